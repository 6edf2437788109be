namespace Gantrix.Engine.Hosting;

/// <summary>
/// Runs the real engine on a manual clock with scripted input, in a temporary data folder. For tests and tools.
/// Positions are screen pixels; every input method runs the frames that deliver it.
/// </summary>
public sealed partial class ScriptedHost : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gantrix-").FullName;
    GameHost host;

    public ScriptedHost(IPlatform? platform = null, bool strict = true, string? assetFolder = null)
    {
        var options = new HostOptions(Path.Combine(folder, "data"), Path.Combine(folder, "cache"), strict);
        host = new GameHost(platform ?? new HeadlessPlatform(), options with { AssetFolder = assetFolder ?? options.AssetFolder });
    }

    public double FramesPerSecond { get; set; } = 60;

    public HeadlessPlatform Headless => (HeadlessPlatform)host.Platform;

    public string LogText
    {
        get
        {
            using var reader = new StreamReader(File.Open(Files.InData(Log.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    /// <summary>Ends the game with no quit callbacks, as a crash would, and begins an empty one on the same files.</summary>
    public ScriptedHost Restart()
    {
        host.Dispose();
        host = new GameHost(host.Platform, host.Options);
        return this;
    }

    public ScriptedHost Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) host.Frame(1 / FramesPerSecond);
        return this;
    }

    /// <summary>Lets real time pass.</summary>
    public ScriptedHost Seconds(double seconds) => Frames((int)Math.Ceiling(seconds * FramesPerSecond));

    /// <exception cref="TimeoutException">It was still false after so many seconds of the manual clock.</exception>
    public ScriptedHost Until(Func<bool> done, double seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var frames = 0; !done(); frames++)
        {
            if (frames > seconds * FramesPerSecond) throw new TimeoutException($"Still false after {seconds} s: {what}");
            Frames();
        }
        return this;
    }

    /// <summary>Delivers all the events in one frame.</summary>
    public ScriptedHost Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var e in events) InputQueue.Post(e);
        return Frames();
    }

    public ScriptedHost MoveTo(Vector2 point) => Send(new InputEvent.MouseMove(point));

    public ScriptedHost ButtonDown(MouseButton button = MouseButton.Left, int clicks = 1) => Send(new InputEvent.Button(button, true, clicks));

    public ScriptedHost ButtonUp(MouseButton button = MouseButton.Left) => Send(new InputEvent.Button(button, false));

    public ScriptedHost Click(Vector2 point, MouseButton button = MouseButton.Left) => MoveTo(point).ButtonDown(button).ButtonUp(button).Frames();

    public ScriptedHost DoubleClick(Vector2 point) => Click(point).ButtonDown(clicks: 2).ButtonUp().Frames();

    public ScriptedHost Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left, int steps = 20)
    {
        MoveTo(from).ButtonDown(button);
        for (var i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, (float)i / steps));
        return Frames().ButtonUp(button).Frames();
    }

    public ScriptedHost Scroll(Vector2 point, float notches) => MoveTo(point).Send(new InputEvent.Wheel(notches));

    public ScriptedHost KeyDown(Key key) => Send(new InputEvent.KeyChange(key, true));

    public ScriptedHost KeyUp(Key key) => Send(new InputEvent.KeyChange(key, false));

    public ScriptedHost Press(Key key) => KeyDown(key).KeyUp(key);

    /// <summary>Types as a keyboard does: each character with its key, where it has one.</summary>
    public ScriptedHost Type(string text)
    {
        foreach (var character in text)
        {
            var key = character < 128 ? (Key)char.ToLowerInvariant(character) : Key.None;
            Send(new InputEvent.KeyChange(key, true), new InputEvent.Text(character.ToString())).KeyUp(key);
        }
        return this;
    }

    public void Dispose()
    {
        host.Dispose();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
