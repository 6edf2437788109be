/*
 * Runs a crossing in which the obstacle is created at StartActualEvent and destroyed when its time
 * is up, after which the event reports completion. PrepareEvent clears any leftover obstacle and
 * shows the editor object, which PrepareForSimulationMode hides again. Impacts are passed to the
 * world only for the current obstacle.
 */
namespace Gantrix.Game.Levels.Ships;

/// <summary>The older kind of crossing: an obstacle that exists only while it moves, and reports what it meets to the world.</summary>
public sealed class EventBridgeIntersector : EventScript
{
    const float RunUp = 5;

    public Template shipPrefab = null!;
    public float timeDuration = 20;
    public SceneObject? editorObject;

    SceneObject? shipObject;

    public override void PrepareEvent()
    {
        base.PrepareEvent();
        timeDuration = EventShip.CrossingSeconds;
        shipObject?.Destroy();
        editorObject?.Active = true;
    }

    public override void PrepareForSimulationMode()
    {
        base.PrepareForSimulationMode();
        editorObject?.Active = false;
    }

    public override void StartActualEvent()
    {
        base.StartActualEvent();
        shipObject?.Destroy();
        var depth = Owner.LocalScale.Z;
        // With a Z scale of 10 it starts 5 + 5 = 10 in front of the event and travels -10 - 10 =
        // -20, ending 10 behind: a run-up of 5 at each end.
        var obstacle = shipObject = shipPrefab.Instantiate(Owner.Position + new Vector3(0, 0, depth / 2 + RunUp));
        // Z is left out because the event's depth sets the length of the journey, not the size of
        // the obstacle.
        obstacle.LocalScale *= Owner.LocalScale with { Z = 1 };
        obstacle.Require<ShipBehaviour>().PlayCrossAnim(timeDuration, -2 * RunUp - depth);

        var puff = obstacle.GetInChildren<ShipPuff>();
        After(Wait.EndOfFrame, () =>
        {
            // The obstacle may have been destroyed before the frame ended, and its puff with it.
            if (puff.Exists()) puff.StartPuffing();
        });
        After(Wait.FixedSeconds(timeDuration), () =>
        {
            obstacle.Destroy();
            puff?.StopPuffing();
            EventCompleted();
        });
    }

    public override void Reset() => PrepareEvent();

    public override string GetDisplayString() => ShipBehaviour.DisplayNameOf(shipPrefab);

    public void Impact(Bounds bounds) => WorldBehaviourScript.Instance.ShipEntersAt(bounds.Center.XY(), bounds.Size.XY());

    public void Impact(SceneObject ship, Bounds bounds)
    {
        if (ship == shipObject) Impact(bounds);
    }

    protected override void OnDestroy() => shipObject?.Destroy();
}
