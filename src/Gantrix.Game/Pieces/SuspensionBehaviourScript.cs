namespace Gantrix.Game.Pieces;

/// <summary>A sagging cable drawn in one stroke. It bears nothing itself: it lays anchors and segments along a circular arc.</summary>
public sealed class SuspensionBehaviourScript : BaseConnectingPiece
{
    const float MostSag = 2, AnchorDepth = -11;

    /// <summary>From A to B. The anchors are the inner ones only.</summary>
    public List<SceneObject> _segments = [], _anchors = [];

    /// <summary>Fixed by the first arc: changing the sag keeps it.</summary>
    public int _pieceCount;

    public float maxPieceLength = 2;
    public float circleRadius, circleStartAngle, circleFinishAngle, chordLength;

    /// <summary>The sag; negative for an arch.</summary>
    public float segmentHeight;

    public Vector2 handleOrigin;
    public Vector3 centrePoint;
    public required SceneObject movingHandle;
    public bool creatingFromUserProgressLoad;
    public bool createUndo = true;

    public static Vector2 CircularOffset(float radius, float angleInDegrees) => new Vector2(-radius, 0).Rotated(-angleInDegrees);

    public override WorldBehaviourScript.ObjectSaveParameters? GetSaveParameters() => SaveRecord(withParent: false, withSplits: false);

    /// <summary>Also leaves the circle's centre in <see cref="BaseGamePiece.origin"/>.</summary>
    public void CalculateCentralAngleAndRadius()
    {
        var chord = anchorB.Position2D - anchorA.Position2D;
        chordLength = Span;
        circleRadius = (segmentHeight + chordLength * chordLength / (4 * segmentHeight)) / 2;

        // This form of the central angle holds for an arch too, and for more than half a circle.
        var sweep = 4 * MathF.Atan2(2 * segmentHeight, chordLength);
        circleStartAngle = -90 - chord.Angle() - sweep * Scalar.RadiansToDegrees / 2;
        circleFinishAngle = circleStartAngle + sweep * Scalar.RadiansToDegrees;
        if (_pieceCount == 0) _pieceCount = (int)MathF.Ceiling(circleRadius * sweep / maxPieceLength);
        origin = centrePoint.XY() + new Vector2(-chord.Y, chord.X).Normalized() * (circleRadius - segmentHeight);
    }

    public List<Vector2> GetAnchorCoords() => [.. Enumerable.Range(1, Math.Max(0, _pieceCount - 1)).Select(DivisionPoint)];

    public void MoveHandleVerticallyBy(float amount)
    {
        var sag = segmentHeight + amount;
        if (MathF.Abs(sag) is > 0.05f and < 0.1f) sag = MathF.CopySign(0.1f, sag);
        segmentHeight = Scalar.Clamp(sag, -MostSag, MostSag);
        PlaceHandle();
        CalculateCentralAngleAndRadius();
        RepositionAnchors();
    }

    public void RepositionAnchors()
    {
        // Lists that it made itself are in order already, and x would scramble those of an arc that bulges past its ends.
        if (creatingFromUserProgressLoad)
        {
            _segments.Sort(ByX);
            _anchors.Sort(ByX);
        }
        if (_segments.Count == 0 || _anchors.Count == 0) return;

        for (var i = 1; i < _segments.Count && i <= _anchors.Count; i++)
        {
            var point = DivisionPoint(i);
            if (!point.IsFinite()) return;
            _anchors[i - 1].Position = point.WithZ(AnchorDepth);
            _anchors[i - 1].Require<BaseGamePiece>().origin = point;
        }
        foreach (var segment in _segments) segment.Require<BaseGamePiece>().ResetPosition();

        static int ByX(SceneObject a, SceneObject b) => a.Position.X.CompareTo(b.Position.X);
    }

    /// <summary>The handle stays hidden while anything else hangs on the arc.</summary>
    public void SetMovingHandleVisible(bool value) => movingHandle.Active = value && _anchors
        .Where(anchor => anchor.Exists() && anchor != anchorA && anchor != anchorB)
        .SelectMany(anchor => anchor.Require<AnchorBehaviourScript>().GetAttachedObjects())
        .All(piece => piece.Get<BaseConnectingPiece>()?.objectType == ObjectType.SuspensionSegment);

    /// <summary>Whether the sag can still be changed; not the base class's question.</summary>
    public new bool CanBeMoved() =>
        !_anchors.Exists(anchor => anchor.Exists() && anchor.Require<AnchorBehaviourScript>().GetAttachedObjectsCount() > 2);

    public void RefreshHandleVisibility()
    {
        if (CanBeMoved()) SetMovingHandleVisible(true);
    }

    public override bool CanBeDeleted() => true;

    public override void PrepareForSimulation()
    {
        base.PrepareForSimulation();
        SetMovingHandleVisible(false);
    }

    public override void StartSimulation()
    {
        base.StartSimulation();
        isSimulating = true;
        SetMovingHandleVisible(false);
    }

    public override void StopSimulation()
    {
        base.StopSimulation();
        RefreshHandleVisibility();
    }

    public void RemoveAllChildrenSegmentsAndAnchors()
    {
        foreach (var anchor in _anchors.FindAll(anchor => anchor.Exists())) Controller.OnDeletingSuspenionAnchor(anchor);
        foreach (var segment in _segments.FindAll(segment => segment.Exists()))
        {
            segment.Get<BaseConnectingPiece>()?.DetachFromAnchors();
            Controller.OnDeletingSuspenionSegment(segment);
        }
    }

    public List<SceneObject> GetSegments() => _segments;

    public List<SceneObject> GetAnchors() => _anchors;

    public void SetSegments(List<SceneObject> list) => _segments = list;

    public void SetAnchors(List<SceneObject> list) => _anchors = list;

    public void AddAnchor(SceneObject anchor) => _anchors.Add(anchor);

    public void AddSegment(SceneObject segment)
    {
        _segments.Add(segment);
        _pieceCount = _segments.Count;
    }

    public void SetCreatingFromUserProgressLoad(bool value) => creatingFromUserProgressLoad = value;

    public void SetCreateUndo(bool value) => createUndo = value;

    public void FlipAnchors() => (anchorA, anchorB) = (anchorB, anchorA);

    public void CenterPositionChanged() { }

    protected override void OnCreate() => objectType = ObjectType.Suspension;

    protected override void OnStart()
    {
        base.OnStart();
        Owner.Position = centrePoint = (anchorA.Position + anchorB.Position) / 2;
        origin = handleOrigin = centrePoint.XY();
        segmentHeight = Span * 0.1f;
        if (!creatingFromUserProgressLoad)
        {
            CalculateCentralAngleAndRadius();
            _anchors = Controller.CreateSuspensionAnchors(Owner, GetAnchorCoords(), createUndo);
            _segments = Controller.CreateSuspensionSegments(Owner, _anchors, createUndo);
        }
        PlaceHandle();
    }

    void PlaceHandle() => Owner.Position = new(handleOrigin.X, handleOrigin.Y - segmentHeight, 0);

    Vector2 DivisionPoint(int i) =>
        origin + CircularOffset(circleRadius, circleFinishAngle - (circleFinishAngle - circleStartAngle) / _pieceCount * i);
}

/// <summary>Sits on an arc's sag handle and passes drags on.</summary>
public sealed class SuspensionMoveHandleComponent : Component
{
    public SceneObject _suspension = null!;

    public void MoveHandleVerticallyBy(float amount) => _suspension.Require<SuspensionBehaviourScript>().MoveHandleVerticallyBy(amount);
}
