namespace Fiveside.Game.Ui.Components.Players;

/// <summary>The five side by side as for a team photograph, the keeper in the middle.</summary>
public sealed class TeamLineUp(float height = 380) : Widget
{
    private const float IdleSpread = 0.6f;

    // Places from the middle, by position.
    private static readonly int[] s_Places = [0, 2, -2, 1, -1];

    private readonly PlayerAppearanceView[] m_Players =
    [
        .. s_Places.Select(place =>
            PlayerAppearanceView
                .Figure(height)
                .At(Anchor.Bottom, place * height * 0.5f, Math.Abs(place) * height * 0.05f)
                .Hidden()
        ),
    ];

    /// <summary>The figure standing in the position's place; none for a position the photograph has no place for.</summary>
    public PlayerAppearanceView? FigureAt(PlayerPosition position) =>
        (int)position >= 0 && (int)position < m_Players.Length ? m_Players[(int)position] : null;

    public void Show(PlayerSubGSH player, string pose = SpineSoccerPlayerAnimations.IdleCards)
    {
        if (FigureAt(player.Position) is not { } figure)
            return;
        figure.SetActive(true);
        figure.Mirrored = s_Places[(int)player.Position] > 0;
        figure.SoccerPlayerInitialization(player.PlayerAppearance);
        figure.SetAnimation(pose, loop: true, Rand.Range(0, IdleSpread));
        figure.SetAnimation(SpineSoccerPlayerAnimations.EXPRESSION_Happy, loop: false);
    }

    protected override Node Compose() =>
        Box(m_Players[1], m_Players[2], m_Players[3], m_Players[4], m_Players[0]).Sized(height * 2.6f, height);
}
