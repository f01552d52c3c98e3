/*
 * Draws the side button with its key, crown and caption. The setters keep no state of their own:
 * the two flags go to the animator, which wobbles the key or dims the button, while the caption
 * and the icon go straight to their nodes.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Vip;

/// <summary>The VIP's key of the day, down the side of the pitch: it shines while it waits, and rests once taken.</summary>
public sealed class FreeChestKeySubView : SubView
{
    private const string ClaimableKey = "IsClaimable";
    private const string VipKey = "IsVIP";
    private readonly Label m_Caption = SideButton.Caption();
    private readonly Image m_Key = Picture("CurrencyIcon_ChestKey_1", 100);
    private readonly Node m_Crown = Picture("Icon_Crown", 56).On(Anchor.TopLeft, 6, -2).Rotated(-20);
    private readonly Button m_Button;

    /// <summary>
    /// Built here because a field initializer cannot refer to m_Key and m_Caption.
    /// </summary>
    public FreeChestKeySubView() =>
        m_Button = SideButton.Of("FreeChestKey", Palette.Gold, m_Key, m_Caption).Holding(m_Crown, Kit.Sparkles(2));

    public Signal OnClicked => m_Button.Clicked;

    public bool IsClaimable
    {
        set => Animator.SetBool(ClaimableKey, value);
    }
    public bool IsVIP
    {
        set => Animator.SetBool(VipKey, value);
    }
    public string Caption
    {
        set => m_Caption.Text = value;
    }
    public string KeyIcon
    {
        set => m_Key.SetSprite(value);
    }

    public void Claimed() => MainView.FlyToCounter(CurrencyType.HC, 0, m_Key);

    protected override Node Compose() => Layers(m_Button);

    /// <summary>
    /// The two flags work apart: FreeChestKeySubController sets IsClaimable for a non-VIP too, so
    /// his key wobbles on a button at 0.85 alpha.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(ClaimableKey, Clip(0.5f).Wobble(m_Key, 10).Next(1.5f).Loop()),
            Flag(VipKey, vip => m_Button.Node.Alpha = vip ? 1 : 0.85f)
        );
}
