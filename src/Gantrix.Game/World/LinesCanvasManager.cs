/*
 * Shows, hides and places the guide lines used while building, and passes the tracer calls on to
 * one ArcTracer. Callers give flat points, and the drag, auxiliary, circle and cross hair methods
 * add the shared depth. OnCreate starts with everything hidden and has HideAll run again whenever
 * the WorldDestroyed message comes. Over a simulation run, lineTracerPreviousVisibility remembers
 * whether a curve was showing, and LineTracerClear forgets it.
 */
namespace Gantrix.Game.World;

/// <summary>The lines that guide building, and the one way in to the line tracer. It lives as long as the game.</summary>
public sealed class LinesCanvasManager : Singleton<LinesCanvasManager>
{
    const float Depth = -20;
    const float CircleGrowSeconds = 0.2f;

    public LineRenderer dragLine = null!, dragLineExtension = null!, circleDistanceLine = null!, crossHair = null!;
    public ArcTracer arcTracer = null!;
    public ErrorLocation errorLocation = null!;
    public List<LineRenderer> auxiliaryLines = [];
    public bool lineTracerPreviousVisibility;

    public void HideAll()
    {
        dragLine.Owner.Active = dragLineExtension.Owner.Active = circleDistanceLine.Owner.Active = crossHair.Owner.Active = false;
        AuxSetVisibile(false, -1);
        // This also drops the remembered visibility, without which the end of a run could bring
        // back a curve that has been cleared.
        LineTracerClear();
    }

    public void SetDragLinePoints(Vector2 a, Vector2 b) => dragLine.SetPoints(a.WithZ(Depth), b.WithZ(Depth));

    public void SetDragLineVisible(bool value) => dragLine.Owner.Active = value;

    public void SetDragLineExtensionPoints(Vector2 a, Vector2 b)
    {
    }

    public void SetDragLineExtensionVisible(bool value) => dragLineExtension.Owner.Active = value;

    public void SetCrossHairCenter(Vector2 pos) => crossHair.Owner.Position = pos.WithZ(Depth);

    public void SetCrossHairVisible(bool value) => crossHair.Owner.Active = value;

    public void SetDistanceCircleCenter(Vector2 a) => circleDistanceLine.Owner.Position = a.WithZ(Depth);

    /// <summary>
    /// The circle is laid around zero because SetDistanceCircleCenter moves the whole object, so
    /// centre and radius can be set in either order.
    /// </summary>
    public void SetDistanceCircleRadius(float radius) => circleDistanceLine.SetCircle(Vector3.Zero, radius);

    public void SetDistanceCircleVisible(bool value) => circleDistanceLine.Owner.Active = value;

    /// <param name="radius">Twice the radius that the circle grows to.</param>
    public void AnimateDistanceCircleRadius(float radius)
    {
        // A tween left from an earlier call would go on writing its own radius over the new one.
        circleDistanceLine.KillTweens();
        SetDistanceCircleRadius(0);
        // A radius of 6 grows from 0 to 3 in 0.2 seconds, timed on the real clock.
        Tween.To(circleDistanceLine, () => 0f, SetDistanceCircleRadius, radius * 0.5f, CircleGrowSeconds).On(Clock.Real);
    }

    /// <param name="index">Negative for all of them.</param>
    public void AuxSetVisibile(bool value, int index)
    {
        // An index past the end matches no line, so the call changes nothing.
        for (var i = 0; i < auxiliaryLines.Count; i++)
            if (index < 0 || index == i) auxiliaryLines[i].Owner.Active = value;
    }

    public void AuxSetDragLinePoints(int index, Vector2 a, Vector2 b)
    {
        // A negative index or one past the end finds no line, and the call is ignored. Negative
        // does not mean all of them here, unlike in AuxSetVisibile.
        if (auxiliaryLines.ElementAtOrDefault(index) is not { } line) return;
        // Giving a line its points also shows it; AuxSetVisibile or HideAll puts it away again.
        line.Owner.Active = true;
        line.SetPoints(a.WithZ(Depth), b.WithZ(Depth));
    }

    public void ErrorLocationShowAt(Vector2 p, bool playSound) => errorLocation.ShowErrorAtWorldPosition(p, playSound);

    public void LineTracerDrawFrom(Vector2 pos)
    {
        // The tracer's object may have been switched off by LineTracerSetVisibilityForSimulation,
        // so it is switched on before drawing starts.
        arcTracer.Owner.Active = true;
        arcTracer.StartDrawingFrom(pos);
    }

    public void LineTracerDrawTo(Vector2 pos) => arcTracer.ContinueDrawingTo(pos);

    public bool LineTracerFinish() => arcTracer.Finish();

    public void LineTracerClear()
    {
        arcTracer.Clear();
        lineTracerPreviousVisibility = false;
    }

    public void LineTracerFlip() => arcTracer.Flip();

    public void LineTracerSetShape(int t) => arcTracer.SetShape(t);

    public void LineTracerSetShapeSilent(int t) => arcTracer.SetShapeSilent(t);

    public void LineTracerChangeDensity(int value)
    {
        // Just the sign counts: 5 raises the density by one call, the same as 1, and 0 leaves it
        // alone.
        if (value < 0) arcTracer.DecreaseDensity();
        else if (value > 0) arcTracer.IncreaseDensity();
    }

    /// <summary>
    /// Each handle's object sits on its end of the curve, so this is the end itself and not the
    /// knob that bends it.
    /// </summary>
    public Vector2 LineTracerGetFrom() => arcTracer.handleA.Owner.Position2D;

    public Vector2 LineTracerGetTo() => arcTracer.handleB.Owner.Position2D;

    public bool LineTracerToggleTangetLock() => arcTracer.ToggleTangetLock();

    public void LineTracerShowHandles(bool value) => arcTracer.ShowHandles(value);

    public bool LineTracerIsVisible() => arcTracer.IsTracerVisible();

    public bool LineTracerIsDraggingHandles() => arcTracer.IsTracerVisible();

    public bool IsDraggingHandles() => arcTracer.dragging;

    public bool LineTracerActiveBetweenPoints(Vector2 a, Vector2 b) => arcTracer.ActiveBetweenPoints(a, b);

    public bool LineTracerPositionOfClosestNodeTo(float tolerance, Vector2 pos, out Vector2 nodePos) =>
        arcTracer.PositionOfClosestNodeTo(tolerance, pos, out nodePos);

    public List<SceneObject> GetNodes() => arcTracer.GetNodes();

    public void CalculateSpacingForDistance(float maxLength) => arcTracer.CalculateSpacingForDistance(maxLength);

    public void UpdatePreviewNodesForDistance(float maxDistance) => arcTracer.CalculateSpacingForDistance(maxDistance);

    public bool LineTracerClosestPointOnLineTo(Vector2 pos, float range, float maxDistance, Vector2 anchorPos, out Vector2 returnPos) =>
        arcTracer.ClosestPointOnLineTo(pos, range, maxDistance, anchorPos, out returnPos);

    public void LineTracerInterruptFollowing() => arcTracer.LineTracerInterruptFollowing();

    /// <summary>Puts the curve away for a run, or brings it back.</summary>
    /// <returns>Whether there is a curve to bring back.</returns>
    public bool LineTracerSetVisibilityForSimulation(bool value)
    {
        // A camera move that follows no run finds the curve still showing, and leaves it so.
        lineTracerPreviousVisibility = arcTracer.IsTracerVisible() || (value && lineTracerPreviousVisibility);
        // With a curve showing, a call with false remembers true, hides the object and returns
        // true; the later call with true finds the memory set and shows it again. With no curve,
        // both calls return false and the object stays off. The memory is carried over only by a
        // call with true, so a call with false sets it afresh from what is visible at that moment.
        arcTracer.Owner.Active = value && lineTracerPreviousVisibility;
        return lineTracerPreviousVisibility;
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossLoads();
        HideAll();
        // No other scene has a use for what was being drawn.
        Messenger.AddListener(StaticStrings.WorldDestroyed, HideAll);
        // This object outlives scene loads, so its listener has to stay registered across them as
        // well.
        Messenger.MarkAsPermanent(StaticStrings.WorldDestroyed);
    }
}
