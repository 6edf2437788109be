namespace Gantrix.Engine.Widgets;

/// <summary>A row, left to right, or a column, top to bottom.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; set; }

    /// <summary>Where the items gather along the stack when none of them grows.</summary>
    public Align Justify { get; set; }

    /// <summary>Where each item sits across the stack. Stretch centres an item that has a size of its own.</summary>
    public Align Cross { get; set; } = Align.Stretch;

    int MainAxis => Vertical ? 1 : 0;

    float Gaps => Spacing * Math.Max(0, Widget.Items.Count - 1);

    internal override float Measure(int axis)
    {
        float sum = Gaps, largest = 0;
        foreach (var item in Widget.Items)
        {
            sum += item.Wanted[axis];
            largest = MathF.Max(largest, item.Wanted[axis]);
        }
        return Padding.Total(axis) + (axis == MainAxis ? sum : largest);
    }

    internal override void Arrange(int axis)
    {
        if (axis == MainAxis) ArrangeAlong(axis);
        else ArrangeAcross(axis);
    }

    void ArrangeAcross(int axis)
    {
        var room = Room(axis);
        foreach (var item in Widget.Items)
        {
            var size = item.Wanted[axis];
            if (item.Fits(axis)) size = Cross == Align.Stretch ? MathF.Min(room, item.MaxSize[axis]) : MathF.Min(room, size);
            Put(item, axis, Offset(Cross == Align.Stretch ? Align.Center : Cross, room - size), size);
        }
    }

    void ArrangeAlong(int axis)
    {
        float spare = Room(axis) - Gaps, shares = 0, yielding = 0;
        foreach (var item in Widget.Items)
        {
            if (item.Grow > 0) shares += item.Grow;
            else spare -= item.Wanted[axis];
            if (Yields(item, axis)) yielding += item.Wanted[axis];
        }

        // An overfull row squeezes its fitted items, whose text then shrinks or wraps.
        var squeeze = spare < 0 && yielding > 0 ? MathF.Max(0, 1 + spare / yielding) : 1;
        spare = MathF.Max(0, spare);
        var offset = shares > 0 ? 0 : Offset(Justify, spare);
        foreach (var item in Widget.Items)
        {
            var size = item.Grow > 0 ? spare * item.Grow / shares : item.Wanted[axis] * (Yields(item, axis) ? squeeze : 1);
            Put(item, axis, offset, size);
            offset += size + Spacing;
        }
    }

    static bool Yields(Widget item, int axis) => axis == 0 && item.Grow <= 0 && item.FitWidth;
}
