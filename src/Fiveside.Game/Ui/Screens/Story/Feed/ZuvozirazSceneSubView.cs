/*
 * Stages a still photo out of animated figures: InitializeScene0 gives the club's players to five
 * preset places, sets their clips at a chosen moment and stops them there. The array runs from
 * front to back, and that order decides who stands where, who gets a pose and who is drawn on top.
 */
namespace Fiveside.Game.Ui.Screens.Story.Feed;

/// <summary>The victory photo: the team on the pitch, its brightest prospect in front.</summary>
[Asset("ZuvozIrazScene_0")]
public sealed class ZuvozirazSceneSubView : SubView
{
    /// <summary>How far into their clips the players are caught.</summary>
    private const float ShutterSeconds = 0.3f;

    private readonly ClubLogoSubView m_Crest = new(size: 190, hasOutline: true);

    // From the front of the picture to the back.
    private readonly PlayerAppearanceView[] m_PlayerAppearances =
    [
        Player(height: 520, x: -10, y: 30),
        Player(height: 420, x: -215, y: 60),
        Player(height: 420, x: 215, y: 60),
        Player(height: 340, x: -385, y: 150),
        Player(height: 340, x: 385, y: 150),
    ];

    public void InitializeScene0(ClubSubGSH club)
    {
        m_Crest.SetClubLogoAppearance(club.Appearance);
        // The highest potential comes first and so gets the large front figure; players of equal
        // potential keep their squad order.
        var players = club.m_AvailablePlayers.OrderByDescending(player => player.Potential);
        // Zip stops at the shorter list: with three players the last two figures stay hidden, and
        // with eight the last three players are left out.
        foreach (var (index, (figure, player)) in m_PlayerAppearances.Zip(players).Index())
        {
            figure.SetActive(true);
            figure.SoccerPlayerInitialization(player.PlayerAppearance);
            if (PoseOf(index) is { } pose)
                figure.SetAnimation(pose, loop: false, ShutterSeconds);
            figure.SetAnimation(SpineSoccerPlayerAnimations.EXPRESSION_Happy, loop: false);
            // Speed 0 holds the figure at the moment set above, which makes it a photo and not a
            // moving scene.
            figure.SetAnimationSpeed(0);
        }
    }

    /// <summary>
    /// Reversed so that the front figure is added last and is drawn over those behind it.
    /// </summary>
    protected override Node Compose() =>
        Box(Picture("Narration_VictoryScene").Stretched().Fill(), m_Crest.On(Anchor.Top, 0, -125))
            .Holding(Enumerable.Reverse(m_PlayerAppearances));

    /// <summary>
    /// Only the two foremost places have a pose of their own; for the rest, null leaves the body
    /// animation as it was initialised.
    /// </summary>
    private static string? PoseOf(int index) =>
        index switch
        {
            0 => SpineSoccerPlayerAnimations.ATTITUDE_ThumbsUp_Ball_Idle,
            1 => SpineSoccerPlayerAnimations.MATCH_Victory,
            _ => null,
        };

    /// <summary>
    /// Figures right of the centre are mirrored, so the two sides face opposite ways; the front
    /// one, at x -10, is not.
    /// </summary>
    private static PlayerAppearanceView Player(float height, float x, float y) =>
        PlayerAppearanceView.OnPitch(height).On(Anchor.Bottom, x, y).Also(figure => figure.Mirrored = x > 0).Hidden();
}
