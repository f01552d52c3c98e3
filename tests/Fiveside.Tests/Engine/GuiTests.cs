/*
 * Tests Gui controls drawn by a GuiOverlay callback, by feeding pointer, wheel and key input to
 * Stage.Input and ticking so that the callback meets it. The controls keep no values for the
 * caller: a button answers through its return value, and the field and scroll view hand back new
 * values that the test stores for the next pass.
 */
namespace Fiveside.Tests.Engine;

public class GuiTests : StageTest
{
    /// <summary>
    /// Takes the distance down from the top, as Gui rectangles do, and flips it, since Input counts
    /// y up from the bottom.
    /// </summary>
    private void Click(float x, float down)
    {
        Stage.Input.Press(new(x, Camera.ScreenHeight - down));
        Stage.Input.Release(new(x, Camera.ScreenHeight - down));
        Tick(3);
    }

    [Fact]
    public void TheFrontControlAloneTakesAClick()
    {
        List<string> clicks = [];
        Root.Add(new Button().Fill()).Clicked.AddListener(() => clicks.Add("game"));
        Root.Add(
            new GuiOverlay(() =>
            {
                // Front is drawn later over the left half of Back, so x 100 must reach Front alone
                // and x 300 Back.
                if (Gui.Button(new(0, 0, 400, 100), "Back"))
                    clicks.Add("back");
                if (Gui.Button(new(0, 0, 200, 100), "Front"))
                    clicks.Add("front");
                // The click on the disabled Off adds nothing, not even "game": it is swallowed
                // rather than passed to the button beneath.
                Gui.Enabled = false;
                if (Gui.Button(new(0, 100, 200, 100), "Off"))
                    clicks.Add("off");
            })
        );
        Tick();

        Click(100, 50);
        Click(300, 50);
        Click(100, 150);
        Click(100, 500);

        Assert.Equal(["front", "back", "game"], clicks);
    }

    [Fact]
    public void AFieldInAScrollViewIsReachedWhileDispatchIsOff()
    {
        var (number, scroll) = (12, Vector2.Zero);
        Stage.Input.DispatchEnabled = false;
        Root.Add(
            new GuiOverlay(() =>
            {
                scroll = Gui.BeginScrollView(new(0, 0, 400, 200), scroll, new(400, 600));
                number = Gui.IntField(new(0, 500, 400, 100), number);
                Gui.EndScrollView();
            })
        );
        Tick();
        // The field starts at 500 but the view ends at 200, so a click where it would lie
        // unclipped must not focus it.
        Click(100, 550);
        Assert.Null(Stage.Input.Focus);

        Click(100, 150);
        Stage.Input.Wheel(-10);
        Tick();
        // Scrolled to its limit of 600 - 200 = 400, the field lies at 100 to 200. Backspace then
        // turns 12 into 1, and typing 75 makes 175.
        Click(100, 150);
        Stage.Input.PressKey(Key.Backspace);
        Stage.Input.Type("75");
        Tick();

        Assert.Equal((175, 400), (number, scroll.Y));
    }
}
