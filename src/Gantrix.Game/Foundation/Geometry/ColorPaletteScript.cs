/*
 * Maps eight fixed placeholder colours, by index, to the replacements in swapColors, and can push
 * itself onto each ColorPaletteMeshScript found in the scene.
 */
namespace Gantrix.Game.Foundation;

/// <summary>Replacements for eight placeholder vertex colours.</summary>
public sealed class ColorPaletteScript : Component
{
    public readonly Color[] sourceColors =
        [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), Color.White, Color.Black, new(1, 1, 0), new(0, 1, 1), new(1, 0, 1)];

    public Color[] swapColors = new Color[8];

    public int IndexForSourceColor(Color color)
    {
        // Channels are cut to whole tenths, not rounded: (1, 0.05, 0) gives (10, 0, 0) and matches
        // red at index 0, while (0.95, 0, 0) gives 9 and matches nothing. Alpha plays no part.
        var index = Array.FindIndex(sourceColors, source => Tenths(source) == Tenths(color));
        if (index < 0) Log.Info("couldn't find " + color);
        return index;

        static (int, int, int) Tenths(Color c) => ((int)(c.R * 10), (int)(c.G * 10), (int)(c.B * 10));
    }

    public void ApplyColorPalette()
    {
        foreach (var mesh in SceneObject.FindAllInScene<ColorPaletteMeshScript>()) mesh.ApplyColorPalette(this);
    }

    /// <summary>
    /// The list takes the length of what is given, so it need not stay at eight;
    /// ColorPaletteMeshScript checks the index against it.
    /// </summary>
    public void UseColors(IEnumerable<Color> colorsList) => swapColors = [.. colorsList];
}
