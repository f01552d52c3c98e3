namespace Fiveside.Workbench.Timing;

/// <summary>Opens each of the game's screens in a timed window: once to time its first opening, then again and again.</summary>
public sealed class ScreenVisits(GameSession game, TimedWindow window, Report report)
{
    private const double VisitSeconds = 0.5;
    private readonly ScreenCatalogue m_Catalogue = new(game);
    private readonly List<Type> m_Opened = [];

    // The game opens these once, at start-up, and keeps them for good (the sound manager outlives every clearing of the
    // screens): each visit would leave one more behind, which no player can do.
    private static readonly Type[] s_OpenedOnce = [typeof(PreLoadController), typeof(SoundManagerController)];

    /// <summary>The slowest frame of each screen's first opening, in milliseconds.</summary>
    public SortedDictionary<string, double> Openings { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Missing content that a screen asked for, made as it is here with arguments the game might never give it: told,
    /// not failed on, since a made-up text key or theme is not the game's fault.
    /// </summary>
    public SortedDictionary<string, List<string>> Faults { get; } = new(StringComparer.Ordinal);

    /// <summary>The nodes on the stage after each round of visits.</summary>
    public List<int> NodesAfterEachVisit { get; } = [];

    /// <summary>The screens that could not be opened, and why.</summary>
    public SortedDictionary<string, string> NotOpened { get; } = new(StringComparer.Ordinal);

    /// <summary>Whether the rounds of visits open this screen again, after its first opening.</summary>
    public static bool Revisited(Type type) => !s_OpenedOnce.Contains(type);

    public void OpenEach()
    {
        foreach (var type in ScreenCatalogue.Built())
        {
            if (Guarded(type, () => Visit(type, timed: true)) is { } slowest)
            {
                Openings[type.Name] = Math.Round(slowest, 1);
                m_Opened.Add(type);
            }
        }
    }

    /// <summary>
    /// Opens every screen that opened the first time once more, but those only start-up opens; returns the heap
    /// afterwards, in megabytes.
    /// </summary>
    public double VisitAll(string label)
    {
        // The rank-up scenes rank a player up at each visit, and each new rank has wings of its own to draw: the squad
        // is put back after each round, so that the heap tells only what the screens left behind.
        var putRanksBack = ScreenCycles.RanksAsTheyStand(game);
        foreach (var type in m_Opened.Where(Revisited))
            Guarded(type, () => Visit(type, timed: false));
        game.Cleared();
        putRanksBack();
        NodesAfterEachVisit.Add(game.Stage.Root.Subtree().Count());
        return Heap.Megabytes(label);
    }

    // A screen made with made-up arguments may fail where the game would never call it so: that is told, not failed on.
    private double? Guarded(Type type, Func<double?> visit)
    {
        var (exceptions, faults) = (report.Exceptions.Count, ContentFaults.All.ToList());
        PeakWatch.Doing = $"visiting {type.Name}";
        double? result = null;
        try
        {
            result = visit();
        }
        catch (Exception failure)
        {
            NotOpened[type.Name] = failure.GetBaseException().Message;
        }
        if (report.Exceptions.Count > exceptions)
        {
            NotOpened[type.Name] = report.Exceptions[exceptions];
            report.Exceptions.RemoveRange(exceptions, report.Exceptions.Count - exceptions);
            result = null;
        }
        if (ContentFaults.All.Except(faults).ToList() is [_, ..] made)
        {
            Faults[type.Name] = made;
            ContentFaults.Clear();
            foreach (var fault in faults)
                ContentFaults.Report(fault[..fault.IndexOf(':')], fault[(fault.IndexOf(':') + 2)..]);
        }
        return result;
    }

    private double? Visit(Type type, bool timed)
    {
        game.Cleared();
        if (m_Catalogue.Make(type, out var missing) is not { } screen)
        {
            NotOpened[type.Name] = $"the game holds no {missing}";
            return null;
        }
        var first = window.Frame(() => game.Router.GoTo(screen));
        var slowest = new[] { first }.Concat(window.Frames(2)).Max(frame => frame.Total);
        if (!timed)
            window.Frames(VisitSeconds);
        game.Cleared();
        // A screen that hands over to the device's own sheet (the rating request) leaves it waiting for an answer,
        // which a player gives before anything else: without one, every visit would stack one more.
        if (game.Stage.Root.FindAll<ServiceSheet>().Any())
        {
            game.Back();
            game.Wait(VisitSeconds);
        }
        return slowest;
    }
}
