/*
 * Runs a piece as a joint between two anchors, with its object and mesh merely laid over the gap.
 * StartSimulation picks the anchor halves, joins them and then sets isSimulating, which opens the
 * per-step work. Each fixed step lays the piece between its ends and tests force and stretch; a
 * break or the end of the run discards the joint.
 */
namespace Gantrix.Game.Pieces;

/// <summary>A piece that is nothing but a distance joint in a run. It breaks under too much force, or when stretched by 1 %.</summary>
public class BaseDistancePiece : BaseConnectingPiece
{
    const float BreakingStretch = 1.01f, VanishingHeight = -5;

    public DistanceJoint2D? distanceJoint;

    bool IsIntactInRun => isSimulating && !isBroken;

    public override WorldBehaviourScript.ObjectSaveParameters? GetSaveParameters() => SaveRecord(withParent: true, withSplits: true);

    public override void UpdateAngleForMesh()
    {
        base.UpdateAngleForMesh();
        if (Owner.Position.Y < VanishingHeight) SetMeshVisibility(false);
    }

    public override void StartSimulation()
    {
        base.StartSimulation();
        // Must come before the joint, which takes its bodies and its length from the simulation
        // anchors.
        ChooseSimulationAnchors();
        CreateDistanceJoint();
        SetMeshVisibility(true);
        isSimulating = true;
    }

    /// <summary>
    /// These kinds may go slack and resist only stretching; a beam also resists being pushed
    /// together.
    /// </summary>
    public void CreateDistanceJoint() =>
        distanceJoint = JoinAnchors(maxDistanceOnly: objectType is ObjectType.Rope or ObjectType.SuspensionSegment or ObjectType.CableStrong);

    public override void StopSimulation()
    {
        base.StopSimulation();
        Discard(ref distanceJoint);
        SetMeshVisibility(true);
    }

    public override void ResetPosition()
    {
        base.ResetPosition();
        LayOut();
        SetMeshVisibility(true);
    }

    public override void BreakJoint(float force)
    {
        base.BreakJoint(force);
        Discard(ref distanceJoint);
    }

    protected override void OnStart()
    {
        base.OnStart();
        LayOut();
        // Taken again because the base class read it before LayOut moved the piece to the middle
        // of its anchors.
        origin = Owner.Position2D;
    }

    protected override void OnFixedUpdate()
    {
        // Ships must meet the collider where the step has it, not where it was last drawn.
        if (IsIntactInRun) UpdateAngleForMesh();
        if (!distanceJoint.Exists() || !isSimulating || unbreakable) return;
        Controller.SetHighestStress(Bear(distanceJoint));
        // A piece that started at length 2 breaks once its ends are more than 2.02 apart, even if
        // the force stayed low.
        if (Span > startingDistance * BreakingStretch) BreakJoint(0);
    }

    protected override void OnLateUpdate()
    {
        if (!IsIntactInRun) return;
        UpdateAngleForMesh();
        if (objectType is ObjectType.Rope or ObjectType.CableStrong) UpdateMeshScale();
    }

    void LayOut()
    {
        UpdateAngleForMesh();
        // The mesh is scaled before FitCollider, which takes the collider's length from it.
        UpdateMeshScale();
        FitCollider();
    }
}
