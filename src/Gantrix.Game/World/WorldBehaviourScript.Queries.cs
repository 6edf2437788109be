/*
 * Answers questions about the bridge from lists of scene objects: the anchors the player placed,
 * the level's static anchors, and the pieces by kind. Queries over the whole bridge join these
 * lists into one and filter it. Picking turns a pointer position into a point on the plane at
 * depth 0, then hands candidates to Closest with a radius that follows the zoom. Box and collider
 * queries ask Physics2D instead and climb from the collider to its element, while questions about
 * what is joined to what read the pieces attached to an anchor.
 */
namespace Gantrix.Game.World;

// Questions about the bridge. The orders of these lists decide ids, saves and ties, so they are fixed.
public sealed partial class WorldBehaviourScript
{
    const float FingerPixels = 40;
    const float MousePixels = 16;

    /// <summary>However far the camera is zoomed in, a mouse can pick an anchor anywhere on its disc.</summary>
    const float SmallestPickRadius = 0.2f;

    static readonly LayerMask RoadLayers = LayerMask.Of(GameLayers.Road, GameLayers.BridgePieceShipCollider);
    static readonly LayerMask ElementLayers = LayerMask.Of(GameLayers.GameObjects, GameLayers.Anchors, GameLayers.Road);

    /// <summary>
    /// Builds a new list, so a caller may change the bridge while walking it. Static anchors come
    /// before placed ones, the reverse of GetAllAnchors, and searches that take the first match
    /// depend on that.
    /// </summary>
    public List<SceneObject> GetAllSimulationObjects(bool includeStaticAnchors, bool anchorsFirst)
    {
        List<SceneObject> anchors = includeStaticAnchors ? [.. _staticAnchors, .. _anchors] : [.. _anchors];
        List<SceneObject> all = [.. _segments, .. _roads, .. _pistons, .. _suspensions, .. _cablesStrong, .. _suspensionSegments, .. _ropes];
        all.InsertRange(anchorsFirst ? 0 : all.Count, anchors);
        return all;
    }

    /// <summary>
    /// Ropes stand before the strong cables here and after them in GetAllSimulationObjects, so a
    /// position in one list does not fit the other.
    /// </summary>
    public List<SceneObject> GetAllConnectingObjects() =>
        [.. _segments, .. _roads, .. _pistons, .. _suspensions, .. _ropes, .. _suspensionSegments, .. _cablesStrong];

    public List<SceneObject> GetAllAnchors(bool includeStatic) => includeStatic ? [.. _anchors, .. _staticAnchors] : [.. _anchors];

    public List<SceneObject> GetAllDrawBridgeAnchors() => GetAllAnchors(true).FindAll(anchor => AnchorOf(anchor).shouldSplitForDrawBridge);

    public List<SceneObject> GetAllComponentsWithDepth(int depth) =>
        GetAllSimulationObjects(true, true).FindAll(go => ElementOf(go).depth == depth);

    /// <summary>
    /// Hands out the live list, not a copy as the joined lists are: adding or removing here changes
    /// the bridge itself.
    /// </summary>
    public List<SceneObject> GetAllBeams() => _segments;

    public SceneObject? GetLastSegmentPiece() => _segments.LastOrDefault();

    public SceneObject? GetLastRoadPiece() => _roads.LastOrDefault();

    public SceneObject? GetLastAnchor() => _anchors.LastOrDefault();

    public SceneObject? GetLastConnectingElement() => lastConnectingElement;

    /// <summary>
    /// Static anchors count too, so a level that has them is not empty even before the player
    /// builds.
    /// </summary>
    public bool IsBridgeEmpty() => GetAllSimulationObjects(true, true).Count == 0;

    public bool IsObjectInLists(SceneObject? go) => go != null && (_staticAnchors.Contains(go) || PlayerLists.Any(list => list.Contains(go)));

    public SceneObject? FindGameObjectByID(int id) => GetAllSimulationObjects(true, true).Find(go => ElementOf(go).objectID == id);

    /// <summary>
    /// One more than the largest id in use, or 1 for an empty bridge: ids 3 and 7 give 8. Nothing
    /// is reserved, so a second call gives the same number until an element in the lists carries
    /// the first.
    /// </summary>
    public int GenerateUniqueObjectID() => AllElements().Aggregate(0, (largest, element) => Math.Max(largest, element.objectID)) + 1;

    /// <summary>Numbers them on from the largest id in use, in their order, as one call of <see cref="GenerateUniqueObjectID"/> each would.</summary>
    void GiveFreshIDs(IEnumerable<BaseGamePiece> elements)
    {
        // Read once, as each call walks the whole bridge. With 7 as the largest id, three elements
        // get 8, 9 and 10.
        var next = GenerateUniqueObjectID();
        foreach (var element in elements) element.objectID = next++;
    }

    public float GetCameraSize() => MainCamera.Orthographic ? MainCamera.OrthographicSize : 0;

    /// <summary>
    /// World units at the current zoom: with a camera size of 9 on a screen 900 pixels high, 40
    /// pixels make 40 * 9 / 450 = 0.8 units.
    /// </summary>
    public float GetMinDistanceForFingerOperation() => FingerPixels * UnitsPerPixel;

    public Vector2 GetPosition(Vector2 mouseOrTouchPosition) =>
        Camera.FindMain() is { } camera ? CastRayToPlane(camera.ScreenPointToRay(mouseOrTouchPosition)).XY() : Vector2.Zero;

    /// <summary>
    /// A ray that yields no point at depth 0 falls back to its own origin, flattened onto the
    /// plane.
    /// </summary>
    public Vector3 CastRayToPlane(Ray ray) => ray.AtDepth(0) ?? ray.Origin with { Z = 0 };

    /// <summary>
    /// Only a tolerance of exactly 0 stands for the pick radius here; a negative one finds nothing,
    /// whereas OrPickRadius replaces it. Inactive anchors are passed over.
    /// </summary>
    public SceneObject? FindClosestAnchor(Vector2 pos, float tolerance) =>
        Closest(_anchors.Concat(_staticAnchors).Where(anchor => anchor.ActiveInHierarchy), pos, tolerance == 0 ? PickRadius : tolerance);

    public SceneObject? FindClosestMovableObject(Vector2 pos, float tolerance) => Closest(
        _anchors.Where(anchor => AnchorOf(anchor).isMovable).Concat(_suspensions.Where(arc => ElementOf(arc).CanBeMoved())),
        pos, OrPickRadius(tolerance));

    /// <summary>
    /// Static anchors are left out, and placed anchors win ties because they come first. Only if
    /// nothing removable is near enough does a suspension's move handle under the point stand in
    /// for its arc.
    /// </summary>
    public SceneObject? FindClosestRemovableObject(Vector2 pos, float tolerance) =>
        Closest(GetAllSimulationObjects(false, true).Where(go => ElementOf(go).CanBeDeleted()), pos, OrPickRadius(tolerance))
        ?? HandleAt<SuspensionMoveHandleComponent>(pos, GameLayers.SuspensionHandle)?._suspension;

    public SceneObject? FindClosestSelectableObject(Vector2 pos, float tolerance) =>
        Closest(GetAllSimulationObjects(true, true), pos, OrPickRadius(tolerance));

    /// <summary>
    /// With no limit on distance, the result is null only when there are no pistons.
    /// </summary>
    public SceneObject? FindClosestPistonToPoint(Vector2 point) => Closest(_pistons, point, float.PositiveInfinity);

    /// <summary>
    /// Goes by colliders, so a piston is hit anywhere along its shape and not just near its
    /// position.
    /// </summary>
    public SceneObject? FindPistonAt(Vector2 pos) =>
        Physics2D.OverlapCircleAll(pos, 0.2f, ElementLayers).Select(hit => hit.Owner.GetInParents<PistonBehaviourScript>()?.Owner)
            .FirstOrDefault(go => go != null);

    /// <summary>
    /// The list check drops elements that physics finds but the bridge does not own; static anchors
    /// pass that check, so they are excluded by name.
    /// </summary>
    public List<SceneObject> GetAllRemovableObjectsInArea(Vector2 topLeft, Vector2 bottomRight) =>
    [
        .. ElementsIn(topLeft, bottomRight, ElementLayers)
            .Where(element => element.CanBeDeleted() && IsObjectInLists(element.Owner) && !_staticAnchors.Contains(element.Owner))
            .Select(element => element.Owner),
    ];

    public SceneObject? GetAnchorAtPoint(Vector2 point, int precision) =>
        GetAllAnchors(true).Find(anchor => Utilities.ApproximatelyEquals(anchor.Position2D, point, precision));

    /// <summary>
    /// Compares origin exactly, while GetAnchorAtPoint compares the current position within a
    /// precision.
    /// </summary>
    public bool DoesAnchorExistsAtPoint(Vector2 point) => AllAnchors().Any(anchor => anchor.origin == point);

    public bool DoesAnchorHaveConnection(SceneObject? anchor) => anchor?.Get<AnchorBehaviourScript>()?.GetAttachedObjectsCount() > 0;

    public bool AlreadyConnected(SceneObject? anchorA, SceneObject? anchorB) => PiecesBetween(anchorA, anchorB).Any();

    public bool AlreadyConnected(Vector2 pointA, Vector2 pointB)
    {
        return AllPieces().Any(piece =>
            (StandsAt(piece.anchorA, pointA) && StandsAt(piece.anchorB, pointB))
                || (StandsAt(piece.anchorA, pointB) && StandsAt(piece.anchorB, pointA)));

        // The limit is on the squared distance, so points up to 0.00001 units apart count as the
        // same.
        static bool StandsAt(SceneObject? anchor, Vector2 point) =>
            anchor.Exists() && Vector2.DistanceSquared(AnchorOf(anchor).origin, point) < 1e-10f;
    }

    public bool ArePointsConnected(Vector2 a, Vector2 b) => AlreadyConnected(GetAnchorAtPoint(a, 100), GetAnchorAtPoint(b, 100));

    /// <summary>The force that a beam along a road adds to the road's breaking point: the last such beam's.</summary>
    public float RoadReinforceAmount(SceneObject? anchorA, SceneObject? anchorB) =>
        PiecesBetween(anchorA, anchorB).Aggregate(0f, (amount, piece) => ReinforcementBy(piece.objectType) ?? amount);

    /// <summary>What a piece of a kind adds to the breaking point of a road that it runs along, or null for a kind that adds nothing.</summary>
    public static float? ReinforcementBy(BaseGamePiece.ObjectType type) => type switch
    {
        BaseGamePiece.ObjectType.Segment => 300,
        BaseGamePiece.ObjectType.SegmentStrong => 600,
        _ => null,
    };

    /// <summary>
    /// Follows roads rightwards from anchorLeft, so the arguments must be in that order. The start
    /// itself is not compared: the same anchor given twice yields false.
    /// </summary>
    public bool AreAnchorsInterConnectedByRoad(SceneObject anchorLeft, SceneObject anchorRight)
    {
        // Each step goes to the right, so the walk cannot circle.
        for (var anchor = anchorLeft; anchor.Exists();)
        {
            anchor = AnchorOf(anchor).GetNextAnchorOnRightSideConnectedByRoad();
            if (anchor == anchorRight) return true;
        }
        return false;
    }

    public bool WouldCreateRoadSplitWithAnchors(SceneObject a, SceneObject? b)
    {
        return brushType == BrushType.BrushRoad && (WouldFork(AnchorOf(a)) || (b.Exists() && WouldFork(AnchorOf(b))));

        // Asks about one road more than there is now: a free anchor may join two roads, so it
        // forks when it already has two, and a fixed one when it has one.
        static bool WouldFork(AnchorBehaviourScript anchor) => anchor.GetAttachedRoadsCount() >= (anchor.isKinematic ? 1 : 2);
    }

    /// <summary>Only the middle of the line counts: its ends may well lie on roads.</summary>
    public bool AnyRoadIntersectingPoints(Vector2 a, Vector2 b) =>
        Physics2D.Linecast(Vector2.Lerp(a, b, 0.3f), Vector2.Lerp(a, b, 0.7f), RoadLayers) != null;

    /// <summary>
    /// Midway between the outermost static anchors, not their mean: anchors at -4, 0 and 10 give 3.
    /// </summary>
    public float FindApproximateCenterOfBridge() =>
        _staticAnchors.Count == 0 ? 0 : (_staticAnchors.Min(anchor => anchor.Position.X) + _staticAnchors.Max(anchor => anchor.Position.X)) / 2;

    public float GetLayoutWidth() => FarthestTerrainCorner().X;

    public float GetLayoutHeightOffset() => FarthestTerrainCorner().Y;

    public List<SceneObject> FindTagInChildren(string tag, SceneObject? parent, bool recursive) =>
        [.. Descendants(parent, recursive).Where(child => child.Tag == tag)];

    /// <summary>
    /// In a recursive search the deepest match on a branch is found before its ancestors, because
    /// descendants come first. The parent itself is not tested.
    /// </summary>
    public SceneObject? FindChildWithName(string name, SceneObject? parent, bool recursive) =>
        Descendants(parent, recursive).FirstOrDefault(child => child.Name == name);

    public SceneObject? FindChildWithTag(string tag, SceneObject? parent, bool recursive)
    {
        Log.Info("Searching for in " + tag + parent?.Name);
        return Descendants(parent, recursive).FirstOrDefault(child => child.Tag == tag);
    }

    float UnitsPerPixel => GetCameraSize() / (Screen.Height * 0.5f);

    /// <summary>
    /// How near the pointer must come to catch something. A fingertip's 40 pixels would keep a mouse from placing
    /// anchors a unit apart, so the mouse gets less, growing with the window as everything else on screen does.
    /// </summary>
    float PickRadius => pointerIsMouse
        ? MathF.Max(SmallestPickRadius, MousePixels * MathF.Max(1, Screen.Height / 900f) * UnitsPerPixel)
        : GetMinDistanceForFingerOperation();

    /// <summary>
    /// Built once and kept, so it holds references to the list objects: these must be cleared or
    /// edited in place, since a list put in a field later would be missed here. The static anchors
    /// are not among them, so callers handle those separately.
    /// </summary>
    List<SceneObject>[] PlayerLists =>
        field ??= [_anchors, _segments, _roads, _pistons, _suspensions, _cablesStrong, _suspensionSegments, _ropes];

    float OrPickRadius(float tolerance) => tolerance > 0 ? tolerance : PickRadius;

    static BaseGamePiece ElementOf(SceneObject go) => go.Require<BaseGamePiece>();

    static AnchorBehaviourScript AnchorOf(SceneObject go) => go.Require<AnchorBehaviourScript>();

    static PistonBehaviourScript PistonOf(SceneObject go) => go.Require<PistonBehaviourScript>();

    static SuspensionBehaviourScript ArcOf(SceneObject go) => go.Require<SuspensionBehaviourScript>();

    static bool IsFixedAnchor(SceneObject go) => go.Get<AnchorBehaviourScript>() is { isKinematic: true };

    /// <summary>
    /// Null for anything that is not part of an arc, and also when the parent has already been
    /// destroyed.
    /// </summary>
    static SuspensionBehaviourScript? ParentArcOf(SceneObject? go) =>
        go?.Get<BaseGamePiece>()?.parentObject is { } parent && parent.Exists() ? parent.Get<SuspensionBehaviourScript>() : null;

    /// <summary>Anchors first. Like the two below it walks a copy, so the bridge may change on the way.</summary>
    IEnumerable<BaseGamePiece> AllElements() => GetAllSimulationObjects(true, true).Select(ElementOf);

    IEnumerable<AnchorBehaviourScript> AllAnchors() => GetAllAnchors(true).Select(AnchorOf);

    IEnumerable<BaseConnectingPiece> AllPieces() => GetAllConnectingObjects().Select(go => go.Require<BaseConnectingPiece>());

    /// <summary>
    /// Read lazily from the anchor, so a caller that detaches pieces on the way must copy the
    /// result first, as Remove does. A null or an object that is no anchor gives an empty sequence.
    /// </summary>
    static IEnumerable<BaseConnectingPiece> PiecesAt(SceneObject? anchor) =>
        anchor?.Get<AnchorBehaviourScript>()?.GetAttachedObjects().Select(go => go.Require<BaseConnectingPiece>()) ?? [];

    /// <summary>
    /// The null check keeps a missing anchorB from being matched with a piece that has no anchor at
    /// its other end.
    /// </summary>
    static IEnumerable<BaseConnectingPiece> PiecesBetween(SceneObject? anchorA, SceneObject? anchorB) =>
        anchorA == null || anchorB == null ? [] : PiecesAt(anchorA).Where(piece => piece.GetOtherAnchor(anchorA) == anchorB);

    /// <summary>Each element once, however many of its colliders are in the box.</summary>
    static IEnumerable<BaseGamePiece> ElementsIn(Vector2 cornerA, Vector2 cornerB, LayerMask layers) =>
        Physics2D.OverlapAreaAll(cornerA, cornerB, layers).Select(hit => hit.Owner.GetInParents<BaseGamePiece>()).OfType<BaseGamePiece>()
            .Distinct();

    static T? HandleAt<T>(Vector2 pos, int layer) where T : Component =>
        Physics2D.OverlapCircleAll(pos, 0.01f, LayerMask.Of(layer)).FirstOrDefault()?.Owner.GetInParents<T>();

    /// <summary>Of two at the same distance the first wins.</summary>
    static SceneObject? Closest(IEnumerable<SceneObject> candidates, Vector2 pos, float within)
    {
        SceneObject? best = null;
        foreach (var candidate in candidates)
        {
            var distance = Vector2.Distance(candidate.Position2D, pos);
            // The limit shrinks to the best distance so far, and the comparison is strict. Within
            // 0.5, distances of 0.4, 0.4 and 0.3 pick the first, skip the second and end on the
            // third; one at exactly 0.5 would not count.
            if (distance < within) (best, within) = (candidate, distance);
        }
        return best;
    }

    /// <summary>Inactive ones too; each child comes after its own descendants.</summary>
    static IEnumerable<SceneObject> Descendants(SceneObject? parent, bool recursive) =>
        !parent.Exists() ? [] : recursive ? parent.Children.SelectMany(child => Descendants(child, true).Append(child)) : parent.Children;

    /// <summary>
    /// Takes the largest X and the largest Y separately, starting from zero: terrains at (5, -3)
    /// and (2, 4) give (5, 4). Neither value can be negative, and without a level group or terrain
    /// both are 0.
    /// </summary>
    Vector2 FarthestTerrainCorner() =>
        (currentLevelGroup?.GetAllInChildren<TerrainComponent>() ?? [])
            .Aggregate(Vector2.Zero, (far, terrain) => Vector2.Max(far, terrain.Owner.Position2D));
}
