namespace Fiveside.Game.Data.Config.Skills;

/// <summary>The cut-scene that a skill plays when it is launched.</summary>
public enum TimeType
{
    No = 1,
    Short = 2,
    Long = 3,
}
