namespace Fiveside.Game.Data.Config.Scripts;

/// <summary>How a scripted tackle ends for the tackler.</summary>
public enum ScriptedActionResult
{
    CriticalFailure = 0,
    Failure = 1,
    Success = 2,
    CriticalSuccess = 3,
}
