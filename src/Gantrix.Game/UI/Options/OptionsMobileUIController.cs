/*
 * Adds the automatic drawing and triangulation switches to the shared options panel. Opening
 * copies the stored flags into working fields, the toggles change only those, and saving writes
 * them back.
 */
namespace Gantrix.Game.UI.Options;

/// <summary>The short settings panel, which can be opened from every screen.</summary>
public sealed class OptionsMobileUIController : OptionsPanel
{
    public Toggle autoDrawToggle = null!, autoTriangleToggle = null!;
    public bool autoDraw, autoTriangle;

    private protected override (string Name, string Shown)[] Languages { get; } =
        [.. CommonLanguages, ("ChineseSimplified", "简体中文"), ("ChineseTraditional", "繁體中文"), ("Korean", "한국어")];

    public void AutoDrawToggleChanged(bool on) => autoDraw = on;

    public void AutoTriangleToggleChanged(bool on) => autoTriangle = on;

    /// <summary>
    /// Nothing is stored until HideSettings runs this callback. The flags go into Stored first,
    /// because SaveAndAnnounce is what writes the settings out.
    /// </summary>
    public override void OptionsSave() => GantrixOverlay.Instance.HideSettings(() =>
    {
        (Stored.autoDrawEnabled, Stored.autoTriangulateEnabled) = (autoDraw, autoTriangle);
        SaveAndAnnounce();
        OptionsHide();
    });

    protected override void OnEnable()
    {
        base.OnEnable();
        autoDrawToggle.SetWithoutNotify(autoDraw = Stored.autoDrawEnabled);
        autoTriangleToggle.SetWithoutNotify(autoTriangle = Stored.autoTriangulateEnabled);
    }
}
