/*
 * Swaps the placeholder vertex colours of its object's mesh for those of a palette, and can put
 * the earlier ones back. Each application first restores the colours saved by the one before, then
 * works on a copy of the mesh that belongs to this object alone.
 */
using Bridges;

namespace Gantrix.Game.Foundation;

/// <summary>Recolours its object's mesh from a <see cref="ColorPaletteScript"/>.</summary>
public sealed class ColorPaletteMeshScript : Component
{
    public SceneObject? colorPalette;
    /// <summary>
    /// The colours from before the last application; null until a palette has been applied, which
    /// makes ResetColors do nothing.
    /// </summary>
    Color[]? oldColors;

    public void ApplyCurrentColorPalette()
    {
        if (colorPalette.Exists()) ApplyColorPalette(colorPalette.Get<ColorPaletteScript>());
    }

    public void ApplyColorPalette(ColorPaletteScript? palette)
    {
        // The palette recognises only its placeholder colours, so these must be back before a
        // second palette can find them.
        ResetColors();
        if (palette == null || Owner.Get<MeshRenderer>() == null)
        {
            Log.Error("Palette apply error");
            return;
        }

        var mesh = VertexHelper.OwnMesh(Owner);
        oldColors = mesh.Colors;
        mesh.Colors = Array.ConvertAll(oldColors, color =>
        {
            var index = palette.IndexForSourceColor(color);
            // The swap list can be shorter than the eight source colours; a colour without a
            // replacement stays as it is.
            if (index >= 0 && index < palette.swapColors.Length) return palette.swapColors[index];
            Log.Info("Couldn't replace color: " + color);
            return color;
        });
    }

    public void ResetColors()
    {
        if (oldColors != null && Owner.Get<MeshRenderer>() is { } renderer) renderer.Mesh.Colors = [.. oldColors];
    }
}
