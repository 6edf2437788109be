/*
 * Shows one level as a cube and turns mouse events on it into calls to LevelSelectManager. The
 * manager hands over the level and itself before it sets the state, and later raises or lowers the
 * cube as the selection moves. Two heights are kept apart: SetState shifts the whole object, while
 * selection moves only moveGroup.
 */
using static Gantrix.Game.Levels.Progress.UserProgressContainer;

namespace Gantrix.Game.UI.LevelSelect;

/// <summary>One level in the landscape: sunk while it is locked, raised once it is open, and a little higher still when selected.</summary>
public sealed class LevelSelectCubeItem : Component, IMouseListener
{
    const float SelectedLift = 0.4f;

    public required Renderer cube;
    public required SceneObject moveGroup;

    /// <summary>What it wears in each completion state.</summary>
    public required SceneObject[] stateMarks;

    public LevelManager.Level level = null!;
    public LevelSelectManager? levelSelectManager;
    public bool isSelect;

    float restHeight;

    /// <summary>None until it has been given a level.</summary>
    public CompletionState? ShownState { get; private set; }

    public void SetLevel(LevelManager.Level value) => level = value;

    public LevelManager.Level LevelGetLevel() => level;

    public void SetLevelSelectManager(LevelSelectManager manager) => levelSelectManager = manager;

    public void SetState(CompletionState state)
    {
        ShownState = state;
        // The step is added to the present height, so every call moves the cube again: from 0,
        // Locked gives -0.4 and a later Normal 0.6. Call it only when the state differs from
        // ShownState, as PopulateLevelCategory does.
        Owner.LocalPosition += Vector3.UnitY * (state > CompletionState.Locked ? 1 : -0.4f);
        for (var i = 0; i < stateMarks.Length; i++) stateMarks[i].Active = i == (int)state;
        // The materials belong to the manager, so without one the cube keeps the material it has.
        if (levelSelectManager == null) return;
        cube.Material = state switch
        {
            CompletionState.Locked => levelSelectManager.levelCubeUnlockedMaterial,
            CompletionState.Normal => levelSelectManager.levelCubeCompletedUnderBudgetMaterial,
            _ => levelSelectManager.levelCubeCompletedNoBreaksMaterial,
        };
    }

    public void AnimateUp(float duration) => Lift(true, duration);

    public void AnimateDown() => Lift(false, 0.1f);

    public void OnMouseDown()
    {
        if (levelSelectManager == null || !levelSelectManager.cubes.Contains(this)) return;
        var progress = UserProgressManager.Instance;
        // The level after an unlocked one can be selected while it is still locked, which brings
        // up its ad button. A press turned down here is not reported, so LevelSelectManager.Tap
        // may still act on its release.
        var previous = LevelManager.Instance.GetPreviousLevel(level.levelName);

        if (isSelect && progress.IsLevelUnlocked(level.levelName)) levelSelectManager.StartSelectedLevel();
        else if (!isSelect && previous != null && progress.IsLevelUnlocked(previous.levelName)) levelSelectManager.WorldClick(this);
        else return;
        levelSelectManager.CubeAnsweredPress();
        levelSelectManager.HideLevelInfo();
    }

    public void OnMouseEnter()
    {
        if (!isSelect) levelSelectManager?.ShowLevelInfoForLevel(level, moveGroup.TransformPoint(Vector3.UnitY * 1.6f));
    }

    public void OnMouseExit() => levelSelectManager?.HideLevelInfo();

    /// <summary>
    /// Taken before any lift, as Lift measures both of its targets from this height.
    /// </summary>
    protected override void OnCreate() => restHeight = moveGroup.LocalPosition.Y;

    // Aimed at a fixed height, so that stepping quickly through the cubes leaves none out of place.
    void Lift(bool up, float seconds)
    {
        isSelect = up;
        moveGroup.KillTweens();
        moveGroup.TweenLocalPosition(moveGroup.LocalPosition with { Y = restHeight + (up ? SelectedLift : 0) }, seconds);
    }
}
