/*
 * Turns queued keyboard and pointer input into edits of a string and shows it through a Label.
 * Focus follows the EventSystem's selection by way of OnSelected, and SetFocus passes it on to the
 * keyboard capture and the platform's text entry. While focused, OnUpdate works through
 * Keyboard.Typing, where typed text, deletions and pastes meet in Replace. AfterLayout hands the
 * text to the Label and scrolls it, and CaretGraphic paints the caret or selection.
 */
using System.Globalization;
using SkiaSharp;

namespace Gantrix.Engine.Widgets;

/// <summary>Editable text. While it has focus it holds the keyboard, so no hotkey fires.</summary>
public sealed class TextField : Control
{
    string text = "", textAtFocus = "";
    /// <summary>
    /// UTF-16 indices into the text. The caret is the end that moves and the mark the end that
    /// stays, on either side of it; when equal, nothing is selected.
    /// </summary>
    int caret, mark;
    double lastEdit;
    bool coveredWhileFocused;

    /// <summary>Shows the text. It fills a clipping parent, within which the field moves it to keep the caret in view.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; set; }

    public bool MultiLine { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public Color SelectionColor { get; set; } = Color.Hex(0x3d9bff, 0.45f);

    public Action<string>? Changed { get; set; }

    /// <summary>It lost focus, other than by being hidden.</summary>
    public Action<string>? EndedEdit { get; set; }

    /// <summary>Return was pressed in a one-line field; follows <see cref="EndedEdit"/>.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>Escape was pressed in a one-line field, which has put its text back; follows <see cref="EndedEdit"/>.</summary>
    public Action<string>? Cancelled { get; set; }

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            var before = text;
            SetWithoutNotify(value);
            if (text != before) Changed?.Invoke(text);
        }
    }

    (int From, int To) Selection => (Math.Min(caret, mark), Math.Max(caret, mark));

    /// <summary>
    /// Pulls both indices back inside a shorter text, since later slices use them unchecked.
    /// CharacterLimit is not applied here, only in Replace.
    /// </summary>
    public void SetWithoutNotify(string value)
    {
        text = value ?? "";
        (caret, mark) = (Math.Min(caret, text.Length), Math.Min(mark, text.Length));
    }

    /// <summary>Takes the keyboard with all the text selected.</summary>
    public void Focus()
    {
        Select();
        (mark, caret) = (0, text.Length);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (Label.Rich, Label.ShrinkToFit, Label.Wrap, Label.Align) = (false, false, MultiLine, Align.Start);
        Label.VerticalAlign = MultiLine ? Align.Start : Align.Center;
        Label.Owner.Add(new CaretGraphic(this));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetFocus(false);
    }

    protected override void OnUpdate()
    {
        if (IsFocused && !IsInteractable) EventSystem.Selected = null;
        // A dialog that comes up over the field has the keys until it goes, the key that closes it too; the field keeps its focus
        // and caret for then.
        if (IsFocused && Modal.Covers(Owner) != coveredWhileFocused)
        {
            coveredWhileFocused = !coveredWhileFocused;
            Keyboard.Captured = Application.Platform.TextEntry = !coveredWhileFocused;
            return;
        }
        if (coveredWhileFocused) return;
        // Focus is tested again before each event, because Return, Escape or Tab can give it up
        // midway and the rest must not edit this field.
        for (var i = 0; i < Keyboard.Typing.Count && IsFocused; i++)
        {
            if (Keyboard.Typing[i] is InputEvent.Text typed) Replace(typed.Typed);
            else if (Keyboard.Typing[i] is InputEvent.KeyChange change) TakeKey(change.Key);
            lastEdit = Time.RealNow;
        }
    }

    internal override void OnSelected(bool selected)
    {
        // Operate calls this on every press and drag; the equality test keeps those repeats from
        // overwriting textAtFocus, which Escape restores.
        if (selected == IsFocused || (selected && !IsActiveAndEnabled)) return;
        SetFocus(selected);
        if (selected) textAtFocus = text;
        else EndedEdit?.Invoke(text);
    }

    internal override void AfterLayout()
    {
        base.AfterLayout();
        Label.Text = text;
        Placeholder?.Enabled = text.Length == 0;

        // The inner clamp brings the caret into view and the outer one stops at the text's ends.
        // With a view 100 wide, text 300 wide and the caret at 250, an offset of 0 becomes 152,
        // within the limit of 202. The extra 2 is the painted caret's width. Without focus the
        // default box at zero scrolls back to the start.
        var (view, at) = (Label.Widget, IsFocused ? Label.Arranged.CaretAt(caret) : default);
        if (MultiLine)
            view.Y = Scalar.Clamp(Scalar.Clamp(view.Y, at.Bottom - view.Height, at.Top), 0,
                MathF.Max(0, Label.Arranged.Size.Y - view.Height));
        else
            view.X = -Scalar.Clamp(Scalar.Clamp(-view.X, at.Left + 2 - view.Width, at.Left), 0, MathF.Max(0, Label.PreferredWidth + 2 - view.Width));
    }

    private protected override bool AlsoHandles(PointerEventType type) => type == PointerEventType.Drag;

    private protected override void Operate(PointerEventType type, PointerEvent e)
    {
        if (type is not (PointerEventType.Down or PointerEventType.Drag)) return;
        OnSelected(true);
        lastEdit = Time.RealNow;
        if (e.ClickCount > 1) (mark, caret) = (0, text.Length);
        else MoveCaret(Label.Arranged.IndexAt(Label.ToBlock(e.Position)), extend: type == PointerEventType.Drag || Keyboard.Shift);
    }

    void SetFocus(bool focused)
    {
        if (focused == IsFocused) return;
        IsFocused = Keyboard.Captured = Application.Platform.TextEntry = focused;
        coveredWhileFocused = false;
    }

    void TakeKey(Key key)
    {
        var (from, to) = Selection;
        var collapses = from < to && !Keyboard.Shift;
        switch (key)
        {
            case Key.LeftArrow: MoveCaret(collapses ? from : Before(), Keyboard.Shift); break;
            case Key.RightArrow: MoveCaret(collapses ? to : After(), Keyboard.Shift); break;
            case Key.UpArrow or Key.DownArrow or Key.Home or Key.End: MoveCaret(IndexToward(key), Keyboard.Shift); break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the mark moves over one text element so that Replace
                // removes it. Backspace at the start or Delete at the end leaves it in place, and
                // nothing goes.
                if (from == to) mark = key == Key.Backspace ? Before() : After();
                Replace("");
                break;
            case Key.Return or Key.KeypadEnter when MultiLine: Replace("\n"); break;
            case Key.Return or Key.KeypadEnter:
                EventSystem.Selected = null;
                Submitted?.Invoke(text);
                break;
            case Key.Escape:
                // Restored before the selection is cleared, so EndedEdit already gets the old
                // text. A multi-line field keeps its edits.
                if (!MultiLine) Text = textAtFocus;
                EventSystem.Selected = null;
                if (!MultiLine) Cancelled?.Invoke(text);
                break;
            case Key.Tab: FocusNeighbour(Keyboard.Shift ? -1 : 1); break;
            case Key.A when Keyboard.Shortcut: (mark, caret) = (0, text.Length); break;
            case Key.V when Keyboard.Shortcut: Replace(Application.Platform.Clipboard); break;
            case Key.C or Key.X when Keyboard.Shortcut && from < to:
                Application.Platform.Clipboard = text[from..to];
                if (key == Key.X) Replace("");
                break;
        }
    }

    void FocusNeighbour(int step)
    {
        // The filter keeps this field whatever the raycast finds, so that IndexOf can locate it.
        // Adding Count lets a step back wrap: from index 0 of 3, -1 gives 2.
        var fields = Owner.Root.GetAllInChildren<TextField>()
            .FindAll(other => other == this
                || (other.IsInteractable && EventSystem.Raycast(other.Widget.ScreenRect.Center)?.IsWithin(other.Owner) == true));
        fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count].Focus();
    }

    int IndexToward(Key key)
    {
        var at = Label.Arranged.CaretAt(caret);
        return Label.Arranged.IndexAt(key switch
        {
            Key.Home => new(float.MinValue, at.MidY),
            Key.End => new(float.MaxValue, at.MidY),
            _ => new(at.Left, at.MidY + (key == Key.UpArrow ? -at.Height : at.Height)),
        });
    }

    /// <summary>
    /// Works by text element, so a step does not stop inside a surrogate pair or combining
    /// sequence; gives 0 at the start.
    /// </summary>
    int Before() => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    int After() => caret + StringInfo.GetNextTextElementLength(text, caret);

    void MoveCaret(int index, bool extend)
    {
        caret = Math.Min(index, text.Length);
        if (!extend) mark = caret;
    }

    void Replace(string typed)
    {
        var (from, to) = Selection;
        typed = string.Concat(typed.Where(c => !char.IsControl(c) || (c == '\n' && MultiLine)));
        // The selection's length counts as free because it is replaced: a limit of 10 with 8
        // characters, 3 of them selected, leaves 5.
        var room = CharacterLimit > 0 ? Math.Max(0, CharacterLimit - text.Length + to - from) : int.MaxValue;
        // A cut that would split a surrogate pair drops its first half too: with room for 3, two
        // letters and a pair become the two letters.
        if (typed.Length > room) typed = typed[..(char.IsLowSurrogate(typed[room]) && room > 0 ? room - 1 : room)];
        // Set before Text, so that if a Changed handler sets a shorter text, its clamping of the
        // caret comes last.
        caret = mark = from + typed.Length;
        Text = text[..from] + typed + text[to..];
    }

    sealed class CaretGraphic(TextField input) : Graphic
    {
        internal override void Paint(WidgetPainter painter, SKRect box)
        {
            if (!input.IsFocused) return;
            var (block, origin, (from, to)) = (input.Label.Arranged, input.Label.OriginIn(box), input.Selection);
            painter.Translate(origin);
            // The blink is timed from the last edit, so the caret shows at once after typing, then
            // for 0.55 of each unit.
            if (from < to)
                foreach (var selected in block.BoxesOf(from, to)) painter.DrawRect(selected, painter.Ink(input.SelectionColor));
            else if ((Time.RealNow - input.lastEdit) % 1 < 0.55 && block.CaretAt(from) is var at)
                painter.DrawRect(at with { Right = at.Left + 2 }, painter.Ink(input.Label.Color));
        }
    }
}
