/*
 * Keeps the inventory's cards, tabs and badges in step with the currency records of the save. When
 * the view is ready it subscribes to those records and queues a first refresh; each later amount
 * change runs the same full refresh. A refresh goes tab by tab: it gathers the records, sorts
 * them, adds or updates cards, removes those of spent tokens and notes whether the tab has
 * anything to show. Only then can it judge whether the page is empty and whether the current tab
 * must change. Apart from this, one card at a time can be selected in front of an overlay.
 */
namespace Fiveside.Game.Ui.Screens.Club.Inventory;

/// <summary>
/// The inventory tab. It follows the wallet: cards come, update and go as tokens change hands. The home screen keeps
/// the tab shut until the tutorial is over.
/// </summary>
public sealed class InventorySubController : SubController<InventorySubView>
{
    /// <summary>
    /// Enum.GetValues returns the tabs in ascending numeric order, so the enum's order also decides
    /// which stocked tab is picked first.
    /// </summary>
    private static readonly SelectedItemTabType[] s_Tabs = Enum.GetValues<SelectedItemTabType>();

    /// <summary>
    /// Has an entry for every tab once InitItemPart has run. CheckCurrentTab reads it by index and
    /// would throw on a missing key.
    /// </summary>
    private readonly Dictionary<SelectedItemTabType, bool> m_ItemCategoryStatus = [];
    private readonly List<InventoryPieceSubController> m_InventoryPieceSubControllers = [];
    /// <summary>
    /// The very records subscribed to, kept so that unsubscribing reaches the same ones even if the
    /// wallet's lists have changed since.
    /// </summary>
    private readonly List<CurrencySubGSH> m_Listened = [];
    private GlobalGSH m_GlobalGSH = null!;
    private CurrencyContainerSubGSH m_Currency = null!;
    private ChestGenerationCH m_ChestGenerationConfig = null!;
    private ShopCH m_ShopConfig = null!;
    /// <summary>
    /// Set and cleared together with m_InventoryItemOverlayStatus: a card is selected exactly while
    /// the overlay is up.
    /// </summary>
    private InventoryPieceSubController? m_CurrentSelectedItem;
    private bool m_InventoryItemOverlayStatus;
    private Routine? m_LayoutTask;

    public SelectedItemTabType m_CurrentItemTabSelected { get; private set; } = SelectedItemTabType.Skill;
    public IReadOnlyList<InventoryPieceSubController> Cards => m_InventoryPieceSubControllers;
    public IReadOnlyDictionary<SelectedItemTabType, bool> ItemCategoryStatus => m_ItemCategoryStatus;

    private PlayerCH Players => Config.GetCH<PlayerCH>();

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_GlobalGSH = GameSave.GetGSH<GlobalGSH>();
        m_Currency = m_GlobalGSH.User.Currency;
        (m_ChestGenerationConfig, m_ShopConfig) = (Config.GetCH<ChestGenerationCH>(), Config.GetCH<ShopCH>());
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        InitItemPart();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        StopTask(m_LayoutTask);
        DestroyItemPart();
        base.Destroy();
    }

    /// <summary>Brings the page up to date on the next frame.</summary>
    public void OpenItems() => StartTask(LateRefresh());

    public void ClickItemSkillTab() => ClickItemTab(SelectedItemTabType.Skill);

    public void ClickItemsigningTab() => ClickItemTab(SelectedItemTabType.Signing);

    public void ClickItemKeysTab() => ClickItemTab(SelectedItemTabType.Keys);

    /// <summary>
    /// Does nothing for an empty tab or the one already current, so pressing the current tab again
    /// does not scroll back to its heading.
    /// </summary>
    public void SwitchItemTab(SelectedItemTabType tab)
    {
        if (!m_ItemCategoryStatus.GetValueOrDefault(tab) || tab == m_CurrentItemTabSelected)
            return;
        m_CurrentItemTabSelected = tab;
        m_View.ItemSeLectedTab = (int)tab;
        m_View.ScrollTo(tab, lerp: true);
    }

    // A tab with no card does not switch, but says what would fill it.
    private void ClickItemTab(SelectedItemTabType tab)
    {
        if (!m_ItemCategoryStatus.GetValueOrDefault(tab))
            m_View.SayNothingYet(tab);
        SwitchItemTab(tab);
    }

    /// <summary>
    /// Leaves a tab that has run empty for the first stocked one: with only keys left, Skill gives
    /// way to Keys. When no tab is stocked the search falls back to the current one, which
    /// SwitchItemTab then ignores.
    /// </summary>
    public void CheckCurrentTab()
    {
        if (m_ItemCategoryStatus.GetValueOrDefault(m_CurrentItemTabSelected))
            return;
        if (s_Tabs.FirstOrDefault(tab => m_ItemCategoryStatus[tab], m_CurrentItemTabSelected) is var first)
            SwitchItemTab(first);
    }

    /// <summary>
    /// The tabs must be refreshed before the rest, since the empty state and CheckCurrentTab both
    /// read the statuses that they write. The view is checked first because the call may come from
    /// a wallet event or a delayed task.
    /// </summary>
    public void RefreshItemCategories()
    {
        if (!m_View.IsAlive())
            return;
        foreach (var tab in s_Tabs)
            RefreshItemCategory(tab);
        m_View.ItemEmpty = !m_ItemCategoryStatus.Values.Any(status => status);
        // Stopping the earlier task first keeps a burst of amount changes from running several
        // layout rebuilds side by side.
        StopTask(m_LayoutTask);
        m_LayoutTask = StartTask(RebuildLayout());
        CheckCurrentTab();
        var chests = Mediators.GetMC<ChestManagementMC>();
        ShowBadge(m_View.SkillBadge, chests.GetUpgradableItemSkillsCount());
        ShowBadge(m_View.KeysBadge, chests.GetNbKeys());
    }

    /// <summary>
    /// Skill tokens and jokers are listed even at zero, so their cards stay when the last one is
    /// spent. Signing tokens and keys are listed only above zero, and lose their card at zero.
    /// </summary>
    public void RefreshItemCategory(SelectedItemTabType tab)
    {
        var currency = TranslateFromItemTypeToCurrencyType(tab);
        List<CurrencySubGSH> records =
            tab == SelectedItemTabType.Skill
                ?
                [
                    .. m_Currency.GetCategoryList(CurrencyType.SKILL),
                    .. m_Currency.GetCategoryList(CurrencyType.JOKER_TOKEN),
                ]
                : m_Currency.GetCategoryList(currency).FindAll(record => record.Amount > 0);
        var sorted = SortItemList(records, tab);
        // The rank runs through the whole tab, although the skill tab's cards are spread over
        // three containers.
        foreach (var (order, record) in sorted.Index())
            AddItem((CurrencyType)record.Id, record.SubId, order);
        if (tab != SelectedItemTabType.Skill)
            foreach (var record in m_Currency.GetCategoryList(currency).Where(record => record.Amount == 0))
                RemoveItem(record);
        // Counts what survived sorting and not the raw records: skill tokens without a score do
        // not make the tab stocked.
        m_ItemCategoryStatus[tab] = sorted.Count > 0;
        m_View.DisplayCategory(tab, sorted.Count);
    }

    /// <summary>
    /// Jokers have no tab of their own, so they never come out of this mapping; RefreshItemCategory
    /// adds them to the skill tab itself.
    /// </summary>
    public static CurrencyType TranslateFromItemTypeToCurrencyType(SelectedItemTabType tab) =>
        tab switch
        {
            SelectedItemTabType.Signing => CurrencyType.REQUIREMENT_TOKEN,
            SelectedItemTabType.Keys => CurrencyType.CHEST_KEY,
            _ => CurrencyType.SKILL,
        };

    public List<CurrencySubGSH> SortItemList(List<CurrencySubGSH> list, SelectedItemTabType tab) =>
        tab switch
        {
            SelectedItemTabType.Skill => SortItemSkills(list),
            SelectedItemTabType.Signing => SortItemSignings(list),
            SelectedItemTabType.Keys => SortItemsKey(list),
            _ => list,
        };

    /// <summary>Tokens that a starter can spend now first, then those that starters have, then the rest.</summary>
    public List<CurrencySubGSH> SortItemSkills(List<CurrencySubGSH> list)
    {
        // The sort is stable, so equal scores keep the order in which the records came. Skill
        // tokens without a score are left out and get no card from this list.
        List<ItemSorting> scored = [];
        foreach (var record in list)
        {
            if (record.Id == (int)CurrencyType.JOKER_TOKEN)
                scored.Add(SortItemJoker(record));
            else if (ScoreOfSkillToken(record) is { } score)
                scored.Add(new(record, score));
        }
        return [.. scored.OrderByDescending(item => item.Value).Select(item => item.Item)];
    }

    /// <summary>
    /// A held joker gains 10 and its display order is taken off: held with order 3 scores 7, not
    /// held with order 2 scores -2. Held ones lead as long as display orders differ by less than
    /// 10. A joker missing from the shop configuration counts as order 0.
    /// </summary>
    public ItemSorting SortItemJoker(CurrencySubGSH record)
    {
        var order = m_ShopConfig.JokerTokens.Find(joker => joker.Id == record.SubId)?.InventoryDisplayOrder ?? 0;
        return new(record, (record.Amount > 0 ? 10 : 0) - order);
    }

    /// <summary>
    /// Ascending by configured order; a token without a specification gets int.MaxValue and goes
    /// last.
    /// </summary>
    public List<CurrencySubGSH> SortItemSignings(List<CurrencySubGSH> list) =>
        [
            .. list.OrderBy(record =>
                m_ShopConfig.GetRequirementTokenSpecByType(record.SubId)?.InventoryOrder ?? int.MaxValue
            ),
        ];

    /// <summary>
    /// The order belongs to the chest that the key opens; a key with no matching chest goes last.
    /// </summary>
    public List<CurrencySubGSH> SortItemsKey(List<CurrencySubGSH> list) =>
        [
            .. list.OrderBy(record =>
                m_ChestGenerationConfig.GetChestConfigByKeyId(record.SubId)?.ChestKeyOrder ?? int.MaxValue
            ),
        ];

    /// <summary>
    /// Type and id together identify a card, so a repeated call refreshes the existing one and
    /// never makes a second. The section is picked only when a card is made.
    /// </summary>
    public void AddItem(CurrencyType type, int id, int order)
    {
        if (m_InventoryPieceSubControllers.Find(card => card.Type == type && card.ItemId == id) is { } existing)
        {
            existing.RefreshAmount();
            StartTask(LateSetSiblingIndex(existing, order));
            return;
        }
        // No skill kind is given, so a holder in any slot puts the token in the in-use section.
        var inUse = type == CurrencyType.SKILL && SkillHolders.Of(m_GlobalGSH.SelectedClub, id).Count > 0;
        // A currency without a section in the view gets no card.
        if (m_View.GetItemContent(type, inUse) is not { } container)
            return;
        var card = new InventoryPieceSubController(type, id);
        m_InventoryPieceSubControllers.Add(card);
        LoadDataViewSubController(card, container);
        card.OnCardClicked += ItemCardClicked;
        StartTask(LateSetSiblingIndex(card, order));
    }

    /// <summary>
    /// Does nothing when the record has no card, which is usual for kinds never owned. A selected
    /// card closes its overlay before it is destroyed, so the view is not left holding its node.
    /// </summary>
    public void RemoveItem(CurrencySubGSH record)
    {
        if (
            m_InventoryPieceSubControllers.Find(card =>
                card.Type == (CurrencyType)record.Id && card.ItemId == record.SubId
            )
            is not { } card
        )
            return;
        card.OnCardClicked -= ItemCardClicked;
        if (card == m_CurrentSelectedItem)
            RemoveInventoryOverlay();
        m_InventoryPieceSubControllers.Remove(card);
        card.Destroy();
    }

    /// <summary>
    /// Ignored while the overlay is up, so a second card cannot replace the selected one until the
    /// first is dismissed. The node handed to the view marks the area where presses do not dismiss
    /// it.
    /// </summary>
    public void ItemCardClicked(InventoryPieceSubController card, Node overlayRect)
    {
        if (m_InventoryItemOverlayStatus)
            return;
        m_View.ScrollTo(overlayRect, lerp: true);
        m_View.ItemOverlayRect = overlayRect;
        m_CurrentSelectedItem?.SetSelected(false);
        m_CurrentSelectedItem = card;
        card.SetSelected(true);
        m_InventoryItemOverlayStatus = true;
        m_View.ItemOverlay = true;
    }

    /// <summary>
    /// Reached from a press outside the card and from the removal of the selected card; a call with
    /// no overlay up changes nothing.
    /// </summary>
    public void RemoveInventoryOverlay()
    {
        if (!m_InventoryItemOverlayStatus)
            return;
        m_CurrentSelectedItem?.SetSelected(false);
        m_CurrentSelectedItem = null;
        m_View.ItemOverlayRect = null;
        m_InventoryItemOverlayStatus = false;
        m_View.ItemOverlay = false;
    }

    private void InitItemPart()
    {
        m_View.OnSkillButtonClicked.AddListener(ClickItemSkillTab);
        m_View.OnSigningButtonClicked.AddListener(ClickItemsigningTab);
        m_View.OnKeyButtonClicked.AddListener(ClickItemKeysTab);
        m_View.OnItemOverlayClicked += RemoveInventoryOverlay;
        // Every tab counts as stocked until the first refresh, which waits for the end of the
        // frame, so an early press is not answered with the empty message.
        foreach (var tab in s_Tabs)
            m_ItemCategoryStatus[tab] = true;
        InitItemsRefresh();
        OpenItems();
        SwitchItemTab(s_Tabs.First(tab => m_ItemCategoryStatus[tab]));
    }

    /// <summary>
    /// The view is tested because destruction can come before it exists. Wallet records are
    /// released either way, since they would otherwise go on calling this controller.
    /// </summary>
    private void DestroyItemPart()
    {
        if (m_View is { } view)
        {
            view.OnSkillButtonClicked.RemoveListener(ClickItemSkillTab);
            view.OnSigningButtonClicked.RemoveListener(ClickItemsigningTab);
            view.OnKeyButtonClicked.RemoveListener(ClickItemKeysTab);
            view.OnItemOverlayClicked -= RemoveInventoryOverlay;
        }
        RemoveItemsRefresh();
    }

    /// <summary>Follows the records of every tab that exist now. Jokers, and kinds that appear later, are not followed.</summary>
    private void InitItemsRefresh()
    {
        foreach (var tab in s_Tabs)
        {
            foreach (var record in m_Currency.GetCategoryList(TranslateFromItemTypeToCurrencyType(tab)))
            {
                record.OnAmountChange += RefreshItemCategoriesOnAmountChange;
                m_Listened.Add(record);
            }
        }
    }

    private void RemoveItemsRefresh()
    {
        foreach (var record in m_Listened)
            record.OnAmountChange -= RefreshItemCategoriesOnAmountChange;
        m_Listened.Clear();
    }

    /// <summary>
    /// The new amount is not used: a change in one token can alter the order, the badges and the
    /// empty state, so everything is recomputed.
    /// </summary>
    private void RefreshItemCategoriesOnAmountChange(double amount) => RefreshItemCategories();

    private IEnumerator LateRefresh()
    {
        yield return Wait.EndOfFrame;
        RefreshItemCategories();
    }

    /// <summary>
    /// Each pass sizes the tail from rectangles measured on screen and then invalidates the layout,
    /// so a later pass can measure what an earlier one brought about.
    /// </summary>
    private IEnumerator RebuildLayout()
    {
        for (var pass = 0; pass < 3; pass++)
        {
            yield return Wait.EndOfFrame;
            m_View.LayoutRebuild();
        }
    }

    /// <summary>
    /// The card may be removed, or still have no view, by the end of the frame; it is then left
    /// alone.
    /// </summary>
    private IEnumerator LateSetSiblingIndex(InventoryPieceSubController card, int order)
    {
        yield return Wait.EndOfFrame;
        if (card.IsDestroyed || card.m_ViewTransform is not { } view)
            yield break;
        card.RefreshItemSkillState();
        view.SiblingIndex = order;
    }

    /// <summary>The score of a skill token, or none when it has no card: unknown, switched off or kept out.</summary>
    private int? ScoreOfSkillToken(CurrencySubGSH record)
    {
        // One pattern turns away an unknown skill, a disabled one and a negative display order.
        if (Players.GetPlayerSkillById(record.SubId) is not { Enabled: true, InventoryDisplayOrder: >= 0 } config)
            return null;
        var order = config.InventoryDisplayOrder;
        // Narrowed to the skill's configured kind, unlike the section choice in AddItem, which
        // accepts any slot.
        var holders = SkillHolders.Of(m_GlobalGSH.SelectedClub, config.Id, config.ConfigType);
        var held = record.Amount > 0;
        if (holders.Count == 0)
            return held ? 1000 + 100 - order : order;
        // One holder is enough. Each is tested at his own level, so the same tokens may pay for
        // one player and not for another.
        var upgradable = holders.Exists(player =>
            SkillHolders.CanUpgrade(SkillHolders.SkillOf(player, config.Id), config, record.Amount)
        );
        // The bands rank an affordable upgrade above mere use, and use above tokens nobody has.
        // With 5 as display order and tokens held, the scores are 111095, 101095 and, from the
        // branch above, 1095. Holding tokens adds 1000 within a band, and a lower display order
        // breaks the tie.
        return (upgradable ? 110000 : 100000) + (held ? 1000 : 0) + 100 - order;
    }

    private static void ShowBadge(NotificationBadge badge, int count) =>
        badge.Active(count, count >= 1 ? BadgeState.Notification : BadgeState.Hidden);
}
