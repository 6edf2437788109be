/*
 * Hands the command line to the command that its first word names, and returns that command's exit
 * code. LevelsCommand starts its child processes with the word "levels", so that entry must keep
 * its name.
 */
namespace Gantrix.Tools;

static class Program
{
    /// <summary>Each command takes the arguments after its name and returns the exit code.</summary>
    static readonly (string Name, string Usage, Func<string[], int> Run)[] Commands =
    [
        ("bench", Bench.BenchCommand.Usage, Bench.BenchCommand.Run),
        ("shots", "DIR [NAME...] [--size WxH] [--language NAME] [--jpeg]", Shots.ShotsCommand.Run),
        ("manual", "[PICTURE...]", Shots.ManualCommand.Run),
        ("sound", "", Sound.SoundCommand.Run),
        ("thumbnails", "[NAME=ENTRY...] [--sheet FILE]", Thumbnails.ThumbnailsCommand.Run),
        ("levels", LevelCheck.LevelsCommand.Usage, LevelCheck.LevelsCommand.Run),
        ("author", Authoring.AuthorCommand.Usage, Authoring.AuthorCommand.Run),
        ("fuzz", Stress.FuzzCommand.Usage, Stress.FuzzCommand.Run),
        ("kill", "[TIMES]", Stress.KillCommand.Run),
        ("damage", Stress.DamageCommand.Usage, Stress.DamageCommand.Run),
    ];

    static int Main(string[] args)
    {
        // For "levels Easy_002 --quick" the command gets the last two words. No arguments, an
        // unknown name or different capitals match nothing and fall through to the usage text and
        // exit code 2.
        foreach (var command in Commands)
            if (args is [var name, .. var rest] && name == command.Name) return command.Run(rest);

        Console.Error.WriteLine("Usage: scripts/tool COMMAND");
        foreach (var command in Commands) Console.Error.WriteLine($"  {command.Name} {command.Usage}");
        return 2;
    }
}
