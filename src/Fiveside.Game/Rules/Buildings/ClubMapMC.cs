/*
 * Ties building and boon upgrades to the club rank, narration, tutorial hints and badge counts.
 * Initialize hooks the upgrade events: the income boon's level drives UpdateClubRank, an HQ
 * level-up may complete the HQ tutorial step, and boon changes raise OnRefreshBoonLayout for the
 * views. It must run once, as a second run would subscribe the handlers again.
 * CheckBuildingUpgrade narrates finished upgrades and marks them as seen, while the hint and badge
 * methods only read the state.
 */
namespace Fiveside.Game.Rules.Buildings;

/// <summary>The club-level rules around buildings and boons: the club rank, their stories, hints and badges.</summary>
public sealed partial class ClubMapMC : MediatorController
{
    private const int FirstUpgradeLevel = 2;

    private readonly GlobalGSH m_GlobalGSH;

    public ClubMapMC(ContextMC context)
        : base(context)
    {
        GUIName = "Club Buildings";
        ExecutionOrder = (int)MCExecutionOrderType.clubBuildings;
        m_GlobalGSH = GameSave.GetGSH<GlobalGSH>();
    }

    /// <summary>A boon started or finished an upgrade.</summary>
    public event Action? OnRefreshBoonLayout;

    // The club map's panels talk to each other through these.
    public Action? OnCloseInterfaceRequired { get; set; }
    public Action<BuildingSubGSH>? OnOpenBuildingRequired { get; set; }
    public Action<BuildingSubGSH>? OnOpenBoonsRequired { get; set; }
    public Action? OnNeedToRefreshBadge { get; set; }
    public Action? OnFooterButtonClick { get; set; }
    public Action<BoonType>? OnScroll { get; set; }
    public Action<bool>? OnOpenCloseMap { get; set; }

    public List<BuildingSubGSH> Buildings => Grounds.m_BuildingHandlers;
    public List<BoonSubGSH> Boons => Grounds.m_BoonHandlers;

    private ClubBuildingSubGSH Grounds => m_GlobalGSH.User.ClubBuilding;
    private FtueSubGSH Ftue => m_GlobalGSH.Ftue;
    private BuildingSubGSH Headquarters => Building(BuildingType.HQ);
    /// <summary>
    /// This boon must exist: its level event is hooked in Initialize without a null check.
    /// </summary>
    private BoonSubGSH RankBoon => Grounds.GetBoon(BoonType.SCMultiplicator)!;
    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();

    public override void Initialize()
    {
        base.Initialize();
        RankBoon.OnLevelUpdate += UpdateClubRank;
        // Hooked only while the tutorial step is open; the handler removes itself once the step is
        // done.
        if (!Ftue.FtueClubBuildingHqCompleted)
            Headquarters.OnLevelUpdate += ValidateClubBuildingHqFtue;
        foreach (var boon in Boons)
        {
            boon.OnUpgradeDone += RefreshBoonLayout;
            boon.OnStartTimer += RefreshBoonLayout;
        }
        Grounds.OnBasketBallTalentBoonUpgraded += UpdateDisplayedValue;
    }

    public override void Update(double deltaTime)
    {
        Grounds.Tick();
        base.Update(deltaTime);
    }

    /// <summary>The club's rank follows the income boon, and each new rank pays a bonus.</summary>
    public void UpdateClubRank()
    {
        var rank = RankBoon.Level;
        // The rank never goes down and an unchanged one pays nothing: at club number 3, only boon
        // level 4 or more goes on.
        if (m_GlobalGSH.SelectedClubNumber >= rank)
            return;
        m_GlobalGSH.UpgradeClubRank(rank);
        Services.Get<AnalyticsTP>().EventPULUUnlocked(rank);
        // Terms are read for the new rank alone, so a jump from 3 to 5 pays the bonus of rank 5.
        var terms = Config.GetCH<ClubCH>().GetSpecsByClubRank(rank);
        m_GlobalGSH.User.Currency.Add(CurrencyType.HC, terms.PrestigeHCBonus);
        if (!m_GlobalGSH.User.IsVip)
            return;
        UserMC.GiveVipKeys(terms);
        UserMC.Save(true);
    }

    public void UpdateDisplayedValue() => Mediators.GetMC<ClubManagementMC>().UpdateUserClubDisplayedValue();

    /// <summary>The buildings that must grow before this one can, with the level each needs.</summary>
    public List<(BuildingType Type, int Level)> GetMissingBuildingRequirements(
        BuildingSubGSH building,
        int currentLevel
    ) =>
        [
            .. building
                .UpgradeConfig.RequiredBuildingLevelID.Select(need =>
                    (Type: need.m_BuildingID, Level: need.m_RequiredLevels.AtClamped(currentLevel - 1))
                )
                .Where(need => Building(need.Type).Level < need.Level)
                .OrderBy(need => need.Type),
        ];

    public void CheckNarrationScreen() => CheckBuildingUpgrade();

    /// <summary>Tells the stories of the building upgrades that the user has not seen yet.</summary>
    public void CheckBuildingUpgrade()
    {
        // Cosmetics are left out, so they neither tell a story nor hold back those about all
        // buildings.
        var buildings = Buildings.FindAll(building => building.Type != BuildingType.Cosmetics);
        var news = buildings.FindAll(building => !building.HasSeenUpgradeDone);
        if (news.Count == 0)
            return;
        // Marked before any story starts, so a check made in the meantime does not tell them
        // again.
        foreach (var building in news)
            building.HasSeenUpgradeDone = true;
        if (news.Contains(Headquarters))
            CelebrateHeadquarters();
        // True when the last building reaches level 2: levels 2, 3, 2 with a new one at 2 pass,
        // but 2, 3, 3 with only a level 3 new do not.
        if (
            buildings.Min(building => building.Level) == FirstUpgradeLevel
            && news.Exists(building => building.Level == FirstUpgradeLevel)
        )
            Narrate(NarrationEventType.AllBuildingUpgradedOnce);
        if (news.Exists(IsAtMax))
            Narrate(NarrationEventType.BuildingUpgradedMax);
        // The upgrade that completes the set tells this story on top of the one above.
        if (buildings.TrueForAll(IsAtMax))
            Narrate(NarrationEventType.AllBuildingUpgradedMax);
    }

    public bool ShouldDisplayFtueBuilding() =>
        !Ftue.FtueClubBuildingHqCompleted && Headquarters is { CanBePurchase: true, Duration: <= 0 };

    /// <summary>Whether a hand should point at a boon, and at which.</summary>
    public bool ShouldDisplayFtueBoon(out BuildingType buildingType, out BoonType boonType)
    {
        (buildingType, boonType) = (BuildingType.HQ, BoonType.SCMultiplicator);
        // The income boon goes first, whatever the tutorial flags say, and its pair is already in
        // the out values.
        if (RankBoon.IsOver && CanBuy(RankBoon))
            return true;
        // The LongTerm lesson is tried first, and the Match one only if that is completed or has
        // no boon to offer.
        var lesson = Ftue.FtueClubBuildingBusinessBoonCompleted ? null : FirstBoonToTry(BuildingType.LongTerm);
        lesson ??= Ftue.FtueClubBuildingMatchBoonCompleted ? null : FirstBoonToTry(BuildingType.Match);
        (buildingType, boonType) = lesson ?? (buildingType, boonType);
        // On false the out values still hold the HQ pair, which is then no hint.
        return lesson is not null;
    }

    public int GetHomeBadgeCount()
    {
        // Until HQ reaches level 2 nothing else is counted, so the badge shows 0 or 1.
        if (Headquarters.Level < FirstUpgradeLevel)
            return Headquarters.IsOver ? 1 : 0;
        // Craft is left out of this total, though the per-type counts below still include it when
        // asked for.
        return Buildings.Count(building =>
                building.Type is not (BuildingType.Craft or BuildingType.Cosmetics) && IsNews(building)
            ) + Boons.Count(boon => boon.UpgradeConfig.BuildingId != BuildingType.Craft && IsNews(boon));
    }

    public int GetBuildingBadgeCount(BuildingType type) =>
        Buildings.Count(building => building.Type == type && IsNews(building));

    public int GetBoonsBadgeCount(BuildingType type) =>
        Boons.Count(boon => boon.UpgradeConfig.BuildingId == type && IsNews(boon));

    public void ForceApplyBuildingLevel(BuildingType type, int level) => Building(type).Upgrade(level);

    /// <summary>
    /// Badges and boon hints share this test, so they agree on what can be bought.
    /// </summary>
    private static bool CanBuy<T>(UpgradeSubGSH<T> item)
        where T : UpgradeSubCH => item is { MeetRequirement: true, CanBePurchase: true, UpgradeAvailable: true };

    private static bool IsNews(BuildingSubGSH building) => !building.UpgradeHasBeenSeen && CanBuy(building);

    /// <summary>
    /// Unlike a building, a boon must also be active and have IsOver set.
    /// </summary>
    private static bool IsNews(BoonSubGSH boon) =>
        boon is { UpgradeHasBeenSeen: false, IsOver: true, UpgradeConfig.IsActive: true } && CanBuy(boon);

    private static bool IsAtMax(BuildingSubGSH building) => building.Level == building.UpgradeConfig.MaxLevel;

    private BuildingSubGSH Building(BuildingType type) => Grounds.GetBuilding(type)!;

    private void RefreshBoonLayout() => OnRefreshBoonLayout?.Invoke();

    private void Narrate(NarrationEventType story) =>
        Mediators.GetMC<NarrationManagementMC>().CheckNarrationScreen(story);

    private void CelebrateHeadquarters()
    {
        var isFirst = Headquarters.Level == FirstUpgradeLevel;
        // At the maximum level the story is left to the max-level ones in CheckBuildingUpgrade.
        if (!IsAtMax(Headquarters))
            Narrate(isFirst ? NarrationEventType.FirstHQUpgraded : NarrationEventType.HQUpgraded);
        if (isFirst)
            OnCloseInterfaceRequired?.Invoke();
    }

    private void ValidateClubBuildingHqFtue()
    {
        // A level-up short of the required level keeps the handler hooked, so the next one is
        // checked again.
        if (Ftue.FtueClubBuildingHqCompleted || Headquarters.Level < Config.GetCH<ClubBuildingCH>().FtueHqLevelRequired)
            return;
        Headquarters.OnLevelUpdate -= ValidateClubBuildingHqFtue;
        Ftue.FtueClubBuildingHqCompleted = true;
        UserMC.Save(true);
    }

    private (BuildingType, BoonType)? FirstBoonToTry(BuildingType type)
    {
        var building = Building(type);
        // Takes the first match in the order of Boons, not of the building's BoonIds.
        var boon = Boons.Find(boon =>
            boon is { Type: not BoonType.MaxPlayerRank_Legendary, UpgradeConfig.IsActive: true }
            && building.UpgradeConfig.BoonIds.Contains(boon.Type)
            && CanBuy(boon)
        );
        return boon is not null && building.IsEnabled ? (type, boon.Type) : null;
    }
}
