/*
 * Reports how the VIP offer is shown and bought and how its features are used. Popup openings are
 * counted per source in the user's save, and a purchase later reports those counts. Feature uses
 * are counted in the save on every call, but CountUse sends an event only when the count hits a
 * threshold.
 */
using static Fiveside.Game.Services.Analytics.AnalyticsTP.EventType;

namespace Fiveside.Game.Services.Analytics;

public sealed partial class AnalyticsTP
{
    /// <summary>
    /// Matched exactly, so the fourth use is counted but not reported.
    /// </summary>
    private static readonly int[] s_VipStatsThresholds = [1, 2, 3, 5, 10];

    private string VipLabel => IsVip ? "vip" : "noVip";

    public void EventVIPPopupOpened(VIPPopupTriggerSource triggerSource)
    {
        Design(vipPopupDisplayed, triggerSource);
        // Kept for EventVIPPackPurchased, which reports how often each source had opened the
        // popup.
        Local.RegisterVIPPopupOpening(triggerSource);
    }

    public void EventVIPPackPurchased(VIPPopupTriggerSource purchaseTriggerSource)
    {
        // On a test device nothing below runs, the property refresh included.
        if (IsTestDevice)
            return;
        // One event per possible source, with its number of openings as the value. DesignValued
        // leaves out only null, so a count of 0 is sent too.
        foreach (var source in Enum.GetValues<VIPPopupTriggerSource>())
            DesignValued(vipPackPurchased_Source, Local.GetNbTimesVIPPopupOpenedFromSource(source), source);
        DesignTimed(vipPackPurchased, purchaseTriggerSource);
        RefreshVipProperty();
    }

    /// <summary>
    /// The increment happens before the threshold test, so every change counts, reported or not.
    /// The fifth one by a VIP sends the parts "vip" and 5.
    /// </summary>
    public void EventMatchSpeedChanged() => CountUse(matchSpeedChanged, ++Local.NbTimesMatchSpeedChanged, VipLabel);

    public void EventMatchAutoModeChanged() =>
        CountUse(matchAutoModeToggle, ++Local.NbTimesMatchAutoModeChanged, VipLabel);

    public void EventVipTFMDisplayed() => CountUse(vipTFMDisplayed, ++Local.NbTimesVipTFMDisplayed);

    public void EventVipTFMTooltipDisplayed() =>
        CountUse(vipTFMTooltipDisplayed, ++Local.NbTimesVipTFMTooltipDisplayed);

    public void EventVipBattlePassKeyUsed()
    {
        // Reports uses 1 to 10 and 15; the counter rises on every call.
        if (++Local.NbTimesBattlePassKeyUsed is (<= 10 or 15) and var count)
            DesignTimed(vipBattlePassKeyUsed, count);
    }

    public void EventVIPFreePlayerSigned(PlayerPotential potential) => DesignTimed(vipFreePlayerSigned, potential);

    public void EventVIPFreeChestKeyCollected() => DesignTimed(vipFreeChestKeyCollected);

    /// <summary>
    /// The event gives the VIP state as the text True or False, the design event as the label vip
    /// or noVip, and the user property elsewhere as 1 or 0.
    /// </summary>
    public void EventClaimDailyReward(DailyRewardSource source, int day)
    {
        Send(
            dailyRewardClaim,
            (ParamName.dailyRewardSource, source),
            (ParamName.dailyRewardDay, day),
            (ParamName.isVip, $"{IsVip}")
        );
        Design(dailyRewardClaim, source, VipLabel);
        Design(dailyRewardClaim_Day, day);
    }

    public void EventDisplayDailyRewardVip() => SimpleEvent(dailyRewardVipSectionVisited);

    private void CountUse(EventType eventType, int count, params object?[] labels)
    {
        // The count comes last, after the labels, so the design parts keep their order.
        if (s_VipStatsThresholds.Contains(count))
            DesignTimed(eventType, [.. labels, count]);
    }
}
