/*
 * Works out what the rewarded-ad button offers and which state it is in. RefreshAds is the centre:
 * it reads the current row into m_Offer, writes the texts, updates the VIP tip and then derives
 * CurrentState. The row is picked by Iteration or, for a timed placement, by the seconds in
 * m_OldRemainingTime, both of which the rest of the controller maintains. A change in ad or
 * internet availability recomputes only the state.
 */
using static Fiveside.Game.Data.Config.Ads.AdPlacement;

namespace Fiveside.Game.Ui.Components.Ads;

public sealed partial class RvAdsSubController
{
    /// <summary>
    /// Read once in OnViewReady, so a gate that opens later does not show the tip on a button
    /// already open.
    /// </summary>
    private bool m_VipTipAvailable;
    /// <summary>
    /// Replaced whole by RefreshAds; until the first refresh it is the default, with no skip, no
    /// bonus and no seconds.
    /// </summary>
    private Offer m_Offer;

    public AdsButtonState CurrentState { get; private set; }
    /// <summary>
    /// Stays true while an ad loads or the internet is away, since the offer itself still stands.
    /// </summary>
    public bool AdsButtonActive => CurrentState is not (AdsButtonState.NoMoreAds or AdsButtonState.Disabled);

    /// <summary>This user gets the reward on offer without watching anything.</summary>
    public bool SkipAd => m_Offer.SkipsAd;
    public bool NeedContentAvailability => ContentAvailability != ContentAvailabilityTypes.None;

    public ContentAvailabilityTypes ContentAvailability =>
        Placement switch
        {
            RV_UserLevelUpSC or RV_UserLevelUpHC => ContentAvailabilityTypes.RVAds_UserLevelUp,
            RV_GlobalBoost => ContentAvailabilityTypes.RVAds_GlobalBoost,
            RV_AfkPopup => ContentAvailabilityTypes.RVAds_AfkIncome,
            RV_DailyGiftHC => ContentAvailabilityTypes.DailyGiftInShopAvailable,
            RV_PostmatchSC => ContentAvailabilityTypes.RVAds_Postmatch_Sc,
            RV_PostmatchBestPlayer => ContentAvailabilityTypes.RVAds_Postmatch_IndividualBonus,
            RV_PrematchReward => ContentAvailabilityTypes.RVAds_Prematch_Boost,
            _ => ContentAvailabilityTypes.None,
        };

    private bool IsCounted => AdsContextConfig.IterationType == rvAdIterationType.perAd;
    private bool IsTimed => AdsContextConfig.IterationType == rvAdIterationType.usingIterationDuration;
    /// <summary>
    /// A timed offer finds its amounts by the time left rather than by row, so its texts come from
    /// row 0.
    /// </summary>
    private int TextRow => IsTimed ? 0 : Iteration;

    /// <summary>
    /// With a maximum of 3, a counted offer stands for iterations 0, 1 and 2 and ends at 3. A timed
    /// one needs strictly more time than the minimum: with a minimum of 60, 61 seconds left
    /// qualifies and 60 does not.
    /// </summary>
    private bool HasOffer =>
        AdContext.ContextAvailability
        && (!NeedContentAvailability || IsOpen(ContentAvailability))
        && !(IsCounted && Iteration >= AdsContextConfig.GetMaxIterations(IsVip))
        && !(IsTimed && AdsContextConfig.GetMinIterationDuration(IsVip) >= m_OldRemainingTime);

    public float GetBonusAmount() => m_Offer.Bonus;

    /// <summary>In seconds.</summary>
    public int GetResourceDurationAmount() => m_Offer.Seconds;

    /// <summary>
    /// Looked up by the current Iteration at each call, not kept in m_Offer.
    /// </summary>
    public string? GetSpecificKey() => AdsContextConfig.GetResourceSpecificKey(IsVip, Iteration);

    public int GetDurationIteration() => AdsContextConfig.GetIterationDuration(IsVip, Iteration);

    /// <summary>For a host whose own state changed what the offer shows.</summary>
    public void ForceRefreshAds() => RefreshAds();

    /// <summary>Reads the offer's row afresh, then its state, and tells the host.</summary>
    private void RefreshAds()
    {
        // A host may close as it grants the reward, or while the ad is playing.
        if (IsDestroyed)
            return;
        // This comes first because the texts, the tip and the state below all read m_Offer,
        // directly or through SkipAd.
        m_Offer = OfferFor(IsVip);
        m_View.TitleText = AdsContextConfig.GetTitleKey(IsVip, TextRow);
        m_View.SetBonusText(m_Offer.Bonus, AdsContextConfig.GetResourceBonusKey(IsVip, TextRow));
        m_View.SetDurationText(m_Offer.Seconds, AdsContextConfig.GetResourceDurationKey(IsVip, TextRow));
        RefreshVipTip();
        UpdateAdsAvailabilityState();
        OnRefreshAds?.Invoke();
    }

    /// <summary>
    /// Taking the VIP status as a parameter lets RefreshVipTip price the same row or time for a VIP
    /// without touching m_Offer.
    /// </summary>
    private Offer OfferFor(bool vip) =>
        IsTimed
            ? new(
                AdsContextConfig.SkipAdViaIterationDuration(vip, m_OldRemainingTime),
                AdsContextConfig.GetResourceBonusViaIterationDuration(vip, m_OldRemainingTime),
                AdsContextConfig.GetResourceDurationViaIterationDuration(vip, m_OldRemainingTime)
            )
            : new(
                AdsContextConfig.SkipAd(vip, Iteration),
                AdsContextConfig.GetResourceBonus(vip, Iteration),
                AdsContextConfig.GetResourceDuration(vip, Iteration)
            );

    private void UpdateAdsAvailabilityState()
    {
        // The first match wins: an ended offer outranks a free one, and a free one needs neither
        // ad nor internet. LoadingAds therefore means that there is internet but no ad yet.
        CurrentState =
            !HasOffer ? (m_View.HideOnNoMoreAds ? AdsButtonState.NoMoreAds : AdsButtonState.Disabled)
            : SkipAd ? AdsButtonState.SkipAds
            : AdsService.IsRVAdsAvailable ? AdsButtonState.AdsAvailable
            : ServicesMC.InternetAvailability ? AdsButtonState.LoadingAds
            : AdsButtonState.NoInternet;
        // Listeners run before the view changes, so they see the new CurrentState while the button
        // still shows the previous one.
        OnRefreshAdsAvailabilityState?.Invoke();
        m_View?.ButtonState = CurrentState;
    }

    private void RefreshVipTip()
    {
        var vip = OfferFor(vip: true);
        // True only when VIP would remove an ad that this user must still watch.
        var noAd = vip.SkipsAd && !SkipAd;
        // A counted offer is compared by bonus and a timed one by seconds, each against what a VIP
        // would get right now.
        if (IsVip || !m_VipTipAvailable)
            m_View.HideVipTip();
        else if (IsCounted)
            m_View.SetVipTip(
                false,
                noAd,
                m_Offer.Bonus < vip.Bonus,
                vip.Bonus,
                AdsContextConfig.GetResourceBonusKey(true, TextRow)
            );
        else if (IsTimed)
            m_View.SetVipTip(
                false,
                noAd,
                m_Offer.Seconds < vip.Seconds,
                vip.Seconds,
                AdsContextConfig.GetResourceDurationKey(true, TextRow)
            );
    }

    private bool IsOpen(ContentAvailabilityTypes gate) => Mediators.GetMC<FtueManagementMC>().IsContentAvailable(gate);

    private readonly record struct Offer(bool SkipsAd, float Bonus, int Seconds);
}
