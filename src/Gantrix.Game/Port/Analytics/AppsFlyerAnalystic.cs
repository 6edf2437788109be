using Jaxo.Debugger;

namespace Gantrix.Game.Port.Analytics;

/// <summary>The entry for install attribution. A desktop has no such service, so it only notes that it started.</summary>
public sealed class AppsFlyerAnalystic : Component, IAnalystic
{
    public string AF_Dev_Key = "", AF_App_Id = "";

    public void Initialize() => Debug.Log("[Analystic]", "Init AppsFlyer!");
    public void ATTShow() { }
    public void ATTSuccess() { }
    public void LogEvent(string nameEvent) { }
    public void onAppOpenAttribution(string data) { }
    public void onAppOpenAttributionFailure(string error) { }
    public void onConversionDataFail(string error) { }
    public void onConversionDataSuccess(string data) { }
}
