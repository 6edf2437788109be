namespace Gantrix.Engine.Widgets;

/// <summary>Callbacks for pointer events. Events that it has none for bubble on past it.</summary>
public sealed class EventTrigger : Component, IPointerHandler
{
    readonly Dictionary<PointerEventType, Action<PointerEvent>> callbacks = [];

    public EventTrigger On(PointerEventType type, Action<PointerEvent> callback)
    {
        callbacks[type] = callbacks.GetValueOrDefault(type) + callback;
        return this;
    }

    public EventTrigger On(PointerEventType type, Action callback) => On(type, _ => callback());

    bool IPointerHandler.Handles(PointerEventType type) => callbacks.ContainsKey(type);

    void IPointerHandler.OnPointer(PointerEventType type, PointerEvent e) => callbacks[type](e);
}
