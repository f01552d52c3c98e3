using SDL;

namespace Fiveside.Desktop;

/// <summary>
/// Whether the window can be seen, from what the system says of it. Minimised, it pauses the game as a phone's home
/// button would; hidden or covered, it only stops the drawing. Seen again, its picture must be drawn whole.
/// </summary>
/// <param name="paused">Told when the window is minimised, and when it is no longer.</param>
/// <param name="lost">Told when the window is seen again, or resized: what it showed may be gone.</param>
internal sealed class WindowVisibility(Action<bool> paused, Action lost)
{
    /// <summary>
    /// How often the rules run while nothing can be seen. A long gap between frames restarts the game, so they go on,
    /// but a few times a second is enough for the income and the timers, which follow the clock.
    /// </summary>
    public const int UnseenTickMilliseconds = 250;

    public bool IsMinimised { get; private set; }

    /// <summary>Hidden, or wholly covered by other windows: nothing it draws would be seen.</summary>
    public bool IsHidden { get; private set; }

    /// <summary>Whether a picture drawn now would show.</summary>
    public bool IsSeen => !IsMinimised && !IsHidden;

    /// <summary>How long the loop may wait for the next event before its next frame.</summary>
    public int WaitMilliseconds => IsSeen ? 0 : UnseenTickMilliseconds;

    /// <summary>Follows an event about the window; any other event is no concern of it.</summary>
    public void Handle(SDL_EventType type)
    {
        var wasSeen = IsSeen;
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                IsHidden = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN or SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED:
                IsHidden = true;
                break;
            // Uncovered or shown, the window may have lost the picture that was shown.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                IsHidden = false;
                lost();
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                lost();
                return;
            default:
                return;
        }
        // Frames went by undrawn, so only a whole picture is sure to be right.
        if (!wasSeen && IsSeen)
            lost();
    }

    private void SetMinimised(bool minimised)
    {
        if (IsMinimised != minimised)
            paused(IsMinimised = minimised);
    }
}
