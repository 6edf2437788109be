/*
 * Plays shipped levels through the running game and checks wins, failures, stars, unlocks,
 * introductions and export. Tests that need a bridge call Build, which opens a level and loads its
 * stored solution, altered if asked. They then start the run and call Finish, which waits for a
 * result. A test that runs a level twice stops the first run and lets time pass before it starts
 * the next. World, Store and Vehicle are looked up on use, so they follow the game through
 * restarts and level changes.
 */
using static Gantrix.Game.Pieces.BaseGamePiece;
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.Tests.Levels;

/// <summary>Shipped levels, played with their solutions and with worse bridges.</summary>
public sealed class CampaignTests : IDisposable
{
    readonly TestGame game = new();

    public CampaignTests()
    {
        game.Host.FramesPerSecond = 10;
        foreach (var notice in Enum.GetValues<Static.UserNotification>()) SettingsManager.Instance.SetDontShowAgainOnUserNotification(notice);
    }

    static WorldBehaviourScript World => WorldBehaviourScript.Instance;

    static UserProgressManager Store => UserProgressManager.Instance;

    /// <summary>
    /// Throws when the scene holds no vehicle, so a level must be open first.
    /// </summary>
    static Vector2 Vehicle => SceneObject.FindInScene<VehicleBaseBehaviourScript>()!._vehicleChassis.Position2D;

    public void Dispose() => game.Dispose();

    [Fact]
    public void BetterWinsEarnMoreStarsAndWorseOnesTakeNoneAway()
    {
        // Pairs of beams leaning on the truss carry nothing: they only cost, or give something to break.
        static void AddSpare(List<ObjectSaveParameters> bridge, int count)
        {
            for (var i = 0; i < count; i++)
            {
                // The second beam of a spare ends at this existing anchor, found by its position;
                // a solution without an anchor at (1, 1.5) throws here.
                var foot = bridge.Find(record => record.objectType == ObjectType.Anchor && record.origin == new Vector2(1, 1.5f))!.id;
                // Spare i gets ids 100 + i, 200 + i and 300 + i, and its anchor sits 0.3 lower
                // than the one before: 1.9, 1.6, 1.3, 1.0 for four spares.
                bridge.Add(new(100 + i, 0, 0, new(-0.5f, 1.9f - 0.3f * i), ObjectType.Anchor));
                bridge.Add(new(200 + i, 100 + i, 1, default, ObjectType.Segment));
                bridge.Add(new(300 + i, 100 + i, foot, default, ObjectType.Segment));
            }
        }

        int StarsAfter(int spares, bool breakOne)
        {
            Build("Easy_001", bridge => AddSpare(bridge, spares));
            game.Press(Key.Space).Seconds(0.5);
            // Id 300 is the second beam of the first spare, so breaking one needs at least one
            // spare.
            if (breakOne) World.FindGameObjectByID(300)!.Require<BaseGamePiece>().ForceBreak();
            Assert.Equal(SimulationState.Win, Finish());
            // The star is read after a restart, so it has to have survived in the stored progress.
            game.Frames().Restart();
            return Store.GetStar("Easy_001");
        }

        // The order matters, as the four wins share one progress: the cost of four spares leaves
        // one star, a broken beam two, the plain solution three, and the last, dear bridge must
        // not lower that.
        Assert.Equal([1, 2, 3, 3], new[] { StarsAfter(4, false), StarsAfter(1, true), StarsAfter(0, false), StarsAfter(4, false) });
        Assert.Equal((true, false), (Store.IsLevelUnlocked("Easy_002"), Store.IsLevelUnlocked("Easy_003")));
    }

    [Fact]
    public void WithNoBridgeTheRunFailsASecondAfterTheSplashUnlessItIsStopped()
    {
        game.Open("Easy_001");
        // The steps after the splash are counted exactly below, so Finish has to look at the state
        // more often than at ten frames a second.
        game.Host.FramesPerSecond = 50;
        var hazards = SceneObject.FindAllInScene<LevelFailedColliderScript>();
        void DriveIntoTheRiver() => game.Press(Key.Space).Host.Until(() => hazards.Exists(hazard => hazard.TouchedBy != null), seconds: 10);

        DriveIntoTheRiver();
        Assert.InRange(Vehicle.Y, -3, -1);
        // Stopped 0.2 seconds after the splash, the run is watched for 1.5 more, past the moment
        // when the failure would have come.
        game.Seconds(0.2).Press(Key.Space).Seconds(1.5);
        Assert.Equal((false, SimulationState.Unknown), (World.simulating, World.simulationState));

        DriveIntoTheRiver();
        var splash = Time.StepCount;
        // The tuple is evaluated from left to right, so the step count is read once Finish has
        // seen the failure.
        Assert.Equal((SimulationState.Fail, 50), (Finish(), Time.StepCount - splash));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShipPassesARaisedDeckAndBreaksAFixedOne(bool raised)
    {
        // The fixed deck is the same solution with its rates set to 1 and its splits taken out;
        // the raised one keeps its records as stored.
        Build("Medium_004", bridge => bridge.ForEach(record => (record.rate, record.splitForDrawBridge) = raised ? (record.rate, record.splitForDrawBridge) : (1, false)));
        World.StartSimulation();
        game.Seconds(1.5);
        // A negative maxStress here shows that the bridge holds on its own, so a value of zero or
        // more at the end comes from what happens later in the run.
        Assert.True(World.maxStress < 0);

        Assert.Equal(raised ? (SimulationState.Win, false) : (SimulationState.Fail, true), (Finish(), World.maxStress >= 0));
    }

    [Fact]
    public void AReversingStopSendsTheVehicleBackOnEveryRun()
    {
        Build("Alpine_10");
        for (var run = 0; run < 2; run++)
        {
            World.StartSimulation();
            // Having been past 14 and then winning between -6 and -3, the vehicle must have turned
            // round. The second run shows that stopping puts the reversal back.
            game.Host.Until(() => Vehicle.X > 14);
            Assert.Equal(SimulationState.Win, Finish());
            Assert.InRange(Vehicle.X, -6, -3);
            game.Seconds(1);
            World.StopSimulationIfNeeded();
            game.Seconds(1.5);
        }
    }

    [Fact]
    public void ThePreloadedLevelLeavesTheWonOneItsOwnEventsAndHydraulics()
    {
        // The level after this one is swapped for one with quite another graph.
        var catalogue = LevelManager.Instance;
        catalogue.LevelForId(catalogue.IdForLevelName("Medium_004") + 1)!.levelName = "Alpine_10";
        Build("Medium_004");
        var (events, graph) = (NodeEventManager.Instance, NodeEventManager.Instance.NodeSystem);
        // Segment 999 serves as a mark: it must turn up in the won level's autosave and not in the
        // next level's hydraulics.
        events.ToggleSegmentIdForHydraulicEvent(999, events.GetAllHydraulicEventsInQueue()[0]);
        World.StartSimulation();
        Assert.Equal(SimulationState.Win, Finish());
        // Gives the next level time to load behind the won one, which must still own the current
        // manager and graph.
        game.Seconds(3);
        Assert.Equal((events, graph), (NodeEventManager.Instance, events.NodeSystem));

        game.Click("NextLevel").Seconds(2);
        Assert.Contains("999", Store.GetHydraulicControllerSaveStringForProgressFile(UserProgressManager.GetAutoSaveSlotForLevelName("Medium_004")));
        Assert.Equal("", NodeEventManager.Instance.GetHydraulicControllerSaveString());
        Assert.Single(NodeEventManager.Instance.GetCheckpoints());
    }

    [Fact]
    public void AMissingNextLevelLeavesTheWonOnePlayable()
    {
        // The catalogue entry stays but names no level, so the win leads on to something that
        // cannot be loaded.
        LevelManager.Instance.GetLevelByName("Easy_002")!.levelName = "NotThere";
        Build("Easy_001");
        for (var run = 0; run < 2; run++)
        {
            game.Press(Key.Space);
            Assert.Equal(SimulationState.Win, Finish());
            game.Seconds(3).Press(Key.Space).Seconds(1.5);
            Assert.False(World.simulating);
        }
    }

    [Fact]
    public void ANewMaterialIsShownOnceAfterTheDescription()
    {
        LevelManager.Instance.LoadLevelByName("Medium_004");
        game.Seconds(1);
        Assert.False(DesktopUIManager.Instance.newMaterialPanel.Active);
        game.Click("StartBuilding").Seconds(1);
        Assert.True(DesktopUIManager.Instance.newMaterialPanel.Active);
        // The restart shows that the introduction is remembered in what was stored, not just in
        // memory.
        game.Restart().Open("Medium_004").Seconds(1);
        Assert.False(DesktopUIManager.Instance.newMaterialPanel.Active);
    }

    [Theory]
    [InlineData(UnlockablesManager.UnlockableTitle.Iron, "Wood", "2 Metres", "180 Newton", "$180")]
    [InlineData(UnlockablesManager.UnlockableTitle.Cable, "Rope", "Unlimited", "170 Newton", "$220")]
    [InlineData(UnlockablesManager.UnlockableTitle.DumpTruck, "Dump Truck")]
    public void SomethingNewIsIntroducedByTheNameThePlayerKnows(UnlockablesManager.UnlockableTitle title, params string[] texts)
    {
        game.Open("Easy_001");
        UnlockReveal.Draft(title).Spawn();
        Messenger.Broadcast(StaticStrings.PerformUnlockables);
        game.Seconds(0.5);

        var ui = DesktopUIManager.Instance;
        // One of the two panels is expected to be open: when the material panel is not, the labels
        // are taken from the vehicle panel.
        var shown = (ui.newMaterialPanel.Active ? ui.newMaterialPanel : ui.newVehiclePanel).GetAllInChildren<Label>().ConvertAll(label => label.Text);
        Assert.All(texts, text => Assert.Contains(text, shown));
        // Whole labels are compared, so "Dump Truck" passes while the enum's own "DumpTruck" would
        // fail.
        Assert.DoesNotContain(title.ToString(), shown);
    }

    [Fact]
    public void TheMenusBridgeCarriesItsTrafficAgainAndAgain()
    {
        var (rounds, stress) = (0, 0f);
        LevelManager.Instance.LoadLevelByName("Intro_001");
        game.Frames(3);
        // Read as each group of events ends: the round's last group ends after the next round has begun on a fresh bridge.
        Messenger.AddListener<int>(StaticStrings.NodeManagerGroupEnd, group =>
        {
            stress = MathF.Max(stress, World.GetMaxStressDuringLastSimulationPercentage());
            // Group 0 ends once in a round, so its ends count the rounds.
            rounds += group == 0 ? 1 : 0;
        });
        game.Host.Until(() => rounds == 2, seconds: 90);

        // The lower bound shows that traffic really loaded the bridge, the upper one that it
        // stayed well short of breaking.
        Assert.InRange(stress, 5, 80);
    }

    [Fact]
    public void ALiveLevelExportsWhatItWasBuiltFrom()
    {
        game.Open("Alpine_10");
        var source = LevelLoader.GetLevelConfigFromLevel(LevelManager.Instance.ActiveLevel!)!;
        var export = SceneObject.FindInScene<LevelContainer>()!.GenerateLevelConfig();

        Assert.Equal(source.resources, export.resources);
        Assert.Equal(source.anchors, export.anchors);
        Assert.Equal(source.vehicleEvents, export.vehicleEvents);
        Assert.Equal(source.retriggerEvents, export.retriggerEvents);
        Assert.Equal(source.checkpoints, export.checkpoints);
        Assert.Equal(source.scenery, export.scenery);
        // Terrain points are not compared with the source: the constant true on the left only
        // demands that the export has at least one point.
        Assert.Equal(source.terrains!.Select(t => (t.terrainType, t.pos, true)), export.terrains!.Select(t => (t.terrainType, t.pos, t.points is [_, ..])));
    }

    /// <summary>
    /// Goes through the same save string that a player's bridge is loaded from, so a change made to
    /// the records is seen by the real loader. The change works on a copy of the list, before it is
    /// encoded. The new material panel is closed at the end, as the level may have opened it.
    /// </summary>
    void Build(string level, Action<List<ObjectSaveParameters>>? change = null)
    {
        game.Open(level);
        var bridge = Store.LoadLevelProgressFromResource(UserProgressManager.SolutionResource(level)).ToList();
        change?.Invoke(bridge);
        World.GUILoadFromSaveFileString(Store.MakeSaveFileWithObjects(bridge, "", ""));
        game.Frames(2);
        DesktopUIManager.Instance.CloseNewMaterialPanel();
    }

    /// <summary>
    /// Needs a started run: the state stays Unknown until the run is won or failed, and either
    /// result ends the wait.
    /// </summary>
    SimulationState Finish()
    {
        game.Host.Until(() => World.simulationState != SimulationState.Unknown);
        return World.simulationState;
    }
}
