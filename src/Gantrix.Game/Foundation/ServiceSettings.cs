using Newtonsoft.Json;

namespace Gantrix.Game.Foundation;

/// <summary>
/// Hosts, keys and ad settings, from "services.json" in the data folder. All are empty by default, and then nothing leaves the machine.
/// </summary>
public sealed partial class ServiceSettings
{
    public const string FileName = "services.json";

    static readonly PerGame<ServiceSettings> current = new(Load);
    static readonly PerGame<HashSet<string>> toldUnset = new(() => []);

    public static ServiceSettings Current => current.Value;

    public string AppStoreRateUrl { get; set; } = "";
    public string PlayGamesRateUrl { get; set; } = "";

    /// <summary>
    /// The address of a path on a configured host, which may be given with or without its scheme. Keys and tokens travel with these
    /// requests, so only a loopback host may use plain HTTP. Written without a scheme, it does, since a server on this machine
    /// seldom has a certificate. Empty for an empty or malformed host: such a request fails at once.
    /// </summary>
    public static string Address(string host, string path)
    {
        if (!host.Contains("://")) host = (IsLoopback("http://" + host) ? "http://" : "https://") + host;
        if (!Uri.TryCreate(host, UriKind.Absolute, out var uri) || !Http.IsWebAddress(uri.AbsoluteUri))
            return "";
        var scheme = uri.IsLoopback ? uri.Scheme : "https";
        return $"{scheme}://{uri.Authority}{uri.AbsolutePath.TrimEnd('/')}{path}";
    }

    /// <summary>
    /// Whether a service's host is set. Unset is how the game comes, and no fault, so the log says it once, as news, and the service
    /// stays offline without a request that could only fail.
    /// </summary>
    public static bool IsSet(string host, string key)
    {
        if (host != "") return true;
        if (toldUnset.Value.Add(key)) Log.Info($"No {key} in {FileName}: that service is offline.");
        return false;
    }

    static bool IsLoopback(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsLoopback;

    static ServiceSettings Load()
    {
        var path = Files.InData(FileName);
        // The size first, as for every file of the player's: one of a gigabyte would stop the game at every start.
        if (!SizeLimits.FileFits(path, Preferences.MostFileBytes))
        {
            FileNotices.Tell(path, FileTrouble.TooLarge);
            return new();
        }
        var text = Files.ReadText(path);
        try
        {
            if (JsonConvert.DeserializeObject<ServiceSettings>(text ?? "", new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore })
                is { } settings) return settings;
            if (string.IsNullOrWhiteSpace(text)) return new();
        }
        catch (Exception e) when (StoredJson.IsMalformed(e))
        {
        }
        // The reader's own message may quote a key. The game never writes the file, so it stays for whoever set it up to mend.
        Log.Error($"{FileName} is malformed, so no service is used.");
        FileNotices.Tell(path, FileTrouble.Unreadable);
        return new();
    }
}
