namespace Fiveside.Game.Data.Save.Buildings;

/// <summary>The stored buildings, boons, craft queue and headquarters income. A generation date of 0 means never.</summary>
public sealed class ClubBuildingSubGSHData
{
    public List<BuildingSubGSHData> m_Buildings = [];
    public List<BoonSubGSHData> m_Boons = [];
    public List<CraftSubGSHData> m_Crafts = [];
    public long m_LastHCGenerationDate;
    public long m_LastCUPGenerationDate;
    public int m_HCAmount;
    public int m_CUPAmount;
}

/// <summary>A stored level, and the timer of the upgrade under way. The duration is 0 when none is.</summary>
public abstract class UpgradeSubGSHData(long dateStart, long duration, int level) : TimerData(dateStart, duration)
{
    public int m_Type;
    public int m_Level = level;
    public bool m_HasSeenUpgradeDone = true;
    public bool m_UpgradeHasBeenSeen;
}

/// <summary>A building, as stored.</summary>
public sealed class BuildingSubGSHData(long dateStart, long duration, int level)
    : UpgradeSubGSHData(dateStart, duration, level)
{
    public BuildingSubGSHData()
        : this(0, 0, 0) { }
}

/// <summary>A boon, as stored.</summary>
public sealed class BoonSubGSHData(long dateStart, long duration, int level)
    : UpgradeSubGSHData(dateStart, duration, level)
{
    public BoonSubGSHData()
        : this(0, 0, 0) { }
}
