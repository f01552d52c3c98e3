namespace Fiveside.Game.Services.Ads;

/// <summary>The ads that players see: a short spot for one of the league's sponsors. Nothing is fetched or tracked.</summary>
public sealed class IronSourceTPA(ThirdPartyContext context) : AdsThirdPartyActor(context)
{
    private int m_Shown;

    private LocalUserGSH Local => GameSave.GetGSH<LocalUserGSH>();

    public override void Initialize(AsyncProcessReport report)
    {
        Local.OnGDPRStateChanged += UpdateGDPRState;
        UpdateGDPRState(Local.GDPRState);
        base.Initialize(report);
    }

    public override void Destroy() => Local.OnGDPRStateChanged -= UpdateGDPRState;

    public override void Show(bool rewarded, Action<bool> onClosed) =>
        Desktop.Show(new AdSheet(m_Shown++, rewarded, watched => Desktop.Later(() => onClosed(watched))));

    // The spots themselves need no consent, but their revenue is reported to the attribution receiver.
    private void UpdateGDPRState(GDPRState state)
    {
        if (state != GDPRState.Notviewed)
            Services.Get<AnalyticsTP>().RenewConsent(state == GDPRState.Accepted);
    }
}
