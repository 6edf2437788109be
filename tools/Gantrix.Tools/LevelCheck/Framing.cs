using static Gantrix.Tools.LevelCheck.RunWatcher;

namespace Gantrix.Tools.LevelCheck;

/// <summary>What a player can see in a 16:9 window, by the game's own camera and bars.</summary>
static class Framing
{
    const float AroundAnchor = 0.3f, FlagHeight = 1.5f;

    /// <summary>On the screen, with none of the interface in front of it.</summary>
    public static bool IsClear(Vector2 place)
    {
        var pixel = Camera.Main.WorldToScreenPoint(place.WithZ(0)).XY();
        return Screen.SafeArea.Contains(pixel) && EventSystem.Raycast(pixel) == null;
    }

    /// <summary>Ask when the level has just opened.</summary>
    public static IEnumerable<string> OnOpening()
    {
        var anchors = Trial.World.GetAllAnchors(true).Select(anchor => ("the anchor", anchor.Position2D, AroundAnchor, AroundAnchor));
        var flags = NodeEventManager.Instance.Flags.Select(flag => ("the flag", flag.Position2D, 0.5f, FlagHeight));
        var vehicles = SceneObject.FindAllInScene<VehicleBaseBehaviourScript>()
            .Select(vehicle => (vehicle.displayName, vehicle._vehicleChassis.Position2D, 1.5f, 1.5f));
        foreach (var (what, place, halfWidth, height) in anchors.Concat(flags).Concat(vehicles))
        {
            Vector2[] corners = [new(-halfWidth, -AroundAnchor), new(halfWidth, -AroundAnchor), new(-halfWidth, height), new(halfWidth, height)];
            if (!corners.All(corner => IsClear(place + corner))) yield return $"opens with {what} at {At(place)} out of view";
        }
    }
}
