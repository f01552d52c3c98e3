namespace Fiveside.Game.Data.Config.Matches;

/// <summary>One of the two teams of a match.</summary>
public enum MatchSide
{
    Home = 0,
    Away = 1,
}
