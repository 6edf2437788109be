namespace Gantrix.Engine.Widgets;

/// <summary>Runs left to right along the parent of its handle (or of its fill, or along itself).</summary>
public sealed class Slider : Control
{
    float value;

    public Action<float>? Changed { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the start of its parent to the value.</summary>
    public Widget? Fill { get; set; }

    /// <summary>Anchored at the value.</summary>
    public Widget? Handle { get; set; }

    public float Value
    {
        get => Allowed(value);
        set
        {
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Normalized { get => Scalar.InverseLerp(Min, Max, Value); set => Value = Scalar.Lerp(Min, Max, value); }

    public void SetWithoutNotify(float newValue) => value = Allowed(newValue);

    internal override void AfterLayout()
    {
        base.AfterLayout();
        Fill?.AnchorMax = Fill.AnchorMax with { X = Normalized };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Normalized };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Normalized };
    }

    private protected override bool AlsoHandles(PointerEventType type) => type == PointerEventType.Drag;

    private protected override void Operate(PointerEventType type, PointerEvent e)
    {
        if (type is not (PointerEventType.Down or PointerEventType.Drag)) return;
        var track = (Handle ?? Fill)?.Parent ?? Widget;
        Normalized = Scalar.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, track.ToLocal(e.Position).X);
    }

    float Allowed(float wanted) => Scalar.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);
}
