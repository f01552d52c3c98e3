/*
 * Lays out the popup: a dark sheet over the screen, a pulsing prompt at the top and a panel that
 * slides in from the bottom with the newcomer's card beside his name, the counter and the cancel
 * button. The nodes kept in fields are those the rest of the class changes or listens to later.
 */
namespace Fiveside.Game.Ui.Screens.Player.PositionSelection;

public sealed partial class PlayerPositionSelectionView
{
    /// <summary>
    /// The slide-in starts 600 lower, more than this height, so a taller panel needs a longer
    /// slide.
    /// </summary>
    private const float PanelHeight = 560;

    private readonly Label m_Text = Text("", Styles.Heading.Sized(48)).AtMost(560);
    private readonly Label m_Numbers = Text("", Styles.Sticker.Sized(40));
    /// <summary>
    /// Hidden until SetCounter finds more than one newcomer; a lone one needs no "1/1".
    /// </summary>
    private readonly Node m_Counter = Layers().Hidden();
    private readonly KitButton m_CancelButton = Kit.Button(Tone.Close, "Generic_Cancel").Named("CancelSelection");
    /// <summary>
    /// Kept in a field because SetCounter plays the card's punch on it from the second newcomer on.
    /// </summary>
    private readonly Node m_Panel = Box();

    protected override Node Compose() =>
        Kit.Screen(
            Solid(Palette.Night.WithAlpha(0.72f)).Fill(),
            Kit.Label("PlayerPositionSelection_Prompt", Styles.Sticker.Sized(52).In(Palette.Lemon))
                .On(Anchor.Top, 0, -260)
                .Playing(prompt => Clip(1.6f).Pulse(prompt, 0.05f).Loop()),
            m_Panel
                .Holding(
                    Row(
                            gap: Space.Large,
                            Box(PlayerCardSubView.On(Anchor.Center))
                                .Sized(PlayerCardSubView.Width, PlayerCardSubView.Height),
                            Column(
                                    gap: Space.Medium,
                                    m_Text,
                                    m_Counter.Holding(Kit.Chip(Palette.Purple, m_Numbers)),
                                    m_CancelButton.Wide(360)
                                )
                                .Aligned(Anchor.Left)
                        )
                        .Padded(Space.Large)
                        .FillWidth()
                        .With(Plates.Paper())
                )
                .FillWidth(Space.Medium)
                .Tall(PanelHeight)
                .At(Anchor.Bottom, 0, Space.Large)
                .Playing(panel => Clip(0.3f).SlideIn(panel, 0, -600, Ease.OutBack))
        );
}
