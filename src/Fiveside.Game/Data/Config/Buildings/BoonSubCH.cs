/*
 * Presents one boon's configuration on top of the common upgrade data, with typed versions of the
 * record and the ID. Its two level tables are indexed differently: the required building level by
 * the level itself, the display value by the distance from MinLevel.
 */
namespace Fiveside.Game.Data.Config.Buildings;

/// <summary>One boon.</summary>
public sealed class BoonSubCH(
    ClubBuildingBoonSubCHData data,
    GlobalDataManager.DataContext context,
    ClubBuildingCH main
) : UpgradeSubCH(data, context, main)
{
    /// <summary>
    /// Hides the base property to give the record its own type. The cast relies on the constructor,
    /// which accepts no other kind of record.
    /// </summary>
    public new ClubBuildingBoonSubCHData Data => (ClubBuildingBoonSubCHData)base.Data;
    public new BoonType Id => (BoonType)base.Id;
    public BuildingType BuildingId => Data.m_BuildingId;
    public List<int> RequiredBuildingLevel => Data.m_RequiredBuildingLevel;
    public bool IsActive => Data.m_IsActive;
    public int CraftItemRarityRequired => Data.m_CraftItemRarityRequired;
    public int CraftItemCost => Data.m_CraftItemCost;

    public int GetRequiredBuildingLevel(int currentLevel)
    {
        // A negative level is only logged. The lookup still goes ahead and is clamped to the first
        // entry.
        if (currentLevel < 0)
            Log.Error($"Boons > {Id} lv cannot be {currentLevel}: returning lv 1 instead");
        return RequiredBuildingLevel.AtClamped(currentLevel);
    }

    /// <summary>
    /// With a MinLevel of 1, level 3 reads entry 2. Levels outside the table are clamped to its
    /// ends.
    /// </summary>
    public float GetDisplayValue(int currentLevel) => Data.m_DisplayValue.AtClamped(currentLevel - MinLevel);
}

/// <summary>The record behind <see cref="BoonSubCH"/>.</summary>
public sealed class ClubBuildingBoonSubCHData : UpgradeSubCHData
{
    public BuildingType m_BuildingId;

    /// <summary>Indexed by the level itself, unlike the other tables.</summary>
    public List<int> m_RequiredBuildingLevel = [];
    public bool m_IsActive;
    public List<int> m_DisplayValue = [];
    public int m_CraftItemRarityRequired;
    public int m_CraftItemCost;
}
