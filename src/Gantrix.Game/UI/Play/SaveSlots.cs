using System.Globalization;

namespace Gantrix.Game.UI.Play;

/// <summary>The saved bridges of the level being played. An entry is a file's path, or in the sandbox a whole save string.</summary>
abstract class SaveSlots
{
    public const string New = "EMPTY", Auto = "AUTOSAVE", Budget = "BUDGET";

    public static SaveSlots OfActiveLevel => Controller.IsSandbox() ? new InLayout() : new InFolder();

    static WorldBehaviourScript Controller => WorldBehaviourScript.Instance;
    static UserProgressManager Store => UserProgressManager.Instance;

    public static bool IsMarker(string entry) => entry is New or Auto or Budget;

    /// <summary>The player's own saves.</summary>
    public abstract IEnumerable<string> Saves();

    /// <summary>The markers of the saves that the game keeps by itself.</summary>
    public virtual IEnumerable<string> KeptSaves() => [];

    public abstract string NameOf(string entry);

    /// <summary>Empty when there is none.</summary>
    public virtual string DateOf(string entry) => "";

    public abstract string JsonOf(string entry);

    public abstract void Load(string entry);

    public abstract void Overwrite(string entry);

    public abstract void Delete(string entry);

    /// <returns>The entry that now stands for the save.</returns>
    public abstract string Rename(string entry, string name);

    sealed class InFolder : SaveSlots
    {
        readonly string folder = LevelManager.Instance.FileTypeForCurrentLevel() == LevelManager.FileType.WorkshopItem
            ? LevelManager.Instance.GetWorkshopPublishedFileID().ToString(CultureInfo.InvariantCulture)
            : LevelManager.Instance.CurrentLevelName();

        public override IEnumerable<string> Saves() => Store.ExistingSaveFilesForLevelName(folder);

        public override IEnumerable<string> KeptSaves()
        {
            if (Store.HasBudgetAutoSaveFileForLevelName(folder)) yield return Budget;
            if (Store.HasAutoSaveFileForLevelName(folder)) yield return Auto;
        }

        public override string NameOf(string entry) => Store.GetDisplayNameForCloudSaveFile(entry);

        public override string DateOf(string entry) => Store.GetTimeStampForCloudSaveFile(PathOf(entry)) is > 0 and var stamp
            ? DateTimeOffset.FromUnixTimeSeconds(stamp).ToLocalTime().ToString("MMM dd yy, hh:mmtt ", CultureInfo.InvariantCulture)
            : "";

        public override string JsonOf(string entry) => Store.GetJSONStringForProgressFile(PathOf(entry));

        public override void Load(string entry) => Controller.GUILoadFromFullFilePath(PathOf(entry), true);

        public override void Overwrite(string entry) => Controller.GUISaveTo(entry, NameOf(entry));

        public override void Delete(string entry) => Store.DeleteSaveFile(entry);

        public override string Rename(string entry, string name)
        {
            Store.SetDisplayNameForCloudSaveFile(entry, name);
            return entry;
        }

        string PathOf(string entry) => entry switch
        {
            Auto => UserProgressManager.GetAutoSaveSlotForLevelName(folder),
            Budget => UserProgressManager.GetBudgetAutoSaveSlotForLevelName(folder),
            _ => entry,
        };
    }

    sealed class InLayout : SaveSlots
    {
        public override IEnumerable<string> Saves() => CreatorManager.Instance.GetSavedFiles()?.Where(save => save != New) ?? [];

        public override string NameOf(string entry) => Store.GetDisplayStringFromSaveFile(entry);

        public override string JsonOf(string entry) => UserProgressManager.GetJSONFromSaveFileString(entry);

        public override void Load(string entry) => Controller.GUILoadFromSaveFileString(entry);

        public override void Overwrite(string entry) => Controller.GUISaveToSandbox(entry, NameOf(entry));

        public override void Delete(string entry) => CreatorManager.Instance.DeleteSaveFile(entry);

        public override string Rename(string entry, string name)
        {
            var renamed = Store.UpdateDisplayNameOnSaveFile(name, entry);
            CreatorManager.Instance.ReplaceSaveFile(renamed, entry);
            return renamed;
        }
    }
}
