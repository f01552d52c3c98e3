namespace Fiveside.Core.Sound;

/// <summary>Music and looping effects: one source per configuration, faded in and out.</summary>
public partial class SoundManagerView
{
    private readonly Dictionary<ConfigSimpleSfx, AudioSource> m_SfxLooping = [];

    // Each loop's fade; a new one replaces the last, so playing a loop again cancels its pending stop.
    private readonly Dictionary<ConfigSimpleSfx, (Routine Task, bool Stops)> m_Fades = [];

    /// <summary>
    /// Whether the key's first music (or else looping effect) is playing. One that is fading out no longer counts, so a
    /// screen that asks and then plays brings it back instead of leaving it to die away.
    /// </summary>
    public bool IsAlreadyLooping(string id)
    {
        var first = new[] { m_GenericConfigSfx, m_SpecificConfigSfx }
            .SelectMany(table =>
                new[]
                {
                    table?.m_ConfigMusic.Find(config => config.m_IDTypeSfx == id),
                    table?.m_ConfigSimpleSfx.Find(config => config.m_IDTypeSfx == id && config.m_IsLooping),
                }
            )
            .FirstOrDefault(config => config is not null);
        return first is not null && m_SfxLooping.ContainsKey(first) && !IsStopping(first);
    }

    public void PlayLoopSFX(ConfigSimpleSfx config, string assetID, string keyID) => PlayLoop(config, assetID, keyID);

    /// <summary>Music at volume 0 still starts, silent, to be heard when the volume comes back.</summary>
    public void PlayLoop(ConfigSimpleSfx config, string assetID, string keyID)
    {
        if (m_SfxLooping.TryGetValue(config, out var playing))
        {
            Fade(config, FadeMusic(playing, config, config.m_CurveFadeIn, immediate: false, doStop: false), false);
            return;
        }
        if (GetSFXInstance(assetID) is not { } source)
            return;
        (source.Volume, source.Loop) = (config.m_Volume, config.m_IsLooping);
        source.Play();
        m_SfxLooping[config] = source;
        if (config.m_IsLooping)
            Fade(config, FadeMusic(source, config, config.m_CurveFadeIn, immediate: false, doStop: false), false);
        else
            StartTask(EndWithClip(config, source));
    }

    public void StopLooping(string idSfx, bool immediate)
    {
        if (!IsAlreadyLooping(idSfx))
            return;
        foreach (var (config, source) in LoopsOf(idSfx))
            Fade(config, FadeMusic(source, config, config.m_CurveFadeOut, immediate, doStop: true), true);
    }

    public void StopLooping(string idSfx, float newCurve)
    {
        if (!IsAlreadyLooping(idSfx))
            return;
        foreach (var (config, source) in LoopsOf(idSfx))
            Fade(config, FadeMusic(source, config, config.m_CurveFadeOut, newCurve, doStop: true), true);
    }

    public void StopAllLooping(bool immediate)
    {
        foreach (var (config, source) in m_SfxLooping.ToList())
            Fade(config, FadeMusic(source, config, config.m_CurveFadeOut, immediate, doStop: true), true);
    }

    /// <summary>The level that music plays at now, from 0 for silence to 1.</summary>
    public float MusicLevel =>
        AllConfigs.OfType<ConfigMusic>().Select(config => config.m_Volume).DefaultIfEmpty().Max();

    /// <summary>The loudest level that an effect may play at now; 0 when effects are off.</summary>
    public float EffectsLevel =>
        AllConfigs.Where(config => config is not ConfigMusic).Select(config => config.m_Volume).DefaultIfEmpty().Max();

    /// <summary>For music and looping effects alike; the music's configurations keep the volume for later plays.</summary>
    public void ChangeLoopVolume(float volume)
    {
        foreach (var music in AllConfigs.OfType<ConfigMusic>())
            CheckVolumeSfx(music, volume);
        foreach (var (config, source) in m_SfxLooping)
            source.Volume = MathF.Min(volume, config.m_MaxVolume);
    }

    /// <summary>Fades over the configuration's own duration, or sets the curve's last value at once.</summary>
    private IEnumerator FadeMusic(AudioSource? source, ConfigSimpleSfx config, Curve curve, bool immediate, bool doStop)
    {
        if (source is null)
        {
            Log.Warning(
                $"{LogTag}SoundManagerView: FadeMusic: Audio source should not be null [{string.Join(", ", config.m_SFXIDDictionary)}]"
            );
            yield break;
        }
        if (immediate)
            source.Volume = curve.Evaluate(curve.Duration);
        else
            yield return Follow(source, config, curve, config.m_Duration);
        if (doStop)
            EndLoop(config, source, LogLevel.Warning);
        yield return null;
    }

    private IEnumerator FadeMusic(
        AudioSource source,
        ConfigSimpleSfx config,
        Curve curve,
        float newCurveTime,
        bool doStop
    )
    {
        yield return Follow(source, config, curve, newCurveTime);
        if (doStop)
            EndLoop(config, source, LogLevel.Error);
        yield return null;
    }

    /// <summary>Takes an effect down to silence along a straight line, leaving the source in place.</summary>
    private IEnumerator FadeSFX(AudioSource source, ConfigSimpleSfx config, float newCurveTime) =>
        Follow(source, config, new Curve((0, source.Volume), (newCurveTime, 0)), newCurveTime);

    /// <summary>Sets the volume along the curve, where each unit of its time lasts <paramref name="duration"/> seconds.</summary>
    private static IEnumerator Follow(AudioSource source, ConfigSimpleSfx config, Curve curve, float duration)
    {
        for (var elapsed = 0f; elapsed < curve.Duration * duration; elapsed += Time.UnscaledDelta)
        {
            if (!source.IsAlive())
            {
                Log.Warning($"{LogTag}SoundManagerView: FadeMusic: Audio source have been removed");
                yield break;
            }
            source.Volume = MathF.Min(curve.Evaluate(elapsed / duration), config.m_Volume);
            yield return null;
        }
    }

    private IEnumerator EndWithClip(ConfigSimpleSfx config, AudioSource source)
    {
        yield return Wait.Seconds(source.Length);
        if (!source.IsAlive())
            Log.Error(
                $"{LogTag}[AudioSource] Try to access AudioSource but it has been destroyed ({config.m_PersonnalIDConfig} / {config.m_IDTypeSfx})"
            );
        else
            source.Node.Destroy();
        m_SfxLooping.Remove(config);
    }

    private void EndLoop(ConfigSimpleSfx config, AudioSource source, LogLevel level)
    {
        const string Removed = $"{LogTag}SoundManagerView: FadeMusic: Audio source have been removed";
        if (source.IsAlive())
            source.Node.Destroy();
        else if (level == LogLevel.Error)
            Log.Error(Removed);
        else
            Log.Warning(Removed);
        m_SfxLooping.Remove(config);
        m_Fades.Remove(config);
    }

    private void Fade(ConfigSimpleSfx config, IEnumerator fade, bool stops)
    {
        if (m_Fades.TryGetValue(config, out var running))
            running.Task.Stop();
        m_Fades[config] = (StartTask(fade), stops);
    }

    private bool IsStopping(ConfigSimpleSfx config) =>
        m_Fades.TryGetValue(config, out var fade) && fade.Stops && !fade.Task.IsDone;

    private List<(ConfigSimpleSfx Config, AudioSource Source)> LoopsOf(string key) =>
        [.. m_KeyToConfig[key].Where(m_SfxLooping.ContainsKey).Select(config => (config, m_SfxLooping[config]))];
}
