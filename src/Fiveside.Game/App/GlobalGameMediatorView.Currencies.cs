namespace Fiveside.Game.App;

// Collected currency flies from any screen to its counter on any other.
public sealed partial class GlobalGameMediatorView
{
    private readonly Dictionary<
        CurrencyType,
        (BoxCollider Collider, List<ForceField> Attractors)
    > m_CurrencyAttractorColliders = [];

    /// <summary>Replaces the currency's previous target.</summary>
    public void AddCurrencyColliderAndAttractors(
        CurrencyType key,
        (BoxCollider Collider, List<ForceField> Attractors) value
    ) => m_CurrencyAttractorColliders[key] = value;

    public (BoxCollider Collider, List<ForceField> Attractors)? GetCurrencyColliderAndAttractors(
        CurrencyType currencyType
    ) => m_CurrencyAttractorColliders.TryGetValue(currencyType, out var target) ? target : null;

    /// <summary>Only shows the collection: crediting the wallet is the caller's business.</summary>
    /// <param name="sourcePosition">In world units.</param>
    public void PulseCollectCurrencyFX(
        CurrencyType currencyType,
        double amountToCollect,
        float factorJuicy,
        MoneyAttractParticleLifeCycle emitter,
        Vector2 sourcePosition,
        string? sortingLayer = null,
        int sortingOrder = -1
    )
    {
        var target = GetCurrencyColliderAndAttractors(currencyType);
        // From a screen behind the header, coins would vanish under it before they reached their counter.
        if (string.CompareOrdinal(sortingLayer, CurrencyCollectionMainViewLayerName) < 0)
            (sortingLayer, sortingOrder) = (null, -1);
        emitter.Initialize(
            target?.Collider,
            target?.Attractors,
            factorJuicy,
            amountToCollect,
            sortingLayer ?? CurrencyCollectionMainViewLayerName,
            sortingOrder < 0 ? CurrencyCollectionMainViewLayerOrderIndex : sortingOrder,
            delivered => OnCollectCurrencyParticle?.Invoke(currencyType, delivered)
        );
        emitter.Node.WorldPosition = sourcePosition;
    }
}
