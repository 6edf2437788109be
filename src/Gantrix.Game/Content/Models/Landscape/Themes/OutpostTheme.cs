/*
 * Supplies one landscape theme, its palette, hill, trees, litter and landmarks, as the single
 * static value Art. Art holds the builder methods as delegates, so Mast, Habitat and the rest run
 * only when a caller hands them a MeshBuilder. Static fields initialise in textual order, so
 * Colors must stay above Art, which reads it.
 */
using static Gantrix.Game.Content.Models.Landscape.Architecture;
using static Gantrix.Game.Content.Models.Landscape.Nature;

namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>A research base among craters and crystals, in permanent twilight.</summary>
static class OutpostTheme
{
    static readonly Color Hull = Color.Hex(0xE9EEF2), Hazard = Color.Hex(0xFF8A34), Glow = Color.Hex(0x6CF5E4);

    static readonly Palette Colors = new()
    {
        Ground = Color.Hex(0x9C8FC4),
        Strata = Palette.Layers(0x659893, 0x4E7F7A, 0x5A8B88, 0x3F6A6C),
        Sand = Color.Hex(0x6F7FA6),
        Water = Color.Hex(0x4DEBB8),
        SkyTop = Color.Hex(0x2B2F6E),
        SkyBottom = Color.Hex(0xB47FB8),
        Road = Color.Hex(0x3E4459),
        Stone = Color.Hex(0xC6CFDA),
    };

    public static readonly ThemeArt Art = new(
        Colors,
        Mountain(5.6f, Color.Hex(0xC9B8EC), Color.Hex(0x6E64A3), Color.Hex(0x8679B5)),
        Trees: [Spikes(0x4FE3D6, 1.8f, 0.34f), Spikes(0xF273D0, 1.4f, 0.3f), Mast, Crater],
        Litter: [Lump(0x7469A6, 0.4f), Spikes(0x4FE3D6, 0.4f, 0.09f)],
        Landmarks: [new(Habitat), new(RadarTower, Dish, new(0, 1.9f, 0), new(0, 30, 0)), new(Rocket), new(SolarFarm)]);

    static void Mast(MeshBuilder b, Random dice) => b
        .Stand(Vector3.Zero, new(0.45f, 0.3f, 0.45f), Hull).Strut(Vector3.Zero, new(0, 2.2f, 0), 0.07f, Hull)
        .Box(new(0, 1.7f, 0), new(0.6f, 0.05f, 0.05f), Hull).Sphere(new(0, 2.25f, 0), 0.12f, Hazard, detail: 0);

    /// <summary>
    /// Rings run from the centre outwards as height, share of the radius and colour. The floor at
    /// 0.04 lies below the rim at 0.24, which makes the hollow, and the foot returns to the ground
    /// colour at height 0. The dice pick one of 99 seeds.
    /// </summary>
    static void Crater(MeshBuilder b, Random dice) => b.Hill(new(0.65f),
        [new(0.04f, 0.45f, Colors.Ground.Darker(0.3f)), new(0.24f, 0.7f, Colors.Ground.Darker(0.15f)), new(0, 1, Colors.Ground)], dice.Next(99), roughness: 0.08f);

    static void Habitat(MeshBuilder b) => b
        .Cylinder(new(-0.5f, 0.2f, 0), 1.25f, 0.4f, Hull).Cylinder(new(-0.5f, 0.5f, 0), 1.18f, 0.24f, Glow).Dome(new(-0.5f, 0.62f, 0), 1.25f, Hull)
        .Cylinder(new(0.7f, 0.35f, -0.3f), 0.32f, 1.2f, Hazard, 8, Axis.X).Dome(new(1.3f, 0, -0.4f), 0.72f, Hull).Pennant(new(-0.5f, 1.8f, 0), Hazard);

    /// <summary>
    /// The cone ends at 0.7 + 1.3 = 2.0, so the Dish that Art mounts at 1.9 sits 0.1 into it.
    /// Change the two heights together.
    /// </summary>
    static void RadarTower(MeshBuilder b) => b.Stand(Vector3.Zero, new(1.7f, 0.7f, 1.5f), Hull).Opening(0, 0.3f, -0.75f, 1.2f, 0.2f, Glow)
        .Cone(new(0, 0.7f, 0), 0.5f, 1.3f, Hazard, 6, 0.2f);

    /// <summary>
    /// The profile runs out along the underside to 1.3, then back along the inside from 1.22, which
    /// gives the bowl a thickness and a rim 0.08 wide.
    /// </summary>
    static void Dish(MeshBuilder b) => b.Place(Vector3.Zero, b => b
        .Striped([new(0, 0), new(0.8f, 0.2f), new(1.3f, 0.6f), new(1.22f, 0.6f), new(0.75f, 0.28f), new(0, 0.12f)], [Hull])
        .Strut(Vector3.Zero, new(0, 1.2f, 0), 0.06f, Metal).Sphere(new(0, 1.2f, 0), 0.13f, Hazard, detail: 0), new(-50, -30, 0));

    /// <summary>
    /// Sections must meet in height and radius: the nozzle ends at 0.2 + 0.4 = 0.6, where the hull
    /// starts, and the hull ends at 0.6 + 2.7 = 3.3 with radius 0.45, just as the nose begins.
    /// </summary>
    static void Rocket(MeshBuilder b) => b
        .Cylinder(new(0, 0.08f, 0), 1.3f, 0.16f, Colors.Road, 8).Cone(new(0, 0.2f, 0), 0.4f, 0.4f, Dark, topRadius: 0.25f)
        .Lathe(new(0, 0.6f, 0), [new(0.42f, 0), new(0.62f, 1), new(0.62f, 1.9f), new(0.45f, 2.7f)], Hull).Cone(new(0, 3.3f, 0), 0.45f, 1, Hazard, 10)
        .Cylinder(new(0, 2.3f, -0.56f), 0.22f, 0.12f, Glow, 8, Axis.Z)
        .Radial(4, Vector3.UnitY, (b, _) => b.Extrude([new(0.45f, 0.7f), new(1.05f, 0.15f), new(1.05f, 0.9f), new(0.55f, 1.6f)], -0.05f, 0.05f, Hazard));

    static void SolarFarm(MeshBuilder b)
    {
        for (var i = -1; i <= 1; i++)
        {
            b.Strut(new(i * 1.15f, 0, 0), new(i * 1.15f, 1.1f, 0), 0.1f, Metal);
            // The tilt covers panel and glass together and ends with the using, so the next post
            // stands upright.
            using (b.At(new(i * 1.15f, 1.2f, 0), new(40, 0, 0))) b.Box(Vector3.Zero, new(1.05f, 1.7f, 0.06f), Hull).Opening(0, -0.78f, -0.02f, 0.92f, 1.56f, Color.Hex(0x2F56B8));
        }
    }
}
