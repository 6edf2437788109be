/*
 * Assembles the creator's interface around a CreatorUIManager and returns its three roots: the
 * tools, the node editor and the dialogs. Build creates the screen object, whose methods each make
 * one part and write references to it into ui, so ui is usable only once Build has returned. The
 * node editor comes first because the advice looks up its canvas. Dialogs pass through Modal,
 * which fills ui.dialogs with the newest in front, so the order in which parts are built also
 * decides which dialog gets the keyboard.
 */
using Gantrix.Game.Content.Screens.Kit;
using Gantrix.Game.Content.Screens.Play;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Content.Screens.Creator;

/// <summary>
/// Everything that lies over the blueprint: files along the top, the side panel on the right, the event graph at the lower left.
/// </summary>
public sealed partial class CreatorScreen
{
    /// <summary>
    /// SideWidth is the whole strip kept free at the right, so what stands in it is narrower by
    /// Edge and Theme.Tiny.
    /// </summary>
    const float Edge = 10, BarHeight = 76, SideWidth = 324;

    // Above the play screen's dialogs, since the file windows serve both modes.
    const int ToolsOrder = Theme.SceneOrder + 4, DialogOrder = Theme.SceneOrder + 200;

    readonly CreatorUIManager ui;

    CreatorScreen(CreatorUIManager ui) => this.ui = ui;

    public static SceneObject[] Build(CreatorUIManager ui)
    {
        var screen = new CreatorScreen(ui);
        // Must be set before Advice runs, which takes the node editor's canvas from it.
        ui.nodeEditor = NodeEditorScreen.Build();
        // The panel already belongs to the node editor, so the result is not needed. Being
        // registered first, it ends up behind the dialogs added below.
        screen.Modal(ui.nodeEditor.Held<SandboxNewEventPanel>().Owner);
        var dialogs = screen.Dialogs();
        // The work area leaves out 76 at the top and bottom and 324 at the right, which keeps it
        // clear of the bar and the side panel.
        ui.canvas = Root("CreatorScreen", ToolsOrder,
            Node("WorkArea").Fill(0, BarHeight, SideWidth, BarHeight).Bind(out ui.workArea),
            screen.TopBar(), screen.SidePanel(), screen.WheelWindow(), screen.ShapeHelp(), screen.Advice());
        // The dialogs are a root beside the canvas, not under it, so hiding the tools does not
        // hide them.
        return [ui.canvas, ui.nodeEditor, dialogs];
    }

    /// <summary>
    /// The hint is as wide as the screen less 2 * 324 = 648 and is moved 20 to the left, so it
    /// keeps 304 free on the left and 344 on the right. Both confirmations are children of the bar
    /// but are lifted to DialogOrder, or the other tools could cover them.
    /// </summary>
    SceneObject TopBar()
    {
        var leave = Confirmation("LeaveCreator", "LeaveVerb", ui.Exit);
        var fresh = Confirmation("NewLayout", "StartAfresh", ui.NewLayout);
        return Node("CreatorTopBar",
            Bar(
                    IconButton("CreatorExit", Icons.Home, () => leave.Active = true, 44).Tip("LeaveCreatorTooltip"),
                    IconButton("CreatorNew", Icons.NewFile, () => fresh.Active = true, 44).Tip("NewLayoutTooltip"),
                    IconButton("CreatorLoad", Icons.Folder, ui.OpenLoadPanel, 44).Tip("LoadLayoutTooltip"),
                    IconButton("CreatorSave", Icons.Save, ui.OpenSavePanel, 44).Tip("SaveLayoutTooltip"),
                    IconButton("CreatorWorkshop", Icons.Upload, BeginSubmission, 44).Tip("SubmitLayout"))
                .At(Spot.TopLeft, Edge, -Theme.Small),
            Paragraph(Term("CreatorControls")).FontSize(Theme.CaptionSize).Colored(Theme.Text.WithAlpha(0.8f)).Shadowed()
                .Dock(Spot.Top, 60, Theme.Small).Set<Widget>(hint => (hint.SizeDelta, hint.X) = (new(-2 * SideWidth, 60), -20)),
            PrimaryButton(Term("PlayTest"), () => ui.SwitchToBuildingMode(false), Icons.Play).Tip("PlayTestTooltip").Hotkey("Tab")
                .Size(SideWidth - Edge - Theme.Tiny, 56).At(Spot.TopRight, -Edge, -Edge),
            Modal(leave).Lifted(DialogOrder), Modal(fresh).Lifted(DialogOrder)).Fill();
    }

    static SceneObject Confirmation(string name, string verb, Action confirm)
    {
        // Close captures the variable before it has a value. That works because Close runs only on
        // a click, after the assignment below.
        SceneObject dialog = null!;
        // The combined delegate runs in order, so the dialog is hidden before the confirmed action
        // starts.
        return dialog = Prompts.Question(name, verb, Close + confirm, Close, dangerous: true);

        void Close() => dialog.Active = false;
    }

    /// <summary>Has it take the keyboard, ahead of those entered before it.</summary>
    SceneObject Modal(SceneObject dialog)
    {
        // A dialog that opens over another must therefore be passed in after it.
        ui.dialogs.Insert(0, dialog);
        return dialog.Hidden();
    }

    /// <summary>
    /// The message comes last and is lifted 20 above the other dialogs, so it can appear over any
    /// of them. Its button reads ui.messagePanel when clicked, by which time Bind has set it.
    /// </summary>
    SceneObject Dialogs() => Root("CreatorDialogs", DialogOrder,
        FileWindows(), WorkshopDialogs(), Modal(PolygonDialog()).Bind(out ui.customShapeApplyPanel),
        Modal(Dialog(
                Icon(Icons.Warning, 56).Colored(Theme.Primary),
                Paragraph("").Named("MessageText").Bind(out ui.messageText),
                Prompts.Acknowledge(() => ui.messagePanel.Active = false)))
            .Named("CreatorMessage").Lifted(DialogOrder + 20).Bind(out ui.messagePanel));

    /// <summary>
    /// The maker is created first, since the fields and buttons call it and both inputs are bound
    /// to it.
    /// </summary>
    static SceneObject PolygonDialog()
    {
        var maker = new CustomShapeMakerUI();
        return Dialog(420,
                Heading(Term("RegularPolygon")),
                Field(Term("PolygonSides"), Number("Sides", maker.EdgeCountChanged).Bind(out maker.edgeCount)),
                Field(Term("PolygonRadius"), Number("Radius", maker.RadiusChanged).Bind(out maker.radius)),
                Row(Button(Term("Cancel"), maker.Cancel), PrimaryButton(Term("ApplyPolygon"), maker.Apply)))
            .Named("PolygonDialog").With(maker);

        // The text goes to the given method when editing ends, and Enter in either field applies
        // the polygon just as the button does.
        SceneObject Number(string name, Action<string> tidy) => TextField(name).MinWidth(130)
            .Set<TextField>(field => (field.CharacterLimit, field.EndedEdit, field.Submitted) = (8, tidy, _ => maker.Apply()));
    }

    /// <summary>
    /// The wording is fixed, so the label is discarded.
    /// </summary>
    SceneObject ShapeHelp() => Slip(Term("ShapeEditingHelp"), out _).Named("ShapeHelp").Bind(out ui.customShapeEditTooltip);

    /// <summary>
    /// The slip starts without words. CreatorAdvice gets its label and its panel, along with the
    /// graph's canvas.
    /// </summary>
    SceneObject Advice()
    {
        var advice = new CreatorAdvice { graph = ui.nodeEditor.Held<NodeEditorCanvas>() };
        return Node("Adviser", advice, Slip("", out advice.text).Named("Advice").Bind(out advice.panel)).Fill();
    }

    /// <summary>
    /// Moved left by half the side strip, 324 / 2 = 162, which centres it over the area beside the
    /// panel, and down by the bar's height. Clicks pass through it, so it does not block the
    /// blueprint below.
    /// </summary>
    static SceneObject Slip(Words words, out Label text) =>
        Panel(Paragraph(words).FontSize(16).Colored(Theme.TextDark).Bind(out text)).Colored(Theme.Paper).Bordered(Theme.Primary, 3)
            .Rounded(16).Pad(Theme.Large, Theme.Small).Width(760).At(Spot.Top, -SideWidth / 2, -BarHeight).ClickThrough().Hidden();

    /// <summary>
    /// One window serves the wheel properties in turn, so its heading is left empty and bound for
    /// the editor to fill. It stands just left of the side panel and is lifted above the other
    /// tools.
    /// </summary>
    SceneObject WheelWindow()
    {
        var editor = ui.propertyEditorPicker = new SandboxWheelEditor();
        var title = Row(Subheading("").AlignText(Align.Start).Grow().Bind(out editor.headerLabel), CloseButton(editor.Close));
        var wheel = Picker("Wheel", editor.WheelSelectedIndex).MinWidth(0).Bind(out editor.picker);
        // Making a view and filling it are separate steps: this one runs without an index, and
        // ShowItem below gives the view its contents. The label must be handed to
        // PropertyWheelItem here, because ShowItem finds only that component.
        editor.picker.BuildItem = () => Subheading("").Bind(out Label text).With(new PropertyWheelItem { m_Text = text });
        editor.picker.ShowItem = (view, index) => view.Require<PropertyWheelItem>().SetItemContents(editor.picker, index);
        return Panel(editor, title, wheel).Named("WheelWindow").Pad(Theme.Medium).Width(230)
            .At(Spot.TopRight, -SideWidth - Theme.Tiny, -BarHeight)
            .Lifted(ToolsOrder + 10).Hidden();
    }
}
