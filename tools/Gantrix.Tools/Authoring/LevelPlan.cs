using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Gantrix.Game.Foundation.Static;
using static Gantrix.Game.Levels.LevelManager;

namespace Gantrix.Tools.Authoring;

/// <summary>A level as its author describes it: the place and the rules here, the traffic and the view in the other parts. Banks come first.</summary>
sealed partial class LevelPlan(LevelCategory world)
{
    public const int Any = LevelConfig.NoLimit;
    public const double Floor = -4.9, Water = -2.5;

    readonly LevelConfig config = new() { theme = ThemeOf(world), themeSet = true };
    readonly List<P> anchors = [];
    LevelConfig.Resources? materials;
    int? budget;

    public string DisplayName { get; private set; } = "";

    /// <summary>The question that this level poses and no other does.</summary>
    public string Idea { get; private set; } = "";

    public AuthoredScene Scene { get; } = new();

    /// <summary>The top corner of the start bank.</summary>
    public P Left { get; private set; }

    /// <summary>The top corner of the end bank.</summary>
    public P Right { get; private set; }

    /// <summary>In the order of their ids, from 1.</summary>
    public IReadOnlyList<P> FixedAnchors => anchors;

    public LevelPlan Title(string title, string idea = "")
    {
        (DisplayName, Idea) = (title, idea);
        return this;
    }

    /// <summary>The banks at x = 0 and x = <paramref name="gap"/>, at these heights, with water between and an anchor on each corner.</summary>
    /// <param name="looks">The model of each bank: 0 to 5, 98 for a bare one, 99 for a tunnel. Picked by the title if not given.</param>
    public LevelPlan Banks(double gap, double left = 0, double right = 0, (int Left, int Right)? looks = null, bool anchored = true)
    {
        (Left, Right) = ((0, left), (gap, right));
        var pick = DisplayName.Sum(letter => letter);
        var (leftLook, rightLook) = looks ?? (pick % 6, (pick + 1 + pick / 6 % 5) % 6);
        config.AddTerrainLayout("", Left.Vector, TerrainType.Start, leftLook, 4, null);
        config.AddTerrainLayout("", Right.Vector, TerrainType.End, rightLook, 4, null);
        config.waters = [new() { position = new P(-1, Floor).Vector, localScale = new((float)(gap + 2) / 2, 1) }];
        return anchored ? Anchors(Left, Right) : this;
    }

    public LevelPlan Anchors(params P[] points)
    {
        anchors.AddRange(points.Except(anchors).ToList());
        return this;
    }

    /// <summary>An anchor on each cliff, this far below its top.</summary>
    public LevelPlan CliffAnchors(double depth = 2) => Anchors(Left - (0, depth), Right - (0, depth));

    /// <summary>Land from x to x + <paramref name="width"/> (even, 2 to 24), with an anchor on each corner.</summary>
    public LevelPlan Island(double x, int width, double top = 0, bool anchored = true)
    {
        config.AddTerrainLayout("", new P(x, top).Vector, TerrainType.Middle, 0, width, null);
        return anchored ? Anchors((x, top), (x + width, top)) : this;
    }

    /// <summary>A rock on the river bed with an anchor at (x, top). A vehicle that hits it has crashed.</summary>
    public LevelPlan Pier(double x, double top = -1.5, double width = 3, bool anchored = true) =>
        Scenery(SceneryType.Rock_1, (x, Floor), width / 3, (top - Floor) / 3.4).AnchorsIf(anchored, (x, top));

    /// <summary>A drivable deck on legs that nothing collides with, with an anchor at each end.</summary>
    public LevelPlan Platform(double fromX, double toX, double top, double foot = Floor, bool anchored = true) =>
        Scenery(SceneryType.Platform, ((fromX + toX) / 2, foot), Math.Abs(toX - fromX) / 5, (top - foot) / 2).AnchorsIf(anchored, (fromX, top), (toX, top));

    /// <summary>A drivable wedge that rises from its foot to its lip, either way, with an anchor at the lip.</summary>
    public LevelPlan Ramp(P foot, P lip, bool anchored = true) =>
        Scenery(SceneryType.Ramp, ((foot.X + lip.X) / 2, foot.Y), (lip.X - foot.X) / 9, (lip.Y - foot.Y) / 2).AnchorsIf(anchored, lip);

    /// <summary>An anchor in the sky, under a balloon.</summary>
    public LevelPlan Balloon(P anchor, double size = 1) => Scenery(SceneryType.HotAirBalloon, anchor, size, size).Anchors(anchor);

    /// <summary>A stone gateway over the road, with an anchor 5.25 × <paramref name="size"/> above its foot.</summary>
    public LevelPlan Gateway(P foot, double size = 1, bool anchored = true) =>
        Scenery(SceneryType.TopArch, foot, 1, size).AnchorsIf(anchored, foot + (0, 5.25 * size));

    /// <summary>A solid stack of bricks.</summary>
    public LevelPlan Bricks(P foot, double width = 2, double height = 2) => Scenery(SceneryType.BrickPile, foot, width / 2, height / 2);

    /// <summary>A solid heap of rocks that wrecks a vehicle.</summary>
    public LevelPlan Rubble(P foot, double width = 4, double height = 1.6) => Scenery(SceneryType.RockPile, foot, width / 4, height / 1.6);

    public LevelPlan Scenery(SceneryType type, P at, double scaleX = 1, double scaleY = 1)
    {
        config.AddScenery(type, at.Vector, new((float)Math.Round(scaleX, 4), (float)Math.Round(scaleY, 4)));
        return this;
    }

    /// <summary>A block of rock with any outline about <paramref name="at"/>. With a mass it is loose.</summary>
    public LevelPlan Shape(P at, P[] outline, double mass = 0, bool hitsRoad = true)
    {
        config.AddCustomShape(at.Vector, Vector2.One, mass > 0, mass > 0 ? (float)mass : 1, outline.Select(p => p.Vector), hitsRoad);
        return this;
    }

    /// <summary>How many pieces of each the player gets. Without this: any number of road, wood and whatever the solution uses.</summary>
    public LevelPlan Materials(int road = Any, int wood = Any, int steel = 0, int pistons = 0, int rope = 0, int cable = 0)
    {
        materials = new(0, road, wood, steel, pistons, rope, cable);
        return this;
    }

    /// <summary>Without this: a round sum about 15 % above the solution's cost. 0 is no limit.</summary>
    public LevelPlan Budget(int dollars)
    {
        budget = dollars;
        return this;
    }

    /// <summary>Offers the hydraulics controller. A solution that takes a piece out of a phase offers it anyway.</summary>
    public LevelPlan Controller()
    {
        config.hydroController = true;
        return this;
    }

    /// <summary>Shows the panel for each new material, vehicle or feature, one after another.</summary>
    public LevelPlan Introduces(params UnlockableTitle[] titles)
    {
        Scene.unlocks = titles;
        return this;
    }

    /// <summary>The level's file and its catalogue entry. Call it once.</summary>
    public (string Text, LevelCatalogue.Title Title) Write(BridgePlan solution)
    {
        for (var i = 0; i < anchors.Count; i++) config.AddAnchorAtPosition(anchors[i].Vector, i + 1);
        WriteEvents();
        config.resources = (materials ?? MaterialsFor(solution)) with { budget = budget ?? BudgetFor(solution.Cost) };
        config.hydroController |= solution.UsesController;
        config.description = Describe();
        WriteView(solution);

        // A member to a line, so that a change to a level reads well in its history.
        var file = JObject.Parse(config.GETJsonRepresentation());
        var scene = JObject.FromObject(Scene, new() { DefaultValueHandling = DefaultValueHandling.Ignore });
        if (scene.HasValues) file["scene"] = scene;
        var members = file.Properties().Select(member => $"  \"{member.Name}\": {member.Value.ToString(Formatting.None)}");
        return ($"{{\n{string.Join(",\n", members)}\n}}\n", new(DisplayName, config.description));
    }

    static Theme ThemeOf(LevelCategory world) => world switch
    {
        LevelCategory.Snow => Theme.SnowPeaks,
        LevelCategory.Zen => Theme.ZenTerraces,
        LevelCategory.Tropical => Theme.TropicalLagoon,
        _ => Enum.TryParse<Theme>(world.ToString(), out var theme) ? theme : Theme.Alpine,
    };

    static int BudgetFor(int cost) =>
        new[] { 1000, 500, 100, 10 }.Select(step => (int)Math.Round(cost * 1.15 / step) * step).FirstOrDefault(sum => sum >= cost * 1.1 && sum <= cost * 1.22);

    static LevelConfig.Resources MaterialsFor(BridgePlan solution)
    {
        return new(0, Any, Any, IfUsed(Stuff.Steel), IfUsed(Stuff.Piston), IfUsed(Stuff.Rope), IfUsed(Stuff.Cable));

        int IfUsed(Stuff stuff) => solution.Uses(stuff) ? Any : 0;
    }

    string Describe()
    {
        var vehicles = config.vehicleEvents!.CountBy(vehicle => Utilities.GetVehicleDisplayStringForVehicleType(vehicle.vehicleType));
        var names = vehicles.Select(kind => kind.Value > 1 ? $"{kind.Value} x {kind.Key}" : kind.Key);
        return FormattableString.Invariant($"${config.resources.budget:n0} - {string.Join(", ", names)}");
    }

    LevelPlan AnchorsIf(bool anchored, params P[] points) => anchored ? Anchors(points) : this;
}
