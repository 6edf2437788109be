using ObjectType = Gantrix.Game.Pieces.BaseGamePiece.ObjectType;
using Record = Gantrix.Game.World.WorldBehaviourScript.ObjectSaveParameters;

namespace Gantrix.Game.Tests.World;

/// <summary>The collector counts what every thread allocates, so these run while no other test does.</summary>
[CollectionDefinition(nameof(LoadCollectionTests), DisableParallelization = true)]
public sealed class AloneInTheProcess;

[Collection(nameof(LoadCollectionTests))]
public sealed class LoadCollectionTests
{
    // A collection in the middle of a load copies all of the bridge made so far, which made loading a large bridge far slower per piece
    // than loading a small one. There were three; the one allowed makes room before the first piece, when little lives.
    [Fact]
    public void TheLargestBridgeIsBuiltWithoutACollection()
    {
        using var game = TestGame.AtLevel("Easy_001");
        var records = Truss(SizeLimits.MostPieces);
        var before = GC.CollectionCount(0);
        game.World.LoadUserProgressFromParameters(records);
        Assert.Equal(SizeLimits.MostPieces, game.World.GetAllConnectingObjects().Count);
        Assert.InRange(GC.CollectionCount(0) - before, 0, 1);
    }

    /// <summary>Bays of a road and three beams, in rows of 40, high above the level.</summary>
    static List<Record> Truss(int pieces)
    {
        var ids = new Dictionary<(int, int), int>();
        List<Record> anchors = [], joins = [];
        for (var bay = 0; joins.Count < pieces; bay++)
        {
            var (x, y) = (2 * (bay % 40), 2 * (bay / 40));
            int left = Anchor(x, y), right = Anchor(x + 2, y), top = Anchor(x + 1, y + 1);
            Join(ObjectType.Road, left, right);
            Join(ObjectType.Segment, left, top);
            Join(ObjectType.Segment, top, right);
            if (x > 0) Join(ObjectType.Segment, Anchor(x - 1, y + 1), top);
        }
        return [.. anchors, .. joins.Take(pieces)];

        int Anchor(int x, int y)
        {
            if (ids.TryGetValue((x, y), out var id)) return id;
            anchors.Add(new(ids[(x, y)] = ids.Count + 100, 0, 0, new(x, 10 + 1.5f * y), ObjectType.Anchor));
            return ids[(x, y)];
        }

        void Join(ObjectType type, int a, int b) => joins.Add(new(1_000_000 + joins.Count, a, b, default, type));
    }
}
