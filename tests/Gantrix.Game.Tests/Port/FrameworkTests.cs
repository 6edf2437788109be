/*
 * Exercises the framework classes under the Jaxo namespaces: singletons, work handed over from
 * other threads, ads, timers, popups, movement, the daily gift, states, sound and first loading.
 * Each test places the components it needs in an empty scripted host and then advances frames by
 * hand. At the usual ten frames a second a frame lasts 0.1 seconds, and the expected results are
 * worked out from that. Disposing the host ends each test.
 */
using System.Globalization;
using Jaxo;
using Jaxo.Ads;
using Jaxo.Debugger;
using Jaxo.FSM;
using Jaxo.Ingame.DailyReward;
using Jaxo.Ingame.Move;
using Jaxo.Sound;
using Jaxo.UI;
using Jaxo.Ultilities.Extension;
using Jaxo.Ultilities.TimeAction;

namespace Gantrix.Game.Tests.Port;

public sealed class FrameworkTests : IDisposable
{
    readonly ScriptedHost host = new() { FramesPerSecond = 10 };

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADuplicateSingletonDestroysItselfAndLeavesTheRegistration()
    {
        var (first, second) = (Place(new AdsManager()), Place(new AdsManager()));
        Assert.False(second.Owner.Exists());
        Assert.Same(first, AdsManager.Instance);

        var dispatcher = Place(new MainThreadDispatcher());
        // Destroying the duplicate must not clear the registration that belongs to the first.
        Place(new MainThreadDispatcher()).DestroyNow();
        Assert.Same(dispatcher, MainThreadDispatcher.Instance());

        ListTimeActionHelper.Instance.Owner.DestroyNow();
        // Asking for the helper creates it; destroying it must not bring a new one into being.
        Assert.Null(SceneObject.FindInScene<ListTimeActionHelper>());
    }

    [Fact]
    public void WorkFromAnotherThreadRunsInOrderInTheNextFrameAndAFailureEndsOnlyItsOwnTask()
    {
        // Must come before the dispatcher is placed: with none in the scene, asking for it throws.
        Assert.Throws<InvalidOperationException>(() => MainThreadDispatcher.Instance());
        var (dispatcher, ran) = (Place(new MainThreadDispatcher()), new List<string>());
        Task<bool>? failing = null;
        var worker = new Thread(() =>
        {
            dispatcher.Enqueue(() => ran.Add("a"));
            dispatcher.Enqueue(() =>
            {
                ran.Add("b");
                dispatcher.Enqueue(() => ran.Add("d"));
            });
            failing = dispatcher.EnqueueAsync(() => throw new InvalidOperationException("refused"));
            dispatcher.Enqueue(() => ran.Add("c"));
        });
        worker.Start();
        // The worker has finished before anything is checked, so the empty list shows that queued
        // work waits for a frame and does not run on the calling thread.
        worker.Join();
        Assert.Empty(ran);
        host.Frames();
        // "d" is queued while "b" runs, so it goes behind "c" but still runs in the same frame.
        // The task that throws lies between them and stops neither.
        Assert.Equal(["a", "b", "c", "d"], ran);
        Assert.IsType<InvalidOperationException>(failing?.Exception?.InnerException);
    }

    [Theory]
    [InlineData(AdsLibrary.Admob, false)]
    [InlineData(AdsLibrary.Admob | AdsLibrary.MaxMediation, true)]
    public void ARewardedVideoIsAnsweredOnceAndHoldsBackInterstitials(AdsLibrary library, bool answer)
    {
        var facade = Place(new AdsManager { Config = new() { enableAds = true, adsLibrary = library } });
        var (ads, answers, continued) = (facade.ads!, new List<bool>(), 0);
        facade.Initialize();
        ads.OnRewardedLoadSuccessed();
        ads.OnInterstititalLoadSuccessed();
        facade.ShowRewardedVideo("test", answers.Add);
        ads.OnRewardedGotReward();
        ads.OnRewardedDisplaySuccessed();
        ads.OnRewardedDisplayFailed("late");
        // The failure reported after the display must not add a second answer.
        Assert.Equal([answer], answers);

        facade.ShowInterstitial("test", () => continued++);
        // Straight after a rewarded video the interstitial is held back, and the caller continues
        // at once.
        Assert.Equal(1, continued);
        host.Seconds(16);
        facade.ShowInterstitial("test", () => continued++);
        // Sixteen seconds later the interstitial is shown, so the second caller is still waiting
        // and the count stays at one.
        Assert.Equal((1, true), (continued, AdsMediation.ResumeFromAds));
    }

    [Fact]
    public void TimersRunInOrderRepeatAfterTheirDelayAndNeverHang()
    {
        var ran = "";
        QueueTimeActionHelper.Instance.QueueAction(0.25f, () => ran += "a", loopTimes: 0);
        QueueTimeActionHelper.Instance.QueueAction(0.25f, () => ran += "b", loopTimes: 2);
        ListTimeActionHelper.Instance.AddDelayAction(0.25f, () => ran += "r", ignoreTimeScale: true);
        Time.Scale = 0;
        host.Seconds(1);
        // With time stopped only the action that ignores the time scale runs, and once only,
        // though its delay would fit into the second several times.
        Assert.Equal("r", ran);
        Time.Scale = 1;
        host.Frames(6);
        // The queue works one after another, 0.25 seconds each. Six frames make 0.6 seconds:
        // enough for "a" and the first "b", while the second is due at 0.75 at the earliest. Zero
        // loops still means one run.
        Assert.Equal("rab", ran);
        host.Seconds(2);
        Assert.Equal("rabb", ran);
    }

    [Fact]
    public void APopupIsReusedAndAnswersOncePerShowing()
    {
        Template.Register("UI/Ask", new("Ask", () => new SceneObject().With(new PopupConfirm { btnYes = new Button(), btnClose = new Button() })));
        var answers = new List<ConfirmOption>();
        var popup = Jaxo.UI.UIManager.Instance.Show<PopupConfirm>("Ask")!;
        popup.ShowPopup("", "", answers.Add);
        popup.btnYes!.Clicked!();
        // The second click comes after the answer and must be ignored; showing the popup again
        // makes it ready for one more.
        popup.btnYes.Clicked();
        Assert.Same(popup, Jaxo.UI.UIManager.Instance.Show<PopupConfirm>("Ask"));
        popup.ShowPopup("", "", answers.Add);
        popup.btnClose!.Clicked!();
        Assert.Equal([ConfirmOption.Yes, ConfirmOption.No], answers);
        Assert.Null(Jaxo.UI.UIManager.Instance.Show<PopupConfirm>("Missing"));
    }

    [Fact]
    public void MovementsCompleteOnOvershootAndOnAnEmptyPath()
    {
        (Movement, object)[] cases =
        [
            (new MoveToPosition { stopRange = 0.01f }, new Vector3(1.5f, 0, 0)),
            (new MoveToPath(), new Vector3[] { new(1, 0, 0), new(1, 1.5f, 0) }),
            (new MoveToPath(), Array.Empty<Vector3>()),
        ];
        host.Frames();
        foreach (var (movement, data) in cases)
        {
            (Place(movement).speed, movement.isMoving) = (10, true);
            movement.InitData(data);
            // At speed 10 a step covers one unit, so a goal 1.5 away is passed without ever being
            // within 0.01 of it. Passing it must count as arriving, or the movement would swing
            // about it forever. Six steps are more than the longest path, 2.5 units, needs.
            for (var step = 0; step < 6; step++) movement.Move();
            Assert.True(movement.IsComplete());
        }
    }

    [Theory]
    [InlineData(3, 2, false, 3)]
    [InlineData(3, 10, true, 4)]
    [InlineData(7, 10, true, 1)]
    [InlineData(3, 34, true, 1)]
    public void TheDailyGiftKeepsItsStreakOnlyFromOneDayToTheNext(int dayTaken, int hoursLater, bool due, int day)
    {
        var (now, culture) = (new DateTime(2030, 3, 4, 15, 0, 0), CultureInfo.CurrentCulture);
        var reward = Place(new JaxoDailyReward { Now = () => now });
        try
        {
            // The player's language may change between two gifts.
            CultureInfo.CurrentCulture = new("de-DE");
            reward.TakeGift();
            // Taking the gift stores its own day, so the day for this case is written over it
            // afterwards.
            Preferences.SetInt(JaxoDailyReward.KEY_CURRENTDAY_DAILYREWARD, dayTaken);
            now = now.AddHours(hoursLater);
            CultureInfo.CurrentCulture = new("en-US");
            reward.CheckGift();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
        // The gift is taken at 15:00. Two hours later it is the same day and nothing is due; ten
        // hours later it is 01:00 on the next day and the streak goes on, with day 7 followed by
        // 1. After 34 hours a whole day has been missed, and it starts again at 1.
        Assert.Equal((due, day), (reward.HasGift, reward.DayGift));
    }

    [Fact]
    public void AStateMachineWithoutAStateDoesNothingAndThenEntersAndLeavesInTurn()
    {
        var (machine, heard) = (new FSMSystem(), new List<string>());
        machine.Update();
        machine.OnMiddleAnim();
        machine.OnEndAnim();
        machine.GotoState(new NoisyState("first", heard));
        machine.OnEndAnim();
        machine.GotoState(new NoisyState("second", heard), 5);
        // The calls made before the first state leave no trace. A state leaves before the next one
        // enters, and data passed along reaches the overload of OnEnter that takes it.
        Assert.Equal(["first enter", "first end", "first exit", "second enter 5"], heard);
    }

    [Fact]
    public void AJumpPeaksAtHalfItsLengthAndLands()
    {
        var (jumper, peak, landed) = (new SceneObject().Spawn(), 0f, false);
        host.FramesPerSecond = 200;
        jumper.WorldJumpTo(Vector3.Zero, new(10, 0, 0), 1, () => landed = true);
        // The peak is the highest of the frames sampled, so the rate of 200 a second keeps it
        // within 0.01 of the true one.
        for (; !landed; host.Frames()) peak = MathF.Max(peak, jumper.Position.Y);
        Assert.Equal(5, peak, 0.01f);
        Assert.Equal(10, jumper.Position.X, 0.001f);
    }

    [Fact]
    public void AFailedSaveSaysSo()
    {
        // A folder stands where the file should go, so the write must fail, and the failure must
        // come back as false and not as an exception.
        Directory.CreateDirectory(Files.InData("taken"));
        Assert.False(Jaxo.Ultilities.Save.SavedData.SaveData(1, Files.InData("taken")));
    }

    [Fact]
    public void TheSoundPoolGrowsWithOverlapReusesWhatStoppedAndMutesWithTheSwitch()
    {
        Place(new SoundManager { keys = [new("wind", new("Music/Ambience.ogg"))] });
        for (var i = 0; i < 3; i++) SoundManager.PlaySound("wind", volume: 1.5f);
        SoundManager.StopSound("wind");
        SoundManager.PlaySound("wind");
        SoundManager.EnableSound(false);
        SoundManager.PlaySound("wind");

        var pool = SceneObject.FindAllInScene<AudioSource>();
        // Three overlapping plays need three sources. The later plays fill what the stop freed and
        // never add a fourth, and the volume of 1.5 is held to 1.
        Assert.Equal(3, pool.Count);
        Assert.All(pool, source => Assert.True(source is { IsPlaying: true, Muted: true, Volume: 1 }));
        Assert.Equal("False", Preferences.GetString(SoundManager.KEY_SETTING_SOUND));
    }

    [Fact]
    public void TheFirstLoadingCountsOnceThenOpensItsSceneAndTheFitterLeavesRoomForTheBanner()
    {
        SceneManager.Register("Next", () => []);
        // A banner of 50 density-independent units on a screen of 320 dots an inch is 100 pixels tall.
        host.Headless.Dpi = 320;
        var ads = Place(new AdsManager { IsShowBannerBottom = true });
        (ads.enableAds, ads.ads) = (true, Place(new BannerOfHeight(50)));
        Place(new AnalysticManager());
        var (loading, label, area) = (Place(new JaxoFirstLoading { sceneName = "Next", fakeLoadingTime = 2 }), new Label(), new Widget());
        new SceneObject().With(new Widget(), new Canvas(), new SceneObject().With(area, label,
            new TestSDK_FakeLoading { firstLoading = loading, txtLoading = label }, new SafeAreaWithBanner { bottomBannerShift = 50 })).Spawn();
        host.Frames(10);
        // Ten frames are half of the two seconds. The area starts at 150, the banner's 100 pixels
        // plus the shift of 50, which leaves 570 of the screen's 720.
        Assert.Equal(("Loading 50%...", new Rect(0, 150, 1280, 570)), (label.Text, area.ScreenRect));
        host.Frames(8);
        // At 1.8 seconds the scene must not be open yet; at 2.2 it must be.
        Assert.Equal("", SceneManager.ActiveScene);
        host.Frames(4);
        Assert.Equal(("Next", true), (SceneManager.ActiveScene, JaxoFirstLoading.isInited));
    }

    /// <summary>
    /// The owner is spawned first, so the component joins a live object. It is returned even if it
    /// destroyed its owner on arrival, which the singleton test relies on.
    /// </summary>
    static T Place<T>(T component) where T : Component => new SceneObject().Spawn().Add(component);

    sealed class BannerOfHeight(float dp) : AdsMediation
    {
        public override float GetBannerHeight() => dp;
    }

    /// <summary>
    /// Notes each call under the state's name, so a test can compare the order across states. The
    /// middle of an animation is not overridden and leaves no entry.
    /// </summary>
    sealed class NoisyState(string name, List<string> heard) : FSMState
    {
        public override void OnEnter() => heard.Add(name + " enter");
        public override void OnEnter(object? data) => heard.Add($"{name} enter {data}");
        public override void OnEventEndAnimation() => heard.Add(name + " end");
        public override void OnExit() => heard.Add(name + " exit");
    }
}
