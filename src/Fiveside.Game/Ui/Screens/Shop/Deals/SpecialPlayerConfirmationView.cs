/*
 * Shows up to three player swaps in one popup, with a price and buttons to buy or cancel. The
 * constructor pairs incoming and outgoing cards by index and turns each pair into a row; Compose
 * stacks the rows, and Animate shows as many as Layout asks for. The first pair is the base view's
 * own two cards, so whatever fills those fills the first row. The cross button's signal needs the
 * frame that Compose creates, so it can't be read earlier.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Deals;

/// <summary>The players an offer brings, each beside the starter he replaces, and the offer's price.</summary>
[Asset("SpecialOfferReplaceConfirmation")]
public sealed class SpecialPlayerConfirmationView : ReplaceConfirmationView
{
    /// <summary>Pairs of cards; an offer brings no more players than this.</summary>
    public const int Pairs = 3;

    private const string LayoutKey = "Layout";

    // Each pair of cards shares a row of the popup.
    private const float CardScale = 0.72f;
    private readonly Label m_AreYouSure = Text("", Styles.Heading.Sized(46));
    private readonly Label m_Price = Text("", Styles.Button);
    private readonly Label m_Discounted = Text("", Styles.Heading.Sized(40).In(Palette.Slate));
    private readonly KitButton m_Cancel = Kit.Button(Tone.Secondary, "Generic_Cancel");
    /// <summary>
    /// Built in the constructor because it contains m_Price, and a C# field initialiser can't read
    /// another instance field.
    /// </summary>
    private readonly KitButton m_Buy;
    private readonly Node[] m_PairRows;
    private PopupFrame m_Frame = null!;

    public SpecialPlayerConfirmationView()
    {
        // With Pairs at 3 the range yields two new cards, which follow the inherited one to make
        // three; index 0 is the base's.
        NewPRUPlayerCards = [NewPRUPlayerCard, .. Enumerable.Range(1, Pairs - 1).Select(_ => new PlayerCardSubView())];
        CurrentPRUPlayerCards =
        [
            CurrentPRUPlayerCard,
            .. Enumerable.Range(1, Pairs - 1).Select(_ => new PlayerCardSubView()),
        ];
        m_PairRows = [.. NewPRUPlayerCards.Zip(CurrentPRUPlayerCards, Pair)];
        m_Buy = Kit.Button(Tone.Go, Kit.Label("Generic_Buy", Styles.Button), m_Price).Named("ConfirmOffer");
    }

    /// <summary>
    /// Entry i faces entry i of CurrentPRUPlayerCards. The rows took these card objects in the
    /// constructor, so fill the cards in place: putting another object in the list changes nothing
    /// on screen.
    /// </summary>
    public List<PlayerCardSubView> NewPRUPlayerCards { get; }
    public List<PlayerCardSubView> CurrentPRUPlayerCards { get; }
    public Signal OnCrossButtonClicked => m_Frame.CloseButton.Clicked;
    /// <summary>
    /// Hides the base's signal rather than overriding it, so code holding this view as a
    /// ReplaceConfirmationView gets the base's signal. The same goes for the other members marked
    /// new.
    /// </summary>
    public new Signal OnCloseButtonClicked => m_Cancel.Clicked;
    public new Signal OnReplaceButtonClicked => m_Buy.Clicked;

    public int Layout
    {
        set => Animator.SetInteger(LayoutKey, value);
    }
    public string PriceLocalized
    {
        set => m_Price.Text = value;
    }
    /// <summary>
    /// Lands under the red bar beside the old-price caption, whereas PriceLocalized is written on
    /// the buy button.
    /// </summary>
    public string DiscountedPriceLocalized
    {
        set => m_Discounted.Text = value;
    }
    public new string AreYouSureText
    {
        set => m_AreYouSure.Text = value;
    }

    protected override bool OffersMaxRankUpgrade => false;

    protected override Node Compose() =>
        m_Frame = Kit.Popup(
            "SpecialOffer_Replacement_Title",
            ReplacementDescriptionText.FillWidth(),
            Column(gap: Space.Small, m_PairRows).Padded(Space.Small).FillWidth().With(Plates.Well()),
            m_AreYouSure,
            // The price the offer's players would cost without it, struck out.
            Row(
                gap: Space.Small,
                Kit.Label("SpecialOffer_WasPrice", Styles.Heading.Sized(40).In(Palette.Slate)),
                Layers(m_Discounted, Solid(Palette.Red).Tall(Space.ThinLine).FillWidth().Rotated(-8))
            ),
            Row(gap: Space.Medium, m_Cancel.Grow(), m_Buy.Grow()).FillWidth()
        );

    /// <summary>
    /// Layout 2 shows rows 0 and 1 and hides row 2; 0 hides them all, and 3 or more shows all
    /// three.
    /// </summary>
    protected override Animator Animate() => new(Choice(LayoutKey, count =>
            {
                for (var pair = 0; pair < m_PairRows.Length; pair++)
                    m_PairRows[pair].Active = pair < count;
            }));

    /// <summary>
    /// Zip runs from the new cards to the current ones, so the incoming card is the first argument
    /// although it is drawn last, after the swap icon.
    /// </summary>
    private static Node Pair(PlayerCardSubView incoming, PlayerCardSubView outgoing) =>
        Row(
            gap: Space.Medium,
            outgoing.Scaled(CardScale).Legible(CardScale),
            Picture("Icon_Swap", 80).Playing(swap => Clip(1.4f).Pulse(swap, 0.12f).Loop()),
            incoming.Scaled(CardScale).Legible(CardScale)
        );
}
