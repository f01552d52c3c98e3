/*
 * Draws the update button and its badge, with UpdateAvailable switching the button itself and
 * IsFirstTime going through an animator flag to switch the badge.
 */
namespace Fiveside.Game.Ui.Screens.Home.Widgets;

/// <summary>The side button that leads to an update.</summary>
public sealed class AppUpdateItemSubView : SubView
{
    private const string FirstTimeKey = "isFirstTime";
    private readonly NotificationBadge m_New = new();
    private readonly Button m_UpdateButton = SideButton.Of(
        "Update",
        Palette.Sky,
        Picture("Icon_Cloud", 88),
        SideButton.Caption().With(new LocalizedText("Home_AppUpdate"))
    );

    public Signal OnUpdateButtonClicked => m_UpdateButton.Clicked;

    public bool UpdateAvailable
    {
        set => m_UpdateButton.SetActive(value);
    }
    public bool IsFirstTime
    {
        set => Animator.SetBool(FirstTimeKey, value);
    }

    /// <summary>
    /// Starts hidden, so nothing shows until UpdateAvailable is set to true.
    /// </summary>
    protected override Node Compose() => Layers(m_UpdateButton.Holding(m_New.On(Anchor.TopRight, -16, -10)).Hidden());

    /// <summary>
    /// The flag's value reaches the badge directly: true gives a warning "!", false hides it.
    /// </summary>
    protected override Animator Animate() =>
        new(Flag(FirstTimeKey, first => m_New.Active("!", first ? BadgeState.Warning : BadgeState.Hidden)));
}
