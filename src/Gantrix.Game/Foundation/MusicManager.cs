/*
 * Runs two audio sources, one for the playlist and one for a looping ambience, on an object that
 * outlives scene loads. The WorldCreated message, or the delayed start, switches to Game mode,
 * which starts both sources; from then on OnUpdate moves to the next track whenever the music has
 * fallen silent. The saved volume is kept apart from the volume of the sources, so a new level can
 * be tried out and then confirmed or dropped.
 */
namespace Gantrix.Game.Foundation;

/// <summary>Plays the playlist without end from the first level on, and the ambience beside it.</summary>
public sealed class MusicManager : Singleton<MusicManager>
{
    const float FadeSeconds = 0.2f;
    const int SilentFramesBetweenTracks = 4;

    public AudioSource musicConstructionSource = null!;
    public AudioSource soundScapeSource = null!;
    public string? soundscapeAlpine0;
    public List<string> tracks = [];
    public float volume = 1;

    MusicTheme musicTheme;
    MusicMode musicMode;
    int constructionMusicIndex;
    int counter;

    public enum MusicTheme { Alpine, Desert, Ancient, Urban }

    /// <summary>
    /// Only Game starts playback; entering None or Intro from it fades both sources out.
    /// </summary>
    public enum MusicMode { None, Intro, Game }

    public void SetMusicMode(MusicMode newMode)
    {
        // WorldCreated comes again with later levels; without this return each would go through
        // PlayGame again.
        if (newMode == musicMode) return;
        if (musicMode == MusicMode.Game) StopGame();
        musicMode = newMode;
        if (musicMode == MusicMode.Game) PlayGame();
    }

    /// <summary>
    /// Only stored here: the ambience clip is looked up when PlayGame next finds that source
    /// silent.
    /// </summary>
    public void SetMusicTheme(MusicTheme newTheme) => musicTheme = newTheme;

    public string? GetSoundScapeClip() => musicTheme == MusicTheme.Alpine ? soundscapeAlpine0 : null;

    public string? GetConstructionMusicClip()
    {
        // Wraps the index that OnUpdate raises: with three tracks, 3 goes back to 0. An empty
        // playlist gives null.
        if (constructionMusicIndex >= tracks.Count) constructionMusicIndex = 0;
        return tracks.ElementAtOrDefault(constructionMusicIndex);
    }

    /// <summary>
    /// Goes straight to Game mode, and changes nothing if a level has already done so within the
    /// two seconds.
    /// </summary>
    public void StartIntroWithDelay() => After(Wait.Seconds(2), EnterGameMode);

    /// <summary>
    /// Fades the music alone; the ambience keeps its volume.
    /// </summary>
    public void FadeVolume(bool val) => Fade(musicConstructionSource, val ? volume : 0);

    public void PreviewNewVolume(float newVolume)
    {
        // Leaves the volume field alone, so that RevertToSavedVolume still has the old level to
        // return to. PlayGame starts the ambience at 0, and this is where this class raises it.
        if (musicMode == MusicMode.Game) musicConstructionSource.Volume = soundScapeSource.Volume = newVolume;
    }

    public void RevertToSavedVolume() => PreviewNewVolume(volume);

    /// <summary>
    /// Stores the level without touching the sources, which a preview has normally set already.
    /// </summary>
    public void ConfirmNewVolumeLevel(float newVolume) => volume = newVolume;

    protected override void OnCreate()
    {
        Owner.KeepAcrossLoads();
        musicConstructionSource = Owner.Add<AudioSource>();
        soundScapeSource = Owner.Add<AudioSource>();
    }

    protected override void OnStart()
    {
        Messenger.AddListener(StaticStrings.WorldCreated, EnterGameMode);
        Messenger.MarkAsPermanent(StaticStrings.WorldCreated);
        // The same playlist runs through building, runs and menus, so these three need no handler here.
        Messenger.MarkAsPermanent(StaticStrings.WorldDestroyed);
        Messenger.MarkAsPermanent(StaticStrings.TransitionToSimulationMusic);
        Messenger.MarkAsPermanent(StaticStrings.TransitionToConstructionMusic);
        // The two settings multiply: music at 0.5 under a master of 0.8 plays at 0.4.
        volume = SettingsManager.Instance.musicLevel * SettingsManager.Instance.masterAudioLevel;
    }

    protected override void OnUpdate()
    {
        if (musicMode != MusicMode.Game) return;
        // Counts silent frames in a row, so a brief gap in playback does not skip a track; the
        // fourth moves on.
        counter = musicConstructionSource.IsPlaying ? 0 : counter + 1;
        if (counter < SilentFramesBetweenTracks) return;
        counter = 0;
        constructionMusicIndex++;
        musicConstructionSource.Clip = GetConstructionMusicClip();
        // The source keeps its volume from track to track, so music faded out stays out when the
        // next track begins.
        musicConstructionSource.Play();
    }

    protected override void OnDestroy() => Messenger.RemoveListener(StaticStrings.WorldCreated, EnterGameMode);

    void EnterGameMode() => SetMusicMode(MusicMode.Game);

    void PlayGame()
    {
        // The music must not loop, since OnUpdate takes its silence as the end of a track. The
        // ambience has nothing to restart it, so it loops.
        StartIfSilent(musicConstructionSource, GetConstructionMusicClip(), volume, loop: false);
        StartIfSilent(soundScapeSource, GetSoundScapeClip(), 0, loop: true);
    }

    void StopGame()
    {
        if (musicConstructionSource.IsPlaying) Fade(musicConstructionSource, 0);
        if (soundScapeSource.IsPlaying) Fade(soundScapeSource, 0);
    }

    static void StartIfSilent(AudioSource source, string? clip, float volume, bool loop)
    {
        // A source still playing is left as it is, with its clip and volume.
        if (source.IsPlaying) return;
        (source.Clip, source.Volume, source.Loop) = (clip, volume, loop);
        source.Play();
    }

    // Real time: the replay editor fades the music while the run is paused.
    static void Fade(AudioSource source, float to) =>
        Tween.To(source, () => source.Volume, v => source.Volume = v, to, FadeSeconds).On(Clock.Real);
}
