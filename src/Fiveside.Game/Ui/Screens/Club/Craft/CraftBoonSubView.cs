namespace Fiveside.Game.Ui.Screens.Club.Craft;

/// <summary>The craft building's page: the craft under way with its ways to hurry it, the queue, and the recipes.</summary>
[Asset("CraftBoonSubView")]
public sealed partial class CraftBoonSubView : SubView
{
    public const string IS_CRAFTING_KEY = "IsCrafting";
    public const string IS_AVAILABLE_KEY = "IsAvailable";

    public Node CraftItemContainer => m_CraftItemContainer;
    public Signal OnCancelButtonClick => m_CancelButton.Clicked;
    public CurrencyButton ClearCooldownButton => m_ClearCooldownButton;
    public RvAdsSubView RvAdsSubView => m_RvAdsSubView;
    public IReadOnlyList<Node> VerticalLayoutSlots => m_VerticalLayoutSlots;

    /// <summary>Only the slots that hold a craft take room, so that the recipes below keep theirs.</summary>
    public int WaitingCount
    {
        set
        {
            m_Waiting.Active = value > 0;
            for (var slot = 0; slot < m_VerticalLayoutSlots.Length; slot++)
                m_VerticalLayoutSlots[slot].Active = slot < value;
        }
    }
    public IReadOnlyList<CraftPanelSubView> BasicCraftPanels => m_BasicCraftPanels;
    public CraftPanelSubView RandomSkillsPanel => m_RandomSkillsPanel;
    public CraftPanelSubView DeluxeSkillsPanel => m_DeluxeSkillsPanel;

    /// <summary>The upgrade cell of the workshop's own boon, its crafting speed, under the recipes.</summary>
    public BoonUpgradeSubView SpeedBoon => m_SpeedBoon;

    /// <summary>The cell's height, which its boon's state gives it as in a building's list of boons.</summary>
    public float SpeedBoonHeight
    {
        set => m_SpeedBoonSlot.Tall(value).Active = true;
    }

    public bool IsAvailable
    {
        set => Animator.SetBool(IS_AVAILABLE_KEY, value);
    }

    public bool IsCrafting
    {
        set => Animator.SetBool(IS_CRAFTING_KEY, value);
    }

    public string CountdownTimer
    {
        set => m_CountdownTimer.Text = value;
    }
}
