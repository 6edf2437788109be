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

    public List<ObjectSaveParameters> LoadLevelProgressFromJSONString(string json)
    {
        _importObjects.Clear();
        var save = LooseJson.Parse(json);
        ParseJSON(save);
        LastLoadTrouble = TroubleWith(save);
        return _importObjects;
    }

    static FileTrouble? TroubleWith(LooseJson? save) => save is not { Kind: LooseJson.ValueKind.Object } ? FileTrouble.Unreadable
        : BridgeSave.IsWhole(save) ? null : FileTrouble.ReadInPart;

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

    /// <summary>A save that cannot be read comes back as it was.</summary>
    public string UpdateDisplayNameOnSaveFile(string displayName, string saveString)
    {
        if (Decode(saveString) is not { } save) return saveString;
        SetDisplayNameFromJSONSaveFile(save, displayName);
        // Stray quotes in a damaged save can pair up differently once it is printed again, and no name is worth the bridge.
        return BridgeSave.Read(save.ToString()).SequenceEqual(BridgeSave.ReadPieces(save)) ? GetEncodedJSONStringFromJSONObject(save) : saveString;
    }

    static LooseJson? Decode(string saveString) =>
        LooseJson.Parse(GetJSONFromSaveFileString(saveString)) is { Kind: LooseJson.ValueKind.Object } save ? save : null;

    static byte[] FromBase64(string text)
    {
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var length) ? bytes[..length] : [];
    }
}
