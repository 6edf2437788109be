namespace Gantrix.Game.Levels
{
}

namespace Gantrix.Game.UI.Tutorial
{
    public partial class TutorialManager : Singleton<TutorialManager>;
}

namespace Gantrix.Game.Online
{
}

namespace Gantrix.Game.Creator
{
    public partial class CreatorManager : Singleton<CreatorManager>
    {
        public void NewLevelLoading() { }
        public void FinishedLoadingLevel() { }
        public SceneObject? CreateSandboxLayout(Static.TerrainType type, float xPos, Static.Theme theme, int index, int width) => null;
        public SceneObject? CreateSandboxVehicle(Static.VehicleType type, int group) => null;
        public SceneObject? CreateSandboxShip(Static.ShipType type, int targetId) => null;
        public SceneObject? CreateSandboxAirplane(Static.AirplaneType type, int targetId) => null;
        public SceneObject? CreateSandboxScenery(Static.SceneryType type) => null;
        public SceneObject CreateSandboxPistonEvent(int targetId) => null!;
        public SceneObject CreateSandboxRetriggerEvent(int targetId) => null!;
        public SceneObject CreateSandboxAnchor() => null!;
        public SceneObject CreateSandboxTargetFlag() => null!;
        public SceneObject CreateSandboxCheckpoint() => null!;
        public SceneObject CreateSandboxCustomShape(Static.Theme theme) => null!;
        public SceneObject CreateMainWaterBody(float width) => null!;
    }

    public partial class CreatorUIManager : Singleton<CreatorUIManager>
    {
        public void SetThemeOnLoad(Static.Theme theme) { }
    }

    public partial class CreatorLayoutContainer : Component
    {
        public void SetTerrainWidth(int width) { }
        public void MoveToPosition(Vector2 pos, bool moveAttachedObjects) { }
    }

    public partial class CreatorVehicleContainer : Component
    {
        public int targetId;
        public void FlipHorizontal() { }
        public void SetRotation(float angle) { }
    }

    public partial class CreatorCheckpointContainer : Component
    {
        public void UpdateBlueprint() { }
    }

    public partial class BlueprintPrefabManager : Singleton<BlueprintPrefabManager>
    {
        public Template? GetPrefabForVehicleType(Static.VehicleType vehicleType) => null;
        public Template? GetPrefabForShipType(Static.ShipType shipType) => null;
        public Template? GetPrefabForAirshipType(Static.AirplaneType planeType) => null;
    }

    public partial class NodeEditorCanvas : Component
    {
        public int GroupsInCanvas() => 0;
        public void ClearCanvas() { }
        public void LoadNodeSystem(NodeSystem? ns) { }
        public void LoadEventsForPassiveCanvas(List<SceneObject> events) { }
        public void SetCheckpointLabels() { }
        public void AlignGroups() { }
    }
}
