/*
 * Maps layer names to bit positions and packs sets of them into one 64-bit mask, so testing for a
 * layer is a shift and an AND.
 */
namespace Gantrix.Engine.Scenes;

/// <summary>Gives layer names their numbers, in order of first use. The numbers are never stored.</summary>
public static class Layers
{
    public const int Default = 0;

    static readonly List<string> names = ["Default"];

    public static int Named(string name)
    {
        if (!names.Contains(name))
        {
            // A shift of a ulong uses only the low six bits of its count, so layer 64 would share
            // a bit with layer 0.
            if (names.Count == 64) throw new InvalidOperationException("A layer mask holds at most 64 layers.");
            names.Add(name);
        }
        return names.IndexOf(name);
    }
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(ulong Bits)
{
    public static LayerMask All => new(ulong.MaxValue);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0UL;
        // Layers 0 and 3 give binary 1001, which is 9.
        foreach (var layer in layers) bits |= 1UL << layer;
        return new(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
