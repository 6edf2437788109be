/*
 * Rebuilds a row for each checkpoint label whenever it is refreshed, and passes clicks on to the
 * manager. Rows are matched to checkpoints by order alone, so the labels must come in the
 * vehicle's own checkpoint order. Without a selected vehicle the order toggle shows off and its
 * changes go nowhere.
 */
namespace Gantrix.Game.Creator;

/// <summary>The side panel's list of the selected vehicle's checkpoints.</summary>
public sealed class SandboxPropertyEditorCheckpoints : Component
{
    public SceneObject rowsContainer = null!;
    public Template rowPrefab = null!, separatorPrefab = null!;
    public Toggle orderCheckpoints = null!;
    public SceneObject? container;

    // With the dividers between them.
    readonly List<SceneObject> _rows = [];

    CreatorUIManager? manager => Owner.GetInParents<CreatorUIManager>();
    CreatorVehicleContainer? Vehicle => container.Exists() ? container.Get<CreatorVehicleContainer>() : null;

    public void SetContainer(SceneObject? wrapper) => container = wrapper;
    public SceneObject? GetContainer() => container;

    public void RefreshWithCheckpoints(List<string> labels)
    {
        _rows.ForEach(row => row.DestroyNow());
        _rows.Clear();
        foreach (var label in labels)
        {
            // A divider goes before each row but the first, so three labels make five entries.
            if (_rows.Count > 0) _rows.Add(separatorPrefab.Instantiate(rowsContainer));
            _rows.Add(rowPrefab.Instantiate(rowsContainer));
            _rows[^1].Held<Label>().Text = label;
            _rows[^1].Name += " " + label;
        }

        // With no checkpoints there is nothing to list or put in order, so both are hidden.
        rowsContainer.Active = orderCheckpoints.Owner.Active = labels.Count > 0;
        orderCheckpoints.SetWithoutNotify(Vehicle?.GetOrderCheckpoints() ?? false);
    }

    public void CreateNewCheckpoint()
    {
        if (container.Exists()) manager?.CreateCheckpointOnEvent(container);
    }

    public void CheckpointEditClicked(SceneObject sender)
    {
        // Dividers are left out before counting: the third row is entry 4 of the list but
        // checkpoint 2. An object that is not a row gives -1 and is ignored.
        var index = _rows.FindAll(row => row.Template == rowPrefab).IndexOf(sender);
        if (index >= 0 && container.Exists()) manager?.SelectCheckpointOnVehicle(container, index);
    }

    public void CheckpointsOrderToggleChanged(bool value) => Vehicle?.SetOrderCheckpoints(value);
}
