/*
 * Tries out a gallery request, a collider, a moving mesh, touch placement and colour under the
 * mouse. The components do not call one another; only TestVertexOffsetScript has a helper,
 * AnimatedVertex, which keeps the state of one vertex between frames.
 */
namespace Gantrix.Game.UI.Trials;

// Attach one of these to try out touches, meshes and services. Nothing in the game uses them.

public sealed class TestBallBehaviourScript : BaseGamePiece;

public sealed class TestNewGalleryContainer : Component
{
    protected override void OnStart()
    {
        const string path = "/api/public/gallery/read/take/50/skip/0/sort/recent";
        var request = Http.Get(ServiceSettings.Address(ServiceSettings.Current.GalleryStagingHost, path));
        // Runs once the request has finished, failed or not. A success logs how many items were
        // parsed, or an empty text where the parser gives null.
        After(request.Finished, () => Log.Info(request.Error != null
            ? $"{request.Error} : {request.Text}"
            : $"{GalleryContainer.LoadLevelConfigFromJSON(request.Text)?.Count()}"));
    }
}

public sealed class TestTwitchCollider : Component
{
    public required GhostTerrainComponent ghostTerrainPrefab;
    public required CollidersLayout collliderLayout;

    protected override void OnStart() => ghostTerrainPrefab.Make(collliderLayout.GetColliderPoints() ?? []);
}

public sealed class AnimatedVertex
{
    public float phase, scale;
    public Vector3 initialPosition;

    /// <summary>
    /// Moves phase on before taking the sine, so call it once a frame. The result lies between
    /// -scale and scale.
    /// </summary>
    public float Update(float dt) => MathF.Sin(phase += dt) * scale;
}

/// <summary>Ripples its object's mesh.</summary>
public sealed class TestVertexOffsetScript : Component
{
    List<AnimatedVertex> vertexList = [];
    Mesh mesh = null!;

    protected override void OnStart()
    {
        var renderer = Owner.Require<MeshRenderer>();
        // The ripple is written to a clone, not to the mesh that the renderer came with.
        renderer.Mesh = mesh = renderer.Mesh!.Clone();
        vertexList = [.. mesh.Vertices.Select(vertex => new AnimatedVertex { initialPosition = vertex, phase = Tenths(), scale = Tenths() })];

        static float Tenths() => Chance.Cosmetic.Next(100) * 0.1f;
    }

    protected override void OnUpdate()
    {
        // Offsets start from initialPosition, not from the last frame, so they do not add up.
        for (var i = 0; i < vertexList.Count; i++)
            mesh.Vertices[i] = vertexList[i].initialPosition + new Vector3(0, 0, 0.1f * vertexList[i].Update(Time.Delta));
        mesh.MarkChanged();
    }
}

/// <summary>Puts a ball as large as a generous fingertip where the player presses.</summary>
public sealed class DebugTouchStuff : Component
{
    const float ReachInPixels = 120;

    public required SceneObject sphere;

    public static Vector3 GetPosition() => CastRayToPlane(Camera.Main.ScreenPointToRay(Mouse.Position));

    /// <summary>
    /// Finds where the ray's line meets z = 0. Origin (0, 0, -10) and direction (0.6, 0, 0.8) give
    /// a factor of -12.5 and the point (7.5, 0, 0). A direction with Z = 0 has no such point.
    /// </summary>
    public static Vector3 CastRayToPlane(Ray ray) => ray.Origin - ray.Direction * (ray.Origin.Z / ray.Direction.Z);

    public static float GetCameraSize() => Camera.Main.Orthographic ? Camera.Main.OrthographicSize : 0;

    protected override void OnUpdate()
    {
        if (!Mouse.WasPressed(MouseButton.Left)) return;
        sphere.Position = GetPosition();
        // The camera size covers half the screen's height, so the quotient turns pixels into world
        // units: size 10 on a screen 1200 high gives 240 * 10 / 600 = 4.
        sphere.LocalScale = new(2 * ReachInPixels * GetCameraSize() / (Screen.Height * 0.5f));
    }
}

public sealed class OnMouseOverChangeColor : Component, IMouseListener
{
    void IMouseListener.OnMouseEnter() => Paint("enter", new(1, 0, 0));

    void IMouseListener.OnMouseExit() => Paint("exit", Color.White);

    void Paint(string what, Color color)
    {
        Log.Info(what);
        Owner.Require<LineRenderer>().Color = color;
    }
}
