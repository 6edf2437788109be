using static Gantrix.Game.Foundation.Static;

namespace Gantrix.Tools.Authoring;

// What the player sees: the view that a level opens with and is run in, and how far the camera can go from there.
sealed partial class LevelPlan
{
    // Past the end of a bank's model there is nothing to see.
    const double BankInView = 6, BankLength = 12;

    readonly List<P> sights = [];

    /// <summary>Keeps in view a place that only the run shows: the top of a jump, say. All that is there at the start is in view anyway.</summary>
    public LevelPlan View(P place)
    {
        sights.Add(place);
        return this;
    }

    void WriteView(BridgePlan solution)
    {
        var joints = anchors.Concat(solution.Joints).Append(Left).Append(Right).ToList();
        var top = joints.Max(p => p.Y);
        config.levelBound = new(new P(-12, Math.Ceiling(top) + 14).Vector, new P(Right.X + 16, -6).Vector);
        (config.minZoom, config.maxZoom) = (2, (float)Math.Ceiling(Math.Max(14, Math.Max(Right.X / 2 + 8, top + 8))));
        if (!LevelCatalogue.Worlds.Contains(world)) return;

        List<P> seen =
        [
            (-BankInView, 0), (Right.X + BankInView, 0), .. sights,
            .. joints.SelectMany(joint => Around(joint.Vector, 0.75, 1.25)),
            // Vehicles and flags wear a badge.
            .. config.vehicleEvents!.SelectMany(vehicle => Around(vehicle.pos, 2, 2.5)),
            .. config.targetFlags!.Select(flag => flag.pos).Concat(config.checkpoints.Select(stop => stop.pos))
                .SelectMany(at => Around(at, 1.25, 2.5)),
            .. config.airplaneEvents.SelectMany(aircraft => Around(aircraft.pos, 2, 1.5)),
            .. config.customShapes.SelectMany(shape => shape.points!.SelectMany(corner => Around(shape.pos + corner, 0.25, 0.25))),
            .. config.scenery!.SelectMany(prop => prop.sceneryType switch
            {
                SceneryType.HotAirBalloon => Around(prop.pos, 0, 7 * prop.size.Y),
                SceneryType.TopArch => Around(prop.pos, 0, 6 * prop.size.Y),
                _ => [],
            }),
        ];
        Scene.openingView = new((float)Math.Max(-BankLength, seen.Min(p => p.X)), (float)Math.Min(Right.X + BankLength, seen.Max(p => p.X)), (float)seen.Max(p => p.Y));

        static P[] Around(Vector2 at, double halfWidth, double height) => [(at.X - halfWidth, at.Y + height), (at.X + halfWidth, at.Y + height)];
    }
}
