using System.Diagnostics;

namespace Gantrix.Game.Online.Store;

/// <summary>Turns numbered pictures into a video with an external encoder. Placed in a scene, it tries that on test pictures.</summary>
public sealed class WebmEncoder : Component
{
    /// <summary>Waits for the encoder. False if it is missing or wrote nothing.</summary>
    /// <param name="frames">A path in which "%d" stands for the frame's number.</param>
    public static bool Encode(string program, string frames, string output)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            string[] arguments = ["-f", "image2", "-framerate", "15", "-i", frames, output, "-y"];
            Log.Info($"{program} {string.Join(' ', arguments)}");
            using var encoder =
                Process.Start(new ProcessStartInfo(program, arguments) { CreateNoWindow = true, RedirectStandardOutput = true })!;
            encoder.StandardOutput.ReadToEnd();
            encoder.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Log.Error($"The video encoder {program} is missing.");
            return false;
        }
        Log.Info(FormattableString.Invariant($"Encoding took {clock.Elapsed.TotalSeconds:0.0} s. Output exists: {File.Exists(output)}"));
        return File.Exists(output);
    }

    public void LaunchCommandLineApp() => Encode("ffmpeg.exe", "test-%d.png", ServiceSettings.Current.WebmTestOutput);

    protected override void OnStart() => LaunchCommandLineApp();
}
