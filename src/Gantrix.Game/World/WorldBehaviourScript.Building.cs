/*
 * Makes anchors and the pieces between them, moves anchors, and decides what may stand where.
 * Pieces go through ConnectAnchors, which spawns one into the list for its kind, ties it to its
 * two anchors and adds its price to budgetSpent. It checks only that the pair can take the brush:
 * reach, obstacles and money are for the caller to test first, as AutoTriangulate does. An arc
 * needs further steps once its ends are set: CreateSuspensionAnchors, then
 * CreateSuspensionSegments. AttemptAnchorMoveToPosition works the other way, moving first and
 * putting the anchor back if the result breaks a rule.
 */
using UndoKind = Gantrix.Game.World.UndoQueueBehaviourScript.UndoOperationType;

namespace Gantrix.Game.World;

// Making anchors and pieces, and the rules for where they may go.
public sealed partial class WorldBehaviourScript
{
    /// <summary>In place of an id: one more than the largest in use.</summary>
    const int FreshID = -1;

    const float AnchorDepth = -11;
    /// <summary>
    /// Radius of the circle that has to be free around a new or moved anchor.
    /// </summary>
    const float AnchorClearance = 0.12f;

    /// <summary>The title screen's bridge is thinner than a real one, to sit among the letters.</summary>
    static readonly Vector3 IntroScale = new(1, 1, 0.4f);

    static readonly LayerMask RoadObstacles = LayerMask.Of(GameLayers.Vehicles_1, GameLayers.RoadCollider);
    static readonly LayerMask AnchorObstacles = LayerMask.Of(GameLayers.Anchors, GameLayers.RoadCollider, GameLayers.CollidableEnv);

    /// <summary>
    /// A static anchor is kinematic and kept in a list of its own, which is why
    /// AttemptAnchorMoveToPosition refuses to move it. An explicitID above zero is kept as given,
    /// so that an anchor can come back under the id it had; anything else gets a fresh one.
    /// </summary>
    public SceneObject CreateAnchorAtPosition(Vector2 pos, bool isStatic, bool createUndo, int explicitID)
    {
        var go = SpawnInUserGroup(Prefabs.anchor, "anchor", pos.WithZ(AnchorDepth), Quaternion.Identity);
        (isStatic ? _staticAnchors : _anchors).Add(go);
        // Counted after the anchor has joined its list, so the first one is Anchor1. The number is
        // only a label; objectID is what identifies an anchor.
        go.Name = $"Anchor{_anchors.Count + _staticAnchors.Count}";

        var anchor = AnchorOf(go);
        anchor.origin = pos;
        anchor.depth = currentDepth;
        anchor.SetKinematic(isStatic);
        anchor.objectID = explicitID > 0 ? explicitID : GenerateUniqueObjectID();
        if (createUndo) AddUndoOperationToQueue(UndoKind.Create, go);
        anchor.hideHingeAlways = false;
        if (IsIntro)
        {
            go.LocalScale = IntroScale;
            anchor.introLevelHack = anchor.ghostAnchor = true;
        }
        anchor.rightMargin = RightmostTerrainX;
        anchor.SetToEditorMode();
        return go;
    }

    /// <summary>
    /// Takes in an anchor that already exists, and gives it an id only if it has no positive one.
    /// </summary>
    public void AddStaticAnchor(SceneObject go)
    {
        _staticAnchors.Add(go);
        if (ElementOf(go).objectID <= 0) ElementOf(go).objectID = GenerateUniqueObjectID();
    }

    /// <param name="fromUserProgress">Part of a bridge being loaded: made quietly.</param>
    /// <returns>The new piece; null if the two cannot be joined with this brush.</returns>
    public SceneObject? ConnectAnchors(
        SceneObject? anchorA, SceneObject? anchorB, BrushType thisBrushType, bool createUndo, int explicitID, bool fromUserProgress,
        bool playSound)
    {
        // Refuses an anchor joined to itself, an anchor that is missing or gone, and a pair that
        // has no place left for this brush.
        if (anchorA == anchorB || !anchorA.Exists() || !anchorB.Exists() || !CanConnectWithBrush(anchorA, anchorB, thisBrushType)) return null;
        var go = thisBrushType switch
        {
            BrushType.BrushRoad => ConnectWithRoad(anchorA, anchorB),
            BrushType.BrushSegment => ConnectWithSegment(),
            BrushType.BrushSegmentStrong => ConnectWithSegmentStrong(),
            BrushType.BrushPiston => ConnectWithPiston(),
            BrushType.BrushRope => ConnectWithRope(),
            BrushType.BrushCableStrong => ConnectWithCableStrong(),
            BrushType.BrushSuspension => ConnectWithSuspension(fromUserProgress, createUndo),
            BrushType.BrushSuspensionSegment => ConnectWithSuspensionSegment(),
            _ => null,
        };
        if (go == null)
        {
            Log.Error("ERROR! GameObject cannot be null");
            return null;
        }
        if (IsIntro)
        {
            go.LocalScale = IntroScale;
            // A rope or cable has to be told the scale as well, on top of the scale of its object.
            go.Get<BaseRopePiece>()?.SetScale(IntroScale);
        }

        var piece = go.Require<BaseConnectingPiece>();
        lastConnectingElement = go;
        (piece.anchorA, piece.anchorB) = (anchorA, anchorB);
        piece.objectID = explicitID > 0 ? explicitID : GenerateUniqueObjectID();

        // The piece lays itself out when it starts. Until then it must already be in its place and in the
        // spending, for the sake of whatever else is built in this frame.
        go.Position2D = (anchorA.Position2D + anchorB.Position2D) / 2;
        piece.startingDistance = Vector2.Distance(anchorA.Position2D, anchorB.Position2D);
        budgetSpent += GetCostFor(BaseConnectingPiece.ObjectTypeToBrush(piece.objectType), piece.startingDistance);

        if (createUndo) AddUndoOperationToQueue(UndoKind.Create, go);
        AnchorOf(anchorA).AttachObject(go);
        AnchorOf(anchorB).AttachObject(go);
        // A loaded piece skips the broadcast, the counters, the sound and the working depth, so
        // playSound has no effect together with fromUserProgress.
        if (!fromUserProgress) AnnounceConnection(piece, thisBrushType, playSound);
        if (TutorialActive) go.Get<PistonBehaviourScript>()?.DisableSlider();

        levelChangedWithLastTouch = true;
        // Piece 12 between anchors 3 and 7 gets a name ending in 12--3_7.
        go.Name += $"{piece.objectID}--{ElementOf(anchorA).objectID}_{ElementOf(anchorB).objectID}";
        piece.SetToEditorMode();
        // The full recount at the end of the frame replaces the price added to budgetSpent above,
        // so the running sum cannot drift.
        RefreshSpendingAfterFrame();
        return go;
    }

    public SceneObject ConnectWithRoad(SceneObject anchorA, SceneObject anchorB)
    {
        // RoadAngle gives the same turn whichever anchor comes first, so a road drawn from right
        // to left is not upside down.
        var turn = Rotations.AboutZ(RoadAngle(anchorA.Position2D, anchorB.Position2D));
        var road = SpawnInUserGroup(Prefabs.road, "road", (anchorA.Position + anchorB.Position) / 2, turn);
        _roads.Add(road);
        return road;
    }

    public SceneObject ConnectWithSegment() => SpawnPiece(Prefabs.segment, "wood", _segments);

    public SceneObject ConnectWithSegmentStrong() => SpawnPiece(Prefabs.segmentStrong, "steel", _segments);

    public SceneObject ConnectWithPiston() => SpawnPiece(Prefabs.piston, "piston", _pistons);

    public SceneObject ConnectWithRope() => SpawnPiece(Prefabs.rope, "rope", _ropes);

    public SceneObject ConnectWithCableStrong() => SpawnPiece(Prefabs.cableStrong, "cable", _cablesStrong);

    public SceneObject ConnectWithSuspensionSegment() => SpawnPiece(Prefabs.suspensionSegment, "suspensionsegment", _suspensionSegments);

    public SceneObject ConnectWithSuspension(bool fromUserProgress, bool createUndo)
    {
        // ConnectAnchors sets the arc's ends only after this method returns, so its inner anchors
        // and segments cannot be made yet. The two flags stay on the arc to tell how it was
        // created.
        var go = SpawnPiece(Prefabs.suspension, "suspension", _suspensions);
        ArcOf(go).creatingFromUserProgressLoad = fromUserProgress;
        ArcOf(go).createUndo = createUndo;
        return go;
    }

    public SceneObject CreateStaticRoad(Vector3 pos)
    {
        ExtraDebugInstantiateMessage("staticroad", false);
        // Belongs to the level and not to the bridge: it joins neither the user group nor _roads,
        // so it is not priced or counted.
        var road = Prefabs.staticRoad.Instantiate(pos, Quaternion.Identity);
        ExtraDebugInstantiateMessage("staticroad", true);
        return road;
    }

    public SceneObject? CreateProp(string fullPath)
    {
        // An unknown path is logged and gives null, which the caller has to handle.
        var prop = Template.Find(fullPath)?.Instantiate();
        if (prop == null) Log.Error("Object not found when instantiating prop " + fullPath);
        return prop;
    }

    /// <summary>
    /// Called in pairs around a spawn, first with false and then with true. A false without its
    /// true in the log marks a spawn that did not finish.
    /// </summary>
    public void ExtraDebugInstantiateMessage(string s, bool created)
    {
        if (Settings.IsExtraDebugEnabled()) Log.Info($"{s} {created}");
    }

    /// <summary>Two anchors carry at most one road and one other piece. Suspension arcs and their segments do not count.</summary>
    public bool CanConnectWithBrush(SceneObject? anchorA, SceneObject? anchorB, BrushType thisBrush)
    {
        bool hasRoad = false, hasOther = false;
        foreach (var piece in PiecesBetween(anchorA, anchorB))
        {
            hasRoad |= piece.objectType == BaseGamePiece.ObjectType.Road;
            hasOther |= CanLieAlongRoad(BaseConnectingPiece.ObjectTypeToBrush(piece.objectType));
        }
        // With a road in place, wood may still be added but a suspension may not. With a road and
        // a rope in place, neither another road nor a piece of steel fits.
        return thisBrush == BrushType.BrushRoad ? !hasRoad : !hasOther && (!hasRoad || CanLieAlongRoad(thisBrush));
    }

    /// <summary>A road must keep clear of vehicles and of the level's own roads; a tutorial may have rules of its own.</summary>
    public bool CanConnectPoints(Vector2 a, Vector2 b, BrushType bt, bool showNotification)
    {
        // Where a tutorial has constraints, they decide alone and the obstacles below are not
        // looked at.
        if (tutorialManager.Exists() && tutorialManager.constrainsExist) return tutorialManager.CanConnectPoints(a, b, brushType);
        if (bt != BrushType.BrushRoad) return true;
        // A thin box laid along the road: from (0, 0) to (3, 4) it is 5 long and 0.2 thick,
        // centred on (1.5, 2) and turned by about 53 degrees.
        var size = new Vector2(Vector2.Distance(a, b), 0.2f);
        if (Physics2D.OverlapBoxAll((a + b) / 2, size, RoadAngle(a, b), RoadObstacles).Count == 0) return true;
        if (showNotification) Hud.DisplayErrorBoxWithText(Terms.Get("CanCreateRoadHere"));
        return false;
    }

    public bool CanCreateAnchorAtPosition(Vector2 pos, SceneObject? excludeObject, bool includeGameObjects)
    {
        var excluded = excludeObject?.Get<AnchorBehaviourScript>();
        var layers = includeGameObjects ? AnchorObstacles | ElementLayers : AnchorObstacles;
        // Every hit must be excused, and no hits at all means there is room. A hit that belongs to
        // no game piece, such as terrain, blocks. A piece is excused if it is the excluded anchor,
        // is attached to that anchor, or lies at another depth during complex editing.
        return Physics2D.OverlapCircleAll(pos, AnchorClearance, layers).All(hit =>
            hit.Owner.GetInParents<BaseGamePiece>() is { } element
            && (element == excluded || excluded?.IsObjectAttached(element.Owner) == true
                || (complexEditingEnabled && element.depth != currentDepth)));
    }

    public List<SceneObject> CreateSuspensionAnchors(SceneObject suspension, List<Vector2> coords, bool createUndo) => coords.ConvertAll(coord =>
    {
        // Uses an anchor already at the point if one is found and makes one otherwise. Either way
        // it now belongs to the arc and can no longer be moved by itself. The anchors come back in
        // the order of coords, and CreateSuspensionSegments relies on that order.
        var anchor = AnchorOf(GetAnchorAtPoint(coord, 100) ?? CreateAnchorAtPosition(coord, false, createUndo, FreshID));
        anchor.parentObject = suspension;
        anchor.massMultiplier = 1;
        anchor.isMovable = false;
        anchor.isPartOfSuspension = true;
        return anchor.Owner;
    });

    public List<SceneObject> CreateSuspensionSegments(SceneObject suspension, List<SceneObject> anchors, bool createUndo)
    {
        var arc = ArcOf(suspension);
        // The arc's own ends close the chain, so they must be set by now. Three inner anchors make
        // a chain of five and up to four segments.
        List<SceneObject?> chain = [arc.anchorA, .. anchors, arc.anchorB];
        var segments = new List<SceneObject>();
        for (var i = 1; i < chain.Count; i++)
        {
            var segment = ConnectAnchors(chain[i - 1], chain[i], BrushType.BrushSuspensionSegment, createUndo, FreshID, false, true);
            // A pair that cannot be joined is left out, so the result may be shorter than the
            // chain suggests.
            if (segment == null) continue;
            ElementOf(segment).parentObject = suspension;
            segments.Add(segment);
        }
        // Shown last, when the arc is complete. AnnounceConnection hides the handle again once
        // something else is built on one of the arc's anchors.
        if (!OnTutorialLevel) arc.SetMovingHandleVisible(true);
        return segments;
    }

    /// <summary>Joins an anchor to every other in reach, so that wood and steel come out as triangles.</summary>
    public void AutoTriangulate(SceneObject? anchor, BrushType thisBrushType)
    {
        if (!anchor.Exists() || !Triangulates(thisBrushType)) return;
        var from = anchor.Position2D;
        foreach (var other in GetAllAnchors(true))
        {
            if (other == selectedAnchor || other == anchor) continue;
            if (AnchorOf(other).ghostAnchor) return;
            var to = other.Position2D;
            // Each Build raises budgetSpent at once, so the next anchor is judged with that piece
            // paid for. With a budget of 1000, no allowance and 600 spent, a first piece of wood
            // 1.5 long brings the total to 870; a second would make 1140 and is refused.
            var distance = Vector2.Distance(from, to);
            // The price comes last, because a refusal is shown to the player.
            if (distance <= drawingMaxLength && IsWithinReach(distance, thisBrushType) && CanConnectWithBrush(anchor, other, thisBrushType)
                && !AnyRoadIntersectingPoints(from, to) && CanConnectPoints(from, to, thisBrushType, true) && CanAfford(thisBrushType, distance))
                Build(anchor, other, thisBrushType);
        }
    }

    public bool AttemptAnchorMoveToPosition(Vector2 pos)
    {
        if (!selectedAnchor.Exists()) return false;
        DeselectAllObjects();
        if (selectedAnchor.Get<AnchorBehaviourScript>() is not { } anchor) return false;
        // A fixed anchor cannot move at all, so the drawing in progress is ended too.
        if (anchor.isKinematic)
        {
            InterruptDrawing();
            moveHappened = false;
            return RefuseMove();
        }

        // Roads are tested before anything moves, each along its new line from pos to its other
        // anchor. The test stays silent, so that RefuseMoveOnce can show its box a single time.
        var roads = PiecesAt(anchor.Owner).Where(piece => piece.objectType == BaseGamePiece.ObjectType.Road);
        if (!roads.All(road => CanConnectPoints(pos, road.GetOtherAnchor(anchor.Owner)!.Position2D, BrushType.BrushRoad, false)))
            return RefuseMoveOnce("CanCreateRoadHere");

        var before = anchor.Owner.Position2D;
        // The result is false on both sides of the &&. lastMoveHeldBack only decides whether the
        // player is told that the target was too far.
        if (!anchor.AttemptMoveToNewPosition(pos, true)) return anchor.lastMoveHeldBack && RefuseMoveOnce("TooFar");
        moveHappened = true;
        // Room and price are checked after the move, from where the anchor really stands and from
        // the lengths its pieces now have. budgetSpent is left alone until the move is accepted,
        // so a refusal has no total to restore.
        var hasRoom = CanCreateAnchorAtPosition(anchor.Owner.Position2D, anchor.Owner, false);
        var spending = CalculateTotalSpentMoney();
        if (hasRoom && !ExceedsSpendingLimit(spending))
        {
            budgetSpent = spending;
            UpdateBudgetUI();
            return true;
        }

        // Back to where it stood. Lack of room is reported ahead of lack of money when both apply.
        anchor.SetNewPosition(before, true);
        if (!hasRoom) return RefuseMoveOnce(null);
        Hud.DisplayNoMoreMoney();
        return RefuseMove();
    }

    /// <summary>
    /// A move that a rule forbids says so, as a refused piece does; once in a drag, because the pointer tries again at every
    /// step of the grid.
    /// </summary>
    /// <param name="term">What the box says, or nothing but the sound.</param>
    bool RefuseMoveOnce(string? term)
    {
        // Returns false whether or not it speaks, so callers can hand the result straight back.
        if (moveRefusalShown) return false;
        moveRefusalShown = true;
        if (term == null) Sounds.PlayErrorSound();
        else Hud.DisplayErrorBoxWithText(Terms.Get(term));
        return false;
    }

    /// <summary>Moves one of two anchors so that the current brush just spans them, unless that is a threshold too far.</summary>
    public bool AttemptToMoveAnchorsCloser(SceneObject a, SceneObject b, float threshold)
    {
        // Negative when the anchors are closer than the brush reaches, and the mover is then
        // pushed away. With a reach of 4, anchors 4.5 apart are drawn 0.5 closer and anchors 3.5
        // apart are moved 0.5 further apart.
        var excess = Vector3.Distance(a.Position, b.Position) - ReachOf(brushType);
        if (!(excess < threshold)) return false;
        var (first, second) = (AnchorOf(a), AnchorOf(b));
        // The anchor without a road moves. If neither has one, the anchor with fewer pieces moves,
        // and the second does on a tie. If both have one, the second moves.
        var movesFirst = !first.HasAttachedRoad()
            && (second.HasAttachedRoad() || first.GetAttachedObjectsCount() < second.GetAttachedObjectsCount());
        var (mover, towards) = movesFirst ? (first, b.Position2D) : (second, a.Position2D);
        var from = mover.Owner.Position2D;
        // When the chosen anchor is fixed the attempt fails; the other one is not tried in its
        // place.
        return !mover.isKinematic && mover.AttemptMoveToNewPosition(from + excess * (towards - from).Normalized(), false);
    }

    public bool ShouldAnchorHaveVisibleHinge(SceneObject anchor) => true;

    public bool ShouldForceRoadCreation(SceneObject anchor) => false;

    public void SetCanCreateJoints(bool value) => canCreateJoints = value;

    public void PerformAnchorHingeVisibilityStuffAfterLoad()
    {
        foreach (var anchor in _anchors) AnchorOf(anchor).hideHingeAlways = false;
    }

    /// <summary>Whether one more rope or cable may be drawn as a swinging line; each level of the setting allows five.</summary>
    public bool CanUseVerlet() =>
        _ropes.Count(go => go.Require<RopeBehaviourScript>().IsUsingVerlet())
        + _cablesStrong.Count(go => go.Require<CableStrongBehaviourScript>().IsUsingVerlet()) < Settings.ropeDynamics * 5;

    /// <summary>
    /// Changes only how elements look, not their depth: anchors away from the working depth lose
    /// their editor display and other pieces turn transparent. Pieces built during complex editing
    /// take currentDepth, and CanCreateAnchorAtPosition then ignores elements at other depths.
    /// </summary>
    public void SetWorkingDepth(int newDepth)
    {
        currentDepth = newDepth;
        complexEditingPlane = new Plane(-Vector3.UnitZ, newDepth);
        foreach (var element in AllElements())
        {
            var isAtDepth = element.depth == currentDepth;
            if (element is AnchorBehaviourScript) element.ShowEditorUI(isAtDepth);
            else element.Owner.GetAllInChildren<MeshRenderer>()
                .ForEach(r => r.Material = isAtDepth ? Prefabs.defaultMaterial : Prefabs.defaultTransparentMaterial);
        }
    }

    public void IncreaseWorkingDepth() => SetWorkingDepth(currentDepth + 2);

    public void DecreaseWorkingDepth() => SetWorkingDepth(currentDepth - 2);

    static float ReachOf(BrushType brush) => BaseConnectingPiece.MaxObjectLengthForBrushType(brush);

    static bool IsWithinReach(float length, BrushType brush) => Utilities.FloatLessOrEqualThan(length, ReachOf(brush));

    /// <summary>
    /// The pattern takes in both brushes before the &amp;&amp; applies, so the setting switches off
    /// steel as well as wood.
    /// </summary>
    static bool Triangulates(BrushType brush) =>
        Settings.autoTriangulateEnabled && brush is BrushType.BrushSegment or BrushType.BrushSegmentStrong;

    /// <summary>
    /// Answers two questions in CanConnectWithBrush: which pieces fill the second place between two
    /// anchors, and which brushes may join a road there. A brush added here changes both.
    /// </summary>
    static bool CanLieAlongRoad(BrushType brush) =>
        brush is BrushType.BrushSegment or BrushType.BrushSegmentStrong or BrushType.BrushPiston
            or BrushType.BrushRope or BrushType.BrushCableStrong;

    /// <summary>From 0 to 180 degrees, whichever way the line runs.</summary>
    static float RoadAngle(Vector2 a, Vector2 b) => (b.Y < a.Y ? a - b : b - a).Angle();

    /// <summary>Null for a brush that makes no piece.</summary>
    List<SceneObject>? ListFor(BrushType brush) => brush switch
    {
        BrushType.BrushRoad => _roads,
        BrushType.BrushSegment or BrushType.BrushSegmentStrong => _segments,
        BrushType.BrushPiston => _pistons,
        BrushType.BrushRope => _ropes,
        BrushType.BrushSuspension => _suspensions,
        BrushType.BrushSuspensionSegment => _suspensionSegments,
        BrushType.BrushCableStrong => _cablesStrong,
        _ => null,
    };

    /// <summary>A piece of the player's making: heard, and part of the current undo step.</summary>
    SceneObject? Build(SceneObject? from, SceneObject to, BrushType brush) => ConnectAnchors(from, to, brush, true, FreshID, false, true);

    /// <summary>
    /// An anchor of the player's making: movable, and part of the undo history.
    /// </summary>
    SceneObject BuildAnchor(Vector2 pos) => CreateAnchorAtPosition(pos, false, true, FreshID);

    /// <summary>
    /// The piece starts at the origin without a turn, and ConnectAnchors puts it between its
    /// anchors afterwards.
    /// </summary>
    SceneObject SpawnPiece(Template template, string debugName, List<SceneObject> list)
    {
        list.Add(SpawnInUserGroup(template, debugName, Vector3.Zero, Quaternion.Identity));
        return list[^1];
    }

    SceneObject SpawnInUserGroup(Template template, string debugName, Vector3 position, Quaternion rotation)
    {
        ExtraDebugInstantiateMessage(debugName, false);
        // Position and turn are set on the draft, before Spawn, so the object is already in its
        // place when it enters the scene.
        var draft = template.Draft();
        (draft.LocalPosition, draft.LocalRotation) = (position, rotation);
        draft.Spawn(currentUserGroup);
        ExtraDebugInstantiateMessage(debugName, true);
        return draft;
    }

    void AnnounceConnection(BaseConnectingPiece piece, BrushType brush, bool playSound)
    {
        Messenger.Broadcast(StaticStrings.AnchorsConnected);
        // Has to come after the piece has joined its list, because the amounts used are counted
        // from the lists.
        UpdateResourceLimitUI();
        if (playSound) Sounds.PlayConnectionSoundForBrush(brush);
        if (complexEditingEnabled) piece.depth = currentDepth;
        if (IsResourceLimited(brush))
            UI.ShowLimitedResourceUsedPanelString(
                $"{GetLocalizedStringForBrushType(brush)} {Terms.Get("Available")}: {AmountLeftForResource(brush)}");
        // An arc's own segments are excepted, or building them would hide the handle of the arc
        // they belong to. If both anchors belong to arcs, only the arc of anchorA is affected.
        if (brush != BrushType.BrushSuspensionSegment) (ParentArcOf(piece.anchorA) ?? ParentArcOf(piece.anchorB))?.SetMovingHandleVisible(false);
    }

    /// <summary>
    /// Sounds at every call, unlike RefuseMoveOnce, and returns false for the caller to pass on.
    /// </summary>
    bool RefuseMove()
    {
        levelChangedWithLastTouch = true;
        Sounds.PlayErrorSound();
        return false;
    }
}
