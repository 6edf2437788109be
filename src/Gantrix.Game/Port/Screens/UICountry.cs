/*
 * Paints one country's map button from the progress that UserProgressManager holds for countryKey.
 * The getters ask the manager each time, so a repaint through UpdateUI picks up whatever has
 * changed since. Enabling the button sets its name and paints it, a click hands it to
 * UICountryDetail, and that panel calls back into AddRewardPoint and UpdateUI when a point is
 * earned.
 */
namespace Gantrix.Game.Port.Screens;

/// <summary>A country's button on the world map.</summary>
public sealed class UICountry : Component
{
    public LevelManager.LevelCategory countryKey;

    /// <summary>A term.</summary>
    public string countryName = "";

    public Label countryNameTxt = null!;
    public Image bgImage = null!;
    public SceneObject lockIcon = null!, flagIcon = null!, completedIcon = null!;
    public bool unlockedDefault;
    public UICountryDetail uiCountryDetail = null!;

    /// <summary>The faces of the button.</summary>
    public Color unlockedSprite, lockedSprite;

    public int RewardPoint => UserProgressManager.Instance.GetCountryPoints(countryKey);
    public bool IsUnLock => unlockedDefault || UserProgressManager.Instance.IsCountryUnlocked(countryKey);
    public bool IsAllLevelCompleted => UserProgressManager.Instance.IsAllLevelComplete(countryKey);
    public bool IsLastUnlockCountry => UserProgressManager.Instance.IsLastPlayedCategory(countryKey);

    public void UpdateUI()
    {
        var open = IsUnLock;
        (bgImage.Color, countryNameTxt.Color) = open ? (unlockedSprite, Color.Black) : (lockedSprite, Color.White);
        lockIcon.Active = !open;
        flagIcon.Active = IsLastUnlockCountry;
        if (open && !IsLastUnlockCountry) completedIcon.Active = IsAllLevelCompleted;
    }

    public void AddRewardPoint(int point)
    {
        // The key ends in the enum member's name, so renaming a member would cut players off from
        // the points they have already stored.
        Preferences.SetInt(Static.COUNTRY_STATE + countryKey, RewardPoint + point);
        if (IsUnLock) UserProgressManager.Instance.UnlockCountry(countryKey);
        Preferences.Save();
    }

    public void OnSelected() => uiCountryDetail.Show(this, null);

    public void OnUpdateRewardPoint() => UpdateUI();

    protected override void OnEnable()
    {
        countryNameTxt.Term = countryName;
        UpdateUI();
    }
}
