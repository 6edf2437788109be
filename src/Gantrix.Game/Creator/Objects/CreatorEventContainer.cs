namespace Gantrix.Game.Creator;

/// <summary>A hydraulic phase or a resume event, which are seen only in the event graph.</summary>
public sealed class CreatorEventContainer : CreatorContainer
{
    public SceneObject eventGo = null!;
    public Static.EventType eventType;

    public override bool CanBeFlipped() => false;
    public override bool CanBeDelayChanged() => true;
    public override bool CanMoveX() => false;
    public override bool CanMoveY() => false;

    public override void DeleteMe()
    {
        // Without its resume event, a checkpoint would stop the vehicle for good.
        if (eventGo.Get<EventRetrigger>() is { } resume)
            CreatorManager.Instance.GetCheckpointWithID(resume.checkpointId)?.Require<CreatorCheckpointContainer>().SetStops(false);
        base.DeleteMe();
    }
}
