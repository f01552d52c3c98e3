/*
 * Builds the level-up popup and its opening sequence. The labels start empty and are filled
 * through the view's properties, while the three keys below switch the optional parts: the income
 * bonus and the two ad buttons. The rest of the animation needs no key and plays by itself.
 */
namespace Fiveside.Game.Ui.Screens.Home.LevelUp;

public sealed partial class UserLevellingPopUpView
{
    /// <summary>
    /// Each key is shared by a property of the view, which sets it, and a flag in Animate, which
    /// reacts to it.
    /// </summary>
    private const string CanWatchSCKey = "CanWatchSC";
    private const string CanWatchHCKey = "CanWatchHC";
    private const string NewCashGenerationBonusKey = "NewCashGenerationBonus";

    private readonly Image m_Star = Picture("LevelUp_Medal", 340);
    /// <summary>
    /// Lies at the same spot on the star as m_LevelText, so the new number takes the old one's
    /// place.
    /// </summary>
    private readonly Label m_PreviousLevelText = Text("", Styles.Hero.Sized(130)).On(Anchor.Center, 0, 20);
    private readonly Label m_LevelText = Text("", Styles.Hero.Sized(130)).On(Anchor.Center, 0, 20);
    private readonly Label m_PreviousCashGenerationBonusText = Text("", Styles.Heading.Sized(44).In(Palette.Slate));
    private readonly Label m_NewCashGenerationBonusText = Text(
        "",
        Styles.Sticker.Sized(56).In(Palette.Green.Lighter(0.3f))
    );
    /// <summary>
    /// Hidden until the flag shows it, so a level without a higher bonus leaves no empty row.
    /// </summary>
    private readonly Node m_Bonus = Row(gap: Space.Small)
        .Padded(Space.Large, Space.Small)
        .FillWidth()
        .With(Plates.Well())
        .Hidden();
    private readonly KitButton m_ClaimButton = Kit.Button(Tone.Go, "Generic_Claim").Wide(480).Named("Claim");
    /// <summary>
    /// Doesn't play on its own when enabled; the animator starts it as the new level appears.
    /// </summary>
    private readonly ParticleEmitter m_Confetti = Kit.Confetti().Also(confetti => confetti.PlayOnEnable = false);

    public RewardCard Coins { get; } = new("ChestItem_SC", Palette.Orange);
    public RewardCard Gems { get; } = new("ChestItem_HC", Palette.Purple);
    public RewardCard ChestTokens { get; } = new("CurrencyIcon_ChestToken", Palette.Blue);
    public RvAdsSubView RvAdsSc { get; } = new() { BonusIcon = "CurrencyIcon_SC" };
    public RvAdsSubView RvAdsHc { get; } = new() { BonusIcon = "CurrencyIcon_HC" };

    /// <summary>
    /// The popup has no close button, which leaves the claim button as its way out.
    /// </summary>
    protected override Node Compose() =>
        Kit.Popup(
                "UserLevelUp_Title",
                Kit.Showcase(m_Star.Holding(m_PreviousLevelText, m_LevelText), Palette.Gold, 360)
                    .Holding(Kit.Sparkles()),
                m_Bonus.Holding(
                    Kit.Label("UserLevelUp_IncomeBonus", Styles.Heading.Sized(42)),
                    Spacer(),
                    m_PreviousCashGenerationBonusText,
                    Picture("Icon_Next", 48),
                    m_NewCashGenerationBonusText
                ),
                Row(gap: Space.Medium, Coins, Gems, ChestTokens),
                Row(gap: Space.Medium, RvAdsSc, RvAdsHc),
                m_ClaimButton,
                m_Confetti.On(Anchor.Top, 0, -280)
            )
            .Coloured(Palette.Orange)
            .WithoutClose();

    /// <summary>
    /// The old number begins to leave after 0.3 s and the new one comes in at 0.3 + 0.15 = 0.45 s,
    /// with the star's punch and the confetti. The cards are dealt 0.14 s apart, so the third
    /// starts 0.28 s after the first. The claim button is punched last, to draw the eye once the
    /// rewards are out.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(NewCashGenerationBonusKey, Show(m_Bonus)),
            Flag(CanWatchSCKey, RvAdsSc.SetActive),
            Flag(CanWatchHCKey, RvAdsHc.SetActive),
            Always(
                Clip(0.3f)
                    .PlaySfx(KeySounds.UserLevelUp_PopupAppear)
                    .Next(0.15f)
                    .PopOut(m_PreviousLevelText)
                    .Next(0.35f)
                    .PopIn(m_LevelText)
                    .Punch(m_Star, 0.3f)
                    .Call(m_Confetti.Play)
                    .From(0.55f, 0.3f)
                    .Stagger([Coins, Gems, ChestTokens], 0.14f, (clip, card) => card.Deal(clip))
                    .Next(0.4f)
                    .Punch(m_ClaimButton, 0.12f)
                    .PlaySfx(KeySounds.UserLevelUp_ButtonState)
            )
        );
}
