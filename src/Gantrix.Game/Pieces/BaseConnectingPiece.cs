namespace Gantrix.Game.Pieces;

/// <summary>A piece between two anchors.</summary>
public partial class BaseConnectingPiece : BaseGamePiece
{
    /// <summary>How thick a piece is to the pointer and to ships.</summary>
    public const float Thickness = 0.2f;

    /// <summary>Once it has started, A is the left one.</summary>
    public SceneObject anchorA = null!, anchorB = null!;

    /// <summary>What it holds on to in a run: the anchors themselves or their split twins.</summary>
    public SceneObject simulationAnchorA = null!, simulationAnchorB = null!;

    public SceneObject? meshObject;
    public float startingDistance;

    Routine? errorHighlight;

    protected Vector2 EndA => (simulationAnchorA ?? anchorA).Position2D;

    protected Vector2 EndB => (simulationAnchorB ?? anchorB).Position2D;

    /// <summary>The distance between its ends now, not rounded.</summary>
    protected float Span => Vector2.Distance(EndA, EndB);

    bool HasAnchors => anchorA.Exists() && anchorB.Exists();

    /// <summary>The length as built, to hundredths.</summary>
    public float GetLength() => HasAnchors ? Utilities.ApproximateFloat(Vector2.Distance(anchorA.Position2D, anchorB.Position2D), 100) : 0;

    public float GetCurrentLength() =>
        simulationAnchorA.Exists() && simulationAnchorB.Exists() ? Utilities.ApproximateFloat(Span, 100) : GetLength();

    public float GetStartingDistance() => startingDistance;

    public Vector2 GetMidPoint() => anchorA.Position2D + (anchorB.Position2D - anchorA.Position2D) * 0.5f;

    public SceneObject? GetOtherAnchor(SceneObject? anchor) => anchor == anchorA ? anchorB : anchor == anchorB ? anchorA : null;

    public SceneObject? GetAnchorOnSide(WorldBehaviourScript.Direction direction) => direction switch
    {
        WorldBehaviourScript.Direction.Right => anchorB,
        WorldBehaviourScript.Direction.Left => anchorA,
        _ => null,
    };

    public void DetachFromAnchors()
    {
        anchorA?.Get<AnchorBehaviourScript>()?.DetachObject(Owner);
        anchorB?.Get<AnchorBehaviourScript>()?.DetachObject(Owner);
    }

    public void AdjustObjectScale() => Owner.SetLength(Span);

    public virtual void UpdateAngleForMesh() => Owner.LayBetween(EndA, EndB);

    public void UpdateMeshScale() => meshObject?.SetLength(Span);

    public virtual void SetMeshVisibility(bool val) => meshObject.EnableRenderers<MeshRenderer>(val);

    public override void StartSimulation()
    {
        base.StartSimulation();
        startingDistance = Span;
        maxStressPerceived = 0;
    }

    public override void StopSimulation()
    {
        base.StopSimulation();
        (simulationAnchorA, simulationAnchorB) = (anchorA, anchorB);
        isSimulating = false;
    }

    public override void ResetPosition()
    {
        base.ResetPosition();
        startingDistance = Span;
        PlaceChoosersLater();
    }

    public override void SetHighlightVisibility(bool value, float alpha)
    {
        FitHighlight();
        base.SetHighlightVisibility(value, alpha);
    }

    public void UpdateHighlightSize()
    {
        if (HasAnchors) highlightObject?.SetLength(GetLength());
    }

    /// <summary>Flashes red: this piece is what holds an anchor back.</summary>
    public void ShowHighlightError()
    {
        if (highlightObject == null) return;
        errorHighlight?.Stop();
        FitHighlight();
        highlightObject.Active = true;
        TintSprites(highlightObject, new(1, 0, 0));
        errorHighlight = StartRoutine(HideHighlightError());
    }

    public IEnumerator<Wait> HideHighlightError()
    {
        yield return Wait.RealSeconds(0.2f);
        highlightObject?.Active = false;
    }

    protected override void OnStart()
    {
        if (anchorA.Position.X > anchorB.Position.X) (anchorA, anchorB) = (anchorB, anchorA);
        (simulationAnchorA, simulationAnchorB) = (anchorA, anchorB);
        origin = Owner.Position2D;
        startingDistance = Span;
        isSimulating = false;
    }

    protected override void OnDestroy()
    {
        foreach (var chooser in splitChoosers) chooser.Destroy();
        splitChoosers.Clear();
    }

    /// <summary>Takes, at each end, the half of a split anchor that its chooser names.</summary>
    protected void ChooseSimulationAnchors() =>
        (simulationAnchorA, simulationAnchorB) = (SimulationAnchorAt(anchorA), SimulationAnchorAt(anchorB));

    /// <summary>Holds the simulation anchors at their present distance. A bar of a frame is over-relaxed, unless it can only sag.</summary>
    protected DistanceJoint2D JoinAnchors(bool maxDistanceOnly = false, bool sags = false) => simulationAnchorA.Add(new DistanceJoint2D
    {
        ConnectedBody = simulationAnchorB.Get<Body2D>(),
        Distance = Span,
        MaxDistanceOnly = maxDistanceOnly,
        OverRelaxed = !sags,
    });

    /// <summary>A body of its own beside the piece, at one of its simulation anchors.</summary>
    protected Body2D AddEndBody(string name, SceneObject anchor)
    {
        var end = new SceneObject(name).Spawn(Owner.Parent);
        end.Position = anchor.Position;
        return end.Add(new Body2D { SettlesGently = true });
    }

    /// <summary>Gives the piece its collider, or fits that to its length.</summary>
    protected BoxCollider2D FitCollider()
    {
        var box = Owner.Get<BoxCollider2D>() ?? Owner.Add(new BoxCollider2D { IsTrigger = true });
        box.Size = new(meshObject?.LocalScale.X ?? Span, Thickness);
        return box;
    }

    protected WorldBehaviourScript.ObjectSaveParameters? SaveRecord(bool withParent, bool withSplits)
    {
        if (!HasAnchors || anchorA.Get<AnchorBehaviourScript>() is not { } a || anchorB.Get<AnchorBehaviourScript>() is not { } b) return null;
        var record = new WorldBehaviourScript.ObjectSaveParameters(objectID, a.objectID, b.objectID, origin, objectType);
        if (withParent) record.parentID = ParentRecordId;
        if (withSplits && a.shouldSplitForDrawBridge) record.splitAID = GetSplitJointIndexForAnchor(anchorA);
        if (withSplits && b.shouldSplitForDrawBridge) record.splitBID = GetSplitJointIndexForAnchor(anchorB);
        return record;
    }

    // A road's highlight is stretched along with the road's own object.
    void FitHighlight()
    {
        if (objectType != ObjectType.Road) UpdateHighlightSize();
    }
}
