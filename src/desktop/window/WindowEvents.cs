/*
 * Drains SDL's event queue and turns what it finds into calls on the current touch screen, the
 * game window, the runtime's pause switch or the close callback. Pump takes the events one at a
 * time and Handle picks at most one case for each; kinds without a case are dropped. Mouse and
 * finger positions both pass through the window's ToView before the touch screen gets them.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Lumo.Desktop;

/// <summary>Passes on what happens to the window: the mouse as one finger, a touch screen's fingers as they are, and the wheel.</summary>
sealed unsafe class WindowEvents(GameWindow window, Action onClose)
{
    /// <summary>
    /// Shares one id space with the fingers, whose ids are cast to long; only a finger id of 2^63
    /// would collide with it.
    /// </summary>
    const long Mouse = long.MinValue;

    static TouchScreen Fingers => TouchScreen.Current;

    public void Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                onClose();
                break;
            case SDL_EVENT_KEY_DOWN when IsFullScreenKey(happened.key):
                window.ToggleFullScreen();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                Fingers.Press(Mouse, window.ToView((happened.button.x, happened.button.y)));
                break;
            // Motion is passed on whether or not a button is down, so Move also gets an id that
            // was never pressed.
            case SDL_EVENT_MOUSE_MOTION:
                Fingers.Move(Mouse, window.ToView((happened.motion.x, happened.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                Fingers.Lift(Mouse);
                break;
            // The guard covers both patterns, so the flag follows the right button alone: true on
            // down, false on up.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_RIGHT:
                Fingers.IsSecondaryHeld = happened.Type == SDL_EVENT_MOUSE_BUTTON_DOWN;
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Fingers.Scroll(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Fingers.Press((long)happened.tfinger.fingerID, PlaceOf(happened.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                Fingers.Move((long)happened.tfinger.fingerID, PlaceOf(happened.tfinger));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Fingers.Lift((long)happened.tfinger.fingerID);
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.Refresh();
                break;
            // A release made while another window has the focus may not be reported here, so
            // nothing is left held.
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Fingers.LiftAll();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED:
                Runtime.Current.SetPaused(happened.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
        }
    }

    /// <summary>
    /// Repeats are refused, or holding the key would flip the mode back and forth. Either Alt key
    /// will do.
    /// </summary>
    static bool IsFullScreenKey(in SDL_KeyboardEvent key) =>
        !key.repeat && (key.key == SDL_Keycode.SDLK_F11 || (key.key == SDL_Keycode.SDLK_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0));

    /// <summary>
    /// SDL gives finger places as fractions of the window, so 0.5 across a width of 800 becomes 400
    /// before ToView.
    /// </summary>
    Vec2 PlaceOf(in SDL_TouchFingerEvent finger) => window.ToView(Vec2.Scale((finger.x, finger.y), window.Size));
}
