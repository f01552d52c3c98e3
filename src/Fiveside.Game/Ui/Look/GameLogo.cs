/*
 * Lays out the crest, ball, tilted name and stars in a fixed box of 920 by 700, then pops the name
 * and stars in while the ball spins without end. The animated pieces are fields because Compose
 * places them and Animate moves the same instances.
 */
namespace Fiveside.Game.Ui.Look;

/// <summary>The game's name under its badge and five stars.</summary>
public sealed class GameLogo : Widget
{
    private readonly Image[] m_Stars = [.. Enumerable.Range(-2, 5).Select(Star)];
    private readonly Image m_Ball = Picture("Icon_Ball", 210);

    // It never shrinks to fit, so that it reads at any size the logo is shown at.
    private readonly Node m_Name = Text(
            "FIVE<color=#ffc93a>SIDE</color>",
            Styles.Hero.Sized(190) with
            {
                MinSize = 190,
            }
        )
        .On(Anchor.Center, 0, -170)
        .Rotated(4);

    protected override Node Compose() =>
        Box(
                new Image { Sprite = Sprites.Get("Crest_0")?.Recoloured(Palette.Red, Color.White) }
                    .Sized(460)
                    .On(Anchor.Center, 0, 50)
                    .Holding(m_Ball.On(Anchor.Center, 0, 12)),
                m_Name
            )
            .Holding(m_Stars)
            .Sized(920, 700);

    protected override Animator Animate() =>
        new(
            Always(
                Clip(0.4f)
                    .PopIn(m_Name, 0.5f)
                    .From(0.2f, 0.3f)
                    .Stagger(m_Stars, 0.08f, (clip, star) => clip.PopIn(star))
            ),
            Always(Clip(6).Spin(m_Ball).Loop())
        );

    /// <summary>
    /// Place runs from -2 to 2. At 2 the size is 130 - 32 = 98, x is 250, y is 360 - 88 = 272 and
    /// the turn is -28, so the stars shrink, drop and tilt outwards into an arch.
    /// </summary>
    private static Image Star(int place) =>
        Picture("Icon_Star", 130 - 16 * Math.Abs(place))
            .On(Anchor.Center, place * 125, 360 - 22 * place * place)
            .Rotated(-14 * place);
}
