namespace Gantrix.Game.Levels;

/// <summary>A collectable that vanishes at the first touch.</summary>
public sealed class PickupColliderScript : Component, ITriggerListener2D
{
    public void OnTriggerEnter(Collider2D other)
    {
        Owner.Active = false;
        WorldBehaviourScript.Instance.PickupCollected();
    }
}
