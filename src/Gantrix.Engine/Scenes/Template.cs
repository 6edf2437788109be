namespace Gantrix.Engine.Scenes;

/// <summary>A recipe for an object tree. <paramref name="build"/> returns a fresh draft each time.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    static readonly PerGame<Dictionary<string, Template>> byPath = new(() => []);

    public string Name => name;

    /// <summary>Offers a template to code that asks for it by a resource path.</summary>
    public static void Register(string path, Template template) => byPath.Value[path] = template;

    public static Template? Find(string path) => byPath.Value.GetValueOrDefault(path);

    /// <summary>The tree, not yet live: to adjust before it is created, or to make it part of a larger draft.</summary>
    public SceneObject Draft()
    {
        var draft = build();
        draft.Name = name;
        draft.Template = this;
        return draft;
    }

    /// <summary>A live copy, with the template's own pose taken as local to the parent.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Draft().Spawn(parent);

    /// <summary>A live copy, placed in the world before its components are created.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var draft = Draft();
        draft.LocalPosition = position;
        draft.LocalRotation = rotation ?? draft.LocalRotation;
        if (parent == null) return draft.Spawn();
        draft.SetParent(parent);
        return draft;
    }
}
