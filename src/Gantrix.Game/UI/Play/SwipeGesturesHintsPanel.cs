/*
 * Loops two animations while enabled, one swapping the pinch pictures and one sliding the swipe
 * picture, and stops both when disabled.
 */
namespace Gantrix.Game.UI.Play;

/// <summary>Acts out how to zoom and pan.</summary>
public sealed class SwipeGesturesHintsPanel : Component
{
    public required SceneObject pinch_1, pinch_2;
    public required Widget swipe;
    public float duration = 1;

    public void SetPinch1() => (pinch_1.Active, pinch_2.Active) = (true, false);

    public void SetPinch2() => (pinch_1.Active, pinch_2.Active) = (false, true);

    protected override void OnEnable()
    {
        swipe.AnchoredPosition = Vector2.Zero;
        SetPinch1();
        // With a duration of 1, the pictures swap every second and the swipe takes 6 seconds a
        // round: 2 out, 1 still, 2 back, 1 still.
        new Sequence(this).AppendCallback(SetPinch2).AppendInterval(duration).AppendCallback(SetPinch1).AppendInterval(duration).WithLoops(-1);
        new Sequence(this)
            .Append(swipe.TweenAnchoredPosition(new(50, 0), 2 * duration)).AppendInterval(duration)
            .Append(swipe.TweenAnchoredPosition(Vector2.Zero, 2 * duration)).AppendInterval(duration)
            .WithLoops(-1);
    }

    protected override void OnDisable() => this.KillTweens();
}
