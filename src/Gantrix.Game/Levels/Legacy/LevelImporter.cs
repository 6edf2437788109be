/*
 * Turns the old format's resource into a flat list of LevelImportParameters. LoadLevel clears the
 * list, has Unwrap take the JSON text out of the binary file, parses it and lets ParseJSON pick
 * out the known members; each object ends in ParseJSONObject, which appends one record. The parse
 * methods share _importObjects and only add to it, so calling them directly extends the last
 * result. accessData stands apart and just logs a tree.
 */
using System.Text;

namespace Gantrix.Game.Levels.Legacy;

/// <summary>The first level format's reader: a flat list of objects, from which nothing is built any more.</summary>
public sealed class LevelImporter : Singleton<LevelImporter>
{
    const string Resource = "broken";

    readonly List<LevelImportParameters> _importObjects = [];

    public List<LevelImportParameters> LoadLevel(int level)
    {
        _importObjects.Clear();
        if (Assets.ReadBytes(Resource + ".bytes") is not { } bytes) Log.Error("Couldn't find the resource " + Resource);
        else if (LooseJson.Parse(Unwrap(bytes)) is { } tree) ParseJSON(tree);
        // The caller gets the importer's own list, which the next call empties. A missing resource
        // leaves it empty.
        return _importObjects;
    }

    public string FindLevelFile(int level)
    {
        // The data folder is tried first; an empty result means that neither place has the file.
        foreach (var folder in new[] { Application.DataFolder, Assets.Folder + "/Resources/Levels" })
        {
            var path = folder + "broken!";
            if (File.Exists(path)) return path;
            Log.Info("Can't find" + path);
        }
        return "";
    }

    public void ParseJSON(LooseJson obj)
    {
        foreach (var (key, value) in obj.Members)
        {
            if (key == "Objects") ParseJSONObjects(value);
            else if (key is "SpawnPoint" or "TargetPoint" or "LevelParameters") ParseJSONObject(value);
        }
    }

    public void ParseJSONObjects(LooseJson obj)
    {
        foreach (var element in obj.Elements) ParseJSONObject(element);
    }

    public void ParseJSONObject(LooseJson obj)
    {
        _importObjects.Add(new LevelImportParameters(obj["name"]?.Text, obj["type"]?.Text, (int)Number("id"), (int)Number("timeSetting"),
            Number("x"), Number("y"), Number("z"), Number("rx"), Number("ry"), Number("rz"), Number("sx"), Number("sy"), Number("sz")));

        // A missing key counts as 0. The integer fields pass through here too and lose any
        // fraction: 2.9 becomes 2.
        float Number(string key) => (float)(obj[key]?.Number ?? 0);
    }

    public void accessData(LooseJson obj)
    {
        if (obj.Kind is not (LooseJson.ValueKind.Object or LooseJson.ValueKind.Array))
            Log.Info(obj.Kind == LooseJson.ValueKind.Null ? "NULL" : obj.Text);
        foreach (var (key, value) in obj.Members)
        {
            if (obj.Kind == LooseJson.ValueKind.Object) Log.Info(key);
            accessData(value);
        }
    }

    /// <summary>
    /// The file is a .NET binary object stream of one Base64 string. Only that one record is read: a general deserialiser
    /// would let the file choose what gets constructed.
    /// </summary>
    static string Unwrap(byte[] stream)
    {
        // The string record follows the 17 header bytes: its type at index 17, a four-byte integer
        // at 18 to 21, then the text from 22.
        const int HeaderRecord = 0, HeaderLength = 17, StringRecord = 6, TextStart = HeaderLength + 1 + sizeof(int);
        if (stream.Length <= TextStart || stream[0] != HeaderRecord || stream[HeaderLength] != StringRecord) return "";
        try
        {
            // ReadString takes the length prefix in front of the text. A text cut short raises
            // EndOfStreamException, which is an IOException, so it is caught below just as bad
            // Base64 is.
            using var reader = new BinaryReader(new MemoryStream(stream[TextStart..]));
            return Encoding.UTF8.GetString(Convert.FromBase64String(reader.ReadString()));
        }
        catch (Exception e) when (e is IOException or FormatException)
        {
            Log.Error($"The resource {Resource} is damaged: {e.Message}");
            return "";
        }
    }
}

public sealed record LevelImportParameters(
    string? name, string? typeString, int id, int timeSetting,
    float x, float y, float z, float rx, float ry, float rz, float sx, float sy, float sz);

public sealed class levelEditor_GUI : Component;

public sealed class LevelBehaviourScript : Component;
