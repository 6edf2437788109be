/*
 * Builds the creator's event window as a tree of scene objects and wires its buttons, drags and
 * clicks to one NodeEditorWindow, which does the work. Build makes a fresh instance, and Screen
 * assembles the frame from View, TitleBar, Grip, Picker and Menu, then puts the dialog and the two
 * carried pictures beside it. These methods bind their parts into fields of the window as they
 * run, so their order matters: the canvas is there only once View has run. The picker's items and
 * the canvas share one dragged icon.
 */
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;
using static Gantrix.Engine.Widgets.PointerEventType;

namespace Gantrix.Game.Content.Screens.Creator;

/// <summary>The creator's event window at the lower left, with its menu, its picker and the new-event dialog.</summary>
public sealed class NodeEditorScreen
{
    const int Order = Theme.SceneOrder + 5;
    /// <summary>
    /// WindowHeight is also the picker's height. TitleHeight is used in three places that must
    /// agree: the window's titleBarHeight, the title bar itself and the space that the body leaves
    /// above it.
    /// </summary>
    const float Edge = 10, WindowWidth = 600, WindowHeight = 240, PickerWidth = 330, TitleHeight = 50, ToolSize = 36;

    readonly NodeEditorWindow window = new() { titleBarHeight = TitleHeight };
    /// <summary>
    /// One object serves the whole screen: the canvas, the picker's items and the root hold the
    /// same one, so an item can tell from its Active state that a drag is under way.
    /// </summary>
    readonly SceneObject dragIcon = Carried("NewEventIcon").With(new CreatorUIEventDragIcon());

    public static SceneObject Build() => new NodeEditorScreen().Screen();

    static SceneObject Carried(string name) =>
        Picture().Named(name).Size(72).Set<Image>(image => image.Icon = Icons.Play).Fadeable(0.85f).Hidden();

    static SceneObject Tool(string name, VectorIcon icon, Action clicked) => IconButton(name, icon, clicked, ToolSize).Tip(name + "Tooltip");

    SceneObject Screen()
    {
        var frame = Box(Theme.Panel, 16).Named("EventWindow").Bordered(Theme.PanelEdge).Set<Image>(image => image.Shadow = 14)
            .Size(WindowWidth, WindowHeight).At(Spot.BottomLeft, Edge, Edge).With(window, View(), TitleBar(), Grip(), Picker(), Menu())
            .On(Up, window.OnPointerUp);
        // Read this only after the frame is built: View binds nodeEditorCanvas while the frame's
        // arguments are evaluated.
        var graph = window.nodeEditorCanvas;
        graph.newEventDragObject = dragIcon.Require<CreatorUIEventDragIcon>();
        return Root("NodeEditor", Order, frame, NewEventDialog(), Carried("GhostEvent").Bind<Image>(out graph.ghostEvent), dragIcon);
    }

    SceneObject View()
    {
        var preview = new Polyline { Width = 3, Color = Theme.Gold };
        var graph = GraphArt.Canvas(editable: true).At(Spot.Left, 0, 15).Bind(out window.nodeEditorCanvas)
            .With(Node("PreviewCurve", preview).Hidden());
        window.nodeEditorCanvas.draggingCurvePreview = preview;
        var view = Box(Theme.Well, Theme.ControlRadius).Named("EventView").Fill(0, 22, 0, 0).Clipped()
            .With(graph).Bind(out window.canvasContainer)
            .On(Drag, window.Drag).On(Scroll, window.Scroll).On(Drop, window.OnDrop)
            .On(Click, e =>
            {
                // A right click opens the menu without an anchor. Any other click hides it, and so
                // does a right button let go after a drag, so that dragging with it does not bring
                // up the menu.
                if (e.Button == MouseButton.Right && !e.IsDragging) window.ToggleMenu(null);
                else window.HideMenu();
            });
        // The insets run left, bottom, right, top: of the window's 240 units, 50 go to the title
        // bar and 3 to the lower edge, which leaves 187. The view keeps 22 of those free for the
        // caption, which is 20 high, and so gets 165.
        return Node("Body", view, Caption(Term("EventWindowHelp")).FontSize(13).Dock(Spot.Bottom, 20)).Fill(6, 3, 6, TitleHeight).Clipped();
    }

    SceneObject TitleBar()
    {
        // This empty node marks a spot at the menu button's lower left corner. It is a child of
        // the button as well as the argument to ToggleMenu, so the spot moves along with the
        // window.
        var menuCorner = Node("MenuCorner").At(Spot.BottomLeft, 0, -Theme.Tiny);

        // The window mirrors the chevron from left to right; turned on its side, that is up and down.
        var chevron = Node("Turned", window.toggleButton = Icon(Icons.ChevronRight, 20)).Size(20).Do(o => o.LocalEulerAngles = new(0, 0, 90));
        return Row(
                new Image { Color = Color.Clear }, Icon(Icons.Graph, 24), Text(Term("EventWindowTitle")).Bold().AlignText(Align.Start).Grow(),
                PrimaryButton(Term("AddEvent"), window.ActionPickEvent, Icons.Plus).Height(ToolSize)
                    .Pad(new Insets(Theme.Medium, 0, Theme.Medium, Theme.Lip)),
                Tool("EventMenu", Icons.More, () => window.ToggleMenu(menuCorner)).With(menuCorner),
                Tool("EventZoomOut", Icons.ZoomOut, () => window.Zoom(-1)),
                Tool("EventZoomIn", Icons.ZoomIn, () => window.Zoom(1)),
                Tool("EventShowAll", Icons.Expand, window.ShowWholeGraph),
                CustomButton("EventFold", window.ToggleExpansion, chevron).Size(ToolSize).Tip("EventFoldTooltip"))
            .Named("EventTitleBar").Gap(6).Pad(new Insets(Theme.Medium, 0, Theme.Small, 0))
            .Dock(Spot.Top, TitleHeight).On(Drag, window.MoveWindow);
    }

    /// <summary>
    /// The drag is caught on an area of 120 by 20, larger than the bar of 56 by 4 that is drawn in
    /// it.
    /// </summary>
    SceneObject Grip() =>
        Box(Color.Clear).Named("EventGrip").Size(120, 20).At(Spot.Top, -90, 6).Tip("EventGripTooltip").On(Drag, window.ResizeWindow)
            .With(new NodeEditorResizeHandle(), Box(Theme.TextMuted, 2).Size(56, 4).At(Spot.Center, 0, -3));

    /// <summary>
    /// The height is two entries plus 16: 12 for the padding of 6 above and below, and 4 left for
    /// the gap. Another entry needs a larger factor here.
    /// </summary>
    SceneObject Menu() =>
        Panel(Entry("MenuNewEvent", Icons.Car, window.ActionPickEvent), Entry("New Group", Icons.Plus, window.ActionNewGroup))
            .Named("EventMenuList").Pad(6).Gap(Theme.Tiny).Rounded(14).Size(220, 2 * Theme.FieldHeight + 16).Hidden().Bind(out window.menu);

    static SceneObject Entry(string term, VectorIcon icon, Action chosen) => ListButton(term, chosen, Icon(icon, 22), Text(Term(term)));

    SceneObject Picker()
    {
        var picker = new NodeEditorEventPicker { nodeEditor = window };
        picker.itemTemplate = new("EventItem", () => Item(picker));
        var tabs = Row(
            Tab("VehiclesTab", Icons.Car, picker.ShowVehicles).Bind(out picker.vehiclesButton),
            Tab("ShipsTab", Icons.Ship, picker.ShowShips).Bind(out picker.shipsButton),
            Tab("AirplanesTab", Icons.Airplane, picker.ShowAirplanes).Bind(out picker.airplanesButton),
            Tab("PhasesTab", Icons.Hydraulic, picker.ShowPhases).Bind(out picker.phasesButton),
            Spacer(), CloseButton(() => picker.ShowEventPicker(false)).Size(ToolSize)).Gap(6);
        var pages = Node("Pages",
            Page(out picker.vehiclesContent).Bind(out picker.vehiclesContainer), Page(out picker.sipsContent).Bind(out picker.sipsContainer),
            Page(out picker.airplanesContent).Bind(out picker.airplanesContainer),
            Page(out picker.phasesContent).Bind(out picker.phasesContainer));
        // The offset of 336 is the picker's width plus 6, which puts it beyond the window's right
        // edge with a gap of 6. As a child of the frame it moves with the window.
        return Panel(picker, tabs, pages.Grow(), Caption(Term("EventPickerHelp")).FontSize(13).Height(16))
            .Named("EventPicker").Rounded(16).Pad(new Insets(6, Theme.Tiny, 6, 6)).Gap(Theme.Tiny).Size(PickerWidth, WindowHeight)
            .At(Spot.BottomRight, PickerWidth + 6).Hidden().Bind(out window.eventPicker);

        static SceneObject Tab(string name, VectorIcon icon, Action show) => ToolButton(name, icon, show, name).Size(56, 40);
        // Hands out the grid inside the scroll area as the content, while the caller binds the
        // returned scroll area as the container.
        static SceneObject Page(out SceneObject content) => ScrollArea("Page", content = Grid(4, 67, 60)).Fill();
    }

    SceneObject Item(NodeEditorEventPicker picker)
    {
        var icon = new CreatorUIVehicleIcon { iconImage = Picture().Fill(2), newEventDragObject = dragIcon };
        return Box(Color.Hex(0xc4d7f0), 10).With(icon, icon.iconImage, new Button { Clicked = Choose });

        // A drag that comes back to where it began is no choice.
        void Choose()
        {
            if (!dragIcon.Active) picker.EventSelected(icon);
        }
    }

    SceneObject NewEventDialog()
    {
        // Window and panel refer to each other, and both hold the same thumbnail. The panel must
        // exist before the dialog below, which binds its dropdowns into it.
        var panel = window.newEventPanel =
            new() { nodeEditorWindow = window, thumb = Picture().Fill(Theme.Tiny).Bind(out window.newEventThumb) };
        return Dialog(
                Heading(Term("NewEventTitle")),
                Row(Box(Color.Hex(0xc4d7f0), Theme.ControlRadius).Size(130, 100).With(panel.thumb),
                    Button(Term("ChangeEvent"), window.ChangeNewEvent, Icons.Repeat)),
                Field(Term("EventJoins"), Dropdown("GroupChoice", panel.GroupsIndexChanged).Bind(out panel.dropDownGroups)),
                Field(Term("EventFollows"), Dropdown("FollowsChoice", panel.ConnectionIndexChanged).Bind(out panel.dropDownConnection))
                    .Bind(out panel.connectionGroup),
                Row(Button(Term("Cancel"), panel.ActionCancel), PrimaryButton(Term("CreateEvent"), panel.ActionCreate)))
            .Named("NewEventDialog").With(panel).Lifted(Order + 100).Hidden();
    }
}
