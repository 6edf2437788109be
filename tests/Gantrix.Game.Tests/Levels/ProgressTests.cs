/*
 * Checks how player progress is recorded, saved and carried over between runs of the game. Tests
 * write through UserProgressManager, let frames pass or restart the game, then compare what the
 * manager, the progress file, the preferences or the log show. The level order comes from
 * LevelManager, which works from its ActiveLevel, so a test sets that before asking for a prefix
 * or a next level.
 */
using System.Text;
using static Gantrix.Game.Levels.LevelManager;
using static Gantrix.Game.Levels.Progress.UserProgressContainer;

namespace Gantrix.Game.Tests.Levels;

public sealed class ProgressTests : IDisposable
{
    readonly TestGame game = new();

    /// <summary>
    /// A property, not a field, so a test that restarts the game asks for Instance again instead of
    /// holding one from before the restart.
    /// </summary>
    static UserProgressManager Store => UserProgressManager.Instance;

    static LevelManager Catalogue => LevelManager.Instance;

    static string ProgressFile => Files.InData("progress.bytes");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A null next level marks an end: Zen_15 leads nowhere even with every catalogued world
    /// completed. Prefixes count worlds from 0, so Tutorial_07 is 0-6 and Easy_005 is 1-9.
    /// </summary>
    [Theory]
    [InlineData("Tutorial_07", "0-6", "Easy_001")]
    [InlineData("Easy_005", "1-9", "Alpine_10")]
    [InlineData("Alpine_15", "1-15", "Easy_006")]
    [InlineData("Level_035", "4-12", "Ancient_13")]
    [InlineData("Zen_15", "6-15", null)]
    [InlineData("Outpost_10", "8-10", null)]
    [InlineData("Shop", "0-5", null)]
    public void LevelsFollowEachOtherAndTheSecretWorldStaysShut(string name, string prefix, string? next)
    {
        foreach (var world in LevelCatalogue.Worlds) Store.CompleteLevels(world);
        Catalogue.ActiveLevel = Catalogue.GetLevelByName(name);

        Assert.Equal((prefix, next), (Catalogue.PrefixForLevel(Catalogue.ActiveLevel!), Catalogue.GetNextLevel()?.levelName));
        Assert.Equal((112, 38, 90), (Catalogue.GetLevelsCount(), Catalogue.levels.Count(l => l.fileType == FileType.Scene), Catalogue.GetCampaignLevels().Length));
    }

    [Fact]
    public void TheRecordIsALzfBlockInBase64ThatOnlyRises()
    {
        Assert.False(File.Exists(ProgressFile));
        // UnderBudget is stored as 2, and the Normal win after it must not lower that. The hint
        // state goes in a later frame and has to join the same level entry, not replace it.
        Store.SetLevelCompleted("Tutorial_01", CompletionState.UnderBudget);
        Store.SetLevelCompleted("Tutorial_01", CompletionState.Normal);
        game.Frames();
        Store.SetHintState("Tutorial_01", HintState.GOT);
        game.Frames().Restart();

        Assert.Equal((2, HintState.GOT), (Store.GetStar("Tutorial_01"), Store.GetHintState("Tutorial_01")));
        Assert.StartsWith("""{"hasPlayedBefore":false,"hasPlayedSandboxBefore":false,"currentWorldIndex":0,"levels":[{"levelName":"Tutorial_01","completed":2,"hitState":1},""",
            Encoding.UTF8.GetString(Lzf.Decompress(Convert.FromBase64String(File.ReadAllText(ProgressFile)))!));
    }

    [Fact]
    public void UnlockingAWorldsLastLevelOpensTheNextWorldAlsoAfterProgressWasDeleted()
    {
        Store.UnlockLevel("Snow_01");
        Files.WriteText(UserProgressManager.GetAutoSaveSlotForLevelName("Snow_01"), "bridge");
        Store.DeleteCampaignProgres();
        Assert.Equal((false, 0), (Store.IsLevelUnlocked("Snow_01"), Store.GetExistingCloudSaveFiles().Count));

        // Easy_006 follows Alpine_15, so it has to stay locked before each unlock in this loop and
        // open with the last one. The restart then shows that this was saved.
        foreach (var name in Catalogue.GetLevelNamesForWorld(LevelCategory.Alpine))
        {
            Assert.False(Store.IsLevelUnlocked("Easy_006"));
            Store.UnlockLevel(name);
        }
        game.Restart();
        Assert.Equal((true, false, 4), (Store.IsLevelUnlocked("Easy_006"), Store.IsLevelUnlocked("Easy_011"), Preferences.GetInt("ul_Desert")));
    }

    [Fact]
    public void LeavingTheTutorialEarlyOpensTheCampaign()
    {
        Catalogue.SetTutorialCompleted();
        Assert.True(Catalogue.HasCompletedTutorial() && Store.IsLevelUnlocked("Easy_001"));
    }

    [Fact]
    public void ProgressKeptInPreferencesIsSavedBeforeItsKeysGo()
    {
        foreach (var key in new[] { "Easy_001_ub", "Easy_002_c", "Steel_u" }) Preferences.SetInt(key, 1);
        Preferences.Save();
        // The first restart turns the keys into a record: _ub gives 2 stars, _c gives 1. The
        // second must find the same values with the keys gone.
        game.Restart().Restart();

        Assert.Equal((2, 1, 0), (Store.GetStar("Easy_001"), Store.GetStar("Easy_002"), Store.GetStar("Easy_003")));
        Assert.True(Store.HasUnlockableBeenUnlocked("Steel"));
        Assert.False(Preferences.HasKey("Easy_001_ub"));
    }

    [Fact]
    public void OneWinIsReportedOnceHoweverManyStarsItEarns()
    {
        game.Host.Until(() => FirebaseAnalystic.Instance!.IsReady, seconds: 600);
        Catalogue.ActiveLevel = Catalogue.GetLevelByName("Easy_001");
        // The frame step sits in the outer loop's increment, so all states of one win are set
        // within a single frame. Two wins thus give two log lines, while the count of completed
        // levels stays 1.
        for (var win = 0; win < 2; win++, game.Frames())
            for (var state = CompletionState.Normal; state <= CompletionState.UnderBudgetNoBreak; state++) Store.SetLevelCompleted("Easy_001", state);

        Assert.Equal(2, game.Host.LogText.Split('\n').Count(line => line.Contains("Analytics") && line.Contains("level_complete")));
        Assert.Equal((1, 3), (Store.LevelCountPlayer, Store.GetStar("Easy_001")));
    }
}
