/*
 * Runs the picking of tokens: UpdatePanel lists what the recipe can take, a tap on a listed token
 * reaches SelectItem, and the pick then sits in one of the view's places until UnselectItem or a
 * finished craft removes it. Picks feeds the base class, which evaluates and pays with them, so
 * each change to m_SelectedItems ends in RefreshCraftButton. A pick and its listed token are
 * separate controllers, matched by their Currency.
 */
namespace Fiveside.Game.Ui.Screens.Club.Craft;

/// <summary>Skill tokens of one tier, picked by the user, make a token of any skill of that tier.</summary>
public class RandomSkillCraftPanelSubController : CraftPanelSubController
{
    protected readonly List<RecipeItemSubController> m_ItemControllers = [];
    protected readonly List<RecipeItemSubController> m_CraftList = [];
    protected readonly List<CraftItemSubController> m_SelectedItems = [];

    public IReadOnlyList<CraftItemSubController> SelectedItems => m_SelectedItems;
    /// <summary>
    /// The random panel fills the first list and the deluxe one the second, so joining them lets
    /// UnselectItem find the token in either.
    /// </summary>
    public IReadOnlyList<RecipeItemSubController> ListedTokens => [.. m_CraftList, .. m_ItemControllers];

    protected override IReadOnlyList<CurrencySubGSH> Picks => [.. m_SelectedItems.Select(item => item.Currency!)];

    public override void Destroy()
    {
        foreach (var token in m_ItemControllers.Concat(m_CraftList))
            token.OnButtonClick -= SelectItem;
        foreach (var item in m_SelectedItems)
            item.OnRemoveButtonClicked -= UnselectItem;
        base.Destroy();
    }

    public override void UpdatePanel()
    {
        if (m_BoonSubGsh is not { UpgradeConfig: var recipe })
            return;
        m_View.SetState(CraftPanelType.Random, isLowTier: recipe.CraftItemRarityRequired == 0);
        List(m_CraftList, recipe, m_View.CraftSelectionGrid);
    }

    public void SelectItem(CurrencySubGSH currency)
    {
        // With a CraftItemCost of 3, a fourth pick ends here. The check after it also stops at the
        // number of places, which keeps the index used for the new item's container in range.
        if (m_BoonSubGsh is not { UpgradeConfig: var recipe } || m_SelectedItems.Count >= recipe.CraftItemCost)
            return;
        if (m_SelectedItems.Count >= m_View.SelectedItems.Count)
            return;
        var item = new CraftItemSubController(currency);
        m_SelectedItems.Add(item);
        item.OnRemoveButtonClicked += UnselectItem;
        LoadDataViewSubController(item, m_View.SelectedItems[m_SelectedItems.Count - 1]);
        RefreshCraftButton();
    }

    public void UnselectItem(CraftItemSubController item)
    {
        item.OnRemoveButtonClicked -= UnselectItem;
        // The item leaves the list before the rest are placed again, so indexes count only the
        // picks that stay. Removing the first of three moves the others from places 1 and 2 to 0
        // and 1.
        m_SelectedItems.Remove(item);
        ListedTokens.FirstOrDefault(token => token.Currency == item.Currency)?.Unselect();
        item.Destroy();
        // The places fill from the first, so those after the gap move up.
        foreach (var (index, picked) in m_SelectedItems.Index())
            picked.View?.Node.SetParent(m_View.SelectedItems[index]);
        RefreshCraftButton();
    }

    protected override void OnCrafted()
    {
        // UnselectItem removes from m_SelectedItems, so the loop walks a copy; changing the list
        // while enumerating it would throw.
        foreach (var item in m_SelectedItems.ToList())
            UnselectItem(item);
        UpdatePanel();
    }

    /// <summary>Lists the tokens afresh, leaving nothing of the listing before.</summary>
    protected void List(List<RecipeItemSubController> listed, BoonSubCH recipe, Node container)
    {
        foreach (var token in listed)
        {
            token.OnButtonClick -= SelectItem;
            token.Destroy();
        }
        listed.Clear();
        foreach (var entry in Crafts.ListedTokens(recipe))
        {
            var token = new RecipeItemSubController(entry);
            LoadDataViewSubController(token, container);
            token.OnButtonClick += SelectItem;
            listed.Add(token);
        }
        // The controllers are new and their rings start hidden, so tokens that are still picked
        // get theirs back here.
        foreach (var token in listed.Where(token => m_SelectedItems.Any(item => item.Currency == token.Currency)))
            token.View.IsSelected = true;
    }
}
