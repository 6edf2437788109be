/*
 * Builds the controls of a form as object trees. Each function draws the parts with the shared
 * shapes, makes the component that gives them behaviour, hands it the widgets, labels or images it
 * drives, and returns the outer object, which carries the name. Toggle and Switch share one helper
 * for their state, TextArea adjusts a TextField, and ScrollList is a ScrollArea around a column. A
 * Dropdown keeps two of the functions as callbacks, so its open list is made from the same scroll
 * list and list buttons as the rest.
 */
namespace Gantrix.Game.Content.Screens.Kit;

public static partial class Ui
{
    /// <summary>
    /// A minimum for sliders, dropdowns, text fields and pickers; a layout may still make them
    /// wider.
    /// </summary>
    const float FieldWidth = 240;
    const int DropdownRows = 7;

    /// <summary>A labelled line of a form: the name on the left, the controls on the right.</summary>
    public static SceneObject Field(Words label, params IEnumerable<SceneElement> controls) =>
        Row(Text(label).AlignText(Align.Start).Grow()).With(controls).Named(label.Value + "Field").Height(Theme.FieldHeight);

    /// <summary>A tick box with its label.</summary>
    public static SceneObject Toggle(Words words, Action<bool>? changed = null, bool on = false)
    {
        var box = Box(Theme.Well, 8).Bordered(Theme.Control).Size(28);
        var tick = Box(Theme.Selected, 8).Fill().With(Icon(Icons.Check, 20));
        // The clear face makes the whole row a target for the pointer, gaps and label included,
        // while only the small box is handed over as the toggle's face.
        return Row(Face(Color.Clear, 0), ToggleOf(changed, on, box, tick), box.With(tick), Text(words).AlignText(Align.Start))
            .Named(words.Value).Justify(Align.Start).Height(36);
    }

    /// <summary>An on-off switch with no label of its own, for a <see cref="Field"/>.</summary>
    public static SceneObject Switch(string name, Action<bool>? changed = null, bool on = false)
    {
        var track = Box(Theme.Well, 16).Named(name).Bordered(Theme.Control).Size(58, 32);
        // Covers the track and the muted knob when on, so it has to come after that knob among the
        // children. Each knob keeps an even margin in the 32-high track: 24 leaves 4 all round,
        // and the muted 22 leaves 5.
        var onLook = Box(Theme.Good, 16).Fill().With(Box(Color.White, 12).Size(24).At(Spot.Right, -4));
        return track.With(ToggleOf(changed, on, track, onLook), Box(Theme.TextMuted, 12).Size(22).At(Spot.Left, 5), onLook);
    }

    public static SceneObject Slider(string name, Action<float>? changed = null, float min = 0, float max = 1, float value = 0,
        bool wholeNumbers = false)
    {
        // The track is inset by 13, half the 26-wide handle, so the handle stays inside the
        // control at both ends. Groove and fill reach 5 past the track, which puts their rounded
        // ends beyond the handle's centre.
        var fill = Box(Theme.Selected, 5).Named("Fill").Fill(-5, 0, 0, 0);
        var handle = Node("Handle", Face(Theme.Paper, 13, shadow: 4)).Size(26);
        var slider = new Slider { Min = min, Max = max, WholeNumbers = wholeNumbers, Changed = changed };
        (slider.Fill, slider.Handle, slider.Target) = (fill.Require<Widget>(), handle.Require<Widget>(), handle.Require<Image>());
        // Comes after the range and the parts are assigned, and does not report the starting value
        // to the caller.
        slider.SetWithoutNotify(value);
        var track = Node("Track", Box(Theme.Control, 5).Fill(-5, 0, -5, 0), fill, handle).Fill(13, 13, 13, 13);
        return Node(name, Face(Color.Clear, 0), slider, track).Height(36).MinWidth(FieldWidth);
    }

    /// <summary>The rows of the open list are named after their text.</summary>
    public static SceneObject Dropdown(string name, Action<int>? changed = null, params IEnumerable<string> options)
    {
        var caption = Text("").Plain().AlignText(Align.Start).Grow();
        // The component calls DropdownRow for the entries and DropdownList for the box around
        // them, so neither is built here.
        var dropdown = new Dropdown { Caption = caption.Require<Label>(), Changed = changed, BuildList = DropdownList, BuildRow = DropdownRow };
        dropdown.SetOptions(options);
        return Row(Face(Theme.Control, 10), dropdown, caption, Icon(Icons.ChevronDown, 18))
            .Named(name).Pad(Theme.Medium, 0).Height(Theme.FieldHeight).MinWidth(FieldWidth);
    }

    public static SceneObject TextField(string name, Words? placeholder = null, Action<string>? changed = null)
    {
        var text = Text("").Fill();
        // Fills the same view as the typed text, so both start in one place. No placeholder means
        // an empty label, not a missing one: TextArea counts on the label being there.
        var hint = Text(placeholder ?? "").Named("Placeholder").AlignText(Align.Start).Colored(Theme.TextMuted.WithAlpha(0.7f)).Fill();
        var field = new TextField { Label = text.Require<Label>(), Placeholder = hint.Require<Label>(), Changed = changed };
        return Box(Theme.Well, 10).Named(name).Bordered(Theme.Control).Height(Theme.FieldHeight).MinWidth(FieldWidth)
            .With(field, Node("View", text, hint).Fill(Theme.Medium, Theme.Small, Theme.Medium, Theme.Small).Clipped());
    }

    /// <summary>A text field of several lines.</summary>
    public static SceneObject TextArea(string name, Words? placeholder = null, Action<string>? changed = null) =>
        TextField(name, placeholder, changed).Height(120).Set<TextField>(field =>
            (field.MultiLine, field.Placeholder!.Wrap, field.Placeholder.VerticalAlign) = (true, true, Align.Start));

    /// <summary>A scrolling column, to be given a height or to grow. Add rows later under its <see cref="ScrollView.Content"/>.</summary>
    public static SceneObject ScrollList(string name, params IEnumerable<SceneElement> rows) => ScrollArea(name, Column(rows).Gap(6));

    /// <summary>Scrolls any content, such as a <see cref="Grid"/>, which is as wide as the area (or, scrolling sideways, as high).</summary>
    public static SceneObject ScrollArea(string name, SceneObject content, bool horizontal = false)
    {
        // Pins the content's top left corner. Sideways, the anchors (0,0) to (0,1) stretch it to
        // the viewport's height and it grows to the right; otherwise (0,1) to (1,1) stretch it to
        // the width and it grows downwards.
        var widget = content.Named("Content").Require<Widget>();
        (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = horizontal
            ? (Vector2.Zero, Vector2.UnitY, Vector2.UnitY)
            : (Vector2.UnitY, Vector2.One, Vector2.UnitY);
        var thumb = Box(Theme.Control, 4).Named("Thumb").Fill();
        var view = new ScrollView { Content = widget, Horizontal = horizontal, Vertical = !horizontal, Thumb = thumb.Require<Widget>() };
        // The name and the view sit on the outer box, so a caller's height applies to the whole
        // area. The viewport leaves 16 on the side of the bar.
        return Box(Theme.Well, Theme.ControlRadius).Named(name).With(
            view,
            Node("Viewport", content).Fill(Theme.Small, horizontal ? 16 : Theme.Small, horizontal ? Theme.Small : 16, Theme.Small).Clipped(),
            Node("ScrollBar", thumb).Dock(horizontal ? Spot.Bottom : Spot.Right, 8, Theme.Tiny).Hidden());
    }

    /// <summary>Entries are labels; set the wheel's <see cref="PickerWheel.ShowItem"/> and <see cref="PickerWheel.Count"/>.</summary>
    public static SceneObject Picker(string name, Action<int>? changed = null) =>
        Box(Theme.Well, Theme.ControlRadius).Named(name).Height(220).MinWidth(FieldWidth).Clipped().With(
            new PickerWheel { BuildItem = () => Subheading(""), Changed = changed, ItemHeight = Theme.FieldHeight },
            Box(Theme.Selected, 10).Named("Choice").Fill(Theme.Small).Set<Widget>(band =>
                (band.AnchorMin, band.AnchorMax, band.SizeDelta) = (new(0, 0.5f), new(1, 0.5f), new(-2 * Theme.Small, Theme.FieldHeight))));

    /// <summary>
    /// The face must have an Image. The starting state is set last, once the mark is known, and
    /// without calling the callback.
    /// </summary>
    static Toggle ToggleOf(Action<bool>? changed, bool on, SceneObject face, SceneObject mark)
    {
        var toggle = new Toggle { Changed = changed, Target = face.Require<Image>(), OnMark = mark };
        toggle.SetWithoutNotify(on);
        return toggle;
    }

    /// <summary>
    /// Counts 38 for each row, 36 plus a gap of 2, takes off the last gap and adds the padding.
    /// Three rows give 112 and ten are cut to seven, 264, each plus twice Theme.Small; the rest
    /// scrolls.
    /// </summary>
    static SceneObject DropdownList(SceneObject[] rows) =>
        ScrollList("Options", rows).Gap(2).Bordered(Theme.PanelEdge).Set<Image>(image => image.Shadow = 16)
            .Height(Math.Min(rows.Length, DropdownRows) * 38 + 2 * Theme.Small - 2);

    /// <summary>
    /// Overrides the list button's usual height with 36, which the height in DropdownList relies
    /// on.
    /// </summary>
    static SceneObject DropdownRow(string text, bool chosen, Action choose) =>
        ListButton(text, choose, Text(text).Plain()).Height(36).Colored(chosen ? Theme.Selected : Theme.Well);
}
