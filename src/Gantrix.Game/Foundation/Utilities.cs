/*
 * Collects stateless helpers for rounding and comparing geometry, searching scene trees, and
 * making colours, names and display texts. The comparisons share one rule: Steps turns a value
 * into a whole number of steps, and those integers are compared. The searches for a single object
 * take the first result of the matching list search, so both follow the same order and matching.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Gantrix.Game.Foundation;

public static partial class Utilities
{
    // Geometry is compared after rounding, halves to even, so that float noise never decides whether a piece fits.
    public static float ApproximateFloat(float val, float precision) => Steps(val, precision) * (1 / precision);
    public static Vector2 ApproximateV2(Vector2 val, float precision) =>
        new(ApproximateFloat(val.X, precision), ApproximateFloat(val.Y, precision));
    /// <summary>
    /// Precision is the number of steps per unit, so 100 means hundredths. This tests for the same
    /// step, not for a distance: at 100, 0.006 and 0.014 are equal (both 1), but 0.004 and 0.006
    /// are not (0 and 1).
    /// </summary>
    public static bool ApproximatelyEquals(float a, float b, float precision) => Steps(a, precision) == Steps(b, precision);

    public static bool ApproximatelyEquals(Vector2 a, Vector2 b, float precision) =>
        ApproximatelyEquals(a.X, b.X, precision) && ApproximatelyEquals(a.Y, b.Y, precision);

    public static bool FloatLessOrEqualThan(float a, float b) => Steps(a) <= Steps(b);
    /// <summary>
    /// Uses hundredths, as do the other three: 1.999 is not less than 2, since both round to 200.
    /// </summary>
    public static bool FloatLessThan(float a, float b) => Steps(a) < Steps(b);
    public static bool FloatGreaterOrEqualThan(float a, float b) => Steps(a) >= Steps(b);
    public static bool FloatGreaterThan(float a, float b) => Steps(a) > Steps(b);

    public static float GetGridPrecisionForCamera(Camera? camera) => 0.25f;

    public static Vector2 V3toV2(Vector3 v) => v.XY();
    public static Vector3 V2toV3(Vector2 v) => v.WithZ(0);

    /// <summary>1 is "A", 26 "Z", 27 "AA"; nothing for 0 and below.</summary>
    public static string IntToLetters(int value) => value <= 0 ? "" : IntToLetters((value - 1) / 26) + (char)('A' + (value - 1) % 26);

    /// <summary>Keeps what is safe in a file name: letters, digits, "_" and "-".</summary>
    public static string CleanInput(string strIn) => NotForFileNames().Replace(strIn, "");

    public static string GenerateRandomString(int length) =>
        Chance.Cosmetic.GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", length);

    /// <summary>Searches the object and all below it, inactive ones too, for names that contain the text.</summary>
    public static List<SceneObject> FindChildrenWithName(SceneObject go, string tag, bool recursive = true) =>
        go.Tree(includeInactive: true).FindAll(o => o.Name.Contains(tag, StringComparison.Ordinal));

    /// <summary>
    /// Null if nothing matches. A name need only contain the text, so a longer name that comes
    /// earlier in the tree is returned first.
    /// </summary>
    public static SceneObject? FindChildWithName(SceneObject go, string tag, bool recursive = true) =>
        FindChildrenWithName(go, tag).FirstOrDefault();

    /// <summary>Searches the object and all below it, inactive ones too.</summary>
    public static List<SceneObject> FindChildrenWithTag(SceneObject go, string tag, bool recursive = true) =>
        go.Tree(includeInactive: true).FindAll(o => o.Tag == tag);

    public static SceneObject? FindChildWithTag(SceneObject go, string tag, bool recursive = true) =>
        FindChildrenWithTag(go, tag).FirstOrDefault();

    /// <summary>
    /// Accepts null and then does nothing; SetLayerOnAllRecursive needs an object.
    /// </summary>
    public static void SetLayerRecursively(SceneObject? go, int layerNumber) => go?.SetLayerOfTree(layerNumber);
    public static void SetLayerOnAllRecursive(SceneObject obj, int layer) => obj.SetLayerOfTree(layer);

    public static Color RGBToColor(int r, int g, int b) => ColorFromRGB(r, g, b);
    /// <summary>
    /// Maps 0 to 255 onto 0 to 1 without clamping.
    /// </summary>
    public static Color ColorFromRGB(float r, float g, float b) => new(r / 255, g / 255, b / 255);

    /// <summary>
    /// Only the first six digits after the prefix count, so "#776e61ff" gives the same colour as
    /// "776e61". Fewer than six characters, or any that are not hexadecimal, throw.
    /// </summary>
    public static Color HexToColor(string hex) =>
        Color.Hex(uint.Parse(hex.Replace("0x", "").Replace("#", "").AsSpan(0, 6), NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    public static Color GetTerrainColorForTheme(Static.Theme theme) => HexToColor(theme switch
    {
        Static.Theme.Alpine => "776e61",
        Static.Theme.Desert => "c07473",
        Static.Theme.Ancient => "407170",
        Static.Theme.Fairground => "1d5e84",
        Static.Theme.SnowPeaks => "598fa7",
        Static.Theme.ZenTerraces => "ac5f5e",
        Static.Theme.TropicalLagoon => "6ccdbc",
        Static.Theme.Outpost => "4e7f7a",
        _ => "384b71",
    });

    /// <summary>
    /// Snow, Zen and Tropical need their own lines because their terms are not named after the
    /// member. The IsDefined check gives an undefined number an empty text instead of looking up
    /// its digits.
    /// </summary>
    public static string GetDisplayStringForLevelCategory(LevelManager.LevelCategory category) => category switch
    {
        LevelManager.LevelCategory.Snow => Terms.Get("SnowPeaks"),
        LevelManager.LevelCategory.Zen => Terms.Get("ZenTerraces"),
        LevelManager.LevelCategory.Tropical => Terms.Get("TropicalLagoon"),
        LevelManager.LevelCategory.Other or LevelManager.LevelCategory.Sandbox => "",
        _ => Enum.IsDefined(category) ? Terms.Get(category.ToString()) : "",
    };

    /// <summary>
    /// Halves go to the even step: 0.125 gives 12 (from 12.5) and 0.375 gives 38 (from 37.5). The
    /// product has to fit an int, which at 100 allows values up to about 21 million.
    /// </summary>
    static int Steps(float value, float precision = 100) => (int)MathF.Round(value * precision, MidpointRounding.ToEven);

    /// <summary>
    /// In .NET \w covers letters and digits of all scripts, so accented letters stay, while spaces,
    /// dots and slashes go: "my level/1.2" becomes "mylevel12". Text without any permitted
    /// character becomes empty.
    /// </summary>
    [GeneratedRegex(@"[^\w-]")]
    private static partial Regex NotForFileNames();
}
