namespace Fiveside.Core.Sound;

public partial class SoundManagerView
{
    private readonly List<Loop> m_SfxLooping = [];
    private float m_LoopVolume = 1;

    /// <summary>The level that music plays at now, from 0 for silence to 1.</summary>
    public float MusicLevel => m_LoopVolume;

    /// <summary>The loudest level that an effect may play at now; 0 when effects are off.</summary>
    public float EffectsLevel =>
        configs.Where(config => config is not ConfigMusic).Select(config => config.m_Volume).DefaultIfEmpty().Max();

    /// <summary>One that is fading out no longer counts, so asking and then playing brings it back.</summary>
    public bool IsAlreadyLooping(string id) =>
        m_SfxLooping.Exists(loop => loop.Config.m_IDTypeSfx == id && !loop.IsStopping);

    public void StopLooping(string idSfx, bool immediate) =>
        StopLoops(config => config.m_IDTypeSfx == idSfx, immediate ? 0 : null);

    public void StopLooping(string idSfx, float newCurve) => StopLoops(config => config.m_IDTypeSfx == idSfx, newCurve);

    public void StopAllLooping(bool immediate) => StopLoops(_ => true, immediate ? 0 : null);

    /// <summary>For music and looping effects alike. Silent music still plays, to be heard when the volume comes back.</summary>
    public void ChangeLoopVolume(float volume)
    {
        m_LoopVolume = volume;
        SetVolume(configs.OfType<ConfigMusic>(), volume);
    }

    private void PlayLoopSFX(ConfigSimpleSfx config)
    {
        if (m_SfxLooping.Find(loop => loop.Config == config) is { } playing)
        {
            if (playing.IsStopping)
                playing.Fade(config.m_CurveFadeIn, config.m_Duration, stop: false);
            return;
        }
        var loop = new Loop(config, GetSFXInstance(config));
        (loop.Source.Loop, loop.Source.Volume) = (config.m_IsLooping, 0);
        loop.Fade(config.m_CurveFadeIn, config.m_IsLooping ? config.m_Duration : 0, stop: false);
        m_SfxLooping.Add(loop);
        loop.Source.Play();
    }

    private void StopLoops(Func<ConfigSimpleSfx, bool> concerns, float? seconds)
    {
        foreach (var loop in m_SfxLooping.Where(loop => concerns(loop.Config) && (!loop.IsStopping || seconds == 0)))
            loop.Fade(loop.Config.m_CurveFadeOut, seconds ?? loop.Config.m_Duration, stop: true);
    }

    private void UpdateLoops()
    {
        for (var i = m_SfxLooping.Count - 1; i >= 0; i--)
        {
            if (m_SfxLooping[i].Advance(m_LoopVolume))
                continue;
            m_SfxLooping[i].Source.Node.Destroy();
            m_SfxLooping.RemoveAt(i);
        }
    }

    /// <summary>A playing loop. It has one fade at a time, so playing it again cancels a pending stop.</summary>
    private sealed record Loop(ConfigSimpleSfx Config, AudioSource Source)
    {
        private Curve m_Curve = Curve.Linear;
        private float m_Seconds;
        private float m_Elapsed;
        private float m_Level;

        public bool IsStopping { get; private set; }

        public void Fade(Curve curve, float seconds, bool stop) =>
            (m_Curve, m_Seconds, m_Elapsed, IsStopping) = (curve, seconds, 0, stop);

        /// <summary>False once it has ended.</summary>
        public bool Advance(float ceiling)
        {
            m_Elapsed += Time.UnscaledDelta;
            var time = m_Seconds > 0 ? m_Elapsed / m_Seconds : m_Curve.Duration;
            // A fade that interrupts another goes on from the level reached, without a jump.
            m_Level = IsStopping
                ? MathF.Min(m_Level, m_Curve.Evaluate(time))
                : MathF.Max(m_Level, m_Curve.Evaluate(time));
            Source.Volume = m_Level * MathF.Min(Config.m_Volume, ceiling);
            return Source.IsPlaying && !(IsStopping && time >= m_Curve.Duration);
        }
    }
}
