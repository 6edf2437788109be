namespace Gantrix.Game.Levels.Events;

/// <summary>Bursts its anchor, once a run, when something hits it hard.</summary>
public sealed class ExplodeAnchorOnCollision : Component, ICollisionListener2D
{
    const float BurstingSpeed = 5;

    bool done;

    public void Reset() => done = false;

    public void OnCollisionEnter(Collision2D collision)
    {
        if (done || collision.RelativeVelocity.Length() <= BurstingSpeed || Owner.Get<AnchorBehaviourScript>() is not { } anchor) return;
        anchor.ExplodeAnchor(collision.RelativeVelocity);
        done = true;
    }
}
