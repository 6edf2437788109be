/*
 * Counters the owner's vertical stretch by giving deck and collider the inverse scale, from
 * OnUpdate until done is set and afterwards only when a caller passes a new scale.
 */
namespace Gantrix.Game.Creator;

/// <summary>Keeps a platform's deck and collider equally thick however far its legs are stretched.</summary>
public sealed class PlatformScaler : Component
{
    public SceneObject? topGeometry;
    public bool done;

    public void UpdateWithParentScale(float yScale)
    {
        done = true;
        // Zero has no inverse; done is already set, so OnUpdate does not try again.
        if (yScale == 0) return;
        var shrink = 1 / yScale;
        if (topGeometry.Exists())
        {
            // At scale 2 the deck gets a Y scale of 0.5 and Y 2.05; at scale 0.5 it gets 2 and
            // 2.2.
            var shift = yScale > 1 ? -0.1f * shrink : 0.1f * shrink - 0.1f;
            topGeometry.LocalScale = topGeometry.LocalScale with { Y = shrink };
            topGeometry.LocalPosition = topGeometry.LocalPosition with { Y = 2.1f + shift };
        }
        Owner.Require<BoxCollider2D>().Size = new(5, 0.2f * shrink);
    }

    protected override void OnUpdate()
    {
        if (!done) UpdateWithParentScale(Owner.LocalScale.Y);
    }
}
