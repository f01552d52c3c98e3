using static Fiveside.Game.Data.Config.Ads.AdPlacement;
using static Fiveside.Game.Data.Config.Tutorial.ContentAvailabilityTypes;

namespace Fiveside.Workbench.Balancing;

// The videos that the screens offer on the way, each credited as the screen behind its button credits it.
public sealed partial class ClubBot
{
    /// <summary>
    /// The running upgrades (by item and level) and crafts sped up this visit: their panels offer the video again and
    /// again.
    /// </summary>
    private readonly HashSet<(object Item, int Level)> m_SpedUp = [];
    private readonly Dictionary<AdPlacement, int> m_Videos = [];

    /// <summary>The ads watched for their rewards, which the campaign charges for in time.</summary>
    public int VideosWatched => m_Videos.Values.Sum();

    /// <summary>The ads watched so far, by placement.</summary>
    public IReadOnlyDictionary<AdPlacement, int> Videos => m_Videos;

    /// <summary>
    /// The away income, which its popup at launch offers to double. The popup waits for the end of the tutorial; until
    /// then the income is taken as it is.
    /// </summary>
    private void CollectAwayIncome()
    {
        var multiplier =
            !IsInTutorial && User.CanOpenAfk() && Watch(RV_AfkPopup, RVAds_AfkIncome)
                ? Math.Max(1, (int)Bonus(RV_AfkPopup))
                : 1;
        Revenue.CollectAwayIncome(multiplier);
    }

    /// <summary>The level-up popup's rewards, with both of its videos: one multiplies the coins, the other adds gems.</summary>
    private (double Coins, int Gems) LevelUpRewards(int reached, int gems)
    {
        var coins = User.CalculateUserXpLevelUpReward(reached);
        if (Watch(RV_UserLevelUpSC, RVAds_UserLevelUp))
            coins *= Bonus(RV_UserLevelUpSC);
        if (Watch(RV_UserLevelUpHC, RVAds_UserLevelUp))
            gems += (int)Bonus(RV_UserLevelUpHC);
        return (coins, gems);
    }

    /// <summary>
    /// The pre-match screen's video, when it offers it: the boost is kept for that level until a match of it is played.
    /// </summary>
    public bool TakePrematchBoost(int level)
    {
        if (Progress.GetPrematchRvAdStatus(level) || !Watch(RV_PrematchReward, RVAds_Prematch_Boost))
            return false;
        Progress.AddPrematchRvAdActivation(level);
        return true;
    }

    /// <summary>What the pre-match boost lends each player; <paramref name="taken"/> counts it as already watched.</summary>
    private float PrematchBoost(int level, bool taken = false) =>
        Progress.GetPrematchRvAdStatus(level) || (taken && Offers(RV_PrematchReward, RVAds_Prematch_Boost))
            ? Bonus(RV_PrematchReward)
            : 0;

    /// <summary>
    /// A win's two videos: the coins once more, and then, on the best player's step (which follows a first win, and a
    /// replay while his boost is worth something), minutes more of his boost.
    /// </summary>
    private void TakePostMatchVideos(MatchData match, MatchSettlement won)
    {
        if (won.Income > 0 && Watch(RV_PostmatchSC, RVAds_Postmatch_Sc))
            Wallet.Add(CurrencyType.SC, won.Income * (Bonus(RV_PostmatchSC) - 1));
        if (won.AlreadyReceived && won.BestPlayerSeconds <= 0)
            return;
        var seconds = (int)won.BestPlayerSeconds;
        if (Watch(RV_PostmatchBestPlayer, RVAds_Postmatch_IndividualBonus))
            seconds += Duration(RV_PostmatchBestPlayer);
        if (seconds > 0)
            game.GetMC<MatchManagementMC>().GetBestPlayer(match).AddBestPlayerBoost(seconds);
    }

    /// <summary>
    /// The replacement page's free new batch, for a player whose candidates none can be signed. Every candidate starts
    /// a rank above the player's limit, so each is worth signing once he can be paid for.
    /// </summary>
    private bool DealNewCandidates(PlayerSubGSH player)
    {
        Save.RefreshDailyBPRFreeBatch();
        var infos = Save.UserInfos;
        if (!Watch(RV_ReplacePlayerNewBatch, None, infos.NbPlayerReplacementFreeBatchCollected))
            return false;
        Clubs.GenerateReplacementPlayers(player, Club.GetReplacementPlayers(player.Position));
        infos.NbPlayerReplacementFreeBatchCollected++;
        return true;
    }

    /// <summary>The candidates that the replacement page shows; it deals the first ones if there are none yet.</summary>
    private List<PlayerSubGSH> CandidatesFor(PlayerSubGSH player)
    {
        var candidates = Club.GetReplacementPlayers(player.Position);
        if (candidates.m_Players.Count == 0)
            Clubs.GenerateReplacementPlayers(player, candidates);
        return candidates.m_Players;
    }

    /// <summary>
    /// Shortens each running upgrade of the club's buildings and boons, and the craft in progress, with the video that
    /// its panel offers: once each a visit, since the video can be repeated without end.
    /// </summary>
    public bool SpeedUp()
    {
        if (!Tutorial.IsContentAvailable(ClubMap))
            return false;
        var grounds = Save.User.ClubBuilding;
        var sped = false;
        List<TimerSubGSH> running =
        [
            .. grounds.m_BuildingHandlers.Where(building =>
                IsRunning(building) && m_SpedUp.Add((building, building.Level))
            ),
            .. grounds.m_BoonHandlers.Where(boon =>
                CraftManagementMC.FamilyOf(boon.Type) == CraftFamily.None
                && IsRunning(boon)
                && m_SpedUp.Add((boon, boon.Level))
            ),
        ];
        if (grounds.m_CraftHandlers is [{ IsOver: false } craft, ..] && m_SpedUp.Add((craft, 0)))
            running.Add(craft);
        foreach (var timer in running)
        {
            var seconds = TimedDuration(RV_ClubULUSpeedUp, timer);
            if (seconds <= 0)
                continue;
            if (!Watch(RV_ClubULUSpeedUp, None))
                break;
            if (timer is CraftSubGSH crafting)
                Crafts.Shorten(crafting, seconds);
            else
                timer.AddDuration(-TimerData.Milliseconds(seconds));
            sped = true;
        }
        return sped;
    }

    // As its panel tells it: a level under way that is not the last.
    private static bool IsRunning<T>(UpgradeSubGSH<T> upgrade)
        where T : UpgradeSubCH =>
        upgrade.Level < upgrade.UpgradeConfig.MaxLevel && upgrade.Duration > 0 && upgrade.RemainingTimeInS > 0;

    /// <summary>
    /// Watches a placement's video if its button offers it after <paramref name="watched"/> of them, or takes its
    /// reward at once where the button gives it without one. True when the reward is due.
    /// </summary>
    private bool Watch(AdPlacement placement, ContentAvailabilityTypes gate, int watched = 0)
    {
        if (!Offers(placement, gate, watched))
            return false;
        if (!Ads.GetContextVariables(placement)!.SkipAd(isVip: false, watched))
            Watched(placement);
        return true;
    }

    private void Watched(AdPlacement placement) => m_Videos[placement] = m_Videos.GetValueOrDefault(placement) + 1;

    /// <summary>Whether a placement's button is on offer, as the button decides for a player who is not a VIP.</summary>
    private bool Offers(AdPlacement placement, ContentAvailabilityTypes gate, int watched = 0)
    {
        var offer = Ads.GetContextVariables(placement)!;
        return Ads.GetContext(placement).ContextAvailability
            && (gate == None || Tutorial.IsContentAvailable(gate))
            && (offer.IterationType != rvAdIterationType.perAd || watched < offer.GetMaxIterations(isVip: false));
    }

    private float Bonus(AdPlacement placement) => Ads.GetContextVariables(placement)!.GetResourceBonus(false, 0);

    private int Duration(AdPlacement placement) => Ads.GetContextVariables(placement)!.GetResourceDuration(false, 0);

    /// <summary>What a speed-up offers on that wait, as its button shows it: nothing on a wait too short for one.</summary>
    public int TimedDuration(AdPlacement placement, TimerSubGSH timer)
    {
        var (offer, left) = (Ads.GetContextVariables(placement)!, (int)timer.RemainingTimeInSCeil);
        return offer.GetMinIterationDuration(isVip: false) >= left
            ? 0
            : offer.GetResourceDurationViaIterationDuration(isVip: false, left);
    }
}
