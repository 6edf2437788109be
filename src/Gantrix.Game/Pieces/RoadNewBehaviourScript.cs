namespace Gantrix.Game.Pieces;

/// <summary>
/// The road. Its deck hangs on two small bodies welded to the anchors, and a distance joint between the anchors measures its load.
/// </summary>
public sealed class RoadNewBehaviourScript : BaseRoadPiece
{
    public DistanceJoint2D? distanceJoint;
    public SceneObject? additionalJointA, additionalJointB;

    public override void StartSimulation()
    {
        base.StartSimulation();
        TakeBreakingPoint(ParameterManager.ParameterType.RoadBreakPoint);
        breakingPoint += Controller.RoadReinforceAmount(anchorA, anchorB);
        if (TutorialFactor(secondLesson: 1.5f) is { } factor) breakingPoint = MathF.Truncate(breakingPoint) * factor;

        ChooseSimulationAnchors();
        var (endA, endB) = (WeldEndBody("A", simulationAnchorA), WeldEndBody("B", simulationAnchorB));
        (additionalJointA, additionalJointB) = (endA.Owner, endB.Owner);
        HangDeck(GetLength(), endA, endB);
        CreateDistanceJoint();
        isSimulating = true;
    }

    // A road carries its deck by sagging between its anchors: settled more exactly, a bare 4 m road would hang straighter and its own
    // weight would break it.
    public void CreateDistanceJoint() => distanceJoint = JoinAnchors(sags: true);

    public override void StopSimulation()
    {
        base.StopSimulation();
        Discard(ref additionalJointA);
        Discard(ref additionalJointB);
    }

    public override void SetMeshVisibility(bool val)
    {
        base.SetMeshVisibility(val);
        stressMeshObject.EnableRenderers<MeshRenderer>(val);
    }

    public override Color GetBrokenColor() => Charcoal;

    protected override void OnFixedUpdate()
    {
        if (distanceJoint.Exists() && isSimulating && !unbreakable) Controller.SetHighestStress(Bear(distanceJoint));
    }

    protected override void BreakUnder(float force)
    {
        ReleaseDeck();
        BreakJoint(force);
    }

    protected override void ReleaseDeck()
    {
        base.ReleaseDeck();
        Discard(ref distanceJoint);
    }

    Body2D WeldEndBody(string name, SceneObject anchor)
    {
        var end = AddEndBody(name, anchor);
        end.Owner.Add(new FixedJoint2D { ConnectedBody = anchor.Get<Body2D>() });
        return end;
    }
}
