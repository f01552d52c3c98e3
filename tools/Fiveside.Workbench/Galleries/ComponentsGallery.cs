/*
 * Shows the shared interface parts, some built alone as widgets and others inside a loaded game.
 * Bubbles, Small and DropDown build node trees with fixed values, while ShowEveryRow and the list
 * scenes open a controller and act on it as a player would. Elements that scroll and snap follow
 * one order throughout: they are added, then registered, then one is selected by its index from
 * zero.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>The shared components: bubbles, counters, badges, bars and lists.</summary>
public sealed class ComponentsGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        // The search is finished into a list before the first bubble opens, so nodes added by
        // showing one cannot disturb the walk over the tree.
        studio.Widget("Bubbles", Bubbles, root =>
            root.FindAll<CustomTooltip>().ToList().ForEach(tip => tip.ShowTooltip(0, true))
        );
        studio.Widget("Small", Small);
        studio.Widget("DropDown", DropDown, list => list.OnClick());
        studio.Game("TooltipRows", ShowEveryRow);
        // Take passes the path to the scene, which writes the picture itself. Strip follows the
        // tap with no wait between, because the coins are to be caught while they move.
        studio.Take("Coins", (game, path) =>
        {
            game.Start().Loaded().Cleared().Open(new SampleSceneController(false));
            game.Tap("Sample_AddCurrency");
            game.Strip(path, 8, 1.1);
        });
        studio.Game("List", game =>
        {
            // The list is sent to index 99, far from its start, and the wait gives the scroll time
            // to settle before the picture.
            game.Loaded().Cleared().Open(new ClippedListSimpleController(true)).Rows.ScrollTo(99, 0.5f, false);
            game.Wait(2);
        });
        studio.Game("Row", game => game.Loaded().Cleared().Open(new ClippedListSimpleController(false)));
        studio.Game("Grid", game => game.Loaded().Cleared().Open(new GridPopupController(), 0.5));
    }

    /// <summary>
    /// The added space becomes part of the field's text, so "Gems" is passed on as "Gems ".
    /// </summary>
    private static LocalizedField Words(string text) => new($"{text} ");

    private static Node Bubbles()
    {
        // The first bubble names no position and so shows the constructor's default; the others
        // each ask for a side. The offsets spread them out so that they do not hide one another,
        // and put the second close to an edge.
        return Box(
            Marked(new(Say("Tap a player to train him before the next match.")), 0, 600),
            Marked(new(Say("Kept on the screen, however near its edge."), TooltipPositions.Bottom), 470, 480),
            Marked(new(Say("To the right"), TooltipPositions.Right), -400, 100),
            Marked(new(Say("To the left"), TooltipPositions.Left), 400, -60),
            Marked(new(Say("Above and to the left of it"), TooltipPositions.TopLeft), 100, -380),
            Marked(new(Say("Below, to the right"), TooltipPositions.BottomRight), -300, -520)
        );

        static Label Say(string text) => Text(text, TooltipStyles.Content);
        // Ball and bubble hang from the same point, so the picture shows whether the bubble lies
        // on the side that was asked for.
        static Node Marked(CustomTooltip tip, float x, float y) => Point(x, y).Holding(Picture("Icon_Ball", 40), tip);
    }

    private static Node Small()
    {
        // The energy bar's fill is worked out by hand to agree with its text: 17 / 20 = 0.85. The
        // endless counter has no text, a full bar and its unlimited state switched on. Change the
        // text and the fill together.
        var (energy, endless) = (Counter(CurrencyType.ENERGY, "17/20"), Counter(CurrencyType.ENERGY, ""));
        (energy.CurrencyProgression, endless.CurrencyProgression, endless.AnimatorUnlimitedState) = (0.85f, 1, true);
        var field = new TextInputButton();
        field.SetText("Port Vela");
        var crests = new SnapScrollRect(
            Row(
                gap: Space.Small,
                Enumerable.Range(0, 8).Select(i => Picture($"Crest_{i}", 220).With(new SnapScrollElement()))
            )
        );
        // The white fill is set after the player is dressed, on the graphic that the dressing has
        // prepared.
        var flashing = PlayerAppearanceView.Figure(300);
        flashing.SoccerPlayerInitialization(SampleLooks.Player(1));
        flashing.Graphic.FillColor = Color.White;
        var root = Column(
                gap: Space.Huge,
                Row(gap: Space.Small, Counter(CurrencyType.SC, "48.6K"), Counter(CurrencyType.HC, "120"), energy),
                Row(gap: Space.Small, endless, Counter(CurrencyType.CUP, "999.9M"), Counter(CurrencyType.XP, "")),
                Row(
                    gap: Space.Large,
                    Badge("3", BadgeState.Notification),
                    Badge("!", BadgeState.Warning),
                    Badge("FREE", BadgeState.Long)
                ),
                new DoubleProgressBar
                {
                    BackgroundBarValue = 0.8f,
                    BackgroundBarColor = Palette.Green,
                    ForegroundBarValue = 0.5f,
                    ForegroundBarColor = Palette.Cyan,
                },
                field,
                DropDown(),
                Box(crests).Tall(240),
                flashing
            )
            .Wide(940);
        // Selection needs registered elements, and registration needs the crests already in place,
        // so both wait until the column is built. Index 3 is Crest_3, the fourth of eight; the
        // jump is immediate, so no scrolling is caught half way.
        crests.RegisterElements(0);
        crests.SelectElement(3, snapTo: true, immediate: true);
        return root;
    }

    /// <summary>
    /// The text goes straight into the label, so "48.6K" appears as written and no amount from a
    /// save is formatted.
    /// </summary>
    private static CurrencyCollectorSubView Counter(CurrencyType type, string text) =>
        new CurrencyCollectorSubView(type).Also(counter => counter.m_CurrencyText.Text = text);

    private static NotificationBadge Badge(string text, BadgeState state) =>
        new NotificationBadge().Also(badge => badge.Active(text, state));

    /// <summary>
    /// Builds a new list on each call, because it is used twice: closed within Small, and alone in
    /// the scene that clicks it open.
    /// </summary>
    private static DropDownButton DropDown()
    {
        var list = new DropDownButton().Wide(360);
        foreach (var name in "Athletic City Rovers United Wanderers".Split(' '))
        {
            var choice = list.Content.Add(new TextButton(Tone.Play).FillWidth());
            choice.With(new SnapScrollElement(choice.m_Button)).SetText(name);
        }
        list.RegisterElements(0);
        list.SelectElement(2, snapTo: true, immediate: true);
        // The caption is set by hand and must name the selected choice: the split gives Athletic
        // 0, City 1, Rovers 2, and index 2 is selected above.
        list.m_BtnOpen.SetText("Rovers");
        return list;
    }

    /// <summary>
    /// Fills one tooltip with the different kinds of row, by adding them in the launcher's event
    /// just before it opens.
    /// </summary>
    private static void ShowEveryRow(GameSession game)
    {
        game.Loaded().Cleared().Open(new SampleSceneController(false));
        var launcher = game.Stage.Root.Find<TooltipLauncher>()!.At(Anchor.Bottom, 300, -480);
        // The handler has to be attached before the tap on "Info", which raises the event. The
        // ranks at the end read 15%, 30% and 45%, and their flags differ by row: rank 1 sets only
        // the first, rank 2 only the last, rank 3 the first two.
        launcher.OnTooltipPreOpened += tooltips =>
            tooltips[0]
                .m_Content.AddRange(
                    new SubTooltipTextAppearance(
                        Words("Club income"),
                        Words("Your players earn coins even while you are away.")
                    ),
                    new SubTooltipComplexTextAppearance(
                        Words("Income rate"),
                        Words("1.2K/s"),
                        [
                            new(Words("Stadium bonus x1.25")),
                            new(Words("Discount -20"), "CurrencyIcon_HC", inverted: true),
                        ],
                        Words("Cheaper in 2h 10m"),
                        null
                    ),
                    new SubTooltipLineAppearance("Icon_Boot", Words("Talent"), Words("Shooting"), Words("14.8")),
                    new SubTooltipTextAndIconAppearance(
                        Words("Gems"),
                        Words("For a win"),
                        Words("x5"),
                        "CurrencyIcon_HC"
                    ),
                    new SubTooltipLayoutAppearance([
                        .. Enumerable
                            .Range(1, 3)
                            .Select(rank => new SubTooltipTextAndIconAppearance(
                                Words($"Rank {rank}"),
                                null,
                                null,
                                Words($"{rank * 15}%"),
                                rank % 2 == 1,
                                rank == 3,
                                rank == 2,
                                "Icon_Star",
                                false
                            )),
                    ])
                );
        // Opens the tooltip and so runs the handler above; the wait lets it finish appearing.
        game.Tap("Info");
        game.Wait(0.5);
    }
}
