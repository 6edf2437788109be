/*
 * Builds the short settings panel from row builders that take any OptionsPanel, so that another
 * screen can use the same rows. The builders wire callbacks to the controller and write the
 * sliders and labels they create into its fields. A field is therefore unset until the builder
 * that binds it has run.
 */
using Gantrix.Game.Content.Screens.Play;
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Content.Screens.FrontEnd;

/// <summary>The short settings panel, and the rows that it shares with the full options screen.</summary>
static class SettingsScreen
{
    /// <summary>
    /// Shared by Steps and Range, so that the sliders line up from row to row.
    /// </summary>
    const float SliderWidth = 260;

    /// <summary>
    /// The out widget is the inner panel's, not the backdrop's, so a caller can move the panel and
    /// leave the backdrop in place. ClearOfBanners sits on that same object because it moves the
    /// Widget of its own owner.
    /// </summary>
    public static SceneObject Build(out Widget slidingPanel)
    {
        var options = new OptionsMobileUIController();
        return Backdrop(options, new EscapeGoesBack(options.EscapePressed),
                Panel(
                    TitleBar(Term("Settings"), options.OptionsCancel),
                    Section(Volumes(options)),
                    Section(
                        Language(options),
                        Field(Term("AutoDrawOption"), Switch("AutoDraw", options.AutoDrawToggleChanged).Bind(out options.autoDrawToggle)),
                        Field(Term("AutoTriangulateOption"),
                            Switch("AutoTriangulate", options.AutoTriangleToggleChanged).Bind(out options.autoTriangleToggle))),
                    Resets(options),
                    Divider(),
                    Row(SaveOrCancel(options))).With(new ClearOfBanners()).Width(680).Bind(out slidingPanel),
                DeleteQuestion(options))
            .Named("SettingsPanel").Hidden();
    }

    public static SceneObject Section(params IEnumerable<SceneElement> rows) => Well(rows).Pad(Theme.Large, Theme.Medium).Gap(2);

    /// <summary>
    /// The sliders are bound as the array is built, and come without a container, so the caller
    /// picks one, as Build does with Section.
    /// </summary>
    public static SceneObject[] Volumes(OptionsPanel options) =>
    [
        Volume("MasterVolume", options.MasterAudioSliderChanged).Bind(out options.masterSlider),
        Volume("EffectsVolume", options.SFXAudioSliderChanged).Bind(out options.sfxSlider),
        Volume("MusicVolume", options.MusicAudioSliderChanged).Bind(out options.musicSlider),
    ];

    /// <summary>
    /// The last step is 1, so a further language needs a higher number here.
    /// </summary>
    public static SceneObject Language(OptionsPanel options) =>
        Steps("Language", options.LanguageIndexChanged, 1, out options.languageSlider, out options.languageLabel);

    /// <summary>A slider of whole steps, with the chosen one spelt out beside it.</summary>
    public static SceneObject Steps(string term, Action<float> changed, int last, out Slider slider, out Label label) =>
        Field(Term(term),
            Text("").Named(term + "Value").Bold().Colored(Theme.Gold).Bind(out label),
            Slider(term, changed, max: last, wholeNumbers: true).Width(SliderWidth).Bind(out slider));

    /// <summary>
    /// Hands out no slider: a caller that needs it chains Bind, as Volumes does.
    /// </summary>
    public static SceneObject Range(string term, Action<float> changed, float min, float max) =>
        Field(Term(term), Slider(term, changed, min, max).Width(SliderWidth));

    /// <summary>
    /// The delete button asks first: confirming and cancelling are wired in DeleteQuestion, so a
    /// screen with this row needs that dialog too.
    /// </summary>
    public static SceneObject Resets(OptionsPanel options) =>
        Row(
            Button(Term("ResetNotifications"), options.ResetNotifications, Icons.Hint).Tip("ResetNotificationsTooltip").Grow(),
            Button(Term("DeleteProgress"), () => options.ToggleDeleteCampaignProgress(true), Icons.Trash).Grow());

    public static SceneObject[] SaveOrCancel(OptionsPanel options) =>
        [Button(Term("Cancel"), options.OptionsCancel), PrimaryButton(Term("Save"), options.OptionsSave, Icons.Check)];

    /// <summary>
    /// Also fills deleteProgressPanel on the controller.
    /// </summary>
    public static SceneObject DeleteQuestion(OptionsPanel options) =>
        Prompts.Question("DeleteAllProgress", "Delete", options.ConfirmDeleteProgres, options.CancelDeleteProgress, dangerous: true)
            .Bind(out options.deleteProgressPanel);

    /// <summary>
    /// Volumes run from 0, silent, to 1.
    /// </summary>
    static SceneObject Volume(string term, Action<float> changed) => Range(term, changed, 0, 1);
}
