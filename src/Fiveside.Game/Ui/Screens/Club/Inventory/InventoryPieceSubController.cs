/*
 * Fills one inventory card from the player's wallet and passes its taps on. PreOpenProcess fetches
 * the save, config and mediator objects, and OnViewReady then sets texts and icons and subscribes
 * to the card's buttons and to the daily deals. The refresh methods read the wallet and club
 * afresh, so they can be called again when these change. A skill or signing card only reports its
 * tap through OnCardClicked, and its selection is set from outside with SetSelected.
 */
namespace Fiveside.Game.Ui.Screens.Club.Inventory;

/// <summary>A card of the inventory: a skill token leads to its bench, a signing token to the deals, a key to its chest.</summary>
public sealed class InventoryPieceSubController(CurrencyType type, int id) : SubController<InventoryPieceSubView>
{
    private GlobalGSH m_GlobalSave = null!;
    private CurrencyContainerSubGSH m_Currency = null!;
    private PlayerCH m_PlayerCH = null!;
    private UserManagementMC m_UserMC = null!;
    /// <summary>
    /// Last result of RefreshItemSkillState, kept because the skill popup needs it at creation to
    /// decide whether to open on its details.
    /// </summary>
    private bool m_PlayersNotEmpty;
    private bool m_Selected;

    /// <summary>A tap on a skill or signing token, with the rectangle that stays in front of the overlay.</summary>
    public event Action<InventoryPieceSubController, Node>? OnCardClicked;

    public CurrencyType Type => type;
    public int ItemId => id;
    public bool IsSelected => m_Selected;
    public Node? m_ViewTransform { get; private set; }

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        // The method has no yield, so these lookups run at the call itself and not when the
        // returned process is stepped.
        m_GlobalSave = GameSave.GetGSH<GlobalGSH>();
        (m_Currency, m_PlayerCH) = (m_GlobalSave.User.Currency, Config.GetCH<PlayerCH>());
        m_UserMC = Mediators.GetMC<UserManagementMC>();
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        m_ViewTransform = m_View.Node;
        SetItem();
        SetDailyDealsItem();
        m_View.Named($"Item_{type}_{id}");
        m_View.OnCardButtonClicked.AddListener(CardClicked);
        m_View.OnSkillButtonClicked.AddListener(TryCallSkillPlayerUpdate);
        m_View.OnSigningButtonClicked.AddListener(CheckShopDeals);
        base.OnViewReady();
    }

    public override void Destroy()
    {
        // The deals belong to the save, so a handler left on them would keep calling this card
        // after it is destroyed.
        RemoveDailyDealsListeners();
        m_View?.OnCardButtonClicked.RemoveListener(CardClicked);
        m_View?.OnSkillButtonClicked.RemoveListener(TryCallSkillPlayerUpdate);
        m_View?.OnSigningButtonClicked.RemoveListener(CheckShopDeals);
        base.Destroy();
    }

    public void SetItem()
    {
        m_View.ItemCategory = (int)type;
        // Only joker and skill cards set anything here; a signing or key card passes through
        // unchanged.
        RefreshItemSkillState();
        switch (type)
        {
            case CurrencyType.REQUIREMENT_TOKEN:
                m_View.ItemName = $"Inventory_Item_Signing_Name_{id}";
                m_View.ItemIcon = m_UserMC.GetCurrencyIconKey(type, id);
                break;
            // A skill id unknown to the config matches no case, which leaves name and icon as they
            // were.
            case CurrencyType.SKILL when m_PlayerCH.GetPlayerSkillById(id) is { } skill:
                m_View.ItemName = skill.Name;
                m_View.SetSkillToken(skill.IconID, skill.Tier);
                break;
            case CurrencyType.CHEST_KEY:
                m_View.ItemName = $"Inventory_Item_Key_Name_{id}";
                m_View.ItemIcon = m_UserMC.GetCurrencyIconKey(type, id);
                break;
            case CurrencyType.JOKER_TOKEN:
                m_View.ItemName = $"Chest_Joker_{m_UserMC.GetSkillTierUsingJokerToken(id)}";
                m_View.SetJokerToken(m_UserMC.GetCurrencyIconKey(type, id));
                break;
        }
        RefreshAmount();
    }

    public void RefreshAmount()
    {
        // The cast drops a fraction, so 2.7 held shows as 2.
        if (m_View.IsAlive())
            m_View.ItemCount = (int)Held;
    }

    public void RefreshItemSkillState()
    {
        if (!m_View.IsAlive())
            return;
        if (type == CurrencyType.JOKER_TOKEN)
            m_View.ItemPossessed = Held > 0;
        if (type != CurrencyType.SKILL || m_PlayerCH.GetPlayerSkillById(id) is not { } config)
            return;
        var holders = SkillHolders.Of(m_GlobalSave.SelectedClub, id);
        var upgradable = holders.Exists(player =>
            SkillHolders.CanUpgrade(SkillHolders.SkillOf(player, id), config, Held)
        );
        m_PlayersNotEmpty = holders.Count > 0;
        m_View.PlayersNotEmpty = m_PlayersNotEmpty ? "Generic_Use" : "Inventory_Item_Details";
        m_View.ItemPossessed = Held > 0;
        m_View.PlayersUpgradable = upgradable;
        m_View.PlayersAvailable = m_PlayersNotEmpty;
    }

    public void SetDailyDealsItem()
    {
        // Each call adds a handler to every deal, so it must be paired with
        // RemoveDailyDealsListeners, or one change would refresh the card twice.
        foreach (var deal in m_GlobalSave.User.DailyDealsHandlers)
            deal.OnAvailabilityChange += RefreshDailyDealsItem;
        RefreshDailyDealsItem(false);
    }

    /// <summary>The argument is not read.</summary>
    public void RefreshDailyDealsItem(bool available)
    {
        if (!m_View.IsAlive())
            return;
        // Kind, availability and id must all match: the card of signing token 3 lights up for an
        // available deal on token 3, not for one on token 4.
        m_View.DailyDeal =
            type == CurrencyType.REQUIREMENT_TOKEN
            && m_GlobalSave.User.DailyDealsHandlers.Exists(deal =>
                deal is { Type: CurrencyType.REQUIREMENT_TOKEN, Available: true } && deal.Id == id
            );
    }

    public void RemoveDailyDealsListeners()
    {
        // If the card is destroyed before PreOpenProcess ran, there is no save, and the loop runs
        // over an empty list.
        foreach (var deal in m_GlobalSave?.User.DailyDealsHandlers ?? [])
            deal.OnAvailabilityChange -= RefreshDailyDealsItem;
    }

    public void SetSelected(bool selected)
    {
        // An unchanged state returns before the view is touched, so deselecting a card that was
        // not selected costs nothing.
        if (selected == m_Selected)
            return;
        m_Selected = selected;
        m_View.ToogleOverlay(selected);
        m_View.ItemSelected = selected;
    }

    public void CardClicked()
    {
        // A joker matches neither branch, so its tap does nothing.
        if (type == CurrencyType.CHEST_KEY)
            TryOpenChest();
        else if (type is CurrencyType.SKILL or CurrencyType.REQUIREMENT_TOKEN)
            OnCardClicked?.Invoke(this, m_View.OverlayRectTransform);
    }

    public void TryOpenChest()
    {
        // The chest opens only with a key in hand and a chest configured for that key; otherwise
        // the tap is ignored.
        if (Held <= 0 || Config.GetCH<ChestGenerationCH>().GetChestConfigByKeyId(id) is not { } chest)
            return;
        GoTo(
            new ChestConfirmationController(m_GlobalSave.User.CreateChest(chest.ChestId), ChestPopupState.Inventory, 0)
        );
    }

    public void TryCallSkillPlayerUpdate() => GoTo(new InventorySkillController(id, m_PlayersNotEmpty));

    public void CheckShopDeals() => GoTo(new ShopPopupController(ShopTriggerSource.InventoryDailyDeals));

    /// <summary>
    /// A missing wallet entry counts as zero held.
    /// </summary>
    private double Held => m_Currency.Get(type, id)?.Amount ?? 0;
}
