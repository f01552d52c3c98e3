/*
 * Drives the game's small popups through simulated taps and checks the outcome: consent, errors,
 * confirmation, a currency shortfall and the club's colours. A test sets the save or scene, opens
 * a controller through Game, taps controls by name or by point, then reads callbacks, the save, or
 * the nodes under Game.Stage.Root. Callbacks write into locals of the test, so an answer is seen
 * without asking the popup. Time passes only as Game runs it, so waits and settle times decide
 * which state a check sees. The colour tests share TapSwatch and Swatches, which map a palette
 * cell to a picture point and a screen point.
 */
namespace Fiveside.Tests.Game.Ui.Screens;

public sealed class SmallPopupTests : GameTest
{
    [Theory]
    [InlineData("GDPR_Agree", GDPRState.Accepted)]
    [InlineData("GDPR_Disagree", GDPRState.Refused)]
    public void ConsentMustBeAnsweredAndTheAnswerIsKept(string button, GDPRState expected)
    {
        var user = Game.GetGSH<LocalUserGSH>();
        user.GDPRState = GDPRState.Notviewed;
        // Collects each call of the callback, so the one-item comparison below fails if Back
        // answers too or if the button answers twice.
        List<bool> answers = [];
        Game.Open(new GDPRController(GDPRController.PopupState.RvAds, answers.Add));
        // Back must leave the question standing: the next tap needs its link, and no answer may be
        // recorded.
        Game.Back();
        Game.Tap("GDPR_Link2");
        Assert.Equal(["GDPR_LinkURL2".Translate()], Game.Shell.Links);

        Game.Tap(button);
        Assert.Equal([expected == GDPRState.Accepted], answers);
        Assert.Equal(expected, user.GDPRState);
    }

    [Theory]
    [InlineData(GDPRController.PopupState.FirstLaunch, true)]
    [InlineData(GDPRController.PopupState.RvAds, false)]
    public void OnlyTheFirstLaunchKeepsTheLoadingArtBehindTheQuestion(GDPRController.PopupState state, bool shown)
    {
        Game.Open(new GDPRController(state, null));
        var art = Game
            .Stage.Root.Find<GDPRView>()!
            .Node.Subtree()
            .Select(node => node.Get<GameLogo>())
            .OfType<GameLogo>();
        // The logo is in the view in both states and only its activity differs; Single also fails
        // if there are none or two.
        Assert.Equal(shown, art.Single().Node.ActiveInHierarchy);
    }

    [Fact]
    public void EveryKindOfErrorHasATitleOfItsOwn()
    {
        foreach (var error in Enum.GetValues<ErrorTypes>())
        {
            var report = new AsyncProcessReport();
            // The report is completed before the popup opens, so the popup finds the error already
            // there.
            report.CompleteProcess(error);
            var popup = Game.Open(new ErrorDisplayerController(report));
            var title = Game
                .Stage.Root.Find<ErrorPopupView>()!
                .Node.Subtree()
                .Select(node => node.Get<Label>())
                .OfType<Label>()
                .First()
                .Text;
            Assert.Equal($"{error}", Game.Stage.Root.Find<ErrorPopupView>()!.Title);
            // The view's Title holds the bare enum name, while the first label must hold real
            // words: an underscore suggests an untranslated key, and the enum name itself is no
            // title.
            Assert.False(string.IsNullOrEmpty(title) || title.Contains('_') || title == $"{error}", title);
            Game.Back();
            // Gives the popup time to be destroyed, so that the next turn's Find cannot meet this
            // turn's view.
            Game.Wait(0.5);
            Assert.True(popup.IsDestroyed);
        }
    }

    [Theory]
    [InlineData("Generic_Confirm", 1)]
    [InlineData("Generic_Cancel", 0)]
    [InlineData("Close", 0)]
    public void OnlyAYesRunsTheActionAndADoubleTapRunsItOnce(string button, int expected)
    {
        var runs = 0;
        var popup = Game.Open(new GenericConfirmationPopUpController("Really?", () => runs++));
        // The point is taken once, before any tap, because the second tap must land on the same
        // spot even when the first has already closed the popup. Flip turns a ScreenRect point
        // into the one Tap takes.
        var point = Sight.Flip(
            Game.Look().Controls.First(control => control.Node.Name == button).Node.ScreenRect.Center
        );
        Game.Tap(point);
        Game.Tap(point);
        Assert.Equal((expected, true), (runs, popup.IsDestroyed));
    }

    // Before the shop's tab opens, as after, the shortfall's words end with the shop and its button leads there, once
    // it has waited out a burst of training taps.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShortfallLeadsToTheShopItSpeaksOfOnceABurstOfTrainingTapsIsOver(bool shopOpen)
    {
        if (shopOpen)
            MapScenes.At(Game, 2);
        else
            Game.AtFirstTask().Cleared();
        // Confirms that the setup produced the intended case, so that neither row passes on the
        // wrong shop state.
        Assert.Equal(
            shopOpen,
            Game.GetMC<FtueManagementMC>().IsContentAvailable(ContentAvailabilityTypes.ShopAvailable)
        );
        var popup = new NotEnoughCurrencyController(
            ShopTriggerSource.NotEnoughSC_PlayerDetails_BasicUpgrade,
            CurrencyType.SC
        );
        // The settle time must stay shorter than the button's enable delay, or the check that it
        // is not yet interactable would fail.
        Game.Open(popup, settleSeconds: 0.3);
        var content = "NECurrency_Content_SC".Translate();
        Assert.True(Game.Shows($"\"{content}\""), content);
        Assert.Contains("shop", content);
        var shop = Game
            .Stage.Root.FindAll<KitButton>()
            .Single(button => button.Node.ActiveInHierarchy && button.Node.Name == "NECurrency_GoToShop");
        Assert.False(shop.Interactable);
        Game.Wait(Game.GetCH<PlayerCH>().NotEnoughCurrencyButtonEnableDelay);
        Game.Tap("NECurrency_GoToShop");
        Game.WaitFor(nameof(ShopPopupController), 1);
        Assert.True(popup.IsDestroyed);
    }

    [Fact]
    public void TheShopsButtonIsGreyFromItsFirstFrameAndWarmsToGreenWithoutAJump()
    {
        MapScenes.At(Game, 2);
        // Goes through the router without settling, so the loop below draws the frames itself and
        // can catch the button's first one.
        Game.Stage.Run(() =>
            Game.Router.GoTo(
                new NotEnoughCurrencyController(
                    ShopTriggerSource.NotEnoughSC_PlayerDetails_BasicUpgrade,
                    CurrencyType.SC
                )
            )
        );
        // Every face drawn, frame by frame, from the first in which the button is shown.
        var faces = new List<Color>();
        for (var frame = 0; frame < 180; frame++)
        {
            Game.Tick();
            // Frames before the button is active give null and are skipped, so faces[0] is its
            // first visible colour.
            if (
                Game
                    .Stage.Root.FindAll<KitButton>()
                    .SingleOrDefault(button =>
                        button.Node.ActiveInHierarchy && button.Node.Name == "NECurrency_GoToShop"
                    ) is
                { } shop
            )
                faces.Add(shop.Face.BottomColor!.Value);
        }
        var (grey, green) = (Palette.Of(Tone.Unavailable), Palette.Of(Tone.Go));
        Assert.Equal(grey, faces[0]);
        Assert.Equal(green, faces[^1]);
        // The distance between two colours is the largest change in any one of red, green and
        // blue.
        static float Step(Color a, Color b) =>
            MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));
        var whole = Step(grey, green);
        // No frame may cover more than a sixth of the way. If the widest channel moves 0.6 in all,
        // a step may be at most 0.1, so the change takes at least six steps.
        Assert.All(faces.Zip(faces.Skip(1)), pair => Assert.InRange(Step(pair.First, pair.Second), 0, whole / 6));
    }

    [Fact]
    public void AnOpenersActionTakesTheShopsPlaceOnceForADoubleTap()
    {
        MapScenes.At(Game, 2);
        var runs = 0;
        var popup = Game.Open(
            new NotEnoughCurrencyController(ShopTriggerSource.NotEnoughHC_BuySC, CurrencyType.HC, () => runs++),
            settleSeconds: 0.3
        );
        var shop = Sight.Flip(
            Game.Look().Controls.First(control => control.Node.Name == "NECurrency_GoToShop").Node.ScreenRect.Center
        );
        Game.Tap(shop);
        Game.Tap(shop);
        // Leaves time for a shop to appear, so its absence below means that the opener's action
        // replaced it.
        Game.Wait(0.5);
        Assert.Equal((1, true), (runs, popup.IsDestroyed));
        Assert.Null(Game.Screen<ShopPopupController>());
    }

    [Fact]
    public void APressBesideTheShortfallClosesItAndOneOnItDoesNot()
    {
        var popup = Game.Open(new NotEnoughCurrencyController(ShopTriggerSource.Unknown, CurrencyType.ENERGY));
        // This point lies on the card, the next one outside it; the order matters, since the
        // second press ends the popup.
        Game.Tap(new Vector2(540, 900));
        Assert.False(popup.IsDestroyed);
        Game.Tap(new Vector2(540, 100));
        Assert.True(popup.IsDestroyed);
    }

    /// <summary>
    /// HomeAway alone changes only the kit on view, so the home kit stays worn. WearJersey changes
    /// the kit worn, with or without a preview first.
    /// </summary>
    [Theory]
    [InlineData(true, "Palette HomeAway")]
    [InlineData(false, "Palette HomeAway WearJersey")]
    [InlineData(false, "Palette WearJersey")]
    public void PreviewingTheAwayKitDoesNotPutItOnAndTheClubIsLeftAlone(bool wearsHome, string taps)
    {
        var club = Save.UserClub.Appearance;
        var colors = club.ClubColors;
        ClubAppearance chosen = default;
        // Slot 2 is the tertiary colour, so the palette tap may change only that one; the first
        // two must come back as they were.
        Game.Open(new ClubColorsController(club, selectedColor: 2, appearance => chosen = appearance, null));
        foreach (var target in taps.Split(' ').Append("Close"))
        {
            if (target == "Palette")
                TapSwatch(column: 1, row: 0);
            else
                Game.Tap(target);
        }

        Assert.Equal(wearsHome, chosen.m_HomeJerseyDisplayed);
        Assert.Equal(colors[..2], chosen.ClubColors[..2]);
        Assert.NotEqual(colors[2], chosen.TertiaryColor);
        Assert.All(chosen.m_ClubColors!, color => Assert.Matches("^#[0-9A-F]{6}FF$", color));
        // The choice reaches the callback only; the saved club keeps its colours.
        Assert.Equal(colors, Save.UserClub.Appearance.ClubColors);
    }

    [Fact]
    public void EachColourHasABoardOfItsOwnThatHoldsTheClubColoursItIsGivenAndFollowsTheSlotTapped()
    {
        // Every colour the game starts a club with is on its slot's board as it stands, so none is nudged on opening.
        for (var slot = 0; slot < 3; slot++)
        {
            var board = Sprites.Get($"ColorPicker_Palette_{slot}")!;
            // Reads the board row by row from the top left: index 8 is column 2, row 1.
            var swatches = Enumerable
                .Range(0, Swatches.Columns * Swatches.Rows)
                .Select(index => board.ReadPixel(Swatches.Centre(index % Swatches.Columns, index / Swatches.Columns)))
                .ToList();
            // With no colour twice on a board, a colour names exactly one swatch.
            Assert.Equal(swatches.Count, swatches.Distinct().Count());
            foreach (var scheme in BuiltInClub.Schemes)
                Assert.Contains(Color.Hex("#" + scheme[slot]), swatches);
        }

        var club = Save.UserClub.Appearance;
        ClubAppearance chosen = default;
        Game.Open(new ClubColorsController(club, selectedColor: 2, appearance => chosen = appearance, null));
        var picker = Game.Stage.Root.Find<ColorPicker>()!;
        Sprite Board(int slot) =>
            Game.Stage.Root.Find<ClubColorsView>()!.AssetBank.GetAsset($"ColorPickerDictionary_{slot}")!;
        Assert.Same(Sprites.Get("ColorPicker_Palette_2"), picker.Palette);
        // Opening selects the slot's present colour, and tapping another slot below does the same
        // for that slot.
        Assert.Equal(club.TertiaryColor, picker.SelectedColor);

        Game.Tap("Color0");
        Assert.Same(Board(0), picker.Palette);
        Assert.Equal(club.PrimaryColor, picker.SelectedColor);
        TapSwatch(column: 3, row: 1);
        var shirt = picker.SelectedColor;
        Assert.Equal(Board(0).ReadPixel(Swatches.Centre(3, 1)), shirt);

        Game.Tap("Color1");
        Assert.Same(Board(1), picker.Palette);
        TapSwatch(column: 3, row: 1);
        // The same cell on the next board gives another colour, which shows that the tap read the
        // new board.
        Assert.NotEqual(shirt, picker.SelectedColor);
        Game.Tap("Close");

        // Slots 0 and 1 carry the swatches tapped, and slot 2, never tapped, keeps the club's own
        // colour.
        Assert.Equal([shirt, Board(1).ReadPixel(Swatches.Centre(3, 1)), club.TertiaryColor], chosen.ClubColors);
    }

    /// <summary>
    /// Needs an open ColorPicker. Column 1, row 0 has its centre at (0.25, 0.875), so the tap falls
    /// a quarter of the way across and an eighth of the height below the top edge.
    /// </summary>
    private void TapSwatch(int column, int row)
    {
        var board = Game.Stage.Root.Find<ColorPicker>()!.Node.ScreenRect;
        var centre = Swatches.Centre(column, row);
        Game.Tap(Sight.Flip(new(board.X + centre.X * board.Width, board.Top - (1 - centre.Y) * board.Height)));
    }

    /// <summary>A board is six swatches across and four down, each in the middle of its cell.</summary>
    private static class Swatches
    {
        /// <summary>
        /// Both the pixel reads and the taps divide by these, so they must match the grid drawn on
        /// the boards.
        /// </summary>
        public const int Columns = 6,
            Rows = 4;

        /// <summary>In fractions of the board from the bottom left, as a picture is read.</summary>
        public static Vector2 Centre(int column, int row) => new((column + 0.5f) / Columns, 1 - (row + 0.5f) / Rows);
    }
}
