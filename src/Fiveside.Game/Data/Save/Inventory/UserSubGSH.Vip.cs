/*
 * Combines two stored flags, the subscription and the temporary VIP, into one VIP state. A grant
 * extends the stored window, then CheckTempVipTimer builds a timer for it and sets the temporary
 * flag by whether a timer came back. That timer's change event leads to TempVipTimerUpdated, which
 * clears the flag once the time is over.
 */
namespace Fiveside.Game.Data.Save.Inventory;

public sealed partial class UserSubGSH
{
    /// <summary>Carries <see cref="IsVip"/> whenever the subscription or the temporary VIP starts or ends.</summary>
    public event Action<bool>? OnVipModeChanged;
    public event Action? OnTempVipTimerUpdated;

    public TimerSubGSH? TempVipTimer { get; private set; }

    /// <summary>Reads true for either kind of VIP; writing it sets the subscription.</summary>
    public bool IsVip
    {
        get => Data.m_IsVip || Data.m_IsTempVip;
        set => SetVipFlag(ref Data.m_IsVip, value);
    }

    public bool IsTempVip
    {
        // A subscriber reads false here even while a temporary window is still running.
        get => Data.m_IsTempVip && !Data.m_IsVip;
        set => SetVipFlag(ref Data.m_IsTempVip, value);
    }

    public void AddTimeToTempVip(int seconds)
    {
        TimerSubGSH.ExtendWindow(ref Data.m_TempVipStartDate, ref Data.m_TempVipEndDate, seconds);
        CheckTempVipTimer();
    }

    public void CheckTempVipTimer()
    {
        var timer = TimerSubGSH.ForWindow(Data.m_TempVipStartDate, Data.m_TempVipEndDate, MainHandler);
        if (timer is not null)
        {
            TempVipTimer = timer;
            timer.OnTimeRemainingChange += TempVipTimerUpdated;
        }
        IsTempVip = timer is not null;
    }

    public void TempVipTimerUpdated()
    {
        if (TempVipTimer is { IsOver: true })
            IsTempVip = false;
        OnTempVipTimerUpdated?.Invoke();
    }

    private void SetVipFlag(ref bool flag, bool value)
    {
        // The event carries the combined state, so a temporary VIP that ends during a subscription
        // still sends true.
        if (Change.TrySet(ref flag, value))
            OnVipModeChanged?.Invoke(IsVip);
    }
}
