namespace Fiveside.Game.Data.Config.Players;

/// <summary>The five places in a team.</summary>
public enum PlayerPosition
{
    GoalKeeper = 0,
    DefenderRight = 1,
    DefenderLeft = 2,
    AttackerRight = 3,
    AttackerLeft = 4,
}
