/*
 * An icon stands for one vehicle, ship, aircraft or hydraulic phase, and is set up through one of
 * the setters, which record the type and then its picture. When a drag begins, the icon lends its
 * picture to the shared drag object and leaves itself there as the source, so that whoever takes
 * the drop can read its type. Only the type field that matches iconType has a meaning.
 */
namespace Gantrix.Game.Creator;

/// <summary>One kind of event, to be dragged into the event graph or onto the blueprint.</summary>
public sealed class CreatorUIVehicleIcon : PaletteItem
{
    public enum IconType { Vehicle, Ship, Airplane, Phase }

    public IconType iconType;
    public Static.VehicleType vehicleType;
    public Static.ShipType shipType;
    public Static.AirplaneType airplaneType;
    public Static.PhaseType phaseType;
    public SceneObject iconImage = null!;

    /// <summary>The one <see cref="CreatorUIEventDragIcon"/> that all icons share.</summary>
    public SceneObject newEventDragObject = null!;

    public string tooltipText => iconType switch
    {
        IconType.Vehicle => Utilities.GetVehicleDisplayStringForVehicleType(vehicleType),
        IconType.Ship => Utilities.GetShipDisplayStringForShipType(shipType),
        IconType.Airplane => Utilities.GetAirplaneDisplayStringForShipType(airplaneType),
        _ => Terms.Get("Hydraulic"),
    };

    public NodeEditorEventPicker? eventPicker => Owner.GetInParents<NodeEditorEventPicker>();

    /// <summary>
    /// An empty text shows no tooltip, so icons that the pointer crosses during a drag stay quiet.
    /// </summary>
    protected override string Tooltip => newEventDragObject.Active ? "" : tooltipText;
    protected override PointerEventType Grab => PointerEventType.BeginDrag;

    /// <summary>
    /// The type is stored while the argument is worked out, so the field is already set when the
    /// picture changes.
    /// </summary>
    public void SetVehicleType(Static.VehicleType type) => Become(IconType.Vehicle, Utilities.GetSpriteForVehicleType(vehicleType = type));

    public void SetShipType(Static.ShipType type) => Become(IconType.Ship, Utilities.GetSpriteForShipType(shipType = type));

    public void SetAirplaneType(Static.AirplaneType type) =>
        Become(IconType.Airplane, Utilities.GetSpriteForAirplaneType(airplaneType = type));

    public void SetPhaseType(Static.PhaseType type)
    {
        phaseType = type;
        Become(IconType.Phase, Utilities.GetSpriteForHydraulicEvent());
    }

    public Texture? GetIconSprite() => iconImage.Require<Image>().Picture;

    protected override void OnEnter()
    {
        base.OnEnter();
        // Only icons inside a node editor window do this; elsewhere the lookup gives null and
        // nothing happens.
        Owner.GetInParents<NodeEditorWindow>()?.Owner.Held<NodeEditorCanvas>().InterruptConnectionPreview();
    }

    protected override void PickUp()
    {
        // Must be done by hand, since the empty tooltip text only stops new ones from opening.
        HideTooltip();
        newEventDragObject.Held<Image>().Picture = GetIconSprite();
        newEventDragObject.Require<CreatorUIEventDragIcon>().sourceIcon = this;
        // Comes last, because activation places the object at the pointer and it should already
        // carry the right picture and source.
        newEventDragObject.Active = true;
    }

    void Become(IconType type, Texture? sprite) => (iconType, iconImage.Require<Image>().Picture) = (type, sprite);
}
