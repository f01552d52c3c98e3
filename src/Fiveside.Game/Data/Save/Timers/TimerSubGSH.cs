namespace Fiveside.Game.Data.Save.Timers;

/// <summary>A saved countdown. Its values move, and its events fire, only when it is polled with <see cref="UpdateTimer"/>.</summary>
public class TimerSubGSH(TimerData data, DataContext context, GlobalGSH mainHandler)
    : ModelSubGSH<TimerData, GlobalGSH>(data, context, mainHandler)
{
    public const long FromNow = -1;

    /// <summary>Raised by every poll that finds the timer over, not just the first.</summary>
    public event Action? OnTimerOver;
    public event Action? OnTimeRemainingChange;

    /// <summary>In milliseconds.</summary>
    public long RemainingTime { get; private set; }
    public float RemainingTimeInS => (float)RemainingTime / TimeSpan.MillisecondsPerSecond;
    public int RemainingTimeInSCeil => (int)MathF.Ceiling(RemainingTimeInS);

    /// <summary>The share that has elapsed: 0 at the start, 1 when over.</summary>
    public float RemainingTimeDelta { get; private set; }
    public bool IsOver => RemainingTime <= 0;
    public long Duration => Data.m_BaseDurationMilliseconds;

    /// <summary>The game-clock millisecond at which the timer runs out.</summary>
    public long EndTime => Data.m_DateStart + Duration;
    public long OverDuration => Math.Max(QuorvelDate.NowLong - EndTime, 0);
    public DateTime FinishingDate => QuorvelDate.LongToDate(EndTime);

    public override void BuildData()
    {
        base.BuildData();
        UpdateTimer();
    }

    public void UpdateTimer()
    {
        RemainingTime = Math.Max(EndTime - QuorvelDate.NowLong, 0);
        RemainingTimeDelta = IsOver ? 1 : Maths.Clamp01(1 - (float)RemainingTime / Duration);
        if (IsOver)
            OnTimerOver?.Invoke();
        OnTimeRemainingChange?.Invoke();
    }

    public virtual void SetDuration(long durationMilliseconds) =>
        Data.m_BaseDurationMilliseconds = durationMilliseconds;

    public void AddDuration(long durationMilliseconds) => SetDuration(Duration + durationMilliseconds);

    public void RestartTimer(long start = FromNow)
    {
        Data.m_DateStart = start == FromNow ? QuorvelDate.NowLong : start;
        UpdateTimer();
    }

    /// <summary>A built timer over a window whose two dates are stored elsewhere; null once the window has closed.</summary>
    internal static TimerSubGSH? ForWindow(long start, long end, GlobalGSH root) =>
        QuorvelDate.NowLong < end ? Over(new(start, end - start), root) : null;

    internal static TimerSubGSH Over(TimerData record, GlobalGSH root) =>
        new TimerSubGSH(record, root.Context, root).Built();

    /// <summary>Lengthens an open window, or opens a new one from now.</summary>
    internal static void ExtendWindow(ref long start, ref long end, int seconds)
    {
        var now = QuorvelDate.NowLong;
        if (now >= end)
            start = end = now;
        end += TimerData.Milliseconds(seconds);
    }
}
