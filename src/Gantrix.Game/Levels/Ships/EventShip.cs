namespace Gantrix.Game.Levels.Ships;

/// <summary>Sends a ship under the bridge, or an aircraft over it, from the back of the level to the front.</summary>
public sealed class EventShip : EventScript
{
    /// <summary>The height in a ship's template that is put level with the event.</summary>
    public const float waterHeight = 1.75f;

    /// <summary>The gap between the ship and the bridge at each end of its crossing.</summary>
    public const float RunUp = 8;

    internal const float CrossingSeconds = 6;

    public Template shipPrefab = null!;

    /// <summary>Shows, while the player builds, the room that the ship needs.</summary>
    public SceneObject? editorObject;

    SceneObject? shipObject;
    float timeDuration = CrossingSeconds, shipLengthZ, shipLengthZOffset, rise;

    /// <summary>A root object of the scene.</summary>
    public SceneObject? ShipObject => shipObject.Exists() ? shipObject : null;

    ShipBehaviour? Ship => ShipObject?.Get<ShipBehaviour>();

    public override void PrepareEvent()
    {
        base.PrepareEvent();
        timeDuration = CrossingSeconds;
        ShipObject?.Active = false;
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
        editorObject?.Active = false;
        var ship = Ship ?? InstantiateShipObject();
        ship.StopAnimations();
        MoveToStart(ship.Owner);
        ship.Owner.Active = true;
        ship.PlayCrossAnim(timeDuration, -2 * RunUp - shipLengthZ);
        StartRoutine(FinishAfter(timeDuration));
    }

    public override void Reset()
    {
        Ship?.StopAnimations();
        PrepareEvent();
    }

    public override string GetDisplayString() => ShipBehaviour.DisplayNameOf(shipPrefab);

    public ShipBehaviour InstantiateShipObject()
    {
        DetroyShipObject();
        var draft = shipPrefab.Draft();
        var ship = draft.Require<ShipBehaviour>();
        (shipLengthZ, shipLengthZOffset, rise) = (ship.GetShipLengthZ(), ship.GetShipLengthZOffset(), draft.LocalPosition.Y - waterHeight);
        MoveToStart(draft);
        draft.LocalScale *= Owner.LocalScale with { Z = 1 };
        draft.Active = false;
        shipObject = draft.Spawn();
        return ship;
    }

    public void InstantiateColliderRenderObject()
    {
        if (ShipObject is not { } ship || editorObject == null) return;
        var profile = ship.GetAllInChildren<ShipCollider2D>(includeInactive: true).Find(part => part.renderCollider);
        if (profile?.Owner.GetInChildren<PolygonCollider2D>(includeInactive: true) is not { } shape) return;

        var points = shape.Points.Select(point => point * ship.LocalScale.XY() + new Vector2(0, rise)).ToArray();
        var mesh = new Triangulator(points).ToMesh();
        mesh.UVs = points;
        var renderer = editorObject.GetOrAdd<MeshRenderer>();
        (renderer.Mesh, renderer.Material) = (mesh, PrefabManager.Instance.shipColliderMaterial);
        editorObject.LocalPosition = new(0, shape.Owner.Parent!.LocalPosition.Y * shape.Owner.WorldScale.Y, 0);
    }

    public IEnumerator<Wait> FinishAfter(float delay)
    {
        yield return Wait.FixedSeconds(delay);
        ShipObject?.Active = false;
        ShipObject?.GetInChildren<ShipPuff>()?.StopPuffing();
        Ship?.StopAnimations();
        EventCompleted();
    }

    public IEnumerator<Wait> SpawnPuff()
    {
        yield return Wait.EndOfFrame;
        ShipObject?.GetInChildren<ShipPuff>()?.StartPuffing();
    }

    public void DetroyShipObject()
    {
        ShipObject?.Destroy();
        shipObject = null;
    }

    /// <summary>Nothing to do: this kind of ship breaks what it meets by its own profiles.</summary>
    public void Impact(Bounds bounds)
    {
    }

    public void Impact(SceneObject ship, Bounds bounds)
    {
        if (ship == ShipObject) Impact(bounds);
    }

    protected override void OnCreate() => Owner.LocalScale = Vector3.One;

    protected override void OnStart()
    {
        // An event that was started before its first frame has its ship under way already.
        if (ShipObject == null) InstantiateShipObject();
        InstantiateColliderRenderObject();
    }

    // The ship is no child of the level, and would outlive it.
    protected override void OnDestroy() => DetroyShipObject();

    void MoveToStart(SceneObject ship) =>
        ship.Position = new(Owner.Position.X, Owner.Position.Y + rise, shipLengthZ / 2 - shipLengthZOffset + RunUp);
}
