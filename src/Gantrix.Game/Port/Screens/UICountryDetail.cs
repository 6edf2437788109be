namespace Gantrix.Game.Port.Screens;

/// <summary>Tells about the chosen country, and lets the player enter it or earn points towards opening it.</summary>
public sealed class UICountryDetail : Component
{
    public const float Above = 1600;

    public CanvasGroup canvasGroup = null!;
    public Widget rtf = null!;

    /// <summary>Keeps the pointer off the map while the panel is in.</summary>
    public SceneObject backdrop = null!;

    public Label titleTxt = null!, countryDescriptionTxt = null!, levelNumTxt = null!, rewardPointTxt = null!;
    public SceneObject playRTF = null!, showAdsRTF = null!, lockedNotice = null!;

    UICountry currentCountry = null!;

    public void Show(UICountry uiCountry, Action? callback)
    {
        currentCountry = uiCountry;
        Owner.Active = backdrop.Active = true;
        OnUpdateRewardPoint();
        rtf.SlideTo(0, 0.6f, callback);
    }

    /// <summary>The panel stays active off the screen: entering a country goes on from here.</summary>
    public void Hide(Action? callback) => rtf.SlideTo(Above, 0.3f, () =>
    {
        backdrop.Active = false;
        callback?.Invoke();
    });

    public void Close() => Hide(null);

    /// <summary>Not while the panel moves: the second half of a double click would undo the first.</summary>
    public void BackdropClicked()
    {
        if (rtf.Y == 0) Close();
    }

    public void UpdateUI()
    {
        var category = currentCountry.countryKey;
        playRTF.Active = currentCountry.IsUnLock;
        showAdsRTF.Active = lockedNotice.Active = !currentCountry.IsUnLock;
        showAdsRTF.Require<Button>().Interactable = GoogleAdMobController.Instance.AbleShowRewardAds;
        titleTxt.Term = currentCountry.countryName;
        countryDescriptionTxt.Text = LevelManager.Instance.GetCountryDescription(category);
        levelNumTxt.Text = Terms.Get("TotalLevel") + "<color=green> " + LevelManager.Instance.GetLevelsCountForCategory(category);
    }

    public void OnUpdateRewardPoint()
    {
        rewardPointTxt.Text = $"{currentCountry.RewardPoint}/{Static.GetUnlockPoint(currentCountry.countryKey)}";
        currentCountry.UpdateUI();
        UpdateUI();
    }

    public void PickPoint()
    {
        var country = currentCountry;
        GoogleAdMobController.Instance.ShowRewardedAdThen(() =>
        {
            country.AddRewardPoint(1);
            if (this.Exists()) OnUpdateRewardPoint();
        });
    }

    public void EnterCountry()
    {
        var category = currentCountry.countryKey;
        if (!currentCountry.IsUnLock)
        {
            Log.Error($"This {category} is not UNLOCK !!!");
            return;
        }
        Hide(() =>
        {
            UserProgressManager.Instance.SetLastPlayedCategory(category);
            canvasGroup.Owner.Active = canvasGroup.BlocksRaycasts = canvasGroup.Interactable = true;
            canvasGroup.TweenAlpha(1, 0.1f).On(Clock.Real).OnComplete(() => SceneManager.Load("LevelSelect"));
        });
    }
}
