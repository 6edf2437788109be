namespace Gantrix.Game.UI.Tooltips;

/// <summary>A hover tooltip for any control, shown through the <see cref="TooltipComponent"/> above it.</summary>
public sealed class ShowTooltip : Component, IPointerHandler
{
    /// <summary>A term key. Where it is empty, the control's <see cref="OutlineButton"/> gives the text.</summary>
    public string tooltipText = "";
    public float delay, dt;
    public bool inside, showing;

    /// <summary>Shown under the control, whatever the room above.</summary>
    public bool underneath;

    /// <summary>Asked each time it shows: the control's key, and a second line.</summary>
    public Func<string>? hotkey, footnote;

    string Text => tooltipText != "" ? Terms.Get(tooltipText) : Owner.Get<OutlineButton>()?.CurrentTooltip ?? "";

    public void Enter()
    {
        if (delay < 0.01f) Show(tooltipText);
        (dt, inside) = (0, true);
    }

    public void Exit()
    {
        Hide();
        inside = false;
    }

    public void Show(string text)
    {
        if (Owner.GetInParents<TooltipComponent>() is not { } tooltips) return;
        var key = hotkey == null ? "" : $"  <b><color=#9a6500>[{hotkey()}]</color></b>";
        if (Text != "") tooltips.ShowTooltip(footnote == null ? Text + key : $"<b>{Text}</b>{key}\n{footnote()}", false, underneath);
        showing = true;
    }

    public void Hide()
    {
        if (showing) Owner.GetInParents<TooltipComponent>()?.HideTooltip();
        showing = false;
    }

    bool IPointerHandler.Handles(PointerEventType type) =>
        type is PointerEventType.Enter or PointerEventType.Exit || (type == PointerEventType.Up && Owner.Get<Control>() != null);

    void IPointerHandler.OnPointer(PointerEventType type, PointerEvent e)
    {
        if (type == PointerEventType.Enter) Enter();
        // A click ends it too: it would cover whatever the click opens.
        else Exit();
    }

    protected override void OnUpdate()
    {
        if (!inside || delay <= 0 || showing) return;
        dt += Time.RealDelta;
        if (dt >= delay) Show(tooltipText);
    }

    protected override void OnDisable() => Exit();
}
