/*
 * Tells how a request for an ad ended, as one sealed record for each outcome over a shared
 * abstract base. The watched and cancelled records fix their own message and code, None and
 * AdCancelled, while the error record takes both from its maker.
 */
namespace Fiveside.Game.Services.Ads;

public enum AdErrorCode
{
    None,
    AdAlreadyPlaying,
    ContextUnavailable,
    MissingActor,
    GDPRPopupNotAccepted,
    ActorError,
    AdCancelled,
    Unknown,
    InterstitialNotReady,
    InterstitialCapped,
    RVAdsNotReady,
}

/// <summary>How a request for an ad ended.</summary>
public abstract record AdsTPInfos(
    string Message,
    AdErrorCode ErrorCode,
    string AdPlacement,
    int ActorCode = 0,
    int ActorErrorCode = 0
);

public sealed record AdsTPSuccessInfos(string AdPlacement, bool Clicked = false)
    : AdsTPInfos("Watched", AdErrorCode.None, AdPlacement);

public sealed record AdsTPCancelInfos(string AdPlacement)
    : AdsTPInfos("Not fully Watch", AdErrorCode.AdCancelled, AdPlacement);

/// <summary>
/// Both actor codes stay 0 unless given, so 0 can also mean that no code was passed.
/// </summary>
public sealed record AdsTPErrorInfos(
    string Message,
    AdErrorCode ErrorCode,
    string AdPlacement,
    int ActorCode = 0,
    int ActorErrorCode = 0
) : AdsTPInfos(Message, ErrorCode, AdPlacement, ActorCode, ActorErrorCode);
