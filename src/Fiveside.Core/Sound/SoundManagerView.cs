namespace Fiveside.Core.Sound;

/// <summary>Plays every effect and all the music, by key. The game supplies its table, under the key "SoundManager".</summary>
public partial class SoundManagerView(IReadOnlyList<ConfigSimpleSfx> configs, int nbSfxPlayedInSameTime) : MainView
{
    private const string LogTag = "<color=#F06C92>Sfx> </color>";
    private readonly ILookup<string, ConfigSimpleSfx> m_KeyToConfig = configs.ToLookup(config => config.m_IDTypeSfx);
    private readonly List<(string Key, AudioSource Source)> m_AllSfxPlaying = [];
    private readonly Dictionary<string, double> m_SfxCooldowns = [];

    public static SoundManagerView? Instance
    {
        get => field.IsAlive() ? field : null;
        private set;
    }

    public override void AssignContext(AssetManager assetManagement, GlobalMediatorView globalMediator)
    {
        base.AssignContext(assetManagement, globalMediator);
        globalMediator.SoundManagerView = Instance = this;
    }

    public void PlayMainLoop() => PlaySfx(KeySounds.Main_Loop);

    public void PlayOpenSfx() => PlaySfx(KeySounds.Tap_Open);

    public void PlayCloseSfx() => PlaySfx(KeySounds.Tap_Close);

    public void PlayReturnSfx() => PlaySfx(KeySounds.Tap_Back);

    public void PlayTabSelectionSfx() => PlaySfx(KeySounds.Selection_Tab);

    public void PlaySfx(string sfxID)
    {
        if (!m_KeyToConfig.Contains(sfxID))
            ContentFaults.Report("sound", sfxID);
        foreach (var config in m_KeyToConfig[sfxID])
        {
            if (config.m_SFXIDDictionary.Count == 0)
                Log.Error($"{LogTag}The Key asset '{sfxID}' doesn't exist");
            else if (config is ConfigMusic || (config.m_IsLooping && config.m_Volume > 0))
                PlayLoopSFX(config);
            else
                PlayCooldownSFX(config);
        }
    }

    /// <summary>Unless it is immediate, the effects are left to end by themselves.</summary>
    public void StopSfx(string idSfx, bool immediate) => StopSFX(idSfx, immediate ? 0 : float.PositiveInfinity);

    /// <summary>Fades out the effects that are playing under a key.</summary>
    public void StopSFX(string idSfx, float seconds)
    {
        foreach (var (_, source) in m_AllSfxPlaying.Where(playing => playing.Key == idSfx && float.IsFinite(seconds)))
        {
            if (seconds > 0)
                source.Play(Clip(seconds).Tween(source.Volume, 0, volume => source.Volume = volume).Then(source.Stop));
            else
                source.Stop();
        }
    }

    public void ChangeSFXVolume(float volume) => SetVolume(configs.Where(config => config is not ConfigMusic), volume);

    public void ChangePreciseSfxVolume(string sfxId, float newVolume) =>
        SetVolume(m_KeyToConfig[sfxId].Where(config => config is not ConfigMusic), newVolume);

    /// <summary>Tics, and then beeps, through the last seconds of a wait.</summary>
    public Routine StartCountDown(float timeTotal) => StartTask(CountDown(timeTotal));

    protected override void OnUpdate()
    {
        for (var i = m_AllSfxPlaying.Count - 1; i >= 0; i--)
        {
            if (!m_AllSfxPlaying[i].Source.IsPlaying)
                Remove(i);
        }
        UpdateLoops();
    }

    private static void SetVolume(IEnumerable<ConfigSimpleSfx> concerned, float volume)
    {
        foreach (var config in concerned)
            config.m_Volume = MathF.Min(config.m_MaxVolume, volume);
    }

    private void PlayCooldownSFX(ConfigSimpleSfx config)
    {
        if (config.m_Volume <= 0 || Time.Elapsed < m_SfxCooldowns.GetValueOrDefault(config.m_PersonnalIDConfig))
            return;
        if (config is ConfigCoolDownSfx { m_MaxCoolDown: > 0 } resting)
            m_SfxCooldowns[config.m_PersonnalIDConfig] =
                Time.Elapsed + Vary(resting.m_MinCoolDown, resting.m_MaxCoolDown);
        if (config is ConfigFrenzy { m_TimeBeforeAppearing: > 0 } delayed)
            Stage.Current.Tasks.After(delayed.m_TimeBeforeAppearing, () => PlaySimpleSFX(config), this);
        else
            PlaySimpleSFX(config);
    }

    private void PlaySimpleSFX(ConfigSimpleSfx config)
    {
        var key = config.m_IDTypeSfx;
        if (m_AllSfxPlaying.Count(playing => playing.Key == key) >= nbSfxPlayedInSameTime)
            Remove(m_AllSfxPlaying.FindIndex(playing => playing.Key == key));
        var source = GetSFXInstance(config);
        (source.Volume, source.Pitch) = (config.m_Volume, Vary(config.m_MinPitch, config.m_MaxPitch));
        m_AllSfxPlaying.Add((key, source));
        source.Play();
    }

    private static float Vary(float min, float max) => min == max ? min : Rand.Range(min, max);

    private AudioSource GetSFXInstance(ConfigSimpleSfx config) =>
        Node.Add(new AudioSource(Engine.Audio.Sounds.Get(Rand.Pick(config.m_SFXIDDictionary))));

    private void Remove(int index)
    {
        m_AllSfxPlaying[index].Source.Node.Destroy();
        m_AllSfxPlaying.RemoveAt(index);
    }

    private IEnumerator CountDown(float seconds)
    {
        var (tics, beeps) = (LeadOf(KeySounds.CountDown_Tic), LeadOf(KeySounds.CountDown_Beep));
        yield return Wait.Seconds(seconds - tics);
        for (var left = tics; left >= 0; left--)
        {
            PlaySfx(left > beeps ? KeySounds.CountDown_Tic : KeySounds.CountDown_Beep);
            yield return Wait.Seconds(1);
        }

        float LeadOf(string key) =>
            m_KeyToConfig[key].OfType<ConfigFrenzy>().LastOrDefault()?.m_TimeRemainingFrenzy ?? 0;
    }
}
