/*
 * Draws a sponsor card with a progress bar and tells onClosed whether it stayed open for its full
 * time. ComposeCard builds the card once a sponsor is picked by number, and OnUpdate then fills
 * the bar and answers true at the end, while Dismiss answers false.
 */
namespace Fiveside.Game.Services.Ads;

/// <summary>A sponsor's spot, labelled as an ad, that closes by itself.</summary>
public sealed class AdSheet(int number, bool rewarded, Action<bool> onClosed) : ServiceSheet
{
    public const float Seconds = 3;

    /// <summary>
    /// The name is part of the label keys, such as Ad_Boots_Name and Ad_Boots_Slogan, so a new
    /// sponsor needs both texts.
    /// </summary>
    private static readonly (string Name, string Icon, Color Colour)[] s_Sponsors =
    [
        ("Boots", "Icon_Boot", Palette.Blue),
        ("Drink", "CurrencyIcon_EnergyDrink", Palette.Purple),
        ("Gloves", "Icon_Glove", Palette.Orange),
        ("Whistle", "Icon_Whistle", Palette.Pink),
    ];

    private readonly ProgressBar m_Progress = new(Palette.Gold) { Glides = false };
    private float m_Elapsed;

    protected override IElement ComposeCard()
    {
        // The remainder wraps round the list: with four sponsors, number 5 shows index 1, Drink. A
        // negative number would give a negative index and throw.
        var (name, icon, colour) = s_Sponsors[number % s_Sponsors.Length];
        var close = Kit.CloseButton().Named("CloseAd");
        close.Clicked.AddListener(Dismiss);
        return Column(
                gap: Space.Medium,
                Gap(Space.Huge),
                Kit.Showcase(Picture(icon, 420), Palette.Lemon, 610),
                Kit.Label($"Ad_{name}_Name", Styles.Hero).FillWidth(),
                Kit.Label($"Ad_{name}_Slogan", Styles.Sticker with { Wrap = true }).FillWidth(),
                Gap(Space.Medium),
                m_Progress.FillWidth(),
                Kit.Label(rewarded ? "Ad_Rewarded_Hint" : "Ad_Interstitial_Hint", Styles.Tag),
                Kit.Chip(Palette.Navy, Kit.Label("Ad_Label", Styles.Tag)).At(Anchor.TopLeft, Space.Large, -Space.Large),
                close.On(Anchor.TopRight, -Space.Medium, -Space.Medium)
            )
            .Padded(Space.Huge)
            .Wide(Space.PopupWidth)
            .With(Plates.Tile(colour, Space.LargeCorner));
    }

    protected override void Dismiss() => Answer(() => onClosed(false));

    protected override void OnUpdate()
    {
        m_Elapsed += Time.UnscaledDelta;
        // A share of the whole, so 1.5 seconds gives 0.5; the last frame may go slightly above 1.
        m_Progress.Value = m_Elapsed / Seconds;
        if (m_Elapsed >= Seconds)
            Answer(() => onClosed(true));
    }
}
