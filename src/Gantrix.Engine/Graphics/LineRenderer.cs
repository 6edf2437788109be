namespace Gantrix.Engine.Graphics;

/// <summary>A line through points in the world that keeps its width on screen. It redraws itself when <see cref="Points"/> change.</summary>
public sealed class LineRenderer(params IEnumerable<Vector3> points) : Renderer
{
    readonly Mesh mesh = new("Line");
    readonly List<Vector3> builtPoints = [];
    (bool Discrete, bool Loop) builtAs;

    /// <summary>Local to the object, unless <see cref="WorldSpace"/>.</summary>
    public List<Vector3> Points { get; } = [.. points];

    public bool WorldSpace { get; set; }

    /// <summary>Each pair of points is a segment of its own.</summary>
    public bool Discrete { get; set; }

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>In pixels, which like those of the dashes grow with a view larger than 1280 by 720.</summary>
    public float Width { get; set; } = 2;

    /// <summary>The length of a dash in pixels; 0 for a solid line.</summary>
    public float Dash { get; set; }

    /// <summary>The pixels between dashes; as many as in a dash when 0.</summary>
    public float Gap { get; set; }

    /// <summary>How far the dashes are moved along the line, in pixels.</summary>
    public float DashOffset { get; set; }

    /// <summary>Pixels a real second by which the dashes travel.</summary>
    public float DashSpeed { get; set; }

    protected override Bounds LocalBounds => CurrentMesh().Bounds;

    protected override Material DefaultMaterial => Material.DefaultLine;

    protected override Matrix4x4 Placement => WorldSpace ? Matrix4x4.Identity : Owner.LocalToWorld;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    /// <summary>Makes it a closed circle in the xy plane.</summary>
    public void SetCircle(Vector3 center, float radius, int segments = 64)
    {
        (Discrete, Loop) = (false, true);
        Points.Clear();
        for (var i = 0; i < segments; i++) Points.Add(center + new Vector2(radius, 0).Rotated(360f * i / segments).WithZ(0));
    }

    protected internal override void Submit(DrawList list)
    {
        var period = Dash + (Gap > 0 ? Gap : Dash);
        Values.SetFloat("_Width", Width);
        Values.SetFloat("_Dash", Dash);
        Values.SetFloat("_Period", period);
        Values.SetFloat("_Offset", Dash > 0 ? (float)((DashOffset + DashSpeed * Time.RealNow) % period) : 0);
        list.Add(this, CurrentMesh(), Placement, Color);
    }

    // Each segment is a quad of no width, which the shader spreads on screen. A vertex carries the whole segment as its normal,
    // its side and end as its first UV, and the length of line before the segment as its second.
    Mesh CurrentMesh()
    {
        if (builtAs == (Discrete, Loop) && builtPoints.SequenceEqual(Points)) return mesh;
        builtAs = (Discrete, Loop);
        builtPoints.Clear();
        builtPoints.AddRange(Points);

        var segments = Discrete ? Points.Count / 2 : Math.Max(0, Loop ? Points.Count : Points.Count - 1);
        if (mesh.Vertices.Length != segments * 4) Allocate(segments);
        var before = 0f;
        for (var i = 0; i < segments; i++)
        {
            var (from, to) = Discrete ? (Points[2 * i], Points[2 * i + 1]) : (Points[i], Points[(i + 1) % Points.Count]);
            for (var corner = 0; corner < 4; corner++)
            {
                mesh.Vertices[4 * i + corner] = corner < 2 ? from : to;
                mesh.Normals[4 * i + corner] = to - from;
                mesh.UVs2[4 * i + corner] = new(before, 0);
            }
            if (!Discrete) before += Vector3.Distance(from, to);
        }
        mesh.MarkChanged();
        return mesh;
    }

    void Allocate(int segments)
    {
        mesh.Vertices = new Vector3[segments * 4];
        mesh.Normals = new Vector3[segments * 4];
        mesh.UVs2 = new Vector2[segments * 4];
        mesh.UVs = [.. Enumerable.Range(0, segments).SelectMany(_ => Mesh.Quad.UVs)];
        mesh.Triangles = [.. Enumerable.Range(0, segments).SelectMany(i => Mesh.Quad.Triangles.Select(corner => 4 * i + corner))];
    }
}
