namespace Gantrix.Engine.Scenes;

/// <summary>
/// The global message bus. All listeners of one name share one signature; a mismatch throws.
/// A broadcast reaches those who were listening when it began.
/// </summary>
public static class Messenger
{
    static readonly PerGame<Dictionary<string, Channel>> channels = new(() => []);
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
        foreach (var message in channels.Value.Keys.Except(permanent.Value).ToList()) channels.Value.Remove(message);
    }

    static void Add<TListener>(string message, TListener listener) where TListener : Delegate
    {
        if (ChannelOf<TListener>(message) is { } channel) channel.Add(listener);
        else channels.Value[message] = new Channel(typeof(TListener), listener);
    }

    static void Remove<TListener>(string message, TListener listener) where TListener : Delegate
    {
        if (ChannelOf<TListener>(message) is { } channel && channel.Remove(listener)) channels.Value.Remove(message);
    }

    static Channel? ChannelOf<TListener>(string message) where TListener : Delegate =>
        !channels.Value.TryGetValue(message, out var channel) ? null
        : channel.Signature == typeof(TListener) ? channel
        : throw new InvalidOperationException($"\"{message}\" has listeners of {channel.Signature}, not {typeof(TListener)}.");

    static void Dispatch<TListener, TArguments>(string message, TArguments arguments, Action<TListener, TArguments> call) where TListener : Delegate
    {
        if (ChannelOf<TListener>(message) is not { } channel) return;
        foreach (var listener in channel.Snapshot)
        {
            if (listener.Target is SceneElement { IsDestroyed: true }) continue;
            try
            {
                call((TListener)listener, arguments);
            }
            catch (Exception e) when (Log.Survives(e))
            {
            }
        }
    }

    /// <summary>
    /// The listeners of one message in the order they came. Every anchor of a bridge listens, so joining and leaving must not
    /// cost as many steps as there are listeners already: a bridge of thousands would take seconds to build and to clear.
    /// </summary>
    sealed class Channel
    {
        // A listener that leaves leaves a gap, and the gaps are closed once they are half the list.
        readonly List<Delegate?> order = [];
        readonly Dictionary<Delegate, Stack<int>> places = [];
        Delegate[]? snapshot;
        int gaps;

        public Channel(Type signature, Delegate first)
        {
            Signature = signature;
            Add(first);
        }

        public Type Signature { get; }

        /// <summary>Made again only after a change, so that a broadcast in a steady game allocates nothing.</summary>
        public Delegate[] Snapshot => snapshot ??= [.. order.OfType<Delegate>()];

        public void Add(Delegate listener)
        {
            if (!places.TryGetValue(listener, out var at)) places[listener] = at = new();
            at.Push(order.Count);
            order.Add(listener);
            snapshot = null;
        }

        /// <summary>Takes out the latest that equals it, as removing from a delegate does.</summary>
        /// <returns>Whether none is left.</returns>
        public bool Remove(Delegate listener)
        {
            if (!places.TryGetValue(listener, out var at)) return false;
            order[at.Pop()] = null;
            if (at.Count == 0) places.Remove(listener);
            snapshot = null;
            if (++gaps > order.Count / 2) CloseGaps();
            return places.Count == 0;
        }

        void CloseGaps()
        {
            order.RemoveAll(static listener => listener == null);
            gaps = 0;
            foreach (var at in places.Values) at.Clear();
            for (var i = 0; i < order.Count; i++) places[order[i]!].Push(i);
        }
    }
}
