namespace Gantrix.Game.Pieces;

/// <summary>Laying out and hiding things that run along their own x axis.</summary>
static class PieceGeometry
{
    static readonly PerGame<List<Renderer>> scratch = new(() => []);

    /// <summary>Centres it between two points and turns it from the first to the second. Its depth stays.</summary>
    public static void LayBetween(this SceneObject o, Vector2 from, Vector2 to)
    {
        o.Position2D = from + (to - from) * 0.5f;
        o.Rotation = Rotations.AboutZ((to - from).Angle());
    }

    public static void SetLength(this SceneObject o, float length) => o.LocalScale = o.LocalScale with { X = length };

    public static void EnableRenderers<T>(this SceneObject? root, bool value) where T : Renderer
    {
        foreach (var renderer in root.Renderers())
            if (renderer is T) renderer.Enabled = value;
    }

    /// <summary>All on and below it, inactive ones too, in a list that the next call reuses.</summary>
    public static List<Renderer> Renderers(this SceneObject? root)
    {
        var found = scratch.Value;
        found.Clear();
        root?.CollectInChildren(found, includeInactive: true);
        return found;
    }
}
