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
        data[0].LayoutSize = 200;
        Game.Tick();
        Assert.Equal([0, 210, 520], view.Content.Children.Select(row => Camera.ScreenHeight - row.ScreenRect.Top));
    }

    [Fact]
    public void APlainListKeepsItsViewsInTheOrderOfItsData()
    {
        var screen = Game.Open(new SampleController());
        var view = Game.Stage.Root.Find<SampleView>()!.Node.Add(new ListView());
        List<SampleShopInventorySubGSH> data = [new(1), new(3), new(4)];
        var list = new List<SampleShopInventorySubGSH, SampleListSubController>(data);
        screen.LoadDataSubController(list, view);

        list.Add(new(2), 1);
        list.Remove(data[3]);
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
        var viewport = list.View.Node.ScreenRect.Inflate(-Space.Small);
        Assert.InRange(rows.Count, 4, 11);
        Assert.Equal(rows.Count, list.m_KeyToController.Count);
        Assert.Equal(Enumerable.Range(rows[0].ItemId, rows.Count), rows.Select(row => row.ItemId));
        var (first, last) = (rows[0].Node.ScreenRect, rows[^1].Node.ScreenRect);
        Assert.True(
            first.Top >= viewport.Top && first.X <= viewport.X && last.Y <= viewport.Y && last.Right >= viewport.Right
        );
        var place = rows.Single(row => row.ItemId == item).Node.ScreenRect;
        Assert.True(viewport.Contains(place.Center));
        return place;
    }

    private sealed class Sized : ILayoutSized
    {
        public float LayoutSize { get; set; }
    }

    private sealed class SizedRow : SubController<SampleListSubView>, ISubControllerListElement<Sized>
    {
        public Sized Data { get; set; } = null!;
    }
}
