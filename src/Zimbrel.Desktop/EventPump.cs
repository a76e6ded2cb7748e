/*
 * Drains SDL's event queue once for each turn of FrameLoop and passes what it finds to Input, App
 * and Renderer. Pump hands each event to Handle, then matches the cursor to the hovered element
 * and SDL's text input to the focused field. FrameLoop reads HadInput and IsMinimised after each
 * Pump to set its pace or to sleep. The mouse is pointer 0, and fingers take the pointers from 1
 * up.
 */
using System.Numerics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zimbrel.Desktop;

/// <summary>Turns the window's events into the engine's input, and keeps the cursor and text input in step with the game.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    /// <summary>
    /// In the unit of SDL's timestamps, 25 ms. After a release at 100 ms, a press at 110 ms is
    /// dropped and one at 130 ms counts.
    /// </summary>
    private const ulong EchoNanoseconds = 25_000_000;

    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly SDL_Cursor* _beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
    /// <summary>
    /// Null marks a free slot. Index i is reported as pointer i + 1, since the mouse has 0, hence
    /// one entry fewer than Input has slots.
    /// </summary>
    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[Input.PointerSlots - 1];
    private ulong _releasedAt;

    public bool IsMinimised { get; private set; }

    /// <summary>Whether the last pump brought input, or a change of the window that is to be answered at once.</summary>
    public bool HadInput { get; private set; }

    /// <summary>Sleeps until an event comes, waking now and then to notice a request to quit.</summary>
    public static void Idle() => SDL_WaitEventTimeout(null, 500);

    public void Pump()
    {
        SDL_Event next;
        HadInput = false;
        while (SDL_PollEvent(&next))
        {
            // Counts events that Handle ignores as well; only a request to close does not count.
            HadInput |= next.Type is not (SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED);
            Handle(next);
        }

        // A system cursor that could not be created is null, and the current one then stays.
        var cursor = PointerRouter.Hovered switch { null => SDL_GetDefaultCursor(), TextField => _beam, _ => _hand };
        if (cursor is not null && cursor != SDL_GetCursor())
        {
            SDL_SetCursor(cursor);
        }

        // SDL sends typed text only while text input is active. Asking SDL for the present state,
        // not a flag kept here, avoids needless calls and corrects any drift.
        var typing = TextField.Focused is not null;
        if (typing != SDL_TextInputActive(window.Handle))
        {
            _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    private void Handle(SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_SHOWN:
                // The window's pixels may have been lost or moved, so the next frame is drawn whole.
                Renderer.Invalidate();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                App.Pause();
                break;
            // A minimised window can come back maximised, so both events end the pause. Maximising
            // an ordinary window also lands here, so App.Resume can come without an earlier
            // App.Pause.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                Renderer.Invalidate();
                App.Resume();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.ReportPointerMove(0, ToScreen(report.motion.x, report.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when report.button.Button == SDLButton.SDL_BUTTON_LEFT && !IsEcho(report.button):
                Input.ReportPointerDown(0, ToScreen(report.button.x, report.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Noted for IsEcho, which measures the next press against it.
                _releasedAt = report.button.timestamp;
                Input.ReportPointerUp(0, ToScreen(report.button.x, report.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.ReportWheel(new Vector2(report.wheel.x, report.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(report.tfinger);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.ReportText(report.text.GetText() ?? "");
                break;
            // A key without a meaning here gives null, so the case does not match and the stroke
            // is dropped.
            case SDL_EVENT_KEY_DOWN when KeyOf(report.key) is { } key:
                Input.ReportKey(key, (report.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
        }
    }

    /// <summary>An X11 window manager that grabs clicks replays them, and a very short one then arrives twice, faster than any hand.</summary>
    private bool IsEcho(SDL_MouseButtonEvent press) => press.timestamp < _releasedAt + EchoNanoseconds;

    /// <summary>Gives each finger the first free slot for as long as it is down.</summary>
    private void HandleFinger(SDL_TouchFingerEvent finger)
    {
        // A finger going down looks for null, the first free slot; any other event looks for the
        // finger's own id. When all slots are taken the finger gets none, so its later moves and
        // its release find nothing either and are ignored.
        var index = Array.IndexOf(_fingers, finger.type == SDL_EVENT_FINGER_DOWN ? null : finger.fingerID);
        if (index < 0)
        {
            return;
        }

        // SDL gives finger positions as fractions of the window, so 0.5 in a window 400 wide
        // becomes 200, the unit ToScreen expects.
        var position = ToScreen(finger.x * window.Size.X, finger.y * window.Size.Y);
        switch (finger.type)
        {
            case SDL_EVENT_FINGER_DOWN:
                _fingers[index] = finger.fingerID;
                Input.ReportPointerDown(index + 1, position);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Input.ReportPointerMove(index + 1, position);
                break;
            // Lifted or cancelled: both free the slot and are reported as a release, so no pointer
            // stays down.
            default:
                _fingers[index] = null;
                Input.ReportPointerUp(index + 1, position);
                break;
        }
    }

    private Vector2 ToScreen(float x, float y) => Viewport.FromWindow(new Vector2(x, y), window.Size);

    private static Key? KeyOf(SDL_KeyboardEvent stroke)
    {
        // Either Ctrl or the GUI key, which is Command on a Mac, makes a shortcut. Without one, A,
        // C, X and V give null here and arrive as text instead. Going back ignores key repeat, so
        // holding Escape goes back once, while the editing keys do repeat.
        var command = (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return (uint)stroke.key switch
        {
            SDLK_ESCAPE or SDLK_AC_BACK when !stroke.repeat => Key.Back,
            SDLK_SPACE => Key.Space,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_TAB => Key.Tab,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_A when command => Key.SelectAll,
            SDLK_C when command => Key.Copy,
            SDLK_X when command => Key.Cut,
            SDLK_V when command => Key.Paste,
            _ => null,
        };
    }
}
