/*
 * Draws a curve between two dragged ends and keeps markers spaced along it. The positions of the
 * two handle objects are the only source of the shape: Curve is rebuilt from them at each use, and
 * the line, chordLength, posT and the markers are derived from it. A stroke runs through
 * StartDrawingFrom, ContinueDrawingTo and Finish, and markers appear only at Finish. After a
 * change of shape, UpdateArcTracerLine must run before markers are counted, because NodesFor
 * divides the chordLength that it stores.
 */
namespace Gantrix.Game.World;

/// <summary>The line tracer's curve, with its two handles, its length and evenly spaced markers along it.</summary>
public sealed class ArcTracer : Component
{
    /// <summary>
    /// A marker's place together with its parameter on the curve, which lets ClosestPointOnLineTo
    /// search between neighbouring markers.
    /// </summary>
    public readonly record struct PositionT(Vector2 pos, float t);

    const float Depth = -20;
    const float ShortestSpan = 2;
    const int StraightPreset = 0;
    const int MostNodes = 500;

    public required LineRenderer arcTracerVectorLine;
    public required ArcTracerHandle handleA, handleB;
    public required Template nodeTemplate;
    public required SceneObject closestPointNode, lengthInfoBox;

    public bool mirrorHandles = true;
    public int density;
    public float chordLength;
    public bool dragging;
    public int sagTensionPreset = 2;

    readonly List<SceneObject> nodes = [];
    /// <summary>
    /// Replaced together with the markers in ResetNodes, so that posT[i] belongs to nodes[i].
    /// </summary>
    PositionT[] posT = [];

    TracerCurve Curve => new(handleA.Owner.Position2D, handleB.Owner.Position2D, handleA.GetHandlePosition(), handleB.GetHandlePosition());

    public bool IsTracerVisible() => arcTracerVectorLine.IsActiveAndEnabled;

    public bool IsDraggingHandles() => dragging;

    public List<SceneObject> GetNodes() => nodes;

    public float GetDefaultSag() => sagTensionPreset switch { StraightPreset => 0, 1 => 0.2f, 3 => 0.4f, _ => 0.3f };

    public float GetDefaultTension() => sagTensionPreset switch { StraightPreset => 0, 1 => 0.35f, 3 => 0.6f, _ => 0.5f };

    public void StartDrawingFrom(Vector2 p)
    {
        Clear();
        mirrorHandles = true;
        handleA.Owner.Position = handleB.Owner.Position = p.WithZ(Depth);
    }

    public void ContinueDrawingTo(Vector2 p)
    {
        // The end is moved first, since the handles are then laid out from the curve between both
        // ends. This puts back the preset's shape on each move of the stroke.
        handleB.Owner.Position = p.WithZ(Depth);
        CalculateHandlePositions();
        handleA.abDistance = handleB.abDistance = Vector2.Distance(Curve.A, Curve.B);
        arcTracerVectorLine.Enabled = true;
        UpdateArcTracerLine();
    }

    /// <returns>False for a curve too short to keep.</returns>
    public bool Finish()
    {
        // Measures the straight distance between the ends, not the curve; a span of exactly 2 is
        // kept.
        if (Vector2.Distance(Curve.A, Curve.B) < ShortestSpan)
        {
            Clear();
            return false;
        }
        TraceNodes();
        return true;
    }

    public void Clear()
    {
        arcTracerVectorLine.Enabled = closestPointNode.Active = dragging = false;
        ShowHandles(false);
        ResetNodes([]);
    }

    public void TraceNodes()
    {
        Respace();
        ShowHandles(sagTensionPreset != StraightPreset);
        // ShowHandles(false) also hides the length label, so a straight line needs it switched on
        // again here.
        lengthInfoBox.Active = IsTracerVisible();
    }

    /// <summary>
    /// Stores the preset without redrawing; it takes effect when the handles are next laid out.
    /// </summary>
    public void SetShapeSilent(int t) => sagTensionPreset = t;

    /// <summary>
    /// Lays the handles out anew from the preset, so a shape dragged by hand is lost.
    /// </summary>
    public void SetShape(int t)
    {
        sagTensionPreset = t;
        CalculateHandlePositions();
        TraceNodes();
    }

    public void Flip()
    {
        // SetHandles takes only the two handles from the flipped curve; the ends stay where they
        // are.
        SetHandles(Curve.Flipped());
        Respace();
    }

    public bool ToggleTangetLock() => mirrorHandles = !mirrorHandles;

    /// <summary>A straight line has no handles to show.</summary>
    public void ShowHandles(bool value)
    {
        // Only showing is refused for a straight or hidden line; hiding must go through, as Clear
        // asks for it after switching the line off.
        if (value && (sagTensionPreset == StraightPreset || !IsTracerVisible())) return;
        handleA.SetHandleVisible(value);
        handleB.SetHandleVisible(value);
        lengthInfoBox.Active = value;
    }

    public void IncreaseDensity() => SetDensity(density + 1);

    public void DecreaseDensity() => SetDensity(density - 1);

    public void DensityChanged() => SetDensity(density);

    /// <summary>
    /// Keeps gaps between about 1 and 4 along the curve: a length of 20 allows 6 to 21 markers.
    /// Only the number changes here; DensityChanged applies it to the markers.
    /// </summary>
    public void ClampDensity() => density = Math.Clamp(density, NodesFor(4), NodesFor(1));

    /// <summary>The fewest markers that leave no gap longer than the given length.</summary>
    public void CalculateSpacingForDistance(float maxLength)
    {
        // Gaps are chords, never longer than their stretch of curve, so a few more markers always do on a curve that can be filled.
        const int MostExtraNodes = 16;
        var fewest = NodesFor(maxLength);
        for (var count = fewest; count <= fewest + MostExtraNodes; count++)
        {
            // Each try rebuilds the markers, so the count that passes is already in place on
            // return.
            SetDensity(count);
            // After Skip(1) the index still starts at 0, so posT[i] is the marker just before
            // node.
            if (!posT.Skip(1).Where((node, i) => Utilities.FloatGreaterThan(Vector2.Distance(posT[i].pos, node.pos), maxLength)).Any()) return;
        }
    }

    /// <summary>The point of the curve nearest to a position, among those that a piece from an anchor can reach. It is marked.</summary>
    public bool ClosestPointOnLineTo(Vector2 pos, float range, float maxDistance, Vector2 anchorPos, out Vector2 returnPos)
    {
        Vector2? best = null;
        if (posT.Length > 0)
        {
            // The nearest marker narrows the search to the stretch between its two neighbours,
            // which is then walked in fine steps of t. At the first marker that stretch is markers
            // 0 to 1.
            var nearest = Enumerable.Range(0, posT.Length).MinBy(i => Vector2.Distance(posT[i].pos, pos));
            var (curve, limit, end) = (Curve, range + 0.1f, posT[Math.Min(nearest + 1, posT.Length - 1)].t);
            for (var t = posT[Math.Max(nearest - 1, 0)].t; t <= end; t += 0.0001f)
            {
                var point = curve.PointAt(t);
                // The limit shrinks to the distance of each accepted point, so a later point must
                // be strictly closer. Points beyond maxDistance from the anchor never count.
                if (Vector2.Distance(point, pos) < limit && Utilities.FloatLessOrEqualThan(Vector2.Distance(point, anchorPos), maxDistance))
                    (best, limit) = (point, Vector2.Distance(point, pos));
            }
        }
        returnPos = best ?? Vector2.Zero;
        closestPointNode.Position = returnPos.WithZ(Depth);
        return closestPointNode.Active = best != null;
    }

    public void LineTracerInterruptFollowing() => closestPointNode.Active = false;

    public bool PositionOfClosestNodeTo(float tolerance, Vector2 pos, out Vector2 nodePos)
    {
        // Takes the first marker in list order that is closer than the tolerance.
        var node = nodes.Find(node => Vector2.Distance(node.Position2D, pos) < tolerance);
        nodePos = node?.Position2D ?? Vector2.Zero;
        return node != null;
    }

    public bool ActiveBetweenPoints(Vector2 a, Vector2 b) =>
        (Utilities.ApproximatelyEquals(Curve.A, a, 100) && Utilities.ApproximatelyEquals(Curve.B, b, 100))
        || (Utilities.ApproximatelyEquals(Curve.A, b, 100) && Utilities.ApproximatelyEquals(Curve.B, a, 100));

    public void BeginDragHandle(PointerEvent e)
    {
        dragging = true;
        // Markers are dropped for the length of the drag, so each move redraws only the line;
        // EndDragHandle spaces them again.
        ResetNodes([]);
        lengthInfoBox.Active = false;
    }

    public void HandleBeingMovedBy(Vector2 delta, ArcTracerHandle handle)
    {
        // The direction is taken before either handle moves, or the mirrored move would be
        // reflected about a changed line.
        var along = (handleB.GetHandlePositionWorld() - handleA.GetHandlePositionWorld()).Normalized();
        handle.MoveHandleBy(delta);
        // Reflect reverses the part of the move that lies along the handles and keeps the part
        // across: with handles side by side, a move of (1, 2) gives the other (-1, 2).
        if (mirrorHandles) (handle == handleA ? handleB : handleA).MoveHandleBy(Vector2.Reflect(delta, along));
        UpdateArcTracerLine();
    }

    public void EndDragHandle(PointerEvent e)
    {
        dragging = false;
        Respace();
        lengthInfoBox.Active = IsTracerVisible();
    }

    /// <summary>Spaces the markers by walking the curve: quicker than evening them out, but the last gap takes what is left.</summary>
    public void UpdateNodePositions()
    {
        // With fewer than two markers, or no length, the spacing and the step below would divide
        // by zero.
        if (nodes.Count < 2 || chordLength <= 0) return;
        var (curve, spacing, started) = (Curve, chordLength / (nodes.Count - 1), DateTime.UtcNow);
        (nodes[0].Position, nodes[^1].Position) = (curve.A.WithZ(Depth), curve.B.WithZ(Depth));
        var next = 1;
        // A length of 10 with 6 markers gives a spacing of 2 and steps of 0.001 in t. A marker is
        // set down at the first step that is farther than the spacing from the one before.
        for (var t = 0f; t < 1 && next < nodes.Count - 1; t += 1 / (chordLength * 100))
            if (Vector2.Distance(curve.PointAt(t), nodes[next - 1].Position2D) > spacing) nodes[next++].Position = curve.PointAt(t).WithZ(Depth);
        Log.Info(FormattableString.Invariant($"{spacing}"));
        Log.Info(FormattableString.Invariant($"T: {(DateTime.UtcNow - started).TotalSeconds}"));
    }

    protected override void OnCreate() => Clear();

    protected override void OnStart() => sagTensionPreset = SettingsManager.Instance.sagTensionPreset;

    // The allowance keeps a span of exactly five pieces from being rounded up to six.
    int NodesFor(float gap) => (int)MathF.Min(MostNodes, MathF.Ceiling(chordLength / MathF.Max(gap, 0.1f) - 1e-4f) + 1);

    void CalculateHandlePositions() => SetHandles(TracerCurve.Sagging(Curve.A, Curve.B, GetDefaultSag(), GetDefaultTension()));

    void SetHandles(TracerCurve curve)
    {
        handleA.MoveHandleTo(curve.HandleA, false);
        handleB.MoveHandleTo(curve.HandleB, false);
    }

    void UpdateArcTracerLine()
    {
        var curve = Curve;
        chordLength = curve.CalculateChordLength();
        // Eight points per rounded unit of length: 10.4 gives 80. The minimum of 2 keeps count - 1
        // from being zero, and i / (count - 1f) runs from exactly 0 to 1, so both ends are drawn.
        var count = Math.Clamp((int)MathF.Round(chordLength) * 8, 2, 8 * MostNodes);
        arcTracerVectorLine.Points.Clear();
        for (var i = 0; i < count; i++) arcTracerVectorLine.Points.Add(curve.PointAt(i / (count - 1f)).WithZ(Depth));
        lengthInfoBox.Position = curve.PointAt(0.5f).WithZ(Depth);
        lengthInfoBox.GetInChildren<TextRenderer>()?.Text = FormattableString.Invariant($"{chordLength:0.00}m");
    }

    /// <summary>
    /// Returns to gaps of at most 2 along the curve, dropping any density chosen before. A length
    /// of 10 gives 6 markers.
    /// </summary>
    void Respace()
    {
        UpdateArcTracerLine();
        SetDensity(NodesFor(2));
    }

    void SetDensity(int count)
    {
        density = Math.Clamp(count, 2, MostNodes);
        // A hidden line gets no markers, but the density is remembered.
        ResetNodes(arcTracerVectorLine.Enabled ? Babylon() : []);
    }

    /// <summary>Where the markers go: at equal distances, found by repeated averaging.</summary>
    PositionT[] Babylon() => Curve.EvenPoints(density);

    void ResetNodes(PositionT[] positions)
    {
        posT = positions;
        foreach (var spare in nodes.Skip(positions.Length)) spare.DestroyNow();
        // Destroyed markers must leave the list before it is filled up, or they would be counted
        // and then positioned. Surviving ones are reused: going from 6 to 4 destroys two, and
        // going back creates two.
        nodes.RemoveAll(node => !node.Exists());
        while (nodes.Count < positions.Length) nodes.Add(nodeTemplate.Instantiate(Owner));
        for (var i = 0; i < positions.Length; i++) nodes[i].Position = positions[i].pos.WithZ(Depth);
    }
}
