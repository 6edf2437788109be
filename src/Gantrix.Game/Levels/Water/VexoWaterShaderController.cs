using Bridges;

namespace Gantrix.Game.Levels;

/// <summary>Tiles a water body's two-unit mesh to its width, gives it its trigger and works out the per-vertex data for its shader.</summary>
public sealed class VexoWaterShaderController : Component
{
    const string HeightValue = "_Height";
    const int TileWidth = 2;

    public Mesh mesh = null!, originalMesh = null!;
    public int waterWidth = TileWidth;
    public bool done, excludeLowestRow, sandboxMode, levelSelectScreen;

    MeshRenderer Surface => Owner.Require<MeshRenderer>();

    /// <summary>The material is shared, so this reaches every water body.</summary>
    public void SetHeightValue(float value) => Surface.Material.SetFloat(HeightValue, value);

    public void EnableSandboxMode(bool value)
    {
        sandboxMode = value;
        SetHeightValue(value ? 0 : 1);
    }

    public void UpdateWidth(int value) => waterWidth = value;

    public void SetUp()
    {
        CloneForWidth(waterWidth);
        Owner.Add(new BoxCollider2D { IsTrigger = true, Offset = mesh.Bounds.Center.XY(), Size = mesh.Bounds.Size.XY() });
    }

    public void CloneForWidth(int width)
    {
        if (width < TileWidth) return;
        var count = (width + 1) / TileWidth;
        var tiles = Enumerable.Range(0, count).Select(i => (originalMesh, Matrix4x4.CreateTranslation(TileWidth * i, 0, 0)));
        Surface.Mesh = mesh = Mesh.Combine(tiles, $"combinedMesh{count}");
    }

    public void Rebuild()
    {
        done = false;
        Owner.Get<BoxCollider2D>()?.DestroyNow();
        Owner.Get<VexoWaterManager>()?.DestroyNow();
        SetUp();
    }

    // The water looks the same while building and in a run, so these three have nothing to do.
    public void AnimateHeightValue(float newValue, float duration)
    {
    }

    public void OnStartSimulation()
    {
    }

    public void OnStopSimulation()
    {
    }

    protected override void OnCreate()
    {
        mesh = originalMesh = VertexHelper.OwnMesh(Owner);
        if (!levelSelectScreen) SetHeightValue(0);
    }

    protected override void OnStart()
    {
        Messenger.AddListener(StaticStrings.Start, OnStartSimulation);
        Messenger.AddListener(StaticStrings.Stop, OnStopSimulation);
        Messenger.AddListener(StaticStrings.LevelDescriptionDismissed, OnStopSimulation);
        SetUp();
    }

    protected override void OnUpdate()
    {
        if (!done && !sandboxMode) WriteShaderData();
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(StaticStrings.Start, OnStartSimulation);
        Messenger.RemoveListener(StaticStrings.Stop, OnStopSimulation);
        Messenger.RemoveListener(StaticStrings.LevelDescriptionDismissed, OnStopSimulation);
    }

    // The first set is the place on the ripple texture; the second is how far a vertex bobs, and a phase for its face.
    void WriteShaderData()
    {
        var network = new VertexNetwork();
        network.BuildNetworkForMesh(mesh);
        var vertices = mesh.Vertices;
        var motion = vertices.Select((vertex, i) => new Vector2(Bobbing(vertex, network.OffsetForIndex(i).Y), 1)).ToArray();
        foreach (var face in mesh.Triangles.Chunk(3))
        {
            var phase = excludeLowestRow && face.Any(i => vertices[i].Y < 4) ? 0 : Chance.Cosmetic.Next(1, 100) * 0.01f;
            foreach (var i in face) motion[i].Y = phase;
        }

        mesh.UVs = Array.ConvertAll(vertices, vertex => new Vector2(vertex.X / waterWidth, (vertex.Z + 8) * 0.0625f));
        mesh.UVs2 = motion;
        done = true;
    }

    float Bobbing(Vector3 vertex, float offset) => excludeLowestRow && vertex.Y == 0 ? 0 : offset == 0 ? 0.3f : offset;
}
