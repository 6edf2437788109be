/*
 * Checks the two settings screens, the full options panel and the short settings panel, together
 * with what they change: rendering, sound, key bindings, language and saved files. A test opens a
 * panel, edits it with Slide and Click, then leaves by Save, Return, Escape or Cancel. It compares
 * the live state, such as RenderSettings, Sounds or the headless host, with the stored
 * SettingsManager values, since an edit can be previewed before it is stored.
 */
using static Gantrix.Game.Foundation.SettingsManager;

namespace Gantrix.Game.Tests.UI;

public sealed class OptionsTests : IDisposable
{
    readonly TestGame game = new();

    static SettingsManager Settings => SettingsManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Saved_options_take_effect_and_survive_a_restart()
    {
        Settings.SetAsPlayedBefore();
        // Slide takes a fraction of the slider's length. A third of the way along anti-aliasing is
        // step 1, shown as "2x"; the renderer gets the sample count 2, while the step 1 is what is
        // saved.
        OpenOptions().Click("Video").Slide("AntiAliasing", 1 / 3f).Click("VSync").Click("AmbientOcclusion");
        Assert.Equal("2x", game.TextOf("AntiAliasingValue"));
        game.Click("Other").Slide("ReplayLength", 0.25f);
        Assert.Equal("5 seconds", game.TextOf("ReplayLengthValue"));
        game.Press(Key.Return);

        Assert.False(game.IsShowing("OptionsPanel"));
        Assert.Equal((2, false, false), (RenderSettings.Current.AntiAliasing, RenderSettings.Current.AmbientOcclusion, game.Host.Headless.VSync));
        // The restart makes the settings come back from what was saved, so values held only in
        // memory would be lost here.
        game.Restart();
        Assert.Equal((1, 0, false, 5), (Settings.aaQuality, Settings.vsync, Settings.ao, Settings.replayLength));
    }

    [Fact]
    public void The_picture_options_reach_the_menu_behind_them_at_once()
    {
        game.OpenMenu();
        OpenOptions().Click("Video").Slide("ShadowQuality", 0.25f).Slide("ShadowFilter", 0).Click("AmbientOcclusion").Click("ColorBlind");
        game.Press(Key.Return);

        Assert.Equal((1, 0, false), (RenderSettings.Current.ShadowQuality, RenderSettings.Current.ShadowFilter, Camera.Main.AmbientOcclusion));
        Assert.Contains(SceneObject.FindAllInScene<MeshRenderer>(), renderer => renderer.Material.GetFloat("_ColorBlind") == 1);
    }

    [Fact]
    public void Exchanged_mouse_buttons_a_new_start_key_and_the_wheel_speed_work_in_a_level()
    {
        // The usual zoom has to be measured before the options change, as it is the yardstick for
        // the faster wheel.
        var usualZoom = ZoomOfOneNotch();
        OpenOptions().Click("StartStop/Change").Press(Key.B).Click("SelectDraw/Change").Host.Click(Screen.Size / 2, MouseButton.Right);
        game.Slide("MouseWheelSpeed", 0.9f).Click("OptionsPanel/Save");

        Assert.True(ZoomOfOneNotch() > 1.5f * usualZoom);
        game.Open("Easy_001").CloseIntroductions().WithoutAids();
        // Drawing has moved to the right button, so a left drag must build nothing, and the same
        // drag with the right one costs 400.
        Assert.Equal(0, game.Drag((0, 0), (2, 0)).World.CalculateTotalSpentMoney());
        game.ClickAt((4, 3)).Seconds(1);
        Assert.Equal(400, game.Drag((0, 0), (2, 0), MouseButton.Right).World.CalculateTotalSpentMoney());
        Assert.False(game.Press(Key.Space).Seconds(1).World.simulating);
        Assert.True(game.Press(Key.B).Seconds(1).World.simulating);

        // Reopens the level for each measurement, so both start from the same view. Zooming in
        // shrinks the orthographic size, so the difference is positive.
        float ZoomOfOneNotch()
        {
            game.Open("Easy_001").CloseIntroductions();
            var before = Camera.Main.OrthographicSize;
            game.ScrollAt((4, 2), 1).Seconds(1);
            return before - Camera.Main.OrthographicSize;
        }
    }

    [Fact]
    public void Escape_takes_back_a_previewed_volume()
    {
        // The slider is heard at once, but the stored level stays at 1 until a save; Escape puts
        // the audible volume back to it.
        OpenOptions().Click("Sound").Slide("MasterVolume", 0.5f);
        Assert.Equal(0.5f, Sounds.MasterVolume, 2);
        game.Press(Key.Escape);
        Assert.Equal((false, 1, 1), (game.IsShowing("OptionsPanel"), Sounds.MasterVolume, Settings.masterAudioLevel));
    }

    /// <summary>
    /// No answer lets the ten seconds run out, and Escape refuses at once; both return to the
    /// window and leave the options open. Return keeps the new mode and closes them.
    /// </summary>
    [Theory]
    [InlineData(Key.None, false)]
    [InlineData(Key.Escape, false)]
    [InlineData(Key.Return, true)]
    public void A_new_display_mode_reverts_unless_confirmed_even_in_a_pause_and_from_an_unlisted_size(Key answer, bool kept)
    {
        // The size matches no usual display mode and is set on both the host and the settings. The
        // panel must not swap it for a listed one. With time stopped, the countdown has to run on
        // real time.
        game.Host.Headless.ScreenSize = (Settings.resolutionWidth, Settings.resolutionHeight) = (1333, 777);
        Time.Scale = 0;
        OpenOptions().Click("Video").Click("Fullscreen").Click("OptionsPanel/Save");
        Assert.Equal((true, "10"), (game.Host.Headless.FullScreen, game.TextOf("Countdown")));

        game.Press(answer).Seconds(answer == Key.None ? 10 : 0);
        Assert.Equal((kept, kept ? 1 : 0, (1333, 777)), (game.Host.Headless.FullScreen, Settings.fullscreen, game.Host.Headless.ScreenSize));
        Assert.Equal(!kept, game.IsShowing("OptionsPanel"));
    }

    [Fact]
    public void A_taken_key_is_exchanged_a_digit_is_refused_and_Escape_only_closes_the_prompt()
    {
        // Y belonged to Redo, so taking it for Undo hands Redo the old key, Z. No action is left
        // without a key and no key serves two.
        OpenOptions().Click("UndoKey/Change").Press(Key.Y);
        Assert.Equal(("Y", "Z"), (game.TextOf("UndoKey/Change"), game.TextOf("Redo/Change")));

        // The digit and the shift key are refused and the prompt stays open for Escape, which must
        // not become the binding either. The grid keeps G.
        game.Click("ToggleGrid/Change").Press(Key.Alpha3).Press(Key.LeftShift).Press(Key.Escape);
        Assert.Equal((Key.G, Key.Space), (Settings.KeyCodeForKeyAction(KeyMapAction.ToggleGrid), Settings.KeyCodeForKeyAction(KeyMapAction.StartStop)));

        game.Click("MoveModifier/Change").Press(Key.LeftControl);
        Assert.Equal("Left Shift", game.TextOf("DeleteModifier/Change"));

        // Drawing keeps the left button: the camera cannot take it.
        game.Click("MouseRotate/Change").Host.Click(Vector2.One);
        Assert.Equal((MouseButton.Left, MouseButton.Middle), (Touches.OneFingerButton, Touches.TwoFingerButton));
        // The prompt is still open after the refused left click. It ignores Q as well, then takes
        // the right button, and DeleteStopDraw gets the middle button in exchange.
        game.Press(Key.Q).Host.Click(Vector2.One, MouseButton.Right);
        Assert.Equal((MouseButton.Right, "Mouse 3"), (Touches.TwoFingerButton, game.TextOf("DeleteStopDraw/Change")));

        game.Click("ResetControls").Click("ResetBindings/Confirm");
        Assert.Equal("Z", game.TextOf("UndoKey/Change"));
    }

    [Fact]
    public void Save_is_answered_in_a_spell_of_failures()
    {
        // From here on each file operation that consults this hook fails with a full disk, so no
        // save can succeed.
        Files.SimulatedFault = _ => new IOException("No space left on device", 28);
        OpenSettings().Slide("MusicVolume", 0.3f).Click("SettingsPanel/Save");
        Assert.True(game.Seconds(0.5).IsShowing("SaveFailed"));
        // The message goes away by itself. A second failed save must bring it back, even though
        // the same file has failed before.
        Assert.False(game.Seconds(12).IsShowing("SaveFailed"));
        OpenSettings().Slide("MusicVolume", 0.7f).Click("SettingsPanel/Save");
        Assert.True(game.Seconds(0.5).IsShowing("SaveFailed"));
        Assert.Equal(Terms.Format("SaveFailedFile", Terms.Get("FileSettings")), game.TextOf("SaveFailedFiles"));
    }

    [Fact]
    public void The_short_panel_forgets_cancelled_edits_and_keeps_newer_settings()
    {
        OpenSettings().Click("AutoDraw").Click("SettingsPanel/Cancel");
        // This changes the setting while the panel is closed. The panel must read it when it opens
        // again, or its Save would write the older value back.
        Settings.autoTriangulateEnabled = false;
        OpenSettings().Slide("MusicVolume", 0.5f).Click("SettingsPanel/Save").Seconds(0.5);

        Assert.False(GantrixOverlay.Instance.IsOverlayShowing());
        Assert.Equal((true, false), (Settings.autoDrawEnabled, Settings.autoTriangulateEnabled));
        Assert.Equal(0.5f, MusicManager.Instance.volume, 2);
    }

    [Fact]
    public void A_language_that_only_the_short_panel_lists_survives_the_full_one()
    {
        var announcements = 0;
        Messenger.AddListener(StaticStrings.LanguageChanged, () => announcements++);
        OpenSettings().Slide("Language", 0.9f).Click("SettingsPanel/Save").Seconds(0.5);
        // Saving the full panel, which does not list this language, must neither replace it nor
        // announce a change. Only the first save changed it, so the count stays at 1.
        OpenOptions().Click("OptionsPanel/Save");
        Assert.Equal(("ChineseTraditional", 1), (Settings.language, announcements));
    }

    [Fact]
    public void Each_language_is_named_in_its_own_words_the_same_on_both_screens_and_each_key_row_names_its_own_action()
    {
        OpenOptions().Click("Other");
        var named = Languages("OptionsPanel", 10);
        game.Click("OptionsPanel/Cancel");
        OpenSettings();
        named.AddRange(Languages("SettingsPanel", 11));

        // Plain "Chinese" reads the simplified texts, so it must go by the same name as they do.
        var byTexts = named.Distinct().GroupBy(language => Terms.FileNameOf(language.Name)).ToList();
        // Languages that read the same text file must show one name, and the next line checks that
        // different files show different names. Together they make name and file match one to one.
        Assert.All(byTexts, texts => Assert.Single(texts.Select(language => language.Shown).Distinct()));
        Assert.Equal(byTexts.Count, named.Select(language => language.Shown).Distinct().Count());
        // A shown name equal to the internal one would mean that it was not translated; only
        // English may be the same.
        Assert.All(named, language => Assert.True(language.Shown != language.Name || language.Name == "English", language.Shown));

        OpenOptions();
        var titles = SceneObject.FindAllInScene<KeyMappingRowElement>().ConvertAll(row => row.titleText.Text);
        Assert.Equal(titles.Distinct(), titles);

        // Visits every stop of the language slider by spacing the fractions evenly: with 11
        // languages they are 0, 0.1 and so on up to 1. The count must match the panel's list, or
        // stops are skipped or repeated.
        List<(string Name, string Shown)> Languages(string screen, int count) => [.. Enumerable.Range(0, count).Select(i =>
        {
            game.Slide($"{screen}/Language", i / (count - 1f));
            return (game.Host.Find<OptionsPanel>(screen).language, game.TextOf($"{screen}/LanguageValue"));
        })];
    }

    [Fact]
    public void The_replay_folder_is_chosen_in_the_system_dialog_or_the_player_is_told_that_there_is_none()
    {
        Settings.SetAsPlayedBefore();
        OpenOptions().Click("Other").Click("ChooseFolder").Seconds(0.5);
        Assert.True(game.IsShowing("NoFolderDialog"));
        game.Press(Key.Escape).Seconds(0.5);
        Assert.Equal((false, true), (game.IsShowing("NoFolderDialog"), game.IsShowing("OptionsPanel")));

        // Now the system dialog has an answer. The folder must survive the restart although Save
        // was never pressed.
        game.Host.Headless.FolderToChoose = "/films";
        game.Click("ChooseFolder").Restart();
        Assert.Equal("/films", Settings.replayPath);
    }

    /// <summary>
    /// Waits until the full panel has come in, so that its controls can be clicked.
    /// </summary>
    TestGame OpenOptions()
    {
        GantrixOverlay.Instance.ShowSettingsPanel(true);
        return game.Seconds(0.3);
    }

    /// <summary>
    /// The short panel is given longer to come in, 0.7 seconds against 0.3.
    /// </summary>
    TestGame OpenSettings()
    {
        GantrixOverlay.Instance.ShowMobileSettingsPanel(true);
        return game.Seconds(0.7);
    }
}
