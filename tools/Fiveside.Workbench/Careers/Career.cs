namespace Fiveside.Workbench.Careers;

/// <summary>
/// A player's life with the game through its screens alone, with the habits of the campaign bot: one long first visit,
/// then a few short ones each day. It decides from what the screens show and acts by taps, swipes and waits; the save
/// is read only to report how far it got.
/// </summary>
public sealed partial class Career : IPacedRun
{
    private const int VisitsPerDay = 6;
    private const double VisitSeconds = 7 * Seconds.Minute;
    private const double SecondsBetweenVisits = 2.75 * Seconds.Hour;

    /// <summary>How long a visit may run on for the match under way: one match, its intro and its result.</summary>
    private const double MostOvertimeSeconds = 4 * Seconds.Minute;

    /// <summary>What a player looks at before deciding there is nothing to do right now.</summary>
    private const double IdleSeconds = 2;

    private readonly GameSession m_Game;
    private readonly PlayScript m_Script;
    private readonly FirstVisitStretch m_Stretch;
    private readonly DateTime m_Start;
    private readonly HashSet<string> m_Visited = [];
    private readonly HashSet<string> m_BackKeyOnly = [];

    // Where each visit's time went, for the trace.
    private readonly Dictionary<string, double> m_TimeOn = [];
    private readonly Dictionary<string, double> m_Spent = [];
    private readonly List<int> m_TapsPerVisit = [];
    private double m_LevelSince;
    private int m_Taps;
    private int m_Wins;
    private int m_Matches;
    private int m_EmptyVisits;
    private int m_EmptyVisitsAfterNormal;

    public Career(GameSession game, string routines)
    {
        (m_Game, m_Start) = (game, game.Clock.Now);
        m_Script = new(game, _ => { });
        m_Stretch = new(game);
        m_Script.RunFile(routines);
    }

    /// <summary>The club as each visit ended, with its level in Normal.</summary>
    public List<(double Day, int Level, int TeamValue, double Income)> History { get; } = [];

    /// <summary>How long the first visit lasts, the tutorial included.</summary>
    public double FirstVisitSeconds { get; init; } = Campaign.FirstVisitMinutes * Seconds.Minute;

    /// <summary>Within the first visit, the longest time after the tutorial with no new level and nothing new opened.</summary>
    public double LongestFirstVisitStretchMinutes => m_Stretch.LongestMinutes;
    public double TutorialSeconds { get; private set; }
    public bool WonFirstMatch { get; private set; }
    public double? DaysToFinish { get; private set; }
    public double LongestStallDays { get; private set; }

    /// <summary>After Normal, the longest the career went without a new level in any mode.</summary>
    public double LongestStallAfterNormalDays { get; private set; }
    public int VisitsAfterNormal { get; private set; }
    public double? EmptyVisitRateAfterNormal =>
        VisitsAfterNormal > 0 ? (double)m_EmptyVisitsAfterNormal / VisitsAfterNormal : null;

    /// <summary>The day on which each mode's last level was won.</summary>
    public IReadOnlyDictionary<LevelDifficultyMode, double> Finished => m_Won;

    public int LevelIn(LevelDifficultyMode mode) => Save.User.LDProgression.GetCurrentLevel(mode);

    public int ClubRank => Save.UserClub.Rank;
    public int StuckVisits { get; private set; }

    /// <summary>Where to keep a picture of the end of every visit, if anywhere.</summary>
    public string? ShotsFolder { get; init; }

    /// <summary>Called with the game closed after each whole day, so that its save can be copied as it stands.</summary>
    public Action<int>? DayOver { get; init; }
    public double Days => Day;

    /// <summary>Why each stuck visit was stuck: what was on screen when the bot gave up.</summary>
    public List<string> Stalls { get; } = [];
    public int LevelAfterFirstVisit => History[0].Level;
    public int LevelAfterDayOne => History.Last(visit => visit.Day < 1).Level;
    public double WinRate => m_Matches == 0 ? 0 : (double)m_Wins / m_Matches;
    public double EmptyVisitRate => (double)m_EmptyVisits / History.Count;
    public IReadOnlyCollection<string> ScreensVisited => m_Visited;

    /// <summary>Screens that offered no tap to leave them, which only the back key left.</summary>
    public IReadOnlyCollection<string> BackKeyOnly => m_BackKeyOnly;

    /// <summary>Energy refilled by watching a video.</summary>
    public int Refills => m_Refills;
    public double TapsPerVisit => m_TapsPerVisit.Count == 0 ? 0 : m_TapsPerVisit.Average();

    private double Day => (m_Game.Clock.Now - m_Start).TotalDays;
    private GlobalGSH Save => m_Game.GetGSH<GlobalGSH>();
    private int Level => Save.User.LDProgression.CurrentLevel;
    private bool IsInMatch => m_Game.Screens.Any(screen => screen is "MatchController" or "PostmatchController");
    private int NormalLevel => Save.User.LDProgression.GetCurrentLevel(LevelDifficultyMode.Normal);
    private LevelDifficultyMode Mode => Save.User.LDProgression.CurrentDifficultyMode;

    /// <summary>When Hard was first chosen on the map, once Normal was won.</summary>
    public double? HardOpenedOnDay { get; private set; }

    /// <summary>The level reached in Hard, once it is open.</summary>
    public int HardLevel => Save.User.LDProgression.GetCurrentLevel(LevelDifficultyMode.Hard);

    /// <summary>Plays from a new club until the days are over, on to Hard once Normal is won, and leaves the game running.</summary>
    public void Run(int days)
    {
        m_Script.Run(["first-visit"]);
        TutorialSeconds = Day * Seconds.Day;
        m_Stretch.Start();
        Visit(FirstVisitSeconds - TutorialSeconds, first: true);
        m_Stretch.Stop();
        for (var visit = 1; visit < days * VisitsPerDay; visit++)
        {
            var (day, slot) = Math.DivRem(visit, VisitsPerDay);
            if (slot == 0 && DayOver is not null)
            {
                m_Game.Close();
                DayOver(day);
            }
            m_Game.Away((day - Day) * Seconds.Day + slot * SecondsBetweenVisits);
            m_Game.Loaded();
            Visit(VisitSeconds);
        }
        // The last day ends with the run rather than with a new morning, and its save is kept all the same.
        if (DayOver is not null)
        {
            m_Game.Close();
            DayOver(days);
            m_Game.Away(0);
            m_Game.Loaded();
        }
    }

    /// <summary>A short visit ends once there is nothing to do for a while; the first goes on to its end, waiting.</summary>
    private void Visit(double seconds, bool first = false)
    {
        var (end, taps, busy, idle) = (m_Game.Clock.Now.AddSeconds(seconds), m_Taps, false, 0);
        var afterNormal = DaysToFinish is not null;
        (m_WantsMatch, m_NextMatchAt, m_NoModeToOpen) = (false, m_Game.Clock.Now, false);
        m_ChoresDone.Clear();
        m_SpedUp.Clear();
        // A match under way is played to its result, as the campaign does, rather than left when the time is up.
        while (m_Game.Clock.Now < end || (IsInMatch && m_Game.Clock.Now < end.AddSeconds(MostOvertimeSeconds)))
        {
            var (before, screen) = (m_Game.Clock.Now, Top);
            var outcome = screen == "HomeController" ? Step() : Spending(screen, Step);
            m_TimeOn[screen] = m_TimeOn.GetValueOrDefault(screen) + (m_Game.Clock.Now - before).TotalSeconds;
            busy |= outcome == Outcome.Progressed;
            idle = outcome == Outcome.Nothing ? idle + 1 : 0;
            if (outcome == Outcome.Nothing)
                m_Game.Skip(IdleSeconds);
            m_Stretch.Check();
            if (!first && idle * IdleSeconds > VisitSeconds / 2)
                break;
        }
        if (!busy)
        {
            (m_EmptyVisits, StuckVisits) = (m_EmptyVisits + 1, StuckVisits + 1);
            Stalls.Add($"day {Day:0.0}: {string.Join(", ", m_Game.Screens)}");
        }
        m_TapsPerVisit.Add(m_Taps - taps);
        if (ShotsFolder is not null)
            m_Game.Shot(Path.Combine(ShotsFolder, $"{History.Count:000}-day{Day:00.0}.png"));
        if (DaysToFinish is null)
            LongestStallDays = Math.Max(LongestStallDays, Day - m_LevelSince);
        else
            LongestStallAfterNormalDays = Math.Max(LongestStallAfterNormalDays, Day - m_LevelSince);
        if (afterNormal)
            (VisitsAfterNormal, m_EmptyVisitsAfterNormal) = (
                VisitsAfterNormal + 1,
                m_EmptyVisitsAfterNormal + (busy ? 0 : 1)
            );
        var club = Save.UserClub;
        History.Add((Day, NormalLevel, club.DisplayedTeamValue, m_Game.GetMC<RevenueGenerationMC>().IncomeRate));
        Trace(
            string.Join(
                " ",
                m_TimeOn.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key}={pair.Value:0}")
            )
        );
        m_TimeOn.Clear();
        Trace($"DID {string.Join(" ", m_Did.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}={pair.Value}"))}");
        m_Did.Clear();
        Trace(
            $"VIDEOS {string.Join(" ", m_VisitVideos.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}={pair.Value}"))}"
        );
        m_VisitVideos.Clear();
        Trace(
            $"COINS {string.Join(" ", m_Spent.OrderByDescending(pair => pair.Value).Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value:0}")))}"
        );
        m_Spent.Clear();
        Trace(
            $"VISIT level {Level}, team value {club.DisplayedTeamValue}, {m_Matches} matches, {m_Taps - taps} taps, income {m_Game.GetMC<RevenueGenerationMC>().IncomeRate:0.0}, {Club()}"
        );
    }

    /// <summary>Counts, for the trace, the coins that came in (a key with +) or went out while doing that.</summary>
    private T Spending<T>(string on, Func<T> doing)
    {
        var coins = Save.User.Currency.GetAmount(CurrencyType.SC);
        var outcome = doing();
        var spent = coins - Save.User.Currency.GetAmount(CurrencyType.SC);
        if (spent != 0)
        {
            var key = (spent < 0 ? "+" : "") + on;
            m_Spent[key] = m_Spent.GetValueOrDefault(key) + Math.Abs(spent);
        }
        return outcome;
    }

    /// <summary>
    /// The squad and the wallet as the campaign's trace gives them, so that the two can be set side by side, and each
    /// place's potential, rank and limit.
    /// </summary>
    private string Club()
    {
        var squad = Save.UserClub.m_AvailablePlayers;
        var rank = squad.Average(player => player.Rank + (double)player.Xp / Economy.TrainingSteps);
        var wallet = Save.User.Currency;
        return FormattableString.Invariant(
            $"rank {rank:0.00} lowest max {squad.Min(player => player.MaxRank)} club {Save.UserClub.Rank} coins {wallet.GetAmount(CurrencyType.SC):0} gems {wallet.GetAmount(CurrencyType.HC):0} squad {string.Join(" ", squad.OrderBy(player => player.Position).Select(player => $"{player.Position}:{player.Potential}:{player.Rank}/{player.MaxRank}"))}"
        );
    }

    private bool Tap(params string[] targets)
    {
        var sight = m_Game.Look();
        var target = targets.FirstOrDefault(target => sight.IsEnabled(target) && sight.PointOn(target) is not null);
        if (target is null || !m_Game.TapAny(target))
            return false;
        Trace($"{target} -> {Top}");
        m_WaitingOn = null;
        m_Taps++;
        m_Game.Wait(0.5);
        return true;
    }

    private void Routine(string name) => m_Script.Run([name]);

    /// <summary>A picture of a page, once a visit, when pictures are asked for.</summary>
    private void Snap(string page)
    {
        if (ShotsFolder is not null && m_Snapped.Add($"{History.Count}-{page}"))
            m_Game.Shot(Path.Combine(ShotsFolder, $"{History.Count:000}-{page}.png"));
    }

    private readonly HashSet<string> m_Snapped = [];

    private void Trace(string what)
    {
        if (Environment.GetEnvironmentVariable("CAREER_TRACE") is not null)
            Console.Error.WriteLine($"{Day:0.000} {what}");
    }

    private enum Outcome
    {
        /// <summary>Nothing to do here now.</summary>
        Nothing,

        /// <summary>A tap on the way to something.</summary>
        Acted,

        /// <summary>Something that makes the club grow: a match, a training, a chest opened.</summary>
        Progressed,
    }
}
