namespace Fiveside.Game.Data.Config.Skills;

/// <summary>The slot that a skill takes on a player.</summary>
public enum SkillType
{
    Attack = 0,
    Defense = 1,
    Passive = 2,
}
