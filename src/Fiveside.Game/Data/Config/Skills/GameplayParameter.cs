namespace Fiveside.Game.Data.Config.Skills;

/// <summary>One effect of a skill; its lists start at level 1.</summary>
public sealed class GameplayParameter
{
    public EffectType m_EffectType;
    public SkillTarget m_TargetType;
    public bool m_KeepEffectWhenSwitchSide;
    public bool m_KeepEffectWhenSwitchSituation;
    public MatchFavourableContextImpact m_FavourableContextImpact;
    public List<float> m_ValuePerLevel = [];
    public List<float> m_DurationPerLevel = [];
    public List<float> m_DisplayValuePerLevel = [];
}
