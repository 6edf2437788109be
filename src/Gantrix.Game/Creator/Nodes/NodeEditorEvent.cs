namespace Gantrix.Game.Creator;

/// <summary>The icon of one level event, inside the box of its group.</summary>
public sealed class NodeEditorEvent : NodeEditorObject
{
    public enum Mode { Normal, HydraulicController }

    public bool dragHappened;
    public Color hoverColor, selectedColor;
    public Image icon = null!, outline = null!;
    public Label? retriggerLabel;

    /// <summary>A creator object in the editor; the event itself in a read-only view.</summary>
    public SceneObject? gameEventObject;

    public Mode mode;

    NodeEditorGroup? Group => Graph.FindParentGroupForEvent(this);

    /// <summary>A part of the level object, if that is still there.</summary>
    public T? Part<T>() where T : Component => gameEventObject.Exists() ? gameEventObject.GetInChildren<T>(includeInactive: true) : null;

    public void SetIcon(Texture? sprite) => icon.Picture = sprite;
    public Texture? GetSprite() => icon.Picture;
    public void SetRetriggerText(string text) => retriggerLabel?.Text = text;
    public bool IsEventPiston() => Part<EventActivatePistons>() != null;
    public void RemoveFromParentGroup() => Group?.RemoveEvent(this, autoDestroy: true);

    public void DeselectHydraulicController()
    {
        selected = false;
        UpdateColors();
    }

    public override void UpdateColors() =>
        (outline.Owner.Active, outline.Color) = (selected || highlighted, selected ? selectedColor : hoverColor);

    public void OnBeginDrag()
    {
        if (mode != Mode.Normal) return;
        Graph.StartDraggingEvent(this);
        dragHappened = true;
    }

    public void OnClick()
    {
        if (mode == Mode.HydraulicController)
        {
            SelectAlone();
            WorldBehaviourScript.Instance.SetHydraulicsControllerTarget(gameEventObject);
        }
        else if (dragHappened) OnDrop();
        else
        {
            SelectAlone();
            CreatorUIManager.Instance.DeselectCurrentContainer();
            CreatorUIManager.Instance.SetContainerSelected(gameEventObject, true);
        }
    }

    public void OnDrop()
    {
        dragHappened = false;
        if (Group is { } group) group.OnDrop();
        else Graph.OnDrop();
    }

    public void MouseEnter()
    {
        if (!Graph.IsDragging()) Highlight(true);
        if (mode == Mode.Normal) Group?.MouseEnter();
    }

    // The box gets an exit of its own when the pointer leaves it too.
    public void MouseExit() => Highlight(false);
}
