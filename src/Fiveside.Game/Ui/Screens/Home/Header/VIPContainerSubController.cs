namespace Fiveside.Game.Ui.Screens.Home.Header;

/// <summary>The VIP badge of a header: it shows whether the user is one, and leads to the offer.</summary>
public sealed class VIPContainerSubController : SubController<VIPContainerSubView>
{
    private UserSubGSH User => GameSave.GetGSH<GlobalGSH>().User;

    public override void OnViewReady()
    {
        m_View.IsAvailable = Mediators.GetMC<FtueManagementMC>().IsContentAvailable(ContentAvailabilityTypes.VIPPack);
        m_View.OnButtonClick.AddListener(GoToVIP);
        UpdateVip(User.IsVip);
        User.OnVipModeChanged += UpdateVip;
        base.OnViewReady();
    }

    public override void Destroy()
    {
        User.OnVipModeChanged -= UpdateVip;
        m_View?.OnButtonClick.RemoveListener(GoToVIP);
        base.Destroy();
    }

    private void UpdateVip(bool changed) => m_View.IsVIP = User.IsVip;

    private void GoToVIP() => GoTo(new VIPController(VIPPopupTriggerSource.Home_HeaderVIPWidget));
}
