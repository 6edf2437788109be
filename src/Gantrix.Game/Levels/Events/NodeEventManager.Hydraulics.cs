namespace Gantrix.Game.Levels.Events;

// In all of these an event object is that of a hydraulic phase, and a segment id the object id of a piston or split anchor.
public sealed partial class NodeEventManager
{
    public void ResetHydraulicsController() => hydraulicsController.Reset();

    public bool DoesEventObjectActivateSegmentId(SceneObject eventObject, int segmentId) =>
        hydraulicsController.DoesEventObjectActivateSegmentId(eventObject, segmentId);

    public void AddExcludedSegmentIdToHydraulicEvent(int segmentId, SceneObject eventObject) =>
        hydraulicsController.AddExcludedSegmentIdForEventObject(segmentId, eventObject);

    public void RemoveExcludedSegmentIdToHydraulicEvent(int segmentId, SceneObject eventObject) =>
        hydraulicsController.RemoveExcludedSegmentIdForEventObject(segmentId, eventObject);

    /// <returns>Whether the phase moves the piece from now on.</returns>
    public bool ToggleSegmentIdForHydraulicEvent(int segmentId, SceneObject eventObject)
    {
        var wasMoved = DoesEventObjectActivateSegmentId(eventObject, segmentId);
        if (wasMoved) AddExcludedSegmentIdToHydraulicEvent(segmentId, eventObject);
        else RemoveExcludedSegmentIdToHydraulicEvent(segmentId, eventObject);
        return !wasMoved;
    }

    public bool DoesHydraulicControllerNeedSaving() => hydraulicsController.DoesNeedSaving();

    public string GetHydraulicControllerSaveString() => DoesHydraulicControllerNeedSaving() ? hydraulicsController.GetJSONSerializedString() : "";

    public void LoadHydraulicControllerJSON(string json)
    {
        if (json.Length == 0) ResetHydraulicsController();
        else hydraulicsController = HydraulicsController.LoadFromJSONString(json) ?? hydraulicsController;
    }
}
