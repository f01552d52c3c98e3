namespace Fiveside.Game.Services.Ads;

/// <summary>Ads that are over as soon as they start, for developers.</summary>
public sealed class DebugAdsTPA(ThirdPartyContext context) : AdsThirdPartyActor(context)
{
    public override void Show(bool rewarded, Action<bool> onClosed) => Desktop.Later(() => onClosed(true));
}
