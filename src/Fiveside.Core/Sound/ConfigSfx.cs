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
