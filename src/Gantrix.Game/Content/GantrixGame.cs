namespace Gantrix.Game.Content;

/// <summary>Start-up: the one place where the game's rules meet its content.</summary>
public static class GantrixGame
{
    /// <summary>Registers the scenes and creates the managers that live as long as the game. Opens no scene.</summary>
    public static void Install()
    {
        LayerMatrix.Install();
        // First, so that it hears of a failure in the very first write.
        Screens.FrontEnd.SaveFailureScreen.Build().Spawn();
        Manager(Registry());

        Manager(Templates.BlueprintTemplates.Registry());
        Manager(new MainThreadDispatcher());
        Manager(new AdNetwork());
        Manager(new GoogleAdMobController());
        Manager(new AnalysticManager());
        Manager(new MusicManager { tracks = Assets.List("Music/Playlist"), soundscapeAlpine0 = "Music/Ambience.ogg" });
        Manager(new SettingsManager());
        Manager(new SFXManager());
        Manager(new LevelManager());
        Manager(new UserProgressManager());
        Manager(new UnlockablesManager());
        Manager(new GIFRecoder());
        Templates.BuildingAids.GuideLines().Spawn();
        Templates.BuildingAids.PreviewMaker().Spawn();
        Screens.FrontEnd.OverlayScreen.Build().Spawn();
        Screens.Port.PortScreens.Shop().Spawn();
        Screens.Port.PortScreens.Ads().Spawn();

        SceneManager.Register(Screens.Port.LoadingScene.Name, Screens.Port.LoadingScene.Build);
        SceneManager.Register(SplashScreenScript.Scene, Screens.FrontEnd.SplashScene.Build);
        SceneManager.Register(LevelManager.MainMenuScene, Screens.FrontEnd.MainMenuScene.Build);
        SceneManager.Register(Scenes.PlayScene.Name, Scenes.PlayScene.Build);
        SceneManager.Register(LevelManager.LevelSelectScene, Scenes.LevelSelectScene.Build);
        AuthoredScene.Register(Scenes.SandboxScene.LevelName, _ => Scenes.SandboxScene.Spawn());
        Tutorials.Lessons.Register();
        SceneManager.Register(LevelManager.WorldMapScene, Screens.Port.WorldMapScene.Build);
        SceneManager.Register("GoogleUmpScene", Screens.Port.PortScreens.ConsentScene);
    }

    /// <summary>Starts the game as a player sees it start.</summary>
    public static void Launch()
    {
        Install();
        Application.Platform.SetIcon(Screens.FrontEnd.Logo.WindowIcon());
        SceneManager.Load(Screens.Port.LoadingScene.Name);
    }

    static PrefabManager Registry()
    {
        var registry = new PrefabManager();
        Templates.PieceTemplates.AddTo(registry);
        Templates.BuildingAids.AddTo(registry);
        Templates.LevelTemplates.AddTo(registry);
        Templates.TerrainTemplates.AddTo(registry);
        Templates.WaterTemplates.AddTo(registry);
        Templates.SceneryTemplates.AddTo(registry);
        Templates.Traffic.TrafficTemplates.AddTo(registry);

        registry.creatorAnchor = new("CreatorAnchor", () => new SceneObject().With(new CreatorAnchorContainer()));
        return registry;
    }

    static void Manager(Component manager) => new SceneObject(manager.GetType().Name).With(manager).Spawn();
}
