namespace Gantrix.Game.Creator;

/// <summary>The surface of a read-only view of the event graph: the wheel zooms it, and a drag moves it sideways.</summary>
public sealed class CanvasNodeContainer : Component, IPointerHandler
{
    public SceneObject nodeEditorCanvas = null!;
    public Widget movableContainer = null!;
    public Vector2 dragStartOffset;

    public void Zoom(int step)
    {
        nodeEditorCanvas.LocalScale = NodeEditorWindow.ScaleFor(nodeEditorCanvas.LocalScale.X, step);
        DesktopUIManager.Instance.ResizeNodeEditorContainerCampaign(nodeEditorCanvas, false);
    }

    public void Scroll(PointerEvent e) => Zoom(Math.Sign(e.Scroll));

    bool IPointerHandler.Handles(PointerEventType type) => type is PointerEventType.Down or PointerEventType.Drag or PointerEventType.Scroll;

    void IPointerHandler.OnPointer(PointerEventType type, PointerEvent e)
    {
        var moved = movableContainer.Owner;
        if (type == PointerEventType.Scroll) Scroll(e);
        else if (type == PointerEventType.Down) dragStartOffset = e.Position - moved.Position2D;
        else
        {
            moved.Position2D = moved.Position2D with { X = e.Position.X - dragStartOffset.X };

            // Some of the graph always stays in view, to be dragged back by.
            var reach = movableContainer.Width * moved.LocalScale.X / 2;
            movableContainer.X = Scalar.Clamp(movableContainer.X, -reach, reach);
        }
    }
}
