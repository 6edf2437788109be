namespace Gantrix.Game.Online.Replays;

/// <summary>The replay recorder: films a run into numbered pictures, makes a GIF of them, and shares it.</summary>
public sealed partial class GIFRecoder : Singleton<GIFRecoder>
{
    public const int frameRate = 15, width = 512, height = 288;

    public ReplayState replayState;
    public int maxFrameCount;
    public bool enabledRecording = true;

    /// <summary>Frames are wanted now. They are taken only while <see cref="IsRecording"/>.</summary>
    public bool recording;

    WorldBehaviourScript? filmed;
    float framesOwed;

    /// <summary>The names are sent to the gallery.</summary>
    public enum ReplayState { Unknown, Fail, Win }

    /// <summary>A run is being filmed, though it may be paused. Leaving the level ends that.</summary>
    public bool IsRecording => filmed.Exists();

    // After whatever follows a body in its late update, so that a frame shows what the screen does.
    protected override int Order => 900;

    static DesktopUIManager? UI => DesktopUIManager.Existing;

    (string Message, Action Listener)[] Subscriptions =>
    [
        (StaticStrings.StartRecording, StartRecording), (StaticStrings.StopRecording, StopRecording),
        (StaticStrings.LevelFailed, LevelFailed), (StaticStrings.LevelWon, LevelWon),
        (StaticStrings.Pause, Pause), (StaticStrings.Unpause, Unpause),
    ];

    /// <summary>False when the replay length is set to off.</summary>
    public bool CanRecord() => enabledRecording && maxFrameCount > 0;

    public bool CanOpenReplayEditor() => CanRecord();

    public bool WasLastReplayWin() => replayState == ReplayState.Win;

    public bool WasLastReplayFail() => replayState == ReplayState.Fail;

    public void ChangeFrameCount(int seconds)
    {
        maxFrameCount = seconds * frameRate;
        CreateRenderTextureBuffer();
    }

    public void StartRecording()
    {
        StopRoutines(nameof(BeginFilming));
        StartRoutine(BeginFilming(), nameof(BeginFilming));
    }

    /// <summary>For a player who will not wait until the last replay has been written.</summary>
    public void CancelStart()
    {
        StopRoutines(nameof(BeginFilming));
        ReplayKitRecordingStartFail("Cancelled");
    }

    public void StopRecording()
    {
        recording = false;
        if (!filmed.Exists()) return;
        m_maxStress = filmed.GetMaxStressDuringLastSimulationPercentage();
        filmed = null;
        ReplayKitRecordingStopped();
    }

    public void LevelFailed() => replayState = ReplayState.Fail;

    public void LevelWon() => replayState = ReplayState.Win;

    public void Pause() => recording = false;

    public void Unpause() => recording = true;

    /// <summary>With fewer than two frames there is nothing to trim, and it stays closed.</summary>
    public void OpenReplayEditor()
    {
        recording = false;
        if (frameCount >= 2 && ReplayManagerUI.Existing is { } editor) StartRoutine(Preview(editor));
    }

    public void ReplayKitRecordingStarted()
    {
        UI?.ShowReplayKitWorkingPanel(false);
        UI?.ShowReplayKitRecordingDot(true);
        After(Wait.EndOfFrame, () => UI?.Resume());
    }

    public void ReplayKitRecordingStopped()
    {
        OpenReplayEditor();
        UI?.ShowReplayKitRecordingDot(false);
    }

    public void ReplayKitRecordingStartFail(string error)
    {
        UI?.Resume();
        UI?.ShowReplayKitWorkingPanel(false);
        Log.Warning("The recording did not start: " + error);
    }

    public void ReplayKitSharePanelUp() => MusicManager.Instance.FadeVolume(false);

    public void ReplayKitSharePanelDown() => MusicManager.Instance.FadeVolume(true);

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnStart()
    {
        if (!enabledRecording) return;
        maxFrameCount = SettingsManager.Instance.replayLength * frameRate;
        foreach (var (message, listener) in Subscriptions)
        {
            Messenger.AddListener(message, listener);
            Messenger.MarkAsPermanent(message);
        }
    }

    protected override void OnLateUpdate()
    {
        if (!recording || !IsRecording || Time.Scale == 0) return;
        // As the player sees it, slow motion included, but without the time that a struggling machine drops.
        framesOwed += MathF.Min(Time.Delta / Time.Scale, Time.RealDelta) * frameRate;
        // More than one where the game draws fewer pictures than the replay has, which would otherwise play too fast.
        var due = (int)framesOwed;
        framesOwed -= due;
        if (due > 0) Snapshot(due);
    }

    protected override void OnDestroy()
    {
        foreach (var (message, listener) in Subscriptions) Messenger.RemoveListener(message, listener);
        // Nothing may write to the cache folder once the game has let go of it.
        abandon.Cancel();
        Task.WaitAny(fileWork);
    }

    IEnumerator<Wait> BeginFilming()
    {
        // The interface pauses the run after it has asked for the recording, and a GIF may still be reading the last one's frames.
        yield return Wait.EndOfFrame;
        if (!fileWork.IsCompleted) yield return Wait.For(fileWork);
        // The same wait may have ended in the editor, which needs its frames.
        var busy = IsRecording || Editor?.IsShowing() == true;
        if (busy || !CanRecord() || WorldBehaviourScript.Existing is not { simulating: true } world)
        {
            ReplayKitRecordingStartFail(busy ? "Busy" : CanRecord() ? "NoRun" : "ReplaysOff");
            yield break;
        }
        replayState = ReplayState.Unknown;

        ClearPreviousBuffer();
        CreateRenderTextureBuffer();
        SetStats(maxStress: 0, SharedLevelName(), world.GetBudgetUsed(), world.GetFootprintForBridge());
        SetSaveFile(world.SaveUserProgressToBase64String());
        // The first picture of a new size sets up its buffers on the graphics card. Better now, while the run stands still.
        TakeGIFSnapshot(width, height);
        (filmed, recording, framesOwed) = (world, true, 1);
        ReplayKitRecordingStarted();
    }

    IEnumerator<Wait> Preview(ReplayManagerUI editor)
    {
        yield return Wait.For(fileWork);
        if (!editor.Exists()) yield break;
        ReplayKitSharePanelUp();
        editor.OpenReplayEditor(frameCount);
        yield return Wait.Until(() => !editor.Exists() || !editor.IsShowing());
        ReplayKitSharePanelDown();
    }

    // A workshop level is named by its file's path, which is nobody else's business.
    static string SharedLevelName() =>
        LevelManager.Instance.FileTypeForCurrentLevel() == LevelManager.FileType.WorkshopItem
            ? WorkshopLevel
            : LevelManager.Instance.CurrentLevelName();
}
