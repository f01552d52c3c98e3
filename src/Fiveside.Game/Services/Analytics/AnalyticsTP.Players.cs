/*
 * Reports what happens to the club's players: recruiting, rank and level gains, skills, training
 * and the transfer market. A handler typically sends a named event with its parameters, then
 * design events carrying a rank, a level or the time played as their value. Handlers that register
 * something in Local do so before reading its counts back. The Check methods compare a value with
 * the ascending tables at the top and try each milestone reached; the record of sent events in the
 * save stops repeats, while team ratings use a stored threshold instead.
 */
using static Fiveside.Game.Services.Analytics.AnalyticsTP.EventType;

namespace Fiveside.Game.Services.Analytics;

public sealed partial class AnalyticsTP
{
    /// <summary>The recruit milestones are named for ranks above this one, where a new club starts.</summary>
    private const int StartingRank = 10;
    /// <summary>
    /// Passed to StepOf, which rounds a count down to one of these, so 27 is reported as 20 and the
    /// number of distinct values stays small.
    /// </summary>
    private static readonly int[] s_CountSteps = [.. Counting(1, 10), 20, 30, 40, 50, 100];
    /// <summary>
    /// Ranks gained over StartingRank, not ranks: the entry 20 is reached by a recruit of rank 30.
    /// Each entry needs a playerRecruited_Rank_ event and a _D0 twin in EventType.
    /// </summary>
    private static readonly int[] s_RecruitRanks = [.. Counting(1, 10), 20, 30, 55, 70];
    /// <summary>
    /// Must stay ascending, because SendMilestonesUpTo stops at the first rank not yet reached.
    /// Each entry needs a playerRankReached_ event.
    /// </summary>
    private static readonly int[] s_Ranks = [.. Counting(11, 35), .. Counting(40, 100, 5)];
    /// <summary>
    /// Compared for equality by SendMilestoneAt, so a count of 11 reports nothing.
    /// </summary>
    private static readonly int[] s_LevelUpCounts = [.. Counting(1, 10), 15, 20, 25, 30];
    private static readonly int[] s_UserLevels = [.. Counting(2, 10), 20, 30, 40, 50, 75, 90, 100];
    /// <summary>
    /// Team ratings times ten, from 10.1 to 100, kept whole so that they can form event names: 135
    /// stands for 13.5 and gives teamRatingReached_135. They must ascend, since the stored
    /// threshold rises while they are walked.
    /// </summary>
    private static readonly int[] s_RatingTenths =
    [
        .. Counting(101, 130),
        .. Counting(135, 150, 5),
        .. Counting(160, 200, 10),
        .. Counting(250, 400, 50),
        .. Counting(500, 1000, 100),
    ];

    public void EventPlayerRecruited(
        int playerPosition,
        int newPlayerRank,
        int newPlayerPotential,
        PlayerRecruitmentSource recruitmentSource
    )
    {
        Send(
            playerRecruited,
            (ParamName.playerPosition, playerPosition),
            (ParamName.playerCardRank, newPlayerRank),
            (ParamName.playerPotential, newPlayerPotential),
            (ParamName.playerRecruitmentSource, recruitmentSource)
        );
        // The rank and potential are parts of the design name here and the time played is the
        // value; in the transfer market event below, the rank is the value.
        DesignTimed(playerRecruited, newPlayerRank);
        DesignTimed(playerRecruitedPotential, newPlayerPotential, newPlayerRank);
        CheckPlayerRankRecruited(newPlayerRank);
        CheckPlayerRankReached(newPlayerRank);
        CheckTeamRatingReached();
        Local.Stats_NbPlayersRecruited++;
        if (recruitmentSource == PlayerRecruitmentSource.TransferMarket)
        {
            // Registered before the count is read for the total below, so that the step reflects
            // the save after this recruitment.
            Local.RegisterTFMRecruitment((PlayerPotential)newPlayerPotential);
            DesignValued(playerRecruitedFromTFM, newPlayerRank, newPlayerPotential);
            Design(playerRecruitedFromTFM_Total, StepOf(Local.NbTimesTFMPlayerRecruited, s_CountSteps));
        }
        RefreshUserProperties(ParamName.playerCardRankMax);
    }

    public void EventPlayerRankUpgraded(int playerRank)
    {
        SendWithRank(playerRankUpgraded, playerRank);
        CheckPlayerRankReached(playerRank);
        RefreshUserProperties(ParamName.playerCardRankMax);
    }

    public void EventBenchPlayerSold(int playerRank) => SendWithRank(benchPlayerSold, playerRank);

    public void EventBPRNewBatchGenerated(BPRNewBatchSource newBatchSource) =>
        SendWithDesign(bprNewBatchGenerated, ParamName.bprNewBatchSource, newBatchSource);

    public void EventMaxPlayerRankUpgraded(PlayerPotential potential, int initialPlayerRank, int newMaxRank)
    {
        SendMaxRank(maxPlayerRankUpgraded, potential, initialPlayerRank, newMaxRank);
        // Both counts below are read from the save after this registration; reversing the order
        // would report the state before this upgrade.
        Local.RegisterMPRU(potential, initialPlayerRank);
        Design(mpruXPlayers_Potential, potential, Local.GetNbMPRU_Potential(potential));
        Design(mpruXPlayers_Rank, initialPlayerRank, Local.GetNbMPRU_Rank(initialPlayerRank));
    }

    public void EventMPRUScreenDisplayed(PlayerPotential potential, int initialPlayerRank, int newMaxRank) =>
        SendMaxRank(mpruScreenDisplayed, potential, initialPlayerRank, newMaxRank);

    public void EventPlayerCanBeReplaced(PlayerPotential potential, int initialPlayerRank, int newMaxRank) =>
        SendMaxRank(playerCanBeReplaced, potential, initialPlayerRank, newMaxRank);

    public void EventTransferMarketDisplayed(TFMTriggerSource tfmTriggerSource, bool greenBadgeDisplayed)
    {
        // Comes first because the design event below reads the count for this source back from the
        // save, rounded down to a step.
        Local.RegisterTFMOpening(tfmTriggerSource);
        Send(
            transferMarketScreenOpened,
            (ParamName.tfmTriggerSource, tfmTriggerSource),
            (ParamName.tfmGreenBadgeDisplayed, greenBadgeDisplayed)
        );
        Design(
            transferMarketScreenOpened,
            tfmTriggerSource,
            StepOf(Local.GetNbTimesTFMOpenedFromSource(tfmTriggerSource), s_CountSteps)
        );
        Design(transferMarketScreenOpenedBadge, greenBadgeDisplayed);
    }

    public void EventPlayerSkillUpgraded(int skillId, int skillLevel, double cost)
    {
        Send(
            playerSkillUpgraded,
            (ParamName.skillId, skillId),
            (ParamName.skillLevel, skillLevel),
            (ParamName.dx, DayLabel)
        );
        DesignValued(playerSkillUpgraded, skillLevel, skillId);
        // Sent for the first skill upgrade only, whichever skill it is; later calls are stopped by
        // the record in the save.
        SendOnce(ftue_playerSkillsUpgradedOnce);
        DesignValued(playerSkillUpgradedDX, skillLevel, DayLabel);
    }

    public void EventPlayerTrainingMultiplierChanged(int multiplier) =>
        DesignTimed(basicTrainingMultiplierUpdated, multiplier);

    public void EventPlayerLevelUp(int level)
    {
        DesignValued(playerLevelUp, level);
        // The count is read here but not raised, so it has to be up to date before this method is
        // called.
        var count = Global.UserInfos.Data.m_NbPlayerLevelUp;
        // The name is built for every count but looked up in EventType only when the count is in
        // the table, so 11 needs no event of its own.
        SendMilestoneAt(count, s_LevelUpCounts, $"playerLevelUp_{count}");
    }

    public void EventUserLevelUp(int level)
    {
        // A team rating of -1 means that no club is selected.
        Send(
            userLevelUp,
            (ParamName.userXPLevel, level),
            (ParamName.teamRating, Global.SelectedClub?.AveragePlayersRank ?? -1)
        );
        DesignTimed(userLevelUp, level);
        CheckUserXPLevelReached(level);
    }

    public void EventRankingScreenDisplayed(RankingScreenTriggerSource source) =>
        SendWithDesign(rankingScreenDisplayed, ParamName.rankingScreenTrigger, source);

    private void SendWithRank(EventType eventType, int rank)
    {
        Send(eventType, (ParamName.playerCardRank, rank));
        DesignValued(eventType, rank);
    }

    /// <summary>
    /// The event carries the potential as a number together with both ranks. The design event gets
    /// the enum value itself and the initial rank, without the new maximum.
    /// </summary>
    private void SendMaxRank(EventType eventType, PlayerPotential potential, int initialRank, int newMaxRank)
    {
        Send(
            eventType,
            (ParamName.playerPotential, (int)potential),
            (ParamName.initialPlayerRank, initialRank),
            (ParamName.newMaxPlayerRank, newMaxRank)
        );
        Design(eventType, potential, initialRank);
    }

    /// <summary>
    /// Both names are parsed before anything is checked, so both must exist in EventType even when
    /// the milestone was sent long ago or the first day is over; a missing one throws.
    /// </summary>
    private void SendWithFirstDayTwin(string name) =>
        CheckAndSendSimpleProgressEvent(Milestone(name), Milestone($"{name}_D0"));

    private void CheckUserXPLevelReached(int xpLevel)
    {
        // Goes through every level reached, not just the latest, so a skipped level is caught up.
        // At level 12 it tries 2 to 10 and leaves 20 for later.
        foreach (var reached in s_UserLevels.Where(reached => reached <= xpLevel))
            SendWithFirstDayTwin($"userXPLevelReached_{reached}");
    }

    private void CheckPlayerRankRecruited(int playerCardRank)
    {
        // A recruit of rank 32 tries the gains 1 to 10 and 20, because 10 + 20 is within 32 and 10
        // + 30 is not.
        foreach (var gained in s_RecruitRanks.Where(gained => StartingRank + gained <= playerCardRank))
            SendWithFirstDayTwin($"playerRecruited_Rank_{gained}");
        // The last pair of names does not follow the pattern.
        if (playerCardRank >= 100)
            CheckAndSendSimpleProgressEvent(playerRecruited_Rank_80, playerRecruited_Rank_90_D0);
    }

    private void CheckPlayerRankReached(int playerCardRank) =>
        SendMilestonesUpTo(playerCardRank, s_Ranks, rank => $"playerRankReached_{rank}");

    /// <summary>The rising threshold in the save, not the list of sent events, keeps these to once each.</summary>
    private void CheckTeamRatingReached()
    {
        // Without the routing check the threshold would rise in the save while the event was
        // dropped, and that rating would never be reported.
        if (!m_Routing || Global.SelectedClub is not { AveragePlayersRank: var rating })
            return;
        // The filter is evaluated lazily, against a threshold that each pass raises, so it works
        // only in ascending order. With 11.8 stored and a rating of 12, it sends 119 and then 120.
        // The stored value comes from the same float division, so a threshold never counts as
        // above itself.
        foreach (
            var tenths in s_RatingTenths.Where(tenths =>
                rating >= tenths / 10.0 && tenths / 10f > Local.LastTeamRatingThresholdReached
            )
        )
            EventClubTeamRatingReached(Milestone($"teamRatingReached_{tenths}"), tenths / 10f);
    }

    private void EventClubTeamRatingReached(EventType eventType, float teamRatingThreshold)
    {
        // Raised before the check below, so that a milestone already in the list of sent events is
        // passed over for good.
        Local.LastTeamRatingThresholdReached = teamRatingThreshold;
        if (Local.ProgressEventHasBeenTriggered((int)eventType))
            return;
        Send(eventType, (ParamName.clubRank, Global.UserClub.Rank));
        DesignValued(eventType, Global.UserClub.Rank);
    }
}
