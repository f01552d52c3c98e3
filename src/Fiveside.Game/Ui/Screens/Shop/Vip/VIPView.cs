namespace Fiveside.Game.Ui.Screens.Shop.Vip;

/// <summary>The VIP pass: a crowned card on rays, what it brings, its price, and for a VIP the thanks.</summary>
[Asset("VIPPopup")]
public sealed partial class VIPView : MainView
{
    private const string VipKey = "IsVIP";
    private const string WaitingKey = "IsWaiting";

    public Signal OnBuyClicked => m_BuyButton.Clicked;
    public Signal OnLaterClicked => m_LaterButton.Clicked;

    public bool IsVIP
    {
        set => Animator.SetBool(VipKey, value);
    }

    /// <summary>The store is answering.</summary>
    public bool IsWaiting
    {
        set => Animator.SetBool(WaitingKey, value);
    }

    public string Price
    {
        set => m_Price.Text = value;
    }

    /// <summary>One line per advantage, with its icon and its figure.</summary>
    public void AddPerk(string icon, string text) =>
        m_Perks.Add(
            Row(gap: Space.Small, Picture(icon, 72), Text(text, Styles.Body.Sized(36)).Aligned(Anchor.Left).Grow())
                .FillWidth()
        );

    public void Celebrate() => m_Card.Play(Clip(0.5f).Punch(m_Card, 0.2f).PlaySfx(KeySounds.UserLevelUp_PopupAppear));
}
