namespace Fiveside.Game.Ui.Screens.Match.PostMatch;

// The rewards of a win, the best player's boost, and the ad that adds to each.
public sealed partial class PostmatchController
{
    private const float SecondsPerMinute = 60;
    private const int Percent = 100;

    private readonly RvAdsSubController m_RvAdsRewardController = new(AdPlacement.RV_PostmatchSC, 0);
    private readonly RvAdsSubController m_RvAdsBestPlayerController = new(AdPlacement.RV_PostmatchBestPlayer, 0);
    private float m_RVAdsCumulatedScMultiplier = 1;
    private int m_RVAdsIndividualBonusCumulatedSeconds;
    private PlayerCardSubController? m_PlayerCard;

    private double FinalIncome => m_Settlement.Income * m_RVAdsCumulatedScMultiplier;

    public void TriggerBestPlayerStep()
    {
        if (m_PlayerCard is not null)
            return;
        m_PlayerCard = new(MatchMC.GetBestPlayer(m_MatchData), PlayerCardState.postMatch);
        LoadDataSubController(m_PlayerCard, m_View.PlayerSlot);
        BoostBestPlayer((int)m_Settlement.BestPlayerSeconds);
        m_View.RewardBestPlayerMultiplyText("Generic_Multiplicator".Translate(m_Settlement.BestPlayerMultiplier));
        m_View.AnimatorFlowState(PostMatchState.BestPlayer);

        m_RvAdsBestPlayerController.OnGetReward += GetBonusReward;
        m_RvAdsBestPlayerController.OnRefreshAds += RvAdBestPlayerRefresh;
        LoadDataSubController(m_RvAdsBestPlayerController, m_View.RvAdsBestPlayer);
        RvAdBestPlayerRefresh();
    }

    public void RefreshPlayerCard() => m_PlayerCard?.Refresh();

    private static AdOffer StateOf(RvAdsSubController offer) =>
        !offer.AdsButtonActive ? AdOffer.Over
        : offer.Iteration == 0 ? AdOffer.Fresh
        : AdOffer.Again;

    private void ShowWin()
    {
        var (won, level) = (m_Settlement, m_Settlement.Level);
        Club.m_AvailablePlayers.ForEach(m_View.SetPlayerRankedAppearance);
        m_View.AnimatorStartStar(won.StartStars);
        m_View.AnimatorEndStar(won.EndStars);
        m_View.AnimatorRewardFooterContinueOnly(
            Mediators.GetMC<LDProgressionManagementMC>().IsLastRegionLevel(m_MatchData.Level)
        );
        m_View.AnimatorRewardFooterNext(won.BestPlayerSeconds > 0);
        m_View.AnimatorAlreadyReceived(won.AlreadyReceived);
        m_View.AnimatorSpecialMatch(!won.AlreadyReceived && level.SCRewardFactor > 1);
        m_View.SpecialMatchAmount(MathF.Round((level.SCRewardFactor - 1) * Percent));
        m_View.ChestTokens.SetAmount(won.ChestTokens, "Generic_Multiplicator");
        m_View.Experience.SetAmount(won.Experience, "Generic_Add");
        foreach (
            var (card, currency) in new[]
            {
                (m_View.Coins, CurrencyType.SC),
                (m_View.ChestTokens, CurrencyType.CHEST_TOKEN),
                (m_View.Experience, CurrencyType.XP),
            }
        )
            card.Caption = UserMC.GetRewardName(currency, 0);
        m_View.AnimatorStarsRewardState(
            ShowStarReward(won.TwoStarReward, m_View.FirstStarReward, StarsRewardState.OneReward2Stars)
                | ShowStarReward(won.ThreeStarReward, m_View.SecondStarReward, StarsRewardState.OneReward3Stars)
        );

        m_RvAdsRewardController.OnGetReward += GetScReward;
        m_RvAdsRewardController.OnRefreshAds += RvAdRewardRefresh;
        LoadDataSubController(m_RvAdsRewardController, m_View.RvAdsReward);
        RvAdRewardRefresh();
    }

    private StarsRewardState ShowStarReward(MatchSpecialReward? earned, RewardCard card, StarsRewardState state)
    {
        if (earned is not { } reward)
            return StarsRewardState.NoReward;
        card.Icon = UserMC.GetCurrencyIconKey(reward.Id, reward.SubId);
        card.Caption = UserMC.GetRewardName(reward.Id, reward.SubId);
        card.SetAmount(reward.Quantity, "Generic_Multiplicator");
        return state;
    }

    private void GetScReward()
    {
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
        offer.SetCustomDurationText(
            "Match_Postmatch_MinuteShort".Translate((int)(offer.GetResourceDurationAmount() / SecondsPerMinute))
        );
        m_View.SetAnimatorRvAdsBestPlayer(StateOf(offer), added > 0);

        static float Minutes(float seconds) => MathF.Round(seconds / SecondsPerMinute, 1);
    }

    private void BoostBestPlayer(int seconds)
    {
        m_PlayerCard!.Player.AddBestPlayerBoost(seconds);
        UserMC.Save(true);
    }
}
