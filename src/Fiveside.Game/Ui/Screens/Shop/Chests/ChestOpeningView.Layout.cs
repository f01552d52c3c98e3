/*
 * Builds the opening screen and the animator that carries it from the chest's landing to the
 * summary. Arriving runs on into Waiting by itself, and a tap in either plays Bursting, whose clip
 * ends by calling Burst. Burst opens the chest and calls RevealNext, which plays Revealing once
 * for each item and Summary when none is left. Skip and the back button can jump to Summary from
 * any earlier state, so that clip sets up all it needs by itself.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Chests;

public sealed partial class ChestOpeningView
{
    private const string ArrivingState = "Arriving";
    private const string WaitingState = "Waiting";
    private const string BurstingState = "Bursting";
    private const string RevealingState = "Revealing";
    private const string SummaryState = "Summary";
    /// <summary>
    /// Seconds between two summary cards: the ninth starts 8 × 0.07 = 0.56 seconds after the first.
    /// </summary>
    private const float DealInterval = 0.07f;
    private const int SparksPerItem = 22;
    /// <summary>
    /// How far the stand sinks when the chest bursts, to make room for the prize. Revealing counts
    /// on it: the prize rests at 330 and slides in from 330 - 330 - 440 = -440, the height of the
    /// sunken stand, so it seems to leap out of the chest.
    /// </summary>
    private const float ChestDrop = 440;
    private const float CardRise = 330;

    /// <summary>
    /// Covers the whole screen, so a tap anywhere moves the show on. Summary hides it.
    /// </summary>
    private readonly Button m_TapArea = new Button().Fill().Named("Reveal");
    private readonly Label m_Title = Text("", Styles.Hero.Sized(92)).AtMost(980);
    /// <summary>
    /// Holds the chest with its glow, badge and sparks, so that moving or shaking this one node
    /// takes them all along.
    /// </summary>
    private readonly Node m_Stand = Point(0, -40);
    private readonly Image m_Chest = Picture(null, 620);
    private readonly Image m_ChestGlow = Kit.Glow(Palette.Lemon, 1100);
    /// <summary>
    /// Counts the items still to come, without the one on show.
    /// </summary>
    private readonly Badge m_LeftBadge = new();
    private readonly Node m_Prize = Point(0, CardRise).Hidden();
    private readonly Image m_ItemRays = Kit.Rays(Palette.Lemon, 1200);
    private readonly ChestTokenComponent m_Card = new(380);
    private readonly Label m_ItemName = Text("", Styles.Title).AtMost(980);
    private readonly Label m_ItemKind = Text("", Styles.Sticker.Sized(40).In(Palette.Mist));
    private readonly Node m_Names = Column();
    /// <summary>
    /// Filled by Present while still hidden; the column count given here is replaced there to suit
    /// the number of items.
    /// </summary>
    private readonly GridLayout m_Summary = Grid(columns: 3, gap: Space.Medium).On(Anchor.Center, 0, 200).Hidden();
    /// <summary>
    /// Lies over the buttons even when fully faded, so it has to let presses through.
    /// </summary>
    private readonly Panel m_Flash = Solid(Color.White).PassThrough().Faded(0);
    private readonly Label m_Hint = Kit.Label("ChestOpening_Tap", Styles.Sticker)
        .Playing(hint => Clip(1.2f).Blink(hint).Loop());
    private readonly KitButton m_SkipButton = Kit.Button(Tone.Secondary, "Generic_Skip").Small().Named("Skip");
    private readonly KitButton m_CollectButton = Kit.Button(Tone.Go, "Generic_Collect")
        .Wide(520)
        .Named("Collect")
        .Hidden();
    /// <summary>
    /// Does not start with the screen: Burst fires it, and so does RevealNext for a precious item.
    /// </summary>
    private readonly ParticleEmitter m_Confetti = Kit.Confetti().Also(confetti => confetti.PlayOnEnable = false);
    private readonly ParticleEmitter m_Sparks = new()
    {
        Sprite = Sprites.Get("Fx_Sparkle"),
        Colors = [Color.White, Palette.Lemon],
        Direction = (50, 130),
        Speed = (900, 2600),
        Drag = 3,
        Size = (40, 90),
    };

    /// <summary>
    /// Order matters. The picture lets presses through to m_TapArea, Skip and Collect come after
    /// that area so that it does not swallow their presses, and the confetti and the flash are
    /// drawn over everything.
    /// </summary>
    protected override Node Compose() =>
        Kit.Screen(
                Box(
                        Kit.Backdrop(Palette.Purple),
                        m_Title.On(Anchor.Top, 0, -150),
                        m_Prize.Holding(m_ItemRays, m_Card),
                        m_Stand.Holding(
                            m_ChestGlow,
                            m_Chest,
                            m_LeftBadge.On(Anchor.Center, 280, -180).Scaled(1.8f),
                            m_Sparks
                        ),
                        m_Names.Holding(m_ItemName, m_ItemKind).On(Anchor.Center, 0, 10),
                        m_Summary,
                        m_Hint.On(Anchor.Bottom, 0, 120)
                    )
                    .PassThrough(),
                m_TapArea,
                m_SkipButton.At(Anchor.BottomRight, -Space.Large, Space.Huge),
                m_CollectButton.At(Anchor.Bottom, 0, Space.Huge),
                m_Confetti,
                m_Flash
            )
            .Opaque();

    /// <summary>
    /// Summary may cut in while the chest is still falling, wobbling or shut. Its clip therefore
    /// swaps in the open sprite, puts the chest's position and scale back, moves the stand to its
    /// final place and hides all that belongs to the reveal. Collect appears only after that, once
    /// m_TapArea is gone.
    /// </summary>
    protected override Animator Animate() =>
        new(
            State(
                    ArrivingState,
                    Clip(0.35f)
                        .SlideIn(m_Chest, 0, 1300, Ease.In)
                        .Next(0.35f)
                        .PlaySfx(KeySounds.Match_GoalKeeper_Block)
                        .Punch(m_Chest, 0.18f)
                        .Shake(m_Stand)
                        .Fade(m_ChestGlow, 0, 0.5f)
                )
                .ThenTo(WaitingState),
            State(WaitingState, Clip(0.6f).Wobble(m_Chest, 6).Bob(m_Chest, 0, 24).Next(0.6f).Loop()),
            State(
                BurstingState,
                Clip(0.3f)
                    .PlaySfx(KeySounds.PSU_Start)
                    .MoveTo(m_Chest, 0, 0)
                    .Wobble(m_Chest, 10)
                    .Next(0.3f)
                    .Wobble(m_Chest, 16)
                    .From(0, 0.6f)
                    .ScaleTo(m_Chest, 1.2f, Ease.In)
                    .FadeTo(m_ChestGlow, 1)
                    .Then(Burst)
            ),
            State(
                RevealingState,
                Clip(0.4f)
                    .Show(m_Prize)
                    .PopIn(m_Prize)
                    .SlideIn(m_Prize, 0, -CardRise - ChestDrop, Ease.OutBack)
                    .Rotate(m_Card, 24, 0, Ease.OutBack)
                    .Punch(m_Chest, 0.14f)
                    .From(0.2f, 0.25f)
                    .FadeIn(m_Names)
                    .PopIn(m_Names)
            ),
            State(
                SummaryState,
                Clip(0.3f)
                    .Hide(m_Prize, m_Names, m_Hint, m_SkipButton, m_LeftBadge, m_TapArea)
                    .Show(m_Summary)
                    .Set(() => m_Chest.SetSprite(m_OpenIcon))
                    .Call(() => StartTask(DealSummary()))
                    .PlaySfx(KeySounds.PRU_End)
                    .MoveTo(m_Chest, 0, 0)
                    .ScaleTo(m_Chest, 1)
                    .MoveTo(m_Stand, 0, -ChestDrop - Space.Large)
                    .ScaleTo(m_Stand, 0.6f)
                    .Next(0.25f)
                    .Show(m_CollectButton)
                    .PopIn(m_CollectButton)
            )
        );

    /// <summary>
    /// Called by the end of the Bursting clip and not by the tap itself, so the chest has swelled
    /// fully before it opens.
    /// </summary>
    private void Burst()
    {
        m_Chest.SetSprite(m_OpenIcon);
        m_Hint.Text = "ChestOpening_TapAgain".Translate();
        // Played on the view and not as an animator state, because RevealNext below moves the
        // animator on at once while the flash and the sinking stand still have to finish.
        this.Play(Clip(0.35f).Fade(m_Flash, 0.9f, 0).MoveTo(m_Stand, 0, -ChestDrop).ScaleTo(m_Stand, 0.8f));
        m_Confetti.Play();
        // The first item comes with the burst, without another tap. For an empty chest this goes
        // straight to the summary.
        RevealNext();
    }
}
