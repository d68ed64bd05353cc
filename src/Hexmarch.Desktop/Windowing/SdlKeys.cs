/*
 * Maps a key code to the game's key in two steps: letters and digits by arithmetic on their
 * character codes, the rest by a dictionary built once from a table. SdlInput.Translate calls it
 * for key presses and releases and drops the event when the answer is Key.None.
 */
using Hexmarch.Engine.Input;
using SDL;

namespace Hexmarch.Desktop.Windowing;

/// <summary>
/// The window system's keys as the game's. Letters and digits follow the keyboard layout (the key
/// marked P is P on any layout); the rest are named keys.
/// </summary>
public static class SdlKeys
{
    /// <summary>
    /// Two codes may share a key, as both Enter keys do, but a code listed twice makes ToDictionary
    /// throw when the class is first used.
    /// </summary>
    private static readonly (SDL_Keycode Code, Key Key)[] Named =
    [
        (SDL_Keycode.SDLK_SPACE, Key.Space),
        (SDL_Keycode.SDLK_RETURN, Key.Enter),
        (SDL_Keycode.SDLK_KP_ENTER, Key.Enter),
        (SDL_Keycode.SDLK_ESCAPE, Key.Escape),
        (SDL_Keycode.SDLK_TAB, Key.Tab),
        (SDL_Keycode.SDLK_BACKSPACE, Key.Backspace),
        (SDL_Keycode.SDLK_DELETE, Key.Delete),
        (SDL_Keycode.SDLK_HOME, Key.Home),
        (SDL_Keycode.SDLK_END, Key.End),
        (SDL_Keycode.SDLK_LEFT, Key.Left),
        (SDL_Keycode.SDLK_RIGHT, Key.Right),
        (SDL_Keycode.SDLK_UP, Key.Up),
        (SDL_Keycode.SDLK_DOWN, Key.Down),
        (SDL_Keycode.SDLK_LSHIFT, Key.LeftShift),
        (SDL_Keycode.SDLK_RSHIFT, Key.RightShift),
        (SDL_Keycode.SDLK_LCTRL, Key.LeftControl),
        (SDL_Keycode.SDLK_RCTRL, Key.RightControl),
        (SDL_Keycode.SDLK_LALT, Key.LeftAlt),
        (SDL_Keycode.SDLK_RALT, Key.RightAlt),
        (SDL_Keycode.SDLK_F1, Key.F1),
        (SDL_Keycode.SDLK_F2, Key.F2),
        (SDL_Keycode.SDLK_F3, Key.F3),
        (SDL_Keycode.SDLK_F4, Key.F4),
        (SDL_Keycode.SDLK_F5, Key.F5),
        (SDL_Keycode.SDLK_F6, Key.F6),
        (SDL_Keycode.SDLK_F7, Key.F7),
        (SDL_Keycode.SDLK_F8, Key.F8),
        (SDL_Keycode.SDLK_F9, Key.F9),
        (SDL_Keycode.SDLK_F10, Key.F10),
        (SDL_Keycode.SDLK_F11, Key.F11),
        (SDL_Keycode.SDLK_F12, Key.F12),
    ];

    /// <summary>
    /// Must stay below Named, since static fields are initialised in textual order.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> ByCode = Named.ToDictionary(n => n.Code, n => n.Key);

    public static Key From(SDL_Keycode code)
    {
        var c = (uint)code;
        // Needs Key.A to Key.Z consecutive and in order: 'c' is 99, less 97 gives 2, so Key.A + 2.
        if (c >= 'a' && c <= 'z') return (Key)((int)Key.A + (int)(c - 'a'));
        if (c >= '0' && c <= '9') return (Key)((int)Key.D0 + (int)(c - '0'));
        return ByCode.GetValueOrDefault(code, Key.None);
    }
}
