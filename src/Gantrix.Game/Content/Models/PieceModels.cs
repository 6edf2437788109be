namespace Gantrix.Game.Content.Models;

/// <summary>
/// The bridge's meshes, each made once so that all copies draw in one go. A piece is one unit long along x and is stretched to
/// its length, so its detail runs lengthwise; and it may lie either way up, so it is the same above and below.
/// </summary>
public static class PieceModels
{
    /// <summary>Half the width of the carriageway.</summary>
    const float Kerb = 1.25f;

    /// <summary>How far to either side of the road's middle the trusses stand.</summary>
    const float Truss = 1.42f;

    static readonly Color Timber = Color.Hex(0xD99A4E), Grain = Color.Hex(0x9C6230);
    static readonly Color Slate = Color.Hex(0x9DB4D2), Flange = Color.Hex(0x4F6B96), DarkSlate = Color.Hex(0x485B78), Chrome = Color.Hex(0xE4EAF0);
    static readonly Color Asphalt = Color.Hex(0x5A5E67), Girder = Color.Hex(0x33363E), Paint = Color.Hex(0xF5F1E3);
    static readonly Color Hemp = Color.Hex(0xE8CF94), DarkHemp = Color.Hex(0xA8874D), Wire = Color.Hex(0x252B38);
    static readonly Color Enamel = Color.Hex(0xF2691F);

    public static Mesh Wood { get; } = Pair("Wood",
        b => Bar(Bar(b, 0.15f, 0.16f, Timber, bevel: 0.02f), 0.022f, 0.166f, Grain),
        coarse: b => Decal(Bar(b, 0.14f, 0.15f, Timber), 0.08f, Grain, new(-0.5f, -0.011f), new(-0.5f, 0.011f), new(0.5f, 0.011f), new(0.5f, -0.011f)));

    /// <summary>An I-beam.</summary>
    public static Mesh Steel { get; } = Pair("Steel", b => Bar(b, 0.13f, 0.07f, Slate)
        .Mirrored(Axis.Y, flange => flange.Box(new(0, 0.075f, 0), new(1, 0.04f, 0.19f), Flange)));

    public static Mesh Rope { get; } = Pair("Rope", b => Bar(Strand(b, 0, 0.04f, DarkHemp), 0.036f, 0.084f, Hemp));

    /// <summary>Half a metre or so of rope, short enough to show its twist.</summary>
    public static Mesh RopeLink { get; } = Pair("RopeLink", b =>
    {
        for (var i = 0; i < 4; i++) b.Cylinder(new(i * 0.25f - 0.375f, 0, 0), 0.043f, 0.27f, i % 2 == 0 ? Hemp : DarkHemp, 6, Axis.X);
    });

    public static Mesh Cable { get; } = Pair("Cable", b => Strand(Strand(b, 0.04f, 0.026f, Wire), -0.04f, 0.026f, Wire));

    public static Mesh ArcCable { get; } = Pair("ArcCable", b => Strand(b, 0, 0.05f, Wire));

    public static Mesh Piston { get; } = Pair("Piston", b => Strand(b, 0, 0.052f, Chrome)
        .Cylinder(new(-0.21f, 0, 0), 0.115f, 0.5f, Enamel, 10, Axis.X)
        .Cylinder(new(0.04f, 0, 0), 0.135f, 0.04f, DarkSlate, 10, Axis.X)
        .Cylinder(new(-0.45f, 0, 0), 0.135f, 0.04f, DarkSlate, 10, Axis.X)
        .Cylinder(new(0.46f, 0, 0), 0.08f, 0.08f, DarkSlate, 10, Axis.X));

    public static Mesh RoadDeck { get; } = new MeshBuilder()
        .Box(default, new(1, 0.2f, 2 * Kerb), Asphalt)
        .Box(default, new(0.45f, 0.212f, 0.1f), Paint)
        .Mirrored(Axis.Z, side => side.Box(new(0, 0, Kerb - 0.14f), new(1, 0.212f, 0.05f), Paint))
        .Build("RoadDeck");

    /// <summary>The deck's edges: all that shows of a road from the side, and where its stress is read.</summary>
    public static Mesh RoadGirders { get; } = new MeshBuilder().Mirrored(Axis.Z, side => side
        .Box(new(0, 0, Kerb + 0.03f), new(1, 0.27f, 0.14f), Girder)
        .Box(new(0, 0, Kerb + 0.1f), new(0.45f, 0.04f, 0.01f), Paint)).Build("RoadGirders");

    public static Mesh WholeRoad { get; } = new MeshBuilder().Add(RoadDeck).Add(RoadGirders).Build("WholeRoad");

    /// <summary>The plate and bolt at a joint.</summary>
    public static Mesh Hinge { get; } = Pair("Hinge", b => b
        .Cylinder(default, 0.16f, 0.25f, DarkSlate, 12, Axis.Z, bevel: 0.02f)
        .Cylinder(default, 0.07f, 0.33f, Chrome, 6, Axis.Z),
        coarse: b => Decal(b.Cylinder(default, 0.162f, 0.24f, DarkSlate, 8, Axis.Z), 0.15f, Chrome,
            [.. Enumerable.Range(0, 6).Select(corner => new Vector2(0.07f, 0).Rotated(-60 * corner))]));

    public static Mesh Pinion { get; } = Pair("Pinion", b => b.Cylinder(default, 0.19f, 0.22f, Enamel, 12, Axis.Z, bevel: 0.02f));

    static Mesh Pair(string name, Action<MeshBuilder> parts, Action<MeshBuilder>? coarse = null)
    {
        var mesh = new MeshBuilder().Mirrored(Axis.Z, side => side.Place(new(0, 0, Truss), parts)).Build(name);
        if (coarse != null) mesh.Coarse = Pair("Coarse" + name, coarse);
        return mesh;
    }

    /// <summary>A flat shape on the front and the back, with its corners running clockwise.</summary>
    static MeshBuilder Decal(MeshBuilder b, float depth, Color color, params Vector2[] outline) =>
        b.Mirrored(Axis.Z, side => side.Face(color, [.. outline.Select(corner => corner.WithZ(-depth))]));

    static MeshBuilder Bar(MeshBuilder b, float height, float depth, Color color, float bevel = 0) => b.Box(default, new(1, height, depth), color, bevel);

    static MeshBuilder Strand(MeshBuilder b, float y, float radius, Color color) => b.Cylinder(new(0, y, 0), radius, 1, color, 6, Axis.X);
}
