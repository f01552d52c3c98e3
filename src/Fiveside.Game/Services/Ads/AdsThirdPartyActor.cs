namespace Fiveside.Game.Services.Ads;

/// <summary>A source of ads.</summary>
public abstract class AdsThirdPartyActor(ThirdPartyContext context) : ThirdPartyActor(context)
{
    protected DesktopTP Desktop => Services.Get<DesktopTP>();

    public override void Initialize(AsyncProcessReport report) =>
        Desktop.Later(() => report.CompleteProcess(ErrorTypes.OK));

    /// <summary>Answers once, on a later frame, with whether the ad was watched to its end.</summary>
    public abstract void Show(bool rewarded, Action<bool> onClosed);
}
