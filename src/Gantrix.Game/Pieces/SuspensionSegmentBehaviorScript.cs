namespace Gantrix.Game.Pieces;

/// <summary>One link of a suspension arc. It goes only with its arc.</summary>
public sealed class SuspensionSegmentBehaviorScript : BaseDistancePiece
{
    public override void StartSimulation()
    {
        breakingPoint = ParameterManager.Instance.GetParameterFloat(ParameterManager.ParameterType.SuspensionSegmentBreakPoint);
        base.StartSimulation();
    }

    public override bool CanBeDeleted() => false;

    public override Color GetBrokenColor() => Charcoal;

    protected override void OnCreate() => (objectType, isPartOfSuspension) = (ObjectType.SuspensionSegment, true);
}
