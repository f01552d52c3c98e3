/*
 * Builds the particle bursts for collected currencies and launches them. The factories differ only
 * in sprite, counts and size and share one recipe, each tagged with the asset id it stands for.
 * FlyCurrency announces the amount, gets the burst for the currency from the asset bank and hands
 * it to the mediator, which the counters listen to.
 */
namespace Fiveside.Game.Ui.Components.Currencies;

/// <summary>The bursts in which each currency flies to its counter.</summary>
public static class CollectEffects
{
    // A coin lands by the force field's arrival age, 0.75 s, which leaves it life to spare and the burst time to end.
    private const float CoinSeconds = 1.1f;
    private const float BurstSeconds = 1.35f;

    [Asset(AssetManagerId.CurrencyCollectorFX_SC)]
    public static MoneyAttractParticleLifeCycle Coins() => Burst("CurrencyIcon_SC", fewest: 3, most: 18, size: 70);

    [Asset(AssetManagerId.CurrencyCollectorFX_HC)]
    public static MoneyAttractParticleLifeCycle Gems() => Burst("CurrencyIcon_HC", fewest: 3, most: 12, size: 78);

    [Asset(AssetManagerId.CurrencyCollectorFX_XP)]
    public static MoneyAttractParticleLifeCycle Experience() => Burst("CurrencyIcon_XP", fewest: 3, most: 9, size: 74);

    [Asset(AssetManagerId.CurrencyCollectorFX_CUP)]
    public static MoneyAttractParticleLifeCycle Cups() => Burst("CurrencyIcon_CUP", fewest: 1, most: 9, size: 84);

    [Asset(AssetManagerId.CurrencyCollectorFX_ChestToken)]
    public static MoneyAttractParticleLifeCycle ChestTokens() =>
        Burst("CurrencyIcon_ChestToken", fewest: 1, most: 9, size: 80);

    [Asset(AssetManagerId.CurrencyCollectorFX_ChestKey01)]
    public static MoneyAttractParticleLifeCycle FirstKeys() => ChestKeys(1);

    [Asset(AssetManagerId.CurrencyCollectorFX_ChestKey02)]
    public static MoneyAttractParticleLifeCycle SecondKeys() => ChestKeys(2);

    [Asset(AssetManagerId.CurrencyCollectorFX_ChestKey03)]
    public static MoneyAttractParticleLifeCycle ThirdKeys() => ChestKeys(3);

    /// <summary>Announces an amount that is already in the wallet and flies it from somewhere in a view to its counter.</summary>
    public static MoneyAttractParticleLifeCycle FlyCurrency(
        this ViewBehaviour view,
        CurrencyType type,
        int subId,
        double amount,
        float factorJuicy,
        Node from
    )
    {
        // The view must sit under a MainView, whose sorting values are needed below; without one
        // this fails.
        var (shared, screen) = (view.GameMediator, view.Node.FindInAncestors<MainView>()!);
        // Announced before the burst exists, so that a counter first sets the amount aside as
        // waiting. With 500 in the wallet and 50 in flight it aims at 450, then climbs as coins
        // land.
        shared.OnInitCollectCurrency?.Invoke(type, amount);
        var burst = view.AssetBank.GetAssetAsInstance<MoneyAttractParticleLifeCycle>(
            ShopCH.GetCurrencyCollectorFX(type, subId),
            screen
        );
        // The order is the screen's start plus the span it needs, which places the burst just past
        // the screen's own range.
        shared.PulseCollectCurrencyFX(
            type,
            amount,
            factorJuicy,
            burst,
            from.WorldPosition,
            screen.SortingLayer,
            screen.SortingOrderStart + screen.SortingDeltaNeeded
        );
        return burst;
    }

    /// <summary>
    /// The kind, 1 to 3 here, only selects the sprite.
    /// </summary>
    private static MoneyAttractParticleLifeCycle ChestKeys(int kind) =>
        Burst($"CurrencyIcon_ChestKey_{kind}", fewest: 1, most: 3, size: 110);

    /// <summary>
    /// The fewest count is also the size of each emission, repeated every 0.1 s. Equal lifetime
    /// bounds give all coins the same life, while sizes vary: 70 yields 59.5 to 77.
    /// </summary>
    private static MoneyAttractParticleLifeCycle Burst(string sprite, int fewest, int most, float size) =>
        new MoneyAttractParticleLifeCycle(
            new()
            {
                Sprite = Sprites.Get(sprite),
                Duration = BurstSeconds,
                Bursts = [new(fewest, Interval: 0.1f)],
                Lifetime = (CoinSeconds, CoinSeconds),
                Speed = (450, 1400),
                Drag = 6,
                Size = (size * 0.85f, size * 1.1f),
                Spin = (-160, 160),
            },
            fewest,
            most
        ).Holding(Glitter());

    /// <summary>
    /// A single puff of seven sparks. Each call makes a new emitter, so no two bursts share one.
    /// </summary>
    private static ParticleEmitter Glitter() =>
        new()
        {
            Sprite = Sprites.Get("Fx_Sparkle"),
            Colors = [Color.White, Palette.Lemon],
            Bursts = [new(7)],
            Lifetime = (0.3f, 0.5f),
            Speed = (400, 1100),
            Drag = 5,
            Size = (36, 64),
        };
}
