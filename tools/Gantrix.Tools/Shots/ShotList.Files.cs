/*
 * Brings up the notices about damaged save files, and the failures to save, by causing the real
 * situation. Most entries call Noticed with a file path, its damaged content, the term the notice
 * should show and the action that makes the game meet the file. The content is made from the
 * level's own solution, or from a finished progress record, by editing, halving and encoding it.
 * The save failures instead set Files.SimulatedFault once the level is ready, and then win or
 * quit.
 */
using Gantrix.Engine.Localisation;
using Gantrix.Game.Content;
using Gantrix.Game.Foundation;
using Gantrix.Game.Levels;
using Gantrix.Game.Levels.Progress;

namespace Gantrix.Tools.Shots;

// The notices of the player's files that the game could not read whole, each in the situation that brings it.
static partial class ShotList
{
    /// <summary>
    /// The file paths in the list below spell this level out as well, so the two must change
    /// together.
    /// </summary>
    const string NoticeLevel = "Easy_001";

    /// <summary>
    /// Damage is done at different depths. notice-slot-half cuts the JSON and then encodes it, so
    /// the file decodes to broken JSON, while notice-progress-cut halves the encoded text itself.
    /// Other entries stay well formed and change only a value, such as an x of 2 that becomes 8 or
    /// the word two.
    /// </summary>
    static (string Name, Action<ScriptedHost> Show)[] FileNoticeScreens =>
    [
        ("notice-slot-renamed", host => Noticed(host, "savefiles/Easy_001/0", EditedSolution("\"x\":2,", "\"x\":\"two\","), "FileDoneRenamedOver", () =>
        {
            Building(host);
            UserProgressManager.Instance.SetDisplayNameForCloudSaveFile(Files.InData("savefiles", NoticeLevel, "0"), "Mine");
        })),
        ("notice-slot-left-standing", host => Noticed(host, "savefiles/Easy_001/0", "garbage", "FileDoneBridgeLeftStanding",
            () => Building(host).GUILoadFromFullFilePath(Files.InData("savefiles", NoticeLevel, "0"), true))),
        ("notice-slot-half", host => Noticed(host, "savefiles/Easy_001/0", Encode(Half(SolutionJson()) + "#{] garbage"),
            "FileReadInPartDone", () => Building(host).GUILoadFromFullFilePath(Files.InData("savefiles", NoticeLevel, "0"), true))),
        ("notice-budget-win", host => Noticed(host, "savefiles/Easy_001/BUDGET", EditedSolution("\"x\":2,", "\"x\":40,", "\"rate\":0", "\"rate\":\"slow\""),
            "FileDoneWinSavedOver", () =>
            {
                Building(host).GUILoadSolution();
                Win(host);
            })),
        ("notice-autosave-copied", host => Noticed(host, "savefiles/Easy_001/AUTOSAVE", EditedSolution("\"anchorAID\":3,", "\"anchorAID\":99,"), "FileReadInPartDone",
            () => OpenLevel(host, NoticeLevel))),
        ("notice-progress-cut", host => Noticed(host, "progress.bytes", Half(Encode(PlayedProgress())), "FileReadInPartDone", () =>
        {
            // The language is read before the restart and set again after Install, as Run does for
            // a new host. Noticed compares the label with a term in the current language, so both
            // must agree.
            var language = SettingsManager.Instance.language;
            host.Restart();
            GantrixGame.Install();
            Terms.SetLanguage(SettingsManager.Instance.language = language);
            OpenLevel(host, NoticeLevel);
        })),
        ("notice-layout-unreadable", host => Noticed(host, "sandboxlayouts/Cut.gxl", "{\"terrains\": [{\"pos\"", "FileUnreadableLayout", () =>
        {
            Sandbox(host);
            CreatorUIManager.Instance.LoadSlotClickedForFileName(Files.InData("sandboxlayouts", "Cut.gxl"), saveFilePath: true);
        })),
        ("notice-layout-saved-over", host => Noticed(host, "sandboxlayouts/Cut.gxl", LayoutWithBridge(EditedSolution("\"anchorAID\":", "\"anchorAID\":\"")),
            "FileDoneSavedOver", () => CreatorManager.Instance.SaveCurrentLayoutToFilePath("Cut", absolute: false, temp: false), inSandbox: true)),
        ("notice-pieces-not-allowed", host => Noticed(host, "savefiles/Easy_001/0", EditedSolution("\"x\":2,", "\"x\":8,"), "FileNotAllowedDone",
            () => Building(host).GUILoadFromFullFilePath(Files.InData("savefiles", NoticeLevel, "0"), true))),
        ("save-failed-at-win", host =>
        {
            Building(host).GUILoadSolution();
            // The fault is set only after the level and its solution have loaded, so that it meets
            // the saving at the win and not the steps that lead there.
            Files.SimulatedFault = _ => new IOException("No space left on device", 28);
            Win(host);
        }),
        // Quit could not keep the bridge: the notice says why, and the question asks again below it.
        ("save-failed-at-quit", Building((host, _) =>
        {
            Files.SimulatedFault = _ => new IOException("No space left on device", 28);
            Application.Quit();
            host.Seconds(0.5).Click("QuitLevel/Confirm");
        })),
    ];

    static string LayoutWithBridge(string bridge)
    {
        var layout = new LevelConfig { themeSet = true };
        layout.AddSaveFile(bridge);
        return layout.GETJsonRepresentation();
    }

    /// <summary>Puts the damaged file in place, does what brings its notice, and clicks away any other until that one shows.</summary>
    /// <param name="inSandbox">Opens the creator before the file is put there.</param>
    static void Noticed(ScriptedHost host, string file, string content, string done, Action act, bool inSandbox = false)
    {
        // With inSandbox the creator is already running when the file appears. Without it, act has
        // to open whatever screen it needs.
        if (inSandbox) Sandbox(host);
        var path = Files.InData(file.Split('/'));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
        act();
        host.Seconds(1);
        // Other notices may come first, so each round dismisses the one showing, or just waits
        // half a second if there is none. The label is looked up only while a notice shows. After
        // ten rounds the method returns with whatever is on the screen.
        for (var notice = 0; notice < 10 && !(host.IsShowing("FileNotice") && host.Find<Label>("FileNoticeDone").Text == Terms.Get(done)); notice++)
            (host.IsShowing("FileNotice") ? host.Click("GotIt") : host).Seconds(0.5);
    }

    /// <summary>
    /// Differs from the Building overload that takes an action: it opens NoticeLevel, runs at once
    /// and loads no solution, so the caller decides which bridge file is read first.
    /// </summary>
    static WorldBehaviourScript Building(ScriptedHost host)
    {
        OpenLevel(host, NoticeLevel);
        host.Click("StartBuilding").Seconds(1);
        return WorldBehaviourScript.Instance;
    }

    /// <summary>
    /// Decodes the solution shipped with the game to plain JSON; Encode turns such JSON back into
    /// the form of a save file.
    /// </summary>
    static string SolutionJson() =>
        UserProgressManager.GetJSONFromSaveFileString(UserProgressManager.ReadResource(UserProgressManager.SolutionResource(NoticeLevel))!);

    /// <summary>
    /// Rounds down, so seven characters leave three.
    /// </summary>
    static string Half(string text) => text[..(text.Length / 2)];

    static string Encode(string json) => UserProgressManager.GetCompressedBase64String(json);

    /// <summary>
    /// Takes pairs of old and new text and applies them in turn, each to the first match in the
    /// result so far. If the old text is missing, IndexOf gives -1 and Remove throws, so a changed
    /// solution fails the screen instead of passing as a damaged file.
    /// </summary>
    static string EditedSolution(params string[] edits)
    {
        var json = SolutionJson();
        for (var i = 0; i < edits.Length; i += 2)
        {
            var at = json.IndexOf(edits[i], StringComparison.Ordinal);
            json = json.Remove(at, edits[i].Length).Insert(at, edits[i + 1]);
        }
        return Encode(json);
    }

    /// <summary>
    /// Marks all playable levels as completed under budget, which gives the record enough content
    /// to lose when it is cut in half.
    /// </summary>
    static string PlayedProgress()
    {
        var record = new UserProgressContainer { hasPlayedBefore = true };
        foreach (var level in LevelManager.Instance.GetPlaybleLevels()) record.SetLevelCompleted(level.levelName, UserProgressContainer.CompletionState.UnderBudget);
        return record.GETJsonRepresentation();
    }
}
