/*
 * Covers start-up and later scene changes with progress bars. On the first run, JaxoFirstLoading
 * starts the libraries in three timed steps, while its late update counts towards fakeLoadingTime.
 * The scene begins loading early but is held until that count ends. Once isInited is set, a later
 * start goes straight to the load. UICLoading does the same kind of held load from a routine, then
 * fades itself out.
 */
using Jaxo.Ads;
using Jaxo.Debugger;

namespace Jaxo;

/// <summary>A first loading screen of fixed length, which starts the ad facade and analytics in steps.</summary>
public sealed class JaxoFirstLoading : Component
{
    static readonly PerGame<bool> inited = new(() => false);

    public required string sceneName;
    public float fakeLoadingTime = 7;
    public bool isLoading;

    float countTimeFakeLoading;
    bool isCounting;

    /// <summary>From 0 to 1.</summary>
    public event Action<float>? OnProgressLoading;

    public static bool isInited { get => inited.Value; private set => inited.Value = value; }

    public void LoadScene()
    {
        isLoading = true;
        var asyncLoad = SceneManager.Load(sceneName);
        asyncLoad.Held = true;
        After(Wait.Until(() => !isCounting), () => asyncLoad.Held = false);
    }

    public void InitStep1()
    {
        AdsManager.Instance.Initialize();
        AnalysticManager.Instance.InitializeAppflyer();
    }

    public void InitStep2() => AdsManager.Instance.InitializeAOA();

    public void InitStep3()
    {
        AnalysticManager.Instance.InitializeFirebase();
        AdsManager.Instance.ShowAppOpenAds();
    }

    protected override void OnStart()
    {
        // When isInited is already true this is false, so the wait in LoadScene has nothing to
        // wait for and no progress is raised.
        isCounting = !isInited;
        if (isInited)
        {
            LoadScene();
            return;
        }
        Debug.Log("[Fake Loading]", "Init all libraries!");
        After(Wait.Seconds(1), LoadScene);
        InitStep1();
        // With the default of 7 seconds, step 2 comes at 1.4 s and step 3 at 5.6 s, both before
        // the count ends.
        After(Wait.Seconds(0.2f * fakeLoadingTime), InitStep2);
        After(Wait.Seconds(0.8f * fakeLoadingTime), InitStep3);
    }

    protected override void OnLateUpdate()
    {
        if (!isCounting) return;
        countTimeFakeLoading += Time.Delta;
        isInited = countTimeFakeLoading >= fakeLoadingTime;
        isCounting = !isInited;
        // The last call passes exactly 1, because the count normally overshoots fakeLoadingTime by
        // part of a frame.
        OnProgressLoading?.Invoke(isInited ? 1 : countTimeFakeLoading / fakeLoadingTime);
    }
}

/// <summary>An overlay with a bar, which covers a scene load for at least half a second.</summary>
public sealed class UICLoading : Component
{
    public required CanvasGroup canvasGroup;
    public required Slider slider;

    public void LoadScene(string nameScene)
    {
        Owner.Active = true;
        StartRoutine(Cover(nameScene));
    }

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    IEnumerator<Wait> Cover(string sceneName)
    {
        (canvasGroup.Alpha, slider.Value) = (1, 0);
        var nextTime = Time.Now + 0.5;
        var asyncLoad = SceneManager.Load(sceneName);
        asyncLoad.Held = true;
        // The counter gains 2 per second, so it needs half a second to reach 1. The bar shows the
        // smaller value: after 0.25 s, a load at 0.9 still shows about 0.5.
        for (var counter = 0f; Time.Now <= nextTime; counter += 2 * Time.Delta)
        {
            slider.Value = MathF.Min(asyncLoad.Progress, counter);
            yield return Wait.Frame;
        }
        asyncLoad.Held = false;
        canvasGroup.TweenAlpha(0, 0.3f).OnComplete(() => Owner.Active = false);
    }
}
