namespace Fiveside.Game.Data.Config.Matches;

/// <summary>Timings, in seconds, of the freeze that marks a critical outcome.</summary>
public sealed class MatchCriticalOutcome
{
    public float m_DelayBeforeFreeze;
    public float m_FreezeDuration;
    public float m_TextDisplayDuration;
}
