namespace Gantrix.Game.Levels.Vehicles;

/// <summary>The engine of a vehicle or a ship. All engines of one type share a sound group, and so its pitch and its stop.</summary>
public sealed class EngineSound : Component
{
    public int index = 1;
    public SoundHandle? soundResult;
    public float startingVolume = 1;
    public string soundVariationName = "";
    public EngineType engineType;

    VehicleBaseBehaviourScript? vehicle;
    bool disableSounds;

    public enum EngineType { Mower, Truck, Barge }

    string GroupName => engineType switch
    {
        EngineType.Truck => "engine_02",
        EngineType.Barge => "engine_barge",
        _ => "engine_01",
    };

    SoundGroup? Group => disableSounds ? null : Sounds.Group(GroupName);

    public void StartEngine()
    {
        if (disableSounds) return;
        soundResult?.Stop();
        soundResult = Sounds.Play(GroupName);
        IdleEngine();
    }

    public void StopEngine() => Group?.Stop();

    public void IdleEngine() => Group?.Pitch = 1;

    /// <summary>The engine idles on until the run stops.</summary>
    public void FadeOut()
    {
    }

    // Not left to the start: a ship is started in the step in which it is first shown.
    protected override void OnCreate() => disableSounds = SettingsManager.Instance.sfxLevel <= 0;

    protected override void OnStart()
    {
        Messenger.AddListener(StaticStrings.LevelFailed, FadeOut);
        if (Group is not { } group) return;
        soundVariationName = GroupName + index;
        startingVolume = group.Volume;
        vehicle = Owner.Get<VehicleBaseBehaviourScript>();
    }

    protected override void OnUpdate()
    {
        if (vehicle?.IsIdle() == false) Group?.Pitch = Scalar.Clamp(vehicle.GetSpeedDelta() * 0.5f + 1, 1, 5);
    }

    protected override void OnDestroy()
    {
        StopEngine();
        Messenger.RemoveListener(StaticStrings.LevelFailed, FadeOut);
    }
}
