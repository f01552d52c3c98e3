/*
 * Lays out the counter as a bar, a row with the amount and the plus button, and an icon on which
 * coins land. The logic half writes the text and the bar's value and sets the animator states,
 * which are given their looks here.
 */
namespace Fiveside.Game.Ui.Components.Currencies;

// A subclass may compose the same parts in another way; its tree must hold Target().
public partial class CurrencyCollectorSubView
{
    private const float GrooveHeight = 70;
    private const float IconSize = 88;
    private readonly Image m_Flash = Kit.Glow(Palette.Lemon, IconSize * 2.2f).Faded(0);
    private readonly Image m_Infinity = Picture("Icon_Infinity", 76).Hidden();

    public Label m_CurrencyText { get; } = Text("", Styles.Sticker.Sized(42));
    protected Image m_Icon { get; } = Picture(icon ?? $"CurrencyIcon_{currencyType}", IconSize);
    /// <summary>
    /// Glides is off because Count already eases the value frame by frame.
    /// </summary>
    protected ProgressBar m_CurrencySlider { get; } =
        new(currencyType == CurrencyType.XP ? Palette.Purple : Palette.Sky, GrooveHeight) { Glides = false };

    /// <summary>The plus is small, so the button reaches beyond it.</summary>
    protected Button m_Button { get; } =
        Kit.Pressable(
                Box(Layers(Picture("Icon_Plus", 40)).Sized(62).With(Plates.Tile(Palette.Green, 18)))
                    .Sized(62, Space.SmallButtonHeight)
                    .Holding(new HitArea().Fill(new Insets(Left: -24, Right: -10)))
            )
            .Named($"Add{currencyType}");

    /// <summary>
    /// The bar starts 44 units in, under the middle of the 88 wide icon, and the row is padded by
    /// the full 88 so that the amount clears it. Target shares the icon's point, so coins land on
    /// the icon.
    /// </summary>
    protected override Node Compose() =>
        Box(
                m_CurrencySlider.FillWidth(IconSize / 2, 0),
                Row(gap: Space.Tiny, Layers(m_CurrencyText, m_Infinity).Grow(), m_Button)
                    .Padded(new Insets(Left: IconSize, Right: 4))
                    .Fill(),
                Point().On(Anchor.Left, IconSize / 2).Holding(m_Flash, m_Icon, Target())
            )
            .Sized(300, Space.SmallButtonHeight);

    /// <summary>
    /// The trigger fires for each landed coin of this currency. Empty follows the rounded target
    /// and not the number shown, so the text dims while still counting down to 0.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Trigger(CollectTriggerKey, Clip(0.2f).Punch(m_Icon, 0.3f).Punch(m_CurrencyText, 0.1f).FadeOut(m_Flash)),
            Flag(EmptyStateKey, empty => m_CurrencyText.Color = empty ? Palette.Mist : Color.White),
            Flag(UnlimitedStateKey, Clip(0.25f).Hide(m_CurrencyText).Show(m_Infinity).PopIn(m_Infinity))
        );
}
