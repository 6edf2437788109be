/*
 * Lists the built-in levels and their worlds as fixed data. Build joins single scenes, made by
 * Scene, with whole worlds, made by World, into one array. World fills a world place by place,
 * taking a scene where one is named and numbered level data elsewhere, and reads the display
 * titles from the world's asset. Worlds, Countries and WorldTitle describe the worlds themselves;
 * Countries lists its entries in the order of Worlds, so reordering one means reordering the
 * other.
 */
using static Gantrix.Game.Levels.LevelManager;

namespace Gantrix.Game.Levels;

/// <summary>The built-in levels in play order. A world's titles are content: they come from Levels/Titles/WORLD.json.</summary>
public static class LevelCatalogue
{
    /// <summary>In the order of the level select; a world's number is its place here, from 1.</summary>
    public static readonly LevelCategory[] Worlds =
    [
        LevelCategory.Alpine, LevelCategory.Desert, LevelCategory.Snow, LevelCategory.Ancient,
        LevelCategory.Fairground, LevelCategory.Zen, LevelCategory.Tropical, LevelCategory.Outpost,
    ];

    public sealed record Title(string DisplayName, string Description);

    /// <summary>
    /// The file is named after the enum member, so renaming a category also changes the asset
    /// looked for: Snow gives Levels/Titles/Snow.json.
    /// </summary>
    public static string TitlesAsset(LevelCategory world) => $"Levels/Titles/{world}.json";

    public static Level[] Build() =>
    [
        Scene("Tutorial_01", LevelCategory.Tutorial, "Basics", "Basic Tutorial"),
        Scene("Tutorial_02", LevelCategory.Tutorial, "Wood", "Tutorial with Wood"),
        Scene("Tutorial_03", LevelCategory.Tutorial, "Truss Bridge", "Tutorial with lots of Wood"),
        Scene("Tutorial_04", LevelCategory.Tutorial, "Suspension Bridge", "Tutorial Suspension Bridge"),
        Scene("Tutorial_05", LevelCategory.Tutorial, "Drawbridge", "Tutorial Drawbridge"),
        Scene("Tutorial_07", LevelCategory.Tutorial, "Jump", "Tutorial Jump"),
        .. World(LevelCategory.Alpine, 15, (1, "Easy_001"), (2, "Easy_002"), (3, "Easy_003"), (4, "Easy_004"), (5, "Easy_007"),
            (6, "Easy_010"), (7, "Easy_008"), (8, "Hard_001"), (9, "Easy_005"), (12, "Medium_004")),
        .. World(LevelCategory.Desert, 15, (1, "Easy_006"), (2, "Easy_011"), (4, "Exp_002"), (5, "Easy_009"), (7, "Medium_006"),
            (8, "Level_033"), (10, "Level_030")),
        .. World(LevelCategory.Snow, 15),
        .. World(LevelCategory.Ancient, 15, (1, "Medium_007"), (2, "Level_034"), (5, "Level_036"), (6, "Hard_005"), (7, "Level_038"),
            (11, "Level_037"), (12, "Level_035")),
        .. World(LevelCategory.Fairground, 15, (5, "Level_040"), (6, "Level_039"), (7, "Level_041")),
        .. World(LevelCategory.Zen, 15),
        .. World(LevelCategory.Outpost, 10),
        Scene("Sandbox", LevelCategory.Sandbox, "", "Sandbox"),
        Scene("Intro_001", LevelCategory.Other, "Display Name", "Intro"),
        Scene("TrailerTunnelLevel", LevelCategory.Other, "x", "x"),
        new("dirozuzeda", LevelCategory.Other, "", "", FileType.JSON, ""),
        Scene("World", LevelCategory.Other, "", ""),
        Scene("Shop", LevelCategory.Other, "", ""),
    ];

    /// <summary>One for each of <see cref="Worlds"/>. The descriptions are terms.</summary>
    public static List<Country> Countries() =>
    [
        Country("Alpine Valley", "AlpineValleyDescription"),
        Country("Desert Mesa", "DesertMesaDescription"),
        Country("Snow Peaks", "SnowPeaksDescription"),
        Country("Ancient Temples", "AncientTemplesDescription"),
        Country("Fairground", "FairgroundDescription"),
        Country("Zen Terraces", "ZenTerracesDescription"),
        Country("Tropical Lagoon", "TropicalLagoonDescription"),
        Country("Outpost", "OutpostDescription"),
    ];

    /// <summary>
    /// The line break is part of the title. A category without a case, such as Sandbox, gives an
    /// empty string.
    /// </summary>
    public static string WorldTitle(LevelCategory category) => category switch
    {
        LevelCategory.Tutorial => "Tutorial\n",
        LevelCategory.Alpine => "Alpine Valley\n",
        LevelCategory.Desert => "Desert Mesa\n",
        LevelCategory.Snow => "Snow Peaks\n",
        LevelCategory.Ancient => "Ancient Temples\n",
        LevelCategory.Fairground => "Fairground\n",
        LevelCategory.Zen => "Zen Terraces\n",
        _ => "",
    };

    static Country Country(string name, string description) => new() { countryName = name, countryDescription = description };

    /// <summary>
    /// A scene made here gets its titles as arguments, so no titles asset is read for it.
    /// </summary>
    static Level Scene(string name, LevelCategory category, string displayName, string description) =>
        new(name, category, displayName, description, FileType.Scene, "");

    /// <summary>A level is plain level data named after its world and place, such as "Snow_07", unless a scene takes that place.</summary>
    static List<Level> World(LevelCategory world, int count, params (int Place, string Name)[] scenes)
    {
        // A missing asset is read as empty text, and a null result becomes an empty dictionary, so
        // a world without titles still gets its levels.
        var titles = StoredJson.Read<Dictionary<string, Title>>(Assets.ReadText(TitlesAsset(world)) ?? "") ?? [];
        var levels = new List<Level>();
        for (var place = 1; place <= count; place++)
        {
            // With no scene at this place Find returns the default tuple, whose Name is null. That
            // null selects the numbered name here and FileType.JSON below.
            var scene = Array.Find(scenes, s => s.Place == place).Name;
            // Places are padded to two digits: Alpine's place 7 is the scene Easy_008, while its
            // place 10 becomes Alpine_10.
            var name = scene ?? $"{world}_{place:00}";
            // Titles are keyed by the level's name, scene names included. Without an entry the
            // name itself is displayed and the description is empty.
            var title = titles.GetValueOrDefault(name) ?? new Title(name, "");
            levels.Add(new Level(name, world, title.DisplayName, title.Description, scene != null ? FileType.Scene : FileType.JSON, ""));
        }
        return levels;
    }
}
