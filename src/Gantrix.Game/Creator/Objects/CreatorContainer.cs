/*
 * Offers one set of questions and edits for whatever is placed in the creator. The Can methods
 * only answer, and the edits do not consult them, so the caller has to ask first. OnStart builds
 * the outline from Blueprint, and the two SwitchTo methods then swap between outline and child.
 * The number badge is an object of its own, so moving, turning and deleting the wrapper each have
 * to deal with it too.
 */
namespace Gantrix.Game.Creator;

/// <summary>
/// The wrapper around one placed object. It shows a chalk outline while the level is being created and the real object while it is
/// played, and its own transform is what the layout stores. Each kind says which edits it allows.
/// </summary>
public class CreatorContainer : Component
{
    const float LeastScale = 0.2f, GreatestScale = 2;

    /// <summary>The real level object.</summary>
    public SceneObject? child;

    public SceneObject? numberIndicator, blueprintObject;
    public bool flipped;

    /// <summary>Only the wrapper of an event has one.</summary>
    public EventScript Script => Owner.Held<EventScript>();

    protected static BlueprintPrefabManager Blueprints => BlueprintPrefabManager.Instance;
    protected virtual Template? Blueprint => null;
    protected BlueprintLineMaker? Outline => blueprintObject?.Get<BlueprintLineMaker>();
    /// <summary>
    /// Null while there is no badge, which turns the text and colour calls below into no-ops.
    /// Inactive badges are found as well.
    /// </summary>
    protected NumberItemFlag? Badge => numberIndicator.Exists() ? numberIndicator.GetInChildren<NumberItemFlag>(includeInactive: true) : null;

    /// <summary>Marks the top of a vehicle, ship or aircraft.</summary>
    protected SceneObject? Locator => Owner.Tree(includeInactive: true).Find(part => part.Name == "Locator");

    /// <summary>
    /// Null when there is no locator, because the null carries through the sum; each caller
    /// supplies its own fallback.
    /// </summary>
    protected Vector3? AboveLocator => (Locator?.Position2D + new Vector2(0, 0.2f))?.WithZ(0);

    public virtual bool CanBeSelected() => true;
    public virtual bool CanShowEditPanel() => true;
    public virtual bool CanBeDeleted() => true;
    public virtual bool CanBeFlipped() => true;
    public virtual bool CanBeScaledHorizontally() => false;
    public virtual bool CanBeScaledVertically() => false;
    public virtual bool CanChangeWeight() => false;
    public virtual bool CanBeRotated() => false;
    public virtual bool CanBeSpeedChanged() => false;
    public virtual bool CanBeDelayChanged() => false;
    public virtual bool CanBeHeightChanged() => false;
    public virtual bool CanBeWidthChanged() => false;
    public virtual bool CanMoveX() => true;
    public virtual bool CanMoveY() => true;
    /// <summary>
    /// The width at a scale of 1. SetWidth divides by it, so an override must not return zero.
    /// </summary>
    public virtual float WidthAtNormalScale() => 1;
    public virtual float HeightAtNormalScale() => 1;
    public virtual Vector2 BoxColliderCenter() => Vector2.Zero;
    public virtual Vector2 BoxColliderSize() => Vector2.One;

    public virtual Vector3 PositionForNumberIndicator() => Vector3.Zero;
    public virtual Vector3 OffsetForNumberIndicator() => new(0, 1.5f, 0);
    public string GetNumberIndicaitorString() => Badge?.GetText() ?? "";
    public virtual void UpdateNumberIndicator(string text) => Badge?.text.Require<Label>().Text = text;

    public virtual void CreateNumberIndicator(string text, bool invertColors)
    {
        numberIndicator = CreatorUIGameSpaceUI.Instance.AddNumberedItemAtPosition(text, PositionForNumberIndicator());
        if (invertColors) Badge?.SetColorScheme(true);
        Badge?.SetSandboxMode(true);
    }

    public virtual void UpdateNumberIndicatorPosition()
    {
        if (!numberIndicator.Exists()) return;
        numberIndicator.Position = PositionForNumberIndicator();
        // The world position is set first, then the depth is flattened relative to the badge's
        // parent.
        numberIndicator.LocalPosition = numberIndicator.LocalPosition with { Z = 0 };
    }

    /// <summary>Where the object may stand when it is dragged to a point.</summary>
    public virtual Vector2 AdjustPosition(Vector2 pos) => SnapTowardZero(pos);

    /// <summary>Onto the quarter-metre grid.</summary>
    public static Vector2 SnapTowardZero(Vector2 pos) => Vector2.Truncate(Vector2.Round(pos * 100) / 25) * 0.25f + Vector2.Zero;

    /// <summary>
    /// Takes the point as it is; snapping is left to AdjustPosition, which the caller has to apply
    /// beforehand.
    /// </summary>
    public virtual void MoveToPosition(Vector2 pos, bool moveAttachedObjects)
    {
        Owner.Position2D = pos;
        UpdateNumberIndicatorPosition();
    }

    /// <summary>
    /// Goes through the virtual MoveToPosition, so a kind's own limits and side effects apply to
    /// shifts as well.
    /// </summary>
    public virtual void ShiftPositionBy(Vector2 offset) => MoveToPosition(Owner.Position2D + offset, true);

    /// <summary>
    /// A flipped object has a negative X scale, hence the absolute value.
    /// </summary>
    public float GetCurrentWidth() => MathF.Abs(Owner.LocalScale.X * WidthAtNormalScale());
    public float GetCurrentHeight() => Owner.LocalScale.Y * HeightAtNormalScale();
    /// <summary>
    /// The limits apply to the scale, not to the width. With a normal width of 1, asking for 3
    /// gives a scale of 2.
    /// </summary>
    public virtual void SetWidth(float value) => ChangeHorizontalScale(Scalar.Clamp(value / WidthAtNormalScale(), LeastScale, GreatestScale));
    public virtual void SetHeight(float value) => ChangeVerticalScale(Scalar.Clamp(value / HeightAtNormalScale(), LeastScale, GreatestScale));
    public virtual void ChangeWidth(int step) => SetWidth(GetCurrentWidth() + 0.5f * step);
    /// <summary>
    /// The floor is a quarter of the normal height. With a normal height of 1, a step of -1 from
    /// 0.25 would reach 0 and is held at 0.25.
    /// </summary>
    public virtual void ChangeHeight(int step) => SetHeight(MathF.Max(GetCurrentHeight() + 0.25f * step, 0.25f * HeightAtNormalScale()));
    /// <summary>
    /// Expects a positive X and adds the sign itself. Handing a flipped object its own current
    /// scale would turn it back while flipped stayed true.
    /// </summary>
    public virtual void SetScale(Vector3 s) => Owner.LocalScale = s with { X = flipped ? -s.X : s.X };
    public virtual void ChangeVerticalScale(float value) => Owner.LocalScale = Owner.LocalScale with { Y = value };

    public virtual void ChangeHorizontalScale(float value)
    {
        Log.Info(FormattableString.Invariant($"{value}"));
        SetScale(Owner.LocalScale with { X = value });
    }

    public bool IsFlipped() => flipped;

    public virtual void FlipHorizontal()
    {
        flipped = !flipped;
        // The flag and the sign of the X scale must change together, since SetScale rebuilds the
        // sign from the flag.
        Mirror(Owner);
    }

    /// <summary>From 0 up to 360. Rounded, so that an angle survives its trip through a quaternion and a file.</summary>
    public float GetRotation() => MathF.Round(Owner.EulerAngles.Z, 2) % 360;

    public void SetRotation(float angle)
    {
        Owner.Rotation = Rotations.AboutZ(angle);
        // The badge may hang from a locator that has just turned with the wrapper.
        UpdateNumberIndicatorPosition();
    }

    public float GetDelay() => Script.delay;
    public void SetDelay(float value) => Script.delay = value;

    public void SetBlueprintThicknessForScreenshot(bool value, float multiplier) =>
        Outline?.SetBlueprintThicknessForScreenshot(value, multiplier);

    public virtual void SwitchToBuildingMode() => ShowBlueprint(false);
    public virtual void SwitchToCreatorMode() => ShowBlueprint(true);

    /// <summary>
    /// The badge is taken off the UI and destroyed separately, and both managers are told about the
    /// wrapper last. Overrides that clean up more still need to reach this method.
    /// </summary>
    public virtual void DeleteMe()
    {
        Owner.Destroy();
        if (numberIndicator.Exists())
        {
            CreatorUIGameSpaceUI.Instance.RemoveIndicator(numberIndicator);
            numberIndicator.Destroy();
        }

        CreatorUIManager.Instance.DestroyingContainer(Owner);
        CreatorManager.Instance.DestroyingObject(Owner);
    }

    protected static void Mirror(SceneObject? target) => target?.LocalScale *= new Vector3(-1, 1, 1);

    // Not before: whoever makes a layout still has to find its anchors and flags in the scene.
    protected override void OnStart()
    {
        Owner.Layer = GameLayers.CreatorContainerCollider;
        // A kind without an outline stops here, so its child keeps whatever active state it had.
        if (Blueprint is not { } template) return;
        // An outline that was already made before the start is kept, not doubled.
        blueprintObject ??= template.Instantiate(Owner);
        ShowBlueprint(true);
    }

    void ShowBlueprint(bool value)
    {
        // Child and outline are given opposite states; either may be missing.
        child?.Active = !value;
        blueprintObject?.Active = value;
    }
}
