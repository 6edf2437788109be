using Gantrix.Game.Content;
using Gantrix.Game.Tests.World;

namespace Gantrix.Game.Tests.Levels;

/// <summary>
/// A file that the game could not read whole keeps its bytes through a restart, a rename and the saves that follow; what can be read
/// of it is used; and each notice says what the game did and where the original lies, which is where its bytes are.
/// </summary>
public sealed class KeptOriginalTests : IDisposable
{
    const string Level = "Easy_001", Slot = "savefiles/Easy_001/0", Budget = "savefiles/Easy_001/BUDGET", Autosave = "savefiles/Easy_001/AUTOSAVE";

    readonly TestGame game = new();
    readonly List<Heard> heard = [];
    string original = "";

    /// <summary>A notice as the player reads it: the terms of its title, of what was done and of where the original lies, and the path.</summary>
    sealed record Heard(string Title, string Done, string Where, string Path);

    /// <param name="File">Where the damaged file is put, below the data folder.</param>
    /// <param name="Act">What the player does, from a game started afresh on the files.</param>
    /// <param name="Told">The terms of the last notice.</param>
    /// <param name="OriginalAt">Where that notice must say the original lies, below the data folder.</param>
    sealed record Situation(string File, Func<string> Content, Action<KeptOriginalTests> Act, (string Title, string Done, string Where) Told, string OriginalAt);

    static readonly Dictionary<string, Situation> Situations = new()
    {
        ["a slot read in part, renamed after a restart"] = new(Slot, () => Edited("\"x\":2,", "\"x\":\"two\","), test => test.InLevel().Menu("Load")
            .Click("RenameSlot").TypeInto("SaveName", "Mine").Press(Key.Return),
            ("FileReadInPartTitle", "FileDoneRenamedOver", "FileKeptAs"), Slot + ".damaged"),
        ["a slot of which half is garbage, loaded from the list"] = new(Slot, () => Encoded(Bridge[..(Bridge.Length / 2)] + "#{]\"x garbage"),
            test => test.LoadFromTheList(stays: false), ("FileReadInPartTitle", "FileReadInPartDone", "FileLeftInPlace"), Slot),
        ["an unreadable slot, loaded from the list"] = new(Slot, () => "garbage", test => test.LoadFromTheList(stays: true),
            ("FileUnreadableTitle", "FileDoneBridgeLeftStanding", "FileKeptAs"), Slot + ".damaged"),
        ["a progress file cut in half"] = new("progress.bytes", () => Cut(Encoded(PlayedProgress())), test => test.InLevel(),
            ("FileReadInPartTitle", "FileReadInPartDone", "FileKeptAs"), "progress.bytes.damaged"),
        ["a dearer budget slot read in part, at a win"] = new(Budget, () => Edited("\"x\":2,", "\"x\":40,", "\"rate\":0", "\"rate\":\"slow\""), Win,
            ("FileReadInPartTitle", "FileDoneWinSavedOver", "FileKeptAs"), Budget + ".damaged"),
        ["an unreadable budget slot, at a win"] = new(Budget, () => "garbage", Win, ("FileUnreadableTitle", "FileDoneWinSavedOver", "FileKeptAs"), Budget + ".damaged"),
        ["an autosave that the level builds in part, opened twice"] = new(Autosave, () => Edited("\"anchorAID\":3,", "\"anchorAID\":99,"),
            test => test.InLevel().Restart().InLevel(), ("FileReadInPartTitle", "FileReadInPartDone", "FileCopiedAs"), Autosave + ".damaged"),
        // The disk full as the copy is made: nothing else keeps the bytes, so the file goes aside before the save replaces it.
        ["an autosave that the level builds in part, of which no copy can be made"] = new(Autosave, () => Edited("\"anchorAID\":3,", "\"anchorAID\":99,"),
            test => test.WithFullDiskFor(".damaged", () => test.InLevel()).SaveTheAutosave(),
            ("FileReadInPartTitle", "FileDoneSavedOver", "FileKeptAs"), Autosave + ".damaged"),
        ["an unreadable layout, opened"] = new(LayoutFile("Cut"), () => Cut(LayoutText(bridge => bridge)), test => test.InSandbox().LoadLayout("Cut"),
            ("FileUnreadableTitle", "FileUnreadableLayout", "FileKeptAs"), LayoutFile("Cut") + ".damaged"),
        ["a layout read in part, saved over after a restart"] = new(LayoutFile("Cut"), () => LayoutText(InPart), test => test.InSandboxOnly().SaveAs("Cut"),
            ("FileReadInPartTitle", "FileDoneSavedOver", "FileKeptAs"), LayoutFile("Cut") + ".damaged"),
        ["a layout read in part, renamed and saved"] = new(LayoutFile("Part"), () => LayoutText(InPart), test => test.RenameAndSave("Part", "Moved"),
            ("FileReadInPartTitle", "FileDoneSavedOver", "FileKeptAs"), LayoutFile("Moved") + ".damaged"),
    };

    public static TheoryData<string> Names => [.. Situations.Keys];

    static string Bridge => UserProgressManager.GetJSONFromSaveFileString(UserProgressManager.ReadResource(UserProgressManager.SolutionResource(Level))!);

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void TheOriginalLiesWhereTheNoticeSaysAndTheNoticeSaysWhatHappened(string name)
    {
        var situation = Situations[name];
        original = situation.Content();
        var path = InData(situation.File);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, original);

        game.Restart();
        situation.Act(this);
        Listen();

        var last = heard.LastOrDefault();
        Assert.Equal((Term(situation.Told.Title), Term(situation.Told.Done), Term(situation.Told.Where), InData(situation.OriginalAt)), (last?.Title, last?.Done, last?.Where, last?.Path));
        Assert.DoesNotContain(heard, notice => notice.Done == Term("FileUnreadableBridge"));
        // Read again and again, it is kept once.
        Assert.False(File.Exists(path + ".damaged2"));
    }

    [Fact]
    public void WhatCanBeReadOfAHalfGarbageSlotOrACutProgressFileIsUsed()
    {
        var whole = Bridge;
        Files.WriteText(InData(Slot), Encoded(whole[..(whole.Length / 2)] + "#{]\"x garbage"));
        var records = UserProgressManager.Instance.LoadLevelProgressFromFile(InData(Slot)).ToList();
        Assert.Equal(UserProgressManager.Instance.LastLoadTrouble, FileTrouble.ReadInPart);
        Assert.Equal(BridgeSave.Read(whole)[..records.Count], records);
        Assert.InRange(records.Count, BridgeSave.Read(whole).Count / 3, BridgeSave.Read(whole).Count - 1);
        // In a layout the renamed string replaces the old one, and no file of its own would keep the garbage: it stays as it is.
        var inLayout = File.ReadAllText(InData(Slot));
        Assert.Equal(inLayout, UserProgressManager.Instance.UpdateDisplayNameOnSaveFile("Mine", inLayout));

        File.WriteAllText(InData("progress.bytes"), Cut(Encoded(PlayedProgress())));
        game.Restart();
        var kept = LevelManager.Instance.GetPlaybleLevels().Count(level => UserProgressManager.Instance.HasLevelBeenCompletedUnderBudget(level.levelName));
        Assert.InRange(kept, 10, LevelManager.Instance.GetPlaybleLevels().Count() - 1);
        // What was read is written at once, since the original has gone aside.
        game.Frames(2).Restart();
        Assert.Equal(kept, LevelManager.Instance.GetPlaybleLevels().Count(level => UserProgressManager.Instance.HasLevelBeenCompletedUnderBudget(level.levelName)));
    }

    [Fact]
    public void AProgressFileThatLostOnlyItsPaddingReadsWholeAndStaysWhereItIs()
    {
        // Base64 pads only what is not a multiple of three bytes long.
        var encoded = Enumerable.Range(0, 8).Select(spaces => Encoded(PlayedProgress() + new string(' ', spaces))).First(text => text.EndsWith('='));
        var path = InData("progress.bytes");
        File.WriteAllText(path, original = encoded.TrimEnd('='));

        game.Restart();
        InLevel();
        Assert.Empty(heard);
        Assert.Equal(original, File.ReadAllText(path));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, "progress.bytes.damaged*"));
        Assert.All(LevelManager.Instance.GetPlaybleLevels(), level => Assert.True(UserProgressManager.Instance.HasLevelBeenCompletedUnderBudget(level.levelName)));
    }

    [Fact]
    public void ASlotCutShortShowsItsNameAndWhatLoadBuildsAndOneThatLostOnlyItsPaddingReadsWhole()
    {
        var save = Encoded(Bridge.Replace("\"DisplayName\":\"\"", "\"DisplayName\":\"Mine\"", StringComparison.Ordinal));
        Assert.EndsWith("=", save);
        var (whole, trouble) = UserProgressManager.ReadSave(save[..^1]);
        Assert.Null(trouble);
        Assert.Equal(BridgeSave.Read(Bridge), BridgeSave.ReadPieces(whole));

        var path = InData(Slot);
        Files.WriteText(path, save[..(save.Length * 2 / 3)]);
        var built = UserProgressManager.Instance.LoadLevelProgressFromFile(path).ToList();
        Assert.Equal(FileTrouble.ReadInPart, UserProgressManager.Instance.LastLoadTrouble);
        Assert.InRange(built.Count, 1, BridgeSave.Read(Bridge).Count - 1);
        InLevel().Menu("Load");
        var panel = SceneObject.FindAllInScene<UserProgressLoadSavePanel>().Single(panel => panel.currentMode == UserProgressLoadSavePanel.Mode.Load);
        Assert.Equal("Mine", panel.currentRow?.Text);
        // What the preview draws.
        Assert.Equal(built, BridgeSave.ReadPieces(UserProgressManager.ReadJson(SaveSlots.OfActiveLevel.JsonOf(path)).Save));
    }

    [Fact]
    public void AWinWithNothingBuiltKeepsTheCheapestBridge()
    {
        var path = InData(Budget);
        Files.WriteText(path, Encoded(Bridge));
        var stored = File.ReadAllBytes(path);
        game.Open(Level).CloseIntroductions();
        WorldBehaviourScript.Instance.SaveToBudgetSaveSlot();
        Assert.Equal(stored, File.ReadAllBytes(path));
    }

    [Fact]
    public void TheAutomaticSaveSetsABridgeTooLargeToOpenAsideAndKeepsTheNewOneAfterARestart()
    {
        var path = InData(Autosave);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        original = new string('A', (int)SizeLimits.MostBridgeFileBytes + 4);
        File.WriteAllText(path, original);
        var stored = File.ReadAllBytes(path);

        // Not opened in this game, so only what lies there can tell the save that it is the player's.
        game.Restart();
        SettingsManager.Instance.autoload = false;
        game.Open(Level).CloseIntroductions().WithoutAids().Draw((0, 0), (2, 0));
        Assert.Equal(1, game.PieceCount());
        WorldBehaviourScript.Instance.SaveToAutoSaveSlot();
        Assert.Equal(stored, File.ReadAllBytes(path + ".damaged"));
        Assert.Contains(UserProgressManager.Instance.LoadLevelProgressFromFile(path), record => record.objectType == BaseGamePiece.ObjectType.Road);
        Listen();
        Assert.Equal(new Heard(Term("FileTooLargeTitle"), Term("FileDoneSavedOver"), Term("FileKeptAs"), path + ".damaged"), heard.LastOrDefault());
    }

    [Fact]
    public void ASaveThatCannotSetTheOriginalAsideFirstOrBeWrittenMovesNothingAndSaysOnlyThat()
    {
        var path = InData(Slot);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "garbage");
        (string, WriteFault)? failed = null;
        Files.WriteFailed += (file, why) => failed = (file, why);
        while (FileNotices.Next() != null)
        {
        }

        // The move is refused as for a file held open elsewhere: the save is told as failed for that cause, not as a full disk.
        Files.SimulatedFault = file => file.EndsWith(".damaged", StringComparison.Ordinal) ? new IOException("Device or resource busy", 16) : null;
        Assert.False(FileNotices.Replace(path, "new", FileTrouble.Unreadable, FileDone.SavedOver));
        Assert.Equal(("garbage", (path, WriteFault.Other)), (File.ReadAllText(path), failed));
        Files.SimulatedFault = file => file.EndsWith(".damaged", StringComparison.Ordinal) ? new UnauthorizedAccessException("Access denied") : null;
        Assert.False(FileNotices.Replace(path, "new", FileTrouble.Unreadable, FileDone.SavedOver));
        Assert.Equal(("garbage", (path, WriteFault.ReadOnly)), (File.ReadAllText(path), failed));

        Files.SimulatedFault = _ => new IOException("No space left on device", 28);
        Assert.False(FileNotices.Replace(path, "new", FileTrouble.Unreadable, FileDone.SavedOver));
        Assert.Equal(("garbage", (path, WriteFault.DiskFull), false, null), (File.ReadAllText(path), failed, File.Exists(path + ".damaged"), FileNotices.Next()));
    }

    [Fact]
    public void AFileSetAsideAgainUnderTheSameNameIsToldAgain()
    {
        var path = InData(Slot);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        for (var time = 0; time < 2; time++)
        {
            File.WriteAllText(path, "garbage");
            FileNotices.Tell(path, FileTrouble.Unreadable, Files.SetAside(path));
            Assert.Equal(path + ".damaged", FileNotices.Next()?.SetAsidePath);
            // Renamed back by the player, still damaged.
            File.Move(path + ".damaged", path);
        }
    }

    [Fact]
    public void AProgressFileThatCannotBeSetAsideWhenFoundIsSetAsideBeforeItIsWritten()
    {
        var path = InData("progress.bytes");
        var cut = Cut(Encoded(PlayedProgress()));
        File.WriteAllText(path, cut);
        game.Host.Restart();
        // The move is refused, as for a file held open elsewhere.
        Files.SimulatedFault = file => file.EndsWith(".damaged", StringComparison.Ordinal) ? new IOException("Device or resource busy", 16) : null;
        GantrixGame.Install();
        game.Frames(3);
        Assert.Equal((Term("FileLeftInPlace"), path), (game.TextOf("FileNoticeWhere"), game.TextOf("FileNoticePath")));
        UserProgressManager.Instance.SaveUserProgress(immediate: true);
        Assert.Equal(cut, File.ReadAllText(path));

        Files.SimulatedFault = _ => null;
        UserProgressManager.Instance.SaveUserProgress(immediate: true);
        Assert.Equal(cut, File.ReadAllText(path + ".damaged"));
        Assert.NotEqual(cut, File.ReadAllText(path));
    }

    KeptOriginalTests InLevel()
    {
        game.Open(Level);
        // Their button is the notices' too.
        Listen();
        game.CloseIntroductions();
        Listen();
        return this;
    }

    void LoadFromTheList(bool stays)
    {
        InLevel().Menu("Load").Click("LoadSlot").Frames(3);
        Listen();
        Assert.Equal(stays, game.PieceCount() == 1);
    }

    void RenameAndSave(string from, string to)
    {
        InSandbox().LoadLayout(from);
        Listen();
        game.Click("CreatorLoad").Seconds(0.3).Click($"LoadLayout/{from}/RenameLayout").Seconds(0.3).TypeInto("NewLayoutName", to).Press(Key.Return)
            .Click("LoadLayout/TitleBar/Close").Seconds(0.3);
        SaveAs(to);
    }

    KeptOriginalTests WithFullDiskFor(string ending, Action act)
    {
        Files.SimulatedFault = path => path.EndsWith(ending, StringComparison.Ordinal) ? new IOException("No space left on device", 28) : null;
        act();
        Files.SimulatedFault = _ => null;
        return this;
    }

    void SaveTheAutosave()
    {
        WorldBehaviourScript.Instance.SaveToAutoSaveSlot();
        Assert.NotEqual(original, File.ReadAllText(InData(Autosave)));
    }

    KeptOriginalTests Restart()
    {
        game.Restart();
        return this;
    }

    TestGame InSandbox()
    {
        game.OpenSandbox();
        Listen();
        return game;
    }

    KeptOriginalTests InSandboxOnly()
    {
        InSandbox();
        return this;
    }

    TestGame Menu(string item)
    {
        game.WithoutAids().Draw((0, 0), (2, 0));
        return game.Click("MenuButton").Seconds(0.2).Click("Menu/" + item).Seconds(0.3);
    }

    /// <summary>Saves the layout under a name that is taken, and says yes to saving over it.</summary>
    void SaveAs(string layoutName)
    {
        game.SaveLayoutAs(layoutName).Press(Key.Return).Frames(2);
        Listen();
    }

    static void Win(KeptOriginalTests test)
    {
        test.InLevel();
        var game = test.game;
        game.World.GUILoadSolution();
        Assert.Equal(Outcome.Won, game.Seconds(0.5).Press(Key.Space).RunToEnd());
        game.Seconds(3);
        // The new bridge is kept, and reads whole.
        Assert.NotEmpty(UserProgressManager.Instance.LoadLevelProgressFromFile(InData(Budget)));
        Assert.Null(UserProgressManager.Instance.LastLoadTrouble);
    }

    /// <summary>Reads every notice on the screen, as the player would, and clicks it away.</summary>
    void Listen()
    {
        for (game.Frames(2); game.IsShowing("FileNotice"); game.Click("GotIt").Frames(2))
        {
            heard.Add(new(game.TextOf("FileNoticeTitle"), game.TextOf("FileNoticeDone"), game.TextOf("FileNoticeWhere"), game.TextOf("FileNoticePath")));
            // True when it is shown: the original's bytes are at the path it names.
            Assert.True(File.Exists(heard[^1].Path) && File.ReadAllText(heard[^1].Path) == original, $"{heard[^1]}");
        }
    }

    static string Term(string name) => Terms.Get(name);

    static string InData(string relative) => Files.InData(relative.Split('/'));

    static string LayoutFile(string name) => $"{LevelLoader.sandboxLayoutFolder}/{name}{LevelLoader.sandboxLayoutExtension}";

    static string Encoded(string json) => UserProgressManager.GetCompressedBase64String(json);

    static string Cut(string text) => text[..(text.Length / 2)];

    static string Edited(params string[] edits)
    {
        var bridge = Bridge;
        for (var i = 0; i < edits.Length; i += 2)
        {
            var at = bridge.IndexOf(edits[i], StringComparison.Ordinal);
            bridge = at >= 0 ? bridge.Remove(at, edits[i].Length).Insert(at, edits[i + 1]) : throw new ArgumentException("The solution has no " + edits[i]);
        }
        return Encoded(bridge);
    }

    // Its reader passes over the anchors' ids, which it cannot read as numbers.
    static string InPart(string bridge) => bridge.Replace("\"anchorAID\":", "\"anchorAID\":\"", StringComparison.Ordinal);

    static string PlayedProgress()
    {
        var record = new UserProgressContainer { hasPlayedBefore = true, winsCount = 3 };
        foreach (var level in LevelManager.Instance.GetPlaybleLevels()) record.SetLevelCompleted(level.levelName, UserProgressContainer.CompletionState.UnderBudget);
        return record.GETJsonRepresentation();
    }

    /// <summary>A campaign level as a layout, with its solution as the bridge, edited as asked.</summary>
    static string LayoutText(Func<string, string> editBridge)
    {
        const string From = "Medium_004";
        var config = LevelConfig.LoadLevelConfigFromJSON(Assets.ReadText(LevelLoader.LevelAsset(From))!)!;
        config.themeSet = true;
        config.AddSaveFile(Encoded(editBridge(UserProgressManager.GetJSONFromSaveFileString(UserProgressManager.ReadResource(UserProgressManager.SolutionResource(From))!))));
        return config.GETJsonRepresentation();
    }
}
