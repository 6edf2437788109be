/*
 * Turns pointer input into a fractional position, counted in entries, and draws the entries around
 * it with a small ring of recycled views. Operate moves the position during a drag; a release, a
 * notch or a click goes through Choose, which sets only SelectedIndex and notifies. OnLateUpdate
 * then eases the position towards that index, adds views the height calls for and has PlaceView
 * fill and place each one. ScrollTo sets position and index together, so it neither glides nor
 * notifies.
 */
namespace Gantrix.Engine.Widgets;

/// <summary>A drum of entries, turned by dragging, by the wheel or by clicking an entry. The one in the middle is the choice.</summary>
public sealed class PickerWheel : Control
{
    const float SettlePerSecond = 14, FlingSeconds = 0.18f, Overscroll = 0.45f;

    /// <summary>
    /// An index belongs in slot index modulo the count. Index is the entry last filled in, or -1
    /// when the view must be filled before it is shown.
    /// </summary>
    readonly List<(Widget Widget, CanvasGroup Group, int Index)> views = [];
    /// <summary>
    /// In entries and entries per second: 2.5 lies halfway between entries 2 and 3.
    /// </summary>
    float position, speed;
    bool dragging;

    /// <summary>The player chose another entry.</summary>
    public Action<int>? Changed { get; set; }

    /// <summary>Drafts one entry view. Only as many are made as can be seen.</summary>
    public required Func<SceneObject> BuildItem { get; set; }

    /// <summary>Fills a view with the entry of an index.</summary>
    public Action<SceneObject, int>? ShowItem { get; set; }

    public float ItemHeight { get; set; } = 40;

    public int Count
    {
        get;
        set
        {
            // Stored first, because Nearest clamps the selection against the new count.
            field = Math.Max(0, value);
            ScrollTo(SelectedIndex);
            Refresh();
        }
    }

    public int SelectedIndex { get; private set; }

    /// <summary>Jumps to an entry without notifying.</summary>
    public void ScrollTo(int index) => position = SelectedIndex = Nearest(index);

    /// <summary>Has every view filled again.</summary>
    public void Refresh()
    {
        // No entry has index -1, so PlaceView calls ShowItem again for each view it shows.
        for (var i = 0; i < views.Count; i++) views[i] = views[i] with { Index = -1 };
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A drag cut off here would otherwise keep the drum from settling.
        dragging = false;
    }

    protected override void OnLateUpdate()
    {
        if (!dragging) position = Scalar.Lerp(position, SelectedIndex, SettlePerSecond * Time.RealDelta);
        // Fades during a drag too, so a pause before the release takes the fling away.
        speed = Scalar.Lerp(speed, 0, SettlePerSecond * Time.RealDelta);
        // At height 200 and ItemHeight 40 this is 3, which makes 7 views: the middle one and three
        // on each side.
        var reach = (int)(Widget.Height / ItemHeight / 2) + 1;
        while (views.Count < 2 * reach + 1) AddView();
        var first = (int)MathF.Round(position) - views.Count / 2;
        // The double modulo keeps the slot positive for negative indices. An entry keeps its slot
        // while in range, so turning by one refills one view.
        for (var index = first; index < first + views.Count; index++) PlaceView((index % views.Count + views.Count) % views.Count, index, reach);
    }

    private protected override bool AlsoHandles(PointerEventType type) =>
        type is PointerEventType.Drag or PointerEventType.EndDrag or PointerEventType.Scroll;

    private protected override void Operate(PointerEventType type, PointerEvent e)
    {
        switch (type)
        {
            case PointerEventType.Drag:
                var turn = (Widget.ToLocal(e.Position).Y - Widget.ToLocal(e.Position - e.Delta).Y) / ItemHeight;
                (dragging, speed) = (true, turn / MathF.Max(Time.RealDelta, 0.001f));
                position = Scalar.Clamp(position + turn, -Overscroll, Count - 1 + Overscroll);
                break;
            case PointerEventType.EndDrag:
                dragging = false;
                // Released at 3.2 with a speed of 10, the drum aims at 3.2 + 1.8 and chooses entry
                // 5.
                Choose(position + speed * FlingSeconds);
                break;
            case PointerEventType.Scroll:
                // Even a notch of 0.3 moves one whole entry; a positive one goes towards the
                // start.
                Choose(SelectedIndex - MathF.CopySign(MathF.Max(1, MathF.Abs(e.Scroll)), e.Scroll));
                break;
            case PointerEventType.Click when !e.IsDragging:
                // Local y points up and later entries lie lower, so a click 80 below the centre at
                // position 3 chooses entry 5 when ItemHeight is 40.
                Choose(position - (Widget.ToLocal(e.Position).Y - Widget.Rect.Center.Y) / ItemHeight);
                break;
        }
    }

    void AddView()
    {
        var view = BuildItem();
        var widget = view.GetOrAdd<Widget>();
        (widget.AnchorMin, widget.AnchorMax, widget.SizeDelta) = (new(0, 0.5f), new(1, 0.5f), new(0, ItemHeight));
        views.Add((widget, view.GetOrAdd<CanvasGroup>(), -1));
        view.Spawn(Owner);
    }

    void PlaceView(int slot, int index, int reach)
    {
        var (widget, group, shown) = views[slot];
        // Slots beyond either end are hidden but keep their old Index, so the same entry can
        // return without being refilled.
        widget.Owner.Active = index >= 0 && index < Count;
        if (!widget.Owner.Active) return;
        if (shown != index) ShowItem?.Invoke(widget.Owner, index);
        views[slot] = (widget, group, index);
        widget.Y = (position - index) * ItemHeight;
        group.Alpha = 1 - MathF.Abs(position - index) / reach;
    }

    void Choose(float near)
    {
        if (Nearest(near) == SelectedIndex) return;
        SelectedIndex = Nearest(near);
        Changed?.Invoke(SelectedIndex);
    }

    /// <summary>
    /// With no entries this gives 0, so check Count before using SelectedIndex.
    /// </summary>
    int Nearest(float index) => Math.Clamp((int)MathF.Round(index), 0, Math.Max(0, Count - 1));
}
