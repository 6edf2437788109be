namespace Gantrix.Game.Content.Templates;

/// <summary>Throws up a little spray when its object falls into a river. It only watches, so it cannot change a run.</summary>
sealed class Plunge : Component
{
    const float SlowestFall = 2;

    float lastHeight;

    protected override void OnEnable() => lastHeight = float.NegativeInfinity;

    protected override void OnLateUpdate()
    {
        var (here, before) = (Owner.Position, lastHeight);
        lastHeight = here.Y;
        if (before <= VexoWaterManager.SurfaceHeight || here.Y > VexoWaterManager.SurfaceHeight || before - here.Y < SlowestFall * Time.Delta) return;

        foreach (var water in SceneObject.FindAllInScene<VexoWaterManager>())
        {
            var extent = water.Owner.Require<MeshRenderer>().Bounds;
            if (water.enableRipples && here.X > extent.Min.X && here.X < extent.Max.X)
                WaterTemplates.Droplets().Spawn().Position = here with { Y = VexoWaterManager.SurfaceHeight };
        }
    }
}
