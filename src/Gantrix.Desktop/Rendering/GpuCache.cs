namespace Gantrix.Desktop.Rendering;

/// <summary>Makes GPU copies on demand and frees those that go unused, so the game never has to release anything.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) where TKey : notnull where TValue : IDisposable
{
    readonly Dictionary<TKey, (TValue Value, bool Used)> entries = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry)) entry.Value = create(key);
            if (!entry.Used) entries[key] = (entry.Value, true);
            return entry.Value;
        }
    }

    /// <summary>Frees what was not asked for since the previous sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.Used) System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrNullRef(entries, key).Used = false;
            else if (entries.Remove(key)) entry.Value.Dispose();
        }
    }
}
