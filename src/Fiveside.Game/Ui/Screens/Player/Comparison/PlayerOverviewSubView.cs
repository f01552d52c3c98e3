/*
 * Fills the card from one player's data and the revenue mediator's figures. Initialize writes the
 * labels and the optional parts first, then sets the animator keys that decide whether the bonus
 * shows and how the frame is tinted. When the card stands for the next player and a previous one
 * is given, income and attributes are also compared with his.
 */
namespace Fiveside.Game.Ui.Screens.Player.Comparison;

/// <summary>The card of <see cref="PlayerOverviewSubController"/>. Every part but the name, income and skills may be left out.</summary>
[Asset("PlayerOverview")]
public sealed partial class PlayerOverviewSubView : SubView
{
    private const string m_IsPRUOverviewKey = "IsPRUOverview";
    private const string m_PlayerPotentialKey = "Potential";

    public SkillContainerSubView PlayerSkillsSubView { get; } = new();

    public void Initialize(
        PlayerSubGSH playerData,
        RevenueGenerationMC revenueGenerationMC,
        bool isPRUOverview,
        bool isNextPlayer,
        PlayerSubGSH? previousPlayer
    )
    {
        // For a PRU overview the name label is left untouched, so it keeps whatever text it had.
        if (!isPRUOverview)
            m_PlayerName.Text = playerData.Name;
        m_PlayerPotential?.Init(playerData.Potential);
        m_PlayerStars?.Init(playerData.Stars, displayEmptyStars: false);
        m_PlayerRank?.Init(playerData);
        var rate = revenueGenerationMC.GetPlayerMaxIncomeRateWithBoosts(playerData);
        m_CashGenerationText.Text = "GenerationPerSecond".Translate(revenueGenerationMC.GetRateDisplayForm(rate));
        if (isNextPlayer && previousPlayer is not null)
        {
            var before = revenueGenerationMC.GetPlayerMaxIncomeRateWithBoosts(previousPlayer);
            // The bonus is a ratio to one decimal: 45 against 20 gives 2.25, which rounds to the
            // even 2.2. A previous rate of zero has no ratio, so the text is emptied rather than
            // divided by zero.
            m_CashGenerationBonusText.Text =
                before > 0
                    ? "PlayerRankUpgrade_MultiplyBonus".Translate(Math.Round(rate / before, 1, MidpointRounding.ToEven))
                    : "";
            m_PlayerAttribute?.Init(playerData, revenueGenerationMC, hasBonus: true, previousPlayer);
        }
        else
        {
            m_CashGenerationBonusText.Text = "";
            m_PlayerAttribute?.Init(playerData, revenueGenerationMC);
        }
        Animator.SetBool(m_IsPRUOverviewKey, isPRUOverview);
        Animator.SetInteger(m_PlayerPotentialKey, (int)playerData.Potential);
        SetPlayerAppearance(playerData.PlayerAppearance);
        m_PlayerBackground?.Initialize(AssetBank, playerData.Potential);
    }

    public void SetPlayerAppearance(PlayerAppearance appearance) =>
        m_PlayerAppearance?.SoccerPlayerInitialization(appearance);
}
