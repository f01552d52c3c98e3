namespace Fiveside.Game.Data.Config.Skills;

/// <summary>A skill's class, from S (the best) down to D.</summary>
public enum SkillTier
{
    none = 0,
    S = 1,
    A = 2,
    B = 3,
    C = 4,
    D = 5,
}
