namespace Gantrix.Engine.Scenes;

/// <summary>What a search of the tree found, kept until the tree changes (<see cref="Stage.TreeChanges"/>).</summary>
struct TreeSearch<T> where T : class
{
    T? found;

    // One more than the count of changes when it was found, so that the default means never searched.
    long foundAt;

    public T? Find<TState>(TState state, Func<TState, T?> search)
    {
        var now = Stage.Current.TreeChanges + 1;
        if (foundAt != now) (found, foundAt) = (search(state), now);
        return found;
    }
}
