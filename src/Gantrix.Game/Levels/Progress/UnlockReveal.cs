/*
 * Builds a scene object that pairs an Unlock of the fitting kind with a component that reveals it.
 * On the PerformUnlockables broadcast the component waits for open panels to close, then shows and
 * records the title if it is still new.
 */
using static Gantrix.Game.Levels.Progress.UnlockablesManager;

namespace Gantrix.Game.Levels.Progress;

/// <summary>Shows the panel for something new once the player has closed the level's description, and only then records it.</summary>
public sealed class UnlockReveal(Unlock unlock, Action show) : Component
{
    /// <summary>
    /// The ranges rely on the enum's declaration order. CableStrong is declared after ToggleGrid,
    /// outside Road to Suspension, so it is named separately; Ramp, Sandbox and the rest become
    /// UnlockFeature.
    /// </summary>
    public static SceneObject Draft(UnlockableTitle title) => title switch
    {
        <= UnlockableTitle.DumpTruck => Draft<UnlockNewVehicle>(title, vehicle => vehicle.ShowNewVehiclePanel()),
        (>= UnlockableTitle.Road and <= UnlockableTitle.Suspension) or UnlockableTitle.CableStrong =>
            Draft<UnlockMaterial>(title, material => material.ShowNewMaterialPanel()),
        _ => Draft<UnlockFeature>(title, feature => feature.ShowFeature()),
    };

    protected override void OnEnable() => Messenger.AddListener(StaticStrings.PerformUnlockables, LevelLoaded);

    protected override void OnDisable() => Messenger.RemoveListener(StaticStrings.PerformUnlockables, LevelLoaded);

    static SceneObject Draft<T>(UnlockableTitle title, Action<T> show) where T : Unlock, new()
    {
        var unlock = new T { unlockableTitle = title, listenForBroadcast = false };
        return new SceneObject("Unlock" + title).With(unlock, new UnlockReveal(unlock, () => show(unlock)));
    }

    // Two new things in one level take turns.
    static bool IsNothingElseToRead() =>
        DesktopUIManager.Instance is { levelDescriptionPanel.Owner.Active: false, newMaterialPanel.Active: false, newVehiclePanel.Active: false };

    void LevelLoaded() => After(Wait.Until(IsNothingElseToRead), Reveal);

    void Reveal()
    {
        // Checked after the wait, as the title may have been recorded meanwhile.
        if (!unlock.IsNew) return;
        show();
        unlock.PerformUnlock();
    }
}
