/*
 * Sets up a water body's ripple grid, its texture and the ship plane, and turns impacts into waves
 * and splashes. OnStart fixes the width and height first, because all three are sized from them.
 * Each run start reads the effects setting again and clears old waves, while a stop only lowers
 * the simulating flag.
 */
namespace Gantrix.Game.Levels;

/// <summary>A water body's splashes and ripple model, and the plane that tells ships when they reach the bridge.</summary>
public sealed class VexoWaterManager : RunObserver
{
    public const float waveSpeed = 4, waveLifetime = 1, rippleSpeed = 9.5f, rippleDamping = 0.25f;
    public const float SurfaceHeight = -2.5f;

    const int ShipPlaneMargin = 12;
    const int DropsPerUnitForce = 30;

    public bool simulating, enableRipples = true;
    public WaterGrid? waterGrid;
    public Texture? rippleTexture;
    public int height = 50, width = 25;
    public Template? splashParticleEffectPrefab;
    public SceneObject? shipCollider;

    static bool EffectsAreOn => SettingsManager.Instance.waterPhysics > 0;

    public void CreateWaveAtX(float x, float force)
    {
        // Only a full grid blocks the splash. With no grid yet the comparison with false fails, so
        // the drops still appear and CreateWaveAtPosition adds nothing.
        if (!enableRipples || waterGrid?.CanCreateWaves() == false) return;
        // The grid counts from the water body's own X, while the splash below uses the world X.
        // The wave starts halfway across the rows.
        CreateWaveAtPosition(x - Owner.Position.X, height * 0.5f, force);
        var splash = splashParticleEffectPrefab?.Instantiate(new Vector3(x, SurfaceHeight, 0));
        // The product is cut to a whole number: a force of 0.5 throws 15 drops, and one below 1/30
        // throws none.
        splash?.Get<ParticleEmitter>()?.Emit((int)(force * DropsPerUnitForce));
    }

    public void CreateWaveAtPosition(float x, float y, float force)
    {
        if (waterGrid?.CanCreateWaves() == true) waterGrid.CreateWaveAtPosition(x, y, force);
    }

    public void StartSimulation()
    {
        enableRipples = EffectsAreOn;
        waterGrid?.ClearForce();
        SetTextureToMidGray();
        simulating = true;
    }

    public void StopSimulation() => simulating = false;

    public void SetTextureToMidGray() => rippleTexture?.Fill(Color.Grey);

    public void UpdateTexture()
    {
        if (waterGrid == null || rippleTexture == null) return;
        // Heights from -1 to 1 are mapped to 0 to 1, so still water at 0 gives 0.5.
        for (var row = 0; row < height; row++)
            for (var column = 0; column < width; column++)
                rippleTexture.SetPixel(column, row, Color.White.Darker((waterGrid.GetHeightAtPos(column, row) + 1) * 0.5f));
    }

    protected override void OnStart()
    {
        base.OnStart();
        enableRipples = EffectsAreOn;
        (width, height) = (Math.Max(1, Owner.Require<VexoWaterShaderController>().waterWidth), 8);

        shipCollider = PrefabManager.Instance.shipCollider.Instantiate(new Vector3(-ShipPlaneMargin, 0, 0), Quaternion.Identity);
        // The margin is counted once for each side: a width of 26 gives an X scale of 50.
        shipCollider.LocalScale = shipCollider.LocalScale with { X = width + 2 * ShipPlaneMargin };

        waterGrid = WaterGrid.CreateGridOfSize(width, height);
        Owner.Require<MeshRenderer>().Material.Texture = rippleTexture = new Texture(width, height);
        SetTextureToMidGray();
    }

    protected override void OnRunStart() => StartSimulation();

    protected override void OnRunStop() => StopSimulation();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The plane is instantiated without a parent, so it has to be destroyed here along with
        // the water.
        shipCollider?.Destroy();
    }
}
