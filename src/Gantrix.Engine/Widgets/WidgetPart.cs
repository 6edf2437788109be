namespace Gantrix.Engine.Widgets;

/// <summary>A component that lives on a rectangle. Its object gets a <see cref="Widgets.Widget"/> if it has none.</summary>
public abstract class WidgetPart : Component
{
    public Widget Widget => field ??= Owner.GetOrAdd<Widget>();

    protected override void OnCreate() => _ = Widget;

    /// <summary>Once a frame, after sizes are settled and before drawing: for parts that place their own children.</summary>
    internal virtual void AfterLayout() { }
}
