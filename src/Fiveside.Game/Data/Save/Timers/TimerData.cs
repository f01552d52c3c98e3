namespace Fiveside.Game.Data.Save.Timers;

/// <summary>A countdown, stored as a start and a length in game-clock milliseconds so that it runs while the game is closed.</summary>
public class TimerData(long dateStart, long duration)
{
    public long m_DateStart = dateStart;
    public long m_BaseDurationMilliseconds = duration;

    public TimerData()
        : this(0, 0) { }

    /// <summary>Always 64 bits: 32 would overflow after 24.8 days.</summary>
    public static long Milliseconds(long seconds) => seconds * TimeSpan.MillisecondsPerSecond;
}
