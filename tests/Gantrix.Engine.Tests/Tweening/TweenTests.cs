/*
 * Plays tweens, sequences and delays on a scripted host, then checks where the target stands and
 * which callbacks ran. Time is moved by host.Frames and host.Seconds, so at 10 frames per second
 * one frame is 0.1 s and exact values can be expected. The clocks are told apart by changing
 * Time.Scale.
 */
namespace Gantrix.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    readonly ScriptedHost host = new() { FramesPerSecond = 10 };
    readonly SceneObject target = new SceneObject().Spawn();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASequencePlaysItsMembersInTurnEachFromWhereTheLastLeftOffAndLoops()
    {
        // One pass lasts 0.5 s, or five frames, so two passes end on the tenth frame and the
        // eleventh shows the target at rest. The callbacks run inside a frame, so -1 and -2 come
        // before that frame's position.
        var seen = new List<float>();
        new Sequence(target)
            .Append(target.TweenX(4, 0.2f).WithEase(Ease.Linear))
            .AppendInterval(0.1f)
            .AppendCallback(() => seen.Add(-1))
            .Append(target.TweenX(0, 0.2f).WithEase(Ease.Linear))
            .WithLoops(2)
            .OnComplete(() => seen.Add(-2));
        for (var frame = 0; frame < 11; frame++)
        {
            host.Frames();
            seen.Add(MathF.Round(target.Position.X, 2));
        }
        Assert.Equal([2, 4, -1, 4, 2, 0, 2, 4, -1, 4, 2, -2, 0, 0], seen);
    }

    [Fact]
    public void OnlyRealTimeTweensMoveInAPauseAndKillCompleteAndDestroyEndThem()
    {
        var finished = new List<string>();
        Time.Scale = 0;
        var scaled = target.TweenX(1, 1).OnComplete(() => finished.Add("scaled"));
        target.TweenY(1, 1).On(Clock.Real).WithLoops(2, LoopType.Yoyo).OnComplete(() => finished.Add("real"));
        // Kill drops the callback, whereas Complete further down jumps to the end value and runs
        // it.
        Tween.Delay(null, 0.5f, () => finished.Add("killed")).On(Clock.Real).Kill();
        Tween.Delay(target, 3, () => finished.Add("orphan")).On(Clock.Real);
        host.Seconds(1);
        Assert.Equal(1, target.Position.Y, 0.001f);
        host.Seconds(1);
        Assert.Equal(Vector3.Zero, target.Position);
        scaled.Complete();
        Assert.Equal(1, target.Position.X);
        target.Destroy();
        // The orphan delay is due at 3 s but its owner goes at 2 s, so time must run past 3 s to
        // show that it never fires.
        host.Seconds(2);
        Assert.Equal(["real", "scaled"], finished);
    }

    [Theory]
    [InlineData(30, 3f)]
    [InlineData(144, 0.2f)]
    public void AFixedClockDelayEndsOnTheSameStepAtAnyRateAndSpeed(int framesPerSecond, float speed)
    {
        (host.FramesPerSecond, Time.Scale) = (framesPerSecond, speed);
        long step = 0;
        Tween.Delay(null, 0.2f, () => step = Time.StepCount).On(Clock.Fixed);
        host.Seconds(2);
        // Ten steps for 0.2 s means a step of 0.02 s, whatever the frame rate.
        Assert.Equal(10, step);
    }
}
