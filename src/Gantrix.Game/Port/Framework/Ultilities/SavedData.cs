using Jaxo.Debugger;
using Newtonsoft.Json;

namespace Jaxo.Ultilities.Save;

public static class SavedData
{
    /// <summary>A missing or unreadable file leaves the data as it is.</summary>
    public static void LoadData<T>(ref T data, string path)
    {
        try
        {
            if (Files.ReadText(path) is { } json) data = JsonConvert.DeserializeObject<T>(json) ?? data;
        }
        catch (JsonException e)
        {
            Debug.LogException(e);
        }
    }

    /// <summary>False if the file was not written.</summary>
    public static bool SaveData<T>(T value, string path)
    {
        try
        {
            return Files.WriteText(path, JsonConvert.SerializeObject(value));
        }
        catch (JsonException e)
        {
            Debug.LogException(e);
            return false;
        }
    }
}
