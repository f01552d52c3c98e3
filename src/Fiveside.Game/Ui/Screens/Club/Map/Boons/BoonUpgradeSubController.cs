/*
 * Drives the panel on which a boon is upgraded, adding to the shared upgrade flow a building's
 * limit on upgrades at once, tutorial bubbles, analytics and links back to the map. OnViewReady
 * connects the view's taps and the map's refresh event, and Destroy disconnects them.
 * RefreshUpgrade is the centre: the base class refreshes first, then this class may replace the
 * state and fills the view from the save. After the parameterless constructor, Data must be set
 * before any of this runs.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.Boons;

/// <summary>The upgrade panel of a boon, as a cell of its building's list or alone in a quick-access popup.</summary>
public sealed class BoonUpgradeSubController
    : UpgradeSubController<BoonSubGSH, BoonSubCH, BoonUpgradeSubView>,
        ISubControllerListElement<BoonSubGSH>
{
    /// <summary>For a cell of a list, which then sets <see cref="Data"/>.</summary>
    public BoonUpgradeSubController()
        : base(null!) => ViewID = "BoonUpgradeSubView";

    public BoonUpgradeSubController(BoonSubGSH upgrade)
        : base(upgrade) => ViewID = "BoonUpgradeSubView";

    public BoonSubGSH Data
    {
        get => m_UpgradeGsh;
        set => m_UpgradeGsh = value;
    }

    /// <summary>
    /// Looked up at each use from the boon's BuildingId, so it follows Data; the building is taken
    /// to exist, as the callers don't check for null.
    /// </summary>
    private BuildingSubGSH Building => m_UserSubGSH.ClubBuilding.GetBuilding(m_UpgradeGsh.UpgradeConfig.BuildingId)!;
    private FtueSubGSH Ftue => m_GlobalGSH.Ftue;

    public override void OnViewReady()
    {
        m_View.SetupTooltip();
        m_View.BuildingButtonClick.AddListener(OpenBuilding);
        m_View.SeeUpgradeButtonClick.AddListener(OpenBuilding);
        m_ClubMapMC.OnRefreshBoonLayout += RefreshUpgrade;
        m_View.OnScroll += AskScroll;
        m_View.Elapsed = () => m_UpgradeGsh.RemainingTimeDelta;
        base.OnViewReady();
    }

    public override void Destroy()
    {
        // The null checks here and below let Destroy run when the view or the map mediator was
        // never set.
        if (m_View is { } view)
        {
            view.BuildingButtonClick.RemoveListener(OpenBuilding);
            view.SeeUpgradeButtonClick.RemoveListener(OpenBuilding);
            view.OnScroll -= AskScroll;
            view.Elapsed = null;
            view.ClearUpgradingBoons();
        }
        m_ClubMapMC?.OnRefreshBoonLayout -= RefreshUpgrade;
        base.Destroy();
    }

    public override void RefreshUpgrade()
    {
        if (m_View is null || m_IsClosing)
            return;
        base.RefreshUpgrade();
        var (building, level, config) = (Building, m_UpgradeLevel, m_UpgradeGsh.UpgradeConfig);
        // The limit replaces just the two states that would offer a purchase. A boon that is
        // running, lacks its building level or is at its maximum keeps its state even when the
        // building is full.
        if (
            m_UpgradeState is UpgradeState.Upgradable or UpgradeState.Not_Enough_Currencies
            && m_UpgradeGsh.MaxBoonUpgradingReached
        )
        {
            m_UpgradeState = UpgradeState.Max_Boon_Upgrading;
            m_View.SetUpgradingBoon(building.GetBoons().FindAll(boon => !boon.IsOver));
            m_View.UpgradeState = m_UpgradeState;
        }
        else
            m_View.ClearUpgradingBoons();
        // The first upgrade's bubble speaks of its timer, and goes with it.
        if (m_UpgradeState != UpgradeState.Upgrading)
            m_View.RetrocompTooltip.HideTooltip();
        m_View.DisplayFtueArrow =
            m_ClubMapMC.ShouldDisplayFtueBoon(out _, out var hinted) && hinted == m_UpgradeGsh.Type;
        // At level 3 the view gets the values of levels 4 and 3. At the maximum, level + 1 is
        // still asked for, but SetUpgrade then shows the current value.
        m_View.SetUpgrade(
            m_UpgradeGsh.Type,
            config.GetDisplayValue(level + 1),
            config.GetDisplayValue(level),
            level >= config.MaxLevel
        );
        m_View.SetBuildingLevel(building.Type, building.Level, config.GetRequiredBuildingLevel(level));
        m_View.CostIcon = GetBuildCostCurrency();
        m_View.UpgradeButton?.CurrencyIcon = $"CurrencyIcon_{GetBuildCostCurrency()}";
        m_View.RebuildLayout();
    }

    /// <summary>
    /// Each of the two building types with a tutorial flag shows the timer's bubble once: the flag
    /// is set along with it, so later upgrades skip it.
    /// </summary>
    public override void StartUpgrade()
    {
        var building = m_UpgradeGsh.UpgradeConfig.BuildingId;
        if (building == BuildingType.LongTerm && !Ftue.FtueClubBuildingBusinessBoonCompleted)
        {
            m_View.RetrocompTooltip.ShowTooltip(1, false);
            Ftue.FtueClubBuildingBusinessBoonCompleted = true;
        }
        if (building == BuildingType.Match && !Ftue.FtueClubBuildingMatchBoonCompleted)
        {
            m_View.RetrocompTooltip.ShowTooltip(1, false);
            Ftue.FtueClubBuildingMatchBoonCompleted = true;
        }
        Analytics.EventStartBoonUpgrade(m_UpgradeGsh.Type);
        base.StartUpgrade();
    }

    public override void PlayUpgradeSfx() => Sounds?.PlaySfx(KeySounds.Boon_Upgrade_Launch);

    public override void ReduceCoolDown(PriceClick click)
    {
        // The event is sent when the click is paid for and MayFinish agrees; the base call gets
        // the click either way.
        if (click.HasEnoughCurrency && MayFinish())
            Analytics.EventBoonUpgradeShortened_HC();
        base.ReduceCoolDown(click);
    }

    public override void ReduceTimer()
    {
        if (MayFinish())
            Analytics.EventBoonUpgradeShortened_RV();
        base.ReduceTimer();
    }

    /// <summary>A boon also waits while its building runs as many boon upgrades as it may.</summary>
    protected override bool MayStartUpgrade(double cost) =>
        base.MayStartUpgrade(cost) && !m_UpgradeGsh.MaxBoonUpgradingReached;

    private void OpenBuilding() => m_ClubMapMC.OnOpenBuildingRequired?.Invoke(Building);

    private void AskScroll(BoonType type) => m_ClubMapMC.OnScroll?.Invoke(type);
}
