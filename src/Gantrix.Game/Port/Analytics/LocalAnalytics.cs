namespace Gantrix.Game.Port.Analytics;

/// <summary>Stands in for a phone's analytics service: events go to the local log and nowhere else.</summary>
static class LocalAnalytics
{
    /// <summary>Ends on a worker thread, with whether the service can be used.</summary>
    public static Task<bool> CheckAndFixDependencies() => Task.Run(() => true);

    public static void Send(string name, params (string Name, object Value)[] parameters) =>
        Log.Info($"Analytics event {name}" + string.Concat(parameters.Select(p => FormattableString.Invariant($" {p.Name}={p.Value}"))));

    public static void SetUserProperty(string name, int value) => Log.Info(FormattableString.Invariant($"Analytics property {name}={value}"));
}
