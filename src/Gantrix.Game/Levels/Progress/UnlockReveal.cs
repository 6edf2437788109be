using static Gantrix.Game.Levels.Progress.UnlockablesManager;

namespace Gantrix.Game.Levels.Progress;

/// <summary>Shows the panel for something new once the player has closed the level's description, and only then records it.</summary>
public sealed class UnlockReveal(Unlock unlock, Action show) : Component
{
    public static SceneObject Draft(UnlockableTitle title)
    {
        (Unlock Unlock, Action Show) reveal = title switch
        {
            <= UnlockableTitle.DumpTruck when new UnlockNewVehicle() is var vehicle => (vehicle, vehicle.ShowNewVehiclePanel),
            (>= UnlockableTitle.Road and <= UnlockableTitle.Suspension) or UnlockableTitle.CableStrong when new UnlockMaterial() is var material =>
                (material, material.ShowNewMaterialPanel),
            _ when new UnlockFeature() is var feature => (feature, feature.ShowFeature),
        };
        reveal.Unlock.unlockableTitle = title;
        reveal.Unlock.listenForBroadcast = false;
        return new SceneObject("Unlock" + title).With(reveal.Unlock, new UnlockReveal(reveal.Unlock, reveal.Show));
    }

    protected override void OnEnable() => Messenger.AddListener(StaticStrings.LevelDescriptionDismissed, Reveal);

    protected override void OnDisable() => Messenger.RemoveListener(StaticStrings.LevelDescriptionDismissed, Reveal);

    void Reveal()
    {
        if (!unlock.IsNew) return;
        show();
        unlock.PerformUnlock();
    }
}
