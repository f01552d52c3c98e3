/*
 * Lays out the sheet before a match and ties its changing parts to animator parameters. Compose
 * stacks the poster, the rivals' cards, the odds, the rewards, the ad and the buttons in a popup,
 * with Poster and Odds building their own sections. Several nodes start hidden and are brought in
 * by the clips in Animate. Those clips take the nodes from fields that Compose and Poster assign,
 * so composing has to come first.
 */
namespace Fiveside.Game.Ui.Screens.Match.PreMatch;

public sealed partial class PrematchView
{
    private const float CrestSize = 210;

    private readonly Label m_ClubName = Text("", Styles.Title);
    private readonly Label m_LevelText = Text("", Styles.Sticker.Sized(52));
    private readonly Label m_ClassText = Text("", Styles.Tag with { UpperCase = true });
    private readonly Label m_ModeText = Text("", Styles.Tag);
    private readonly Label m_Verdict = Text("", Styles.Heading.Sized(40));
    private readonly Label m_Reach = Text("", Styles.Body).Named("ReachAdvice");
    private readonly Label m_BoostText = Text("", Styles.Sticker.In(Palette.Lemon));
    private readonly Image m_Pennant = Picture(null, 52);
    private readonly Image m_Rays = Kit.Rays(Color.White.WithAlpha(0.35f), 1000);
    /// <summary>
    /// Sits inside the boosted chip, so it is seen only when the user is a VIP and the boost has
    /// been collected.
    /// </summary>
    private readonly Image m_VipCrown = Picture("Icon_Crown", 64).Hidden();
    private readonly Panel m_Backdrop = Plates.Tile(Palette.Blue);
    private readonly ClubLogoSubView m_ClubLogo = new(CrestSize, hasOutline: true);
    private readonly StarsCompletionComponent m_Stars = new(68);
    private readonly OddsGauge m_Gauge = new();
    private readonly TeamValueComponent m_TeamValueComponent = new();
    private readonly Node m_SpecialRewards = Row(gap: Space.Small).FillWidth();
    /// <summary>
    /// Shares its row with the play button, which grows into the space that is left.
    /// </summary>
    private readonly KitButton m_TrainButton = Kit.Button(Tone.Go, "Prematch_Train").Hidden();
    private readonly Button m_BackgroundCloseButton = new Button().Fill();
    private readonly Button m_RankingHeaderButton = Kit.Pressable(
        Layers(Kit.Label("Prematch_LeagueMatch", Styles.Tag))
    );
    /// <summary>
    /// Wraps the ad's view so that the animator can show or hide the offer from outside, without
    /// touching the state of the view itself.
    /// </summary>
    private readonly Node m_AdSlot = Layers();
    /// <summary>
    /// Assigned in Poster, which Compose calls, so it is null until then.
    /// </summary>
    private Button m_ClubLogoButton = null!;
    private const int PlayersTipWidth = 320;
    /// <summary>
    /// This and the nodes below are assigned while composing; Animate and the frame's positioning
    /// rely on them.
    /// </summary>
    private PopupFrame m_Frame = null!;
    private Node m_ClassChip = null!;
    private Node m_Mode = null!;
    private Node m_League = null!;
    private Node m_Boosted = null!;

    public Node PlayerContainer { get; } = Row(gap: Space.Tiny);
    public CurrencyButton PlayButton { get; } =
        new CurrencyButton(Tone.Play) { CurrencyIcon = "CurrencyIcon_ENERGY" }.Named("KickOff");
    public RvAdsSubView RvAds { get; } = new() { BonusIcon = "Icon_Ball" };
    public RankingComponent RankingComponent { get; } = new();
    public TooltipLauncher TooltipLauncher { get; } = new(TooltipPositions.Top);

    /// <summary>
    /// The lesson's bubble points down at the rivals from the middle of the poster, narrow enough to leave the level
    /// on its left and the league place on its right in sight.
    /// </summary>
    public void PointOutPlayers() => TooltipLauncher.LaunchTooltipAt(PlayerContainer, PlayersTipWidth);

    public event Action<List<MainTooltipAppearance>>? OnTooltipPreLaunched
    {
        // Handlers go straight to the launcher's event and nothing is stored here, so removing one
        // has to pass through the same launcher.
        add => TooltipLauncher.OnTooltipPreOpened += value;
        remove => TooltipLauncher.OnTooltipPreOpened -= value;
    }

    protected override Node Compose()
    {
        // Takes the place of the ad's offer once the bonus is collected; the AdsKey flag pops it
        // in.
        m_Boosted = Kit.Chip(
                Palette.Purple,
                Row(
                    gap: Space.Small,
                    m_VipCrown,
                    Picture("Icon_Check", 56),
                    Kit.Label("Prematch_Boosted", Styles.Sticker),
                    m_BoostText
                )
            )
            .Hidden();
        // The arguments are in the order of the sheet, and Poster and Odds run as they are
        // evaluated. The league, mode and class nodes therefore exist once this call returns.
        m_Frame = Kit.Popup(
            m_ClubName,
            Poster(),
            PlayerContainer.Holding(TooltipLauncher.On(Anchor.TopRight, -6, 50).Raised(3)),
            Odds(),
            m_SpecialRewards,
            m_AdSlot.Holding(RvAds).Hidden(),
            m_Boosted,
            Row(gap: Space.Small, m_TrainButton, PlayButton.Grow()).FillWidth()
        );
        // Lower than the middle, to leave the energy counter in sight and its button clear of the close button, even
        // on the tallest sheet, a replay's with its rewards and a video.
        m_Frame.Sheet.AnchoredPosition = new(0, -Space.Huge - Space.Medium);
        // The button fills the frame and takes the sheet's index, which moves the sheet one place
        // forward. A press beside the sheet reaches the button, while one on the sheet does not.
        // Left at the end, where Add puts it, the button would cover the sheet.
        m_Frame.Node.Add(m_BackgroundCloseButton).Node.SiblingIndex = m_Frame.Sheet.SiblingIndex;
        return m_Frame;
    }

    /// <summary>
    /// AdsAvailableKey has no clip of its own and is declared for the When condition. The offer
    /// shows while the ad is available and not collected: true and false show it, true and true
    /// hide it and leave the boosted chip in its place. Collecting also punches the team values,
    /// which change with the bonus.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(TeamClassKey, teamClass => Rank((TeamClass)teamClass)),
            Flag(HasToTrainKey, Clip(1.2f).Show(m_TrainButton).Pulse(m_TrainButton, 0.04f).Loop()),
            Flag(AdsAvailableKey),
            Flag(AdsKey, Clip(0.3f).Show(m_Boosted).PopIn(m_Boosted).Punch(m_TeamValueComponent)),
            When(a => a.GetBool(AdsAvailableKey) && !a.GetBool(AdsKey), Show(m_AdSlot)),
            Flag(LeagueMatchKey, Show(m_League)),
            Flag(IsVipKey, Show(m_VipCrown)),
            Flag(DifficultyDisplayKey, Show(m_Mode)),
            Choice(DifficultyModeKey, mode => ShowMode((LevelDifficultyMode)mode))
        );

    /// <summary>
    /// Besides returning the poster, assigns the class chip, the mode, the league column and the
    /// crest's button. The first three start hidden, so an ordinary level shows just its number,
    /// crest and stars.
    /// </summary>
    private Node Poster()
    {
        m_ClassChip = Kit.Chip(Palette.Navy, m_ClassText).Hidden();
        m_Mode = Kit.Amount(m_Pennant, m_ModeText).Hidden();
        m_League = Column(gap: Space.Tiny, m_RankingHeaderButton, RankingComponent).Hidden();
        m_ClubLogoButton = Kit.Pressable(Layers(m_ClubLogo)).Named("OpponentCrest");
        // The level's column and the league's are set 160 in from opposite edges, which leaves the
        // middle to the crest.
        return Box(
                m_Backdrop.Fill(),
                Box(m_Rays).Fill(Space.Line).Clipped(Space.Medium),
                Column(gap: Space.Tiny, m_LevelText, m_ClassChip, m_Mode).On(Anchor.Left, 160),
                m_ClubLogoButton.On(Anchor.Center, 0, 22),
                m_Stars.On(Anchor.Bottom, 0, 46),
                m_League.On(Anchor.Right, -160)
            )
            .FillWidth()
            .Tall(264);
    }

    /// <summary>
    /// The verdict grows to fill its row and so pushes the team values to the far side. The advice
    /// below the gauge starts hidden.
    /// </summary>
    private Node Odds() =>
        Column(
                gap: Space.Small,
                Row(m_Verdict.Grow().Aligned(Anchor.Left), m_TeamValueComponent).FillWidth(),
                m_Gauge.FillWidth(),
                m_Reach.FillWidth().Hidden()
            )
            .Padded(new Insets(Space.Medium, Space.Small, Space.Medium, Space.Medium))
            .With(Plates.Well())
            .FillWidth();

    private void Rank(TeamClass teamClass)
    {
        m_Backdrop.Shaded(OpponentColors.Of(teamClass));
        // A normal class colours the backdrop like any other but gets no chip, and its text is not
        // looked up, so it needs no translation.
        m_ClassChip.SetActive(teamClass != TeamClass.Normal);
        if (teamClass != TeamClass.Normal)
            m_ClassText.Text = $"Prematch_Class_{teamClass}".Translate();
    }

    private void ShowMode(LevelDifficultyMode mode)
    {
        // The parameter is a plain integer and may hold a number that no mode has. The pennant and
        // the text then stay as they are, instead of being looked up for an unknown mode.
        if (!Enum.IsDefined(mode))
            return;
        m_Pennant.SetSprite(DifficultyArt.PennantOf(mode));
        m_ModeText.Text = DifficultyArt.NameOf(mode).Translate();
    }
}
