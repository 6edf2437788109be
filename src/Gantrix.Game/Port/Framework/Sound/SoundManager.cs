/*
 * Plays music and effects from Ogg assets and keeps the two on/off settings in the preferences.
 * Calls by key look the clip up through WithClip, which logs an error for an unknown key, and then
 * go on to the overload that takes a clip. Music has a single source, made on first use. Effects
 * take an idle source from mySounds or add one, while sounds at a point get an object of their own
 * that is destroyed afterwards. OnRegistered must run first, since it restores the settings and
 * fills the lookup.
 */
using Jaxo.Debugger;
using Jaxo.Ultilities;

namespace Jaxo.Sound;

/// <summary>An Ogg asset, known by its file's name.</summary>
public sealed record AudioClip(string Asset)
{
    public string Name => Path.GetFileNameWithoutExtension(Asset);
}

public sealed record SoundKey(string Key, AudioClip Clip);

/// <summary>The framework's sound player: named clips, one music source and a pool of effect sources.</summary>
public sealed class SoundManager : SingletonAdvance<SoundManager>
{
    public const string KEY_SETTING_SOUND = "Jaxo_Setting_Sound", KEY_SETTING_MUSIC = "Jaxo_Setting_Music";

    public List<SoundKey> keys = [];

    /// <summary>
    /// Holds clips under their configured key, and also under their file name once they were played
    /// as a clip. TryAdd lets the first entry for a name win.
    /// </summary>
    readonly Dictionary<string, AudioClip> listAudios = [];
    readonly List<AudioSource> mySounds = [];
    AudioSource? myMusic;
    bool isEnableSound = true, isEnableMusic = true;

    public static void EnableSound(bool on) => Instance.Set_EnableSound(on);

    public static void EnableMusic(bool on) => Instance.Set_EnableMusic(on);

    public static void PlayMusic(string key, float volume = 1) => Instance.WithClip(key, "music", clip => PlayMusic(clip, volume));

    public static void PlayMusic(AudioClip clip, float volume = 1)
    {
        var music = Instance.myMusic ??= Instance.NewSource("Music");
        // Music starts even when it is switched off, but muted, so switching it on later makes it
        // heard without another PlayMusic call.
        music.Muted = !Instance.isEnableMusic;
        Play(music, clip, volume, loop: true);
    }

    public static void PlaySound(string key, float volume = 1, bool loop = false)
    {
        if (Instance.isEnableSound) Instance.WithClip(key, "sound", clip => PlaySound(clip, volume, loop));
    }

    public static void PlaySound(AudioClip clip, float volume = 1, bool loop = false)
    {
        var manager = Instance;
        if (!manager.isEnableSound) return;
        manager.listAudios.TryAdd(clip.Name, clip);
        // A new source needs no mute flag, because this point is reached only with sound enabled.
        if (manager.mySounds.Find(source => !source.IsPlaying) is not { } mySound) manager.mySounds.Add(mySound = manager.NewSource("Sound"));
        Play(mySound, clip, Scalar.Clamp01(volume), loop);
    }

    public static void PlaySoundAtPoint(string key, Vector3 position, float volume = 1)
    {
        if (Instance.isEnableSound) Instance.WithClip(key, "sound", clip => PlaySoundAtPoint(clip, position, volume));
    }

    /// <summary>Quieter the farther it is from the main camera.</summary>
    public static void PlaySoundAtPoint(AudioClip clip, Vector3 position, float volume = 1)
    {
        if (!Instance.isEnableSound) return;
        var source = new SceneObject("One shot") { LocalPosition = position }.Spawn().Add<AudioSource>();
        // Volume is divided by the distance, with no boost inside one unit: volume 1 at 4 units
        // gives 0.25. Without a main camera the distance is 0 and the volume stays as given.
        Play(source, clip, volume / MathF.Max(1, Vector3.Distance(position, Camera.Main?.Owner.Position ?? position)), loop: false);
        source.After(Wait.Until(() => !source.IsPlaying), source.Owner.Destroy);
    }

    public static void StopSound(string key) => Instance.WithClip(key, "sound", clip =>
    {
        // The source stores the asset's path, so it is wrapped in an AudioClip to compare file
        // names. Find returns the first match, so one call stops one of several copies playing.
        var playing = Instance.mySounds.Find(source => source.IsPlaying && new AudioClip(source.Clip!).Name == clip.Name);
        playing?.Loop = false;
        playing?.Stop();
    });

    /// <summary>
    /// The name serves as the key here, so it must be in listAudios, as it is after the clip was
    /// played through PlaySound.
    /// </summary>
    public static void StopSound(AudioClip clip) => StopSound(clip.Name);

    public void Set_EnableSound(bool on)
    {
        PrefsHelper.Set(KEY_SETTING_SOUND, isEnableSound = on);
        // Muting does not stop the sources: a looping effect goes on silently and is heard again
        // when sound is switched back on.
        mySounds.ForEach(source => source.Muted = !on);
    }

    public void Set_EnableMusic(bool on)
    {
        PrefsHelper.Set(KEY_SETTING_MUSIC, isEnableMusic = on);
        myMusic?.Muted = !on;
    }

    protected override void OnRegistered()
    {
        Set_EnableSound(PrefsHelper.Get(KEY_SETTING_SOUND, true));
        Set_EnableMusic(PrefsHelper.Get(KEY_SETTING_MUSIC, true));
        // The configured list is read once and then emptied, so entries added to keys after this
        // step do not reach the lookup.
        foreach (var (key, clip) in keys) listAudios.TryAdd(key, clip);
        keys = [];
    }

    static void Play(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        (source.Clip, source.Volume, source.Loop) = (clip.Asset, volume, loop);
        source.Play();
    }

    AudioSource NewSource(string name) => new SceneObject(name).Spawn(Owner).Add<AudioSource>();

    void WithClip(string key, string kind, Action<AudioClip> use)
    {
        if (listAudios.TryGetValue(key, out var clip)) use(clip);
        else Debug.LogError($"Not found {kind} audioclip: {key}");
    }
}
