/*
 * Keeps a joint's place, its list of attached pieces and its life through a run. In the editor,
 * AttemptMoveToNewPosition moves the anchor and has its pieces follow, after PulledWithinReach has
 * shortened the move to what they allow. The inherited origin holds the built position:
 * SetNewPosition updates it, and ResetPosition goes back to it after a run. StartSimulation adds
 * the body and any twin, and StopSimulation removes them, so the two have to alternate.
 */
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.Pieces;

/// <summary>A joint of the bridge: fixed to the level or free, and a small round body in a run.</summary>
public sealed partial class AnchorBehaviourScript : BaseGamePiece
{
    public const float Radius = 0.12f;

    const float AngularDrag = 10;
    const int MostCorrections = 10;

    /// <summary>A fixed anchor.</summary>
    public bool isKinematic;

    public bool isMovable = true;
    /// <summary>
    /// Attached passes over destroyed entries, but the plain counts and isOrphan include them.
    /// AttachObject does not look for duplicates, and DetachObject takes out one entry at a time.
    /// </summary>
    public readonly List<SceneObject> _attachedObjects = [];
    public CircleCollider2D? circleShape;
    public Vector2 lastMoveAttemptPosition;

    /// <summary>The last move was refused because the pieces on the anchor, or the grid, would not let it get there.</summary>
    public bool lastMoveHeldBack;
    public bool exploded;

    public Vector2 GetPosition2() => Owner.Position2D;

    public void SetKinematic(bool value)
    {
        isKinematic = value;
        UpdateColor();
    }

    public void AttachObject(SceneObject go)
    {
        _attachedObjects.Add(go);
        // The first piece turns a ghost into an ordinary anchor for good, as detaching does not
        // restore the flag. An intro anchor keeps its marks hidden.
        if (!introLevelHack) (ghostAnchor, editorObject.Active) = (false, true);
        ghostDot.Active = false;
        if (shouldSplitForDrawBridge && go.Get<BaseConnectingPiece>() is { } piece)
            GiveChooser(piece, GetSplitJointChooserIndexForConnectingPiece(go));
    }

    public void DetachObject(SceneObject go) => _attachedObjects.Remove(go);

    public void DetachAllObjects() => _attachedObjects.Clear();

    public bool IsObjectAttached(SceneObject go) => _attachedObjects.Contains(go);

    /// <summary>
    /// This is the live list, so a caller that changes it changes the anchor.
    /// </summary>
    public List<SceneObject> GetAttachedObjects() => _attachedObjects;

    public int GetAttachedObjectsCount() => _attachedObjects.Count;

    public bool isOrphan() => _attachedObjects.Count == 0;

    public List<SceneObject> GetAttachedRoads() => _attachedObjects.FindAll(IsRoad);

    public int GetAttachedRoadsCount() => _attachedObjects.Count(IsRoad);

    public bool HasAttachedRoad() => _attachedObjects.Exists(IsRoad);

    /// <summary>Also true when nothing is attached.</summary>
    public bool OnlyRoadsAttached() => _attachedObjects.TrueForAll(IsRoad);

    /// <summary>
    /// Counts everything but roads and plain segments, so ropes, pistons and strong segments are
    /// included.
    /// </summary>
    public int GetAttachedNormalStrenghtCount() =>
        Attached<BaseGamePiece>().Count(piece => piece.objectType is not (ObjectType.Road or ObjectType.Segment));

    public int GetAttachedExtraStrengthCount() => Attached<BaseGamePiece>().Count(piece => piece.objectType == ObjectType.SegmentStrong);

    public bool HasSuspensionSegmentsAttached() =>
        Attached<BaseConnectingPiece>().Any(piece => piece.objectType == ObjectType.SuspensionSegment);

    /// <summary>
    /// Also true when no connecting piece is attached.
    /// </summary>
    public bool HasOnlySuspensionSegmentsAttached() =>
        Attached<BaseConnectingPiece>().All(piece => piece.objectType == ObjectType.SuspensionSegment);

    /// <summary>
    /// A road whose position has the same x as the anchor is on neither side, and a direction other
    /// than Left or Right gives an empty list.
    /// </summary>
    public List<SceneObject> GetRoadsOnSide(Direction direction) => GetAttachedRoads().FindAll(road =>
        direction == Direction.Right ? road.Position.X > Owner.Position.X : direction == Direction.Left && road.Position.X < Owner.Position.X);

    public SceneObject? GetRoadOnSide(Direction direction)
    {
        var roads = GetRoadsOnSide(direction);
        // More than one road is logged, yet the first is still returned; with none the result is
        // null.
        if (roads.Count > 1) Log.Error("Wrong number of roads when finding GetRoadOnSide! Should be 1 but is " + roads.Count);
        return roads.FirstOrDefault();
    }

    public SceneObject? GetNextAnchorOnRightSideConnectedByRoad() =>
        GetRoadOnSide(Direction.Right)?.Require<BaseConnectingPiece>().GetOtherAnchor(Owner);

    public SceneObject? GetOtherRoad(SceneObject? notThisRoad) => GetAttachedRoads().Find(road => road != notThisRoad);

    /// <summary>
    /// Left needs a strict majority: 2 of 3 roads give Left, while 1 of 2, or no roads at all, give
    /// Right.
    /// </summary>
    public Direction GetDirectionOfRoadSplit() =>
        2 * GetRoadsOnSide(Direction.Left).Count > GetAttachedRoadsCount() ? Direction.Left : Direction.Right;

    /// <summary>Moves as near to a point as its pieces reach.</summary>
    /// <returns>Whether it moved.</returns>
    public bool AttemptMoveToNewPosition(Vector2 pos, bool snapping)
    {
        lastMoveHeldBack = false;
        // A repeat of the last point ends here, so a pointer at rest does not make the pieces
        // flash again. lastMoveHeldBack is already cleared by then, even if that earlier attempt
        // was held back.
        if ((isKinematic && !isMovable) || HasSuspensionSegmentsAttached() || pos == lastMoveAttemptPosition) return false;
        lastMoveAttemptPosition = pos;
        // The start is noted now because PulledWithinReach moves the anchor while it searches; a
        // refused move has to be undone from here.
        var start = Owner.LocalPosition.XY();
        // With snapping on, a point that the pieces have pulled off the grid is refused rather
        // than rounded, since the rounded point could be out of reach again.
        if (PulledWithinReach(pos) is not { } reachable || (Controller.snapEnabled && !IsOnGrid(reachable)))
        {
            SetNewPosition(start, maintainRate: false);
            lastMoveHeldBack = true;
            return false;
        }
        SetNewPosition(reachable, maintainRate: true);
        return true;

        // The limit is on the squared distance, so it allows an error of 0.00001 units from
        // rounding.
        static bool IsOnGrid(Vector2 point) => Vector2.DistanceSquared(Controller.SnapToGrid(point, false), point) < 1e-10f;
    }

    public void SetNewPosition(Vector2 pos, bool maintainRate)
    {
        Owner.LocalPosition = pos.WithZ(Owner.LocalPosition.Z);
        origin = pos;
        foreach (var piece in Attached<BaseConnectingPiece>())
        {
            // While the anchor is being moved, a piston keeps its rate; when a refused move is
            // undone, it is reset like the other pieces.
            if (maintainRate && piece is PistonBehaviourScript piston) piston.ResetPositionAndMaintainRate();
            else piece.ResetPosition();
        }
    }

    /// <summary>A hard knock: the beams and ropes on it break, and it is thrown back.</summary>
    public void ExplodeAnchor(Vector2 v)
    {
        // Only the first knock of a run counts, as the flag stays set until StartSimulation clears
        // it.
        if (exploded) return;
        exploded = true;
        // The list also holds pieces that hang on the twin during a run, so the simulation anchors
        // are compared to spare those.
        foreach (var piece in Attached<BaseDistancePiece>())
            if (piece.simulationAnchorA == Owner || piece.simulationAnchorB == Owner) piece.ForceBreak();
        Owner.Get<Body2D>()?.AddForce(-v);
    }

    /// <summary>
    /// The position is that of the enclosing container, or else origin. It is not the anchor's
    /// current position, which a run may have changed.
    /// </summary>
    public override ObjectSaveParameters GetSaveParameters() =>
        new(objectID, 0, 0, Owner.GetInParents<CreatorAnchorContainer>()?.Owner.Position2D ?? origin, ObjectType.Anchor)
        {
            splitForDrawBridge = shouldSplitForDrawBridge,
            parentID = ParentRecordId,
            isKinematic = isKinematic,
        };

    public override void StartSimulation()
    {
        base.StartSimulation();
        // An inactive anchor gets no body, collider or twin.
        if (!Owner.ActiveInHierarchy) return;
        Owner.GetInChildren<AnchorEditorHoverEffect>(includeInactive: true)?.Stop();
        exploded = false;
        smallestDistanceBetweenSplitAnchors = minDistanceForMerging;
        Owner.Get<ExplodeAnchorOnCollision>()?.Reset();
        ShowEditorUI(false);

        // The body has to exist before CreateTwin, which adds a hinge to it.
        AddBody().Sleep();
        // A fixed anchor keeps its circle after a run, so one is added only when there is none.
        circleShape ??= Owner.Add(new CircleCollider2D { Radius = Radius, Material = PrefabManager.Instance.anchorBouncyMaterial });
        if (shouldSplitForDrawBridge) CreateTwin();
        alreadySnapped = false;
    }

    public override void StopSimulation()
    {
        base.StopSimulation();
        hingeObject.Active = attemptSnapOn = false;
        // The joints go before the body they are attached to. This includes the hinge to the twin,
        // so its field is cleared rather than discarded.
        foreach (var joint in Owner.GetAll<Joint2D>()) joint.DestroyNow();
        drawBridgeRevoluteJoint = null;
        Discard(ref splitAnchorForDrawBridge);
        if (!isKinematic) Discard(ref circleShape);
        Owner.Get<Body2D>()?.DestroyNow();
        // Comes last, when no body is left to move the anchor away from origin again.
        ResetPosition();
    }

    public override void ResetPosition()
    {
        base.ResetPosition();
        Owner.LocalPosition = origin.WithZ(Owner.LocalPosition.Z);
        Owner.Rotation = Quaternion.Identity;
    }

    protected override void OnCreate()
    {
        // The dot is for ghosts only: an intro anchor hides both the marks and the dot, even if it
        // is a ghost too.
        if (ghostAnchor || introLevelHack) (editorObject.Active, ghostDot.Active) = (false, !introLevelHack);
        UpdateColor();
        Messenger.AddListener(StaticStrings.PrepareForLevelTransition, HideStuffForTransition);
    }

    protected override void OnStart()
    {
        // Repeated from OnCreate so that a flag set in between still takes effect.
        if (introLevelHack) ghostDot.Active = editorObject.Active = false;
        UpdateColor();
        SetOutlineNormal();
    }

    protected override void OnDestroy()
    {
        // Without this, a later broadcast would still call the destroyed anchor.
        Messenger.RemoveListener(StaticStrings.PrepareForLevelTransition, HideStuffForTransition);
        splitAnchorForDrawBridge?.Destroy();
    }

    /// <summary>
    /// Goes by the component and not by objectType.
    /// </summary>
    static bool IsRoad(SceneObject o) => o.Get<RoadNewBehaviourScript>() != null;

    /// <summary>
    /// Reads the list lazily, so attaching or detaching inside a loop over the result makes the
    /// next step throw.
    /// </summary>
    IEnumerable<T> Attached<T>() where T : BaseGamePiece => _attachedObjects.Where(o => o.Exists()).Select(o => o.Get<T>()).OfType<T>();

    Body2D AddBody() => Owner.Add(new Body2D { Mass = massMultiplier, IsKinematic = isKinematic, AngularDrag = AngularDrag, SettlesGently = true });

    /// <returns>Null when the pieces cannot agree on a point.</returns>
    Vector2? PulledWithinReach(Vector2 point)
    {
        var corrections = 0;
        // Correcting for one piece can overstretch another, so passes repeat until one changes
        // nothing. If the first pass makes 2 corrections, a second runs with before at 2 and ends
        // the loop if it makes none. The -1 ensures a first pass.
        for (var before = -1; before != corrections;)
        {
            before = corrections;
            foreach (var piece in Attached<BaseConnectingPiece>())
            {
                var excess = piece.CorrectPositionForAnchor(Owner, point);
                if (excess == Vector2.Zero) continue;
                // The tenth correction gives up before it is applied, so at most nine take effect.
                if (++corrections == MostCorrections) return null;
                // The excess is how far the point lies beyond the piece's limit: (5, 0) with an
                // excess of (1, 0) becomes (4, 0).
                point -= excess;
                // The anchor goes to the corrected point before the piece flashes, so the red bar has the length the piece will keep.
                SetNewPosition(point, maintainRate: true);
                piece.ShowHighlightError();
            }
        }
        return point;
    }
}
