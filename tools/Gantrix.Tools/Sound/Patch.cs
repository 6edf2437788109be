namespace Gantrix.Tools.Sound;

/// <summary>A mono sound built up in layers. What runs past the end of a loop wraps round to its start, so loops have no seam.</summary>
sealed class Patch(float seconds, float loudness, bool loops = false)
{
    const int Rate = AudioMixer.SampleRate;

    readonly float[] samples = new float[(int)(seconds * Rate)];
    readonly Random random = new(7);

    public bool Loops => loops;

    public Random Random => random;

    /// <summary>A sine that dies away, sliding from one pitch to another.</summary>
    /// <param name="bright">How much of its next three harmonics is mixed in.</param>
    public Patch Tone(float at, float length, float hertz, float gain = 1, float? slideTo = null, float attack = 0.002f, float bright = 0)
    {
        double phase = 0;
        return Layer(at, length, attack, t =>
        {
            phase += Math.Tau * hertz * Math.Pow((slideTo ?? hertz) / hertz, t) / Rate;
            return gain * (float)(Math.Sin(phase) + bright * (Math.Sin(2 * phase) * 0.7 + Math.Sin(3 * phase) * 0.5 + Math.Sin(4 * phase) * 0.25));
        });
    }

    /// <summary>A struck object: higher modes are weaker and die sooner.</summary>
    public Patch Strike(float at, float length, float hertz, float[] modes, float gain = 1)
    {
        foreach (var (i, mode) in modes.Index()) Tone(at, length / (1 + i * 0.6f), hertz * mode, gain / (1 + i));
        return this;
    }

    /// <summary>A band of noise that dies away, sweeping from one pitch to another.</summary>
    public Patch Hiss(float at, float length, float hertz, float gain = 1, float? sweepTo = null, float attack = 0.001f, float width = 1)
    {
        float low = 0, band = 0;
        return Layer(at, length, attack, t =>
        {
            var step = 2 * MathF.Sin(MathF.PI * hertz * MathF.Pow((sweepTo ?? hertz) / hertz, t) / Rate);
            low += step * band;
            band += step * (random.Range(-1, 1) - low - width * band);
            return gain * band * MathF.Sqrt(width / step);
        });
    }

    /// <summary>A steady tone. In a loop it must make a whole number of cycles.</summary>
    public Patch Drone(float hertz, float gain)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] += gain * (float)Math.Sin(Math.Tau * hertz * i / Rate);
        return this;
    }

    /// <summary>Layers something a number of times, evenly over a stretch.</summary>
    public Patch Repeat(int times, float from, float to, Action<Patch, float, int> layer)
    {
        for (var i = 0; i < times; i++) layer(this, from + (to - from) * i / times, i);
        return this;
    }

    /// <summary>16-bit samples, scaled so that the loudest tenth of a second has the patch's loudness in decibels, short of clipping.</summary>
    public byte[] ToPcm()
    {
        var power = samples.Chunk(Rate / 10).Max(chunk => chunk.Sum(s => s * s)) / (Rate / 10);
        var scale = MathF.Min(MathF.Pow(10, loudness / 20) / MathF.Sqrt(power), 0.75f / samples.Max(MathF.Abs));
        return [.. samples.SelectMany(s => BitConverter.GetBytes((short)(s * scale * short.MaxValue)))];
    }

    Patch Layer(float at, float length, float attack, Func<float, float> wave)
    {
        var (start, count) = ((int)(at * Rate), (int)(length * Rate));
        if (!loops) count = Math.Min(count, samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / count;
            var envelope = MathF.Min(1, i / (attack * Rate)) * MathF.Exp(-4 * t) * (1 - t);
            samples[(start + i) % samples.Length] += envelope * wave(t);
        }
        return this;
    }
}
