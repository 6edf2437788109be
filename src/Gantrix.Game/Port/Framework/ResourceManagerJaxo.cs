using Jaxo.Debugger;

namespace Jaxo.Assets;

/// <summary>A cache of resources by path: templates, pictures and texts.</summary>
public sealed class ResourceManagerJaxo : Ultilities.SingletonAdvance<ResourceManagerJaxo>
{
    readonly Dictionary<string, object> dictAssets = [];

    /// <summary>Null if it is missing or of another type.</summary>
    public T? Load<T>(string path) where T : class
    {
        var resource = dictAssets.GetValueOrDefault(path) ?? Template.Find(path) ?? Texture.Load(path)
            ?? (object?)Gantrix.Engine.Storage.Assets.ReadText(path);
        if (resource == null) Debug.LogError("Can't load resouces at path: " + path);
        else dictAssets[path] = resource;
        return resource as T;
    }
}
