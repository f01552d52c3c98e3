/*
 * Builds the training advice popup: an emblem, two texts, an optional special offer and two
 * buttons. The animator reacts to two keys, one for the emblem and one for the offer row.
 */
namespace Fiveside.Game.Ui.Screens.Home.Map.Advice;

public sealed partial class YouShouldTrainView
{
    private readonly Image m_Emblem = Picture("Icon_Whistle").Fill();
    private readonly Label m_SubTitle = Text("", Styles.Heading);
    private readonly Label m_Text = Text("", Styles.Body);
    /// <summary>
    /// Stands with the smaller text below it inside the recommended button, so both can change
    /// without rebuilding the button.
    /// </summary>
    private readonly Label m_RecommendedText = Text("", Styles.Button);
    private readonly Label m_RecommendedSubText = Text("", Styles.Tag.In(Palette.Lemon));
    private readonly Label m_PriceText = Text("", Styles.Heading.Sized(44));
    private readonly KitButton m_ContinueButton = Kit.Button(Tone.Secondary, "YouShouldTrain_Continue").Small();
    /// <summary>
    /// This button and m_Offer are assigned while Compose builds the tree, and must not be used
    /// before it has run.
    /// </summary>
    private KitButton m_RecommendedButton = null!;
    private Node m_Offer = null!;

    public SpecialOfferButtonSubView SpecialOfferButton { get; } = new();

    protected override Node Compose() =>
        Kit.Popup(
            "YouShouldTrain_Title",
            Kit.Showcase(m_Emblem, Palette.Gold, 260),
            m_SubTitle,
            m_Text.FillWidth(),
            m_Offer = Row(
                    gap: Space.Medium,
                    SpecialOfferButton,
                    Column(Kit.Caption("YouShouldTrain_Offer"), m_PriceText).Grow()
                )
                .Padded(Space.Medium)
                .With(Plates.Well())
                .FillWidth()
                .Hidden(),
            m_RecommendedButton = Kit.Button(Tone.Go, Column(gap: -6, m_RecommendedText, m_RecommendedSubText))
                .FillWidth()
                .Named("Recommended"),
            m_ContinueButton
        );

    /// <summary>
    /// The emblem becomes a crown when prestige is possible and a whistle when it is not. The offer
    /// row starts hidden and is shown by its flag.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(CanPrestigeKey, canPrestige => m_Emblem.SetSprite(canPrestige ? "Icon_Crown" : "Icon_Whistle")),
            Flag(SpecialOfferAvailableKey, Show(m_Offer))
        );
}
