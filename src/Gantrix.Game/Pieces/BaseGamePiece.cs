namespace Gantrix.Game.Pieces;

/// <summary>Anything placed in a bridge, with the steps by which the world controller takes it from building to a run and back.</summary>
public class BaseGamePiece : Component
{
    /// <summary>The numbers are stored in saves.</summary>
    public enum ObjectType { Anchor, Road, Segment, SegmentStrong, Piston, Rope, Suspension, SuspensionSegment, CableStrong, Count }

    public int objectID = -1;

    /// <summary>Where it was built, and where it returns after a run.</summary>
    public Vector2 origin;

    public float massMultiplier = 1;
    public bool isSimulating;
    public ObjectType objectType;
    public bool isPartOfSuspension;

    /// <summary>The suspension arc that made it.</summary>
    public SceneObject? parentObject;

    public int parentId = -1;
    public int depth;
    public bool isBroken;
    public SceneObject? highlightObject;
    public bool unbreakable;

    protected static WorldBehaviourScript Controller => WorldBehaviourScript.Instance;

    /// <summary>What a save holds for <see cref="parentObject"/>.</summary>
    protected int ParentRecordId => parentObject.Exists() && parentObject.Get<BaseGamePiece>() is { } parent ? parent.objectID : -1;

    public virtual WorldBehaviourScript.ObjectSaveParameters? GetSaveParameters() => null;

    public virtual bool DrawBridgeUp() => false;

    public virtual bool DrawBridgeDown() => false;

    /// <returns>Whether it takes part in the hydraulic phase that is beginning.</returns>
    public virtual bool ActivateDrawBridgePhase() => false;

    public virtual void UpdatePosition() { }

    public virtual void StartSimulation() => isBroken = false;

    public virtual void StopSimulation() => StopRoutines();

    public virtual void SetHighlightVisibility(bool value, float alpha)
    {
        if (highlightObject == null || (value && highlightObject.Active)) return;
        highlightObject.Active = value;
        if (value) TintSprites(highlightObject, Color.White.WithAlpha(alpha));
    }

    public virtual void ResetPosition() => ShowGeometry(true);

    public virtual void PrepareForSimulation() => MoveToDepth(0);

    public virtual void SetToEditorMode() => MoveToDepth(-10);

    public virtual void ForceBreak() => ReportBreak(1);

    public virtual void ShowEditorUI(bool value) { }

    public virtual bool CanBeDeleted() => !IsPartOfSuspensionBridge();

    public virtual bool CanBeMoved() => !IsPartOfSuspensionBridge();

    public virtual void SetToSandboxMode(bool value) { }

    public bool IsBroken() => isBroken;

    public void ShowGeometry(bool value) => Owner.EnableRenderers<Renderer>(value);

    public bool IsPartOfSuspensionBridge() => parentObject.Exists() && parentObject.Get<BaseGamePiece>()?.objectType == ObjectType.Suspension;

    /// <summary>Tumbles it out of the bridge's plane, as when a ship has run into it.</summary>
    public void PlayFakeDepthAnimation(float zDepth, float duration)
    {
        if (!unbreakable) StartRoutine(StartFakeZAnimation(zDepth, duration));
    }

    protected static void TintSprites(SceneObject root, Color color)
    {
        foreach (var sprite in root.GetAllInChildren<SpriteRenderer>(includeInactive: true)) sprite.Color = color;
    }

    /// <summary>Destroys at once: a joint left to the end of the step would hold for one step more.</summary>
    protected static void Discard<T>(ref T? element) where T : SceneElement
    {
        element?.DestroyNow();
        element = null;
    }

    /// <summary>Tells the world controller, once in a run.</summary>
    protected void ReportBreak(float force)
    {
        if (isBroken) return;
        isBroken = true;
        Controller.JointWasBroken(Owner, force);
    }

    protected void MoveToDepth(float z) => Owner.Position = Owner.Position with { Z = z };

    // On the fixed clock, because turning a road turns its body.
    IEnumerator<Wait> StartFakeZAnimation(float zDepth, float duration)
    {
        var random = Chance.Simulation;
        var tumble = new Vector3(random.Next(100), random.Next(100), random.Next(100)).Normalized();
        for (var t = 0f; t <= 1; t += Time.FixedDelta / duration)
        {
            if (!isSimulating) yield return Wait.FixedStep;
            MoveToDepth(Scalar.Clamp01(MathF.Sin(t * MathF.PI / 2)) * zDepth);
            Owner.EulerAngles += tumble;
            yield return Wait.FixedStep;
        }
    }
}
