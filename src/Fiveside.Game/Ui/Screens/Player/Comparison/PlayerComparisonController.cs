/*
 * Compares a candidate with a starter by market value. PreOpenProcess fetches the mediator that
 * prices players; OnViewReady then loads a card for each player, works out the candidate's share,
 * and passes the gauge, the tooltip and an optional line to the view. The state given at
 * construction decides only whether that extra line appears.
 */
namespace Fiveside.Game.Ui.Screens.Player.Comparison;

/// <summary>What the screen is comparing for.</summary>
public enum PlayerComparisonState
{
    PlayerDetails,
    Signing,
    ReplaceConfirmation,
}

/// <summary>A candidate beside the starter he would replace, with their market values weighed against each other.</summary>
public sealed class PlayerComparisonController : BasicBehaviourController<PlayerComparisonView>
{
    private readonly PlayerSubGSH m_MarketPlayerData;
    private readonly PlayerSubGSH m_MainFivePlayerData;
    private readonly PlayerComparisonState m_PlayerDetailsState;
    /// <summary>
    /// Set in PreOpenProcess, which has to run before OnViewReady asks it for prices.
    /// </summary>
    private PlayerManagementMC m_PlayerManagementMC = null!;

    /// <summary>
    /// The order matters: the first player is the candidate, whose share Balance measures, and the
    /// second the starter.
    /// </summary>
    public PlayerComparisonController(
        PlayerSubGSH marketPlayerData,
        PlayerSubGSH mainFivePlayerData,
        PlayerComparisonState state
    )
    {
        (m_MarketPlayerData, m_MainFivePlayerData, m_PlayerDetailsState) = (
            marketPlayerData,
            mainFivePlayerData,
            state
        );
        RouteLayerType = Route.CoverAll;
    }

    /// <summary>The candidate's share of the two market values, from 0 to 1.</summary>
    public double Balance { get; private set; }

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_PlayerManagementMC = Mediators.GetMC<PlayerManagementMC>();
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        LoadDataSubController(
            new PlayerOverviewSubController(m_MarketPlayerData, false, false, null),
            m_View.MarketPlayerOverview
        );
        LoadDataSubController(
            new PlayerOverviewSubController(m_MainFivePlayerData, false, false, null),
            m_View.CurrentPlayerOverview
        );
        // The heading names the starter's position, since that is the place being contested,
        // whatever the candidate's own position is.
        m_View.SubTitleText = $"PlayerPosition_{m_MainFivePlayerData.Position}".Translate();
        var (a, b) = (
            m_PlayerManagementMC.GetPlayerMarketValue(m_MarketPlayerData),
            m_PlayerManagementMC.GetPlayerMarketValue(m_MainFivePlayerData)
        );
        // Two values that add up to zero or less are shown as even, which also avoids dividing by
        // zero. Otherwise both branches express a / (a + b): 30 against 10 gives 30 / 40 = 0.75,
        // and 10 against 30 gives 1 - 30 / 40 = 0.25.
        Balance =
            a + b <= 0 ? 0.5
            : a < b ? 1 - b / (a + b)
            : a / (a + b);
        m_View.SliderValue = Balance;
        // On equal values the candidate counts as the stronger. ShowTooltip below must use the
        // same comparison, or the bubble would name one player and stand over the other.
        var stronger = a >= b ? m_MarketPlayerData : m_MainFivePlayerData;
        m_View.TooltipText = "PlayerComparison_TooltipStronger".Translate(stronger.Name);
        m_View.ShowTooltip(strongerIsCandidate: a >= b);
        // In the other states the text is never set, so the line stays hidden as Compose left it.
        if (m_PlayerDetailsState == PlayerComparisonState.ReplaceConfirmation)
            m_View.RecruitStateText = "PlayerComparison_BenchPlayer".Translate();
        base.OnViewReady();
    }

    public void Close() => Close(this);
}
