namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>One contour of a landform, and the colour of the slope above it.</summary>
/// <param name="Size">For a cliff, how far it stands out from the footprint; for a hill, its share of the radius.</param>
/// <param name="Wobble">How far its points stray up and down.</param>
readonly record struct Tier(float Y, float Size, Color Color, float Wobble = 0);

/// <summary>Faceted cliffs and hills, skinned over stacks of roughened contours. Footprints lie in x and z.</summary>
static class Landform
{
    /// <summary>A flat-topped block of land. Roughness only ever cuts into it, so it stays clear of whatever is built beside it.</summary>
    public static MeshBuilder Cliff(this MeshBuilder b, Vector2[] footprint, IEnumerable<Tier> tiers, int seed, float roughness = 0.4f)
    {
        var outward = footprint.Select((_, i) =>
            (footprint[(i + 1) % footprint.Length] - footprint[(i + footprint.Length - 1) % footprint.Length]).Normalized().Rotated(-90)).ToArray();
        return Skin(b, [.. tiers], footprint.Length, seed, (i, tier) =>
        {
            // Mostly the same cut all the way down, which reads as gullies and buttresses.
            var cut = 0.55f * Unsigned(new(i, 0, 0), seed) + 0.45f * Unsigned(new(i, MathF.Floor(tier.Y * 1.5f), 1), seed);
            return footprint[i] + outward[i] * (tier.Size - roughness * cut);
        });
    }

    /// <summary>A peak, mound or boulder about the origin; tiers run from its top down to its foot.</summary>
    public static MeshBuilder Hill(this MeshBuilder b, Vector2 radius, IEnumerable<Tier> tiers, int seed, int sides = 9, float roughness = 0.2f) =>
        Skin(b, [.. tiers], sides, seed, (i, tier) =>
        {
            var cut = 0.6f * Unsigned(new(i, 0, 0), seed) + 0.4f * Unsigned(new(i, tier.Y, 1), seed);
            return Vector2.UnitX.Rotated(360f * i / sides + seed * 37 % 360) * radius * tier.Size * (1 + roughness * (1 - 2 * cut));
        });

    /// <summary>An anticlockwise rectangle with cut corners and a point about every <paramref name="step"/> along its sides.</summary>
    public static Vector2[] Footprint(Vector2 min, Vector2 max, float corner, float step = 1.3f)
    {
        Vector2[] corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        return [.. corners.SelectMany((from, side) =>
        {
            var inset = (corners[(side + 1) % 4] - from).Normalized() * corner;
            var (start, end) = (from + inset, corners[(side + 1) % 4] - inset);
            var count = Math.Max(1, (int)MathF.Round(Vector2.Distance(start, end) / step));
            return Enumerable.Range(0, count + 1).Select(i => Vector2.Lerp(start, end, (float)i / count));
        })];
    }

    static float Unsigned(Vector3 point, int seed) => (MeshBuilder.Noise(point, seed) + 1) / 2;

    static MeshBuilder Skin(MeshBuilder b, Tier[] tiers, int count, int seed, Func<int, Tier, Vector2> place)
    {
        var rings = Array.ConvertAll(tiers, tier => Enumerable.Range(0, count).Select(i =>
        {
            var point = place(i, tier);
            return new Vector3(point.X, tier.Y + tier.Wobble * MeshBuilder.Noise(new(i, tier.Y, 2), seed), point.Y);
        }).ToArray());

        var mottle = b.Mottle;
        b.Mottle = 0;
        var middle = rings[0].Aggregate(Vector3.Add) / count;
        for (int i = 0, before = count - 1; i < count; before = i++) b.Triangle(middle, rings[0][i], rings[0][before], tiers[0].Color);

        b.Mottle = 0.025f;
        for (var t = 1; t < tiers.Length; t++)
        {
            var (upper, lower, color) = (rings[t - 1], rings[t], tiers[t].Color);
            for (int i = 0, before = count - 1; i < count; before = i++)
            {
                if ((i + t) % 2 == 0) b.Triangle(upper[before], upper[i], lower[i], color).Triangle(upper[before], lower[i], lower[before], color);
                else b.Triangle(upper[before], upper[i], lower[before], color).Triangle(upper[i], lower[i], lower[before], color);
            }
        }
        b.Mottle = mottle;
        return b;
    }
}
