/*
 * Tests Stage.Look, a nullable number that stands for what the stage shows: equal looks mean an
 * unchanged picture, and null means that the stage cannot tell. The tests build a small picture,
 * tick, and compare looks before and after a change. Two nested graphics that do not describe
 * themselves supply the null case.
 */
namespace Fiveside.Tests.Engine;

public class LookTests : StageTest
{
    private static readonly TextStyle s_Style = new(FontFace.Bold, 40, Color.White);

    /// <summary>Draws like its base, plus a flash it does not describe.</summary>
    private sealed class FlashingPanel : Panel
    {
        /// <summary>
        /// Paints just what Panel paints; declaring the override is by itself enough to make the
        /// look null.
        /// </summary>
        public override void Draw(Painter painter) => base.Draw(painter);
    }

    /// <summary>
    /// Derives straight from Graphic and describes nothing, so the look is lost even though it
    /// draws nothing.
    /// </summary>
    private sealed class Spinner : Graphic
    {
        public override void Draw(Painter painter) { }
    }

    [Fact]
    public void AStillPictureKeepsItsLookAndAnyChangeToItGivesANewOne()
    {
        var label = Text("Kick off", s_Style);
        var plate = Solid(Color.Black).Sized(300, 100);
        var icon = Picture("Icon_Ball", 120);
        Root.Add(Box(plate, label, icon));
        Tick();
        var still = Stage.Look();
        Tick();
        Assert.NotNull(still);
        Assert.Equal(still, Stage.Look());

        Action[] changes =
        [
            () => label.Text = "Full time",
            () => label.Color = Color.Black,
            () => plate.Color = Color.White,
            () => icon.Color = Color.Black,
            () => icon.Node.PoseRotation = 10,
            () => icon.Node.Alpha = 0.5f,
            () => plate.Node.Active = false,
        ];
        // Changes pile up and none is undone, and Add returns false for a look already in the set,
        // so every new look must differ from all earlier ones, not just the last. On a failure the
        // count equals the failing change's place in the list, from 1.
        var looks = new HashSet<int?> { still };
        foreach (var change in changes)
        {
            Stage.Run(change);
            Tick();
            Assert.True(looks.Add(Stage.Look()), $"change {looks.Count} kept the look");
        }
    }

    [Fact]
    public void APictureWithAGraphicThatCannotSayWhatItShowsIsAlwaysDrawn()
    {
        var plate = Solid(Color.Black).Sized(300, 100);
        Root.Add(plate);
        Tick();
        Assert.NotNull(Stage.Look());

        var spinner = new Spinner();
        Stage.Run(() => plate.Node.Add(spinner));
        Tick();
        Assert.Null(Stage.Look());

        // One that draws in its own way is not trusted with the look its base describes.
        Stage.Run(() => Root.Add(Box().Sized(100, 100).Also(box => box.Add(new FlashingPanel()))));
        // With the spinner off, the flashing panel is the one reason left for a null look.
        Stage.Run(() => spinner.Enabled = false);
        Tick();
        Assert.Null(Stage.Look());
    }
}
