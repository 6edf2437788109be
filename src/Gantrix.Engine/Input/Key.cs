/*
 * Names keys by numbers that carry meaning: ScriptedHost.Type casts a lower-cased ASCII character
 * straight to a key.
 */
namespace Gantrix.Engine.Input;

/// <summary>The numbers are stored in players' key bindings. A printable key's is its lower-case ASCII code.</summary>
public enum Key
{
    None = 0,
    Backspace = 8, Tab = 9, Return = 13, Pause = 19, Escape = 27, Space = 32,
    /// <summary>
    /// A name without a number follows the one before, so Slash is 47, and an insertion shifts its
    /// successors.
    /// </summary>
    Quote = 39, Plus = 43, Comma, Minus, Period, Slash,
    Alpha0 = 48, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Semicolon = 59, Equals = 61, LeftBracket = 91, Backslash, RightBracket, BackQuote = 96,
    A = 97, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete = 127,
    Keypad0 = 256, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadPeriod, KeypadDivide, KeypadMultiply, KeypadMinus, KeypadPlus, KeypadEnter,
    UpArrow = 273, DownArrow, RightArrow, LeftArrow, Insert, Home, End, PageUp, PageDown,
    F1 = 282, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    /// <summary>
    /// While typing is captured, Keyboard.CanTake holds back RightShift and everything above it as
    /// modifiers.
    /// </summary>
    CapsLock = 301, RightShift = 303, LeftShift, RightControl, LeftControl, RightAlt, LeftAlt, RightCommand, LeftCommand,
}
