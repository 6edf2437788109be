namespace Gantrix.Game.Creator;

/// <summary>A control of the side panel that edits one property of the selected object.</summary>
public abstract class PropertyRow : Component
{
    /// <summary>The wrapper being edited.</summary>
    public SceneObject? container;

    /// <summary>Added to the y position that is shown.</summary>
    public float yOffset;

    protected CreatorContainer? Target => container.Exists() ? container.Container : null;

    public void SetContainer(SceneObject? wrapper) => container = wrapper;
    public abstract void UpdateProperty();

    protected void Apply(SandboxPropertyEditor.Property property, float value)
    {
        if (Target is not { } target) return;
        PropertyRules.Apply(property, target, value);
        UpdateProperty();

        // A property has both a stepper and a wheel.
        Owner.GetInParents<SandboxSidePanelUI>()?.UpdateProperties();
    }
}
