namespace Fiveside.Game.Services.Ads;

/// <summary>The three ways an ad can end. Exactly one of them is called, on a later frame.</summary>
public sealed class AdsCallbacks(
    Action<AdsTPSuccessInfos>? onSuccess = null,
    Action<AdsTPCancelInfos>? onUserCancel = null,
    Action<AdsTPErrorInfos>? onAdsError = null
)
{
    public Action<AdsTPSuccessInfos>? OnSuccess { get; set; } = onSuccess;
    public Action<AdsTPCancelInfos>? OnUserCancel { get; set; } = onUserCancel;
    public Action<AdsTPErrorInfos>? OnAdsError { get; set; } = onAdsError;
}
