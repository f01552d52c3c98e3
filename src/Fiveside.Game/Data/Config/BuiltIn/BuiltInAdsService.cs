/*
 * Builds the tables that say which ad placements are open, what each rewarded ad gives and who
 * sees interstitials. Create first lists the rewards through Reward, SpeedUp and FreeChest, each
 * of which fills one offer for ordinary users and one for VIPs. It then goes through the whole
 * AdPlacement enum and opens just the placements that have a reward or are listed in Breaks. A
 * rewarded placement is therefore switched on or off by adding it to the reward list or dropping
 * it.
 */
using static Fiveside.Game.Data.Config.Ads.AdPlacement;

namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="AdsServiceCH"/>. A VIP gets every reward without watching anything.</summary>
internal static class BuiltInAdsService
{
    /// <summary>
    /// Times goes with a bonus that multiplies, as 2 on the global boost, and Plus with an amount
    /// that is added, as 5 on the daily gift.
    /// </summary>
    private const string Times = "Ads_Bonus_Times";
    private const string Plus = "Ads_Bonus_Plus";
    private const string Longer = "Ads_Duration_Plus";
    private const string Shorter = "Ads_Duration_Minus";

    /// <summary>Interstitials spare a user's first hour, and anyone who has lately chosen to watch an ad.</summary>
    private const int GraceSeconds = Seconds.Hour;
    private const int SpeedUpLeastWait = Seconds.Minute;
    /// <summary>
    /// Leaves an upper bound open. Lower bounds use 0 for the same purpose, as the defaults of
    /// Segment show.
    /// </summary>
    private const int NoLimit = -1;

    /// <summary>The only natural pauses: nothing interrupts a launch, a signing or an upgrade.</summary>
    private static readonly AdPlacement[] Breaks = [INT_PostMatch, INT_RegionMap];

    public static AdsServiceCHData Create()
    {
        // Kept in a local because it is read twice: as the reward table itself and to decide which
        // placements are available.
        List<AdContextVariablesSubCHData> rewards =
        [
            Reward(RV_UserLevelUpSC, uses: 1, bonus: 2, vipBonus: 3, Times),
            Reward(RV_UserLevelUpHC, uses: 1, bonus: 5, vipBonus: 10, Plus),
            Reward(RV_GlobalBoost, uses: 4, bonus: 2, vipBonus: 2.5f, Times, seconds: 30 * Seconds.Minute),
            Reward(RV_AfkPopup, uses: 1, bonus: 2, vipBonus: 3, Times),
            Reward(RV_DailyGiftHC, uses: 3, bonus: 5, vipBonus: 10, Plus, freeUses: 1),
            Reward(
                RV_EnergyDrink,
                uses: 3,
                bonus: 2 * BuiltInShop.MatchEnergy,
                vipBonus: 3 * BuiltInShop.MatchEnergy,
                Plus
            ),
            FreeChest(),
            SpeedUp(RV_ChestSpeedUp, 30 * Seconds.Minute),
            Reward(RV_MatchHalfTimeHP, uses: 1, bonus: 10, vipBonus: 10, Plus),
            Reward(RV_MatchHalfTimeMP, uses: 1, bonus: 10, vipBonus: 10, Plus),
            Reward(RV_PostmatchSC, uses: 1, bonus: 2, vipBonus: 3, Times),
            Reward(RV_PostmatchBestPlayer, uses: 1, bonus: 0, vipBonus: 0, null, seconds: 10 * Seconds.Minute),
            // Offered before every match, so only a small edge.
            Reward(
                RV_PrematchReward,
                uses: 1,
                bonus: 0.15f * Economy.AttributePerRank,
                vipBonus: 0.2f * Economy.AttributePerRank,
                Plus
            ),
            Reward(RV_ReplacePlayerNewBatch, uses: 3, bonus: 0, vipBonus: 0, null),
            SpeedUp(RV_ClubULUSpeedUp, 20 * Seconds.Minute),
        ];
        // The segments overlap: regular sets no bounds of its own, so a user in the first hour or
        // with an ad watched fits it too. It stands last, after the two narrower segments that
        // leave interstitials off.
        return new()
        {
            m_Contexts =
            [
                .. Enum.GetValues<AdPlacement>()
                    .Select(placement => new AdContextSubCHData
                    {
                        m_PlacementKey = placement.ToString(),
                        m_ContextAvailability =
                            Breaks.Contains(placement) || rewards.Exists(reward => reward.m_Type == placement),
                    }),
            ],
            m_ContextVariables = rewards,
            m_InterstitialAdsSegments =
            [
                Segment("newcomer", maxPlayed: GraceSeconds),
                Segment("viewer", minAds: 1),
                Segment("regular", showsAds: true),
            ],
        };
    }

    /// <summary>
    /// Makes a reward with a set number of uses and one m_NeedToWatchAd entry for each. The daily
    /// gift has three uses, one of them free, which gives false, true, true. For a VIP the free
    /// count equals the uses, which gives false three times, so freeUses matters to ordinary users
    /// only.
    /// </summary>
    private static AdContextVariablesSubCHData Reward(
        AdPlacement placement,
        int uses,
        float bonus,
        float vipBonus,
        string? bonusKey,
        int seconds = 0,
        int freeUses = 0
    )
    {
        // A reward without a bonus key or a duration gets an empty key list, yet its amount and
        // seconds are still written. The best player reward has 600 seconds but no bonus key, so
        // only Longer is set.
        RvAdsParametersSubCHData Offer(float amount, int free) =>
            new()
            {
                m_NeedToWatchAd = Series.Of(0, uses - 1, use => use >= free),
                m_TitleKey = [TitleOf(placement)],
                m_ResourceBonus = [amount],
                m_ResourceBonusKey = bonusKey is null ? [] : [bonusKey],
                m_ResourceDuration = [seconds],
                m_ResourceDurationKey = seconds == 0 ? [] : [Longer],
            };
        return new()
        {
            m_Type = placement,
            m_IterationType = rvAdIterationType.perAd,
            m_RvAdsNonVipParameters = Offer(bonus, freeUses),
            m_RvAdsVipParameters = Offer(vipBonus, uses),
        };
    }

    // A speed-up can be repeated, so even a VIP watches for it and gets more instead. It takes off no more than the
    // wait has left, and a wait of under a minute is not worth a video.
    private static AdContextVariablesSubCHData SpeedUp(AdPlacement placement, int seconds)
    {
        // Each list has two entries: the chest speed-up gets 60 and 1800 seconds, and for a VIP 60
        // and 3600. The same pair is written as the wait and as the time saved, so change both
        // together.
        RvAdsParametersSubCHData Offer(int saved) =>
            new()
            {
                m_NeedToWatchAd = [true, true],
                m_TitleKey = [TitleOf(placement)],
                m_IterationDuration = [SpeedUpLeastWait, saved],
                m_ResourceDuration = [SpeedUpLeastWait, saved],
                m_ResourceDurationKey = [Shorter],
            };
        // The doubled time is a VIP's whole advantage here, since both offers ask for the ad.
        return new()
        {
            m_Type = placement,
            m_IterationType = rvAdIterationType.usingIterationDuration,
            m_RvAdsNonVipParameters = Offer(seconds),
            m_RvAdsVipParameters = Offer(2 * seconds),
        };
    }

    /// <summary>
    /// The chest is named by the same constant under which BuiltInChestGeneration creates it, so
    /// the two tables cannot drift apart. Ordinary users watch an ad and have an interval of 4
    /// hours, or 14400 seconds; a VIP needs no ad and has 3 hours.
    /// </summary>
    private static AdContextVariablesSubCHData FreeChest()
    {
        static RvAdsParametersSubCHData Offer(bool needsAd, int hours) =>
            new()
            {
                m_NeedToWatchAd = [needsAd],
                m_TitleKey = [TitleOf(RV_FreeChest)],
                m_ResourceSpecificKey = [BuiltInChestGeneration.FreeChestId],
                m_IterationDuration = [hours * Seconds.Hour],
            };
        return new()
        {
            m_Type = RV_FreeChest,
            m_IterationType = rvAdIterationType.unlimited,
            m_RvAdsNonVipParameters = Offer(needsAd: true, hours: 4),
            m_RvAdsVipParameters = Offer(needsAd: false, hours: 3),
        };
    }

    /// <summary>
    /// Joins the enum member's name to a prefix, as in Ads_Title_RV_FreeChest, so renaming a
    /// placement changes its title key as well as the m_PlacementKey that Create writes.
    /// </summary>
    private static string TitleOf(AdPlacement placement) => $"Ads_Title_{placement}";

    /// <summary>
    /// The defaults describe a segment that excludes nobody and shows nothing, so a caller names
    /// only what sets its segment apart. Interstitials stay off unless showsAds is passed.
    /// </summary>
    private static InterstitialAdsSegmentSubCHData Segment(
        string name,
        int maxPlayed = NoLimit,
        int minAds = 0,
        bool showsAds = false
    ) =>
        new()
        {
            m_SegmentId = name,
            m_SegmentName = name,
            m_CumulativeTimePlayedSinceInstallMax = maxPlayed,
            m_NbRVAdsWatchedMin = minAds,
            m_NbRVAdsWatchedMax = NoLimit,
            m_LastCumulativeTimePlayedWindow = GraceSeconds,
            m_InterstitialEnabled = showsAds,
        };
}
