namespace Gantrix.Engine.Scenes;

/// <summary>
/// The global message bus. All listeners of one name share one signature; a mismatch throws.
/// A broadcast reaches those who were listening when it began.
/// </summary>
public static class Messenger
{
    static readonly PerGame<Dictionary<string, Delegate>> listeners = new(() => []);
    static readonly PerGame<HashSet<string>> permanent = new(() => []);

    /// <summary>Keeps the message's listeners through scene loads, which forget all others.</summary>
    public static void MarkAsPermanent(string message) => permanent.Value.Add(message);

    public static void AddListener(string message, Action listener) => Add(message, listener);

    public static void AddListener<T>(string message, Action<T> listener) => Add(message, listener);

    public static void AddListener<T1, T2>(string message, Action<T1, T2> listener) => Add(message, listener);

    public static void RemoveListener(string message, Action listener) => Remove(message, listener);

    public static void RemoveListener<T>(string message, Action<T> listener) => Remove(message, listener);

    public static void RemoveListener<T1, T2>(string message, Action<T1, T2> listener) => Remove(message, listener);

    public static void Broadcast(string message) => Dispatch<Action, int>(message, 0, static (listener, _) => listener());

    public static void Broadcast<T>(string message, T argument) => Dispatch<Action<T>, T>(message, argument, static (listener, a) => listener(a));

    public static void Broadcast<T1, T2>(string message, T1 first, T2 second) =>
        Dispatch<Action<T1, T2>, (T1, T2)>(message, (first, second), static (listener, a) => listener(a.Item1, a.Item2));

    internal static void ForgetTemporary()
    {
        foreach (var message in listeners.Value.Keys.Except(permanent.Value).ToList()) listeners.Value.Remove(message);
    }

    static void Add<TListener>(string message, TListener listener) where TListener : Delegate =>
        listeners.Value[message] = Delegate.Combine(ListenersOf<TListener>(message), listener);

    static void Remove<TListener>(string message, TListener listener) where TListener : Delegate
    {
        if (Delegate.Remove(ListenersOf<TListener>(message), listener) is { } rest) listeners.Value[message] = rest;
        else listeners.Value.Remove(message);
    }

    static TListener? ListenersOf<TListener>(string message) where TListener : Delegate =>
        !listeners.Value.TryGetValue(message, out var all) ? null
        : all as TListener ?? throw new InvalidOperationException($"\"{message}\" has listeners of {all.GetType()}, not {typeof(TListener)}.");

    static void Dispatch<TListener, TArguments>(string message, TArguments arguments, Action<TListener, TArguments> call) where TListener : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(ListenersOf<TListener>(message)))
        {
            if (listener.Target is SceneElement { IsDestroyed: true }) continue;
            try
            {
                call(listener, arguments);
            }
            catch (Exception e) when (Log.Survives(e))
            {
            }
        }
    }
}
