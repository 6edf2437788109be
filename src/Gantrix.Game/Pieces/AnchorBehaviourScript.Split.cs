namespace Gantrix.Game.Pieces;

// A split anchor runs as two bodies, itself and a twin, on a hinge that a hydraulic phase lets go and makes again.
public sealed partial class AnchorBehaviourScript
{
    /// <summary>The twin, during a run.</summary>
    public SceneObject? splitAnchorForDrawBridge;

    public bool shouldSplitForDrawBridge;
    public HingeJoint2D? drawBridgeRevoluteJoint;
    public bool attemptSnapOn, alreadySnapped;

    /// <summary>This is a twin.</summary>
    public bool isSplitJoint;

    public float smallestDistanceBetweenSplitAnchors = 1;
    public float rightMargin;
    public float minDistanceForMerging = 0.1f;

    List<Collider2D>? snapCandidates;

    AnchorBehaviourScript? Twin => splitAnchorForDrawBridge.Exists() ? splitAnchorForDrawBridge.Get<AnchorBehaviourScript>() : null;

    public void SetRightMargin(float val) => rightMargin = val;

    /// <summary>Toggles the split.</summary>
    /// <returns>The new state.</returns>
    public bool SetShouldSplitForDrawBridge()
    {
        shouldSplitForDrawBridge = !shouldSplitForDrawBridge;
        if (shouldSplitForDrawBridge)
        {
            Messenger.Broadcast(StaticStrings.AnchorSplit, Owner);
            CreateFilterLine();
        }
        else
        {
            DestroyFilterLine();
        }
        UpdateColor();
        UpdateSplitJointChoosers();
        SetSplitNumbersVisible(shouldSplitForDrawBridge && Controller.ShouldShowSplijtJoinChoosers());
        return shouldSplitForDrawBridge;
    }

    public void UpdateSplitJointChoosers()
    {
        foreach (var piece in Attached<BaseConnectingPiece>())
        {
            if (shouldSplitForDrawBridge) GiveChooser(piece, GetSplitJointChooserIndexForConnectingPiece(piece.Owner));
            else piece.RemoveSplitJointChooserForAnchor(Owner);
        }
    }

    public void TutorialForceSplitJointIndex()
    {
        foreach (var piece in Attached<BaseConnectingPiece>()) GiveChooser(piece, 0);
    }

    /// <summary>The side that a piece takes until the player says otherwise: 1 for the twin.</summary>
    public int GetSplitJointChooserIndexForConnectingPiece(SceneObject go) =>
        shouldSplitForDrawBridge && JoinsTwin(go.Require<BaseConnectingPiece>().GetMidPoint().X, freeTwinIsRight: true) ? 1 : 0;

    /// <summary>Also shows that half's hinge, now that something hangs on it.</summary>
    public SceneObject GetSimlationAnchorForIndex(int index)
    {
        var half = index == 1 && shouldSplitForDrawBridge ? Twin ?? this : this;
        if (!OnlyRoadsAttached()) half.hingeObject.Active = true;
        return half.Owner;
    }

    /// <summary>For a spring, which has no chooser and goes by where it lies.</summary>
    public SceneObject GetSimulationAnchor(SceneObject go) =>
        Twin is { } twin && JoinsTwin(go.Position.X, freeTwinIsRight: false) ? twin.Owner : Owner;

    public SceneObject GetSimulationAnchor() => Owner;

    public override bool ActivateDrawBridgePhase()
    {
        attemptSnapOn = alreadySnapped = false;
        smallestDistanceBetweenSplitAnchors = minDistanceForMerging;
        Discard(ref drawBridgeRevoluteJoint);
        Twin?.ActivateDrawBridgePhase();
        return shouldSplitForDrawBridge;
    }

    public void AttemptSnapBackFromDrawBridge()
    {
        attemptSnapOn = true;
        Twin?.AttemptSnapBackFromDrawBridge();
    }

    public void StopAttemptSnapBackFromDrawBridge()
    {
        if (!alreadySnapped) LookForClosestAnchorToSnap(force: true);
        attemptSnapOn = false;
        Twin?.StopAttemptSnapBackFromDrawBridge();
    }

    /// <summary>Locks on to a split anchor within reach, once the two have stopped closing in or when forced.</summary>
    public void LookForClosestAnchorToSnap(bool force)
    {
        AnchorBehaviourScript? closest = null;
        var gap = minDistanceForMerging;
        foreach (var hit in Physics2D.OverlapCircleAll(Owner.Position2D, 0, LayerMask.Of(GameLayers.Anchors), snapCandidates ??= []))
        {
            var distance = Vector3.Distance(hit.Owner.Position, Owner.Position);
            if (hit.Owner != Owner && distance < gap && hit.Owner.Get<AnchorBehaviourScript>() is { shouldSplitForDrawBridge: true } other)
                (closest, gap) = (other, distance);
        }
        if (closest == null) return;
        if (!force && gap < smallestDistanceBetweenSplitAnchors)
        {
            smallestDistanceBetweenSplitAnchors = gap;
            return;
        }

        (attemptSnapOn, alreadySnapped) = (false, true);
        HingeTo(closest);
        FlashHingeJoint();
        closest.FlashHingeJoint();
    }

    protected override void OnFixedUpdate()
    {
        if ((shouldSplitForDrawBridge || isSplitJoint) && attemptSnapOn && !alreadySnapped) LookForClosestAnchorToSnap(force: false);
    }

    void GiveChooser(BaseConnectingPiece piece, int index) =>
        piece.AddSplitJointChooserForAnchor(Owner, index, Controller.ShouldShowSplijtJoinChoosers());

    // A fixed anchor cannot move, so its twin goes to the side on which the moving span is likely to be.
    bool JoinsTwin(float pieceX, bool freeTwinIsRight)
    {
        var x = Owner.Position.X;
        if (pieceX != x)
        {
            var twinIsRight = isKinematic ? !(1 < x && x < rightMargin - 1) && IsLeftOfCentre() : freeTwinIsRight;
            return pieceX > x == twinIsRight;
        }
        if (Controller.FindClosestPistonToPoint(origin) is not { } piston) return false;
        return piston.Position.X != origin.X ? piston.Position.X > origin.X : isKinematic || !IsLeftOfCentre();

        bool IsLeftOfCentre() => x < Controller.FindApproximateCenterOfBridge();
    }

    void CreateTwin()
    {
        splitAnchorForDrawBridge = PrefabManager.Instance.anchor.Instantiate(Owner.Position, Quaternion.Identity, Owner.Parent);
        splitAnchorForDrawBridge.Name = $"Split({Owner.Name})";
        var twin = Twin!;
        (twin.isSplitJoint, twin.massMultiplier) = (true, massMultiplier);
        twin.editorObject.Active = twin.hingeObject.Active = false;
        twin.AddBody();
        HingeTo(twin);
    }

    void HingeTo(AnchorBehaviourScript other) =>
        drawBridgeRevoluteJoint = Owner.Add(new HingeJoint2D { ConnectedBody = other.Owner.Get<Body2D>() });
}
