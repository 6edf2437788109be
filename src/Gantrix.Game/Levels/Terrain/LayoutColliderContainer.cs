namespace Gantrix.Game.Levels;

/// <summary>Scales the height of a terrain template's group of colliders.</summary>
public sealed class LayoutColliderContainer : Component
{
    public required SceneObject scalableContainer;

    public void SetHeightScale(float value) => scalableContainer.LocalScale = scalableContainer.LocalScale with { Y = value };
}
