/*
 * Maps places on the keyboard to the game's own keys and passes presses and releases on to
 * KeyboardInput. FrameLoop hands Take each event it polls, and one without a case here is ignored.
 */
using SDL;
using TuneBay.Engine.Input;

namespace TuneBay.Desktop.Input;

/// <summary>Turns the window's key events into the game's keys, by their place on the keyboard.</summary>
public sealed class KeyTranslator(KeyboardInput input)
{
    public void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // A held key repeats its down event; dropping the repeats makes one hold one Press. An
            // unknown key gives null and fails the pattern.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat && KeyOf(happened.key.scancode) is { } key:
                input.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key.scancode) is { } key:
                input.Release(key);
                break;

            // The release would go to another window.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.ReleaseAll();
                break;
        }
    }

    /// <summary>
    /// A scancode names a place, not a letter, so on a French keyboard the key marked Z gives W.
    /// </summary>
    private static Key? KeyOf(SDL_Scancode scancode) => scancode switch
    {
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        _ => null,
    };
}
