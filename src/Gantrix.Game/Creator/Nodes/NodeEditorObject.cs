namespace Gantrix.Game.Creator;

/// <summary>Something on the event graph's canvas that can be hovered and selected.</summary>
public abstract class NodeEditorObject : WidgetPart
{
    public bool selected, highlighted;

    protected NodeEditorCanvas Graph => field ??= Owner.GetInParents<NodeEditorCanvas>()!;

    public virtual void UpdateColors()
    {
    }

    public virtual void Deselect()
    {
        selected = false;
        Highlight(false);
    }

    public bool IsSelected() => selected;
    public void ClearSelectionsOnCanvas() => Graph.ClearAllSelections();

    /// <summary>Zooms whichever view the canvas is shown in.</summary>
    public void OnMouseScroll(PointerEvent e)
    {
        Graph.Window?.Scroll(e);
        Owner.GetInParents<CanvasNodeContainer>()?.Scroll(e);
    }

    protected override void OnStart() => UpdateColors();

    protected void Highlight(bool value)
    {
        highlighted = value;
        UpdateColors();
    }

    protected void SelectAlone()
    {
        ClearSelectionsOnCanvas();
        selected = true;
        UpdateColors();
    }
}
