/*
 * Collects the reasons why a saved bridge could not have come from a player, one sentence each; an
 * empty result means no objection. BeforeBuilding holds the records against the world's limits on
 * placement, length and resources, and AfterBuilding looks at what the world contains once the
 * bridge is loaded. Both are iterators that run only while they are enumerated, and both ask the
 * static Trial.World. The caller must therefore drain the first before it builds and the second
 * afterwards, within the same trial.
 */
using static Gantrix.Game.Pieces.BaseGamePiece;
using static Gantrix.Game.World.WorldBehaviourScript;
using static Gantrix.Tools.LevelCheck.RunWatcher;

namespace Gantrix.Tools.LevelCheck;

/// <summary>Could a player have built this bridge? The answers are the world controller's own.</summary>
static class BuildingRules
{
    // Any closer, and a click cannot tell two joints apart.
    const float LeastJointSpacing = 0.25f;

    /// <summary>Ask while the level is still empty.</summary>
    public static IEnumerable<string> BeforeBuilding(List<ObjectSaveParameters> records)
    {
        var world = Trial.World;
        var joints = records.FindAll(record => record.objectType == ObjectType.Anchor);
        // Kinematic joints are not tested themselves, but a movable joint can still be too close
        // to one.
        foreach (var joint in joints.Where(joint => !joint.isKinematic))
        {
            if (!world.CanCreateAnchorAtPosition(joint.origin, null, false)) yield return $"no joint can be placed at {At(joint.origin)}";
            // The thousandth of slack lets joints exactly 0.25 apart pass in spite of float
            // rounding.
            if (joints.Find(other => other != joint && Vector2.Distance(other.origin, joint.origin) < LeastJointSpacing - 0.001f) is { } near)
                yield return $"the joints at {At(joint.origin)} and {At(near.origin)} are too close";
        }
        foreach (var piece in records.Except(joints))
        {
            var (a, b) = (Utilities.GetPositionOfAnchorFromParameters(piece.anchorAID, records), Utilities.GetPositionOfAnchorFromParameters(piece.anchorBID, records));
            var (name, length) = ($"{(Stuff)piece.objectType} {At(a)}-{At(b)}", MathF.Round(Vector2.Distance(a, b), 2));
            var limit = BaseConnectingPiece.MaxObjectLengthForType(piece.objectType);
            // The length is already rounded to hundredths, so under a limit of 2 a piece of 2.004
            // counts as 2 and passes, while 2.01 fails.
            if (length > limit + 0.001f) yield return $"{name} is {length} m long; the limit is {limit}";
            if (!world.CanConnectPoints(a, b, BaseConnectingPiece.ObjectTypeToBrush(piece.objectType), false)) yield return $"{name} runs through something";
            if (piece is { objectType: ObjectType.Piston, rate: not (0 or (>= 0.5f and <= 1.5f)) }) yield return $"{name} has a rate outside 0.5 to 1.5";
        }
        foreach (var (type, used) in records.Except(joints).CountBy(piece => piece.objectType))
        {
            var brush = BaseConnectingPiece.ObjectTypeToBrush(type);
            if (world.IsResourceLimited(brush) && used > world.AmountBudgetedForResource(brush))
                yield return $"uses {used} of {(Stuff)type}; the level gives {world.AmountBudgetedForResource(brush)}";
        }
        if (joints.Exists(joint => joint.splitForDrawBridge) && !NodeEventManager.Instance.AnyHydraulicEvents())
            yield return "splits a joint in a level with no hydraulic phase";
    }

    public static IEnumerable<string> AfterBuilding(List<ObjectSaveParameters> records)
    {
        var world = Trial.World;
        // A part counts as lost when nothing in the world bears its saved id.
        if (records.Count(record => world.FindGameObjectByID(record.id) == null) is > 0 and var lost) yield return $"{lost} of its parts did not load";
        if (NodeEventManager.Instance.DoesHydraulicControllerNeedSaving() && world.levelParameters is not { hydraulicControllerEnabled: true })
            yield return "needs the hydraulics controller, which the level does not offer";
    }
}
