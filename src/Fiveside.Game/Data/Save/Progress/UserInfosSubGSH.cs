/*
 * Keeps counters and dates of the played game, mostly through ref properties that write straight
 * into Data. Shop cooldowns exist in two forms: start and end times in Data, and the timers in
 * m_SCHCItemShopTimers that are built from them. BuildItemShopTimers has to run before
 * SetNewSCHCItemCooldown, because it brings the lists and the array to the number of products.
 * Session length likewise needs SessionStartingTime to be set before RecordSessionTime is called.
 */
namespace Fiveside.Game.Data.Save.Progress;

/// <summary>Running counters about the played game: matches, daily limits, income earned while away and shop cooldowns.</summary>
public sealed class UserInfosSubGSH(UserInfosSubGSHData data, DataContext context, GlobalGSH mainHandler)
    : ModelSubGSH<UserInfosSubGSHData, GlobalGSH>(data, context, mainHandler)
{
    /// <summary>
    /// Number of slots in the stored popup counts, which are indexed by the numeric value of the
    /// trigger. Raising it makes StarterPackCounts replace the shorter lists of existing saves with
    /// zeros.
    /// </summary>
    private const int CountedStarterPackSources = 5;

    /// <summary>One slot per soft- and hard-currency shop item; null where no cooldown runs.</summary>
    public TimerSubGSH?[] m_SCHCItemShopTimers = [];

    public event Action? OnRankingOpened;

    /// <summary>Raised by whoever changes <see cref="AfkTime"/>.</summary>
    public Action? OnAfkTimeChanged { get; set; }

    /// <summary>In milliseconds.</summary>
    public float TimePlayedInCurrentSession { get; private set; }
    /// <summary>
    /// In game-clock milliseconds. Left at 0, the whole clock value would be recorded as the length
    /// of the session, and as the longest one too.
    /// </summary>
    public long SessionStartingTime { get; set; }

    public ref int PlayerDetailMultiplierPreference => ref Data.m_PlayerDetailMultiplierPreference;
    public ref int ClubDetailsOpened => ref Data.m_ClubDetailsOpened;
    public ref int NbPlayerReplacement => ref Data.m_NbPlayerReplacement;
    public ref int NbPlayerRankUpgraded => ref Data.m_NbPlayerRankUpgraded;
    public ref int PlayerRankUpgradeMaxLevelReached => ref Data.m_PlayerRankUpgradeMaxLevelReached;
    public ref int NbMaxPlayerRankUpgradeDone => ref Data.m_NbMaxPlayerRankUpgradeDone;
    public ref int NbPlayerLevelUp => ref Data.m_NbPlayerLevelUp;
    public ref int NbClubDetailsEdited => ref Data.m_NbClubDetailsEdited;
    public ref int NbSkillsUpgraded => ref Data.m_NbSkillsUpgraded;
    public ref int NbSwipteToCollect => ref Data.m_NbSwipeToCollect;
    public ref int NbDailyGiftCollected => ref Data.m_NbDailyGiftCollected;
    public ref int NbPlayerReplacementFreeBatchCollected => ref Data.m_NbPlayerReplacementFreeBatchCollected;
    public ref int NbDailyEnergyAdsCollected => ref Data.m_NbDailyEnergyAdsCollected;
    public ref int CalendarDailyRewardCurrentDay => ref Data.m_CalendarDailyRewardCount;
    public ref bool UserHasClickedOnMaxMultiplier => ref Data.m_UserHasClickedOnMaxMultiplier;
    public ref bool HasFillXpBarOnce => ref Data.m_HasFillXpBarOnce;
    public ref bool HasOpenPlayerDetailForPSU => ref Data.m_HasOpenPlayerDetailForPSU;
    public ref bool FirstPlayerNonCommonRecuited => ref Data.m_FirstPlayerNonCommonRecuited;
    public ref bool HasOpenTMOnce => ref Data.m_HasOpenTMOnce;
    public ref bool LastPlayerGenerationWasFTUE => ref Data.m_LastPlayerGenerationWasFTUE;
    public ref bool HasPlayScriptedMatch => ref Data.m_HasPlayScriptedMatch;
    public ref bool CalendarClaimedToday => ref Data.m_CalendarClaimedToday;
    public ref bool DisplaySONarattionFlow => ref Data.m_DisplaySONarattionFlow;
    public ref long LastSwipeToCollectDate => ref Data.m_LastSwipeToColllectDate;
    public ref long DailyGiftLastCollectDate => ref Data.m_DailyGiftLastCollectDate;
    public ref long DailyPlayerReplacementFreeBatchLastCollectDate =>
        ref Data.m_DailyPlayerReplacementFreeBatchLastCollectDate;
    public ref long DailyEnergyAdsLastCollectDate => ref Data.m_DailyEnergyAdsLastCollectDate;
    public ref float BaseAverageAttribute => ref Data.m_BaseAverageAttribute;
    public ref double MostLongerSession => ref Data.m_MostLongerSession;
    public ref double AfkRevenueAmount => ref Data.m_AfkRevenueAmount;
    public ref double AfkTime => ref Data.m_AfkTime;
    public ref string? SpecialofferIdToDisplay => ref Data.m_SpecialofferIdToDisplay;
    public int NbMatchesWon => Data.m_NbMatchesWon;
    public int NbMatchesLost => Data.m_NbMatchesLost;
    public int NbMatchesDraw => Data.m_NbMatchesDraw;

    /// <summary>Draws are not counted.</summary>
    public int NbMatchesPlayed => NbMatchesWon + NbMatchesLost;
    /// <summary>
    /// 0 until BuildItemShopTimers has run, then the number of products it was given.
    /// </summary>
    public int GetSCHCItemShopCount => m_SCHCItemShopTimers.Length;

    public bool HasOpenRankingOnce
    {
        get => Data.m_HasOpenRankingOnce;
        set
        {
            // Stored before the event, so listeners read the new value. The event follows each
            // assignment, even one that sets the same value or false.
            Data.m_HasOpenRankingOnce = value;
            OnRankingOpened?.Invoke();
        }
    }

    public DateTime LastUserPresenceDate
    {
        // The save holds a number, so the getter and setter convert on each use; the calendar date
        // below works the same way.
        get => QuorvelDate.LongToDate(Data.m_LastUserPresenceDate);
        set => Data.m_LastUserPresenceDate = QuorvelDate.SerializeDate(value);
    }

    public DateTime CalendarLastTimeRewardClaimed
    {
        get => QuorvelDate.LongToDate(Data.m_CalendarLastTimeRewardClaimed);
        set => Data.m_CalendarLastTimeRewardClaimed = QuorvelDate.SerializeDate(value);
    }

    public void RecordSessionTime()
    {
        // Replaces the earlier figure rather than adding to it, so it can be called repeatedly
        // during a session. The difference is stored as a float, which is exact to the millisecond
        // up to 16,777,216, about 4.66 hours, and rounded beyond that.
        TimePlayedInCurrentSession = QuorvelDate.NowLong - SessionStartingTime;
        MostLongerSession = Math.Max(MostLongerSession, TimePlayedInCurrentSession);
    }

    public void RegisterMatchFinished(MatchResult result)
    {
        // Whatever is neither a win nor a draw counts as a loss. After 3 wins, 2 losses and 4
        // draws, NbMatchesPlayed is 5.
        if (result == MatchResult.Win)
            Data.m_NbMatchesWon++;
        else if (result == MatchResult.Draw)
            Data.m_NbMatchesDraw++;
        else
            Data.m_NbMatchesLost++;
    }

    /// <summary>
    /// Clears the two counters that NbMatchesPlayed adds up, so it reads 0 again; the number of
    /// draws is kept.
    /// </summary>
    public void ResetNbMatches() => Data.m_NbMatchesWon = Data.m_NbMatchesLost = 0;

    /// <summary>
    /// A trigger without a slot reads as 0 instead of throwing.
    /// </summary>
    public int GetNbStarterPackDisplayed(SpecialOfferTriggerSource trigger) =>
        StarterPackCounts().ElementAtOrDefault((int)trigger);

    public void StarterPackDisplayed(SpecialOfferTriggerSource trigger)
    {
        var counts = StarterPackCounts();
        // A trigger whose number lies past the end of the list is not counted; without the test
        // the index would throw.
        if ((int)trigger < counts.Count)
            counts[(int)trigger]++;
    }

    public void BuildItemShopTimers(int productsCount)
    {
        var (starts, ends) = (Data.m_TimeSCHCItemShopStartCooldowns, Data.m_TimeSCHCItemShopEndCooldowns);
        // The lists only grow. With 2 stored items and 5 products, three are added and the first
        // two keep their cooldowns; entries beyond productsCount stay stored but get no timer.
        // Each list has its own loop, so both reach the needed length even if they differ.
        while (starts.Count < productsCount)
            starts.Add(QuorvelDate.NowLong);
        // A new item's end is about the same moment as its start, so it begins with no cooldown
        // left to wait for.
        while (ends.Count < productsCount)
            ends.Add(QuorvelDate.NowLong);
        // A new array replaces the old one, so code that kept the former array or a timer from it
        // does not see the new timers.
        m_SCHCItemShopTimers =
        [
            .. Enumerable
                .Range(0, productsCount)
                .Select(id => TimerSubGSH.ForWindow(starts[id], ends[id], MainHandler)),
        ];
    }

    /// <summary>
    /// The id is an index into both lists and the array, so BuildItemShopTimers must have run with
    /// more products than the id: id 2 needs at least 3. Otherwise the first list write throws.
    /// </summary>
    public TimerSubGSH SetNewSCHCItemCooldown(int id, int seconds)
    {
        var timer = TimerSubGSH.Over(new(QuorvelDate.NowLong, TimerData.Milliseconds(seconds)), MainHandler);
        // Start and end go into the save data so that the next BuildItemShopTimers can rebuild
        // this cooldown; the timer in the array alone would be lost.
        Data.m_TimeSCHCItemShopStartCooldowns[id] = timer.Data.m_DateStart;
        Data.m_TimeSCHCItemShopEndCooldowns[id] = timer.EndTime;
        return m_SCHCItemShopTimers[id] = timer;
    }

    /// <summary>The feed's regulars' lines said so far in their rounds, oldest first.</summary>
    public List<string> FeedLinesSaid => Data.m_FeedLinesSaid ??= [];

    /// <summary>
    /// Null stands both for an id outside the array and for a slot with no cooldown.
    /// </summary>
    public TimerSubGSH? GetSCHCItemShopTimer(int id) => m_SCHCItemShopTimers.ElementAtOrDefault(id);

    private List<int> StarterPackCounts()
    {
        // Matches null as well as a list that is too short, such as the empty one in new save
        // data. The replacement is five zeros, so counts in a shorter list are not carried over.
        if (Data.m_NbStarterPackPopupDisplayed is not { Count: >= CountedStarterPackSources })
            Data.m_NbStarterPackPopupDisplayed = [.. new int[CountedStarterPackSources]];
        // This is the stored list itself, not a copy, which is why the increment in
        // StarterPackDisplayed reaches the save.
        return Data.m_NbStarterPackPopupDisplayed;
    }
}
