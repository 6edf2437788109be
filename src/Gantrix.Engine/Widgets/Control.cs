namespace Gantrix.Engine.Widgets;

/// <summary>What a control multiplies its target's colour by in each state.</summary>
public readonly record struct ControlColors(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static ControlColors Plain => new(Color.White, Color.White, Color.White, Color.White);
}

/// <summary>Something that the player can operate. It lights up under the pointer, darkens when pressed and fades when disabled.</summary>
public abstract class Control : WidgetPart, IPointerHandler
{
    const float HoverShade = 0.14f, PressedShade = -0.12f, ShadePerSecond = 1.6f;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the state: by default the one on its own object.</summary>
    public Graphic? Target { get => field ??= Owner.Get<Graphic>(); set; }

    public ControlColors Colors { get; set; } = ControlColors.Plain;

    public float DisabledOpacity { get; set; } = 0.4f;

    /// <summary>How far it is drawn lower while held.</summary>
    public float PressDepth { get; set; }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Its own switch and that of every group above it.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var o = Owner; o != null; o = o.Parent)
                if (o.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            return Interactable;
        }
    }

    internal float Opacity => Interactable ? 1 : DisabledOpacity;

    internal float Sink => IsPressed && IsHovered ? PressDepth : 0;

    public void Select() => EventSystem.Selected = Owner;

    bool IPointerHandler.Handles(PointerEventType type) => type <= PointerEventType.Click || AlsoHandles(type);

    void IPointerHandler.OnPointer(PointerEventType type, PointerEvent e)
    {
        if (type is PointerEventType.Enter or PointerEventType.Exit) IsHovered = type == PointerEventType.Enter;
        if (e.Button != MouseButton.Left) return;
        if (type == PointerEventType.Up) IsPressed = false;
        if (!IsInteractable) return;
        if (type == PointerEventType.Down) IsPressed = true;
        Operate(type, e);
    }

    protected override void OnDisable() => IsHovered = IsPressed = false;

    internal override void AfterLayout()
    {
        if (Target is not { } target) return;
        var lit = IsHovered && IsInteractable;
        target.Tint = !Interactable ? Colors.Disabled : !lit ? Colors.Normal : IsPressed ? Colors.Pressed : Colors.Highlighted;
        target.Shade = lit && IsPressed ? PressedShade : Scalar.MoveTowards(target.Shade, lit ? HoverShade : 0, ShadePerSecond * Time.RealDelta);
    }

    internal virtual void OnSelected(bool selected) { }

    private protected virtual bool AlsoHandles(PointerEventType type) => false;

    /// <summary>The left button's and fingers' events, while it is interactable.</summary>
    private protected abstract void Operate(PointerEventType type, PointerEvent e);
}
