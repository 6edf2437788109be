/*
 * Answers whether a title has been met and records new ones, passing the title's name on to
 * UserProgressManager, which holds the state.
 */
namespace Gantrix.Game.Levels.Progress;

/// <summary>The vehicles, materials and features that the player has been introduced to.</summary>
public sealed class UnlockablesManager : Singleton<UnlockablesManager>
{
    /// <summary>
    /// Recording does not consult this list: Road or ShowStress can be unlocked, yet
    /// GetUnlockableByTitle returns null for them.
    /// </summary>
    public readonly Unlockable[] unlockables =
    [
        new(UnlockableTitle.Car), new(UnlockableTitle.StationWagon), new(UnlockableTitle.Van), new(UnlockableTitle.Schoolbus),
        new(UnlockableTitle.MonsterTruck), new(UnlockableTitle.DumpTruck), new(UnlockableTitle.Ramp), new(UnlockableTitle.Sandbox),
        new(UnlockableTitle.Steel), new(UnlockableTitle.Hydraulic), new(UnlockableTitle.Cable), new(UnlockableTitle.Suspension),
    ];

    /// <summary>Stored by name. Iron is wood, Cable is rope, and CableStrong is steel cable.</summary>
    public enum UnlockableTitle
    {
        /// <summary>
        /// Order matters too: UnlockReveal.Draft compares ranges, and the migration of old progress
        /// loops from 0 up to Count, so Count stays last.
        /// </summary>
        Car, StationWagon, Van, Schoolbus, MonsterTruck, DumpTruck, Ramp, Sandbox, Road, Iron, Steel, Hydraulic, Cable, Suspension,
        TutorialFinished, ShowStress, ToggleGrid, CableStrong, Count,
    }

    public void SetUnlocked(UnlockableTitle title)
    {
        Log.Info("Unlocking " + title);
        UserProgressManager.Instance.SetUnlockableUnlocked(title.ToString());
    }

    public bool IsUnlocked(UnlockableTitle title) => UserProgressManager.Instance.HasUnlockableBeenUnlocked(title.ToString());

    /// <summary>
    /// Reads the old preference key, such as Car_u, which the migration deletes once the new record
    /// is written.
    /// </summary>
    public bool IsUnlockedLegacy(UnlockableTitle title) => Preferences.GetInt(title + "_u") == 1;

    public Unlockable? GetUnlockableByTitle(UnlockableTitle title) => Array.Find(unlockables, entry => entry.title == title);

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    public sealed record Unlockable(UnlockableTitle title);
}
