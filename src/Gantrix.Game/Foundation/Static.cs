namespace Gantrix.Game.Foundation;

/// <summary>Build constants and the shared enumerations. The enumerations' numbers are stored in level files: never reorder them.</summary>
public static class Static
{
    public const string BuildVersion = "1.2";
    public const int BuildIdentifier = 7;

    /// <summary>The name that stores know the game by.</summary>
    public const string ApplicationIdentifier = "games.gantrix";

    /// <summary>By how many percent spending may pass the budget before building is refused.</summary>
    public const int overBudgetAllowance = 50;

    public const string COUNTRY_STATE = "ul_";
    public const string LAST_PLAYED_COUNTRY = "last_played_country";
    public const string LAST_PLAYED_LEVEL = "lpl_";
    public const int REWARD_COIN = 100;
    public const int X_TIME_COIN = 2;

    /// <summary>An exhibition build goes back to the menu when left alone, and neither saves nor loads bridges.</summary>
    public static readonly bool expoMode = false;

    public enum VehicleType
    {
        Car, StationWagon, Van, SchoolBus, MonsterTruck, DumpTruck, Scooter, OldCar, Compact, IceCreamTruck, Lorry, LondonBus, Police,
        Taxi, SportsCar, TukTuk, Runabout, WreckingBall, Chopper, PennyFarthing, SUV, Count,
    }

    /// <summary>The two tug boats are the large and the small paddle boat.</summary>
    public enum ShipType { TugBoat, TugBoatSmall, Houseboat, Hoverboat, Yacht, ContainerShip, Count }

    public enum AirplaneType { Biplane, Helicopter, Blimp, Count }

    public enum PhaseType { Piston, Count }

    public enum EventType { None, Vehicle, Ship, Piston, Trigger }

    public enum TerrainType { Start, End, Middle }

    public enum SceneryType { Rock_1, Rock_2, Rock_3, Ramp, Platform, HotAirBalloon, BrickPile, TopArch, RockPile }

    public enum ResourceType { Budget, Road, Iron, Steel, Hydraulic, Cable, Suspension, CableStrong }

    public enum Theme { Alpine, Desert, Ancient, Fairground, SnowPeaks, ZenTerraces, TropicalLagoon, Sandbox, Outpost, Count }

    public enum CameraPreset { Right, Left, Front }

    public enum KeyMappingType { Keyboard, Mouse, Modifier }

    /// <summary>The names are preference keys.</summary>
    public enum UserNotification
    {
        LineTracerFillNeedsMaterialSelection, ZoomIntoSplitJoint, CanOnlySplitJointWhenHydraulicsExist, TutorialUpdated,
        ExplainCheckpoints, ExplainHydraulicController, TwitchIntegration, ReplayKit, Count,
    }

    public enum WorkshopsTag { Easy, Medium, Hard, Expert, Insane, Art, Contraption, Replica, Unbreakable, Autoplay, Hydraulics_Controller, Count }

    public static string AppStoreRateURL => ServiceSettings.Current.AppStoreRateUrl;

    public static string PlayGamesRateURL => ServiceSettings.Current.PlayGamesRateUrl;

    /// <summary>The reward points that open a country on the world map.</summary>
    public static int GetUnlockPoint(LevelManager.LevelCategory category) => category switch
    {
        LevelManager.LevelCategory.Alpine => 2,
        LevelManager.LevelCategory.Desert => 4,
        LevelManager.LevelCategory.Snow => 5,
        LevelManager.LevelCategory.Ancient => 6,
        LevelManager.LevelCategory.Fairground => 7,
        LevelManager.LevelCategory.Zen => 8,
        _ => 0,
    };

    /// <summary>Marks the running groups and connections of the event graph.</summary>
    public static Color GetBlue() => new(0.25f, 0.41f, 0.88f);

    /// <summary>The news shown once after an update.</summary>
    public static string GetDisplayStringForNewBuildIdentifier(int identifier) => identifier != 3 ? "" : Terms.Get("NewBuildNotes");

    public static string GetLocalizedStringForWorkshopTag(WorkshopsTag tag) => tag switch
    {
        >= WorkshopsTag.Easy and <= WorkshopsTag.Replica => Terms.Get("Tag" + tag),
        WorkshopsTag.Unbreakable or WorkshopsTag.Autoplay => Terms.Get(tag.ToString()),
        WorkshopsTag.Hydraulics_Controller => Terms.Get("Hydraulic Controller"),
        _ => "EMPTY",
    };
}
