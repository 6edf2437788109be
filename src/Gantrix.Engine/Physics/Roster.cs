namespace Gantrix.Engine.Physics;

/// <summary>
/// A list in the order things joined, that they can leave in any number at little cost: clearing a bridge of thousands of pieces
/// one by one from a plain list took seconds. Those that leave are taken out all at once, the next time the list is read.
/// </summary>
sealed class Roster<T> where T : class
{
    readonly List<T> members = [];
    readonly HashSet<T> leaving = [];

    public int Count => Members.Count;

    public T this[int index] => Members[index];

    /// <summary>The members as they stand, for reading only.</summary>
    public List<T> Members
    {
        get
        {
            if (leaving.Count > 0)
            {
                members.RemoveAll(leaving.Contains);
                leaving.Clear();
            }
            return members;
        }
    }

    public void Add(T member)
    {
        // One that left and comes back goes to the end, as it would in a plain list.
        if (leaving.Contains(member)) _ = Members;
        members.Add(member);
    }

    public void Remove(T member) => leaving.Add(member);

    public List<T>.Enumerator GetEnumerator() => Members.GetEnumerator();

    public bool Exists(Predicate<T> match) => Members.Exists(match);

    /// <summary>Sorts by a key that is read once for each member: reading where a thing lies at every comparison was a fifth of a restart.</summary>
    public void SortBy<TKey>(Func<T, TKey> key) where TKey : IComparable<TKey>
    {
        var members = Members;
        var keys = new TKey[members.Count];
        for (var i = 0; i < keys.Length; i++) keys[i] = key(members[i]);
        var sorted = members.ToArray();
        Array.Sort(keys, sorted);
        members.Clear();
        members.AddRange(sorted);
    }
}
