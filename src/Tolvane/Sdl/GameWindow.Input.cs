/*
 * Turns SDL events into calls on the stage's pointer and keyboard, on the game's lifecycle and on
 * the window's own flags. Frame calls ReadEvents first, which passes events to Handle one by one.
 * After the stage has updated, Frame calls FollowCursor and FollowTextField, which carry the
 * stage's wishes back to SDL. The flags _stale and CloseRequested are set here and read elsewhere:
 * the first forces a redraw, the second ends the frame loop.
 */
using SDL;
using Tolvane.Engine.Input;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tolvane.Desktop.Sdl;

internal sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Indexed by the numeric value of Cursor, which works only while those values run from 0
    /// without gaps. A slot stays null until FollowCursor first needs that shape.
    /// </summary>
    private readonly SDL_Cursor*[] _cursors = new SDL_Cursor*[Enum.GetValues<Cursor>().Length];
    private Cursor _cursor;
    private TextField? _editing;

    /// <summary>Gives a stage's text fields the desktop's clipboard.</summary>
    public static void ShareClipboard(Keyboard keyboard)
    {
        keyboard.ReadClipboard = () => SDL_GetClipboardText() ?? "";
        keyboard.WriteClipboard = text => SDL_SetClipboardText(text);
    }

    /// <summary>
    /// Returns null for a key that edits nothing, and Handle then ignores the press; typed
    /// characters arrive as text input events instead. Ctrl+V gives Paste, while Ctrl+Alt+V gives
    /// null.
    /// </summary>
    private static EditKey? ToEditKey(SDL_Keycode key, SDL_Keymod modifiers)
    {
        // AltGr arrives as Ctrl+Alt on Windows, and types a letter.
        bool command = (modifiers & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (modifiers & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return key switch
        {
            SDL_Keycode.SDLK_LEFT => EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => EditKey.Right,
            SDL_Keycode.SDLK_UP => EditKey.Up,
            SDL_Keycode.SDLK_DOWN => EditKey.Down,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
            SDL_Keycode.SDLK_A when command => EditKey.SelectAll,
            SDL_Keycode.SDLK_C when command => EditKey.Copy,
            SDL_Keycode.SDLK_X when command => EditKey.Cut,
            SDL_Keycode.SDLK_V when command => EditKey.Paste,
            _ => null,
        };
    }

    /// <summary>
    /// Events left behind when the loop breaks stay in SDL's queue for the next call.
    /// </summary>
    private void ReadEvents(Stage stage, bool held)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            // Releases, motion and window events still pass while a frame is held, so a button
            // pressed earlier is let go and a close request is not lost.
            if (held && e.Type is SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_WHEEL or SDL_EVENT_KEY_DOWN or SDL_EVENT_TEXT_INPUT)
                continue;

            Handle(stage, e);

            // A press is drawn before its release is seen, so that the button sinks even when the release opens a screen that keeps
            // the frame up; and the game gets a frame to answer one click before it sees the next.
            if (e.Type is SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP)
                break;
        }
    }

    private void Handle(Stage stage, in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Exposure changes nothing in the stage, so without this flag Frame could find no
                // reason to draw again.
                _stale = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Only minimizing pauses; restoring and maximizing both resume.
                Lifecycle.SetPaused(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                _stale = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Lifecycle.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_LOW_MEMORY:
                Lifecycle.ReportLowMemory();
                RasterCache.ReleaseUnused();
                _surface.ReleaseCaches();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.Pointer.Leave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The pointer is moved first, so that the press lands where the event says even if
                // no motion event came before it.
                stage.Pointer.Move(ToCanvas(e.button.x, e.button.y));
                stage.Pointer.Press(MadeAt(e.button.timestamp));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Release();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Sideways scrolling counts only when there is no vertical part. Its sign is
                // turned, so x = 1 (right) acts like y = -1 (down).
                stage.Pointer.Wheel(e.wheel.y != 0 ? e.wheel.y : -e.wheel.x);
                break;
            case SDL_EVENT_TEXT_INPUT:
                stage.Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when ToEditKey(e.key.key, e.key.mod) is { } key:
                stage.Keyboard.Press(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
        }
    }

    /// <summary>
    /// The moment of an event by the stage's clock. A press is judged by what was up when it was made, though it is read only after
    /// the frames that went up since.
    /// </summary>
    private static TimeSpan MadeAt(ulong ticks)
    {
        ulong now = SDL_GetTicksNS();
        // SDL counts nanoseconds and TimeSpan ticks are 100 ns, so an age of 16,000,000 ns becomes
        // 160,000 ticks, or 16 ms. The subtraction is unsigned: a timestamp ahead of now would
        // wrap to a huge age, hence the 0.
        return Stage.Now - TimeSpan.FromTicks((long)(now > ticks ? now - ticks : 0) / 100);
    }

    /// <summary>The mouse is reported in window coordinates, which are not pixels on a high-density display.</summary>
    private Vector2 ToCanvas(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        return Stage.ToCanvas(new Vector2(x, y), width, height);
    }

    private void FollowCursor(Cursor cursor)
    {
        // Runs for each updated frame, so SDL is called only when the shape changes.
        if (cursor == _cursor)
            return;

        _cursor = cursor;
        if (_cursors[(int)cursor] is null)
        {
            _cursors[(int)cursor] = SDL_CreateSystemCursor(cursor switch
            {
                Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }
        SDL_SetCursor(_cursors[(int)cursor]);
    }

    private void FollowTextField(TextField? field)
    {
        if (field == _editing)
            return;

        // SDL delivers text input events only between start and stop, so typing reaches the stage
        // just while a field has the focus.
        _editing = field;
        if (field is null)
            SDL_StopTextInput(_window);
        else
            SDL_StartTextInput(_window);
    }
}
