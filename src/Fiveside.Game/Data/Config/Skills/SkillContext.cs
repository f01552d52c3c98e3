namespace Fiveside.Game.Data.Config.Skills;

/// <summary>The phase of play in which a skill acts.</summary>
public enum SkillContext
{
    Attack = 0,
    Defense = 1,
    Transversal = 2,
    Other = 3,
}
