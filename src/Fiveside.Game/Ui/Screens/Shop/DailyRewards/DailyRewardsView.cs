namespace Fiveside.Game.Ui.Screens.Shop.DailyRewards;

/// <summary>The week's calendar, the day to take, the VIP's column, and the wait for the claimed gifts to land.</summary>
[Asset("DailyRewards")]
public sealed partial class DailyRewardsView : MainView
{
    private const string ClaimedKey = "IsClaimed";
    private const string VipSectionKey = "IsVipSection";
    private List<object>? m_Emitters;
    private int m_EmitterDoneCount;

    public Signal OnClaimClicked => m_ClaimButton.Clicked;
    public Signal OnNormalClicked => m_NormalTab.Clicked;
    public Signal OnVIPClicked => m_VipTab.Clicked;
    public IReadOnlyList<CalendarDayTile> Days => m_Days;

    public bool IsClaimed
    {
        set => Animator.SetBool(ClaimedKey, value);
    }
    public bool IsVipSection
    {
        set => Animator.SetBool(VipSectionKey, value);
    }
    public string NextIn
    {
        set => m_NextIn.Text = value;
    }

    public void BuildDays(int first, int last)
    {
        m_Days.Clear();
        m_SmallDays.DestroyChildren();
        m_BigDay.DestroyChildren();
        for (var day = first; day <= last; day++)
        {
            var tile = new CalendarDayTile(day, day == last);
            m_Days.Add(tile);
            (day == last ? m_BigDay : m_SmallDays).Add(tile.Node);
        }
    }

    public void AddCollectEmitter(object emitter) => (m_Emitters ??= []).Add(emitter);

    public void CountUpEmittorDone() => m_EmitterDoneCount++;

    /// <summary>
    /// Runs the action once every started flight has landed its first coin; not at all if the view goes. A flight with
    /// no counter in reach counts as landed when its burst ends.
    /// </summary>
    public IEnumerator ClosePopupAfterEmittersAreCleared(Action? action)
    {
        while (m_EmitterDoneCount < (m_Emitters?.Count ?? 0))
            yield return null;
        action?.Invoke();
    }

    public void ActionAfterRewardClaimed(Action? action) => StartTask(ClosePopupAfterEmittersAreCleared(action));

    /// <summary>
    /// Flies a claimed gift of gems, keys or cups from its day to its counter, and counts its landing. Other gifts have
    /// no counter on the screens behind, and only the day's tile shows them taken.
    /// </summary>
    public void Collect(CalendarDayTile from, CurrencyType type, int id, int quantity)
    {
        if (type is not (CurrencyType.HC or CurrencyType.CHEST_KEY or CurrencyType.CUP))
            return;
        var burst = this.FlyCurrency(type, id, quantity, 1, from.Node);
        AddCollectEmitter(burst);
        burst.OnFirstTimeParticleReached += CountUpEmittorDone;
    }

    public void ClaimShown(CalendarDayTile day) =>
        day.Node.Play(Clip(0.5f).Punch(day, 0.2f).PlaySfx(KeySounds.Cash_Collection));
}
