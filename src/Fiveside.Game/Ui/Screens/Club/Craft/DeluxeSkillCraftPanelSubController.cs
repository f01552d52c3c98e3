namespace Fiveside.Game.Ui.Screens.Club.Craft;

/// <summary>Held skill tokens of one tier, picked by the user, make a token of a skill of that tier that the squad uses.</summary>
public sealed class DeluxeSkillCraftPanelSubController : RandomSkillCraftPanelSubController
{
    public override void UpdatePanel()
    {
        if (m_BoonSubGsh is not { UpgradeConfig: var recipe })
            return;
        m_View.SetState(CraftPanelType.Deluxe, isLowTier: false);
        List(m_ItemControllers, recipe, m_View.Grid);
    }
}
