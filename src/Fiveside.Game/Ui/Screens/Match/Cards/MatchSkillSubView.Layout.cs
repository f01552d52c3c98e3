/*
 * Lays out the skill button and the clips that show its state. Compose nests the parts by how they
 * move: m_Lift rises with its halo when the skill is ready, and m_Face inside it takes the punch
 * of a click and the shake of a refusal. Animate ties each animator key to the parts it shows,
 * hides or colours, so a change of state goes through a key and not to the nodes directly.
 */
namespace Fiveside.Game.Ui.Screens.Match.Cards;

public sealed partial class MatchSkillSubView
{
    public const float Width = 246;
    public const float Height = 330;
    private const float StripHeight = 108;
    private const float BadgeSize = 92;

    private readonly PlayerAppearanceView m_PlayerAppearanceDisplay = PlayerAppearanceView.Portrait(236);
    private readonly ProgressBar m_ProgressBar = new(Palette.Cyan, 42) { Glides = false };
    private readonly Image m_SkillIcon = Picture(null, BadgeSize - 6);
    private readonly Label m_SkillName = Text("", Styles.Tag);
    private readonly Label m_ReadyText = Kit.Label("Match_SkillReady", Styles.Sticker.In(Palette.Lemon));
    private readonly Panel m_Plate = new();
    private readonly Panel m_Badge = new() { Radius = Space.Corner };
    private readonly Panel m_Rim = new()
    {
        Color = Color.Clear,
        Radius = Space.Corner,
        Outline = Space.Line,
        OutlineColor = Palette.Ink,
    };
    private readonly Panel m_Halo = Solid(Palette.Lemon, Space.Corner + Space.Tiny).Fill(-9);
    private readonly Panel m_Flash = Solid(Color.White, Space.Corner).Faded(0);
    private readonly Image m_Rays = Kit.Rays(Color.White.WithAlpha(0.8f), 480);
    private readonly Image m_Hand = Picture("Icon_Hand", 170);
    private readonly Image[] m_Boosts =
    [
        Picture("Icon_ArrowUp", 56).Named("FavourableBoost"),
        Picture("Icon_ArrowUp", 56).Named("FavourableBoost"),
    ];
    private readonly Node m_Barred = Box(
        Solid(Palette.Night.WithAlpha(0.6f)),
        Picture("Icon_Lock", 96).On(Anchor.Center, 0, 40)
    );
    private readonly Node m_Gauge = Box();
    private readonly Node m_Face = Box();
    /// <summary>
    /// Kept apart from m_Face so that the rise of a ready skill and a punch or shake can play at
    /// once without sharing a pose.
    /// </summary>
    private readonly Node m_Lift = Box();

    // While the tutorial points at the button, nothing else can be pressed.
    private readonly HitArea m_Blocker = new HitArea().Sized(2 * Camera.ScreenHeight);
    /// <summary>
    /// Inert until the tutorial clip turns its sorting override on, and released again when that
    /// clip is undone, so the card otherwise sorts with its neighbours.
    /// </summary>
    private readonly Canvas m_Spotlight = new(order: 2) { Relative = true, OverrideSorting = false };
    private Button m_SkillButton = null!;

    protected override Node Compose()
    {
        m_SkillButton = Kit.Pressable(Box(m_Lift.Holding(m_Halo, Face()).PassThrough())).Named("Skill");
        m_SkillButton.Clicked.AddListener(OnReleased);
        // The hand lies on the card's own portrait, clear of its neighbours' names.
        return Box(
                m_Blocker,
                m_SkillButton,
                m_Hand.On(Anchor.Center, 30, 60).AsHint(HintKind.Hand, HintPriority.Lesson, m_SkillButton.Node)
            )
            .Sized(Width, Height)
            .With(m_Spotlight);
    }

    /// <summary>
    /// Two entries follow the ready flag: the glow loops every 0.8 seconds, while the lift must
    /// happen once and so has its own clip. The halo's colour goes by sin(πt), gold at 0, white at
    /// 0.5 and gold at 1, so the loop has no jump. The ready text takes the progress bar's place in
    /// the gauge. A favourable context shows one arrow for InAttackGroup and both for Leader.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(PotentialKey, potential => m_Plate.Shaded(Rarity.Of((PlayerPotential)potential))),
            Choice(TierKey, tier => m_Badge.Color = Rarity.Of((SkillTier)tier).Lighter(0.7f)),
            Flag(
                SkillReadyKey,
                Clip(0.8f)
                    .Show(m_Halo, m_Rays, m_ReadyText)
                    .Hide(m_ProgressBar)
                    .Tween(
                        t => m_Halo.Color = Color.Lerp(Palette.Gold, Color.White, MathF.Sin(MathF.PI * t)),
                        Ease.Linear
                    )
                    .Pulse(m_ReadyText, 0.12f)
                    .Loop()
            ),
            When(
                a => a.GetBool(SkillReadyKey),
                Clip(0.25f).MoveTo(m_Lift, 0, 14, Ease.OutBack).Punch(m_Badge, 0.4f),
                Clip(0.15f).MoveTo(m_Lift, 0, 0)
            ),
            Flag(
                CanUseSkillKey,
                Clip(0.15f).FadeTo(m_Barred, 0).Next(0).Hide(m_Barred),
                Clip(0.15f).Show(m_Barred).FadeTo(m_Barred, 1)
            ),
            Choice(
                FavContextKey,
                Case(SkillFavourableContext.InAttackGroup, Clip(0.25f).Show(m_Boosts[0]).Punch(m_Boosts[0], 0.6f)),
                Case(SkillFavourableContext.Leader, Clip(0.25f).Show(m_Boosts).Punch(m_Boosts[1], 0.6f))
            ),
            Flag(
                FtueKey,
                Clip(0.7f)
                    .Show(m_Hand, m_Blocker)
                    .Set(() => m_Spotlight.OverrideSorting = true, () => m_Spotlight.OverrideSorting = false)
                    .Bob(m_Hand, 22, -36)
                    .Loop()
            ),
            Trigger(OnClickKey, Clip(0.35f).Fade(m_Flash, 0.9f, 0).Punch(m_Face, 0.16f)),
            Trigger(OnSkillDenyKey, Clip(0.3f).Shake(m_Face))
        );

    /// <summary>
    /// Order is depth here: m_Barred comes last in the clipped box to cover portrait and strip,
    /// while rim, badge and arrows stay outside the clip because they reach past the card's edge.
    /// The strip is filled exactly: 14 below the gauge, 48 of gauge, 44 of name and 2 above make
    /// StripHeight, 108, so these change together.
    /// </summary>
    private Node Face() =>
        m_Face.Holding(
            Box(
                    m_Plate.Fill(),
                    m_Rays,
                    m_PlayerAppearanceDisplay.At(Anchor.Top, 18, -Space.Tiny),
                    Solid(Palette.Ink.WithAlpha(0.88f))
                        .Tall(StripHeight)
                        .At(Anchor.Bottom)
                        .Holding(
                            m_SkillName.Sized(Width - Space.Medium, 44).At(Anchor.Top, 0, -2),
                            m_Gauge
                                .Holding(m_ProgressBar.FillWidth(Space.Small), m_ReadyText.FillWidth(Space.Small))
                                .Tall(48)
                                .At(Anchor.Bottom, 0, 14)
                        ),
                    m_Barred
                )
                .Clipped(Space.Corner),
            m_Rim.Fill(-2),
            m_Badge.Sized(BadgeSize).At(Anchor.BottomLeft, -4, StripHeight - 2).Holding(m_SkillIcon.On(Anchor.Center)),
            Column(gap: -30, m_Boosts).At(Anchor.TopRight, -4, -Space.Tiny),
            m_Flash
        );

    /// <summary>
    /// Centres the badge in the space above the strip: that space is 330 - 108 = 222 high, its
    /// middle 219 from the bottom, which is 54, half the strip, above the card's middle at 165.
    /// Nothing here puts the portrait or the badge back.
    /// </summary>
    private void StandIconInForPlayer()
    {
        m_PlayerAppearanceDisplay.SetActive(false);
        m_Badge.On(Anchor.Center, 0, StripHeight / 2).Scaled(1.7f);
    }
}
