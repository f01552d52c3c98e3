namespace Fiveside.Game.Data.Config.Matches;

/// <summary>How well placed a player is to launch a skill.</summary>
public enum SkillFavourableContext
{
    None = 0,
    InAttackGroup = 1,
    Leader = 2,
}
