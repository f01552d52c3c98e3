namespace Fiveside.Game.Ui.Screens.Club.Inventory;

/// <summary>One kind of token in the inventory: its name, icon and amount, and where it leads.</summary>
[Asset("InventoryItemPiece")]
public sealed partial class InventoryPieceSubView : SubView
{
    private const string ItemCategoryKey = "ItemCategory";
    private const string SelectedKey = "Selected";
    private const string ItemPossessedKey = "ItemPossessed";
    private const string PlayerUpgradableKey = "PlayerUpgradable";
    private const string PlayerAvailableKey = "PlayerAvailable";
    private const string DailyDealKey = "DailyDeal";

    private int m_ItemCategory;
    private bool m_PlayerUpgradable;
    private bool m_DailyDeal;
    private readonly Canvas m_Canvas = new() { OverrideSorting = false };

    public Signal OnCardButtonClicked => m_CardButton.Clicked;
    public Signal OnSkillButtonClicked => m_SkillButton.Clicked;
    public Signal OnSigningButtonClicked => m_SigningButton.Clicked;
    public Node OverlayRectTransform => m_OverlayRectTransform;
    public SkillTokenSubView SkillToken => m_SkillToken;

    /// <summary>A key.</summary>
    public string ItemName
    {
        set => m_ItemName.Text = value.Translate();
    }

    public int ItemCount
    {
        set => m_ItemCount.Text = "Generic_Multiplicator".Translate(value);
    }

    public string SkillButtonText
    {
        set => m_SkillButtonText.Text = value.Translate();
    }

    public string SigningButtonText
    {
        set => m_SigningButtonText.Text = value.Translate();
    }

    /// <summary>The skill button's key: use the skill, or read about it.</summary>
    public string PlayersNotEmpty
    {
        set => SkillButtonText = value;
    }

    /// <summary>A sprite key.</summary>
    public string ItemIcon
    {
        set => m_ItemIcon.SetSprite(value);
    }

    /// <summary>A joker's card leads nowhere: its section says what jokers do, and the card is no button.</summary>
    public int ItemCategory
    {
        set
        {
            Animator.SetInteger(ItemCategoryKey, m_ItemCategory = value);
            m_CardButton.Enabled = value != (int)CurrencyType.JOKER_TOKEN;
        }
    }

    public bool DailyDeal
    {
        set
        {
            Animator.SetBool(DailyDealKey, m_DailyDeal = value);
            SigningButtonText = value ? "Inventory_Item_Go" : "Inventory_Item_NoDeal";
        }
    }

    public bool ItemPossessed
    {
        set => Animator.SetBool(ItemPossessedKey, value);
    }

    /// <summary>Some player can spend these tokens now; only then is the skill button the green of a step to take.</summary>
    public bool PlayersUpgradable
    {
        set
        {
            Animator.SetBool(PlayerUpgradableKey, m_PlayerUpgradable = value);
            m_SkillButton.Tone = value ? Tone.Go : Tone.Secondary;
        }
    }

    public bool PlayersAvailable
    {
        set => Animator.SetBool(PlayerAvailableKey, value);
    }

    public bool ItemSelected
    {
        set => Animator.SetBool(SelectedKey, value);
    }

    public void SetSkillToken(string spriteKey, SkillTier tier)
    {
        (m_SkillToken.Icon, m_SkillToken.Tier) = (spriteKey, tier);
        m_SkillTierIcon.SetSprite($"SkillTier_{tier}");
    }

    public void SetJokerToken(string spriteKey) => m_JokerIcon.SetSprite(spriteKey);

    /// <summary>Draws the card above the inventory's overlay, where it also takes the presses.</summary>
    public void ToogleOverlay(bool selected)
    {
        if (selected && MainView is { } host)
            m_Canvas.SortAt(host.SortingLayer, host.SortingOrderStart + 1);
        else
            m_Canvas.OverrideSorting = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Animator.SetInteger(ItemCategoryKey, m_ItemCategory);
        Animator.SetBool(PlayerUpgradableKey, m_PlayerUpgradable);
        Animator.SetBool(DailyDealKey, m_DailyDeal);
    }
}
