namespace Fiveside.Game.Data.Config.Chests;

/// <summary>One chest.</summary>
public sealed class ChestSubCH(ChestSubCHData data, GlobalDataManager.DataContext context, ChestGenerationCH main)
    : ModelSubCH<ChestSubCHData, ChestGenerationCH>(data, context, main)
{
    public string ChestId => Data.m_ChestId;
    public string Icon => Data.m_Icon;
    public int ChestKeyId => Data.m_ChestKeyId;
    public int ChestKeyOrder => Data.m_ChestKeyOrder;
    public int UnlockTime => Data.m_UnlockTime;
    public List<int> Quantities => Data.m_Quantities;
    public List<int> Weights => Data.m_Weights;
    public List<int> Ids => Data.m_Ids;
    public List<int> PickabilityPriorities => Data.m_PickabilityPriorities;
    public List<int> DisplayPriorities => Data.m_DisplayPriorities;

    public ChestType Type => (ChestType)Data.m_ChestType;
    public List<ItemPickabilitySubCH> ItemPickabilityHandlers { get; private set; } = [];

    public void BuildSubHandlers() =>
        ItemPickabilityHandlers = Data.m_ItemPickabilities.Wrap(row => new ItemPickabilitySubCH(
            row,
            Context,
            MainHandler
        ));

    /// <summary>In seconds of income.</summary>
    public double GetChestSCAmountAverage()
    {
        var coins = Category(CurrencyType.SC);
        return ExtensionsMethods.AverageWeighted(coins.NbTokenPickedQuantities, coins.NbTokenPickedWeights);
    }

    public (int Min, int Max) GetChestNbSkillsMinMax()
    {
        var possible = Possible(CurrencyType.SKILL);
        return (possible.Append(int.MaxValue).Min(), possible.Append(0).Max());
    }

    /// <summary>The least and the most it can give, in seconds of income; none when it gives no coins.</summary>
    public (int Min, int Max) GetChestSCAmountMinMax()
    {
        var possible = Possible(CurrencyType.SC);
        return possible.Count == 0 ? (0, 0) : (possible.Min(), possible.Max());
    }

    // The token counts that can be drawn: those of a weight above 0.
    private List<int> Possible(CurrencyType type)
    {
        var rule = Category(type);
        return [.. rule.NbTokenPickedQuantities.Where((_, index) => rule.NbTokenPickedWeights[index] > 0)];
    }

    private ItemPickabilitySubCH Category(CurrencyType type) => ItemPickabilityHandlers[Ids.IndexOf((int)type)];
}

/// <summary>The record behind <see cref="ChestSubCH"/>.</summary>
public sealed class ChestSubCHData
{
    public string m_ChestId = "";
    public int m_ChestType;
    public string m_Icon = "";
    public int m_ChestKeyId;
    public int m_ChestKeyOrder;

    /// <summary>In seconds.</summary>
    public int m_UnlockTime;

    /// <summary>How many categories it may give, parallel to the weights.</summary>
    public List<int> m_Quantities = [];
    public List<int> m_Weights = [];

    /// <summary>The categories, as currency numbers. The three lists below are parallel to it.</summary>
    public List<int> m_Ids = [];
    public List<int> m_PickabilityPriorities = [];
    public List<int> m_DisplayPriorities = [];
    public List<ItemPickabilitySubCHData> m_ItemPickabilities = [];
}

/// <summary>Where a chest comes from.</summary>
public enum ChestType
{
    Free_Chest,
    Shop_Chest,
    League_Chest,
}
