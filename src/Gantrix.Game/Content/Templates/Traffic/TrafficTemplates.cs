/*
 * Fills the prefab registry with the templates for traffic: events, flags, vehicles, ships and
 * aircraft. AddTo is a plain list of assignments that do not depend on one another, and each pairs
 * a registry slot with a design or a ready template. Code that reads these slots must run after
 * it.
 */
namespace Gantrix.Game.Content.Templates.Traffic;

static class TrafficTemplates
{
    public static void AddTo(PrefabManager registry)
    {
        // Events, the bridge plane and the flags are shared static templates, unlike the ships
        // below, for which Of makes a new template at each call.
        registry.eventCar = VehicleTemplates.Event;
        registry.eventShip = CraftTemplates.Event;
        registry.shipCollider = CraftTemplates.BridgePlane;
        // A new material each time, so a second call would replace the one already handed out.
        registry.shipColliderMaterial = CraftTemplates.OutlineMaterial();
        registry.targetFlag = FlagTemplates.Finish;
        registry.checkpoint = FlagTemplates.Checkpoint;

        registry.vehicleCar = VehicleTemplates.Of(VehicleDesigns.Car);
        registry.vehicleStationWagon = VehicleTemplates.Of(VehicleDesigns.StationWagon);
        registry.vehicleVan = VehicleTemplates.Of(VehicleDesigns.Van);
        registry.vehicleSchoolbus = VehicleTemplates.Of(VehicleDesigns.SchoolBus);
        registry.vehicleMonsterTruck = VehicleTemplates.Of(VehicleDesigns.MonsterTruck);
        registry.vehicleDumpTruck = VehicleTemplates.Of(VehicleDesigns.DumpTruck);
        registry.vehicleScooter = VehicleTemplates.Of(VehicleDesigns.Scooter);
        // Slot and design names can differ: the player-facing name of this one is "Vintage Car".
        registry.vehicleOldCar = VehicleTemplates.Of(VehicleDesigns.OldCar);
        registry.vehicleCompact = VehicleTemplates.Of(VehicleDesigns.Compact);
        registry.vehicleIceCreamTruck = VehicleTemplates.Of(VehicleDesigns.IceCreamTruck);
        registry.vehicleLorry = VehicleTemplates.Of(VehicleDesigns.Lorry);
        registry.vehicleLondonBus = VehicleTemplates.Of(VehicleDesigns.LondonBus);
        registry.vehiclePolice = VehicleTemplates.Of(VehicleDesigns.Police);
        registry.vehicleTaxi = VehicleTemplates.Of(VehicleDesigns.Taxi);
        registry.vehicleSportsCar = VehicleTemplates.Of(VehicleDesigns.SportsCar);
        registry.vehicleTukTuk = VehicleTemplates.Of(VehicleDesigns.TukTuk);
        registry.vehicleRunabout = VehicleTemplates.Of(VehicleDesigns.Runabout);
        registry.vehicleWreckingBall = VehicleTemplates.Of(VehicleDesigns.WreckingBall);
        registry.vehicleChopper = VehicleTemplates.Of(VehicleDesigns.Chopper);
        registry.vehiclePennyFarthing = VehicleTemplates.Of(VehicleDesigns.PennyFarthing);
        registry.vehicleSUV = VehicleTemplates.Of(VehicleDesigns.Suv);

        registry.shipPaddleboatLarge = CraftTemplates.Of(CraftDesigns.LargePaddleboat);
        registry.shipPaddleboatSmall = CraftTemplates.Of(CraftDesigns.SmallPaddleboat);
        registry.shipHouseBoat = CraftTemplates.Of(CraftDesigns.Houseboat);
        registry.shipHoverboat = CraftTemplates.Of(CraftDesigns.Hoverboat);
        registry.shipYacht = CraftTemplates.Of(CraftDesigns.Yacht);
        // The display name comes from the design, "Cargo Ship", and not from the slot.
        registry.shipContainerShip = CraftTemplates.Of(CraftDesigns.CargoShip);
        registry.shipCruiseShip = CraftTemplates.Of(CraftDesigns.CruiseShip);
        // Aircraft use the same builder as ships. Their Flies flag leaves out the drop to the
        // waterline and the spray, and keeps the badge above the top tier.
        registry.airshipBiplane = CraftTemplates.Of(CraftDesigns.Biplane);
        registry.airshipHelicopter = CraftTemplates.Of(CraftDesigns.Helicopter);
        registry.airshipBlimp = CraftTemplates.Of(CraftDesigns.Blimp);
    }
}
