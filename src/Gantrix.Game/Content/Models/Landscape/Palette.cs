namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>The few clean colours that a theme's land, water and sky are made of.</summary>
sealed record Palette
{
    public required Color Ground { get; init; }

    /// <summary>The layers of a cliff, from the top down, repeating.</summary>
    public required Color[] Strata { get; init; }

    public required Color Sand { get; init; }
    public required Color Water { get; init; }
    public required Color SkyTop { get; init; }
    public required Color SkyBottom { get; init; }
    public Color Road { get; init; } = Color.Hex(0x555A66);
    public Color Stone { get; init; } = Color.Hex(0xCFCABF);

    public Color Stratum(int layer) => Strata[layer % Strata.Length];

    public static Color[] Layers(params uint[] colors) => Array.ConvertAll(colors, rgb => Color.Hex(rgb));
}
