/*
 * Drives the widget system through a scripted host: layout, text, pointer and keyboard input, and
 * painting. A test puts widgets on a shared canvas with Add, which also runs a frame, sends input
 * through the host and then reads back widget state, recorded events or pixels. Screen positions
 * have y pointing up and the scene is laid out on 1280 by 720 unless a test resizes it. Disposing
 * the host ends each test.
 */
using SkiaSharp;

namespace Gantrix.Engine.Tests.Widgets;

public sealed class WidgetTests : IDisposable
{
    readonly ScriptedHost host = new();
    readonly SceneObject canvas = new SceneObject("Canvas").With(new Canvas()).Spawn();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Anchors_follow_the_window_and_a_position_can_be_set_in_pixels()
    {
        var corner = Add("Corner", new Widget { Anchor = Vector2.One, Pivot = Vector2.One, AnchoredPosition = new(-10, -20), Size = new(100, 50) });
        // Twice the width doubles the canvas scale, so the 100 by 50 widget covers 200 by 100
        // pixels. Its right edge is at 2560 - 2 * 10 = 2540 and its top at 1600 - 2 * 20 = 1560,
        // which puts the lower left corner at (2340, 1460).
        host.Headless.ScreenSize = (2560, 1600);
        host.Frames();
        Assert.Equal(new Rect(2340, 1460, 200, 100), corner.ScreenRect);

        // Going back from pixels divides by the same scale: (2000 - 2560) / 2 = -280 and (1000 -
        // 1600) / 2 = -300.
        corner.Owner.Position2D = new(2000, 1000);
        Assert.Equal(new(-280, -300), corner.AnchoredPosition);
        host.Frames();
        Assert.Equal(new(2000, 1000), corner.ScreenPosition);
    }

    [Fact]
    public void A_row_shares_out_its_spare_width_and_is_as_tall_as_its_wrapped_text()
    {
        Widget fixedItem = new() { Size = new(50, 10) }, wide = new() { Grow = 2 }, narrow = new() { Grow = 1 };
        var text = new Label { Text = "one two three four five six seven", Wrap = true };
        var row = Add("Row", new Widget { Width = 390 }, new StackLayout { Padding = 10, Spacing = 10 },
            new SceneObject().With(fixedItem), new SceneObject { Active = false }.With(new Widget { Width = 999 }),
            new SceneObject().With(wide), new SceneObject().With(narrow, text));

        // The inactive child takes neither width nor a gap. That leaves 390 - 2 * 10 padding - 2 *
        // 10 spacing - 50 fixed = 300 to share 2 to 1 by Grow, so 200 and 100.
        Assert.Equal([50, 200, 100], new[] { fixedItem.Width, wide.Width, narrow.Width });
        Assert.Equal(row.ScreenRect.XMax - 10, narrow.ScreenRect.XMax, 2);
        Assert.True(text.PreferredHeight > 2 * text.FontSize);
        // The text can wrap only once its width is known, so the height follows from the widths;
        // the 20 is the padding above and below.
        Assert.Equal(text.PreferredHeight + 20, row.Height, 2);
    }

    [Fact]
    public void Text_shrinks_before_it_is_cut_and_tags_take_no_room()
    {
        // The tags are badly nested on purpose: a closing tag without its opening one and opening
        // tags left unclosed still take no room, while "< 3" is no tag and stays as text.
        var label = new Label { Text = "<color=#ff0000>Bridges</b> < 3 <u>stand" };
        var plain = new Label { Text = "Bridges < 3 stand" };
        var widget = Add("Label", new Widget { Height = 30 }, label);
        Assert.Equal(plain.PreferredWidth, label.PreferredWidth);

        // At 0.7 of the wanted width a smaller font is enough; at 0.4 shrinking reaches its limit
        // and the text is cut.
        widget.Width = label.PreferredWidth * 0.7f;
        Assert.False(label.IsTruncated);
        widget.Width = label.PreferredWidth * 0.4f;
        Assert.True(label.IsTruncated);
        label.Rich = false;
        Assert.True(label.PreferredWidth > 2 * plain.PreferredWidth);
    }

    [Fact]
    public void Only_the_link_in_a_label_can_be_clicked()
    {
        var followed = new List<string>();
        var box = Add("Label", new Widget(), new Label { Text = "Read all about it <a href=\"there\">here</a>", RaycastTarget = true, LinkClicked = followed.Add }).ScreenRect;
        // The first click hits plain text in the middle and must do nothing; the second is 5
        // pixels from the right edge, where the linked last word stands.
        host.Click(box.Center).Click(box.Center with { X = box.XMax - 5 });
        Assert.Equal(["there"], followed);
    }

    [Fact]
    public void A_click_bubbles_up_and_needs_its_release_on_the_same_button()
    {
        var clicks = 0;
        // The button has no image of its own, so the stretched child takes the hit and the click
        // has to rise to the parent.
        var button = Add("Button", Square(0), new Button { Clicked = () => clicks++ }, new SceneObject().With(new Widget().Stretch(), new Image()));
        // Only the first click counts. The right button, a release far away and a press
        // interrupted by a lost focus add nothing, though the button stays selected until empty
        // canvas is clicked.
        host.Click("Button").Click("Button", MouseButton.Right).Drag(button.ScreenPosition, Vector2.Zero);
        host.MoveTo(button.ScreenPosition).ButtonDown().Send(new InputEvent.FocusLost()).ButtonUp();
        Assert.Equal(1, clicks);
        Assert.Equal(button.Owner, EventSystem.Selected);

        host.Click(Vector2.One);
        Assert.Null(EventSystem.Selected);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("covered")]
    public void A_button_out_of_reach_takes_no_click_and_a_script_is_told_why(string how)
    {
        var button = Add("Button", Square(0), new Image(), new Button { Clicked = () => Assert.Fail("Clicked") });
        if (how == "hidden") button.Owner.Active = false;
        else if (how == "disabled") canvas.Add<CanvasGroup>().Interactable = false;
        else Add("Cover", Square(0), new Canvas { SortOrder = 1 }, new Image()).Owner.SiblingIndex = 0;

        // Clicking by name throws with the reason, whereas clicking by position sends plain input,
        // which must not reach the Clicked handler.
        Assert.Contains(how, Assert.Throws<InvalidOperationException>(() => host.Click("Button")).Message);
        host.Click(button.ScreenPosition);
    }

    [Fact]
    public void A_drag_drops_on_what_is_under_it_before_it_ends()
    {
        var events = new List<string>();
        Widget source = Add("Source", Square(-200), new Image(), Recorder("source")), target = Add("Target", Square(200), new Image(), Recorder("target"));
        // A single step takes the pointer straight from source to target, so the enter and exit
        // events come before BeginDrag. Drop reaches the target while the source is still being
        // dragged, before its Up and EndDrag.
        host.Drag(source.ScreenPosition, target.ScreenPosition, steps: 1);
        Assert.Equal("source Enter, source Down, source Exit, target Enter, source BeginDrag, source Drag, target Drop, source Up, source EndDrag",
            string.Join(", ", events));

        // Threads one trigger through all the event types, so an event that is not expected would
        // show up in the list too.
        EventTrigger Recorder(string name) =>
            Enum.GetValues<PointerEventType>().Aggregate(new EventTrigger(), (trigger, type) => trigger.On(type, () => events.Add($"{name} {type}")));
    }

    [Fact]
    public void Dragging_a_list_by_a_row_scrolls_it_and_what_is_clipped_cannot_be_hit()
    {
        var content = new Widget { Anchor = new(0.5f, 1), Pivot = new(0.5f, 1), Size = new(100, 400) };
        var view = new ScrollView { Content = content };
        var list = Add("List", Square(0), view, new SceneObject().With(content, new Image(), new Button { Clicked = () => Assert.Fail("Clicked") }));
        list.Clips = true;
        host.Drag(list.ScreenPosition, list.ScreenPosition + new Vector2(0, 40));
        Assert.Equal(40, view.Offset.Y, 2);
        // The view reaches 50 below its centre but the content goes on further, so a hit at 60
        // below could only come from a clipped part.
        Assert.Empty(EventSystem.RaycastAll(list.ScreenPosition - new Vector2(0, 60)));

        // The wheel is turned far past the end. After a second the offset has settled at the
        // content height less the view height, 400 - 100 = 300.
        host.Scroll(list.ScreenPosition, -50).Seconds(1);
        Assert.Equal(300, view.Offset.Y, 2);
    }

    [Fact]
    public void A_text_field_edits_pastes_and_keeps_the_keys_to_itself()
    {
        var label = new Label();
        var submitted = "";
        var field = new TextField { Label = label, CharacterLimit = 12, Submitted = text => submitted = text };
        Add("Field", Square(0), new Image(), field, new SceneObject().With(new Widget().Stretch(), label));
        // Pasting replaces the selected "a" of "ab". The line break is dropped, and the limit of
        // 12 leaves room for 11 characters beside the "b", so "<b>long eno" goes in.
        host.Headless.Clipboard = "\n<b>long enough";

        // The emoji is two chars in a string, yet one Backspace must remove all of it. The keys
        // are checked while held, as WasPressed would report a fresh press if the field let it
        // through.
        host.Click("Field").Type("ab").Send(new InputEvent.Text("😀")).Press(Key.Backspace).KeyDown(Key.Space);
        Assert.False(Keyboard.WasPressed(Key.Space));
        host.KeyUp(Key.Space).Press(Key.Home).KeyDown(Key.LeftShift).Press(Key.RightArrow).KeyUp(Key.LeftShift);
        host.KeyDown(Key.LeftControl).Press(Key.V).KeyUp(Key.LeftControl).KeyDown(Key.Return);
        Assert.Equal("<b>long enob", submitted);
        Assert.False(Keyboard.WasPressed(Key.Return));

        host.KeyUp(Key.Return).Click("Field");
        // Destroying the field while it has the focus must hand the keyboard back, or Space would
        // stay swallowed.
        field.Owner.Destroy();
        host.Frames(2).KeyDown(Key.Space);
        Assert.True(Keyboard.WasPressed(Key.Space));
    }

    [Fact]
    public void A_burst_of_typing_lands_in_one_frame()
    {
        var field = new TextField { Label = new() };
        Add("Field", Square(0), new Image(), field, new SceneObject().With(field.Label));
        // All fifteen events go out in one Send: key down, text and key up for each of the five
        // letters.
        host.Click("Field").Send([.. "hello".SelectMany(c =>
            new InputEvent[] { new InputEvent.KeyChange((Key)c, true), new InputEvent.Text($"{c}"), new InputEvent.KeyChange((Key)c, false) })]);
        Assert.Equal("hello", field.Text);
    }

    [Fact]
    public void A_picker_wheel_turns_by_click_wheel_and_drag_and_stops_at_its_ends()
    {
        var chosen = new List<int>();
        var wheel = new PickerWheel { BuildItem = () => new(), ItemHeight = 20, Count = 10, Changed = chosen.Add };
        var middle = Add("Wheel", Square(0), new Image(), wheel).ScreenPosition;
        wheel.ScrollTo(4);
        // 40 below the middle is two items of 20 further on, so 4 becomes 6. One wheel notch goes
        // back to 5, and a drag of 300, or 15 items, is held at the last index, 9. ScrollTo itself
        // reports no change.
        host.Click(middle - new Vector2(0, 40)).Scroll(middle, 1).Seconds(1).Drag(middle, middle + new Vector2(0, 300));
        Assert.Equal([6, 5, 9], chosen);
    }

    [Fact]
    public void Painting_honours_fill_alpha_and_y_up_and_a_steady_frame_allocates_nothing()
    {
        Add("Gauge", Square(0), new CanvasGroup { Alpha = 0.5f }, new Image { FillAmount = 0.5f, FillMethod = FillMethod.Vertical });
        Add("Busy", Square(300), new StackLayout(), new Button(), new Image { Radius = 8, Shadow = 9, Lip = 3, BottomColor = Color.Grey },
            new SceneObject().With(new Label { Text = "<b>Мост</b> 橋" }),
            new SceneObject().With(new Widget { Size = new(24) }, new Image { Icon = new VectorIcon().Stroke("M2 2L20 20"), Color = Color.Grey }));
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var target = new SKCanvas(bitmap);
        target.Clear();
        host.MoveTo(new(940, 360));
        WidgetPainter.Paint(target, bitmap.Width, bitmap.Height);
        // Bitmap rows count downwards, so row 380 is in the lower half of the gauge, which a
        // vertical fill of 0.5 paints, and row 340 is in the empty upper half. Half alpha gives
        // 128 of 255.
        Assert.Equal((0, 128), (bitmap.GetPixel(640, 340).Alpha, bitmap.GetPixel(640, 380).Alpha));

        // Warming up keeps allocations that happen once out of the measurement.
        for (var warm = 0; warm < 30; warm++) Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frame()
        {
            host.Frames();
            WidgetPainter.Paint(target, 1280, 720);
        }
    }

    [Fact]
    public void The_fingerprint_of_a_painting_changes_with_anything_drawn_and_only_then()
    {
        var shape = new Image { Radius = 8, Shadow = 9, Lip = 3, BottomColor = Color.Grey, FillAmount = 0.7f, FillMethod = FillMethod.Radial };
        var icon = new Image { Icon = new VectorIcon().Stroke("M2 2L20 20"), Color = Color.Grey };
        var label = new Label { Text = "Мост 橋" };
        var line = new Polyline();
        line.SetPoints(new(0, 0), new(40, 30));
        var field = new TextField { Label = new() { Text = "typed" } };
        var moved = Add("Shape", Square(0), shape);
        Add("Icon", Square(150), icon);
        Add("Label", Square(300), label);
        Add("Line", Square(450), line);
        Add("Field", Square(600), field, new SceneObject().With(new Widget().Stretch(), field.Label));
        var hidden = Add("Hidden", Square(-300), new Image { Color = Color.Black });
        hidden.Owner.Active = false;
        field.Focus();
        host.Frames();

        // Only frames a second apart would show the caret in another phase of its blink.
        List<(string Change, Action Make)> changes =
        [
            ("nothing", () => { }),
            ("a colour", () => shape.Color = Color.Hex(0x102030)),
            ("a fill", () => shape.FillAmount = 0.6f),
            ("a place", () => moved.X = 10),
            ("a size", () => moved.Width = 90),
            ("an icon", () => icon.Icon = new VectorIcon().Stroke("M2 20L20 2")),
            ("a text", () => label.Text = "Мост 桥"),
            ("a line", () => line.SetPoints(new(0, 0), new(40, 31))),
            ("the caret", () => host.Seconds(0.5)),
            ("a widget shown", () => hidden.Owner.Active = true),
        ];
        var before = Fingerprint();
        // The changes add up, and each painting is compared with the one just before it, so the
        // order of the list matters and "nothing" is the only entry that may leave the value
        // alone.
        foreach (var (change, make) in changes)
        {
            make();
            host.Frames();
            var after = Fingerprint();
            Assert.True((after == before) == (change == "nothing"), $"After {change}, the fingerprint was {(after == before ? "the same" : "new")}.");
            // Painting again without a frame in between must give the same value, so the act of
            // painting cannot count as a change.
            Assert.Equal(after, Fingerprint());
            before = after;
        }

        static ulong Fingerprint()
        {
            // The canvas throws the drawing away, as only the value returned by Paint is wanted.
            using var sketch = new SKNoDrawCanvas(1280, 720);
            return WidgetPainter.Paint(sketch, 1280, 720);
        }
    }

    /// <summary>
    /// X is measured from the middle of the canvas: Square(300) has its centre at 640 + 300 = 940
    /// on a 1280 wide screen.
    /// </summary>
    static Widget Square(float x) => new() { Size = new(100), X = x };

    Widget Add(string name, Widget widget, params SceneElement[] parts)
    {
        new SceneObject(name).With(widget).With(parts).Spawn(canvas);
        // Layout has to run before callers read ScreenRect or ScreenPosition from the returned
        // widget.
        host.Frames();
        return widget;
    }
}
