/*
 * Feeds scripted input through the host and checks what the static Mouse, Touches and Keyboard
 * report afterwards. A test sends raw events or moves the pointer, lets the host run frames, and
 * reads those static classes between frames. The host is made before a test and disposed after it,
 * as xUnit builds a new instance of the class per test case.
 */
using static Gantrix.Engine.Input.InputEvent;

namespace Gantrix.Engine.Tests.Input;

public sealed class InputTests : IDisposable
{
    readonly ScriptedHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADoubleClickAndDragInsideOneFrameArriveWholeAndWhereTheyHappened()
    {
        host.Send(new MouseMove(new(10, 0)), Left(true), Left(false), Left(true, 2), new MouseMove(new(50, 0)), Left(false), new MouseMove(new(90, 0)));
        var seen = new List<(TouchPhase, float, int)>();
        // Phases are read before the host moves on a frame, so one burst of events comes out as
        // five frames of touch. The move to 90 follows the last release and adds nothing.
        for (; Touches.Count > 0; host.Frames()) seen.Add((Touches.Get(0).Phase, Touches.Get(0).Position.X, Touches.Get(0).TapCount));
        Assert.Equal(
            [(TouchPhase.Began, 10, 1), (TouchPhase.Ended, 10, 1), (TouchPhase.Began, 10, 2), (TouchPhase.Moved, 50, 2), (TouchPhase.Ended, 50, 2)],
            seen);

        static InputEvent Left(bool down, int clicks = 1) => new InputEvent.Button(MouseButton.Left, down, clicks);
    }

    [Theory]
    [InlineData(0.1, 10, 2)]
    [InlineData(0.5, 10, 1)]
    [InlineData(0.1, 60, 1)]
    public void ATapSoonAfterAndNearTheLastIsADoubleClickForThePointerAndTheFingers(double seconds, float apart, int clicks)
    {
        host.Send(Finger(TouchPhase.Began, 100), Finger(TouchPhase.Ended, 100)).Seconds(seconds);
        host.Send(Finger(TouchPhase.Began, 100 + apart));
        Assert.Equal((clicks, clicks), (Mouse.Clicks, Touches.Get(0).TapCount));
        host.Send(Finger(TouchPhase.Ended, 100 + apart)).Seconds(0.1).Send(Finger(TouchPhase.Began, 100 + apart));
        // After a double click the third tap counts as 1 (3 - 2); after two separate taps it pairs
        // with the second and counts as 2 (3 - 1).
        Assert.Equal(3 - clicks, Mouse.Clicks);

        static InputEvent Finger(TouchPhase phase, float x) => new InputEvent.Finger(7, phase, new(x, 100));
    }

    [Fact]
    public void TheCameraButtonIsTwoFingersMovingTogetherAndLosingFocusCancelsThem()
    {
        Touches.TwoFingerButton = MouseButton.Right;
        host.MoveTo(new(100, 100)).ButtonDown(MouseButton.Right).MoveTo(new(130, 90));
        Assert.Equal([new(30, -10), new Vector2(30, -10)], [Touches.Get(0).Delta, Touches.Get(1).Delta]);
        host.Send(new FocusLost());
        Assert.Equal(TouchPhase.Canceled, Touches.Get(1).Phase);
        // The cancelled touches stay readable for one frame and are gone in the next.
        host.Frames();
        Assert.Equal(0, Touches.Count);
        Assert.False(Mouse.AnyHeld);
    }

    [Fact]
    public void AQuickChordKeepsItsModifierAndCapturedKeysFireNothing()
    {
        host.Send(new KeyChange(Key.LeftControl, true), new KeyChange(Key.V, true), new KeyChange(Key.V, false), new KeyChange(Key.LeftControl, false));
        Assert.True(Keyboard.Shortcut && Keyboard.Consume(Key.V));
        Assert.False(Keyboard.WasPressed(Key.V));

        Keyboard.Captured = true;
        host.Frames().KeyDown(Key.Escape);
        // Capture is lifted before reading, so the assertion shows that the key went unrecorded
        // and was not merely hidden.
        Keyboard.Captured = false;
        Assert.False(Keyboard.WasPressed(Key.Escape));
        Assert.Single(Keyboard.Typing);
    }
}
