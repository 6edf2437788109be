namespace Gantrix.Engine.Widgets;

/// <summary>
/// The rectangle of an interface object, in canvas units with y up. The object's position is the rectangle's pivot, and under a
/// screen canvas its world position is in screen pixels: moving the object and setting <see cref="AnchoredPosition"/> are the same thing.
/// </summary>
public sealed class Widget : Component
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), anchoredPosition, sizeDelta;
    Vector2 lastPlaced;
    bool attached, placed;

    // Filled in by the WidgetTree each frame. An imposed size is NaN on an axis where the widget's own settings hold.
    internal readonly List<Widget> Items = [];
    internal Vector2 Wanted, Imposed = new(float.NaN);
    internal Layout? Layout;
    internal Label? Text;
    internal bool InLayout;

    /// <summary>Where the corners are tied to the parent, from (0, 0) at its lower left to (1, 1). Different anchors stretch.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>Sets both anchors.</summary>
    public Vector2 Anchor { get => anchorMin; set => AnchorMin = AnchorMax = value; }

    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            NoticeMove();
            return anchoredPosition;
        }
        set => Change(ref anchoredPosition, value);
    }

    public float X { get => AnchoredPosition.X; set => AnchoredPosition = AnchoredPosition with { X = value }; }

    public float Y { get => AnchoredPosition.Y; set => AnchoredPosition = AnchoredPosition with { Y = value }; }

    /// <summary>The size beyond the span of the anchors. Setting it ends fitting to the content.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            FitWidth = FitHeight = false;
            Imposed = new(float.NaN);
            Change(ref sizeDelta, value);
        }
    }

    public Vector2 Size { get => new(Width, Height); set => (Width, Height) = (value.X, value.Y); }

    public float Width { get => Extent(0); set => Resize(0, value); }

    public float Height { get => Extent(1); set => Resize(1, value); }

    /// <summary>Until it is given a width, a widget is as wide as its text or layout needs, or as its parent's layout stretches it.</summary>
    public bool FitWidth { get; set; } = true;

    public bool FitHeight { get; set; } = true;

    /// <summary>Limits on a fitted size.</summary>
    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>Its share of the room left over in a row or column; 0 for none.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps its own anchors although its parent has a layout.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>Descendants are neither drawn nor hit outside this rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Widget? Parent => attached ? Owner.Parent?.Get<Widget>() : null;

    /// <summary>The outermost canvas above it.</summary>
    public Canvas? Canvas => Owner.GetInParents<Canvas>()?.Root;

    public Vector2 ScreenPosition => ToScreen(Vector2.Zero);

    /// <summary>The upright box around it, in screen pixels.</summary>
    public Rect ScreenRect => Enclose(Rect, ScreenMatrix);

    internal Matrix3x2 ScreenMatrix => Canvas is { } canvas ? MatrixIn(canvas) : Flat(Owner.LocalToWorld);

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, ScreenMatrix);

    public Vector2 ToLocal(Vector2 screen) => Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(screen, inverse) : Vector2.Zero;

    public bool Contains(Vector2 screen) => Covers(ScreenMatrix, screen);

    /// <summary>Fills the parent but for a margin on each side.</summary>
    public Widget Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = new(-left - right, -bottom - top);
        AnchoredPosition = new Vector2(left, bottom) + sizeDelta * pivot;
        return this;
    }

    protected override void OnCreate() => Place();

    internal override void OnAttach() => attached = true;

    internal Matrix3x2 MatrixIn(Canvas root) => root.InWorld ? root.Project(Owner) : Flat(Owner.LocalToWorld);

    internal bool Covers(Matrix3x2 toScreen, Vector2 screen) =>
        Matrix3x2.Invert(toScreen, out var inverse) && Rect.Contains(Vector2.Transform(screen, inverse));

    internal bool Fits(int axis) => axis == 0 ? FitWidth : FitHeight;

    internal bool Stretches(int axis) => anchorMin[axis] != anchorMax[axis];

    /// <summary>For a layout: puts the lower or left edge at a coordinate of the parent's space.</summary>
    internal void Impose(int axis, float from, float size)
    {
        Imposed[axis] = size;
        anchoredPosition[axis] = from + size * pivot[axis] - AnchorPoint()[axis];
    }

    /// <summary>Takes on a position that was given to the object directly.</summary>
    internal void NoticeMove()
    {
        if (!attached) return;
        var position = Owner.LocalPosition.XY();
        if (position == lastPlaced) return;
        anchoredPosition = placed ? position - AnchorPoint() : position;
        lastPlaced = position;
    }

    internal void Place()
    {
        if (!attached) return;
        NoticeMove();
        lastPlaced = AnchorPoint() + anchoredPosition;
        placed = true;
        Owner.LocalPosition = lastPlaced.WithZ(Owner.LocalPosition.Z);
    }

    internal static Rect Enclose(Rect rect, Matrix3x2 matrix)
    {
        var half = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height)) / 2;
        return Rect.FromCenter(Vector2.Transform(rect.Center, matrix), half * 2);
    }

    static Matrix3x2 Flat(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    Vector2 AnchorPoint()
    {
        var parent = Parent?.Rect ?? default;
        return parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
    }

    float Span(int axis) => Stretches(axis) ? (Parent?.Extent(axis) ?? 0) * (anchorMax[axis] - anchorMin[axis]) : 0;

    float Extent(int axis) => float.IsNaN(Imposed[axis]) ? MathF.Max(0, Span(axis) + sizeDelta[axis]) : Imposed[axis];

    void Resize(int axis, float size)
    {
        if (axis == 0) FitWidth = false;
        else FitHeight = false;
        Imposed[axis] = float.NaN;
        Change(ref sizeDelta, sizeDelta.WithElement(axis, size - Span(axis)));
    }

    void Change(ref Vector2 field, Vector2 value)
    {
        NoticeMove();
        field = value;
        if (attached && Owner.IsLive) PlaceTree();
    }

    void PlaceTree()
    {
        Place();
        for (var i = 0; i < Owner.Children.Count; i++)
            if (Owner.Children[i].Active) Owner.Children[i].Get<Widget>()?.PlaceTree();
    }
}
