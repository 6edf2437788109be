using Gantrix.Game.Content.Models.Landscape;

namespace Gantrix.Game.Content.Templates;

public static class Clouds
{
    // Clouds drift up to eight units either side of the bridge's plane; set back this far, none ever hides a bridge.
    const float SetBack = 11;

    public static SceneObject Manager() => new SceneObject("Clouds").With(new CloudManager { cloudPrefabs = [.. Enumerable.Range(0, 4).Select(Cloud)] });

    static Template Cloud(int seed) => new("Cloud", () => new SceneObject().With(
        new MeshRenderer(MeshCache.Get(("Cloud", seed), b => b.Place(new(0, 0, SetBack), b => SceneryModels.Cloud(b, seed))), SceneryMaterials.Props)
        {
            CastsShadows = false,
            Color = new(1.2f, 1.2f, 1.2f),
        }));
}
