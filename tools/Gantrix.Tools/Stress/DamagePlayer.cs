using System.Diagnostics;
using System.Text.RegularExpressions;
using Gantrix.Game.Content;
using Gantrix.Game.Content.Scenes;
using Newtonsoft.Json.Linq;

namespace Gantrix.Tools.Stress;

/// <summary>
/// Plays a damage case as a player would, with the real pointer wherever a player would use it, and keeps what the player was told,
/// how long each step kept them waiting and which writes failed.
/// </summary>
/// <param name="grownTo">The original's length where it was grown with zeros after its bytes; 0 where it was not.</param>
sealed class DamagePlayer(ScriptedHost host, string file, byte[] original, Func<Exception>? fault, string[]? heldOpen = null, long grownTo = 0)
{
    public const string Level = "Easy_001";

    /// <summary>Longer than this, and the player takes the game for frozen.</summary>
    public static readonly TimeSpan StepLimit = TimeSpan.FromSeconds(2);

    public readonly ScriptedHost Host = host;
    public readonly string File = file;
    public readonly byte[] Original = original;
    public readonly List<ToldNotice> Notices = [];
    public readonly List<(string Step, TimeSpan Took)> Steps = [];
    public readonly List<string> Problems = [];
    public readonly List<FailedWrite> FailedWrites = [];

    /// <summary>Every text that was on the screen at the end of a step.</summary>
    public readonly HashSet<string> Seen = [];

    /// <summary>The player's own renames, as paths in the data folder.</summary>
    public readonly List<(string From, string To)> Renames = [];

    public string Doing { get; private set; } = "starting";

    /// <summary>Whether the player has won the level in this play-through.</summary>
    public bool Won { get; private set; }

    public string FullPath => Files.InData(File.Split('/'));

    /// <summary>A write that the disk refused, and when the player first read of it.</summary>
    public sealed class FailedWrite(string file, double at)
    {
        public readonly string File = file;
        public readonly double At = at;
        public double? ToldAt;
    }

    // A step is timed whole, so that the line can say which one kept the player waiting.
    public DamagePlayer Step(string name, Action act, bool limited = true)
    {
        Doing = name;
        var clock = Stopwatch.StartNew();
        act();
        if (limited) Steps.Add((name, clock.Elapsed));
        Seen.UnionWith(Host.VisibleTexts());
        Doing = "between steps";
        return this;
    }

    /// <summary>Lets game time pass a frame at a time, reading what comes up as it comes.</summary>
    public DamagePlayer Wait(double seconds)
    {
        for (var frame = 0; frame < Math.Ceiling(seconds * Host.FramesPerSecond); frame++)
        {
            Host.Frames();
            Watch();
        }
        return this;
    }

    /// <summary>Every file that the game wrote, or tried to write, in the order of the first write to each.</summary>
    public readonly List<string> Written = [];

    // The files whose writes the disk refuses for now, beside the case's own fault; and those whose last write it refused.
    string? refusing;
    readonly HashSet<string> refused = [];

    /// <summary>Keeps count of the writes, and fails each where the case's disk would: after each start of the game.</summary>
    public void WatchWrites() => Files.SimulatedFault = path =>
    {
        var relative = Relative(path);
        // What stands there is the trouble of the file that goes there, which the player hears of as that file's.
        if (heldOpen?.Contains(relative) == true) return new IOException("Device or resource busy", 16);
        if (!Written.Contains(relative)) Written.Add(relative);
        var thrown = fault?.Invoke() ?? (relative == refusing ? new IOException("No space left on device", 28) : null);
        // Each spell of failures of a file is news: one after a write of it that worked must be told again.
        if (thrown == null) refused.Remove(relative);
        else if (refused.Add(relative)) FailedWrites.Add(new(relative, Now));
        return thrown;
    };

    /// <summary>The disk, full for the file named from now on, and for none with null, as room is used up or made by others.</summary>
    public DamagePlayer Refuse(string? file)
    {
        refusing = file;
        return this;
    }

    public DamagePlayer Launch() => Step("start", () =>
    {
        WatchWrites();
        GantrixGame.Launch();
        Wait(8);
    }, limited: false);

    public DamagePlayer Open(string levelName = Level) => Step("open the level", () =>
    {
        LevelManager.Instance.LoadLevelByName(levelName);
        Host.Frames(3);
        WorldBehaviourScript.Instance.tutorialManager?.Abandon();
        DesktopUIManager.Instance.HideLevelDescription();
        Wait(2);
    });

    public DamagePlayer OpenSandbox() => Open(SandboxScene.LevelName);

    // The game's clock starts again with the game; the player's goes on.
    double before;

    /// <summary>Real seconds since the first start, across restarts.</summary>
    double Now => before + Time.RealNow;

    /// <summary>Ends the game as a crash would, and starts it again on the same files. In the main menu, which asks, it is quit.</summary>
    public DamagePlayer Restart()
    {
        before = Now;
        Application.Quit();
        Host.Frames(3);
        if (Host.IsShowing("ExitGame")) Host.Click("ExitGame/Confirm").Frames(3);
        Host.Restart();
        return Launch();
    }

    /// <summary>Ends the game as the system does at a logout, asking no one, and starts it again on the same files.</summary>
    public DamagePlayer EndBySystem()
    {
        before = Now;
        Application.QuitUnasked();
        Host.Frames(3);
        Host.Restart();
        return Launch();
    }

    /// <summary>Closes the window, and answers the question that it asks with the button named, if any.</summary>
    public DamagePlayer CloseWindow(string? answer = null) => Step("close the window", () =>
    {
        Application.Quit();
        Wait(0.5);
        if (answer == null) return;
        Host.Click(answer);
        Wait(0.5);
    });

    /// <summary>Back to the map or the menu: from the results of a win, or through the question whether to leave.</summary>
    public DamagePlayer Leave() => Step("leave the level", () =>
    {
        if (Host.IsShowing("WinExit")) Host.Click("WinExit");
        else
        {
            var (button, question) = Host.IsShowing("CreatorExit") ? ("CreatorExit", "LeaveCreator") : ("BackButton", "ExitLevel");
            Host.Click(button);
            Wait(0.3);
            Host.Click(question + "/Confirm");
        }
        Wait(2);
    });

    /// <summary>A road from the first bank, so that the bridge has something to save.</summary>
    public DamagePlayer DrawRoad() => Step("draw a road", () =>
    {
        if (Host.IsShowing("StartBuilding")) Host.Click("StartBuilding");
        Wait(0.5);
        Host.Drag(OnScreen(0, 0), OnScreen(2, 0), steps: 1);
        Wait(0.5);
    });

    static Vector2 OnScreen(float x, float y) => Camera.Main.WorldToScreenPoint(new(x, y, 0)).XY();

    // The Load and the Save list of the play screen.

    public DamagePlayer OpenList(string item = "Load") => Step($"open the {item} list", () =>
    {
        Host.Click("MenuButton");
        Wait(0.2);
        Host.Click("Menu/" + item);
        Wait(0.3);
    });

    public DamagePlayer CloseList(string item = "Load") => Step("close the list", () =>
    {
        if (Host.IsShowing(item + "Bridge")) Host.Click(item + "Bridge/TitleBar/Close");
        Wait(0.3);
    }, limited: false);

    /// <summary>False if the list has no row for the entry.</summary>
    public bool HasRow(string entry) => RowOf(entry) != null;

    public DamagePlayer Select(string entry) => Step("preview the slot", () =>
    {
        Host.Click(RowOf(entry)!.Require<Widget>().ScreenRect.Center);
        Wait(0.3);
    });

    public DamagePlayer Load() => Step("load the slot", () =>
    {
        Host.Click("LoadSlot");
        Wait(1);
    });

    public DamagePlayer Overwrite(string entry) => Step("overwrite the slot", () =>
    {
        Host.Click(RowOf(entry)!.Require<Widget>().ScreenRect.Center);
        Host.Click("SaveSlot");
        Host.Click("Confirm");
        Wait(1);
    });

    public DamagePlayer RenameSlot(string name) => Step("rename the slot", () =>
    {
        Host.Click("RenameSlot");
        Host.TypeInto("SaveName", name).Press(Key.Return);
        Wait(1);
    });

    /// <summary>Saves the bridge into a new slot of the open Save list.</summary>
    public DamagePlayer SaveNewSlot(string name) => Step("save into a new slot", () =>
    {
        Host.Click(RowOf(SaveSlots.New)!.Require<Widget>().ScreenRect.Center);
        Host.TypeInto("SaveName", name).Press(Key.Return);
        Wait(1);
    });

    /// <summary>Switches the list's own setting, which saves the settings, and back.</summary>
    public DamagePlayer ToggleAutoload() => Step("switch autoload", () =>
    {
        var toggle = SceneObject.FindAllInScene<UserProgressLoadSavePanel>().Select(panel => panel.autoLoadGroup).First(group => group != null)!;
        for (var i = 0; i < 2; i++) Host.Click(toggle.Require<Widget>().ScreenRect.Center);
        Wait(0.5);
    });

    static SceneObject? RowOf(string entry) =>
        SceneObject.FindAllInScene<UserProgressLoadSavePanel>().SelectMany(panel => panel.tableEntries)
            .FirstOrDefault(row => row.GetInChildren<Label>()!.Owner.Name is var name && (name == entry
                || (!SaveSlots.IsMarker(name) && Path.GetFullPath(name) == Path.GetFullPath(entry))));

    // The creator's list of layouts.

    public DamagePlayer OpenLayouts() => Step("open the layout list", () =>
    {
        Host.Click("CreatorLoad");
        Wait(0.3);
    });

    public DamagePlayer HoverLayout(string name) => Step("preview the layout", () =>
    {
        Host.Hover($"LoadLayout/{name}/Choose");
        Wait(0.5);
    });

    public DamagePlayer CloseLayouts() => Step("close the layout list", () =>
    {
        Host.Press(Key.Escape);
        Wait(0.3);
    }, limited: false);

    /// <summary>From the creator to building, and the Save window at the bridges kept in the layout.</summary>
    public DamagePlayer OpenLayoutBridges() => Step("open the layout's bridges", () =>
    {
        Wait(0.25);
        Host.Press(Key.Tab);
        Wait(0.8);
        Host.Click("MenuButton");
        Wait(0.5);
        Host.Click("Menu/Save");
        Wait(0.3);
        Host.Click("SaveLayout/BridgeTab");
        Wait(0.3);
    });

    public DamagePlayer LoadLayout(string name) => Step("load the layout", () =>
    {
        Host.Click($"LoadLayout/{name}/Choose");
        Wait(1);
    });

    public DamagePlayer RenameLayout(string name, string newName) => Step("rename the layout", () =>
    {
        Host.Click($"LoadLayout/{name}/RenameLayout");
        Wait(0.3);
        Host.TypeInto("NewLayoutName", newName).Press(Key.Return);
        Wait(0.3);
        Renames.Add(($"{LevelLoader.sandboxLayoutFolder}/{name}{LevelLoader.sandboxLayoutExtension}",
            $"{LevelLoader.sandboxLayoutFolder}/{newName}{LevelLoader.sandboxLayoutExtension}"));
        if (Host.IsShowing("LoadLayout")) Host.Press(Key.Escape);
        Wait(0.3);
    });

    /// <summary>Save as, under a name that exists, and yes to the question whether to overwrite it.</summary>
    public DamagePlayer SaveLayoutAs(string name) => Step("save the layout over itself", () =>
    {
        if (Host.IsShowing("LoadLayout")) Host.Press(Key.Escape);
        Host.Click("CreatorSave");
        Wait(0.3);
        Host.TypeInto("LayoutName", name).Press(Key.Return);
        Wait(0.3);
        if (Host.IsShowing("OverwriteLayout")) Host.Press(Key.Return);
        Wait(1);
    });

    /// <summary>Builds the level's own solution and runs it to the win, which keeps the cheapest bridge.</summary>
    public DamagePlayer Win() => Step("win", () =>
    {
        var world = WorldBehaviourScript.Instance;
        world.GUILoadFromSaveFileString(DamageCases.Encoded(DamageCases.Solution()));
        Host.Frames(2).Until(world.CanStartSimulation, seconds: 5);
        Host.Click("StartButton");
        world.SetTimeScale(4);
        for (var frames = 0; !UserProgressManager.Instance.HasLevelBeenCompleted(Level) && frames < 60 * Host.FramesPerSecond; frames++)
        {
            Host.Frames();
            Watch();
        }
        Won = UserProgressManager.Instance.HasLevelBeenCompleted(Level);
        if (!Won) Problems.Add("the level was never won");
        Wait(1);
    }, limited: false);

    public void Fail(string problem) => Problems.Add(problem);

    /// <summary>Reads each file notice as it comes up, and clicks it away; and sees whether a refused write has been told.</summary>
    public void Watch()
    {
        for (var shown = 0; Host.IsShowing("FileNotice") && shown < 20; shown++)
        {
            Notices.Add(ToldNotice.Read(this));
            Host.Click("GotIt").Frames(2);
        }
        if (FailedWrites.Exists(write => write.ToldAt == null))
        {
            var texts = Host.VisibleTexts();
            foreach (var write in FailedWrites.Where(write => write.ToldAt == null && Names(write.File).Any(name => texts.Exists(text => text.Contains(name, StringComparison.Ordinal)))))
                write.ToldAt = Now;
        }
    }

    /// <summary>What would tell the player which file it is: its name, or the words that the game has for that kind of file.</summary>
    static IEnumerable<string> Names(string relative)
    {
        yield return Path.GetFileName(relative);
        var kind = Path.GetFileName(relative) switch
        {
            UserProgressManager.PROGRESS_FILE_NAME => "FileProgress",
            Preferences.FileName => "FileSettings",
            UserProgressManager.AUTOSAVENAME => "FileAutosave",
            UserProgressManager.BUDGETAUTOSAVENAME => "FileBudget",
            var name when name.EndsWith(LevelLoader.sandboxLayoutExtension, StringComparison.Ordinal) => "FileLayout",
            _ => "FileSlot",
        };
        yield return Terms.Get(kind);
    }

    public static string Relative(string path) => Path.GetRelativePath(Application.DataFolder, path).Replace('\\', '/');

    public static byte[]? BytesAt(string relative) => Files.ReadBytes(Files.InData(relative.Split('/')));

    public bool HoldsOriginal(string relative)
    {
        if (grownTo == 0) return BytesAt(relative) is { } bytes && bytes.AsSpan().SequenceEqual(Original);
        // A part at a time: the file is larger than the game would read.
        var path = Files.InData(relative.Split('/'));
        if (!System.IO.File.Exists(path) || new FileInfo(path).Length != grownTo) return false;
        using var stream = System.IO.File.OpenRead(path);
        var (part, at) = (new byte[1 << 20], 0L);
        for (int read; (read = stream.Read(part)) > 0; at += read)
        {
            var own = (int)Math.Clamp(Original.Length - at, 0, read);
            if (!part.AsSpan(0, own).SequenceEqual(Original.AsSpan((int)Math.Min(at, Original.Length), own))
                || part.AsSpan(own, read - own).ContainsAnyExcept((byte)0)) return false;
        }
        return at == grownTo;
    }

    /// <summary>Notices about the case's own file so far.</summary>
    public int NoticesAbout => Notices.Count(notice => notice.About);

    /// <summary>Where a path is now, after the player's renames.</summary>
    public string AfterRenames(string relative)
    {
        foreach (var (from, to) in Renames)
            if (relative == from || relative.StartsWith(from + ".", StringComparison.Ordinal)) relative = to + relative[from.Length..];
        return relative;
    }
}

/// <summary>One notice as the player read it, each text taken back to the term that it shows.</summary>
/// <param name="About">Whether it is about the case's own file, wherever that lay when it was read.</param>
sealed record ToldNotice(string Title, string Kind, string Done, string Where, string Path, bool About, string? Wrong, string AsideName)
{
    // "Left in place" says the file's own path still holds it; "kept, renamed" that another path does.
    static readonly string[] LeftInPlace = ["FileLeftInPlace", "FileNeverWritten"], KeptRenamed = ["FileKeptAs"];

    // What says that the game wrote something new at the file's own path.
    static readonly string[] SavedInItsPlace = ["FileDoneSavedOver", "FileDoneWinSavedOver", "FileDoneRenamedOver"];

    static readonly string[] Keys = [.. JObject.Parse(System.IO.File.ReadAllText(System.IO.Path.Combine(Repository.Assets, "Text", "English", "Files.json"))).Properties().Select(p => p.Name)];

    public bool SaysLeftInPlace => LeftInPlace.Contains(Where);

    public IEnumerable<string> TermKeys => [Title, Kind, Done, Where];

    public static ToldNotice Read(DamagePlayer player)
    {
        string KeyOf(string label) => KeyOfText(player.Host.Find<Label>(label).Text);
        var path = DamagePlayer.Relative(player.Host.Find<Label>("FileNoticePath").Text);
        var (title, kind, done, where) = (KeyOf("FileNoticeTitle"), KeyOf("FileNoticeFile"), KeyOf("FileNoticeDone"), KeyOf("FileNoticeWhere"));
        string? wrong = null;
        var about = IsAbout(player, path);
        if (new[] { title, kind, done, where }.FirstOrDefault(key => key.StartsWith('"') && key != "\"\"") is { } unknown) wrong = $"says {unknown}, no text of the game's";
        else if (about)
        {
            var own = path == player.AfterRenames(player.File);
            if (!player.HoldsOriginal(path)) wrong = $"says {where} at {path}, which does not hold the original";
            else if (LeftInPlace.Contains(where) && !own) wrong = $"says {where} of {path}, which is not the file's own path";
            else if (KeptRenamed.Contains(where) && own) wrong = $"says {where} of the file's own path";
            else if (SavedInItsPlace.Contains(done) && DamagePlayer.BytesAt(player.AfterRenames(player.File)) == null)
                wrong = $"says {done}, and nothing lies at {player.AfterRenames(player.File)}";
        }
        return new(title, kind, done, where, path, about, wrong, DamagePlayer.Relative(Files.AsideName(Files.InData(path.Split('/')))));
    }

    static bool IsAbout(DamagePlayer player, string path) =>
        path == player.AfterRenames(player.File) || path.StartsWith(player.AfterRenames(player.File) + ".damaged", StringComparison.Ordinal);

    /// <summary>The key of the text in the language of the game, or the text itself, quoted, when none has it.</summary>
    public static string KeyOfText(string text) =>
        Keys.FirstOrDefault(key => Terms.Get(key) == text) ?? Keys.FirstOrDefault(key => Filled(key).IsMatch(text)) ?? $"\"{text}\"";

    // A text with places such as {0} matches whatever fills them.
    static Regex Filled(string key) =>
        new("^" + Regex.Replace(Regex.Escape(Terms.Get(key)), @"\\\{\d+}", ".+") + "$", RegexOptions.Singleline);

    public override string ToString() => $"{Title}/{Kind}/{Done}/{Where} {Path}";
}
