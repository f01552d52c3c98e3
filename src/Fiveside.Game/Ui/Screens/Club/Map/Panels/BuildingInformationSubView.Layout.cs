/*
 * Builds the page: a full-size button behind everything that catches taps outside the content,
 * then a column with the building's picture, its side arrows and boon button, and the upgrade
 * panel below.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.Panels;

public sealed partial class BuildingInformationSubView
{
    private const float PictureSize = 520;
    private readonly Image m_Building = Picture(null).Fill();
    private readonly Image m_Socle = Picture(null).Fill();
    private readonly KitButton m_OpenUpgradesButton = Kit.Button(Tone.Secondary, "ClubMap_Boons").Named("OpenBoons");
    private readonly Button m_BackgroundButton = new();
    private readonly KitButton m_LeftTabButton = Kit.IconButton(Tone.Secondary, "Icon_Back").Named("PreviousBuilding");
    private readonly KitButton m_RightTabButton = Kit.IconButton(Tone.Secondary, "Icon_Next").Named("NextBuilding");
    private readonly BuildingUpgradeSubView m_UpgradeSubView = new();
    /// <summary>
    /// What SetBuilding showed last, null before its first call. The picture punches only when the
    /// same type comes back with a higher level: level 2 to 3 plays it, while a first showing or a
    /// switch to another building does not.
    /// </summary>
    private (BuildingType, int)? m_ShownLevel;

    protected override Node Compose() =>
        Box(
            Box().Fill().With(m_BackgroundButton).Named("OutsideBuilding"),
            Column(
                    gap: Space.Small,
                    Box(
                            Kit.Rays(Palette.Lemon.WithAlpha(0.35f), 760).On(Anchor.Center),
                            m_Socle,
                            m_Building,
                            m_LeftTabButton.On(Anchor.Left, 60),
                            m_RightTabButton.On(Anchor.Right, -60),
                            m_OpenUpgradesButton.Wide(300).On(Anchor.BottomRight, -150, 40)
                        )
                        .Sized(1000, PictureSize),
                    m_UpgradeSubView
                )
                .At(Anchor.Top)
        );
}
