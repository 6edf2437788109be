namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>
/// Shares landscape meshes, so that equal things are drawn together and a level reloads quickly. Every level has banks of its own,
/// a megabyte or more of them, so only what the last few scenes used is kept.
/// </summary>
static class MeshCache
{
    const int ScenesKept = 3;

    static readonly PerGame<Dictionary<object, (Mesh Mesh, int LastUsed)>> meshes = new(() => []);

    /// <param name="key">Everything that the model depends on, usually as a tuple.</param>
    public static Mesh Get(object key, Action<MeshBuilder> model)
    {
        var (known, now) = (meshes.Value, SceneManager.Generation);
        if (!known.TryGetValue(key, out var entry))
        {
            foreach (var (oldKey, old) in known)
                if (old.LastUsed <= now - ScenesKept) known.Remove(oldKey);
            var builder = new MeshBuilder();
            model(builder);
            entry.Mesh = builder.Build();
        }
        known[key] = (entry.Mesh, now);
        return entry.Mesh;
    }
}
