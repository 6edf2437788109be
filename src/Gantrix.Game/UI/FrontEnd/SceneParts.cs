namespace Gantrix.Game.UI.FrontEnd;

/// <summary>Keeps the loading screen alive across scene loads.</summary>
public sealed class Preloader : Component
{
    protected override void OnStart() => SceneObject.FindByTag(Tags.LoadingScreen)?.KeepAcrossLoads();
}

public sealed class Quitter : Component
{
    public void Quit() => Application.Quit();

    public void LoadSandbox() => LevelManager.Instance.LoadLevelByName("Sandbox");
}

/// <summary>Answers a yes/no dialog by keyboard: Escape for no, Return for yes; not while another dialog lies in front.</summary>
public sealed class ConfirmQuitPanel : Component
{
    public SceneObject noButton = null!, yesButton = null!;

    /// <summary>What the question says beneath its title.</summary>
    public Label text = null!;

    // Ahead of the screen behind it, which would open the dialog again on the same Escape.
    protected override int Order => -100;

    protected override void OnUpdate()
    {
        if (Modal.Covers(Owner)) return;
        if (Keyboard.Consume(Key.Escape)) noButton.Require<Button>().Clicked?.Invoke();
        else if (Keyboard.Consume(Key.Return)) yesButton.Require<Button>().Clicked?.Invoke();
    }
}

public sealed class FontChangerManager : Singleton<FontChangerManager>
{
    /// <summary>A system font family.</summary>
    public string? swappedFont;
    public bool performChange;

    public void ChangeFontIfRequiredOnTextObject(Label text)
    {
        if (performChange) text.FontFamily = swappedFont;
    }

    protected override void OnStart() => Owner.KeepAcrossLoads();
}

public sealed class GameCenterManager : Singleton<GameCenterManager>;

/// <summary>Holds the game's time still while it is shown.</summary>
public sealed class MoveDeleteReminderPanel : Component
{
    public float timeScale;

    public void Close() => Owner.Active = false;

    protected override void OnEnable() => (timeScale, Time.Scale) = (Time.Scale, 0);

    protected override void OnDisable() => Time.Scale = timeScale;
}

/// <summary>The system's own review prompt, which no desktop has.</summary>
public static class NativeReviewRequest
{
    public static bool CanRequestReview() => false;

    public static void RequestReview()
    {
    }
}

/// <summary>Names the objects of a phone layout for whoever builds one.</summary>
public sealed class MobileUIManager : Singleton<MobileUIManager>
{
    public SceneObject[] panels = [], toolButtons = [], labels = [];
}

public sealed class LevelSelectBehaviourScript : Component;

public sealed class LoadLevelOnClick : Component;
