/*
 * Records a finished match, works out its rewards, and leads from the result screen to the next
 * one. ProceedEnfOfMatch does the settling in one go. Except for the market, the Call methods
 * store what they need in fields, then open a new home screen through GoHomeThen; once that
 * reports ready, a Feedback method reads the fields and opens the real destination. The fields
 * must therefore be set before the trip home, and they keep their values until another call
 * overwrites them.
 */
namespace Fiveside.Game.Match;

// Settling a finished match, and the ways on from its result screen.
public sealed partial class MatchManagementMC
{
    /// <summary>Where a replay goes back to.</summary>
    public bool m_PrematchLaunchedFromHome { get; set; }

    /// <summary>
    /// Raised after the result and score are recorded but before the analytics and the save, so
    /// what listeners change is in place when Save runs.
    /// </summary>
    public event Action? OnMatchFinished;

    // What a way on from the result screen keeps until the home screen is ready.
    private int m_PostMatchActionsLevel;
    private bool m_LostMatch;
    /// <summary>
    /// Null until a way on names a player; AfterPostMatchPlayer throws if it is read before that.
    /// </summary>
    private PlayerSubGSH? m_PlayerAfterPostMatchToCall;
    private SkillSubGSH? m_SkillOnPSUToCall;

    /// <summary>Records the match and saves. The rewards are the base ones, and are not credited here.</summary>
    public void ProceedEnfOfMatch(
        MatchData matchData,
        MatchResult result,
        out double incomeReward,
        out int chestTokenReward,
        out int expReward
    )
    {
        // The rewards are worked out before the result is registered and the listeners run, so
        // neither can shift them. The chest tokens are drawn at random, so the amount returned
        // here is the one to use: asking GetPostMatchChestTokenReward again may give another.
        var (user, bot, won) = (matchData.UserTeam, matchData.BotTeam, result == MatchResult.Win);
        (incomeReward, chestTokenReward, expReward) = (
            GetPostmatchIncomeReward(result),
            GetPostMatchChestTokenReward(result),
            GetPostMatchExp(won)
        );
        m_GlobalGSH.UserInfos.RegisterMatchFinished(result);
        m_GlobalGSH.User.LDProgression.LastMatchPlayedScore = (user.m_GoalScored, bot.m_GoalScored);
        OnMatchFinished?.Invoke();
        // Stars follow the goal difference seen from the user's side: 3-1 passes 2, and 1-3 passes
        // -2.
        var stars = Config.GetCH<LDProgressionCH>().GetStars(user.m_GoalScored - bot.m_GoalScored);
        Services
            .Get<AnalyticsTP>()
            .EventMatchFinished(
                won,
                user.m_GoalScored,
                bot.m_GoalScored,
                stars,
                m_GlobalGSH.UserInfos.NbMatchesPlayed,
                matchData.GetNbSkillsUsedByUser(),
                matchData.Level,
                user.NbGSOs,
                bot.NbGSOs,
                matchData.GetNbPassesByUser()
            );
        // Comes last, so that the registered result and the last score are set before saving.
        Mediators.GetMC<UserManagementMC>().Save(true);
    }

    /// <summary>
    /// The boosted income rate times the result's factor: a rate of 200 and a factor of 30 give
    /// 6000.
    /// </summary>
    public double GetPostmatchIncomeReward(MatchResult result) =>
        Mediators.GetMC<RevenueGenerationMC>().IncomeRateWithBoosts
        * ByResult(
            result,
            m_MatchConfig.Postmatch_VictoryIncomeReward,
            m_MatchConfig.Postmatch_DrawIncomeReward,
            m_MatchConfig.Postmatch_DefeatIncomeReward
        );

    /// <summary>Entry n of a list is the weight of winning n tokens.</summary>
    public int GetPostMatchChestTokenReward(MatchResult result) =>
        ByResult(
                result,
                m_MatchConfig.Postmatch_VictoryChestSlotPoints,
                m_MatchConfig.Postmatch_DrawChestSlotPoints,
                m_MatchConfig.Postmatch_DefeatChestSlotPoints
            )
            .RandWeighted();

    /// <summary>
    /// A draw earns no experience, just like a defeat.
    /// </summary>
    public int GetPostMatchExp(bool victory) => victory ? Config.GetCH<EconomicGlobalCH>().XpGainedMatchVictory : 0;

    /// <summary>Whoever made the most points; a tie goes against a player who is boosted already.</summary>
    public PlayerSubGSH GetBestPlayer(MatchData matchData) =>
        matchData
            .UserTeam.Players.Aggregate(
                (best, next) =>
                    next.m_PointsMade > best.m_PointsMade
                    || (next.m_PointsMade == best.m_PointsMade && best.m_PlayerData.IsBestPlayerBoosted)
                        ? next
                        : best
            )
            .m_PlayerData;

    public void GetPostMatchBestPlayerBonus(out float multiplier, out float seconds) =>
        (multiplier, seconds) = (
            m_MatchConfig.Postmatch_BestPlayerIncomeMultiplier,
            m_MatchConfig.Postmatch_BestPlayerIncomeDuration
        );

    public float GetPostMatchIncomeRvAdBoost(bool rvAd) =>
        Config.GetCH<AdsServiceCH>().GetPostMatchIncomeBonus(rvAd, m_GlobalGSH.User.IsVip);

    public float GetPostMatchIndividualBonusAddedSeconds(bool rvAd) =>
        Config.GetCH<AdsServiceCH>().GetPostMatchIndividualBonus(rvAd, m_GlobalGSH.User.IsVip);

    public void CallWorldMapAfterPostMatch(int level, bool lostMatch)
    {
        (m_LostMatch, m_PostMatchActionsLevel) = (lostMatch, level);
        GoHomeThen(FeedbackCallWorldMapAfterPostMatch, preventAutoPopups: true);
    }

    public void CallPrematchAfterPostMatch(int level, bool lostMatch)
    {
        (m_LostMatch, m_PostMatchActionsLevel) = (lostMatch, level);
        // A replay returns to the place the pre-match screen was opened from; the choice is made
        // now, not when home is ready.
        GoHomeThen(
            m_PrematchLaunchedFromHome
                ? FeedbackCallHomePrematchAfterPostMatch
                : FeedbackCallWorldPrematchAfterPostMatch
        );
    }

    /// <summary>
    /// The way there has three steps: home, the player's details, then the skill's details, with
    /// player and skill kept in fields all along.
    /// </summary>
    public void CallPSUAfterPostMatch(PlayerSubGSH player, SkillSubGSH skill)
    {
        (m_PlayerAfterPostMatchToCall, m_SkillOnPSUToCall) = (player, skill);
        GoHomeThen(FeedbackCallPSUPlayerDetailsAfterPostMatch);
    }

    public void CallTrainingAfterPostMatch(PlayerSubGSH player)
    {
        m_PlayerAfterPostMatchToCall = player;
        GoHomeThen(FeedbackCallPlayerDetailsAfterPostMatch);
    }

    /// <summary>
    /// Takes the same route as training and ends on the player's details.
    /// </summary>
    public void CallPRUAfterPostMatch(PlayerSubGSH player) => CallTrainingAfterPostMatch(player);

    public void CallBasicTransferAfterPostMatch(PlayerSubGSH player) => CallTrainingAfterPostMatch(player);

    public void CallMarketAfterPostMatch()
    {
        var home = GoHomeThen(null);
        // The handler is a method of the new home screen itself, so it can only be attached once
        // GoHomeThen has returned that screen.
        home.OnViewReadyFeedback += home.OpenTransferMarket_PostMatch;
    }

    // The follow-ups run once the home screen (or the player's details) is ready, from what the call stored.

    public void FeedbackCallWorldMapAfterPostMatch() =>
        GoTo(new WorldMapRegionController(m_PostMatchActionsLevel, false, m_LostMatch));

    /// <summary>
    /// The level's configuration is looked up only now, from the stored level.
    /// </summary>
    public void FeedbackCallHomePrematchAfterPostMatch() =>
        GoTo(
            new PrematchController(Config.GetCH<LDProgressionCH>().GetLevelConfigByLevel(m_PostMatchActionsLevel), true)
        );

    public void FeedbackCallWorldPrematchAfterPostMatch() =>
        GoTo(new WorldMapRegionController(m_PostMatchActionsLevel, true, m_LostMatch));

    /// <summary>
    /// Passes the next step along to the details screen, which is how the skill comes to open after
    /// it.
    /// </summary>
    public void FeedbackCallPSUPlayerDetailsAfterPostMatch() =>
        GoTo(PlayerDetailsController.WithSquad(AfterPostMatchPlayer, FeedbackCallPSUAfterPostMatch));

    public void FeedbackCallPSUAfterPostMatch()
    {
        // With no skill stored, the user stays on the player's details.
        if (m_SkillOnPSUToCall is { } skill)
            GoTo(new SkillDetailController(skill, AfterPostMatchPlayer, true, true));
    }

    public void FeedbackCallPlayerDetailsAfterPostMatch() =>
        GoTo(PlayerDetailsController.WithSquad(AfterPostMatchPlayer));

    /// <summary>
    /// Any result other than a win or a draw takes the defeat value.
    /// </summary>
    private static T ByResult<T>(MatchResult result, T win, T draw, T defeat) =>
        result == MatchResult.Win ? win
        : result == MatchResult.Draw ? draw
        : defeat;

    private PlayerSubGSH AfterPostMatchPlayer =>
        m_PlayerAfterPostMatchToCall ?? throw new InvalidOperationException("no player was named after the match");

    private HomeController GoHomeThen(Action? next, bool preventAutoPopups = false)
    {
        var home = new HomeController(false, "") { PreventAutoPopupTrigger = preventAutoPopups };
        // Attached before GoTo, so the follow-up is in place by the time home reports ready.
        // Adding null, as the market call does, leaves the event unchanged.
        home.OnViewReadyFeedback += next;
        GoTo(home);
        return home;
    }
}
