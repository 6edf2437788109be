/*
 * Checks each frame whether the player's progress has loaded, and on the update after load turns
 * true it disables itself and calls LoadNextScene. Only a player who has played before and
 * completed the tutorial goes to the main menu; others get the first level.
 */
using static Gantrix.Game.Foundation.SettingsManager;

namespace Gantrix.Game.UI.FrontEnd;

/// <summary>Waits for the player's progress, then opens the tutorial where they left it, or the main menu.</summary>
public sealed class SplashScreenScript : Component
{
    public const string Scene = "Splash";

    static readonly KeyMapAction[] MouseActions = [KeyMapAction.SelectDraw, KeyMapAction.DeleteStopDraw, KeyMapAction.MouseRotate];

    public bool load;

    public void LoadNextScene()
    {
        // Read before the player is marked as having played, so that a first run still counts as
        // one in the choice below.
        var isReturning = SettingsManager.Instance.HasPlayedBefore();
        if (!isReturning)
        {
            SettingsManager.Instance.SetAsPlayedBefore();
            Preferences.Save();
        }
        if (isReturning && LevelManager.Instance.HasCompletedTutorial()) LoadMainMenu();
        else LoadFirstLevel();
    }

    public void LoadFirstLevel() => LevelManager.Instance.LoadFirstLevel(false);

    public void LoadMainMenu() => LevelManager.Instance.LoadMainMenu();

    protected override void OnCreate() => Time.Scale = 1;

    protected override void OnStart() => SettingsManager.Instance.ApplyDisplayQuality();

    protected override void OnUpdate()
    {
        // A mouse action whose button is not a defined enum value has its binding reset.
        foreach (var action in MouseActions)
            if (!Enum.IsDefined(SettingsManager.Instance.MouseButtonFor(action))) SettingsManager.Instance.ResetKeyCodeForAction(action);

        if (load)
        {
            // Switched off first, so that a later update does not start a second load.
            Enabled = false;
            LoadNextScene();
        }
        else load = UserProgressManager.Instance.Loaded;
    }
}
