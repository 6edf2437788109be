/*
 * Scenery that can be placed in a level, each kind differing only in which blueprint it shows,
 * where it may stand and how it may be resized. The creator asks the overridden rules before it
 * offers an edit, and sends positions and scales through the overridden methods. Flipping is
 * worked out once at start from the sign of the x scale, so later overrides of the start step must
 * call the base first. Platforms also correct their deck after each vertical scaling.
 */
namespace Gantrix.Game.Creator;

/// <summary>A balloon, and the base of the other scenery.</summary>
public class CreatorSceneryContainter : CreatorContainer
{
    public Static.SceneryType sceneryType;

    /// <summary>
    /// The subclasses name blueprints of their own, so the null stands only for a plain container
    /// of another scenery type.
    /// </summary>
    protected override Template? Blueprint => sceneryType == Static.SceneryType.HotAirBalloon ? Blueprints.sceneryHotAirBalloon : null;

    public override bool CanBeScaledHorizontally() => true;
    public override bool CanBeScaledVertically() => true;
    public override bool CanBeFlipped() => sceneryType != Static.SceneryType.HotAirBalloon;

    protected override void OnStart()
    {
        base.OnStart();

        // A file says that it is flipped only by the sign of its width.
        flipped = Owner.LocalScale.X < 0;
    }
}

public sealed class CreatorRockContainer : CreatorSceneryContainter
{
    protected override Template Blueprint => Blueprints.sceneryRock1;

    public override bool CanMoveY() => false;

    /// <summary>
    /// Only x follows the pointer, kept between 0 and the world's width. The given y is dropped,
    /// which rests the rock on the floor.
    /// </summary>
    public override Vector2 AdjustPosition(Vector2 pos) =>
        new(Scalar.Clamp(base.AdjustPosition(pos).X, 0, CreatorManager.Instance.worldWidth), -CollidersLayout.FloorDepth);
}

public sealed class CreatorRampContainer : CreatorSceneryContainter
{
    protected override Template Blueprint => Blueprints.sceneryRamp;

    public override Vector2 AdjustPosition(Vector2 pos) => pos;
    public override Vector2 BoxColliderCenter() => new(0, 1);
    public override Vector2 BoxColliderSize() => new(9, 2);
}

/// <summary>Sized in metres, with a deck that stays as thick however tall it is.</summary>
public sealed class CreatorPlatformContainer : CreatorSceneryContainter
{
    protected override Template Blueprint => Blueprints.sceneryPlatform;

    public override bool CanBeScaledHorizontally() => false;
    public override bool CanBeScaledVertically() => false;
    public override bool CanBeHeightChanged() => true;
    public override bool CanBeWidthChanged() => true;
    public override float WidthAtNormalScale() => 5;
    public override float HeightAtNormalScale() => 2;
    public override Vector2 BoxColliderCenter() => new(0, 1);
    public override Vector2 BoxColliderSize() => new(4, 2);

    /// <summary>
    /// Snaps to steps of 0.05, which is 0.25 m at a normal width of 5: 1.23 becomes 25 steps, or
    /// 1.25.
    /// </summary>
    public override void ChangeHorizontalScale(float value) => SetScale(Owner.LocalScale with { X = MathF.Round(value / 0.05f) * 0.05f });

    public override void ChangeVerticalScale(float value)
    {
        // Snaps to eighths, which is 0.25 m at a normal height of 2: 1.3 gives 10.4, then 10, then
        // 1.25.
        base.ChangeVerticalScale(MathF.Round(value * 8) * 0.125f);
        KeepDeckThickness();
    }

    protected override void OnStart()
    {
        base.OnStart();
        KeepDeckThickness();
    }

    void KeepDeckThickness()
    {
        var stretch = Owner.LocalScale.Y;
        Owner.Held<PlatformScaler>().UpdateWithParentScale(stretch);
        // The inverse scale cancels the parent's: at a stretch of 2 the line gets 0.5. A stretch
        // of 0 is left out because it has no inverse.
        if (stretch != 0) Outline?.GetVectorLineTransform(0)?.LocalScale = new(1, 1 / stretch, 1);
    }
}
