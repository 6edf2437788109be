/*
 * Turns SDL's events into the engine's input once a frame. PumpEvents empties SDL's queue through
 * Translate, measures the window, reports a change of hidden state, and then runs the answers that
 * dialogs have queued, so those callbacks run on the thread that pumps. Positions leave here in
 * pixels with the origin at the bottom left, whereas SDL counts from the top.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Gantrix.Desktop.Windowing;

sealed unsafe partial class DesktopPlatform
{
    /// <summary>
    /// Starts outside the window, so that the first position inside it counts as a move.
    /// </summary>
    Vector2 pointer = new(-1);
    bool wasHidden;

    /// <summary>Hands the engine everything that has happened since the last frame.</summary>
    public void PumpEvents()
    {
        for (SDL_Event e; SDL_PollEvent(&e);) Translate(e);
        MeasureWindow();
        // Not by the "restored" event, which also comes when a window stops being maximised.
        if (IsHidden != wasHidden) Application.SetPaused(wasHidden = !wasHidden);
        // One answer that throws does not hold up the rest, provided Log.Survives accepts the
        // exception.
        while (answers.TryDequeue(out var answer))
        {
            try
            {
                answer();
            }
            catch (Exception e) when (Log.Survives(e))
            {
            }
        }
        // Taken last, so that handling events does not count as the game's own work when Draw
        // measures the frame.
        frameBegan = Stopwatch.GetTimestamp();
    }

    /// <summary>Waits up to <paramref name="seconds"/>, to the millisecond below, for something to happen in the window.</summary>
    /// <returns>Whether something did, to be handed on by <see cref="PumpEvents"/>.</returns>
    public bool WaitForInput(double seconds) => seconds >= 0.001 && SDL_WaitEventTimeout(null, (int)(seconds * 1000));

    void Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                InputQueue.Post(new InputEvent.FocusLost());
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when SdlKeys.ToButton(e.button.Button) is { } button:
                // The button event carries no position, so the pointer is brought to the place of
                // the click first.
                MovePointer(e.button.x, e.button.y);
                InputQueue.Post(new InputEvent.Button(button, e.button.down, e.button.clicks));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Post(new InputEvent.Wheel(e.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when SdlKeys.ToKey(e.key.key) is not Key.None and var key:
                InputQueue.Post(new InputEvent.KeyChange(key, e.key.down));
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Post(new InputEvent.Text(e.text.GetText() ?? ""));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                PostFinger(e.tfinger);
                break;
        }
    }

    void MovePointer(float x, float y)
    {
        // SDL reports window units. At density 2 in a window 1440 pixels high, y = 10 becomes 1440
        // - 1 - 20 = 1419. A position equal to the last one posts nothing.
        var density = SDL_GetWindowPixelDensity(Handle);
        var moved = new Vector2(x * density, ScreenSize.Height - 1 - y * density);
        if (moved != pointer) InputQueue.Post(new InputEvent.MouseMove(pointer = moved));
    }

    static void PostFinger(in SDL_TouchFingerEvent finger)
    {
        // A track pad reports fingers too, but it already works as the mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;
        var phase = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            SDL_EVENT_FINGER_UP => TouchPhase.Ended,
            _ => TouchPhase.Canceled,
        };
        // SDL gives fingers as fractions of the window from the top left: (0.25, 0.25) on a screen
        // of 1000 by 800 becomes (250, 600).
        InputQueue.Post(new InputEvent.Finger((long)finger.fingerID, phase, new Vector2(finger.x, 1 - finger.y) * Screen.Size));
    }
}
