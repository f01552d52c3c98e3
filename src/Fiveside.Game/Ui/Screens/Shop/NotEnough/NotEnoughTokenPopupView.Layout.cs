/*
 * Lays out the missing-tokens popup and ties its animator parameters to what is visible. The skill
 * part, the token part, the joker slot and both hints start hidden; Compose places them all in one
 * frame, and Animate shows them as the state and flags are set. The gem button and the shop button
 * have no such switch.
 */
namespace Fiveside.Game.Ui.Screens.Shop.NotEnough;

public sealed partial class NotEnoughTokenPopupView
{
    private const float TokenSize = 150;
    private const float HintSize = 110;

    private readonly RequirementTokenComponent m_SkillToken = new(200);
    private readonly Label m_SkillName = Text("", Styles.Heading.Sized(46));
    /// <summary>
    /// Created empty, so that Compose can fill the parts and Animate can show them through the same
    /// fields.
    /// </summary>
    private readonly Node m_SkillPart = Column(gap: Space.Small).Hidden();
    private readonly Node m_TokenPart = Column(gap: Space.Medium).Hidden();
    private readonly Node m_TokenGrid = Row(gap: Space.Large);
    /// <summary>
    /// Sits inside the token part, so it can be seen only in that form, and there only when the
    /// list of missing tokens is empty.
    /// </summary>
    private readonly Label m_NothingMissing = Kit.Label("NEToken_NothingMissing", Styles.Caption).Hidden();
    private readonly Image m_HintJoker = Picture(null, HintSize);
    private readonly Image m_HintSkill = Picture(null, HintSize);
    private readonly Image m_HintOrnament = Picture(null, HintSize);
    private readonly Node m_FullHint = Row(gap: Space.Small).Hidden();
    private readonly Node m_PartialHint = Kit.Chip(Palette.Purple, Kit.Label("NEToken_JokerPartialHint", Styles.Tag))
        .Hidden();
    private readonly Node m_JokerSlot = Box().Hidden();
    private readonly KitButton m_ShopButton = Kit.Button(Tone.Secondary, "NEToken_Shop").Small();
    private PopupFrame m_Frame = null!;

    protected override Node Compose()
    {
        // The title starts empty and is written later through m_Frame, so the layout must be built
        // before Title is set.
        m_Frame = Kit.Popup(
                Text("", Styles.Title),
                m_SkillPart.Holding(m_SkillToken, m_SkillName),
                m_TokenPart.Holding(
                    Kit.Label("NEToken_RTContent", Styles.Body).FillWidth(),
                    m_TokenGrid,
                    m_NothingMissing
                ),
                m_FullHint.Holding(
                    Box(m_HintJoker),
                    Picture("Icon_Next", 56),
                    Box(m_HintOrnament.Fill(), m_HintSkill.On(Anchor.Center)).Sized(HintSize),
                    Kit.Label("NEToken_JokerFullHint", Styles.Note).AtMost(440)
                ),
                m_PartialHint,
                Row(
                        gap: Space.Medium,
                        m_JokerSlot.Holding(JokerCurrencyButton.Fill()).Tall(Space.ButtonHeight).Grow(),
                        CurrencyButton.Tall(Space.ButtonHeight).Grow()
                    )
                    .FillWidth(),
                m_ShopButton
            )
            .OnPressBeside(m_BackgroundClicked.Invoke);
        return m_Frame;
    }

    /// <summary>
    /// Set once, because the price is in HC whichever kind of token is missing.
    /// </summary>
    protected override void OnCreate() => CurrencyButton.CurrencyIcon = "CurrencyIcon_HC";

    /// <summary>
    /// Only two currencies have a case, so no other state brings up a part. The two hints hang on
    /// separate flags, and nothing here keeps them apart; the controller's InitSkill raises at most
    /// one of them per call.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(
                StateKey,
                Case((int)CurrencyType.SKILL, Show(m_SkillPart)),
                Case((int)CurrencyType.REQUIREMENT_TOKEN, Show(m_TokenPart))
            ),
            Flag(HaveJokerKey, Show(m_JokerSlot)),
            Flag(FtueJokerFullKey, Clip(0.3f).Show(m_FullHint).PopIn(m_FullHint)),
            Flag(FtueJokerPartialKey, Clip(0.3f).Show(m_PartialHint).PopIn(m_PartialHint))
        );
}
