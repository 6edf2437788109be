namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>Paints and building parts that the themes share. Buildings stand on the origin and face the viewer.</summary>
static class Architecture
{
    public static readonly Color Timber = Color.Hex(0xB9824F), Bark = Color.Hex(0x7A5236), Cream = Color.Hex(0xFFF4DE), Snow = Color.Hex(0xF4F9FF);
    public static readonly Color Red = Color.Hex(0xE5503F), Gold = Color.Hex(0xF7C33C), Dark = Color.Hex(0x2E2B36), Glass = Color.Hex(0x4C6E96);
    public static readonly Color Lamplight = Color.Hex(0xFFE08A), Metal = Color.Hex(0x9AA5B1);

    /// <summary>A box standing on a point.</summary>
    public static MeshBuilder Stand(this MeshBuilder b, Vector3 foot, Vector3 size, Color color) =>
        b.Box(foot + Vector3.UnitY * size.Y / 2, size, color);

    /// <summary>A profile of (radius, height) points, from the bottom up, spun into gores of alternating colours.</summary>
    public static MeshBuilder Striped(this MeshBuilder b, Vector2[] profile, Color[] colors, int gores = 12)
    {
        for (var gore = 0; gore < gores; gore++)
            for (var i = 1; i < profile.Length; i++)
                b.Quad(Seam(gore, i), Seam(gore + 1, i), Seam(gore + 1, i - 1), Seam(gore, i - 1), colors[gore % colors.Length]);
        return b;

        Vector3 Seam(int gore, int i) => Around(profile[i].X, gore * 360f / gores, profile[i].Y);
    }

    /// <summary>A tapering tower in level bands of alternating colours.</summary>
    public static MeshBuilder Banded(this MeshBuilder b, float radius, float topRadius, float height, int bands, params Color[] colors)
    {
        for (var i = 0; i < bands; i++)
            b.Cone(new(0, height * i / bands, 0), Radius(i), height / bands, colors[i % colors.Length], 10, Radius(i + 1));
        return b;

        float Radius(int band) => float.Lerp(radius, topRadius, (float)band / bands);
    }

    /// <summary>Repeats parts evenly round an axis.</summary>
    public static MeshBuilder Radial(this MeshBuilder b, int count, Vector3 axis, Action<MeshBuilder, int> parts)
    {
        for (var i = 0; i < count; i++)
            using (b.At(Vector3.Zero, axis * 360f * i / count)) parts(b, i);
        return b;
    }

    /// <summary>Walls and a pitched roof, gable to the front.</summary>
    public static MeshBuilder House(this MeshBuilder b, Vector3 size, float pitch, Color wall, Color gable, Color roof)
    {
        var (half, eaves, ridge) = (size.X / 2, size.Y, size.Y + pitch);
        var drop = 0.25f * pitch / half;
        return b.Stand(Vector3.Zero, size, wall)
            .Extrude([new(-half, eaves), new(half, eaves), new(0, ridge)], -size.Z / 2, size.Z / 2, gable)
            .Mirrored(Axis.X, b => b.Extrude(
                [new(0, ridge), new(half + 0.25f, eaves - drop), new(half + 0.25f, eaves - drop + 0.16f), new(0, ridge + 0.18f)],
                -size.Z / 2 - 0.22f, size.Z / 2 + 0.22f, roof));
    }

    /// <summary>A door or window on a front wall at depth <paramref name="z"/>, standing on (x, y).</summary>
    public static MeshBuilder Opening(this MeshBuilder b, float x, float y, float z, float width, float height, Color color) =>
        b.Stand(new(x, y, z), new(width, height, 0.08f), color);

    /// <summary>Four splayed, cross-braced legs.</summary>
    public static MeshBuilder Trestle(this MeshBuilder b, float foot, float top, float height, int storeys, Color color) =>
        b.Radial(4, Vector3.UnitY, (b, _) =>
        {
            b.Strut(Leg(0, 1), Leg(storeys, 1), 0.11f, color);
            for (var i = 0; i < storeys; i++) b.Strut(Leg(i, 1), Leg(i + 1, -1), 0.055f, color, 3);

            Vector3 Leg(int storey, int side)
            {
                var reach = float.Lerp(foot, top, (float)storey / storeys);
                return new(side * reach, height * storey / storeys, reach);
            }
        });

    public static MeshBuilder Pennant(this MeshBuilder b, Vector3 foot, Color color) => b
        .Strut(foot, foot + new Vector3(0, 0.7f, 0), 0.04f, Cream, 3)
        .Place(foot, b => b.Extrude([new(0, 0.4f), new(0.5f, 0.55f), new(0, 0.7f)], -0.01f, 0.01f, color));

    public static MeshBuilder Dome(this MeshBuilder b, Vector3 foot, float radius, Color color) =>
        b.Lathe(foot, Polygons.Arc(Vector2.Zero, radius, 0, 90, 4), color);

    public static Vector3 Around(float radius, float degrees, float y)
    {
        var point = new Vector2(radius, 0).Rotated(degrees);
        return new(point.X, y, point.Y);
    }
}
