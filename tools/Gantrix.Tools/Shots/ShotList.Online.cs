/*
 * Stages the streaming screens without a service, by setting the session flags and handing over a
 * suggestion directly.
 */
namespace Gantrix.Tools.Shots;

static partial class ShotList
{
    static (string, Action<ScriptedHost>)[] AudienceScreens =>
    [
        ("streamer", host => Streaming(host)),
        ("streamer-settings", host => Streaming(host).Click("StreamSettingsTab")),
        ("streamer-preview", host => Streaming(host).Click("Suggestion")),
        ("viewer", _ => LevelManager.Instance.LoadDiroZuzedaLevel()),
        ("pin-login", _ => Game.Content.Screens.Online.TwitterLoginScreen.Build().Spawn()),
    ];

    static ScriptedHost Streaming(ScriptedHost host)
    {
        var client = DiroZuzedaManager.Instance;
        // The flags are set before the level loads, so that it opens as part of a session.
        client.diroZuzedaSessionActive = client.acceptingSuggestions = true;
        LevelManager.Instance.LoadLevelByName("Easy_001");
        host.Seconds(1).Press(Key.Escape).Seconds(1);
        // The level's own solution stands for a viewer's bridge. The payload is delivered first
        // and the message broadcast after it, so listeners find the suggestion there.
        var bridge = UserProgressManager.ReadResource(UserProgressManager.SolutionResource("Easy_001"))!;
        client.SuggestionPayloadFinishedDownloading(bridge, new(), new() { username = "A viewer" });
        Messenger.Broadcast(StaticStrings.DiroZuzedaReceivedSuggestion);
        return host.Seconds(1);
    }
}
