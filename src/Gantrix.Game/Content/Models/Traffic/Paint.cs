/*
 * Names the colours that the models share, which they take in through a static using, so changing
 * one value repaints each toy that uses it. The fields are read-only; a variation is made at the
 * point of use, as the cargo boxes do with Darker.
 */
namespace Gantrix.Game.Content.Models.Traffic;

/// <summary>The one paint box of everything that drives, sails or flies, so that the toys look like a set.</summary>
static class Paint
{
    public static readonly Color Red = Color.Hex(0xE5483D), Crimson = Color.Hex(0xC62F35), Plum = Color.Hex(0x7B2F4B);
    public static readonly Color Orange = Color.Hex(0xF58A2E), Amber = Color.Hex(0xFAB422), Yellow = Color.Hex(0xFFD43B);
    public static readonly Color Lime = Color.Hex(0x9BCF3F), Green = Color.Hex(0x3E9460), Mint = Color.Hex(0x86DCC0), Teal = Color.Hex(0x2BA9A6);
    public static readonly Color Sky = Color.Hex(0x4FB0EE), Blue = Color.Hex(0x3273D6), Navy = Color.Hex(0x2A3C6B);
    public static readonly Color Violet = Color.Hex(0x8656D1), Pink = Color.Hex(0xF78FB5);
    public static readonly Color White = Color.Hex(0xF7F7F2), Cream = Color.Hex(0xF8EBCB), Sand = Color.Hex(0xE0B878);
    public static readonly Color Wood = Color.Hex(0xB97C46), Leather = Color.Hex(0x744631), Brass = Color.Hex(0xE6B94E);
    public static readonly Color Chrome = Color.Hex(0xD3DAE0), Steel = Color.Hex(0x8793A0), Iron = Color.Hex(0x4A525E);
    /// <summary>
    /// Shade is a near-black paint for trim, hair and hats, not a transparent shadow.
    /// </summary>
    public static readonly Color Rubber = Color.Hex(0x2E3138), Shade = Color.Hex(0x1E2026);
    public static readonly Color Glass = Color.Hex(0x64A9CE), DarkGlass = Color.Hex(0x39607E);
    /// <summary>
    /// TailLamp also paints the police car's red roof light and the hoverboat's beacon, so a change
    /// reaches beyond rear lamps.
    /// </summary>
    public static readonly Color Lamp = Color.Hex(0xFFF6BF), TailLamp = Color.Hex(0xFF3B30);
    public static readonly Color FairSkin = Color.Hex(0xF5C6A0), TanSkin = Color.Hex(0xC98B5C), DarkSkin = Color.Hex(0x8A5A3C);
}
