/*
 * Checks the scenery around a bridge as the running game builds it: terrain banks and islands,
 * water, platforms, clouds and light. Small helpers put a bank, a stretch of water or a loose car
 * into the scene, and the tests then advance the game by frames or seconds before they measure,
 * because outlines and bounds are read after a frame has run. No test presses a key to start a
 * run; where one matters, the Start and Stop messages are broadcast directly. What is compared is
 * mostly geometry, in world units, with the banks' floor at -4.9.
 */
using Gantrix.Game.Content.Templates;

namespace Gantrix.Game.Tests.Levels;

public sealed class LandscapeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so objects, settings and
    /// listeners belong to a game that Dispose ends with the case.
    /// </summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Static.Theme.Alpine, Static.TerrainType.Start, 0, "AlpineValley/Layout_AlpineValley_01")]
    [InlineData(Static.Theme.Desert, Static.TerrainType.Middle, 3, "DesertMesa/Layout_DesertMesa_14")]
    [InlineData(Static.Theme.Outpost, Static.TerrainType.Start, 98, "SecretWorld/Layout_SecretWorld_flat")]
    [InlineData(Static.Theme.Fairground, Static.TerrainType.End, 99, "Fairground/Layout_Fairground_Tunnel_01100")]
    [InlineData(Static.Theme.Sandbox, Static.TerrainType.End, 4, "Sandbox/Layout_Sandbox")]
    [InlineData(Static.Theme.Sandbox, Static.TerrainType.Middle, 1, "Sandbox/Layout_Sandbox_14")]
    public void Terrain_is_found_by_its_path(Static.Theme theme, Static.TerrainType type, int index, string path)
    {
        // Checked first, since two nulls would pass as the same object below.
        Assert.NotNull(Template.Find("LayoutsColliders/" + path));
        Assert.Same(Template.Find("LayoutsColliders/" + path), LayoutManager.Instance.GetPrefabForLayoutOfTheme(theme, type, index));
    }

    [Fact]
    public void Every_theme_has_every_piece_and_the_same_ground()
    {
        // The values come sorted and the range drops the last, so the theme with the highest value
        // is left out.
        var themes = Enum.GetValues<Static.Theme>()[..^1];
        // Indices 98 and 99 are far outside the run of 0 to 5; the paths above show them giving a
        // flat and a tunnel layout.
        var banks = themes.SelectMany(theme => new[] { 0, 1, 2, 3, 4, 5, 98, 99 }
            .Select(index => CreatorManager.CreateTerrainOfTypeAndTheme(Static.TerrainType.Start, theme, index)!)).ToList();
        var islands = themes.Select(theme => CreatorManager.CreateTerrainOfTypeAndThemeAndWidth(Static.TerrainType.Middle, theme, 10)!).ToList();
        game.Frames();

        // Each bank is compared with the very first one, so the ground must agree across the
        // indices as well as the themes, point by point and in the same order.
        Assert.All(banks, bank => Assert.Equal(Outline(banks[0]), Outline(bank)));
        Assert.All(islands, island => Assert.Equal(Outline(islands[0]), Outline(island)));
        // A crowd of triangles is what slows a machine with no graphics card.
        Assert.All(banks, bank => Assert.InRange(bank.GetAllInChildren<MeshRenderer>().Sum(part => part.Mesh.Triangles.Length / 3), 1000, 8000));
    }

    [Fact]
    public void A_raised_end_bank_is_mirrored_and_reaches_the_floor_without_stretching_its_twin()
    {
        // Both banks exist before anything is measured: if raising the second by 3 stretched a
        // mesh that they share, the first would no longer end at the floor.
        var (low, high) = (Bank(Static.TerrainType.Start, new(0, 0)), Bank(Static.TerrainType.End, new(10, 3)));
        game.Frames();

        foreach (var bank in new[] { low, high })
        {
            Assert.Equal(-4.9f, bank.Child("Land").Require<Renderer>().Bounds.Min.Y, 3);
            Assert.Equal(-4.9f, Outline(bank).Min(point => point.Y), 3);
        }
        // The end bank stands at x 10 and reaches right to 22, so it is 12 wide, and its top lies
        // 0.1 above its position: 3 + 0.1 = 3.1.
        Assert.Equal((22, 3.1f), (Outline(high).Max(point => point.X), Outline(high).Max(point => point.Y)));
        Assert.NotNull(Physics2D.OverlapPoint(new(12, 3), LayerMask.Of(GameLayers.RoadCollider)));
        // The road's collider begins some way in from the bank's edge: nothing of it lies within
        // 0.3 of the corner at (10, 3), while the point two units further in is on it.
        Assert.Null(Physics2D.OverlapCircle(new(10, 3), 0.3f, LayerMask.Of(GameLayers.RoadCollider)));
    }

    /// <summary>
    /// The first two cases fall into the gap between the banks, with and without water; the others
    /// are thrown off the left and the right end at speed, moving upwards at first.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, true)]
    [InlineData(5, 0, 0, false)]
    [InlineData(-11, -30, 20, true)]
    [InlineData(21, 90, 5, true)]
    public void A_vehicle_that_leaves_the_road_in_any_direction_fails_the_run(float x, float speedX, float speedY, bool hasWater)
    {
        Bank(Static.TerrainType.Start, new(0, 0));
        Bank(Static.TerrainType.End, new(10, 0));
        if (hasWater) Water(12);
        var failed = false;
        // The listener has to be there before the car moves, as the message may come at any frame
        // after that.
        Messenger.AddListener(StaticStrings.LevelFailed, () => failed = true);

        foreach (var body in DropCar(x).GetAllInChildren<Body2D>()) body.Velocity = new(speedX, speedY);

        game.Host.Until(() => failed, seconds: 10);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void A_falling_car_splashes_once_if_water_effects_are_on_and_settles_on_the_bed(int setting, int waves)
    {
        SettingsManager.Instance.waterPhysics = setting;
        var water = Water(7);
        var car = DropCar(3);

        game.Seconds(4);

        Assert.Equal("combinedMesh4", water.Require<MeshRenderer>().Mesh.Name);
        // Waves leave this list once they have died down, so a count of 1 also means that the
        // splash is still spreading after four seconds.
        Assert.Equal(waves, water.Require<VexoWaterManager>().waterGrid!.waves.Count);
        // At rest between the floor at -4.9 and -4, the car has neither floated nor fallen through
        // the bed.
        Assert.InRange(car.GetInChildren<Body2D>()!.Owner.Position.Y, -4.9f, -4);
    }

    [Fact]
    public void Water_takes_five_splashes_a_run()
    {
        var water = Water(8).Require<VexoWaterManager>();
        game.Frames();
        // Seven waves are asked for and five sprays of 15 drops are found, so two requests are
        // turned down.
        for (var i = 0; i < 7; i++) water.CreateWaveAtX(i, 0.5f);
        Assert.Equal([15, 15, 15, 15, 15], SceneObject.Roots.Where(root => root.Name == "Spray").Select(spray => spray.Require<ParticleEmitter>().Count));

        // The message lifts the limit at once: no frame passes before the check.
        Messenger.Broadcast(StaticStrings.Start);
        Assert.True(water.waterGrid!.CanCreateWaves());
    }

    [Fact]
    public void A_ring_rocks_the_nodes_it_passes_and_then_all_dies_down()
    {
        // This grid belongs to no water object, so Advance has to update it by hand after each
        // frame, with that frame's time step.
        var grid = WaterGrid.CreateGridOfSize(8, 8);
        grid.CreateWaveAtPosition(4, 4, 1);
        Advance(frames: 35);
        // Node (6, 4) of a grid 8 wide has the index 6 + 4 * 8 = 38 and lies two nodes from the
        // centre of the ring. The corner, node 0, is more than five away and has not been woken
        // yet.
        Assert.InRange(grid.nodes[6 + 4 * 8].force, 0.4f, 0.5f);
        Assert.True(grid.nodes[0].sleeping);

        Advance(frames: 180);
        Assert.Empty(grid.waves);
        Assert.All(grid.nodes, node => Assert.Equal(0, node.GetPointHeight()));

        void Advance(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Frames();
                grid.Update(Time.Delta);
            }
        }
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_stretched_platform_keeps_a_thin_deck_drawn_where_it_collides(float stretch)
    {
        var platform = PrefabManager.Instance.platformBase2.Instantiate();
        platform.LocalScale = new(1, stretch, 1);
        game.Frames();

        var deck = platform.Require<BoxCollider2D>().Bounds;
        Assert.Equal(0.2f, deck.Height, 3);
        // The top moves with the stretch but the thickness does not: stretches of 0.5, 1 and 2 put
        // it at 1.1, 2.1 and 4.1, with the deck 0.2 thick each time.
        Assert.Equal(2 * stretch + 0.1f, deck.YMax, 3);
        Assert.Equal(deck.YMax, platform.Child("PlatformDeck").Position.Y, 3);
    }

    [Fact]
    public void Clouds_drift_until_a_run_stops_and_are_removed_beyond_the_level()
    {
        var clouds = Clouds.Manager().Spawn().Require<CloudManager>();
        game.Seconds(1);
        var cloud = clouds.activeClouds[0];

        Messenger.Broadcast(StaticStrings.Stop);
        var paused = cloud.Position;
        game.Seconds(1);
        Assert.Equal(paused, cloud.Position);

        // At this speed 4.5 seconds are enough to carry the cloud past the edge, where it must be
        // destroyed and also dropped from the list.
        clouds.windSpeed = 20;
        Messenger.Broadcast(StaticStrings.Start);
        game.Seconds(4.5);
        Assert.False(cloud.Exists());
        Assert.DoesNotContain(cloud, clouds.activeClouds);
    }

    [Fact]
    public void Light_and_sky_change_together_from_one_world_to_the_next()
    {
        var lighting = Daylight.Rig().Spawn().Require<LightingManager>();
        lighting.SetLevelCategory(LevelManager.LevelCategory.Desert);
        Assert.Equal((Color.FromBytes(234, 187, 169), 0.95f), (lighting.mainLight.Color, lighting.mainLight.Intensity));
        // The sky is one shared material, so its colour is read before the change overwrites it.
        var desertSky = SceneryMaterials.Sky.GetColor("_Top");

        lighting.AnimateToLevelCategory(LevelManager.LevelCategory.Snow, 0.5f);
        // A little longer than the half second of the change, so the final values are in place.
        game.Seconds(0.6);
        Assert.Equal(0.7f, lighting.mainLight.Intensity, 4);
        Assert.Equal(0.25f, lighting.fillLight.Intensity, 4);
        Assert.NotEqual(desertSky, SceneryMaterials.Sky.GetColor("_Top"));
    }

    /// <summary>
    /// The points include the piece's position, so outlines of two pieces are equal only if both
    /// stand at the same place.
    /// </summary>
    static Vector2[] Outline(SceneObject piece) => piece.GetInChildren<CollidersLayout>()!.GetColliderPoints()!;

    static SceneObject Bank(Static.TerrainType type, Vector2 position)
    {
        var bank = CreatorManager.CreateTerrainOfTypeAndTheme(type, Static.Theme.Alpine, 0)!;
        bank.Position2D = position;
        return bank;
    }

    static SceneObject Water(int width)
    {
        var water = PrefabManager.Instance.waterMesh2Units.Instantiate();
        water.Require<VexoWaterShaderController>().waterWidth = width;
        return water;
    }

    SceneObject DropCar(float x)
    {
        var car = PrefabManager.Instance.vehicleCar.Instantiate(new Vector3(x, 2, 0));
        game.Frames();
        // No run is started here to set the bodies free, so they are made dynamic by hand; until
        // then the car would hang at height 2.
        foreach (var body in car.GetAllInChildren<Body2D>()) body.Type = BodyType.Dynamic;
        return car;
    }
}
