namespace Gantrix.Game.UI.Tooltips;

/// <summary>Owns the one tooltip of the controls below it.</summary>
public sealed class TooltipComponent : Component
{
    const float GapToControl = 8;

    public SceneObject? tooltip;

    /// <summary>Shows it by the control under the pointer, on the side that has more room.</summary>
    /// <param name="underneath">Under the control wherever it is, for one with something above it that must stay in sight.</param>
    public void ShowTooltip(string text, bool autoHide, bool underneath = false)
    {
        if (tooltip == null) return;
        Show(tooltip, text, autoHide);
        var control = EventSystem.Hovered?.GetInParents<Control>()?.Widget ?? EventSystem.Hovered?.Get<Widget>();
        var target = control?.ScreenRect ?? Rect.FromCenter(Mouse.Position, Vector2.Zero);
        var distance = (target.Height + tooltip.Require<Widget>().ScreenRect.Height) / 2 + GapToControl * Scale;
        var above = !underneath && target.Center.Y < Screen.Height / 2f;
        MoveTo(tooltip, target.Center + new Vector2(0, above ? distance : -distance));
    }

    /// <param name="position">Its centre, in screen pixels.</param>
    public void ShowTooltipAt(string text, Vector2 position, bool autoHide)
    {
        if (tooltip == null) return;
        Show(tooltip, text, autoHide);
        MoveTo(tooltip, position);
    }

    public void UpdateTooltip(string text) => tooltip?.GetInChildren<Label>(includeInactive: true)?.Text = text;

    public void HideTooltip() => tooltip?.Active = false;

    float Scale => Owner.GetInParents<Canvas>()?.ScaleFactor ?? 1;

    void Show(SceneObject shown, string text, bool autoHide)
    {
        shown.Active = true;
        var timer = shown.GetInChildren<AutoHideOnEnable>();
        timer?.Enabled = autoHide;
        timer?.Reset();
        UpdateTooltip(text);
        Canvas.ForceUpdate();
    }

    static void MoveTo(SceneObject shown, Vector2 position)
    {
        shown.Position2D = position;
        shown.Get<FollowMousePointer>()?.ManualUpdate();
    }
}
