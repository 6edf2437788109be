/*
 * Stages the replay editor and its saving states, each after a real recording made by Record, and
 * the gallery from the menu.
 */
namespace Gantrix.Tools.Shots;

static partial class ShotList
{
    static (string Name, Action<ScriptedHost> Show)[] ReplayScreens =>
    [
        ("replay-editor", Building((host, _) =>
        {
            Record(host);
            // Both ends are drawn inwards and the scrubber is moved back, so the picture shows a
            // trimmed replay.
            host.Drag(host.PointOn("StartMarker"), host.PointOn("StartMarker") + new Vector2(120, 0));
            host.Drag(host.PointOn("EndMarker"), host.PointOn("EndMarker") - new Vector2(90, 0));
            host.Drag(host.PointOn("Scrubber"), host.PointOn("Scrubber") - new Vector2(100, 0));
        })),
        ("replay-message", Building((host, _) =>
        {
            Record(host);
            // The state is forced before SaveReplay is clicked, because the click then asks for a
            // message.
            ReplayManagerUI.Instance.replayPlatforms[0].State = ReplayManagerUI.ReplayPlatformState.NeedsMessage;
            host.Click("SaveReplay");
        })),
        ("replay-saving", Building((host, _) =>
        {
            Record(host);
            ReplayManagerUI.Instance.ShowUploadingText();
            ReplayManagerUI.Instance.GIFSavePercentage(0.6f);
            ReplayManagerUI.Instance.ShowSaved(SettingsManager.Instance.replayPath);
        })),
        ("gallery", host => Menu(host).Click("Gallery")),
    ];

    static void Record(ScriptedHost host)
    {
        // The first RecordButton opens the choice, RecordVerb starts recording, and the second
        // RecordButton stops it two seconds later.
        host.Click("StartButton").Seconds(1).Click("RecordButton").Seconds(0.3).Click("RecordVerb").Seconds(2).Click("RecordButton");
        host.Until(ReplayManagerUI.Instance.IsShowing).Seconds(0.3);
    }
}
