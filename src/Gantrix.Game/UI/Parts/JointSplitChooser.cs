/*
 * Lets the player pick which half of a split joint a piece uses, and lights up that piece under
 * the mouse. Clicks go through Cycle to SetIndex, which redraws the number. Hiding, leaving and
 * destroying the badge all end in HighlightPiece(false), so that the piece does not stay lit.
 */
namespace Gantrix.Game.UI.Parts;

/// <summary>The numbered badge beside a split joint that says, and on a click changes, which half of it a piece holds on to.</summary>
public sealed class JointSplitChooser : Component, IMouseListener
{
    const int AboveTheBridge = 4100;

    public int index;
    public Texture? number1, number2;
    public SceneObject? connectedPiece, connectedAnchor;
    public int maxIndex = 1;
    public bool interactable;

    bool highlighting;

    SpriteRenderer Badge => Owner.Require<SpriteRenderer>();

    public void Show(bool value)
    {
        interactable = value;
        if (!value) HighlightPiece(false);
        // Only the alpha hides the badge, so interactable has to stop clicks and hover.
        Badge.Color = Color.White.WithAlpha(value ? 1 : 0);
    }

    /// <summary>
    /// With maxIndex 1 the index runs 0, 1, 0.
    /// </summary>
    public void Cycle() => SetIndex(index + 1 > maxIndex ? 0 : index + 1);

    public void SetIndex(int value)
    {
        index = value;
        UpdateLabel();
    }

    public void UpdateLabel()
    {
        if (index is 0 or 1) Badge.Texture = index == 0 ? number1 : number2;
    }

    void IMouseListener.OnMouseClick()
    {
        if (!interactable) return;
        Cycle();
        Owner.GetInChildren<TutorialSplitJointChooser>()?.Cycle();
    }

    void IMouseListener.OnMouseOver() => HighlightPiece(interactable);

    void IMouseListener.OnMouseExit() => HighlightPiece(false);

    protected override void OnStart() => (Badge.SortingOrder, Badge.AlwaysOnTop) = (AboveTheBridge, true);

    protected override void OnDestroy() => HighlightPiece(false);

    // A selected piece wears the same highlight, and keeps it.
    void HighlightPiece(bool shown)
    {
        if (shown == highlighting) return;
        highlighting = shown;
        // A destroyed or selected piece is skipped, yet highlighting has already changed. With no
        // world, nothing counts as selected.
        if (connectedPiece.Exists() && WorldBehaviourScript.Existing?.IsObjectSelected(connectedPiece) != true)
            connectedPiece.Get<BaseConnectingPiece>()?.SetHighlightVisibility(shown, 0.3f);
    }
}
