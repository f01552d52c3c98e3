/*
 * Drains SDL's event queue once per Pump and sorts each event by type. Mouse and keyboard events
 * go to the stage's input, with pointer positions first converted by the window; focus and quit go
 * to the stage itself. What is left goes to m_Visibility, which also supplies IsSeen and the
 * loop's waiting time.
 */
using SDL;
using static SDL.SDL3;

namespace Fiveside.Desktop;

/// <summary>Passes the mouse, the keyboard and the window's state on to the stage.</summary>
public sealed unsafe class WindowEvents(GameWindow window, Stage stage)
{
    private readonly WindowVisibility m_Visibility = new(stage.NotifyPause, window.Invalidate);

    /// <summary>Whether a picture drawn now would show: the window is neither minimised, hidden nor covered.</summary>
    public bool IsSeen => m_Visibility.IsSeen;

    /// <summary>How long the loop may wait for an event before its next frame: while unseen, it ticks slowly.</summary>
    public int WaitMilliseconds => m_Visibility.WaitMilliseconds;

    /// <summary>Hands over everything that has happened, waiting that long at most for something to.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        // Settled before the wait, so a focus change caused by an event in this call counts from
        // the next Pump.
        window.TakesText = stage.Input.Focus is not null;
        SDL_Event happened;
        // Only the first call may wait; the polls after it return at once, so the limit covers the
        // wait for the first event and not the handling of the rest.
        for (bool any = SDL_WaitEventTimeout(&happened, waitMilliseconds); any; any = SDL_PollEvent(&happened))
            Handle(happened);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Input.Move(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Input.Press(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Input.Release(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Vertical movement wins, and a sideways wheel stands in with its sign turned: y 0
                // and x 2 give -2, while y 1 and x 2 give 1.
                stage.Input.Wheel(e.wheel.y != 0 ? e.wheel.y : -e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.NotifyFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                // This only raises a flag; Pump still hands over the events queued behind it.
                stage.QuitRequested = true;
                break;
            default:
                // Mouse buttons other than the left land here too, since their guards fail. The
                // state is read before and after so that only a real change is logged.
                var wasSeen = IsSeen;
                m_Visibility.Handle(e.Type);
                if (IsSeen != wasSeen)
                    Log.Info($"The window is {(IsSeen ? "seen again" : "no longer seen")}, on {e.Type}");
                break;
        }
    }

    private void HandleKey(SDL_KeyboardEvent press)
    {
        // Escape and P ignore the repeats of a held key, so one press acts once, while Enter and
        // Backspace repeat. Keys without an arm are dropped here; their characters arrive as text
        // input events.
        switch (press.key)
        {
            case SDL_Keycode.SDLK_ESCAPE when !press.repeat:
                stage.Input.PressKey(Key.Escape);
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                stage.Input.PressKey(Key.Enter);
                break;
            case SDL_Keycode.SDLK_BACKSPACE:
                stage.Input.PressKey(Key.Backspace);
                break;
            case SDL_Keycode.SDLK_P when !press.repeat:
                stage.Input.PressKey(Key.Pause);
                break;
            case SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0:
                // Pasted text takes the same way as typed text, handed over whole in one call.
                stage.Input.Type(SDL_GetClipboardText() ?? "");
                break;
        }
    }
}
