using SDL;
using static SDL.SDL3;

namespace Fiveside.Desktop;

/// <summary>Passes the mouse, the keyboard and the window's state on to the stage.</summary>
public sealed unsafe class WindowEvents(GameWindow window, Stage stage)
{
    public bool IsMinimised { get; private set; }

    /// <summary>Hidden, or wholly covered by other windows: nothing it draws would be seen.</summary>
    public bool IsHidden { get; private set; }

    /// <summary>Whether a picture drawn now would show.</summary>
    public bool IsSeen => !IsMinimised && !IsHidden;

    /// <summary>Hands over everything that has happened, waiting that long at most for something to.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        window.TakesText = stage.Input.Focus is not null;
        SDL_Event happened;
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
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                IsHidden = false;
                window.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN or SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED:
                IsHidden = true;
                break;
            // Uncovered or resized, the window may have lost the picture that was shown.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                IsHidden = false;
                window.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                stage.QuitRequested = true;
                break;
        }
    }

    private void HandleKey(SDL_KeyboardEvent press)
    {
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
                stage.Input.Type(SDL_GetClipboardText() ?? "");
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        if (IsMinimised != minimised)
            stage.NotifyPause(IsMinimised = minimised);
    }
}
