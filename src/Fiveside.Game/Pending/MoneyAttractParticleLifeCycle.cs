/*
 * Completes a currency pickup at once, with no particles or delay.
 */
namespace Fiveside.Game.Pending;

[Asset(AssetManagerId.CurrencyCollectorFX_HC)]
public sealed class MoneyAttractParticleLifeCycle : Component
{
    public void Initialize(
        BoxCollider? attractCollider,
        List<ForceField>? attractForcesFields,
        float factorJuicy,
        double amountToCollect,
        string sortingLayer,
        int sortingOrder,
        Action<double>? onParticleReach
    )
    {
        // The whole amount is reported in one call, so a caller that adds up partial amounts still
        // reaches the full total.
        onParticleReach?.Invoke(amountToCollect);
        Node.Destroy();
    }
}
