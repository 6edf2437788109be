/*
 * Lets the player resize a panel by its handles and drag objects about. Both components hook their
 * OnDrag to an EventTrigger in OnStart, adding one where it is missing. Each event applies its
 * delta to the present size or position, so no starting point is kept.
 */
namespace Gantrix.Game.UI.Parts;

/// <summary>Where on a panel a resize handle sits.</summary>
public enum HandlerType { TopRight, Right, BottomRight, Bottom, BottomLeft, Left, TopLeft, Top }

/// <summary>A handle that resizes a panel about the edges opposite to it.</summary>
public sealed class FlexibleResizeHandler : Component
{
    public HandlerType Type;
    public required Widget Target;
    public Vector2 MinimumDimmensions = new(50), MaximumDimmensions = new(800);

    /// <summary>
    /// The sign of growth on each axis; 0 marks an axis that the handle leaves alone.
    /// </summary>
    Vector2 Outwards => Type switch
    {
        HandlerType.TopRight => new(1, 1),
        HandlerType.Right => new(1, 0),
        HandlerType.BottomRight => new(1, -1),
        HandlerType.Bottom => new(0, -1),
        HandlerType.BottomLeft => new(-1, -1),
        HandlerType.Left => new(-1, 0),
        HandlerType.TopLeft => new(-1, 1),
        HandlerType.Top => new(0, 1),
        _ => throw new ArgumentOutOfRangeException(nameof(Type), Type, null),
    };

    public void OnDrag(PointerEvent e)
    {
        var (outwards, before) = (Outwards, Target.Size);
        // Pointer movement is turned into canvas units: 20 at a scale of 2 changes the size by 10.
        var size = before + outwards * e.Delta / (Target.Canvas?.ScaleFactor ?? 1);
        for (var axis = 0; axis < 2; axis++)
            if (outwards[axis] != 0) size[axis] = MathF.Max(MinimumDimmensions[axis], MathF.Min(size[axis], MaximumDimmensions[axis]));
        // For Right this gives 0 on x, the left edge. With a pivot of 0.5, growing by 10 moves the
        // position by 5, which keeps that edge still. The clamped size is used, so a panel at its
        // limit stays put.
        var fixedEdge = (Vector2.One - outwards) / 2;
        Target.Size = size;
        Target.AnchoredPosition += (size - before) * (Target.Pivot - fixedEdge);
    }

    protected override void OnStart() => Owner.GetOrAdd<EventTrigger>().AddEventTrigger(OnDrag, PointerEventType.Drag);
}

/// <summary>Lets the player drag its object about.</summary>
public sealed class FlexibleDraggableObject : Component
{
    public void OnDrag(PointerEvent e) => Owner.Position2D += e.Delta;

    protected override void OnStart() => Owner.GetOrAdd<EventTrigger>()
        .On(PointerEventType.Down, () => Log.Info(Owner.Name))
        .AddEventTrigger(OnDrag, PointerEventType.Drag);
}

public static class FlexibleExtensions
{
    public static void AddEventTrigger(this EventTrigger trigger, Action<PointerEvent> action, PointerEventType type) =>
        trigger.On(type, action);
}
