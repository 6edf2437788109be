namespace Gantrix.Game.Pieces;

/// <summary>The older road, which no tool builds: hinged straight to its anchors, with a breaking point for each end.</summary>
public sealed class RoadBehaviourScript : BaseRoadPiece
{
    public float previousForce, breakPointA, breakPointB;
    public bool checkA, checkB;
    public float maxStressA, maxStressB;

    public override void StartSimulation()
    {
        base.StartSimulation();
        TakeBreakingPoint(ParameterManager.ParameterType.RoadBreakPoint);
        ChooseSimulationAnchors();
        HangDeck(GetLength() + 2, simulationAnchorA.Get<Body2D>(), simulationAnchorB.Get<Body2D>()).Sleep();

        var (a, b) = (simulationAnchorA.Require<AnchorBehaviourScript>(), simulationAnchorB.Require<AnchorBehaviourScript>());
        (breakPointA, breakPointB) = (BreakPointAt(a), BreakPointAt(b));
        (checkA, checkB) = (!a.isKinematic, !b.isKinematic);
        maxStressA = maxStressB = 0;
        isSimulating = true;
    }

    public override void StopSimulation()
    {
        base.StopSimulation();
        previousForce = 0;
    }

    public override float GetMaxStressPerceivedPercentage() => maxStressA > maxStressB ? maxStressA / breakPointA : maxStressB / breakPointB;

    protected override void OnFixedUpdate()
    {
        if (!isSimulating || unbreakable) return;
        var force = MathF.Max(
            checkA ? TestEnd(ref revJointA, ref maxStressA, breakPointA, simulationAnchorA) : 0,
            checkB ? TestEnd(ref revJointB, ref maxStressB, breakPointB, simulationAnchorB) : 0);
        if (MathF.Round(force * 0.1f) != MathF.Round(previousForce * 0.1f)) DrawStress(force);
        previousForce = force;
    }

    float BreakPointAt(AnchorBehaviourScript anchor) =>
        TutorialFactor(secondLesson: 1.2f) is { } factor ? MathF.Truncate(breakingPoint * factor)
        : MathF.Truncate(breakingPoint) + (anchor.OnlyRoadsAttached() ? -400
            : 100 * Math.Min(anchor.GetAttachedNormalStrenghtCount(), 3) + 300 * Math.Min(anchor.GetAttachedExtraStrengthCount(), 3));

    float TestEnd(ref HingeJoint2D? hinge, ref float peak, float limit, SceneObject anchor)
    {
        if (!hinge.Exists()) return 0;
        var force = hinge.ReactionForce.Length();
        peak = MathF.Max(peak, force);
        if (force <= limit) return force;

        Discard(ref hinge);
        BreakJoint(0);
        Messenger.Broadcast(StaticStrings.JointBroken);
        Controller.RoadJointBreakAtAnchor(anchor, force);
        return force;
    }
}
