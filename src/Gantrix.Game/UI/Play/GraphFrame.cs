namespace Gantrix.Game.UI.Play;

/// <summary>The room that a panel gives to a view of the event graph. A graph larger than <see cref="limit"/> is shown smaller.</summary>
public sealed class GraphFrame : WidgetPart
{
    /// <summary>Any smaller and it could not be read. What is still too wide is dragged into view.</summary>
    const float LeastScale = 0.33f;

    /// <summary>Holds the graph's canvas, and takes the graph's full size.</summary>
    public required Widget content;

    public Vector2 limit = new(float.PositiveInfinity);

    public void Fit(Vector2 size)
    {
        var scale = MathF.Min(1, MathF.Min(MathF.Max(LeastScale, limit.X / size.X), limit.Y / size.Y));
        content.Size = size;
        content.Owner.LocalScale = new(scale, scale, 1);
        Widget.Size = Vector2.Min(size * scale, limit);
        content.X = (size.X * scale - Widget.Width) / 2;
    }
}
