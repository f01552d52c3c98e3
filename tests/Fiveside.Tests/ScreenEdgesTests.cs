using Fiveside.Workbench.Playing;

namespace Fiveside.Tests;

public class ScreenEdgesTests : StageTest
{
    private static readonly TextStyle s_Style = new(FontFace.Bold, 40, Color.White);

    // A title that starts past the left edge, and a sign's word that its badge carries past the edge as it pokes in, are
    // cut: each belongs to a piece that stands on the screen. A banner that slides in whole, the boards of a stand that
    // runs past both edges, a text that its own strip's mask cuts, and a score whose line reaches past the top by no more
    // than the leading above its letters are not.
    [Fact]
    public void ATextIsCutWhereThePieceItBelongsToStandsOnTheScreenAndItsInkDoesNot()
    {
        using var game = new GameSession(Logged).StartBare();
        var badge = Box(Solid(Color.Black).Sized(260, 60).Holding(Text("Tackle coming!", s_Style).Named("Sign")))
            .Sized(260, 60)
            .At(Anchor.Left);
        var banner = new Piece(Solid(Color.Black).Holding(Text("Full time", s_Style).Named("Banner")));
        game.Stage.Root.Add(
            new Piece(
                Text("Season finale", s_Style).Named("Title").At(Anchor.Left, -60, 600),
                new Piece(badge).Sized(260, 60).At(Anchor.Left, 40, 400),
                banner.Sized(600, 100).At(Anchor.Right, 0, 200),
                Row(
                        Enumerable
                            .Range(1, 4)
                            .Select(board =>
                                Solid(Color.Black)
                                    .Sized(360, 70)
                                    .Holding(Text("Mango Fizz", s_Style).Named($"Board{board}"))
                            )
                    )
                    .At(Anchor.Left, -180, 0),
                Box(Text("Across the strip", s_Style).Named("Strip").At(Anchor.Left, -80))
                    .Sized(500, 80)
                    .At(Anchor.Left, -20, -200)
                    .Clipped(),
                Text("1", s_Style.Sized(120)).Named("Score").At(Anchor.Top, 0, 10),
                Text("Tap to go on", s_Style).Named("Footer").At(Anchor.Bottom, 0, -20)
            )
        );
        game.Tick();
        (badge.PoseOffset, banner.Node.PoseOffset) = (new(-200, 0), new(300, 0));

        Assert.Equal(
            [
                "\"Season finale\" in Piece/Title, cut by the screen's edge",
                "\"Tackle coming!\" in Piece/Panel/Sign, cut by the screen's edge",
                "\"Tap to go on\" in Piece/Footer, cut by the screen's edge",
            ],
            game.Look().Overflows.Order(StringComparer.Ordinal)
        );
    }

    private sealed class Piece(params IElement?[] parts) : Widget
    {
        protected override Node Compose() => Box(parts);
    }
}
