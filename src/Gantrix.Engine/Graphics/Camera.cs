namespace Gantrix.Engine.Graphics;

/// <summary>Looks along its object's z axis. Enabled cameras are drawn every frame, lowest <see cref="Depth"/> first.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly PerGame<List<Camera>> enabledCameras = new(() => []);
    float depth;

    /// <summary>The enabled cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> All => enabledCameras.Value;

    /// <summary>The first enabled camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera Main => FindMain() ?? throw new InvalidOperationException($"No enabled camera is tagged {MainTag}.");

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>May be negative for an orthographic camera, which then also sees behind itself.</summary>
    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 500;

    public float Depth
    {
        get => depth;
        set
        {
            depth = value;
            if (IsActiveAndEnabled) TakePlaceInOrder();
        }
    }

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>False to draw over what earlier cameras drew. Depth is always cleared.</summary>
    public bool ClearsBackground { get; set; } = true;

    public Color BackgroundColor { get; set; } = Color.Hex(0x8EC9F0);

    /// <summary>A material of the "Sky" shader, which fills the view in place of <see cref="BackgroundColor"/>.</summary>
    public Material? Sky { get; set; }

    /// <summary>Whether this camera takes part in shadows, when <see cref="RenderSettings"/> has them on.</summary>
    public bool Shadows { get; set; } = true;

    /// <summary>Whether this camera takes part in ambient occlusion, when <see cref="RenderSettings"/> has it on.</summary>
    public bool AmbientOcclusion { get; set; } = true;

    /// <summary>Drawn into in place of the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public Vector2 PixelSize => TargetTexture?.Size ?? Screen.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    public static Camera? FindMain()
    {
        foreach (var camera in enabledCameras.Value)
            if (camera.Owner.Tag == MainTag) return camera;
        return null;
    }

    /// <summary>From view space to a cube that runs from -1 to 1 on every axis.</summary>
    public Matrix4x4 Projection(float aspect)
    {
        var near = Orthographic ? NearClip : MathF.Max(NearClip, 0.05f);
        var (y, range) = (1 / HalfHeightAt(1), FarClip - near);
        return Orthographic
            ? new(y / aspect, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / range, 0, 0, 0, -(FarClip + near) / range, 1)
            : new(y / aspect, 0, 0, 0, 0, y, 0, 0, 0, 0, (FarClip + near) / range, 1, 0, 0, -2 * FarClip * near / range, 0);
    }

    /// <summary>Half the height of the view at a distance in front of the camera.</summary>
    public float HalfHeightAt(float distance) =>
        Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);

    /// <summary>x and y run from 0 to 1 across the view; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        return new(local.XY() / (new Vector2(Aspect, 1) * 2 * HalfHeightAt(local.Z)) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var across = (viewport.XY() - new Vector2(0.5f)) * new Vector2(Aspect, 1) * 2 * HalfHeightAt(viewport.Z);
        return Owner.Position + Vector3.Transform(across.WithZ(viewport.Z), Owner.Rotation);
    }

    /// <summary>x and y are pixels; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToViewportPoint(world) * PixelSize.WithZ(1);

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(screen / PixelSize.WithZ(1));

    public Vector3 ScreenToWorldPoint(Vector2 screen, float distance = 0) => ScreenToWorldPoint(screen.WithZ(distance));

    /// <summary>Starts on the near clip plane.</summary>
    public Ray ScreenPointToRay(Vector2 screen) => new(
        ScreenToWorldPoint(screen, NearClip),
        Orthographic ? Owner.Forward : (ScreenToWorldPoint(screen, 1) - Owner.Position).Normalized());

    /// <summary>Draws into <see cref="TargetTexture"/> at once, enabled or not.</summary>
    public void Render() => Render(TargetTexture ?? throw new InvalidOperationException($"The camera on {Owner} has no target texture."));

    /// <summary>Draws into a texture at once, enabled or not.</summary>
    public void Render(RenderTexture target) => target.Render([this]);

    protected override void OnEnable() => TakePlaceInOrder();

    protected override void OnDisable() => enabledCameras.Value.Remove(this);

    void TakePlaceInOrder()
    {
        var cameras = enabledCameras.Value;
        cameras.Remove(this);
        cameras.Insert(cameras.FindLastIndex(other => other.depth <= depth) + 1, this);
    }
}
