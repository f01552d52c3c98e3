namespace Fiveside.Game.Ui.Components.Basics;

/// <summary>Destroys its node a while after it comes onto the stage.</summary>
public class AutoDestroy : Component
{
    /// <summary>In seconds.</summary>
    public float m_Delay { get; set; } = 1;

    public virtual void Dispose() => Node.Destroy();

    protected override void OnCreate() => Stage.Current.Tasks.After(m_Delay, Dispose, this);
}

/// <summary>Destroys its node when the emitter on it has run its course.</summary>
public class AutoDestroyParticle : AutoDestroy
{
    protected ParticleEmitter m_Ps => Node.Get<ParticleEmitter>()!;

    protected override void OnCreate()
    {
        m_Delay = m_Ps.Duration;
        base.OnCreate();
    }
}
