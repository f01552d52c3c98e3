/*
 * Decides when a building can be upgraded, from the levels of other buildings and the timers of
 * its own boons. It also relays the start and end of its boons' upgrades as its own events, so a
 * listener needs to watch only the building.
 */
namespace Fiveside.Game.Data.Save.Buildings;

/// <summary>A building of the club map. It cannot be upgraded while one of its boons is.</summary>
public sealed class BuildingSubGSH(BuildingSubGSHData data, DataContext context, GlobalGSH mainHandler)
    : UpgradeSubGSH<BuildingSubCH>(data, context, mainHandler)
{
    public event Action? OnBoonStartTimer;
    public event Action? OnBoonUpgradeDone;

    public new BuildingType Type => (BuildingType)Data.m_Type;

    public bool IsEnabled =>
        Type switch
        {
            BuildingType.Cosmetics => false,
            BuildingType.HQ => true,
            _ => MainHandler.Ftue.FtueClubBuildingHqCompleted,
        };

    public override bool MeetRequirement => MeetRequirementLevel(Level);
    public override bool UpgradeAvailable => GetBoons().TrueForAll(boon => boon.IsOver);

    /// <summary>
    /// Builds a new list on each call. Configured boons without a handler are dropped, as are
    /// inactive ones, so neither can block the building's upgrade.
    /// </summary>
    public List<BoonSubGSH> GetBoons() =>
        [
            .. UpgradeConfig
                .BoonIds.Select(ClubBuilding.GetBoon)
                .OfType<BoonSubGSH>()
                .Where(boon => boon.UpgradeConfig.IsActive),
        ];

    /// <summary>Whether the other buildings stand high enough for this one to leave <paramref name="level"/>.</summary>
    public bool MeetRequirementLevel(int level)
    {
        if (level < 1)
        {
            Log.Error($"Building> error: level should not be < 1 ({level})");
            return true;
        }
        // Levels past the end of a list reuse its last entry. With required levels [1, 3, 5],
        // leaving level 2 asks for 3 and leaving level 7 asks for 5. A building with no
        // requirements passes.
        return UpgradeConfig.RequiredBuildingLevelID.All(required =>
            ClubBuilding.RequireBuilding(required.m_BuildingID).Level
            >= required.m_RequiredLevels[Math.Min(level, required.m_RequiredLevels.Count) - 1]
        );
    }

    /// <summary>
    /// The boons must have their handlers by now, since a missing one is silently skipped.
    /// RemoveListeners asks GetBoons again and relies on getting the same boons.
    /// </summary>
    public override void AddListeners()
    {
        base.AddListeners();
        foreach (var boon in GetBoons())
        {
            boon.OnStartTimer += BoonStartTimer;
            boon.OnUpgradeDone += BoonUpgradeDone;
        }
    }

    public override void RemoveListeners()
    {
        base.RemoveListeners();
        foreach (var boon in GetBoons())
        {
            boon.OnStartTimer -= BoonStartTimer;
            boon.OnUpgradeDone -= BoonUpgradeDone;
        }
    }

    public void BoonStartTimer() => OnBoonStartTimer?.Invoke();

    public void BoonUpgradeDone() => OnBoonUpgradeDone?.Invoke();
}
