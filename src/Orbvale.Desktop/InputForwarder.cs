/*
 * Translates SDL events into queue calls on the game's Input. Forward picks the call by event
 * type, ToPixels converts pointer positions and ToKey narrows SDL's keycodes to the few listed
 * there; an event that matches no case is dropped.
 */
using SDL;

namespace Orbvale.Desktop;

/// <summary>Passes the mouse and the keyboard on to the game. The left button is the finger.</summary>
internal sealed class InputForwarder(GameWindow window, Input input)
{
    public void Forward(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.QueuePointerMove(ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.QueuePointerDown(ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.QueuePointerUp(ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.QueueWheel(e.wheel.y);
                break;
            // For an unmapped key ToKey gives null, the pattern fails and nothing is queued; typed
            // characters come separately, as text input.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(e.key.key) is { } key:
                input.QueueKeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when ToKey(e.key.key) is { } key:
                input.QueueKeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                input.QueueText(text);
                break;
        }
    }

    private static KeyCode? ToKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => KeyCode.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => KeyCode.Enter,
        SDL_Keycode.SDLK_BACKSPACE => KeyCode.Backspace,
        SDL_Keycode.SDLK_A => KeyCode.A,
        _ => null,
    };

    /// <summary>
    /// SDL reports window coordinates, but the camera's screen size is in pixels: at a density of
    /// 2, (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
