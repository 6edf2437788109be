namespace Gantrix.Game.Tests.World;

/// <summary>What the tests of building ask about the bridge, and build again and again.</summary>
static class Bridge
{
    public static int PieceCount(this TestGame game) => game.World.GetAllConnectingObjects().Count;

    public static List<(double, double)> FreeAnchors(this TestGame game) =>
        [.. game.World._anchors.Select(anchor => (Math.Round(anchor.Position.X, 2), Math.Round(anchor.Position.Y, 2))).Order()];

    public static AnchorBehaviourScript AnchorAt(this TestGame game, float x, float y) =>
        game.World.GetAnchorAtPoint(new(x, y), 100)!.Require<AnchorBehaviourScript>();

    /// <summary>By id. A piece's origin follows from its anchors, and an upright piece's ends have no order, so those are levelled.</summary>
    public static List<WorldBehaviourScript.ObjectSaveParameters> Records(this TestGame game) =>
    [
        .. game.World.CollectRecords().OrderBy(record => record.id).Select(record =>
            record.objectType == BaseGamePiece.ObjectType.Anchor ? record with { origin = Utilities.ApproximateV2(record.origin, 1000) }
            : record.anchorAID < record.anchorBID ? record with { origin = default }
            : record with
            {
                origin = default, anchorAID = record.anchorBID, anchorBID = record.anchorAID,
                splitAID = record.splitBID, splitBID = record.splitAID,
            }),
    ];

    /// <summary>A deck over a gap of 8 under a wooden truss, drawn with the aids on.</summary>
    public static TestGame DrawTruss(this TestGame game) => game
        .Click("RoadTool").Drag((0, 0), (8, 0))
        .Click("WoodTool").Draw((0, 0), (1, 1.5), (3, 1.5), (5, 1.5), (7, 1.5));
}
