namespace Gantrix.Game.Content.Models;

/// <summary>The flat marks that anchors and pieces wear while the player builds. White ones are tinted.</summary>
public static class PieceMarks
{
    public static readonly Color Ink = Color.Hex(0x1F2937);

    /// <summary>Unlike every material and the pale sky, and full of red, so that it can be tinted red for an error.</summary>
    static readonly Color Selected = Color.Hex(0xF531B0);

    // Upper halves; the lower ones are these turned over.
    public static Texture HalfDisc { get; } = new VectorIcon(32, 16).Disc(16, 16, 15.5f, Color.White).ToTexture(96);

    public static Texture HalfPlate { get; } =
        new VectorIcon(32, 16).Fill("M.5 17V7A6.5 6.5 0 0 1 7 .5H25A6.5 6.5 0 0 1 31.5 7V17z", Color.White).ToTexture(96);

    public static Texture Dot { get; } = Art().Disc(16, 16, 15, Color.White).ToTexture(64);

    /// <summary>Four arcs, which show its turning.</summary>
    public static Texture Halo { get; } = Art().Stroke(
        "M19.4 3.4A13 13 0 0 1 28.6 12.6M28.6 19.4A13 13 0 0 1 19.4 28.6M12.6 28.6A13 13 0 0 1 3.4 19.4M3.4 12.6A13 13 0 0 1 12.6 3.4",
        3.6f, Selected).ToTexture();

    /// <summary>A selected piece's glow; the same all along, so that it can be stretched.</summary>
    public static Texture Band { get; } = Art()
        .Fill("M-1 1H33V31H-1z", Selected.WithAlpha(0.4f))
        .Stroke("M-2 3H34M-2 29H34", 6, Selected).ToTexture(64);

    public static Texture ArrowRight { get; } = Art()
        .Stroke("M8 6L25 16L8 26z", 7, Ink).Stroke("M8 6L25 16L8 26z", 2, Color.White).Fill("M8 6L25 16L8 26z", Color.White).ToTexture(96);

    public static Texture UpAndDown { get; } = Art().Disc(16, 16, 15.5f, Ink).Disc(16, 16, 13, Color.White)
        .Stroke("M11 13l5-5 5 5M11 19l5 5 5-5", 3, Ink).ToTexture(96);

    /// <summary>In the colours of a split anchor's two halves.</summary>
    public static Texture SideOne { get; } = Badge(Color.FromBytes(255, 235, 4), "M12.5 12l4.5-3.5V23.5");

    public static Texture SideTwo { get; } = Badge(new(0, 1, 0), "M11.5 12.5a4.5 4.2 0 1 1 7.8 2.9L11.5 23h9.5");

    static VectorIcon Art() => new(32, 32);

    static Texture Badge(Color color, string digit) =>
        Art().Disc(16, 16, 15.5f, Ink).Disc(16, 16, 13.2f, color).Stroke(digit, 3.2f, Ink).ToTexture(96);
}
