namespace Gantrix.Game.Pieces;

/// <summary>A deck: a body of its own in a run, hinged at both ends. Its object is stretched to its length.</summary>
public abstract class BaseRoadPiece : BaseConnectingPiece
{
    public HingeJoint2D? revJointA, revJointB;

    public override WorldBehaviourScript.ObjectSaveParameters? GetSaveParameters() => SaveRecord(withParent: false, withSplits: true);

    /// <summary>The angle stays within 0 to 180 degrees, so a road that runs downhill lies end for end.</summary>
    public override void ResetPosition()
    {
        base.ResetPosition();
        var (a, b) = (anchorA.Position2D, anchorB.Position2D);
        if (b.Y < a.Y) Owner.LayBetween(b, a);
        else Owner.LayBetween(a, b);
        AdjustObjectScale();
    }

    public override void StopSimulation()
    {
        base.StopSimulation();
        ReleaseDeck();
        Owner.Get<Body2D>()?.DestroyNow();
    }

    /// <summary>The break that is forced on it from outside.</summary>
    public void BreakJoint()
    {
        BreakJoint(0);
        ReleaseDeck();
        Messenger.Broadcast(StaticStrings.JointBroken);
    }

    protected override void BreakByForcing() => BreakJoint();

    protected override void OnCreate() => objectType = ObjectType.Road;

    protected override void OnStart()
    {
        base.OnStart();
        ResetPosition();
    }

    protected Body2D HangDeck(float mass, Body2D? endA, Body2D? endB)
    {
        Owner.Active = true;
        var body = Owner.Add(new Body2D { Mass = mass, AngularDrag = 2, Continuous = true, SettlesGently = true });
        var sideOfB = new Vector2(EndB.Y < EndA.Y ? -0.5f : 0.5f, 0);
        revJointA = Owner.Add(new HingeJoint2D { ConnectedBody = endA, Anchor = -sideOfB });
        revJointB = Owner.Add(new HingeJoint2D { ConnectedBody = endB, Anchor = sideOfB });
        return body;
    }

    protected virtual void ReleaseDeck()
    {
        Discard(ref revJointA);
        Discard(ref revJointB);
    }

    /// <summary>Roads are stronger in the first two lessons, which come before the player knows about trusses.</summary>
    protected static float? TutorialFactor(float secondLesson) => LevelManager.Instance.CurrentLevelName() switch
    {
        "Tutorial_01" => 2,
        "Tutorial_02" => secondLesson,
        _ => null,
    };
}
