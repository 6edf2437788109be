/*
 * Streams one clip into the mixer. Play opens a fresh Stream and adds it to the mixer, which pulls
 * samples through AddTo on the device's thread; volume, mute and loop are read there, so changes
 * take effect while it plays. Stop takes the stream out before closing its reader.
 */
using NVorbis;

namespace Gantrix.Engine.Audio;

/// <summary>Plays one long clip, streamed from an Ogg asset at the mixer's sample rate.</summary>
public sealed class AudioSource : Component
{
    Stream? stream;

    /// <summary>An asset path, such as "Music/Name.ogg".</summary>
    public string? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Muted { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying => stream is { HasEnded: false };

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null) return;
        if (Assets.Exists(Clip)) AudioMixer.Current.Add(stream = new Stream(this, Assets.Locate(Clip)!));
        else Log.MissingContent("music " + Clip);
    }

    public void Stop()
    {
        if (stream == null) return;
        // Remove waits for the lock that Mix holds while calling AddTo, so the reader is idle when
        // Close disposes it.
        AudioMixer.Current.Remove(stream);
        stream.Close();
        stream = null;
    }

    protected override void OnDisable() => Stop();

    sealed class Stream(AudioSource source, string path) : IVoice
    {
        VorbisReader? reader;
        float[] decoded = [];
        float gain;

        public bool HasEnded { get; private set; }

        public void Close() => reader?.Dispose();

        public bool AddTo(Span<float> stereo)
        {
            try
            {
                while (!stereo.IsEmpty && !HasEnded) stereo = stereo[AddNext(stereo)..];
            }
            catch (Exception e) when (e is InvalidDataException || Files.IsFileError(e))
            {
                Log.Error($"Could not play {path}: {e.Message}");
                HasEnded = true;
            }
            return !HasEnded;
        }

        int AddNext(Span<float> stereo)
        {
            var atStart = reader == null;
            reader ??= new VorbisReader(path);
            var channels = reader.Channels;
            var wanted = stereo.Length / 2 * channels;
            if (decoded.Length < wanted) decoded = new float[wanted];
            var frames = reader.ReadSamples(decoded, 0, wanted) / channels;
            if (frames == 0)
            {
                Close();
                reader = null;
                // A fresh reader that yields no frames ends even a looping clip, or AddTo would
                // reopen it forever. Otherwise a loop continues with reader null, and the next
                // call starts over.
                HasEnded = atStart || !source.Loop;
            }

            var target = source.Muted ? 0 : source.Volume;
            for (var i = 0; i < frames; i++)
            {
                // Gain starts at 0 and moves at most 1/1024 a frame, so a rise to 1 takes 1024
                // frames, about 23 ms at 44100 Hz.
                gain = Scalar.MoveTowards(gain, target, 1f / 1024);
                stereo[2 * i] += gain * decoded[i * channels];
                // In a mono clip this is the left side's sample again.
                stereo[2 * i + 1] += gain * decoded[i * channels + channels - 1];
            }
            return frames * 2;
        }
    }
}
