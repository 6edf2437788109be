/*
 * Translates SDL's mouse buttons and key codes into the engine's own through two independent
 * lookups that keep no state.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Gantrix.Desktop.Windowing;

static class SdlKeys
{
    /// <summary>
    /// Null stands for a button outside these five, so a caller must check before using the result.
    /// </summary>
    public static MouseButton? ToButton(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        SDLButton.SDL_BUTTON_X1 => MouseButton.Back,
        SDLButton.SDL_BUTTON_X2 => MouseButton.Forward,
        _ => null,
    };

    /// <summary>
    /// Codes up to SDLK_DELETE are cast unchanged, so Key must share SDL's numbers there. The range
    /// arms add an offset, so F1 to F12 and Keypad1 to Keypad9 must stay consecutive in Key:
    /// SDLK_F3 gives Key.F1 + 2. SDL numbers keypad 0 after 9, hence its own arm.
    /// </summary>
    public static Key ToKey(SDL_Keycode code) => code switch
    {
        <= SDLK_DELETE => (Key)code,
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Keypad1 + (int)(code - SDLK_KP_1),
        SDLK_KP_0 => Key.Keypad0,
        SDLK_KP_PERIOD => Key.KeypadPeriod,
        SDLK_KP_DIVIDE => Key.KeypadDivide,
        SDLK_KP_MULTIPLY => Key.KeypadMultiply,
        SDLK_KP_MINUS => Key.KeypadMinus,
        SDLK_KP_PLUS => Key.KeypadPlus,
        SDLK_KP_ENTER => Key.KeypadEnter,
        SDLK_UP => Key.UpArrow,
        SDLK_DOWN => Key.DownArrow,
        SDLK_RIGHT => Key.RightArrow,
        SDLK_LEFT => Key.LeftArrow,
        SDLK_INSERT => Key.Insert,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_PAUSE => Key.Pause,
        SDLK_CAPSLOCK => Key.CapsLock,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        SDLK_LGUI => Key.LeftCommand,
        SDLK_RGUI => Key.RightCommand,
        _ => Key.None,
    };
}
