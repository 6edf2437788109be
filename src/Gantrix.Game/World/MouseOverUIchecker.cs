namespace Gantrix.Game.World;

/// <summary>Tells a point of the world from one that the interface covers. Every widget that takes the pointer counts, in the world too.</summary>
public sealed class MouseOverUIchecker : Component
{
    public static List<SceneObject> GetEventSystemRaycastResults(Vector2 screenPosition) => EventSystem.RaycastAll(screenPosition);

    public bool IsPointerOverUIElement(Vector2 screenPosition) => EventSystem.Raycast(screenPosition) != null;

    public bool IsPointerOverUIElement(List<SceneObject> raycastResults) => raycastResults.Count > 0;
}
