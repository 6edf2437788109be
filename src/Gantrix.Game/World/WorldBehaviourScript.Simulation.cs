/*
 * Takes a run of the bridge from start to stop and settles its result. StartSimulation clears away
 * editing, sets simulating and leaves the pieces to a routine that first waits out the camera
 * move. StopSimulation undoes this through StopElements and EndRun, which also cancels a start
 * that is still waiting. Between the two, SetPause and SetTimeScale share savedTimeScale, the
 * speed to return to, and AllEventsComplete grades a win only while simulationState is still
 * Unknown. The title screen instead loops through ResetEventQueueRoutine.
 */
using CompletionState = Gantrix.Game.Levels.Progress.UserProgressContainer.CompletionState;

namespace Gantrix.Game.World;

// A run, from Start to Stop.
public sealed partial class WorldBehaviourScript
{
    /// <summary>The wait between Start and the pieces coming alive.</summary>
    Routine? startDelay;

    public bool IsSimulating() => simulating;

    public bool IsPaused() => paused;

    public string GetSimulationStateString() => simulationState.ToString();

    /// <summary>
    /// A sandbox leaves the last word to the creator UI; elsewhere a moving camera blocks the
    /// start. A run already under way is not tested here, so StartSimulation checks for it
    /// separately.
    /// </summary>
    public bool CanStartSimulation() =>
        Tutorial is not { disableSimulation: true } && !OnViewerLevel && !preloading && !lockForFillTracing
        && (IsSandbox() ? CreatorUIManager.Instance.CanStartSimulation() : !cameraAnimating);

    public void StartSimulation()
    {
        if (!CanStartSimulation()) return;
        if (simulating)
        {
            Log.Info("already simulating!");
            return;
        }

        AbandonGesture();
        InterruptDrawing();
        InterruptPasting(false);
        DeselectAllObjects();
        // Still negative at a win, this earns the NoBreak grade in AllEventsComplete.
        maxStress = -1;
        deletingActivated = false;
        deleteBoxGameObject.Active = false;
        Time.Scale = 1;
        simulationState = SimulationState.Unknown;

        Messenger.Broadcast(StaticStrings.PrepareForSimulation);
        PrepareForSimulation();
        AnimateCameraToSimulationMode(cameraChangeDuration);
        // Set before the delay, so drawing is already refused and SetPause already works while the
        // camera moves.
        simulating = true;
        startDelay = StartRoutine(StartSimulationWithDelay());
        if (stressShowing) EnableStressColors(true);

        SetMovingHandlesVisible(false);
        SetVisibilityForJointChoosers(false);
        Labels.ToggleVisibilityForItems(false);
        Lines.LineTracerSetVisibilityForSimulation(false);
        UI.ShowLineTracerPanel(false, true);
        Messenger.Broadcast(StaticStrings.Start);
        if (!IsIntro) Messenger.Broadcast(StaticStrings.TransitionToSimulationMusic);
        ForgetEarlierRuns();
    }

    public IEnumerator<Wait> StartSimulationWithDelay()
    {
        // The lists are emptied before the wait, so nothing from an earlier run is left in them
        // when the elements start.
        DeselectAllObjects();
        activePistons.Clear();
        activeSplitJoints.Clear();
        ReleasePistonSlider();
        yield return Wait.FixedSeconds(cameraChangeDuration);
        StartSimulationAfterCameraChange();
    }

    public void StartSimulationAfterCameraChange()
    {
        Physics2D.Restart();
        StartElements();
        SetLayoutAnimationsEnabled(true);
        // A saved speed of 0 would start the run frozen.
        if (savedTimeScale == 0) savedTimeScale = 1;
        Time.Scale = savedTimeScale;
        Events.StartEventQueue();
    }

    public void PrepareForSimulation()
    {
        foreach (var element in AllElements())
        {
            element.ShowEditorUI(false);
            element.PrepareForSimulation();
        }
        // Events are prepared only after every element has been.
        Events.PrepareForSimulation();
    }

    public void PrepareForEditing()
    {
        if (creatorModeActive) return;
        foreach (var element in AllElements())
        {
            element.ShowEditorUI(true);
            element.SetToEditorMode();
        }
    }

    public IEnumerator<Wait> PrepareForConstructionAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Messenger.Broadcast(StaticStrings.PrepareForConstruction);
    }

    /// <param name="saveCameraValues">The next run starts from the view that this one ends in.</param>
    public void StopSimulation(bool resetPositions, bool saveCameraValues)
    {
        // SetPause does nothing once simulating is false, so it must come before EndRun. It may
        // bring back the player's chosen speed, which is why the scale is set to 1 after it.
        SetPause(false);
        Time.Scale = 1;
        SetLayoutAnimationsEnabled(false);
        // Read before the camera is sent back to its editing view, or the wrong view would be
        // kept.
        if (saveCameraValues) SaveSimulationCameraValues(MainCamera.Owner.Position, MainCamera.Owner.EulerAngles, MainCamera.OrthographicSize);
        if (resetPositions) AnimateCameraToEditingMode(false, cameraChangeDuration);

        StopElements(resetPositions);
        EnableStressColors(false);
        EndRun();
        EnablePickups();
        Events.Reset();
        Labels.ToggleVisibilityForItems(true);
        if (IsSandbox()) UI.ShowSandboxSwitchButton(true);

        Messenger.Broadcast(StaticStrings.StopRecording);
        Messenger.Broadcast(StaticStrings.Stop);
        if (!IsIntro) Messenger.Broadcast(StaticStrings.TransitionToConstructionMusic);
        if (preloadHappened) DestroyUpcomingLevelGroup();
    }

    public void StopSimulationIfNeeded()
    {
        if (simulating) StopSimulation(true, false);
    }

    /// <summary>Choosing a speed also ends a pause.</summary>
    public void SetTimeScale(float value)
    {
        // Saved before the pause ends, because SetPause reads it back: paused at speed 1, choosing
        // 2 saves 2 and resumes at 2.
        timeScale = savedTimeScale = value;
        if (paused) SetPause(false);
        else Time.Scale = value;
    }

    public void UpdateTimeScale(float value) => Time.Scale = value;

    /// <summary>
    /// Ignored outside a run. Within one, the message goes out even if the value is unchanged, so
    /// StopSimulation broadcasts Unpause for a run that was not paused.
    /// </summary>
    public void SetPause(bool value)
    {
        if (!simulating) return;
        if (value != paused)
        {
            // The start delay runs at normal speed, which is not the speed that the player chose.
            if (value && startDelay is not { IsRunning: true }) savedTimeScale = Time.Scale;
            Time.Scale = value ? 0 : savedTimeScale;
        }
        paused = value;
        Messenger.Broadcast(value ? StaticStrings.Pause : StaticStrings.Unpause);
    }

    /// <summary>
    /// Returns the scale now in force: 0 after pausing, the saved speed after resuming, and the
    /// unchanged scale if there is no run.
    /// </summary>
    public float TogglePause()
    {
        SetPause(!paused);
        return Time.Scale;
    }

    /// <summary>The run is won, unless it has already failed.</summary>
    public void AllEventsComplete()
    {
        // Taken before the next line overwrites the state. It keeps a second call, or one after a
        // failure, from counting as another win.
        var undecided = simulationState == SimulationState.Unknown;
        if (undecided) simulationState = SimulationState.Win;
        if (IsIntro) StartRoutine(ResetEventQueueRoutine());
        if (IsIntro || !simulating || !undecided) return;

        var cost = CalculateTotalSpentMoney();
        // With unlimited budget or materials the win is still shown, but no completion state is
        // recorded.
        var withinRules = !unlimitedBudget && !unlimitedMaterials;
        var grade = CompletionState.Normal;
        if (OnCampaignLevel)
        {
            if (withinRules)
            {
                // Within budget with maxStress still at -1 gives UnderBudgetNoBreak; within budget
                // with 0 or more gives UnderBudget; over budget stays Normal.
                if (!AreWeOverBudget()) grade = maxStress < 0 ? CompletionState.UnderBudgetNoBreak : CompletionState.UnderBudget;
                // Marks Normal, the grade reached and any state between them, so it depends on the
                // order in which CompletionState declares its values.
                for (var state = CompletionState.Normal; state <= grade; state++) Levels.SetLevelCompleted(Level.levelName, state);
            }
            if (!OnTutorialLevel) Progress.IncreaseWinCount();
            // Loaded while the won level is still in view. StopSimulation throws it away again if
            // the player goes back to building.
            PreloadNextLevel();
        }

        Messenger.Broadcast(StaticStrings.LevelWon);
        UI.ShowLevelComplete(grade, withinRules, cost, 0);
        // Started under its name so that EndRun can stop it by that name; otherwise a quick
        // restart could have its recording ended by the previous win's timer.
        StartRoutine(NotifyStopRecordingAfter(1), nameof(NotifyStopRecordingAfter));
        if (m_bSubmitToWorkshop) UI.ShowWorkshopSubmissionPanel();
        // Cleared after one win, so the next does not open the panel again.
        m_bSubmitToWorkshop = false;
    }

    /// <summary>The run goes on, so that the player can watch it fall.</summary>
    public void LevelFailedCallback() => simulationState = SimulationState.Fail;

    public IEnumerator<Wait> NotifyStopRecordingAfter(float duration)
    {
        yield return Wait.Seconds(duration);
        Messenger.Broadcast(StaticStrings.StopRecording);
    }

    /// <summary>The title screen plays its events again and again, each time on a fresh bridge.</summary>
    public IEnumerator<Wait> ResetEventQueueRoutine()
    {
        yield return Wait.EndOfFrame;
        // Rigid joints in a truss keep whatever strain each crossing leaves behind. Over a few minutes of
        // crossings it added up until the deck gave way under the same car that it had carried at first.
        StopElements(resetPositions: true);
        // Physics restarts between stopping and starting the elements, so each crossing begins
        // from a new state.
        Physics2D.Restart();
        StartElements();
        Events.Reset();
        Events.PrepareForSimulation();
        yield return Wait.EndOfFrame;
        Events.StartEventQueue();
        // Unmarks the flags, so that the next crossing has them all to reach again.
        foreach (var go in SceneObject.FindAllByTag(Tags.TargetFlag)) go.Get<ColoredFlagTarget>()?.hit = false;
    }

    public void PickupCollected() => pickupsCollected++;

    /// <summary>
    /// Switches every pickup back on, whichever of them the last run had switched off.
    /// </summary>
    public void EnablePickups() => _pickups.ForEach(pickup => pickup.Active = true);

    public void StartVehicles()
    {
        foreach (var go in SceneObject.FindAllByTag(Tags.Vehicle)) go.Get<VehicleBaseBehaviourScript>()?.StartSimulation();
    }

    public void SetMovingHandlesVisible(bool value) => _suspensions.ForEach(arc => ArcOf(arc).SetMovingHandleVisible(value));

    public void ShowEditorUI()
    {
    }

    public void HideEditorUI() => SetMovingHandlesVisible(false);

    /// <summary>Makes this run the same as any other of this bridge on this level.</summary>
    static void ForgetEarlierRuns()
    {
        Chance.ReseedSimulation();
        // StartSimulationAfterCameraChange restarts physics once more after the delay, just before
        // the elements start.
        Physics2D.Restart();
    }

    void StartElements()
    {
        // Anchors start first: every joint needs their bodies.
        foreach (var element in AllElements())
        {
            // Handed over before the anchor starts, so that its start can use the value.
            if (element is AnchorBehaviourScript anchor) anchor.rightMargin = RightmostTerrainX;
            element.StartSimulation();
        }
        SceneObject.FindInScene<TitleLetterAttachToAnchors>()?.StartSimulation();
    }

    void StopElements(bool resetPositions)
    {
        // Pieces let go of the anchors before those lose their bodies, and lay themselves out after those are back in place.
        var elements = GetAllSimulationObjects(true, false).ConvertAll(ElementOf);
        // Every piece is stopped before the first is moved back. Without resetPositions they stay
        // where the run left them.
        foreach (var element in elements) element.StopSimulation();
        elements.Reverse();
        if (resetPositions) elements.ForEach(element => element.ResetPosition());
        if (IsIntro) SceneObject.FindInScene<TitleLetterAttachToAnchors>()?.StopSimulation();
    }

    void EndRun()
    {
        // Stopped during the delay, a run must not bring its pieces to life after editing has
        // resumed.
        startDelay?.Stop();
        StopRoutines(nameof(NotifyStopRecordingAfter));
        // Reverse walks a buffered copy, so the loop holds even if the list changes while debris
        // is destroyed.
        foreach (var debris in Enumerable.Reverse(_brokenPieces)) debris.Destroy();
        _brokenPieces.Clear();
        simulating = false;
        pickupsCollected = 0;
    }
}
