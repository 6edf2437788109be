/*
 * Passes start-up, tracking-prompt and event calls to each analytics entry, in list order.
 * OnRegistered creates the Firebase entry on a child object and adds it, so calls made earlier
 * reach nothing. The entries do the sending and decide for themselves whether they are ready.
 */
using Jaxo.Debugger;

namespace Gantrix.Game.Port.Analytics;

public interface IAnalystic
{
    void Initialize();

    /// <summary>The system's tracking prompt is being shown.</summary>
    void ATTShow();

    /// <summary>The player allowed tracking.</summary>
    void ATTSuccess();

    void LogEvent(string nameEvent);
}

/// <summary>Fans start-up and plain events out to the analytics entries.</summary>
public sealed class AnalysticManager : Jaxo.Ultilities.Singleton<AnalysticManager>
{
    readonly List<IAnalystic> analytics = [];

    public void Initialize()
    {
        Debug.Log("[Analystic]", "Init All analytics!");
        analytics.ForEach(entry => entry.Initialize());
    }

    public void InitializeFirebase() => analytics.FindAll(entry => entry is FirebaseAnalystic).ForEach(entry => entry.Initialize());
    /// <summary>
    /// Entries are picked by type; with none of this type in the list, FindAll returns an empty
    /// list and nothing happens.
    /// </summary>
    public void InitializeAppflyer() => analytics.FindAll(entry => entry is AppsFlyerAnalystic).ForEach(entry => entry.Initialize());
    public void ATTShow() => analytics.ForEach(entry => entry.ATTShow());
    public void ATTSuccess() => analytics.ForEach(entry => entry.ATTSuccess());
    public void LogEvent(string nameEvent) => analytics.ForEach(entry => entry.LogEvent(nameEvent));

    protected override void OnRegistered() => analytics.Add(new SceneObject("Firebase Analytic").Spawn(Owner).Add<FirebaseAnalystic>());
}
