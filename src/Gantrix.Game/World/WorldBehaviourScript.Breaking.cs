/*
 * Turns a failed joint into hanging halves, splinters and a JointBroken broadcast, and switches
 * the stress colours on and off. JointWasBroken hangs two halves through HangHalf and then calls
 * ThrowSplinters; a road joint gets only dust. Halves and effects share the list _brokenPieces,
 * whose length decides whether more splinters may fly. maxStress keeps the greatest force
 * reported, and stressShowing holds the player's choice, which ToggleStress passes on to the
 * pieces only while a simulation runs.
 */
namespace Gantrix.Game.World;

// Stress, and what is left when it was too much.
public sealed partial class WorldBehaviourScript
{
    /// <summary>Beyond this much debris a break throws no more splinters: a collapse is busy enough.</summary>
    const int MostDebrisWithParticles = 9;

    static readonly Color RoadDust = new(0.2f, 0.2f, 0.2f);

    /// <summary>Hangs the two halves of a broken piece from its anchors.</summary>
    public void JointWasBroken(SceneObject go, float force)
    {
        maxStress = MathF.Max(maxStress, force);
        if (go.Get<BaseConnectingPiece>() is not { LeavesBrokenHalves: true, simulationAnchorA: { } a, simulationAnchorB: { } b } piece)
        {
            Messenger.Broadcast(StaticStrings.JointBroken);
            return;
        }

        var slack = piece.objectType is BaseGamePiece.ObjectType.Rope or BaseGamePiece.ObjectType.CableStrong;
        var length = slack ? piece.GetCurrentLength() : piece.startingDistance;
        // The cut falls about 20 to 50 percent of the way from a: at length 4, a draw of 300
        // leaves 1.2 hanging from a and 2.8 from b.
        var firstPart = length * Chance.Simulation.Next(200, 500) * 0.001f;
        HangHalf(go, a, b, firstPart);
        HangHalf(go, b, a, length - firstPart);
        Messenger.Broadcast(StaticStrings.JointBroken);
        ThrowSplinters(a.Position + firstPart * (b.Position - a.Position).Normalized(), piece.GetBrokenColor(), 10);
    }

    public void RoadJointBreakAtAnchor(SceneObject anchorGo, float force)
    {
        maxStress = MathF.Max(maxStress, force);
        Messenger.Broadcast(StaticStrings.JointBroken);
        ThrowSplinters(anchorGo.Position, RoadDust, 2);
    }

    public SceneObject? GenerateBrokenSegmentFrom(SceneObject go)
    {
        Template? template = ElementOf(go).objectType switch
        {
            BaseGamePiece.ObjectType.Road => Prefabs.roadBroken,
            BaseGamePiece.ObjectType.SegmentStrong => Prefabs.segmentStrongBroken,
            BaseGamePiece.ObjectType.Piston => Prefabs.pistonBroken,
            BaseGamePiece.ObjectType.Rope or BaseGamePiece.ObjectType.SuspensionSegment => Prefabs.ropeBroken,
            BaseGamePiece.ObjectType.CableStrong => Prefabs.cableStrongBroken,
            _ => Prefabs.segmentBroken,
        };
        // Spawned at the origin, because HangHalf gives it its ends straight afterwards and enters
        // it in _brokenPieces.
        return template?.Instantiate(Vector3.Zero, Quaternion.Identity, currentUserGroup);
    }

    /// <summary>A ship smashes every piece in its way.</summary>
    public void ShipEntersAt(Vector2 origin, Vector2 size)
    {
        // origin is the centre of the box: (10, 0) with size (4, 2) covers (8, -1) to (12, 1). The
        // list is filled before the first piece breaks, so that breaking cannot disturb the
        // search.
        foreach (var piece in ElementsIn(origin - size / 2, origin + size / 2, LayerMask.All).OfType<BaseConnectingPiece>().ToList())
        {
            piece.PlayFakeDepthAnimation(-2, 1);
            piece.ForceBreak();
        }
    }

    public void EnableStressColors(bool value)
    {
        foreach (var piece in AllPieces())
        {
            if (value) piece.ShowStressColor();
            else piece.HideStressColor();
        }
    }

    public bool ToggleStress()
    {
        if (TutorialActive) return stressShowing;
        stressShowing = !stressShowing;
        if (simulating) EnableStressColors(stressShowing);
        Settings.showStress = stressShowing ? 1 : 0;
        Settings.SaveChanges();
        return stressShowing;
    }

    /// <summary>Replays show the bridge in its own colours.</summary>
    public void WillTakeGIFSnapshot() => SetStressColorsHidden(true);

    public void HasTakenGIFSnapshot() => SetStressColorsHidden(false);

    /// <summary>
    /// Starts from 0, so a bridge without pieces gives 0; a worst share of 0.85 gives 85.
    /// </summary>
    public float GetMaxStressDuringLastSimulationPercentage() =>
        AllPieces().Select(piece => piece.GetMaxStressPerceivedPercentage()).Aggregate(0f, (worst, share) => share > worst ? share : worst) * 100;

    void SetStressColorsHidden(bool hidden)
    {
        if (!simulating || !stressShowing) return;
        foreach (var piece in AllPieces()) piece.SetStressColorsHidden(hidden);
    }

    void HangHalf(SceneObject piece, SceneObject from, SceneObject towards, float length)
    {
        if (GenerateBrokenSegmentFrom(piece) is not { } half) return;
        half.Require<BrokenPieceScript>().AttachBetween(from, towards, length);
        _brokenPieces.Add(half);
    }

    void ThrowSplinters(Vector3 position, Color color, int count)
    {
        // The halves of the current break are already counted. From an empty list the counts met
        // here are 2, 5 and 8, each followed by one effect, so a fourth break into halves meets 11
        // and throws nothing.
        if (_brokenPieces.Count > MostDebrisWithParticles) return;
        var effect = Prefabs.brokenSegmentParticleFX.Instantiate(position, Quaternion.Identity, currentUserGroup);
        _brokenPieces.Add(effect);
        var emitter = effect.Require<ParticleEmitter>();
        emitter.Palette = [color];
        emitter.Emit(count);
    }
}
