namespace Gantrix.Tools.Shots;

static partial class ShotList
{
    /// <summary>Every step of a lesson as the player first sees it, and its result.</summary>
    static void TakeLesson(string name, ScriptedHost host, Action<string> save)
    {
        host.FramesPerSecond = 10;
        LevelManager.Instance.LoadLevelByName(name);
        var number = 0;
        new Newcomer(host.Frames(5)).FinishLesson(step =>
        {
            // The one step that shows during a run ends at the failure panel.
            if (WorldBehaviourScript.Instance.simulating) host.Until(() => host.IsShowing("Retry"), seconds: 20).Seconds(0.5);
            save($"{name}-{++number:00}-{step}");
        });
        save($"{name}-won");
    }
}
