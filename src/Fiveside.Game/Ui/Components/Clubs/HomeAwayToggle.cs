/*
 * Shows a knob and a caption on a pill and slides them past each other when the owner sets the
 * state. A press only raises the signal, so nothing moves until the owner sets IsHome in answer.
 */
namespace Fiveside.Game.Ui.Components.Clubs;

/// <summary>The switch between the home and the away jersey, in the club's colours.</summary>
public sealed class HomeAwayToggle : Widget
{
    private const string IsHomeKey = "IsHome";
    private const float Width = 280;
    private const float Height = 96;
    private const float KnobSize = 72;

    private readonly Panel m_Background = Plates.Pill(Palette.Red);
    private readonly Panel m_ToggleButtonImage = Plates.Pill(Color.White).Sized(KnobSize).On(Anchor.Right, -Height / 2);
    private readonly Label m_Text = Text("", Styles.Button.Sized(40))
        .Sized(Width - Height - Space.Small, Height)
        .On(Anchor.Center, -KnobSize / 2);

    public Signal OnButtonClick => Node.Get<Button>()!.Clicked;

    public bool IsHome
    {
        set
        {
            Animator.SetBool(IsHomeKey, value);
            m_Text.Text = (value ? "ClubDetails_Home" : "ClubDetails_Away").Translate();
        }
    }

    /// <summary>
    /// Needs at least two colours, since indexes 0 and 1 are both read. Inverting swaps pill and
    /// knob.
    /// </summary>
    public void SetColors(IReadOnlyList<Color> colors, bool invertColors) =>
        (m_Background.Color, m_ToggleButtonImage.Color) = invertColors
            ? (colors[1], colors[0])
            : (colors[0], colors[1]);

    protected override Node Compose() =>
        Kit.Pressable(Box(m_Text, m_ToggleButtonImage).Sized(Width, Height).With(m_Background));

    protected override Animator Animate() => new(Flag(IsHomeKey, Sliding(1), Sliding(0)));

    /// <summary>
    /// Offsets from the away layout: home 1 moves the knob by 96 - 280 = -184 and the caption by
    /// 72, home 0 returns both to 0.
    /// </summary>
    private AnimationClip Sliding(float home) =>
        Clip(0.16f).MoveTo(m_ToggleButtonImage, (Height - Width) * home, 0).MoveTo(m_Text, KnobSize * home, 0);
}
