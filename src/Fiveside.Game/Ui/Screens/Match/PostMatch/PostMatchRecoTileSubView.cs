/*
 * Draws one piece of post-match advice and passes it on when the card is pressed. SetElement
 * stores the advice, fills in the texts and the portrait, and gives the animator the advice's type
 * and availability. Most of the optional parts start hidden, and the animator shows those that
 * suit the type. Training advice also fills a row of stars, one frame's end later, from the
 * player's experience and what the training would add. A press goes through CallExit, which raises
 * OnCallExit with the stored advice.
 */
namespace Fiveside.Game.Ui.Screens.Match.PostMatch;

/// <summary>One piece of advice, as a card to press: the player it concerns and what he would gain.</summary>
public sealed class PostMatchRecoTileSubView : SubView
{
    /// <summary>
    /// Holds the RecoTileType as an integer. The animator uses it to choose the parts to show, and
    /// again to look up the plate's colour.
    /// </summary>
    private const string StateKey = "state";
    private const string AvailableKey = "active";
    private const string StarFillKey = "Filled";
    private const string StarHighlightKey = "Highlighted";
    /// <summary>
    /// The height of the navy strip at the foot. The portrait, the skill, the scout and the swap
    /// mark are all placed from it, so they move with it when it changes.
    /// </summary>
    private const float ShelfHeight = 120;

    private const float TrainingMarkSize = 52;
    private const float TrainingMarkBob = 8;

    /// <summary>
    /// Indexed by the number of the RecoTileType, so the order here must follow the enum, and a
    /// type numbered above 4 would throw.
    /// </summary>
    private static readonly (string TitleKey, Color Color)[] s_Looks =
    [
        ("Match_Postmatch_LoseSkillUpgrade", Palette.Purple),
        ("Match_Postmatch_LoseTraining", Palette.Green),
        ("Match_Postmatch_LosePlayerEvolution", Palette.Orange),
        ("Match_Postmatch_NewTalents", Palette.Sky),
        ("Match_Postmatch_Replacement", Palette.Pink),
    ];

    /// <summary>
    /// Grey is the look of advice that is not available; the animator gives it the colour of its
    /// type when it is.
    /// </summary>
    private readonly Panel m_Plate = Plates.Tile(Palette.Grey, Space.LargeCorner);
    private readonly Label m_Title = Text("", Styles.Button.Sized(46));
    private readonly PlayerAppearanceView m_PlayerAppearance = PlayerAppearanceView.Portrait(290);
    private readonly Label m_Name = Text("", Styles.Button.Sized(40));
    private readonly Label m_CurrentRank = Kit.Figure();
    private readonly Label m_NextRank = Text("", Styles.Figure.In(Palette.Lemon));
    /// <summary>
    /// The lit image is kept beside its animator because LateSetStars changes its sprite directly.
    /// StarSlot.Full serves twice: as the number of stars in the row and as the number of steps in
    /// one star.
    /// </summary>
    private readonly (Animator Animator, Image Lit)[] m_Stars =
    [
        .. Enumerable.Range(0, StarSlot.Full).Select(_ => Star()),
    ];
    private readonly Node m_StarRow = Row().Hidden();
    private readonly Node m_Ranks = Row(gap: Space.Small).Hidden();
    private readonly Image m_Swap = Picture("Indicator_Replace", 130)
        .At(Anchor.BottomRight, -Space.Small, ShelfHeight + Space.Small)
        .Hidden();
    private readonly Image m_Scout = Picture("PostMatch_Market").At(Anchor.Bottom, 0, ShelfHeight).Hidden();
    private readonly Node m_SaveUp = Kit.Chip(
        Palette.Navy,
        Kit.Amount(Picture("CurrencyIcon_SC", 40), Kit.Label("Match_Postmatch_SaveUp", Styles.Tag))
    );

    /// <summary>
    /// Null until SetElement has run, and CallExit raises nothing while it is.
    /// </summary>
    private RecoTileElement? m_Element;

    /// <summary>Raised with the advice when the tile is pressed.</summary>
    public event Action<RecoTileElement>? OnCallExit;

    public SkillSubView Skill { get; } = new SkillSubView().Hidden();
    public Signal OnClickbutton => Node.Get<Button>()!.Clicked;

    public void SetElement(RecoTileElement element)
    {
        var player = element.Player;
        m_Element = element;
        OnClickbutton.AddListener(CallExit);
        this.Named($"Advice_{element.Type}").SetActive(true);
        // The type goes in before the availability, because the availability flag looks up the
        // plate's colour by type.
        Animator.SetInteger(StateKey, (int)element.Type);
        Animator.SetBool(AvailableKey, element.Available);
        SetTitle(s_Looks[(int)element.Type].TitleKey);
        // Market advice shows a general wording in place of a name. The portrait is still set from
        // its player, but the animator hides it behind the scout picture.
        m_Name.Text = element.Type == RecoTileType.Market ? "Match_Postmatch_Market".Translate() : player.LastName;
        m_PlayerAppearance.SoccerPlayerInitialization(player.PlayerAppearance);
        // Filled in for all types, though only a RankUp card shows the ranks.
        SetRanks(player.Rank);
        // Other types keep the star row hidden, so their stars are left as they are.
        if (element.Type == RecoTileType.Training)
            StartTask(LateSetStars());
    }

    public void SetTitle(string key) => m_Title.Text = key.Translate();

    /// <summary>
    /// The next rank is always one above: a player of rank 3 shows 3 and 4.
    /// </summary>
    public void SetRanks(int rank) => (m_CurrentRank.Text, m_NextRank.Text) = ($"{rank}", $"{rank + 1}");

    public void CallExit()
    {
        if (m_Element is { } element)
            OnCallExit?.Invoke(element);
    }

    /// <summary>
    /// The name, the stars and the ranks lie on top of one another in the strip at the foot. The
    /// animator hides the name for the types that show stars or ranks, so that they do not overlap.
    /// </summary>
    protected override Node Compose() =>
        Kit.Pressable(
            Box(
                    Box(
                            Kit.Rays(Color.White.WithAlpha(0.4f), 640),
                            m_PlayerAppearance.At(Anchor.Bottom, 0, ShelfHeight - Space.Tiny),
                            m_Scout,
                            Layers(
                                    m_Name.AtMost(420),
                                    m_StarRow.Holding([.. m_Stars.Select(star => star.Animator)]),
                                    m_Ranks.Holding(m_CurrentRank, Picture("Icon_Next", 56), m_NextRank)
                                )
                                .FillWidth()
                                .Tall(ShelfHeight)
                                .At(Anchor.Bottom)
                                .With(new Panel { Color = Palette.Navy })
                        )
                        .Fill(Space.Line - 1)
                        .Clipped(Space.LargeCorner - Space.Line / 2),
                    m_Title.FillWidth(Space.Medium).Tall(72).At(Anchor.Top, 0, -Space.Medium),
                    Skill.At(Anchor.BottomRight, -Space.Medium, ShelfHeight + Space.Large),
                    m_Swap,
                    m_SaveUp.On(Anchor.Bottom)
                )
                .Sized(480, 500)
                .With(m_Plate)
                .Hidden()
        );

    /// <summary>
    /// The type and the availability are independent: the first chooses the parts, the second takes
    /// away the save-up chip and colours the plate. Advice that is not available therefore still
    /// shows its own parts, on a grey plate and with the chip.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(
                StateKey,
                Case(RecoTileType.PSU, Show(Skill)),
                Case(RecoTileType.Training, Show(m_StarRow).Hide(m_Name)),
                Case(RecoTileType.RankUp, Show(m_Ranks).Hide(m_Name)),
                Case(RecoTileType.Market, Show(m_Scout).Hide(m_PlayerAppearance)),
                Case(RecoTileType.BasicTransfer, Show(m_Swap))
            ),
            Flag(AvailableKey, Hide(m_SaveUp).Set(() => m_Plate.Shaded(s_Looks[Animator.GetInteger(StateKey)].Color)))
        );

    // A star shows the fifths of it that the player has earned, exactly as his card does, so the gold on it means the
    // same on both. A star that the training would raise carries the card's green training chevron instead of any
    // gold, so that it never passes for a star already earned.
    private static (Animator, Image) Star()
    {
        // Starts as an empty star over the empty star behind it; LateSetStars gives it the sprite
        // for the steps earned.
        var lit = Picture(StarSlot.SpriteOf(0)).Fill().Hidden();
        var chevron = Picture("Indicator_Train_1", TrainingMarkSize).On(Anchor.Center, 0, -Space.Tiny).Hidden();
        // Two separate flags, so one star may have both up: a star partly earned that the training
        // would also raise.
        var animator = new Animator(
            Flag(StarFillKey, Show(lit)),
            Flag(StarHighlightKey, Clip(0.9f).Show(chevron).Bob(chevron, 0, TrainingMarkBob).Loop())
        );
        Picture(StarSlot.SpriteOf(0), 80).Holding(lit, chevron).With(animator);
        return (animator, lit);
    }

    // The stars animate once they are on the screen.
    private IEnumerator LateSetStars()
    {
        yield return Wait.EndOfFrame;
        // Read after the wait, so the stars follow the advice that the tile holds by then.
        var player = m_Element!.Player;
        // The last argument is the experience that one star is worth: 1000 points over 5 full
        // stars make 200. These flags come from the experience, while the sprites set below come
        // from the player's Stars.
        SetStars(player.Xp, m_Element.TrainingValue, player.PlayerConfig.MaxExp / player.PlayerConfig.NbFullStars);
        foreach (var (index, star) in m_Stars.Index())
            star.Lit.SetSprite(StarSlot.SpriteOf(FifthsEarned(player.Stars, index)));
    }

    /// <summary>How many of a star's five points a player with so many steps of experience has lit.</summary>
    private static int FifthsEarned(int steps, int star) => Math.Clamp(steps - star * StarSlot.Full, 0, StarSlot.Full);

    private void SetStars(int experience, int trainings, float xpPerStar)
    {
        // Both are counted in stars, with their fractions kept. At 100 points a star, 250 points
        // give 2.5 now, and a training worth 100 gives 3.5 after.
        var (now, after) = (experience / xpPerStar, (experience + trainings) / xpPerStar);
        foreach (var (index, (star, _)) in m_Stars.Index())
        {
            // At 2.5 this lights stars 0, 1 and 2, counted from 0. Star 2 is only part earned, and
            // its sprite shows how much. Equality counts, so exactly 2 lights star 2 as well.
            star.SetBool(StarFillKey, now >= index);
            // Marks the stars that the training reaches and that are not yet full. From 2.5 to 3.5
            // these are stars 2 and 3: star 1 is already full, and star 4 is out of reach.
            star.SetBool(StarHighlightKey, after >= index && now < index + 1);
        }
    }
}
