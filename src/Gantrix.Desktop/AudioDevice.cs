/*
 * Feeds the mixer's sound to SDL: the constructor opens a playback stream, and SDL then calls
 * Supply whenever the stream wants more data. Supply is static and called from native code, so it
 * gets the mixer back from the GCHandle passed as its first argument. If no device opens, the
 * stream stays null and the game runs without sound.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gantrix.Desktop;

/// <summary>Plays the mixer on the default sound device, if there is one.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    readonly SDL_AudioStream* stream;
    GCHandle mixer;

    public AudioDevice(AudioMixer source)
    {
        // With no sound card, trying ALSA only fills the terminal with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        mixer = GCHandle.Alloc(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle.ToIntPtr(mixer));
        if (stream == null) Log.Warning("Playing without sound: " + SDL_GetError());
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed, SDL no longer calls Supply, which needs the
        // handle freed below.
        if (stream != null) SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = 256 * AudioMixer.Channels;
        var buffer = stackalloc float[Samples];
        // Whole blocks are put in until the request is met, so a request for one byte more than a
        // block gets two blocks.
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            ((AudioMixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(buffer, Samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, Samples * sizeof(float));
        }
    }
}
