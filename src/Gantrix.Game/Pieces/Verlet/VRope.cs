/*
 * Simulates a hanging rope with Verlet points joined by sticks. StartSimulation picks the anchors
 * and has CreateRope build the chain between them. Each late update then pins the end points to
 * the anchors, moves the inner points in fixed steps, pulls the sticks towards their lengths and
 * poses the meshes. The points and sticks lists belong together: there is one more point than
 * sticks, and both are emptied by DestroyChain, after which updates do nothing.
 */
namespace Gantrix.Game.Pieces.Verlet;

/// <summary>
/// Draws a rope's slack as a chain of sticks, and adds no force to the run. A taut rope is drawn straight and blends into the chain
/// as it slackens, so it never wobbles under load.
/// </summary>
public sealed class VRope : Component
{
    // The chain's numbers are tuned for this many steps a second, whatever the frame rate.
    const float StepSeconds = 1 / 60f;
    const int MostStepsAFrame = 4;

    public SceneObject? a, b;
    public required Template segmentPrefab;
    public BaseConnectingPiece connectingPiece = null!;
    public int iterations = 6;
    public readonly List<VPoint> points = [];
    public readonly List<VStick> sticks = [];
    public bool simulating, broken;
    public float initialDistance, g, brokenT;

    /// <summary>
    /// Real time not yet simulated. It may fall to minus half a step, because a step runs once more
    /// than half of one is owed.
    /// </summary>
    float secondsOwed;

    Vector2 Chord => b!.Position2D - a!.Position2D;

    public void CreateVerlet() => g = 0.05f * Physics2D.Gravity.Y;

    public void UpdateTransforms()
    {
        (a, b) = (connectingPiece.anchorA, connectingPiece.anchorB);
        if (simulating) (a, b) = (connectingPiece.SimulationAnchorAt(a), connectingPiece.SimulationAnchorAt(b));
    }

    public void StartSimulation()
    {
        // Set before UpdateTransforms, which swaps in the simulation anchors only while this is
        // true.
        simulating = true;
        UpdateTransforms();
        CreateRope(a!.Position2D, b!.Position2D);
    }

    public void CreateRope(Vector2 from, Vector2 to)
    {
        DestroyChain();
        initialDistance = Vector2.Distance(from, to);
        // Two sticks per unit of length, rounded up: 2.3 gives 6 sticks and 7 points. Even a zero
        // length gives 2, so the division by count below holds.
        var count = 2 * Math.Max(1, (int)MathF.Ceiling(initialDistance));
        for (var i = 0; i <= count; i++)
        {
            points.Add(new SceneObject("Point_" + i).Spawn(Owner).Add<VPoint>());
            points[i].SetPos(Vector2.Lerp(from, to, (float)i / count));
        }
        for (var i = 0; i < count; i++)
        {
            // The outer ends stay fixed for the sticks, since OnLateUpdate places them on the
            // anchors.
            var stick = new VStick { a = points[i].Owner, b = points[i + 1].Owner, aMovable = i > 0, bMovable = i < count - 1 };
            sticks.Add(new SceneObject($"Stick_{i}-{i + 1}").Spawn(Owner).Add(stick));
            stick.CalculateHypotenuse();
            stick.SetMeshObject(segmentPrefab.Draft());
        }
    }

    public void StopSimulation() => simulating = false;

    public void AdjustSticks(bool contract)
    {
        if (contract) ContractSticks();
        // Half a unit of slack shows the chain fully: a rope built at 3 with its ends 2.8 apart
        // blends at 0.4.
        var blend = broken ? brokenT : Scalar.Clamp01((initialDistance - Chord.Length()) * 2);
        var (start, step) = (a!.Position2D, Chord / sticks.Count);
        for (var i = 0; i < sticks.Count; i++)
        {
            if (blend > 0.99f) sticks[i].UpdateMeshTransform();
            else sticks[i].UpdateMeshTransform(start + step * (i + 0.5f), step.Angle(), step.Length(), blend < 0.01f ? 0 : blend);
        }
    }

    /// <summary>Cuts the chain in the middle.</summary>
    public void BreakRope()
    {
        var middle = sticks[sticks.Count / 2];
        // With neither end movable, this stick no longer pulls its neighbours together, so the
        // halves swing apart. The chain must exist by now.
        middle.aMovable = middle.bMovable = false;
        middle.SetMeshVisible(false);
        broken = true;
        brokenT = Scalar.Clamp01((initialDistance - Chord.Length()) * 10);
        Tween.To(this, () => brokenT, value => brokenT = value, 1, 0.2f);
        SFXManager.Instance.PlayCrack();
    }

    /// <summary>Mends the chain and lays it straight.</summary>
    public void Reset()
    {
        UpdateTransforms();
        for (var i = 0; i < points.Count; i++) points[i].SetPos(a!.Position2D + Chord * i / sticks.Count);
        for (var i = 0; i < sticks.Count; i++) (sticks[i].aMovable, sticks[i].bMovable) = (i > 0, i < sticks.Count - 1);
        SetMeshVisibility(true);
        // Cleared before AdjustSticks, so that the blend follows the slack again and not brokenT.
        broken = false;
        AdjustSticks(contract: false);
    }

    public void ResetPosition()
    {
        Reset();
        DestroyChain();
    }

    public void SetMeshVisibility(bool value)
    {
        foreach (var stick in sticks) stick.SetMeshVisible(value);
    }

    protected override void OnLateUpdate()
    {
        if (!simulating || !a.Exists() || !b.Exists() || points.Count == 0) return;
        points[0].SetPos(a.Position2D);
        points[^1].SetPos(b.Position2D);
        // A pause adds no time, and a long frame adds at most four steps, so a stall can't set off
        // a burst of them.
        if (Time.Scale > 0) secondsOwed = MathF.Min(secondsOwed + Time.RealDelta, MostStepsAFrame * StepSeconds);
        for (; secondsOwed > StepSeconds / 2; secondsOwed -= StepSeconds)
        {
            for (var i = 1; i < points.Count - 1; i++)
            {
                // Gravity shifts the point first, so UpdateManual reads that shift as part of its
                // speed and carries it into later steps.
                points[i].ApplyGravity(g, Time.FixedDelta);
                points[i].UpdateManual();
            }
            ContractSticks();
        }
        AdjustSticks(contract: false);
    }

    void ContractSticks()
    {
        // Correcting one stick disturbs the next, so repeated passes bring the whole chain closer
        // to its lengths.
        for (var pass = 0; pass < iterations; pass++)
            foreach (var stick in sticks) stick.Contract();
    }

    void DestroyChain()
    {
        SetMeshVisibility(false);
        Owner.DestroyChildren();
        points.Clear();
        sticks.Clear();
        broken = false;
    }
}
