using System.Text;

namespace Gantrix.Tools.LevelCheck;

/// <summary>Everything that makes a level fit for the campaign, each shown by a run of the real game.</summary>
sealed class LevelChecker(string name, CheckOptions options)
{
    public const string Heading = "level           result stars     cost   budget  stress  seconds";

    // The margin that keeps another processor's rounding from turning a win into a loss.
    const float MostStress = 95, MassError = 0.02f;

    // Nobody should have to set a piston to the hundredth.
    const float RateError = 0.02f;

    const double LeastBudget = 1.05, MostBudget = 1.35;

    // Runs are the same at any pace, which one check shows; so the others take few frames of many steps.
    const float HastySpeed = 3, HastyFps = 10;

    // These teach that a road needs help, and may be lenient about it.
    static readonly string[] FirstLevels = ["Tutorial_01", "Easy_001", "Easy_002", "Easy_003"];

    // The slacker a road, the less it is pulled. One level teaches that, and no other may fall to it.
    const string SlackRoadLevel = "Ancient_04";
    static readonly double[] Sags = [0, 0.5, 1, 1.5, 2, 2.5];

    readonly List<string> faults = [];

    // A lesson moves the camera and holds the tools itself, and has a player of its own in the tests.
    bool IsCampaign => !name.StartsWith("Tutorial", StringComparison.Ordinal);

    public (bool Passed, string Report) Check()
    {
        var path = options.Bridge ?? Path.Combine(Repository.Assets, UserProgressManager.SolutionResource(name) + ".txt");
        if (!File.Exists(path)) return (false, $"{name,-15} FAIL  no solution\n");
        var bridge = File.ReadAllText(path);

        RunRecord run;
        Drawing drawing;
        int cost, budget;
        using (var trial = new Trial(name))
        {
            var records = BridgeSave.Read(UserProgressManager.GetJSONFromSaveFileString(bridge));
            faults.AddRange(BuildingRules.BeforeBuilding(records));
            if (IsCampaign) faults.AddRange(Framing.OnOpening());
            trial.Build(bridge);
            drawing = Drawing.OfWhatIsBuilt();
            faults.AddRange(BuildingRules.AfterBuilding(records));
            (cost, budget) = (Trial.World.CalculateTotalSpentMoney(), Trial.World.GetTotalBudgetAvailable());
            run = trial.Play(options.Speed, options.Fps);
        }

        RequireThreeStars(run, "");
        if (options.Bridge == null)
        {
            if (run.Troubles.Count == 0 && run.PeakStress > MostStress) faults.Add($"over {MostStress} % stress: {List(run.Stresses.Where(s => s.Percent > MostStress))}");
            if (budget < cost * LeastBudget || budget > cost * MostBudget)
                faults.Add($"the budget must be {Math.Ceiling(cost * LeastBudget)} to {Math.Floor(cost * MostBudget)}");
            if (IsCampaign) faults.AddRange(run.Unseen);
            if (!options.Quick && run.Stars == 3)
            {
                CheckVariations(bridge, run, drawing.HasPistons);
                if (IsCampaign) CheckByHand(drawing);
                CheckLazyBridges();
            }
        }
        return (faults.Count == 0, Report(run, cost, budget));
    }

    static string List(IEnumerable<(string Piece, float Percent)> stresses) => string.Join(", ", stresses.Select(s => $"{s.Piece} {s.Percent:0}%"));

    void CheckVariations(string bridge, RunRecord run, bool hasPistons)
    {
        var paced = Play(trial => trial.Build(bridge), speed: 3, fps: 30);
        if ((paced.Outcome, paced.Seconds) != (run.Outcome, run.Seconds) || !paced.Stresses.SequenceEqual(run.Stresses))
            faults.Add($"runs differently at speed 3 and 30 fps: {paced.Outcome} after {paced.Seconds:0.00} s, stress {paced.PeakStress} % against {run.PeakStress} %");

        RequireThreeStars(Play(trial => trial.Build(bridge).WithVehicleMass(1 + MassError)), "with vehicles 2 % heavier: ");
        RequireThreeStars(Play(trial => trial.Build(bridge).WithVehicleMass(1 - MassError)), "with vehicles 2 % lighter: ");
        foreach (var error in hasPistons ? new[] { RateError, -RateError } : [])
            RequireThreeStars(Play(trial => trial.Build(bridge).WithPistonsOffBy(error)), $"with pistons off by {error:+0%;-0%}: ");
    }

    void CheckByHand(Drawing drawing)
    {
        try
        {
            RequireThreeStars(Play(trial => trial.Draw(drawing)), "drawn with the mouse: ");
        }
        catch (InvalidOperationException stuck)
        {
            faults.Add("with the mouse: " + stuck.Message);
        }
    }

    void CheckLazyBridges()
    {
        if (Play(trial => trial).Outcome == Outcome.Won) faults.Add("is won with no bridge");
        if (FirstLevels.Contains(name)) return;
        foreach (var sag in name == SlackRoadLevel || !IsCampaign ? [0] : Sags)
        {
            if (BareRoad(sag) is { } road && Play(trial => trial.Build(road)).Outcome == Outcome.Won)
                faults.Add($"is won by a bare road from bank to bank that sags {sag} m");
        }
    }

    RunRecord Play(Func<Trial, Trial> prepare, float speed = HastySpeed, float fps = HastyFps)
    {
        using var trial = new Trial(name);
        return prepare(trial).Play(speed, fps);
    }

    void RequireThreeStars(RunRecord run, string when)
    {
        if (run is { Outcome: Outcome.Won, Stars: 3 })
        {
            if (run.AfterTheWin.Count > 0) faults.Add($"{when}won, but falls apart within {RunWatcher.StandingTime:0} s of the win");
            faults.AddRange(run.AfterTheWin.Select(trouble => "  " + trouble));
            return;
        }
        faults.Add(when + run.Outcome switch
        {
            Outcome.Won => $"won, but with {run.Stars} of 3 stars",
            Outcome.Lost => "lost",
            _ => $"not over after {RunWatcher.TimeLimit} s",
        });
        faults.AddRange(run.Troubles.Select(trouble => "  " + trouble));
    }

    /// <summary>From bank to bank, by way of any anchors on the straight line. None if the level does not give that much road.</summary>
    string? BareRoad(double sag)
    {
        var level = LevelConfig.LoadLevelConfigFromJSON(File.ReadAllText(Path.Combine(Repository.Assets, LevelLoader.LevelAsset(name))))!;
        var anchors = level.anchors!.ConvertAll(anchor => RunWatcher.At(anchor.pos));
        var (left, right) = (AnchorOn(Static.TerrainType.Start), AnchorOn(Static.TerrainType.End));
        var road = new BridgePlan(new LevelPlan(LevelManager.LevelCategory.Other).Anchors([.. anchors]));
        var onTheWay = anchors.Where(p => left.DistanceTo(p) + p.DistanceTo(right) < left.DistanceTo(right) + 0.01).OrderBy(left.DistanceTo);
        var pieces = Pairs([.. onTheWay]).Sum(span => road.Road(Curve(span.A, span.B, -sag)).Length - 1);
        return pieces > level.resources.numRoads ? null : Convert.ToBase64String(Encoding.UTF8.GetBytes(road.Write([])));

        P AnchorOn(Static.TerrainType bank) => anchors.MinBy(RunWatcher.At(level.terrains!.Find(terrain => terrain.terrainType == bank).pos).DistanceTo);
    }

    string Report(RunRecord run, int cost, int budget)
    {
        var report = new StringBuilder($"{name,-15} {(faults.Count == 0 ? "pass" : "FAIL"),-6} {run.Stars,5} {cost,8} {budget,8} {run.PeakStress,6:0}% {run.Seconds,8:0.0}\n");
        var lines = options.Detail ? [.. faults, "the run:", .. run.Story.Select(line => "  " + line), "peak stress: " + List(run.Stresses)] : faults;
        foreach (var line in lines) report.Append($"    {line}\n");
        return report.ToString();
    }
}
