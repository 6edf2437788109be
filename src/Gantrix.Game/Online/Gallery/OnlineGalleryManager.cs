using Newtonsoft.Json.Linq;

namespace Gantrix.Game.Online.Gallery;

/// <summary>The gallery panel: loops one shared replay at a time, and offers its bridge.</summary>
public sealed class OnlineGalleryManager : Component
{
    public Image imageContainer = null!;
    public SceneObject downloadingPanel = null!, failedPanel = null!, fetchPanel = null!, loadButton = null!;
    public Button randomButton = null!, fetchButton = null!;
    public TextField fetchInput = null!;
    public Label replayIDText = null!, failureText = null!;

    string _replayID = "", _imgurID = "", _savefile = "", _levelName = "";
    Routine? playbackCoroutine;
    GifAnimation? animation;
    bool downloading;

    bool HasBridge => _savefile is not ("" or "empty");

    /// <summary>No gallery host is set, so there is nobody to ask for a replay.</summary>
    public static bool Offline => !ServiceSettings.Current.HasGallery;

    /// <summary>The address of a picture on the image host.</summary>
    public static string ImageAddress(string imageId, string ending) =>
        ServiceSettings.Address(ServiceSettings.Current.ImageLinkHost, "/" + Uri.EscapeDataString(imageId) + ending);

    /// <param name="id">Empty for a random replay.</param>
    public static WebRequest RequestReplay(string id)
    {
        // No escaping keeps these two from being read as steps along the path.
        if (id is "." or "..") return WebRequest.Failed("No such replay");
        var path = "/gallery/getreplay" + (id == "" ? "" : "/" + Uri.EscapeDataString(id));
        return Http.Get(ServiceSettings.Address(ServiceSettings.Current.GalleryHost, path));
    }

    public void DownloadReplay(string id)
    {
        if (downloading) StopRoutines();
        SetDownloading(true);
        failedPanel.Active = loadButton.Active = false;
        StartRoutine(Fetch(id));
    }

    public void SetFetchPanelVisibility(bool value)
    {
        fetchPanel.Active = value;
        if (value) fetchInput.Focus();
    }

    public void FetchImageByID()
    {
        if (fetchInput.Text.Trim() is { Length: > 0 } id) DownloadReplay(id);
        SetFetchPanelVisibility(false);
    }

    /// <summary>
    /// Whether anything of a shared bridge can be built. What is wrong with it is told as of the player's own files, under its id in
    /// the gallery: opening the level of one that cannot be read would show it empty with no word of why.
    /// </summary>
    /// <param name="done">What became of the level or the bridge that stood, where the shared one is not built.</param>
    public static bool CanBuildShared(string savefile, string replayId, FileDone done = FileDone.AsTheTroubleSays)
    {
        var (save, trouble) = UserProgressManager.ReadSave(savefile);
        if (trouble == null) return true;
        // What was read of a broken save may hold no piece, and then nothing of it could be used.
        if (trouble == FileTrouble.ReadInPart && !BridgeSave.ReadPieces(save).Any(record => record.IsPiece)) trouble = FileTrouble.Unreadable;
        FileNotices.Tell(new FileNotice(replayId, trouble.Value, null, trouble == FileTrouble.ReadInPart ? FileDone.AsTheTroubleSays : done,
            Shared: true));
        return trouble == FileTrouble.ReadInPart;
    }

    public void LoadSaveFile()
    {
        if (!HasBridge || !CanBuildShared(_savefile, _replayID)) return;
        SettingsManager.Instance.SetSaveFileFromReplay(_savefile);
        LevelManager.Instance.LoadLevelByName(_levelName);
        // The panel outlives the scene, and would cover the level.
        Close();
    }

    public void Close() => Owner.Active = false;

    public void UpdatReplayIDLabel() => replayIDText.Text = _replayID == "" ? "" : $"{Terms.Get("Replay ID:")} {_replayID}";

    /// <summary>With no gallery to ask, they stay disabled: they could only fail again.</summary>
    public void SetDownloadButtonEnabled(bool value) => randomButton.Interactable = fetchButton.Interactable = value && !Offline;

    /// <summary>What a record leaves out is empty, never the previous replay's.</summary>
    public void ParseJSONString(string text)
    {
        var record = ReplyJson.Parse(text) as JObject;
        (_replayID, _imgurID, _savefile, _levelName) = (Member("id"), Member("imgurid"), Member("savefile"), Member("levelname"));

        string Member(string name) => ReplyJson.Text(record?[name]);
    }

    public void DownloadFailed()
    {
        Forget();
        SetDownloading(false);
        failedPanel.Active = true;
        failureText.Term = Offline ? "SignInOffline" : "GalleryFailed";
    }

    protected override void OnEnable()
    {
        fetchPanel.Active = false;
        DownloadReplay("");
        UpdatReplayIDLabel();
    }

    protected override void OnDisable()
    {
        downloading = false;
        Forget();
    }

    void SetDownloading(bool value)
    {
        downloadingPanel.Active = downloading = value;
        SetDownloadButtonEnabled(!value);
    }

    void Forget()
    {
        Play(null);
        _replayID = _imgurID = _savefile = _levelName = "";
        UpdatReplayIDLabel();
    }

    IEnumerator<Wait> Fetch(string id)
    {
        if (Offline)
        {
            DownloadFailed();
            yield break;
        }
        var request = RequestReplay(id);
        if (!request.IsDone) yield return request.Finished;
        if (Fails(request.Error)) yield break;
        ParseJSONString(request.Text);
        if (Fails(_imgurID == "" ? "The gallery's reply names no image." : null)) yield break;

        var address = ImageAddress(_imgurID, ".gif");
        Log.Info("fetching image " + address);
        yield return (request = Http.Get(address)).Finished;
        if (Fails(request.Error)) yield break;
        Log.Info($"{request.Bytes.Length} bytes");
        var decoding = Task.Run(() => GifAnimation.Decode(request.Bytes));
        yield return Wait.For(decoding);
        if (Fails(decoding is { IsCompletedSuccessfully: true, Result: not null } ? null : "expecting frame, got broken")) yield break;

        SetDownloading(false);
        Play(decoding.Result);
        UpdatReplayIDLabel();
        loadButton.Active = HasBridge && LevelManager.Instance.LevelNameBelongsToCampaign(_levelName);
    }

    bool Fails(string? error)
    {
        if (error == null) return false;
        Log.Error(error);
        DownloadFailed();
        return true;
    }

    void Play(GifAnimation? next)
    {
        playbackCoroutine?.Stop();
        animation?.Dispose();
        (animation, imageContainer.Picture, imageContainer.Enabled) = (next, null, next != null);
        playbackCoroutine = next == null ? null : StartRoutine(Loop(next));
    }

    IEnumerator<Wait> Loop(GifAnimation frames)
    {
        for (var (i, due) = (0, Time.RealNow); ; i = (i + 1) % frames.FrameCount)
        {
            imageContainer.Picture = frames.Show(i);
            // Counted from when the frame was due, or every delay would be rounded up to the screen's next refresh.
            due = Math.Max(due + frames.SecondsOf(i), Time.RealNow);
            yield return Wait.RealSeconds((float)(due - Time.RealNow));
        }
    }
}
