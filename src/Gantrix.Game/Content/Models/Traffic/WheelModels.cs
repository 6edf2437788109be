/*
 * Draws wheels around the origin, scaling nearly everything by the radius; Knobbly builds on Road,
 * while Spoked uses thin rings.
 */
using static Gantrix.Game.Content.Models.Traffic.Paint;

namespace Gantrix.Game.Content.Models.Traffic;

/// <summary>Wheels about their own axles. Each has something off centre, or its turning would not show.</summary>
static class WheelModels
{
    /// <summary>
    /// Each smaller disc is wider, from 0.72 to 0.88 of the radius, so it shows on both sides.
    /// </summary>
    public static void Road(Toy toy, float radius, Color hub) => toy
        .Disc(Rubber, (0, 0), radius * 1.01f, radius * 0.72f, 16, radius * 0.12f)
        .Disc(hub, (0, 0), radius * 0.6f, radius * 0.76f, 12)
        .Disc(Chrome, (0, 0), radius * 0.17f, radius * 0.88f, 8)
        .Repeat(4, i => toy.Disc(Shade, Toy.Turned(i * 90, [(radius * 0.38f, 0)])[0], radius * 0.11f, radius * 0.79f, 6));

    public static void Knobbly(Toy toy, float radius, Color hub)
    {
        // The shrunken tyre reaches about 0.94 of the radius, leaving the treads to fill the rest.
        Road(toy, radius * 0.93f, hub);
        toy.Repeat(12, i => toy.Plate(Rubber.Darker(0.15f), radius * 0.72f,
            Toy.Turned(i * 30, [(radius * 0.76f, -0.1f * radius), (radius, -0.13f * radius), (radius, 0.13f * radius), (radius * 0.76f, 0.1f * radius)])));
    }

    public static void Spoked(Toy toy, float radius, Color rim)
    {
        // Tyre thickness stops growing at a radius of 0.24.
        var tyre = MathF.Min(0.06f, radius * 0.25f);
        toy.Arch(Rubber, (0, 0), radius - tyre, tyre, tyre * 1.8f, 0, 360)
            .Arch(rim, (0, 0), radius - tyre - 0.025f, 0.027f, tyre * 1.3f, 0, 360)
            .Spokes(rim, radius > 0.3f ? 12 : 7, radius - tyre, 0.012f)
            .Disc(Brass, (0, 0), 0.045f, 0.13f, 8);
    }
}
