namespace Fiveside.Game.Data.Config.Skills;

/// <summary>Whether a skill is launched or always at work.</summary>
public enum SkillConfigType
{
    Active = 0,
    Passive = 1,
}
