namespace Fiveside.Game.Ui.Screens.Player.Details;

public sealed partial class PlayerDetailsController
{
    private const int MaxMultiplier = 3;

    /// <summary>The most experience points that one press buys, by multiplier.</summary>
    private static readonly int[] s_MultiplierLimits = [1, 10, 100, 3000];

    /// <summary>
    /// What a press must buy for its tab to stand in full colour, or all that the player can still take: max is whole
    /// whenever a point can be had.
    /// </summary>
    private static readonly int[] s_MultiplierFullCounts = [1, 10, 100, 1];

    private readonly bool[] m_MultipliersShort = new bool[s_MultiplierLimits.Length];

    /// <summary>What each multiplier buys now, and its price; the lit one's are what the train button buys.</summary>
    private readonly int[] m_MultiplierCounts = new int[s_MultiplierLimits.Length];
    private readonly double[] m_MultiplierCosts = new double[s_MultiplierLimits.Length];

    private int Multiplier => UserInfos.PlayerDetailMultiplierPreference;
    private int SelectedCount => m_MultiplierCounts[Multiplier];
    private double SelectedCost => m_MultiplierCosts[Multiplier];

    public void PurchaseBasicUpgrades(PriceClick click)
    {
        var (talentBefore, count) = (m_PlayerGsh.ActualBasketBallAttribute, SelectedCount);
        if (!m_PlayerManager.TryBasicUpgrade(m_PlayerGsh, SelectedCost, count))
        {
            GoTo(
                new NotEnoughCurrencyController(
                    ShopTriggerSource.NotEnoughSC_PlayerDetails_BasicUpgrade,
                    CurrencyType.SC
                )
            );
            return;
        }
        m_HasNotTrainOnce = false;
        if (IsDestroyed)
            return;
        RefreshFtueIndicators();
        m_View.ShowTraining(count, m_PlayerGsh.ActualBasketBallAttribute - talentBefore);
    }

    /// <param name="index">0 to 3, for x1, x10, x100 and max. The choice holds for every player, and is saved.</param>
    public void SetupTrainingMultiplier(int index)
    {
        UserInfos.PlayerDetailMultiplierPreference = index;
        if (index == MaxMultiplier)
            UserInfos.UserHasClickedOnMaxMultiplier = true;
        if (index > 0)
            UpdateTooltips();
        Services.Get<AnalyticsTP>().EventPlayerTrainingMultiplierChanged(index);
        RefreshMultipliers();
    }

    private void RefreshMultipliers()
    {
        ref var multiplier = ref UserInfos.PlayerDetailMultiplierPreference;
        if (multiplier is < 0 or > MaxMultiplier)
            multiplier = 0;
        var affordable = m_PlayerManager.GetNbBasicUpgradesPossible(m_PlayerGsh);
        // What the player could still take with money no object: a tab is short only where the wallet is what stops it.
        var left = Math.Max(1, m_PlayerManager.GetNbBasicUpgradesPossible(double.PositiveInfinity, m_PlayerGsh));
        foreach (var (index, limit) in s_MultiplierLimits.Index())
        {
            // Every multiplier buys at least one point, so that a press with too little opens the shop's offer.
            m_MultiplierCounts[index] = Math.Clamp(affordable, 1, limit);
            m_MultipliersShort[index] = affordable < Math.Min(s_MultiplierFullCounts[index], left);
            m_MultiplierCosts[index] = m_PlayerManager.GetPlayerXNextBasicUpgradesCosts(
                m_PlayerGsh,
                m_MultiplierCounts[index]
            );
        }
        m_View.SetMultipliersShort(m_MultipliersShort);
        m_View.ActiveXpAnimator(multiplier);
        RefreshBasicUpgradeButton();
    }

    private void RefreshBasicUpgradeButton()
    {
        var enough = Wallet.CanSpend(CurrencyType.SC, SelectedCost);
        m_View.XpUpgradeButton.SetupCurrencyButton(
            enabled: enough || m_FtueMC.IsContentAvailable(ContentAvailabilityTypes.ShopAvailable),
            enough,
            "BasicUpgrade_TrainBtn".Translate(SelectedCount),
            Price(SelectedCost)
        );
    }
}
