/*
 * Lays out the popup that confirms an offer of free matches: the picture with its count, the
 * description and the price button. The controller sets NbMatches and then EnergyType, which
 * chooses the sprite and the texts. Presses reach the controller through BuyButton and
 * OnBackgroundButtonClicked.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Energy;

/// <summary>Confirms an offer of free matches, with what it is and its price.</summary>
[Asset("UnlimitedMatches")]
public sealed class UnlimitedMatchesView : MainView
{
    private readonly Label m_Title = Text("", Styles.Title);
    private readonly Label m_Description = Text("", Styles.Body);
    private readonly Label m_Count = Text("", Styles.Hero with { UpperCase = false, Color = Palette.Lemon });
    private readonly Image m_Icon = Picture(null, 280);
    /// <summary>
    /// Assigned in Compose, so OnCloseButtonClicked can be read only after the layout is built.
    /// </summary>
    private PopupFrame m_Frame = null!;

    /// <summary>Given by the controller.</summary>
    public int NbMatches { get; set; }
    public CurrencyButton BuyButton { get; } = new CurrencyButton().Wide(480).Named("BuyUnlimited");
    public Signal OnCloseButtonClicked => m_Frame.CloseButton.Clicked;

    public event Action? OnBackgroundButtonClicked;

    /// <summary>
    /// Reads NbMatches as it runs, so a count changed later is not shown until the type is set
    /// again.
    /// </summary>
    public EnergyItemType EnergyType
    {
        set
        {
            m_Icon.SetSprite($"Energy_{value}");
            m_Title.Text = $"EnergyItem_{value}_Title".Translate();
            m_Description.Text = $"Energy_{value}_ConfirmationText".Translate(NbMatches);
            m_Count.Text = "Generic_Multiplicator".Translate(NbMatches);
        }
    }

    /// <summary>
    /// Overwrites the text the EnergyType setter wrote, and is itself overwritten if the type is
    /// set afterwards.
    /// </summary>
    public void Description(string text) => m_Description.Text = text;

    protected override Node Compose() =>
        m_Frame = Kit.Popup(
                m_Title,
                Kit.Showcase(m_Icon, Palette.Cyan, 340)
                    .Holding(
                        Row(gap: Space.Tiny, Picture("Icon_Infinity", 90), m_Count)
                            .On(Anchor.BottomRight, -10, 30)
                            .Rotated(-8)
                    ),
                m_Description.FillWidth(),
                BuyButton
            )
            .OnPressBeside(() => OnBackgroundButtonClicked?.Invoke());
}
