/*
 * Clamps a tooltip's centre against its canvas, in screen pixels. TooltipComponent calls
 * ManualUpdate after placing the tooltip, and enabling the component runs it too; nothing here
 * runs frame by frame.
 */
namespace Gantrix.Game.UI.Tooltips;

/// <summary>Keeps a tooltip inside the sides and the top of its canvas. Whoever shows the tooltip places it.</summary>
public sealed class FollowMousePointer : Component
{
    public Canvas? referenceCanvas;
    public bool transformPointInCanvas;
    public float w, h, canvasW, canvasH, canvasScaleFactor = 1;

    public void ManualUpdate()
    {
        if (referenceCanvas != null && Owner.GetInChildren<Image>() is { } image)
        {
            var scale = referenceCanvas.ScaleFactor;
            (w, h) = (image.Widget.Width * scale / 2, image.Widget.Height * scale / 2);
            (canvasW, canvasH) = (referenceCanvas.Widget.Width * scale, referenceCanvas.Widget.Height * scale);
        }
        var at = Owner.Position;
        // With w = 50 and canvasW = 800, an x of 790 becomes 750 and an x of 20 becomes 50.
        Owner.Position = new(at.X + w > canvasW ? canvasW - w : MathF.Max(at.X, w), MathF.Min(at.Y, canvasH - h), 0);
    }

    public void ForceUpdate() => ManualUpdate();

    protected override void OnEnable() => ManualUpdate();
}
