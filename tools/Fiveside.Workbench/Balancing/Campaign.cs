using Fiveside.Game.Services.Ads;

namespace Fiveside.Workbench.Balancing;

/// <summary>
/// A bot's life with the game: one long first visit, then a few short ones each day. Once Normal is won it goes on to
/// the harder modes and then back for their stars, as a player who keeps the game does.
/// </summary>
/// <param name="stopAtLevel">The bot hands the club over once this level is next and the club is the favourite to win it.</param>
public sealed class Campaign(GameSession game, int stopAtLevel = int.MaxValue) : IPacedRun
{
    private const int VisitsPerDay = 6;
    public const double FirstVisitMinutes = 20;
    private const double VisitSeconds = 7 * Seconds.Minute;
    private const double SecondsBetweenVisits = 2.75 * Seconds.Hour;

    // What the screens take, which the bot does not see.
    private const double ScriptedMatchSeconds = 150;
    private const double TutorialStepSeconds = 6;

    // A chore through its screens: the tab, the panel coming in, the tap and what it shows. Played on the screens, a day's
    // visits hold 12-13 matches, as they do here at this charge.
    private const double ActionSeconds = 8;
    private const double MatchSeconds = 130;

    // A video is the game's own spot, as long as the player sees it, and a tap either side of it.
    private const double VideoSeconds = AdSheet.Seconds + ActionSeconds;

    /// <summary>
    /// The worst rating of its chances at which the bot still tries a new level: the first that the game calls within
    /// reach, above the one at which its screens send the player back to train.
    /// </summary>
    private int WorstChances => game.GetCH<LDProgressionCH>().TooltipThreshold + 1;
    private const int AllStars = 3;

    /// <summary>The first level whose real odds the trace gives: the wall.</summary>
    private const int OddsFrom = 4;

    private static readonly LevelDifficultyMode[] s_LaterModes =
    [
        LevelDifficultyMode.Hard,
        LevelDifficultyMode.Expert,
        LevelDifficultyMode.Hell,
    ];

    private readonly ClubBot m_Bot = new(game);
    private readonly FirstVisitStretch m_Stretch = new(game);
    private readonly DateTime m_Start = game.Clock.Now;
    private double m_LevelSince;
    private int m_Wins;
    private int m_Matches;
    private int m_EmptyVisits;
    private int m_Videos;
    private int m_VisitsAfterNormal;
    private int m_EmptyVisitsAfterNormal;

    /// <summary>The club as each visit ended.</summary>
    public List<(double Day, int Level, int TeamValue, double Income)> History { get; } = [];

    /// <summary>How long the first visit lasts, the tutorial included.</summary>
    public double FirstVisitSeconds { get; init; } = FirstVisitMinutes * Seconds.Minute;

    /// <summary>Within the first visit, the longest time after the tutorial with no new level and nothing new opened.</summary>
    public double LongestFirstVisitStretchMinutes => m_Stretch.LongestMinutes;
    public double TutorialSeconds { get; private set; }
    public bool WonFirstMatch { get; private set; }
    public double? DaysToFinish { get; private set; }

    /// <summary>On Normal, the longest a level held the bot; after it, the longest it went without a new level in any mode.</summary>
    public double LongestStallDays { get; private set; }
    public double LongestStallAfterNormalDays { get; private set; }

    /// <summary>The day on which each mode's last level was won.</summary>
    public Dictionary<LevelDifficultyMode, double> Finished { get; } = [];
    IReadOnlyDictionary<LevelDifficultyMode, double> IPacedRun.Finished => Finished;
    public int LevelAfterFirstVisit => History[0].Level;
    public int LevelAfterDayOne => History.Last(visit => visit.Day < 1).Level;
    public double WinRate => (double)m_Wins / m_Matches;
    public double EmptyVisitRate => (double)m_EmptyVisits / History.Count;
    public int VisitsAfterNormal => m_VisitsAfterNormal;
    public double? EmptyVisitRateAfterNormal =>
        m_VisitsAfterNormal > 0 ? (double)m_EmptyVisitsAfterNormal / m_VisitsAfterNormal : null;
    public int ClubRank => m_Bot.Club.Rank;
    public IReadOnlyDictionary<AdPlacement, int> Videos => m_Bot.Videos;

    private double Day => (game.Clock.Now - m_Start).TotalDays;
    private bool IsOver => Level == stopAtLevel && m_Bot.Chances(Level) > 0;
    private LDProgressionSubGSH Progress => m_Bot.Progress;
    private int Level => Progress.CurrentLevel;

    public int LevelIn(LevelDifficultyMode mode) => Progress.GetCurrentLevel(mode);

    /// <summary>Plays until the days are over, and leaves the game running.</summary>
    public void Run(int days)
    {
        var frame = game.FrameSeconds;
        game.FrameSeconds = 1;
        m_Bot.Arrive();
        game.Wait(ScriptedMatchSeconds);
        while (m_Bot.IsInTutorial && Day * Seconds.Day < FirstVisitSeconds)
        {
            m_Bot.FollowTutorial();
            game.Wait(TutorialStepSeconds);
        }
        TutorialSeconds = Day * Seconds.Day;
        m_Stretch.Start();
        Visit(FirstVisitSeconds - TutorialSeconds);
        m_Stretch.Stop();
        for (var visit = 1; visit < days * VisitsPerDay && !IsOver; visit++)
        {
            var (day, slot) = Math.DivRem(visit, VisitsPerDay);
            m_Bot.ReturnAfter((day - Day) * Seconds.Day + slot * SecondsBetweenVisits);
            Visit(VisitSeconds);
        }
        game.FrameSeconds = frame;
    }

    private void Visit(double seconds)
    {
        Func<bool>[] chores =
        [
            m_Bot.TakeLevelUp,
            m_Bot.TakeGifts,
            m_Bot.TakeBoost,
            m_Bot.TendChests,
            m_Bot.UpgradeSkill,
            m_Bot.Build,
            m_Bot.Craft,
            m_Bot.SpeedUp,
            m_Bot.SignFromMarket,
            m_Bot.RankUp,
            m_Bot.Replace,
            m_Bot.RaiseMaxRank,
        ];
        var afterNormal = DaysToFinish is not null;
        var (end, busy) = (game.Clock.Now.AddSeconds(seconds), false);
        while (game.Clock.Now < end && !IsOver)
        {
            m_Bot.Collect();
            // One pass over the squad's training between two matches is what a player does; the chores come first.
            var didChore = chores.Any(chore => chore());
            var trained = !didChore && m_Bot.Train();
            var canGoOn = trained && m_Bot.RankUp();
            var played = !didChore && !canGoOn && PlayMatch();
            busy |= didChore || trained || played;
            var videos = m_Bot.VideosWatched - m_Videos;
            m_Videos = m_Bot.VideosWatched;
            game.Cleared().Wait((played ? MatchSeconds : ActionSeconds) + videos * VideoSeconds);
            m_Stretch.Check();
        }
        m_EmptyVisits += busy ? 0 : 1;
        if (afterNormal)
            (m_VisitsAfterNormal, m_EmptyVisitsAfterNormal) = (
                m_VisitsAfterNormal + 1,
                m_EmptyVisitsAfterNormal + (busy ? 0 : 1)
            );
        Stalled();
        if (Environment.GetEnvironmentVariable("CAMPAIGN_TRACE") is not null)
            Console.Error.WriteLine(Traced(busy));
        History.Add((Day, Level, m_Bot.Club.DisplayedTeamValue, m_Bot.IncomeRate));
    }

    private string Traced(bool busy)
    {
        var squad = m_Bot.Club.m_AvailablePlayers;
        var rank = squad.Average(player => player.Rank + (double)player.Xp / Economy.TrainingSteps);
        return FormattableString.Invariant(
            $"day {Day:0.00} {Progress.CurrentDifficultyMode} level {Level} team value {m_Bot.Club.DisplayedTeamValue} rank {rank:0.00} lowest max {squad.Min(player => player.MaxRank)} club {ClubRank} coins {m_Bot.Wallet.GetAmount(CurrencyType.SC):0} gems {m_Bot.Wallet.GetAmount(CurrencyType.HC):0} videos {m_Bot.VideosWatched} signed {m_Bot.Signings} replaced {m_Bot.Replacements} last ranks {m_Bot.LastRanksBought}{(busy ? "" : " empty")}"
        );
    }

    // A level that looks too hard, even with the pre-match screen's boost, waits; meanwhile the bot goes back for the
    // stars it has missed.
    private bool PlayMatch()
    {
        ChooseMode();
        var next = Level;
        var level =
            next != stopAtLevel && next <= Economy.Levels && m_Bot.Chances(next, boosted: true) >= WorstChances
                ? next
                : Enumerable
                    .Range(1, Math.Min(next, Economy.Levels + 1) - 1)
                    .FirstOrDefault(won => Progress.GetStarsByLevel(won) < AllStars);
        if (level == 0 || (!m_Bot.CanPlay(level) && !(m_Bot.RefillEnergy() && m_Bot.CanPlay(level))))
            return false;
        m_Bot.TakePrematchBoost(level);
        TraceOdds();
        var (chances, lead) = (m_Bot.Chances(level), m_Bot.Lead(level));
        var won = m_Bot.Play(level).Result == MatchResult.Win;
        if (Environment.GetEnvironmentVariable("CAMPAIGN_TRACE") is not null)
            Console.Error.WriteLine(
                FormattableString.Invariant(
                    $"  {Day * Seconds.Day / Seconds.Minute:0.0} min level {level} chances {chances} lead {lead:0} {(won ? "won" : "lost")} energy {m_Bot.Wallet.GetAmount(CurrencyType.ENERGY):0} coins {m_Bot.Wallet.GetAmount(CurrencyType.SC):0}"
                )
            );
        WonFirstMatch |= m_Matches++ == 0 && won;
        m_Wins += won ? 1 : 0;
        if (!won || level != next)
            return true;
        Stalled();
        m_LevelSince = Day;
        if (level != Economy.Levels)
            return true;
        Finished[Progress.CurrentDifficultyMode] = Day;
        DaysToFinish ??= Day;
        return true;
    }

    /// <summary>
    /// With <c>CAMPAIGN_ODDS=N</c>, before each match of the first visit: for each level from the wall to the first
    /// region's champion, the lead that the pre-match screen weighs and the share of N matches that the club would win.
    /// </summary>
    private void TraceOdds()
    {
        if (
            !int.TryParse(Environment.GetEnvironmentVariable("CAMPAIGN_ODDS"), out var count)
            || count < 1
            || Day * Seconds.Day > FirstVisitSeconds
        )
            return;
        for (var level = OddsFrom; level <= Economy.LevelsPerRegion; level++)
            Console.Error.WriteLine(
                FormattableString.Invariant(
                    $"  odds level {level} lead {m_Bot.Lead(level, boosted: true):0} won {m_Bot.WinShare(level, count):0.000}"
                )
            );
    }

    private void Stalled()
    {
        if (DaysToFinish is null)
            LongestStallDays = Math.Max(LongestStallDays, Day - m_LevelSince);
        else
            LongestStallAfterNormalDays = Math.Max(LongestStallAfterNormalDays, Day - m_LevelSince);
    }

    /// <summary>
    /// Once Normal is won, the map's tabs point to the modes with levels that look winnable: the bot takes the easiest
    /// of those, or else stays in the easiest mode not yet won, for its stars. With every mode won it goes back, from the
    /// hardest, for the stars it has missed.
    /// </summary>
    private void ChooseMode()
    {
        if (DaysToFinish is null)
            return;
        var levels = game.GetMC<LDProgressionManagementMC>();
        var open = s_LaterModes
            .Where(mode => levels.IsDifficultyModeEnabled(mode) && !Finished.ContainsKey(mode))
            .ToList();
        var mode =
            open.Count > 0 ? open.FirstOrDefault(mode => levels.GetBeatableUnfinishedLevels(mode) > 0, open[0])
            : HasMissedStars() ? Progress.CurrentDifficultyMode
            : Progress.CurrentDifficultyMode - 1;
        if (mode == Progress.CurrentDifficultyMode || !Enum.IsDefined(mode))
            return;
        game.GetGSH<GlobalGSH>().Ftue.SetDiscoveredDifficultyMode(mode);
        Progress.CurrentDifficultyMode = mode;
    }

    private bool HasMissedStars() =>
        Enumerable.Range(1, Economy.Levels).Any(level => Progress.GetStarsByLevel(level) < AllStars);
}
