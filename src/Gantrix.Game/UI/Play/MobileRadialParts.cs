namespace Gantrix.Game.UI.Play;

/// <summary>The settings of a fan of buttons in the mobile interface.</summary>
public sealed class GX2UI_RadialAnimatorObject
{
    public enum AnimationType { QuarterRadialBottomRight }

    public readonly List<SceneObject> elements = [];
    public SceneObject? placeHolder, lastSelectedElement;
    public Vector3 origin;
    public float radius = 256, radiusStep = 96;
    public bool expanded;

    public void AddElement(SceneObject element) => elements.Add(element);

    public void Reset()
    {
        elements.Clear();
        expanded = false;
    }
}

/// <summary>A button that announces a brush.</summary>
public sealed class GX2UI_CustomButtonCallback : Component
{
    public WorldBehaviourScript.BrushType brushType;

    public void OnClick() => UIManager.Instance.ButtonPressed(Owner, brushType);
}

public sealed class GX2UI_Anchor : Component;
