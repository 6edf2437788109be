using System.Text;
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.Levels.Progress;

// A save string is JSON as UTF-8, in one raw LZF block, as Base64. The Base64 of the plain JSON is read just as well.
// Every load returns the same list, emptied and refilled: use it before the next load.
public sealed partial class UserProgressManager
{
    readonly List<ObjectSaveParameters> _importObjects = [];

    public static string SolutionResource(string levelName) => $"Solutions/{levelName}_solution";

    /// <summary>The text of a resource such as <see cref="SolutionResource"/>, or none.</summary>
    public static string? ReadResource(string resourceName) => Assets.ReadText(resourceName + ".txt");

    public static byte[] Compress(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        return Lzf.Compress(bytes) ?? bytes;
    }

    // "{" cannot begin an LZF block, so plain JSON needs no attempt.
    public static string Decompress(byte[] bytes) => Encoding.UTF8.GetString(bytes is [(byte)'{', ..] ? bytes : Lzf.Decompress(bytes) ?? bytes);

    public static string GetCompressedBase64String(string text) => Convert.ToBase64String(Compress(text));

    /// <summary>The empty text for anything that is not Base64.</summary>
    public static string GetJSONFromSaveFileString(string saveString) => Decompress(FromBase64(saveString.Replace("\\", "")));

    public string MakeSaveFileWithObjects(List<ObjectSaveParameters> pieces, string displayName, string controller, bool base64 = true)
    {
        Log.Info($"Save: objectSaveParameters count : {pieces.Count}");
        return GetCompressedBase64String(BridgeSave.Write(pieces, displayName, controller));
    }

    /// <summary>With the level's current hydraulics choices.</summary>
    public string SaveCampaignToString(List<ObjectSaveParameters> pieces, string displayName, bool base64 = true) =>
        MakeSaveFileWithObjects(pieces, displayName, NodeEventManager.Instance.GetHydraulicControllerSaveString());

    public List<ObjectSaveParameters> LoadLevelProgressFromEncodedString(string saveString) =>
        LoadLevelProgressFromJSONString(GetJSONFromSaveFileString(saveString));

    public List<ObjectSaveParameters> LoadLevelProgressFromJSONString(string json) => Import(ReadJson(json));

    /// <summary>Fills the import list from a save as <see cref="ReadSave"/> or <see cref="ReadJson"/> gave it.</summary>
    List<ObjectSaveParameters> Import((LooseJson? Save, FileTrouble? Trouble) read)
    {
        _importObjects.Clear();
        ParseJSON(read.Save);
        LastLoadTrouble = read.Trouble;
        return _importObjects;
    }

    /// <summary>
    /// A save string's tree, and what was wrong with it: null when every record in it reads as written. A text that breaks off or
    /// turns to garbage gives what came before (<see cref="BridgeSave.Salvage"/>), read in part; the block of a file cut short is read
    /// up to the cut. One of more records than any bridge may hold is too large, and none of it is built.
    /// </summary>
    public static (LooseJson? Save, FileTrouble? Trouble) ReadSave(string saveString)
    {
        var (json, cut) = Unpack(saveString);
        return ReadJson(json, cut);
    }

    /// <summary>The JSON that <see cref="ReadSave"/> reads: the whole text where it unpacks, else what unpacks up to the break.</summary>
    /// <returns>The text, and whether anything was cut off to get it.</returns>
    public static (string Json, bool Cut) Unpack(string saveString) =>
        GetJSONFromSaveFileString(saveString) is var json && json.AsSpan().TrimStart() is ['{', ..] ? (json, false) : DecodeUpToCut(saveString);

    /// <inheritdoc cref="ReadSave"/>
    /// <param name="cut">The text is what could be unpacked of a block that breaks off, so even a whole tree is not all there was.</param>
    public static (LooseJson? Save, FileTrouble? Trouble) ReadJson(string json, bool cut = false)
    {
        // Counted first: building them all only to count them cost a second and half a gigabyte for a file of 64 KB.
        if (BridgeSave.MostRecords(json) > SizeLimits.MostPieces + SizeLimits.MostAnchors) return (null, FileTrouble.TooLarge);
        if (LooseJson.Parse(json) is { Kind: LooseJson.ValueKind.Object } save)
            return (save, BridgeSave.IsWhole(save) && !cut ? null : FileTrouble.ReadInPart);
        return BridgeSave.Salvage(json) is { } salvaged ? (salvaged, FileTrouble.ReadInPart) : (null, FileTrouble.Unreadable);
    }

    /// <summary>
    /// What can be unpacked of a save string that does not decode: the Base64 up to its first broken group, and the block up to where
    /// it breaks off. Also what the compressor's library would give, where that is missing.
    /// </summary>
    /// <returns>The text, and whether anything was cut off to get it.</returns>
    public static (string Json, bool Cut) DecodeUpToCut(string saveString)
    {
        // Line breaks are passed over, as the whole text's decoder passes over them: tools that wrap Base64 put one every 76 digits.
        var text = string.Concat(saveString.Replace("\\", "").Split(Base64Breaks));
        var valid = text.AsSpan().IndexOfAnyExcept(Base64Digits) is >= 0 and var end ? end : text.Length;
        // Every whole byte that the digits before the padding hold, a last group cut short included: a text that lost only its
        // padding, as a file cut at its last byte may, holds every byte of the save.
        var digits = text.AsSpan(0, valid).IndexOf('=') is >= 0 and var padding ? padding : valid;
        var usable = digits - (digits % 4 == 1 ? 1 : 0);
        var bytes = FromBase64(text[..usable].PadRight((usable + 3) / 4 * 4, '='));
        var whole = valid == text.Length && usable == digits && text.AsSpan(digits).TrimStart('=').IsEmpty;
        if (bytes is [(byte)'{', ..]) return (Encoding.UTF8.GetString(bytes), !whole);
        var unpacked = Lzf.DecompressPrefix(bytes, out var blockWhole);
        return (Encoding.UTF8.GetString(unpacked), !(whole && blockWhole));
    }

    static readonly char[] Base64Breaks = [' ', '\t', '\r', '\n'];

    static readonly System.Buffers.SearchValues<char> Base64Digits =
        System.Buffers.SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/=");

    /// <summary>What was wrong with the save of the last load: null when every record in it was read as written.</summary>
    public FileTrouble? LastLoadTrouble { get; private set; }

    /// <summary>Built-in solutions are never compressed.</summary>
    public List<ObjectSaveParameters> LoadLevelProgressFromResource(string resourceName)
    {
        Log.Info("Loading solution from " + resourceName);
        var text = ReadResource(resourceName);
        if (text == null) Log.Error("Couldn't load solution resource");
        return LoadLevelProgressFromJSONString(Encoding.UTF8.GetString(FromBase64(text ?? "")));
    }

    public void ParseJSON(LooseJson? save) => _importObjects.AddRange(BridgeSave.ReadPieces(save));

    public void ParseJSONObjects(LooseJson records) => _importObjects.AddRange(records.Elements.Select(BridgeSave.ReadPiece));

    public void ParseJSONObject(LooseJson record) => _importObjects.Add(BridgeSave.ReadPiece(record));

    public string GetHydraulicControllerSaveStringFromEncodedString(string text, bool alreadyDecoded = false) =>
        BridgeSave.ReadController(alreadyDecoded ? LooseJson.Parse(text) : Decode(text));

    public string GetDisplayStringFromSaveFile(string saveString) => GetDisplayNameFromJSONSaveFile(Decode(saveString));

    public string GetDisplayNameFromJSONSaveFile(LooseJson? save) => BridgeSave.ReadDisplayName(save);

    public void SetDisplayNameFromJSONSaveFile(LooseJson save, string displayName) => BridgeSave.Rename(save, displayName);

    public string GetEncodedJSONStringFromJSONObject(LooseJson save) => GetCompressedBase64String(save.ToString());

    /// <summary>
    /// A save that does not parse as it stands comes back as it was: in a layout, the renamed string takes the old one's place, and
    /// nothing would keep what was passed over.
    /// </summary>
    public string UpdateDisplayNameOnSaveFile(string displayName, string saveString) =>
        Renamed(displayName, saveString, LooseJson.Parse(GetJSONFromSaveFileString(saveString)) is { Kind: LooseJson.ValueKind.Object } save ? save : null);

    /// <param name="save">What was read of <paramref name="saveString"/>, to be printed again under the new name.</param>
    string Renamed(string displayName, string saveString, LooseJson? save)
    {
        if (save == null) return saveString;
        SetDisplayNameFromJSONSaveFile(save, displayName);
        // Stray quotes in a damaged save can pair up differently once it is printed again, and no name is worth the bridge.
        return BridgeSave.Read(save.ToString()).SequenceEqual(BridgeSave.ReadPieces(save)) ? GetEncodedJSONStringFromJSONObject(save) : saveString;
    }

    /// <summary>Whatever can be read of it; see <see cref="ReadSave"/>.</summary>
    static LooseJson? Decode(string saveString) => ReadSave(saveString).Save;

    static byte[] FromBase64(string text)
    {
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var length) ? bytes[..length] : [];
    }
}
