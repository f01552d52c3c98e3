namespace Fiveside.Game.Data.Config.Players;

/// <summary>The experience that a level needs and the factors that it brings.</summary>
public sealed class PlayerExperienceSubCHData
{
    public int m_XpPointsNeeded;
    public float m_IncomeBoost;
    public float m_IncomeAFKBoost;
    public float m_GenerationBoostSpeed;
    public int m_NbGenerationLoop;
    public float m_RankIncreaseValue;
    public float m_PlayerValueFactor;
    public float m_PRUPlayerValueFactor;
}
