/*
 * Creates objects in the layout and sets up what belongs to them: a flag for a vehicle, a number
 * indicator for a ship or airplane, graph nodes for a checkpoint. The Model makes the objects,
 * while the methods here choose where vehicles, flags and checkpoints go, through FreePlace, so
 * that they do not hide one another. A drop from the palette keeps its new object in dragObject.
 * Where creation yields null, nothing further is set up.
 */
namespace Gantrix.Game.Creator;

// New objects: from the palette, for new nodes of the event graph, and a vehicle's checkpoints.
public sealed partial class CreatorUIManager
{
    public enum CreatorDragType { TerrainAnchor, Vehicle, MiddleTerrain, HotAirBalloon, Rock, Ship, TargetFlag, Ramp, Platform, CustomShape }

    /// <summary>
    /// The sideways steps that FreePlace tries. A place is free when the others are more than 0.9
    /// steps away, 3.15 for vehicles and 1.575 for signs, so neighbours may stand exactly one step
    /// apart.
    /// </summary>
    const float VehicleSpacing = 3.5f, FlagSpacing = 1.75f;

    /// <summary>
    /// Built anew on each read, so flags and checkpoints avoid one another as they stand at that
    /// moment.
    /// </summary>
    static List<SceneObject> Signs => [.. Model.targetFlags, .. Model.checkpoints];

    /// <summary>Empty for the kinds that the palette does not offer.</summary>
    public static string TermForDragType(CreatorDragType type) => type switch
    {
        CreatorDragType.TerrainAnchor => "Static Joint",
        CreatorDragType.MiddleTerrain => "Terrain",
        CreatorDragType.HotAirBalloon => "Hot Air Balloon",
        CreatorDragType.Rock => "Rock",
        CreatorDragType.Ramp => "Ramp",
        CreatorDragType.Platform => "Platform",
        CreatorDragType.CustomShape => "Custom Shape",
        _ => "",
    };

    /// <summary>
    /// Kinds without a term give an empty tooltip and are not looked up.
    /// </summary>
    public static string GetTooltipStringForDragType(CreatorDragType type) =>
        TermForDragType(type) is not "" and var term ? Terms.Get(term) : "";

    public SceneObject? CreateVehicleEventOfType(Static.VehicleType type)
    {
        var id = Model.GetGroupIdForNewVehicleFlagPair();
        // Both places are chosen before anything is created, so the new vehicle and flag cannot
        // block their own spots. The vehicle tries up to 7 units towards negative X, the flag up
        // to 8.75 towards positive X; if all are taken, the best place is used after all.
        var start = FreePlace(Model.GetBestPositionForNewVehicle() with { Z = 0 }, -VehicleSpacing, Model.vehicleEvents, tries: 3);
        var finish = FreePlace(Model.GetBestPositionForNewFlag(), FlagSpacing, Signs, tries: 6);
        // Without a vehicle no flag is made, so none is left unpaired.
        if (Model.CreateSandboxVehicle(type, -1) is not { } vehicle) return null;
        var flag = Model.CreateSandboxTargetFlag();
        (vehicle.Position, flag.Position) = (start, finish);
        vehicle.Require<CreatorVehicleContainer>().PairWith(flag, id);
        // By then one that was dragged in stands where it was dropped.
        After(Wait.EndOfFrame, () =>
        {
            if (!IsInView(vehicle) || !IsInView(flag)) FrameLayout();
        });
        SFXManager.Instance.PlaySandboxScribble();
        return vehicle;
    }

    public SceneObject? CreateShipEventOfType(Static.ShipType type) =>
        Launch(Model.CreateSandboxShip(type, -1), Model.GetBestPositionForNewShip());

    public SceneObject? CreateAirplaneEventOfType(Static.AirplaneType type) =>
        Launch(Model.CreateSandboxAirplane(type, -1), Model.GetBestPositionForNewAirplane());

    public SceneObject CreatePistonEvent() => Model.CreateSandboxPistonEvent(-1);
    public SceneObject CreateRetriggerEvent() => Model.CreateSandboxRetriggerEvent(-1);

    public void CreateCheckpointOnEvent(SceneObject container)
    {
        if (container.Get<CreatorVehicleContainer>() is not { } vehicle) return;
        // Back along the way, so that the vehicle comes to it before its flag.
        var place = FreePlace(Model.GetBestPositionForNewFlag(), -FlagSpacing, Signs, tries: 10);
        var checkpoint = Model.CreateSandboxCheckpoint();
        checkpoint.Position = place;
        // This shared id is what CheckpointsOf is given to find the checkpoints of a vehicle.
        checkpoint.FlagTarget.targetId = vehicle.Event.targetId;
        vehicle.AddCheckpoint(checkpoint);
        UpdatePropertyEditing();
    }

    public void UpdateCheckpointsOnContainer(SceneObject vehicleContainer)
    {
        var vehicle = vehicleContainer.Require<CreatorVehicleContainer>();
        // Only the number of checkpoints matters here, as the labels come from the vehicle by
        // index.
        sidePanel.EnableCheckpoints([.. Model.CheckpointsOf(vehicle.Event.targetId).Select((_, index) => vehicle.LabelForCheckpoint(index))]);
    }

    public void SelectCheckpointOnVehicle(SceneObject container, int index)
    {
        if (container.Get<CreatorVehicleContainer>() is { } vehicle) SelectAlone(vehicle.GetCheckpointContainerAtIndex(index));
    }

    public void SetCheckpointTrigger(SceneObject checkpointContainer, bool trigger)
    {
        var checkpoint = checkpointContainer.Require<CreatorCheckpointContainer>();
        // An existing group goes first, so switching on twice replaces it and leaves no orphan in
        // the graph.
        if (checkpoint.GetTriggerSequenceNodeEditorGroup() is { } group) Graph.DestroyGroup(group.Require<NodeEditorGroup>());
        checkpoint.SetTriggerSequenceNodeEditorGroup(trigger ? Graph.CreateNewCheckpointGroup().Owner : null);
    }

    public void SetCheckpointStopVehicle(SceneObject checkpointContainer, bool stopVehicle)
    {
        var checkpoint = checkpointContainer.Require<CreatorCheckpointContainer>();
        if (checkpoint.ResumeNode is { } node)
        {
            // Looked up while the node is still in the graph, since the group is searched for by
            // its event.
            var group = Graph.FindParentGroupForEvent(node);
            checkpoint.DiscardResumeEvent();
            Graph.DestroyEvent(node);
            // A group that still holds other events stays. Without a group the comparison with 0
            // is false.
            if (group?.GetEventsCount() == 0) Graph.DestroyGroup(group);
        }

        checkpoint.SetResumeNodeEditorEvent(stopVehicle ? Graph.CreateNewCheckpointRetriggerEvent().Owner : null);
    }

    /// <summary>Reversing changes nothing in the graph.</summary>
    public void SetCheckpointReverseVehicle(SceneObject checkpointContainer, bool reverse) { }

    /// <summary>The best place or, where a new object would hide another there, the first free one to the side.</summary>
    static Vector3 FreePlace(Vector3 best, float step, List<SceneObject> others, int tries) =>
        Enumerable.Range(0, tries).Select(i => best + Vector3.UnitX * step * i).FirstOrDefault(
            place => others.TrueForAll(other => Vector2.Distance(other.Position2D, place.XY()) > 0.9f * MathF.Abs(step)), best);

    static SceneObject? Launch(SceneObject? craft, Vector3 position)
    {
        if (craft == null) return null;
        craft.Position = position;

        // It gets its letter from its group.
        craft.Container.CreateNumberIndicator("", invertColors: false);
        SFXManager.Instance.PlaySandboxScribble();
        return craft;
    }

    void DropFromPalette(CreatorDragType type, Vector2 point)
    {
        dragSprite = null;
        DeselectCurrentContainer();
        // Vehicle and Ship fall to null, so for them no object is made and no sound is played.
        // Only the terrain is told here where the drop was.
        dragObject = type switch
        {
            CreatorDragType.TerrainAnchor => Model.CreateSandboxAnchor(),
            CreatorDragType.MiddleTerrain =>
                Model.CreateSandboxLayout(Static.TerrainType.Middle, point.X, GetTheme(), 1, CreatorLayoutContainer.DefaultWidth),
            CreatorDragType.HotAirBalloon => Model.CreateSandboxHotAirBalloon(),
            CreatorDragType.Rock => Model.CreateSandboxRock(),
            CreatorDragType.TargetFlag => Model.CreateSandboxTargetFlag(),
            CreatorDragType.Ramp => Model.CreateSandboxRamp(),
            CreatorDragType.Platform => Model.CreateSandboxPlatform(),
            CreatorDragType.CustomShape => Model.CreateSandboxCustomShape(GetTheme()),
            _ => null,
        };
        if (dragObject == null) return;
        // A static joint must also be made known to the controller, which takes the container's
        // child and not the container.
        if (type == CreatorDragType.TerrainAnchor) Controller.AddStaticAnchor(dragObject.Container.child!);
        SFXManager.Instance.PlaySandboxScribble();
    }
}
