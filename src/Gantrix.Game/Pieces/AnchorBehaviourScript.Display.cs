/*
 * Controls how an anchor looks while it is edited and while it runs: building marks, hinge,
 * outline and filter ring. Most looks are child objects switched on and off according to
 * isKinematic, shouldSplitForDrawBridge, ghostAnchor and introLevelHack. UpdateColor has to be
 * called again after either of the first two changes, since nothing watches them.
 * PrepareForSimulation and ShowEditorUI each decide on the hinge from the pieces attached at that
 * moment.
 */
namespace Gantrix.Game.Pieces;

public sealed partial class AnchorBehaviourScript
{
    public enum OutlineState { Normal, Reachable }

    const float EditingDepth = -11, HighlightSpin = -200;

    /// <summary>Shows only a dot until a piece is attached.</summary>
    public bool ghostAnchor;

    /// <summary>Never shows its building marks.</summary>
    public bool introLevelHack;

    public required SceneObject editorObject, hingeObject, editorHighlight, editorSplit, ghostDot, outlines;
    public required SceneObject outlineNormalTop, outlineNormalBottom, outlineStaticTop, outlineStaticBottom;
    public required SceneObject fillNormalTop, fillNormalBottom, fillStaticTop, fillStaticBottom;
    public required SceneObject numLeft, numRight;
    public bool hideHingeAlways, showHingeAlways;
    public Color outlineNormalColor, outlineReachableColor;
    public OutlineState m_outlineState;

    LineRenderer? filterLine;

    bool HasBuildingMarks => !ghostAnchor && !introLevelHack;

    /// <summary>A free anchor is yellow and a fixed one has a look of its own; a split turns the lower half of either green.</summary>
    public void UpdateColor()
    {
        // The top half depends on isKinematic alone. A fixed anchor that is split therefore shows
        // the static top over the normal bottom, and a free one shows both normal halves.
        var fixedBottom = isKinematic && !shouldSplitForDrawBridge;
        editorSplit.Active = shouldSplitForDrawBridge;
        fillStaticTop.Active = outlineStaticTop.Active = isKinematic;
        fillNormalTop.Active = outlineNormalTop.Active = !isKinematic;
        fillStaticBottom.Active = outlineStaticBottom.Active = fixedBottom;
        fillNormalBottom.Active = outlineNormalBottom.Active = !fixedBottom;
        fillNormalTop.Require<Renderer>().Color = FilterLine.Yellow;
        fillNormalBottom.Require<Renderer>().Color = shouldSplitForDrawBridge ? new(0, 1, 0) : FilterLine.Yellow;
    }

    public void SetOutlineNormal() => SetOutline(OutlineState.Normal, outlineNormalColor);

    public void SetOutlineReachable() => SetOutline(OutlineState.Reachable, outlineReachableColor);

    public void SetHighlightVisible(bool value)
    {
        if (value) Owner.GetInChildren<AnchorEditorHoverEffect>()?.Stop();
    }

    public bool EditorHighlightShowing() => editorHighlight.Active;

    public void SetSplitNumbersVisible(bool value) => numLeft.Active = numRight.Active = value;

    public void HideStuffForTransition() => editorObject.Active = false;

    public void ShowStuffForConstructionMode()
    {
        if (HasBuildingMarks) editorObject.Active = true;
    }

    public override void PrepareForSimulation()
    {
        base.PrepareForSimulation();
        // showHingeAlways outranks hideHingeAlways and ghostAnchor, but not the roads: an anchor
        // with roads only, or with nothing attached, hides its hinge even then.
        hingeObject.Active = (showHingeAlways || !(hideHingeAlways || ghostAnchor)) && !OnlyRoadsAttached();
    }

    public override void SetToEditorMode() => MoveToDepth(EditingDepth);

    public override void ShowEditorUI(bool value)
    {
        if (HasBuildingMarks) editorObject.Active = value;
        if (introLevelHack) editorObject.Active = false;
        // The hinge and the building marks take turns. On a fixed anchor, showing the marks hides
        // the hinge, but hiding them does not bring it back; on a free one it returns if its flags
        // and pieces allow it.
        if (isKinematic ? value : !hideHingeAlways && !ghostAnchor && !OnlyRoadsAttached()) hingeObject.Active = !value;
    }

    public override void SetToSandboxMode(bool value) => editorObject.Active = !value;

    public void FlashHingeJoint()
    {
        if (!hingeObject.Active) return;
        // Full strength is set at once, so the flash shows before the tween's first step towards
        // 0.
        SetFlash(1);
        Tween.To(this, () => 1f, SetFlash, 0, 0.5f);

        void SetFlash(float amount)
        {
            foreach (var renderer in hingeObject.Renderers()) renderer.Values.SetFloat("_Flash", amount);
        }
    }

    public void CreateFilterLine()
    {
        // Removing the old ring first means that a second call still leaves just one.
        DestroyFilterLine();
        filterLine = FilterLine.Create("AnchorFilterLine", Owner);
        filterLine.SetCircle(new(0, 0, FilterLine.Depth), 0.7f, segments: 24);
    }

    public void DestroyFilterLine()
    {
        filterLine?.Owner.Destroy();
        // Clearing the field turns the two setters below into no-ops until a new ring is made.
        filterLine = null;
    }

    public void SetFilterLineVisible(bool value) => filterLine?.Owner.Active = value;

    public void SetFilterLineSelected(bool value) => filterLine?.SetSelected(value);

    protected override void OnUpdate()
    {
        // The angle comes from the clock and not from added steps, so the frame rate cannot change
        // the speed: at 2.7 the product is -540, which leaves -180. The remainder is taken before
        // the cast to float, to keep its precision as the clock grows.
        if (editorHighlight.Active) editorHighlight.LocalRotation = Rotations.AboutZ((float)(HighlightSpin * Time.RealNow % 360));
    }

    void SetOutline(OutlineState state, Color color)
    {
        // The field starts as Normal, so a first SetOutlineNormal tints nothing and the sprites
        // keep the colours they have.
        if (m_outlineState == state) return;
        m_outlineState = state;
        TintSprites(outlines, color);
    }
}

public sealed class AnchorEditorHoverEffect : Component
{
    public required SceneObject hoverEffect;

    public void Play() => hoverEffect.Active = true;

    public void Stop() => hoverEffect.Active = false;
}
