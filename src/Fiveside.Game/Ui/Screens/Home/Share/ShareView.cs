/*
 * Arranges the crest, the name and the line-up over a pitch, with a row of two buttons at the
 * bottom. ShowClub fills in the club, and ScreenShotMode plays a clip that takes the buttons away
 * and brings them back by itself.
 */
namespace Fiveside.Game.Ui.Screens.Home.Share;

/// <summary>The club's crest and name over its five players, with buttons that step out of the picture when it is taken.</summary>
public sealed class ShareView : MainView
{
    private const string ScreenShotState = "ScreenShotState";

    private readonly ClubLogoSubView m_Logo = new(400, hasOutline: true);
    private readonly Label m_ClubName = Text("", Styles.Hero.Sized(96))
        .AtMost(980)
        .Also(name => name.ReadsTags = false);
    private readonly TeamLineUp m_Team = new(390);
    private readonly KitButton m_Back = Kit.IconButton(Tone.Secondary, "Icon_Back", 126)
        .Sounding(KeySounds.Tap_Back)
        .Named("Back");
    private readonly KitButton m_Share = Kit.Button(
            Tone.Go,
            Picture("Icon_Share", 64),
            Kit.Label("Share_Button", Styles.Button)
        )
        .Wide(480)
        .Named("Share");

    public Signal OnShare => m_Share.Clicked;
    public Signal OnBack => m_Back.Clicked;

    /// <summary>
    /// Only true has an effect. The clip restores the buttons, so there is no need to set this to
    /// false after a shot.
    /// </summary>
    public bool ScreenShotMode
    {
        set
        {
            if (value)
                Animator.Play(ScreenShotState, 0);
        }
    }

    public void ShowClub(ClubSubGSH club)
    {
        m_Logo.SetClubLogoAppearance(club.Appearance);
        m_ClubName.Text = club.Appearance.ClubFullName;
        club.m_AvailablePlayers.ForEach(player => m_Team.Show(player));
    }

    protected override Node Compose() =>
        Box(
            Kit.Backdrop(),
            Picture("PostMatch_Pitch").At(Anchor.Bottom, 0, -260),
            Column(gap: Space.Medium, m_Logo, m_ClubName).At(Anchor.Top, 0, -140),
            m_Team.At(Anchor.Bottom, 0, 580),
            new GameLogo().Scaled(0.4f).On(Anchor.Bottom, 0, 360),
            Row(gap: Space.Medium, m_Back, m_Share).At(Anchor.Bottom, 0, Space.Huge)
        );

    /// <summary>
    /// The clip fades the parent of m_Share, the row that also holds m_Back, so both buttons go
    /// together. That parent exists only once Compose has placed the button, so the layout must
    /// come first. The row stays at zero for 0.8 seconds, then fades in over 0.2.
    /// </summary>
    protected override Animator Animate() =>
        new(
            State(ScreenShotState, Clip(0.8f).Fade(m_Share.Node.Parent!, 0, 0).Next(0.2f).FadeIn(m_Share.Node.Parent!))
        );
}
