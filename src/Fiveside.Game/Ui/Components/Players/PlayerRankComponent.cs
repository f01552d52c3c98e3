/*
 * Shows a player's current rank on a shield, with the highest rank on a pill below. Init writes
 * both texts itself and passes the potential to the animator, whose Choice recolours the shield
 * sprite to match.
 */
namespace Fiveside.Game.Ui.Components.Players;

/// <summary>A player's rank on a shield, over the highest rank he can reach.</summary>
public sealed class PlayerRankComponent : Widget
{
    private const string PotentialKey = "Potential";

    private readonly Image m_Shield = Picture(null).Sized(132, 146);
    private readonly Label m_RankText = Text("", Styles.Figure.Sized(72));
    private readonly Label m_MaxRankText = Text("", Styles.Tag.Sized(28));

    public void Init(PlayerSubGSH player)
    {
        m_RankText.Text = $"{player.Rank}";
        m_MaxRankText.Text = "PlayerDetails_MaxRank".Translate(player.MaxRank);
        Animator.SetInteger(PotentialKey, (int)player.Potential);
    }

    /// <summary>
    /// The negative gap pulls the pill up by 22 units so that it overlaps the foot of the shield.
    /// </summary>
    protected override Node Compose() =>
        Column(
                gap: -22,
                m_Shield.Holding(m_RankText.Sized(116, 90).On(Anchor.Center, 0, 14)),
                Layers(m_MaxRankText).Padded(Space.Small, 2).With(Plates.Pill(Palette.Navy))
            )
            .PassThrough();

    /// <summary>
    /// The shield has no picture until this runs. If the sprite lookup gives null, the shield's
    /// sprite becomes null instead of the call failing.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(PotentialKey, potential =>
                m_Shield.Sprite = Sprites.Get("RankShield")?.Recoloured(Rarity.Of((PlayerPotential)potential))
            )
        );
}
