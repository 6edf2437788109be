namespace Gantrix.Game.Tests.Levels;

/// <summary>Each damaged file of the player's is told of on the next screen, and no byte of it is lost to the saves that follow.</summary>
public sealed class FileNoticeTests : IDisposable
{
    const string Level = "Easy_001", Autosave = "savefiles/Easy_001/AUTOSAVE";

    readonly TestGame game = new();

    static string Bridge => UserProgressManager.GetJSONFromSaveFileString(UserProgressManager.ReadResource(UserProgressManager.SolutionResource(Level))!);

    static string Encoded(string json) => UserProgressManager.GetCompressedBase64String(json);

    static string Edited(string old, string edited) =>
        Encoded(old == "" ? Bridge : Bridge.Replace(old, edited, StringComparison.Ordinal) is var changed && changed != Bridge ? changed
            : throw new ArgumentException("The solution has no " + old));

    /// <summary>
    /// The file, what is in it, and the terms of the notice's title and of what the game did; no title for a good file.
    /// "OLD=>NEW" stands for the level's solution as a save, with that edit: the game must be running to read the solution.
    /// </summary>
    public static TheoryData<string, string, string, string> Damage => new()
    {
        { "progress.bytes", "garbage", "FileUnreadableTitle", "FileUnreadableProgress" },
        { "progress.bytes", Encoded("""{"levels":[{"levelName":"Easy_001","completed":"three"}]}"""), "FileUnreadableTitle", "FileUnreadableProgress" },
        { "progress.bytes", "", "FileUnreadableTitle", "FileUnreadableProgress" },
        // Cut inside its only level: not even that is whole.
        { "progress.bytes", Encoded("""{"levels":[{"levelName":"Easy_001","comp"""), "FileUnreadableTitle", "FileUnreadableProgress" },
        { "preferences.json", """{"volume": 0.""", "FileUnreadableTitle", "FileUnreadableSettings" },
        { "preferences.json", """{"PlayerPrefsPlayerBefore":1,"Settings_MasterAudioLevel":"loud"}""", "FileReadInPartTitle", "FileReadInPartDone" },
        { "preferences.json", """{"PlayerPrefsPlayerBefore":1} and more""", "FileReadInPartTitle", "FileReadInPartDone" },
        { "services.json", """{"BannerAds":"yes"}""", "FileUnreadableTitle", "FileUnreadableServices" },
        { Autosave, "garbage", "FileUnreadableTitle", "FileUnreadableBridge" },
        { Autosave, "\"x\":2,=>\"x\":\"two\",", "FileReadInPartTitle", "FileReadInPartDone" },
        { Autosave, "\"x\":2,=>\"x\":1e30,", "FileReadInPartTitle", "FileReadInPartDone" },
        { Autosave, "\"anchorAID\":3,=>\"anchorAID\":99,", "FileReadInPartTitle", "FileReadInPartDone" },
        // Whole, but pulled too far for the level's beams: the level refuses those pieces, which is no damage to the file.
        { Autosave, "\"y\":1.5,\"id\":7=>\"y\":4.5,\"id\":7", "FileNotAllowedTitle", "FileNotAllowedDone" },
        { Autosave, "=>", "", "" },
    };

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Damage))]
    public void TheNextScreenTellsOfADamagedFileAndItsBytesOutliveTheSaves(string file, string content, string title, string done)
    {
        if (content.Split("=>") is [var old, var edited]) content = Edited(old, edited);
        var path = Files.InData(file.Split('/'));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);

        game.Restart().OpenMenu().Open(Level).Frames(2);
        Assert.Equal(title != "", game.IsShowing("FileNotice"));
        if (title != "")
        {
            Assert.Equal((Terms.Get(title), Terms.Get(done)), (game.TextOf("FileNoticeTitle"), game.TextOf("FileNoticeDone")));
            var where = game.TextOf("FileNoticePath");
            Assert.True(where == path || File.ReadAllText(where) == content, where);
            // Only the service settings are never written over, so only they are not promised a rename.
            Assert.Equal(file == ServiceSettings.FileName, game.TextOf("FileNoticeWhere") == Terms.Get("FileNeverWritten"));
            game.Click("GotIt").Frames();
            // One read in part goes aside with the first save that replaces it, and the player hears where it went.
            if (game.IsShowing("FileNotice"))
            {
                Assert.Equal((Terms.Get("FileDoneSavedOver"), content), (game.TextOf("FileNoticeDone"), File.ReadAllText(game.TextOf("FileNoticePath"))));
                game.Click("GotIt").Frames();
            }
            Assert.False(game.IsShowing("FileNotice"));
        }

        // Leaving the level writes the bridge, a change writes the progress and the settings.
        WorldBehaviourScript.Instance.SaveToAutoSaveSlot();
        UserProgressManager.Instance.SetCurrentWorldIndex(3);
        SettingsManager.Instance.musicLevel = 0.5f;
        SettingsManager.Instance.SaveChanges();
        game.Frames();
        if (title != "") Assert.Contains(content, Directory.GetFiles(Application.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText));
        // The game never writes the service settings, so they stay to be mended, and to be told of again.
        Assert.Equal(file == ServiceSettings.FileName, game.Restart().OpenMenu().Open(Level).Frames(2).IsShowing("FileNotice"));
    }

    [Fact]
    public void ASecondDamageIsKeptBesideTheFirst()
    {
        var path = Files.InData(Autosave.Split('/'));
        string[] damaged = [Edited("\"x\":2,", "\"x\":\"two\","), Edited("\"x\":4,", "\"x\":\"NaN\",")];
        foreach (var content in damaged)
        {
            Files.WriteText(path, content);
            game.Restart().Open(Level).Frames();
            WorldBehaviourScript.Instance.SaveToAutoSaveSlot();
        }
        Assert.Equal((damaged[0], damaged[1]), (File.ReadAllText(path + ".damaged"), File.ReadAllText(path + ".damaged2")));
    }
}
