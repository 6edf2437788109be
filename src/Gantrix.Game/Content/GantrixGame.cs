using Gantrix.Game.Content.Scenes;
using Gantrix.Game.Content.Screens.FrontEnd;
using Gantrix.Game.Content.Screens.Port;
using Gantrix.Game.Content.Templates;
using Gantrix.Game.Content.Templates.Traffic;
using Gantrix.Game.Content.Tutorials;

namespace Gantrix.Game.Content;

/// <summary>Start-up: the one place where the game's rules meet its content.</summary>
public static class GantrixGame
{
    /// <summary>Starts the game as a player sees it start.</summary>
    public static void Launch()
    {
        Install();
        Application.Platform.SetIcon(Logo.WindowIcon());
        SceneManager.Load(LoadingScene.Name);
    }

    /// <summary>Registers the scenes and creates what lives as long as the game. Opens no scene.</summary>
    public static void Install()
    {
        LayerMatrix.Install();
        // First, so that it hears of a failure in the very first write.
        SaveFailureScreen.Build().Spawn();
        // A file read in part is set aside only by the save that replaces it.
        Preferences.Damaged += (path, damage, setAside, savedOver) => FileNotices.Tell(path, damage switch
        {
            Preferences.Damage.ReadInPart => FileTrouble.ReadInPart,
            Preferences.Damage.TooLarge => FileTrouble.TooLarge,
            _ => FileTrouble.Unreadable,
        }, setAside, savedOver ? FileDone.SavedOver : FileDone.AsTheTroubleSays);
        FileNotices.RecallNotShown();
        Application.Quitting += FileNotices.KeepForNextStart;
        SpawnManagers();
        SpawnSharedParts();
        RegisterScenes();
    }

    static void SpawnManagers()
    {
        Component[] managers =
        [
            Prefabs(), BlueprintTemplates.Registry(), new MainThreadDispatcher(),
            new AdNetwork(), new GoogleAdMobController(), new AnalysticManager(),
            new MusicManager { tracks = Assets.List("Music/Playlist"), soundscapeAlpine0 = "Music/Ambience.ogg" },
            new SettingsManager(), new SFXManager(),
            new LevelManager(), new UserProgressManager(), new UnlockablesManager(), new GIFRecoder(),
        ];
        // One by one and in this order: each may use those before it while it is created.
        foreach (var manager in managers) new SceneObject(manager.GetType().Name).With(manager).Spawn();
    }

    static PrefabManager Prefabs()
    {
        var registry = new PrefabManager();
        PieceTemplates.AddTo(registry);
        BuildingAids.AddTo(registry);
        LevelTemplates.AddTo(registry);
        TerrainTemplates.AddTo(registry);
        WaterTemplates.AddTo(registry);
        SceneryTemplates.AddTo(registry);
        TrafficTemplates.AddTo(registry);
        BlueprintTemplates.AddTo(registry);
        return registry;
    }

    static void SpawnSharedParts()
    {
        BuildingAids.GuideLines().Spawn();
        BuildingAids.PreviewMaker().Spawn();
        OverlayScreen.Build().Spawn();
        PortScreens.Shop().Spawn();
        PortScreens.Ads().Spawn();
    }

    static void RegisterScenes()
    {
        SceneManager.Register(LoadingScene.Name, LoadingScene.Build);
        SceneManager.Register(SplashScreenScript.Scene, SplashScene.Build);
        SceneManager.Register(LevelManager.MainMenuScene, MainMenuScene.Build);
        SceneManager.Register(LevelManager.WorldMapScene, WorldMapScene.Build);
        SceneManager.Register(LevelManager.LevelSelectScene, LevelSelectScene.Build);
        SceneManager.Register(PlayScene.Name, PlayScene.Build);
        SceneManager.Register(GoogleAdMobController.ConsentScene, PortScreens.ConsentScene);

        // Levels that need code as well as their file.
        AuthoredScene.Register(SandboxScene.LevelName, _ => SandboxScene.Spawn());
        Lessons.Register();
    }
}
