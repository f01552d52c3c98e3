namespace Fiveside.Game.Ui.Components.Currencies;

/// <summary>Plays a sound for each particle of an emitter that is in the last stretch of its life.</summary>
/// <param name="timePlaySfx">From 0 to 1: a particle sounds during its last 1 − this seconds.</param>
public sealed class PlaySFXParticleSystem(ParticleEmitter particles, string keySfx, float timePlaySfx) : Component
{
    public void PlaySfx() => SoundManagerView.Instance?.PlaySfx(keySfx);

    protected override void OnUpdate()
    {
        for (var i = 0; i < particles.Particles.Count; i++)
        {
            if (particles.Particles[i].RemainingLifetime <= 1 - timePlaySfx)
                PlaySfx();
        }
    }
}
