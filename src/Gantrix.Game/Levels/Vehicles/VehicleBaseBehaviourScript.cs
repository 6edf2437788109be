namespace Gantrix.Game.Levels.Vehicles;

/// <summary>A vehicle's drive: it winds the wheel motors up to their top speed, and down again. Speeds are in degrees a second.</summary>
public sealed class VehicleBaseBehaviourScript : Component
{
    public float _maxMotorSpeed = 200;

    /// <summary>Per fixed step. Braking is twice as quick.</summary>
    public float _accelerationDelta = 10;

    /// <summary>Carries the body and the wheel joints.</summary>
    public required SceneObject _vehicleChassis;
    public SceneObject? _eventObject;

    /// <summary>It has touched its finish flag, and can no longer fail the run.</summary>
    public bool targetReached;
    public float massMultiplier = 1;
    public VehicleTravelDirection travelDirection;
    public bool wheelContactingA = true, wheelContactingB = true, overrideWheelContacts;
    public string displayName = "";
    public List<SceneObject> objectsToFlipInX = [];

    /// <summary>
    /// The traffic takes its step after the bridge's. A vehicle is built again at every stop, so in the order things were made it went
    /// before the bridge in a level's first run and after it in every later one: a car that the bridge sent off within a step, as a piston
    /// does when its phase ends, drove off in that same step after a retry, and a step later the first time.
    /// </summary>
    internal const int StepOrder = 10;

    VehicleState _vehicleState;
    float _currentMotorSpeed, _baseMaxMotoSpeed, _baseAccelerationDelta;
    List<WheelJoint2D> _wheelJoints = [];

    public enum VehicleState { Idle, Accelerating, Braking }

    public enum VehicleTravelDirection { Right, Left }

    public void StartSimulation()
    {
        targetReached = false;
        _vehicleState = VehicleState.Accelerating;
        Owner.Get<EngineSound>()?.StartEngine();
        wheelContactingA = wheelContactingB = true;
    }

    public IEnumerator<Wait> StartSimulationAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        StartSimulation();
    }

    public void StopSimulation()
    {
        _vehicleState = VehicleState.Idle;
        Owner.Get<EngineSound>()?.StopEngine();
    }

    public void Brake() => _vehicleState = VehicleState.Braking;

    public void ApplyDecelerateStep()
    {
    }

    public bool IsIdle() => _vehicleState == VehicleState.Idle;

    public bool IsBraking() => _vehicleState == VehicleState.Braking;

    public VehicleTravelDirection GetTravelDirection() => travelDirection;

    public float GetSpeedDelta() => _currentMotorSpeed / _maxMotorSpeed;

    /// <summary>Wheels that roll to the right turn clockwise.</summary>
    public float GetAdjustedMotorSpeed() => travelDirection == VehicleTravelDirection.Right ? -_currentMotorSpeed : _currentMotorSpeed;

    public float GetCurrentMaxMotorSpeed() => _maxMotorSpeed;

    public float GetCurrentMotorAcceleration() => _accelerationDelta;

    public void ApplyTurboBoost(float multiplier) => SetSpeedValues(_maxMotorSpeed * multiplier, _accelerationDelta * multiplier);

    public void ResetSpeedMultipliers() => SetSpeedValues(_baseMaxMotoSpeed, _baseAccelerationDelta);

    public void SetSpeedValues(float s, float a) => (_maxMotorSpeed, _accelerationDelta) = (s, a);

    public void UpdateMass(float multiplier) => MultiplyMass(massMultiplier * 2 * multiplier);

    /// <summary>A wrecking ball keeps its own mass.</summary>
    public void MultiplyMass(float value)
    {
        foreach (var body in Owner.GetAllInChildren<Body2D>())
            if (!body.Owner.Name.Contains("Ball", StringComparison.Ordinal)) body.Mass *= value;
    }

    public void SetKinematic(bool value)
    {
        foreach (var body in Owner.GetAllInChildren<Body2D>()) body.IsKinematic = value;
    }

    public void ShowGeometry(bool value)
    {
        foreach (var renderer in Owner.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (renderer is ParticleEmitter particles) particles.Rate = 0;
            else renderer.Enabled = value;
        }
    }

    public void SetDirectionLeft()
    {
        if (travelDirection == VehicleTravelDirection.Right) ToggleDirection();
    }

    /// <summary>Mirrors it part by part: a body with a negative scale would turn its joints inside out.</summary>
    public void ToggleDirection()
    {
        var mirror = new Vector3(-1, 1, 1);
        var chassisPosition = _vehicleChassis.LocalPosition;
        travelDirection = travelDirection == VehicleTravelDirection.Right ? VehicleTravelDirection.Left : VehicleTravelDirection.Right;

        foreach (var part in Owner.Tree(includeInactive: true))
        {
            foreach (var box in part.GetAll<BoxCollider2D>()) box.Offset *= mirror.XY();
            if (part.Get<Renderer>() != null) part.LocalScale *= part.Name == "heroMesh_" ? new(1, 1, -1) : mirror;
            if (part.Tag == Tags.Wheel) part.LocalPosition *= mirror;
            if (part.Name.Contains("Collider", StringComparison.Ordinal)) part.LocalScale *= mirror;
            foreach (var joint in part.GetAll<Joint2D>())
                if (joint is WheelJoint2D || (joint is HingeJoint2D && part.IsWithin(_vehicleChassis))) joint.Anchor *= mirror.XY();
        }
        foreach (var part in objectsToFlipInX) part.LocalPosition *= mirror;
        _vehicleChassis.LocalPosition = chassisPosition with { X = 0 };
    }

    public void CopyValuesFrom(VehicleBaseBehaviourScript v) =>
        (_vehicleChassis.LocalPosition, _vehicleChassis.Rotation) = (v._vehicleChassis.LocalPosition, v._vehicleChassis.Rotation);

    protected override int Order => StepOrder;

    protected override void OnCreate()
    {
        foreach (var body in Owner.GetAllInChildren<Body2D>())
        {
            body.IsKinematic = body.Continuous = true;
            body.Sleep();
        }
        _wheelJoints = _vehicleChassis.GetAll<WheelJoint2D>();
        ApplyMotors(on: true);
        (_baseMaxMotoSpeed, _baseAccelerationDelta) = (_maxMotorSpeed, _accelerationDelta);
    }

    protected override void OnFixedUpdate()
    {
        if (IsBraking()) SlowDown();
        else if (_vehicleState == VehicleState.Accelerating) SpeedUp();
    }

    void SpeedUp()
    {
        var grips = overrideWheelContacts || (wheelContactingA && wheelContactingB);
        _currentMotorSpeed += grips ? _accelerationDelta : -_accelerationDelta;
        if (MathF.Abs(_currentMotorSpeed) > MathF.Abs(_maxMotorSpeed)) _currentMotorSpeed = _maxMotorSpeed;
        ApplyMotors(on: grips);
    }

    void SlowDown()
    {
        // A long flight leaves the motors switched off and their speed below zero; the brakes have to work from there too.
        var step = MathF.Abs(2 * _accelerationDelta);
        _currentMotorSpeed = Scalar.MoveTowards(_currentMotorSpeed, 0, step);
        if (MathF.Abs(_currentMotorSpeed) <= step)
        {
            _currentMotorSpeed = 0;
            _vehicleState = VehicleState.Idle;
            Owner.Get<EngineSound>()?.FadeOut();
        }
        ApplyMotors(on: true);
    }

    void ApplyMotors(bool on)
    {
        foreach (var joint in _wheelJoints) (joint.UseMotor, joint.MotorSpeed) = (on, GetAdjustedMotorSpeed());
    }
}
