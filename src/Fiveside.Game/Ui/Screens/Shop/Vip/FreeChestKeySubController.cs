/*
 * Shows the day's key button in the shop and answers its tap. OnViewReady subscribes to the VIP
 * mode and the daily deals timer, and Destroy takes the same handlers off again. Both signals and
 * the tap end in the parameterless Refresh, which reads the whole state anew from the save, so
 * nothing is remembered here between calls.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Vip;

/// <summary>A VIP takes one chest key a day here; anyone else is shown what the VIP pass would bring.</summary>
public sealed class FreeChestKeySubController : SubController<FreeChestKeySubView>
{
    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();
    private UserSubGSH User => GameSave.GetGSH<GlobalGSH>().User;
    private bool IsOffered => Mediators.GetMC<FtueManagementMC>().IsContentAvailable(ContentAvailabilityTypes.VIPPack);

    public override void OnViewReady()
    {
        m_View.KeyIcon = $"CurrencyIcon_ChestKey_{Config.GetCH<ShopCH>().VipConfig.FreeChestKeyId}";
        m_View.OnClicked.AddListener(Claim);
        User.OnVipModeChanged += Refresh;
        User.DailyDealsTimer.OnTimerOver += Refresh;
        Refresh();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        User.OnVipModeChanged -= Refresh;
        User.DailyDealsTimer.OnTimerOver -= Refresh;
        m_View?.OnClicked.RemoveListener(Claim);
        base.Destroy();
    }

    public void Claim()
    {
        if (!User.IsVip)
            GoTo(new VIPController(VIPPopupTriggerSource.Home_HeaderVIPWidget));
        else if (UserMC.ClaimVipFreeChestKey())
            m_View.Node.Play(Clip(0.3f).Punch(m_View, 0.2f).PlaySfx(KeySounds.Cash_Collection));
        Refresh();
    }

    /// <summary>
    /// OnVipModeChanged hands over a bool; it is dropped because Refresh reads User.IsVip itself.
    /// </summary>
    private void Refresh(bool _) => Refresh();

    private void Refresh()
    {
        if (m_View is null)
            return;
        // A VIP keeps the button even while the VIP pack is not available as content.
        m_View.Node.Active = IsOffered || User.IsVip;
        m_View.IsVIP = User.IsVip;
        var claimable = UserMC.CanClaimVipFreeChestKey();
        // False only for a VIP whose key is taken: anyone else's tap still leads somewhere, to the
        // VIP popup.
        m_View.IsClaimable = claimable || !User.IsVip;
        m_View.Caption = (
            claimable ? "Generic_Claim"
            : User.IsVip ? "VIP_Key_Tomorrow"
            : "Header_VIP"
        ).Translate();
    }
}
