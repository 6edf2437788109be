namespace Gantrix.Game.Levels;

/// <summary>Keeps its camera's ambient occlusion in step with the settings.</summary>
public sealed class AOListener : Component
{
    public void AOChanged(bool value) => Owner.Get<Camera>()?.AmbientOcclusion = value;

    protected override void OnStart()
    {
        Messenger.AddListener<bool>(StaticStrings.ChangeAOState, AOChanged);
        AOChanged(SettingsManager.Instance.ao);
    }

    protected override void OnDestroy() => Messenger.RemoveListener<bool>(StaticStrings.ChangeAOState, AOChanged);
}
