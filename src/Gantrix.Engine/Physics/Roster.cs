using System.Runtime.CompilerServices;

namespace Gantrix.Engine.Physics;

/// <summary>
/// A list in the order things joined, that they can leave in any number at little cost: clearing a bridge of thousands of pieces
/// one by one from a plain list took seconds. Those that leave are taken out all at once, the next time the list is read.
/// </summary>
sealed class Roster<T> where T : class
{
    readonly List<T> members = [];
    readonly HashSet<T> leaving = [];
    T[] sorting = [];
    Array? keys;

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

    /// <summary>
    /// Sorts by a key that is read once for each member: reading where a thing lies at every comparison was a fifth of a restart. The
    /// keys and members are sorted in arrays kept from one restart to the next. Compiled well the first time, as a restart is.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void SortBy<TKey>(Func<T, TKey> key) where TKey : IComparable<TKey>
    {
        var members = Members;
        var count = members.Count;
        if (keys is not TKey[] sortingKeys || sortingKeys.Length < count) keys = sortingKeys = new TKey[count];
        if (sorting.Length < count) sorting = new T[count];
        var inOrder = true;
        for (var i = 0; i < count; i++)
        {
            (sortingKeys[i], sorting[i]) = (key(members[i]), members[i]);
            inOrder = inOrder && (i == 0 || sortingKeys[i - 1].CompareTo(sortingKeys[i]) < 0);
        }
        // A restart with nothing moved or added since the last finds them in order already, and sorting them again was most of the
        // solver's own part of it.
        if (!inOrder)
        {
            Array.Sort(sortingKeys, sorting, 0, count);
            members.Clear();
            members.AddRange(sorting.AsSpan(0, count));
        }
        // Nothing that has gone is held on to.
        Array.Clear(sortingKeys, 0, count);
        Array.Clear(sorting, 0, count);
    }
}
