/*
 * Runs the card of one pack sold for gems. Refresh redraws it when the view is ready, after a tap
 * on buy and whenever the gem amount changes, then hands the item's cooldown to Follow. Follow
 * keeps the card subscribed to at most one timer, whose changes go to ShowRest, and ShowRest lets
 * go of the timer once it is over.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Page;

/// <summary>A pack of coins or cups for gems, which rests for a while once bought.</summary>
public sealed class ShopItemSubController(ShopItemsSubCH item, int tier, int tiers, Action<ShopItemsSubCH> onBuy)
    : SubController<ShopItemSubView>
{
    private readonly TimeText m_RestWording = new(2, 1);
    private TimerSubGSH? m_Cooldown;

    public ShopItemsSubCH Item => item;

    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();
    private CurrencySubGSH Gems => UserMC.UserData.Currency.Require(CurrencyType.HC);

    public override void OnViewReady()
    {
        m_View.BuyButton.OnClicked += Buy;
        Gems.OnAmountChange += Refresh;
        Refresh();
        base.OnViewReady();
    }

    /// <summary>
    /// The gem record and the timer come from the user's data, not from this card, so both
    /// subscriptions are dropped here.
    /// </summary>
    public override void Destroy()
    {
        Gems.OnAmountChange -= Refresh;
        Follow(null);
        m_View?.BuyButton.OnClicked -= Buy;
        base.Destroy();
    }

    /// <summary>Redraws the card, and follows a cooldown that has just begun.</summary>
    public void Refresh(double _ = 0)
    {
        var amount = UserMC.GetShopItemAmount(item);
        var wallet = UserMC.UserData.Currency;
        m_View.Show(
            item.Type,
            item.IconKey,
            item.Type == CurrencyType.SC ? wallet.GetSimpleDisplayForm(amount) : $"{amount}",
            tier,
            tiers,
            item.Id
        );
        m_View.BuyButton.SetupCurrencyButton(
            true,
            wallet.CanSpend(CurrencyType.HC, item.HCCost),
            null,
            $"{item.HCCost}"
        );
        m_View.BuyButton.CurrencyIcon = "CurrencyIcon_HC";
        Follow(UserMC.GetShopItemCooldown(item));
    }

    private void Buy(PriceClick click)
    {
        onBuy(item);
        // Reads the cooldown again, so that one begun by the purchase shows at once.
        Refresh();
    }

    private void Follow(TimerSubGSH? cooldown)
    {
        // This check also ends a loop: on a finished timer ShowRest calls Follow(null), which
        // clears the field and calls ShowRest again, whose own Follow(null) returns here.
        if (cooldown == m_Cooldown)
            return;
        m_Cooldown?.OnTimeRemainingChange -= ShowRest;
        m_Cooldown = cooldown;
        m_Cooldown?.OnTimeRemainingChange += ShowRest;
        ShowRest();
    }

    private void ShowRest()
    {
        // Destroy calls Follow(null), which can lead here when there is no view.
        if (m_View is null)
            return;
        m_View.IsCoolingDown = m_Cooldown is { IsOver: false };
        if (m_Cooldown is { IsOver: false } cooldown)
            m_View.RestText = m_RestWording.Of(cooldown.RemainingTime);
        else
            Follow(null);
    }
}
