/*
 * Takes thumbnails with one rig, set up once, that holds both camera and sun. Photograph places a
 * template at the origin, turns the rig, fits the camera to the meshes, renders, and destroys the
 * subject so that it can't appear in the next picture. The rig must be turned before Frame runs,
 * because Frame measures along the camera's axes.
 */
namespace Gantrix.Tools.Thumbnails;

/// <summary>Photographs a template from the front three-quarters, filling the frame, on a clear background.</summary>
sealed class Studio
{
    public const int Width = 384, Height = 288;

    const float Margin = 1.06f, Distance = 30;

    readonly ScriptedHost host;
    readonly Camera camera = new() { BackgroundColor = Color.Clear, AmbientOcclusion = false };
    readonly SceneObject rig;

    public Studio(ScriptedHost host)
    {
        this.host = host;
        rig = new SceneObject("Studio").With(
            new SceneObject("Camera") { LocalEulerAngles = new(16, -27, 0) }.With(camera),
            new SceneObject("Sun") { LocalEulerAngles = new(48, -12, 0) }.With(new Light { CastsShadows = true })).Spawn();
        camera.Enabled = false;
    }

    public Texture Photograph(Template template)
    {
        var subject = template.Instantiate(Vector3.Zero);
        foreach (var emitter in subject.GetAllInChildren<ParticleEmitter>()) emitter.Enabled = false;
        host.Frames();

        // Ships and aircraft head for the viewer, and everything else to the right.
        rig.LocalEulerAngles = new(0, subject.Get<ShipBehaviour>() == null ? 0 : 78, 0);
        Frame(subject);
        // Rendered at twice the size and then reduced, which smooths the edges.
        var picture = new RenderTexture(Width * 2, Height * 2);
        camera.Render(picture);
        subject.DestroyNow();
        return picture.Resized(Width, Height);
    }

    void Frame(SceneObject subject)
    {
        // The box is measured from the origin, so that its centre can be turned back into a world
        // position below.
        camera.Owner.Position = Vector3.Zero;
        var view = camera.View;
        // Needs at least one mesh vertex, as the box starts from the first point.
        var points = subject.GetAllInChildren<MeshRenderer>()
            .SelectMany(renderer => renderer.Mesh.Vertices.Select(vertex => Vector3.Transform(renderer.Owner.TransformPoint(vertex), view))).ToList();
        var box = points.Aggregate(new Bounds(points[0], points[0]), (bounds, point) => bounds.Including(point));
        camera.Owner.Position = camera.Owner.TransformPoint(box.Center - Vector3.UnitZ * Distance);
        // The wider demand wins: extents of 4 by 2 need 4 * 288 / 384 = 3 in height, so the size
        // is 3.18.
        camera.OrthographicSize = Margin * MathF.Max(box.Extents.Y, box.Extents.X * Height / Width);
    }
}
