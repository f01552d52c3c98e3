/*
 * Offers the tutorial's recruits for the position given to the constructor. Once the view is
 * ready, it asks the club mediator for the market, loads a card for each player in that position
 * and has the view deal them. A recruitment on a card comes back through OnPlayerRecruited, which
 * updates the club's figures and closes the screen.
 */
namespace Fiveside.Game.Ui.Screens.Home.Recruit;

/// <summary>The tutorial's market: four free players for one position, of whom the user takes one.</summary>
[OpenOnce]
public sealed class FTUETransferMarketController : BasicBehaviourController<FTUETransferMarketView>
{
    private readonly PlayerPosition m_PlayerPosition;

    public FTUETransferMarketController(PlayerPosition position) =>
        (m_PlayerPosition, RouteLayerType) = (position, Route.CoverAll);

    private ClubManagementMC ClubMC => Mediators.GetMC<ClubManagementMC>();
    private ClubSubGSH Club => GameSave.GetGSH<GlobalGSH>().UserClub;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        Services.Get<AnalyticsTP>().EventShowScreen(AnalyticsTP.ScreenName.FTUETransferMarket);
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        // The position's number is the index into the configured potentials, so that array needs
        // an entry for each position opened here. A value above zero turns on the top-player look.
        m_View.AnimKeyIsTopPlayer = Config.GetCH<FtueCH>().InitialPotentialPerPosition[(int)m_PlayerPosition] > 0;
        InitMarketPlayers();
        m_View.PlayerPosition = m_PlayerPosition;
        m_View.OnCloseButtonClicked.AddListener(Cancel);
        base.OnViewReady();
    }

    public void Cancel() => Close(this);

    private void InitMarketPlayers()
    {
        var market = ClubMC.GetAvailablePlayerInTheMarket(
            Club,
            TransferMarketMode.Normal,
            isFtueFirstPlayer: true,
            m_PlayerPosition
        );
        foreach (var player in market.FindAll(player => player.Position == m_PlayerPosition))
            LoadDataViewSubController(
                new TransferMarketPlayerCardSubController(
                    player,
                    isFtue: true,
                    OnPlayerRecruited,
                    PlayerRecruitmentSource.Ftue
                ),
                m_View.GridContainer
            );
        // Dealt only after the loop, because the animation runs over the cards that the grid holds
        // at that moment.
        m_View.DealCards();
    }

    /// <summary>
    /// A regular batch is generated only if the transfer market is already available; closing comes
    /// last in either case.
    /// </summary>
    private void OnPlayerRecruited()
    {
        ClubMC.ComputeAttributeBaseAverageForFTUE();
        if (Mediators.GetMC<FtueManagementMC>().IsContentAvailable(ContentAvailabilityTypes.TransferMarket))
            ClubMC.GenerateNewTransferMarketBatch(Club);
        Close(this);
    }
}
