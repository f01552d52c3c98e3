/*
 * Opens a popup with a list of 200 made-up items, either vertical or horizontal. The constructor's
 * flag only picks the view's ID, and the list controller is joined to the view's list once that
 * view is ready.
 */
namespace Fiveside.Game.Ui.Screens.Samples.Lists;

/// <summary>A sample of a long list of which only the rows in sight exist.</summary>
[OpenOnce]
public sealed class ClippedListSimpleController : BasicBehaviourController<ClippedListSimpleView>
{
    private const int Items = 200;

    public ClippedListSimpleController(bool isVertical) =>
        (RouteLayerType, ViewID) = (
            Route.CoverAll,
            isVertical ? ClippedListSimpleView.VerticalKey : ClippedListSimpleView.HorizontalKey
        );

    /// <summary>
    /// Items get the IDs 1 to 200, so the number on a row is also its position counted from one.
    /// </summary>
    public ClippedListController<SampleShopInventorySubGSH, SampleListSubController> Rows { get; } =
        new([.. Enumerable.Range(1, Items).Select(id => new SampleShopInventorySubGSH(id))]);

    public override void OnViewReady()
    {
        LoadDataSubController(Rows, m_View.ClippedListView);
        base.OnViewReady();
    }
}
