namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>Builds each landscape mesh once, so that levels load quickly and equal things are drawn together.</summary>
static class MeshCache
{
    static readonly PerGame<Dictionary<object, Mesh>> meshes = new(() => []);

    /// <param name="key">Everything that the model depends on, usually as a tuple.</param>
    public static Mesh Get(object key, Action<MeshBuilder> model)
    {
        if (meshes.Value.TryGetValue(key, out var known)) return known;
        var builder = new MeshBuilder();
        model(builder);
        return meshes.Value[key] = builder.Build();
    }
}
