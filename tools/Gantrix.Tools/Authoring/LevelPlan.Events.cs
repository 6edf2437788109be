using static Gantrix.Game.Foundation.Static;

namespace Gantrix.Tools.Authoring;

// Events run one after another in the order they are written, unless a step's With or After says otherwise.
sealed partial class LevelPlan
{
    // Driving surfaces lie half a road's thickness above the anchors.
    const double Tarmac = 0.1;

    readonly List<Step> steps = [];
    readonly List<Checkpoint> checkpoints = [];

    /// <summary>A vehicle from the left bank to a flag on the right one, unless told where. It sets off toward its flag.</summary>
    /// <param name="facingLeft">For one that has to set off away from its flag.</param>
    /// <param name="tilt">Degrees anticlockwise, for a start on a slope.</param>
    /// <param name="inOrder">Its checkpoints only count in the order they are written.</param>
    public Trip Drive(VehicleType type, P? from = null, P? to = null, double speed = 1, double weight = 1, bool? facingLeft = null,
        double tilt = 0, bool inOrder = false)
    {
        var (start, flag) = (from ?? Left - (3, 0), to ?? Right + (4, 0));
        var id = steps.OfType<Trip>().Count();
        config.AddTargetFlag((flag + (0, Tarmac)).Vector, id);
        return Add(new Trip(id, steps.LastOrDefault(), (level, step) => level.AddVehicleEvent(type, (start + (0, Tarmac)).Vector, step.Group, id,
            (float)speed, facingLeft ?? flag.X < start.X, (float)tilt, (float)weight, step.Seconds, inOrder)));
    }

    /// <summary>A place that the vehicle has to touch before its flag counts.</summary>
    /// <param name="speed">Multiplies its speed from here on.</param>
    public Checkpoint Checkpoint(Trip trip, P at, double speed = 1) => AddCheckpoint(trip, at, stop: false, reverse: false, speed);

    /// <summary>A checkpoint where the vehicle waits for <see cref="Resume"/>.</summary>
    public Checkpoint Stop(Trip trip, P at, bool reverse = false, double speed = 1) => AddCheckpoint(trip, at, stop: true, reverse, speed);

    /// <summary>Sends a vehicle on from its stop, once it is there and the event before is done. Done when the vehicle next halts.</summary>
    public Step Resume(Checkpoint stop) =>
        Add((level, step) => level.AddRetriggerEvent(stop.Id, step.Group, stop.Trip.TargetId, step.Seconds)).After(steps[^2], stop);

    /// <summary>A hydraulic phase: every piston goes to the other end of its travel, and split joints part or meet.</summary>
    public Step Hydraulics() => Add((level, step) => level.AddPistonEvent(step.Group, step.Seconds));

    /// <summary>Mid-river unless told where.</summary>
    public Step Sail(ShipType type, double? x = null) =>
        Add((level, step) => level.AddShipEvent(type, new P(x ?? Right.X / 2, 0).Vector, step.Group, step.Seconds));

    public Step Fly(AirplaneType type, P at) => Add((level, step) => level.AddAirplaneEvent(type, at.Vector, step.Group, step.Seconds));

    Step Add(Action<LevelConfig, Step> write) => Add(new Step(steps.LastOrDefault(), write));

    T Add<T>(T step) where T : Step
    {
        steps.Add(step);
        return step;
    }

    Checkpoint AddCheckpoint(Trip trip, P at, bool stop, bool reverse, double speed)
    {
        checkpoints.Add(new Checkpoint(checkpoints.Count, trip, at + (0, Tarmac), stop, reverse, speed));
        return checkpoints[^1];
    }

    void WriteEvents()
    {
        var graph = new NodeSystem();
        graph.CreateNewGroup(0);
        var leaders = steps.FindAll(step => step.Leader == step);
        foreach (var leader in leaders) leader.Group = graph.CreateNewGroup(graph.groups.Count).id;
        foreach (var checkpoint in checkpoints.Where(checkpoint => leaders.Exists(leader => leader.Inputs.Contains(checkpoint))))
        {
            checkpoint.Group = graph.groups.Count;
            graph.CreateNewGroup(checkpoint.Group).IsCheckpoint = true;
        }
        foreach (var leader in leaders)
        {
            var inputs = leader.Inputs.Select(cue => cue is Step step ? step.Group : ((Checkpoint)cue).Group);
            foreach (var input in inputs.Distinct().DefaultIfEmpty(0)) graph.CreateNewConnection(input, leader.Group);
        }
        config.nodeSystem = graph;
        foreach (var step in steps) step.WriteTo(config);
        foreach (var checkpoint in checkpoints) checkpoint.WriteTo(config);
    }
}
