/*
 * Opens and closes a ring of material buttons by scaling and fading it in real time. Toggle is the
 * entry point that keeps m_bOpen right, and CloseIfNecessary goes through it. ResetTools locks all
 * six buttons, after which EnableBrush unlocks the permitted ones one at a time.
 */
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.UI.Play;

/// <summary>The six materials in a ring that pops up at the pointer.</summary>
public sealed class QuickAccessWheel : Component
{
    public const float duration = 0.1f;

    public required CanvasGroup canvasGroup;
    public required SceneObject road, wood, steel, hydraulic, rope, cable;
    public bool m_bOpen;

    Sequence? sequence;

    public static void SetToolEnabled(SceneObject tool, bool value) => tool.GetInChildren<Button>(includeInactive: true)!.Interactable = value;

    public void Toggle()
    {
        if (m_bOpen) Close();
        else Open();
        // Open and Close do not touch the flag themselves, so calling either directly leaves it
        // out of step.
        m_bOpen = !m_bOpen;
    }

    public void CloseIfNecessary()
    {
        if (m_bOpen) Toggle();
    }

    public void Open()
    {
        // Keeps the ring's centre away from the screen edges: on a screen 1920 wide, a pointer at
        // 20 gives 90 and one at 1900 gives 1830.
        Owner.Position = new(Scalar.Clamp(Mouse.Position.X, 90, Screen.Width - 90), Scalar.Clamp(Mouse.Position.Y, 154, Screen.Height - 144), 0);
        Animate(1, AnimationOpenFinished);
    }

    public void Close() => Animate(0, AnimationCloseFinished);

    public void AnimationOpenFinished() => sequence = null;

    public void AnimationCloseFinished() => sequence = null;

    public void ResetTools()
    {
        foreach (var tool in (ReadOnlySpan<SceneObject>)[road, wood, steel, hydraulic, rope, cable]) SetToolEnabled(tool, false);
    }

    public void EnableBrush(BrushType brush)
    {
        var tool = brush switch
        {
            BrushType.BrushRoad => road,
            BrushType.BrushSegment => wood,
            BrushType.BrushSegmentStrong => steel,
            BrushType.BrushPiston => hydraulic,
            BrushType.BrushRope => rope,
            BrushType.BrushCableStrong => cable,
            _ => null,
        };
        // A brush without a place on the wheel is ignored.
        if (tool != null) SetToolEnabled(tool, true);
    }

    protected override void OnCreate()
    {
        (Owner.LocalScale, canvasGroup.Alpha) = (Vector3.Zero, 0);
        canvasGroup.TakeInput(false);
    }

    void Animate(float open, Action finished)
    {
        sequence?.Kill();
        // Input changes before the animation starts, so a wheel that is fading out no longer takes
        // clicks.
        canvasGroup.TakeInput(open > 0);
        sequence = new Sequence(this, Clock.Real)
            .Append(Owner.TweenScale(new(open), duration)).Join(canvasGroup.TweenAlpha(open, duration)).AppendCallback(finished);
    }
}
