/*
 * Tries single widgets on a bare stage, with presses, moves and keys sent through Stage.Input or
 * an item clicked directly, and time run until the widget has settled. The checks read what a
 * player would notice, such as the item at rest in the middle, the spot that catches a press or
 * the tone of a tab, along with the events the widget raised.
 */
namespace Fiveside.Tests.Core;

public sealed class WidgetTests : StageTest
{
    /// <summary>
    /// Distance between the middles of neighbouring items: 100 for the item and 20 for the gap.
    /// </summary>
    private const float Pitch = 120;
    private static readonly Vector2 s_Middle = Camera.ScreenSize / 2;

    [Theory]
    [InlineData(true, 0.4f, 0)]
    [InlineData(true, 1.7f, 2)]
    [InlineData(true, 9, 4)]
    [InlineData(true, -2, 0)]
    [InlineData(false, 1.7f, 2)]
    public void AReleasedListComesToRestOnTheNearestItem(bool horizontal, float itemsDragged, int expected)
    {
        var (list, items) = SnappingList(horizontal);
        var clicks = 0;
        items[expected].Clicked.AddListener(() => clicks++);
        // The pointer moves against the direction of the list: 1.7 items are 204 units, closest to
        // item 2 at 240. Drags of 9 and -2 items go past the ends and settle on items 4 and 0.
        var end = s_Middle + (horizontal ? -Vector2.UnitX : Vector2.UnitY) * itemsDragged * Pitch;

        Stage.Input.Press(s_Middle);
        Stage.Input.Move(end);
        RunFor(1);
        Stage.Input.Release(end);
        RunFor(6);

        // Coming to rest clicks the item once, even one the pointer was never pressed on.
        Assert.Equal((expected, 1), (list.IndexItemTargeted, clicks));
        Assert.Equal(0, Vector2.Distance(s_Middle, items[expected].Node.ScreenPosition), 0.01);
    }

    [Fact]
    public void APressedItemGlidesToTheMiddleAndHiddenOnesDoNotCount()
    {
        var (list, items) = SnappingList(horizontal: true);
        items[1].SetActive(false);
        list.UpdateContent();

        items[3].OnClick();
        RunFor(6);

        // With item 1 hidden, items 0, 2, 3 and 4 count as 0 to 3, so the pressed item 3 has index
        // 2.
        Assert.Equal(2, list.IndexItemTargeted);
        Assert.Equal(s_Middle, list.GetCurrentElementSnap()!.ScreenPosition);
        Assert.Same(items[3].Node, list.GetCurrentElementSnap());
    }

    [Fact]
    public void AHintLetsPressesThroughItsHoleOnlyAndFollowsItsTarget()
    {
        var (target, hint) = (Root.Add(Point()), Root.Add(new HintRectOverlay(Color.Black)));
        hint.LookAtPointTransform = target;
        hint.Activate(true);

        // Moved after the hint was activated, so the hole has to follow; the tick gives it a frame
        // to do so.
        target.ScreenPosition = new(200, 300);
        Tick();

        // No hit means that the press goes through. The hole lets a point 35 across and 45 down
        // pass, but stops points 45 to the side or 55 above and below.
        Assert.Null(Stage.HitTest(new(235, 345)));
        Assert.All<Vector2>([new(245, 300), new(155, 300), new(200, 355), new(200, 245), s_Middle], point =>
            Assert.NotNull(Stage.HitTest(point))
        );
    }

    [Fact]
    public void ATriggerAreaReportsEachEntryOnce()
    {
        var (goal, ball) = (Root.Add(new ColliderTriggerDetection().Sized(200)), Root.Add(Point(500)));
        var entries = new List<string>();
        ball.Tag = "Ball";
        goal.Watch(ball);
        goal.OnTriggerEnter += entries.Add;

        // 300 is outside, 50 enters, 0 stays inside and reports nothing, 300 leaves, and 20 enters
        // again: two entries.
        foreach (var x in new[] { 300, 50, 0, 300, 20 })
        {
            ball.AnchoredPosition = new(x, 0);
            Tick();
        }

        Assert.Equal(["Ball", "Ball"], entries);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void OnlyADeveloperCanFreezeTheGame(bool isTestDevice, float scale)
    {
        // The device is described by the host that a stage is built with, so the stage is replaced
        // before the tool is added.
        Stage = new(
            Host = new()
            {
                Log = Logged,
                Device = new() { IsTestDevice = isTestDevice },
            }
        );
        Root.Add(new KeyPauseTool());

        // The second press undoes the first: a test device goes to 0 and back to 1, any other
        // stays at 1.
        Assert.Equal([scale, 1], [ScaleAfterPress(), ScaleAfterPress()]);

        float ScaleAfterPress()
        {
            Stage.Input.PressKey(Key.Pause);
            Tick(2);
            return Time.Scale;
        }
    }

    [Fact]
    public void OneTabIsSelectedAndALockedOneStillReportsItsPress()
    {
        var bar = Root.Add(new NavigationTabs(new(), new(), new()));
        var pressed = new List<int>();
        bar.OnTabClicked += index =>
        {
            pressed.Add(index);
            // A press on the locked tab selects tab 1 instead, which is why tab 1 ends up with the
            // Play tone.
            bar.SetNavigationState(bar.Tabs[index].IsDisabled ? 1 : index);
        };
        bar.Tabs[2].Disabled = true;

        bar.Tabs[0].Button.OnClick();
        bar.Tabs[2].Button.OnClick();
        Tick();

        Assert.Equal([0, 2], pressed);
        Assert.Equal([Tone.Secondary, Tone.Play, Tone.Unavailable], bar.Tabs.Select(tab => tab.Button.Tone));
    }

    private (SnapScrollView List, Button[] Items) SnappingList(bool horizontal)
    {
        Button[] items = [.. Enumerable.Range(0, 5).Select(_ => new Button().Sized(100))];
        var layout = horizontal ? Row(Pitch - 100, items) : Column(Pitch - 100, items);
        var list = Root.Add(new SnapScrollView(layout, new() { m_ScrollingIsHorizontal = horizontal }));
        // One frame for the layout, so that the items have their places before a test drags or
        // presses.
        Tick();
        return (list, items);
    }
}
