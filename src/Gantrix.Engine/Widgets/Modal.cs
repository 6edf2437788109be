namespace Gantrix.Engine.Widgets;

/// <summary>Marks a cover over the whole window. It stops the pointer by itself; whoever reads keys asks here whether they are covered.</summary>
public sealed class Modal : Component
{
    /// <summary>The object of the frontmost cover, as last drawn, or null.</summary>
    public static SceneObject? Front => EventSystem.Raycast(Screen.Size / 2)?.GetInParents<Modal>()?.Owner;

    /// <summary>Another cover lies in front of this dialog or screen.</summary>
    public static bool Covers(SceneObject part) => Front is { } front && !part.IsWithin(front) && !front.IsWithin(part);
}
