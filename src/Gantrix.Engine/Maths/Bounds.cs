/*
 * Keeps a box as two corners and derives the rest; the constructor does not sort them, so Min must
 * not exceed Max.
 */
namespace Gantrix.Engine.Maths;

/// <summary>An upright box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    /// <summary>
    /// Abs keeps the corners in order when a size is negative.
    /// </summary>
    public static Bounds FromCenter(Vector3 center, Vector3 size) => new(center - Vector3.Abs(size) / 2, center + Vector3.Abs(size) / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    /// <summary>
    /// Boxes that only touch count as overlapping.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y
        && Min.Z <= other.Max.Z && other.Min.Z <= Max.Z;

    /// <summary>The upright box around this one once it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Size;
        // Rows of m are the images of the axes; their absolute values, scaled by size, sum to the
        // new size. A quarter turn about Z makes 2 by 4 by 6 into 4 by 2 by 6.
        return FromCenter(
            Vector3.Transform(Center, m),
            Vector3.Abs(new(m.M11, m.M12, m.M13)) * size.X + Vector3.Abs(new(m.M21, m.M22, m.M23)) * size.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * size.Z);
    }
}
