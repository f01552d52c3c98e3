/*
 * Sells missing tokens in one of two forms: a single skill's tokens for HC or jokers, or a
 * player's requirement tokens for HC. AssignContext fetches the wallet, save and config, which
 * OnViewReady needs to fill the popup, price it and subscribe. A change in HC refreshes counts and
 * price; arriving tokens, a regained focus and a tap on the HC button also end the popup once
 * nothing is missing. Both purchases spend first and add the tokens afterwards, and that adding
 * can itself finish the popup.
 */
namespace Fiveside.Game.Ui.Screens.Shop.NotEnough;

/// <summary>Offers the skill or requirement tokens that are still missing, for gems at a price per token, or for jokers.</summary>
public sealed class NotEnoughTokenPopupController : BasicBehaviourController<NotEnoughTokenPopupView>
{
    private readonly CurrencyType m_CurrencyType;
    private readonly SkillSubGSH? m_Skill;
    private readonly PlayerSubGSH? m_Player;
    private CurrencyContainerSubGSH m_Currency = null!;
    private FtueSubGSH m_FtueGSH = null!;
    private UserManagementMC m_UserMC = null!;
    private CurrencySubGSH? m_HcRecord;
    private PlayerSkillsSubCH? m_SkillConfig;
    private CurrencySubGSH? m_JokerCurrency;
    private ShopCH m_ShopCH = null!;
    /// <summary>
    /// Runs parallel to m_Amounts: the same index in both means the same token.
    /// InitRequirementTokens refills them together, with only those tokens of which at least one is
    /// missing.
    /// </summary>
    private readonly List<RequirementToken> m_RequirementTokens = [];
    private readonly List<int> m_Amounts = [];
    private readonly Subscriptions m_TokenListeners = new();
    /// <summary>
    /// False until the first focus, so the recount happens on a return to the popup and not on its
    /// opening.
    /// </summary>
    private bool m_HadFocus;
    /// <summary>
    /// Lets several paths end the popup while Close(this) runs once: a purchase may finish it
    /// through the token listeners before it calls Close itself.
    /// </summary>
    private bool m_Finished;

    public NotEnoughTokenPopupController(CurrencyType currencyType, SkillSubGSH skill)
        : this(currencyType) => m_Skill = skill;

    public NotEnoughTokenPopupController(CurrencyType currencyType, PlayerSubGSH player)
        : this(currencyType) => m_Player = player;

    private NotEnoughTokenPopupController(CurrencyType currencyType) =>
        (m_CurrencyType, RouteLayerType) = (currencyType, Route.OverHidden);

    public CurrencyType CurrencyType => m_CurrencyType;
    public SkillSubGSH? Skill => m_Skill;

    /// <summary>Gems for every token still missing, as last counted.</summary>
    public int Price { get; private set; }

    /// <summary>
    /// Both the type and the matching constructor are needed. If they disagree, neither form holds
    /// and Recount gives 0.
    /// </summary>
    private bool IsSkillForm => m_CurrencyType == CurrencyType.SKILL && m_Skill is not null;
    private bool IsRequirementForm => m_CurrencyType == CurrencyType.REQUIREMENT_TOKEN && m_Player is not null;
    private double Gems => m_Currency.GetAmount(CurrencyType.HC);

    public override void AssignContext(Context context)
    {
        base.AssignContext(context);
        var save = GameSave.GetGSH<GlobalGSH>();
        (m_Currency, m_FtueGSH, m_UserMC) = (save.User.Currency, save.Ftue, Mediators.GetMC<UserManagementMC>());
        m_ShopCH = Config.GetCH<ShopCH>();
    }

    public override void OnViewReady()
    {
        m_View.State = m_CurrencyType;
        // Kept so that Destroy unsubscribes from the same record; it may be null, hence the
        // conditional subscriptions.
        m_HcRecord = m_Currency.Get(CurrencyType.HC);
        if (IsSkillForm)
        {
            InitSkill();
            m_View.Title = "NEToken_SkillTitle".Translate();
            m_HcRecord?.OnAmountChange += RefreshSkill;
        }
        else if (IsRequirementForm)
        {
            InitRequirementTokens(0);
            m_View.Title = "NEToken_RTTitle".Translate();
            m_HcRecord?.OnAmountChange += InitRequirementTokens;
        }
        // Must follow InitSkill, which finds the joker record that is listened to here.
        FollowTokens();
        m_View.CurrencyButton.OnClicked = BuyToken;
        m_View.JokerCurrencyButton.OnClicked = BuyTokenWithJokers;
        m_View.OnShopButtonClicked.AddListener(GoToShop);
        m_View.OnBackgroundClicked.AddListener(Close);
        base.OnViewReady();
    }

    /// <summary>Tokens may have come from the shop opened from here: what is missing is counted again, and nothing missing ends it.</summary>
    public override void OnGetFocus()
    {
        base.OnGetFocus();
        if (m_HadFocus)
            RecountOrClose(0);
        m_HadFocus = true;
    }

    /// <summary>The close button and the back key.</summary>
    public override void OnClose() => Close();

    public override void Destroy()
    {
        // Both handlers are taken off whichever form was open, since removing one that was never
        // added does nothing.
        m_HcRecord?.OnAmountChange -= RefreshSkill;
        m_HcRecord?.OnAmountChange -= InitRequirementTokens;
        m_TokenListeners.Clear();
        base.Destroy();
    }

    public void InitSkill()
    {
        var skill = m_Skill!;
        m_SkillConfig = skill.SkillConfig;
        var needed = NeededSkillTokens();
        // Without a config there is no cost to work from, so the skill part is left unfilled and
        // RefreshSkill returns early as well.
        if (m_SkillConfig is null)
            return;
        m_View.InitSkill(m_SkillConfig, needed);
        m_JokerCurrency = m_UserMC.GetJokerTokenDataUsingTier(m_SkillConfig.Tier);
        var jokers = Jokers();
        m_View.HaveJoker = jokers > 0;
        if (m_JokerCurrency is { } joker)
            m_View.JokerCurrencyButton.SetupCurrencyButton(
                m_UserMC.GetCurrencyIconKey(CurrencyType.JOKER_TOKEN, joker.SubId)
            );
        // With 5 tokens needed, 5 jokers bring the full hint and 3 the partial one, as long as
        // that hint is not yet completed. The partial hint can also appear when the jokers suffice
        // but the full hint is already completed. Jokers above 0 also prove that m_JokerCurrency
        // is not null, because Jokers() gives 0 without it.
        if (!m_FtueGSH.FtueSkillJokerTokenFullyCompleted && jokers >= needed && jokers > 0)
        {
            m_View.FtueJokerFull = true;
            m_View.SetupFtuejokerToken(
                m_UserMC.GetCurrencyIconKey(CurrencyType.JOKER_TOKEN, m_JokerCurrency!.SubId),
                m_SkillConfig.IconID,
                $"SkillToken_Ornament_{m_SkillConfig.Tier}"
            );
        }
        else if (!m_FtueGSH.FtueSkillJokerTokenPartialCompleted && jokers > 0)
            m_View.FtueJokerPartial = true;
        RefreshSkill(0);
    }

    /// <summary>
    /// The amount only fits the method to OnAmountChange and is ignored; callers pass 0, and the
    /// counts are read from the wallet.
    /// </summary>
    public void RefreshSkill(double amount)
    {
        if (m_SkillConfig is null)
            return;
        var needed = NeededSkillTokens();
        m_View.RefreshSkill(needed);
        // With 4 tokens needed at 10 each the price is 40; a negative result is raised to 0.
        Price = Math.Max(needed * m_SkillConfig.NotEnoughPricePerToken, 0);
        SetupPriceButton();
        var jokers = Jokers();
        m_View.JokerCurrencyButton.RefreshCurrencyButton(jokers > 0, jokers > 0, jokers, needed);
    }

    /// <summary>
    /// Rebuilds the lists and the price from nothing, so it can run at every change of the wallet.
    /// The amount is ignored here too.
    /// </summary>
    public void InitRequirementTokens(double amount)
    {
        m_ShopCH = Config.GetCH<ShopCH>();
        m_RequirementTokens.Clear();
        m_Amounts.Clear();
        Price = 0;
        foreach (var token in m_Player!.RequirementTokens)
        {
            // A token that asks for 5 with 3 held lacks 2; one with 5 or more held gives 0 or less
            // and is skipped.
            var missing = token.Amount - (int)m_Currency.GetAmount(CurrencyType.REQUIREMENT_TOKEN, token.Type);
            if (missing < 1)
                continue;
            m_RequirementTokens.Add(token);
            m_Amounts.Add(missing);
            // A token without a spec, or with a negative price, adds nothing to the total but is
            // still listed and handed over on purchase.
            Price +=
                missing * Math.Max(m_ShopCH.GetRequirementTokenSpecByType(token.Type)?.NotEnoughPricePerToken ?? 0, 0);
        }
        m_View.InitRequirementToken(m_RequirementTokens, m_Amounts);
        SetupPriceButton();
    }

    public void BuyToken(PriceClick click)
    {
        // The wallet may have changed since the price was shown; only what is missing now is sold.
        if (Recount() == 0)
        {
            Close();
            return;
        }
        // Recount has just set Price, so this compares the present gems with the present need. The
        // popup is not closed here, and a return to it counts again.
        if (Gems < Price)
        {
            var source = IsSkillForm
                ? ShopTriggerSource.NotEnoughHC_SkillToken
                : ShopTriggerSource.NotEnoughHC_RequirementToken;
            GoTo(new NotEnoughCurrencyController(source, CurrencyType.HC));
            return;
        }
        if (m_Currency.TrySpend(CurrencyType.HC, Price))
        {
            // Copied before tokens are added, because each arrival recounts and lowers Price, and
            // analytics must get the sum that was paid.
            var price = Price;
            string itemId;
            if (IsSkillForm)
            {
                // Read before the add, since the tokens added lower this very count.
                var needed = NeededSkillTokens();
                m_Currency.Add(CurrencyType.SKILL, needed, m_Skill!.Id);
                itemId = $"{CurrencyItemId.NECPopup_HC}_Skill";
            }
            else
            {
                // Each token that arrives counts the rest again, so the list is read once beforehand.
                foreach (var (token, missing) in m_RequirementTokens.Zip(m_Amounts).ToList())
                    m_Currency.Add(CurrencyType.REQUIREMENT_TOKEN, missing, token.Type);
                itemId = $"{CurrencyItemId.NECPopup_HC}_RT";
            }
            Services.Get<AnalyticsTP>().CurrencySpent(CurrencyType.HC, itemId, price);
            m_UserMC.Save(true);
        }
        // The arriving tokens may already have finished the popup, in which case m_Finished turns
        // this into nothing.
        Close();
    }

    /// <summary>The jokers held are counted at the click, whatever the button last showed.</summary>
    public void BuyTokenWithJokers(PriceClick click)
    {
        if (!IsSkillForm || m_JokerCurrency is null || Jokers() == 0)
            return;
        var (needed, jokers) = (NeededSkillTokens(), Jokers());
        if (needed == 0)
        {
            Close();
            return;
        }
        // With 3 jokers for 5 tokens, 3 are spent and the popup stays open for the other 2; with 8
        // jokers, 5 are spent and it closes.
        var spent = Math.Min(jokers, needed);
        if (spent > 0 && m_Currency.TrySpend(CurrencyType.JOKER_TOKEN, spent, m_JokerCurrency.SubId))
            m_Currency.Add(CurrencyType.SKILL, spent, m_Skill!.Id);
        m_FtueGSH.FtueSkillJokerTokenPartialCompleted = true;
        m_UserMC.Save(true);
        // Compares the counts taken before the exchange; reading the wallet again here would give
        // what is left after it.
        if (jokers < needed)
        {
            m_View.FtueJokerPartial = false;
            RefreshSkill(0);
            return;
        }
        m_FtueGSH.FtueSkillJokerTokenFullyCompleted = true;
        Close();
    }

    public void GoToShop()
    {
        if (IsSkillForm)
            GoTo(new ShopPopupController(ShopTriggerSource.NotEnoughSkillToken_SkillDetail));
        else if (IsRequirementForm)
            GoTo(new ShopPopupController(ShopTriggerSource.NotEnoughRequirementToken));
    }

    /// <summary>
    /// The player's ways out need the focus. RecountOrClose goes straight to Finish instead, so
    /// tokens bought in a shop on top can still end the popup.
    /// </summary>
    public void Close()
    {
        if (HasFocus)
            Finish();
    }

    /// <summary>Counts what is missing again, refreshes the popup, and gives the number of tokens still missing.</summary>
    private int Recount()
    {
        if (IsSkillForm)
        {
            RefreshSkill(0);
            return NeededSkillTokens();
        }
        // With neither form there is nothing to sell, and the 0 makes the callers end the popup.
        if (!IsRequirementForm)
            return 0;
        InitRequirementTokens(0);
        return m_Amounts.Sum();
    }

    // Tokens that arrive while it is open, from the shop or anywhere else, are counted at once.
    private void FollowTokens()
    {
        IEnumerable<CurrencySubGSH?> followed =
            IsSkillForm ? [m_Currency.Get(CurrencyType.SKILL, m_Skill!.Id), m_JokerCurrency]
            : IsRequirementForm
                ? m_Player!.RequirementTokens.Select(token =>
                    m_Currency.Get(CurrencyType.REQUIREMENT_TOKEN, token.Type)
                )
            : [];
        // OfType drops the null entries. Each record is captured by its own pair of lambdas, so
        // the handler is added to and removed from the same one.
        foreach (var record in followed.OfType<CurrencySubGSH>())
            m_TokenListeners.Add<double>(
                on => record.OnAmountChange += on,
                on => record.OnAmountChange -= on,
                RecountOrClose
            );
    }

    private void RecountOrClose(double amount)
    {
        // m_Finished is tested before Recount, so tokens that arrive after the end no longer
        // refresh the popup through this path.
        if (m_View is not null && !m_Finished && Recount() == 0)
            Finish();
    }

    private void Finish()
    {
        if (m_Finished)
            return;
        m_Finished = true;
        Close(this);
    }

    /// <summary>
    /// The cost of the skill's present level less what is held: 10 less 4 gives 6, and 10 less 12
    /// gives 0. No config counts as nothing needed, and no record as none held.
    /// </summary>
    private int NeededSkillTokens()
    {
        var skill = m_Skill!;
        if (skill.SkillConfig is not { } config)
            return 0;
        var held = m_Currency.Get(CurrencyType.SKILL, skill.Id)?.Amount ?? 0;
        return Math.Max((int)(config.GetUpgradeCostByLevel(skill.Level) - held), 0);
    }

    private int Jokers() => (int)(m_JokerCurrency?.Amount ?? 0);

    /// <summary>
    /// The test mirrors the one in BuyToken, so gems equal to the price count as enough in both.
    /// </summary>
    private void SetupPriceButton() =>
        m_View.CurrencyButton.SetupCurrencyButton(true, Gems >= Price, "Generic_Buy".Translate(), $"{Price}");
}
