/*
 * Gives wood and steel beams their object type and breaking point through constructor arguments,
 * leaving the joint, the tests and the break to BaseDistancePiece.
 */
namespace Gantrix.Game.Pieces;

/// <summary>A piece that holds its length both ways.</summary>
public abstract class BaseBeamPiece(BaseGamePiece.ObjectType kind, ParameterManager.ParameterType strength) : BaseDistancePiece
{
    public override void StartSimulation()
    {
        // Read anew for each run, before the joint exists, so a change of god mode takes effect at
        // the next start.
        TakeBreakingPoint(strength);
        base.StartSimulation();
    }

    public override void StopSimulation()
    {
        base.StopSimulation();
        // Wipes the run's stress colour from the mesh's own renderer, while showStress keeps its
        // value.
        meshObject?.Get<Renderer>()?.Values.Clear();
    }

    protected override void OnCreate() => objectType = kind;
}

/// <summary>Wood.</summary>
public sealed class SegmentBehaviourScript() : BaseBeamPiece(ObjectType.Segment, ParameterManager.ParameterType.SegmentBreakPoint)
{
    public override Color GetBrokenColor() => new(110 / 255f, 66.5f / 255, 5 / 255f, 0.5f);
}

/// <summary>Steel.</summary>
public sealed class SegmentStrongerBehaviourScript()
    : BaseBeamPiece(ObjectType.SegmentStrong, ParameterManager.ParameterType.SegmentStrongBreakPoint)
{
    public override Color GetBrokenColor() => Color.FromBytes(100, 100, 110);
}
