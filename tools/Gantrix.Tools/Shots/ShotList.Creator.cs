/*
 * Stages the level creator for pictures, from the empty sandbox to test runs and the save, load
 * and workshop panels. The actions build on three nested helpers: Sandbox opens the creator,
 * Furnished loads a sample layout into it, and Editing also selects one object of that layout.
 * Each action then clicks on by widget name and leaves its screen showing for Take to save.
 * Furnished and Editing also serve the graph screens.
 */
using Gantrix.Game.Creator;
using Gantrix.Game.Foundation;
using Gantrix.Game.Levels;

namespace Gantrix.Tools.Shots;

static partial class ShotList
{
    static (string, Action<ScriptedHost>)[] CreatorScreens =>
    [
        ("creator", host => Sandbox(host)),
        ("creator-palette", host => Furnished(host).Click("CreateTab")),
        ("creator-vehicle", host => Editing(host, model => model.vehicleEvents[0]).Click("AddCheckpoint").Click("SpeedRow/Choose")),
        ("creator-checkpoint", host => Editing(host, model => model.vehicleEvents[0]).Click("AddCheckpoint").Click("EditCheckpoint")
            .Click("CheckpointStop").Click("CheckpointTrigger").Click("CheckpointSpeed")),
        ("creator-shape", host => Editing(host, model => model.customShapes[0]).Click("ShapeIsLoose").Click("EditCorners")),
        ("creator-polygon", host => Editing(host, model => model.customShapes[0]).Click("RegularPolygon")),
        ("creator-save", host => Furnished(host).Click("CreatorSave").Type("Gorge").Click("SaveNow").Click("CreatorSave").Hover("Gorge")),
        ("creator-load-too-large", host =>
        {
            Furnished(host);
            // The file must exist before CreatorLoad is clicked, so that the list has a row to
            // hover over. It holds one character more than MostLayoutFileBytes, which puts it just
            // over the limit.
            Files.WriteText(Files.InData(LevelLoader.sandboxLayoutFolder, "Enormous" + LevelLoader.sandboxLayoutExtension),
                new string(' ', (int)SizeLimits.MostLayoutFileBytes + 1));
            host.Click("CreatorLoad").Seconds(0.3).Hover("LoadLayout/Enormous/Choose").Seconds(0.3);
        }),
        ("creator-slots", host => Furnished(host).Click("PlayTest").Seconds(1).Click("MenuButton").Seconds(1)
            .Click("Menu/Save").Click("BridgeTab")),
        ("creator-test", host => Furnished(host).Click("PlayTest")),
        ("creator-workshop", host =>
        {
            Sandbox(host);
            CreatorUIManager.Instance.ToggleWorkshopDetailsPanel(true);
            host.Seconds(0.5).Click("WorkshopTags").Seconds(0.5).Click("TagArt");
        }),
    ];

    static ScriptedHost Sandbox(ScriptedHost host)
    {
        // The scene gets two seconds to come up, because callers go straight on to the creator's
        // manager instances.
        LevelManager.Instance.LoadSandbox();
        return host.Seconds(2);
    }

    /// <summary>With one of everything on the blueprint.</summary>
    public static ScriptedHost Furnished(ScriptedHost host)
    {
        var config = new LevelConfig { theme = Static.Theme.Desert, themeSet = true };
        config.AddTerrainLayout("", Vector2.Zero, Static.TerrainType.Start, 0, 4, null);
        config.AddTerrainLayout("", new(24, 1), Static.TerrainType.End, 2, 4, null);
        config.AddTerrainLayout("", new(10, 0), Static.TerrainType.Middle, 0, 4, null);
        foreach (var x in new[] { 0, 10, 14 }) config.AddAnchorAtPosition(new(x, 0), 0);
        config.AddAnchorAtPosition(new(24, 1), 0);
        config.AddVehicleEvent(Static.VehicleType.SchoolBus, new(-2.5f, 0.1f), 0, 0, 1, false, 0, 1, 0, false);
        config.AddTargetFlag(new(27, 1), 0);
        config.AddShipEvent(Static.ShipType.Yacht, new(5, 0), 1, 0);
        config.AddAirplaneEvent(Static.AirplaneType.Biplane, new(19, 8), 2, 0);
        config.AddScenery(Static.SceneryType.HotAirBalloon, new(5, 4), Vector2.One);
        config.AddScenery(Static.SceneryType.Rock_1, new(16, -4.9f), Vector2.One);
        config.AddScenery(Static.SceneryType.Platform, new(20.5f, -4.75f), new(0.8f, 1.5f));
        config.AddScenery(Static.SceneryType.Ramp, new(-3, 6), new(-0.6f, 1));
        // The corner at (0, 0) lies inside the line from (1, 1) to (-1, 2), so the outline is
        // concave and the corner editor has an inward bend to show.
        config.AddCustomShape(new(12, 5), Vector2.One, false, 10, [new(-2, -1), new(2, -1), new(1, 1), new(0, 0), new(-1, 2)], true);

        Sandbox(host);
        // The argument is evaluated first, so the layout is written to a file and the load handler
        // then gets the name that the save returned. The sample thus passes through the same
        // reading code as a saved layout.
        CreatorUIManager.Instance.LoadSlotClickedForFileName(LevelLoader.Instance.SaveLevelConfigToFile(config, "Sampler", absolute: false),
            false);
        return host.Seconds(0.5);
    }

    static ScriptedHost Editing(ScriptedHost host, Func<CreatorManager, SceneObject> choose)
    {
        Furnished(host);
        // The choice is a function because the objects exist only once Furnished has loaded the
        // layout. Callers take index 0, so Furnished must keep at least one vehicle and one custom
        // shape.
        CreatorUIManager.Instance.SetContainerSelected(choose(CreatorManager.Instance), true);
        return host.Frames();
    }
}
