namespace Gantrix.Engine.Widgets;

/// <summary>A choice from a list that opens over everything else.</summary>
public sealed class Dropdown : Control
{
    const int ListSortOrder = 30000;
    const float Gap = 4;

    int value;
    SceneObject? curtain;

    public Action<int>? Changed { get; set; }

    public List<string> Options { get; } = [];

    public required Label Caption { get; init; }

    /// <summary>Drafts the open list, with its height and a <see cref="ScrollView"/> in it, around the rows that it is given.</summary>
    public required Func<SceneObject[], SceneObject> BuildList { get; init; }

    /// <summary>Drafts a row from its text, whether it is the chosen one, and what a click on it does.</summary>
    public required Func<string, bool, Action, SceneObject> BuildRow { get; init; }

    public int Value
    {
        get => Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        set
        {
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    /// <summary>The chosen option; empty when there is none.</summary>
    public string Text => Options.Count > 0 ? Options[Value] : "";

    public bool IsOpen => curtain.Exists();

    public void SetWithoutNotify(int index) => value = index;

    public void SetOptions(IEnumerable<string> options)
    {
        var copy = options.ToList();
        Options.Clear();
        Options.AddRange(copy);
    }

    public void Close()
    {
        if (curtain == null) return;
        curtain.Active = false;
        curtain.Destroy();
        curtain = null;
    }

    // Early, so that the Escape which closes the list does nothing else.
    protected internal override int Order => -1000;

    protected override void OnUpdate()
    {
        if (IsOpen && Keyboard.Consume(Key.Escape)) Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    internal override void AfterLayout()
    {
        base.AfterLayout();
        Caption.Text = Text;
    }

    private protected override void Operate(PointerEventType type, PointerEvent e)
    {
        if (type == PointerEventType.Click && !IsOpen && Options.Count > 0 && Widget.Canvas is { } canvas) Open(canvas);
    }

    void Open(Canvas canvas)
    {
        SceneObject[] rows = [.. Options.Select((option, index) => BuildRow(option, index == Value, () => Choose(index)))];
        var list = BuildList(rows).GetOrAdd<Widget>();
        var box = Rect.FromCorners(Widget.ScreenRect.Min / canvas.ScaleFactor, Widget.ScreenRect.Max / canvas.ScaleFactor);
        var fitsBelow = box.Y - Gap >= list.Height;
        (list.Anchor, list.Pivot, list.Width) = (Vector2.Zero, Vector2.Zero, box.Width);
        list.AnchoredPosition = new(box.X, fitsBelow ? box.Y - Gap - list.Height : MathF.Min(box.YMax + Gap, canvas.Widget.Height - list.Height));

        var outside = new SceneObject("Outside").With(new Widget().Stretch(), new Image { Color = Color.Clear }, new Button { Clicked = Close });
        curtain = new SceneObject("DropdownList")
            .With(new Canvas { SortOrder = ListSortOrder, ReferenceSize = canvas.ReferenceSize }, outside, list.Owner).Spawn();
        curtain.GetInChildren<ScrollView>()?.Reveal(rows[Value].GetOrAdd<Widget>());
    }

    void Choose(int index)
    {
        Close();
        Value = index;
    }
}
