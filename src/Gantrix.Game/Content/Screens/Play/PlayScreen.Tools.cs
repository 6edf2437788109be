/*
 * Builds the build bar and the panels that go with its tools: read-outs above the bar, selection
 * and clipboard side panels, the hydraulics panel, and the material wheel and radial menu. The
 * methods return scene objects for the screen's tree, and most also store the controls in fields
 * of the shared ui object, whose methods are the click handlers. Materials are known by their
 * index, so the bar, the wheel and the digit keys all depend on the order of
 * DesktopUIManager.Materials. Many parts start hidden and wait to be shown through those fields.
 */
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;
using static Gantrix.Game.World.WorldBehaviourScript;
using KeyAction = Gantrix.Game.Foundation.SettingsManager.KeyMapAction;

namespace Gantrix.Game.Content.Screens.Play;

// The build bar, and the panels of its tools.
public sealed partial class PlayScreen
{
    /// <summary>
    /// Used twice: as the docked height of the bar, and as the offset that keeps AboveBuildBar
    /// clear of it. Changing it moves both.
    /// </summary>
    const float BuildBarHeight = 96;

    /// <summary>
    /// Runs parallel to DesktopUIManager.Materials: the same index must mean the same material in
    /// both. RadialMenu takes the first five by position, so reordering changes that menu too.
    /// </summary>
    static readonly VectorIcon[] MaterialIcons = [Icons.Road, Icons.Wood, Icons.Steel, Icons.Hydraulic, Icons.Rope, Icons.Cable];

    /// <summary>
    /// The six materials take digits 1 to 6 from their index, and the tracer and its fill carry on
    /// with 7 and 8. Inserting a material would therefore collide with the 7 given here by hand.
    /// </summary>
    SceneObject BuildBar()
    {
        (ui.shapeFlat, ui.shapeCurved) = (Icons.Straight, Icons.Sag);
        var bar = Bar(
            Material(0).Bind(out ui.buildRoad), Material(1).Bind(out ui.buildIron), Material(2).Bind(out ui.buildSteel),
            Material(3).Bind(out ui.buildPiston), Material(4).Bind(out ui.buildCable), Material(5).Bind(out ui.buildCableStrong),
            Rule(),
            Tool("SelectTool", Icons.Select, ui.SelectSelectionTool).Bind(out ui.toolSelect),
            Tool("MoveTool", Icons.Move, ui.SelectMoveTool).Bind(out ui.toolMove),
            Tool("PhasesTool", Icons.HydraulicController, ui.SelectHydraulicsController).Hidden().Bind(out ui.toolHydraulicsController),
            Row(
                    WithDigit(Tool("TracerTool", Icons.LineTracer, ui.SelectLineTracer), 7).Bind(out ui.toolLineTracer),
                    TracerTool("TracerShape", Icons.Sag, ui.LineTracerToggleShape).Bind(out ui.lineTracerShapes),
                    TracerTool("TracerTangents", Icons.Tangent, ui.LineTracerToggleTangetLock).Bind(out ui.lineTracerTangents),
                    TracerTool("TracerFlip", Icons.FlipVertical, ui.LineTracerFlip).Bind(out ui.lineTracerFlip),
                    WithDigit(TracerTool("TracerFill", Icons.Bucket, ui.LineTracerFill), 8).Bind(out ui.lineTracerFill),
                    TracerTool("TracerClear", Icons.Close, ui.LineTracerClear).Bind(out ui.lineTracerClear))
                .Named("TracerTools").Gap(6).Bind(out ui.bottomBarArcTracerGroup));
        // The docked outer node is what gets hidden and bound, so showing ui.bottomBar brings back
        // the whole bar while tools hidden one by one, such as PhasesTool, keep their own state.
        return Node("BuildBar", bar.At(Spot.Bottom, 0, Theme.Small)).Dock(Spot.Bottom, BuildBarHeight).Hidden().Bind(out ui.bottomBar);
    }

    /// <summary>
    /// The index must be valid in both Materials and MaterialIcons, here 0 to 5. Index 0 gives the
    /// Road icon and digit 1, index 5 the Cable icon and digit 6.
    /// </summary>
    SceneObject Material(int index)
    {
        var (brush, term) = DesktopUIManager.Materials[index];
        // The term does triple duty: with "Tool" added it names the button, alone it is the
        // caption, and with "Tooltip" added it finds the help text below. A new material needs
        // both terms.
        var button = ToolButton(term + "Tool", MaterialIcons[index], Picking(() => ui.SelectMaterial(brush)), term, Term(term));
        // The footnote is a function, so the text and the price for a length of 1 are looked up
        // when it is called and not frozen while the bar is built.
        return WithDigit(button, index + 1).Footnote(() =>
            Terms.Get(term + "Tooltip") + "\n" + Terms.Format("PricePerMetre", GetCostFor(brush, 1)));
    }

    /// <summary>Its terms are its name and that followed by "Tooltip".</summary>
    SceneObject Tool(string name, VectorIcon icon, Action clicked) => Option(name, icon, Picking(clicked), name, name + "Tooltip");

    /// <summary>
    /// Starts both disabled and hidden, so showing such a tool is not enough to make it usable. The
    /// width of 52 is set after the 64 that Option gives, and replaces it.
    /// </summary>
    SceneObject TracerTool(string name, VectorIcon icon, Action clicked) => Tool(name, icon, clicked).Width(52).Disabled().Hidden();

    /// <summary>
    /// The hotkey and the small digit in the corner come from the same number, so the label cannot
    /// disagree with the key.
    /// </summary>
    static SceneObject WithDigit(SceneObject tool, int digit) =>
        tool.Hotkey($"{digit}").With(Text($"{digit}").Named("Digit").FontSize(12).Colored(Theme.Text.WithAlpha(0.6f)).At(Spot.TopLeft, 7, -4));

    /// <summary>
    /// Stacks its parts in one centred column, whose bottom sits at the bar's height plus
    /// Theme.Small. The chips and the fill panel are hidden separately, while the column itself
    /// stays.
    /// </summary>
    SceneObject AboveBuildBar()
    {
        var length = Text("").Named("FillLength").Width(170);
        var slider = Slider("FillSlider", FillLengthChanged, min: 1, max: 4, value: 2).Width(200);
        // Must come before the column is built, since the slider takes this object as a part
        // there. The slider's callback reads the field only when it runs, so the slider itself
        // could be made first.
        ui.lineTracerSlider = new() { slider = slider.Require<Slider>(), lengthText = length.Require<Label>() };
        return Column(
                Chip("MaterialName", Subheading(""), new AutoHideOnEnable { delay = 1 }).Bind(out ui.materialHotkeyInfoBox),
                Chip("PistonRate", Icon(Icons.Hydraulic), Subheading("")).Bind(out ui.pistonRatePanel),
                Chip("LiveMeasure", Text("")).Bind(out ui.liveMeasure),
                Bar(length, slider.With(ui.lineTracerSlider),
                        PrimaryButton(Term("TracerFill"), ui.LineTracerConfirmFill, Icons.Check).Named("ConfirmFill").MinWidth(100),
                        CloseButton(() => ui.LineTracerShowFillPanel(false)))
                    .Named("FillPanel").Gap(Theme.Small).Hidden().Bind(out ui.tracerFillPanel))
            .Named("AboveBuildBar").Cross(Align.Center).Gap(Theme.Small).At(Spot.Bottom, 0, BuildBarHeight + Theme.Small);

        // Passes each new value on twice: first to the slider's own helper, which holds the length
        // label, then to the controller.
        void FillLengthChanged(float value)
        {
            ui.lineTracerSlider.OnSliderChange(value);
            ui.LineTracerFillSliderChanged(value);
        }
    }

    /// <summary>
    /// Copy, Cut and Delete follow the player's key settings, but Deselect names Esc outright.
    /// ClipboardPanel's Done and the menu button name that same key, so a change to one should be
    /// checked against the others.
    /// </summary>
    SceneObject SelectionPanel() =>
        SidePanel("Selection",
                SideButton("Copy", Icons.Copy, ui.SelectionCopy).Tip("Copy Selection").Hotkey(KeyAction.CopySelection).Bind(out ui.selectCopy),
                SideButton("Cut", Icons.Cut, ui.SelectionCut).Tip("Cut Selection").Hotkey(KeyAction.CutSelection).Bind(out ui.selectCut),
                SideButton("Delete", Icons.Trash, ui.SelectionDelete).Tip("Delete Selection").Hotkey(KeyAction.DeleteSelection)
                    .Bind(out ui.selectDelete),
                SideButton("Deselect", Icons.Close, ui.SelectionClose).Tip("Deselect").Hotkey("Esc").Bind(out ui.selectClose))
            .Bind(out ui.selectionPanel);

    /// <summary>
    /// The rotate buttons act through press and release, so each needs both handlers; the other
    /// buttons act on a click. The angle read-out between them is hidden by itself, inside a node
    /// that keeps its height of 42 and the row's spacing.
    /// </summary>
    SceneObject ClipboardPanel() =>
        SidePanel("Clipboard",
                SideButton("Paste", Icons.Paste, ui.ClipboardPaste).Tip("PasteTooltip").Bind(out ui.clipboardPaste),
                SideButton("Flip Horizontal", Icons.FlipHorizontal, ui.ClipboardFlipHorizontal).Tip("Flip Horizontal")
                    .Hotkey(KeyAction.ClipboardFlipHorizontal).Bind(out ui.clipboardFlipH),
                SideButton("Flip Vertical", Icons.FlipVertical, ui.ClipboardFlipVertical).Tip("Flip Vertical")
                    .Hotkey(KeyAction.ClipboardFlipVertical).Bind(out ui.clipboardFlipV),
                Row(
                    HeldButton("RotateLeft", Icons.RotateLeft, ui.ClipboardRotateLeftPressed, ui.ClipboardRotateLeftUnpressed)
                        .Bind(out ui.clipboardRotateLeft),
                    Node("Angle", Text("").Named("Degrees").Bold().Fill().Hidden().Bind(out ui.clipboardDegrees)).Height(42).Grow(),
                    HeldButton("RotateRight", Icons.RotateRight, ui.ClipboardRotateRightPressed, ui.ClipboardRotateRightUnpressed)
                        .Bind(out ui.clipboardRotateRight)).Gap(Theme.Tiny),
                SideButton("Done", Icons.Close, ui.ClipboardClose).Tip("StopPasting").Hotkey("Esc").Bind(out ui.clipboardClose))
            .Bind(out ui.clipboardPanel);

    /// <summary>
    /// The title is both the caption's term and the stem of the name: "Clipboard" becomes
    /// "ClipboardPanel". Both side panels are put at the same spot on the right edge, so they would
    /// cover each other if shown together.
    /// </summary>
    static SceneObject SidePanel(string title, params IEnumerable<SceneElement> rows) =>
        Panel(Caption(Term(title)).Bold()).With(rows).Named(title + "Panel").Colored(Theme.Bar).Width(182).Pad(Theme.Small).Gap(6)
            .At(Spot.Right, -Edge).Hidden();

    static SceneObject SideButton(string term, VectorIcon icon, Action clicked)
    {
        // Kept in a variable because the same text object goes to OutlineButton and into the row;
        // two separate texts would leave OutlineButton holding one that is not on screen.
        var caption = Text(Term(term)).FontSize(16);
        return ListButton(term, clicked, new OutlineButton { textObject = caption }, Icon(icon, 20), caption).Gap(Theme.Small).Pad(Edge, 0);
    }

    /// <summary>
    /// The click action is null because the work is split between pointer down and pointer up. The
    /// size of 42 matches the angle box beside it.
    /// </summary>
    static SceneObject HeldButton(string name, VectorIcon icon, Action pressed, Action released) =>
        IconButton(name, icon, null, 42).Tip(name).On(PointerEventType.Down, pressed).On(PointerEventType.Up, released);

    // Low and flat, over the water: every piston of the bridge has to stay within reach of the pointer.
    // Up in the sky: the pistons that it asks the player to click are mostly under the road.
    SceneObject HydraulicsPanel() =>
        Bar(
                Column(
                    Text(Term("Hydraulic Controller")).Bold().AlignText(Align.Start),
                    Paragraph(Term("PhasesHelp")).FontSize(Theme.CaptionSize).Colored(Theme.TextMuted).AlignText(Align.Start))
                        .Gap(Theme.Tiny).Width(230),
                GraphView("HydraulicsGraph", new(720, 160)),
                Node("Operations", Column(
                        Button(Term("AllPistons"), () => ui.HydraulicControllerSelectAll(true)),
                        Button(Term("NoPistons"), () => ui.HydraulicControllerSelectAll(false)))
                    .Named("PhaseOperations").Gap(6).Width(130).Hidden().Bind(out ui.hydraulicsControllerOperationsPanel)).Size(130, 102))
            .Named("HydraulicsPanel").Pad(Theme.Large, Theme.Tiny).At(Spot.Top, 0, -92).Hidden().Bind(out ui.hydraulicsController);

    /// <summary>A read-only view of the level's event graph.</summary>
    static SceneObject GraphView(string name, Vector2 limit)
    {
        // The graph's first column is some way in from its origin; this evens out the margins.
        var graph = Creator.GraphArt.Canvas(editable: false);
        var content = Node("GraphContent", Node("Margin", graph).Fill(-32.5f, -16, 32.5f, 16)).At(Spot.Center).Bind(out Widget movable);
        // Both helpers are given the same movable widget, the one that holds the graph, so they
        // must go on sharing it if the content is rebuilt. Clipping keeps the graph inside the box
        // when it is larger.
        return Box(Color.Clear).Named(name).Clipped().With(
            new GraphFrame { content = movable, limit = limit },
            new CanvasNodeContainer { nodeEditorCanvas = graph, movableContainer = movable }, content);
    }

    SceneObject MaterialWheel()
    {
        // ToArray matters: the spokes are added to the wheel and also picked by index below. A
        // lazy query would build fresh buttons at each use, and the fields would point at ones
        // that are not on screen.
        var spokes = DesktopUIManager.Materials.Select((material, i) =>
        {
            // Six steps of 60 degrees close the circle: spoke 0 is at (0, 64), straight above the
            // centre, and spoke 3 at (0, -64). Neighbours are 64 apart and 52 wide, which leaves
            // 12 between them.
            var place = new Vector2(0, 64).Rotated(-60 * i);
            return IconButton(material.Term + "Spoke", MaterialIcons[i], () => ui.SelectMaterial(material.Brush), 52).Rounded(26)
                .Tip(material.Term).At(Spot.Center, place.X, place.Y);
        }).ToArray();
        // A spoke reaches 64 + 26 = 90 from the centre, within the wheel's half width of 98.
        var wheel = Box(Theme.Bar, 100).Named("MaterialWheel").Size(196).Fadeable().With(spokes);
        // The fields are filled by position, so they rely on the order of Materials and on there
        // being at least six.
        return wheel.With(ui.quickAccessWheel = new()
        {
            canvasGroup = wheel.Require<CanvasGroup>(),
            road = spokes[0], wood = spokes[1], steel = spokes[2], hydraulic = spokes[3], rope = spokes[4], cable = spokes[5],
        });
    }

    /// <summary>
    /// Eight icons: the first five materials, without Cable, then suspension, undo and trash.
    /// RadialItem is passed as a method, for the template to build items from.
    /// </summary>
    static SceneObject RadialMenu() =>
        Node("RadialMenu", new RadialMenuManager
        {
            prefabItem = new Template("RadialItem", RadialItem),
            icons = [.. MaterialIcons[..5], Icons.Suspension, Icons.Undo, Icons.Trash],
        });

    static SceneObject RadialItem()
    {
        var wedge = Icon(new VectorIcon(120, 100).Solid("M4 12Q60-8 116 12L82 96Q60 88 38 96z")).Size(120, 100).Colored(Theme.Card);
        // Narrower than the wedge, so that the corners of its box do not reach into its neighbours.
        var slice = Box(Color.Clear).Named("Slice").Size(56, 70).Fadeable().With(wedge);
        var icon = Icon(Icons.Road, 48);
        var tooltip = Bar(Text("").Named("TooltipText").Bold(), Caption("").Named("HotkeyText"), Caption("").Named("AvailableText"))
            .Pad(Theme.Medium, Theme.Tiny).At(Spot.Center, 0, 54).ClickThrough().Hidden();
        // Gathers the parts made above, so they have to exist first. The wedge supplies the image
        // that is coloured, while the narrower slice supplies the canvas group.
        var item = new RadialMenuItem
        {
            image = icon.Require<Image>(), sliceImage = wedge.Require<Image>(), slice = slice.Require<CanvasGroup>(), tooltip = tooltip,
            normalColor = Theme.Card, highlightedColor = Theme.Selected, disabledColor = Theme.Well.WithAlpha(0.6f),
        };
        // Hover and click are taken from the slice alone, and the tooltip lets the pointer
        // through, so a tooltip that appears under the pointer does not end the hover that opened
        // it.
        slice.On(PointerEventType.Enter, item.HoverIn).On(PointerEventType.Exit, item.HoverOut).On(PointerEventType.Click, item.OnClick);
        return Node("RadialItem", item, slice, icon, tooltip).Fadeable();
    }
}
