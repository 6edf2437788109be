/*
 * Builds the scenery of one bank from its theme, index and end. Model first claims the fixed
 * places, which are the tunnel, the landmark and the hills, and then strews trees and litter at
 * random round them through one Planting. The random seed comes from the record's own values, so
 * equal records give equal scenery.
 */
using static Gantrix.Game.Content.Models.Landscape.TerrainModels;

namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>What stands on a bank: hills at the back, a landmark and trees behind the road, and only low things in front of it.</summary>
sealed record BankPlanting(Static.Theme Theme, int Index, bool IsEnd)
{
    ThemeArt Art => ThemeArt.Of(Theme);

    /// <summary>
    /// Shifts the end bank on by one landmark, so with three of them index 2 gets number 2 at the
    /// start and number 0 at the end.
    /// </summary>
    int Variant => Index + (IsEnd ? 1 : 0);

    public Landmark? Landmark => Index == LayoutManager.FlatIndex ? null : Art.Landmarks[Variant % Art.Landmarks.Length];

    public Vector3 Site => new(IsEnd ? -4.6f : Index % 2 == 0 ? -3.4f : -4.2f, GroundTop, 3.7f);

    public void Model(MeshBuilder b)
    {
        // Start banks get even seeds and end banks odd ones, so the two never share a layout.
        var planting = new Planting(b, Index * 2 + (IsEnd ? 101 : 0));
        if (Index == LayoutManager.TunnelIndex) Tunnel(b, planting);
        if (Landmark != null)
        {
            var (tall, low) = Variant % 2 == 0 ? (1.15f, 0.72f) : (0.95f, 0.85f);
            b.Place(Site, Landmark.Body);
            planting.Reserve(Site, 1.9f)
                .Put(Art.Hill, new(-8.4f, 0, 6.5f), 2.4f, new(1.12f, tall, 1.08f))
                .Put(Art.Hill, new(-3.9f, 0, 7.5f), 1.7f, new(0.95f, low, 0.74f))
                .Trees(Art, 11, Rect.FromCorners(new(-11.1f, 2.2f), new(-1.3f, 9)), GroundTop)
                .Trees(Art, 6, Rect.FromCorners(new(-11, -5.4f), new(-2, -4)), ShelfTop, scale: 0.5f);
        }
        // Runs for the flat bank too, which has no landmark, hills or trees.
        planting
            .Litter(Art, 10, Rect.FromCorners(new(-11, 1.7f), new(-1.1f, 4)), GroundTop)
            .Litter(Art, 7, Rect.FromCorners(new(-11, -2.3f), new(-1.3f, -1.7f)), GroundTop, scale: 0.6f)
            .Litter(Art, 12, Rect.FromCorners(new(-11.2f, -5.4f), new(-1.1f, -3.8f)), ShelfTop);
    }

    void Tunnel(MeshBuilder b, Planting planting)
    {
        const float Mouth = -8.6f;
        var p = Art.Palette;
        planting.Reserve(new(-10.3f, 0, 0), 2.9f);
        b.Cliff(Landform.Footprint(new(-BankLength, -2.7f), new(Mouth, 3), 0.5f), [.. Turf(p, 4), new(2, 0, p.Stratum(0), 0.3f), new(0, 0.1f, p.Stratum(1))], 9);
        // Holds to the end of the method, so both arches below are turned a quarter round to stand
        // across the x axis.
        using var facingTheGap = b.At(new(Mouth, 0, 0), new(0, 90, 0));
        b.Extrude([new(-1.9f, 0), new(1.9f, 0), .. Polygons.Arc(new(0, 1.5f), 1.9f, 0, 180)], -0.6f, 0.25f, p.Stone);
        // Reaches 0.27 where the stone stops at 0.25, so the dark opening shows in front of it.
        b.Extrude([new(-1.45f, 0), new(1.45f, 0), .. Polygons.Arc(new(0, 1.5f), 1.45f, 0, 180)], 0, 0.27f, Architecture.Dark);
    }
}
