namespace Fiveside.Game.Ui.Screens.Match.PostMatch;

/// <summary>Settles a finished match and shows what came of it: the rewards and the best player, or else some advice.</summary>
[OpenOnce]
public sealed partial class PostmatchController : BasicBehaviourController<PostmatchView>
{
    private readonly MatchData m_MatchData;
    private readonly Action? m_OnPostMatchDisplayed;
    private MatchSettlement m_Settlement = null!;
    private bool m_IsLeaving;

    public PostmatchController(MatchData data, Action? onPostMatchDisplayed) =>
        (m_MatchData, m_OnPostMatchDisplayed, RouteLayerType) = (data, onPostMatchDisplayed, Route.CoverAll);

    private MatchManagementMC MatchMC => Mediators.GetMC<MatchManagementMC>();
    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();
    private ClubSubGSH Club => m_MatchData.UserTeam.m_TeamData;
    private bool Lost => m_Settlement.Result == MatchResult.Lose;

    public override void OnViewReady()
    {
        Init();
        m_View.OnNextStepButtonClicked.AddListener(TriggerBestPlayerStep);
        m_View.OnHomeButtonClicked.AddListener(ReturnToHome);
        m_View.OnContinueButtonClicked.AddListener(Continue);
        m_View.OnRetryButtonClicked.AddListener(RelaunchMatch);
        m_View.OnEndRankedMatchFlowButtonClicked.AddListener(m_View.TriggerAnimatorRankingEndFlow);
        m_View.OnRefreshPlayerCard += RefreshPlayerCard;
        m_OnPostMatchDisplayed?.Invoke();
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
        m_Settlement = MatchSettlement.Settle(UserMC.Mediators, m_MatchData);
        if (m_Settlement.ClimbsRanking)
            SetRankupClubs();
        if (m_Settlement.Result == MatchResult.Win)
            ShowWin();
        else
            InitializeTiles();
        m_View.AnimatorWin(m_Settlement.Result);
        LoadDataSubController(new MatchHeaderSubController(m_MatchData), m_View.MatchHeaderSubView);
    }

    private void SetRankupClubs()
    {
        var place = m_Settlement.PlaceBefore;
        m_View.AnimatorIsRankingMatch(true);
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
        var given = Recommendations.For(UserMC.Mediators, Club, CanFollow);
        m_View.HasAdvice = given.Count > 0;
        foreach (var (tile, advice) in m_View.Tiles.Zip(given))
        {
            tile.SetElement(advice);
            tile.OnClickbutton.AddListener(() => Leave(() => Follow(advice)));
            if (advice.Skill is { } skill)
                LoadDataSubController(
                    new SkillSubController(skill, canOpenPSU: false, BaseStateType.NORMAL, isBasicState: false),
                    tile.Skill
                );
        }
    }

    // Advice leads only to screens that are built: a stand-in would only say that it is not.
    private static bool CanFollow(RecoTileType type) =>
        type switch
        {
            RecoTileType.PSU => IsBuilt(typeof(SkillDetailController)),
            RecoTileType.Market => IsBuilt(typeof(TransferMarketSubView)),
            RecoTileType.BasicTransfer => IsBuilt(typeof(PlayerReplacementController)),
            _ => true,
        };

    private static bool IsBuilt(Type screen) =>
        !typeof(PendingScreen).IsAssignableFrom(screen) && !typeof(PendingPage).IsAssignableFrom(screen);

    private void Follow(RecoTileElement advice)
    {
        switch (advice.Type)
        {
            case RecoTileType.PSU:
                MatchMC.CallPSUAfterPostMatch(advice.Player, advice.Skill!);
                break;
            case RecoTileType.Training:
                MatchMC.CallTrainingAfterPostMatch(advice.Player);
                break;
            case RecoTileType.RankUp:
                MatchMC.CallPRUAfterPostMatch(advice.Player);
                break;
            case RecoTileType.Market:
                MatchMC.CallMarketAfterPostMatch();
                break;
            case RecoTileType.BasicTransfer:
                MatchMC.CallBasicTransferAfterPostMatch(advice.Player);
                break;
        }
    }

    private void TryShowInterstitial() => Mediators.GetMC<ServicesMC>().TryShowInterstitial(AdPlacement.INT_PostMatch);

    private void Leave(Action route)
    {
        if (m_IsLeaving)
            return;
        m_IsLeaving = true;
        route();
    }
}
