/*
 * Two dropdowns feed the creation of an event: the group it joins and, when that is the first
 * option, the group to follow. Each dropdown has a list of group ids in the same order as its
 * options, so a chosen index is turned into an id only on creation. The options must therefore be
 * supplied before ActionCreate is called.
 */
namespace Gantrix.Game.Creator;

/// <summary>Asks which group a new event joins and, for a new group, which group it follows.</summary>
public sealed class SandboxNewEventPanel : Component
{
    public Dropdown dropDownGroups = null!, dropDownConnection = null!;
    public SceneObject thumb = null!, connectionGroup = null!;
    public NodeEditorWindow nodeEditorWindow = null!;
    public int lastGroupSelected = -1;

    /// <summary>-1 until the player makes a choice of their own.</summary>
    public int lastConnectionSelected = -1;

    // The group id behind each option.
    List<int> groups = [], connections = [];

    public void UpdateGroupsDropDownOptions(IEnumerable<KeyValuePair<int, string>> options)
    {
        groups = Offer(dropDownGroups, [.. options]);
        UpdateConnectionsGroupVisibility();
    }

    public void UpdateConnectionDropDownOptions(IEnumerable<KeyValuePair<int, string>> options)
    {
        connections = Offer(dropDownConnection, [.. options]);
        // A lone option needs no default. With three or more, the player's own choice stands; with
        // exactly two, the last is chosen again each time.
        if (connections.Count < 2 || (connections.Count > 2 && lastConnectionSelected >= 0)) return;

        // Most events follow the one before.
        dropDownConnection.SetWithoutNotify(connections.Count - 1);
        lastConnectionSelected = -1;
    }

    /// <summary>
    /// Option 0 is the new group, the only one that needs a place in the order.
    /// </summary>
    public void UpdateConnectionsGroupVisibility() => connectionGroup.Active = dropDownGroups.Value == 0;
    public void ConnectionIndexChanged(int value) => lastConnectionSelected = value;

    public void GroupsIndexChanged(int value)
    {
        UpdateConnectionsGroupVisibility();
        lastGroupSelected = value;
    }

    public void ActionCreate()
    {
        // An existing group already has its place, so -1 is passed for the connection.
        nodeEditorWindow.CreateNewEventInGroup(groups[dropDownGroups.Value],
            connectionGroup.Active ? connections[dropDownConnection.Value] : -1);
        ActionCancel();
    }

    public void ActionCancel() => Owner.Active = false;

    protected override void OnEnable() => UpdateConnectionsGroupVisibility();

    static List<int> Offer(Dropdown list, List<KeyValuePair<int, string>> options)
    {
        var kept = list.Value;
        list.SetOptions(options.Select(option => option.Value));
        // The selection is kept by position, not by group id. Index 3 survives in a list of four,
        // but falls back to 0 in a list of three.
        list.SetWithoutNotify(kept < options.Count ? kept : 0);
        return options.ConvertAll(option => option.Key);
    }
}
