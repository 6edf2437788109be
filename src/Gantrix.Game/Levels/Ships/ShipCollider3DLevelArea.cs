namespace Gantrix.Game.Levels.Ships;

/// <summary>Marks the plane of the bridge, which the parts of ships and aircraft run into.</summary>
public sealed class ShipCollider3DLevelArea : Component;
