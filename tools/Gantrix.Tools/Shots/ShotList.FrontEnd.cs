/*
 * Stages the main menu, its options and the manual, with Menu opening the scene and Options going
 * one panel further.
 */
namespace Gantrix.Tools.Shots;

static partial class ShotList
{
    /// <summary>
    /// Each word in the split list becomes one entry: Video is clicked as written but its picture
    /// is named options-video. The lambda states its return type because the inner lambda needs a
    /// delegate type.
    /// </summary>
    static (string, Action<ScriptedHost>)[] FrontEndScreens =>
    [
        ("menu", host => Menu(host).Seconds(3)),
        ("menu-credits", host => Menu(host).Click("Credits")),
        ("menu-exit", host => Menu(host).Press(Key.Escape)),
        ("menu-replay", host => Menu(host).Press(Key.L)),
        ("settings", host => Menu(host).Click("MainMenu/Settings")),
        ("options-binding", host => Options(host).Click("UndoKey/Change")),
        ("options-revert", host => Options(host).Click("Video").Click("Fullscreen").Click("OptionsPanel/Save")),
        .. "Controls Video Sound Other Social Twitch".Split(' ')
            .Select((string, Action<ScriptedHost>) (tab) => ("options-" + tab.ToLowerInvariant(), host => Options(host).Click(tab))),
        ("manual", host => Menu(host).Click("MainMenu/Manual")),
        ("manual-vehicles", host => Menu(host).Click("MainMenu/Manual").Seconds(1).Click("Chapters/Vehicles")),
    ];

    /// <summary>
    /// With Open's second and the one Take adds, the plain menu picture is taken after five.
    /// </summary>
    static ScriptedHost Menu(ScriptedHost host) => Open(host, "Intro_001");

    static ScriptedHost Options(ScriptedHost host) => Menu(host).Click("Options").Seconds(1);
}
