namespace Fiveside.Game.Ui.Screens.Samples.Lists;

/// <summary>A made-up item for the sample lists. It is never saved.</summary>
public sealed record SampleShopInventorySubGSH(int ItemId);

/// <summary>Shows one item of a sample list.</summary>
public sealed class SampleListSubController
    : SubController<SampleListSubView>,
        ISubControllerListElement<SampleShopInventorySubGSH>
{
    public SampleShopInventorySubGSH Data { get; set; } = null!;

    public override void OnDataChange() => m_View.ItemId = Data.ItemId;
}
