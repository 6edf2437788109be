/*
 * Reads an edge count and a radius from two text fields and passes them to the creator's manager.
 * Unreadable text is replaced by a default both while typing and on applying, but the limits count
 * only on applying: a typed 500 stays in the field, yet 128 edges are made.
 */
using System.Globalization;

namespace Gantrix.Game.Creator;

/// <summary>The dialog that turns the selected shape into a regular polygon.</summary>
public sealed class CustomShapeMakerUI : Component
{
    const int DefaultEdges = 5, DefaultRadius = 1;

    public TextField edgeCount = null!, radius = null!;

    public void Apply()
    {
        // Only deactivates the dialog, so the fields can still be read below.
        Cancel();
        // Three is the fewest corners that enclose an area, so a typed 2 makes a triangle.
        CreatorUIManager.Instance.CustomShapeApply(Math.Clamp(EdgesIn(edgeCount.Text), 3, 128),
            Scalar.Clamp(RadiusIn(radius.Text), 0.1f, 10));
    }

    public void Cancel() => Owner.Active = false;
    public void EdgeCountChanged(string text) => edgeCount.SetWithoutNotify(EdgesIn(text).ToString(CultureInfo.InvariantCulture));
    public void RadiusChanged(string text) => radius.SetWithoutNotify(RadiusIn(text).ToString("0.00", CultureInfo.InvariantCulture));

    protected override void OnStart()
    {
        EdgeCountChanged("");
        RadiusChanged("");
    }

    protected override void OnUpdate()
    {
        // Leaves Return and Escape to a modal that lies over this dialog.
        if (Modal.Covers(Owner)) return;
        if (Keyboard.Consume(Key.Return)) Apply();
        else if (Keyboard.Consume(Key.Escape)) Cancel();
    }

    static int EdgesIn(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var edges) ? edges : DefaultEdges;
    static float RadiusIn(string text) => PropertyRules.Parse(text) ?? DefaultRadius;
}
