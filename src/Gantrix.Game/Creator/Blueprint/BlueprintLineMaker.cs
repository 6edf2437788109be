/*
 * Keeps a chalk line object for each polygon, box, edge and circle collider found under its owner,
 * and holds them in vectorLines. MakeLines builds the set when the component is created; AddLine
 * and Trace give a line its place, points and optional filled mesh, and Paint colours line and
 * fill together. The late update reveals freshly made lines and fits their width to the zoom of
 * the main camera. The two shape setters change a collider and its drawing in one call, so that
 * they stay in step.
 */
namespace Gantrix.Game.Creator;

/// <summary>Draws the colliders below it in chalk, so that what can be picked is exactly what is seen.</summary>
public sealed class BlueprintLineMaker : Component
{
    const int CircleSegments = 28;
    const float ThinnestLine = 1.6f, WashOpacity = 0.13f;

    /// <summary>Pixels, in a view 20 units high.</summary>
    public float lineWidth = 6;

    public readonly List<LineRenderer> vectorLines = [];

    float prevLineWidth;
    Color prevColor;

    // The lines stay hidden until the first frame, by when the object has been put in its place.
    bool hack;

    static BlueprintPrefabManager Registry => BlueprintPrefabManager.Instance;

    /// <summary>
    /// Adds to vectorLines without clearing it, so a rebuild has to destroy and clear the old lines
    /// first. Polygons go first, because SetPointsForPolygonCollider expects the first polygon's
    /// line at index 0.
    /// </summary>
    public void MakeLines()
    {
        // The line hangs from this owner and not from the collider's object, so the scale of a
        // child has to be worked into the points.
        foreach (var polygon in Colliders<PolygonCollider2D>())
            AddLine(polygon, [.. polygon.Points.Select(point => point * polygon.Owner.LocalScale.XY())]);
        foreach (var box in Colliders<BoxCollider2D>())
            AddLine(box, [-box.Size / 2, box.Size * new Vector2(0.5f, -0.5f), box.Size / 2, box.Size * new Vector2(-0.5f, 0.5f)], box.Offset);
        foreach (var edge in Colliders<EdgeCollider2D>()) AddLine(edge, [.. edge.Points]);
        foreach (var circle in Colliders<CircleCollider2D>())
            AddLine(circle, [.. ShapeOutline.Regular(CircleSegments, circle.Radius)], circle.Offset);
        Paint(Registry.normalLineColor);
        SetLineVisibility(false);
        hack = true;
    }

    public void UpdateLines()
    {
        if (Camera.FindMain() is not { } camera) return;
        // With a lineWidth of 6, an orthographic size of 10 gives 6 pixels and 20 gives 3; 50
        // would give 1.2 and is held at 1.6.
        var width = MathF.Max(ThinnestLine, 10 / camera.OrthographicSize * lineWidth);
        foreach (var line in vectorLines) line.Width = width;
    }

    public void SetLineVisibility(bool visible)
    {
        foreach (var line in vectorLines) line.Owner.Active = visible;
    }

    /// <summary>
    /// prevColor remembers the choice, so that the end of a screenshot can paint it back.
    /// </summary>
    public void SetSelected(bool selected) => Paint(prevColor = selected ? Registry.selectedLineColor : Registry.normalLineColor);
    public bool IsSelected() => vectorLines.Exists(line => line.Color == Registry.selectedLineColor);
    public SceneObject? GetVectorLineTransform(int index) => vectorLines.ElementAtOrDefault(index)?.Owner;

    public void SetPointsForPolygonCollider(Vector2[] points)
    {
        if (Colliders<PolygonCollider2D>() is not [var polygon, ..]) return;
        polygon.Points = points;
        Trace(vectorLines[0], points, closed: true);
        UpdateLines();
    }

    public void SetBoxColliderSizeAndOffset(Vector2 size, Vector2 offset)
    {
        if (Colliders<BoxCollider2D>() is not [var box, ..]) return;
        // Read from the colour of the lines, so it has to be asked before they are destroyed.
        // MakeLines paints the new ones in the normal colour.
        var selected = IsSelected();
        (box.Size, box.Offset) = (size, offset);
        foreach (var line in vectorLines) line.Owner.DestroyNow();
        vectorLines.Clear();
        MakeLines();
        SetSelected(selected);
    }

    /// <summary>
    /// Calls come in pairs: true saves the present width, and false goes back to it.
    /// </summary>
    public void SetBlueprintThicknessForScreenshot(bool value, float multiplier)
    {
        (prevLineWidth, lineWidth) = value ? (lineWidth, lineWidth * multiplier) : (prevLineWidth, prevLineWidth);
        Paint(value ? Registry.normalLineColor : prevColor);
        UpdateLines();
    }

    protected override void OnCreate()
    {
        (prevColor, prevLineWidth) = (Registry.normalLineColor, lineWidth);
        MakeLines();
    }

    protected override void OnLateUpdate()
    {
        if (hack) SetLineVisibility(true);
        hack = false;
        UpdateLines();
    }

    static void Trace(LineRenderer line, Vector2[] points, bool closed)
    {
        // A closed outline repeats its first point at the end, so four corners become five points.
        line.SetPoints([.. points.Concat(points.Take(closed ? 1 : 0)).Select(point => point.WithZ(0))]);
        line.Owner.Get<MeshRenderer>()?.Mesh = new Triangulator(points).ToMesh();
    }

    List<T> Colliders<T>() where T : Collider2D => Owner.GetAllInChildren<T>(includeInactive: true);

    void AddLine(Collider2D collider, Vector2[] points, Vector2 offset = default)
    {
        var chalk = collider.IsTrigger ? Registry.chalkDashedTexture : Registry.chalkLineTexture;
        var line = new LineRenderer { Dash = chalk.Dash, Gap = chalk.Gap, AlwaysOnTop = true, CastsShadows = false };
        // The holder becomes a child of this owner, so a collider on the owner itself needs no
        // shift.
        var place = collider.Owner == Owner ? Vector3.Zero : collider.Owner.LocalPosition;
        var holder = new SceneObject("chalk-container") { LocalPosition = place + offset.WithZ(0) }.With(line);
        var closed = collider is not EdgeCollider2D;

        // A faint wash shows that the inside can be grabbed too.
        if (closed && !collider.IsTrigger) holder.With(new MeshRenderer { Material = Material.DefaultSprite, CastsShadows = false });
        // Trace reaches the mesh through line.Owner, so the holder must have its line and renderer
        // by now.
        Trace(line, points, closed);
        holder.Spawn(Owner);
        vectorLines.Add(line);
    }

    void Paint(Color color)
    {
        foreach (var line in vectorLines)
        {
            line.Color = color;
            line.Owner.Get<MeshRenderer>()?.Color = color.WithAlpha(WashOpacity);
        }
    }
}
