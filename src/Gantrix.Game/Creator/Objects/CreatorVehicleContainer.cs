/*
 * Ties a vehicle's wrapper to its event, flag and checkpoints. Speed, weight and checkpoint order
 * are stored on the event, not here. The vehicle's badge text is the source for the other labels:
 * a change to it passes to the flag and then to the checkpoints, which are numbered by their place
 * in the list. Whatever changes that list or the order setting must therefore relabel.
 */
namespace Gantrix.Game.Creator;

/// <summary>A vehicle, which owns its flag and its checkpoints and gives them their letters.</summary>
public sealed class CreatorVehicleContainer : CreatorContainer
{
    /// <summary>How far a road's surface lies above the grid line that it is built on.</summary>
    public const float RoadTop = 0.1f;

    public SceneObject eventGo = null!;
    public Static.VehicleType vehicleType;
    public int targetId;
    public SceneObject? targetFlag;

    /// <summary>In the order of their numbers.</summary>
    public readonly List<SceneObject> checkpoints = [];

    public EventVehicleScript Event => eventGo.Held<EventVehicleScript>();

    protected override Template? Blueprint => Blueprints.GetPrefabForVehicleType(vehicleType);

    public override bool CanChangeWeight() => true;
    public override bool CanBeSpeedChanged() => true;
    public override bool CanBeDelayChanged() => true;
    public override bool CanBeRotated() => true;
    public override Vector2 BoxColliderCenter() => new(0, 0.5f);
    public override Vector2 BoxColliderSize() => new(2, 1);
    /// <summary>
    /// The road height is added after snapping, so the result is deliberately off the grid: a Y of
    /// 1.3 snaps to 1.25 and becomes 1.35.
    /// </summary>
    public override Vector2 AdjustPosition(Vector2 pos) => base.AdjustPosition(pos) + new Vector2(0, RoadTop);
    public override Vector3 PositionForNumberIndicator() => AboveLocator ?? Vector3.Zero;

    /// <summary>
    /// Without a locator, the offset is the highest renderer top, taken as half its height plus its
    /// local Y. The appended -1000 keeps Max from throwing when there are no renderers.
    /// </summary>
    public override Vector3 OffsetForNumberIndicator() => Locator is { } locator
        ? (locator.LocalPosition.XY() + new Vector2(0, 0.2f)).WithZ(0)
        : Vector3.UnitY * Owner.GetAllInChildren<Renderer>(includeInactive: true)
            .Select(renderer => renderer.Bounds.Size.Y / 2 + renderer.Owner.LocalPosition.Y).Append(-1000).Max();

    public float GetCurrentSpeed() => Event.speedMultiplier;
    public void SetVehicleSpeed(float value) => Event.speedMultiplier = value;
    public float GetVehicleWeight() => Event.massMultiplier;
    public void SetVehicleWeight(float value) => Event.massMultiplier = value;
    public bool GetOrderCheckpoints() => Event.orderCheckpoints;

    public void SetOrderCheckpoints(bool value)
    {
        Event.orderCheckpoints = value;
        LabelCheckpoints();
    }

    /// <summary>Gives the vehicle and a flag one target id, and a badge each.</summary>
    public void PairWith(SceneObject flag, int id)
    {
        targetFlag = flag;
        // Wrapper, event and flag have to agree on this id.
        targetId = Event.targetId = flag.FlagTarget.targetId = id;
        var letters = Utilities.IntToLetters(id + 1);
        CreateNumberIndicator(letters, invertColors: false);
        // Creating a badge does not pass on to the flag as updating one does, so the flag gets its
        // own here.
        flag.Container.CreateNumberIndicator(letters, invertColors: true);
    }

    public override void CreateNumberIndicator(string text, bool invertColors)
    {
        base.CreateNumberIndicator(text, invertColors);
        // The event refers to the same badge object, so it must be handed over whenever a new one
        // is made.
        Event.numberIndicator = numberIndicator;
    }

    public override void UpdateNumberIndicator(string text)
    {
        // Has to come first, since the checkpoint labels are built from the text that it sets.
        base.UpdateNumberIndicator(text);
        if (targetFlag.Exists()) targetFlag.Container.UpdateNumberIndicator(text);
        LabelCheckpoints();
    }

    /// <summary>
    /// Null for an index outside the list.
    /// </summary>
    public SceneObject? GetCheckpointContainerAtIndex(int index) => checkpoints.ElementAtOrDefault(index);

    /// <param name="index">From 0.</param>
    public string LabelForCheckpoint(int index) => $"{GetNumberIndicaitorString()}.{index + 1}";

    public void AddCheckpoint(SceneObject checkpoint)
    {
        checkpoints.Add(checkpoint);
        checkpoint.Require<CreatorCheckpointContainer>().SetParentVehicleContainer(Owner);
        // The badge must exist before labelling, which would otherwise have nothing to write to.
        // Its empty text is replaced straight away.
        checkpoint.Container.CreateNumberIndicator("", invertColors: false);
        LabelCheckpoints();
    }

    public void RemoveCheckpoint(SceneObject checkpoint)
    {
        checkpoints.Remove(checkpoint);
        // Closes the gap in the numbers: when the first of three goes, the former second becomes
        // number 1.
        LabelCheckpoints();
    }

    /// <summary>The vehicle turns round inside the wrapper, whose own scale stays as it is.</summary>
    public override void FlipHorizontal()
    {
        flipped = !flipped;
        Event.ToggleDirection();
        Mirror(blueprintObject);
    }

    public override void DeleteMe()
    {
        // The checkpoints are collected and the list emptied before any is destroyed.
        // DeleteFromVehicle is used because a checkpoint's DeleteMe would call back into
        // RemoveCheckpoint and relabel the rest.
        var owned = checkpoints.ConvertAll(checkpoint => checkpoint.Require<CreatorCheckpointContainer>());
        checkpoints.Clear();
        owned.ForEach(checkpoint => checkpoint.DeleteFromVehicle());
        base.DeleteMe();
        // The flag goes through DeleteMe directly, although CanBeDeleted refuses it to the user.
        if (targetFlag.Exists()) targetFlag.Container.DeleteMe();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The outline first exists after the base call, so a flip made or loaded earlier is
        // applied to it here.
        if (flipped) Mirror(blueprintObject);
    }

    /// <summary>
    /// Rewrites every label from the list order. If the vehicle's badge reads B, its checkpoints
    /// become B.1, B.2 and so on.
    /// </summary>
    void LabelCheckpoints()
    {
        foreach (var (index, wrapper) in checkpoints.Index())
        {
            var checkpoint = wrapper.Require<CreatorCheckpointContainer>();
            checkpoint.UpdateNumberIndicator(LabelForCheckpoint(index));
            checkpoint.SetForOrdererCheckpoints(GetOrderCheckpoints());
        }
    }
}
