namespace Gantrix.Engine.Widgets;

/// <summary>Toggles of which at most one is on, and which a click never turns off.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}

public sealed class Toggle : Control
{
    bool isOn;

    public Action<bool>? Changed { get; set; }

    /// <summary>Active only while it is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active only while it is off.</summary>
    public SceneObject? OffMark { get; set; }

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    protected override void OnEnable() => ShowMarks();

    private protected override void Operate(PointerEventType type, PointerEvent e)
    {
        if (type == PointerEventType.Click) IsOn = !isOn || Group != null;
    }

    void Set(bool on, bool notify)
    {
        if (on == isOn) return;
        isOn = on;
        ShowMarks();
        if (on && Group != null)
            foreach (var other in Group.Members)
                if (other != this) other.Set(false, notify);
        if (notify) Changed?.Invoke(on);
    }

    void ShowMarks()
    {
        OnMark?.Active = isOn;
        OffMark?.Active = !isOn;
    }
}
