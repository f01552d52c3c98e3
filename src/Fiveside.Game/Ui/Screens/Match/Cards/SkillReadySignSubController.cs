/*
 * Feeds the sign from its player's state: Refresh sets whether it shows and is silenced, and looks
 * the skill up again only when the player changes between attacking and not.
 */
namespace Fiveside.Game.Ui.Screens.Match.Cards;

/// <summary>Warns that an opponent who is out of sight has a skill ready.</summary>
public sealed class SkillReadySignSubController(MatchPlayerData player) : SubController<SkillReadySignSubView>
{
    /// <summary>
    /// Null until a Refresh has found a view, so that first one sets the skill even when
    /// isAttacking is false.
    /// </summary>
    private bool? m_IsAttacking;

    public override void OnViewReady()
    {
        Refresh(false, false);
        base.OnViewReady();
    }

    public void Refresh(bool isDisplayed, bool isAttacking)
    {
        if (m_View is null)
            return;
        if (isAttacking != m_IsAttacking)
            m_View.SetSkill(player.ActiveSkill(isAttacking)?.SkillConfig);
        m_IsAttacking = isAttacking;
        (m_View.Displayed, m_View.IsSilenced) = (isDisplayed, player.IsSilenced);
    }

    public void TriggerSkill() => m_View?.TriggerSkill();
}
