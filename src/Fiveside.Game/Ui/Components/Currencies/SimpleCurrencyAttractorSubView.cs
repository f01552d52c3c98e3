namespace Fiveside.Game.Ui.Components.Currencies;

/// <summary>Draws a currency's coins to something that shows no amount, or to a bare point.</summary>
public sealed class SimpleCurrencyAttractorSubView(CurrencyType currencyType, IElement? looks = null)
    : CurrencyAttractorSubView(currencyType)
{
    /// <summary>There is no amount to show, so the value goes unused.</summary>
    public void Initialize(double initialValue = 0) => Display();

    protected override Node Compose() => Layers(looks, Target());

    protected override Animator Animate() => new(Trigger(CollectTriggerKey, Clip(0.2f).Punch(this)));
}
