namespace Fiveside.Game.Data.Config.Matches;

/// <summary>A point of the curve from a skill score to the score shown.</summary>
public sealed class PlayerSkillScoreSubCHData
{
    public float m_SkillScore;
    public float m_DisplayedScore;
}
