/*
 * Moves the sandbox between editing the level and building a bridge on it. SwitchToCreatorMode
 * stops unfinished work, pushes the bridge behind the level and returns to the remembered view,
 * while SwitchToBuildingMode stores that view, copies the creator's resource amounts into the
 * level parameters and then starts either a run or editing. Work that must wait for the end of the
 * frame goes through DoStuffAfterBuildModeSwitch. The remembered camera is shared with the preview
 * picture, which overwrites it. The remaining methods keep the static anchors, their ids and the
 * theme in line with the layout.
 */
namespace Gantrix.Game.World;

// The sandbox switches between creating the level and building on it. Each mode keeps its own camera.
public sealed partial class WorldBehaviourScript
{
    /// <summary>
    /// Set this after switching to building mode, because the switch ends by clearing the flag.
    /// </summary>
    public void SetSandboxSubmitAfterRun(bool value) => m_bSubmitToWorkshop = value;

    public void SetUserGroupVisibility(bool value) => currentUserGroup?.Active = value;

    public void FinishedLoadingSandbox()
    {
        if (currentLevelGroup.Exists())
        {
            currentLevelGroup.Active = true;
            ActivateChildren(currentLevelGroup);
        }
        LevelFinishedLoading(false);
    }

    public void CreateStuffForSandboxBuildingMode()
    {
        FindLevelRoot();
        CreateUserGroup();
        canPreload = false;
        CalculateWorldBounds(false);
    }

    public void SwitchToCreatorMode()
    {
        (oldCameraPos, oldCameraSize) = (MainCamera.Owner.Position, MainCamera.OrthographicSize);
        // Fills, drawing and pasting belong to building, so they are broken off before the mode
        // flag changes.
        CancelFill();
        InterruptDrawing();
        InterruptSelectionAndPasting();
        creatorModeActive = true;
        // The hydraulic controller brush is not kept in creator mode; the road tool takes its
        // place.
        if (brushType == BrushType.BrushHydraulicController) UI.SelectRoad();

        CreatorUIManager.Instance.SwitchToCreatorMode();
        Lines.LineTracerClear();
        UI.LineTracerClear();
        UI.HideAllForTransition(true);
        UI.ShowSandboxSwitchButton(false);
        Messenger.Broadcast(StaticStrings.PrepareForSimulation);
        SetBridgeBehindLevel(true);
        Events.PrepareForSimulation();
        ShowGrid();
        SetElementsToSandboxMode(true);
        UI.CloseRadialMenuIfNecessary();

        // Before the first switch to building there is no creator view to go back to.
        if (oldSandboxCameraSize > 0) PerformCameraMovement(oldSandboxCameraPos, Vector3.Zero, oldSandboxCameraSize, cameraChangeDuration);
    }

    /// <param name="autoPlay">Starts a run at once.</param>
    public void SwitchToBuildingMode(bool autoPlay)
    {
        DiroZuzedaNeedsPushStreamer();
        // The routine waits for the end of the frame, so its spending count and label layout see
        // the finished switch.
        StartRoutine(DoStuffAfterBuildModeSwitch());
        // Must come before the camera animations below, or the view to return to would be lost.
        RememberCreatorCamera();
        if (FindLevelParameters() is not { } parameters) return;
        // Resets the drawing tools and refills the amounts, so the move and delete tools can only
        // be added afterwards, and UpdateEnabledTools then works with the new amounts.
        UpdateLevelParametersInSandbox();
        Hud.AddDrawingTool(BrushType.BrushMove);
        Hud.AddDrawingTool(BrushType.BrushDelete);
        parameters.UpdateEnabledTools();
        // Gathers the events of the level as just edited; the hydraulic tool at the end is enabled
        // according to them.
        Events.FindEvents(currentLevelGroup!);
        creatorModeActive = false;

        UI.AnimateForLevelDescriptionDismissal();
        UI.AddUndoAndClearTools();
        SetBridgeBehindLevel(false);
        if (!autoPlay) StopSimulation(false, false);
        SanitizeCurrentUserGroup();
        cleanUpNextFrame = true;
        CalculateWorldBounds(false);
        UI.ShowPleaseWaitPanel(true);
        if (!autoPlay)
        {
            UI.ShowSandboxSwitchButton(true);
            UI.SetSandboxSwitchButtonInteractable(false);
        }
        UI.RefreshSaveLoadButtonsInSandbox();
        SetElementsToSandboxMode(false);

        if (autoPlay)
        {
            UI.ToggleStartStopGUI();
            AnimateCameraToSimulationMode(cameraChangeDuration);
            StartSimulation();
        }
        else
        {
            AnimateCameraToEditingMode(false, cameraChangeDuration);
        }
        // Creator mode shows the grid whatever the snap setting, so it is hidden again here unless
        // snapping is on.
        if (!snapEnabled) HideGrid();
        UpdateVisibilityOfSplitJointChoosers(true);
        UI.SetHydraulicToolEnabled(Events.AnyHydraulicEvents());
        m_bSubmitToWorkshop = false;
    }

    public IEnumerator<Wait> DoStuffAfterBuildModeSwitch()
    {
        yield return Wait.EndOfFrame;
        ShowEventGraphInDescription();
        RefreshSpending();
        Labels.CheckAndResolveOverlaps();
    }

    /// <summary>
    /// Only copies amounts and empties the tool bar; the caller must put the tools back. Without
    /// level parameters nothing changes, not even the tools.
    /// </summary>
    public void UpdateLevelParametersInSandbox()
    {
        if (FindLevelParameters() is not { } parameters) return;
        Hud.ResetDrawingTools();
        var creator = CreatorUIManager.Instance;
        budgetAvailable = parameters.budgetAvailable = creator.GetAmountForResource(Static.ResourceType.Budget);
        parameters.numRoads = creator.GetAmountForResource(Static.ResourceType.Road);
        parameters.numSegments = creator.GetAmountForResource(Static.ResourceType.Iron);
        parameters.numSegmentsStrong = creator.GetAmountForResource(Static.ResourceType.Steel);
        parameters.numPistons = creator.GetAmountForResource(Static.ResourceType.Hydraulic);
        parameters.numRopes = creator.GetAmountForResource(Static.ResourceType.Cable);
        parameters.numCablesStrong = creator.GetAmountForResource(Static.ResourceType.CableStrong);
    }

    public void NewSandboxLayoutLoaded()
    {
        _staticAnchors.Clear();
        _staticAnchors.AddRange(SceneObject.FindAllByTag(Tags.Anchor).Where(IsFixedAnchor));
        // The list must be filled first, because new ids count on from the largest one in it. An
        // id of 0 or less means none: if the bridge's largest is 9, anchors with 4, 0 and 0 end up
        // with 4, 10 and 11.
        GiveFreshIDs(_staticAnchors.Select(AnchorOf).Where(anchor => anchor.objectID <= 0));
    }

    public void RemoveStaticAnchor(SceneObject go)
    {
        // Must come before the anchor leaves the list: Remove ignores objects that are in no list,
        // so the other order would leave the anchor standing in the scene.
        RemoveGameObject(go, false, false, true);
        _staticAnchors.Remove(go);
    }

    /// <summary>Frames the whole level for a layout's picture, or goes back to the view from before.</summary>
    public void FrameCameraForSandboxPreviewImage(bool value)
    {
        if (!value)
        {
            // Returns to the last remembered view, so a call with true has to come first. A
            // duration of 0 makes it a jump.
            PerformCameraMovement(oldSandboxCameraPos, Vector3.Zero, oldSandboxCameraSize, 0);
            return;
        }
        RememberCreatorCamera();
        AnimateCameraToEditingMode(true, 0);
        MainCamera.Owner.Position -= new Vector3(0, 5, 0);
    }

    /// <summary>
    /// Themes without a category of their own fall back to Alpine.
    /// </summary>
    public void SetThemeFromSandbox(Static.Theme theme) => lightingManager?.SetLevelCategory(theme switch
    {
        Static.Theme.Desert => LevelManager.LevelCategory.Desert,
        Static.Theme.Ancient => LevelManager.LevelCategory.Ancient,
        Static.Theme.Fairground => LevelManager.LevelCategory.Fairground,
        Static.Theme.SnowPeaks => LevelManager.LevelCategory.Snow,
        Static.Theme.ZenTerraces => LevelManager.LevelCategory.Zen,
        Static.Theme.TropicalLagoon => LevelManager.LevelCategory.Tropical,
        Static.Theme.Sandbox => LevelManager.LevelCategory.Sandbox,
        Static.Theme.Outpost => LevelManager.LevelCategory.Outpost,
        _ => LevelManager.LevelCategory.Alpine,
    });

    public void UpdateMainCamera()
    {
    }

    void RememberCreatorCamera() =>
        (oldSandboxCameraPos, oldSandboxCameraRot, oldSandboxCameraSize) =
            (MainCamera.Owner.Position, MainCamera.Owner.EulerAngles, MainCamera.OrthographicSize);

    /// <summary>
    /// Behind means 10 units deeper with contrast 0. Moving back also puts the group at the origin
    /// in X and Y.
    /// </summary>
    void SetBridgeBehindLevel(bool behind)
    {
        currentUserGroup?.Position = new(0, 0, behind ? 10 : 0);
        SetContrastForAllBridgePieces(behind ? 0 : 1);
    }

    void SetElementsToSandboxMode(bool value)
    {
        foreach (var element in AllElements().Where(element => element.Owner.Active)) element.SetToSandboxMode(value);
    }
}
