/*
 * Turns one SDL event at a time into a WindowEvent, or null when the engine gets nothing from it.
 * Translate picks the case by event type, hands mouse buttons to Press and key presses to Stroke,
 * and builds the others in place. KeyOf names the key for both presses and releases, so a key
 * outside its table yields neither. Nothing is kept between calls: the caller passes the density,
 * which scales pointer positions but not wheel steps.
 */
using System.Numerics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Zorbanu.Desktop;

/// <summary>Puts SDL's events into the engine's terms.</summary>
internal static class SdlEvents
{
    /// <summary>Null for an event that the engine has no use for.</summary>
    /// <param name="density">Pixels to one unit of the window's coordinates.</param>
    public static WindowEvent? Translate(in SDL_Event next, float density) => next.Type switch
    {
        SDL_EVENT_MOUSE_MOTION =>
            new(WindowEventKind.PointerMoved) { Position = new Vector2(next.motion.x, next.motion.y) * density },
        SDL_EVENT_MOUSE_BUTTON_DOWN => Press(WindowEventKind.PointerDown, next.button, density),
        SDL_EVENT_MOUSE_BUTTON_UP => Press(WindowEventKind.PointerUp, next.button, density),
        SDL_EVENT_MOUSE_WHEEL => new(WindowEventKind.Wheel)
        {
            Position = new Vector2(next.wheel.mouse_x, next.wheel.mouse_y) * density,
            Wheel = new Vector2(next.wheel.x, next.wheel.y),
        },
        SDL_EVENT_WINDOW_MOUSE_LEAVE => new(WindowEventKind.PointerLeft),
        SDL_EVENT_KEY_DOWN => Stroke(next.key),
        SDL_EVENT_KEY_UP when KeyOf(next.key.key) is not Key.None and var key => new(WindowEventKind.KeyUp) { Key = key },
        SDL_EVENT_TEXT_INPUT => new(WindowEventKind.Text) { Text = next.text.GetText() },
        SDL_EVENT_WINDOW_FOCUS_GAINED => new(WindowEventKind.FocusGained),
        SDL_EVENT_WINDOW_FOCUS_LOST => new(WindowEventKind.FocusLost),
        SDL_EVENT_WINDOW_MINIMIZED => new(WindowEventKind.Minimised),

        // A window that was maximised before it was minimised comes back as maximised, not as restored.
        SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED => new(WindowEventKind.Restored),
        SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED => new(WindowEventKind.Exposed),
        SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_QUIT => new(WindowEventKind.CloseRequested),
        _ => null,
    };

    /// <summary>
    /// Gives null for buttons other than left and right, on release as on press, so the two stay
    /// paired. Window coordinates become pixels here: at density 2, a press at (100, 50) is
    /// reported at (200, 100).
    /// </summary>
    private static WindowEvent? Press(WindowEventKind kind, in SDL_MouseButtonEvent press, float density) =>
        press.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT) ? null : new(kind)
        {
            Position = new Vector2(press.x, press.y) * density,
            Button = press.Button == SDLButton.SDL_BUTTON_LEFT ? PointerButton.Left : PointerButton.Right,
        };

    private static WindowEvent? Stroke(in SDL_KeyboardEvent stroke)
    {
        var key = KeyOf(stroke.key);
        // The modifier behind Control is Command on macOS and Ctrl elsewhere, so Ctrl+C on a Mac
        // arrives as a plain C.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return key == Key.None ? null : new(WindowEventKind.KeyDown)
        {
            Key = key,
            IsRepeat = stroke.repeat,
            Shift = (stroke.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,

            // Ctrl with Alt is how some layouts type further letters.
            Control = (stroke.mod & command) != 0 && (stroke.mod & SDL_Keymod.SDL_KMOD_ALT) == 0,
        };
    }

    /// <summary>
    /// Goes by the keycode, which follows the keyboard layout, not the key's place. Keys left out
    /// give None and so no key event, but what they type still comes through SDL_EVENT_TEXT_INPUT.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB or SDLK_LEFT_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        _ => Key.None,
    };
}
