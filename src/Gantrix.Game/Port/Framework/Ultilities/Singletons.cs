namespace Jaxo.Ultilities;

/// <summary>For a component that start-up places: the first registers itself and survives loads, later ones destroy their object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static readonly PerGame<T?> registered = new(() => null);

    /// <summary>Null until one has been created: none is ever made on demand.</summary>
    public static T Instance => registered.Value!;

    protected sealed override void OnCreate()
    {
        if (registered.Value.Exists())
        {
            Owner.DestroyNow();
            return;
        }
        registered.Value = (T)this;
        Owner.KeepAcrossLoads();
        OnRegistered();
    }

    /// <summary>The creation step of the one instance that stays.</summary>
    protected virtual void OnRegistered() { }

    protected override void OnDestroy()
    {
        if (registered.Value == this) registered.Value = null;
    }
}

/// <summary>A <see cref="Singleton{T}"/> that is made when it is first asked for.</summary>
public abstract class SingletonAdvance<T> : Singleton<T> where T : SingletonAdvance<T>, new()
{
    public static new T Instance => Singleton<T>.Instance ?? new SceneObject("[Singleton] " + typeof(T).FullName).Spawn().Add<T>();
}
