namespace Gantrix.Game.Online.Audience;

/// <summary>For trying the two pushes by hand. Its controls show only with the extra-debug switch on.</summary>
public sealed class TwitchDebugPanel : Component
{
    public TextField tokenField = null!, channelNameField = null!;
    public Label logText = null!;

    public void PushStreamer() => WorldBehaviourScript.Instance.DiroZuzedaDebugPushStreamer();
    public void PushViewer() => WorldBehaviourScript.Instance.DiroZuzedaDebugPushViewer();
    public void Connect() => DiroZuzedaManager.Instance.SetRole(DiroZuzedaManager.Role.Viewer);
    public void AddLogMessage(string m) => logText.Text += logText.Text == "" ? m : "\n" + m;
    public void ClearLog() => logText.Text = "";
    public void FakePayload() { }

    protected override void OnStart() => Owner.Active = SettingsManager.Instance.IsExtraDebugEnabled();
}
