namespace Fiveside.Game.Data.Config.Chests;

/// <summary>How one category of a chest is drawn. Each list of weights is parallel to the list before it.</summary>
public sealed class ItemPickabilitySubCH(
    ItemPickabilitySubCHData data,
    GlobalDataManager.DataContext context,
    ChestGenerationCH main
) : ModelSubCH<ItemPickabilitySubCHData, ChestGenerationCH>(data, context, main)
{
    public List<int> TypePickedQuantities => Data.m_TypePickedQuantities;
    public List<int> TypePickedWeights => Data.m_TypePickedWeights;
    public List<int> NbTokenPickedQuantities => Data.m_NbTokenPickedQuantities;
    public List<int> NbTokenPickedWeights => Data.m_NbTokenPickedWeights;
    public List<int> Ids => Data.m_Ids;
    public List<int> IdsWeights => Data.m_IdsWeights;
    public List<int> MaxTokenPerIds => Data.m_MaxTokenPerIds;

    public List<int> GetWeightforIds(IEnumerable<int> ids) => [.. ids.Select(id => IdsWeights[Ids.IndexOf(id)])];
}

/// <summary>The record behind <see cref="ItemPickabilitySubCH"/>.</summary>
public sealed class ItemPickabilitySubCHData
{
    /// <summary>How many different items are given.</summary>
    public List<int> m_TypePickedQuantities = [];
    public List<int> m_TypePickedWeights = [];

    /// <summary>How much is given, coins being counted in seconds of income.</summary>
    public List<int> m_NbTokenPickedQuantities = [];
    public List<int> m_NbTokenPickedWeights = [];
    public List<int> m_Ids = [];
    public List<int> m_IdsWeights = [];
    public List<int> m_MaxTokenPerIds = [];
}
