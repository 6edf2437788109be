namespace Gantrix.Game.Creator;

/// <summary>The strip along one side of a box from which a new wire is pulled.</summary>
public sealed class NodeEditorGroupNewConnection : Component
{
    public SceneObject background = null!;
    public NodeEditorGroup.ConnectionType connectionType;

    NodeEditorGroup Group => Owner.GetInParents<NodeEditorGroup>()!;
    NodeEditorCanvas Graph => Owner.GetInParents<NodeEditorCanvas>()!;

    public void MouseEnter()
    {
        if (Graph.IsDragging()) Group.MouseEnter();
        else background.Active = true;
    }

    // The box gets an exit of its own when the pointer leaves it too.
    public void MouseExit() => background.Active = false;

    public void OnBeginDrag() => Graph.StartNewConnectionPreviewFrom(Group, Owner.Position2D, connectionType);
    public void OnDrop() => Group.OnDrop();
    public void OnMouseScroll(PointerEvent e) => Group.OnMouseScroll(e);
}

/// <summary>The dot where wires meet a box.</summary>
public sealed class NodeEditorHandle : Component
{
    public SceneObject outline = null!;

    NodeEditorGroup Group => Owner.GetInParents<NodeEditorGroup>()!;
    NodeEditorCanvas Graph => Owner.GetInParents<NodeEditorCanvas>()!;

    public void MouseEnter()
    {
        outline.Active = !Graph.IsDragging();
        Group.MouseEnter();
    }

    public void MouseExit() => outline.Active = false;
    public void OnDrop() => Graph.OnDrop();
    public void OnMouseScroll(PointerEvent e) => Group.OnMouseScroll(e);
}

/// <summary>Marks the grip by which the window is made taller.</summary>
public sealed class NodeEditorResizeHandle : Component;
