/*
 * Fills the confirmation popup of one daily deal and buys the deal at the tap. PreOpenProcess
 * fetches the mediator and OnViewReady the wallet, both of which InitToken needs before it can
 * write the texts. InitToken then runs again whenever the deal's currency changes, so the amounts
 * before and after stay current. GetTokens buys and closes, Cancel just closes, and Destroy
 * detaches what OnViewReady attached.
 */
using System.Globalization;

namespace Fiveside.Game.Ui.Screens.Shop.Deals;

/// <summary>Sells one of today's deals. A deal already bought is refused here, whatever its card shows.</summary>
public sealed class TokensConfirmationController : BasicBehaviourController<TokensConfirmationView>
{
    private readonly DailyDealsSubGSH m_DailyDeal;
    private CurrencyContainerSubGSH m_Currency = null!;
    private PlayerSkillsSubCH? m_SkillConfig;
    private UserManagementMC m_UserMC = null!;
    private bool m_Done;
    private bool m_TokenShown;

    public TokensConfirmationController(DailyDealsSubGSH dailyDeal) =>
        (m_DailyDeal, RouteLayerType) = (dailyDeal, Route.OverHidden);

    /// <summary>
    /// Looked up by type and id at each use, so attaching and detaching InitToken both depend on
    /// the deal keeping the same two values.
    /// </summary>
    private CurrencySubGSH DealCurrency => m_Currency.Require(m_DailyDeal.Type, m_DailyDeal.Id);

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_UserMC = Mediators.GetMC<UserManagementMC>();
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        m_Currency = GameSave.GetGSH<GlobalGSH>().User.Currency;
        m_View.NbToken = "Generic_Multiplicator".Translate(m_DailyDeal.Amount);
        m_View.TokenType = m_DailyDeal.Type;
        InitToken(0);
        DealCurrency.OnAmountChange += InitToken;
        // Whether the gems suffice is worked out once, here. GetTokens doesn't look at the click's
        // state, so a tap still goes on to BuyDailyDeal.
        m_View.BuyButton.SetupCurrencyButton(
            true,
            m_Currency.GetAmount(CurrencyType.HC) >= m_DailyDeal.Cost,
            "Generic_Buy".Translate(),
            $"{m_DailyDeal.Cost}"
        );
        m_View.BuyButton.CurrencyIcon = "CurrencyIcon_HC";
        m_View.BuyButton.OnClicked += GetTokens;
        m_View.OnBackgroundButtonClicked += Cancel;
        base.OnViewReady();
    }

    public override void OnClose() => Cancel();

    public override void Destroy()
    {
        // The wallet is null when the popup goes before its view was ready; nothing was subscribed
        // then, and DealCurrency would throw.
        if (m_Currency is not null)
            DealCurrency.OnAmountChange -= InitToken;
        if (m_View is not null)
        {
            m_View.BuyButton.OnClicked -= GetTokens;
            m_View.OnBackgroundButtonClicked -= Cancel;
        }
        base.Destroy();
    }

    /// <summary>
    /// The argument is ignored, and the balance is read from the wallet instead. That lets
    /// OnViewReady pass 0 for the first fill.
    /// </summary>
    public void InitToken(double amount)
    {
        switch (m_DailyDeal.Type)
        {
            case CurrencyType.SKILL:
                m_SkillConfig = Config.GetCH<PlayerCH>().GetPlayerSkillById(m_DailyDeal.Id);
                // Without a config, the title and icon stay as they are, but the amounts below are
                // still written.
                if (m_SkillConfig is null)
                    break;
                m_View.Title = m_SkillConfig.Name.Translate();
                m_View.IconID = m_SkillConfig.IconID;
                // The assignment inside the condition yields true, so the token is loaded on the
                // first pass and skipped when a balance change calls this again.
                if (!m_TokenShown && (m_TokenShown = true))
                    LoadDataSubController(
                        new SkillTokenSubController(
                            DealPreview.Skill(GameSave.GetGSH<GlobalGSH>(), m_SkillConfig, SkillType.Attack)
                        ),
                        m_View.SkillToken
                    );
                break;
            case CurrencyType.JOKER_TOKEN:
                m_View.Title = m_UserMC.GetCurrencyName(CurrencyType.JOKER_TOKEN, m_DailyDeal.Id);
                m_View.JokerIcon = $"CurrencyIcon_Joker_{m_DailyDeal.Id}";
                break;
            case CurrencyType.REQUIREMENT_TOKEN:
                m_View.Title = $"RequirementToken_{m_DailyDeal.Id}".Translate();
                m_View.IconID = $"CurrencyIcon_RequirementToken_{m_DailyDeal.Id}";
                break;
            case CurrencyType.CUP:
                m_View.Title = "DailyDeals_Title_CUP".Translate();
                m_View.IconID = "ChestItem_CUP";
                break;
        }
        // Holding 12 with a deal of 5 shows 12 and 17.
        var held = m_Currency.GetAmount(m_DailyDeal.Type, m_DailyDeal.Id);
        m_View.CurrentAmount = held.ToString(CultureInfo.InvariantCulture);
        m_View.NextAmount = (held + m_DailyDeal.Amount).ToString(CultureInfo.InvariantCulture);
        m_View.UpgradeAvailable(false);
    }

    /// <summary>The wallet is asked at the tap, not at the opening: gems may have been bought meanwhile.</summary>
    public void GetTokens(PriceClick click)
    {
        if (m_Done)
            return;
        // Set before the purchase and not cleared, so a second tap while the popup closes buys
        // nothing.
        m_Done = true;
        // When gems are short, the gem packs are asked for through the mediator; the popup closes
        // whatever the result.
        if (m_UserMC.BuyDailyDeal(m_DailyDeal) == ShopPurchaseResult.NotEnough)
            m_UserMC.OnShopNotEnough?.Invoke(ShopCategory.HCPacks, true);
        Close(this);
    }

    public void Cancel()
    {
        // A press beside the popup, or OnClose, does nothing while another screen has the focus.
        if (HasFocus)
            Close(this);
    }
}
