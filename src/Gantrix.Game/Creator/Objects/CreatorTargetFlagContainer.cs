/*
 * Wraps a vehicle's flag, which can be moved but not deleted or flipped by itself.
 */
namespace Gantrix.Game.Creator;

/// <summary>Comes and goes with its vehicle.</summary>
public sealed class CreatorTargetFlagContainer : CreatorContainer
{
    /// <summary>
    /// Checkpoints place their badges by this too.
    /// </summary>
    internal static readonly Vector3 BadgeOffset = new(-0.5f, 1, 0);

    protected override Template Blueprint => Blueprints.flagNormal;

    public override bool CanShowEditPanel() => false;
    public override bool CanBeDeleted() => false;
    public override bool CanBeFlipped() => false;
    public override Vector3 PositionForNumberIndicator() => Owner.Position + BadgeOffset;
}
