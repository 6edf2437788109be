namespace Gantrix.Engine.Widgets;

/// <summary>Fades, disables or lets the pointer through a whole tree. Nested groups combine.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer can hit the tree. A transparent group still blocks.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
