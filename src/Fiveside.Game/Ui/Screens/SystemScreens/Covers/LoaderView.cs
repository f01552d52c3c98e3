/*
 * Draws a dimmed cover over the screen with a ball and a line of text that its controller sets.
 * Display starts a 0.2 second fade-in and the ball's loop together, before the base class shows
 * the view.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Covers;

/// <summary>A bouncing ball over the dimmed game.</summary>
public sealed class LoaderView : MainView
{
    private const string ShowKey = "show";
    private const string LoadingKey = "loading";
    private readonly Label m_LoadingText = Text("", Styles.Sticker);
    private readonly Image m_Ball = Picture("Icon_Ball", 170);

    public LoaderView() => ChangeInteractivityBehind = true;

    public string LoadingText
    {
        set => m_LoadingText.Text = value;
    }

    /// <summary>
    /// Nothing here lowers the loading flag again, so the ball spins and bobs for as long as the
    /// view lives.
    /// </summary>
    public override void Display(bool instant)
    {
        Animator.SetTrigger(ShowKey);
        Animator.SetBool(LoadingKey, true);
        base.Display(instant);
    }

    protected override Node Compose() =>
        Box(
            Solid(Palette.Night.WithAlpha(0.7f)),
            Column(gap: Space.Large, m_Ball, m_LoadingText.AtMost(Space.PopupWidth))
        );

    protected override Animator Animate() =>
        new(
            Trigger(ShowKey, Clip(0.2f).FadeIn(this)),
            Flag(LoadingKey, Clip(0.7f).Spin(m_Ball).Bob(m_Ball, 0, 90).Loop())
        );
}
