namespace Fiveside.Game.Match.Model;

/// <summary>One effect of a skill. Every player it acts on holds a copy of his own.</summary>
public sealed class SkillEffect(PlayerSkillsSubCH skill, GameplayParameter parameter, int level)
{
    public PlayerSkillsSubCH m_SkillConf => skill;
    public int m_SkillLevel { get; } = level;
    public EffectType m_Type { get; } = parameter.m_EffectType;
    public SkillTier m_Tier => skill.Tier;

    /// <summary>Percentage points, for the kinds that are percentages.</summary>
    public float m_Value { get; set; } = parameter.m_ValuePerLevel.AtClamped(level - 1);

    /// <summary>The seconds of match time left. One that starts at 0 lasts until something removes it.</summary>
    public float m_Duration { get; set; } = parameter.m_DurationPerLevel.AtClamped(level - 1);
    public bool m_DisappearWhenSwitchSide { get; } = !parameter.m_KeepEffectWhenSwitchSide;
    public bool m_DisappearWhenEnterGSO { get; } = !parameter.m_KeepEffectWhenSwitchSituation;
    public MatchFavourableContextImpact m_ContextImpact { get; } = parameter.m_FavourableContextImpact;

    public SkillEffect Copy() => (SkillEffect)MemberwiseClone();
}
