/*
 * Plays three staggered ring pulses on one real-time sequence, which each new call replaces.
 */
namespace Gantrix.Game.UI.Play;

/// <summary>Three rings that pulse outwards from the spot in the world where an action failed.</summary>
public sealed class ErrorLocation : Component
{
    public required Image node1, node2, node3;
    public float duration = 0.5f;

    Sequence? seq;

    public void ShowErrorAtWorldPosition(Vector2 position, bool playSound)
    {
        seq?.Kill();
        Owner.Position = position.WithZ(-20);
        seq = new Sequence(this, Clock.Real);
        Pulse(seq, node1, 0);
        Pulse(seq, node2, 0.1f);
        Pulse(seq, node3, 0.2f);
        if (playSound) SFXManager.Instance.PlayErrorSound();
    }

    static void Hide(Image ring) => (ring.Widget.Size, ring.Alpha) = (Vector2.Zero, 1);

    void Pulse(Sequence sequence, Image ring, float at)
    {
        // A killed sequence can leave a ring half grown and faded, so each pulse first restores
        // its starting state.
        Hide(ring);
        // With a duration of 0.5, the third ring grows from 0.2 to 0.7, fades from 0.45 and is
        // then reset.
        sequence.Insert(at, ring.Widget.TweenSize(new(2), duration))
            .Insert(at + duration / 2, ring.TweenAlpha(0, duration / 2))
            .InsertCallback(at + duration, () => Hide(ring));
    }
}
