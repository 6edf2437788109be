using static Gantrix.Game.Foundation.GameLayers;

namespace Gantrix.Game.Content;

/// <summary>Which layers block and trigger each other. A layer that is not named here is only ever picked.</summary>
public static class LayerMatrix
{
    public static void Install()
    {
        Physics2D.SeparateAllLayers();

        Meet(Default, Default, Anchors, GameObjects, Road, RoadCollider, CollidableEnv, Vehicles_1, BridgePieceShipCollider);
        Meet(Vehicles_1, Vehicles_1, RoadDeck, Road, RoadCollider, CollidableEnv, GameObjects);
        Meet(BridgePieceShipCollider, GameObjects, Road);

        // A bridge meets the ground with its anchors alone: a deck that overlaps a bank would be forced out of it.
        Meet(Anchors, CollidableEnv);

        // Loose shapes that let the bridge through still come to rest on the ground.
        Meet(Road, Road, RoadCollider, CollidableEnv);
    }

    static void Meet(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others) Physics2D.SetLayersMeet(layer, other, true);
    }
}
