/*
 * Translates SDL key codes and modifier masks into the program's own KeyCode and KeyModifiers
 * values. Both methods are plain lookups without state, so they can be called in any order, and
 * input without a match comes out as None rather than as an error.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Tunora.Desktop;

static class KeyMap
{
    /// <summary>
    /// Letters, digits and F1 to F12 are mapped by offset, so KeyCode has to keep each of those
    /// runs consecutive and in SDL's order: SDLK_C lies 2 above SDLK_A and gives KeyCode.A + 2. A
    /// key without an arm, such as a keypad digit, gives None.
    /// </summary>
    public static KeyCode Code(SDL_Keycode key) => key switch
    {
        >= SDLK_A and <= SDLK_Z => KeyCode.A + (int)(key - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => KeyCode.Digit0 + (int)(key - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => KeyCode.F1 + (int)(key - SDLK_F1),
        SDLK_F13 => KeyCode.F13,
        SDLK_BACKSPACE => KeyCode.Backspace,
        SDLK_TAB => KeyCode.Tab,
        SDLK_RETURN => KeyCode.Return,
        SDLK_ESCAPE => KeyCode.Escape,
        SDLK_SPACE => KeyCode.Space,
        SDLK_DELETE => KeyCode.Delete,
        SDLK_INSERT => KeyCode.Insert,
        SDLK_UP => KeyCode.UpArrow,
        SDLK_DOWN => KeyCode.DownArrow,
        SDLK_LEFT => KeyCode.LeftArrow,
        SDLK_RIGHT => KeyCode.RightArrow,
        SDLK_HOME => KeyCode.Home,
        SDLK_END => KeyCode.End,
        SDLK_PAGEUP => KeyCode.PageUp,
        SDLK_PAGEDOWN => KeyCode.PageDown,
        SDLK_GRAVE => KeyCode.BackQuote,
        SDLK_MINUS => KeyCode.Minus,
        SDLK_EQUALS => KeyCode.Equals,
        SDLK_LEFTBRACKET => KeyCode.LeftBracket,
        SDLK_RIGHTBRACKET => KeyCode.RightBracket,
        SDLK_BACKSLASH => KeyCode.Backslash,
        SDLK_SEMICOLON => KeyCode.Semicolon,
        SDLK_APOSTROPHE => KeyCode.Quote,
        SDLK_COMMA => KeyCode.Comma,
        SDLK_PERIOD => KeyCode.Period,
        SDLK_SLASH => KeyCode.Slash,
        SDLK_KP_ENTER => KeyCode.KeypadEnter,
        SDLK_KP_PLUS => KeyCode.KeypadPlus,
        SDLK_KP_MINUS => KeyCode.KeypadMinus,
        SDLK_KP_MULTIPLY => KeyCode.KeypadMultiply,
        SDLK_KP_DIVIDE => KeyCode.KeypadDivide,
        SDLK_LSHIFT => KeyCode.LeftShift,
        SDLK_RSHIFT => KeyCode.RightShift,
        SDLK_LCTRL => KeyCode.LeftControl,
        SDLK_RCTRL => KeyCode.RightControl,
        SDLK_LALT => KeyCode.LeftAlt,
        SDLK_RALT => KeyCode.RightAlt,
        _ => KeyCode.None,
    };

    public static KeyModifiers Modifiers(SDL_Keymod held)
    {
        // Each SDL mask covers the left and the right key, so either is enough: left Ctrl with
        // right Shift gives Shift | Control. Caps Lock and Num Lock are in none of these masks and
        // drop out.
        return If(SDL_Keymod.SDL_KMOD_SHIFT, KeyModifiers.Shift) | If(SDL_Keymod.SDL_KMOD_CTRL, KeyModifiers.Control)
            | If(SDL_Keymod.SDL_KMOD_ALT, KeyModifiers.Alt) | If(SDL_Keymod.SDL_KMOD_GUI, KeyModifiers.Command);

        KeyModifiers If(SDL_Keymod keys, KeyModifiers modifier) => (held & keys) != 0 ? modifier : KeyModifiers.None;
    }
}
