namespace Gantrix.Game.UI.Play;

/// <summary>One of the speeds that a run can be watched at.</summary>
public readonly record struct RunSpeed(int Percent, string Term)
{
    public const int SlowestIndex = 1, NormalIndex = 3, FastestIndex = 5;

    public static readonly RunSpeed[] Steps =
        [new(0, "Pause"), new(20, "Very Slow"), new(50, "Slow"), new(100, "Medium"), new(200, "Fast"), new(300, "Very Fast")];

    public float Scale => Percent / 100f;

    public string Label => Percent == 0 ? Terms.Get(Term) : $"{Percent}%";

    public string Tooltip => $"{Terms.Get("Speed")}: {Terms.Get(Term)}" + (Percent == 0 ? "" : $" ({Percent}%)");

    /// <summary>The drag control's next speed in percent: fine steps in slow motion, coarse ones above normal.</summary>
    public static int Dragged(int percent, float direction)
    {
        var step = percent < 100 || (percent == 100 && direction < 0) ? 5 : 15;
        return Math.Clamp(percent + (int)(step * direction), 20, 300);
    }

    /// <summary>Speeds near normal snap to it, so that it is easy to find by dragging.</summary>
    public static float ScaleOfPercent(int percent) => percent is >= 80 and <= 130 ? 1 : percent / 100f;
}
