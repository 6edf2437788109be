using Gantrix.Game.Content.Models.Traffic;

namespace Gantrix.Game.Content.Templates.Traffic;

/// <summary>A wheel, or the pair of wheels on one axle, standing on the road at <paramref name="X"/>.</summary>
sealed record Axle(float X, float Radius, Lazy<Mesh> Model)
{
    public Vector2 Center => new(X, Radius);
}

/// <summary>Everything that tells one vehicle from another. It faces right, measured from the road under its middle.</summary>
/// <param name="Weight">As the manual shows it.</param>
/// <param name="Speed">Units a second on the level.</param>
sealed record VehicleDesign(string Name, float Weight, float Speed, Action<Toy> Sculpt)
{
    public Lazy<Mesh> Model { get; } = Toy.Model(Sculpt);

    /// <summary>The solid body, without the wheels.</summary>
    public required SidePoint[] Outline { get; init; }

    /// <summary>Rear, then front.</summary>
    public required Axle[] Axles { get; init; }

    public float SecondsToTopSpeed { get; init; } = 1;

    /// <summary>How far its springs give under its own weight.</summary>
    public float Sag { get; init; } = 0.03f;

    /// <summary>The motors' pull at the tyres, as a multiple of its weight.</summary>
    public float Pull { get; init; } = 1.2f;

    /// <summary>A bicycle has none.</summary>
    public EngineSound.EngineType? Engine { get; init; } = EngineSound.EngineType.Mower;

    /// <summary>Where a wrecking ball hangs from.</summary>
    public SidePoint? Hook { get; init; }

    public float Height => Outline.Max(point => point.Y);
}
