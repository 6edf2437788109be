namespace Gantrix.Game.Levels;

/// <summary>A letter of the main menu's title that hangs from two bridge anchors during a run.</summary>
public sealed class TitleLetterAttachToAnchors : Component
{
    // Letters are modelled at half size and scaled up, and a joint's anchor is in the letter's own space.
    const float LetterScale = 2;

    public required SceneObject hingeA, hingeB, anchorA, anchorB;
    public Vector3 originalPos;

    public void StartSimulation()
    {
        Owner.GetOrAdd<Body2D>();
        Hang(hingeA, anchorA);
        Hang(hingeB, anchorB);
    }

    public void StopSimulation()
    {
        foreach (var hinge in Owner.GetAll<HingeJoint2D>()) hinge.DestroyNow();
        Owner.Get<Body2D>()?.DestroyNow();
        Owner.Position = originalPos;
    }

    public void IncreaseLinearDrag(SceneObject phase) => Owner.Get<Body2D>()?.LinearDrag = 2;

    public void DecreaseLinearDrag() => Owner.Get<Body2D>()?.LinearDrag = 0;

    protected override void OnStart()
    {
        originalPos = Owner.Position;
        Messenger.AddListener<SceneObject>(StaticStrings.DrawbridgeCompletedPhase1, IncreaseLinearDrag);
        Messenger.AddListener(StaticStrings.DrawbridgeCompletedActivate, DecreaseLinearDrag);
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener<SceneObject>(StaticStrings.DrawbridgeCompletedPhase1, IncreaseLinearDrag);
        Messenger.RemoveListener(StaticStrings.DrawbridgeCompletedActivate, DecreaseLinearDrag);
    }

    void Hang(SceneObject marker, SceneObject anchor)
    {
        marker.Position = anchor.Position;
        Owner.Add(new HingeJoint2D { ConnectedBody = anchor.Get<Body2D>(), Anchor = (anchor.Position2D - Owner.Position2D) / LetterScale });
    }
}
