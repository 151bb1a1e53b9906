/*
 * Translates SDL events into calls on PointerInput, with positions in pixels counted from the
 * bottom left corner. GameWindow makes a new value for each round of events, once it has taken up
 * the window's current size, and hands every polled event to Report. Configure only sets hints,
 * and runs before the window is opened.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Turns the window's mouse and touch events into the game's pointer input.</summary>
/// <param name="pixelSize">The window's size in pixels.</param>
/// <param name="density">Pixels to a unit of the mouse's coordinates.</param>
public readonly struct PointerEvents(PointerInput input, Vector2 pixelSize, float density)
{
    /// <summary>Keeps SDL from reporting a finger or pen twice, and from swallowing a focusing click.</summary>
    public static void Configure()
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    /// <summary>
    /// Event types and mouse buttons without a case are ignored, so a right button reports its
    /// press but not its release.
    /// </summary>
    public void Report(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(PointerInput.Mouse, MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                input.PressSecondary();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(PointerInput.Mouse, MouseAt(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(PointerInput.Mouse, MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(MouseAt(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // The finger's ID keeps simultaneous touches apart, in the argument that
                // PointerInput.Mouse fills for the mouse.
                input.Press((long)e.tfinger.fingerID, FingerAt(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.Move((long)e.tfinger.fingerID, FingerAt(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                input.Release((long)e.tfinger.fingerID, FingerAt(e.tfinger));
                break;
            // After these a release may never arrive, so held pointers are cancelled at once, even
            // when a single finger was the cause.
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                input.CancelAll();
                break;
        }
    }

    /// <summary>
    /// SDL counts y downwards from the top, so it is flipped: at density 2 and 1440 pixels high,
    /// (100, 50) becomes (200, 1340).
    /// </summary>
    private Vector2 MouseAt(float x, float y) => new(x * density, pixelSize.Y - y * density);

    /// <summary>
    /// Touches come as shares of the window from 0 to 1, so density plays no part: (0.25, 0.1) in
    /// 1000 by 500 pixels becomes (250, 450).
    /// </summary>
    private Vector2 FingerAt(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * pixelSize;
}
