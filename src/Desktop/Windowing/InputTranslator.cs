/*
 * Translate takes one SDL event at a time, has Convert turn it into at most one engine event, and
 * posts that at once; events with no counterpart are dropped. Positions come out in the panel's
 * pixels, by way of the WindowMetrics passed in. The list of fingers is the only state kept
 * between events, so one instance must see all touches, in order: IdOf gives a finger its place
 * and Lift frees it.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Tovin.Desktop.Windowing;

/// <summary>
/// Turns SDL's events into the engine's. Nothing is polled, so a press shorter than a frame is never lost.
/// </summary>
internal sealed class InputTranslator(Action<InputEvent> post)
{
    /// <summary>A finger's place in the list is its pointer id; a lifted finger leaves its place to the next.</summary>
    private readonly List<(SDL_TouchID, SDL_FingerID)?> _fingers = [];

    public void Translate(in SDL_Event raw, WindowMetrics window)
    {
        // A held Backspace keeps deleting. Any other key is a finger, and one press is one press.
        if (raw is { Type: SDL_EVENT_KEY_DOWN, key.scancode: SDL_SCANCODE_BACKSPACE } && raw.key.repeat)
        {
            // SDL reports a held key as more key downs with no key up between them. This KeyUp
            // goes out before the KeyDown from Convert, so each repeat looks like a new press.
            post(new InputEvent.KeyUp(Key.Backspace));
        }

        if (Convert(raw, window) is { } input)
        {
            post(input);
        }
    }

    /// <summary>
    /// Goes by the key's position and not its letter, so D, F, J and K stay under the same fingers
    /// in any keyboard layout. The digit ranges count on scancodes that run from 1 to 9, so 3 is
    /// Digit1 + 2; 0 comes after 9 there and needs its own arm. Key.None makes Convert drop the
    /// key.
    /// </summary>
    private static Key KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_APPLICATION or SDL_SCANCODE_MENU => Key.Menu,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_GRAVE => Key.BackQuote,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_F => Key.F,
        SDL_SCANCODE_J => Key.J,
        SDL_SCANCODE_K => Key.K,
        SDL_SCANCODE_0 or SDL_SCANCODE_KP_0 => Key.Digit0,
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Digit1 + (place - SDL_SCANCODE_KP_1),
        _ => Key.None,
    };

    /// <summary>
    /// An event whose guard fails, such as a right click or an unmapped key, falls through to null.
    /// Mouse positions arrive in points and finger positions as fractions of the window, hence the
    /// two conversions. A resize takes its size from the event itself.
    /// </summary>
    private InputEvent? Convert(in SDL_Event raw, WindowMetrics window) => raw.Type switch
    {
        SDL_EVENT_MOUSE_BUTTON_DOWN when raw.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerDown(InputEvent.Mouse, window.FromPoints(raw.button.x, raw.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when raw.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerUp(InputEvent.Mouse, window.FromPoints(raw.button.x, raw.button.y)),
        SDL_EVENT_MOUSE_MOTION =>
            new InputEvent.PointerMove(InputEvent.Mouse, window.FromPoints(raw.motion.x, raw.motion.y)),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(
            window.FromPoints(raw.wheel.mouse_x, raw.wheel.mouse_y),
            new Vector2(raw.wheel.x, raw.wheel.y)),
        SDL_EVENT_FINGER_DOWN =>
            new InputEvent.PointerDown(IdOf(raw.tfinger), window.FromFractions(raw.tfinger.x, raw.tfinger.y)),
        SDL_EVENT_FINGER_MOTION =>
            new InputEvent.PointerMove(IdOf(raw.tfinger), window.FromFractions(raw.tfinger.x, raw.tfinger.y)),
        SDL_EVENT_FINGER_UP =>
            new InputEvent.PointerUp(Lift(raw.tfinger), window.FromFractions(raw.tfinger.x, raw.tfinger.y)),
        SDL_EVENT_FINGER_CANCELED => new InputEvent.PointerCancel(Lift(raw.tfinger)),
        SDL_EVENT_KEY_DOWN when KeyAt(raw.key.scancode) is not Key.None and var key => new InputEvent.KeyDown(key),
        SDL_EVENT_KEY_UP when KeyAt(raw.key.scancode) is not Key.None and var key => new InputEvent.KeyUp(key),
        SDL_EVENT_TEXT_INPUT => new InputEvent.Text(raw.text.GetText() ?? ""),
        SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED =>
            Resized(window with { Width = raw.window.data1, Height = raw.window.data2 }),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new InputEvent.Focus(true),
        SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.Focus(false),
        SDL_EVENT_WINDOW_MINIMIZED => new InputEvent.Background(true),
        SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED => new InputEvent.Background(false),
        _ => null,
    };

    /// <summary>
    /// The engine is told the size of the panel, not of the window: 1000x1600 is reported as
    /// 1000x800.
    /// </summary>
    private static InputEvent.Resized Resized(WindowMetrics window) => new(window.Panel.w, window.Panel.h);

    /// <summary>
    /// Finds the finger's place or gives it the first free one, and adds a place only when none is
    /// free. With fingers A at 0 and B at 1, lifting A empties place 0; the next finger gets 0
    /// while B keeps 1.
    /// </summary>
    private int IdOf(in SDL_TouchFingerEvent touch)
    {
        var finger = (touch.touchID, touch.fingerID);
        if (!_fingers.Contains(finger))
        {
            if (!_fingers.Contains(null))
            {
                _fingers.Add(null);
            }

            _fingers[_fingers.IndexOf(null)] = finger;
        }

        return _fingers.IndexOf(finger);
    }

    /// <summary>
    /// The place is emptied and not removed, as removal would shift the ids of fingers still down.
    /// IdOf runs first because the closing event still has to carry the id.
    /// </summary>
    private int Lift(in SDL_TouchFingerEvent touch)
    {
        var id = IdOf(touch);
        _fingers[id] = null;
        return id;
    }
}
