/*
 * Checks layout, text, pointer and keyboard input, scrolling and SVG sprites through the results a
 * player would see. A test adds nodes under Root, runs frames with Tick, RunFor or Swipe, and only
 * then reads rectangles, text or state; the picture tests read pixels from a Snapshot instead.
 * Buttons made by NamedButton write to m_Clicks, which the click and scroll tests read back. Swipe
 * starts at the middle of the screen, so what it should hit has to lie there.
 */
using SkiaSharp;

namespace Fiveside.Tests.Engine;

public sealed class UiTests : StageTest
{
    private static readonly TextStyle s_Style = new(FontFace.Bold, 40, Color.White);
    private static readonly Vector2 s_Middle = Camera.Screen.Center;
    /// <summary>
    /// Names of the clicked buttons, in the order of the clicks.
    /// </summary>
    private readonly List<string> m_Clicks = [];

    [Fact]
    public void ARowSharesSpareRoomAndAColumnFitsItsContent()
    {
        // The column is 430 wide with 15 of padding, which leaves 400. The row gives 100 to its
        // fixed gap and 20 to the space between, so the growing one gets 280 and starts at 15 +
        // 100 + 20 = 135.
        Node growing,
            stretched;
        var column = Root.Add(
            Column(
                    gap: 10,
                    Row(gap: 20, Gap(100), growing = Gap(30).Grow()).FillWidth(),
                    Gap(500).Hidden(),
                    Gap(500).At(Anchor.Top),
                    stretched = Gap(50).FillWidth()
                )
                .Padded(15)
                .Wide(430)
                .At(Anchor.BottomLeft)
        );
        Tick();

        // Height is 15 + 100 + 10 + 50 + 15 = 190: the hidden child and the anchored one take
        // neither room nor a gap. Y runs upwards, so the last child sits at 15 and the row at 75,
        // with its 30-high child centred at 110.
        Assert.Equal(new Rect(0, 0, 430, 190), column.Node.ScreenRect);
        Assert.Equal(new Rect(135, 110, 280, 30), growing.ScreenRect);
        Assert.Equal(new Rect(15, 15, 400, 50), stretched.ScreenRect);
    }

    [Fact]
    public void TextWrapsThenShrinksThenReportsOverflow()
    {
        const string Sentence = "The <COLOR=#f00>quick <b>winger</b></color> beats the offside trap";
        var wrapped = Text(Sentence, s_Style with { Wrap = true });
        // Wider than the column, 600 is enough for the sentence on one line without overflow; 200
        // is too little even after shrinking.
        var (shrunk, hopeless) = (Text(Sentence, s_Style).Wide(600), Text(Sentence, s_Style).Wide(200));
        Root.Add(Column(wrapped, shrunk, hopeless).Wide(400));
        Tick();

        Assert.Equal("The quick winger beats the offside trap", wrapped.PlainText);
        // The height of the one-line text serves as the measure, so this holds only if the wrapped
        // text takes exactly two lines.
        Assert.Equal(2 * shrunk.Node.Height, wrapped.Node.Height, 1f);
        Assert.Equal((false, false, true), (wrapped.Overflows, shrunk.Overflows, hopeless.Overflows));
    }

    [Theory]
    [InlineData("plain", "front")]
    [InlineData("sorted behind", "back")]
    [InlineData("hidden", "back")]
    [InlineData("transparent", "back")]
    [InlineData("masked out", "back")]
    [InlineData("disabled", null)]
    public void AClickGoesToWhatIsSeenInFront(string front, string? clicked)
    {
        Root.Add(NamedButton("back").With(new Canvas("3")));
        // On equal canvases the holder, added later, is in front; only the lower order "2" puts it
        // behind the back button.
        var holder = Root.Add(
            Point().With(new Canvas(front == "sorted behind" ? "2" : "3")).Holding(NamedButton("front"))
        );
        (holder.Active, holder.Alpha, holder.Interactable) = (
            front != "hidden",
            front == "transparent" ? 0 : 1,
            front != "disabled"
        );
        // A 300-wide button moved by 50 would still cover the middle of the screen, so it is the
        // clipping that takes it out of the click's way.
        if (front == "masked out")
            holder.Shifted(50, 0).Clipped();

        // A move of 8 each way is small enough to remain a click; the scroll test's long drags are
        // not.
        Swipe(new(8, 8));

        // SingleOrDefault throws on two names, so a click that reached both buttons fails too. A
        // disabled front button gives null: it takes no click, yet still shields the one behind.
        Assert.Equal(clicked, m_Clicks.SingleOrDefault());
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndItSettlesWithinItsEnds()
    {
        // The row is itself a button, so the press that begins each drag lands on something
        // clickable.
        var list = Root.Add(VerticalScroll(Column(NamedButton("row").Tall(3000))));
        Swipe(new(0, 400));
        Assert.InRange(list.VerticalNormalizedPosition, 0, 0.7);

        Swipe(new(0, 900));
        // The second drag can carry the list past its end, and these two seconds give it time to
        // come to rest at 0.
        RunFor(2);
        Assert.Equal(0, list.VerticalNormalizedPosition, 0.001);
        Assert.Empty(m_Clicks);
    }

    [Fact]
    public void AFocusedFieldTakesTextUpToItsLimitAndSwallowsTheBackKey()
    {
        var label = Text("", s_Style);
        var field = Root.Add(
            new TextInput(label) { CharacterLimit = 5 }
                .Sized(300)
                .Holding(label)
        );
        // A swipe of no length is a tap, which gives the field its focus before the keys arrive.
        Swipe(Vector2.Zero);
        Stage.Input.Type("Rovers\n");
        Stage.Input.PressKey(Key.Backspace);
        Stage.Input.PressKey(Key.Escape);
        Tick();

        // The limit of 5 cuts "Rovers" to "Rover" and Backspace leaves "Rove". The label must
        // follow the field, and Escape must not reach the game as a back press.
        Assert.Equal(("Rove", "Rove", false), (field.Text, label.Text, Pointer.BackPressed));
    }

    [Fact]
    public void RecolouringKeepsShadesAndInkAndDrawsTheRightWayUp()
    {
        var sprite = Sprites.FromSvg(
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 30"><path d="M0 0h10v10H0z" fill="#ff0000"/>
            <path d="M0 10h10v10H0z" fill="#008000"/><path d="M0 20h10v10H0z" fill="#161a3a"/></svg>
            """
        );
        // Red becomes the first colour and green the second at its own half brightness, #800080;
        // the dark ink #161a3a stays as it is.
        Root.Add(
            new Image { Sprite = sprite.Recoloured(Color.Cyan, Color.Magenta) }
                .Stretched()
                .Fill()
        );

        using var picture = Snapshot.Take(54, 96);
        using var pixels = SKBitmap.FromImage(picture);

        // Stretched over 96 rows, each band is 32 high, so rows 16, 48 and 80 fall mid-band.
        // Reading them from the top down also catches a flipped drawing.
        Assert.Equal(
            ["#ff00ffff", "#ff800080", "#ff161a3a"],
            Enumerable.Range(0, 3).Select(i => pixels.GetPixel(27, 16 + 32 * i).ToString())
        );
    }

    [Fact]
    public void ADrawingKeptOnlyAsItsPictureStillDrawsInItsOwnColoursThenRecolouredThenAtAnotherSize()
    {
        var sprite = Sprites.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><path d="M0 0h10v10H0z" fill="#ff0000"/></svg>"""
        );
        var image = Root.Add(
            new Image { Sprite = sprite }
                .Stretched()
                .Fill()
        );
        string Middle(int width, int height)
        {
            using var picture = Snapshot.Take(width, height);
            using var pixels = SKBitmap.FromImage(picture);
            return pixels.GetPixel(width / 2, height / 2).ToString();
        }

        // The order matters: the recoloured and the smaller picture are asked for after the sprite
        // has already been drawn once in its own colours.
        var own = Middle(54, 96);
        image.Sprite = sprite.Recoloured(Color.Cyan);
        var recoloured = Middle(54, 96);
        var smaller = Middle(18, 32);

        Assert.Equal(["#ffff0000", "#ff00ffff", "#ff00ffff"], [own, recoloured, smaller]);
    }

    [Fact]
    public void ASpriteBlownUpFarPastTheWindowIsKeptAtABoundedSizeWhileOrdinaryOnesStaySharp()
    {
        var sprite = Sprites.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 400"><circle cx="200" cy="200" r="200"/></svg>"""
        );
        var (sharp, huge) = (SpriteCache.Get(sprite, 1), SpriteCache.Get(sprite, 4));
        Assert.Equal((400, 400), (sharp.Width, sharp.Height));
        // At scale 4 the sprite would be 1600 by 1600, or 2,560,000 pixels; the cache must hold it
        // to at most 1,600,000 without going below a million.
        Assert.InRange(huge.Width * huge.Height, 1_000_000, 1_600_000);
    }

    private Button NamedButton(string name) =>
        new Button().Sized(300).Also(button => button.Clicked.AddListener(() => m_Clicks.Add(name)));

    /// <summary>
    /// Press and release are both handed over before a frame runs, then two frames let the stage
    /// act on them.
    /// </summary>
    private void Swipe(Vector2 by)
    {
        Stage.Input.Press(s_Middle);
        Stage.Input.Release(s_Middle + by);
        Tick(2);
    }
}
