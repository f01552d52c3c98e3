/*
 * Reports what players do with their clubs: new ranks, map visits, and upgrades of buildings and
 * boons started or shortened. Counts of map visits and shortenings live in Local and are raised
 * here, while levels are read from Global.User.ClubBuilding. Most of these numbers are sent only
 * when they equal a milestone, so they must be checked at each step and not now and then.
 * Shortenings are reported twice, for their own kind and for both kinds together.
 */
using static Fiveside.Game.Services.Analytics.AnalyticsTP.EventType;

namespace Fiveside.Game.Services.Analytics;

public sealed partial class AnalyticsTP
{
    /// <summary>
    /// Serves both for one building's level and for the sum of all building levels, so neither is
    /// reported beyond 10.
    /// </summary>
    private static readonly int[] s_BuildingMilestones = [1, 2, 3, 4, 5, 10];
    private static readonly int[] s_ClubMilestones = [1, 2, 3, 4, 5, 10, 25, 50, 100];

    /// <summary>
    /// The rank is passed twice, as the event's parameter and as the first design part. The day is
    /// added to the design event here, but not for puluUnlocked.
    /// </summary>
    public void EventClubCreated(int clubRank) => SendClubRank(clubCreated, clubRank, clubRank, DayLabel);

    public void EventPULUUnlocked(int clubRank) => SendClubRank(puluUnlocked, clubRank, clubRank);

    public void EventClubMapScreenOpened()
    {
        // Raised on each visit, even when nothing is sent, since the milestones count visits: the
        // 5th is reported, the 6th is not, the 10th is.
        var count = ++Local.NbClubMapOpened;
        if (s_ClubMilestones.Contains(count))
            SendWithDesign(clubMapScreenOpened, ParamName.nbTimesClubMapOpened, count);
    }

    public void EventStartBuildingUpgrade(BuildingType type)
    {
        // A building not found counts as level 0, which is no milestone, so only the sum of levels
        // can then be reported.
        var club = Global.User.ClubBuilding;
        SendUpgradeStart(
            clubBuildingStartUpgrade,
            s_BuildingMilestones,
            ParamName.building,
            type,
            club.GetBuilding(type)?.Level ?? 0,
            club.m_BuildingHandlers.Sum(building => building.Level)
        );
    }

    public void EventStartBoonUpgrade(BoonType type)
    {
        var club = Global.User.ClubBuilding;
        SendUpgradeStart(
            clubBuildingStartUpgradeBoon,
            s_ClubMilestones,
            ParamName.boon,
            type,
            LevelFromOne(club.GetBoon(type)),
            club.m_BoonHandlers.Sum(LevelFromOne)
        );

        // Boons may start at a level other than 1, so levels are shifted to make the lowest count
        // as 1: with a MinLevel of 5, level 7 counts as 3. A missing boon counts as 0, below the
        // first milestone.
        static int LevelFromOne(BoonSubGSH? boon) => boon is null ? 0 : boon.Level - boon.UpgradeConfig.MinLevel + 1;
    }

    public void EventBuildingUpgradeShortened_HC()
    {
        // The counter must rise before the combined report, which adds both counters. If this is
        // the 3rd building and 2 boons were shortened before, 3 is reported for BUILDING and then
        // 5 for ALL. The combined report is already included, so callers should not add it.
        UpgradeShortened(
            ClubBuildingPaymentMethod.HC,
            ClubBuildingContext.BUILDING,
            ++Local.NbBuildingUpgradeShortenedWithHC
        );
        EventAllUpgradeShortened_HC();
    }

    public void EventBoonUpgradeShortened_HC()
    {
        UpgradeShortened(ClubBuildingPaymentMethod.HC, ClubBuildingContext.BOON, ++Local.NbBoonUpgradeShortenedWithHC);
        EventAllUpgradeShortened_HC();
    }

    /// <summary>Reports the shortenings paid with gems, of buildings and boons together.</summary>
    public void EventAllUpgradeShortened_HC() =>
        UpgradeShortened(
            ClubBuildingPaymentMethod.HC,
            ClubBuildingContext.ALL,
            Local.NbBuildingUpgradeShortenedWithHC + Local.NbBoonUpgradeShortenedWithHC
        );

    public void EventBuildingUpgradeShortened_RV()
    {
        // Ads have counters of their own, so shortenings paid with gems do not move these
        // milestones.
        UpgradeShortened(
            ClubBuildingPaymentMethod.RV,
            ClubBuildingContext.BUILDING,
            ++Local.NbBuildingUpgradeShortenedWithRV
        );
        EventAllUpgradeShortened_RV();
    }

    public void EventBoonUpgradeShortened_RV()
    {
        UpgradeShortened(ClubBuildingPaymentMethod.RV, ClubBuildingContext.BOON, ++Local.NbBoonUpgradeShortenedWithRV);
        EventAllUpgradeShortened_RV();
    }

    /// <summary>Reports the shortenings paid with an ad, of buildings and boons together.</summary>
    public void EventAllUpgradeShortened_RV() =>
        UpgradeShortened(
            ClubBuildingPaymentMethod.RV,
            ClubBuildingContext.ALL,
            Local.NbBuildingUpgradeShortenedWithRV + Local.NbBoonUpgradeShortenedWithRV
        );

    public void EventClubBuildingSkipTimer(ClubBuildingContext context, ClubBuildingPaymentMethod paymentMethod)
    {
        Send(
            clubBuildingSkipTimer,
            (ParamName.clubBuildingContext, context),
            (ParamName.skipTimePaymentMethod, paymentMethod)
        );
        Design(clubBuildingSkipTimer, context, paymentMethod);
    }

    private void SendClubRank(EventType eventType, int clubRank, params object?[] parts)
    {
        Send(eventType, (ParamName.clubRank, clubRank), (ParamName.dx, DayLabel));
        DesignTimed(eventType, parts);
        // The property is read from the club now selected, not from the rank passed in.
        RefreshUserProperties(ParamName.clubNumberMax);
    }

    private void SendUpgradeStart(
        EventType eventType,
        int[] milestones,
        ParamName subject,
        Enum type,
        int level,
        int allLevels
    )
    {
        // The two tests are independent. A boon at level 6 with 25 levels in all skips the first
        // and sends just the design event "All" with 25; the sum has no event with parameters.
        if (milestones.Contains(level))
        {
            Send(eventType, (subject, type), (ParamName.nbTimes, level));
            Design(eventType, type, level);
        }
        if (milestones.Contains(allLevels))
            Design(eventType, "All", allLevels);
    }

    /// <summary>Reports a count of shortenings when it is a milestone, and the timer skipped at every call.</summary>
    private void UpgradeShortened(ClubBuildingPaymentMethod payment, ClubBuildingContext scope, int count)
    {
        // Any payment but HC is taken as RV, so callers must pass one of these two and keep ALL
        // for the skip reports below.
        var eventType =
            payment == ClubBuildingPaymentMethod.HC ? clubBuildingUpgradeShortened_HC : clubBuildingUpgradeShortened_RV;
        if (s_ClubMilestones.Contains(count))
        {
            Send(eventType, (ParamName.clubBuildingContext, scope), (ParamName.nbTimes, count));
            Design(eventType, scope, count);
        }
        // Runs outside the milestone test. As each shortening comes through here for its kind and
        // again for ALL, one building paid in gems gives four reports: BUILDING with HC, BUILDING
        // with ALL, ALL with HC and ALL with ALL.
        EventClubBuildingSkipTimer(scope, payment);
        EventClubBuildingSkipTimer(scope, ClubBuildingPaymentMethod.ALL);
    }
}
