/*
 * Turns the command line into the settings of a level check in one pass, taking plain words as
 * level names and keeping the defaults for whatever is not given.
 */
using System.Globalization;

namespace Gantrix.Tools.LevelCheck;

sealed class CheckOptions
{
    public List<string> Names { get; } = [];

    /// <summary>Only the solution's own run.</summary>
    public bool Quick { get; private set; }

    /// <summary>Adds the run's story and every piece's stress.</summary>
    public bool Detail { get; private set; }

    /// <summary>A save file to play in place of the solution.</summary>
    public string? Bridge { get; private set; }

    public float Speed { get; private set; } = 1;

    public float Fps { get; private set; } = 60;

    public int Jobs { get; private set; } = Environment.ProcessorCount;

    /// <summary>None if the arguments make no sense.</summary>
    public static CheckOptions? Parse(string[] args)
    {
        var options = new CheckOptions();
        for (var i = 0; i < args.Length; i++)
        {
            var value = args.ElementAtOrDefault(i + 1);
            // A missing value is null, which fails to parse and leaves number at 0, so the guards
            // below turn it down.
            var isNumber = float.TryParse(value, CultureInfo.InvariantCulture, out var number) && number > 0;
            switch (args[i])
            {
                case "--quick": options.Quick = true; continue;
                case "--detail": options.Detail = true; continue;
                case "--bridge" when File.Exists(value): options.Bridge = value; break;
                case "--speed" when isNumber: options.Speed = number; break;
                case "--fps" when isNumber: options.Fps = number; break;
                case "--jobs" when number >= 1: options.Jobs = (int)number; break;
                // An option whose guard failed lands here too, so "--fps 0" is refused just like
                // an unknown flag.
                case ['-', ..]: return null;
                default: options.Names.Add(args[i]); continue;
            }
            // Steps over the value just used; flags and names continue instead, or they would
            // swallow the next argument.
            i++;
        }
        return options;
    }
}
