/*
 * Marks what the mouse can pick on a creator object by putting it on the HighlighterColliders
 * layer, and tells through virtual methods what a drag moves and which paths to show. The selected
 * flag is cleared through two Messenger broadcasts, listened to from OnStart until OnDestroy.
 * AnchorHighliter changes one answer, while AnchorPathHighliter shares only the layer.
 */
namespace Gantrix.Game.Creator;

/// <summary>A pickable part of a creator object, which knows what a drag on it should move.</summary>
public class CreatorHighliter : Component, IMouseListener
{
    public bool selected;

    /// <summary>
    /// Falls back to this object itself when it stands in no container.
    /// </summary>
    public virtual SceneObject? GetDraggableObject() => Owner.GetInParents<CreatorContainer>()?.Owner ?? Owner;

    public virtual bool CanMoveWithMouse() => true;

    public virtual bool ShowAnchorPaths() => false;

    public virtual bool ShowVehiclePaths() => false;

    /// <summary>Pulls each coordinate towards zero onto the quarter-unit grid.</summary>
    public virtual Vector2 AdjustPosition(Vector2 pos) => new((int)(pos.X * 100) / 25 * 0.25f, (int)(pos.Y * 100) / 25 * 0.25f);

    public void Off() => selected = false;

    /// <summary>
    /// Can only clear the flag: the named object keeps its state and is not selected by this.
    /// </summary>
    public void OffExcept(SceneObject go) => selected &= go == Owner;

    public void OnMouseEnter() => Log.Info("enter " + Owner.Name);

    public void OnMouseEnterEventIcon()
    {
    }

    public void OnMouseExitEventIcon()
    {
    }

    protected override void OnCreate() => Owner.Layer = GameLayers.HighlighterColliders;

    protected override void OnStart()
    {
        Messenger.AddListener<SceneObject>(StaticStrings.CreatorHideAllHighlitersExcept, OffExcept);
        Messenger.AddListener(StaticStrings.CreatorHideAllHighliters, Off);
    }

    protected override void OnDestroy()
    {
        // Must mirror OnStart, or the messenger would go on calling a destroyed component.
        Messenger.RemoveListener<SceneObject>(StaticStrings.CreatorHideAllHighlitersExcept, OffExcept);
        Messenger.RemoveListener(StaticStrings.CreatorHideAllHighliters, Off);
    }
}

public sealed class AnchorHighliter : CreatorHighliter
{
    public override bool ShowAnchorPaths() => true;
}

public sealed class AnchorPathHighliter : Component
{
    protected override void OnStart() => Owner.Layer = GameLayers.HighlighterColliders;
}
