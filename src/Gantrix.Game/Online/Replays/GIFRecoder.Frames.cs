using System.Collections.Concurrent;
using System.Diagnostics;

namespace Gantrix.Game.Online.Replays;

// Taking pictures. A replay's frames are files in the cache folder, compressed and written on another thread.
public sealed partial class GIFRecoder
{
    const float InterfaceDepth = 5;

    public int frameCount;

    /// <summary>The file that holds the first frame. A full replay goes on over its oldest frames, so it keeps the end of the run.</summary>
    public int startIndex;

    readonly List<Camera> sceneCameras = [];
    readonly ConcurrentQueue<Texture> spareTextures = new();
    readonly CancellationTokenSource abandon = new();
    RenderTexture? renderTexture;

    /// <summary>The last of the jobs on the frame files, which run one after another.</summary>
    Task fileWork = Task.CompletedTask;

    public static string GetFilePathForIndex(int i) => Files.InCache(FormattableString.Invariant($"gantrixtempframe-{i}.png"));

    /// <param name="aaQuality">Samples per pixel; 0 for the player's setting.</param>
    public static RenderTexture TakeFullScreenSnapshot(int aaQuality)
    {
        var picture = new RenderTexture(Screen.Width, Screen.Height,
            aaQuality == 0 ? SettingsManager.Instance.cachedAAQualityForScreeShots : aaQuality);
        picture.Render([.. Camera.All.Where(ShowsScene)]);
        return picture;
    }

    public RenderTexture CreateRenderTextureBuffer() =>
        renderTexture = new(width, height, SettingsManager.Instance.cachedAAQualityForScreeShots);

    /// <summary>Always at the replay's own size, whatever is asked for.</summary>
    public RenderTexture TakeGIFSnapshot(int wantedWidth, int wantedHeight)
    {
        var picture = renderTexture ?? CreateRenderTextureBuffer();
        Messenger.Broadcast(StaticStrings.WillTakeGIFSnapshot);
        sceneCameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
            if (ShowsScene(Camera.All[i])) sceneCameras.Add(Camera.All[i]);
        picture.Render(sceneCameras);
        Messenger.Broadcast(StaticStrings.HasTakenGIFSnapshot);
        return picture;
    }

    /// <param name="frames">How many of the replay's frames this one picture fills.</param>
    public void Snapshot(int frames = 1)
    {
        var clock = Stopwatch.StartNew();
        var picture = TakeGIFSnapshot(width, height);
        var drawing = clock.Elapsed;
        if (!spareTextures.TryDequeue(out var texture)) texture = new(width, height);
        picture.Rgba.CopyTo(texture.Rgba, 0);
        texture.MarkChanged();
        var (copying, paths) = (clock.Elapsed - drawing, new string[frames]);
        for (var i = 0; i < frames; i++) paths[i] = GetFilePathForIndex(TakeNextIndex());

        QueueFileWork(() =>
        {
            LogDuration("Screenshot", drawing);
            LogDuration("Texture stuff", copying);
            clock.Restart();
            var png = texture.EncodePngQuickly();
            foreach (var path in paths) Files.WriteScratch(path, png);
            LogDuration("Write PNG", clock.Elapsed);
            spareTextures.Enqueue(texture);
        });
    }

    public void ClearPreviousBuffer()
    {
        for (var i = 0; File.Exists(GetFilePathForIndex(i)); i++) Files.Delete(GetFilePathForIndex(i));
        frameCount = startIndex = 0;
    }

    /// <summary>Counts from the replay's first frame. Null if the file is missing.</summary>
    public Texture? GetTextureForIndex(int i) => ReadFrame(PathOfFrame(i));

    static bool ShowsScene(Camera camera) => camera is { Depth: < InterfaceDepth, TargetTexture: null };

    static Texture? ReadFrame(string path) => Texture.Decode(Files.ReadBytes(path)) is { Width: width, Height: height } frame ? frame : null;

    static void LogDuration(string step, TimeSpan took) => Log.Info(FormattableString.Invariant($"{step} {took.TotalSeconds:0.0000}"));

    string PathOfFrame(int i) => GetFilePathForIndex(i < frameCount ? (startIndex + i) % frameCount : i);

    int TakeNextIndex()
    {
        // Once it has gone round, a replay keeps its length even if the setting changes.
        if (frameCount < 2 || (frameCount < maxFrameCount && startIndex == 0)) return frameCount++;
        var oldest = startIndex;
        startIndex = (startIndex + 1) % frameCount;
        return oldest;
    }

    internal Task QueueFileWork(Action job) =>
        fileWork = fileWork.ContinueWith(_ => job(), abandon.Token, TaskContinuationOptions.LazyCancellation, TaskScheduler.Default);
}
