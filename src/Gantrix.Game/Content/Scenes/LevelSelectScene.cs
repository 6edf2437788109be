/*
 * Assembles the level-select scene: a camera, the daylight rig, eight worlds, the marker for the
 * current level and the screen over them. Build makes the manager first, because each World call
 * fills in one of its tile groups and adds to its list of lands; the marker and screen come after,
 * once those are set. World places its land and tiles by the same pose arrays that CarouselCamera
 * steers by. Furnish fills a land through its Dressing component, and Cube makes one tile for each
 * level.
 */
using Gantrix.Game.Content.Models.Landscape;
using Gantrix.Game.Content.Screens.LevelSelect;
using Gantrix.Game.Content.Templates;
using Gantrix.Game.Content.Templates.Traffic;
using static Gantrix.Game.UI.LevelSelect.LevelSelectManager;

namespace Gantrix.Game.Content.Scenes;

public static class LevelSelectScene
{
    /// <summary>Worlds lie 80 apart; this big, one slides into view as the last leaves.</summary>
    internal const float WorldScale = 1.5f;

    /// <summary>
    /// The angle from which an unturned world is meant to be seen; World turns the others to match
    /// it.
    /// </summary>
    static readonly Quaternion ViewingAngle = Rotations.Euler(33, -9, 0);
    /// <summary>
    /// The point, in a world's own units, that World brings to the middle of the view.
    /// </summary>
    static readonly Vector3 Focus = new(0, 0, 3);

    public static IEnumerable<SceneObject> Build()
    {
        // A level leaves these faded, as they are while building.
        foreach (var material in new[] { SceneryMaterials.Terrain, SceneryMaterials.Water, SceneryMaterials.Sky }) material.SetFloat("_Contrast", 1);

        var manager = new LevelSelectManager
        {
            defaultMaterial = SceneryMaterials.Props,
            currentLevelPlaceHolder = Marker(),
            levelCubeUnlockedMaterial = new Material { Color = Color.Hex(0x7B8798) },
            levelCubeCompletedUnderBudgetMaterial = new Material { Color = Theme.Selected },
            levelCubeCompletedNoBreaksMaterial = new Material { Color = Color.Hex(0xF5A81F) },
        };
        // Made ahead of the list because the camera needs its LightingManager.
        var daylight = Daylight.Rig();
        return
        [
            new SceneObject("Main Camera") { Tag = Tags.MainCamera }.With(
                new Camera { Sky = SceneryMaterials.Sky, NearClip = -20, FarClip = 140 },
                new AOListener(),
                new CarouselCamera(daylight.Require<LightingManager>())),
            daylight,
            World(0, manager, out manager.alpineTilesGroup),
            World(1, manager, out manager.desertTilesGroup),
            World(2, manager, out manager.snowTilesGroup),
            World(3, manager, out manager.ancientTilesGroup),
            World(4, manager, out manager.fairgroundTilesGroup),
            World(5, manager, out manager.zenTilesGroup),
            World(6, manager, out manager.tropicalTilesGroup),
            World(7, manager, out manager.secretTilesGroup),
            manager.currentLevelPlaceHolder,
            LevelSelectScreen.Build(manager),
        ];
    }

    // Each world has a camera pose of its own, and is turned so that from there it looks as the others do from theirs.
    static SceneObject World(int index, LevelSelectManager manager, out SceneObject tiles)
    {
        var category = LevelCategoryForIndex(index);
        var view = Rotations.Euler(cameraRotation[index]);
        // Turning by this after ViewingAngle gives the camera's own view, so a camera already at
        // 33, -9, 0 leaves the world unturned.
        var turn = view * Quaternion.Conjugate(ViewingAngle);
        // Goes 50 forward from the camera, then steps back by the focus, scaled and turned as the
        // world will be, so that the focus lands on that point. Without a turn, the step is 4.5
        // along z.
        var centre = cameraPositions[index] + Vector3.Transform(Vector3.UnitZ * 50, view) - Vector3.Transform(Focus * WorldScale, turn);

        var land = new SceneObject("Land") { Active = false }.With(new Dressing((land, _) => Furnish(land, Daylight.ThemeOf(category))));
        // Worlds are built in index order, so this list follows that order too.
        manager.waterLeves.Add(land);
        // Take stops at the shorter of the two, so there are never more cubes than stops.
        tiles = new SceneObject("Tiles").With(WorldModels.Stops.Take(LevelManager.Instance.GetLevelsCountForCategory(category)).Select(Cube));
        return new SceneObject(category.ToString()) { LocalPosition = centre, LocalRotation = turn, LocalScale = new(WorldScale) }.With(land, tiles);
    }

    static void Furnish(SceneObject land, Static.Theme theme)
    {
        // Reaches 1 past the river's half width on either side.
        const float RiverWidth = 2 * WorldModels.RiverHalfWidth + 2;
        var art = ThemeArt.Of(theme);
        // Clears what an earlier run left, so that furnishing again does not pile up copies.
        land.DestroyChildren();
        land.With(
            new SceneObject("Ground") { LocalScale = WorldModels.Stretch }.With(
                new MeshRenderer(MeshCache.Get(("Shores", theme), b => WorldModels.Shores(b, art.Palette)), SceneryMaterials.Terrain),
                WaterTemplates.Ornamental(theme, new(-RiverWidth / 2, TerrainModels.Floor, 0), RiverWidth)),
            new SceneObject("Scenery")
                .With(new MeshRenderer(MeshCache.Get(("World", theme), b => WorldModels.Scenery(b, art)), SceneryMaterials.Props)));
        // Zip pairs sites with landmarks by position and drops any left over; a landmark without a
        // rotor is skipped.
        foreach (var (site, landmark) in WorldModels.LandmarkSites.Zip(art.Landmarks)) landmark.RotorAt(site, SceneryMaterials.Props)?.Spawn(land);
    }

    static SceneObject Cube(Vector3 stop, int index)
    {
        var block = new MeshRenderer(MeshCache.Get("LevelCube", WorldModels.Cube));
        // The order is passed on as stateMarks, so keep it: padlock, then no, two and three stars.
        // The padlock carries no number.
        SceneObject[] marks = [Model("Padlock", WorldModels.Padlock), Numbered(0), Numbered(2), Numbered(3)];
        var moveGroup = new SceneObject("MoveGroup").With(block).With(marks);
        // The collider sits on the cube's root, outside MoveGroup, so moving the group leaves the
        // clickable box in place.
        return new SceneObject(CubeName) { LocalPosition = stop + Vector3.UnitY * 0.22f }.With(
            new LevelSelectCubeItem { cube = block, moveGroup = moveGroup, stateMarks = marks },
            new BoxCollider3D { Center = new(0, -0.25f, 0), Size = new(2.3f, 2, 2.3f) },
            moveGroup);

        // Levels count from 1 on the tile but from 0 in index.
        SceneObject Numbered(int stars) => Model($"Stars{stars}", b => WorldModels.Stars(b, stars)).With(
            new SceneObject("Number") { LocalPosition = new(0, -0.25f, -1.12f) }.With(new TextRenderer($"{index + 1}") { Height = 1.75f }));
    }

    /// <summary>
    /// The name doubles as the cache key, so each shape needs its own, as with the star count in
    /// Numbered.
    /// </summary>
    static SceneObject Model(string name, Action<MeshBuilder> model) => new SceneObject(name).With(new MeshRenderer(MeshCache.Get(name, model)));

    static SceneObject Marker()
    {
        // The wheels are children of the bike, so its scale of 1.4 applies to their axle positions
        // as well.
        var bike = VehicleDesigns.Scooter;
        var pointer = Model("Pointer", WorldModels.Pointer)
            .With(new SceneryAnimator { spin = new(0, 90, 0), bob = new(0, 0.15f, 0), bobSeconds = 1.2f });
        pointer.LocalPosition = new(0, 2.3f, 0.3f);
        return new SceneObject(MarkerName) { Active = false }.With(
            new BoxCollider3D { Center = new(0, 1, 0.3f), Size = new(1.8f, 1.8f, 0.6f) },
            new SceneObject("Bike") { LocalPosition = new(0, 0, 0.35f), LocalScale = new(1.4f) }
                .With(new MeshRenderer(bike.Model.Value))
                .With(bike.Axles.Select(
                    axle => new SceneObject("Wheel") { LocalPosition = axle.Center.WithZ(0) }.With(new MeshRenderer(axle.Model.Value)))),
            pointer);
    }
}
