namespace Gantrix.Engine.Widgets;

/// <summary>
/// The root of an interface tree. It covers the window and is scaled so that it is never smaller than <see cref="ReferenceSize"/>.
/// A canvas inside another only lifts its tree to its own <see cref="SortOrder"/>, out of any clipping.
/// </summary>
public sealed class Canvas : WidgetPart
{
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>Higher orders are drawn later and hit first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Stays where its object is in the world, one canvas unit to a local unit, and is drawn as the main camera sees it.</summary>
    public bool InWorld { get; init; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => MathF.Min(Screen.Width / Root.ReferenceSize.X, Screen.Height / Root.ReferenceSize.Y);

    public Canvas Root => Owner.Parent?.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>Lays everything out now, for code that needs a size before the frame is drawn.</summary>
    public static void ForceUpdate() => WidgetTree.Current.Refresh();

    protected override void OnCreate()
    {
        if (Root == this) FitWindow();
    }

    protected override void OnEnable() => WidgetTree.Current.Canvases.Add(this);

    protected override void OnDisable() => WidgetTree.Current.Canvases.Remove(this);

    internal void FitWindow()
    {
        if (InWorld) return;
        var scale = ScaleFactor;
        Owner.LocalScale = new(scale);
        if (Widget.SizeDelta == Screen.Size / scale && Owner.Position2D == Screen.Size / 2) return;
        Widget.SizeDelta = Screen.Size / scale;
        Owner.Position2D = Screen.Size / 2;
    }

    /// <summary>Exact under an orthographic camera, and close enough for small things under a perspective one.</summary>
    internal Matrix3x2 Project(SceneObject target)
    {
        if (Camera.FindMain() is not { } camera) return default;
        var origin = camera.WorldToScreenPoint(target.Position).XY();
        var x = camera.WorldToScreenPoint(target.TransformPoint(Vector3.UnitX)).XY() - origin;
        var y = camera.WorldToScreenPoint(target.TransformPoint(Vector3.UnitY)).XY() - origin;
        return new(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
    }
}
