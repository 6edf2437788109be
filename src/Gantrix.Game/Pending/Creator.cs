/*
 * Builds the numbered badges and the node editor's scene object for the level creator. The other
 * methods leave state as it is or answer with fixed values: commands have empty bodies, and
 * queries return null, false or 0. NodeEditorScreen.Build puts the window and the canvas on one
 * scene object, while groups and events are components of their own.
 */
namespace Gantrix.Game.Creator
{
    public partial class CreatorUIGameSpaceUI
    {
        public SceneObject AddNumberedItemAtPosition(string text, Vector3 pos)
        {
            // The label is made first because the badge uses it twice, as the text its flag refers
            // to and as a part of itself. The badge is spawned inactive, so it stays hidden until
            // something activates it.
            var label = new SceneObject("Text").With(new Widget(), new Label { Text = text });
            return new SceneObject("Badge") { Active = false }.With(new Widget(), new Image(), new NumberItemFlag { text = label }, label).Spawn(Owner);
        }

        public void RemoveIndicator(SceneObject indicator) { }
        public void SwitchToBuildingMode() { }
        public void SwitchToCreatorMode() { }
    }

    public partial class NodeEditorCanvas
    {
        public void InterruptConnectionPreview() { }
        public void StopDraggingEvent() { }
        /// <summary>
        /// Yields null, so a caller has to test the result before using it.
        /// </summary>
        public NodeSystem GenerateNodeSystem() => null!;
        public void UpdateGroupIDsOnEvents() { }
        public void ContainerBeingDestroyed(SceneObject container) { }
        public bool AnySelectedConnections() => false;
        public void OnDropFromWorld(Vector2 point) { }
        public void DestroyGroup(SceneObject group) { }
        public void DestroyEvent(SceneObject node) { }
        public SceneObject CreateNewCheckpointGroup() => null!;
        public SceneObject CreateNewCheckpointRetriggerEvent() => null!;
        public SceneObject? FindParentGroupForEvent(SceneObject node) => null;
        public void LoadLevelConfig(LevelConfig config) { }
    }

    public partial class NodeEditorWindow : Component
    {
        public void HideMenu() { }
        public void CreateNewEventInGroup(int groupID, int connectionID) { }
    }

    public partial class NodeEditorGroup : Component
    {
        public int id;
        public void SetCheckpointText(string text) { }
        public int GetEventsCount() => 0;
    }

    public partial class NodeEditorEvent : Component
    {
        public SceneObject? gameEventObject;
        public void SetRetriggerText(string text) { }
        public void RemoveFromParentGroup() { }
    }

    public partial class NodeEditorEventPicker : Component;
}

namespace Gantrix.Game.Content.Screens.Creator
{
    public static partial class NodeEditorScreen
    {
        /// <summary>
        /// Each call makes a new object and leaves spawning it to the caller.
        /// </summary>
        public static SceneObject Build() => new SceneObject("NodeEditor").With(new NodeEditorWindow(), new NodeEditorCanvas());
    }
}
