/*
 * Holds the shape and driving figures of every vehicle. Each outline starts at the lower rear
 * corner and runs anticlockwise, with x to the front and y up from the road. Both and Wheels make
 * the axles, whose wheels rest on the road because their centre height equals their radius. A
 * figure left out takes the default in VehicleDesign: one second to top speed, a sag of 0.03, a
 * pull of 1.2 and the Mower engine.
 */
using Gantrix.Game.Content.Models.Traffic;
using static Gantrix.Game.Content.Models.Traffic.WheelModels;

namespace Gantrix.Game.Content.Templates.Traffic;

/// <summary>The twenty-one vehicles. Every level's solution was tuned on these numbers: after changing one, run the level check.</summary>
static class VehicleDesigns
{
    /// <summary>
    /// For the six heavy trucks and buses; the rest keep the default engine, apart from the
    /// bicycle, which has none.
    /// </summary>
    const EngineSound.EngineType Diesel = EngineSound.EngineType.Truck;

    /// <summary>
    /// Lets Both and Wheels take Road, Knobbly or Spoked as an argument; a new style must have this
    /// same signature.
    /// </summary>
    delegate void WheelStyle(Toy toy, float radius, Color hub);

    /// <summary>
    /// The axles land at x -0.48 and 0.48. The body's underside, at 0.17, is a little below the
    /// wheel centres at 0.2.
    /// </summary>
    public static VehicleDesign Car { get; } = new("City Car", Weight: 3, Speed: 3.2f, CarModels.CityCar)
    {
        Outline = [(-0.68f, 0.17f), (0.68f, 0.17f), (0.78f, 0.28f), (0.75f, 0.5f), (0.46f, 0.64f), (0.16f, 1.05f), (-0.46f, 1.05f),
            (-0.78f, 0.45f), (-0.78f, 0.28f)],
        Axles = Both(0.48f, 0.2f, Road, Paint.White, track: 0.39f), SecondsToTopSpeed = 0.8f,
    };

    public static VehicleDesign Compact { get; } = new("Compact", Weight: 4, Speed: 3.4f, CarModels.Compact)
    {
        Outline = [(-0.8f, 0.17f), (0.8f, 0.17f), (0.93f, 0.28f), (0.9f, 0.47f), (0.46f, 0.61f), (0.1f, 0.99f), (-0.76f, 1),
            (-0.92f, 0.6f), (-0.93f, 0.28f)],
        Axles = Both(0.58f, 0.21f, Road, Paint.Chrome, track: 0.41f), SecondsToTopSpeed = 0.8f, Sag = 0.025f,
    };

    public static VehicleDesign StationWagon { get; } = new("Station Wagon", Weight: 5, Speed: 3, CarModels.StationWagon)
    {
        Outline = [(-0.96f, 0.18f), (0.96f, 0.18f), (1.12f, 0.3f), (1.09f, 0.56f), (0.5f, 0.64f), (0.26f, 1.01f), (0.06f, 1.17f),
            (-0.82f, 1.22f), (-0.98f, 1), (-1.12f, 0.6f), (-1.12f, 0.3f)],
        Axles = Both(0.7f, 0.22f, Road, Paint.Cream, track: 0.44f), Sag = 0.035f,
    };

    /// <summary>
    /// Pull multiplies weight, so the tyres get 7 × 1.5 = 10.5, against 8.4 at the default.
    /// </summary>
    public static VehicleDesign Police { get; } = new("Police Car", Weight: 7, Speed: 4.4f, CarModels.Police)
    {
        Outline = [(-0.98f, 0.18f), (0.98f, 0.18f), (1.16f, 0.3f), (1.16f, 0.6f), (0.5f, 0.64f), (0.22f, 1), (0.04f, 1.15f), (-0.26f, 1.15f),
            (-0.48f, 1), (-0.72f, 0.64f), (-1.13f, 0.6f), (-1.15f, 0.3f)],
        Axles = Both(0.72f, 0.23f, Road, Paint.Chrome, track: 0.43f), Pull = 1.5f,
    };

    public static VehicleDesign Taxi { get; } = new("Taxi", Weight: 7.5f, Speed: 3.6f, CarModels.Taxi)
    {
        Outline = [(-1, 0.18f), (1, 0.18f), (1.19f, 0.3f), (1.16f, 0.58f), (0.5f, 0.73f), (0.3f, 1.11f), (0.06f, 1.33f), (-0.34f, 1.33f),
            (-0.62f, 1.11f), (-0.82f, 0.73f), (-1.14f, 0.6f), (-1.19f, 0.3f)],
        Axles = Both(0.74f, 0.23f, Road, Paint.White, track: 0.45f), Sag = 0.04f,
    };

    /// <summary>
    /// The fastest design and the one with the strongest pull for its weight. Its outline dips to
    /// 0.6 and rises again to 0.86 for the spoiler, so it is not convex: a hull drawn around it
    /// would fill that notch.
    /// </summary>
    public static VehicleDesign SportsCar { get; } = new("Sports Car", Weight: 5.5f, Speed: 6, CarModels.SportsCar)
    {
        Outline = [(-0.92f, 0.15f), (0.92f, 0.15f), (1.12f, 0.26f), (0.74f, 0.52f), (0.48f, 0.54f), (0.04f, 0.81f), (-0.38f, 0.81f),
            (-0.82f, 0.6f), (-0.88f, 0.79f), (-1.16f, 0.86f), (-1.08f, 0.26f)],
        Axles = Both(0.7f, 0.22f, Road, Paint.Brass, track: 0.46f), SecondsToTopSpeed = 1.1f, Sag = 0.02f, Pull = 1.6f,
    };

    public static VehicleDesign Suv { get; } = new("SUV", Weight: 7.5f, Speed: 3.3f, CarModels.Suv)
    {
        Outline = [(-0.92f, 0.28f), (0.98f, 0.28f), (1.12f, 0.4f), (1.07f, 0.79f), (0.48f, 0.85f), (0.28f, 1.36f), (-0.92f, 1.42f), (-1, 1),
            (-1.17f, 0.98f), (-1.17f, 0.5f)],
        Axles = Both(0.66f, 0.29f, Knobbly, Paint.Cream, track: 0.45f), Sag = 0.04f, Pull = 1.5f,
    };

    /// <summary>
    /// The only pull below the vehicle's own weight, 0.9 × 5 = 4.5, which leaves it the least in
    /// reserve for a climb.
    /// </summary>
    public static VehicleDesign OldCar { get; } = new("Vintage Car", Weight: 5, Speed: 2.2f, CarModels.VintageCar)
    {
        Outline = [(-0.85f, 0.28f), (0.98f, 0.3f), (1, 0.82f), (0.22f, 0.85f), (0.3f, 1.33f), (-0.9f, 1.33f), (-0.9f, 0.82f),
            (-1.1f, 0.8f), (-1.1f, 0.5f)],
        Axles = Both(0.72f, 0.27f, Spoked, Paint.Cream, track: 0.46f), SecondsToTopSpeed = 1.3f, Sag = 0.035f, Pull = 0.9f,
    };

    public static VehicleDesign Runabout { get; } = new("Runabout", Weight: 4.5f, Speed: 3.8f, CarModels.Runabout)
    {
        Outline = [(-0.78f, 0.22f), (0.78f, 0.22f), (0.92f, 0.42f), (0.84f, 0.68f), (0.42f, 0.68f), (0.3f, 0.98f), (0.3f, 1.37f),
            (-0.98f, 1.2f), (-0.9f, 0.42f)],
        Axles = Both(0.6f, 0.24f, Knobbly, Paint.White, track: 0.45f), SecondsToTopSpeed = 0.9f, Sag = 0.04f, Pull = 1.4f,
    };

    /// <summary>
    /// The roof juts out over the windscreen, from x 0.62 back out to 0.96, so this outline is not
    /// convex either.
    /// </summary>
    public static VehicleDesign Van { get; } = new("Camper Van", Weight: 6.5f, Speed: 2.7f, TruckModels.CamperVan)
    {
        Outline = [(-0.96f, 0.2f), (0.96f, 0.2f), (1.14f, 0.32f), (1.1f, 0.63f), (0.82f, 0.73f), (0.62f, 1.1f), (0.96f, 1.2f),
            (0.92f, 1.42f), (0.7f, 1.55f), (-1.02f, 1.55f), (-1.13f, 1.42f), (-1.13f, 0.34f)],
        Axles = Both(0.68f, 0.23f, Road, Paint.Cream, track: 0.47f), SecondsToTopSpeed = 1.1f, Sag = 0.04f,
    };

    /// <summary>
    /// The outline includes the cone on the roof. Height is therefore 2.02, although the roof
    /// itself is only about 1.45 high.
    /// </summary>
    public static VehicleDesign IceCreamTruck { get; } = new("Ice Cream Truck", Weight: 8, Speed: 2.4f, TruckModels.IceCreamTruck)
    {
        Outline = [(-1.08f, 0.2f), (1.08f, 0.2f), (1.27f, 0.32f), (1.23f, 0.67f), (0.92f, 0.79f), (0.7f, 1.42f), (0.2f, 1.44f),
            (0.48f, 1.95f), (-0.1f, 2.02f), (-0.9f, 1.46f), (-1.24f, 1.38f), (-1.26f, 0.34f)],
        Axles = Both(0.8f, 0.25f, Road, Paint.Mint, track: 0.47f), SecondsToTopSpeed = 1.1f, Sag = 0.035f,
    };

    /// <summary>
    /// The axles are written out because they are not mirror images: the rear is 1.1 behind the
    /// middle, the front 1.22 ahead, and their tracks differ.
    /// </summary>
    public static VehicleDesign SchoolBus { get; } = new("Schoolbus", Weight: 8.5f, Speed: 2.7f, TruckModels.SchoolBus)
    {
        Outline = [(-1.45f, 0.26f), (1.56f, 0.26f), (1.72f, 0.4f), (1.66f, 0.82f), (1, 0.92f), (0.92f, 1.42f), (0.76f, 1.54f),
            (-1.54f, 1.54f), (-1.71f, 1.36f), (-1.72f, 0.42f)],
        Axles = [Wheels(-1.1f, 0.29f, Road, Paint.Amber, 0.49f), Wheels(1.22f, 0.29f, Road, Paint.Amber, 0.46f)],
        SecondsToTopSpeed = 1.2f, Engine = Diesel,
    };

    public static VehicleDesign LondonBus { get; } = new("London Bus", Weight: 11, Speed: 2.4f, TruckModels.LondonBus)
    {
        Outline = [(-1.4f, 0.24f), (1.4f, 0.24f), (1.66f, 0.38f), (1.65f, 2), (1.4f, 2.22f), (-1.4f, 2.22f), (-1.65f, 2), (-1.66f, 0.38f)],
        Axles = Both(1.05f, 0.29f, Road, Paint.Crimson, track: 0.5f), SecondsToTopSpeed = 1.3f, Engine = Diesel,
    };

    /// <summary>
    /// The underside slopes, from 0.32 at the rear down to 0.26 at the front, so the front has the
    /// smaller clearance.
    /// </summary>
    public static VehicleDesign Lorry { get; } = new("Lorry", Weight: 8.5f, Speed: 2.9f, TruckModels.Lorry)
    {
        Outline = [(-1.5f, 0.32f), (1.5f, 0.26f), (1.68f, 0.38f), (1.65f, 0.98f), (1.52f, 1.44f), (0.66f, 1.91f), (-1.66f, 1.91f), (-1.66f, 0.66f)],
        Axles = Both(1.1f, 0.3f, Road, Paint.Chrome, track: 0.48f), SecondsToTopSpeed = 1.2f, Engine = Diesel,
    };

    public static VehicleDesign DumpTruck { get; } = new("Dump Truck", Weight: 12, Speed: 2.3f, TruckModels.DumpTruck)
    {
        Outline = [(-1.3f, 0.36f), (1.36f, 0.36f), (1.5f, 0.5f), (1.44f, 0.99f), (1.1f, 1.07f), (0.9f, 1.69f), (-0.6f, 1.72f),
            (-1.49f, 1.49f), (-1.44f, 1.2f), (-1.3f, 0.82f)],
        Axles = Both(0.92f, 0.36f, Knobbly, Paint.Amber, track: 0.5f), SecondsToTopSpeed = 1.2f, Pull = 1.3f, Engine = Diesel,
    };

    /// <summary>
    /// The body starts at 0.6, above the wheel centres at 0.48, and the tyres reach up to 0.96. It
    /// has the softest springs of all, giving 0.06 under its own weight.
    /// </summary>
    public static VehicleDesign MonsterTruck { get; } = new("Monster Truck", Weight: 6, Speed: 4.2f, TruckModels.MonsterTruck)
    {
        Outline = [(-0.6f, 0.6f), (0.6f, 0.6f), (1.08f, 1.03f), (1.05f, 1.31f), (0.5f, 1.4f), (0.28f, 1.74f), (-0.36f, 1.84f),
            (-0.86f, 1.39f), (-1.06f, 1.38f), (-1.08f, 1.03f)],
        Axles = Both(0.75f, 0.48f, Knobbly, Paint.Lime, track: 0.52f), Sag = 0.06f, Pull = 1.3f, Engine = Diesel,
    };

    /// <summary>
    /// The long spike in the outline is the jib. The hook lies just inside its tip, so the two must
    /// be moved together. It hangs 1.03 ahead of the front axle at 0.95, and the load there pulls
    /// the nose down.
    /// </summary>
    public static VehicleDesign WreckingBall { get; } = new("Wrecking Ball", Weight: 17, Speed: 1.8f, TruckModels.WreckingCrane)
    {
        Outline = [(-1.3f, 0.34f), (1.3f, 0.34f), (1.43f, 0.52f), (1.42f, 0.9f), (0.92f, 0.94f), (2.07f, 2.66f), (1.92f, 2.8f), (0.6f, 1.3f),
            (0.44f, 1.9f), (-0.85f, 2.1f), (-1.44f, 1.5f), (-1.43f, 0.52f)],
        Axles = Both(0.95f, 0.36f, Knobbly, Paint.Yellow, track: 0.5f), SecondsToTopSpeed = 1.4f, Sag = 0.025f, Engine = Diesel,
        Hook = (1.98f, 2.66f),
    };

    /// <summary>
    /// A track of 0 gives one wheel per axle, set on the centre line.
    /// </summary>
    public static VehicleDesign Scooter { get; } = new("Scooter", Weight: 1, Speed: 3, CycleModels.Scooter)
    {
        Outline = [(-0.2f, 0.15f), (0.22f, 0.15f), (0.58f, 0.3f), (0.36f, 0.42f), (0.38f, 0.88f), (0.06f, 1), (0.02f, 1.3f), (-0.22f, 1.3f),
            (-0.3f, 0.82f), (-0.68f, 0.82f), (-0.62f, 0.24f)],
        Axles = Both(0.42f, 0.16f, Road, Paint.Cream, track: 0), Sag = 0.02f,
    };

    /// <summary>
    /// Three wheels: a pair behind and a single one in front. Both gives its two axles the same
    /// track, so it cannot make this.
    /// </summary>
    public static VehicleDesign TukTuk { get; } = new("Tuk-Tuk", Weight: 2.5f, Speed: 2.6f, CycleModels.TukTuk)
    {
        Outline = [(-0.66f, 0.16f), (0.3f, 0.16f), (0.7f, 0.34f), (0.68f, 0.58f), (0.54f, 0.72f), (0.48f, 1.22f), (0.2f, 1.28f),
            (-0.56f, 1.28f), (-0.75f, 1.14f), (-0.75f, 0.28f)],
        Axles = [Wheels(-0.48f, 0.18f, Road, Paint.Yellow, 0.37f), Wheels(0.54f, 0.18f, Road, Paint.Yellow, 0)], Sag = 0.02f, Pull = 1,
    };

    public static VehicleDesign Chopper { get; } = new("Chopper", Weight: 2, Speed: 4.8f, CycleModels.Chopper)
    {
        Outline = [(-0.4f, 0.17f), (0.14f, 0.17f), (0.7f, 0.3f), (0.4f, 0.8f), (0.12f, 1.08f), (-0.22f, 1.04f), (-0.28f, 1.28f),
            (-0.5f, 1.28f), (-0.52f, 0.66f), (-0.88f, 0.94f), (-0.95f, 0.34f)],
        Axles = Both(0.7f, 0.24f, Spoked, Paint.Chrome, track: 0), Sag = 0.02f, Pull = 1.5f,
    };

    /// <summary>
    /// The wheels differ in size and must not overlap: the small one spans x -0.68 to -0.36, and
    /// the large one starts at -0.25. The null engine means no motor type is set, while Pull still
    /// drives it.
    /// </summary>
    public static VehicleDesign PennyFarthing { get; } = new("PennyFarthing", Weight: 1, Speed: 1.8f, CycleModels.PennyFarthing)
    {
        Outline = [(-0.54f, 0.18f), (0.3f, 0.5f), (0.32f, 1.28f), (0.16f, 1.5f), (0.14f, 2), (-0.11f, 2), (-0.14f, 1.3f),
            (-0.36f, 1.06f), (-0.32f, 0.72f)],
        Axles = [Wheels(-0.52f, 0.16f, Spoked, Paint.Chrome, 0), Wheels(0.25f, 0.5f, Spoked, Paint.Chrome, 0)], Sag = 0.012f, Pull = 1, Engine = null,
    };

    /// <summary>
    /// For axles that are alike and equally far from the middle. The reach must be positive, or the
    /// front axle would end up behind the rear one.
    /// </summary>
    static Axle[] Both(float reach, float radius, WheelStyle style, Color hub, float track)
    {
        var front = Wheels(reach, radius, style, hub, track);
        // Rear first, as Axles requires. The copy changes only X, so both axles share one lazy
        // mesh: a reach of 0.48 gives -0.48, then 0.48.
        return [front with { X = -reach }, front];
    }

    /// <param name="track">From the middle of the vehicle to each wheel; 0 for a single wheel.</param>
    static Axle Wheels(float x, float radius, WheelStyle style, Color hub, float track) => new(x, radius, Toy.Model(toy =>
    {
        // Pairing at a track of 0 would put two wheels in the same place, so a single wheel is
        // drawn directly. The exact comparison works because callers pass a literal 0.
        if (track == 0) style(toy, radius, hub);
        else toy.Pair(track, side => style(side, radius, hub));
    }));
}
