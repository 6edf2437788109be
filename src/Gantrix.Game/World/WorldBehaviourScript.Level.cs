/*
 * Takes a level from freshly built to ready for play, and swaps it for the next. PreloadNextLevel
 * starts a load, PreloadComplete finds the built group, and ActivateLevel reads its parameters; a
 * first level is then opened at once, while a later one waits hidden. LevelFinishedLoading resets
 * the building state, collects anchors, starts the tutorial and places labels. While one level
 * replaces another, oldLevelGroup and currentLevelGroup hold the two, and the flags preloading,
 * canPreload and preloadHappened say how far the load has come.
 */
namespace Gantrix.Game.World;

// Getting a level ready to be played.
public sealed partial class WorldBehaviourScript
{
    /// <summary>How far the world reaches beyond the first and the last terrain piece.</summary>
    const int WorldMargin = 12;

    public bool IsSandbox() => levelParameters is { isSandbox: true };

    public bool IsSandboxLoaded() => IsSandbox();

    public bool IsCreatorModeActive() => creatorModeActive;

    public int GetRightWorldBound() => worldBoundRight;

    /// <summary>A level has been built: the first, or a next one that stays hidden until it slides in.</summary>
    public void PreloadComplete(bool firstLoad)
    {
        preloading = false;
        canPreload = true;
        // The group to pass over in the search. During a preload that is oldLevelGroup, which
        // PreloadNextLevel set; if the preload was dropped, it is the level still being played.
        var shown = firstLoad || preloadHappened ? oldLevelGroup : currentLevelGroup;
        var built = SceneObject.Roots.LastOrDefault(root => root.Tag == Tags.Level && root != shown);
        if (built == null)
        {
            Log.Error(firstLoad ? "Couldn't find level group" : "Couldn't find new level group");
            (preloadHappened, oldLevelGroup) = (false, null);
            // canPreload is already true again, so a failed load can be retried.
            return;
        }
        if (!firstLoad && !preloadHappened)
        {
            // The player went back to building while it was on its way.
            built.DestroyNow();
            return;
        }

        currentLevelGroup = built;
        // A first level is shown and activated here. A next one stays inactive, and activating it
        // is left to a later call of ActivateLevel.
        built.Active = firstLoad;
        if (firstLoad) ActivateLevel(true);
        Log.Info("Preload finished");
    }

    public void PreloadNextLevel()
    {
        FindInLevel<TutorialManager>(Tags.TutorialManager)?.StopTutorial();
        // Refuses a second load while one is under way. The tutorial has been stopped by then in
        // either case.
        if (!canPreload) return;
        if (!Levels.HasNextLevel())
        {
            Log.Warning("No more levels!");
            return;
        }
        // Must be set before the load starts, since PreloadComplete uses it to tell the new group
        // from the one on screen.
        oldLevelGroup = currentLevelGroup;
        canPreload = false;
        preloading = preloadHappened = true;
        LevelLoader.Instance.LoadNextLevel();
    }

    public void ActivateLevel(bool firstLoad)
    {
        preloadHappened = false;

        // Limits that a loaded bridge lifted belong to the level it was loaded on.
        unlimitedBudget = Levels.unlimitedBudget && Levels.IsUnlimitedBudgetAllowOnCurrentLevel();
        unlimitedMaterials = Levels.unlimitedMaterials && Levels.IsUnlimitedMaterialsAllowOnCurrentLevel();
        // This also stores levelParameters, which ApplyLevelParameters and IsSandbox read. Without
        // parameters the level is not opened at all.
        if (FindLevelParameters() is not { } parameters) return;
        ApplyLevelParameters();
        UI.SetToolTipVisibilityOnToolWheel(!parameters.isTutorial);
        UI.LineTracerEnableTool(!parameters.isTutorial);
        UI.SetHydraulicToolEnabled(parameters.hydraulicControllerEnabled);

        // A sandbox goes its own way from here: LoadSandboxExtras takes over, and neither the
        // event queue nor OpenFirstLevel is reached in this method.
        creatorModeActive = parameters.isSandbox;
        if (creatorModeActive)
        {
            Hud.HideAllForTransition(false);
            Messenger.Broadcast(StaticStrings.WorldCreated);
            StartRoutine(LoadSandboxExtras());
            return;
        }

        Audience.NewLevelLoadedByStreamer();
        if (firstLoad)
        {
            OpenFirstLevel();
            return;
        }
        // The shared event manager is still the old level's.
        (currentLevelGroup!.Get<LevelContainer>()?.eventManager ?? Events).PrepareEventQueue(currentLevelGroup);
        HideGrid();
    }

    /// <summary>
    /// Despite its name, startEventQueue only decides whether the scenery is stilled; the queue is
    /// prepared in both cases. Needs the level's root in the scene, and does nothing without it.
    /// </summary>
    public void LevelFinishedLoading(bool startEventQueue)
    {
        if (FindLevelRoot() is not { } level) return;
        if (!startEventQueue) SetLayoutAnimationsEnabled(false);
        // A budget of 0 stands for no limit, as WriteLevelDescription also reads it.
        if (unlimitedBudget) SetBudgetAvailable(0);
        Events.GenerateNodeSystemIfAbsent(level);
        CollectLevelAnchors();

        drawingLocked = false;
        newUndoOperation = true;
        pickupsCollected = 0;
        // Has to come before LabelEventsAndFlags, which takes its vehicles and ships from this
        // queue.
        Events.PrepareEventQueue(level);
        brushType = BrushType.BrushRoad;
        CreateUserGroup();
        RefreshSpending();

        // Started before the interface is told whether a tutorial is active.
        StartLevelTutorial();
        Hud.EnableTutorialMode(TutorialActive);
        Hud.SetLevelTitleString(Levels.GetCurrentLevelDisplayString(true));
        canPreload = true;
        currentDepth = 0;
        // Only the remembered state is reset, so the next visibility update compares against
        // hidden.
        splitJointChoosersShowing = false;
        if (UI.IsHydraulicControllerAvailable() && !IsSandbox())
            UI.ShowNotificationBox(Static.UserNotification.ExplainHydraulicController, false);

        // Local positions leave out any offset of the parent, so the bounds do not depend on where
        // the level stands at this moment.
        CalculateWorldBounds(true);
        if (!IsSandbox() && !IsIntro && !OnViewerLevel)
        {
            RememberAsLastPlayed();
            if (LabelEventsAndFlags(level)) UI.ShowNotificationBox(Static.UserNotification.ExplainCheckpoints, false);
        }
        // Sent last, so that listeners find anchors, bounds and labels in place.
        Messenger.Broadcast(StaticStrings.LevelFinishedLoading);
        Messenger.Broadcast(StaticStrings.PerformUnlockables);
    }

    public void ActivateChildren(SceneObject go)
    {
        // Walks a copy, as switching a child on may run code that changes the list of children.
        foreach (var child in go.Children.ToList()) child.Active = true;
    }

    public void UpdateLevelDescriptionUI()
    {
        ShowEventGraphInDescription();
        WriteLevelDescription();
    }

    void WriteLevelDescription()
    {
        var level = Level;
        // Leaves the texts as they are when there is nothing to describe.
        if (level.fileType == LevelManager.FileType.Placeholder || levelParameters == null) return;

        // Level names are English, so other languages get the number alone.
        var prefix = Levels.PrefixForLevel(level);
        // With a prefix of "2-5" and a name of "Gap", English shows "2-5: Gap" and other languages
        // "2-5". A workshop item shows its name alone, whatever the language.
        Hud.SetLevelDescriptionTitle(OnWorkshopItem ? level.displayName : Settings.IsEnglish() ? $"{prefix}: {level.displayName}" : prefix);

        // Scene levels bring their own budget text. For the others 12500 becomes "$12,500" with
        // the same separators in every language, and 0 becomes the word for unlimited.
        var budget = level.fileType == LevelManager.FileType.Scene ? levelParameters.GetDescriptionBudget()
            : budgetAvailable == 0 ? Terms.Get("Unlimited") : FormattableString.Invariant($"${budgetAvailable:N0}");
        // Asks the level again, as the flag alone does not show that the level allows it. A lifted
        // limit then replaces the text chosen above, for Scene levels too.
        var budgetLifted = unlimitedBudget && Levels.IsUnlimitedBudgetAllowOnCurrentLevel();
        var materialsLifted = unlimitedMaterials && Levels.IsUnlimitedMaterialsAllowOnCurrentLevel();
        Hud.SetLevelDescriptionBudget(budgetLifted ? Terms.Get("Unlimited") : budget);
        Hud.SetLevelDescriptionMaterials(materialsLifted ? Terms.Get("Unlimited") : levelParameters.GetDescriptionMaterials());
    }

    public void CalculateWorldBounds(bool useLocalPosition)
    {
        if (!currentLevelGroup.Exists()) currentLevelGroup = SceneObject.FindByTag(Tags.Level);
        // Without a layout the earlier bounds stay in force.
        if (FindLayout(currentLevelGroup, "Can't find Layout") is not { } layout) return;

        (worldBoundRight, maxTerrainHeight, minTerrainHeight) = (0, 0, 100);
        // Inactive pieces count too. With no terrain at all the start values remain, and the world
        // runs from -12 to 12.
        foreach (var terrain in layout.GetAllInChildren<TerrainComponent>(includeInactive: true))
        {
            var position = useLocalPosition ? terrain.Owner.LocalPosition : terrain.Owner.Position;
            maxTerrainHeight = MathF.Max(maxTerrainHeight, position.Y);
            minTerrainHeight = MathF.Min(minTerrainHeight, position.Y);
            // A piece scaled to zero width counts for the heights but does not widen the world.
            // The cast drops the fraction: a piece at 37.8 gives 37, and the margin makes the
            // bound 49.
            if (terrain.Owner.LocalScale.X != 0) worldBoundRight = Math.Max(worldBoundRight, (int)position.X);
        }
        // The left edge is fixed and not measured; it takes the first terrain piece to stand at 0.
        worldBoundLeft = -WorldMargin;
        worldBoundRight += WorldMargin;
    }

    public void CalculateWorldBoundAfterEndOfFrame() => StartRoutine(WorldBoundsDelayed());

    public IEnumerator<Wait> WorldBoundsDelayed()
    {
        // Waits until the frame is over before measuring world positions; the camera is moved only
        // after that, when the bounds are new.
        yield return Wait.EndOfFrame;
        CalculateWorldBounds(false);
        AnimateCameraToEditingMode(true, 0);
    }

    /// <summary>Scenery stands still while the player builds, and moves during a run.</summary>
    public void SetLayoutAnimationsEnabled(bool value)
    {
        // Both groups are covered, because two levels exist while one replaces the other. A group
        // that is gone or has no container is skipped.
        foreach (var root in (ReadOnlySpan<SceneObject?>)[oldLevelGroup, currentLevelGroup])
            if (root.Exists())
                root.Get<LevelContainer>()?.layoutContainer.GetAllInChildren<SceneryAnimator>().ForEach(animator => animator.Enabled = value);
    }

    public void ClearAllLevelForLoading(bool immediate)
    {
        // A run has to end before its pieces are removed.
        if (simulating) PrepareForNewLevel();
        RemoveAllPieces(immediate);
        _staticAnchors.Clear();
        // Numbering may start over only because the pieces and static anchors are gone; otherwise
        // new ids could repeat old ones.
        uniqueAnchorID = 1;
    }

    public void PrepareForNewLevel()
    {
        SceneObject.FindInScene<TitleLetterAttachToAnchors>()?.StopSimulation();
        SetPause(false);
        EndRun();
    }

    public void ExitingWorld()
    {
        // Leaving a tutorial level counts as completing it, with no check of how far the player
        // came.
        if (OnTutorialLevel) Levels.SetTutorialCompleted();
    }

    /// <summary>A checkpoint's place among those of its target, from 0; their number, if it is not one of them.</summary>
    public int CheckpointIdForTargetId(int checkpointId, int targetId) =>
        (currentLevelGroup?.GetAllInChildren<ColoredFlagTarget>() ?? [])
            .Where(flag => flag.flagType == ColoredFlagTarget.FlagType.Checkpoint && flag.targetId == targetId)
            .TakeWhile(flag => flag.checkpointId != checkpointId).Count();

    /// <summary>
    /// Undoes the margin that CalculateWorldBounds added: a bound of 49 gives 37. With no terrain
    /// to the right of 0 it is 0.
    /// </summary>
    int RightmostTerrainX => worldBoundRight - WorldMargin;

    void OpenFirstLevel()
    {
        Messenger.Broadcast(StaticStrings.FadeOutSplashScreen);
        var level = currentLevelGroup!;
        // The level's parts are switched on before LevelFinishedLoading goes through them.
        ActivateChildren(level);
        // Only the intro keeps its scenery moving, as it goes straight into a run.
        LevelFinishedLoading(IsIntro);
        if (!TutorialActive && !IsIntro)
        {
            // The events must be found first, as the description draws their graph.
            Events.FindEvents(level);
            UpdateLevelDescriptionUI();
            if (!OnViewerLevel) UI.ShowLevelDescription(OnWorkshopItem ? Level.author : "", simulating);
            Hud.HideAllForTransition(false);
            // A frame later, when the interface has put itself in order.
            if (OnViewerLevel) After(Wait.Frame, UI.SetupForDiroZuzedaViewer);
        }
        // A lesson has no description whose dismissal would bring the bars in.
        if (TutorialActive) Hud.ShowInGame();
        // Comes after LevelFinishedLoading, which has made the user group and collected the
        // level's anchors, and before PrepareForEditing.
        LoadFromAutosaveSlot(false);
        PrepareForEditing();

        var (position, size) = DefaultEditingFrame(drop: 0.15625f);
        // The clamp relies on the bounds that LevelFinishedLoading has just calculated.
        PerformCameraMovement(ClampCameraPositionToBounds(position), Vector3.Zero, size, 0);
        SetGrayscaleEnabled(!IsIntro);
        if (IsIntro)
        {
            AnimateCameraToSimulationMode(0);
            Events.GenerateNodeSystemIfAbsent(level);
            Hud.HideAllForTransition(false);
            PrepareForSimulation();
            StartRoutine(LoadIntroExtras());
        }
        else
        {
            gridSnappingCursor.Active = false;
            // Building is set up at the end of the frame, so it is not yet ready when WorldCreated
            // goes out below.
            StartRoutine(PrepareForConstructionAtEndOfFrame());
            Labels.ToggleVisibilityForItems(true);
        }
        Messenger.Broadcast(StaticStrings.WorldCreated);
    }

    /// <summary>
    /// Asks only the first object with the tag; if that one lacks the component, the result is null
    /// even if another has it.
    /// </summary>
    T? FindInLevel<T>(string tag) where T : Component => FindTagInChildren(tag, currentLevelGroup, true).FirstOrDefault()?.Get<T>();

    SceneObject? FindLevelRoot()
    {
        // Overwrites currentLevelGroup even when the search fails, leaving it null.
        currentLevelGroup = SceneObject.FindByTag(Tags.Level);
        if (currentLevelGroup == null) Log.Error("Couldn't find Level Object in LevelFinishedLoading");
        return currentLevelGroup;
    }

    LevelParametersScript? FindLevelParameters()
    {
        // levelParameters changes only on success; after a failure it still holds the earlier
        // value.
        if (FindInLevel<LevelParametersScript>(Tags.LevelParameters) is { } found) return levelParameters = found;
        Log.Error("bad");
        return null;
    }

    SceneObject? FindLayout(SceneObject? root, string error)
    {
        var layout = FindChildWithName("Layout", root, false);
        if (layout == null) Log.Error(error);
        return layout;
    }

    /// <summary>Fills the tool bar and sets the budget.</summary>
    void ApplyLevelParameters()
    {
        levelParameters?.Setup();
        // Follows Setup, so that the lifted limit has the last word over the level's own budget.
        if (unlimitedBudget) SetBudgetAvailable(0);
    }

    /// <summary>The sandbox and a viewer's game set one level up again and again; they keep their group.</summary>
    void CreateUserGroup()
    {
        // During a change of level the current group is still the old one, and a new group keeps
        // the next bridge apart from it.
        if (!currentUserGroup.Exists() || currentUserGroup == oldUserGroup) currentUserGroup = new SceneObject("User").Spawn();
    }

    void CollectLevelAnchors()
    {
        // Anchors destroyed along with an earlier level are dropped first.
        _staticAnchors.RemoveAll(anchor => !anchor.Exists());
        var anchors = FindTagInChildren(Tags.Anchor, currentLevelGroup, true).ConvertAll(AnchorOf);
        // A set, as a layout may bring thousands of anchors.
        var listed = new HashSet<SceneObject>([.. _staticAnchors, .. PlayerLists.SelectMany(list => list)]);
        foreach (var anchor in anchors)
        {
            // The place where the anchor stands now becomes its starting point, and its depth is
            // the Z position without the fraction.
            anchor.origin = anchor.Owner.Position2D;
            anchor.depth = (int)anchor.Owner.Position.Z;
            // Add answers false for an anchor already listed, so running this again makes no
            // duplicates. Only an anchor that is movable and not kinematic joins the player's; the
            // rest are static.
            if (listed.Add(anchor.Owner)) (!anchor.isMovable || anchor.isKinematic ? _staticAnchors : _anchors).Add(anchor.Owner);
        }
        // Only now, so that no new id can be one that a later anchor brought with it.
        GiveFreshIDs(anchors.Where(anchor => anchor.objectID < 0));
    }

    void StartLevelTutorial()
    {
        if (FindInLevel<TutorialManager>(Tags.TutorialManager) is not { } tutorial)
        {
            Log.Error("Couldn't find tutorial manager!");
            return;
        }
        tutorialManager = tutorial;
        tutorial.StartTutorial();
        // Without an active tutorial the player's own grid and triangulation settings stand. A
        // lesson turns all three on.
        if (!tutorial.tutorialActive) return;
        snapEnabled = true;
        SetGridOpacity(true);
        Settings.autoTriangulateEnabled = true;
    }

    void RememberAsLastPlayed()
    {
        var level = Level;
        // Tutorials and levels of the category Other leave the last played level untouched.
        if (levelParameters is { isTutorial: true } || level.levelCategory == LevelManager.LevelCategory.Other) return;
        Settings.SetLastPlayedLevel(level.levelName);
        Progress.SetLastPlayedLevelOfCategory(level.levelCategory, level.levelName);
        Settings.SetLastPlayedLevel((LevelManager.LevelCategory)Progress.GetCurrentWorldIndex(), level.levelName);
    }

    static void ShowEventGraphInDescription()
    {
        var editor = UI.GetNodeEditor();
        ShowEventGraph(editor, repopulate: true)?.ShowStuff(false);
    }

    /// <summary>
    /// Fills the editor before sizing it. The result is null if the editor holds no canvas, so
    /// callers must allow for that.
    /// </summary>
    static NodeEditorCanvas? ShowEventGraph(SceneObject editor, bool repopulate)
    {
        Events.PopulateNodeEditor(editor, repopulate);
        UI.ResizeNodeEditorContainerCampaign(editor, true);
        return editor.GetInChildren<NodeEditorCanvas>(includeInactive: true);
    }

    /// <summary>Gives each vehicle and ship its letter, and each flag the letter of its vehicle.</summary>
    /// <returns>Whether the level has checkpoints.</returns>
    bool LabelEventsAndFlags(SceneObject level)
    {
        // Old labels go first, or a second call would add to them.
        Labels.Clear();
        var targets = new Dictionary<int, (string Text, bool Ordered)>();
        foreach (var go in Events.GetAllVehiclesInQueue())
        {
            var vehicle = go.GetInChildren<EventVehicleScript>(includeInactive: true)!;
            var text = Events.GetEventFlagString(go);
            // Flags find their vehicle by this id. If two vehicles share one, the later entry
            // replaces the earlier.
            targets[vehicle.targetId] = (text, vehicle.orderCheckpoints);
            vehicle.numberIndicator = AddLabel(text, LabelSpotOn(vehicle.VehicleObject) ?? Vector2.Zero);
        }

        var anyCheckpoint = false;
        foreach (var flag in level.GetAllInChildren<ColoredFlagTarget>())
        {
            // A flag without a vehicle is logged and gets no label, and it does not count as a
            // checkpoint; the others go on as usual.
            if (!targets.TryGetValue(flag.targetId, out var target))
            {
                Log.Error($"Couldn't find targetFlagMap for targetId {flag.targetId}");
                continue;
            }
            if (flag.flagType == ColoredFlagTarget.FlagType.Checkpoint)
            {
                // The place counts from 0 and is shown from 1: the third checkpoint of vehicle "A"
                // reads "A.3", or "A.3#" if the order matters. The tuple is a copy, so the text
                // kept for the vehicle's other flags stays "A".
                target.Text += $".{CheckpointIdForTargetId(flag.checkpointId, flag.targetId) + 1}{(target.Ordered ? "#" : "")}";
                anyCheckpoint = true;
            }
            flag.numberIndicator = AddLabel(target.Text, flag.Owner.Position2D + new Vector2(0, 1.5f));
            flag.numberIndicator.GetInChildren<NumberItemFlag>()?.SetColorScheme(true);
        }

        foreach (var go in Events.GetAllShipsInQueue())
        {
            // Made afresh: there is no ship before its event starts, and one made during a slide stands where the level then was.
            var craft = go.GetInChildren<EventShip>(includeInactive: true)!;
            // A ship without a locator has its label at the event's own position.
            AddLabel(Events.GetEventFlagString(go), LabelSpotOn(craft.InstantiateShipObject().Owner) ?? go.Position2D);
        }
        return anyCheckpoint;

        // Takes the last locator in the tree and goes 0.2 above it. With no locator the sum is
        // null as well, and the caller picks the fallback.
        static Vector2? LabelSpotOn(SceneObject? craft) =>
            craft.Exists() ? craft.Tree(includeInactive: true).FindLast(o => o.Name == "Locator")?.Position2D + new Vector2(0, 0.2f) : null;

        static SceneObject AddLabel(string text, Vector2 at)
        {
            var label = Labels.AddNumberedItemAtPosition(text, at.WithZ(AnchorDepth));
            // Labels start hidden; OpenFirstLevel turns them on once building begins.
            label.Active = false;
            return label;
        }
    }
}
