/*
 * Links two toggles and the mass section to the custom shape under the selected wrapper.
 * Activating the section loads the toggles from the shape, so container must be set before that;
 * later changes go through the setters to the shape.
 */
namespace Gantrix.Game.Creator;

/// <summary>The side panel's section for a custom shape.</summary>
public sealed class SandboxPropertyShapeEditor : Component
{
    public SceneObject? container;
    public Toggle dynamicToggle = null!, collideWithRoadToggle = null!;
    public SceneObject shapeMassEditor = null!;

    /// <summary>
    /// Searched anew on each use, so a new wrapper counts at once and a destroyed one gives null.
    /// </summary>
    SandboxCustomShape? Shape => container.Exists() ? container.GetInChildren<SandboxCustomShape>(includeInactive: true) : null;

    public void SetDynamic(bool value)
    {
        // Mass is offered only while the shape is dynamic, and this holds for the display even
        // when no shape is found.
        ShowMassEditor(value);
        Shape?.SetDynamic(value);
    }

    public void SetCollideWithRoad(bool value) => Shape?.SetCollideWithRoad(value);

    public bool IsDynamic() => dynamicToggle.IsOn;

    public bool IsCollideWithRoad() => collideWithRoadToggle.IsOn;

    public void ShowMassEditor(bool value) => shapeMassEditor.Active = value;

    protected override void OnEnable()
    {
        // Without a shape the toggles keep what they last showed.
        if (Shape is not { } shape) return;
        (dynamicToggle.IsOn, collideWithRoadToggle.IsOn) = (shape.isDynamic, shape.collideWithRoad);
        ShowMassEditor(shape.isDynamic);
    }

    protected override void OnDisable() => ShowMassEditor(false);
}
