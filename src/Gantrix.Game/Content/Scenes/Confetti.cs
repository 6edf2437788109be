namespace Gantrix.Game.Content.Scenes;

/// <summary>Fires from the bottom of the view when a level is won. It rides on the camera.</summary>
sealed class Confetti : Component
{
    static readonly Mesh Slip = new MeshBuilder().Box(default, new(1, 0.55f, 0.06f), Color.White).Build("Confetti");
    static readonly Color[] Colors = [Theme.Primary, Theme.Danger, Theme.Selected, Theme.Paper, Color.Hex(0x5BE07A), Color.Hex(0xFF7AC8)];

    readonly ParticleEmitter emitter = new()
    {
        Mesh = Slip, Palette = Colors, Material = new("Unlit"), PlayOnStart = false, RealTime = true, Spread = 24, Drag = 2.2f, Spin = 620,
        Lifetime = (3.2f, 4.8f),
    };

    public static SceneObject Cannons()
    {
        var confetti = new Confetti();
        return new SceneObject("Confetti").With(confetti, confetti.emitter);
    }

    protected override void OnStart()
    {
        Messenger.AddListener(StaticStrings.LevelWon, Fire);
        Messenger.AddListener(StaticStrings.Stop, emitter.Clear);
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(StaticStrings.LevelWon, Fire);
        Messenger.RemoveListener(StaticStrings.Stop, emitter.Clear);
    }

    void Fire()
    {
        // Everything is measured in half view heights, so that it fills the screen at any zoom.
        var size = Camera.Main.OrthographicSize;
        (emitter.Speed, emitter.Size, emitter.Gravity) = ((2.6f * size, 6.4f * size), (0.04f * size, 0.065f * size), new(0, -0.8f * size, 0));

        // The results cover the right third of the screen.
        foreach (var (across, lean) in new[] { (-1f, 0.5f), (0.35f, -0.35f) })
        {
            (Owner.LocalPosition, emitter.Direction) = (new(across * size * Screen.Aspect, -size, -10), Vector3.Normalize(new(lean, 1, 0)));
            emitter.Emit(110);
        }
    }
}
