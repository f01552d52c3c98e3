namespace Fiveside.Game.Match.Model;

/// <summary>The phases of a match. A GSO is a goal-scoring opportunity.</summary>
public enum MatchState
{
    NotStarted,
    KickOff,
    Midfield,
    GSO,
    EndMatch,
}

/// <summary>For the tackler: dodged, the carrier slowed, the carrier beaten, or every attacker knocked over.</summary>
public enum TackleResult
{
    CriticalFailure,
    Failure,
    Success,
    CriticalSuccess,
}

/// <summary>For the shooter: the keeper ends the chance, the next attacker may try, or a goal.</summary>
public enum GSOResult
{
    CriticalFailure,
    Failure,
    Success,
}
