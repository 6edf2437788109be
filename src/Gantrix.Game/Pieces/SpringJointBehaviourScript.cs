using static Gantrix.Game.Pieces.ParameterManager;

namespace Gantrix.Game.Pieces;

/// <summary>A spring, which no tool builds. Saves and rules take it for a suspension segment.</summary>
public sealed class SpringJointBehaviourScript : BaseConnectingPiece
{
    public SpringJoint2D? springJoint;
    public BoxCollider2D? boxShape;

    public override WorldBehaviourScript.ObjectSaveParameters? GetSaveParameters() => SaveRecord(withParent: true, withSplits: false);

    public override void StartSimulation()
    {
        breakingPoint = ParameterManager.Instance.GetParameterFloat(ParameterType.RopeBreakPoint);
        base.StartSimulation();
        simulationAnchorA = anchorA.Require<AnchorBehaviourScript>().GetSimulationAnchor(Owner);
        simulationAnchorB = anchorB.Require<AnchorBehaviourScript>().GetSimulationAnchor(Owner);
        CreateDistanceJoint();
        isSimulating = true;
    }

    public void CreateBoxJoint() => boxShape = FitCollider();

    public void CreateDistanceJoint() => springJoint = simulationAnchorA.Add(new SpringJoint2D
    {
        ConnectedBody = simulationAnchorB.Get<Body2D>(),
        Distance = Span,
        DampingRatio = ParameterManager.Instance.GetParameterFloat(ParameterType.SpringDampingRatio),
        Frequency = ParameterManager.Instance.GetParameterFloat(ParameterType.SpringFrequency),
    });

    public override void UpdateAngleForMesh()
    {
        base.UpdateAngleForMesh();
        MoveToDepth((anchorA.Position.Z + anchorB.Position.Z) / 2);
    }

    public override void StopSimulation()
    {
        base.StopSimulation();
        Discard(ref springJoint);
    }

    public override void ResetPosition()
    {
        base.ResetPosition();
        UpdateAngleForMesh();
        UpdateMeshScale();
    }

    public override void BreakJoint(float force)
    {
        base.BreakJoint(force);
        Discard(ref springJoint);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ResetPosition();
        origin = Owner.Position2D;
        (objectType, isPartOfSuspension) = (ObjectType.SuspensionSegment, true);
        CreateBoxJoint();
    }

    protected override void OnFixedUpdate()
    {
        OnLateUpdate();
        if (springJoint.Exists()) Bear(springJoint);
    }

    protected override void OnLateUpdate()
    {
        if (isSimulating) UpdateAngleForMesh();
    }
}
