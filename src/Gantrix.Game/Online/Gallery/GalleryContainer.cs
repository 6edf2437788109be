/*
 * Carries a listing of gallery entries between JSON and objects, reading through ReplyJson and
 * writing with Json.NET.
 */
using Newtonsoft.Json;

namespace Gantrix.Game.Online.Gallery;

/// <summary>A page of the gallery's listing.</summary>
public sealed class GalleryContainer
{
    public List<GalleryEntry> galleries = [];

    /// <summary>Null for a text that is no listing.</summary>
    public static GalleryContainer? LoadLevelConfigFromJSON(string json) => ReplyJson.As<GalleryContainer>(ReplyJson.Parse(json));

    public int Count() => galleries.Count;

    /// <summary>
    /// Takes 0 to Count() - 1; any other index throws.
    /// </summary>
    public GalleryEntry ItemAtIndex(int i) => galleries[i];

    public string GETJsonRepresentation() => JsonConvert.SerializeObject(this);

    public sealed class GalleryEntry
    {
        /// <summary>
        /// These public field names are also the names written to the JSON, so renaming one changes
        /// the format.
        /// </summary>
        public int id;
        public string imgurid = "", steamid = "";
        public long workshopid;
        public string build = "", level = "", type = "";
        public float maxstress, budgetused, footprint;
    }
}
