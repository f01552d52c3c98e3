/*
 * Draws a star's empty socket and the layers that can fill it: a faded star for one won before,
 * and a bright one that lands with a ring and sparks. ShowHeld simply switches the faded star on.
 * Award fires a trigger instead, and the clip built in Animate shows the bright star and runs the
 * effects.
 */
namespace Fiveside.Game.Ui.Screens.Match.PostMatch;

/// <summary>One of the three big stars of a win, which slams into its socket.</summary>
/// <param name="place">From -1, on the left, to 1.</param>
public sealed class ResultStar(int place) : Widget
{
    private const string AwardKey = "Award";
    private const float HeldAlpha = 0.45f;

    private readonly Image m_Held = Picture("Icon_Star").Fill().Faded(HeldAlpha).Hidden();
    private readonly Image m_Star = Picture("Icon_Star").Fill().Hidden();
    private readonly Image m_Ring = Picture("Fx_Ring", 300).Tinted(Palette.Lemon).On(Anchor.Center).Hidden();
    private readonly ParticleEmitter m_Sparks = new()
    {
        Sprite = Sprites.Get("Fx_Sparkle"),
        Colors = [Color.White, Palette.Lemon],
        Speed = (500, 1100),
        Drag = 5,
        Size = (36, 72),
    };

    /// <summary>The star was won in an earlier match.</summary>
    public void ShowHeld() => m_Held.SetActive(true);

    public void Award() => Animator.SetTrigger(AwardKey);

    /// <summary>
    /// The place sets size, position and tilt. Place 0 gives an upright star of 250 at the centre;
    /// place -1 gives one of 200 at x -230 and y -30, rotated by 14; place 1 mirrors it at x 230,
    /// rotated by -14.
    /// </summary>
    protected override Node Compose() =>
        Box(Picture("Icon_StarEmpty").Fill().Tinted(Palette.Slate), m_Held, m_Ring, m_Star, m_Sparks)
            .Sized(place == 0 ? 250 : 200)
            .On(Anchor.Center, place * 230, -Math.Abs(place) * 30)
            .Rotated(place * -14);

    /// <summary>
    /// For 0.16 the star fades in while it shrinks from three times its size. Next then opens a
    /// stage of 0.4, so the sound, the 12 sparks, the punch and the ring all wait for the moment it
    /// lands.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Trigger(
                AwardKey,
                Clip(0.16f)
                    .Show(m_Star)
                    .FadeIn(m_Star)
                    .Scale(m_Star, 3, 1, Ease.In)
                    .Next(0.4f)
                    .PlaySfx(KeySounds.Player_NewStar)
                    .Call(() => m_Sparks.Emit(12))
                    .Punch(this, 0.25f)
                    .Show(m_Ring)
                    .Scale(m_Ring, 0.5f, 1.5f)
                    .FadeOut(m_Ring)
            )
        );
}
