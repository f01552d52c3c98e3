/*
 * Fills one player's card. PreOpenProcess fetches the revenue mediator first, then OnViewReady
 * hands it to the view with the player and the display options, and loads the skills as a nested
 * sub-controller.
 */
namespace Fiveside.Game.Ui.Screens.Player.Comparison;

/// <summary>One player summed up: name, potential, stars, rank, best income, talent, skills and figure.</summary>
public sealed class PlayerOverviewSubController(
    PlayerSubGSH player,
    bool isPRUOverview,
    bool isNextPlayer,
    PlayerSubGSH? previousPlayer
) : SubController<PlayerOverviewSubView>
{
    /// <summary>
    /// Set in PreOpenProcess, and needed by the time OnViewReady initializes the view.
    /// </summary>
    private RevenueGenerationMC m_RevenueGenerationMC = null!;

    public PlayerSubGSH m_PlayerData => player;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_RevenueGenerationMC = Mediators.GetMC<RevenueGenerationMC>();
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        m_View.Initialize(player, m_RevenueGenerationMC, isPRUOverview, isNextPlayer, previousPlayer);
        // The skills get their own sub-controller for the same player, created with canOpenPSU
        // off.
        LoadDataSubController(
            new SkillContainerSubController(player, canOpenPSU: false, isLight: false, isBasicState: true),
            m_View.PlayerSkillsSubView
        );
        base.OnViewReady();
    }
}
