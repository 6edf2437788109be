namespace Gantrix.Game.Levels.Ships;

/// <summary>A ship's smoke. It lives outside the ship, so that it can drift on when the ship has gone.</summary>
public sealed class ShipPuff : Component
{
    const float PrimingSeconds = 0.005f;

    public required Template puffPrefab;

    /// <summary>The smoke stays where it was made.</summary>
    public bool nopuffing;

    bool hacked;
    SceneObject? puffGo;

    List<ParticleEmitter> OwnEmitters => Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true);

    List<ParticleEmitter> Smoke => puffGo.Exists() ? puffGo.GetAllInChildren<ParticleEmitter>(includeInactive: true) : [];

    public void StartPuffing()
    {
        if (!puffGo.Exists()) MakeSmoke();
        foreach (var emitter in Smoke)
        {
            emitter.Owner.Active = true;
            emitter.Clear();
            emitter.Play();
        }
    }

    public void StopPuffing()
    {
        foreach (var emitter in Smoke) emitter.Stop();
    }

    protected override void OnCreate() => MakeSmoke();

    protected override void OnUpdate()
    {
        if (nopuffing || !puffGo.Exists()) return;
        if (!hacked) Prime();
        puffGo.Position = Owner.Position;
    }

    // Idle smoke would otherwise wait for a run that its level may never have.
    protected override void OnDestroy()
    {
        if (Smoke.TrueForAll(emitter => emitter.Count == 0)) puffGo?.Destroy();
    }

    void MakeSmoke()
    {
        puffGo = puffPrefab.Instantiate(Owner.Position);
        puffGo.Add<DestroyOnSimulationStop>();
        StopPuffing();
        foreach (var emitter in OwnEmitters) emitter.Owner.Active = false;
    }

    void Prime()
    {
        hacked = true;
        foreach (var emitter in OwnEmitters)
        {
            emitter.Clear();
            emitter.Advance(PrimingSeconds);
            emitter.Stop();
        }
    }
}
