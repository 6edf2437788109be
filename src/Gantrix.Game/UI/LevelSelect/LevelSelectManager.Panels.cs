/*
 * Writes the level select interface: world and level titles, stars, completion counts, arrows,
 * modifiers and the hover panel. UpdateInterfaceStuff refreshes what belongs to the world on show,
 * UpdateLevelStringUI what belongs to the selected cube, and RewriteTitles runs both after a
 * language change or an ad unlock. Texts and visibility are worked out afresh from the catalogue
 * and the player's progress on each call. The modifier toggles go the other way: ReadModifiers
 * copies them into the catalogue before a level starts.
 */
using System.Globalization;
using static Gantrix.Game.Levels.LevelManager;
using static Gantrix.Game.Levels.Progress.UserProgressContainer;

namespace Gantrix.Game.UI.LevelSelect;

public sealed partial class LevelSelectManager
{
    public Widget animatePanel = null!;
    public CanvasGroup canvasObject = null!, levelLoadingPanel = null!;
    public Label coinTxt = null!, worldTitle = null!, levelTitle = null!;
    public Label worldLevelsCompletedLabel = null!, worldLevelsCompletedUnderBudgetLabel = null!;
    public Label worldLevelsCompletedUnderBudgetNoBreaksLabel = null!;
    public Label totalLabel = null!, totalUnderBudgetLabel = null!, totalUnderBudgetNoBreaksLabel = null!;
    public SceneObject playButtonGO = null!, adsButtonGO = null!, star1_fill = null!, star2_fill = null!, star3_fill = null!;

    /// <summary>Despite their names, these two step through the levels of one world.</summary>
    public SceneObject nextWorldPanel = null!, prevWorldPanel = null!;
    public SceneObject worldBeforeButton = null!, worldAfterButton = null!, nextWorldSecretPanel = null!;
    public SceneObject tutorialPanel = null!, modifiersPanel = null!;
    public Toggle unlimitedBudget = null!, unlimitedMaterials = null!;

    public SceneObject levelInfoPanel = null!;
    public Label levelInfoTitle = null!, levelInfoDescription = null!;
    public SceneObject levelInfoIconCompleted = null!, levelInfoIconCompletedUnderBudget = null!, levelInfoIconCompletedNoBreak = null!;

    public float inDuration = 0.6f, outDuration = 0.3f, yInTargetPos, yOutTargetPos = -2000;

    public void Show(Action? callback) => Slide(yInTargetPos, inDuration, callback);

    public void Hide(Action? callback) => Slide(yOutTargetPos, outDuration, callback);

    /// <summary>
    /// Called once on creation and then for each UPDATE_COIN message.
    /// </summary>
    public void OnUpdateCoin() => coinTxt.Text = Progress.Coin.ToString(CultureInfo.InvariantCulture);

    public void ToggleTutorialPanel(bool value) => tutorialPanel.Active = value;

    public void SetModifiersEnabled(bool budget, bool materials)
    {
        // ReadModifiers relies on this visibility to tell which toggles count.
        modifiersPanel.Active = budget || materials;
        (unlimitedBudget.Owner.Active, unlimitedMaterials.Owner.Active) = (budget, materials);
    }

    /// <summary>Clears the view for pictures: no interface, and every cube alike.</summary>
    public void ToggleUI()
    {
        Owner.Require<Canvas>().Enabled ^= true;
        foreach (var cube in cubes) cube.cube.Material = levelCubeUnlockedMaterial;
    }

    public void UpdateInterfaceStuff()
    {
        var category = LevelCategoryForIndex(currentWorldIndex);
        // Both arrows stay on when no cube is selected; otherwise ShowLevelArrows narrows them at
        // once.
        prevWorldPanel.Active = nextWorldPanel.Active = true;
        if (currentCube != null) ShowLevelArrows(currentCube.level);
        (worldBeforeButton.Active, worldAfterButton.Active) = (currentWorldIndex > 0, currentWorldIndex < maxWorldCount - 1);
        nextWorldSecretPanel.Active = category == LevelCategory.Tropical && Catalogue.IsSecretWorldUnlocked();
        // Completing the world offers the unlimited budget; completing it under budget offers
        // unlimited materials.
        SetModifiersEnabled(
            Catalogue.HasWorldBeenCompleted(category, CompletionState.Normal),
            Catalogue.HasWorldBeenCompleted(category, CompletionState.UnderBudget));

        worldTitle.Text = Utilities.GetDisplayStringForLevelCategory(category);
        ShowCounts(
            [worldLevelsCompletedLabel, worldLevelsCompletedUnderBudgetLabel, worldLevelsCompletedUnderBudgetNoBreaksLabel],
            state => Catalogue.GetLevelsCompletedCountForCategory(category, state), Catalogue.GetLevelsCountForCategory(category));
    }

    public void UpdateLevelStringUI()
    {
        if (currentCube?.level is not { } level) return;
        // Play and the ad offer exclude each other: a locked level can only be unlocked from here,
        // an open one only played.
        var isUnlocked = Progress.IsLevelUnlocked(level.levelName);
        (playButtonGO.Active, adsButtonGO.Active) = (isUnlocked, !isUnlocked);

        // A world is opened on the map; looking at it from here must not be a way round that.
        var worldIsOpen = Progress.IsCountryUnlocked(level.levelCategory)
            || Progress.IsLevelUnlocked(Catalogue.GetLevelNamesForWorld(level.levelCategory)[0]);
        // The pattern also fails when there is no ad controller, which leaves the button visible
        // but disabled.
        adsButtonGO.Require<Button>().Interactable = worldIsOpen && GoogleAdMobController.Instance is { AbleShowRewardAds: true };

        // The level's own name is shown in English only; other languages get the prefix alone, as
        // the hover panel does.
        levelTitle.Text = SettingsManager.Instance.language is "en" or "English"
            ? Catalogue.GetPrefixForLevel(level) + level.displayName
            : Catalogue.PrefixForLevel(level);
        ShowStars(level, star1_fill, star2_fill, star3_fill);
        ShowLevelArrows(level);

        levelTitle.KillTweens();
        // The pulse ends at a fixed scale of one, so restarting it in the middle doesn't leave the
        // title enlarged.
        new Sequence(levelTitle).Append(levelTitle.Owner.TweenScale(new(1.2f), 0.1f)).Append(levelTitle.Owner.TweenScale(Vector3.One, 0.2f));
    }

    public void ShowLevelInfoForLevel(Level level, Vector3 position)
    {
        // Off while the camera glides, when a panel placed at a screen position would drift away
        // from its cube.
        if (!canShowInfo) return;
        levelInfoPanel.Active = true;
        // Projected once, when the pointer enters, and rounded to whole pixels.
        levelInfoPanel.Position2D = Vector2.Round(Camera.Main.WorldToScreenPoint(position).XY());
        levelInfoTitle.Text = Catalogue.PrefixForLevel(level);
        levelInfoDescription.Text = level.displayName;
        levelInfoDescription.Owner.Active = SettingsManager.Instance.IsEnglish();
        ShowStars(level, levelInfoIconCompleted, levelInfoIconCompletedUnderBudget, levelInfoIconCompletedNoBreak);
    }

    public void HideLevelInfo() => levelInfoPanel.Active = false;

    // In both of these the three objects stand for the three grades, from the lowest up.
    static void ShowStars(Level level, params ReadOnlySpan<SceneObject> stars)
    {
        // The first object is tested against Normal and each later one against the next state up,
        // so callers must keep that order.
        for (var i = 0; i < stars.Length; i++) stars[i].Active = Catalogue.HasLevelBeenCompleted(level.levelName, CompletionState.Normal + i);
    }

    static void ShowCounts(Label[] labels, Func<CompletionState, int> count, int total)
    {
        // Three levels out of ten read as "3/10"; the labels follow the same order of states as
        // the stars.
        for (var i = 0; i < labels.Length; i++) labels[i].Text = $"{count(CompletionState.Normal + i)}/{total}";
    }

    void RewriteTitles()
    {
        UpdateInterfaceStuff();
        UpdateLevelStringUI();
    }

    /// <summary>
    /// The secret world is included in both the count and the total, so the first can't outgrow the
    /// second through it.
    /// </summary>
    void ShowTotals() => ShowCounts(
        [totalLabel, totalUnderBudgetLabel, totalUnderBudgetNoBreaksLabel],
        state => Catalogue.CompletedLevelsCount(state, includeSecretWorld: true), Catalogue.PlaybleCampaignLevelsCount(includeSecretWorld: true));

    void ShowLevelArrows(Level level)
    {
        prevWorldPanel.Active = !Catalogue.IsFirstLevelOfCategory(level.levelCategory, level.levelName);
        // The arrow stops at the first locked level: that one can be reached from the open level
        // before it, but nothing beyond. StepOpenCube holds keys and wheel to the same limit.
        nextWorldPanel.Active = !Catalogue.IsLastLevelOfCategory(level.levelCategory, level.levelName) && Progress.IsLevelUnlocked(level.levelName);
    }

    void ReadModifiers()
    {
        // A hidden toggle is not read, so the catalogue keeps the value it had.
        if (!modifiersPanel.Active) return;
        if (unlimitedBudget.Owner.Active) Catalogue.unlimitedBudget = unlimitedBudget.IsOn;
        if (unlimitedMaterials.Owner.Active) Catalogue.unlimitedMaterials = unlimitedMaterials.IsOn;
    }

    void Slide(float y, float seconds, Action? then)
    {
        // Show and Hide move the same panel; without this, a Hide during a Show would leave two
        // tweens pulling it to different heights.
        animatePanel.KillTweens();
        animatePanel.TweenAnchoredY(y, seconds).OnComplete(() => then?.Invoke());
    }
}
