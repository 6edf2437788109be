/*
 * Add gathers one step's touches and Report compares them with the previous step's, so Report must
 * follow the last Add of each step.
 */
namespace Gantrix.Engine.Physics;

/// <summary>Turns each step's list of who touches whom into beginnings, continuations and ends.</summary>
sealed class TouchLog<T>(Action<T> began, Action<T>? lasted = null, Action<T>? ended = null)
{
    OrderedDictionary<(Component Own, Component Other), T> now = [], before = [];

    public void Add(Component own, Component other, T touch) => now.TryAdd((own, other), touch);

    public void Report()
    {
        foreach (var (pair, touch) in before)
            if (!now.ContainsKey(pair)) ended?.Invoke(touch);
        foreach (var (pair, touch) in now)
            if (pair.Own.Exists() && pair.Other.Exists()) (before.ContainsKey(pair) ? lasted : began)?.Invoke(touch);
        (before, now) = (now, before);
        // The swap leaves the older step's pairs here; left in, they would count as still
        // touching.
        now.Clear();
    }

    public void Clear() => before.Clear();
}
