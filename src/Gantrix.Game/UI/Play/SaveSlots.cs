using System.Globalization;

namespace Gantrix.Game.UI.Play;

/// <summary>The saved bridges of the level being played. An entry is a file's path, or in the sandbox a whole save string.</summary>
abstract class SaveSlots
{
    public const string New = "EMPTY", Auto = "AUTOSAVE", Budget = "BUDGET";

    public static SaveSlots OfActiveLevel => Controller.IsSandbox() ? new InLayout() : new InFolder();

    static WorldBehaviourScript Controller => WorldBehaviourScript.Instance;
    static UserProgressManager Store => UserProgressManager.Instance;

    /// <summary>What the list shows of a save. One too large to open, as Load would find it, is shown as such and never drawn.</summary>
    public readonly record struct Glance(string Name, bool TooLarge);

    public static bool IsMarker(string entry) => entry is New or Auto or Budget;

    /// <summary>The player's own saves.</summary>
    public abstract IEnumerable<string> Saves();

    /// <summary>The markers of the saves that the game keeps by itself.</summary>
    public virtual IEnumerable<string> KeptSaves() => [];

    /// <summary>Learnt without building the bridge: the list is built every time it is shown.</summary>
    public abstract Glance GlanceAt(string entry);

    public string NameOf(string entry) => GlanceAt(entry).Name;

    /// <summary>Empty when there is none.</summary>
    public virtual string DateOf(string entry) => "";

    public abstract string JsonOf(string entry);

    /// <summary>
    /// With the limits that Load keeps on the bridge's count, looked at as cheaply as they allow. A text cut short has no outline, and
    /// what Load would salvage of it is read, once it is counted.
    /// </summary>
    protected static Glance LookInto(string json)
    {
        if (LooseJson.Outline(json) == null && UserProgressManager.ReadJson(json) is var (save, trouble))
            return new(BridgeSave.ReadDisplayName(save), trouble == FileTrouble.TooLarge || !SizeLimits.BridgeFits([.. BridgeSave.ReadPieces(save)]));
        var (name, records) = BridgeSave.Outline(json);
        return new(name, !SizeLimits.BridgeFits(json, records));
    }

    public abstract void Load(string entry);

    public abstract void Overwrite(string entry);

    public abstract void Delete(string entry);

    /// <returns>The entry that now stands for the save.</returns>
    public abstract string Rename(string entry, string name);

    sealed class InFolder : SaveSlots
    {
        /// <summary>By path, with the size and time of the file that each was learnt from.</summary>
        static readonly PerGame<Dictionary<string, ((long, DateTime) Version, Glance Glance)>> glances = new(() => []);

        readonly string folder = LevelManager.Instance.FileTypeForCurrentLevel() == LevelManager.FileType.WorkshopItem
            ? LevelManager.Instance.GetWorkshopPublishedFileID().ToString(CultureInfo.InvariantCulture)
            : LevelManager.Instance.CurrentLevelName();

        public override IEnumerable<string> Saves() => Store.ExistingSaveFilesForLevelName(folder);

        public override IEnumerable<string> KeptSaves()
        {
            if (Store.HasBudgetAutoSaveFileForLevelName(folder)) yield return Budget;
            if (Store.HasAutoSaveFileForLevelName(folder)) yield return Auto;
        }

        public override string DateOf(string entry) => Store.GetTimeStampForCloudSaveFile(PathOf(entry)) is > 0 and var stamp
            ? DateTimeOffset.FromUnixTimeSeconds(stamp).ToLocalTime().ToString("MMM dd yy, hh:mmtt ", CultureInfo.InvariantCulture)
            : "";

        // As Load reads it: a block that breaks off gives what unpacks before the break.
        public override string JsonOf(string entry) => UserProgressManager.Unpack(Files.ReadText(PathOf(entry)) ?? "").Json;

        /// <summary>Learnt once for each version of the file.</summary>
        public override Glance GlanceAt(string entry)
        {
            var path = PathOf(entry);
            var version = new FileInfo(path) is { Exists: true } file ? (file.Length, file.LastWriteTimeUtc) : default;
            if (glances.Value.TryGetValue(path, out var known) && known.Version == version) return known.Glance;
            // The size first, as Load goes: a file too large is never read at all.
            var glance = SizeLimits.FileFits(path, SizeLimits.MostBridgeFileBytes) ? LookInto(JsonOf(entry)) : new("", true);
            glances.Value[path] = (version, glance);
            return glance;
        }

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

        public override string JsonOf(string entry) => UserProgressManager.GetJSONFromSaveFileString(entry);

        // The saves are in the layout, which is within its own limit, so there is no file to spare reading.
        public override Glance GlanceAt(string entry) =>
            entry.Length <= SizeLimits.MostBridgeFileBytes ? LookInto(JsonOf(entry)) : new("", true);

        /// <summary>
        /// The save is a part of the layout's file: one not built whole is told of as that file. The file is written again,
        /// this save in it as it was, whenever a slot changes, so a copy of it as it lies now is what keeps its bytes.
        /// </summary>
        public override void Load(string entry)
        {
            // The list says so, and Load from the level's folder leaves the bridge standing too.
            if (GlanceAt(entry).TooLarge) return;
            var built = Controller.GUILoadFromSaveFileString(entry);
            if (built.Trouble is not { } trouble || CreatorManager.Instance.m_saveFilePath is not { Length: > 0 } layout || !File.Exists(layout)) return;
            FileNotices.TellCopied(layout, trouble == FileTrouble.NotAllowed ? trouble : FileTrouble.ReadInPart);
        }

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
