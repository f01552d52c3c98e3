namespace Fiveside.Game.Ui.Screens.Shop.Offers;

/// <summary>The running offers down the side of a screen, and a way to the rest in the shop.</summary>
[Asset("SpecialOfferButtonsComponent")]
public sealed class SpecialOfferButtonsComponentSubView : SubView
{
    private readonly Label m_MoreText = SideButton.Caption();
    private readonly Button m_More;

    public SpecialOfferButtonsComponentSubView() =>
        m_More = SideButton.Of("MoreOffers", Palette.Gold, Picture("Icon_Plus", 72), m_MoreText).Hidden();

    public Node Buttons { get; } = Column(gap: Space.Small);
    public Signal OnMoreClicked => m_More.Clicked;

    /// <summary>How many more offers run than are shown; 0 hides the button.</summary>
    public int More
    {
        set => (m_MoreText.Text, m_More.Node.Active) = ("Generic_Add".Translate(value), value > 0);
    }

    protected override Node Compose() => Column(gap: Space.Small, Buttons, m_More);
}
