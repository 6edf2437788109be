/*
 * Builds a template path from theme, terrain type and either index or width, then loads it.
 * Sandbox has a naming scheme of its own, so both path builders branch on it. The path methods are
 * static and only build strings; the two getters hand their result to Load.
 */
using System.Globalization;

namespace Gantrix.Game.Levels;

/// <summary>Finds the template of a bank or middle piece by its theme and its index or width.</summary>
public sealed class LayoutManager : Singleton<LayoutManager>
{
    public const int FlatIndex = 98, TunnelIndex = 99;

    // Middle pieces are numbered on from the banks: 13 is two metres wide, and each next one two more.
    const int NarrowestMiddle = 13;
    const string SandboxBank = "LayoutsColliders/Sandbox/Layout_Sandbox";

    public static string GetStringForTheme(Static.Theme theme) => theme switch
    {
        Static.Theme.Alpine => "AlpineValley",
        Static.Theme.Desert => "DesertMesa",
        Static.Theme.Ancient => "AncientTemples",
        Static.Theme.Fairground => "Fairground",
        Static.Theme.SnowPeaks => "SnowPeaks",
        Static.Theme.ZenTerraces => "ZenTerraces",
        Static.Theme.TropicalLagoon => "TropicalLagoon",
        Static.Theme.Outpost => "SecretWorld",
        _ => "",
    };

    /// <summary>
    /// A themed bank counts from 1, so index 0 ends in 01. A themed middle piece ends in 14
    /// whatever its index, unless that is one of the two special ones, while a Sandbox middle piece
    /// adds 13, so index 2 gives 15.
    /// </summary>
    public static string PathForIndex(Static.Theme theme, Static.TerrainType terrainType, int index)
    {
        if (theme == Static.Theme.Sandbox) return SandboxPath(terrainType, index + NarrowestMiddle);
        if (index == FlatIndex) return ThemedPath(theme, "flat");
        var number = terrainType == Static.TerrainType.Middle ? NarrowestMiddle + 1 : index + 1;
        return ThemedPath(theme, (index == TunnelIndex ? "Tunnel_01" : "") + TwoDigits(number));
    }

    public static string PathForWidth(Static.Theme theme, Static.TerrainType terrainType, int width)
    {
        // Width 2 gives 1 + 12 = 13 and width 4 gives 14. Math.Round takes halves to the even
        // number, so widths 3 and 5 both give 14 as well.
        var number = (int)Math.Round(width * 0.5) + NarrowestMiddle - 1;
        return theme == Static.Theme.Sandbox ? SandboxPath(terrainType, number) : ThemedPath(theme, TwoDigits(number));
    }

    public Template? GetPrefabForLayoutOfTheme(Static.Theme theme, Static.TerrainType terrainType, int index) =>
        Load(theme, PathForIndex(theme, terrainType, index));

    public Template? GetPrefabForLayoutOfThemeAndWidth(Static.Theme theme, Static.TerrainType terrainType, int width) =>
        Load(theme, PathForWidth(theme, terrainType, width));

    protected override void OnStart() => Owner.KeepAcrossLoads();

    static Template? Load(Static.Theme theme, string path)
    {
        var template = Template.Find(path);
        // A missing template gives null in either case, but only themes other than Sandbox log it,
        // so callers must check the result.
        if (template == null && theme != Static.Theme.Sandbox) Log.Error("NOT FOUND: " + path);
        return template;
    }

    /// <summary>
    /// Sandbox banks share one template, and the number is ignored for them.
    /// </summary>
    static string SandboxPath(Static.TerrainType terrainType, int number) =>
        terrainType == Static.TerrainType.Middle ? SandboxBank + "_" + number.ToString(CultureInfo.InvariantCulture) : SandboxBank;

    static string ThemedPath(Static.Theme theme, string ending) =>
        $"LayoutsColliders/{GetStringForTheme(theme)}/Layout_{GetStringForTheme(theme)}_{ending}";

    /// <summary>
    /// Pads to two digits, as the template names need: 1 becomes 01.
    /// </summary>
    static string TwoDigits(int number) => number.ToString("00", CultureInfo.InvariantCulture);
}
