namespace Gantrix.Tools.LevelCheck;

enum Outcome { Won, Lost, Unfinished }

/// <param name="Stresses">Each piece's peak in per cent, the worst first.</param>
/// <param name="Troubles">What broke, what crashed and what never finished.</param>
/// <param name="Unseen">What happened out of the camera's view.</param>
/// <param name="AfterTheWin">What broke or crashed in the seconds that the run was watched on for after a win.</param>
sealed record RunRecord(
    Outcome Outcome, int Stars, float Seconds, List<(string Piece, float Percent)> Stresses,
    List<string> Troubles, List<string> Unseen, List<string> Story, List<string> AfterTheWin)
{
    public float PeakStress => Stresses is [var worst, ..] ? worst.Percent : 0;
}

/// <summary>Follows a run step by step and writes down what a level's author would want to have seen.</summary>
sealed class RunWatcher : Component
{
    public const float TimeLimit = 60;

    // The run goes on behind the results panel, and a bridge that the hint sells must still stand there when the player looks back.
    public const float StandingTime = 3;

    const int BreaksToTell = 4, StepsBetweenSightings = 25;

    readonly List<string> troubles = [], story = [], afterTheWin = [];
    readonly Dictionary<object, string> unseen = [];
    readonly HashSet<Component> told = [];
    List<(BaseConnectingPiece Piece, string Name)> pieces = [];
    List<EventScript> events = [];
    List<ColoredFlagTarget> flags = [];
    List<LevelFailedColliderScript> hazards = [];
    long firstStep = -1;
    int breaks, brokenAtTheWin;

    /// <summary>The run as it was at its win, while it is watched on.</summary>
    RunRecord? won;

    /// <summary>None until the run is over.</summary>
    public RunRecord? Record { get; private set; }

    float Seconds => (Time.StepCount - firstStep) * Time.FixedDelta;

    public static P At(Vector2 point) => new(point.X, point.Y);

    public static string Describe(BaseConnectingPiece piece) =>
        $"{(Stuff)piece.objectType} {At(piece.anchorA.Position2D)}-{At(piece.anchorB.Position2D)}";

    protected override void OnCreate()
    {
        pieces = Trial.World.GetAllConnectingObjects().Select(o => o.Require<BaseConnectingPiece>()).Select(piece => (piece, Describe(piece))).ToList();
        events = SceneObject.FindAllInScene<EventScript>();
        flags = SceneObject.FindAllInScene<ColoredFlagTarget>();
        hazards = SceneObject.FindAllInScene<LevelFailedColliderScript>();
        Messenger.AddListener(StaticStrings.Start, () => firstStep = Time.StepCount);
        Messenger.AddListener(StaticStrings.JointBroken, () => breaks++);
        Messenger.AddListener(StaticStrings.LevelWon, () => Finish(Outcome.Won));
        Messenger.AddListener(StaticStrings.LevelFailed, () => Finish(Outcome.Lost));
        Messenger.AddListener<int>(StaticStrings.NodeManagerGroupStart, group =>
            Tell($"starts: {string.Join(", ", events.Where(e => e.order == group).Select(Describe))}"));
    }

    protected override void OnFixedUpdate()
    {
        if (firstStep < 0 || Record != null) return;
        Observe();
        if (won != null)
        {
            if (Seconds >= won.Seconds + StandingTime) EndTheWatch();
            return;
        }
        if ((Time.StepCount - firstStep) % StepsBetweenSightings == 0 && Moving() is [_, ..] moving) Tell(string.Join("; ", moving));
        if ((Time.StepCount - firstStep) % StepsBetweenSightings == 0 && !Trial.World.cameraAnimating) LookForTheAction();
        if (Seconds >= TimeLimit) Finish(Outcome.Unfinished);
    }

    static string Describe(EventScript script) => script switch
    {
        EventVehicleScript => $"{script.GetDisplayString()} #{script.targetId}",
        EventRetrigger => $"Resume #{script.targetId}",
        _ => script.GetDisplayString(),
    };

    static string Describe(ColoredFlagTarget flag) => $"{(flag.flagType == ColoredFlagTarget.FlagType.Normal ? "flag" : "checkpoint")} of #{flag.targetId} at {At(flag.Owner.Position2D)}";

    static string Whereabouts(VehicleBaseBehaviourScript vehicle)
    {
        var chassis = vehicle._vehicleChassis;
        var speed = chassis.Get<Body2D>()?.Velocity.Length();
        return $"{vehicle.displayName} at {At(chassis.Position2D)}, {speed:0.0} m/s, tilt {Scalar.DeltaAngle(0, chassis.EulerAngles.Z):0}";
    }

    IEnumerable<VehicleBaseBehaviourScript> Vehicles() =>
        events.OfType<EventVehicleScript>().Select(e => e.VehicleObject?.Get<VehicleBaseBehaviourScript>()).OfType<VehicleBaseBehaviourScript>();

    List<string> Moving() => [.. Vehicles().Where(vehicle => !vehicle.IsIdle()).Select(Whereabouts)];

    /// <summary>The action is the vehicles on their way and whatever of the bridge is above water.</summary>
    void LookForTheAction()
    {
        foreach (var vehicle in Vehicles().Where(vehicle => !vehicle.IsIdle() && !Framing.IsClear(vehicle._vehicleChassis.Position2D + Vector2.UnitY)))
            unseen.TryAdd(vehicle, $"out of view in the run: {Whereabouts(vehicle)}");
        var joints = pieces.Where(entry => !entry.Piece.isBroken)
            .SelectMany(entry => new[] { entry.Piece.simulationAnchorA, entry.Piece.simulationAnchorB })
            .Where(joint => joint.Exists()).Select(joint => joint.Position2D);
        foreach (var place in joints.Where(place => place.Y > Water && !Framing.IsClear(place)))
            unseen.TryAdd(pieces, $"out of view in the run: the joint at {At(place)}");
    }

    void Observe()
    {
        foreach (var (piece, name) in breaks > 0 ? pieces : [])
        {
            if (!piece.isBroken || !told.Add(piece)) continue;
            // A force of the piece's own shows in its stress; anything else was done to it.
            var cause = piece.GetMaxStressPerceivedPercentage() >= 1 ? "overloaded" : "struck or stretched";
            var running = events.Where(e => NodeEventManager.Instance.ActiveGroupIDs.Contains(e.order) && e is not (EventVehicleScript or EventRetrigger));
            Tell($"broke, {cause}: {name} ({string.Join("; ", running.Select(Describe).Concat(Moving()).DefaultIfEmpty("nothing moving"))})",
                isTrouble: told.Count(o => o is BaseConnectingPiece) <= BreaksToTell);
        }
        foreach (var hazard in hazards)
        {
            if (!hazard.TouchedBy.Exists() || !told.Add(hazard.TouchedBy)) continue;
            Tell($"{(hazard.soundToPlay == LevelFailedColliderScript.PlaySound.Splash ? "drowned" : "crashed")}: {Whereabouts(hazard.TouchedBy)}", isTrouble: true);
        }
        foreach (var flag in flags)
            if (flag.hit && told.Add(flag)) Tell($"reached: {Describe(flag)}");
        foreach (var phase in events.OfType<EventActivatePistons>())
            if (phase.HasCompleted() && told.Add(phase)) Tell($"hydraulics done: {Displacements()}");
    }

    /// <summary>Where the ends of roads and pistons have gone, which is what a mechanism's author has to get right.</summary>
    string Displacements()
    {
        var ends = pieces.Select(entry => entry.Piece).Where(piece => !piece.isBroken && piece.objectType is BaseGamePiece.ObjectType.Road or BaseGamePiece.ObjectType.Piston)
            .SelectMany(piece => new[] { (Built: piece.anchorA, Now: piece.simulationAnchorA), (Built: piece.anchorB, Now: piece.simulationAnchorB) })
            .Where(end => end.Now.Exists()).Select(end => (Built: At(end.Built.Require<BaseGamePiece>().origin), Now: At(end.Now.Position2D)));
        var moved = ends.Where(end => end.Built.DistanceTo(end.Now) > 0.1).Distinct().OrderBy(end => end.Built.X);
        return string.Join(", ", moved.Select(end => $"{end.Built}->{end.Now}").DefaultIfEmpty("everything is where it was built"));
    }

    void Finish(Outcome outcome)
    {
        if (won != null || Record != null) return;
        Observe();
        if (outcome == Outcome.Unfinished)
        {
            var active = events.Where(e => !e.HasCompleted() && NodeEventManager.Instance.ActiveGroupIDs.Contains(e.order));
            Tell($"still running: {string.Join(", ", active.Select(Describe).DefaultIfEmpty("nothing"))}", isTrouble: true);
            foreach (var flag in flags.Where(flag => !flag.hit)) Tell($"never reached: {Describe(flag)}", isTrouble: true);
            foreach (var vehicle in Vehicles()) Tell(Whereabouts(vehicle), isTrouble: true);
        }
        var stresses = pieces.Select(entry => (entry.Name, Percent: entry.Piece.GetMaxStressPerceivedPercentage() * 100)).OrderByDescending(entry => entry.Percent);
        var record = new RunRecord(outcome, UserProgressManager.Instance.GetStar(LevelManager.Instance.CurrentLevelName()), Seconds, [.. stresses],
            troubles, [.. unseen.Values], story, afterTheWin);
        if (outcome == Outcome.Won) (won, brokenAtTheWin) = (record, BrokenCount());
        else Record = record;
    }

    int BrokenCount() => pieces.Count(entry => entry.Piece.isBroken);

    void EndTheWatch()
    {
        // Only the first few breaks are told one by one; the count says how far the rest went.
        if (BrokenCount() - brokenAtTheWin is > BreaksToTell and var fallen)
            afterTheWin.Add($"{fallen} pieces broken in all by {StandingTime:0} s after the win");
        Record = won;
    }

    void Tell(string what, bool isTrouble = false)
    {
        if (Record != null) return;
        story.Add($"{Seconds,5:0.00} s  {what}");
        if (!isTrouble) return;
        if (won == null) troubles.Add(story[^1]);
        else afterTheWin.Add($"{Seconds - won.Seconds:0.00} s after the win: {what}");
    }
}
