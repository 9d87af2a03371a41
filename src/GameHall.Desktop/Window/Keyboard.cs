/*
 * Turns a key press into an engine key by matching its key code together with whether a command
 * modifier is held, or gives null for keys the engine doesn't handle.
 */
using SDL;

namespace GameHall.Desktop;

/// <summary>Maps the system's keys to the engine's.</summary>
static class Keyboard
{
    /// <summary>
    /// Either modifier will do, so Ctrl+C and Cmd+C both copy.
    /// </summary>
    const SDL_Keymod Command = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>
    /// Escape and Enter ignore auto-repeat, so holding them acts once, while Backspace and the
    /// arrows repeat. A plain C gives null here and arrives as text input instead.
    /// </summary>
    public static Key? Translate(SDL_KeyboardEvent press) => (press.key, (press.mod & Command) != 0) switch
    {
        (SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK, _) when !press.repeat => Key.Escape,
        (SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER, _) when !press.repeat => Key.Enter,
        (SDL_Keycode.SDLK_TAB, _) => Key.Tab,
        (SDL_Keycode.SDLK_BACKSPACE, _) => Key.Backspace,
        (SDL_Keycode.SDLK_DELETE, _) => Key.Delete,
        (SDL_Keycode.SDLK_LEFT, _) => Key.Left,
        (SDL_Keycode.SDLK_RIGHT, _) => Key.Right,
        (SDL_Keycode.SDLK_HOME, _) => Key.Home,
        (SDL_Keycode.SDLK_END, _) => Key.End,
        (SDL_Keycode.SDLK_A, true) => Key.SelectAll,
        (SDL_Keycode.SDLK_C, true) => Key.Copy,
        (SDL_Keycode.SDLK_X, true) => Key.Cut,
        (SDL_Keycode.SDLK_V, true) => Key.Paste,
        _ => null,
    };
}
