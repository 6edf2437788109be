namespace Gantrix.Game.Foundation;

/// <summary>Built roads are on Road, a level's fixed ones on RoadCollider, other pieces on GameObjects and terrain on CollidableEnv.</summary>
public static class GameLayers
{
    public const int Default = Layers.Default;

    public static readonly int Anchors = Layers.Named(nameof(Anchors));
    public static readonly int GameObjects = Layers.Named(nameof(GameObjects));
    public static readonly int Road = Layers.Named(nameof(Road));

    /// <summary>The solid part of a built road, which only vehicles meet and no query looks for.</summary>
    public static readonly int RoadDeck = Layers.Named(nameof(RoadDeck));

    public static readonly int RoadCollider = Layers.Named(nameof(RoadCollider));
    public static readonly int CollidableEnv = Layers.Named(nameof(CollidableEnv));
    public static readonly int Vehicles_1 = Layers.Named(nameof(Vehicles_1));
    public static readonly int BridgePieceShipCollider = Layers.Named(nameof(BridgePieceShipCollider));
    public static readonly int SuspensionHandle = Layers.Named(nameof(SuspensionHandle));
    public static readonly int PistonSlider = Layers.Named(nameof(PistonSlider));
    public static readonly int SplitJointChooser = Layers.Named(nameof(SplitJointChooser));
    public static readonly int CreatorContainerCollider = Layers.Named(nameof(CreatorContainerCollider));
    public static readonly int HighlighterColliders = Layers.Named(nameof(HighlighterColliders));
    public static readonly int UI = Layers.Named(nameof(UI));
}
