using ObjectSaveParameters = Gantrix.Game.World.WorldBehaviourScript.ObjectSaveParameters;
using ObjectType = Gantrix.Game.Pieces.BaseGamePiece.ObjectType;

namespace Gantrix.Game.World;

/// <summary>Draws a saved bridge as dots and lines into a small picture, in a corner of the scene that no other camera sees.</summary>
public sealed class BridgePreviewMaker : Singleton<BridgePreviewMaker>
{
    /// <summary>On a dot, so that the lines can find their ends.</summary>
    public sealed class PreviewMockAnchor : Component
    {
        public int id;
    }

    public const int width = 512, height = 288;

    static readonly int PreviewLayer = Layers.Named("BridgePreview");

    public Template anchorObject = null!;
    public Color colorWood, colorSteel, colorHydraulic, colorRope, colorCable, colorFreeAnchor, backgroundColor;

    /// <summary>One for all previews; each image gets a copy of its pixels.</summary>
    readonly RenderTexture target = new(width, height);

    /// <summary>The middle and the half height of a view that holds every anchor and the origin, with a unit to spare.</summary>
    public static (Vector2 Center, float Size) Framing(IEnumerable<Vector2> anchors)
    {
        var box = anchors.Aggregate(default(Bounds), (bounds, anchor) => bounds.Including(anchor.WithZ(0)));
        return (box.Center.XY(), MathF.Max(box.Size.Y, box.Size.X * height / width) * 0.5f + 1);
    }

    /// <summary>The picture arrives at the end of the frame. Each request is laid out, drawn and cleared away by itself.</summary>
    /// <param name="savefile">A save's plain JSON, of which what a load would build is drawn.</param>
    public void MakePreviewForSaveFileIntoImage(string savefile, Image image) =>
        MakePreviewIntoImage([.. BridgeSave.ReadPieces(UserProgressManager.ReadJson(savefile).Save)], image);

    /// <inheritdoc cref="MakePreviewForSaveFileIntoImage"/>
    /// <param name="records">Its own: they are drawn at the end of the frame.</param>
    public void MakePreviewIntoImage(List<ObjectSaveParameters> records, Image image) => After(Wait.EndOfFrame, () =>
    {
        if (!image.Exists()) return;
        records = records.FindAll(record => record.origin.IsFinite());
        var stage = new SceneObject("Preview").With(MakeStuff(records));
        var camera = CreateCamera(stage, records);
        stage.SetLayerOfTree(PreviewLayer);
        stage.Spawn(Owner);
        camera.Render(target);
        stage.DestroyNow();
        (image.Picture, image.Color) = (target.Clone(), Color.White);
    });

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    static Vector3 PositionForAnchor(Dictionary<int, PreviewMockAnchor> anchors, int id)
    {
        if (anchors.GetValueOrDefault(id) is { } dot) return dot.Owner.LocalPosition + Vector3.UnitZ;
        Log.Warning($"Can't find anchor {id}");
        return Vector3.Zero;
    }

    Camera CreateCamera(SceneObject stage, List<ObjectSaveParameters> records)
    {
        var (center, size) = Framing(records.Where(record => record.objectType == ObjectType.Anchor).Select(record => record.origin));
        var camera = new Camera
        {
            Enabled = false, OrthographicSize = size, NearClip = -1, BackgroundColor = backgroundColor, CullingMask = LayerMask.Of(PreviewLayer),
            Shadows = false, AmbientOcclusion = false,
        };
        stage.With(new SceneObject("Camera") { LocalPosition = center.WithZ(0) }.With(camera));
        return camera;
    }

    IEnumerable<SceneObject> MakeStuff(List<ObjectSaveParameters> records)
    {
        // A line goes to the first dot of its id that came before it. Looked up by id: searching the list took seconds at 50,000 pieces.
        var anchors = new Dictionary<int, PreviewMockAnchor>();
        foreach (var record in records)
        {
            if (record.objectType == ObjectType.Anchor)
            {
                var mock = new PreviewMockAnchor { id = record.id };
                anchors.TryAdd(record.id, mock);
                var dot = anchorObject.Draft().With(mock);
                dot.LocalPosition = record.origin.WithZ(4);
                if (!record.isKinematic) dot.Require<SpriteRenderer>().Color = colorFreeAnchor;
                yield return dot;
                continue;
            }

            var (color, pixels) = record.objectType switch
            {
                ObjectType.Segment => (colorWood, 10),
                ObjectType.SegmentStrong => (colorSteel, 15),
                ObjectType.Piston => (colorHydraulic, 10),
                ObjectType.Rope => (colorRope, 7),
                ObjectType.CableStrong => (colorCable, 5),
                _ => (Color.Black, 20),
            };
            var (from, to) = (PositionForAnchor(anchors, record.anchorAID), PositionForAnchor(anchors, record.anchorBID));
            yield return new SceneObject("line").With(new LineRenderer(from, to) { Color = color, Width = pixels });
        }
    }
}
