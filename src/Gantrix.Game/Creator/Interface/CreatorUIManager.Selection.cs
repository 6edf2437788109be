/*
 * Keeps the list of selected wrappers in step with the model's own marks and with the side panel.
 * Changes go through SetContainerSelected or DeselectCurrentContainer, which tell the model and
 * then have UpdatePropertyEditing rebuild the panel. Code that alters selectedObjects directly
 * would leave the other two behind.
 */
namespace Gantrix.Game.Creator;

public sealed partial class CreatorUIManager
{
    /// <summary>Wrappers, in the order they were selected.</summary>
    public readonly List<SceneObject> selectedObjects = [];

    /// <summary>
    /// Selecting null or a destroyed wrapper adds nothing, and selecting twice keeps one entry.
    /// Deselecting skips the Exists test, so it also works for a wrapper on its way out.
    /// </summary>
    public void SetContainerSelected(SceneObject? go, bool selected)
    {
        if (!selected) selectedObjects.RemoveAll(entry => entry == go);
        else if (go.Exists())
        {
            if (!selectedObjects.Contains(go)) selectedObjects.Add(go);
            sidePanel.SelectEdit();
        }

        Model.SetContainerSelected(go, selected);
        UpdatePropertyEditing();
    }

    public void DeselectCurrentContainer()
    {
        // The model is told first, as the list is what says whom to unmark.
        foreach (var entry in selectedObjects) Model.SetContainerSelected(entry, false);
        selectedObjects.Clear();
        UpdatePropertyEditing();
    }

    public void DeselectAllContainers()
    {
        Model.DeselectAllContainers();
        DeselectCurrentContainer();
    }

    public void DestroyingContainer(SceneObject container)
    {
        // A drag under way must let go too, or Move would go on with a container that is
        // disappearing.
        if (dragObject == container) dragObject = null;
        SetContainerSelected(container, false);
        Graph.ContainerBeingDestroyed(container);
    }

    /// <summary>
    /// With a submit or save panel open, or connections selected in the graph, the key is not meant
    /// for containers.
    /// </summary>
    public bool CanDelete() => !workshopSubmitPanel.Active && !savePanel.Active && !Graph.AnySelectedConnections();

    /// <summary>Has the side panel show the sections that the selected object allows.</summary>
    public void UpdatePropertyEditing()
    {
        propertyEditorPicker.Close();
        // Everything is reset first, and the calls below only switch sections on. With none or
        // several selected, the return leaves them off.
        sidePanel.EditPanelReset();
        if (selectedObjects.Count > 1) sidePanel.ShowNoMltiEdit();
        if (selectedObjects is not [var only] || !only.Exists() || only.Get<CreatorContainer>() is not { } target) return;

        sidePanel.SetEditingContainer(only);
        if (target.CanMoveX() || target.CanMoveY())
            sidePanel.EnablePosition(target.CanMoveX(), target.CanMoveY(),
                target is CreatorVehicleContainer ? -CreatorVehicleContainer.RoadTop : 0);
        if (target.CanBeScaledHorizontally() || target.CanBeScaledVertically())
            sidePanel.EnableScale(target.CanBeScaledHorizontally(), target.CanBeScaledVertically());
        if (target.CanBeWidthChanged() || target.CanBeHeightChanged()) sidePanel.EnableSize();
        if (target.CanBeDelayChanged()) sidePanel.EnableDelay();
        if (target.CanBeFlipped()) sidePanel.EnableFlip();
        if (target.CanBeRotated()) sidePanel.EnableRotation();
        if (target.CanBeSpeedChanged()) sidePanel.EnableSpeed();
        if (target.CanChangeWeight()) sidePanel.EnableWeight();
        if (target.CanBeDeleted()) sidePanel.EnableDelete();
        switch (target)
        {
            // The Middle case has to stand before the general one, which would match it as well.
            case CreatorLayoutContainer { terrainType: Static.TerrainType.Middle }: sidePanel.EnableTerrainWidth(); break;
            case CreatorLayoutContainer: sidePanel.EnableTerrainIndex(); break;
            case CreatorVehicleContainer: UpdateCheckpointsOnContainer(only); break;
            case CreatorCheckpointContainer: sidePanel.EnableCheckpointEditor(); break;
            case CreatorCustomShapeContainer: sidePanel.EnableCustomShape(); break;
        }
    }

    void SelectAlone(SceneObject? wrapper)
    {
        DeselectCurrentContainer();
        SetContainerSelected(wrapper, true);
    }

    /// <summary>
    /// The search starts over after each deletion because DeleteMe can change the list. It ends
    /// only if every deleted wrapper leaves selectedObjects; those that cannot be deleted are
    /// merely deselected at the end.
    /// </summary>
    void DeleteSelection()
    {
        // A vehicle takes its checkpoints with it, and they leave the selection as they go.
        while (selectedObjects.Find(entry => entry.Container.CanBeDeleted()) is { } next) next.Container.DeleteMe();
        DeselectCurrentContainer();
    }
}
