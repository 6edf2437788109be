using System.Diagnostics;
using Gantrix.Desktop.Windowing;
using Gantrix.Game.Content;
using Gantrix.Tools.LevelCheck;
using static Gantrix.Tools.Bench.Table;

namespace Gantrix.Tools.Bench;

/// <summary>
/// The Load list as the player meets it, in the real window: opened from the menu, a slot chosen, Load pressed, and the frame drawn
/// in which the bridge stands. Each press is timed from the release of the button to the end of that frame.
/// </summary>
static class LoadListBench
{
    const string Level = LevelManager.FirstCampaignLevel;
    const int Rounds = 9;

    public static void Measure()
    {
        using var window = new DesktopPlatform();
        using var host = new ScriptedHost(window);
        window.Open();
        GantrixGame.Install();
        SettingsManager.Instance.ApplyDisplayQuality();
        window.VSync = false;
        host.FramesPerSecond = 10;
        Trial.Open(host.Frames(), Level);
        Trial.CloseNotices(host.Seconds(0.5));
        host.FramesPerSecond = 60;

        var small = Plant("0", BridgeFile.Truss(1000));
        var large = Plant("1", BridgeFile.Truss(4000));
        var huge = Plant("5", BridgeFile.Truss(HugePieces));
        // The sizes take turns, so that both meet the same load on the machine.
        List<double> smallTimes = [], largeTimes = [], selections = [];
        for (var round = 0; round < Rounds; round++)
        {
            smallTimes.Add(Load(small, 1000));
            largeTimes.Add(Load(large, 4000));
            selections.Add(Select(huge));
        }
        Row("Loading a bridge of 4000 pieces from the Load list against one of 1000", Samples.Median(largeTimes) / Samples.Median(smallTimes), "x",
            AtMost(4.5).Binding);
        Row("Selecting a slot of 24 MB in the Load list", Samples.Median(selections), "ms", Under(100).Binding);

        string Plant(string slot, string save)
        {
            var path = UserProgressManager.GetAutoSaveSlotForLevelName(Level).Replace(UserProgressManager.AUTOSAVENAME, slot);
            Files.WriteText(path, save);
            return path;
        }

        SceneObject RowOf(string path)
        {
            host.Click("MenuButton").Seconds(0.2).Click("Menu/Load").Seconds(0.3);
            var panel = SceneObject.FindInScene<UserProgressLoadSavePanel>()!;
            return panel.tableEntries.First(row => row.GetInChildren<Label>()!.Owner.Name == path);
        }

        // Pressed and released as a click is, with only the release timed: that is the frame in which the click is taken.
        double TimeClick(Vector2 point)
        {
            host.MoveTo(point).ButtonDown();
            // Every press starts from the same heap, whatever the list's own preview left behind.
            GC.Collect();
            var start = Stopwatch.GetTimestamp();
            host.ButtonUp();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // From an empty bridge, as after Clear.
        double Load(string path, int pieces)
        {
            Trial.World.GUIReset();
            host.Frames(2);
            host.Click(RowOf(path).Require<Widget>().ScreenRect.Center);
            var time = TimeClick(host.PointOn("LoadSlot"));
            if (Trial.World.GetAllConnectingObjects().Count != pieces) throw new InvalidOperationException($"The bridge of {pieces} pieces was not built.");
            host.Frames(2);
            return time;
        }

        double Select(string path)
        {
            var row = RowOf(path);
            if (!row.GetInChildren<Label>()!.Text.EndsWith(Terms.Get("TooLargeToOpen"), StringComparison.Ordinal))
                throw new InvalidOperationException("The list does not show the huge slot as too large.");
            var time = TimeClick(row.Require<Widget>().ScreenRect.Center);
            host.Click("LoadBridge/TitleBar/Close").Seconds(0.3);
            return time;
        }
    }

    /// <summary>
    /// A sound bridge of some 24 MB, each id its own as in one that was built, kept unpacked as the game keeps a text too large to
    /// pack. Far more than the game opens.
    /// </summary>
    const int HugePieces = 117_000;
}
