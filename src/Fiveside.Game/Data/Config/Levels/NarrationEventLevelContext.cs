namespace Fiveside.Game.Data.Config.Levels;

/// <summary>Whether an event comes before a level's match or after it.</summary>
public enum NarrationEventLevelContext
{
    BeforeLevel = 0,
    AfterLevel = 1,
}
