using Newtonsoft.Json;

namespace Gantrix.Game.Online.Audience;

public sealed partial class DiroZuzedaManager
{
    /// <summary>A record whose fields are named as on the wire.</summary>
    public abstract class WireRecord<T> where T : class
    {
        /// <summary>Null for anything that is not such a record.</summary>
        public static T? LoadFromJSON(string json) => ReplyJson.As<T>(ReplyJson.Parse(json));

        public string GETJsonRepresentation() => JsonConvert.SerializeObject(this);
    }

    public sealed class ModelStream : WireRecord<ModelStream>
    {
        public Stream? stream;
        public UserModel? user;

        public sealed class Stream
        {
            public string? twitch_stream_id, twitch_channel_name;
        }
    }

    public sealed class UserModel : WireRecord<UserModel>
    {
        public string? user_id, email, username, twitch_username, twitch_channel_name;
        public int twitch_is_partner;
    }

    public sealed class StreamFileModel : WireRecord<StreamFileModel>
    {
        public int stream_file_id;
        public DateTime created_at;

        /// <summary>The payload's address, the hash of the level that it was made for, and the id of who sent it.</summary>
        public string? public_payload, payload_level, owned_by;
    }

    public sealed class InfoPacket : WireRecord<InfoPacket>
    {
        public string username = "";
        public int budget;
    }

    public sealed class Suggestion
    {
        /// <summary>The save's plain JSON.</summary>
        public required string savefile;

        public required InfoPacket infoPacket;
        public string payloadurl = "", ownedBy = "", streamFileId = "";
        public float timeReceived;
        public bool consumed;
    }

    /// <param name="savefile">An encoded save.</param>
    /// <param name="timestamp">Seconds since 1970, UTC.</param>
    public sealed record HistoryItem(string savefile, double timestamp);
}
