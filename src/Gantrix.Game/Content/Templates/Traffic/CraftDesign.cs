using Gantrix.Game.Content.Models.Traffic;

namespace Gantrix.Game.Content.Templates.Traffic;

/// <summary>A slice of a craft seen from ahead. It cuts the bridge as it arrives, between two marks along the craft's length.</summary>
sealed record Tier(float HalfWidth, float Top, float Aft, float Fore);

/// <summary>A wheel, propeller or rotor, modelled about the z axis and turned by <paramref name="Euler"/> to face its way.</summary>
sealed record Rotor(Vector3 Hub, Vector3 Euler, float DegreesPerSecond, Lazy<Mesh> Model);

/// <summary>A ship or an aircraft, measured like its model: x runs forward and y up from the waterline or the fuselage.</summary>
/// <param name="Bottom">Where the lowest tier begins; each of the others begins on top of the one before.</param>
sealed record CraftDesign(string Name, Action<Toy> Sculpt, float Bottom, params Tier[] Tiers)
{
    public Lazy<Mesh> Model { get; } = Toy.Model(Sculpt);

    public bool Flies { get; init; }

    public Rotor[] Rotors { get; init; } = [];

    public Vector3[] Funnels { get; init; } = [];

    public EngineSound.EngineType? Engine { get; init; } = EngineSound.EngineType.Barge;

    /// <summary>All its tiers as one outline seen from ahead, anticlockwise.</summary>
    public Vector2[] Profile
    {
        get
        {
            var side = Tiers.SelectMany((tier, i) => new Vector2[] { new(tier.HalfWidth, BottomOf(i)), new(tier.HalfWidth, tier.Top) }).ToList();
            return [.. side, .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })];
        }
    }

    public float BottomOf(int tier) => tier == 0 ? Bottom : Tiers[tier - 1].Top;
}
