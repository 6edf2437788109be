using System.Globalization;

namespace Gantrix.Game.UI.Play;

/// <summary>Numbers as the play screen writes them.</summary>
public static class Figures
{
    public static string Grouped(long amount) => amount.ToString("n0", CultureInfo.InvariantCulture);

    public static string OneDecimal(float value) => value.ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>Cut off, not rounded, after the first decimal.</summary>
    public static string Metres(float length) => ((int)(length * 10) / 10m).ToString(CultureInfo.InvariantCulture) + "m";

    /// <summary>An angle of 0 to 360 as the shorter turn.</summary>
    public static string Turn(float degrees) =>
        ((int)MathF.Round(degrees > 180 ? degrees - 360 : degrees, MidpointRounding.AwayFromZero)).ToString(CultureInfo.InvariantCulture) + "°";
}
