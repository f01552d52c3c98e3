namespace Fiveside.Game.Data.Save.Timers;

/// <summary>A stored countdown with the multiplier that it gives while it runs.</summary>
public sealed class TimedBoostSubGSHData(long dateStart, long duration, float boostFactor)
    : TimerData(dateStart, duration)
{
    public float m_BoostFactor = boostFactor;

    public TimedBoostSubGSHData()
        : this(0, 0, 0) { }
}

/// <summary>The global income boost.</summary>
public sealed class TimedBoostSubGSH(TimedBoostSubGSHData data, DataContext context, GlobalGSH mainHandler)
    : TimerSubGSH(data, context, mainHandler)
{
    public new TimedBoostSubGSHData Data => (TimedBoostSubGSHData)base.Data;
    public ref float BoostFactor => ref Data.m_BoostFactor;

    public void NullifyBoost() => BoostFactor = 1;
}
