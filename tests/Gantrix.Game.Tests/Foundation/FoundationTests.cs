/*
 * Checks the services beneath the game: settings and key bindings, sound effects, text and
 * rounding helpers, and the building of service addresses. Settings tests change the shared
 * instance, save it and restart the game, so that what they read back has been through storage.
 * Marking the game as played before keeps the restart from being treated as a first launch.
 */
using static Gantrix.Game.Foundation.SettingsManager;

namespace Gantrix.Game.Tests.Foundation;

public sealed class FoundationTests : IDisposable
{
    readonly TestGame game = new();

    static SettingsManager Settings => SettingsManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void SettingsAndBindingsSurviveARestartAndTheMouseBindingsTakeEffect()
    {
        Settings.SetAsPlayedBefore();
        (Settings.sfxLevel, Settings.masterAudioLevel, Settings.gridSnap) = (0.5f, 0.5f, false);
        Settings.SetKeyCodeForAction(KeyMapAction.UndoKey, Key.U);
        // Mouse buttons share the table of keys and are stored by casting them to Key.
        Settings.SetKeyCodeForAction(KeyMapAction.SelectDraw, (Key)MouseButton.Middle);
        Settings.SetKeyCodeForAction(KeyMapAction.MouseRotate, (Key)MouseButton.Right);
        Settings.SetKeyCodeForAction(KeyMapAction.StartStop, Key.Alpha3);
        Settings.SetKeyCodeForAction(KeyMapAction.Redo, Key.None);
        Settings.SaveChanges();

        game.Restart();
        Assert.Equal((0.25f, false), (Sounds.MasterVolume, Settings.gridSnap));
        // Only the U is kept as set. Alpha3 is not accepted for StartStop and None not for Redo,
        // so these come back as Space and Y.
        Assert.Equal([Key.U, Key.Space, Key.Y], new[] { KeyMapAction.UndoKey, KeyMapAction.StartStop, KeyMapAction.Redo }.Select(Settings.KeyCodeForKeyAction));
        Assert.Equal((MouseButton.Middle, MouseButton.Right), (Touches.OneFingerButton, Touches.TwoFingerButton));
    }

    [Fact]
    public void A_stored_zero_is_the_left_button_only_for_drawing_and_selecting()
    {
        KeyMapAction[] actions = [KeyMapAction.SelectDraw, KeyMapAction.DeleteStopDraw, KeyMapAction.MouseRotate, KeyMapAction.UndoKey];
        // Written straight into the table, past SetKeyCodeForAction, to imitate a stored file that
        // holds zeros.
        foreach (var action in actions) Settings.keyMapping[(int)action] = Key.None;
        Settings.SetAsPlayedBefore();
        Settings.SaveChanges();

        game.Restart();
        // Zero is kept for the two drawing actions, where it means the left button. For the others
        // it means unset, and their defaults return.
        Assert.Equal([Key.None, Key.None, (Key)MouseButton.Middle, Key.Z], actions.Select(Settings.KeyCodeForKeyAction));
        Assert.Equal((MouseButton.Left, MouseButton.Middle), (Touches.OneFingerButton, Touches.TwoFingerButton));
    }

    [Theory]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("zh", "ChineseSimplified")]
    [InlineData("nl-NL", "English")]
    public void TheFirstLaunchTakesTheSystemsLanguage(string culture, string language)
    {
        game.Host.Headless.SystemLanguage = culture;
        // The game is not marked as played, so this restart is a first launch and consults the
        // system's language. One without a translation, such as Dutch, ends up as English.
        game.Restart();
        Assert.Equal(language, Settings.language);
    }

    [Fact]
    public void AtEffectLevelZeroOnlyHydraulicsPlayAndAPistonHasOneSoundAtATime()
    {
        var (played, piston) = (new List<string>(), new SceneObject());
        Sounds.Played += played.Add;
        Settings.sfxLevel = 0;
        SFXManager.Instance.PlayErrorSound();
        SFXManager.Instance.PlayHydraulicStartFor(piston);
        SFXManager.Instance.PlayHydraulicStartFor(piston);
        SFXManager.Instance.PlayHydraulicCloseFor(piston);
        // The error sound is missing because its level is zero. Two starts were played, yet none
        // still sounds after the close, so the second did not leave the first running.
        Assert.Equal(["hydro_start", "hydro_start", "hydro_close"], played);
        Assert.False(Sounds.Group("hydro_start").IsPlaying);
    }

    [Fact]
    public void RoundingGoesToEvenAndLabelsAndNamesComeOutClean()
    {
        // 0.125 times 100 is 12.5, which goes to the even 12 and so equals 0.12. Likewise 100.5
        // becomes 100 and 267.5 becomes 268.
        Assert.True(Utilities.ApproximatelyEquals(0.125f, 0.12f, 100));
        Assert.Equal((1f, 2.68f), (Utilities.ApproximateFloat(1.005f, 100), MathF.Round(Utilities.ApproximateFloat(2.675f, 100), 4)));
        // Counts as spreadsheet columns do, with no zero digit: 53 is 2 x 26 + 1, hence BA, and
        // 703 is the first with three letters.
        Assert.Equal(["", "Z", "AA", "BA", "AAA"], new[] { 0, 26, 27, 53, 703 }.Select(Utilities.IntToLetters));
        Assert.Equal("xмост-1", Utilities.CleanInput("../x мост-1."));
    }

    /// <summary>
    /// A remote host is moved to https even if http was asked for. A loopback host gets http unless
    /// it names https, and keeps its port. Other schemes and an empty host give an empty address.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("example.org", "https://example.org/p")]
    [InlineData("http://example.org/base/", "https://example.org/base/p")]
    [InlineData("http://127.0.0.1:8080", "http://127.0.0.1:8080/p")]
    [InlineData("127.0.0.1:18797", "http://127.0.0.1:18797/p")]
    [InlineData("localhost/base", "http://localhost/base/p")]
    [InlineData("https://127.0.0.1:8443", "https://127.0.0.1:8443/p")]
    [InlineData("file:///etc", "")]
    public void OnlyALoopbackHostIsSpokenToWithoutEncryption(string host, string address) => Assert.Equal(address, ServiceSettings.Address(host, "/p"));
}

/// <summary>
/// Runs on a bare host without TestGame, so nothing has set up the settings before they are first
/// asked for.
/// </summary>
public sealed class BareFoundationTests
{
    [Fact]
    public void SettingsAreMadeOnDemandWhereNoAdServiceRuns()
    {
        using var host = new ScriptedHost();
        Assert.Null(GoogleAdMobController.Instance);
        Assert.Equal(Key.Space, SettingsManager.Instance.KeyCodeForKeyAction(SettingsManager.KeyMapAction.StartStop));
    }
}
