namespace Gantrix.Engine.Hosting;

/// <summary>
/// The only home for changeable static state. The value is made on first use and forgotten (and disposed, if it can be) when the
/// game ends, so the next game in the process starts clean. Main thread only.
/// </summary>
public sealed class PerGame<T>(Func<T> create)
{
    T value = default!;
    bool inUse;

    public T Value
    {
        get
        {
            if (!inUse) Value = create();
            return value;
        }
        set
        {
            if (!inUse) GameHost.Cleanups.Push(Forget);
            inUse = true;
            this.value = value;
        }
    }

    void Forget()
    {
        (value as IDisposable)?.Dispose();
        value = default!;
        inUse = false;
    }
}
