namespace Fiveside.Core.Sound;

/// <summary>How one key sounds: a one-shot effect, or a loop when it loops. All the configurations of a key play.</summary>
public class ConfigSimpleSfx(string key)
{
    public string m_IDTypeSfx { get; } = key;

    /// <summary>Configurations with the same id share one cooldown.</summary>
    public string m_PersonnalIDConfig { get; init; } = key;

    /// <summary>The sounds of which one is drawn for each play.</summary>
    public IReadOnlyList<string> m_SFXIDDictionary { get; init; } = [key];
    public float m_Volume { get; internal set; } = 1;
    public float m_MaxVolume { get; init; } = 1;
    public float m_MinPitch { get; init; } = 1;
    public float m_MaxPitch { get; init; } = 1;
    public Curve m_CurveFadeIn { get; init; } = Curve.Linear;
    public Curve m_CurveFadeOut { get; init; } = new((0, 1), (1, 0));

    /// <summary>The seconds that one unit of a fade curve lasts.</summary>
    public float m_Duration { get; init; } = 1;
    public bool m_IsLooping { get; init; }
}

/// <summary>An effect that stays silent for a while after each play.</summary>
public class ConfigCoolDownSfx(string key) : ConfigSimpleSfx(key)
{
    public float m_MinCoolDown { get; init; }
    public float m_MaxCoolDown { get; init; }
}

/// <summary>An effect that comes after a delay, or some seconds before the end of a count-down.</summary>
public sealed class ConfigFrenzy(string key) : ConfigCoolDownSfx(key)
{
    public float m_TimeBeforeAppearing { get; init; }
    public float m_TimeRemainingFrenzy { get; init; }
}

/// <summary>A track that follows the music volume.</summary>
public sealed class ConfigMusic(string key) : ConfigSimpleSfx(key);

/// <summary>One table of sound configurations, by kind. The game has a generic one and one of its own.</summary>
public sealed class ConfigSfx
{
    public List<ConfigSimpleSfx> m_ConfigSimpleSfx { get; init; } = [];
    public List<ConfigCoolDownSfx> m_ConfigCoolDownSfx { get; init; } = [];
    public List<ConfigFrenzy> m_ConfigFrenzy { get; init; } = [];
    public List<ConfigMusic> m_ConfigMusic { get; init; } = [];

    /// <summary>In the order in which a key's configurations play: cooldown, frenzy, simple, music.</summary>
    public IEnumerable<ConfigSimpleSfx> All =>
        m_ConfigCoolDownSfx.Concat<ConfigSimpleSfx>(m_ConfigFrenzy).Concat(m_ConfigSimpleSfx).Concat(m_ConfigMusic);

    /// <summary>Files a configuration in the list of its kind.</summary>
    public ConfigSfx Add(ConfigSimpleSfx config)
    {
        switch (config)
        {
            case ConfigFrenzy frenzy:
                m_ConfigFrenzy.Add(frenzy);
                break;
            case ConfigCoolDownSfx cooling:
                m_ConfigCoolDownSfx.Add(cooling);
                break;
            case ConfigMusic music:
                m_ConfigMusic.Add(music);
                break;
            default:
                m_ConfigSimpleSfx.Add(config);
                break;
        }
        return this;
    }
}
