namespace Gantrix.Game.Levels.Ships;

/// <summary>A part of a ship, such as its hull or a mast: as it reaches the plane of the bridge, its profile cuts what is there.</summary>
public sealed class ShipCollider3D : Component, ITriggerListener3D
{
    public required SceneObject collider2D;

    public void OnTriggerEnter(BoxCollider3D other)
    {
        if (Owner.GetInParents<ShipBehaviour>()?.IsSimulating() == true) Trigger2DColliderForOneFrame();
    }

    public void DisableCollider2D() => collider2D.Active = false;

    /// <summary>Counted in fixed steps, so that the same pieces break at any frame rate.</summary>
    public void Trigger2DColliderForOneFrame()
    {
        MakeTrigger(true);
        collider2D.Active = true;
        After(Wait.FixedStep, DisableCollider2D);
    }

    public IEnumerator<Wait> SetToTrigger(bool value)
    {
        yield return Wait.EndOfFrame;
        MakeTrigger(value);
    }

    void MakeTrigger(bool value) => collider2D.Get<PolygonCollider2D>()?.IsTrigger = value;
}
