namespace Jaxo.Addressable;

/// <summary>The front for separately packaged assets. This game has none, so a request that is not cached is answered with null.</summary>
public sealed class AddressableManager : Ultilities.SingletonAdvance<AddressableManager>
{
    public readonly Dictionary<string, object> dictAssets = [];
    public string curPath = "";
    public Action<object?>? curCallback;

    public void LoadAsset(string path, Action<object?>? callback)
    {
        if (!dictAssets.TryGetValue(path, out var asset)) (curPath, curCallback) = (path, callback);
        callback?.Invoke(asset);
    }
}
