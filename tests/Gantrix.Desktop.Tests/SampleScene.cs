namespace Gantrix.Desktop.Tests;

/// <summary>A red block and its shadow on a white floor, seen from above, under some widgets. Run as a program, it logs its input.</summary>
sealed class SampleScene : Component
{
    /// <summary>Pixels to a world unit at 1280x720.</summary>
    public const int Zoom = 72;

    /// <summary>Each pair would look the same if its letters were drawn as missing-glyph boxes.</summary>
    public static readonly string[] Words = ["Bridge", "Cables", "Мост", "Трос", "桥梁", "钢索", "はし", "つな", "다리", "밧줄"];

    public static int Main() => Launcher.Run(() =>
    {
        BuildWorld();
        BuildWidgets();
        new SceneObject("Reporter").With(new SampleScene()).Spawn();
    });

    /// <summary>The block covers -1..1 and stands 2 towards the viewer; its shadow falls on x from 1 to 3.</summary>
    public static Camera BuildWorld()
    {
        var model = new MeshBuilder().Block(new(-20, -20, 0), new(20, 20, 1), Color.White).Block(new(-1, -1, -2), new(1, 1, 0), Color.Hex(0xFF0000));
        new SceneObject("Model").With(new MeshRenderer(model.Build())).Spawn();
        new SceneObject("Sun") { LocalEulerAngles = new(0, 45, 0) }.With(new Light { CastsShadows = true }).Spawn();
        return new SceneObject("Camera") { Tag = Camera.MainTag, LocalPosition = new(0, 0, -10) }.Spawn().Add<Camera>();
    }

    /// <summary>From the upper left corner of the window.</summary>
    public static Rect PlaceOfWord(int index) => new(0, 60 * index, 200, 60);

    protected override void OnUpdate()
    {
        if (Time.FrameCount == 3) Log.Info("ready");
        for (var i = 0; i < Touches.Count; i++)
        {
            var touch = Touches.Get(i);
            if (touch.Phase == TouchPhase.Began || touch.IsOver) Log.Info($"{touch.Phase} {touch.Position.X},{touch.Position.Y} tap {touch.TapCount}");
        }
        if (Keyboard.WasPressed(Key.F11)) Application.Platform.SetResolution(900, 600, !Application.Platform.FullScreen);
        if (Keyboard.WasPressed(Key.F2)) Log.Info($"size {Screen.Width}x{Screen.Height}");
        if (Keyboard.WasPressed(Key.F3)) UseServices(Application.Platform);
        if (Keyboard.WasPressed(Key.F4)) SceneObject.FindByName("Patch")!.Require<Image>().Color = Color.Hex(0x00FF00);
        if (Keyboard.WasPressed(Key.Escape)) Application.Quit();
    }

    protected override void OnApplicationPause(bool paused) => Log.Info(paused ? "put away" : "brought back");

    static void UseServices(IPlatform system)
    {
        system.SetCursor(new VectorIcon().Disc(12, 12, 9, Color.Black).ToTexture(32), new(16));
        system.Clipboard = "Мост 桥";
        Log.Info("pasted " + system.Clipboard);
        system.OpenUrl("https://example.com/?a=1&b=2");
        system.ChooseFolder(Application.DataFolder, folder => Log.Info($"folder {folder ?? "none"}"), () => Log.Info("no dialog"));
    }

    static void BuildWidgets()
    {
        var words = Words.Select((word, i) => new SceneObject(word).With(
            new Widget { Anchor = new(0, 1), Pivot = new(0, 1), Size = PlaceOfWord(i).Size, Y = -PlaceOfWord(i).Y },
            new Label { Text = word, FontSize = 36, Color = Color.Black }));
        var patch = new SceneObject("Patch").With(new Widget { Size = new(40) }, new Image { Color = Color.Hex(0x0000FF) });
        new SceneObject("Canvas").With(new Widget(), new Canvas(), patch).With(words).Spawn();
    }
}
