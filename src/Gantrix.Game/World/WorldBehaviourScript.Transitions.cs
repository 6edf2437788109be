namespace Gantrix.Game.World;

// From one level to the next without a scene load, and the levels that start in their own way.
public sealed partial class WorldBehaviourScript
{
    const float SlideDuration = 0.5f;

    public void ExecuteLevelSwap()
    {
        if (preloading || transitioning) return;
        Messenger.Broadcast(StaticStrings.StopRecording);
        if (!currentLevelGroup.Exists() || !oldLevelGroup.Exists() || currentLevelGroup == oldLevelGroup)
        {
            Log.Error(oldLevelGroup.Exists() && currentLevelGroup == oldLevelGroup
                ? "old and new level group are the same! Whaaaaat?" : "Couldn't find both level groups");
            return;
        }
        var sceneWidth = GetCurrentLayoutWorldWidth();
        if (sceneWidth == 0) return;

        transitioning = true;
        Messenger.Broadcast(StaticStrings.PrepareForLevelTransition);
        StartRoutine(BroadcastLevelTransitionAtEndOfFrame());
        ActivateLevel(false);
        oldLevelGroup.Name = "OldLevel";
        oldUserGroup = currentUserGroup;

        AnimateOldLevelOut(sceneWidth, SlideDuration);
        currentLevelGroup.Active = true;
        ActivateChildren(currentLevelGroup);
        AnimateNewLevelIn(sceneWidth, SlideDuration);

        ForgetSimulationCamera();
        CalculateWorldBounds(true);
        if (!TutorialActive) AnimateCameraToSimulationMode(SlideDuration);
        lightingManager?.AnimateToLevelCategory(Level.levelCategory, SlideDuration);
        Hud.HideAllForTransition(true);
    }

    /// <summary>The player stays on the level that was won, so the hidden next one goes.</summary>
    public void DestroyUpcomingLevelGroup()
    {
        canPreload = true;
        if (!preloadHappened) return;
        // One that is still being loaded is not "current" yet; it is destroyed when it arrives.
        if (currentLevelGroup != oldLevelGroup) currentLevelGroup?.DestroyNow();
        (preloadHappened, currentLevelGroup, oldLevelGroup) = (false, oldLevelGroup, null);
    }

    /// <summary>How far apart the two levels must stand not to overlap; 0 if either has no layout.</summary>
    public float GetCurrentLayoutWorldWidth()
    {
        if (FindLayout(oldLevelGroup, "Can't find old Layout") is not { } oldLayout) return 0;
        if (FindLayout(currentLevelGroup, "Can't find Layout") is not { } newLayout) return 0;
        var terrainEdges = oldLayout.Children
            .Where(child => child.Tag == Tags.Terrain && child.LocalScale.X != 1)
            .Select(terrain => terrain.LocalPosition.X + (terrain.LocalScale.X > 1 ? -WorldMargin : WorldMargin));
        var right = terrainEdges.Concat(BoundsIn(oldLayout).Select(bounds => bounds.Max.X)).Append(0).Max();
        var left = BoundsIn(newLayout).Select(bounds => bounds.Min.X).Append(0).Min();
        return right - left + 4;

        static IEnumerable<Bounds> BoundsIn(SceneObject layout) =>
            layout.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(r => r.Bounds);
    }

    public void AnimateOldLevelOut(float sceneWidth, float duration) =>
        StartRoutine(EaseOutOldLevel([.. SlidingPartsOf(oldLevelGroup), .. new[] { oldUserGroup }.OfType<SceneObject>()], Vector3.Zero,
            new(-2 * sceneWidth, 0, 0), duration));

    public void AnimateNewLevelIn(float sceneWidth, float duration) =>
        StartRoutine(EaseIn([.. SlidingPartsOf(currentLevelGroup)], new(2 * sceneWidth, 0, 0), Vector3.Zero, duration));

    public IEnumerator<Wait> EaseOutOldLevel(List<SceneObject> transforms, Vector3 from, Vector3 to, float duration)
    {
        foreach (var body in transforms.SelectMany(part => part.GetAllInChildren<Body2D>())) body.IsKinematic = true;
        foreach (var wait in Slide(transforms, from, to, duration)) yield return wait;

        ClearAllLevelForLoading(true);
        Log.Info("Destroy old");
        oldLevelGroup?.DestroyNow();
        oldLevelGroup = null;
        oldUserGroup?.Destroy();
    }

    /// <summary>Started after <see cref="EaseOutOldLevel"/> and as long, so it ends in the same frame, with the old level gone.</summary>
    public IEnumerator<Wait> EaseIn(List<SceneObject> transforms, Vector3 from, Vector3 to, float duration)
    {
        foreach (var wait in Slide(transforms, from, to, duration)) yield return wait;
        foreach (var part in transforms) part.Position = to;

        Hud.ResetToDefaults();
        LevelFinishedLoading(false);
        transitioning = false;
        Audience.LoadingNewLevel();
        DiroZuzedaNeedsPushStreamer();
        Events.FindEvents(currentLevelGroup!);
        if (TutorialActive)
        {
            AnimateCameraToEditingMode(true, cameraChangeDuration);
            Messenger.Broadcast(StaticStrings.Stop);
            Messenger.Broadcast(StaticStrings.TransitionToConstructionMusic);
            Messenger.Broadcast(StaticStrings.PrepareForConstruction);
            Hud.ShowInGame();
            yield break;
        }
        Hud.HideAllForTransition(true);
        UpdateLevelDescriptionUI();
        UI.ShowLevelDescription("", simulating);
        LoadFromAutosaveSlot(true);
    }

    /// <summary>Again, for the anchors of the level that has only just been switched on.</summary>
    public IEnumerator<Wait> BroadcastLevelTransitionAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Messenger.Broadcast(StaticStrings.PrepareForLevelTransition);
    }

    /// <summary>A level that slid in is first shown from the side; closing its description turns to building.</summary>
    public void LevelDescriptionDismissed()
    {
        if (cameraState == CameraState.Simulating && !simulating)
        {
            (oldCameraPos, oldCameraSize) = (Vector3.Zero, 0);
            ForgetSimulationCamera();
            AnimateCameraToEditingMode(true, cameraChangeDuration);
            Hud.ResetToDefaults();
            Messenger.Broadcast(StaticStrings.LevelDescriptionDismissed);
            Messenger.Broadcast(StaticStrings.PrepareForConstruction);
            Messenger.Broadcast(StaticStrings.TransitionToConstructionMusic);
            Labels.ToggleVisibilityForItems(true);
        }
        RefreshSpendingAfterFrame();
    }

    /// <summary>The title screen builds its level's solution and runs it.</summary>
    public IEnumerator<Wait> LoadIntroExtras()
    {
        // The end bank is mirrored when it starts. Until then it stands in the river, and the roads there would be refused.
        yield return Wait.Frame;
        foreach (var anchor in _staticAnchors) anchor.LocalScale = IntroScale;
        GUILoadSolution();
        yield return Wait.EndOfFrame;
        Messenger.Broadcast(StaticStrings.Start);
        AnimateCameraToSimulationMode(0);
        simulating = true;
        ForgetEarlierRuns();
        StartElements();
        UpdateTimeScale(timeScale);
        Events.Reset();
        Events.PrepareForSimulation();
        Events.StartEventQueue();
    }

    public IEnumerator<Wait> LoadSandboxExtras()
    {
        yield return Wait.EndOfFrame;
        UpdateTimeScale(1);
    }

    /// <summary>Runs routines one after another.</summary>
    public static IEnumerator<Wait> Sequence(params IEnumerator<Wait>[] routines)
    {
        foreach (var routine in routines)
            while (routine.MoveNext()) yield return routine.Current;
    }

    public static IEnumerator<Wait> WaitFor(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    static IEnumerable<SceneObject> SlidingPartsOf(SceneObject? level) =>
        Descendants(level, false).Where(child => child.Name is "Layout" or "Events");

    static IEnumerable<Wait> Slide(List<SceneObject> parts, Vector3 from, Vector3 to, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.RealDelta)
        {
            foreach (var part in parts) part.Position = Vector3.Lerp(from, to, MathF.Sin(elapsed / duration * MathF.PI / 2));
            yield return Wait.Frame;
        }
    }
}
