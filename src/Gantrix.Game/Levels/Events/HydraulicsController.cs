using Newtonsoft.Json;

namespace Gantrix.Game.Levels.Events;

/// <summary>The pistons and split joints that the player has taken out of a hydraulic phase. Phases of one group share their choices.</summary>
public sealed class HydraulicsController
{
    public List<Pair> pairs = [];

    /// <summary>None for a text that is not a controller.</summary>
    public static HydraulicsController? LoadFromJSONString(string jsonString) =>
        StoredJson.Read<HydraulicsController>(jsonString) is { pairs: not null } controller ? controller : null;

    public string GetJSONSerializedString() => JsonConvert.SerializeObject(this);

    public void Reset() => pairs.Clear();

    public bool DoesNeedSaving() => pairs.Count > 0;

    public bool DoesEventObjectActivateSegmentId(SceneObject eventObject, int segmentId) => !pairs.Contains(PairOf(eventObject, segmentId));

    public void AddExcludedSegmentIdForEventObject(int segmentId, SceneObject eventObject)
    {
        if (DoesEventObjectActivateSegmentId(eventObject, segmentId)) pairs.Add(PairOf(eventObject, segmentId));
    }

    public void RemoveExcludedSegmentIdForEventObject(int segmentId, SceneObject eventObject)
    {
        if (pairs.LastIndexOf(PairOf(eventObject, segmentId)) is >= 0 and var index) pairs.RemoveAt(index);
    }

    static Pair PairOf(SceneObject eventObject, int segmentId) =>
        new(eventObject.GetInChildren<EventScript>(includeInactive: true)?.order ?? -1, segmentId);

    public readonly record struct Pair(int eventGroup, int segmentId);
}
