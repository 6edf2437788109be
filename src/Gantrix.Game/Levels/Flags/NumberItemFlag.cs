namespace Gantrix.Game.Levels.Flags;

/// <summary>The badge that pairs a vehicle with its flag and checkpoints: an image with a text below it in the tree.</summary>
public sealed class NumberItemFlag : Component
{
    static readonly Color ink = new(0.2f, 0.2f, 0.2f), chalk = new(0.95f, 0.95f, 0.95f);

    public required SceneObject text;
    public bool invertColors, sandboxMode;

    Label Label => text.Require<Label>();

    public void UpdateColors() => (Owner.Require<Image>().Color, Label.Color) =
        sandboxMode ? (ink.WithAlpha(0), chalk)
        : invertColors ? (ink.WithAlpha(0.4f), Color.White)
        : (Color.White.WithAlpha(0.4f), ink);

    public void SetColorScheme(bool inverse)
    {
        invertColors = inverse;
        UpdateColors();
    }

    public void SetSandboxMode(bool value)
    {
        sandboxMode = value;
        UpdateColors();
    }

    public string GetText() => Label.Text;

    /// <summary>A "#" marks checkpoints that must be taken in order.</summary>
    public void SetForOrdererCheckpoints(bool value) => Label.Text = Label.Text.Replace("#", "", StringComparison.Ordinal) + (value ? "#" : "");

    protected override void OnStart() => UpdateColors();
}
