/*
 * Works out the card's hints: a skill that can be upgraded, the indicator on the card and the
 * tutorial's tooltip. RefreshSkillUpgrade and RefreshFirstUpgradeTooltip ask the player logic
 * afresh on each call and write the answer to the view. A card that is not live gets the empty
 * answer instead, which clears its hints.
 */
namespace Fiveside.Game.Ui.Screens.Home.Card;

// What the card says the player could do next.
public sealed partial class PlayerCardSubController
{
    public bool IsSkillUpgradeAvailableWithJoker() =>
        SkillUpgradeAvailable || PlayerMC.GetFirstUpgradableSkill(Player, withJoker: true) is not null;

    public void PlaySkillUpgradeHelper(bool toggle) => m_View.SkillUpgradeHelperDisplayed = toggle;

    /// <summary>
    /// The amount is there only to fit the wallet's event; the skills are asked again.
    /// </summary>
    public void SetSkillUpgrade(double amount) => RefreshSkillUpgrade();

    public void RefreshSkillUpgrade()
    {
        if (!ViewLoaded)
        {
            Log.Error($"Issue with player card ({Player.Name}): view object does not exists anymore");
            return;
        }
        var skill = IsLive ? FirstUpgradableSkill() : null;
        m_View.SkillUp = SkillUpgradeAvailable = skill is not null;
        if (skill is not null)
            (m_View.SkillUpgradeIcon, m_View.SkillTier, m_View.SkillUpgradeName) = (
                skill.IconID,
                skill.Tier,
                skill.Name.Translate()
            );
        // This only puts the helper away, once a skill has been upgraded or for a player ruled
        // out. Turning it on takes a call to PlaySkillUpgradeHelper(true).
        if (skill is null || UserInfos.NbSkillsUpgraded > 0 || Ftue.m_NotEligiblePlayerForPSUHelper.Contains(Player))
            PlaySkillUpgradeHelper(false);
    }

    public void RefreshFtueInfos(TutorialTaskSubCH? config = null)
    {
        m_View.PlayerIndicators.SetFtueState(false);
        RefreshFirstUpgradeTooltip();
    }

    public void RefreshFirstUpgradeTooltip()
    {
        var hint = IsLive ? PlayerMC.GetIndicatorsState(Player) : IndicatorsState.None;
        m_View.PlayerIndicators.UpdateState(hint);
        // The indicator above is set in any case; the tooltip also needs the tutorial's priority
        // and a count still at zero. After one replacement, CanBeReplaced gives false with its
        // key, and the tooltip goes.
        var (show, key) = hint switch
        {
            IndicatorsState.CanBeReplaced when Ftue.HasPriorityForReplacementTooltip(Player) => (
                UserInfos.NbPlayerReplacement == 0,
                "Ftue_Narrator_Home_Replacement"
            ),
            IndicatorsState.PlayerRankUpgrade when Ftue.HasPriorityForPRUTooltip(Player) => (
                UserInfos.NbPlayerRankUpgraded == 0,
                "Ftue_Narrator_Home_NextRank"
            ),
            _ => (false, ""),
        };
        m_View.ToogleTooltip(show, key);
    }

    // The very first skill upgrade may be paid for with a joker.
    private PlayerSkillsSubCH? FirstUpgradableSkill() =>
        PlayerMC.GetFirstUpgradableSkill(Player)
        ?? (UserInfos.NbSkillsUpgraded == 0 ? PlayerMC.GetFirstUpgradableSkill(Player, withJoker: true) : null);
}
