/*
 * Translates scancodes for GameWindow, which ignores a key that yields null.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Quorbelin.Desktop.Window;

/// <summary>From SDL's keys to the engine's, by their place on the keyboard.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The ranges count on both enums running in the same order: C is A + 2 in each. SDL puts 0
    /// after 9, so it needs its own case. Left and right Shift become one key, so letting go of
    /// either reports Shift as up.
    /// </summary>
    public static Key? Find(SDL_Scancode code) => code switch
    {
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_0 => Key.Digit0,
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        _ => null,
    };
}
