namespace Fiveside.Game.Data.Config.Skills;

/// <summary>Advanced trigger conditions, which travel with a skill's row but which no rule reads.</summary>
public sealed class SkillConditionsSubCHData
{
    public bool m_HaveBall;
    public bool m_OpponentHaveBall;
    public bool m_HaveDebuff;
    public int m_AlliesHaveNegativeEfcts;
    public int m_AlliesHaveBall;
    public int m_OpponentsHaveBall;
    public float m_Delay;
}
