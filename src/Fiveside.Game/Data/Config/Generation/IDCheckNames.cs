namespace Fiveside.Game.Data.Config.Generation;

/// <summary>Where a candidate last name is already in use.</summary>
public enum IDCheckNames
{
    NotUsed = 0,
    UsedInTM = 1,
    SameBatch = 3,
    UsedInTeam = 4,
}
