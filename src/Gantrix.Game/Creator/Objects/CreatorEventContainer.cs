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
}
