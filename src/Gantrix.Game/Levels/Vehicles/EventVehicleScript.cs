namespace Gantrix.Game.Levels.Vehicles;

/// <summary>Sends one vehicle on its way, and completes when it stops at its flag or at a checkpoint.</summary>
public sealed class EventVehicleScript : EventScript
{
    public Template vehiclePrefab = null!;
    public Static.VehicleType vehicleType;

    /// <summary>It drives to the left.</summary>
    public bool invertDirection;
    public bool createHighliter, kinematicPreview;
    public float speedMultiplier = 1, massMultiplier = 1;

    /// <summary>A checkpoint counts only when all those before it have.</summary>
    public bool orderCheckpoints;
    public SceneObject? numberIndicator;

    SceneObject? vehicleObject;
    bool invertDirectionDuringSimulation;
    float speedMultiplierDuringSimulation = 1, oldDelay;
    int checkpointsCount, checkpointsCleared;

    // A finish flag that the vehicle touches while it waits for its turn. It is judged when the turn comes: until then the
    // checkpoints may not have been counted, and nobody is listening for this event's completion.
    ColoredFlagTarget? flagTouchedEarly;
    bool hasHadItsTurn;

    public SceneObject? VehicleObject => vehicleObject.Exists() ? vehicleObject : null;

    /// <summary>The retrigger that restarted the vehicle: the next stop completes it in place of this event.</summary>
    public EventRetrigger? RetriggerEvent { get; set; }

    VehicleBaseBehaviourScript? Drive => VehicleObject?.GetInChildren<VehicleBaseBehaviourScript>();

    public override void PrepareEvent()
    {
        base.PrepareEvent();
        invertDirectionDuringSimulation = false;
        MoveToDepth(0);
        BuildVehicle(Owner);
        SetKinematic(true);
        speedMultiplierDuringSimulation = speedMultiplier;
    }

    public override void PrepareForSimulationMode()
    {
        base.PrepareForSimulationMode();
        ForgetTrip();
        MoveToDepth(0);
        Drive?._eventObject = Owner;

        // The creator edits the multiplier after the vehicle has been built.
        speedMultiplierDuringSimulation = speedMultiplier;
    }

    public override void StartEvent()
    {
        hasHadItsTurn = true;
        base.StartEvent();
    }

    public override void StartActualEvent()
    {
        base.StartActualEvent();
        MoveToDepth(0);
        foreach (var body in Owner.GetAllInChildren<Body2D>()) body.IsKinematic = false;
        if (Drive is not { } drive)
        {
            Log.Error(VehicleObject == null ? "Can't start vehicle event without a vehicle" : "No veicle com");
            return;
        }
        drive.StartSimulation();
        drive.ApplyTurboBoost(speedMultiplierDuringSimulation);
        drive._eventObject = Owner;

        if (flagTouchedEarly != null) HitFlag(flagTouchedEarly);
        flagTouchedEarly = null;
    }

    public override void Reset()
    {
        StopRoutines();
        ForgetTrip();
        Drive?.StopSimulation();
        if (oldDelay > 0) delay = oldDelay;
        PrepareEvent();
        PrepareForEditorMode();
    }

    public override void SetVisible(bool value) => VehicleObject?.Active = value;

    public override void PrepareForEditorMode() => MoveToDepth(ColoredFlagTarget.EditorDepth);

    public override string GetDisplayString() =>
        vehiclePrefab.Draft().GetInChildren<VehicleBaseBehaviourScript>(includeInactive: true)?.displayName ?? "VEHICLE";

    public void SetKinematic(bool value)
    {
        foreach (var body in Owner.GetAllInChildren<Body2D>()) (body.IsKinematic, body.Velocity, body.AngularVelocity) = (value, Vector2.Zero, 0);
    }

    public void UpdateMass() => Drive?.UpdateMass(massMultiplier);

    public void SetCheckpointsCount(int count) => checkpointsCount = count;

    public void HitFlag(ColoredFlagTarget target)
    {
        if (!hasHadItsTurn) flagTouchedEarly = target;
        if (!hasHadItsTurn || checkpointsCleared < checkpointsCount) return;

        // It has arrived, so a start that is still waiting out its delay must not send it on.
        Abort();
        Collect(target);
        StopAndReport();
    }

    public void HitCheckpoint(ColoredFlagTarget target, bool stopVehicle, bool changeSpeed, float speedAmount)
    {
        if (orderCheckpoints && NodeEventManager.Instance.IndexForCheckpointFlag(target) != checkpointsCleared) return;
        Collect(target);
        checkpointsCleared++;
        if (stopVehicle) StopAndReport();
        else if (changeSpeed) Drive?.ApplyTurboBoost(speedAmount);
        NodeEventManager.Instance.CheckpointFlagHit(target);
        SFXManager.Instance.PlayCheckpointCollect();
    }

    public void ToggleDirection()
    {
        invertDirection = !invertDirection;
        Drive?.ToggleDirection();
    }

    /// <summary>Joints cannot be mirrored while they hold, so a fresh vehicle takes the old one's place, facing the other way.</summary>
    public void ToggleDirectionDuringSimulation()
    {
        if (Drive is not { } old) return;
        var (position, angle) = (old._vehicleChassis.Position, old._vehicleChassis.EulerAngles.Z);
        var (topSpeed, acceleration) = (old.GetCurrentMaxMotorSpeed(), old.GetCurrentMotorAcceleration());

        var vehicle = BuildVehicle(Owner.Parent);
        if (Drive is not { } drive) return;
        vehicle.Position = position - Vector3.UnitY * drive._vehicleChassis.LocalPosition.Y;
        vehicle.Rotation = Rotations.AboutZ(angle);
        invertDirectionDuringSimulation = !invertDirectionDuringSimulation;
        if (invertDirectionDuringSimulation) drive.ToggleDirection();
        drive.SetSpeedValues(topSpeed, acceleration);
        drive.SetKinematic(false);
        UpdateMass();
        drive.StartSimulation();

        // It sets off now, even if the event has a delay to wait out, and must not drive past its flag meanwhile.
        drive._eventObject = Owner;
    }

    public void SetSimulationSpeedMultiplier(float value)
    {
        speedMultiplierDuringSimulation = value;
        Drive?.ResetSpeedMultipliers();
    }

    public void SetRotation(float angle) => Owner.Rotation = Rotations.AboutZ(angle);

    public float GetRotation() => Owner.EulerAngles.Z;

    public IEnumerator<Wait> StartEventWithDelay(float thisDelay)
    {
        yield return Wait.FixedSeconds(thisDelay);
        (oldDelay, delay) = (delay, 0);
        StartEvent();
    }

    protected override void OnStart()
    {
        Messenger.AddListener(StaticStrings.PrepareForConstruction, Reset);
        invertDirectionDuringSimulation = false;
    }

    protected override void OnDestroy() => Messenger.RemoveListener(StaticStrings.PrepareForConstruction, Reset);

    static void Collect(ColoredFlagTarget target)
    {
        target.Hide();
        target.hit = true;
    }

    void ForgetTrip() => (checkpointsCleared, RetriggerEvent, flagTouchedEarly, hasHadItsTurn) = (0, null, null, false);

    SceneObject BuildVehicle(SceneObject? parent)
    {
        VehicleObject?.DestroyNow();
        vehicleObject = vehiclePrefab.Instantiate(parent);
        if (invertDirection) Drive?.SetDirectionLeft();
        return vehicleObject;
    }

    void StopAndReport()
    {
        Drive?.Brake();
        var finished = RetriggerEvent ?? (EventScript)this;
        RetriggerEvent = null;
        finished.EventCompleted();
    }

    void MoveToDepth(float z) => Owner.Position = Owner.Position with { Z = z };
}
