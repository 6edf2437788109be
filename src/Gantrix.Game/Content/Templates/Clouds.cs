using Gantrix.Game.Content.Models.Landscape;

namespace Gantrix.Game.Content.Templates;

public static class Clouds
{
    // Clouds drift up to eight units either side of the bridge's plane; set back this far, none ever hides a bridge.
    static readonly Vector3 SetBack = new(0, -2.2f, 10);

    public static SceneObject Manager() =>
        new SceneObject("Clouds").With(new CloudManager { cloudPrefabs = [.. Enumerable.Range(0, 4).Select(Cloud)] });

    static Template Cloud(int seed) => new("Cloud", () => new SceneObject().With(
        new CloudLook(),
        new MeshRenderer(MeshCache.Get(("Cloud", seed), b => b.Place(SetBack, b => SceneryModels.Cloud(b, seed))), SceneryMaterials.Props)
        {
            CastsShadows = false,
            Color = new(1.42f, 1.46f, 1.5f),
        }));

    sealed class CloudLook : Component
    {
        protected override void OnLateUpdate()
        {
            var renderer = Owner.Require<Renderer>();
            renderer.Enabled = WorldBehaviourScript.Existing?.creatorModeActive != true;
            // Any alpha below 1 has it blended. Drawn as a solid, a fading cloud would go black.
            renderer.Color = renderer.Color.WithAlpha(renderer.Values.GetFloat("_Alpha") < 1 ? 0.99f : 1);
        }
    }
}
