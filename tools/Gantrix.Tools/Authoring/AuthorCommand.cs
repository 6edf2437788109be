/*
 * Run has the parameterless Generate build the expected text of each file in memory, keyed by full
 * path, then compares that with the disk and reports or rewrites what differs. Generate finds the
 * campaign's classes by reflection and hands each level method to its overload, which runs the
 * method on a fresh LevelPlan and BridgePlan. Run writes only after all levels have been
 * generated, so one rejected description leaves the files as they were.
 */
using System.Reflection;
using System.Text;
using Gantrix.Game.Content;
using Gantrix.Tools.LevelCheck;
using Newtonsoft.Json;
using static Gantrix.Game.Levels.LevelManager;

namespace Gantrix.Tools.Authoring;

/// <summary>
/// Regenerates assets/Levels and assets/Solutions from Campaign/. There, a class is named after its world and each of its public
/// methods after the level it describes. It also writes the table of materials in docs/levels.md.
/// </summary>
static class AuthorCommand
{
    public const string Usage = "[--verify | NAME... [options of levels]]";

    public static int Run(string[] args)
    {
        Dictionary<string, string> files;
        try
        {
            files = Generate();
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }

        var verify = args is ["--verify"];
        // A missing file counts as stale, and so does a difference in line endings alone. The list
        // is fixed here because the loop below changes what is on disk and the exit code needs the
        // count afterwards.
        var stale = files.Where(file => !File.Exists(file.Key) || File.ReadAllText(file.Key) != file.Value).ToList();
        foreach (var (path, text) in stale)
        {
            var name = Path.GetRelativePath(Repository.Root, path);
            Console.WriteLine(verify ? $"Out of date: {name} (scripts/tool author writes it again)" : $"Wrote {name}");
            if (verify) continue;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
        // The count is capped to make an exit code: three stale files give 1, none gives 0. Level
        // checks start only after the new files are written.
        return verify ? Math.Min(stale.Count, 1) : args.Length > 0 ? LevelsCommand.Run(args) : 0;
    }

    static Dictionary<string, string> Generate()
    {
        // The catalogue and the vehicles' names are the running game's.
        using var host = new ScriptedHost();
        GantrixGame.Install();
        var files = new Dictionary<string, string>();
        // Shared by all worlds, so a question may not recur in another world either.
        var questions = new HashSet<string>();
        // A nested type reports its outer type's namespace; let through, its name would make
        // Enum.Parse throw.
        foreach (var source in typeof(AuthorCommand).Assembly.GetTypes().Where(type => type is { Namespace: "Gantrix.Tools.Campaign", IsNested: false }))
        {
            var world = Enum.Parse<LevelCategory>(source.Name);
            var names = LevelManager.Instance.GetLevelNamesForWorld(world);
            var titles = new Dictionary<string, LevelCatalogue.Title>();
            var ideas = new StringBuilder($"# {world}\n\n| | Level | Title | The question |\n|---|---|---|---|\n");
            // An unknown name has index -1, so it sorts first and is rejected before any real
            // level is built.
            foreach (var method in source.GetMethods(BindingFlags.Public | BindingFlags.Static).OrderBy(method => names.IndexOf(method.Name)))
            {
                var name = method.Name;
                if (!names.Contains(name)) throw new ArgumentException($"{world} has no level {name}; it has {string.Join(' ', names)}.");
                var (plan, text, title, solution) = Generate(method, world);
                if (plan.Idea != "" && !questions.Add(plan.Idea)) throw new ArgumentException($"{name} asks what another level asks: {plan.Idea}");
                files[Asset(LevelLoader.LevelAsset(name))] = text;
                if (solution != null) files[Asset(UserProgressManager.SolutionResource(name) + ".txt")] = Convert.ToBase64String(Encoding.UTF8.GetBytes(solution));
                titles[name] = title;
                ideas.Append($"| {names.IndexOf(name) + 1} | {name} | {title.DisplayName} | {plan.Idea} |\n");
            }
            // A world outside the catalogue still gets its level and solution files, but no
            // titles, page or completeness check.
            if (!LevelCatalogue.Worlds.Contains(world)) continue;
            if (names.Except(titles.Keys).ToList() is [_, ..] missing) throw new ArgumentException($"{world} does not describe {string.Join(' ', missing)}.");
            // Indented JSON takes the platform's line endings, which would make the same titles
            // look stale on another system.
            files[Asset(LevelCatalogue.TitlesAsset(world))] = JsonConvert.SerializeObject(titles, Formatting.Indented).ReplaceLineEndings("\n") + "\n";
            files[Path.Combine(Repository.Root, "docs", "levels", $"{world}.md")] = ideas.ToString();
        }
        files[StrengthTable.Guide] = StrengthTable.Rewrite(File.ReadAllText(StrengthTable.Guide));
        return files;
    }

    static (LevelPlan Plan, string Text, LevelCatalogue.Title Title, string? Solution) Generate(MethodInfo method, LevelCategory world)
    {
        try
        {
            var plan = new LevelPlan(world);
            var bridge = new BridgePlan(plan);
            // Called through a delegate, the method's exceptions arrive unwrapped, so the filter
            // below can recognise them.
            method.CreateDelegate<Action<LevelPlan, BridgePlan>>()(plan, bridge);
            if (plan.Idea == "" && LevelCatalogue.Worlds.Contains(world)) throw new ArgumentException("What question does it pose?");
            var (text, title) = plan.Write(bridge);
            // The phase groups are numbered during plan.Write, so the bridge can only be written
            // after it.
            var phases = LevelConfig.LoadLevelConfigFromJSON(text)!.pistonEvents!.Select(phase => phase.group);
            return (plan, text, title, bridge.Joints.Any() ? bridge.Write(phases) : null);
        }
        catch (Exception e) when (e is ArgumentException or IndexOutOfRangeException or InvalidOperationException)
        {
            // Run catches only ArgumentException, so the other kinds are converted here, with the
            // level's name in front.
            throw new ArgumentException($"{method.Name}: {e.Message}", e);
        }
    }

    static string Asset(string path) => Path.Combine(Repository.Assets, path);
}
