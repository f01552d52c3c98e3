/*
 * Offers a market button with a badge counting stronger players. InitReplacementButton sets the
 * tone, reveals the button and fills the badge; Unactive lowers the flag that revealed it. The
 * class takes no action on a click itself but exposes the button's signal for its owner to listen
 * to.
 */
namespace Fiveside.Game.Ui.Components.Players;

/// <summary>The way from a player to the market, with a count of the stronger ones on offer.</summary>
public sealed class ReplacementButtonComponent : Widget
{
    private const string EnoughSCKey = "HasEnoughSC";
    private const string IsActiveKey = "IsActive";

    private readonly NotificationBadge m_Badge = new();
    private readonly KitButton m_Button = Kit.Button(
            Tone.Secondary,
            Column(gap: -4, Picture("Icon_Swap", 60), Kit.Label("PlayerDetails_Market", Styles.Button.Sized(30)))
        )
        .Small()
        .Named("OpenMarket");

    public Signal OnButtonClick => m_Button.Clicked;

    public void InitReplacementButton(int nbStrongerPlayer, bool enoughSC)
    {
        Animator.SetBool(EnoughSCKey, enoughSC);
        Animator.SetBool(IsActiveKey, true);
        // A count of 3 puts "3" on the badge; zero or less switches the badge off, clearing any
        // earlier count.
        if (nbStrongerPlayer >= 1)
            m_Badge.Active($"{nbStrongerPlayer}", BadgeState.Notification);
        else
            m_Badge.UnActive();
    }

    public void Unactive() => Animator.SetBool(IsActiveKey, false);

    protected override Node Compose() => Layers(m_Button.Holding(m_Badge.On(Anchor.TopRight, -12, -8)).Hidden());

    /// <summary>
    /// Lacking currency changes only the tone, so the button can still be pressed.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(IsActiveKey, Clip(0.25f).Show(m_Button).PopIn(m_Button)),
            Flag(EnoughSCKey, enough => m_Button.Tone = enough ? Tone.Go : Tone.Secondary)
        );
}
