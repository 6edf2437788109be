/*
 * Process compares the mouse with one PointerEvent per button, held in per-game State, and sends
 * the resulting events to scene objects. It refreshes position and hit first, then hover, then
 * runs Press, Release or Move for each button, and sends scroll last. Press fixes which objects
 * will receive the click, release and drag; Move may drop some of them, and Release clears them.
 */
namespace Gantrix.Engine.Widgets;

/// <summary>Turns the mouse, or the first finger, into pointer events. It runs first in a frame, against what was last drawn.</summary>
public static class EventSystem
{
    const float DragThresholdPixels = 5;

    static readonly PerGame<State> state = new(() => new());

    /// <summary>The control last pressed, until a press lands elsewhere or it is hidden. A selected text field has the keyboard.</summary>
    public static SceneObject? Selected
    {
        // A hidden selection reads as null here but stays stored until Process clears it.
        get => state.Value.Selected is { ActiveInHierarchy: true } selected ? selected : null;
        set
        {
            var before = state.Value.Selected;
            if (before == value) return;
            state.Value.Selected = value;
            before?.Get<Control>()?.OnSelected(false);
            // The OnSelected(false) call above may itself change the selection, so the new control
            // is told only if it is still the selected one.
            if (state.Value.Selected == value) value?.Get<Control>()?.OnSelected(true);
        }
    }

    /// <summary>The frontmost interface object under the pointer when this frame began.</summary>
    public static SceneObject? Hovered => state.Value.Pointers[0].Hit;

    public static bool IsPointerOverInterface => Hovered != null;

    /// <summary>The frontmost object at a screen point.</summary>
    public static SceneObject? Raycast(Vector2 point)
    {
        var index = WidgetTree.Current.Graphics.Count;
        return WidgetTree.Current.NextHit(point, ref index)?.Owner;
    }

    /// <summary>Every object at a screen point, front to back.</summary>
    public static List<SceneObject> RaycastAll(Vector2 point)
    {
        var hits = new List<SceneObject>();
        // NextHit takes the index by reference, so each call carries on from where the last one
        // stopped.
        var index = WidgetTree.Current.Graphics.Count;
        while (WidgetTree.Current.NextHit(point, ref index) is { } graphic) hits.Add(graphic.Owner);
        return hits;
    }

    /// <summary>The object that an event sent to <paramref name="from"/> would bubble up to.</summary>
    public static SceneObject? HandlerOf(SceneObject? from, PointerEventType type)
    {
        for (var o = from; o != null; o = o.Parent)
            for (var i = 0; i < o.Components.Count; i++)
                if (Takes(o.Components[i], type)) return o;
        return null;
    }

    internal static void Process()
    {
        var pointers = state.Value.Pointers;
        var hit = Raycast(Mouse.Position);
        foreach (var e in pointers) (e.Position, e.Delta, e.Scroll, e.Hit) = (Mouse.Position, Mouse.Delta, Mouse.Wheel, hit);
        // Not a no-op: the getter gives null for a hidden object, and the setter then clears the
        // stored one and tells its control.
        if (Selected == null) Selected = null;
        UpdateHover(pointers[0]);

        // One step per button and frame, with a press first. A button pressed and let go within
        // one frame gets Press now and Release in the next.
        foreach (var e in pointers)
        {
            if (Mouse.WasPressed(e.Button)) Press(e);
            else if (e.IsDown && !Mouse.IsHeld(e.Button)) Release(e);
            else if (e.IsDown && e.Delta != Vector2.Zero) Move(e);
        }
        if (Mouse.Wheel != 0) Bubble(PointerEventType.Scroll, pointers[0]);
    }

    static void UpdateHover(PointerEvent e)
    {
        var entered = state.Value.Entered;
        // Walks backwards, which allows removal and sends Exit to children before their parents.
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            var o = entered[i];
            if (e.Hit?.IsWithin(o) == true) continue;
            entered.RemoveAt(i);
            Send(o, PointerEventType.Exit, e);
        }

        var stillEntered = entered.Count;
        for (var o = e.Hit; o != null; o = o.Parent)
        {
            if (entered.Contains(o)) continue;
            // Inserting at a fixed index puts each parent ahead of its child: with A kept and C
            // inside B hit, [A] becomes [A, C], then [A, B, C].
            entered.Insert(stillEntered, o);
            Send(o, PointerEventType.Enter, e);
        }
    }

    static void Press(PointerEvent e)
    {
        (e.IsDown, e.IsDragging, e.PressPosition, e.ClickCount) = (true, false, e.Position, Mouse.Clicks);
        // A right or middle press on an object leaves the selection alone; on empty space any
        // button clears it.
        if (e.Hit == null || e.Button == MouseButton.Left)
            Selected = e.Hit?.GetInParents<Control>() is { IsInteractable: true } control ? control.Owner : null;
        e.Clickable = HandlerOf(e.Hit, PointerEventType.Click);
        // An object that handles only Up is still remembered, so that Release can reach it.
        e.Pressed = HandlerOf(e.Hit, PointerEventType.Down) ?? HandlerOf(e.Hit, PointerEventType.Up);
        e.Dragged = Nearer(HandlerOf(e.Hit, PointerEventType.BeginDrag), HandlerOf(e.Hit, PointerEventType.Drag));
        Send(e.Pressed, PointerEventType.Down, e);
    }

    static void Move(PointerEvent e)
    {
        if (e.Dragged == null) return;
        if (!e.IsDragging)
        {
            // The first drag covers the whole way from the press: from (100, 100) to (106, 100) is
            // 6 pixels, past the threshold, and Delta becomes (6, 0).
            if (Vector2.Distance(e.Position, e.PressPosition) < DragThresholdPixels) return;
            (e.IsDragging, e.Delta) = (true, e.Position - e.PressPosition);

            // Dragging a list by one of its buttons is no click on that button.
            if (e.Clickable != e.Dragged) e.Clickable = null;
            // A pressed object that does not contain the dragged one gets its Up now, and is
            // forgotten so that Release sends no second one.
            if (e.Pressed != null && !e.Dragged.IsWithin(e.Pressed))
            {
                Send(e.Pressed, PointerEventType.Up, e);
                e.Pressed = null;
            }
            Send(e.Dragged, PointerEventType.BeginDrag, e);
        }
        Send(e.Dragged, PointerEventType.Drag, e);
    }

    static void Release(PointerEvent e)
    {
        e.IsDown = false;
        // A click needs the same handler under the pointer at release as at the press. It is
        // settled before the handlers below can change the tree.
        var clicked = !Mouse.WasInterrupted && HandlerOf(e.Hit, PointerEventType.Click) == e.Clickable ? e.Clickable : null;

        // Before Up, which often ends whatever the drag was carrying.
        if (e.IsDragging) Bubble(PointerEventType.Drop, e);
        Send(e.Pressed, PointerEventType.Up, e);
        Send(clicked, PointerEventType.Click, e);
        if (e.IsDragging) Send(e.Dragged, PointerEventType.EndDrag, e);
        (e.IsDragging, e.Pressed, e.Clickable, e.Dragged) = (false, null, null, null);
    }

    /// <summary>
    /// Both come from one chain of parents, so the one inside the other is nearer the hit; a null
    /// gives way to the other.
    /// </summary>
    static SceneObject? Nearer(SceneObject? a, SceneObject? b) => a == null || b?.IsWithin(a) == true ? b : a;

    static bool Takes(Component component, PointerEventType type) =>
        component.IsActiveAndEnabled && component is IPointerHandler handler && handler.Handles(type);

    static void Bubble(PointerEventType type, PointerEvent e) => Send(HandlerOf(e.Hit, type), type, e);

    static void Send(SceneObject? target, PointerEventType type, PointerEvent e)
    {
        // A null target makes the comparison false and skips the loop. Count and Takes are checked
        // again at each step, since a handler may remove or disable components.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            try
            {
                if (Takes(target.Components[i], type)) ((IPointerHandler)target.Components[i]).OnPointer(type, e);
            }
            catch (Exception error) when (Log.Survives(error))
            {
            }
        }
    }

    sealed class State
    {
        public readonly PointerEvent[] Pointers =
            [new() { Button = MouseButton.Left }, new() { Button = MouseButton.Right }, new() { Button = MouseButton.Middle }];

        /// <summary>
        /// Parents come before their children.
        /// </summary>
        public readonly List<SceneObject> Entered = [];
        public SceneObject? Selected;
    }
}
