/*
 * Fills one daily deal card from the deal's data and the user's wallet, then keeps two things
 * live: whether the gems suffice and whether the deal is still available. PreOpenProcess must run
 * before OnViewReady, because joker deals take their name and icon from the mediator fetched
 * there. The item's looks depend on its currency type and are chosen in ShowItem. Buying is left
 * to the confirmation popup that a click opens.
 */
using System.Globalization;

namespace Fiveside.Game.Ui.Screens.Shop.Deals;

/// <summary>One of today's deals in the shop; the confirmation popup sells it.</summary>
public sealed class ShopDailyDealsSubController(DailyDealsSubGSH dailyDeal) : SubController<ShopDailyDealsSubView>
{
    private CurrencyContainerSubGSH m_Currency = null!;
    /// <summary>
    /// Set for skill deals alone, and null even then if the config has no skill with the deal's id.
    /// </summary>
    private PlayerSkillsSubCH? m_SkillConfig;
    private UserManagementMC m_UserMC = null!;

    public DailyDealsSubGSH Deal => dailyDeal;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_UserMC = Mediators.GetMC<UserManagementMC>();
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        var save = GameSave.GetGSH<GlobalGSH>();
        m_Currency = save.User.Currency;
        m_View.SetType(dailyDeal.Type);
        m_View.SetSlot(save.User.DailyDealsHandlers.IndexOf(dailyDeal));
        // The view takes availability and turns it round: an available deal is one not yet
        // collected.
        m_View.SetCollectedState(dailyDeal.Available);
        m_View.SetHasEnoughState(m_Currency.GetAmount(CurrencyType.HC) >= dailyDeal.Cost);
        m_View.NbToken(dailyDeal.Amount);
        m_View.Price = $"{dailyDeal.Cost}";
        ShowItem(save);
        // Read once, on opening. Holding 12 with a deal of 5 shows 12 and then 17, and later
        // changes to that balance do not redraw the pair.
        var held = m_Currency.GetAmount(dailyDeal.Type, dailyDeal.Id);
        m_View.CurrentAmount = Number(held);
        m_View.NextAmount = Number(held + dailyDeal.Amount);
        m_View.UpgradeAvailable(false);
        m_Currency.Require(CurrencyType.HC).OnAmountChange += UpdateHCState;
        m_View.OnPurchaseButtonClicked.AddListener(OpenConfirmation);
        dailyDeal.OnAvailabilityChange += UpdateAvailability;
        base.OnViewReady();
    }

    public override void Destroy()
    {
        dailyDeal.OnAvailabilityChange -= UpdateAvailability;
        // The wallet and the view may still be null if this goes before the view was ready, hence
        // the null checks. The deal itself comes with the constructor and needs none.
        m_Currency?.Require(CurrencyType.HC).OnAmountChange -= UpdateHCState;
        m_View?.OnPurchaseButtonClicked.RemoveListener(OpenConfirmation);
        base.Destroy();
    }

    /// <summary>
    /// The handler listens to gems alone, so the new amount can be compared directly. Having
    /// exactly the cost is enough.
    /// </summary>
    public void UpdateHCState(double amount) => m_View.SetHasEnoughState(dailyDeal.Cost <= amount);

    public void UpdateAvailability(bool isAvailable) => m_View.SetCollectedState(isAvailable);

    public void OpenConfirmation() => GoTo(new TokensConfirmationController(dailyDeal));

    /// <summary>
    /// The invariant culture keeps the digits and any decimal point the same whatever the device's
    /// language.
    /// </summary>
    private static string Number(double amount) => amount.ToString(CultureInfo.InvariantCulture);

    private void ShowItem(GlobalGSH save)
    {
        // A type without a case keeps the view's blank subtitle and icon, though its title, price
        // and amounts are already set.
        switch (dailyDeal.Type)
        {
            case CurrencyType.SKILL:
                m_SkillConfig = Config.GetCH<PlayerCH>().GetPlayerSkillById(dailyDeal.Id);
                // Without a config there is no name or preview to load, so the card stays without
                // them and the rest of it still works.
                if (m_SkillConfig is null)
                    break;
                m_View.SubTitle = m_SkillConfig.Name.Translate();
                // A passive skill previews as passive whatever CardType returns, because
                // DealPreview.Skill looks at the config type first.
                var preview = DealPreview.Skill(save, m_SkillConfig, DealPreview.CardType(m_SkillConfig));
                LoadDataSubController(new SkillTokenSubController(preview), m_View.SkillToken);
                break;
            case CurrencyType.JOKER_TOKEN:
                m_View.SubTitle = m_UserMC.GetCurrencyName(CurrencyType.JOKER_TOKEN, dailyDeal.Id);
                m_View.JokerIcon = m_UserMC.GetCurrencyIconKey(CurrencyType.JOKER_TOKEN, dailyDeal.Id);
                break;
            case CurrencyType.REQUIREMENT_TOKEN:
                // The id is part of both the text key and the sprite name: id 3 gives
                // "RequirementToken_3" and "CurrencyIcon_RequirementToken_3".
                m_View.SubTitle = $"RequirementToken_{dailyDeal.Id}".Translate();
                m_View.IconID = $"CurrencyIcon_RequirementToken_{dailyDeal.Id}";
                break;
            case CurrencyType.CUP:
                // Cups get no subtitle, and their sprite does not depend on the deal's id.
                m_View.SubTitle = "";
                m_View.IconID = "ChestItem_CUP";
                break;
        }
    }
}
