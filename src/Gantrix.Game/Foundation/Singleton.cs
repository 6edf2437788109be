namespace Gantrix.Game.Foundation;

/// <summary>The base of the game's managers: one shared instance of each, found in the scene or made on first use.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static readonly PerGame<T?> instance = new(() => null);

    public static T Instance => Existing ?? CreateContainer();

    /// <summary>The shared instance if there is one; never makes one. For use while a scene is being torn down.</summary>
    public static T? Existing => instance.Value.Exists() ? instance.Value : instance.Value = SceneObject.FindInScene<T>();

    static T CreateContainer()
    {
        var container = new SceneObject(typeof(T).Name + "Container");
        Log.Info("Instancing singleton " + container.Name);
        var created = instance.Value = container.Add<T>();
        container.Spawn();
        return created;
    }
}
