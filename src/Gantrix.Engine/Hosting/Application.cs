namespace Gantrix.Engine.Hosting;

/// <summary>The process as the game sees it: its platform, its folders and how it ends.</summary>
public static class Application
{
    static readonly PerGame<State> state = new(() => new());
    static readonly PerGame<Action?> quitting = new(() => null);

    /// <summary>Once every component has heard of the quit, just before the preferences are written for the last time.</summary>
    public static event Action Quitting { add => quitting.Value += value; remove => quitting.Value -= value; }

    public static bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    public static IPlatform Platform => GameHost.Current.Platform;
    public static string DataFolder => GameHost.Current.Options.DataFolder;
    public static string CacheFolder => GameHost.Current.Options.CacheFolder;
    public static bool HasQuit => state.Value.HasQuit;

    /// <summary>The most frames a second that the launcher should run; 0 for no limit.</summary>
    public static int TargetFrameRate { get => state.Value.TargetFrameRate; set => state.Value.TargetFrameRate = value; }

    /// <summary>Asks to quit at the end of the frame. Any component can refuse in <see cref="Component.OnQuitRequested"/>.</summary>
    public static void Quit() => state.Value.QuitRequested = true;

    /// <summary>
    /// Quits at the end of the frame without asking anyone, as when the system ends the process: there is no player to answer a
    /// question, so whatever would have asked keeps what the player has in <see cref="Component.OnApplicationQuit"/> instead.
    /// </summary>
    public static void QuitUnasked() => (state.Value.QuitRequested, state.Value.Unasked) = (true, true);

    /// <summary>Whether the quit under way is one that <see cref="QuitUnasked"/> called for.</summary>
    public static bool QuittingUnasked => state.Value.Unasked;

    /// <summary>The launcher's word that the window was put away or brought back.</summary>
    public static void SetPaused(bool paused) => Stage.Current.Tell(component => component.NotifyPause(paused));

    internal static void HandleQuitRequest()
    {
        if (state.Value.QuitRequested && !HasQuit) TryQuit();
    }

    static void TryQuit()
    {
        state.Value.QuitRequested = false;
        var allowed = true;
        if (!QuittingUnasked) Stage.Current.Tell(component => allowed = allowed && component.AllowsQuit());
        if (!allowed) return;
        SetPaused(true);
        Stage.Current.Tell(component => component.NotifyQuit());
        quitting.Value?.Invoke();
        Preferences.Save();
        state.Value.HasQuit = true;
    }

    sealed class State
    {
        public bool QuitRequested, Unasked, HasQuit;
        public int TargetFrameRate = 60;
    }
}
