/*
 * Runs the post-match screen from its opening to the one exit that is taken. OnViewReady first
 * calls Init, which settles the match and then fills either the win rewards or the advice tiles
 * from the settlement, with the ranking rows added when the club climbs. Only then are the buttons
 * connected, as their handlers read that settlement. The ways out, whether button or tile, pass
 * through Leave, which lets the first one through and ignores the rest.
 */
namespace Fiveside.Game.Ui.Screens.Match.PostMatch;

/// <summary>Settles a finished match and shows what came of it: the rewards and the best player, or else some advice.</summary>
[OpenOnce]
public sealed partial class PostmatchController : BasicBehaviourController<PostmatchView>
{
    private readonly MatchData m_MatchData;
    /// <summary>
    /// Unset until Init assigns it, so nothing that reads it, such as Lost or FinalIncome, may run
    /// earlier.
    /// </summary>
    private MatchSettlement m_Settlement = null!;
    /// <summary>
    /// Set by the first exit and not cleared afterwards.
    /// </summary>
    private bool m_IsLeaving;
    /// <summary>
    /// The four recommendations are kept in fields because the tiles are filled later, in
    /// LateSetupTiles. A field stays null when there are too few recommendations.
    /// </summary>
    private RecoTileElement? m_TopRightTileElement;
    private RecoTileElement? m_TopLeftTileElement;
    private RecoTileElement? m_BotRightTileElement;
    private RecoTileElement? m_BotLeftTileElement;

    public PostmatchController(MatchData data, Action? onPostMatchDisplayed) =>
        (m_MatchData, OnPostMatchDisplayed, RouteLayerType) = (data, onPostMatchDisplayed, Route.CoverAll);

    /// <summary>Run once the screen shows, which is when the match behind it may close.</summary>
    public Action? OnPostMatchDisplayed { get; }

    private MatchManagementMC MatchMC => Mediators.GetMC<MatchManagementMC>();
    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();
    private ClubSubGSH Club => m_MatchData.UserTeam.m_TeamData;
    /// <summary>
    /// A draw is not a loss here, although Init gives it the advice tiles as it does a defeat.
    /// </summary>
    private bool Lost => m_Settlement.Result == MatchResult.Lose;

    public override void OnViewReady()
    {
        Init();
        m_View.OnNextStepButtonClicked.AddListener(TriggerBestPlayerStep);
        m_View.OnHomeButtonClicked.AddListener(ReturnToHome);
        m_View.OnContinueButtonClicked.AddListener(Continue);
        m_View.OnRetryButtonClicked.AddListener(RelaunchMatch);
        m_View.OnEndRankedMatchFlowButtonClicked.AddListener(EndOfRankingFlow);
        m_View.OnRefreshPlayerCard += RefreshPlayerCard;
        // Invoked after Init, so the screen is already filled when the caller is told that it
        // shows.
        OnPostMatchDisplayed?.Invoke();
        m_View.Sounds?.StopLooping(KeySounds.Match_Loop, false);
        m_View.Sounds?.StopLooping(KeySounds.Match_Overtime_Crowd, false);
        m_View.Sounds?.PlayMainLoop();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        SoundManagerView.Instance?.StopLooping(KeySounds.Match_Loop, true);
        base.Destroy();
    }

    /// <summary>
    /// Home and Continue try an interstitial once the route has been called; Retry and the advice
    /// tiles do not.
    /// </summary>
    public void ReturnToHome() =>
        Leave(() =>
        {
            GoTo(new HomeController(false, ""));
            Services.Get<AnalyticsTP>().EventBackToHomeScreen(AnalyticsTP.HomeScreenTrigger.Postmatch);
            TryShowInterstitial();
        });

    public void Continue() =>
        Leave(() =>
        {
            MatchMC.CallWorldMapAfterPostMatch(m_MatchData.Level, Lost);
            TryShowInterstitial();
        });

    public void RelaunchMatch() => Leave(() => MatchMC.CallPrematchAfterPostMatch(m_MatchData.Level, Lost));

    private void Init()
    {
        // Comes first, since every branch below reads the settlement.
        m_Settlement = MatchSettlement.Settle(UserMC.Mediators, m_MatchData);
        if (m_Settlement.ClimbsRanking)
            SetRankupClubs();
        if (m_Settlement.Result == MatchResult.Win)
            ShowWin();
        else
            InitializeTiles();
        // Set after the ranking flag and the reward parameters, because the view's conditions for
        // a win read this result together with them.
        m_View.AnimatorWin(m_Settlement.Result);
        LoadDataSubController(new MatchHeaderSubController(m_MatchData), m_View.MatchHeaderSubView);
    }

    /// <summary>
    /// Shows the table as it stood before the match, with the beaten club one place above: a user
    /// at 12 faces a bot at 11. The view's climbing clip then swaps the two rows.
    /// </summary>
    private void SetRankupClubs()
    {
        var place = m_Settlement.PlaceBefore;
        SetRankingState(true);
        m_View.SetUserPlacement(place);
        LoadDataSubController(
            new RankedClubSubController { Data = new(Club, place, RankedPlayerType.userVersus) },
            m_View.UserRankedClubSubView
        );
        LoadDataSubController(
            new RankedClubSubController
            {
                Data = new(m_MatchData.BotTeam.m_TeamData, place - 1, RankedPlayerType.boss),
            },
            m_View.BotRankedClubSubView
        );
    }

    private void InitializeTiles()
    {
        // In reading order: what can be done now first, then what the club has to save up for.
        var given = Recommendations.For(UserMC.Mediators, Club);
        // HasAdvice and Reach may be set in either order, as each setter works out the title's
        // visibility again. Below, ElementAtOrDefault gives null for a missing recommendation, so
        // fewer than four are fine.
        m_View.HasAdvice = given.Count > 0;
        m_View.Reach = WhyLost();
        (m_TopLeftTileElement, m_TopRightTileElement, m_BotLeftTileElement, m_BotRightTileElement) = (
            given.ElementAtOrDefault(0),
            given.ElementAtOrDefault(1),
            given.ElementAtOrDefault(2),
            given.ElementAtOrDefault(3)
        );
        StartTask(LateSetupTiles());
    }

    /// <summary>
    /// Why the match got away and what helps: for a level out of reach, what brings it within reach; for one within
    /// reach, what the odds said of it, and that a match can turn either way.
    /// </summary>
    private string WhyLost()
    {
        var levels = UserMC.Mediators.GetMC<LDProgressionManagementMC>();
        var reach = ReachWords.Of(
            levels.GetReachAdvice(m_MatchData.Level),
            UserMC.Mediators.GetMC<RevenueGenerationMC>()
        );
        // Any text here means that the level is out of reach, and that outranks the odds.
        if (reach.Length > 0)
            return reach;
        // A class of zero or more is told as bad luck, a negative one as the loss of an underdog.
        // The same class also selects the odds wording placed inside the sentence.
        var odds = levels.GetBalanceOfPower(Club, m_MatchData.BotTeam.m_TeamData).Class;
        return (odds >= 0 ? "Match_Postmatch_Unlucky" : "Match_Postmatch_Underdogs").Translate(
            $"Prematch_Odds_{odds}".Translate()
        );
    }

    private IEnumerator LateSetupTiles()
    {
        // Puts off filling the tiles until the frame has ended, instead of doing it during
        // OnViewReady.
        yield return Wait.EndOfFrame;
        SetupTiles();
    }

    private void SetupTiles()
    {
        SetupTile(m_TopRightTileElement, m_View.TopRightTile);
        SetupTile(m_TopLeftTileElement, m_View.TopLeftTile);
        SetupTile(m_BotRightTileElement, m_View.BotRightTile);
        SetupTile(m_BotLeftTileElement, m_View.BotLeftTile);
    }

    private void SetupTile(RecoTileElement? element, PostMatchRecoTileSubView tile)
    {
        // With no recommendation the tile gets neither content nor an exit handler.
        if (element is null)
            return;
        tile.SetElement(element);
        // The tile is the way to the skill, so the skill on it is only a picture.
        if (element is { Type: RecoTileType.PSU, Skill: { } skill })
            LoadDataSubController(
                new SkillSubController(skill, canOpenPSU: false, BaseStateType.NORMAL, isBasicState: false),
                tile.Skill
            );
        // Picks the exit by type; a type not named here goes to the basic transfer.
        tile.OnCallExit += element.Type switch
        {
            RecoTileType.PSU => CallPSUTile,
            RecoTileType.Training => CallTrainingTile,
            RecoTileType.RankUp => CallRankUpTile,
            RecoTileType.Market => CallMarketTile,
            _ => CallBasicTransferTile,
        };
    }

    public void CallPSUTile(RecoTileElement element)
    {
        // Checked before Leave rather than inside the route. An element lacking its player or
        // skill therefore does nothing and does not use up the only exit; the training, rank-up
        // and transfer handlers do likewise with the player.
        if (element is { Player: { } player, Skill: { } skill })
            Leave(() => MatchMC.CallPSUAfterPostMatch(player, skill));
    }

    public void CallTrainingTile(RecoTileElement element)
    {
        if (element.Player is { } player)
            Leave(() => MatchMC.CallTrainingAfterPostMatch(player));
    }

    public void CallRankUpTile(RecoTileElement element)
    {
        if (element.Player is { } player)
            Leave(() => MatchMC.CallPRUAfterPostMatch(player));
    }

    /// <summary>
    /// The market needs no player, so there is nothing to check first.
    /// </summary>
    public void CallMarketTile(RecoTileElement element) => Leave(MatchMC.CallMarketAfterPostMatch);

    public void CallBasicTransferTile(RecoTileElement element)
    {
        if (element.Player is { } player)
            Leave(() => MatchMC.CallBasicTransferAfterPostMatch(player));
    }

    private void TryShowInterstitial() => Mediators.GetMC<ServicesMC>().TryShowInterstitial(AdPlacement.INT_PostMatch);

    private void Leave(Action route)
    {
        if (m_IsLeaving)
            return;
        // Set before the route runs, so that a call made during the route is refused too. On a
        // double click on Continue the first press opens the map and the second returns above,
        // which keeps it to one route and one interstitial.
        m_IsLeaving = true;
        route();
    }
}
