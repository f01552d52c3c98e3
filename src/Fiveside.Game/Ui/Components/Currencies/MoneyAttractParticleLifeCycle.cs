namespace Fiveside.Game.Ui.Components.Currencies;

/// <summary>A burst of coins that carries an amount to its counter, a share on each coin. It moves no money.</summary>
public sealed class MoneyAttractParticleLifeCycle(ParticleEmitter coins, int fewest, int most) : AutoDestroyParticle
{
    private const int BurstCycle = 3;
    private readonly Canvas m_Canvas = new() { EscapesMasks = true };
    private readonly ParticleTriggerLifeTime m_Trigger = new();
    private readonly Queue<double> m_ParticlesRevenue = [];
    private int m_nbParticlesReached;
    private int m_nbRealParticlesCount;

    public Action<double>? OnParticleDelivered { get; set; }

    /// <summary>Screens wait for this to count up, so a burst whose coins never land raises it as it ends.</summary>
    public Action? OnFirstTimeParticleReached { get; set; }

    /// <summary>Only when the last coin lands: a burst that ends with coins still flying hands them over unannounced.</summary>
    public Action? OnLastParticleReached { get; set; }

    /// <param name="factorJuicy">From 0, the fewest coins, to 1, the most.</param>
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
        OnParticleDelivered = onParticleReach;
        SizeBurst(factorJuicy);
        Split(amountToCollect);
        var burst = coins.Bursts[0];
        StartTask(DelayDeath(burst.Time + burst.Interval * (burst.Cycles - 1) + coins.Duration + 0.1f));
        if (attractCollider is not null)
            coins.Triggers.Add(attractCollider);
        coins.ExternalForces.AddRange(attractForcesFields?.Where(force => force.IsAlive()) ?? []);
        m_Canvas.SortAt(sortingLayer, sortingOrder);
    }

    public void ParticleDelivered()
    {
        if (m_nbParticlesReached++ == 0)
            OnFirstTimeParticleReached?.Invoke();
        HandOver(DeliverCurrentParticleRevenue());
        if (m_nbParticlesReached == m_nbRealParticlesCount)
            OnLastParticleReached?.Invoke();
    }

    public double DeliverCurrentParticleRevenue() => m_ParticlesRevenue.TryDequeue(out var share) ? share : 0;

    public double DeliverAllRevenue()
    {
        var sum = m_ParticlesRevenue.Sum();
        m_ParticlesRevenue.Clear();
        return sum;
    }

    public override void Dispose()
    {
        if (m_nbParticlesReached == 0)
            OnFirstTimeParticleReached?.Invoke();
        HandOver(DeliverAllRevenue());
        ImmediateDeath();
    }

    /// <summary>Should the burst outlive its end, it goes without delivering.</summary>
    private IEnumerator DelayDeath(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ImmediateDeath();
    }

    /// <summary>Ends the burst without delivering anything more.</summary>
    public void ImmediateDeath()
    {
        StopAllTasks();
        Node.Destroy();
    }

    protected override void OnAttach()
    {
        this.Floating().With(coins, m_Canvas, m_Trigger);
        m_Trigger.OnParticleReachDestination += ParticleDelivered;
    }

    private void SizeBurst(float factorJuicy)
    {
        var wanted = Maths.RoundToInt(Maths.Lerp(fewest, most, float.IsNaN(factorJuicy) ? 0 : factorJuicy));
        var cycles = Math.Min(wanted, BurstCycle);
        coins.Bursts[0] = coins.Bursts[0] with { Count = wanted / cycles, Cycles = cycles };
        m_nbRealParticlesCount = cycles * (wanted / cycles);
    }

    // The last coin takes what rounding left, so the shares add up.
    private void Split(double amount)
    {
        var share = amount / m_nbRealParticlesCount;
        for (var coin = 1; coin < m_nbRealParticlesCount; coin++, amount -= share)
            m_ParticlesRevenue.Enqueue(share);
        m_ParticlesRevenue.Enqueue(amount);
    }

    private void HandOver(double share)
    {
        if (share > 0)
            OnParticleDelivered?.Invoke(share);
    }
}
