/*
 * Pins down the order in which the engine calls components, routines, tweens, message listeners
 * and scene loads, and what outlives a load or a refused quit. The tests build objects, often with
 * a Witness that writes its name and the callback into the shared list, let the scripted host run
 * frames, and compare the text that Take joins and empties. Time advances through the host, so
 * whatever a test sets up between two calls to it is what the next frame finds. Expected texts are
 * whole sequences: a callback that is added, dropped or moved in the engine shows up as a failed
 * comparison.
 */
namespace Gantrix.Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    /// <summary>
    /// A frame at this rate lasts 0.02 s, as long as one fixed step, so each frame holds one fixed
    /// update and the expected texts have a single ".fixed" per component and frame.
    /// </summary>
    readonly ScriptedHost host = new() { FramesPerSecond = 50 };
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty; within a test it is
    /// emptied by Take.
    /// </summary>
    readonly List<string> calls = [];

    /// <summary>
    /// xUnit calls this after each test, even the one that has already disposed the host itself, so
    /// the host must bear a second Dispose.
    /// </summary>
    public void Dispose() => host.Dispose();

    /// <summary>
    /// Spawning goes down the tree, parent before child, and finishes one object's create and
    /// enable before the next; Order has no say there. From the first frame on, Order decides, so b
    /// at -1 starts and updates before its parent's a at 0.
    /// </summary>
    [Fact]
    public void CallbacksComeInOrderAndALowerOrderGoesFirst()
    {
        var tree = new SceneObject().With(new Witness("a", calls), new SceneObject().With(new Witness("b", calls, order: -1)));
        Assert.Empty(calls);
        tree.Spawn();
        Assert.Equal("a.create a.enable b.create b.enable", Take());
        host.Frames();
        Assert.Equal("b.start a.start b.fixed a.fixed b.update a.update b.late a.late", Take());
        // Destroying only marks the object, so a second call adds no second set of callbacks and
        // Exists stays true until a frame has run.
        tree.Destroy();
        tree.Destroy();
        Assert.True(tree.Exists());
        host.Frames();
        // The marked tree still gets its fixed step but no update. Both components are disabled
        // before either is destroyed, and here the tree's order holds again, not Order.
        Assert.Equal("b.fixed a.fixed a.disable b.disable a.destroy b.destroy", Take());
        Assert.False(tree.Exists());
        Assert.Null(SceneObject.FindInScene<Witness>());
    }

    /// <summary>
    /// The child is active itself but sits under an inactive parent, which is enough to hold back
    /// enable and start. OnCreate comes regardless, and is not repeated once the parent is
    /// activated.
    /// </summary>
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
        // With game time stopped, only waits that need no game time can end: a wait of zero
        // seconds, the end of the frame and the real clock. The scaled and the fixed wait keep
        // their full 0.1 s for later.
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
        // Four frames make 0.08 s, short of the 0.1 s both waits need; the fifth reaches it. The
        // fixed one comes first because fixed steps precede the frame's update.
        host.Frames(4);
        Assert.Empty(calls);
        host.Frames();
        Assert.Equal("fixed scaled", Take());

        // Switching off and on again within one frame is enough to end the routines. "late" has
        // waited about a second of its five, so the six seconds that follow would bring it if it
        // had survived.
        owner.Owner.Active = false;
        owner.Owner.Active = true;
        host.Seconds(6);
        Assert.Empty(calls);
    }

    /// <summary>
    /// Follows one frame through all its phases: fixed step, update, routines, tweens, late update,
    /// starts of new objects, end-of-frame routines, removal of destroyed objects, and last the
    /// scene load.
    /// </summary>
    [Fact]
    public void AFrameRunsItsPhasesInOrderAndStartsWhatItMakesBeforeItsEnd()
    {
        SceneManager.Register("Next", () =>
        {
            calls.Add("load");
            return [];
        });
        var doomed = new SceneObject().With(new Witness("a", calls)).Spawn();
        var hook = new SceneObject().Spawn().Add<Hook>();
        // Gets the starts of the witness and the hook out of the way, so that the measured frame
        // holds none but b's.
        host.Frames();
        Take();

        hook.After(Wait.Frame, () => calls.Add("routine"));
        hook.After(Wait.EndOfFrame, () => calls.Add("end"));
        Tween.Delay(null, 0, () => calls.Add("tween"));
        SceneManager.Load("Next");
        // Runs in the late update, after a.late, since the witness was spawned before the hook.
        // The new object is created and enabled inside Spawn and started before the frame's end,
        // yet gets no update in this frame.
        hook.Late = () =>
        {
            doomed.Destroy();
            new SceneObject().With(new Witness("b", calls)).Spawn();
        };
        host.Frames();
        // The old scene is torn down before the function registered for the new one is called,
        // which is why "load" follows b.destroy.
        Assert.Equal("a.fixed a.update routine tween a.late b.create b.enable b.start end a.disable a.destroy b.disable b.destroy load", Take());
    }

    /// <summary>
    /// The starts alternate between two components on purpose: resuming in the order w x y z shows
    /// one queue by time of starting, not one per component.
    /// </summary>
    [Fact]
    public void RoutinesResumeInTheOrderTheyStartedAndStopOneByNameOrAllOfAComponent()
    {
        Plain first = new SceneObject().Spawn().Add<Plain>(), second = new SceneObject().Spawn().Add<Plain>();
        var single = second.StartRoutine(Ticks("w"));
        first.StartRoutine(Ticks("x"));
        second.StartRoutine(Ticks("y"), "named");
        first.StartRoutine(Ticks("z"));
        Assert.Equal("w0 x0 y0 z0", Take());
        host.Frames();
        Assert.Equal("w1 x1 y1 z1", Take());

        single.Stop();
        host.Frames();
        Assert.Equal("x2 y2 z2", Take());
        second.StopRoutines("named");
        host.Frames();
        Assert.Equal("x3 z3", Take());
        first.StopRoutines();
        host.Frames();
        Assert.Empty(calls);

        // Never ends by itself. StartRoutine runs it up to its first yield, so tick 0 is recorded
        // inside the starting call and each later number stands for one resumption.
        IEnumerator<Wait> Ticks(string name)
        {
            for (var tick = 0; ; tick++)
            {
                calls.Add(name + tick);
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void ListenersKeepTheirOrderThroughAnyComingAndGoingAndOneAddedTwiceLeavesLatestFirst()
    {
        var listeners = Enumerable.Range(0, 10).Select(i => (Action)(() => calls.Add($"{i}"))).ToList();
        foreach (var listener in listeners.Append(listeners[3])) Messenger.AddListener("m", listener);
        // With 3 added twice the order is 0 to 9, then 3. These removals leave 1 3 5 7 3, the next
        // takes the later 3, and 0 then joins at the end, giving 1 3 5 7 0. Removing a listener
        // that was never added does nothing.
        foreach (var i in new[] { 0, 2, 4, 6, 8, 9 }) Messenger.RemoveListener("m", listeners[i]);
        Messenger.RemoveListener("m", listeners[3]);
        Messenger.RemoveListener("m", () => calls.Add("never there"));
        Messenger.AddListener("m", listeners[0]);
        Messenger.Broadcast("m");
        Assert.Equal("1 3 5 7 0", Take());

        foreach (var i in new[] { 1, 3, 5, 7, 0 }) Messenger.RemoveListener("m", listeners[i]);
        // A message without listeners is free to take another kind of argument, so the same name
        // now carries a number.
        Messenger.AddListener<int>("m", n => calls.Add($"{n}"));
        Messenger.Broadcast("m", 42);
        Assert.Equal("42", Take());
    }

    /// <summary>
    /// Both work on the list as it stood when they began. In the first broadcast "second" is still
    /// heard though already removed, and "late" is not, though already added; a delay of zero made
    /// inside a tween likewise waits for the next frame.
    /// </summary>
    [Fact]
    public void ABroadcastAndTheTweensReachOnlyThoseThatWereThereWhenTheyBegan()
    {
        Action second = () => calls.Add("second"), late = () => calls.Add("late");
        Messenger.AddListener("m", () =>
        {
            calls.Add("first");
            Messenger.RemoveListener("m", second);
            Messenger.RemoveListener("m", late);
            Messenger.AddListener("m", late);
        });
        Messenger.AddListener("m", second);
        Messenger.Broadcast("m");
        Assert.Equal("first second", Take());
        Messenger.Broadcast("m");
        Assert.Equal("first late", Take());

        Tween.Delay(null, 0, () => Tween.Delay(null, 0, () => calls.Add("made in a tween")));
        host.Frames();
        Assert.Empty(calls);
        host.Frames();
        Assert.Equal("made in a tween", Take());
    }

    [Fact]
    public void SearchesGoDepthFirstInChildOrderAndSceneWideOnesSkipWhatIsInactive()
    {
        var tree = Tagged("A", Tagged("B", Tagged("D")), Tagged("C")).Spawn();
        Tagged("E").Spawn();
        Tagged("F").Spawn().Active = false;
        // D is switched off itself, and F above is a root, so the scene-wide searches are tried on
        // an inactive leaf and an inactive root.
        tree.Child("B/D").Active = false;

        Assert.Equal("A B C E", Names(SceneObject.FindAllInScene<Plain>().Select(plain => plain.Owner)));
        Assert.Equal("A B C E", Names(SceneObject.FindAllByTag("t")));
        Assert.Null(SceneObject.FindByName("D"));
        Assert.Equal("A B D C", Names(tree.GetAllInChildren<Plain>(includeInactive: true).Select(plain => plain.Owner)));
        // Moving C to the front changes the walk from A B D C to A C B D: D stays directly behind
        // its parent.
        tree.Child("C").SiblingIndex = 0;
        Assert.Equal("A C B D", Names(tree.Tree(includeInactive: true)));

        static SceneObject Tagged(string name, params SceneElement[] children) => new SceneObject(name) { Tag = "t" }.With(new Plain()).With(children);
        static string Names(IEnumerable<SceneObject> found) => string.Join(' ', found.Select(o => o.Name));
    }

    [Fact]
    public void AnAdditiveLoadComesAtTheFramesEndAndKeepsWhatIsThere()
    {
        SceneManager.Register("Extra", () => [new SceneObject("Extra")]);
        new SceneObject("Old").Spawn();
        var load = SceneManager.LoadAdditive("Extra");
        Assert.False(load.IsDone);
        Assert.Equal(["Old"], SceneObject.Roots.Select(root => root.Name));
        host.Frames();
        Assert.True(load.IsDone);
        Assert.Equal(["Old", "Extra"], SceneObject.Roots.Select(root => root.Name));
    }

    /// <summary>
    /// A frame of a whole second counts as only 0.1 s of game time, five steps of 0.02 s. At triple
    /// scale the same frame gives 0.3 s, fifteen more steps, 20 in all; the step's own length does
    /// not change.
    /// </summary>
    [Fact]
    public void ASlowFrameSlowsTheGameAndNeverStretchesTheStep()
    {
        host.FramesPerSecond = 1;
        host.Frames();
        Assert.Equal((5, 0.1), (Time.StepCount, Math.Round(Time.Now, 6)));
        Time.Scale = 3;
        host.Frames();
        Assert.Equal(20, Time.StepCount);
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
        // A held load stops at 0.9 and leaves the scene alone, however many frames pass; it
        // finishes in the first frame after its release.
        Assert.Equal(0.9f, load.Progress);
        load.Held = false;
        host.Frames();

        Assert.Equal(["Kept", "Fresh"], SceneObject.Roots.Select(root => root.Name));
        Messenger.Broadcast("temporary");
        Messenger.Broadcast("permanent");
        Assert.Equal("permanent", Take());
        // The surviving listener takes no argument, so broadcasting the same name with one is an
        // error and not a silent miss.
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
        // Only the end is compared, as the frames run before the quit have put their own callbacks
        // in the list.
        Assert.EndsWith("a.pause a.quit", Take());
    }

    [Fact]
    public void AQuitUnaskedIsRefusedByNoneAndHeardByAll()
    {
        new SceneObject().Spawn().Add(new Witness("a", calls) { RefusesQuit = true });
        Application.QuitUnasked();
        host.Frames();
        Assert.True(Application.HasQuit && Application.QuittingUnasked);
        Assert.EndsWith("a.pause a.quit", Take());
    }

    [Fact]
    public void OutsideAStrictRunAnExceptionIsLoggedAndTheRestGoesOn()
    {
        Messenger.AddListener("m", () => throw new FormatException("first"));
        Assert.Throws<FormatException>(() => Messenger.Broadcast("m"));
        // The strict host lets a listener's exception through to the broadcaster. It has to be
        // closed before the lenient one takes over, where the exception goes to the log and the
        // listener behind it is still called.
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
        // The scale has the same size on each axis, so parent and child combine without shear and
        // the child's pose can be kept exactly. The mirrored axis reverses the sense of turns
        // beneath it, which a plain difference of angles would miss.
        var parent = new SceneObject { LocalPosition = new(3, 1, 0), LocalEulerAngles = new(0, 0, 30), LocalScale = new(-2, 2, 2) }.Spawn();
        var child = new SceneObject { LocalPosition = new(1, 5, -2), LocalEulerAngles = new(0, 0, 70) }.Spawn();
        var before = child.TransformPoint(Vector3.One);
        child.SetParent(parent);
        // A point away from the child's origin moves with a wrong position, turn or scale alike;
        // the angle is checked separately below.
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

    sealed class Hook : Component
    {
        /// <summary>
        /// May be set after spawning, and while it is null the late update does nothing.
        /// </summary>
        public Action? Late { get; set; }

        protected override void OnLateUpdate() => Late?.Invoke();
    }

    /// <summary>
    /// Adds one entry per callback. A request to quit is answered but not recorded, and a pause is
    /// recorded without saying whether it begins or ends.
    /// </summary>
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
