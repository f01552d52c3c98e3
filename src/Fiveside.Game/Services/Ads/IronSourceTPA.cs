namespace Fiveside.Game.Services.Ads;

/// <summary>The ads that players see: a short spot for one of the league's sponsors. Nothing is fetched or tracked.</summary>
public sealed class IronSourceTPA(ThirdPartyContext context) : AdsThirdPartyActor(context)
{
    private int m_Shown;

    public override void Show(bool rewarded, Action<bool> onClosed) =>
        Desktop.Show(new AdSheet(m_Shown++, rewarded, watched => Desktop.Later(() => onClosed(watched))));
}
