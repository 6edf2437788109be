/*
 * Holds the campaign's levels against the rules that concern them together: variety, distinct
 * titles and layouts, true descriptions, room on the map and introductions at the right moment.
 * The constructor gathers the catalogue's rows for the campaign worlds into Entry objects, which
 * read a level's text at once and parse it when asked. The list keeps the catalogue's order, which
 * is what "first" means in the tests on introductions. Two tests play the game itself to see the
 * panels appear.
 */
using Gantrix.Game.Content.Models.Landscape;
using Newtonsoft.Json.Linq;
using static Gantrix.Game.Foundation.Static;
using static Gantrix.Game.Levels.Progress.UnlockablesManager;

namespace Gantrix.Game.Tests.Levels;

/// <summary>What holds of the campaign as a whole. That each level can be won is the level check's to show.</summary>
public sealed class CampaignContentTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the game is up by the time the
    /// catalogue and the assets are read.
    /// </summary>
    readonly TestGame game = new();
    readonly List<Entry> campaign;

    public CampaignContentTests() => campaign =
        [.. LevelCatalogue.Build().Where(row => LevelCatalogue.Worlds.Contains(row.levelCategory)).Select(row => new Entry(row))];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverythingTheGameHasIsUsedAndAboutAThirdOfTheLevelsAreHydraulic()
    {
        var levels = campaign.ConvertAll(entry => entry.Level);
        Assert.Equal(100, levels.Count);
        UsesAll(level => level.vehicleEvents!.Select(e => e.vehicleType), VehicleType.Count);
        UsesAll(level => level.shipEvents!.Select(e => e.shipType), ShipType.Count);
        UsesAll(level => level.airplaneEvents.Select(e => e.planeType), AirplaneType.Count);
        // The three rocks are one model.
        UsesAll(level => level.scenery!.Select(prop => prop.sceneryType), SceneryType.Rock_2, SceneryType.Rock_3);
        UsesAll(level => level.terrains!.Select(terrain => terrain.terrainType));
        Assert.Contains(levels, level => level.retriggerEvents.Count > 0);
        Assert.Contains(levels, level => level.checkpoints.Exists(checkpoint => checkpoint.stop));
        Assert.Contains(levels, level => level.checkpoints.Exists(checkpoint => checkpoint.reverse));
        Assert.Contains(levels, level => level.checkpoints.Exists(checkpoint => checkpoint.changeSpeed));
        Assert.Contains(levels, level => level.customShapes.Exists(shape => shape.isDynamic));
        Assert.InRange(levels.Count(level => level.pistonEvents!.Count > 0), 30, 38);

        // Gathered from the stored solutions, so a material that can be chosen but that no
        // solution builds with fails the next check.
        var built = campaign.SelectMany(entry => entry.Solution).Select(record => record.objectType).ToHashSet();
        Assert.All(DesktopUIManager.Materials, material => Assert.Contains(material.Item1, built.Select(BaseConnectingPiece.ObjectTypeToBrush)));

        // Takes the kinds found in the levels, and those excused, away from the whole enum and
        // expects nothing to remain. A newly added kind therefore fails until some level uses it.
        // Count is excused because it only marks the end.
        void UsesAll<T>(Func<LevelConfig, IEnumerable<T>> kinds, params T[] but) where T : struct, Enum =>
            Assert.Empty(Enum.GetValues<T>().Except(but).Except(levels.SelectMany(kinds)));
    }

    [Fact]
    public void NoTwoLevelsShareATitleOrALayoutAndEachDescriptionIsTrue()
    {
        Assert.Distinct(campaign.Select(entry => entry.Row.displayName));
        // The layout is reduced to terrain and anchor positions, vehicles with their groups, and
        // ships. Anchors are sorted, so listing them in another order does not make a level
        // different, nor does another budget.
        Assert.Distinct(campaign.Select(entry => string.Join(' ',
            entry.Level.terrains!.Select(terrain => $"{terrain.pos}").Concat(entry.Level.anchors!.Select(anchor => $"{anchor.pos}").Order())
                .Concat(entry.Level.vehicleEvents!.Select(e => $"{e.vehicleType}{e.group}"))
                .Concat(entry.Level.shipEvents!.Select(e => $"{e.shipType}")))));
        Assert.All(campaign, entry =>
        {
            var parts = entry.Row.description.Split(" - ");
            // The invariant culture fixes the comma between thousands, so 12000 reads $12,000 on a
            // machine of any language.
            Assert.Equal(FormattableString.Invariant($"${entry.Level.resources.budget:n0}"), parts[0]);
            // Multiplies out the counts: "2 x Car, Van" becomes Car, Car, Van. An item without " x
            // " counts once.
            var listed = parts[1].Split(", ")
                .SelectMany(item => item.Split(" x ") is [var count, var name] ? Enumerable.Repeat(name, int.Parse(count)) : [item]);
            // Both sides are sorted, so the description may name the vehicles in any order.
            Assert.Equal(entry.Level.vehicleEvents!.Select(e => Utilities.GetVehicleDisplayStringForVehicleType(e.vehicleType)).Order(),
                listed.Order());
        });
    }

    // The level select puts a world's levels on its map's stops in turn, and has no place for one more.
    [Fact]
    public void NoWorldHasMoreLevelsThanItsMapHasStops() => Assert.All(LevelCatalogue.Worlds, world =>
    {
        var count = campaign.Count(entry => entry.Row.levelCategory == world);
        Assert.True(count <= WorldModels.Stops.Length,
            $"{world} has {count} levels, but a world's map has only {WorldModels.Stops.Length} stops (WorldModels.Stops), so the rest would not be shown.");
    });

    // Road, wood and the station wagon are the tutorial's to introduce.
    [Fact]
    public void APanelIntroducesEachNewThingWhereItFirstAppears()
    {
        // Says for each title how to recognise a level that has the thing: materials by their
        // allowance, vehicles by an event of that type.
        var appears = new Dictionary<UnlockableTitle, Predicate<LevelConfig>>
        {
            [UnlockableTitle.Steel] = level => level.resources.numSegmentsStrong > 0,
            [UnlockableTitle.Hydraulic] = level => level.resources.numPistons > 0,
            [UnlockableTitle.Cable] = level => level.resources.numRopes > 0,
            [UnlockableTitle.CableStrong] = level => level.resources.numCablesStrong > 0,
            [UnlockableTitle.Car] = Drives(VehicleType.Car),
            [UnlockableTitle.Van] = Drives(VehicleType.Van),
            [UnlockableTitle.Schoolbus] = Drives(VehicleType.SchoolBus),
            [UnlockableTitle.DumpTruck] = Drives(VehicleType.DumpTruck),
            [UnlockableTitle.MonsterTruck] = Drives(VehicleType.MonsterTruck),
        };
        // Compares the first level that has the thing with the first whose panels name it. If no
        // panel does, the second name is null and the check fails; if no level has the thing, Find
        // returns null and the test throws.
        Assert.All(appears, thing => Assert.Equal(
            campaign.Find(entry => thing.Value(entry.Level))!.Row.levelName,
            campaign.Find(entry => entry.Panels.Contains($"{thing.Key}"))?.Row.levelName));

        static Predicate<LevelConfig> Drives(VehicleType type) => level => level.vehicleEvents!.Exists(e => e.vehicleType == type);
    }

    [Fact]
    public void TwoNewThingsInOneLevelAreIntroducedInTurn()
    {
        game.Open("Easy_007").Seconds(1);
        // Both things are new in this level, but the second panel must wait until the first has
        // been dismissed.
        Assert.Equal((true, false), Panels());
        game.Click("GotIt").Seconds(1);
        Assert.Equal((false, true), Panels());

        (bool Bus, bool Steel) Panels() => (game.Shows(Terms.Get("SchoolbusIntroduction")), game.Shows(Terms.Get("SteelTooltip")));
    }

    [Fact]
    public void ThePlayerWhoComesOnToTheFirstLevelWithTheHydraulicsControllerIsToldOfIt()
    {
        // The level just before the first one with the controller, which therefore must not open
        // the campaign. The test wins it and goes on by the button, as a player would arrive.
        var before = campaign[campaign.FindIndex(entry => entry.Level.hydroController) - 1];
        // The introductions are closed first, then the stored solution is loaded so that the run
        // can be won.
        game.Open(before.Row.levelName).CloseIntroductions().World.GUILoadSolution();
        Assert.Equal(Outcome.Won, game.Seconds(0.5).Press(Key.Space).RunToEnd());
        game.Seconds(3).Click("NextLevel").Seconds(3);
        Assert.True(game.Shows(Terms.Get("ExplainHydraulicController")));
        game.CloseIntroductions().Seconds(1).Click("PhasesTool").Seconds(0.5);
        Assert.True(game.Shows(Terms.Get("PhasesHelp")));
    }

    sealed class Entry(LevelManager.Level row)
    {
        /// <summary>
        /// Read as the entry is made, so each row of the campaign needs its level asset even in
        /// tests that look only at titles.
        /// </summary>
        readonly string text = Assets.ReadText(LevelLoader.LevelAsset(row.levelName))!;

        public LevelManager.Level Row => row;

        /// <summary>
        /// Parsed at the first request and kept, so the tests share one config per entry and must
        /// not change it.
        /// </summary>
        public LevelConfig Level => field ??= LevelConfig.LoadLevelConfigFromJSON(text)!;

        /// <summary>
        /// Taken from the raw JSON; a level without a scene or without unlocks simply has no
        /// panels.
        /// </summary>
        public IEnumerable<string?> Panels => JObject.Parse(text)["scene"]?["unlocks"]?.Values<string>() ?? [];

        /// <summary>
        /// Not kept: each request reads and decodes the saved solution again.
        /// </summary>
        public List<WorldBehaviourScript.ObjectSaveParameters> Solution =>
            BridgeSave.Read(UserProgressManager.GetJSONFromSaveFileString(
                Assets.ReadText(UserProgressManager.SolutionResource(row.levelName) + ".txt")!));
    }
}
