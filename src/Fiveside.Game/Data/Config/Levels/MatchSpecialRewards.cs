namespace Fiveside.Game.Data.Config.Levels;

/// <summary>A level's star rewards, as parallel lists.</summary>
public sealed class MatchSpecialRewards
{
    public List<CurrencyType> m_SpecialRewardIds = [];
    public List<int> m_SpecialRewardSubIds = [];
    public List<int> m_SpecialRewardQuantities = [];
}

/// <summary>One star reward.</summary>
public readonly record struct MatchSpecialReward(CurrencyType Id, int SubId, int Quantity);
