using NVorbis;

namespace Gantrix.Engine.Audio;

/// <summary>
/// Sound effects by group name. A group is the mono asset "Sounds/name.ogg", or "Sounds/name.loop.ogg" if it repeats until stopped.
/// </summary>
public static class Sounds
{
    static readonly PerGame<State> state = new(() => new());

    /// <summary>Raised with the group's name for every sound that starts.</summary>
    public static event Action<string> Played { add => state.Value.Played += value; remove => state.Value.Played -= value; }

    public static float MasterVolume { get => state.Value.Bus.Volume; set => state.Value.Bus.Volume = Scalar.Clamp01(value); }

    public static bool Muted { get => state.Value.Bus.Muted; set => state.Value.Bus.Muted = value; }

    public static SoundGroup Group(string name)
    {
        var s = state.Value;
        if (!s.Groups.TryGetValue(name, out var group)) s.Groups[name] = group = new SoundGroup(name, s.Bus);
        return group;
    }

    public static SoundHandle Play(string group, float volume = 1)
    {
        state.Value.Played?.Invoke(group);
        return Group(group).Play(volume);
    }

    sealed class State
    {
        public readonly Dictionary<string, SoundGroup> Groups = [];
        public readonly SoundBus Bus = new();
        public Action<string>? Played;
    }
}

sealed class SoundBus
{
    public float Volume = 1;
    public bool Muted;
}

/// <summary>All the playing copies of one sound, which share a volume and a pitch.</summary>
public sealed class SoundGroup
{
    const int MostCopies = 4;

    readonly List<SoundHandle> copies = [];
    readonly SoundBus bus;
    long lastPlayedIn = -1;

    internal SoundGroup(string name, SoundBus bus)
    {
        this.bus = bus;
        Loops = Assets.Exists($"Sounds/{name}.loop.ogg");
        var path = Assets.Locate(Loops ? $"Sounds/{name}.loop.ogg" : $"Sounds/{name}.ogg");
        if (!File.Exists(path)) Log.MissingContent($"sound \"{name}\"");
        Clip = new(() => Task.Run(() => Decode(path!)));
    }

    public float Volume { get; set; } = 1;

    /// <summary>2 plays an octave higher.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPlaying => copies.Any(copy => copy.IsPlaying);

    internal bool Loops { get; }

    internal float Gain => bus.Muted ? 0 : bus.Volume * Volume;

    /// <summary>Decoded in the background when a device first wants it.</summary>
    internal Lazy<Task<(float[] Samples, int Rate)>> Clip { get; }

    public void Stop()
    {
        foreach (var copy in copies) copy.Stop();
    }

    internal SoundHandle Play(float volume)
    {
        // Copies that start together add up in step: three pieces laid by one stroke would be three times as loud.
        if (!Loops && lastPlayedIn == Time.FrameCount && copies[^1] is { IsPlaying: true } twin)
        {
            twin.Volume = MathF.Max(twin.Volume, volume);
            return twin;
        }
        lastPlayedIn = Time.FrameCount;
        if (copies.Count == MostCopies)
        {
            // One that has ended makes room if there is one: the oldest may be an engine that is still running.
            var spare = copies.Find(static copy => !copy.IsPlaying) ?? copies[0];
            copies.Remove(spare);
            AudioMixer.Current.Remove(spare.Stop());
        }
        var handle = new SoundHandle(this, volume);
        copies.Add(handle);
        AudioMixer.Current.Add(handle);
        return handle;
    }

    static (float[], int) Decode(string path)
    {
        using var reader = new VorbisReader(path);
        var samples = new float[reader.TotalSamples];
        return (samples[..reader.ReadSamples(samples)], reader.SampleRate);
    }
}

/// <summary>One playing sound.</summary>
public sealed class SoundHandle : IVoice
{
    // Gain moves by at most this much a sample, so that neither a stop nor a volume change clicks.
    const float Ramp = 1f / 256;

    readonly SoundGroup group;
    double position;
    float gain;

    internal SoundHandle(SoundGroup group, float volume) => (this.group, Volume, gain) = (group, volume, group.Loops ? 0 : group.Gain * volume);

    public float Volume { get; set; }

    public bool IsPlaying { get; private set; } = true;

    public SoundHandle Stop()
    {
        IsPlaying = false;
        return this;
    }

    bool IVoice.AddTo(Span<float> stereo)
    {
        var clip = group.Clip.Value;
        if (!clip.IsCompleted) return true;
        if (clip.IsFaulted || clip.Result.Samples.Length == 0) return IsPlaying = false;

        var (samples, rate) = clip.Result;
        var stride = Scalar.Clamp(group.Pitch, 0.05f, 8) * rate / AudioMixer.SampleRate;
        var target = IsPlaying ? group.Gain * Volume : 0;
        for (var i = 0; i + 1 < stereo.Length; i += 2, position += stride)
        {
            if (position >= samples.Length && !group.Loops) return IsPlaying = false;
            position %= samples.Length;
            var index = (int)position;
            gain = Scalar.MoveTowards(gain, target, Ramp);
            var sample = gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            stereo[i] += sample;
            stereo[i + 1] += sample;
        }
        return IsPlaying || gain > 0;
    }
}
