/*
 * Adapts the shared upgrade panel to buildings. RefreshUpgrade fills in the required buildings,
 * the lesson's arrow and the button's texts around the base class's own refresh, and
 * UpdateBuilding swaps the building under a panel that stays loaded. Taps on boons or on a
 * required building leave as requests through ClubMapMC.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.Panels;

/// <summary>The upgrade panel of a building: the buildings it waits for, its texts, and the first lesson's hint.</summary>
public sealed class BuildingUpgradeSubController(BuildingSubGSH upgrade)
    : UpgradeSubController<BuildingSubGSH, BuildingSubCH, BuildingUpgradeSubView>(upgrade)
{
    public override void OnViewReady()
    {
        m_View.OnOpenUpgradesButtonClicked.AddListener(OpenBoons);
        // The lambda reads the field at each call, so it follows UpdateBuilding to the new
        // building without being set again.
        m_View.Elapsed = () => m_UpgradeGsh.RemainingTimeDelta;
        base.OnViewReady();
    }

    public override void Destroy()
    {
        if (m_View is { } view)
        {
            view.OnOpenUpgradesButtonClicked.RemoveListener(OpenBoons);
            view.Elapsed = null;
        }
        base.Destroy();
    }

    /// <summary>Shows another building without rebuilding the panel.</summary>
    public void UpdateBuilding(BuildingSubGSH building)
    {
        // Listeners come off while the field still holds the old building and go back on once it
        // holds the new one; swapping this order would leave them on the wrong building.
        RemoveListeners();
        m_UpgradeGsh = building;
        // The video takes off time from the building shown, and offers what that building's wait allows.
        m_RvAdsSubController?.UpdateTimer(building);
        AddListeners();
        RefreshUpgrade();
        RefreshCountdownTimer();
    }

    public override void RefreshUpgrade()
    {
        var (type, level) = (m_UpgradeGsh.Type, m_UpgradeLevel);
        // Past the last level nothing is waited for.
        if (level < UpgradeConfig.MaxLevel)
            m_View.SetupRequiredBuildings(
                m_ClubMapMC.GetMissingBuildingRequirements(m_UpgradeGsh, level),
                OpenBuildingPopup
            );
        base.RefreshUpgrade();
        // The arrow needs all three: the headquarters, an upgrade that can be bought now, and a
        // lesson not yet completed.
        m_View.DisplayFtueArrow =
            type == BuildingType.HQ && m_UpgradeGsh.CanBePurchase && !m_GlobalGSH.Ftue.FtueClubBuildingHqCompleted;
        m_View.SetUpgrade(type, level);
        m_View.UpgradeButton?.CurrencyIcon = $"CurrencyIcon_{GetBuildCostCurrency()}";
        // The title names the level to be reached, so a building at level 2 offers 3.
        m_View.UpgradeButton?.Title = "ClubBuilding_Upgrade".Translate(level + 1);
    }

    public override void StartUpgrade()
    {
        Analytics.EventStartBuildingUpgrade(m_UpgradeGsh.Type);
        base.StartUpgrade();
    }

    public override void PlayUpgradeSfx() => Sounds?.PlaySfx(KeySounds.Building_Upgrade_Launch);

    public override void ReduceCoolDown(PriceClick click)
    {
        // Reported only when the click can be paid for and the upgrade may finish, and tested
        // before the base call acts on the timer.
        if (click.HasEnoughCurrency && MayFinish())
            Analytics.EventBuildingUpgradeShortened_HC();
        base.ReduceCoolDown(click);
    }

    public override void ReduceTimer()
    {
        // A video costs no currency, so only MayFinish is tested here.
        if (MayFinish())
            Analytics.EventBuildingUpgradeShortened_RV();
        base.ReduceTimer();
    }

    private void OpenBoons() => m_ClubMapMC.OnOpenBoonsRequired?.Invoke(m_UpgradeGsh);

    private void OpenBuildingPopup(BuildingType type)
    {
        // A required building that the save lacks opens nothing.
        if (m_GlobalGSH.User.ClubBuilding.GetBuilding(type) is { } building)
            m_ClubMapMC.OnOpenBuildingRequired?.Invoke(building);
    }
}
