namespace Gantrix.Game.Levels;

/// <summary>Marks a piece of a water body.</summary>
public sealed class WaterChunk : Component;
