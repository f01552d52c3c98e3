namespace Fiveside.Game.Ui.Components.Currencies;

/// <summary>Reports each particle of the emitter on its node as it arrives. Cutting its life short makes it count once.</summary>
public sealed class ParticleTriggerLifeTime : Component
{
    /// <summary>The seconds left to a particle that has arrived.</summary>
    public float m_RemainingValue { get; init; } = 0.2f;

    public event Action? OnParticleReachDestination;

    protected override void OnCreate() => Node.Get<ParticleEmitter>()!.Triggered += OnTriggered;

    private void OnTriggered(Particle particle, bool entered)
    {
        if (
            particle.RemainingLifetime < m_RemainingValue
            || (particle.RemainingLifetime == m_RemainingValue && !entered)
        )
            return;
        particle.RemainingLifetime = m_RemainingValue;
        OnParticleReachDestination?.Invoke();
    }
}
