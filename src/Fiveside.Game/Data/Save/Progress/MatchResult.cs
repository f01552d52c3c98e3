namespace Fiveside.Game.Data.Save.Progress;

/// <summary>How a match ended for the user.</summary>
public enum MatchResult
{
    Lose = 0,
    Draw = 1,
    Win = 2,
}
