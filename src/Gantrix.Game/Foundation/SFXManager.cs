/*
 * Plays the game's sound effects by name. The one-shot methods go through PlaySound, which starts
 * nothing while the effects level is zero. Hydraulic sounds are tied to a scene object: starting
 * one stores its handle, and cancelling or closing takes the handle out again and stops the sound.
 */
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.Foundation;

public sealed class SFXManager : Singleton<SFXManager>
{
    /// <summary>
    /// Holds at most one running start sound per object; an entry stays until
    /// CancelHydraulicSoundFor removes it.
    /// </summary>
    readonly Dictionary<SceneObject, SoundHandle> hydraulicSoundsActive = [];

    public void PlaySound(string s)
    {
        if (SettingsManager.Instance.sfxLevel > 0) Sounds.Play(s);
    }

    public void PlayConnectionSoundForBrush(BrushType brush)
    {
        var sound = brush switch
        {
            BrushType.BrushRoad => StaticStrings.SoundCreateRoad,
            BrushType.BrushSegment => StaticStrings.SoundCreateWood,
            BrushType.BrushSegmentStrong => StaticStrings.SoundCreateSteel,
            BrushType.BrushPiston => StaticStrings.SoundCreateHydraulic,
            BrushType.BrushRope or BrushType.BrushCableStrong => StaticStrings.SoundCreateCable,
            BrushType.BrushSuspension => StaticStrings.SoundCreateSuspension,
            _ => null,
        };
        // A brush without a sound of its own gives null and stays silent.
        if (sound != null) PlaySound(sound);
    }

    public void PlayJointSplit() => PlaySound(StaticStrings.SoundCreateHydraulicSplit);
    public void PlayErrorSound() => PlaySound(StaticStrings.SoundError);
    public void PlayUndoSound() => PlaySound(StaticStrings.SoundUndo);
    public void PlayDeleteSound() => PlaySound("ui_redo");
    public void PlayMaterialSelectSound() => PlaySound("ui_button_press");
    public void PlayDialogOpen() => PlaySound(StaticStrings.SoundClick);
    public void PlayDialogClose() => PlaySound(StaticStrings.SoundClickAlt);
    public void PlayInfoBoxSound() => PlaySound(StaticStrings.SoundInfo);
    public void PlayAttentionSound() => PlaySound(StaticStrings.SoundUIAttention);
    public void PlayWinSound() => PlaySound(StaticStrings.SoundSuccess2);
    public void PlayLevelTransition() => PlaySound(StaticStrings.SoundLevelSwipe);
    public void PlayVehicleCrashRock() => PlaySound(StaticStrings.VehicleCrash);
    public void PlayCheckpointCollect() => PlaySound("UI_checkpoint_collect");
    public void PlaySandboxScribble() => PlaySound("UI_sandbox_mode_scribble_R" + Chance.Cosmetic.Next(1, 5));
    public void PlayCrack() => PlaySound("crack_" + Chance.Cosmetic.Next(1, 5));

    public void PlayHydraulicStartFor(SceneObject go)
    {
        // Stops an earlier sound first: overwriting its entry would lose the handle needed to stop
        // it.
        CancelHydraulicSoundFor(go);
        // Calls Sounds directly because PlaySound hands back no handle to store.
        hydraulicSoundsActive[go] = Sounds.Play(StaticStrings.HydroStart);
    }

    public void CancelHydraulicSoundFor(SceneObject go)
    {
        // Removing and looking up in one step makes a second cancel, or one for an unknown object,
        // do nothing.
        if (hydraulicSoundsActive.Remove(go, out var sound)) sound.Stop();
    }

    public void PlayHydraulicCloseFor(SceneObject go)
    {
        // Heard even if no start sound was running; its handle is not kept, so it cannot be
        // cancelled here.
        Sounds.Play(StaticStrings.HydroStop);
        CancelHydraulicSoundFor(go);
    }

    protected override void OnCreate() => Owner.KeepAcrossLoads();
}
