/*
 * Lays out the inventory card and ties its animator keys to what is seen. Compose builds one tree
 * for all kinds of token, with the kind-specific icons and buttons hidden, and Animate shows those
 * that fit the category and reacts to the flags that the class's properties set. Centre and Raise
 * move the node that Compose stores in m_Content, so they can run only after it.
 */
namespace Fiveside.Game.Ui.Screens.Club.Inventory;

public sealed partial class InventoryPieceSubView
{
    public const float Width = 310;
    public const float Height = 392;
    private const float IconSize = 150;

    /// <summary>How far a card with no button below lowers its icon and name, to sit in the middle of the plate.</summary>
    private const float ButtonlessDrop = 56;

    private readonly Label m_ItemName = Text("", Styles.Heading.Sized(34)).AtMost(Width - Space.Medium);
    private readonly Label m_ItemCount = Text("", Styles.Sticker.Sized(44));
    private readonly Image m_ItemIcon = Picture(null, IconSize).Hidden();
    private readonly SkillTokenSubView m_SkillToken = new SkillTokenSubView().Hidden();
    private readonly Image m_SkillTierIcon = Picture(null, 64).Hidden();
    private readonly Image m_JokerIcon = Picture(null, IconSize).Hidden();
    private readonly Image m_Upgradable = Picture("Indicator_Train_2", 64).On(Anchor.TopRight, -16, -16).Hidden();
    private readonly Image m_Glow = Kit.Glow(Palette.Lemon, 300).Hidden();
    /// <summary>
    /// The size comes to 310 × 1.6 = 496, so that the glow reaches past the edges of the card.
    /// </summary>
    private readonly Image m_Selection = Kit.Glow(Palette.Lemon, Width * 1.6f).Hidden();
    private readonly Panel m_Plate = Plates.Tile(Palette.Paper);
    private readonly Button m_CardButton = new();
    private readonly KitButton m_SkillButton = Kit.Button(Tone.Secondary).Small().Named("UseSkill").Hidden();
    private readonly Label m_SkillButtonText = Text("", Styles.Button.Sized(36));
    private readonly KitButton m_SigningButton = Kit.Button(Tone.Secondary).Small().Named("SigningDeals").Hidden();
    private readonly Label m_SigningButtonText = Text("", Styles.Button.Sized(36));
    /// <summary>
    /// Holds plate, icon and name but not the buttons, so the punch on selection moves the card's
    /// face alone. It is also the node sent out with a card tap.
    /// </summary>
    private readonly Node m_OverlayRectTransform = Box();
    private Node m_Content = null!;

    protected override Node Compose()
    {
        // The labels are nodes of their own because their text changes with the card's state after
        // the buttons are built.
        m_SkillButton.Content.Holding(m_SkillButtonText);
        m_SigningButton.Content.Holding(m_SigningButtonText);
        return Box(
                m_Selection,
                m_OverlayRectTransform.Holding(
                    m_Plate.Fill(),
                    m_Content = Column(
                            gap: Space.Tiny,
                            Box(
                                    m_Glow,
                                    m_ItemIcon.On(Anchor.Center),
                                    m_SkillToken.Sized(IconSize).On(Anchor.Center),
                                    m_JokerIcon.On(Anchor.Center),
                                    m_SkillTierIcon.At(Anchor.TopLeft, -8, 8),
                                    m_ItemCount.At(Anchor.BottomRight, 0, -8)
                                )
                                .Sized(Width - Space.Large, IconSize + 24),
                            m_ItemName
                        )
                        .At(Anchor.Top, 0, -Space.Medium),
                    m_Upgradable
                ),
                Layers(m_SkillButton, m_SigningButton).At(Anchor.Bottom, 0, Space.Small)
            )
            .Sized(Width, Height)
            .With(m_CardButton, new PressFeedback(m_CardButton), m_Canvas);
    }

    /// <summary>
    /// A card without a button gets the offset (0, -56), since the strip at the bottom that a
    /// button would fill is empty.
    /// </summary>
    private void Centre() => m_Content.Offset = new(0, -ButtonlessDrop);

    private void Raise() => m_Content.Offset = Vector2.Zero;

    /// <summary>
    /// The category number is the CurrencyType value, so one case applies at a time, and its Set
    /// pair runs Centre on entry and Raise on leaving. PlayerAvailableKey is declared with no
    /// visible effect, while the flags after it recolour the signing button and light up the
    /// selection.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(
                ItemCategoryKey,
                Case(CurrencyType.SKILL, Show(m_SkillToken, m_SkillButton)),
                Case(CurrencyType.REQUIREMENT_TOKEN, Show(m_ItemIcon, m_SigningButton)),
                Case(CurrencyType.CHEST_KEY, Show(m_ItemIcon).Set(Centre, Raise)),
                Case(CurrencyType.JOKER_TOKEN, Show(m_JokerIcon).Set(Centre, Raise))
            ),
            Flag(
                ItemPossessedKey,
                Set(() => m_Plate.Shaded(Palette.Paper), () => m_Plate.Shaded(Palette.Cloud))
                    .Set(() => m_ItemCount.Color = Color.White, () => m_ItemCount.Color = Palette.Grey)
            ),
            Flag(PlayerUpgradableKey, Clip(0.9f).Show(m_Upgradable, m_Glow).Bob(m_Upgradable, 0, 10).Loop()),
            Number(PlayerAvailableKey),
            Flag(DailyDealKey, isOn => m_SigningButton.Tone = isOn ? Tone.Go : Tone.Secondary),
            Flag(SelectedKey, Clip(0.2f).Show(m_Selection).FadeIn(m_Selection).Punch(m_OverlayRectTransform, 0.08f))
        );
}
