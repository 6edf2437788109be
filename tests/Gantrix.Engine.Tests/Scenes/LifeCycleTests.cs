namespace Gantrix.Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    readonly ScriptedHost host = new() { FramesPerSecond = 50 };
    readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void CallbacksComeInOrderAndALowerOrderGoesFirst()
    {
        var tree = new SceneObject().With(new Witness("a", calls), new SceneObject().With(new Witness("b", calls, order: -1)));
        Assert.Empty(calls);
        tree.Spawn();
        Assert.Equal("a.create a.enable b.create b.enable", Take());
        host.Frames();
        Assert.Equal("b.start a.start b.fixed a.fixed b.update a.update b.late a.late", Take());
        tree.Destroy();
        tree.Destroy();
        Assert.True(tree.Exists());
        host.Frames();
        Assert.Equal("b.fixed a.fixed a.disable b.disable a.destroy b.destroy", Take());
        Assert.False(tree.Exists());
        Assert.Null(SceneObject.FindInScene<Witness>());
    }

    [Fact]
    public void AnInactiveObjectIsCreatedButWaitsToStartAndIsHiddenFromSearches()
    {
        var parent = new SceneObject { Active = false }.With(new SceneObject("Child").With(new Witness("a", calls))).Spawn();
        host.Frames(2);
        Assert.Equal("a.create", Take());
        Assert.Null(SceneObject.FindByName("Child"));
        parent.Active = true;
        host.Frames();
        Assert.Equal("a.enable a.start a.fixed a.update a.late", Take());
    }

    [Fact]
    public void RoutinesRunAtOnceResumeOnTheirClocksAndDieWithDeactivation()
    {
        var owner = new SceneObject().Spawn().Add<Plain>();
        Time.Scale = 0;
        owner.After(Wait.Seconds(0), () => calls.Add("zero"));
        owner.After(Wait.Seconds(0.1f), () => calls.Add("scaled"));
        owner.After(Wait.FixedSeconds(0.1f), () => calls.Add("fixed"));
        owner.After(Wait.RealSeconds(0.1f), () => calls.Add("real"));
        owner.After(Wait.Frame, () => calls.Add("stopped"), "name");
        owner.After(Wait.EndOfFrame, () => calls.Add("end"));
        owner.After(Wait.RealSeconds(5), () => calls.Add("late"));
        owner.StopRoutines("name");
        host.Seconds(1);
        Assert.Equal("zero end real", Take());

        Time.Scale = 1;
        host.Frames(4);
        Assert.Empty(calls);
        host.Frames();
        Assert.Equal("fixed scaled", Take());

        owner.Owner.Active = false;
        owner.Owner.Active = true;
        host.Seconds(6);
        Assert.Empty(calls);
    }

    [Fact]
    public void ALoadWaitsWhileHeldThenReplacesAllButKeptObjectsAndPermanentMessages()
    {
        SceneManager.Register("Next", () => [new SceneObject("Fresh")]);
        new SceneObject("Old").Spawn();
        new SceneObject("Kept").Spawn().KeepAcrossLoads();
        Messenger.AddListener("temporary", () => calls.Add("temporary"));
        Messenger.AddListener("permanent", () => calls.Add("permanent"));
        Messenger.MarkAsPermanent("permanent");

        var load = SceneManager.Load("Next");
        load.Held = true;
        host.Frames(3);
        Assert.Equal(0.9f, load.Progress);
        load.Held = false;
        host.Frames();

        Assert.Equal(["Kept", "Fresh"], SceneObject.Roots.Select(root => root.Name));
        Messenger.Broadcast("temporary");
        Messenger.Broadcast("permanent");
        Assert.Equal("permanent", Take());
        Assert.Throws<InvalidOperationException>(() => Messenger.Broadcast("permanent", 1));
    }

    [Fact]
    public void AQuitCanBeRefusedAndAskedAgain()
    {
        var witness = new SceneObject().Spawn().Add(new Witness("a", calls) { RefusesQuit = true });
        Application.Quit();
        host.Frames(2);
        Assert.False(Application.HasQuit);
        witness.RefusesQuit = false;
        Application.Quit();
        host.Frames();
        Assert.True(Application.HasQuit);
        Assert.EndsWith("a.pause a.quit", Take());
    }

    [Fact]
    public void OutsideAStrictRunAnExceptionIsLoggedAndTheRestGoesOn()
    {
        Messenger.AddListener("m", () => throw new FormatException("first"));
        Assert.Throws<FormatException>(() => Messenger.Broadcast("m"));
        host.Dispose();

        using var lenient = new ScriptedHost(strict: false);
        Messenger.AddListener("m", () => throw new FormatException("second"));
        Messenger.AddListener("m", () => calls.Add("heard"));
        Messenger.Broadcast("m");
        Assert.Equal("heard", Take());
        Assert.Contains("second", lenient.LogText);
    }

    [Fact]
    public void ReparentingUnderATurnedMirroredParentKeepsTheWorldPose()
    {
        var parent = new SceneObject { LocalPosition = new(3, 1, 0), LocalEulerAngles = new(0, 0, 30), LocalScale = new(-2, 2, 2) }.Spawn();
        var child = new SceneObject { LocalPosition = new(1, 5, -2), LocalEulerAngles = new(0, 0, 70) }.Spawn();
        var before = child.TransformPoint(Vector3.One);
        child.SetParent(parent);
        Assert.True(Vector3.Distance(before, child.TransformPoint(Vector3.One)) < 1e-4f);
        Assert.Equal(70, child.EulerAngles.Z, 0.01f);
    }

    string Take()
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    sealed class Plain : Component;

    sealed class Witness(string name, List<string> calls, int order = 0) : Component
    {
        public bool RefusesQuit { get; set; }
        protected internal override int Order => order;
        protected override void OnCreate() => calls.Add(name + ".create");
        protected override void OnEnable() => calls.Add(name + ".enable");
        protected override void OnStart() => calls.Add(name + ".start");
        protected override void OnFixedUpdate() => calls.Add(name + ".fixed");
        protected override void OnUpdate() => calls.Add(name + ".update");
        protected override void OnLateUpdate() => calls.Add(name + ".late");
        protected override void OnDisable() => calls.Add(name + ".disable");
        protected override void OnDestroy() => calls.Add(name + ".destroy");
        protected override bool OnQuitRequested() => !RefusesQuit;
        protected override void OnApplicationPause(bool paused) => calls.Add(name + ".pause");
        protected override void OnApplicationQuit() => calls.Add(name + ".quit");
    }
}
