/*
 * Builds the side panel with its tabs and its options, create and edit pages, of which the options
 * page is visible at first. The pages are made of small row helpers such as Line, Tick and
 * Stepper, and their elements are bound into the shared side component, whose methods the tabs
 * call. The edit page is a stack of sections that start hidden, one for each kind of property, so
 * that side can show those that suit the selection. Stepper joins a property's editor, its text
 * field and its wheel in one row.
 */
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;
using DragType = Gantrix.Game.Creator.CreatorUIManager.CreatorDragType;
using Property = Gantrix.Game.Creator.SandboxPropertyEditor.Property;
using WheelProperty = Gantrix.Game.Creator.SandboxPropertyTouchWheel.Property;

namespace Gantrix.Game.Content.Screens.Creator;

public sealed partial class CreatorScreen
{
    /// <summary>
    /// RowHeight also sizes the buttons in the rows of the file windows.
    /// </summary>
    const float RowHeight = 36, RowText = 16;

    /// <summary>
    /// Held as a field because several of the page builders bind their elements into it or use its
    /// methods as actions.
    /// </summary>
    readonly SandboxSidePanelUI side = new();

    /// <summary>
    /// The panel is docked along the right and then fitted between the bar and the lower edge. Its
    /// height is the screen's less 76 + 10 = 86, and its middle moves by (10 - 76) / 2 = -33, which
    /// leaves 43 + 33 = 76 free above and 43 - 33 = 10 below. The edit page is bound to ui twice as
    /// well as to side, so all three fields refer to one object.
    /// </summary>
    SceneObject SidePanel() =>
        Panel(ui.sidePanel = side,
                Row(Tab("OptionsTab", side.SelectOptions).Bind(out side.optionsButton),
                    Tab("CreateTab", side.SelectCreate).Bind(out side.createButton),
                    Tab("EditTab", side.SelectEdit).Bind(out side.editButton)).Gap(6),
                OptionsPage().Grow().Bind(out side.optionsPanel),
                CreatePage().Grow().Hidden().Bind(out side.createPanel),
                EditPage().Grow().Hidden().Bind(out side.editPanel).Bind(out ui.editPanel).Bind(out ui.editPanelContainer))
            .Named("SidePanel").Pad(Theme.Small + 2).Gap(Theme.Small).Dock(Spot.Right, SideWidth - Edge - Theme.Tiny, Edge)
            .Set<Widget>(panel => (panel.SizeDelta, panel.Y) = (panel.SizeDelta with { Y = -BarHeight - Edge }, (Edge - BarHeight) / 2));

    static SceneObject Tab(string term, Action clicked) => TabButton(Term(term), clicked).FontSize(RowText).Pad(Theme.Tiny, 0).Grow();
    static SceneObject Note(string term) => Paragraph(Term(term)).FontSize(Theme.CaptionSize).Colored(Theme.TextMuted);
    /// <summary>
    /// Starts hidden, so a section that is not bound to a field would have nothing to show it.
    /// </summary>
    static SceneObject Section(params IEnumerable<SceneElement> parts) => Column(parts).Gap(6).Hidden();
    static SceneObject Page(string name, params IEnumerable<SceneElement> parts) => ScrollArea(name, Column(parts).Gap(6).Pad(Theme.Tiny));

    static SceneObject Line(string term, params IEnumerable<SceneElement> controls) =>
        Field(Term(term), controls).FontSize(RowText).Gap(3).Height(RowHeight);

    /// <summary>
    /// Without a handler the toggle only holds its state, which is then read through the field it
    /// is bound to, as with the two ticks on the options page.
    /// </summary>
    static SceneObject Tick(string term, Action<bool>? changed = null) => Toggle(Term(term), changed).FontSize(RowText);

    static SceneObject WideButton(string term, Action clicked, VectorIcon icon) =>
        Button(Term(term), clicked, icon).FontSize(RowText).Height(Theme.FieldHeight).Pad(new Insets(Theme.Small, 0, Theme.Small, Theme.Lip));

    /// <summary>
    /// The limits are the wheel properties that precede PosX. Cutting the list at PosX's numeric
    /// value works only while those members are numbered from zero without gaps, since the value
    /// then equals their count. A new limit placed before PosX gets its row here by itself.
    /// </summary>
    SceneObject OptionsPage() => Page("OptionsPage",
        Line("LayoutTheme", Dropdown("Theme", side.ThemeDropdownChanged).FontSize(RowText).MinWidth(0)
            .Size(184, RowHeight).Bind(out side.themeDropdown))
            .Bind(out side.themeChooserGroup),
        Tick("Unbreakable").Tip("UnbreakableTooltip").Bind(out side.godMode),
        Tick("Hydraulic Controller").Bind(out side.hydroController),
        Divider(),
        Note("LimitsNote"),
        Line("LayoutGravity", Slider("Gravity", side.GravitySliderChanged, 0, 2, 1).MinWidth(140).Bind(out side.gravitySlider)),
        Column(Enum.GetValues<WheelProperty>()[..(int)WheelProperty.PosX].Select(Limit)).Gap(6));

    /// <summary>
    /// The button carries the wheel component and shows the current value in a label that the wheel
    /// holds. Pressing it calls EditPressed, so a limit is chosen from the wheel and cannot be
    /// typed here.
    /// </summary>
    static SceneObject Limit(WheelProperty property)
    {
        var wheel = new SandboxPropertyTouchWheel { property = property };
        var value = Text("").FontSize(RowText).Bind<Label>(out wheel.textObject!);
        return Line(SandboxPropertyTouchWheel.TermFor(property), CustomButton(property + "Wheel", wheel.EditPressed, wheel, value)
            .Size(140, RowHeight));
    }

    /// <summary>
    /// Each tile offers one type to drag out. A type without a tile here cannot be reached from
    /// this page.
    /// </summary>
    static SceneObject CreatePage() => Page("CreatePage",
        Note("PaletteNote"),
        Grid(2, 129, 96,
            Tile(DragType.TerrainAnchor, Icons.Anchor), Tile(DragType.MiddleTerrain, Icons.Terrain),
            Tile(DragType.Platform, Icons.Platform), Tile(DragType.Ramp, Icons.Ramp),
            Tile(DragType.Rock, Icons.Rock), Tile(DragType.HotAirBalloon, Icons.Balloon),
            Tile(DragType.CustomShape, Icons.Shape)),
        Note("PaletteEventsNote"));

    /// <summary>
    /// The Button has no click action: the tile's type is carried by the CreatorUIDraggableSprite
    /// beside it. The caption comes from TermForDragType, so a new type needs a term there.
    /// </summary>
    static SceneObject Tile(DragType type, VectorIcon icon) =>
        Card(new Button(), new CreatorUIDraggableSprite { spriteType = type }, Icon(icon, 46),
            Text(Term(CreatorUIManager.TermForDragType(type))).FontSize(15))
            .Named("Palette" + type).Pad(Theme.Tiny).Justify(Align.Center).Cross(Align.Center);

    /// <summary>
    /// The two notes stand outside the content column, so they can be shown in its place. The scale
    /// rows are bound one by one as well as through their section, which lets either axis be shown
    /// without the other. In the Stepper calls the numbers are the step and the fallback value, so
    /// width moves by 0.5 and falls back to 5.
    /// </summary>
    SceneObject EditPage() => Page("EditPage",
        Note("SelectSomething").Bind(out side.editPanelSelectSomething),
        Note("NoMultiEdit").Hidden().Bind(out side.editPanelNoMultiEdit),
        Column(
                Note("DragToMove").Hidden().Bind(out side.editPanelDragHint),
                Section(Percent(Property.ScaleX).Bind(out side.editPanelScaleX), Percent(Property.ScaleY).Bind(out side.editPanelScaleY))
                    .Bind(out side.editPanelScale),
                Section(Stepper(Property.Width, 0.5f, 5), Stepper(Property.Height, 0.25f, 2)).Bind(out side.editPanelSize),
                Section(Stepper(Property.TerrainWidth, 2, 4)).Bind(out side.editPanelTerrainWidth),
                Section(Stepper(Property.TerrainIndex, 1, 1)).Bind(out side.editPanelTerrainIndex),
                Section(Percent(Property.Speed)).Bind(out side.editPanelSpeed),
                Section(Percent(Property.Weight)).Bind(out side.editPanelWeight),
                Section(Stepper(Property.Delay, 0.1f, 0)).Bind(out side.editPanelDelay),
                Section(Stepper(Property.Rotation, 1, 0)).Bind(out side.editPanelRotation),
                Section(Flip()).Bind(out side.editPanelFlip),
                CheckpointList().Bind(out side.editPanelVehicleCheckpoints),
                CheckpointOptions().Bind(out side.editPanelCheckpointEditor),
                ShapeOptions().Bind(out side.editPanelCustomShape),
                Section(Divider(), WideButton("Delete", side.DeletePressed, Icons.Trash).Named("DeleteObject").Colored(Theme.Danger))
                    .Bind(out side.editDelete))
            .Gap(6).Bind(out side.editPanelContent));

    /// <summary>
    /// Values are typed as percentages: with the multiplier of 0.01 an entry of 100 stands for 1.
    /// </summary>
    static SceneObject Percent(Property property) => Stepper(property, 0.1f, 100, unit: 0.01f);

    /// <summary>A value to step, to type, or to choose from a wheel.</summary>
    static SceneObject Stepper(Property property, float step, float fallback, float unit = 1)
    {
        // The editor is created first because the text field and the plus and minus buttons all
        // call it.
        var editor = new SandboxPropertyEditor { property = property, stepSize = step, defaultValue = fallback, valueEnterMultiplier = unit };
        // Maps the editor's property to the wheel's by offset: a property numbered 3 gets the
        // wheel member three after PosX. Both enums must therefore keep the same order from there
        // on, and a member inserted in only one would pair later rows with the wrong wheel.
        var wheel = new SandboxPropertyTouchWheel { property = WheelProperty.PosX + (int)property };
        // The value is passed on when editing ends, not at each keystroke, so half-typed numbers
        // are not applied.
        var value = TextField("Value").FontSize(15).AlignText(Align.Center).MinWidth(0).Size(76, RowHeight)
            .Set<TextField>(field => (field.CharacterLimit, field.EndedEdit) = (10, editor.OnInputFieldEndEdit));
        // Narrows the margin around the text, since the field is only 76 wide.
        value.Child("View").Fill(Theme.Tiny);
        // The wheel goes on the Choose button and the editor on the row itself. The row's caption
        // is the wheel's term, so both ways of editing share one name.
        return Line(SandboxPropertyTouchWheel.TermFor(wheel.property), editor,
                Repeating("Minus", Icons.Minus, editor.ButtonMinus), value, Repeating("Plus", Icons.Plus, editor.ButtonPlus),
                Small("Choose", Icons.List, wheel.EditPressed).With(wheel).Tip("ChooseFromWheel"))
            .Named(property + "Row");

        // Reports press and release in place of a click, so the editor can tell how long the
        // button is held.
        static SceneObject Repeating(string name, VectorIcon icon, Action<bool> held) =>
            Small(name, icon, null).On(PointerEventType.Down, () => held(true)).On(PointerEventType.Up, () => held(false));
    }

    /// <summary>
    /// A null action makes a button that does nothing on a click, which Repeating relies on.
    /// </summary>
    static SceneObject Small(string name, VectorIcon icon, Action? clicked) =>
        IconButton(name, icon, clicked, 30).Height(RowHeight).Pad(new Insets(0, 0, 0, Theme.Lip));

    /// <summary>
    /// The new value is dropped because OnToggleChanged takes none. The editor is placed on the
    /// toggle's own object.
    /// </summary>
    static SceneObject Flip()
    {
        var editor = new SandboxPropertyEditor { property = Property.Flip };
        return Tick("PropertyFlip", _ => editor.OnToggleChanged()).With(editor);
    }

    static SceneObject CheckpointList()
    {
        // The list must exist before its row template, which captures it.
        var list = new SandboxPropertyEditorCheckpoints { separatorPrefab = new("Divider", Divider) };
        list.rowPrefab = new("CheckpointRow", () =>
        {
            // Kept in a variable so that the pencil can pass the row itself to the list. The row
            // object is all that tells the list which checkpoint was meant.
            var row = Row(Icon(Icons.Checkpoint, 20), Text("").FontSize(RowText).Bold().AlignText(Align.Start).Grow()).Height(RowHeight);
            return row.With(Small("EditCheckpoint", Icons.Pencil, () => list.CheckpointEditClicked(row)).Tip("EditCheckpointTooltip"));
        });
        // Rows made from the template belong in the card bound to rowsContainer, which is empty
        // until the list fills it.
        return Section(list, Divider(),
            Card().Named("Checkpoints").Pad(Theme.Small).Gap(Theme.Tiny).Bind(out list.rowsContainer),
            Tick("CheckpointsInOrder", list.CheckpointsOrderToggleChanged).Bind(out list.orderCheckpoints),
            WideButton("AddCheckpoint", list.CreateNewCheckpoint, Icons.Checkpoint));
    }

    /// <summary>
    /// The tick handlers pass no value on, so the editor has to read the toggles bound to it. The
    /// speed runs from 0.1 to 5 and starts at 1, and speedSlider is bound on the row that holds
    /// both the slider and its label.
    /// </summary>
    static SceneObject CheckpointOptions()
    {
        var editor = new SandboxPropertyEditorCheckpointEditor();
        return Section(editor,
            Tick("CheckpointTrigger", _ => editor.TriggerSequenceToggleChanged()).Tip("CheckpointTriggerTooltip")
                .Bind(out editor.triggerSequence),
            Tick("CheckpointStop", _ => editor.StopVehicleToggleChanged()).Tip("CheckpointStopTooltip").Bind(out editor.stopVehicle),
            Tick("CheckpointReverse", _ => editor.ReverseVehicleToggleChanged()).Bind(out editor.reverseVehicle),
            Tick("CheckpointSpeed", _ => editor.ChangeSpeedToggleChanged()).Bind(out editor.changeSpeed),
            Row(Slider("NewSpeed", editor.SpeedSliderChanged, 0.1f, 5, 1).MinWidth(0).Grow(),
                Text("").FontSize(RowText).Width(52).Bind(out editor.speedLabel))
                .Bind(out editor.speedSlider));
    }

    /// <summary>
    /// The mass row is hidden separately from its section, so the editor can show it for some
    /// shapes only. Editing corners goes through side, while the polygon button has ui open the
    /// dialog that PolygonDialog builds.
    /// </summary>
    SceneObject ShapeOptions()
    {
        var editor = new SandboxPropertyShapeEditor();
        return Section(editor,
            Tick("ShapeHitsRoad", editor.SetCollideWithRoad).Bind(out editor.collideWithRoadToggle),
            Tick("ShapeIsLoose", editor.SetDynamic).Bind(out editor.dynamicToggle),
            Stepper(Property.ShapeMass, 1, 1).Hidden().Bind(out editor.shapeMassEditor),
            WideButton("EditCorners", side.EditCustomShapePressed, Icons.Pencil),
            WideButton("RegularPolygon", ui.ShowCustomShapeApplyPanel, Icons.Shape));
    }
}
