namespace Fiveside.Game.Ui.Components.Currencies;

/// <summary>Where a currency's coins fly to: the last one displayed draws them, and rings and jumps as each lands.</summary>
public abstract class CurrencyAttractorSubView(CurrencyType currencyType) : SubView
{
    protected const string CollectTriggerKey = "IsCollecting";
    private const float CatchSize = 70;
    private readonly BoxCollider m_AttractCollider = new() { Size = new(CatchSize) };
    private readonly ForceField m_AttractForceField = new();
    private GlobalGameMediatorView? m_Heard;

    public CurrencyType CurrencyType => currencyType;

    /// <summary>Raised for each coin that lands.</summary>
    public event Action<CurrencyType>? OnIsCollecting;

    /// <summary>Calling it again takes the coins back from any other attractor, and subscribes nothing twice.</summary>
    public void Display()
    {
        RegisterMediatorAttractor();
        StopListening();
        m_Heard = this.GameMediator;
        m_Heard.OnInitCollectCurrency += OnCollectCurrencyInitPulse;
        m_Heard.OnCollectCurrencyParticle += OnCollectParticleReached;
    }

    public void RegisterMediatorAttractor() =>
        this.GameMediator.AddCurrencyColliderAndAttractors(currencyType, (m_AttractCollider, [m_AttractForceField]));

    public virtual void OnCollectCurrencyInitPulse(CurrencyType type, double amountToCollect) { }

    public virtual void OnCollectParticleReached(CurrencyType type, double amountToCollect)
    {
        if (type != currencyType)
            return;
        PlayCashRegisterSfx();
        PlayCashCollectionSfx();
        OnIsCollecting?.Invoke(type);
        Animator.SetTrigger(CollectTriggerKey);
    }

    public void PlayCashRegisterSfx() => Sounds?.PlaySfx(KeySounds.Cash_Register);

    public void PlayCashCollectionSfx() => Sounds?.PlaySfx(KeySounds.Cash_Collection);

    public override void Dispose(bool immediate)
    {
        StopListening();
        base.Dispose(immediate);
    }

    /// <summary>The point that the coins land on, for the tree to place.</summary>
    protected Node Target() => Point().With(m_AttractCollider, m_AttractForceField).Floating();

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        m_Heard?.OnInitCollectCurrency -= OnCollectCurrencyInitPulse;
        m_Heard?.OnCollectCurrencyParticle -= OnCollectParticleReached;
        m_Heard = null;
    }
}
