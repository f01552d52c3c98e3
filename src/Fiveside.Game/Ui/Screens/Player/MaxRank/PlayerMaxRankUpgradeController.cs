/*
 * Drives the popup that sells extra maximum rank. PreOpenProcess loads the save, the currencies
 * and the player's configuration; OnViewReady then attaches the handlers and calls Init, which
 * sets the slider and makes the first Refresh. Refresh runs again on each slider move or gem
 * change and leaves the chosen ranks and their price in m_RankDifference and m_CostHc.
 * TryUpgradeMaxRank charges and applies exactly those two, so they must be current when the button
 * is pressed.
 */
namespace Fiveside.Game.Ui.Screens.Player.MaxRank;

/// <summary>Sells a player extra ranks of maximum rank for gems, as many as the slider asks, then celebrates them.</summary>
public sealed class PlayerMaxRankUpgradeController : BasicBehaviourController<PlayerMaxRankUpgradeView>
{
    private readonly PlayerSubGSH m_Player;
    private GlobalGSH m_GlobalData = null!;
    private CurrencyContainerSubGSH m_Currency = null!;
    private PlayerCH m_PlayerConfig = null!;
    /// <summary>
    /// Kept so that Destroy detaches from the same record that OnViewReady attached to; it may be
    /// null.
    /// </summary>
    private CurrencySubGSH? m_HcRecord;
    private int m_RankDifference;
    private int m_CostHc;
    private bool m_Bought;

    /// <param name="onClose">Called with false whenever the popup closes, and with true when the cut-scene after a purchase does.</param>
    public PlayerMaxRankUpgradeController(PlayerSubGSH player, Action<bool>? onClose)
    {
        (m_Player, OnClosed) = (player, onClose);
        RouteLayerType = Route.OverHidden;
    }

    public Action<bool>? OnClosed { get; }

    /// <summary>The ranks that a purchase now would add, and what it would cost in gems.</summary>
    public (int Ranks, int Price) Offer => (m_RankDifference, m_CostHc);

    private BoonSubGSH? Discount => m_GlobalData.User.ClubBuilding.GetBoon(BoonType.MPRUCostReduction);

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_GlobalData = GameSave.GetGSH<GlobalGSH>();
        m_Currency = m_GlobalData.User.Currency;
        m_PlayerConfig = m_Player.PlayerConfig;
        Services.Get<AnalyticsTP>().EventMPRUScreenDisplayed(m_Player.Potential, m_Player.MaxRank, m_Player.MaxRank);
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        m_View.OnBackgroundButtonClick.AddListener(ClosePopupAndTryInterstitial);
        m_View.Slider.Changed.AddListener(RefreshSlider);
        m_HcRecord = m_Currency.Get(CurrencyType.HC);
        m_HcRecord?.OnAmountChange += RefreshCurrentHC;
        m_View.CurrencyButton.OnClicked = TryUpgradeMaxRank;
        m_View.OnTooltipLaunched += FillTooltip;
        Init();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        m_HcRecord?.OnAmountChange -= RefreshCurrentHC;
        m_View?.OnTooltipLaunched -= FillTooltip;
        base.Destroy();
    }

    /// <summary>The close button and the back key.</summary>
    public override void OnClose() => ClosePopupAndTryInterstitial();

    public void RefreshSlider(float value) => Refresh();

    public void RefreshCurrentHC(double amount) => Refresh();

    public void Refresh()
    {
        var max = m_PlayerConfig.MaxRank;
        // The purchase raises the maximum rank, so it is the maximum rank that must stay within the table.
        var current = m_Player.MaxRank;
        // Held at zero, so a maximum rank already above the table offers nothing and not a
        // negative number.
        var left = Math.Max(max - current, 0);
        m_View.SetSliderRange(left);
        // With a table of 20 and a maximum rank of 15, five are left: the slider at 3 gives 18,
        // and at 5 gives 20 and the maximum badge. With none left the slider still stands at 1 or
        // more, so next passes the table and is brought back to current below, leaving a
        // difference of 0 and a disabled button.
        var next = current + (int)m_View.Slider.Value;
        m_View.IsMax = next >= max;
        if (next >= max)
        {
            // Set without notifying, since Changed would call Refresh again from inside itself.
            m_View.Slider.SetWithoutNotify(left);
            next = current + left;
        }
        m_RankDifference = next - current;
        m_View.SetRanks(current, next);

        m_CostHc = Price(m_RankDifference).Paid;
        // The test avoids dividing by zero when no rank is left. 100 gems for 3 ranks show as
        // 33.3.
        m_View.CostPerRankValue =
            m_RankDifference > 0 ? MathF.Round(m_CostHc / (float)m_RankDifference, 1, MidpointRounding.ToEven) : 0;
        m_View.CurrencyButton.SetupCurrencyButton(
            enabled: m_RankDifference > 0,
            m_CostHc <= m_Currency.GetAmount(CurrencyType.HC),
            "PlayerMaxRankUpgrade_Button".Translate(),
            $"{m_CostHc}"
        );
    }

    public void FillTooltip(List<MainTooltipAppearance> appearances)
    {
        // The tooltip gets the saving: 100 listed and 80 paid give 20.
        var (listed, paid) = Price(m_RankDifference);
        Mediators.GetMC<TooltipFillerMC>().FillMaxRankUpgradeAppearance(appearances[0], listed - paid);
    }

    public void TryUpgradeMaxRank(PriceClick click)
    {
        var (enabled, enoughCurrency) = click;
        if (!enabled || m_Bought || m_RankDifference < 1)
            return;
        // The spending comes before the rank is raised, so a Refresh set off by the gem change
        // still counts from the old maximum rank. If TrySpend refuses, nothing has been changed
        // yet.
        if (!enoughCurrency || !m_Currency.TrySpend(CurrencyType.HC, m_CostHc))
        {
            GoTo(new NotEnoughCurrencyController(ShopTriggerSource.NotEnoughHC_PRU, CurrencyType.HC));
            return;
        }
        m_Bought = true;
        // Read before BaseMaxRank is raised, because the cut-scene shows both the old and the new
        // rank.
        var old = m_Player.MaxRank;
        GoTo(new MPRUCutsceneController(m_Player, old, old + m_RankDifference, OnClosed));
        m_Player.BaseMaxRank += m_RankDifference;
        Mediators
            .GetMC<PlayerManagementMC>()
            .SetNarrationSelectionLastPlayer(NarrationLastPlayerType.MPRU, m_Player.Position);
        Mediators.GetMC<ClubManagementMC>().GenerateReplacementPlayers(m_Player);
        Mediators.GetMC<UserManagementMC>().Save(true);
        OnClosed?.Invoke(false);
        Close(this);

        var analytics = Services.Get<AnalyticsTP>();
        // MaxRank has been raised by now, so the old value is found by subtracting the ranks
        // bought.
        analytics.EventMaxPlayerRankUpgraded(m_Player.Potential, m_Player.MaxRank - m_RankDifference, m_Player.MaxRank);
        analytics.CurrencySpent(CurrencyType.HC, nameof(CurrencyItemId.MPRU), m_CostHc);
    }

    public void ClosePopupAndTryInterstitial()
    {
        // After a purchase the popup has closed itself, so a late press must neither report the
        // close again nor ask for an interstitial.
        if (!HasFocus || m_Bought)
            return;
        OnClosed?.Invoke(false);
        Mediators.GetMC<ServicesMC>().OnAskShowInterstitial?.Invoke(AdPlacement.INT_MPRU);
        Close(this);
    }

    /// <summary>Not bound to anything: a close without the interstitial request.</summary>
    public void ClosePopup()
    {
        OnClosed?.Invoke(false);
        Close(this);
    }

    private void Init()
    {
        // Without the boon the comparison with null is false; level 1 shows no discount either,
        // level 2 and up do.
        m_View.HCCostAnimatorIsActive = Discount?.Level > 1;
        LoadDataSubController(
            new PlayerCardSubController(m_Player, PlayerCardState.maxRankUpgrade, isSpecialOffer: false),
            m_View.PlayerCardSubView
        );
        // The range goes first, so that the default value is set against the ranks really left.
        // Setting it silently raises no Changed, hence the explicit Refresh.
        m_View.SetSliderRange(Math.Max(m_PlayerConfig.MaxRank - m_Player.MaxRank, 0));
        m_View.Slider.SetWithoutNotify(m_PlayerConfig.MPRUDefaultValue);
        Refresh();
    }

    private (int Listed, int Paid) Price(int ranks) =>
        Mediators.GetMC<PlayerManagementMC>().GetMaxRankUpgradePrice(m_Player, ranks);
}
