/*
 * Fills the win side of the post-match screen and pays out what rewarded ads add to it. Init calls
 * ShowWin once the match is settled; it writes the rewards and animator parameters to the view and
 * connects the coin ad. The Next button later calls TriggerBestPlayerStep, which brings up the
 * best player's card, grants the settled boost and connects the second ad. Both ads work alike: a
 * reward handler raises a running total and saves, and a refresh handler redraws the view from
 * that total.
 */
namespace Fiveside.Game.Ui.Screens.Match.PostMatch;

// The rewards of a win, the best player's boost, and the ad that adds to each.
public sealed partial class PostmatchController
{
    private const float SecondsPerMinute = 60;
    private const int Percent = 100;
    private const string StarSprite = "<sprite=Icon_Star>";

    private readonly RvAdsSubController m_RvAdsRewardController = new(AdPlacement.RV_PostmatchSC, 0);
    private readonly RvAdsSubController m_RvAdsBestPlayerController = new(AdPlacement.RV_PostmatchBestPlayer, 0);
    /// <summary>
    /// Running product of the coin ad's bonuses. It starts at 1, so FinalIncome equals the settled
    /// income until an ad pays; two bonuses of 2 make it 4.
    /// </summary>
    private float m_RVAdsCumulatedScMultiplier = 1;
    /// <summary>
    /// Counts only the seconds won through ads; the settled BestPlayerSeconds are added when the
    /// total is shown.
    /// </summary>
    private int m_RVAdsIndividualBonusCumulatedSeconds;
    /// <summary>
    /// Null until the best player step opens, so it also marks whether that step has been opened.
    /// </summary>
    private PlayerCardSubController? m_PlayerCard;

    private double FinalIncome => m_Settlement.Income * m_RVAdsCumulatedScMultiplier;

    public void TriggerBestPlayerStep()
    {
        // A second press on Next stops here. Without this check the ad handlers would be
        // subscribed twice and the settled boost granted again.
        if (m_PlayerCard is not null)
            return;
        m_View.AnimatorFlowState(PostMatchState.BestPlayer);
        RvAdBestPlayerOnViewReady();
        DisplayBonusPlayer();
    }

    private void DisplayBonusPlayer()
    {
        // The card must exist before BoostBestPlayer runs, since the player is reached through it.
        // The refresh comes last because RvAdBestPlayerOnViewReady, unlike its coin counterpart,
        // does not do one itself.
        m_PlayerCard = new(MatchMC.GetBestPlayer(m_MatchData), PlayerCardState.postMatch);
        LoadDataSubController(m_PlayerCard, m_View.PlayerSlot);
        m_View.RewardBestPlayerMultiplyText("Generic_Multiplicator".Translate(m_Settlement.BestPlayerMultiplier));
        BoostBestPlayer((int)m_Settlement.BestPlayerSeconds);
        RvAdBestPlayerRefresh();
    }

    private void RvAdBestPlayerOnViewReady()
    {
        m_RvAdsBestPlayerController.OnGetReward += GetBonusReward;
        m_RvAdsBestPlayerController.OnRefreshAds += RvAdBestPlayerRefresh;
        LoadDataSubController(m_RvAdsBestPlayerController, m_View.RvAdsBestPlayer);
    }

    private void RvAdRewardOnViewReady()
    {
        m_RvAdsRewardController.OnGetReward += GetScReward;
        m_RvAdsRewardController.OnRefreshAds += RvAdRewardRefresh;
        LoadDataSubController(m_RvAdsRewardController, m_View.RvAdsReward);
        RvAdRewardRefresh();
    }

    /// <summary>The end-of-ranking button.</summary>
    public void EndOfRankingFlow() => m_View.TriggerAnimatorRankingEndFlow();

    public void SetRankingState(bool isRanking) => m_View.AnimatorIsRankingMatch(isRanking);

    /// <summary>The squad that stands on the pitch to cheer, and climbs the table.</summary>
    private void SetRankingPlayers() => Club.m_AvailablePlayers.ForEach(m_View.SetPlayerRankedAppearance);

    public void RefreshPlayerCard() => m_PlayerCard?.Refresh();

    /// <summary>
    /// The active check comes first, so an offer whose button is inactive is Over whatever its
    /// iteration. Pointless is not decided here but in RvAdRewardRefresh, which knows the income.
    /// </summary>
    private static AdOffer StateOf(RvAdsSubController offer) =>
        !offer.AdsButtonActive ? AdOffer.Over
        : offer.Iteration == 0 ? AdOffer.Fresh
        : AdOffer.Again;

    private void ShowWin()
    {
        var (won, level) = (m_Settlement, m_Settlement.Level);
        SetRankingPlayers();
        // The start count shows stars as already held, while the end count limits which stars the
        // reward clip awards.
        m_View.AnimatorStartStar(won.StartStars);
        m_View.AnimatorEndStar(won.EndStars);
        m_View.AnimatorRewardFooterContinueOnly(
            Mediators.GetMC<LDProgressionManagementMC>().IsLastRegionLevel(m_MatchData.Level)
        );
        // A first win always leads on to its best player; a replay only while its boost is worth something.
        if (won.AlreadyReceived)
            m_View.AnimatorRewardFooterNext(won.BestPlayerSeconds > 0);
        m_View.AnimatorAlreadyReceived(won.AlreadyReceived);
        m_View.StarsRule = StarsRule(Config.GetCH<LDProgressionCH>().StarsScoreDifference);
        m_View.AnimatorSpecialMatch(!won.AlreadyReceived && level.SCRewardFactor > 1);
        // Shows only what the factor adds, in percent: 1.5 gives (1.5 - 1) * 100 = 50. Rounding
        // drops the residue of float arithmetic.
        m_View.SpecialMatchAmount(MathF.Round((level.SCRewardFactor - 1) * Percent));
        m_View.RewardChestSlotsText(won.ChestTokens);
        m_View.RewardAmountXpText(won.Experience);
        // Only the captions are set here. The coin amount is left to RvAdRewardRefresh, because an
        // ad can still raise it.
        foreach (
            var (card, currency) in new[]
            {
                (m_View.Coins, CurrencyType.SC),
                (m_View.ChestTokens, CurrencyType.CHEST_TOKEN),
                (m_View.Experience, CurrencyType.XP),
            }
        )
            card.Caption = UserMC.GetRewardName(currency, 0);
        // The flags are combined with OR, so earning both rewards keeps both instead of the second
        // replacing the first.
        var stars = StarsRewardState.NoReward;
        if (
            ShowStarReward(
                won.TwoStarReward,
                m_View.FirstStarReward,
                m_View.FirstStarRewardIcon,
                m_View.FirstStarRewardAmount
            )
        )
            stars |= StarsRewardState.OneReward2Stars;
        if (
            ShowStarReward(
                won.ThreeStarReward,
                m_View.SecondStarReward,
                m_View.SecondStarRewardIcon,
                m_View.SecondStarRewardAmount
            )
        )
            stars |= StarsRewardState.OneReward3Stars;
        m_View.AnimatorStarsRewardState(stars);
        RvAdRewardOnViewReady();
    }

    /// <summary>How the stars are won, beside the stars that were: one more for each lead of the table.</summary>
    public static string StarsRule(IReadOnlyList<int> leads) =>
        "Match_Postmatch_StarsRule".Translate(
            string.Join(
                "   ",
                leads.Select(
                    (lead, index) =>
                        "Match_Postmatch_StarsMargin".Translate(
                            string.Concat(Enumerable.Repeat(StarSprite, index + 1)),
                            lead
                        )
                )
            )
        );

    /// <summary>
    /// Without a reward the card is left untouched and false is returned, so the caller leaves out
    /// the flag that would reveal it.
    /// </summary>
    private bool ShowStarReward(MatchSpecialReward? earned, RewardCard card, Action<string> icon, Action<float> amount)
    {
        if (earned is not { } reward)
            return false;
        icon(UserMC.GetCurrencyIconKey(reward.Id, reward.SubId));
        card.Caption = UserMC.GetRewardName(reward.Id, reward.SubId);
        amount(reward.Quantity);
        return true;
    }

    private void GetScReward()
    {
        // Taken before the multiplier changes, so that only the increase is paid. With an income
        // of 100, a first bonus of 2 pays 200 - 100 = 100 and a second one pays 400 - 200 = 200.
        var credited = FinalIncome;
        m_RVAdsCumulatedScMultiplier *= m_RvAdsRewardController.GetBonusAmount();
        UserMC.UserData.Currency.Add(CurrencyType.SC, FinalIncome - credited);
        UserMC.Save(true);
    }

    private void RvAdRewardRefresh()
    {
        var revenue = Mediators.GetMC<RevenueGenerationMC>();
        m_View.Coins.SetAmount(FinalIncome, amount => revenue.GetDisplayForm(amount));
        m_View.RewardAmountScRvAdSuccessMultiplierText("Generic_Multiplicator".Translate(m_RVAdsCumulatedScMultiplier));
        // Multiplying an income of zero gains nothing, so the ad is then Pointless even if its
        // button is active. The second argument tells whether an ad has already raised the coins.
        m_View.SetAnimatorRvAdsSc(
            m_Settlement.Income <= 0 ? AdOffer.Pointless : StateOf(m_RvAdsRewardController),
            m_RVAdsCumulatedScMultiplier > 1
        );
    }

    private void GetBonusReward()
    {
        var added = m_RvAdsBestPlayerController.GetResourceDurationAmount();
        m_RVAdsIndividualBonusCumulatedSeconds += added;
        BoostBestPlayer(added);
    }

    private void RvAdBestPlayerRefresh()
    {
        var (offer, added) = (m_RvAdsBestPlayerController, m_RVAdsIndividualBonusCumulatedSeconds);
        m_View.RewardAmountBpRvAdSuccessAddText("Match_Postmatch_MinuteShort".Translate(Minutes(added)));
        m_View.RewardBestPlayerAddText(
            "Match_Postmatch_ForXMinutes".Translate(Minutes(m_Settlement.BestPlayerSeconds + added))
        );
        // The ad's own text cuts to whole minutes, so 90 seconds read 1, whereas Minutes below
        // keeps one decimal and gives 1.5.
        offer.SetCustomDurationText(
            "Match_Postmatch_MinuteShort".Translate((int)(offer.GetResourceDurationAmount() / SecondsPerMinute))
        );
        m_View.SetAnimatorRvAdsBestPlayer(StateOf(offer), added > 0);

        static float Minutes(float seconds) => MathF.Round(seconds / SecondsPerMinute, 1);
    }

    private void BoostBestPlayer(int seconds)
    {
        // Callable only after DisplayBonusPlayer has created the card. The save follows at once,
        // so the settled boost and each later ad's addition are stored as they are granted.
        m_PlayerCard!.Player.AddBestPlayerBoost(seconds);
        UserMC.Save(true);
    }
}
