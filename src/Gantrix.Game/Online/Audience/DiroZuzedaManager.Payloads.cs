using System.IO.Compression;
using System.Text;
using static Gantrix.Game.Online.ReplyJson;

namespace Gantrix.Game.Online.Audience;

// A payload is a zip archive: "data.json" is a streamer's level or a viewer's bridge, and "info.json" says who the viewer is.
public sealed partial class DiroZuzedaManager
{
    const int LargestPayload = 4 << 20;

    /// <summary>Latency samples in seconds, newest first.</summary>
    public readonly List<int> viewerDelayBuffer = [];

    public string latestDownloadLevelConfigJSON = "", latestLoadedLevelConfigJSON = "";

    string latestStreamerPushMD5 = "", latestStreamerPushLevelConfigMD5 = "", latestViewerPullMD5 = "";
    int suggestionsBeingDownloaded;

    /// <param name="md5">Of the archive.</param>
    /// <param name="uncompressedMD5">Of a streamer's level with its bridge: the same one is not pushed twice.</param>
    /// <param name="levelConfigMD5">Of the level alone.</param>
    public void PushPayload(byte[] data, string md5, string uncompressedMD5, string levelConfigMD5)
    {
        if (role == Role.Streamer)
        {
            if (Utilities.MD5HashesMatch(uncompressedMD5, latestStreamerPushMD5)) return;
            (latestStreamerPushMD5, latestStreamerPushLevelConfigMD5) = (uncompressedMD5, levelConfigMD5);
        }
        var form = new WebForm().AddFile("payload", data, "file.zip", "zip").Add("payload_hash", md5);
        if (levelConfigMD5 != "") form.Add("payload_level", levelConfigMD5);
        When(Post(role == Role.Streamer ? AsStreamer("push", GetToken()) : AsViewer("push"), form), _ =>
        {
            Messenger.Broadcast(StaticStrings.DiroZuzedaFinishedUpload, GetViewerLatency() / 5 * 5 + 5);
            Messenger.Broadcast(StaticStrings.DiroZuzedaDebugLogMessage, "Payload uploaded");
        }, error =>
        {
            // What did not arrive must be pushed again.
            if (latestStreamerPushMD5 == uncompressedMD5) latestStreamerPushMD5 = "";
            Messenger.Broadcast(StaticStrings.DiroZuzedaPushError, error);
        });
    }

    public void DownloadLatestSuggestionsList()
    {
        if (suggestionsBeingDownloaded > 0) return;
        timeSinceLastDownloadSuggestions = Time.RealNow;
        When(Http.Get(AsStreamer("submissions")), reply =>
        {
            var sections = Values(Parse(reply));
            // Until the level has been pushed, no suggestion can have been made for it.
            foreach (var file in Values(sections.FirstOrDefault()).Select(As<StreamFileModel>))
                if (file != null && latestStreamerPushLevelConfigMD5 != ""
                    && Utilities.MD5HashesMatch(file.payload_level, latestStreamerPushLevelConfigMD5))
                    DownloadPayloadAt(file, Role.Viewer);
            if (sections.Count > 1) Messenger.Broadcast(StaticStrings.DiroZuzedaUpdateStreamerStats, (int)Number(First(sections[1])));
        });
    }

    public void DownloadPayloadAt(StreamFileModel file, Role broadcastedByRole)
    {
        var request = Http.Get(file.public_payload ?? "");
        if (broadcastedByRole == Role.Streamer)
        {
            After(request.Finished, () => LevelConfigPayloadFinishedDownloading(Entry(request, "data.json") ?? ""));
            return;
        }
        suggestionsBeingDownloaded++;
        After(request.Finished, () =>
        {
            suggestionsBeingDownloaded--;
            if (Entry(request, "data.json") is { } save && InfoPacket.LoadFromJSON(Entry(request, "info.json") ?? "") is { } info)
                SuggestionPayloadFinishedDownloading(save, file, info);
            if (suggestionsBeingDownloaded == 0) Messenger.Broadcast(StaticStrings.DiroZuzedaReceivedSuggestion);
        });
    }

    public void LevelConfigPayloadFinishedDownloading(string s) => LoadPayloadLevelConfingJSON(latestDownloadLevelConfigJSON = s);

    public void LoadPayloadLevelConfingJSON(string j)
    {
        latestLoadedLevelConfigJSON = j;
        if (LevelConfig.LoadLevelConfigFromJSON(j) is { } level)
            Messenger.Broadcast(StaticStrings.DiroZuzedaLoadPayload, level, latestViewerPullMD5);
        else ReportNoPayload(ErrorCode.PayloadNotAvailable);
    }

    /// <summary>A viewer's pull. It always ends in a loaded level or in a report that there is none.</summary>
    public void DownloadLatestPayloadFromServer()
    {
        Log.Info("Fetching latest payload with latency " + GetViewerLatency());
        When(Http.Get(AsViewer("pull/delay/" + GetViewerLatency())), reply =>
        {
            var file = As<StreamFileModel>(First(Parse(reply))) ?? new();
            latestViewerPullMD5 = file.payload_level ?? "";
            DownloadPayloadAt(file, Role.Streamer);
        }, ReportNoPayload);
    }

    public int GetViewerLatency() => viewerDelayBuffer.Count == 0 ? 0 : viewerDelayBuffer.Sum() / viewerDelayBuffer.Count;

    public IEnumerator<Wait> ViewerGetDelayFromBrowserRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            viewerDelayBuffer.Insert(0, 15);
            if (viewerDelayBuffer.Count > 5) viewerDelayBuffer.RemoveAt(5);
        }
    }

    static void ReportNoPayload(ErrorCode error) => Messenger.Broadcast(StaticStrings.DiroZuzedaLatestPayloadNotAvailable, error);

    /// <summary>Null for a failed download, and for an entry that is missing, malformed or too large. Anyone may have made the archive.</summary>
    static string? Entry(WebRequest download, string name)
    {
        if (download.Error != null || download.Bytes.Length > LargestPayload) return null;
        try
        {
            using var archive = new ZipArchive(new MemoryStream(download.Bytes));
            if (archive.GetEntry(name) is not { Length: >= 0 and <= LargestPayload } entry) return null;
            using var content = entry.Open();
            var bytes = new byte[entry.Length];
            content.ReadExactly(bytes);
            return Encoding.UTF8.GetString(bytes);
        }
        catch (Exception e) when (e is InvalidDataException || Files.IsFileError(e))
        {
            return null;
        }
    }
}
