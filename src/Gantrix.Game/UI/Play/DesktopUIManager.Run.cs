/*
 * Drives a run from the buttons and keys: start, stop, pause, speed, replay recording and the bars
 * that move with them. The controller does the simulating; this code decides whether a press may
 * count, calls the controller and brings the buttons, icons and bars into line. StartPressed sets
 * up the run view and ReturnToBuilding takes it down, both for a normal stop and for one forced by
 * loading. Speed steps go through SpeedCycle and SetSpeedIndex, and lastMovingSpeedIndex remembers
 * what to show after a pause.
 */
namespace Gantrix.Game.UI.Play;

// Start, stop, pause and speed, and the motion of the bars that goes with them.
public sealed partial class DesktopUIManager
{
    public enum SpeedModifier { Normal, Fast, Slow }

    public const float speedNormal = 1, speedFast = 3, speedSlow = 0.3f;

    const float SlideSeconds = 0.2f;

    public Button buttonStart = null!, buttonStop = null!, buttonPause = null!;
    public Button optionSpeed = null!, optionInstantReplay = null!, optionPointOfView = null!;
    public Label currentSpeedLabel = null!;
    public TouchSpeedController speedController = null!;
    public LiveStressIndicator liveStressIndicator = null!;
    public VectorIcon speedIconPause = null!, speedIcon1 = null!, speedIcon2 = null!, speedIcon3 = null!, speedIcon4 = null!, speedIcon5 = null!;
    public SceneObject replayKitExplain = null!, replayKitWorking = null!, replayKitRecordingDot = null!;

    /// <summary>The drag control's speed, in percent.</summary>
    public int speed = 100;

    /// <summary>The place in <see cref="RunSpeed.Steps"/>; 0 is the pause.</summary>
    public int speedIndex = RunSpeed.NormalIndex;

    public SpeedModifier speedModifier;

    /// <summary>
    /// Left alone when SpeedCycle steps into the pause and sets speedIndex to 0, so resuming or
    /// starting again shows the former speed.
    /// </summary>
    int lastMovingSpeedIndex = RunSpeed.NormalIndex;

    OptionsDropdownButton RunOptions => buttonStart.Owner.Require<OptionsDropdownButton>();

    /// <summary>
    /// Holds for buttons and keys alike, as GUIStartStop ends in StartPressed or StopPressed. An
    /// active infoPanelSwallow means a message is waiting for its click.
    /// </summary>
    bool RefusesStartAndStop => Controller.cameraAnimating || !Controller.CanStartSimulation() || infoPanelSwallow.Active || leavingLevel;

    public void GUIStartStop()
    {
        // The key is stricter than the buttons: the save, clear, description and replay screens
        // can hold it back too.
        if (!Controller.CanStartSimulation() || infoPanelSwallow.Active || savePanel.Active || confirmClearPanel.Active) return;
        if (levelDescriptionPanel.ShouldBlockSpaceBar() || ReplayManagerUI.Instance.IsActive()) return;
        if (Controller.simulating) StopPressed();
        else StartPressed();
    }

    public void StartPressed()
    {
        if (RefusesStartAndStop) return;
        if (hydraulicsController.Active) ReselectSelectedTool();
        HidePistonRatePanel();
        CloseRadialMenuIfNecessary();
        ShowRunButtons(running: true);
        if (!InTutorial) RunOptions.ToggleToState(true);
        ShowSpeed(lastMovingSpeedIndex);
        Controller.StartSimulation();
        ShowSandboxSwitchButton(false);
        optionInstantReplay.Interactable = GIFRecoder.Instance.CanRecord();
        optionPointOfView.Interactable = true;
        SlideOutBuildBar(SlideSeconds);
        liveStressIndicator.AnimateIn();
    }

    public void StopPressed()
    {
        // A win panel may still be in its wait; left running, the routine would open it over the
        // building view.
        StopRoutines(nameof(ShowLevelCompletePanel));
        if (RefusesStartAndStop) return;
        ResetTimeModifiers();
        Controller.StopSimulation(true, true);
        ReturnToBuilding();
    }

    public void ToggleStartStopGUI() => ShowRunButtons(running: !buttonStop.Owner.Active);

    /// <summary>A bridge is being loaded, and the world controller ends the run by itself.</summary>
    public void ImplicitStopFromLoading()
    {
        StopRoutines(nameof(ShowLevelCompletePanel));
        ReturnToBuilding();
        SlideInTopMenu(SlideSeconds);
    }

    public void TogglePause()
    {
        Controller.TogglePause();
        PauseButtonSetHighlighted(Controller.paused);
        if (!Controller.paused) ShowSpeed(lastMovingSpeedIndex);
    }

    public void Resume()
    {
        if (Controller.paused) TogglePause();
    }

    public void PauseButtonSetHighlighted(bool value) => buttonPause.Highlight(value);

    public void ResetTimeModifiers() => Time.Scale = 1;

    /// <summary>Steps through the speeds. In a run the pause lies between the fastest and the slowest.</summary>
    public void SpeedCycle(int amount)
    {
        PauseButtonSetHighlighted(false);
        // Zero while paused means back to normal speed. Otherwise the step may fall off either
        // end: from the fastest, +1 pauses a run in progress; from the pause, -1 gives -1, which
        // wraps to the fastest; outside a run, +1 from the fastest wraps to the slowest.
        var index = amount == 0 && Controller.paused ? RunSpeed.NormalIndex : speedIndex + amount;
        if (index is >= RunSpeed.SlowestIndex and <= RunSpeed.FastestIndex) SetSpeedIndex(index);
        else if (Controller.simulating && !Controller.paused)
        {
            TogglePause();
            ShowSpeed(speedIndex = 0);
        }
        else SetSpeedIndex(index > 0 ? RunSpeed.SlowestIndex : RunSpeed.FastestIndex);
    }

    /// <summary>Plays at one of the moving speeds, which also ends a pause.</summary>
    public void SetSpeedIndex(int index)
    {
        ShowSpeed(speedIndex = lastMovingSpeedIndex = index);
        Controller.SetTimeScale(RunSpeed.Steps[index].Scale);
    }

    public void ChangeSpeed(float value)
    {
        speed = RunSpeed.Dragged(speed, value);
        Controller.SetTimeScale(RunSpeed.ScaleOfPercent(speed));
    }

    public void ClickDown(PointerEvent pointer) => pointer.IsDragging = true;

    public void ClickDrag(PointerEvent pointer)
    {
        // One step per event whatever the distance: 37 gives 1, -5 gives -1, and a purely vertical
        // drag is ignored.
        if (pointer.Delta.X != 0) ChangeSpeed(MathF.Sign(pointer.Delta.X));
    }

    /// <summary>
    /// Slider units are tenths of normal speed: 10 plays at 1, 3 at 0.3.
    /// </summary>
    public void SpeedSliderValueChanged(float value) => Controller.SetTimeScale(value * 0.1f);

    /// <summary>
    /// Cycles through 1, 3, 0.3 and back to 1, writing Time.Scale directly and not through the
    /// controller.
    /// </summary>
    public void ToggleSpeeds()
    {
        (speedModifier, Time.Scale) = speedModifier switch
        {
            SpeedModifier.Normal => (SpeedModifier.Fast, speedFast),
            SpeedModifier.Fast => (SpeedModifier.Slow, speedSlow),
            _ => (SpeedModifier.Normal, speedNormal),
        };
        Log.Info(speedModifier.ToString());
    }

    public void SetSpeedIconBasedOnSpeed(float speed)
    {
        var index = Array.FindIndex(RunSpeed.Steps, step => Utilities.ApproximatelyEquals(speed, step.Scale, 100));
        if (index < 0) return;
        // Kept in the order of RunSpeed.Steps, with the pause first; a step added there needs an
        // icon at the same place here, or the icons shift or run out.
        VectorIcon[] icons = [speedIconPause, speedIcon1, speedIcon2, speedIcon3, speedIcon4, speedIcon5];
        optionSpeed.Icon().Icon = icons[index];
        var outline = optionSpeed.Owner.Require<OutlineButton>();
        outline.tooltipText = RunSpeed.Steps[index].Tooltip;
        // All controls share one tooltip, which may be showing for another of them.
        if (optionSpeed.IsHovered) outline.UpdateTooltipText(outline.tooltipText);
    }

    /// <summary>
    /// Twice the bar's height below its resting place at 0: a bar 100 high goes to -200.
    /// </summary>
    public void SlideOutBuildBar(float duration) => SlideBuildBar(-2 * bottomBar.Require<Widget>().Rect.Height, duration);

    public void SlideInBuildBar(float duration) => SlideBuildBar(0, duration);

    public void SlideInTopMenu(float duration) => topBar.Active = bottomBar.Active = true;

    public void SlideOutTopMenu(float duration) => topBar.Active = bottomBar.Active = false;

    public void ShowInGame()
    {
        levelCompletePanel.Active = false;
        AnimateForLevelDescriptionDismissal();
    }

    public void AnimateForLevelDescriptionDismissal()
    {
        SlideInTopMenu(SlideSeconds);
        SlideInBuildBar(SlideSeconds);
    }

    public void HideAllForTransition(bool animated) => AnimateForLevelTransition(animated ? SlideSeconds : 0);

    public void AnimateForLevelTransition(float duration)
    {
        SlideOutTopMenu(duration);
        liveStressIndicator.AnimateOut();
    }

    public void SetHighestStress(float fraction) => liveStressIndicator.SetStressPercentage(fraction);

    public void CameraPresetRight() => Controller.SetCameraPreset(Static.CameraPreset.Right);

    public void CameraPresetLeft() => Controller.SetCameraPreset(Static.CameraPreset.Left);

    public void CameraPresetFront() => Controller.SetCameraPreset(Static.CameraPreset.Front);

    /// <summary>
    /// A press during a recording ends the run. Otherwise either the explanation comes up or
    /// recording is requested, and in both cases the run is paused unless it already is.
    /// </summary>
    public void OpenReplayEditorWhileSimulating()
    {
        if (GIFRecoder.Instance.IsRecording)
        {
            StopPressed();
            return;
        }
        if (Preferred.ShouldShowUserNotification(Static.UserNotification.ReplayKit)) ShowReplayKitExplainPanel(true);
        else
        {
            ShowReplayKitWorkingPanel(true);
            Messenger.Broadcast(StaticStrings.StartRecording);
        }
        if (!Controller.paused) Controller.SetPause(true);
    }

    public void OpenReplayEditor() => GIFRecoder.Instance.OpenReplayEditor();

    public void ShowReplayKitExplainPanel(bool value) => replayKitExplain.Active = value;

    public void ShowReplayKitWorkingPanel(bool value) => replayKitWorking.Active = value;

    public void ShowReplayKitRecordingDot(bool value) => replayKitRecordingDot.Active = value;

    void ShowRunButtons(bool running)
    {
        buttonStart.Owner.Active = !running;
        buttonStop.Owner.Active = buttonPause.Owner.Active = running;
        PauseButtonSetHighlighted(false);
        // Undo, redo and clear wait for the run to end, and look it. The group, not the buttons, so that what the queue
        // and a lesson say of each button stands when the run is over.
        var edits = topBarUndoGroup.Require<CanvasGroup>();
        (edits.Interactable, edits.Alpha) = (!running, running ? toolUndo.DisabledOpacity : 1);
    }

    /// <summary>
    /// The screen half of a stop, shared by StopPressed and ImplicitStopFromLoading; ending the
    /// simulation itself is left to the caller or the controller.
    /// </summary>
    void ReturnToBuilding()
    {
        levelDescriptionPanel.Owner.Active = false;
        ShowRunButtons(running: false);
        HideLevelWinFailPanels();
        RunOptions.ToggleToState(false);
        optionPointOfView.Owner.Require<OptionsDropdownButton>().Collapse();
        optionInstantReplay.Interactable = optionPointOfView.Interactable = false;
        SlideInBuildBar(SlideSeconds);
        liveStressIndicator.AnimateOut();
    }

    void ShowSpeed(int index)
    {
        currentSpeedLabel.Text = RunSpeed.Steps[index].Label;
        SetSpeedIconBasedOnSpeed(RunSpeed.Steps[index].Scale);
        // The slider has no place for the pause: step 1 is its position 0, and index 0 leaves it
        // where it was.
        if (index > 0) speedController.ShowSliderIndex(index - 1);
    }

    void SlideBuildBar(float y, float duration)
    {
        var bar = bottomBar.Require<Widget>();
        // An earlier slide may still be running; unless it is killed, a quick start and stop would
        // have two tweens pulling the bar to different heights. Real time keeps the slide at its
        // own pace while the game is paused or slowed.
        bar.KillTweens();
        bar.TweenAnchoredPosition(bar.AnchoredPosition with { Y = y }, duration).On(Clock.Real);
    }
}
