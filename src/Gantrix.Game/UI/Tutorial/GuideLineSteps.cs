namespace Gantrix.Game.UI.Tutorial;

/// <summary>A behaviour with a dashed line in the world, which hides during a run and goes with its step.</summary>
public abstract class TutorialGuideLine : TutorialEvent
{
    public LineRenderer? vectorLine;

    public override void ShowEvent()
    {
        base.ShowEvent();
        SetLineVisible(true);
        Listen(StaticStrings.Start, () => SetLineVisible(false));
        Listen(StaticStrings.Stop, () => SetLineVisible(true));
    }

    public override void HideEvent()
    {
        base.HideEvent();
        DestroyLine();
    }

    /// <summary>Makes the line, hidden. Each pair of points is one stretch of it.</summary>
    protected void CreateLine(string name, float width, params IEnumerable<Vector3> points)
    {
        DestroyLine();
        // A dash and its gap are four widths long, and two of them pass each second.
        vectorLine = new LineRenderer(points)
        {
            WorldSpace = true, Discrete = true, Color = Color.Black.WithAlpha(76 / 255f), SortingOrder = 16,
            Width = width, Dash = 2.5f * width, Gap = 1.5f * width, DashSpeed = 8 * width,
        };
        new SceneObject(name) { Active = false }.With(vectorLine).Spawn(Owner);
    }

    void SetLineVisible(bool value) => vectorLine?.Owner.Active = value;

    void DestroyLine()
    {
        vectorLine?.Owner.Destroy();
        vectorLine = null;
    }
}

public sealed class TutorialEventLineBetweenObjects : TutorialGuideLine
{
    public required SceneObject objectA, objectB;

    public override void PrepareEvent() => CreateLine("Line", 16, Vector3.Zero, Vector3.Zero);

    public override void ShowEvent()
    {
        vectorLine?.SetPoints(objectA.Position, objectB.Position);
        base.ShowEvent();
    }
}

public sealed class TutorialEventLineBetweenPositions : TutorialGuideLine
{
    public Vector3 start, end;
    public float width = 16;

    public override void PrepareEvent() => CreateLine("LineBetweenPositions", width, start, end);
}
