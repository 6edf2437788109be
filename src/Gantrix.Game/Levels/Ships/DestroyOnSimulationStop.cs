/*
 * Destroys its owner when the Stop message arrives, having listened for it since its start.
 */
namespace Gantrix.Game.Levels.Ships;

public sealed class DestroyOnSimulationStop : Component
{
    protected override void OnStart() => Messenger.AddListener(StaticStrings.Stop, Vanish);

    protected override void OnDestroy() => Messenger.RemoveListener(StaticStrings.Stop, Vanish);

    void Vanish() => Owner.Destroy();
}
