/*
 * Shows the VIP button in one of two looks and passes its press out as a signal. The setters only
 * write animator flags; what each flag does is held in Animate.
 */
namespace Fiveside.Game.Ui.Screens.Home.Header;

/// <summary>A crowned button, gold and twinkling for a VIP. It keeps its room while it is not on offer.</summary>
[Asset("VIPContainer")]
public sealed class VIPContainerSubView : SubView
{
    private const string VipKey = "IsVIP";
    private const string AvailableKey = "IsAvailable";
    private readonly KitButton m_Button = Kit.Button(
            Tone.Special,
            Picture("Icon_Crown", 52),
            Kit.Label("Header_VIP", Styles.Button)
        )
        .Small()
        .Named("VIP");
    private readonly Node m_Sparkles = Kit.Sparkles();

    public Signal OnButtonClick => m_Button.Clicked;

    public bool IsVIP
    {
        set => Animator.SetBool(VipKey, value);
    }
    public bool IsAvailable
    {
        set => Animator.SetBool(AvailableKey, value);
    }

    /// <summary>
    /// The size is set on the outer box and only the button inside is hidden, so neighbours in a
    /// row do not shift when it appears.
    /// </summary>
    protected override Node Compose() =>
        Box(m_Button.Holding(m_Sparkles).Fill().Hidden()).Sized(190, Space.SmallButtonHeight);

    /// <summary>
    /// The VIP flag runs a function for both values, so losing VIP puts the tone back and stops the
    /// sparkles.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(AvailableKey, Clip(0.25f).Show(m_Button).PopIn(m_Button)),
            Flag(VipKey, vip => (m_Button.Tone, m_Sparkles.Active) = (vip ? Tone.Play : Tone.Special, vip))
        );
}
