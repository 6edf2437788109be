using System.Globalization;

namespace Gantrix.Game.Tests.Play;

public sealed class HardConditionsTests
{
    [Fact]
    public void ADataFolderThatCannotBeWrittenIsReportedAndTheLevelIsStillWon()
    {
        using var game = TestGame.AtLevel("Easy_001");
        // Permissions do not stop an administrator; a folder or a file in the way stops anyone.
        foreach (var file in new[] { Preferences.FileName, UserProgressManager.PROGRESS_FILE_NAME }) Directory.CreateDirectory(Files.InData(file + Files.PartialSuffix));
        Directory.CreateDirectory(Files.InData("savefiles"));
        File.WriteAllText(Files.InData("savefiles", "Easy_001"), "");

        Assert.Equal(Outcome.Won, BuildAndRun(game));
        Assert.True(game.Seconds(1).IsShowing("SaveFailed"));
        game.Seconds(3).Click("NextLevel").Seconds(3);
        Assert.Equal("Easy_002", LevelManager.Instance.CurrentLevelName());
    }

    [Fact]
    public void EachFileThatCannotBeWrittenIsToldOfAtOnceOncePerCauseAndSpellAndWhatFailedIsKeptOnceThereIsRoom()
    {
        using var game = TestGame.AtLevel("Easy_001");
        Files.SimulatedFault = _ => new IOException("No space left on device", 28);
        // A failure to save the settings comes first, as at start-up; the win's must not wait behind it.
        SettingsManager.Instance.musicLevel = 0.5f;
        SettingsManager.Instance.SaveChanges();
        Assert.True(game.Frames().IsShowing("SaveFailed"));
        Assert.False(game.Seconds(12).IsShowing("SaveFailed"));

        Assert.Equal(Outcome.Won, BuildAndRun(game));
        Assert.True(game.Frames(2).IsShowing("SaveFailed"));
        Assert.Equal(Terms.Get("SaveFailedDiskFull"), game.TextOf("SaveFailedCause"));
        Assert.Contains(Terms.Format("SaveFailedFile", Terms.Get("FileProgress")), game.TextOf("SaveFailedFiles").Split('\n'));

        // The same file failing for the same reason is no news; for another reason it is. A save that the player asks for is
        // answered every time.
        game.Seconds(12);
        UserProgressManager.Instance.SaveUserProgress(immediate: true);
        Assert.False(game.Frames().IsShowing("SaveFailed"));
        game.World.GUISaveToNextSlot("Mine");
        Assert.True(game.Frames().IsShowing("SaveFailed"));
        game.Seconds(12).World.GUISaveToNextSlot("Mine");
        Assert.True(game.Frames().IsShowing("SaveFailed"));
        game.Seconds(12);
        Files.SimulatedFault = _ => new UnauthorizedAccessException("Access denied");
        UserProgressManager.Instance.SaveUserProgress(immediate: true);
        Assert.True(game.Frames().IsShowing("SaveFailed"));
        Assert.Equal(Terms.Get("SaveFailedReadOnly"), game.TextOf("SaveFailedCause"));

        // A write of the settings that works ends their spell: the same failure after it is news again.
        var fault = Files.SimulatedFault;
        game.Seconds(12);
        Files.SimulatedFault = path => Path.GetFileName(path) == Preferences.FileName ? null : fault(path);
        SettingsManager.Instance.musicLevel = 0.25f;
        SettingsManager.Instance.SaveChanges();
        Files.SimulatedFault = fault;
        SettingsManager.Instance.musicLevel = 0.5f;
        SettingsManager.Instance.SaveChanges();
        Assert.True(game.Frames().IsShowing("SaveFailed"));
        Assert.Equal([Terms.Format("SaveFailedFile", Terms.Get("FileSettings"))], game.TextOf("SaveFailedFiles").Split('\n'));

        // The quit dialog says what is not saved. With room made again, quitting from the menu keeps the win after all, and the
        // cheapest bridge with it.
        game.OpenMenu().Click("Exit");
        Assert.Equal(Terms.Get("ExitGameTextNotSaved"), game.TextOf("ExitGame/QuestionText"));
        Files.SimulatedFault = _ => null;
        game.Click("ExitGame/Confirm").Frames(2);
        Assert.True(Application.HasQuit);
        game.Restart();
        Assert.True(UserProgressManager.Instance.HasLevelBeenCompleted("Easy_001"));
        Assert.NotEmpty(UserProgressManager.Instance.LoadLevelProgressFromFile(UserProgressManager.GetBudgetAutoSaveSlotForLevelName("Easy_001")));
        Assert.Equal(Terms.Get("ExitGameText"), game.OpenMenu().Click("Exit").TextOf("ExitGame/QuestionText"));
    }

    [Fact]
    public void ABridgeThatWaitsForRoomIsNotSavedProgressAndGoesWithTheCampaign()
    {
        using var game = TestGame.AtLevel("Easy_001");
        var autosave = UserProgressManager.GetAutoSaveSlotForLevelName("Easy_001");
        game.World.GUILoadSolution();
        // The progress can be written and the bridge cannot, as when its file is held open elsewhere.
        Files.SimulatedFault = path => path == autosave ? new IOException("Device or resource busy", 16) : null;
        game.Frames(5).World.SaveToAutoSaveSlot();
        Assert.Equal(Terms.Get("ExitGameTextNotSaved"), game.OpenMenu().Click("Exit").TextOf("ExitGame/QuestionText"));

        // A campaign begun anew does not get the last one's bridge once there is room.
        game.Click("ExitGame/Cancel");
        UserProgressManager.Instance.DeleteCampaignProgres();
        Files.SimulatedFault = _ => null;
        UserProgressManager.Instance.SaveUserProgress(immediate: true);
        Assert.False(File.Exists(autosave));
        Assert.Equal(Terms.Get("ExitGameText"), game.Click("Exit").TextOf("ExitGame/QuestionText"));
    }

    // The notice of a failed save comes over everything for ten seconds, and the questions that a failure brings must be read with it.
    [Theory]
    [InlineData(1024, 600, "German")]
    [InlineData(1920, 1080, "German")]
    [InlineData(1280, 720, "English")]
    public void TheDialogsThatComeWithAFailedSaveStandClearOfItsNotice(int width, int height, string language)
    {
        using var game = TestGame.AtLevel("Easy_001");
        game.Host.Headless.ScreenSize = (width, height);
        Terms.SetLanguage(SettingsManager.Instance.language = language);
        game.World.GUILoadSolution();
        Files.SimulatedFault = _ => new IOException("No space left on device", 28);

        Application.Quit();
        game.Frames(2).Click("QuitLevel/Confirm");
        AssertClear(game, "QuitLevel");
        game.Click("QuitLevel/Cancel").Click("BackButton");
        AssertClear(game, "ExitLevel");

        // The menu's own question, and the display mode that a Save of the settings asks to keep.
        game.Click("ExitLevel/Cancel").OpenMenu();
        Application.Quit();
        AssertClear(game.Frames(2), "ExitGame");
        game.Click("ExitGame/Cancel").Seconds(12);
        GantrixOverlay.Instance.ShowSettingsPanel(true);
        game.Seconds(0.3).Click("Video").Click("Fullscreen").Click("OptionsPanel/Save");
        AssertClear(game, "KeepResolution");
    }

    static void AssertClear(TestGame game, string dialog)
    {
        game.Seconds(0.7);
        Assert.True(game.IsShowing("SaveFailed") && game.IsShowing(dialog), dialog);
        var (notice, panel) = (game.Host.Find<Widget>("SaveFailed").ScreenRect, game.Host.Find<Widget>(dialog + "/Panel").ScreenRect);
        Assert.False(notice.Overlaps(panel), $"{dialog} at {panel} under the notice at {notice}");
        Assert.True(panel.Y >= 0 && panel.YMax <= Screen.Height, $"{dialog} at {panel} off the screen");
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void TheSystemsCultureChangesNeitherTheScreenNorTheFiles(string culture) => Assert.Equal(Win("en-US"), Win(culture));

    static Outcome BuildAndRun(TestGame game) =>
        game.Click("HintButton").Seconds(1).Click("HintBuildForCoins").Seconds(1).Press(Key.Space).RunToEnd();

    static List<string> Win(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(culture);
        try
        {
            using var game = TestGame.AtLevel("Easy_001");
            SettingsManager.Instance.musicLevel = 0.25f;
            BuildAndRun(game);
            var texts = game.Seconds(4).Host.VisibleTexts();
            game.Click("NextLevel").Seconds(3);
            return [.. texts, .. game.Host.VisibleTexts(), .. Directory.GetFiles(Application.DataFolder, "*", SearchOption.AllDirectories)
                .Where(file => !file.EndsWith(".txt")).Order().Select(File.ReadAllText)];
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
