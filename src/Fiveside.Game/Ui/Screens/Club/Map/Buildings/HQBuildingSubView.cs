namespace Fiveside.Game.Ui.Screens.Club.Map.Buildings;

/// <summary>The headquarters on the club map, with a bubble for the gems and one for the cups that they earn.</summary>
public sealed class HQBuildingSubView : ClubMapBuildingSubView
{
    private readonly CurrencyGenerationItemSubView m_HCCurrency = new(CurrencyType.HC);
    private readonly CurrencyGenerationItemSubView m_CUPCurrency = new(CurrencyType.CUP);

    public HQBuildingSubView()
        : base(BuildingType.HQ) { }

    public CurrencyGenerationItemSubView HCView => m_HCCurrency;
    public CurrencyGenerationItemSubView CUPView => m_CUPCurrency;

    /// <summary>Flies an amount, already in the wallet, from a bubble to its counter.</summary>
    public void CollectCurrency(
        CurrencyType currencyType,
        int subId,
        double amountToCollect,
        float factorJuicy,
        Node? fxStartPosition
    ) => this.FlyCurrency(currencyType, subId, amountToCollect, factorJuicy, fxStartPosition ?? Node);

    protected override IElement Extras() =>
        Layers(m_HCCurrency.On(Anchor.TopLeft, 40, -70), m_CUPCurrency.On(Anchor.TopRight, -40, -70)).Fill();
}
