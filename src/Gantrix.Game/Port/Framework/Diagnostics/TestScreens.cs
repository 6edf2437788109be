/*
 * Components for trying out start-up time, ads, analytics and loading progress by hand. Each works
 * alone: DebugSystem builds its own label, TestAds offers methods to call, TestSDK wires buttons
 * to the ad facade, and TestSDK_FakeLoading follows a loader's progress event. Results appear in a
 * label or in the log.
 */
using Jaxo.Ads;

namespace Jaxo.Debugger;

// For trying a build on a device. No screen of the game uses them.

/// <summary>Shows how long the game took to start, in the top left corner.</summary>
public sealed class DebugSystem : Ultilities.Singleton<DebugSystem>
{
    public float appLoadTime;

    protected override void OnStart()
    {
        // Seconds on the engine's real-time clock when this component starts, so it also counts
        // whatever ran before it.
        appLoadTime = (float)Time.RealNow;
        // Anchor and pivot (0, 1) are the top left corner; the offset then moves the box 10 to the
        // right and 10 down.
        var corner = new Widget { Anchor = Vector2.UnitY, Pivot = Vector2.UnitY, AnchoredPosition = new(10, -10), Size = new(500, 100) };
        var label = new Label
        {
            Text = FormattableString.Invariant($"App loaded time: {appLoadTime} s"),
            Align = Align.Start, VerticalAlign = Align.Start
        };
        // The highest sort order keeps the text in front of other canvases.
        new SceneObject("LoadTime").With(new Widget(), new Canvas { SortOrder = int.MaxValue }, new SceneObject("Label").With(corner, label))
            .Spawn(Owner);
    }
}

public sealed class TestAds : Component
{
    /// <summary>
    /// Passes no reward handler, whereas LoadAndShowVideoReward passes OnReward.
    /// </summary>
    public void LoadVideoReward() => GoogleAdMobController.Instance.RequestAndLoadRewardedAd(null);
    public void LoadAndShowVideoReward() => GoogleAdMobController.Instance.RequestAndLoadRewardedAd(OnReward);
    public void ShowVideoReward() { }
    public void OnReward(Reward reward) => Debug.Log($" ADs message: reward 101 {reward}");
}

/// <summary>Labels and hooks up to six buttons that try the ad facade and analytics.</summary>
public sealed class TestSDK : Component
{
    /// <summary>
    /// Order matters: the first button gets the first trial, and so on.
    /// </summary>
    public required Button[] btns;
    public required Label txtMess;

    protected override void OnStart()
    {
        (string Caption, string? Message, Action Try)[] trials =
        [
            ("Show Banner", "Show Banner", () => AdsManager.Instance.ShowBanner()),
            ("Hide Banner", "Hide Banner", () => AdsManager.Instance.HideBanner()),
            ("Show Inters", "Show Inter",
                () => AdsManager.Instance.ShowInterstitial("Test", () => Report("\nShow Inter Complete", "Close inters"))),
            ("Show Rewarded", "Show Rewarded", () => AdsManager.Instance.ShowRewardedVideo("Test",
                got => Report("\nShow Rewarded callback: " + got, "Close rewarded and got reward? " + got))),
            ("Logevent Normal", null, LogTestEvent),
            ("Logevent Level Start", null, () => Debug.Log("Log event level start!")),
        ];
        // Zip stops at the shorter list: with four buttons only the first four trials are
        // reachable, and a seventh button would get neither caption nor handler.
        foreach (var (button, trial) in btns.Zip(trials))
        {
            // A button without a label is still hooked up.
            button.Owner.GetInChildren<Label>()?.Text = trial.Caption;
            button.Clicked += () =>
            {
                // Set before the trial runs, because a refused ad answers its callback at once and
                // Report appends to this text; the other way round the result would be
                // overwritten. A null message leaves the text alone.
                txtMess.Text = trial.Message ?? txtMess.Text;
                trial.Try();
            };
        }
    }

    static void LogTestEvent()
    {
        AnalysticManager.Instance.LogEvent("test");
        Debug.Log("Log event test!");
    }

    void Report(string addition, string logLine)
    {
        // Appends, so the request and its result can be read together.
        txtMess.Text += addition;
        Debug.Log(logLine);
    }
}

public sealed class TestSDK_FakeLoading : Component
{
    public required JaxoFirstLoading firstLoading;
    public required Label txtLoading;

    /// <summary>
    /// Paired with OnDisable, so a disabled component gets no progress and enabling it again
    /// doesn't subscribe twice.
    /// </summary>
    protected override void OnEnable() => firstLoading.OnProgressLoading += ShowProgress;

    protected override void OnDisable() => firstLoading.OnProgressLoading -= ShowProgress;

    /// <summary>
    /// Expects a fraction from 0 to 1: 0.456 becomes 45.6 and shows as 46%. Exact halves round to
    /// the even number, so 0.125 shows 12%.
    /// </summary>
    void ShowProgress(float progress) => txtLoading.Text = $"Loading {(int)MathF.Round(progress * 100)}%...";
}
