/*
 * Flattens the active objects under each root canvas into lists, settles their sizes and keeps the
 * graphics in drawing order. Refresh rebuilds it all: Gather walks from parent to child, handing
 * down an Inherited value that Apply adjusts, and the layout passes then run over the flat widget
 * list. NextHit searches the graphics from the front and asks ClipOf what is left open.
 */
namespace Gantrix.Engine.Widgets;

/// <summary>What a graphic takes over from the objects above it.</summary>
/// <param name="Clipper">The nearest clipping widget.</param>
/// <param name="Sink">How many canvas units pressed controls push it down.</param>
readonly record struct Inherited(Canvas Root, int Order, float Alpha, bool Blocks, Widget? Clipper, float Sink);

/// <summary>The active interface, flattened and laid out once a frame. Drawing and hit testing both read this one list.</summary>
sealed class WidgetTree
{
    static readonly PerGame<WidgetTree> current = new(() => new());

    readonly List<Widget> widgets = [];
    readonly List<WidgetPart> parts = [];

    public static WidgetTree Current => current.Value;

    public List<Canvas> Canvases { get; } = [];

    /// <summary>Back to front.</summary>
    public List<(Graphic Graphic, Inherited From)> Graphics { get; } = [];

    public void Refresh()
    {
        widgets.Clear();
        parts.Clear();
        Graphics.Clear();
        for (var i = 0; i < Canvases.Count; i++)
        {
            var canvas = Canvases[i];
            // A nested canvas is reached by Gather from its root; starting from it as well would
            // list its graphics twice.
            if (canvas.Root != canvas) continue;
            canvas.FitWindow();
            Gather(canvas.Owner, null, new(canvas, canvas.SortOrder, 1, true, null, 0));
        }

        // Axis 0 is finished for all widgets before axis 1 starts, so a height can be measured
        // from a settled width.
        for (var axis = 0; axis < 2; axis++)
        {
            // Gather lists parents before children, so going backwards measures children first and
            // a layout finds their sizes ready. Arrange then goes forwards, from parent to child.
            for (var i = widgets.Count - 1; i >= 0; i--) Measure(widgets[i], axis);
            foreach (var widget in widgets) Arrange(widget, axis);
        }
        foreach (var widget in widgets) widget.Place();
        foreach (var part in parts) part.AfterLayout();
    }

    /// <summary>The next graphic under a point, searching from just behind <paramref name="index"/> to the back.</summary>
    public Graphic? NextHit(Vector2 point, ref int index)
    {
        // Start with the count of Graphics to begin at the front, and pass the same index back to
        // go on behind the last hit.
        while (--index >= 0)
        {
            var (graphic, from) = Graphics[index];
            if (from.Blocks && graphic.RaycastTarget && graphic.IsActiveAndEnabled
                && graphic.Widget.Covers(graphic.Widget.MatrixIn(from.Root), point) && ClipOf(from.Clipper).Contains(point)) return graphic;
        }
        return null;
    }

    /// <summary>The screen box that a clipping widget and those above it leave open.</summary>
    public static Rect ClipOf(Widget? clipper)
    {
        Vector2 min = new(-1e6f), max = new(1e6f);
        for (var o = clipper?.Owner; o != null; o = o.Parent)
        {
            if (o.Get<Widget>() is { Clips: true, ScreenRect: var box }) (min, max) = (Vector2.Max(min, box.Min), Vector2.Min(max, box.Max));
            if (o.Get<Canvas>() != null) break;
        }
        // Boxes that do not meet give an empty box, not a negative one: 0 to 10 and 20 to 30 leave
        // min 20 and max 10, and max is raised to 20.
        return Rect.FromCorners(min, Vector2.Max(min, max));
    }

    void Gather(SceneObject o, Widget? parent, Inherited above)
    {
        var widget = o.Get<Widget>();
        if (widget != null) Enlist(widget, parent);
        var components = o.Components;
        // All components are applied before a graphic is inserted, so a group affects the graphics
        // on its own object whatever their order.
        for (var i = 0; i < components.Count; i++) above = Apply(components[i], widget, above);
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic) Insert(graphic, above);

        // Set after the object's own graphics are in, so a clipping widget clips its children and
        // not itself.
        if (widget is { Clips: true }) above = above with { Clipper = widget };
        for (var i = 0; i < o.Children.Count; i++)
            if (o.Children[i].ActiveInHierarchy) Gather(o.Children[i], widget, above);
    }

    void Enlist(Widget widget, Widget? parent)
    {
        widget.NoticeMove();
        widget.Items.Clear();
        (widget.Layout, widget.Text) = (null, null);
        widget.InLayout = parent?.Layout != null && !widget.IgnoreLayout;
        if (widget.InLayout) parent!.Items.Add(widget);
        widgets.Add(widget);
    }

    Inherited Apply(Component component, Widget? widget, Inherited above)
    {
        if (!component.IsActiveAndEnabled) return above;
        if (component is WidgetPart part and not Graphic) parts.Add(part);
        switch (component)
        {
            case Layout layout when widget != null:
                widget.Layout = layout;
                break;
            case Label label when widget != null:
                widget.Text = label;
                break;
            case CanvasGroup group:
                // Groups multiply: 0.5 inside 0.5 gives 0.25. Once one group stops blocking
                // raycasts, no group below can turn that back on.
                return above with { Alpha = above.Alpha * group.Alpha, Blocks = above.Blocks && group.BlocksRaycasts };
            case Canvas canvas:
                return above with { Order = canvas.SortOrder, Clipper = null };
            case Control control:
                return above with { Alpha = above.Alpha * control.Opacity, Sink = above.Sink + control.Sink };
        }
        return above;
    }

    /// <summary>
    /// Keeps the list sorted by order, with equals in the order of the walk: 0 added to 0, 0, 5
    /// goes in at index 2.
    /// </summary>
    void Insert(Graphic graphic, Inherited above)
    {
        var index = Graphics.Count;
        while (index > 0 && Graphics[index - 1].From.Order > above.Order) index--;
        Graphics.Insert(index, (graphic, above));
    }

    static void Measure(Widget widget, int axis)
    {
        if (!widget.Fits(axis))
        {
            widget.Wanted[axis] = MathF.Max(0, widget.SizeDelta[axis]);
            return;
        }
        var content = widget.Layout?.Measure(axis) ?? (axis == 0 ? widget.Text?.PreferredWidth : widget.Text?.PreferredHeight) ?? 0;
        widget.Wanted[axis] = Scalar.Clamp(content, widget.MinSize[axis], widget.MaxSize[axis]);
    }

    static void Arrange(Widget widget, int axis)
    {
        // NaN marks an axis with no imposed size. Widgets in a layout are skipped, as their
        // parent's Arrange has already run.
        if (!widget.InLayout) widget.Imposed[axis] = widget.Fits(axis) && !widget.Stretches(axis) ? widget.Wanted[axis] : float.NaN;
        widget.Layout?.Arrange(axis);
    }
}
