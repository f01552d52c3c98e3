/*
 * Exposes the threshold and factors of one level; the level number isn't stored, because PlayerCH
 * takes it from the row's position.
 */
namespace Fiveside.Game.Data.Config.Players;

/// <summary>One level of a player.</summary>
public sealed class PlayerExperienceSubCH(
    PlayerExperienceSubCHData data,
    GlobalDataManager.DataContext context,
    PlayerCH mainHandler
) : ModelSubCH<PlayerExperienceSubCHData, PlayerCH>(data, context, mainHandler)
{
    /// <summary>
    /// Compared with a player's total experience, so it counts from zero, not from the previous
    /// level.
    /// </summary>
    public int XpPointsNeeded => Data.m_XpPointsNeeded;
    public float IncomeBoost => Data.m_IncomeBoost;
    public float IncomeAFKBoost => Data.m_IncomeAFKBoost;
    public float GenerationBoostSpeed => Data.m_GenerationBoostSpeed;
    public int NbGenerationLoop => Data.m_NbGenerationLoop;
    public float RankIncreaseValue => Data.m_RankIncreaseValue;
    public float PlayerValueFactor => Data.m_PlayerValueFactor;
    public float PRUPlayerValueFactor => Data.m_PRUPlayerValueFactor;
}
