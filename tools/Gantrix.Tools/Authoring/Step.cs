namespace Gantrix.Tools.Authoring;

/// <summary>Something that later events can wait for: an event's end, or a checkpoint being reached.</summary>
abstract class Cue;

/// <summary>One event of a level. Unless told otherwise it starts when the event written before it is done.</summary>
class Step(Step? previous, Action<LevelConfig, Step> write) : Cue
{
    Step? companion;

    /// <summary>The step whose group this one shares; itself if it has its own.</summary>
    public Step Leader => companion?.Leader ?? this;

    public Cue[] Inputs { get; private set; } = previous == null ? [] : [previous];

    public float Seconds { get; private set; }

    /// <summary>Known once the level has been written.</summary>
    public int Group { get => companion?.Group ?? field; set; }

    /// <summary>Starts together with another event. Whatever waits for one of them waits for both.</summary>
    public Step With(Step other)
    {
        companion = other;
        return this;
    }

    /// <summary>Starts when all of these have happened; with none, when the run starts.</summary>
    public Step After(params Cue[] cues)
    {
        Inputs = cues;
        return this;
    }

    public Step Delay(double seconds)
    {
        Seconds = (float)seconds;
        return this;
    }

    public void WriteTo(LevelConfig config) => write(config, this);
}

/// <summary>A vehicle's journey. As a cue it is done when the vehicle first halts: at a stop, or else at its flag.</summary>
sealed class Trip(int targetId, Step? previous, Action<LevelConfig, Step> write) : Step(previous, write)
{
    public int TargetId => targetId;

    public new Trip With(Step other) => (Trip)base.With(other);

    public new Trip After(params Cue[] cues) => (Trip)base.After(cues);

    public new Trip Delay(double seconds) => (Trip)base.Delay(seconds);
}

sealed class Checkpoint(int id, Trip trip, P at, bool stop, bool reverse, double speed) : Cue
{
    public int Id => id;

    public Trip Trip => trip;

    /// <summary>The group that it starts; none unless something waits for it.</summary>
    public int Group { get; set; } = -1;

    public void WriteTo(LevelConfig config) => config.AddCheckpoint(at.Vector, id, trip.TargetId, Group, stop, reverse, speed != 1, (float)speed);
}
