/*
 * Runs the popup of a single skill: it gathers config and save data before opening, wires up the
 * view, and redraws through Init when the token amount changes or an upgrade has been celebrated.
 * A press of the upgrade goes to UpgradeSkill, which hands the purchase to PlayerManagementMC with
 * UpgradeSkillSuccessFeedback as its callback. Meanwhile m_LaunchingUpgradePopup is set, and both
 * Init and further presses return at once. Without a player the popup only informs, as
 * UpgradeSkill then does nothing.
 */
namespace Fiveside.Game.Ui.Screens.Player.Skills;

/// <summary>Shows one skill of one player, and raises it a level for its tokens.</summary>
public sealed class SkillDetailController : BasicBehaviourController<SkillDetailView>
{
    private readonly SkillSubGSH m_Skill;
    private readonly PlayerSubGSH? m_Player;
    private readonly bool m_CanBeUpgraded;
    private readonly bool m_CloseAfterUpgrade;
    private PlayerSkillsSubCH m_SkillConfig = null!;
    private CurrencyContainerSubGSH m_Currency = null!;
    private FtueSubGSH m_FtueData = null!;
    private FtueManagementMC m_FtueMC = null!;
    private UserManagementMC m_UserMC = null!;
    /// <summary>
    /// Kept so that Destroy unsubscribes from the very object OnViewReady subscribed to. It may be
    /// null, in which case both steps are skipped.
    /// </summary>
    private CurrencySubGSH? m_Tokens;
    private bool m_LaunchingUpgradePopup;

    /// <param name="canUpgrade">Shows the upgrade part.</param>
    /// <param name="closeAfterUpgrade">Closes once the upgrade's cut-scene has ended.</param>
    public SkillDetailController(SkillSubGSH skill, PlayerSubGSH? player, bool canUpgrade, bool closeAfterUpgrade)
    {
        (m_Skill, m_Player, m_CanBeUpgraded, m_CloseAfterUpgrade) = (skill, player, canUpgrade, closeAfterUpgrade);
        RouteLayerType = Route.OverHidden;
    }

    public SkillSubGSH Skill => m_Skill;
    public PlayerSubGSH? Player => m_Player;

    /// <summary>From a press of the upgrade until it is refused or its cut-scene has ended.</summary>
    public bool LaunchingUpgradePopup => m_LaunchingUpgradePopup;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        // OnViewReady and Init use all of these without null checks, so they have to be in place
        // before the view is ready.
        var save = GameSave.GetGSH<GlobalGSH>();
        m_SkillConfig = Config.GetCH<PlayerCH>().GetPlayerSkillById(m_Skill.Id)!;
        (m_Currency, m_FtueData) = (save.User.Currency, save.Ftue);
        (m_FtueMC, m_UserMC) = (Mediators.GetMC<FtueManagementMC>(), Mediators.GetMC<UserManagementMC>());
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        LoadDataSubController(
            new SkillSubController(m_Skill, canOpenPSU: false, BaseStateType.NORMAL, isBasicState: true),
            m_View.SkillSubView
        );
        m_View.SkillBackgroundImage = m_SkillConfig.IconID;
        Init(0);
        // The hint on the upgrade button is for a user who has not upgraded any skill yet and
        // whose tokens and jokers cover the price; UpgradeSkill clears it once an upgrade is
        // accepted.
        m_View.IsFtue =
            m_CanBeUpgraded && GameSave.GetGSH<GlobalGSH>().UserInfos.NbSkillsUpgraded == 0 && CoversFirstUpgrade();
        m_View.SkillCurrencyButton.OnClicked += UpgradeSkill;
        m_Tokens = m_Currency.Get(CurrencyType.SKILL, m_Skill.Id);
        m_Tokens?.OnAmountChange += Init;
        m_View.OnBackgroundClicked.AddListener(CloseAndTryInterstitial);
        m_View.OnSkillFavourableTooltipButtonClicked.AddListener(OpenFavourableContextTooltip);
        m_View.OnSkillDescriptionButtonClicked.AddListener(OpenFavourableContextTooltip);
        base.OnViewReady();
    }

    public override void Destroy()
    {
        m_Tokens?.OnAmountChange -= Init;
        // The view can still be null if the controller is destroyed before it was opened.
        if (m_View is not null)
            m_View.SkillCurrencyButton.OnClicked -= UpgradeSkill;
        base.Destroy();
    }

    /// <summary>The close button, the back key and the dim around the popup.</summary>
    public override void OnClose() => CloseAndTryInterstitial();

    public void CloseAndTryInterstitial()
    {
        // Without focus, as when another screen lies on top, a press neither asks for an ad nor
        // closes the popup.
        if (!HasFocus)
            return;
        Mediators.GetMC<ServicesMC>().OnAskShowInterstitial?.Invoke(AdPlacement.INT_SkillDetail);
        Close(this);
    }

    /// <summary>
    /// Closes at once, with no focus test and no request for an ad.
    /// </summary>
    public void ClosePopup() => Close(this, immediate: true);

    /// <summary>Brings the popup up to date. The argument is not read.</summary>
    public void Init(double amount)
    {
        // During an upgrade the token amount can change and call this method; returning here keeps
        // the old level and values on show until the cut-scene has closed. The view is tested too,
        // as an amount may change after it is gone.
        if (m_LaunchingUpgradePopup || !m_View.IsAlive())
            return;
        var level = m_Skill.Level;
        m_View.CanBeUpgraded = m_CanBeUpgraded;
        m_View.SkillType = m_Skill.Type;
        m_View.SkillTier = m_SkillConfig.Tier;
        m_View.SkillName = m_SkillConfig.Name;
        m_View.DescribeSkill(m_SkillConfig, level);
        if (m_Skill.Type != SkillType.Passive)
        {
            // Cooldown is the mana needed divided by the mana generated, so 30 at a rate of 4
            // gives 7.5. Holding the rate as a float keeps the fraction. Passive skills are left
            // out and get no cooldown text.
            float mana = Config.GetCH<MatchCH>().ManaPointGeneration;
            m_View.SetSkillCooldownDescription(
                m_SkillConfig.GetMaxMana(level) / mana,
                m_SkillConfig.GetMaxMana(level + 1) / mana
            );
        }
        m_View.SetSkillValue(m_SkillConfig.GetScalableValue(level), m_SkillConfig.ValueFormatKey);
        if (
            m_Skill.Type == SkillType.Attack
            && m_FtueMC.IsContentAvailable(ContentAvailabilityTypes.FavourableContextsTooltip)
        )
        {
            // The button appears for attack skills once that content is available; its pointer is
            // added only until the tooltip has been opened for the first time, which the save
            // remembers.
            m_View.DisplayFavourableTooltip = true;
            m_View.DisplayFavourableTooltipFtue = !m_FtueData.FtueFavourableContextTooltipDisplayed;
        }
        var button = m_View.SkillCurrencyButton;
        // The number of costs is also the top level: with 10 entries, level 9 can still be raised
        // and level 10 cannot. Returning early keeps the code below from asking for the value and
        // price of a level past the end.
        if (level >= m_SkillConfig.UpgradeCostPerLevel.Count)
        {
            button.SetupCurrencyButton(
                m_SkillConfig.IconID,
                enabled: false,
                hasEnoughCurrency: false,
                "SkillDetail_CurrencyButton_MaxLevel".Translate(),
                0,
                0
            );
            button.IsMaxLevel = m_View.IsMaxLevel = true;
            return;
        }
        m_View.SetNextSkillValue(m_SkillConfig.GetScalableValue(level + 1), m_SkillConfig.ValueFormatKey);
        // The price of leaving the current level. Only the skill's own tokens are compared with
        // it, and an exact match is enough: 20 held pays a price of 20.
        var price = m_SkillConfig.GetUpgradeCostByLevel(level);
        var held = m_Currency.GetAmount(CurrencyType.SKILL, m_Skill.Id);
        var enough = price <= held;
        button.SetupCurrencyButton(
            m_SkillConfig.IconID,
            enough,
            enough,
            "SkillDetail_CurrencyButton_Upgrade".Translate(level + 1),
            held,
            price
        );
        button.IsMaxLevel = m_View.IsMaxLevel = false;
    }

    public void UpgradeSkill(PriceClick click)
    {
        var (available, enough) = (click.IsEnabled, click.HasEnoughCurrency);
        if (m_LaunchingUpgradePopup || m_Player is null)
            return;
        // Set before the purchase is attempted, because spending tokens can raise OnAmountChange
        // and so call Init while the call below is still running. If the upgrade is refused, the
        // flag is lowered again so that the button keeps working.
        m_LaunchingUpgradePopup = true;
        if (
            Mediators
                .GetMC<PlayerManagementMC>()
                .UpgradeSkill(m_Player, m_Skill, available && enough, UpgradeSkillSuccessFeedback)
        )
            m_View.IsFtue = false;
        else
            m_LaunchingUpgradePopup = false;
    }

    /// <summary>Called as the upgrade's cut-scene closes.</summary>
    public void UpgradeSkillSuccessFeedback()
    {
        // The flag stays set on this path, so Init does not redraw a popup that is about to go.
        if (m_CloseAfterUpgrade)
        {
            Close(this);
            return;
        }
        // Lowered first, as Init returns without drawing while it is set.
        m_LaunchingUpgradePopup = false;
        Init(0);
    }

    public void OpenFavourableContextTooltip()
    {
        // Recorded before the tooltip opens, so the pointer is gone on return and Init does not
        // bring it back.
        m_FtueData.FtueFavourableContextTooltipDisplayed = true;
        m_View.DisplayFavourableTooltipFtue = false;
        GoTo(new SkillFavourabletooltipController(m_SkillConfig));
    }

    private bool CoversFirstUpgrade()
    {
        // Each amount is cut to a whole number before adding, so 4.9 tokens count as 4. Jokers are
        // looked up by the skill's tier, and a missing entry counts as 0: 12 tokens and 8 jokers
        // cover a price of 20.
        var tokens = (int)m_Currency.GetAmount(CurrencyType.SKILL, m_Skill.Id);
        var jokers = (int)(m_UserMC.GetJokerTokenDataUsingTier(m_SkillConfig.Tier)?.Amount ?? 0);
        return tokens + jokers >= (int)m_SkillConfig.GetUpgradeCostByLevel(m_Skill.Level);
    }
}
