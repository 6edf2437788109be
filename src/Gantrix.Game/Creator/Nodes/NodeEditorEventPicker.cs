/*
 * Fills four pages with an icon for each kind of event and hands the chosen one to the window.
 * OnStart builds the pages, Show switches between them, and EventSelected closes the picker and
 * passes the icon to ActionNewEvent, which opens the dialog.
 */
namespace Gantrix.Game.Creator;

/// <summary>Four pages of the events that a level can have. One is clicked for the new-event dialog, or dragged to its place.</summary>
public sealed class NodeEditorEventPicker : Component
{
    /// <summary>
    /// The types are walked by number from 0, so 21 vehicles means the enum values 0 to 20. A type
    /// beyond the count gets no icon.
    /// </summary>
    const int VehicleCount = 21, ShipCount = 6, AirplaneCount = 3;

    public SceneObject vehiclesContainer = null!, sipsContainer = null!, airplanesContainer = null!, phasesContainer = null!;
    public SceneObject vehiclesContent = null!, sipsContent = null!, airplanesContent = null!, phasesContent = null!;
    public OutlineButton vehiclesButton = null!, shipsButton = null!, airplanesButton = null!, phasesButton = null!;
    public Template itemTemplate = null!;
    public NodeEditorWindow nodeEditor = null!;

    public void HideAll()
    {
        vehiclesContainer.Active = sipsContainer.Active = airplanesContainer.Active = phasesContainer.Active = false;
        foreach (var tab in new[] { vehiclesButton, shipsButton, airplanesButton, phasesButton }) tab.SetHighlighted(false);
    }

    public void ShowVehicles() => Show(vehiclesButton, vehiclesContainer);
    public void ShowShips() => Show(shipsButton, sipsContainer);
    public void ShowAirplanes() => Show(airplanesButton, airplanesContainer);
    public void ShowPhases() => Show(phasesButton, phasesContainer);
    public void ShowEventPicker(bool value) => Owner.Active = value;

    public void EventSelected(CreatorUIVehicleIcon icon)
    {
        icon.HideTooltip();
        // Only hidden, not destroyed: the window holds on to this icon until the event is created
        // from it.
        ShowEventPicker(false);
        nodeEditor.ActionNewEvent(icon);
    }

    protected override void OnStart()
    {
        for (var i = 0; i < VehicleCount; i++) Item(vehiclesContent, "Vehicle" + i).SetVehicleType((Static.VehicleType)i);
        for (var i = 0; i < ShipCount; i++) Item(sipsContent, "Ship" + i).SetShipType((Static.ShipType)i);
        for (var i = 0; i < AirplaneCount; i++) Item(airplanesContent, "Airplane" + i).SetAirplaneType((Static.AirplaneType)i);
        Item(phasesContent, "Phase").SetPhaseType(Static.PhaseType.Piston);
        HideAll();
        // Set directly, since Show would also force the window open.
        vehiclesContainer.Active = true;
    }

    CreatorUIVehicleIcon Item(SceneObject page, string name)
    {
        var item = itemTemplate.Instantiate(page);
        item.Name = name;
        return item.Require<CreatorUIVehicleIcon>();
    }

    void Show(OutlineButton tab, SceneObject page)
    {
        // Clears all pages and tabs first, so that one at a time is on.
        HideAll();
        tab.SetHighlighted(true);
        page.Active = true;
        nodeEditor.ForceExpansion();
    }
}
