namespace Gantrix.Game.UI.Tutorial;

/// <summary>Keeps an object off until its step shows.</summary>
public abstract class TutorialObjectSwitch : TutorialEvent
{
    protected abstract SceneObject Switched { get; }
    protected abstract bool OffAfterStep { get; }

    public override void PrepareEvent() => Switched.Active = false;

    public override void ShowEvent() => Switched.Active = true;

    public override void HideEvent()
    {
        if (OffAfterStep) Switched.Active = false;
    }
}

public sealed class TutorialEventEnableObject : TutorialObjectSwitch
{
    public required SceneObject spriteObject;
    public bool deactiveOnHide = true;

    protected override SceneObject Switched => spriteObject;
    protected override bool OffAfterStep => deactiveOnHide;
}

public sealed class TutorialEventActivateObject : TutorialObjectSwitch
{
    public required SceneObject target;
    public bool hideAfter;

    protected override SceneObject Switched => target;
    protected override bool OffAfterStep => hideAfter;
}

/// <summary>Shows an arrow that already stands in its place.</summary>
public sealed class TutorialEventPointArrow : TutorialObjectSwitch
{
    public SceneObject? target;
    public Vector2 offset;
    public float rotation;
    public required SceneObject arrowPrefab;

    protected override SceneObject Switched => arrowPrefab;
    protected override bool OffAfterStep => true;
}

/// <summary>Acts out a drag, over and over.</summary>
public sealed class TutorialEventAnimateBetweenObjects : TutorialEvent
{
    public required SceneObject animObjectPrefab, fromObject, toObject;
    public Tween? tw;

    public override void ShowEvent()
    {
        tw?.Kill();
        animObjectPrefab.Active = true;
        animObjectPrefab.Position = fromObject.Position;
        tw = animObjectPrefab.TweenPosition(toObject.Position, 1).WithLoops(-1);
    }

    public override void HideEvent()
    {
        animObjectPrefab.Active = false;
        tw?.Kill();
    }

    /// <summary>The same at half the pace, with a rest at the end of each pass.</summary>
    public IEnumerator<Wait> AnimateObjectFromTo(Vector3 from, Vector3 to)
    {
        while (true)
        {
            for (var share = 0f; share < 1;)
            {
                share = MathF.Min(1, share + Time.Delta / 2);
                animObjectPrefab.Position = Vector3.Lerp(from, to, share);
                yield return Wait.Frame;
            }
            yield return Wait.Seconds(0.5f);
        }
    }
}

/// <summary>The size is for a 16:9 window; a narrower one backs away to show the same width.</summary>
public sealed class TutorialEventAnimateCamera : TutorialEvent
{
    public Vector2 pos;
    public float ortSize, duration = 0.5f;

    // A level sets its own opening view just after its first step has been shown.
    public override void ShowEvent() =>
        After(Wait.EndOfFrame, () => Controller.AnimateEditorCameraTo(pos, ortSize * MathF.Max(1, 16 / 9f / Screen.Aspect), duration));
}
