namespace Fiveside.Game.Services.Ads;

/// <summary>A source of ads.</summary>
public abstract class AdsThirdPartyActor(ThirdPartyContext context) : ThirdPartyActor(context)
{
    protected DesktopTP Desktop => Services.Get<DesktopTP>();

    /// <summary>The spots are the game's own, with no network to reach first: ready at once.</summary>
    public override void Initialize(AsyncProcessReport report) => report.CompleteProcess(ErrorTypes.OK);

    /// <summary>Answers once, on a later frame, with whether the ad was watched to its end.</summary>
    public abstract void Show(bool rewarded, Action<bool> onClosed);
}
