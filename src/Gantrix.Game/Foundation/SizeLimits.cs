using Gantrix.Game.Levels.Progress;
using ObjectType = Gantrix.Game.Pieces.BaseGamePiece.ObjectType;
using Record = Gantrix.Game.World.WorldBehaviourScript.ObjectSaveParameters;

namespace Gantrix.Game.Foundation;

/// <summary>
/// The most that a bridge or a layout may hold and still be played. Anything bigger is refused before it is built: it would only be
/// a game that stands still. Each is checked on the file's size before anything is read, and on its count before anything is made.
/// </summary>
public static class SizeLimits
{
    /// <summary>
    /// A step of the solver costs about 6 microseconds a piece (25 ms at 4000 pieces, 12 ms at 2000, on the benchmark's viaduct),
    /// and at three times speed a frame makes up to 15 steps: at 4000 pieces that is a frame of almost 0.4 seconds, and the first step
    /// of a run, which begins with no forces, takes about three times as long as the others. Beyond that the game no longer answers the
    /// player.
    /// </summary>
    public const int MostPieces = 4000;

    /// <summary>Every anchor is a body for the solver too, and a file need not join them with pieces.</summary>
    public const int MostAnchors = 4000;

    /// <summary>A layout's anchors, terrain, events, props, flags, shapes and water, together; its bridge counts as a bridge.</summary>
    public const int MostLayoutObjects = 4000;

    /// <summary>
    /// The save reader unpacks no text beyond 4 MiB, and this is that text in Base64, as a save is kept where the compressor is
    /// missing or the text is larger. A bridge within the limits takes under 1.5 MB even unpacked.
    /// </summary>
    public const long MostBridgeFileBytes = 4 * 1024 * 1024 / 3 * 4;

    /// <summary>The progress is read by the same reader, and a record of every level takes some 10 KB.</summary>
    public const long MostProgressFileBytes = MostBridgeFileBytes;

    /// <summary>A layout within the limits with the largest bridge; one of 200,000 anchors is 8 MB.</summary>
    public const long MostLayoutFileBytes = MostBridgeFileBytes + 1024 * 1024;

    public static bool FileFits(string path, long mostBytes) => !File.Exists(path) || new FileInfo(path).Length <= mostBytes;

    public static bool BridgeFits(IReadOnlyList<Record> records)
    {
        var anchors = records.Count(record => record.objectType == ObjectType.Anchor);
        return anchors <= MostAnchors && records.Count - anchors <= MostPieces;
    }

    /// <summary>
    /// The same as <see cref="BridgeFits(IReadOnlyList{Record})"/> on a bridge's JSON, read only as far as it must be: fewer records than
    /// the pieces allowed fit whatever they are, more than pieces and anchors together cannot, and only between the two is each read.
    /// </summary>
    /// <param name="records">As <see cref="BridgeSave.Outline"/> counts them.</param>
    public static bool BridgeFits(string json, int records) =>
        records <= MostPieces || (records <= MostPieces + MostAnchors && BridgeFits(BridgeSave.Read(json)));

    /// <param name="bridge">The records of its bridge, where they have been read already.</param>
    public static bool LayoutFits(LevelConfig layout, IReadOnlyList<Record>? bridge = null)
    {
        var objects = Count(layout.anchors) + Count(layout.terrains) + Count(layout.vehicleEvents) + Count(layout.shipEvents)
            + Count(layout.airplaneEvents) + Count(layout.pistonEvents) + Count(layout.retriggerEvents) + Count(layout.scenery)
            + Count(layout.targetFlags) + Count(layout.checkpoints) + Count(layout.customShapes) + Count(layout.waters);
        return objects <= MostLayoutObjects
            && (bridge != null ? BridgeFits(bridge)
                : layout.saveFiles is not [var saved, ..] || SaveFits(saved));

        static int Count<T>(List<T>? list) => list?.Count ?? 0;
    }

    static bool SaveFits(string saveString)
    {
        var store = UserProgressManager.Instance;
        return BridgeFits(store.LoadLevelProgressFromEncodedString(saveString)) && store.LastLoadTrouble != FileTrouble.TooLarge;
    }
}
