namespace Gantrix.Game.Pieces;

/// <summary>
/// The hydraulic piston: two light bodies on a motorised slider. Between phases a distance joint holds its length and bears its load;
/// while it moves there is none, so it cannot break by force.
/// </summary>
public sealed partial class PistonBehaviourScript : BaseConnectingPiece
{
    /// <summary>Compressing is the way out from the built length, even for a piston that grows; Expanding is the way back.</summary>
    public enum MoveState { Off, Compressing, Expanding }

    public const float BreakingForce = 2000;
    const float LengthsPerSecond = 0.15f, EndMass = 0.1f;
    const float BrakingShare = 0.3f, CreepSpeed = 0.1f, SnapDistance = 0.05f;

    // Reaching full speed in a single step would snap the beams of any leaf that it lifts.
    const float Acceleration = 1.5f;

    /// <summary>Set when the next phase is the way back.</summary>
    public bool phase;

    public SceneObject? dummyObjectA, dummyObjectB;
    public Body2D? dummyBodyA, dummyBodyB;
    public HingeJoint2D? hingeJointA, hingeJointB;
    public SliderJoint2D? sliderJoint;
    public DistanceJoint2D? tempDistanceJoint;
    public MoveState moveState;
    public float motorSpeed = CreepSpeed, targetMotorSpeed;
    public float minLength, maxLength;
    public float maxMotorTorque = 2500;

    /// <summary>Set when the first phase lengthens it.</summary>
    public bool invertCompression;

    public bool canInvertDirection = true;
    public bool attemptSnapSent;

    bool IsLengthening => moveState == (invertCompression ? MoveState.Compressing : MoveState.Expanding);

    public override WorldBehaviourScript.ObjectSaveParameters? GetSaveParameters()
    {
        var record = SaveRecord(withParent: true, withSplits: true);
        record?.rate = Handle.GetRate();
        return record;
    }

    public override void StartSimulation()
    {
        base.StartSimulation();
        AdjustColliderSize();
        phase = false;
        ChooseSimulationAnchors();
        motorSpeed = targetMotorSpeed = Span * LengthsPerSecond;
        CreateStuff();
        HideEditorUI();
        isSimulating = pinionA.Active = pinionB.Active = true;
    }

    public void CreateStuff()
    {
        (dummyBodyA, hingeJointA) = HingeEndBody("PistonFoot", simulationAnchorA);
        (dummyBodyB, hingeJointB) = HingeEndBody("PistonHead", simulationAnchorB);
        (dummyObjectA, dummyObjectB) = (dummyBodyA.Owner, dummyBodyB.Owner);

        var rate = Handle.GetRate();
        invertCompression = rate > 1;
        (minLength, maxLength) = invertCompression ? (Span, Span * rate) : (Span * rate, Span);
        sliderJoint = dummyObjectA.Add(new SliderJoint2D
        {
            ConnectedBody = dummyBodyB, Angle = (EndB - EndA).Angle(), Limits = (minLength, maxLength), Acceleration = Acceleration,
        });

        unbreakable = ParameterManager.Instance.godMode;
        breakingPoint = unbreakable ? ParameterManager.Unbreakable : BreakingForce;
        CreateTemporaryDistanceJoint();
    }

    public void CreateTemporaryDistanceJoint()
    {
        DestroyTemporaryDistanceJoint();
        if (dummyBodyA.Exists() && dummyBodyB.Exists()) tempDistanceJoint = JoinAnchors();
    }

    public void DestroyTemporaryDistanceJoint() => Discard(ref tempDistanceJoint);

    public override bool DrawBridgeUp() => ActivateDrawBridgePhase();

    public override bool DrawBridgeDown() => ActivateDrawBridgePhase();

    public override bool ActivateDrawBridgePhase()
    {
        if (!sliderJoint.Exists())
        {
            Log.Error("There is no slider joint.");
            return false;
        }
        attemptSnapSent = false;
        if (sliderJoint.Limits.Min == sliderJoint.Limits.Max) return false;

        SFXManager.Instance.PlayHydraulicStartFor(Owner);
        DestroyTemporaryDistanceJoint();
        moveState = phase ? MoveState.Expanding : MoveState.Compressing;
        phase = !phase;
        sliderJoint.MaxMotorForce = maxMotorTorque;
        sliderJoint.MotorSpeed = targetMotorSpeed = IsLengthening ? motorSpeed : -motorSpeed;
        sliderJoint.UseMotor = true;
        return true;
    }

    public void DrawBridgeOff()
    {
        ForceDrawBridgeOff();
        Controller.PistonCompletedPhase(Owner);
    }

    /// <summary>Stops and holds wherever it is, without telling the world controller.</summary>
    public void ForceDrawBridgeOff()
    {
        Sounds.Group(StaticStrings.HydroStart).Stop();
        SFXManager.Instance.PlayHydraulicCloseFor(Owner);
        sliderJoint?.UseMotor = false;
        moveState = MoveState.Off;
        UpdateMeshScale();
        AdjustColliderSize();
        CreateTemporaryDistanceJoint();
    }

    public void AttemptSnapBackFromDrawBridge() => Controller.DrawBridgeShouldSnap(Owner);

    /// <summary>How much of this phase's travel lies behind it; above 1 once it has overshot.</summary>
    public float GetCompletionRate()
    {
        var (min, max) = sliderJoint?.Limits ?? (minLength, maxLength);
        if (min == max) return 1;
        var extension = (Span - min) / (max - min);
        return IsLengthening ? extension : 1 - extension;
    }

    public void SetLimits(float max, float min) => sliderJoint?.Limits = (min, max);

    public void SetInverseDirection(bool value)
    {
        if (canInvertDirection) invertCompression = value;
    }

    public void DisableInverseDirection()
    {
        canInvertDirection = false;
        HideEditorUI();
    }

    public void ToggleInverseDirection() { }

    public void SnapOn() { }

    public override void BreakJoint(float force)
    {
        base.BreakJoint(force);
        DestroyMechanism();
    }

    public override Color GetBrokenColor() => Color.FromBytes(100, 120, 110);

    public override void StopSimulation()
    {
        base.StopSimulation();
        DestroyMechanism();
        moveState = MoveState.Off;
        phase = pinionA.Active = pinionB.Active = false;
        SFXManager.Instance.CancelHydraulicSoundFor(Owner);
        ShowUI();
    }

    protected override void OnCreate() => objectType = ObjectType.Piston;

    protected override void OnFixedUpdate()
    {
        if (isSimulating) UpdateAngleForMesh();
        if (tempDistanceJoint.Exists() && !unbreakable) Controller.SetHighestStress(Bear(tempDistanceJoint));
        if (moveState != MoveState.Off && sliderJoint.Exists()) SteerMotor(sliderJoint);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DestroyMechanism();
    }

    void SteerMotor(SliderJoint2D slider)
    {
        var (min, max) = slider.Limits;
        var remaining = IsLengthening ? max - Span : Span - min;
        if (remaining < BrakingShare * (max - min) && MathF.Abs(slider.MotorSpeed) > CreepSpeed) slider.MotorSpeed -= targetMotorSpeed / 60;
        if (remaining < SnapDistance && !attemptSnapSent)
        {
            AttemptSnapBackFromDrawBridge();
            attemptSnapSent = true;
        }
        if (remaining < 0) DrawBridgeOff();
    }

    (Body2D, HingeJoint2D) HingeEndBody(string name, SceneObject anchor)
    {
        var body = AddEndBody(name, anchor);
        body.Mass = EndMass;
        return (body, body.Owner.Add(new HingeJoint2D { ConnectedBody = anchor.Get<Body2D>() }));
    }

    void DestroyMechanism()
    {
        DestroyTemporaryDistanceJoint();
        Discard(ref dummyObjectA);
        Discard(ref dummyObjectB);
        (dummyBodyA, dummyBodyB, hingeJointA, hingeJointB, sliderJoint) = (null, null, null, null, null);
    }
}
