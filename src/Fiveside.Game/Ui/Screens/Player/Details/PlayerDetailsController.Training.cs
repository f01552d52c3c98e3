namespace Fiveside.Game.Ui.Screens.Player.Details;

public sealed partial class PlayerDetailsController
{
    private const int MaxMultiplier = 3;

    /// <summary>The most experience points that one press buys, by multiplier.</summary>
    private static readonly int[] s_MultiplierLimits = [1, 10, 100, 3000];

    private int m_Count;
    private double m_Cost;

    public void PurchaseBasicUpgrades(PriceClick click)
    {
        var (talentBefore, count) = (m_PlayerGsh.ActualBasketBallAttribute, m_Count);
        if (!m_PlayerManager.TryBasicUpgrade(m_PlayerGsh, m_Cost, count))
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
        m_Count = Math.Clamp(
            m_PlayerManager.GetNbBasicUpgradesPossible(m_PlayerGsh),
            1,
            s_MultiplierLimits[multiplier]
        );
        m_Cost = m_PlayerManager.GetPlayerXNextBasicUpgradesCosts(m_PlayerGsh, m_Count);
        m_View.ActiveXpAnimator(multiplier);
        RefreshBasicUpgradeButton();
    }

    private void RefreshBasicUpgradeButton()
    {
        var enough = Wallet.CanSpend(CurrencyType.SC, m_Cost);
        m_View.XpUpgradeButton.SetupCurrencyButton(
            enabled: enough || m_FtueMC.IsContentAvailable(ContentAvailabilityTypes.ShopAvailable),
            enough,
            "BasicUpgrade_TrainBtn".Translate(m_Count),
            Price(m_Cost)
        );
    }
}
