using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gantrix.Desktop;

/// <summary>Opens the window and runs frames until the game quits.</summary>
public static class Launcher
{
    public const string Title = "Gantrix";

    /// <summary>Logged once the window shows something. The benchmark times the launch by it.</summary>
    internal const string FirstFrameDrawn = "First frame drawn";

    /// <returns>The process's exit code.</returns>
    public static int Run(Action start)
    {
        using var platform = new DesktopPlatform();
        using var host = new GameHost(platform, new HostOptions(UserFolders.Data, UserFolders.Cache));
        try
        {
            platform.Open();
        }
        catch (GraphicsUnavailableException e)
        {
            Log.Error(e.Message);
            Console.Error.WriteLine($"{Title} cannot start: {e.Message}");
            return 1;
        }

        using var speakers = new AudioDevice(AudioMixer.Current);
        start();
        // The first scene is loaded at the end of one frame and drawn in the next.
        host.Frame(0);
        host.Frame(0);
        platform.ShowDrawn();
        Log.Info(FirstFrameDrawn);

        var ending = false;
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        var clock = Stopwatch.StartNew();
        var pacing = new FramePacing();
        for (double previous = 0; !Application.HasQuit;)
        {
            if (Volatile.Read(ref ending)) Application.QuitUnasked();
            platform.PumpEvents();
            var now = clock.Elapsed.TotalSeconds;
            host.Frame(now - previous);
            previous = now;

            var (inputFrom, due) = pacing.Next(now, platform.IsHidden ? 20 : Application.TargetFrameRate);
            // With time to spare, the picture is shown now rather than at the next frame: waiting for the driver to fill it in
            // takes only from the sleep, and the player sees the answer to what they did a frame sooner.
            if (due > clock.Elapsed.TotalSeconds) platform.ShowDrawn();
            SleepUntil(inputFrom);
            if (!platform.WaitForInput(due - clock.Elapsed.TotalSeconds)) SleepUntil(due);
        }
        return 0;

        void SleepUntil(double time)
        {
            var spare = time - clock.Elapsed.TotalSeconds;
            if (spare > 0) Thread.Sleep(TimeSpan.FromSeconds(spare));
        }

        // Asked by the system to end, as at a logout, the game ends as if the player had quit, keeping the bridge, at the next frame.
        // A second signal ends the process at once, as it would have without this, in case the frames have stopped.
        void End(PosixSignalContext signal)
        {
            signal.Cancel = !Volatile.Read(ref ending);
            Volatile.Write(ref ending, true);
        }
    }
}
