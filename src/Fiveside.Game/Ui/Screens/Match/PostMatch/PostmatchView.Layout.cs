/*
 * Builds the post-match screen's node tree and holds the parts that the controller fills and the
 * animator moves. Compose stacks the reward, best player, ranking and loss steps as siblings with
 * a shared pitch, footer and header. The steps, the pitch and the footer start hidden, and the
 * clips in the animator reveal them when their turn comes. Offsets grow upwards, so positions hung
 * from the top are negative and those standing on the bottom are positive. Heights that must agree
 * between steps, or between layout and motion, come from the constants at the top.
 */
namespace Fiveside.Game.Ui.Screens.Match.PostMatch;

public sealed partial class PostmatchView
{
    private const float TitleTop = -300;
    private const float FooterBottom = 64;
    /// <summary>
    /// Sheets stand one button and a gap above the footer's base, so they stay clear of the footer
    /// buttons.
    /// </summary>
    private const float PanelBottom = FooterBottom + Space.ButtonHeight + Space.Large;
    /// <summary>
    /// Height above the bottom edge from which the team is placed: it stands at 1010 - 120 = 890.
    /// </summary>
    private const float Horizon = 1010;
    private const float CardWidth = 220;
    /// <summary>
    /// Distance between the two ranking rows. The climbing clip moves each row by this same amount,
    /// so that each lands exactly where the other was.
    /// </summary>
    private const float RankedRowStep = RankedClubSubView.Height + Space.Large;

    // Under the title, the hint grows downwards; the tips stand on the footer, so that four lines of hint in any
    // language keep clear of both.
    private const float HintTop = TitleTop - 112;
    /// <summary>
    /// Uses a wider gap than PanelBottom, leaving more room between the tips and the footer.
    /// </summary>
    private const float TipsBottom = FooterBottom + Space.ButtonHeight + Space.Huge;

    /// <summary>
    /// Violet by default; a win recolours the rays to a stronger cyan.
    /// </summary>
    private readonly Image m_Rays = Kit.Rays(Palette.Violet.WithAlpha(0.3f), 2400).Shifted(0, 420);
    private readonly TeamLineUp m_Team = new(350);
    private readonly Node m_Pitch = Box().Hidden();
    /// <summary>
    /// The emitter is in the tree from the start, so playing on enable is turned off and the clips
    /// start each burst themselves.
    /// </summary>
    private readonly ParticleEmitter m_Confetti = Kit.Confetti()
        .Shifted(0, 380)
        .Also(confetti => confetti.PlayOnEnable = false);

    private readonly Node m_RewardStep = Box().Hidden();
    private readonly Label m_Victory = Title("Match_Postmatch_Victory", Palette.Lemon);
    /// <summary>
    /// Addressed by index from 0 to 2. The start count slices this array, so it must lie between 0
    /// and 3; a larger one would throw.
    /// </summary>
    private readonly ResultStar[] m_Stars = [new(-1), new(0), new(1)];
    private readonly Panel m_RewardSheet = Plates.Paper();
    /// <summary>
    /// Hidden as a row, and its two cards are hidden as well, so the animator has to show both the
    /// row and a card for a reward to appear.
    /// </summary>
    private readonly Node m_StarRewards = Row(gap: Space.Small).Hidden();
    private readonly Label m_ReplayNote = Kit.Caption("Match_Postmatch_Replay").Hidden();
    private readonly Label m_StarsRule = Kit.Caption("").Named("StarsRule");
    private readonly Label m_SpecialMatchAmount = Text("", Styles.Sticker.In(Palette.Lemon))
        .On(Anchor.TopLeft, 36, -4)
        .Rotated(12)
        .Hidden();
    private readonly Label m_ScAdTag = AdTag().On(Anchor.TopRight, -20, -6);

    private readonly Node m_BestPlayerStep = Box().Hidden();
    private readonly Label m_BestPlayerTitle = Title("Match_Postmatch_BestPlayer", Palette.Lemon);
    private readonly Panel m_BoostSheet = Plates.Paper();
    private readonly Label m_RewardBestPlayerMultiplyText = Text("", Styles.Figure.Sized(96).In(Palette.Lemon));
    private readonly Label m_RewardBestPlayerAddText = Text("", Styles.Heading.Sized(46));
    private readonly Label m_BestPlayerAdTag = AdTag().On(Anchor.TopRight, -120, -6);

    private readonly Node m_RankingStep = Box().Hidden();
    private readonly Label m_RankingTitle = Title("Match_Postmatch_Climb", Palette.Lemon);
    private readonly KitButton m_EndRankedMatchFlowButton = Kit.Button(Tone.Go, "Generic_Continue")
        .Wide(520)
        .Named("EndRanking");

    private readonly Node m_LossStep = Box().Hidden();
    /// <summary>
    /// Defeat is visible by default and Draw hidden, and both stand in the same place. The animator
    /// swaps them on a draw, so a defeat needs no case of its own.
    /// </summary>
    private readonly Label m_Defeat = Title("Match_Postmatch_Defeat", PriceButton.Shortfall);
    private readonly Label m_Draw = Title("Match_Postmatch_Draw", Palette.Mist).Hidden();

    private readonly Node m_Footer = Box().Hidden();
    /// <summary>
    /// Shares the footer row with Continue. The animator shows Next and hides Continue for as long
    /// as a next step is on offer.
    /// </summary>
    private readonly KitButton m_NextStepButton = Kit.Button(Tone.Go, "Generic_Next").Wide(520).Named("Next").Hidden();
    private readonly KitButton m_HomeButton = Kit.IconButton(Tone.Secondary, "Icon_House", 126).Named("Home");
    private readonly KitButton m_RetryButton = Kit.Button(Tone.Play, "Match_Postmatch_Retry").Named("Retry");
    private readonly KitButton m_ContinueButton = Kit.Button(Tone.Go, "Generic_Continue").Wide(440).Named("Continue");

    public MatchHeaderSubView MatchHeaderSubView { get; } = new(isLive: false);
    public RewardCard Coins { get; } = new("ChestItem_SC", Palette.Orange, CardWidth);
    public RewardCard ChestTokens { get; } = new("CurrencyIcon_ChestToken", Palette.Blue, CardWidth);
    public RewardCard Experience { get; } = new("CurrencyIcon_XP", Palette.Grass, CardWidth);
    /// <summary>
    /// The arguments are the star counts printed on the cards: the first card belongs to the
    /// two-star reward, the second to the three-star one.
    /// </summary>
    public RewardCard FirstStarReward { get; } = StarReward(2);
    public RewardCard SecondStarReward { get; } = StarReward(3);
    public RvAdsSubView RvAdsReward { get; } = new() { BonusIcon = "CurrencyIcon_SC" };
    public RvAdsSubView RvAdsBestPlayer { get; } = new();
    public PlayerCardSubView PlayerSlot { get; } = new();
    public RankedClubSubView UserRankedClubSubView { get; } = new();
    public RankedClubSubView BotRankedClubSubView { get; } = new();

    public PostMatchRecoTileSubView TopLeftTile { get; } = new();
    public PostMatchRecoTileSubView TopRightTile { get; } = new();
    public PostMatchRecoTileSubView BotLeftTile { get; } = new();
    public PostMatchRecoTileSubView BotRightTile { get; } = new();

    /// <summary>In reading order.</summary>
    public IReadOnlyList<PostMatchRecoTileSubView> Tiles => [TopLeftTile, TopRightTile, BotLeftTile, BotRightTile];
    private readonly Label m_AdviceTitle = Kit.Label("Match_Postmatch_Advice", Styles.Sticker.Sized(52));
    private readonly Label m_Reach = Text("", Styles.LightBody.Sized(36)).Named("ReachAdvice").Hidden();
    /// <summary>
    /// Kept because the title depends on both values while each setter receives only one of them.
    /// </summary>
    private bool m_HasAdvice,
        m_HasReach;

    /// <summary>Whether any advice is given: without any, its title goes too.</summary>
    public bool HasAdvice
    {
        // The title shows only when there is advice and no reach text, which would otherwise cover
        // it.
        set => m_AdviceTitle.SetActive((m_HasAdvice = value) && !m_HasReach);
    }

    /// <summary>What brings the level lost within reach, which then stands in the advice's title; empty when it is.</summary>
    public string Reach
    {
        set
        {
            // The text must not be null, as its length is read next. An empty one hides the label
            // and gives the place back to the title, provided there is advice.
            m_Reach.Text = value;
            m_Reach.SetActive(m_HasReach = value.Length > 0);
            m_AdviceTitle.SetActive(m_HasAdvice && !m_HasReach);
        }
    }

    protected override Node Compose() =>
        Kit.Screen(
                Kit.Sky(),
                m_Rays,
                m_Pitch.Holding(
                    Picture("PostMatch_Pitch").At(Anchor.Bottom),
                    m_Team.At(Anchor.Bottom, 0, Horizon - 120)
                ),
                RewardStep(),
                BestPlayerStep(),
                RankingStep(),
                LossStep(),
                m_Footer.Holding(
                    Row(gap: Space.Medium, m_HomeButton, m_RetryButton, m_ContinueButton, m_NextStepButton)
                        .At(Anchor.Bottom, 0, FooterBottom)
                ),
                MatchHeaderSubView,
                m_Confetti
            )
            .Opaque();

    /// <summary>
    /// All step titles share this position and size, so the heading stays put from one step to the
    /// next. The width limit of 1000 bounds long translations.
    /// </summary>
    private static Label Title(string key, Color color) =>
        Kit.Label(key, Styles.Hero.Sized(136).In(color)).AtMost(1000).On(Anchor.Top, 0, TitleTop).Rotated(3);

    private static Label AdTag() => Text("", Styles.Figure.In(Palette.Lemon)).Rotated(-12).Hidden();

    /// <summary>
    /// Built without an icon, since the currency is known only once the match is settled;
    /// ShowStarReward supplies it then. The width is 220 * 0.8 = 176, and a count of 2 prints two
    /// star sprites as the note.
    /// </summary>
    private static RewardCard StarReward(int stars) =>
        new RewardCard(null, Palette.Purple, CardWidth * 0.8f)
        {
            Note = string.Concat(Enumerable.Repeat("<sprite=Icon_Star>", stars)),
        }.Hidden();

    /// <summary>
    /// Common frame of the reward and boost sheets: a paper column of popup width whose foot rests
    /// at PanelBottom.
    /// </summary>
    private static Node Sheet(Panel paper, params IElement[] content) =>
        Column(gap: Space.Medium, content)
            .Padded(new Insets(Space.Medium, Space.Large, Space.Medium, Space.Large + Space.Tiny))
            .Wide(Space.PopupWidth)
            .With(paper)
            .At(Anchor.Bottom, 0, PanelBottom);

    /// <summary>
    /// The stars hang from a box of no size at -300 - 200 = -500, below the title. The special
    /// match sticker and the ad tag are held by the coin card, so they belong to it and not to the
    /// row.
    /// </summary>
    private Node RewardStep() =>
        m_RewardStep.Holding(
            m_Victory,
            Box(m_Stars).Sized(0).On(Anchor.Top, 0, TitleTop - 200),
            Sheet(
                m_RewardSheet,
                Row(gap: Space.Medium, Coins.Holding(m_SpecialMatchAmount, m_ScAdTag), ChestTokens, Experience),
                m_StarsRule,
                m_ReplayNote,
                Row(gap: Space.Large, m_StarRewards.Holding(FirstStarReward, SecondStarReward), RvAdsReward)
                    .Padded(new Insets(Top: Space.Small))
            )
        );

    private Node BestPlayerStep() =>
        m_BestPlayerStep.Holding(
            Kit.Glow(Palette.Lemon.WithAlpha(0.7f), 1300).Shifted(0, 160),
            m_BestPlayerTitle,
            PlayerSlot.On(Anchor.Center, 0, 160).Scaled(2),
            Box(Kit.Sparkles(8)).Sized(900).On(Anchor.Center, 0, 160),
            Sheet(
                    m_BoostSheet,
                    Row(
                        gap: Space.Medium,
                        Kit.Amount(Picture("CurrencyIcon_SC", 120), m_RewardBestPlayerMultiplyText),
                        Column(Kit.Caption("Match_Postmatch_IncomeBoost"), m_RewardBestPlayerAddText)
                            .Aligned(Anchor.Left)
                    ),
                    RvAdsBestPlayer
                )
                .Holding(m_BestPlayerAdTag)
        );

    /// <summary>
    /// The rows start in the order before the climb, with the bot one step above the user. The
    /// button stands where the footer will later rise, and the footer is still hidden during this
    /// step.
    /// </summary>
    private Node RankingStep() =>
        m_RankingStep.Holding(
            m_RankingTitle,
            BotRankedClubSubView.On(Anchor.Bottom, 0, 440 + RankedRowStep),
            UserRankedClubSubView.On(Anchor.Bottom, 0, 440),
            m_EndRankedMatchFlowButton.At(Anchor.Bottom, 0, FooterBottom)
        );

    /// <summary>
    /// The advice title and the reach text take the same spot, which works because the HasAdvice
    /// and Reach setters do not let both show.
    /// </summary>
    private Node LossStep() =>
        m_LossStep.Holding(
            m_Defeat,
            m_Draw,
            m_AdviceTitle.At(Anchor.Top, 0, HintTop),
            m_Reach.AtMost(Space.PopupWidth).At(Anchor.Top, 0, HintTop),
            Grid(columns: 2, gap: Space.Large, Tiles).At(Anchor.Bottom, 0, TipsBottom)
        );
}
