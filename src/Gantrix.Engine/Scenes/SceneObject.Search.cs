namespace Gantrix.Engine.Scenes;

// Every search goes depth-first in child order. One that starts at an object always looks at that object, active or not.
public sealed partial class SceneObject
{
    /// <summary>The scene's top-level objects, inactive ones too.</summary>
    public static IReadOnlyList<SceneObject> Roots => Stage.Current.Roots;

    /// <summary>The first component of a type on any active object.</summary>
    public static T? FindInScene<T>() where T : class
    {
        foreach (var root in Stage.Current.Roots)
            if (root.activeSelf && root.GetInChildren<T>() is { } found) return found;
        return null;
    }

    public static List<T> FindAllInScene<T>() where T : class =>
        [.. Roots.Where(root => root.activeSelf).SelectMany(root => root.GetAllInChildren<T>())];

    public static SceneObject? FindByName(string name) => ActiveObjects().FirstOrDefault(o => o.Name == name);

    public static SceneObject? FindByTag(string tag) => ActiveObjects().FirstOrDefault(o => o.Tag == tag);

    public static List<SceneObject> FindAllByTag(string tag) => [.. ActiveObjects().Where(o => o.Tag == tag)];

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>For a component that the object's template always has.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.activeSelf) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary><see cref="GetAllInChildren"/> into a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.activeSelf) child.CollectInChildren(found, includeInactive);
    }

    /// <summary>A child, active or not, by its name or by a path such as "Body/Wheel".</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name)) return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        return null;
    }

    /// <summary>For a child that the object's template always has.</summary>
    public SceneObject Child(string path) => FindChild(path) ?? throw new InvalidOperationException($"{this} has no child {path}.");

    /// <summary>This object and its descendants.</summary>
    public List<SceneObject> Tree(bool includeInactive = false)
    {
        var found = new List<SceneObject>();
        Visit(this);
        return found;

        void Visit(SceneObject o)
        {
            found.Add(o);
            foreach (var child in o.children)
                if (includeInactive || child.activeSelf) Visit(child);
        }
    }

    static IEnumerable<SceneObject> ActiveObjects() => Roots.Where(root => root.activeSelf).SelectMany(root => root.Tree());
}
