using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;
using static Gantrix.Engine.Widgets.PointerEventType;
using ConnectionType = Gantrix.Game.Creator.NodeEditorGroup.ConnectionType;
using GroupType = Gantrix.Game.Creator.NodeEditorGroup.GroupType;

namespace Gantrix.Game.Content.Screens.Creator;

/// <summary>The boxes, nodes and wires of the event graph, for the editor and the read-only views alike.</summary>
public static class GraphArt
{
    const float BoxWidth = 88;

    // A head is placed by its middle, and at this height that lines it up with the boxes that follow it.
    const float HeadHeight = 50;

    static readonly Color Face = Color.Hex(0xdce8f8), Ink = Color.Hex(0x14233a);

    /// <param name="editable">Gives the boxes the ports that wires are pulled from.</param>
    public static SceneObject Canvas(bool editable)
    {
        var start = Head(GroupType.Root, editable,
            Text(Term("Start")).Bold().FontSize(21).Colored(Ink).Fill(Theme.Medium, 0, Theme.Medium, 0));
        start.Named("Group0").Set<NodeEditorGroup>(group => (group.branch, group.leaf) = (0, 0));
        return Node("Graph", start, new NodeEditorCanvas
        {
            startGroup = start.Require<NodeEditorGroup>(),
            groupPrefab = new("Group", () => Group(editable)),
            checkpointGroupPrefab = new("CheckpointGroup", () => CheckpointGroup(editable)),
            eventPrefab = new("Event", () => Event(new(), Picture().Size(66, 54))),
            retriggerPrefab = new("Retrigger", Retrigger),
            connectionPrefab = new("Wire", Wire),
        });
    }

    /// <summary>Takes events from the left button only: the others pan the view and open its menu.</summary>
    public static SceneObject OnLeft(this SceneObject o, PointerEventType type, Action action) => o.On(type, e =>
    {
        if (e.Button == MouseButton.Left) action();
    });

    static SceneObject Group(bool editable)
    {
        var group = new NodeEditorGroup();

        // The letter's tab is also the place to take hold of a box that its nodes fill.
        var tab = Row(new Image { Color = Theme.Control, Radius = 10 }, Text("-").Bold().FontSize(24).Bind<Label>(out group.label))
            .Named("Tab").Size(BoxWidth - 20, 30).At(Spot.Top, 0, 30);
        return Frame(group, editable, tab).Size(BoxWidth, NodeEditorGroup.MinCellHeight).Set<Widget>(box => box.Pivot = new(0.5f, 1));
    }

    static SceneObject CheckpointGroup(bool editable)
    {
        var text = Text("").Bold().FontSize(21).Colored(Ink).Grow();
        var content = Row(Icon(Icons.Checkpoint, 20).Colored(Ink), text).Gap(0).Fill(Theme.Small, 0, Theme.Medium, 0);
        return Head(GroupType.Checkpoint, editable, content).Set<NodeEditorGroup>(group => group.insideLabel = text.Require<Label>());
    }

    static SceneObject Head(GroupType type, bool editable, SceneObject content) =>
        Frame(new() { groupType = type }, editable, content).Size(BoxWidth, HeadHeight).Rounded(HeadHeight / 2);

    static SceneObject Frame(NodeEditorGroup group, bool editable, SceneObject content)
    {
        group.colorNormal = group.groupType switch
        {
            GroupType.Root => Color.Hex(0x9fe0a8),
            GroupType.Checkpoint => Color.Hex(0xffe29a),
            _ => Face,
        };
        (group.colorHover, group.colorSelected) = (Theme.Gold, Theme.Selected);
        var box = Box(group.colorNormal, Theme.ControlRadius).Bind(out group.outline)
            .With(group, content, Handle(0).Bind(out group.inputHandle), Handle(1).Bind(out group.outputHandle))
            .On(Enter, group.MouseEnter).On(Exit, group.MouseExit).On(Click, group.OnClick).On(Drop, group.OnDrop)
            .On(Scroll, group.OnMouseScroll);

        // A head cannot be moved, so a drag on it pans the view.
        if (group.IsNormal) box.On(Drag, group.OnDrag);
        if (editable && group.IsNormal) box.With(Port(ConnectionType.Input));
        return editable ? box.With(Port(ConnectionType.Output)) : box;
    }

    static SceneObject Handle(float side)
    {
        var handle = new NodeEditorHandle { outline = Icon(Icons.Ring, 22).Colored(Theme.Primary).Hidden() };
        return Box(Color.White, 7).Named("Handle").Size(14).Bordered(Theme.Control, 3).With(handle, handle.outline)
            .Set<Widget>(dot => dot.Anchor = new(side, 0.5f)).Hidden()
            .On(Enter, handle.MouseEnter).On(Exit, handle.MouseExit).On(Drop, handle.OnDrop).On(Scroll, handle.OnMouseScroll);
    }

    // Far larger than its ring, and in front of the handle, so that a wire is easy to pick up and hard to miss with.
    static SceneObject Port(ConnectionType type)
    {
        var port = new NodeEditorGroupNewConnection { connectionType = type };
        port.background = Box(Theme.Primary, 14).Size(28).With(Icon(Icons.Plus, 18).Colored(Ink)).ClickThrough().Hidden();
        var ring = Box(Color.Clear, 9).Size(18).Bordered(Theme.Selected, 4).ClickThrough();
        return Box(Color.Clear).Named(type.ToString()).Size(34, 52).With(port, ring, port.background)
            .Set<Widget>(area => area.Anchor = new(type == ConnectionType.Output ? 1 : 0, 0.5f))
            .On(Enter, port.MouseEnter).On(Exit, port.MouseExit).OnLeft(BeginDrag, port.OnBeginDrag)
            .On(Drop, port.OnDrop).On(Scroll, port.OnMouseScroll);
    }

    static SceneObject Retrigger()
    {
        var node = new NodeEditorEvent();
        return Event(node, Icon(Icons.Play, 26).Colored(Theme.Good.Darker(0.2f)).At(Spot.Top))
            .With(Text("").Bold().FontSize(20).Colored(Ink).Dock(Spot.Bottom, 24).Bind<Label>(out node.retriggerLabel));
    }

    static SceneObject Event(NodeEditorEvent node, SceneObject icon)
    {
        (node.hoverColor, node.selectedColor) = (Color.Hex(0xa9cdf5), Theme.Primary);
        return Box(Color.Clear).Size(56, NodeEditorGroup.EventHeight).Fadeable()
            .With(node, Box(node.hoverColor, 10).Size(70, 62).ClickThrough().Hidden().Bind(out node.outline), icon.Bind(out node.icon))
            .On(Enter, node.MouseEnter).On(Exit, node.MouseExit).OnLeft(BeginDrag, node.OnBeginDrag)
            .On(Drop, node.OnDrop).On(Scroll, node.OnMouseScroll)
            .On(Click, e =>
            {
                if (e.Button == MouseButton.Left && !e.IsDragging) node.OnClick();
            });
    }

    static SceneObject Wire()
    {
        var wire = new NodeEditorConnection
        {
            curveLine = new() { Width = 4 }, arrowHoverColor = Theme.Gold, arrowSelectedColor = Theme.Danger,
        };
        var arrow = Icon(Icons.Arrowhead, 30).Named("Arrow").Bind(out wire.arrow).Set<Image>(image => image.RaycastTarget = true)
            .On(Enter, wire.ArrowMouseOver).On(Exit, wire.ArrowMouseExit).On(Down, wire.ArrowMouseDown)
            .On(Click, static () => { }); // Or the canvas behind would take the click, and deselect.
        return Node("Wire", wire, Node("Curve", wire.curveLine), arrow);
    }
}
