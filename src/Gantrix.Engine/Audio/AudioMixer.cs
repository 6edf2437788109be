namespace Gantrix.Engine.Audio;

/// <summary>Something that the mixer can play.</summary>
interface IVoice
{
    /// <summary>Adds its next stretch to interleaved stereo samples. False once it has ended. Runs on the device's thread.</summary>
    bool AddTo(Span<float> stereo);
}

/// <summary>Sums everything that plays. An audio device pulls from it; with no device the game is simply silent.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    static readonly PerGame<AudioMixer> current = new(() => new());

    readonly List<IVoice> voices = [];

    /// <summary>Ask on the main thread, and hand the mixer to the device.</summary>
    public static AudioMixer Current => current.Value;

    /// <summary>Fills a buffer of interleaved stereo samples. Safe on any thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].AddTo(stereo)) voices.RemoveAt(i);
        }
        foreach (ref var sample in stereo) sample = Limit(sample);
    }

    internal void Add(IVoice voice)
    {
        lock (voices) voices.Add(voice);
    }

    internal void Remove(IVoice voice)
    {
        lock (voices) voices.Remove(voice);
    }

    // A collapse plays many cracks at once: bend the peaks instead of cutting them off.
    static float Limit(float sample)
    {
        const float knee = 0.7f, headroom = 0.28f;
        var over = MathF.Abs(sample) - knee;
        return over <= 0 ? sample : MathF.CopySign(knee + headroom * MathF.Tanh(over / headroom), sample);
    }
}
