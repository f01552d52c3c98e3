/*
 * Arranges the loading screen: the art behind, and above it a column with the quotes and the
 * progress bar near the bottom. Art is static and builds new nodes on each call, so other screens
 * can use the same background.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.PreLoad;

public sealed partial class PreLoadView
{
    /// <summary>
    /// Its own gliding is off because OnUpdate already smooths the value.
    /// </summary>
    private readonly ProgressBar m_ProgressBar = new(Palette.Gold, height: 68) { Glides = false };
    /// <summary>
    /// Two quotes lie on top of each other, so one can fade in while the other fades out.
    /// </summary>
    private readonly Quote m_QuoteA = new();
    private readonly Quote m_QuoteB = new();

    protected override Node Compose() =>
        Box(
            Art(),
            Column(
                    gap: Space.Large,
                    Layers(m_QuoteA, m_QuoteB).Tall(260).Aligned(Anchor.Bottom),
                    m_ProgressBar.FillWidth()
                )
                .Wide(860)
                .At(Anchor.Bottom, 0, 150)
        );

    /// <summary>The sky, the pitch and the logo, filling its parent: also what stays behind the first questions.</summary>
    public static Node Art() =>
        Box(
            Kit.Sky(),
            Point(0, 330).Holding(Kit.Rays(Palette.Mist.WithAlpha(0.35f), 2400), Kit.Glow(Palette.Violet, 1300)),
            Picture("PreLoad_Pitch").At(Anchor.Bottom),
            new GameLogo().On(Anchor.Center, 0, 300).Holding(Kit.Sparkles())
        );
}
