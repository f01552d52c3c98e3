namespace Fiveside.Game.Ui.Screens.Club.Craft;

/// <summary>Signing tokens or keys: a few of one kind make one of the next.</summary>
public sealed class BasicCraftPanelSubController : CraftPanelSubController
{
    public BasicCraftPanelSubController() => m_RecipeItemSubController.Add(null);

    public override void UpdatePanel()
    {
        if (m_BoonSubGsh is not { UpgradeConfig: var recipe })
            return;
        var consumed = Crafts.ConsumedItem(recipe);
        var crafted = Crafts.CraftedItem(recipe);
        m_View.SetState(CraftPanelType.Basic, isLowTier: consumed is null);
        var slot = m_RecipeItemSubController[0];
        UpdateSubController(ref slot, consumed, recipe.CraftItemCost, m_View.RecipeItemSubView);
        m_RecipeItemSubController[0] = slot;
        UpdateSubController(ref m_CraftItemSubController, crafted, 1, m_View.CraftedItemSubView);
    }

    /// <summary>Shows an item and its count in a widget, making the widget on first use.</summary>
    public void UpdateSubController(
        ref CurrencySubController? subController,
        CurrencySubGSH? currency,
        double amount,
        CurrencySubView subView
    )
    {
        if (currency is null)
            return;
        if (subController is { IsDestroyed: false } existing)
        {
            existing.UpdateCurrency(currency, amount);
            return;
        }
        subController = new CurrencySubController(currency, amount);
        LoadDataSubController(subController, subView);
    }
}
