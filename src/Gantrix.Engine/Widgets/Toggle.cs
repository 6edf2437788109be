/*
 * A click flips the state through IsOn, which ignores an equal value and otherwise raises Changed;
 * SetWithoutNotify stores it silently, and both it and OnEnable bring OnMark's activity into line
 * with the state.
 */
namespace Gantrix.Engine.Widgets;

public sealed class Toggle : Control
{
    bool isOn;

    public Action<bool>? Changed { get; set; }

    /// <summary>Active only while it is on.</summary>
    public SceneObject? OnMark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn) return;
            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool on)
    {
        isOn = on;
        OnMark?.Active = on;
    }

    protected override void OnEnable() => OnMark?.Active = isOn;

    private protected override void Operate(PointerEventType type, PointerEvent e)
    {
        if (type == PointerEventType.Click) IsOn = !isOn;
    }
}
