/*
 * Answers the socket calls without a socket: sending only logs an error, and closing clears the
 * two session flags. The stream query does go to the service, and broadcasts the id that it finds
 * or an empty one. The JSON readers all look up their fields through Member.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Gantrix.Game.Online.ReplyJson;

namespace Gantrix.Game.Online.Audience;

// The rest of the client's surface, which no screen calls. The socket is never opened.
public sealed partial class DiroZuzedaManager
{
    public bool connected;
    public string latestPayloadUrlForViewer = "";

    public void SendString(string s) => Log.Error("Not connected to WebSocket, cannot send message!");

    public void SendBytes(byte[] bytes) => Log.Error("Not connected to WebSocket, cannot send bytes!");

    public bool IsConnected() => connected;

    public void CloseConnection() => connected = diroZuzedaSessionActive = false;

    public Routine RetryConnection() => After(Wait.Seconds(10), () => { });

    /// <summary>Tells an address that the level has changed.</summary>
    public Routine DoConnection(string url) => When(Post(url, new WebForm().Add("event", "level_change")));

    public void QueryForActiveTwitchStream() => QueryTwitchStream();

    public Routine QueryTwitchStream()
    {
        // The stored token is passed because the token field is filled only when a connection is
        // opened.
        return When(Http.Get(AsStreamer("current", GetToken())), reply => Announce(GetTwitchStreamIdFromJson(Member(Parse(reply), "stream"))),
            _ => Announce(""));

        static void Announce(string id) => Messenger.Broadcast(StaticStrings.DiroZuzedaStreamQuery, id);
    }

    /// <summary>As JSON, so a text keeps its quotation marks.</summary>
    public string GetTwitchStreamIdFromJson(JToken? json) => Member(json, "_id")?.ToString(Formatting.None) ?? "";

    /// <summary>
    /// Backslashes left in the text are dropped, so a value of a\/b comes out as a/b.
    /// </summary>
    public string ExtractPayloadURLFromJSON(JToken? j) => Text(Member(j, "payload", "public_payload")).Replace("\\", "");

    public string ExtractParameterFromStreamFileJSON(JToken? j, string parameter) => Text(Member(j, parameter)).Replace("\\", "");

    public bool ExtractBroadcastedByRoleFromJSON(JToken? j) => Text(Member(j, "broadcasted_by_role")) == "streamer";

    public bool CanViewerGoToBuildMode() => latestPayloadUrlForViewer != "";

    public void ReceivedErrorMessage(string m) => Messenger.Broadcast(StaticStrings.DiroZuzedaDebugLogMessage, m);

    public void LoadPayloadSuggestionJSON(string s) { }

    /// <summary>
    /// The names are alternatives, not a path, and the order of the JSON decides: asked for
    /// "payload" and "public_payload", an object that holds "public_payload" first yields that one.
    /// Null or anything but an object gives null.
    /// </summary>
    static JToken? Member(JToken? json, params string[] names) =>
        (json as JObject)?.Properties().FirstOrDefault(p => names.Contains(p.Name))?.Value;
}
