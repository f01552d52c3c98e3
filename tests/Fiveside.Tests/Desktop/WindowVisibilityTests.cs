using Fiveside.Desktop;
using SDL;

namespace Fiveside.Tests.Desktop;

/// <summary>
/// What the system says of the window decides whether a frame is drawn, whether the game is paused, and when the
/// whole picture must be drawn again. Unseen, the loop still ticks, only more slowly.
/// </summary>
public class WindowVisibilityTests
{
    private const SDL_EventType Minimised = SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
    private const SDL_EventType Restored = SDL_EventType.SDL_EVENT_WINDOW_RESTORED;
    private const SDL_EventType Maximised = SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED;
    private const SDL_EventType Hidden = SDL_EventType.SDL_EVENT_WINDOW_HIDDEN;
    private const SDL_EventType Shown = SDL_EventType.SDL_EVENT_WINDOW_SHOWN;
    private const SDL_EventType Covered = SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED;
    private const SDL_EventType Exposed = SDL_EventType.SDL_EVENT_WINDOW_EXPOSED;
    private const SDL_EventType Resized = SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
    private const SDL_EventType Focused = SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;

    public static TheoryData<SDL_EventType[], bool, string, int> Sequences =>
        new()
        {
            // Events, then: seen, the pauses told in order (+ paused, - resumed), whole pictures asked for.
            { [Minimised], false, "+", 0 },
            { [Minimised, Restored], true, "+-", 1 },
            // Minimised twice, as a window manager may say it, is one pause.
            { [Minimised, Minimised, Hidden], false, "+", 0 },
            // Iconified by the window manager: unmapped and minimised, then mapped and restored.
            { [Hidden, Minimised, Shown, Restored], true, "+-", 2 },
            // Shown alone does not undo a minimise.
            { [Minimised, Shown], false, "+", 1 },
            { [Minimised, Maximised], true, "+-", 1 },
            { [Hidden], false, "", 0 },
            { [Hidden, Shown], true, "", 1 },
            { [Covered, Exposed], true, "", 1 },
            // Restored from hidden or covered is seen again, and drawn whole.
            { [Covered, Restored], true, "", 1 },
            { [Resized], true, "", 1 },
            { [Focused, Exposed, Exposed], true, "", 2 },
        };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void TheWindowIsSeenPausedAndDrawnWholeAsItsEventsSay(
        SDL_EventType[] events,
        bool seen,
        string pauses,
        int wholePictures
    )
    {
        var (told, lost) = ("", 0);
        var visibility = new WindowVisibility(paused => told += paused ? "+" : "-", () => lost++);
        foreach (var happened in events)
            visibility.Handle(happened);

        Assert.Equal((seen, pauses, wholePictures), (visibility.IsSeen, told, lost));
        Assert.Equal(seen ? 0 : WindowVisibility.UnseenTickMilliseconds, visibility.WaitMilliseconds);
    }
}
