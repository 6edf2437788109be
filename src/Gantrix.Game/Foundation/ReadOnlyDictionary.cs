/*
 * Wraps a dictionary without copying it. Reads go straight through to the inner dictionary, so a
 * change made by whoever holds that one shows here at once, and its own exceptions reach the
 * caller. The members that would change something throw NotSupportedException before they touch
 * it.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Gantrix.Game.Foundation;

/// <summary>A live view of a dictionary that refuses every change.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary) : IDictionary<TKey, TValue>
{
    public ICollection<TKey> Keys => dictionary.Keys;
    public ICollection<TValue> Values => dictionary.Values;
    public int Count => dictionary.Count;
    public bool IsReadOnly => true;

    /// <summary>
    /// The setter throws even when the key exists and the value would stay the same.
    /// </summary>
    public TValue this[TKey key] { get => dictionary[key]; set => throw Refusal(); }

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);
    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dictionary.TryGetValue(key, out value);
    public bool Contains(KeyValuePair<TKey, TValue> item) => dictionary.Contains(item);
    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => dictionary.CopyTo(array, arrayIndex);
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(TKey key, TValue value) => throw Refusal();
    public void Add(KeyValuePair<TKey, TValue> item) => throw Refusal();
    public bool Remove(TKey key) => throw Refusal();
    public bool Remove(KeyValuePair<TKey, TValue> item) => throw Refusal();
    public void Clear() => throw Refusal();

    /// <summary>
    /// Returned, not thrown, so that each caller can be a throw expression whatever its return
    /// type.
    /// </summary>
    static NotSupportedException Refusal() => new("This dictionary is read-only");
}
