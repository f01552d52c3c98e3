namespace Fiveside.Game.Ui.Components.Currencies;

/// <summary>Flights of currency out of a popup that is closing.</summary>
public static class ParticleFlights
{
    private const int OrdersAboveView = 10;

    /// <summary>Shows coins or gems, already credited, flying to their counter. They outlive the view.</summary>
    public static void FlyToCounter(
        this MainView view,
        CurrencyType currency,
        double amount,
        IElement source,
        float factorJuicy = 1
    )
    {
        if (amount <= 0)
            return;
        var (mediator, template) = (
            view.GameMediator,
            currency == CurrencyType.HC ? AssetManagerId.CurrencyCollectorFX_HC : AssetManagerId.CurrencyCollectorFX_SC
        );
        mediator.OnInitCollectCurrency?.Invoke(currency, amount);
        mediator.PulseCollectCurrencyFX(
            currency,
            amount,
            factorJuicy,
            view.AssetBank.GetAssetAsInstance<MoneyAttractParticleLifeCycle>(template, mediator),
            source.Node.WorldPosition,
            view.SortingLayer,
            view.SortingOrderStart + view.SortingDeltaNeeded + OrdersAboveView
        );
    }
}
