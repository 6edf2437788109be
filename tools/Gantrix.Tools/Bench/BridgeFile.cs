/*
 * Generates a save of any number of pieces for the benchmarks to load. Truss lays bays until it
 * has enough joins, sharing anchors between neighbours through a dictionary keyed by grid
 * position, then hands all records to the game's own writer.
 */
using ObjectType = Gantrix.Game.Pieces.BaseGamePiece.ObjectType;
using Record = Gantrix.Game.World.WorldBehaviourScript.ObjectSaveParameters;

namespace Gantrix.Tools.Bench;

/// <summary>The save of a trussed deck in the sky, in rows of 40 bays, written as the game writes its own.</summary>
static class BridgeFile
{
    const int BaysPerRow = 40;

    public static string Truss(int pieces, int looseAnchors = 0)
    {
        var ids = new Dictionary<(int, int), int>();
        var (anchors, joins) = (new List<Record>(), new List<Record>());
        for (var bay = 0; joins.Count < pieces; bay++)
        {
            // Bay 41 is the second of the second row: x = 2, y = 2.
            var (x, y) = (2 * (bay % BaysPerRow), 2 * (bay / BaysPerRow));
            int left = Anchor(x, y), right = Anchor(x + 2, y), top = Anchor(x + 1, y + 1);
            Join(ObjectType.Road, left, right);
            Join(ObjectType.Segment, left, top);
            Join(ObjectType.Segment, top, right);
            if (x > 0) Join(ObjectType.Segment, Anchor(x - 1, y + 1), top);
        }
        for (var i = 0; i < looseAnchors; i++) Anchor(-10 - i, 0);
        // A bay adds three or four joins and may overshoot: for 5 pieces, two bays make 7 and the
        // last two are dropped.
        return UserProgressManager.Instance.MakeSaveFileWithObjects([.. anchors, .. joins.Take(pieces)], "", "");

        int Anchor(int x, int y)
        {
            if (ids.TryGetValue((x, y), out var id)) return id;
            // The count is read before the entry is added, so ids run from 100 without gaps, well
            // below those of the joins.
            anchors.Add(new(ids[(x, y)] = ids.Count + 100, 0, 0, new(x, 10 + 1.5f * y), ObjectType.Anchor));
            return ids[(x, y)];
        }

        void Join(ObjectType type, int a, int b) => joins.Add(new(1_000_000 + joins.Count, a, b, default, type));
    }
}
