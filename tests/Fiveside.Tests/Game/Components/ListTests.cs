/*
 * Checks how lists make, place and drop their row views, by running them in an open game and
 * reading the resulting nodes. The clipped list holds views for little more than the rows in sight
 * and lets padding stand for the rest. Its tests scroll or change data, let the game tick so that
 * the layout catches up, and then compare rows, padding and keyed controllers. Hundred and
 * AssertCovered give the shared set-up and the shared proof of coverage; a plain list and a grid
 * popup are checked as well.
 */
namespace Fiveside.Tests.Game.Components;

public sealed class ListTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheRowsInSightExistWhereverTheListGoes(bool vertical)
    {
        var rows = Game.Open(new ClippedListSimpleController(vertical)).Rows;
        AssertCovered(rows, 1);

        // Item ids start at 1, so index 99 is item 100. The 0.5 asks for the row's middle on the
        // viewport's middle, confirmed below to within one unit.
        rows.ScrollTo(99, 0.5f, immediate: false);
        Game.Wait(2);
        var middle = AssertCovered(rows, 100);
        Assert.True(Vector2.Distance(middle.Center, rows.View.Node.ScreenRect.Center) < 1);

        rows.ScrollTo(199, 0, immediate: true);
        Game.Tick(2);
        AssertCovered(rows, 200);

        rows.UpdateData([new(7), new(8)], 0);
        Game.Tick(2);
        Assert.Equal([7, 8], rows.View.Node.FindAll<SampleListSubView>().Select(row => row.ItemId));
    }

    [Fact]
    public void RowsFollowSizesThatChange()
    {
        var screen = Game.Open(new SampleController());
        var view = Game
            .Stage.Root.Find<SampleView>()!
            .Node.Add(new ClippedListView(gap: 10) { ChildHaveSameSize = false });
        List<Sized> data = [new() { LayoutSize = 100 }, new() { LayoutSize = 300 }, new() { LayoutSize = 50 }];
        screen.LoadDataSubController(new ClippedListController<Sized, SizedRow>(data), view);
        Game.Tick();
        // The list is not told of this change: it has to read LayoutSize again during the tick.
        data[0].LayoutSize = 200;
        Game.Tick();
        // Screen Y grows upwards, so the subtraction gives distances from the top of the screen.
        // With a gap of 10 the rows start at 0, at 200 + 10 = 210 and at 210 + 300 + 10 = 520.
        Assert.Equal([0, 210, 520], view.Content.Children.Select(row => Camera.ScreenHeight - row.ScreenRect.Top));
    }

    [Fact]
    public void TheRowsOutOfSightAreStoodForByPaddingAndComeAndGoAsTheListScrolls()
    {
        var (list, view) = Hundred();
        var (clipped, unclipped) = (new List<(int Index, string Key)>(), new List<(string Key, bool Start)>());
        // Hundred has already ticked, so the ten rows made first are not recorded here.
        view.OnClipElementView += (index, key, _) => clipped.Add((index, key));
        view.OnUnClipElement += (key, start) => unclipped.Add((key, start));
        // A viewport of 1000 with 50 more at each end takes the ten rows of 110 that cover 0 to 1100.
        Assert.Equal((11_000f, 10), (view.ElementSize * 100, view.Elements.Count));
        Assert.Equal((0f, 11_000f - 10 * 110), view.UnvisibleLayoutParts);

        list.ScrollTo(3, 0, immediate: true);
        Game.Tick();
        // 330 scrolled, 280 past the zone: two rows leave the start and their room goes to its padding.
        Assert.Equal([true, true], unclipped.Select(gone => gone.Start));
        Assert.Equal((2, 220f), (view.DeltaDisplay, view.UnvisibleLayoutParts.Top));
        Assert.Equal(view.Elements.Count, list.m_KeyToController.Count);
        AssertLaidOut(view, list);

        clipped.Clear();
        list.ScrollTo(0, 0, immediate: true);
        Game.Tick();
        // Rows return nearest first, 1 before 0. The filter keeps just the two rows that had left.
        Assert.Equal([1, 0], clipped.Select(made => made.Index).Where(index => index < 2));
        // A row that comes back gets a new key, so a key that was let go must not turn up again.
        Assert.DoesNotContain(clipped, made => unclipped.Any(gone => gone.Key == made.Key));

        // Sent to the far end at once, the list makes only what is in sight there, never the rows between.
        clipped.Clear();
        list.ScrollTo(99, 1, immediate: true);
        Game.Tick();
        Assert.InRange(clipped.Count, 9, 11);
        // The first index plus the count, less one, is the index of the last row made, which must
        // be the end of the data.
        Assert.Equal(99, view.Elements.Count + view.DeltaDisplay - 1);
        Assert.InRange(view.Node.FindAll<SampleListSubView>().Count(), 9, 11);
        AssertLaidOut(view, list);

        var reset = 0;
        view.OnClippedListReset += () => reset++;
        // Five rows take 550 of the 1000 in sight, so all of them exist and no padding is left at
        // the end.
        list.UpdateData([.. Enumerable.Range(1, 5).Select(id => new SampleShopInventorySubGSH(id))], 0);
        Game.Tick();
        Assert.Equal((1, 5, 0f), (reset, view.Elements.Count, view.UnvisibleLayoutParts.Bottom));
        Assert.Equal(5, list.m_KeyToController.Count);
    }

    [Fact]
    public void AGlideEndsOnItsRowInTimeUnlessAPressTakesOver()
    {
        var (list, view) = Hundred();
        list.ScrollTo(50, 0.5f, immediate: false);
        Game.Wait(0.5);
        Assert.False(view.IsScrolling);
        // Row 50 starts at 5,500 and half the free room, (1000 - 100) / 2 = 450, stays before it,
        // so the list rests at 5,050.
        Assert.Equal(50 * 110 - (1000 - 100) / 2f, view.Scrolled, 0.01f);

        list.ScrollTo(10, 0, immediate: false);
        Game.Tick();
        // One tick into the glide, the press has to end it where it stands; otherwise the list
        // would go on to 1,100, the start of row 10.
        Game.Tap(view.Node.ScreenRect.Center);
        var stopped = view.Scrolled;
        Game.Wait(0.5);
        Assert.Equal(stopped, view.Scrolled, 1f);
        Assert.NotEqual(10 * 110f, view.Scrolled, 1f);

        // A step-wise approach goes to a row even when it does not exist yet.
        list.ScrollTo_Test(80, 0.5f, immediate: false);
        Game.Wait(2);
        Assert.False(view.IsScrolling);
        var row = view.Node.FindAll<SampleListSubView>().Single(row => row.ItemId == 81);
        // It stops once a step moves less than a thousandth of the scrollable length, 9,000 here: so within 5 steps of 9.
        Assert.Equal(view.Node.ScreenRect.Center.Y, row.Node.ScreenRect.Center.Y, 45f);
    }

    [Fact]
    public void AListOfSizesThatDifferLandsOnTheRowItIsSentTo()
    {
        var screen = Game.Open(new SampleController());
        var host = Game.Stage.Root.Find<SampleView>()!.Node.Add(Box().Sized(600, 1000).At(Anchor.Center));
        var view = host.Add(new ClippedListView(gap: 10) { ChildHaveSameSize = false });
        List<Sized> data = [.. Enumerable.Range(0, 60).Select(i => new Sized { LayoutSize = 60 + i % 4 * 70 })];
        var list = new ClippedListController<Sized, SizedRow>(data);
        screen.LoadDataSubController(list, view);
        Game.Tick();

        var (position, size) = list.GetElementPositionAndSize(40);
        // Sizes repeat as 60, 130, 200, 270, which is 660 for four rows. Forty rows bring ten such
        // rounds and forty gaps, so row 40 starts at 6,600 + 400 = 7,000 and is 60 long.
        Assert.Equal((data.Take(40).Sum(d => d.LayoutSize) + 400, data[40].LayoutSize), (position, size));
        list.ScrollTo(40, 0, immediate: true);
        Game.Tick();
        // Finds the first row whose top is at or below the host's top edge, with half a unit for
        // rounding.
        var first = view.Content.Children.First(row => row.ScreenRect.Top <= host.ScreenRect.Top + 0.5f);
        Assert.Equal(host.ScreenRect.Top, first.ScreenRect.Top, 0.5f);
        Assert.Equal(40, data.IndexOf(list.m_KeyToController.Values.Single(row => row.View.Node == first).Data));
        // The padding stands for exactly the rows out of sight.
        var (top, bottom) = view.UnvisibleLayoutParts;
        // Index of the first row after those made. A hidden row counts with its gap, hence the +
        // 10 in both sums.
        var end = view.DeltaDisplay + view.Elements.Count;
        Assert.Equal(data.Take(view.DeltaDisplay).Sum(d => d.LayoutSize + 10), top, 0.01f);
        Assert.Equal(data.Skip(end).Sum(d => d.LayoutSize + 10), bottom, 0.01f);
    }

    [Fact]
    public void AViewLoadedForARowThatHasGoneGoesWithItsController()
    {
        var (list, view) = Hundred();
        list.Add(0, "gone", start: false);
        Game.Tick(2);
        Assert.False(list.m_KeyToController.ContainsKey("gone"));
        // Offering a view under the dropped key must return false, and the count below shows that
        // no stray view stays in the tree.
        Assert.False(view.AddSubViewClipped(view.Elements[0].SubView!, "gone"));
        Assert.Equal(view.Elements.Count, view.Node.FindAll<SampleListSubView>().Count());
    }

    /// <summary>
    /// Opens a list of 100 rows, ids 1 to 100, in a viewport 1000 high. Rows of 100 with a gap of
    /// 10 give the step of 110 on which the sums in the tests rest. It ticks once, so callers get a
    /// list whose first rows exist.
    /// </summary>
    private (ClippedListController<SampleShopInventorySubGSH, SampleListSubController>, ClippedListView) Hundred()
    {
        var screen = Game.Open(new SampleController());
        var host = Game.Stage.Root.Find<SampleView>()!.Node.Add(Box().Sized(600, 1000).At(Anchor.Center));
        var view = host.Add(new ClippedListView(gap: 10));
        var list = new ClippedListController<SampleShopInventorySubGSH, SampleListSubController>(
            [.. Enumerable.Range(1, 100).Select(id => new SampleShopInventorySubGSH(id))],
            elementSize: 100
        );
        screen.LoadDataSubController(list, view);
        Game.Tick();
        return (list, view);
    }

    /// <summary>Each row stands where its index puts it, so the padding stands for exactly the rows that are not made.</summary>
    private static void AssertLaidOut(
        ClippedListView view,
        ClippedListController<SampleShopInventorySubGSH, SampleListSubController> list
    )
    {
        // Item n has index n - 1 and belongs (n - 1) * 110 below the content's top, so item 4
        // stands at 330.
        var top = view.Content.ScreenRect.Top;
        foreach (var sub in list.m_KeyToController.Values)
            Assert.Equal(top - (sub.Data.ItemId - 1) * 110, sub.View.Node.ScreenRect.Top, 0.5f);
    }

    [Fact]
    public void APlainListKeepsItsViewsInTheOrderOfItsData()
    {
        var screen = Game.Open(new SampleController());
        var view = Game.Stage.Root.Find<SampleView>()!.Node.Add(new ListView());
        List<SampleShopInventorySubGSH> data = [new(1), new(3), new(4)];
        var list = new List<SampleShopInventorySubGSH, SampleListSubController>(data);
        screen.LoadDataSubController(list, view);

        // The list works on the very List it was given: data[3] on the next line exists only
        // because this call has inserted into data, giving 1, 2, 3, 4.
        list.Add(new(2), 1);
        list.Remove(data[3]);
        // The view of the new controller must take the first place again and not join the end.
        list.ReplaceController(list.Controllers[0]);
        Assert.Equal([1, 2, 3], view.Node.FindAll<SampleListSubView>().Select(row => row.ItemId));
        list.ChangeData(data);
        Assert.Equal([1, 2, 3], view.Node.FindAll<SampleListSubView>().Select(row => row.ItemId));
    }

    [Fact]
    public void TheGridIsBusyUntilEveryElementHasLoaded()
    {
        Game.Open(new GridPopupController(), 0.5);
        var view = Game.Stage.Root.Find<GridPopupView>()!;
        // The eleven elements are in place while loading still goes on, so the count of children
        // does not tell that the grid is ready.
        Assert.Equal((11, true), (view.Content.Children.Count, view.IsLoading));
        Game.Wait(1);
        Assert.False(view.IsLoading);
    }

    /// <summary>Gives the place of one item, which must be wholly in sight.</summary>
    private static Rect AssertCovered(
        ClippedListController<SampleShopInventorySubGSH, SampleListSubController> list,
        int item
    )
    {
        var rows = list.View.Node.FindAll<SampleListSubView>().ToList();
        // Shrinks the viewport at each edge, so rows may fall short of the real edge by that small
        // space.
        var viewport = list.View.Node.ScreenRect.Inflate(-Space.Small);
        Assert.InRange(rows.Count, 4, 11);
        Assert.Equal(rows.Count, list.m_KeyToController.Count);
        // Consecutive ids from the first row on rule out holes, duplicates and wrong order.
        Assert.Equal(Enumerable.Range(rows[0].ItemId, rows.Count), rows.Select(row => row.ItemId));
        var (first, last) = (rows[0].Node.ScreenRect, rows[^1].Node.ScreenRect);
        Assert.True(
            first.Top >= viewport.Top && first.X <= viewport.X && last.Y <= viewport.Y && last.Right >= viewport.Right
        );
        var place = rows.Single(row => row.ItemId == item).Node.ScreenRect;
        Assert.True(viewport.Contains(place.Center));
        return place;
    }

    /// <summary>
    /// A class with a setter, so that a test can resize a row after the list has received it.
    /// </summary>
    private sealed class Sized : ILayoutSized
    {
        public float LayoutSize { get; set; }
    }

    private sealed class SizedRow : SubController<SampleListSubView>, ISubControllerListElement<Sized>
    {
        public Sized Data { get; set; } = null!;
    }
}
