/*
 * Lays out the colour popup: two pressable previews, the row that chooses and wears a jersey,
 * three swatches and the palette. The pieces are fields because the other half of the class
 * recolours them on every edit. A press beside the popup invokes OnActionClose.
 */
namespace Fiveside.Game.Ui.Screens.Club.Identity;

public sealed partial class ClubColorsView
{
    private const float PreviewHeight = 340;

    private readonly ClubLogoSubView m_ClubLogo = new(size: 270, hasOutline: true);
    private readonly Panel m_LogoBackground = Plates.Tile(Color.White);
    private readonly JerseyChoiceComponent m_ClubJersey = new(size: 280);
    private readonly HomeAwayToggle m_ToogleButton = new HomeAwayToggle().Named("HomeAway");
    private readonly CustomToggle m_DisplayJerseyToggle = new CustomToggle().Named("WearJersey");
    /// <summary>
    /// The position in this array is the colour's index throughout the view: Edit fills button i
    /// from GetClubColor(i), and ApplyColors writes them back in the same order and shades the
    /// crest's background with the one at index 1.
    /// </summary>
    private readonly ColorSelectionButton[] m_ColorButtons =
    [
        .. Enumerable.Range(0, 3).Select(slot => new ColorSelectionButton().Named($"Color{slot}")),
    ];
    private readonly ColorPicker m_ColorPicker = new ColorPicker().Named("Palette");
    /// <summary>
    /// Both buttons are assigned inside Compose, since they wrap the previews built there.
    /// OnLogoClicked and OnJerseyClicked therefore work only once it has run.
    /// </summary>
    private Button m_LogoButton = null!;
    private Button m_JerseyButton = null!;

    protected override Node Compose() =>
        Kit.Popup(
                "ClubColors_Title",
                Row(
                        gap: Space.Medium,
                        m_LogoButton = Preview(m_ClubLogo, m_LogoBackground).Named("Logo"),
                        m_JerseyButton = Preview(m_ClubJersey, Plates.Tile(Palette.Mist)).Named("Jersey")
                    )
                    .FillWidth(),
                Row(
                        gap: Space.Small,
                        m_ToogleButton,
                        Spacer(),
                        Kit.Label("ClubColors_Wear", Styles.Heading.Sized(40)),
                        m_DisplayJerseyToggle
                    )
                    .Padded(Space.Medium, Space.Small)
                    .FillWidth()
                    .With(Plates.Well()),
                Row(gap: Space.Huge, m_ColorButtons).Padded(Space.Small),
                m_ColorPicker
            )
            .OnPressBeside(OnActionClose.Invoke);

    /// <summary>
    /// The whole tile takes the press, and the icon in its corner is only a hint. Both tiles grow,
    /// so they share the row's width.
    /// </summary>
    private static Button Preview(IElement shown, Panel plate) =>
        Kit.Pressable(
            Box(shown, Picture("Icon_Refresh", 72).At(Anchor.BottomRight, -Space.Small, Space.Small))
                .Tall(PreviewHeight)
                .Grow()
                .With(plate)
        );
}
