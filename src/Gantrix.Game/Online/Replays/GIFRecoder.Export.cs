/*
 * Encodes a trimmed range of recorded frames into a GIF, saves it for the player and shares it
 * where the map asks. WriteBuffer picks the frame files and starts WriteGif, which has Encode run
 * on the file queue, writes the player's copy and then starts Upload. Upload needs an image id
 * from the image host before it can reach the gallery or the social proxy. The stats and the save
 * file must be set before WriteBuffer, since GalleryFields reads them as the encoding starts.
 */
using System.Diagnostics;
using System.Globalization;
using Newtonsoft.Json.Linq;
using static Gantrix.Game.Online.GantrixOverlay;

namespace Gantrix.Game.Online.Replays;

// From frames to a GIF in the replay folder, and on to the image host, the gallery and the player's social accounts.
public sealed partial class GIFRecoder
{
    /// <summary>The key of a share map that asks for a gallery item. The others are providers' names, each with its message.</summary>
    public const string GalleryKey = "Gallery";

    /// <summary>
    /// Also replaces the level's name in SetStats when a workshop level is filmed.
    /// </summary>
    const string WorkshopLevel = "Workshop Item";

    /// <summary>
    /// The uploading box is hidden only when both are false, so each finishing method clears its
    /// own and checks the other.
    /// </summary>
    public bool waitingForOnlineUploadToFinish, waitingForTwitterUploadToFinish;
    public bool m_bIncludeSaveFile = true;
    /// <summary>
    /// The stress is 0 from the start of filming until StopRecording puts in the run's real
    /// maximum.
    /// </summary>
    public float m_maxStress, m_footprint;
    public int m_budgetUSed;
    public string m_levelName = "", m_saveFile = "", twitterMessage = "";

    static ServiceSettings Services => ServiceSettings.Current;

    /// <summary>A gallery item needs the picture on the image host first.</summary>
    public static bool CanShareToGallery => Services.HasImageHost && Services.HasGallery;

    /// <summary>So does a post to the player's accounts, which goes through the social proxy.</summary>
    public static bool CanPost => Services.HasImageHost && Services.HasSocialProxy;

    static ReplayManagerUI? Editor => ReplayManagerUI.Existing;

    public void SetStats(float maxStress, string levelName, int budgetUsed, float footprint) =>
        (m_maxStress, m_levelName, m_budgetUSed, m_footprint) = (maxStress, levelName, budgetUsed, footprint);

    public void SetSaveFile(string saveFile) => m_saveFile = saveFile;

    public void SetTwitterMessage(string message) => twitterMessage = message;

    /// <summary>Both ends are included.</summary>
    public void WriteBuffer(int start, int end, OrderedDictionary<string, string> map, bool includeSaveFile)
    {
        m_bIncludeSaveFile = includeSaveFile;
        // Keeps OnLateUpdate from adding frames, which in a full replay would overwrite the oldest
        // ones.
        recording = false;
        // Nothing is uploaded for a share that could not finish.
        foreach (var key in map.Keys.Where(key => !(key == GalleryKey ? CanShareToGallery : CanPost)).ToList()) map.Remove(key);
        // Positions count from the replay's first frame, and PathOfFrame maps them to files. With
        // 150 frames and startIndex 40, position 120 is file 10. Ends outside the replay are
        // clipped; a start after the end selects nothing, and the save then fails.
        if (frameCount >= 2)
            StartRoutine(WriteGif([.. Enumerable.Range(0, frameCount).Where(i => start <= i && i <= end).Select(PathOfFrame)], map));
        else
        {
            Log.Warning("GIF Buffer empty!");
            Editor?.SaveFailed();
        }
    }

    public void OnlineUploadFinished()
    {
        waitingForOnlineUploadToFinish = false;
        if (!waitingForTwitterUploadToFinish) UI?.HideUploadingBox();
    }

    public void TwitterUploadFinished()
    {
        waitingForTwitterUploadToFinish = false;
        if (!waitingForOnlineUploadToFinish) UI?.HideUploadingBox();
    }

    /// <summary>
    /// The reply is only logged. Upload takes its album from the service settings, not from here.
    /// </summary>
    public IEnumerator<Wait> CreateAnonymousAlbum()
    {
        var request = PostToImageHost("/3/album", new WebForm().Add("title", "Gantrix User Submissions"));
        yield return request.Finished;
        Report(request);
    }

    public IEnumerator<Wait> UploadPNGGiphy(string path)
    {
        yield return Wait.EndOfFrame;
        if (Files.ReadBytes(path) is { } gif)
        {
            var form = new WebForm().Add("file", Convert.ToBase64String(gif)).Add("api_key", Services.GifHostKey).Add("username", "");
            var request = Http.Post(ServiceSettings.Address(Services.GifHost, "/v1/gifs"), form);
            yield return request.Finished;
            Report(request);
        }
        // Also reached when the file could not be read, so that the waiting flag does not stay
        // set.
        OnlineUploadFinished();
    }

    /// <summary>
    /// The pictures must be named img-1.png, img-2.png and so on, without padding. The recorder's
    /// own frames have other names.
    /// </summary>
    public void EncodeWebmWithFFMpeg(string imagesFolder, string output)
    {
        Log.Info($"Webm {imagesFolder} to {output}");
        WebmEncoder.Encode(Path.Join(AppContext.BaseDirectory, "..", "ffmpeg.exe"), imagesFolder + "/img-%d.png", output);
    }

    IEnumerator<Wait> WriteGif(string[] frames, OrderedDictionary<string, string> map)
    {
        var path = Files.InCache(Utilities.GenerateRandomString(8) + ".gif");
        Log.Info(path);
        // Taken now: the player may be on another level by the time they are sent.
        var galleryFields = GalleryFields();
        // Whole-number division: 1000 / 15 gives 66 milliseconds a frame.
        var writer = new GifWriter(width, height, 1000 / frameRate);
        byte[]? gif = null;
        // The queue runs jobs in order, so snapshots still waiting to be written reach the disk
        // before the encoder reads them. The result is read only after the task has completed.
        var encoding = QueueFileWork(() => gif = Encode(writer, frames, path));
        while (!encoding.IsCompleted)
        {
            // Adding frames is the first half and encoding the second: 50 of 100 frames added,
            // with no encoding progress yet, gives 0.25. Max avoids dividing by zero when no frame
            // was selected.
            Messenger.Broadcast(StaticStrings.GIFSavePercentage, ((float)writer.FrameCount / Math.Max(frames.Length, 1) + writer.Progress) / 2);
            yield return Wait.Frame;
        }
        // After a fault or a cancelled job gif is still null, which leads to SaveFailed below.
        if (encoding.Exception is { } fault) Log.Error(fault.ToString());

        var copy = NewReplayPath();
        if (gif != null && Files.WriteBytes(copy, gif)) Editor?.ShowSaved(copy);
        else
        {
            Editor?.SaveFailed();
            // If only the player's copy failed, sharing still goes ahead from the bytes in memory.
            if (gif == null || map.Count == 0) yield break;
        }

        Editor?.FinishedUploading();
        if (map.Count == 0) yield break;
        waitingForOnlineUploadToFinish = true;
        UI?.ShowUploadingBox();
        StartRoutine(Upload(path, gif, map, galleryFields));
    }

    /// <summary>Runs off the main thread. Null if no frame could be read.</summary>
    byte[]? Encode(GifWriter writer, string[] frames, string path)
    {
        using (writer)
        {
            var clock = Stopwatch.StartNew();
            // The sequence is lazy: each frame is read just before it is added, and cancellation
            // is checked before each read. ReadFrame gives null for a missing file or a wrong
            // size, and OfType drops it, so the GIF may have fewer frames than were asked for.
            foreach (var frame in frames.TakeWhile(_ => !abandon.IsCancellationRequested).Select(ReadFrame).OfType<Texture>())
            {
                writer.Add(frame);
                LogDuration("Adding frame", clock.Elapsed);
                clock.Restart();
            }
            if (writer.FrameCount == 0 || abandon.IsCancellationRequested) return null;
            var gif = writer.Encode();
            Files.WriteScratch(path, gif);
            return gif;
        }
    }

    /// <summary>
    /// The name is exact to the second. A second GIF within it gets "-2", the next "-3", so an
    /// existing replay is not overwritten.
    /// </summary>
    static string NewReplayPath()
    {
        var stem = Path.Join(SettingsManager.Instance.replayPath,
            "Gantrix-" + DateTime.Now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture));
        var path = stem + ".gif";
        for (var n = 2; File.Exists(path); n++) path = FormattableString.Invariant($"{stem}-{n}.gif");
        return path;
    }

    List<(string Name, string Value)> GalleryFields()
    {
        var (levels, invariant) = (LevelManager.Instance, CultureInfo.InvariantCulture);
        // Either sign is enough, so the id sent below can be 0 when only the file type says
        // workshop.
        var isWorkshop = levels.FileTypeForCurrentLevel() == LevelManager.FileType.WorkshopItem || levels.m_workshopPublishedFileID != 0;
        List<(string, string)> fields =
        [
            ("steamid", "0"), ("build", Static.BuildVersion), ("type", replayState.ToString()), ("level", m_levelName),
            ("maxstress", m_maxStress.ToString("F1", invariant)), ("footprint", m_footprint.ToString("F2", invariant)),
            ("budgetused", m_budgetUSed.ToString(invariant)),
        ];
        if (m_bIncludeSaveFile) fields.Add(("savefile", m_saveFile));
        if (isWorkshop) fields.Add(("workshopid", levels.m_workshopPublishedFileID.ToString(invariant)));
        // The service takes the last of the two.
        fields.Add(("level", isWorkshop ? WorkshopLevel : m_levelName));
        return fields;
    }

    IEnumerator<Wait> Upload(string path, byte[] gif, OrderedDictionary<string, string> map, List<(string Name, string Value)> galleryFields)
    {
        yield return Wait.EndOfFrame;
        var request = PostToImageHost("/3/image", new WebForm().Add("image", Convert.ToBase64String(gif)).Add("album", Services.ImageHostAlbum));
        while (!request.IsDone)
        {
            Messenger.Broadcast(StaticStrings.GIFUploadPercentage, request.UploadProgress);
            yield return Wait.Frame;
        }

        // Empty both when the request failed and when the reply names no image; either way the
        // gallery and the social accounts are skipped.
        var imageId = Report(request) ? ImageIdIn(request.Text) : "";
        var shared = imageId != "";
        if (imageId != "" && map.ContainsKey(GalleryKey))
        {
            // The fields keep their order, which decides which of the two level values counts.
            var form = galleryFields.Aggregate(new WebForm().Add("imgurid", imageId), (sofar, field) => sofar.Add(field.Name, field.Value));
            yield return (request = Http.Post(ServiceSettings.Address(Services.GalleryHost, "/gallery/create_gallery_item"), form)).Finished;
            // The notice reports success only if each requested step went through. This operator
            // does not short-circuit, so Report logs the reply even after an earlier failure.
            shared &= Report(request);
        }
        if (imageId != "" && map.Keys.Any(key => key != GalleryKey))
        {
            yield return (request = SocialProxy.Post("/api/social/post", SocialPost(imageId, map))).Finished;
            shared &= Report(request);
        }

        // Removes the scratch file in the cache; the copy in the replay folder stays.
        Files.Delete(path);
        OnlineUploadFinished();
        Editor?.ShowNotice(Terms.Get(shared ? "ReplayShared" : "ReplayShareFailed"));
    }

    static string ImageIdIn(string reply)
    {
        // Looks for {"data":{"id":"abc"}}, which gives abc. The casts yield null instead of
        // throwing where a part is not an object.
        var id = ReplyJson.Text(((ReplyJson.Parse(reply) as JObject)?["data"] as JObject)?["id"]).Replace("\"", "");
        if (id == "") Log.Error("The image host's reply names no image.");
        return id;
    }

    static WebForm SocialPost(string imageId, OrderedDictionary<string, string> map)
    {
        var form = new WebForm().Add("title", "Gantrix Replay").Add("imgur_id", imageId);
        foreach (var (name, message) in map)
        {
            // Skips the gallery's key, which is no provider's name. For "Twitter" the form gets
            // the stored token under that provider's field and the message under the same field
            // with "_title".
            if (!Enum.TryParse<OAuthProvider>(name, out var provider)) continue;
            form.Add(SocialProxy.FieldOf(provider), GetValue(provider, OAuthValue.AccessToken))
                .Add(SocialProxy.FieldOf(provider) + "_title", message);
        }
        return form;
    }

    /// <summary>
    /// Identifies the game by its client id; no token of the player's is sent.
    /// </summary>
    static WebRequest PostToImageHost(string path, WebForm form) =>
        Http.Post(ServiceSettings.Address(Services.ImageHost, path), form, ("Authorization", "Client-ID " + Services.ImageHostClientId));

    /// <summary>Logs how a request ended, and tells whether it went through.</summary>
    static bool Report(WebRequest request)
    {
        if (request.Error == null) Log.Info(WithoutTokens(request.Text));
        else Log.Error($"{request.Error} : {WithoutTokens(request.Text)}");
        return request.Error == null;
    }
}
