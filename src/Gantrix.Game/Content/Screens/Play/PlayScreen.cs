/*
 * Puts the whole play screen together and holds the pieces its sections share. Build makes a new
 * PlayScreen, and Tree calls one method per section, each of which returns a scene object and
 * stores the controls it made in the single ui object. That object is itself a part of the root,
 * so the handlers and the controls they change meet there. A section should be built once per
 * screen, since a second call would overwrite the stored controls. What covers what is settled by
 * the Lifted orders in Tree.
 */
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Content.Screens.Play;

/// <summary>
/// Everything that lies over a level. The controls keep to the window's edges and leave the middle to the bridge: the menu and the
/// budget along the top, materials along the bottom, Start in the lower right corner.
/// </summary>
public sealed partial class PlayScreen
{
    /// <summary>
    /// Offsets grow upwards and to the right, so distances from the top or right edge are negative,
    /// as in BelowTopBar.
    /// </summary>
    const float Edge = 10, TopButton = 44, BelowTopBar = -60;

    // Above the creator's interface, which shares the scene.
    const int DialogOrder = Theme.SceneOrder + 100;

    /// <summary>
    /// Exists before any section is built, because buttons take its methods as handlers straight
    /// away. Replacing it later would leave them calling the old object.
    /// </summary>
    readonly DesktopUIManager ui = new() { greenTextColor = Color.Hex(0x7be495), redTextColor = Color.Hex(0xff7a70) };

    public static SceneObject Build() => new PlayScreen().Tree();

    /// <summary>
    /// From low to high: the level's controls, the open menu at DialogOrder - 1, dialogs, the
    /// pointer arrow at + 1 and the replay editor at + 2. The loading curtain covers even the quit
    /// dialog, which is one order below it.
    /// </summary>
    SceneObject Tree() =>
        Root("PlayScreen", Theme.SceneOrder,
            ui, new UIManager(),
            StressGauge(), BuildBar(), AboveBuildBar(), SelectionPanel(), ClipboardPanel(), HydraulicsPanel(), TopBar(), AudienceViews(),
            LevelDescription(), MaterialWheel(), RadialMenu(), InfoBoxes(), Indicators(), PointerArrow(),
            Layer("Dialogs", Results(), SlotWindows(), Announcements(), Questions(), WorkshopDialogs(), RecordingDialogs(), HiddenDialogs())
                .Lifted(DialogOrder),
            Online.ReplayScreen.Editor().Lifted(DialogOrder + 2),
            QuitDialog().Lifted(Theme.CurtainOrder - 1),
            Curtain().Named("LevelLoading").Lifted(Theme.CurtainOrder).Bind(out ui.levelLoadingPanel));

    /// <summary>
    /// Fills its parent, so the corners and edges that its children are placed against are the
    /// parent's own.
    /// </summary>
    static SceneObject Layer(string name, params IEnumerable<SceneElement> parts) => Node(name, parts).Fill();

    /// <summary>A part that folds away under the control of a button elsewhere.</summary>
    static OptionsDropdownButton Folding(SceneObject part)
    {
        // A height scale of zero makes the part start folded. It stays in the tree and is not
        // hidden, so opening it is a matter of scale.
        part.LocalScale = new(1, 0, 1);
        return new OptionsDropdownButton { dropdown = part };
    }

    /// <summary>A tool's click, with the sound of picking it up.</summary>
    Action Picking(Action action) => action + ui.PlayMaterialSelectSFX;

    static SceneObject Rule() => Box(Theme.PanelEdge, 1).Named("Rule").Size(2, 48);

    /// <summary>A read-out that the pointer passes through.</summary>
    static SceneObject Chip(string name, params IEnumerable<SceneElement> parts) =>
        Bar(parts).Named(name).Pad(Theme.Large, Theme.Small).Gap(Theme.Small).ClickThrough().Hidden();

    /// <summary>
    /// A click on the message and a click anywhere around it go to the same handler, by way of the
    /// clear box that fills the layer.
    /// </summary>
    SceneObject InfoBoxes()
    {
        // InfoBox has to run first: it creates ui.infoPanel, and the prompt is then stored in a
        // field of that new object.
        var message = InfoBox("InfoPanel", out ui.infoPanel).MaxWidth(820).At(Spot.Top, 0, -94)
            .With(Caption(Term("ClickToContinue")).Colored(Theme.TextDark.WithAlpha(0.6f)).Hidden()
                .Bind<SceneObject>(out ui.infoPanel.continuePrompt))
            .On(PointerEventType.Click, ui.InfoBoxSwallowClicked);
        return Layer("InfoBoxes",
            Box(Color.Clear).Named("InfoPanelSwallow").Fill().On(PointerEventType.Click, ui.InfoBoxSwallowClicked)
                .Hidden().Bind(out ui.infoPanelSwallow),
            message,
            InfoBox("InfoPanelLeft", out ui.infoPanelLeft).MaxWidth(280).At(Spot.Left, Edge, 60));
    }

    /// <summary>
    /// Hands back the panel's script through the out parameter, already joined to its label, and
    /// returns the box that carries it.
    /// </summary>
    static SceneObject InfoBox(string name, out InfoPanelUI panel)
    {
        var text = Paragraph("").FontSize(20).Colored(Theme.TextDark);
        panel = new InfoPanelUI { textLabel = text.Require<Label>() };
        return Panel(panel, text).Named(name).Colored(Theme.Paper).Bordered(Theme.Primary, 3).Rounded(16)
            .Pad(Theme.Large, Theme.Medium).Gap(Theme.Tiny).ClickThrough().Hidden();
    }

    /// <summary>
    /// The progress bar is built at the full 160 of its well and fixed to the left end. The two
    /// chips are 50 apart in height so that both can show at once. The touch ring's pivot is its
    /// middle, so its position means its centre.
    /// </summary>
    SceneObject Indicators() =>
        Layer("Indicators",
            Chip("UploadingBox", Icon(Icons.Upload, 22), Text(Term("Uploading")),
                Box(Theme.Well, 6).Size(160, 12).With(
                    Box(Theme.Primary, 6).Named("Progress").Size(160, 12).At(Spot.Left).Bind(out ui.uploadingBoxProgress)))
                .At(Spot.TopRight, -Edge, -160).Bind(out ui.uploadingBox),
            Chip("RecordingDot", Icon(Icons.Dot, 22).Colored(Theme.Danger), Text(Term("Recording")))
                .At(Spot.TopRight, -Edge, -210).Bind(out ui.replayKitRecordingDot),
            Icon(Icons.Ring).Named("SecondaryTouch").At(Spot.BottomLeft).Set<Widget>(ring => ring.Pivot = new(0.5f)).Hidden()
                .Bind(out ui.secondaryTouchIndicator),
            GestureHints());

    SceneObject GestureHints()
    {
        SceneObject zoomOut = Icon(Icons.ZoomOut, 40), zoomIn = Icon(Icons.ZoomIn, 40), hand = Icon(Icons.Hand, 40);
        // Gets the same icons that are placed in the panel below, so they are created before
        // either.
        var hints = new SwipeGesturesHintsPanel { pinch_1 = zoomOut, pinch_2 = zoomIn, swipe = hand.Require<Widget>() };
        return Panel(hints,
                Node("Zoom", zoomOut, zoomIn).Height(44), Paragraph(Term("GestureZoom")).FontSize(16), Divider(),
                Node("Pan", Node("Track", hand).At(Spot.Center, -25)).Height(44), Paragraph(Term("GesturePan")).FontSize(16))
            .Named("SwipeGestures").Width(200).Gap(Theme.Small).At(Spot.Right, -Edge).ClickThrough().Hidden().Bind(out ui.swipeGesturesPanel);
    }

    SceneObject PointerArrow()
    {
        // The tip is at (54, 22), halfway down the 44 of height and close to the right edge.
        const string outline = "M2 14h30V3l22 19-22 19V30H2z";
        var arrow = new VectorIcon(58, 44).Stroke(outline, 5, Theme.TextDark).Solid(outline, Theme.Primary);
        // The pivot is the middle of the right edge, beside the tip, so placing or turning the
        // arrow works from the end that points. It is lifted over the dialogs to be able to point
        // into them.
        return Icon(arrow).Named("PointerArrow").Size(58, 44).At(Spot.Center).Set<Widget>(widget => widget.Pivot = new(1, 0.5f))
            .Lifted(DialogOrder + 1).Hidden().Bind(out ui.pointerArrow);
    }

    /// <summary>The audience views, in holders that the controller shows and hides.</summary>
    SceneObject AudienceViews() =>
        Layer("Audience",
            Layer("ViewerToolBar",
                    IconButton("ViewerExit", Icons.ArrowLeft, ui.Exit, TopButton).Tip("ExitLevel").At(Spot.TopLeft, Edge, -Theme.Small),
                    Button(Term("RefreshLevel"), ui.DiroZuzedaRefreshPayload, Icons.Retry).At(Spot.TopLeft, 64, -6).Hidden()
                        .Bind(out ui.diroZuzedaRefreshButton))
                .Hidden().Bind(out ui.diroZuzedaViewerToolBar),
            Layer("StreamerPanel", Online.StreamerScreen.Build()).Hidden().Bind(out ui.diroZuzedaStreamerPanel),
            Layer("ViewerPanel", Online.ViewerScreen.Submit()).Hidden().Bind(out ui.diroZuzedaViewerPanel),
            Layer("ViewerOverlay", Online.ViewerScreen.Overlay(ui)).Hidden().Bind(out ui.diroZuzedaPassiveOverlay),
            Layer("AudienceDebugPanel", Online.StreamerScreen.DebugPanel()).Hidden().Bind(out ui.diroZuzedaDebugPanel),
            Chip("WaitingForStreamer", Text(Term("WaitingForStreamer"))).At(Spot.Top, 0, -Edge).Bind(out ui.diroZuzedaWaitingForFirstPushLabel));
}
