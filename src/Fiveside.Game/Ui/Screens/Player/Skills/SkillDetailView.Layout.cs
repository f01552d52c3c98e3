/*
 * Lays out the skill popup and ties its optional parts to animator flags. Compose stacks the name,
 * the skill with its description, a row of values and the upgrade button; Animate then shows or
 * hides whole groups of these. Parts that come and go together are therefore wrapped in a node of
 * their own, and the flags act on that node. The pointers that guide a new user are children of
 * the buttons they point at, so they move with them.
 */
namespace Fiveside.Game.Ui.Screens.Player.Skills;

public sealed partial class SkillDetailView
{
    /// <summary>
    /// A fixed width makes a long description wrap instead of pushing the skill's picture aside.
    /// </summary>
    private const float TextWidth = 560;

    private readonly Label m_SkillName = Text("", Styles.Title);
    private readonly Label m_SkillTypeText = Text("", Styles.Tag);
    private readonly Image m_SkillTypeIcon = Picture(null, 44);

    // A watermark within the popup's top right corner, behind the description.
    private readonly Image m_SkillBackgroundImage = Picture(null, 300).Faded(0.08f).At(Anchor.TopRight).PassThrough();
    private readonly Label m_Description = Text("", Styles.Body.Sized(36)).Wide(TextWidth);
    private readonly Label m_DescriptionCooldown = Text("", Styles.Caption);
    private readonly Label m_UpgradeCooldown = Text("", Styles.Tag);
    /// <summary>
    /// Starts hidden, and no flag in Animate shows it, unlike the other optional parts.
    /// </summary>
    private readonly Node m_Cooldown = Row(gap: Space.Small).Hidden();
    private readonly Label m_UpgradeDescription = Text("", Styles.Caption);
    private readonly Label m_SkillValue = Text("", Styles.Heading.Sized(60));
    private readonly Label m_NextSkillValue = Text("", Styles.Heading.Sized(60).In(Palette.Grass));
    /// <summary>
    /// Wraps the arrow and the next value, so that at the maximum level both vanish in one step and
    /// m_MaxLevel takes their place in the row.
    /// </summary>
    private readonly Node m_Next = Row(gap: Space.Small);
    private readonly Node m_MaxLevel = Kit.Chip(Palette.Gold, Kit.Label("SkillDetail_MaxLevel", Styles.Tag)).Hidden();
    private readonly KitButton m_SkillFavourableTooltipButton = Kit.Button(
            Tone.Special,
            Picture("Icon_Podium", 56),
            Kit.Label("SkillDetail_FavourableContext", Styles.Button.Sized(36))
        )
        .Small()
        .Named("FavourableContext")
        .Hidden();

    // Right of the boosts button, pointing in at it, clear of the values however long a language writes them.
    private readonly Image m_FavourableHint = Picture("Icon_Pointer", 64).Rotated(-90).On(Anchor.Right, 40, 0).Hidden();
    /// <summary>
    /// Attached to the column of description and cooldown, which makes that text pressable; the
    /// controller answers it with the same tooltip as the favourable context button.
    /// </summary>
    private readonly Button m_SkillDescriptionButton = new();

    // On the upgrade button's right end, clear of its label, pointing in at it.
    private readonly Image m_UpgradeHint = Picture("Icon_Pointer", 96).Rotated(-90).On(Anchor.Right, -70, 0).Hidden();
    /// <summary>
    /// Holds the upgrade button and its pointer, so hiding it for a skill that cannot be upgraded
    /// here removes both.
    /// </summary>
    private readonly Node m_Upgrade = Column(gap: Space.Small).FillWidth();
    private readonly Node m_LayoutRectTransform = Column(gap: Space.Medium).FillWidth();

    /// <summary>
    /// Each pointer is registered as a hint along with the node of the button it stands for; the
    /// upgrade's has Task priority and the tooltip's only Suggestion. The values column grows to
    /// fill its row, which keeps the tooltip button at the far end. A press beside the popup is
    /// passed on as OnBackgroundClicked, where the controller decides whether to close.
    /// </summary>
    protected override Node Compose() =>
        Kit.Popup(
                m_SkillName,
                m_LayoutRectTransform.Holding(
                    m_SkillBackgroundImage,
                    Row(
                        gap: Space.Large,
                        Column(
                            gap: Space.Small,
                            SkillSubView,
                            Kit.Chip(Palette.Indigo, Kit.Amount(m_SkillTypeIcon, m_SkillTypeText))
                        ),
                        Column(
                                gap: Space.Small,
                                m_Description,
                                m_Cooldown.Holding(
                                    Picture("CurrencyIcon_Time", 48),
                                    m_DescriptionCooldown,
                                    Kit.Chip(Palette.Green, m_UpgradeCooldown)
                                )
                            )
                            .Aligned(Anchor.Left)
                            .With(m_SkillDescriptionButton)
                    ),
                    Row(
                            gap: Space.Medium,
                            Column(
                                    m_UpgradeDescription,
                                    Row(
                                        gap: Space.Small,
                                        m_SkillValue,
                                        m_Next.Holding(Picture("Icon_Next", 52), m_NextSkillValue),
                                        m_MaxLevel
                                    )
                                )
                                .Aligned(Anchor.Left)
                                .Grow(),
                            m_SkillFavourableTooltipButton.Holding(
                                m_FavourableHint.AsHint(
                                    HintKind.Hand,
                                    HintPriority.Suggestion,
                                    m_SkillFavourableTooltipButton.Node
                                )
                            )
                        )
                        .Padded(Space.Medium, Space.Small)
                        .FillWidth()
                        .With(Plates.Well()),
                    m_Upgrade.Holding(
                        SkillCurrencyButton
                            .FillWidth()
                            .Tall(Space.ButtonHeight + 18)
                            .Holding(m_UpgradeHint.AsHint(HintKind.Hand, HintPriority.Task, SkillCurrencyButton.Node))
                    )
                )
            )
            .OnPressBeside(OnBackgroundClicked.Invoke);

    /// <summary>
    /// CanBeUpgraded has a clip for both values, so the upgrade part is settled either way; the
    /// other flags describe only their set state. The two pointers bob in endless loops until their
    /// flags are cleared, each along x, the direction in which it points. IsMaxLevel swaps the next
    /// value for the chip. SkillTypeKey is declared as a number with no look attached, while the
    /// tier recolours the skill's name with a lightened rarity colour.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(CanBeUpgradedKey, Show(m_Upgrade), Hide(m_Upgrade)),
            Flag(FtueKey, Clip(0.8f).Show(m_UpgradeHint).Bob(m_UpgradeHint, 18, 0).Loop()),
            Flag(FavContextKey, Clip(0.25f).Show(m_SkillFavourableTooltipButton).PopIn(m_SkillFavourableTooltipButton)),
            Flag(FavContextFtueKey, Clip(0.8f).Show(m_FavourableHint).Bob(m_FavourableHint, 14, 0).Loop()),
            Flag(IsMaxLevelKey, Show(m_MaxLevel).Hide(m_Next)),
            Number(SkillTypeKey),
            Choice(TierKey, tier => m_SkillName.Color = Rarity.Of((SkillTier)tier).Lighter(0.55f))
        );
}
