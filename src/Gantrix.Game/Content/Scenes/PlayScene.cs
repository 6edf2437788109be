using Gantrix.Game.Content.Templates;

namespace Gantrix.Game.Content.Scenes;

/// <summary>The scene in which every level is played, the sandbox and the title screen's included. The level is loaded into it.</summary>
public static class PlayScene
{
    public const string Name = "AdditiveGameWorld";

    public static IEnumerable<SceneObject> Build()
    {
        var daylight = Daylight.Rig();
        var world = new WorldBehaviourScript
        {
            mouseOverUIchecker = new MouseOverUIchecker(),
            lightingManager = daylight.GetInChildren<LightingManager>(),
            propsMaterial = SceneryMaterials.Props,
            terrainMaterial = SceneryMaterials.Terrain,
            waterMaterial = SceneryMaterials.Water,
            backgroundMaterial = SceneryMaterials.Sky,
            gridMaterial_1 = Material.DefaultLine.Clone(),
            gridMaterial_2 = Material.DefaultLine.Clone(),
            gridMaterial_3 = Material.DefaultLine.Clone(),
            deleteBoxGameObject = BuildingAids.SelectionBox(),
            orthoZoomSpeed = 1,
        };

        // Where the three grids' lines coincide they add up, which marks whole units and every fourth.
        world.gridObject = new SceneObject("Grid") { LocalPosition = new(0, 0, -10) }.With(
            new GridInk(),
            new VectorGrid { gridLineMaterial = world.gridMaterial_1 },
            new VectorGrid { gridLineMaterial = world.gridMaterial_2, precision = 1, gridLinesCount = 512 },
            new VectorGrid { gridLineMaterial = world.gridMaterial_3, precision = 4, gridLinesCount = 128 });

        return
        [
            new SceneObject("Main Camera") { Tag = Tags.MainCamera, LocalPosition = new(0, 0, -30) }
                .With(new Camera { Sky = SceneryMaterials.Sky }, new AOListener(), Confetti.Cannons()),
            daylight,
            world.gridObject,
            world.deleteBoxGameObject,
            new SceneObject("Managers").With(new LevelLoader(), new ParameterManager(), new UndoQueueBehaviourScript()),
            new SceneObject("Badges") { LocalPosition = new(0, 0, -10), LocalScale = new(0.022f) }.With(
                new Canvas { InWorld = true, SortOrder = Theme.WorldOrder },
                new CreatorUIGameSpaceUI { numberedItemPrefab = Templates.Traffic.FlagTemplates.Badge }),
            Screens.Play.PlayScreen.Build(),

            // Last: it asks for the level as it is created.
            new SceneObject("World").With(world.mouseOverUIchecker, world),
        ];
    }
}
