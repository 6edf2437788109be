/*
 * Plays whole journeys through the real game in a real window, with mouse and keys, and judges
 * them by pixels, logs and saved files. A journey is first rehearsed in a ScriptedHost without a
 * window, which notes in a shared table where the controls and joints are on the screen.
 * LayRoadInFirstLevel runs that rehearsal, starts the window with the files it prepared and builds
 * the road; the test then carries on from there. A name must have been noted in the rehearsal
 * before Press, WaitFor or Draw can use it.
 */
using Gantrix.Game.Content;
using Gantrix.Game.Foundation;
using Gantrix.Game.Levels;
using Gantrix.Game.Levels.Progress;
using Gantrix.Game.Online.Replays;
using Gantrix.Game.World;

namespace Gantrix.Desktop.Tests;

public sealed class JourneyTests : IDisposable
{
    /// <summary>
    /// Window points by name, with y counted down from the top; joints are keyed by their x, "0" to
    /// "8".
    /// </summary>
    readonly Dictionary<string, (int X, int Y)> at = [];
    readonly string replays = Directory.CreateTempSubdirectory("gantrix-replays-").FullName;
    RealWindow window = null!;

    public void Dispose()
    {
        // The window is still null if the rehearsal threw, since it is created only afterwards.
        window?.Dispose();
        Directory.Delete(replays, recursive: true);
    }

    [Fact]
    public void FromTheMainMenuATrussWinsTheFirstLevelAndNextPaysAndMovesOn()
    {
        LayRoadInFirstLevel(thenRehearse: host =>
        {
            host.Press(Key.Space).Until(() => host.IsShowing("NextLevel")).Seconds(2);
            // The last of the star groups is the third star, so finding gold at its centre means
            // that all the stars were won.
            Note("ThirdStar", host.Find<Widget>("Stars").Owner.GetAllInChildren<CanvasGroup>()[^1].Owner.Require<Widget>().ScreenRect.Center);
            RehearseClick(host, "NextLevel");
            // Noted under another name, because the window still needs the first level's
            // StartBuilding point.
            RehearseClick(host, "StartBuilding", "NextStartBuilding");
        });
        Press("WoodTool", Theme.Card);
        // Joints with an odd x lie 1.5 higher, so these eight pieces zigzag above the road, and
        // the next three (1-3, 3-5, 5-7) join the upper joints.
        for (var x = 0; x < 8; x++) Draw(x, x + 1);
        for (var x = 1; x < 7; x += 2) Draw(x, x + 2);
        window.Do("key space");

        WaitFor("ThirdStar", Theme.Gold);
        Press("NextLevel", Theme.Primary);
        window.UntilLogged("Level start Easy_002");
        WaitFor("NextStartBuilding", Theme.Primary);
        // Spaces are removed so that the match does not depend on how the file is laid out.
        window.Until(() => File.ReadAllText(Path.Combine(window.DataFolder, Preferences.FileName))
            .Replace(" ", "").Contains($"\"{StaticStrings.COIN}\":500"));
    }

    [Fact]
    public void ACollapseIsRecordedTrimmedAndSavedAsAGifWithoutTheInterface()
    {
        const int Trim = 100;
        LayRoadInFirstLevel(thenRehearse: host =>
        {
            host.Press(Key.Space).Seconds(0.1).Press(Key.P);
            foreach (var name in new[] { "RecordButton", "RecordVerb" }) RehearseClick(host, name);
            host.Seconds(0.5).Click("RecordButton");
            // The condition itself steps the host on, so the game keeps running while the editor
            // is awaited.
            Assert.True(SpinWait.SpinUntil(() => host.Frames().IsShowing("ReplayEditor"), TimeSpan.FromMinutes(1)));
            foreach (var name in new[] { "StartMarker", "EndMarker" }) Note(name, host.Seconds(1).PointOn(name));
            // Noted but not clicked: a replay saved here would land in the same folder and break
            // the count of one file below.
            NoteFace(host, "SaveReplay");
        });
        window.Do("key space sleep 0.3 key p");
        Press("RecordButton", Theme.Card);
        Press("RecordVerb", Theme.Primary);

        // The car goes into the river, which ends the recording.
        WaitFor("SaveReplay", Theme.Primary);
        var recorded = Directory.GetFiles(window.CacheFolder, "gantrixtempframe-*.png").Length;
        var (start, end) = (at["StartMarker"], at["EndMarker"]);
        window.Drag(start.X, start.Y, start.X + Trim, start.Y).Drag(end.X, end.Y, end.X - Trim, end.Y);
        Press("SaveReplay", Theme.Primary);
        window.Until(() => Files.List(replays).Count > 0);

        var gif = Assert.Single(Files.List(replays));
        // A marker dragged by Trim pixels drops its share of the frames. If the width were 400 and
        // 81 frames were recorded, each would drop 100 * 80 / 400 = 20, leaving 41.
        var kept = recorded - 2 * (int)Math.Round(Trim * (recorded - 1.0) / ReplayManagerUI.width);
        Assert.InRange(kept, 10, 150);
        // One entry is printed per frame, so this checks the number of frames and their size
        // together.
        Assert.Equal(Enumerable.Repeat("GIF 512x288", kept), window.Run("identify", ["-format", "%m %wx%h,", gif]).TrimEnd(',').Split(','));
        var (first, last) = (FrameOf(0), FrameOf(kept - 1));
        Assert.NotEqual(first, last);
        // A GIF frame has at most 256 colours; fewer than 50 would mean a nearly blank picture.
        Assert.InRange(last.Distinct().Count(), 50, 256);
        // Of the 512 * 288 = 147456 pixels, at most 294 may come near the panel colour, so a panel
        // left in the picture fails.
        Assert.InRange(last.Count(pixel => IsNear(pixel, Theme.Panel, 0.08f)), 0, last.Length / 500);

        Color[] FrameOf(int index)
        {
            // Written beside the GIF and overwritten by the next call, so the folder has to be
            // counted before this runs.
            var path = Path.Combine(replays, "frame.png");
            window.Run("convert", [$"{gif}[{index}]", path]);
            var frame = Texture.Decode(File.ReadAllBytes(path))!;
            return [.. Enumerable.Range(0, frame.Width * frame.Height).Select(i => frame.GetPixel(i % frame.Width, i / frame.Width))];
        }
    }

    [Fact]
    public void EndedByTheSystemTheGameKeepsTheBridgeItWasBuilding()
    {
        LayRoadInFirstLevel(thenRehearse: _ => { });
        Assert.Equal(0, window.Signal("TERM").WaitForExit().ExitCode);
        var autosave = Path.Combine(window.DataFolder, UserProgressManager.SAVEFILESROOT, LevelManager.FirstCampaignLevel, UserProgressManager.AUTOSAVENAME);
        // Only records with a positive first anchor id count as pieces here, which are the four
        // roads from 0-2 to 6-8.
        var pieces = System.Text.RegularExpressions.Regex.Count(UserProgressManager.GetJSONFromSaveFileString(File.ReadAllText(autosave)), "\"anchorAID\":[1-9]");
        Assert.Equal(4, pieces);
    }

    static bool IsNear(Color a, Color b, float within) => Vector4.Distance(a.ToVector4(), b.ToVector4()) < within;

    void LayRoadInFirstLevel(Action<ScriptedHost> thenRehearse)
    {
        // The rehearsal runs as an argument, so the points are noted before the window opens.
        window = new RealWindow(RealWindow.Game, Rehearse(thenRehearse));
        Press("Campaign", Theme.Control);
        Press("PlayLevel", Theme.Primary);
        Press("StartBuilding", Theme.Primary);
        WaitFor("WoodTool", Theme.Card);
        for (var x = 0; x < 8; x += 2) Draw(x, x + 2);
    }

    void Draw(int from, int to) => window.Drag(at[$"{from}"].X, at[$"{from}"].Y, at[$"{to}"].X, at[$"{to}"].Y).Do("sleep 0.5");

    /// <summary>
    /// The pointer is moved away first so that it does not rest on the control. GetPixel counts
    /// rows from the bottom and the noted points from the top, hence the subtraction.
    /// </summary>
    void WaitFor(string name, Color face) => window.Do("mousemove 640 150").Until(
        () => window.Screenshot() is var screen && IsNear(screen.GetPixel(at[name].X, screen.Height - at[name].Y), face, 0.02f), name + " shows");

    void Press(string name, Color face)
    {
        WaitFor(name, face);
        window.Click(at[name].X, at[name].Y);
    }

    /// <summary>
    /// Walks the same way with no window, for the files of a player who has done the tutorial and for where things are on the screen:
    /// controls by name, and the truss's joints by their x.
    /// </summary>
    Dictionary<string, byte[]> Rehearse(Action<ScriptedHost> withBridgeBuilt)
    {
        using var host = new ScriptedHost();
        GantrixGame.Install();
        host.Frames(2);
        LevelManager.Instance.SetTutorialCompleted();
        UserProgressManager.Instance.SaveUserProgress(true);
        SettingsManager.Instance.SetAsPlayedBefore();
        SettingsManager.Instance.replayPath = replays;
        SettingsManager.Instance.SaveChanges();
        // Collected before the level is played, so the window starts with the tutorial done but no
        // bridge of the rehearsal's.
        var files = Files.List(Application.DataFolder).Where(path => !path.EndsWith(".txt"))
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

        LevelManager.Instance.LoadMainMenu();
        foreach (var name in new[] { "Campaign", "PlayLevel", "StartBuilding", "WoodTool" }) RehearseClick(host, name);
        // The points hold only for the camera view at this moment, with the level open for
        // building. For example, x = 3 gives the joint (3, 1.5).
        for (var x = 0; x <= 8; x++) Note($"{x}", Camera.Main.WorldToScreenPoint(new(x, x % 2 * 1.5f, 0)).XY());
        WorldBehaviourScript.Instance.GUILoadSolution();
        withBridgeBuilt(host.Frames(5));
        return files;
    }

    /// <summary>
    /// Turns y from counting up to counting down: on a screen 720 high, 700 becomes 20.
    /// </summary>
    void Note(string name, Vector2 point) => at[name] = ((int)point.X, Screen.Height - (int)point.Y);

    // Just inside the right edge, where a button shows its bare face.
    void NoteFace(ScriptedHost host, string name, string? noteAs = null)
    {
        var box = host.Seconds(3).Find<Widget>(name).ScreenRect;
        Note(noteAs ?? name, new(box.XMax - 6, box.Center.Y));
    }

    void RehearseClick(ScriptedHost host, string name, string? noteAs = null)
    {
        // Noted before the click, which may take the control off the screen.
        NoteFace(host, name, noteAs);
        host.Click(name);
    }
}
