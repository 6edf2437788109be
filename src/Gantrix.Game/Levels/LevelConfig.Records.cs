/*
 * Holds the value types that level data is made of, from material limits and terrain to timed
 * events, flags and water. LevelConfig's Add methods fill many of them in code, and the JSON
 * reader fills them from stored text. A DefaultValue attribute speaks only to that reader, which
 * puts the value in when the text lacks the member; a plain new() in C# still gives zero, false or
 * null. For those kept in lists, the indexer hands out a copy, so a changed element has to be
 * written back whole.
 */
using System.ComponentModel;
using Newtonsoft.Json;

namespace Gantrix.Game.Levels;

public sealed partial class LevelConfig
{
    /// <summary>A budget of 0 and a count of <see cref="NoLimit"/> are no limit.</summary>
    public struct Resources(int budget, int numRoads, int numSegments, int numSegmentsStrong, int numPistons, int numRopes, int numCablesStrong)
    {
        public int budget = budget;
        /// <summary>
        /// LevelLoader turns a negative count into NoLimit and a negative budget into 0, so a
        /// stored -1 here becomes 99 in the level's parameters.
        /// </summary>
        public int numRoads = numRoads;
        public int numSegments = numSegments;
        public int numSegmentsStrong = numSegmentsStrong;
        public int numPistons = numPistons;
        public int numRopes = numRopes;
        public int numCablesStrong = numCablesStrong;
    }

    public struct TerrainLayout
    {
        public string? layoutName;
        public Static.TerrainType terrainType;
        public int index;
        [DefaultValue(4)] public int middleWidth;

        /// <summary>The ground's outline in world coordinates, for viewers who have no terrain models.</summary>
        [JsonConverter(typeof(EnumerableVector2Converter))] public Vector2[]? points;

        public Vector2 pos { get; set; }
    }

    public struct Anchor
    {
        public int id;
        public Vector2 pos;
    }

    public struct VehicleEvent
    {
        public Static.VehicleType vehicleType;
        public Vector2 pos;
        /// <summary>
        /// GetHighestEventOrder compares this with the groups of the other event kinds, so all
        /// kinds share one numbering.
        /// </summary>
        public int group;

        /// <summary>The target id that the vehicle shares with its flag and checkpoints.</summary>
        public int targetGroup;
        public float speedMultiplier;
        public bool flipped;
        public float rotation;
        /// <summary>
        /// Reads as 1 when the text lacks it, so that such a vehicle does not end up with a
        /// multiplier of 0.
        /// </summary>
        [DefaultValue(1f)] public float weightMultiplier;
        public float delay;
        public bool orderCheckpoints;
    }

    public struct ShipEvent
    {
        public Static.ShipType shipType;
        public Vector2 pos;
        public int group;
        public float delay;
    }

    public struct AirplaneEvent
    {
        public Static.AirplaneType planeType;
        public Vector2 pos;
        public int group;
        public float delay;
    }

    public struct PistonEvent
    {
        public int group;
        public float delay;
    }

    public struct RetriggerEvent
    {
        public int checkpointId;
        public int group;
        public int targetId;
        public float delay;
    }

    public struct Scenery
    {
        public Static.SceneryType sceneryType;
        public Vector2 pos;
        public Vector2 size;
    }

    public struct TargetFlag
    {
        public Vector2 pos;
        public int id;
    }

    public struct Checkpoint
    {
        public Vector2 pos;
        public int id;
        public int targetId;
        public int triggerGroupId;
        public bool stop;
        public bool reverse;
        public bool changeSpeed;
        public float changeSpeedAmount;
    }

    public struct CustomShape
    {
        public Vector2 pos;
        public Vector2 size;
        public bool isDynamic;
        public float mass;
        [JsonConverter(typeof(EnumerableVector2Converter))] public Vector2[]? points;
        /// <summary>
        /// Reads as true when the text lacks it; code that makes a shape has to set it, as
        /// AddCustomShape does.
        /// </summary>
        [DefaultValue(true)] public bool collideWithRoad;
    }

    public struct LevelBound(Vector2 topLeft, Vector2 bottomRight)
    {
        public Vector2 topLeft = topLeft;
        public Vector2 bottomRight = bottomRight;
    }

    public struct Water
    {
        public Vector2 position;
        public Vector2 localScale;
    }
}
