using System.Globalization;
using System.Text;
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.Levels.Progress;

/// <summary>
/// The JSON of one bridge: its name, its piece records and its hydraulics choices.
/// The text is not strict JSON; see <see cref="LooseJson"/>.
/// </summary>
public static class BridgeSave
{
    const string DisplayName = "DisplayName", Objects = "Objects", Controller = "hc";

    public static string Write(IEnumerable<ObjectSaveParameters> pieces, string displayName, string controller)
    {
        var json = new StringBuilder($"{{\"{DisplayName}\":\"{Storable(displayName)}\",\"{Objects}\":[");
        json.AppendJoin(',', pieces.Select(Write)).Append(']');
        if (controller.Length > 0) json.Append($",\"{Controller}\":[\"{controller}\"]");
        return json.Append('}').ToString();
    }

    public static List<ObjectSaveParameters> Read(string json) => [.. ReadPieces(LooseJson.Parse(json))];

    public static IEnumerable<ObjectSaveParameters> ReadPieces(LooseJson? save) =>
        (save?.Members ?? []).Where(member => member.Key == Objects).SelectMany(member => member.Value.Elements).Select(ReadPiece);

    public static ObjectSaveParameters ReadPiece(LooseJson record)
    {
        var piece = new ObjectSaveParameters();
        foreach (var (key, value) in record.Members)
        {
            var whole = (int)value.Number;
            switch (key)
            {
                case "type": piece.objectType = (BaseGamePiece.ObjectType)whole; break;
                case "x": piece.origin.X = (float)value.Number; break;
                case "y": piece.origin.Y = (float)value.Number; break;
                case "id": piece.id = whole; break;
                case "anchorAID": piece.anchorAID = whole; break;
                case "anchorBID": piece.anchorBID = whole; break;
                case "splitForDrawBridge": piece.splitForDrawBridge = whole > 0; break;
                case "rate": piece.rate = (float)value.Number; break;
                case "parentid": piece.parentID = whole; break;
                case "splitAID": piece.splitAID = whole; break;
                case "splitBID": piece.splitBID = whole; break;
                case "isKinematic": piece.isKinematic = value.IsTrue; break;
            }
        }
        return piece;
    }

    /// <summary>
    /// False for a save with something in it that the reader has to pass over or guess at: "Objects" that is no list, a record that
    /// is no object or lacks a member that the game always writes, a known member that is not what the game writes there, or
    /// hydraulics choices that do not read. The game writes "NaN" as a string, and reads it as 0, so that is a guess as well.
    /// </summary>
    public static bool IsWhole(LooseJson save) =>
        save.Members.Where(member => member.Key == Objects).All(member => member.Value.Kind == LooseJson.ValueKind.Array
            && member.Value.Elements.All(IsWholeRecord))
        && (ReadController(save) is not { Length: > 0 } controller || HydraulicsController.LoadFromJSONString(controller) != null);

    /// <summary>
    /// What can be kept of a save whose text breaks off or turns to garbage: its name and its records up to the first one that is not
    /// whole, as <see cref="LooseJson.ParseUpToCut"/> gives them. A record that the break cuts into is not whole, even when all that
    /// the game always writes is read: what it may also write would come back as its default, a fixed anchor as a free one. Null when
    /// not one record is whole.
    /// </summary>
    public static LooseJson? Salvage(string json)
    {
        if (LooseJson.ParseUpToCut(json) is not { Kind: LooseJson.ValueKind.Object } tree) return null;
        var records = tree.Members.Where(member => member.Key == Objects && member.Value.Kind == LooseJson.ValueKind.Array)
            .SelectMany(member => member.Value.Elements).TakeWhile(IsWholeRecord).ToList();
        if (records.Count == 0) return null;
        var name = tree[DisplayName] is { Kind: LooseJson.ValueKind.String } found ? found : LooseJson.String("");
        return LooseJson.Object([(DisplayName, name), (Objects, LooseJson.Array(records))]);
    }

    // A record closed without one of these was not written by the game.
    static readonly string[] AlwaysWritten = ["type", "x", "y", "id", "anchorAID", "anchorBID", "splitForDrawBridge", "rate"];

    static bool IsWholeRecord(LooseJson record) => record is { Kind: LooseJson.ValueKind.Object, Cut: false } && record.Members.All(IsSound)
        && AlwaysWritten.All(key => record[key] != null);

    /// <summary>No level reaches this far from its middle, and the layouts' reader refuses coordinates beyond it too.</summary>
    public const float LargestCoordinate = 1e6f;

    static bool IsSound((string Key, LooseJson Value) member) => member switch
    {
        ("isKinematic", var value) => value.Kind == LooseJson.ValueKind.Boolean,
        ("x" or "y" or "rate", var value) => IsNumberWithin(value, LargestCoordinate),
        ("type" or "id" or "anchorAID" or "anchorBID" or "splitForDrawBridge" or "parentid" or "splitAID" or "splitBID", var value) =>
            IsNumberWithin(value, int.MaxValue),
        _ => true,
    };

    static bool IsNumberWithin(LooseJson value, double largest) => value.Kind == LooseJson.ValueKind.Number
        && double.TryParse(value.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && Math.Abs(n) <= largest;

    public static string ReadDisplayName(LooseJson? save) => save?[DisplayName]?.Text ?? "";

    /// <summary>The name and the number of records, as <see cref="ReadDisplayName"/> and <see cref="ReadPieces"/> find them, read without building them.</summary>
    public static (string DisplayName, int Records) Outline(string json)
    {
        var (name, records) = ((string?)null, 0);
        foreach (var (key, value) in LooseJson.Outline(json) ?? [])
        {
            if (key == DisplayName) name ??= LooseJson.Parse(json[value])?.Text;
            else if (key == Objects) records += LooseJson.CountElements(json.AsSpan(value));
        }
        return (name ?? "", records);
    }

    /// <summary>
    /// The most records that any reading of the text can find, whole or cut short, counted without making them: a save can be
    /// turned away on it before anything is built. A small file can unpack to a million empty records.
    /// </summary>
    public static int MostRecords(string json) =>
        (LooseJson.Outline(json, upToCut: true) ?? []).Where(member => member.Key == Objects)
            .Sum(member => LooseJson.CountElements(json.AsSpan(member.Value), upToCut: true));

    public static string ReadController(LooseJson? save) => save?[Controller]?.ToString() is { Length: > 4 } printed ? printed[2..^2] : "";

    public static void Rename(LooseJson save, string displayName)
    {
        var name = (DisplayName, LooseJson.String(Storable(displayName)));
        if (save[DisplayName] == null) save.Members.Add(name);
        for (var i = 0; i < save.Members.Count; i++)
            if (save.Members[i].Key == DisplayName) save.Members[i] = name;
    }

    // The format has no escapes, so either character would end the name early and take the bridge with it.
    static string Storable(string displayName) => displayName.Replace("\"", "").Replace("\\", "");

    static string Write(ObjectSaveParameters piece)
    {
        var json = new StringBuilder();
        var invariant = CultureInfo.InvariantCulture;
        json.Append(invariant, $"{{\"type\":{(int)piece.objectType},\"x\":{Write(piece.origin.X)},\"y\":{Write(piece.origin.Y)},\"id\":{piece.id}");
        json.Append(invariant, $",\"anchorAID\":{piece.anchorAID},\"anchorBID\":{piece.anchorBID}");
        json.Append(invariant, $",\"splitForDrawBridge\":{(piece.splitForDrawBridge ? 1 : 0)},\"rate\":{Write(piece.rate)}");
        if (piece.parentID >= 0) json.Append(invariant, $",\"parentid\":{piece.parentID}");
        if (piece.splitAID >= 0) json.Append(invariant, $",\"splitAID\":{piece.splitAID}");
        if (piece.splitBID >= 0) json.Append(invariant, $",\"splitBID\":{piece.splitBID}");
        if (piece.isKinematic) json.Append(",\"isKinematic\":true");
        return json.Append('}').ToString();
    }

    static string Write(float value) => value switch
    {
        float.NaN => "\"NaN\"",
        float.PositiveInfinity => "\"INFINITY\"",
        float.NegativeInfinity => "\"NEGINFINITY\"",
        0 => "0",
        _ => value.ToString("G7", CultureInfo.InvariantCulture),
    };
}
