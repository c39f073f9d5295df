/*
 * Reduces mouse, wheel and touch events to calls on PointerInput, with positions in the screen's
 * logical coordinates. The mouse has one fixed pointer id, while each touch goes by its own. Take
 * chooses by event type, and TakeTouch keeps the set of fingers that are down, so that CancelAll
 * can end them when the focus is lost and what they send afterwards is ignored.
 */
using SDL;
using TuneBay.Engine.Input;
using TuneBay.Engine.Platform;

namespace TuneBay.Desktop.Input;

/// <summary>Turns the window's mouse, wheel and touch events into the game's fingers.</summary>
public sealed class PointerTranslator(PointerInput input, Screen screen)
{
    /// <summary>
    /// The fingers now pressed in the game. An id enters on down and leaves on up, cancel or lost
    /// focus, so a Press is followed by at most one Release or Cancel.
    /// </summary>
    private readonly HashSet<long> touching = [];

    /// <param name="pixelDensity">Device pixels per unit of the mouse's coordinates.</param>
    public void Take(in SDL_Event happened, float pixelDensity)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(PointerInput.Mouse, MouseAt(happened.motion.x, happened.motion.y, pixelDensity));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(PointerInput.Mouse, MouseAt(happened.button.x, happened.button.y, pixelDensity));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(PointerInput.Mouse, MouseAt(happened.button.x, happened.button.y, pixelDensity));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when happened.wheel.y != 0:
                input.Wheel(MouseAt(happened.wheel.mouse_x, happened.wheel.mouse_y, pixelDensity), happened.wheel.y);
                break;

            // A drag captures the mouse, so it goes on beyond the window's edge and this comes only afterwards.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Cancel(PointerInput.Mouse);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                CancelAll();
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                TakeTouch(happened.tfinger);
                break;
        }
    }

    /// <summary>
    /// Scaled to device pixels before the screen converts it: at a density of 2, (100, 50) becomes
    /// (200, 100) and then goes to ToLogical.
    /// </summary>
    private Vector2 MouseAt(float x, float y, float pixelDensity) => screen.ToLogical(new Vector2(x, y) * pixelDensity);

    private void TakeTouch(in SDL_TouchFingerEvent touch)
    {
        // Without its sign, so that it cannot be taken for the mouse.
        long finger = (long)touch.fingerID & long.MaxValue;
        // Touch positions are fractions of the window, so they are multiplied by its size: (0.5,
        // 0.5) in a window of 800 by 600 is (400, 300).
        Vector2 position = screen.ToLogical(new Vector2(touch.x, touch.y) * screen.WindowSize);
        switch (touch.type)
        {
            // Add returns false for a finger that is already down, so a repeated down event
            // presses nothing.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when touching.Add(finger):
                input.Press(finger, position);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when touching.Contains(finger):
                input.Move(finger, position);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP when touching.Remove(finger):
                input.Release(finger, position);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED when touching.Remove(finger):
                input.Cancel(finger);
                break;
        }
    }

    private void CancelAll()
    {
        input.Cancel(PointerInput.Mouse);
        foreach (long finger in touching)
            input.Cancel(finger);

        touching.Clear();
    }
}
