/*
 * Fills a scrolling row once at start, with one icon for each value of the enum that the container
 * type picks. The index serves as both the enum value and the place in the row, so each enum must
 * count up from 0 without gaps and end in Count.
 */
namespace Gantrix.Game.Creator;

/// <summary>A sideways list with an icon for every vehicle, ship or aircraft.</summary>
public sealed class CreatorUIVehicleContainer : Component
{
    public enum ContainerType { Vehicles, Ships, Airplanes }

    const int IconWidth = 52;

    public required Template itemTemplate;
    public required Widget scrollContent;
    public ContainerType containerType;
    public int spacing = 20;

    protected override void OnStart()
    {
        var count = containerType switch
        {
            ContainerType.Vehicles => (int)Static.VehicleType.Count,
            ContainerType.Ships => (int)Static.ShipType.Count,
            _ => (int)Static.AirplaneType.Count,
        };
        for (var i = 0; i < count; i++)
        {
            var item = itemTemplate.Instantiate(scrollContent.Owner);
            var (widget, icon) = (item.Require<Widget>(), item.Held<CreatorUIVehicleIcon>());
            widget.AnchoredPosition = new((widget.Width + spacing) * i, 0);
            if (containerType == ContainerType.Vehicles) icon.SetVehicleType((Static.VehicleType)i);
            else if (containerType == ContainerType.Ships) icon.SetShipType((Static.ShipType)i);
            else icon.SetAirplaneType((Static.AirplaneType)i);
        }

        // Three icons at a spacing of 20 need (20 + 52) * 3 = 216. The places above use the
        // template's own width, so that must stay equal to IconWidth for the row to fit.
        scrollContent.Width = (spacing + IconWidth) * count;
    }
}
