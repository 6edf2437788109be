using static System.FormattableString;

namespace Gantrix.Game.World;

/// <summary>The texts that follow a drag.</summary>
public static class Measures
{
    /// <summary>Degrees from the horizontal, above -90 and up to 90, whichever way the line was drawn.</summary>
    public static float Slope(Vector2 line) => line.Normalized().X == 0 ? 90 : (line.X < 0 ? -line : line).Angle() + 0f;

    public static string ForLine(Vector2 line) => Invariant($"{line.Length():0.00}m   {Slope(line):0.00}°");

    /// <param name="pointerDistance">Shown in brackets when the pointer is beyond the piece's reach.</param>
    public static string ForStroke(WorldBehaviourScript.BrushType brush, Vector2 line, float pointerDistance) =>
        Invariant($"${WorldBehaviourScript.GetCostFor(brush, line.Length())}   {ForLine(line)}")
        + (Utilities.FloatGreaterThan(pointerDistance, line.Length()) ? Invariant($"   ({pointerDistance:0.00}m)") : "");

    /// <param name="rate">The length the piston moves to, as a share of the length it was built with.</param>
    public static string ForPistonRate(float rate) =>
        rate > 1 ? Invariant($"{Terms.Get("Expand")} +{(rate - 1) * 100:0}%")
        : rate < 1 ? Invariant($"{Terms.Get("Contract")} -{(1 - rate) * 100:0}%")
        : Terms.Get("Hold_Length");
}
