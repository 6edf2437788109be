/*
 * Wraps single properties of interface components in tweens. Each method gives Tween.To the
 * component, a getter, a setter, the end value and a time in seconds; both lambdas capture the
 * component, so they work on its live property.
 */
namespace Gantrix.Engine.Widgets;

/// <summary>Each tween's target is the component that it is called on.</summary>
public static class WidgetTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tween.To(group, () => group.Alpha, v => group.Alpha = v, end, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, v => graphic.Alpha = v, end, seconds);

    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tween.To(graphic, () => graphic.Color, v => graphic.Color = v, end, seconds);

    public static Tween TweenAnchoredPosition(this Widget widget, Vector2 end, float seconds) =>
        Tween.To(widget, () => widget.AnchoredPosition, v => widget.AnchoredPosition = v, end, seconds);

    /// <summary>
    /// Writes Y alone, so X stays free for other code to change meanwhile, unlike with
    /// TweenAnchoredPosition.
    /// </summary>
    public static Tween TweenAnchoredY(this Widget widget, float end, float seconds) =>
        Tween.To(widget, () => widget.Y, v => widget.Y = v, end, seconds);

    public static Tween TweenSize(this Widget widget, Vector2 end, float seconds) =>
        Tween.To(widget, () => widget.Size, v => widget.Size = v, end, seconds);
}
