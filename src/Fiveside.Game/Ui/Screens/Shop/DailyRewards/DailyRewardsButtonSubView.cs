/*
 * Builds the side button with its icon, caption and badge, and changes its look through
 * IsAvailable. The flag starts the looping clip that shows the badge and bobs the icon, while the
 * caption is swapped outside the animator.
 */
namespace Fiveside.Game.Ui.Screens.Shop.DailyRewards;

/// <summary>The calendar's button down the side of the pitch, bouncing while today's gift waits.</summary>
[Asset("DailyRewardsButton")]
public sealed class DailyRewardsButtonSubView : SubView
{
    private const string AvailableKey = "IsAvailable";
    private readonly Image m_Icon = Picture("Icon_Calendar", 100);
    private readonly Label m_Caption = SideButton.Caption();
    private readonly NotificationBadge m_Badge = new();
    private readonly Button m_Button;

    /// <summary>
    /// Built here because a field initialiser cannot refer to the icon, caption and badge, which
    /// are instance fields.
    /// </summary>
    public DailyRewardsButtonSubView() =>
        m_Button = SideButton
            .Of("DailyRewards", Palette.Purple, m_Icon, m_Caption)
            .Holding(m_Badge.On(Anchor.TopRight, -12, -12));

    public Signal OnClicked => m_Button.Clicked;

    public bool IsAvailable
    {
        set
        {
            Animator.SetBool(AvailableKey, value);
            // The caption reads as a claim while the gift waits and as the button's own name
            // otherwise.
            m_Caption.ShowComposed(() => (value ? "Generic_Claim" : "DailyRewards_Button").Translate());
        }
    }

    protected override Node Compose() => Layers(m_Button);

    protected override Animator Animate() =>
        new(Flag(AvailableKey, Clip(0.9f).Show(m_Badge).Bob(m_Icon, 0, 10).Loop()));
}
