namespace Fiveside.Game.Data.Config.Buildings;

/// <summary>The level tables of a building or a boon. Levels outside a table read its nearest end.</summary>
public class UpgradeSubCH(UpgradeSubCHData data, GlobalDataManager.DataContext context, ClubBuildingCH main)
    : ModelSubCH<UpgradeSubCHData, ClubBuildingCH>(data, context, main)
{
    public int Id => Data.m_Id;
    public int MaxLevel => Data.m_MaxLevelNumber;
    public int MinLevel => Data.m_MinLevelNumber;
    public int DisplayOrder => Data.m_DisplayOrder;

    public float GetValue(int currentLevel) => Data.m_Value.AtClamped(currentLevel - MinLevel);

    public double GetUpgradeCost(int currentLevel) => Data.m_UpgradeCost.AtClamped(currentLevel - MinLevel);

    public int GetUpgradeDuration(int currentLevel) => Data.m_UpgradeTime.AtClamped(currentLevel - MinLevel);

    public CurrencyType GetUpgradeCurrency(int currentLevel) => Data.m_CurrencyIds.AtClamped(currentLevel - MinLevel);
}

/// <summary>Parallel tables whose first entry is for the minimum level.</summary>
public class UpgradeSubCHData
{
    public int m_Id;
    public int m_MaxLevelNumber;
    public int m_MinLevelNumber;
    public int m_DisplayOrder;
    public List<float> m_Value = [];
    public List<CurrencyType> m_CurrencyIds = [];

    /// <summary>The price of leaving each level.</summary>
    public List<double> m_UpgradeCost = [];

    /// <summary>In seconds. For a craft boon, the time of one craft.</summary>
    public List<int> m_UpgradeTime = [];
}
