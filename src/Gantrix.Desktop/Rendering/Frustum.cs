namespace Gantrix.Desktop.Rendering;

/// <summary>The part of the world that a matrix maps into the cube from -1 to 1.</summary>
readonly struct Frustum(Matrix4x4 worldToClip)
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(worldToClip);

    public static Frustum Of(Bounds box) => new(Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(Vector3.One / box.Extents));

    /// <summary>Whether any of the box may be inside. With 4 sides, depth is not looked at.</summary>
    public bool Touches(in Bounds box, int sides = 6)
    {
        for (var side = 0; side < sides; side++)
        {
            var plane = Side(side);
            if (Vector4.Dot(plane, new(box.Center, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) < 0) return false;
        }
        return true;
    }

    /// <summary>The upright box, in another space, around what two frustums share; null if that is nothing.</summary>
    public static Bounds? Overlap(in Frustum a, in Frustum b, in Matrix4x4 space)
    {
        // Every corner of the shared solid is the end of an edge of one of the two, cut to fit the other.
        Bounds? box = null;
        a.IncludeEdgesWithin(b, space, ref box);
        b.IncludeEdgesWithin(a, space, ref box);
        return box;
    }

    Vector4 Side(int index) => columns.GetRow(3) + columns.GetRow(index / 2) * (index % 2 * 2 - 1);

    void IncludeEdgesWithin(in Frustum other, in Matrix4x4 space, ref Bounds? box)
    {
        Matrix4x4.Invert(Matrix4x4.Transpose(columns), out var toWorld);
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis *= 2)
            {
                if ((corner & axis) != 0 || other.Cut(Corner(corner), Corner(corner | axis)) is not var (from, to)) continue;
                (from, to) = (Vector3.Transform(from, space), Vector3.Transform(to, space));
                box = (box ?? new(from, from)).Including(from).Including(to);
            }
        }

        Vector3 Corner(int bits)
        {
            var point = Vector4.Transform(new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) * 2 - Vector3.One, toWorld);
            return point.AsVector3() / point.W;
        }
    }

    (Vector3 From, Vector3 To)? Cut(Vector3 from, Vector3 to)
    {
        for (var side = 0; side < 6; side++)
        {
            var (a, b) = (Vector4.Dot(Side(side), new(from, 1)), Vector4.Dot(Side(side), new(to, 1)));
            if (a < 0 && b < 0) return null;
            if (a < 0) from = Vector3.Lerp(from, to, a / (a - b));
            else if (b < 0) to = Vector3.Lerp(from, to, a / (a - b));
        }
        return (from, to);
    }
}
