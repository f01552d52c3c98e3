/*
 * Turns a sound key into audible sources. The constructor files both configuration tables by key;
 * PlaySfx then picks one asset at random per configuration and hands it to the method mapped to
 * that configuration's type. One-shots end in Play, which records the source in m_AllSfxPlaying,
 * where a paired task removes it after its clip and the stop methods find it by key. Cooldowns of
 * configurations go by personal ID instead, so one configuration can rest while another of the
 * same key still sounds. The count-down runs its own sources outside that record.
 */
namespace Fiveside.Core.Sound;

/// <summary>Plays every effect and all the music, by key. The game supplies its tables, under the key "SoundManager".</summary>
public partial class SoundManagerView : MainView
{
    private const string LogTag = "<color=#F06C92>Sfx> </color>";

    /// <summary>The most one-shots of one key that sound at once; the oldest gives way.</summary>
    private readonly int m_NbSfxPlayedInSameTime;
    /// <summary>
    /// An entry outlives its sounds with empty lists, so readers check the count as well as the
    /// key.
    /// </summary>
    private readonly Dictionary<string, SfxData> m_AllSfxPlaying = [];
    private readonly ConfigSfx? m_GenericConfigSfx;
    private readonly ConfigSfx? m_SpecificConfigSfx;
    /// <summary>
    /// Personal IDs now resting. CoolDown adds an ID and a timer removes it; its callers check
    /// first, so an ID is not entered twice.
    /// </summary>
    private readonly List<string> m_SfxCooldowns = [];
    /// <summary>
    /// One key may hold several configurations, the generic table's before the specific one's, and
    /// PlaySfx plays them together.
    /// </summary>
    private readonly Dictionary<string, List<ConfigSimpleSfx>> m_KeyToConfig = [];
    private readonly Dictionary<Type, Action<ConfigSimpleSfx, string, string>> m_ConfigToMethod;

    public SoundManagerView(ConfigSfx? generic, ConfigSfx? specific, int nbSfxPlayedInSameTime)
    {
        (m_GenericConfigSfx, m_SpecificConfigSfx, m_NbSfxPlayedInSameTime) = (generic, specific, nbSfxPlayedInSameTime);
        // A missing table is only logged, so the view still works with the other one.
        Register(generic, "No sfx generic config detected; Check the sound manager prefab");
        Register(specific, "No sfx specific config detected; Check the sound manager prefab");
        if (nbSfxPlayedInSameTime < 1)
            Log.Error(
                $"{LogTag} The number of Sfx that can be played in same time in not setup; Check the sound manager prefab"
            );
        // Looked up by exact runtime type, not by inheritance: a new subclass of a configuration
        // needs its own entry, or PlaySfx throws on it.
        m_ConfigToMethod = new()
        {
            [typeof(ConfigFrenzy)] = PlayFrenzySFX,
            [typeof(ConfigMusic)] = PlayLoopSFX,
            [typeof(ConfigCoolDownSfx)] = PlayCooldownSFX,
            [typeof(ConfigSimpleSfx)] = PlaySimpleSFX,
        };
    }

    public static SoundManagerView? Instance
    {
        // A destroyed view reads as null, so callers do not reach a dead instance left over in the
        // static property.
        get => field.IsAlive() ? field : null;
        private set;
    }

    /// <summary>
    /// Generic first, then specific, with a missing table counted as empty. CountDown relies on
    /// this order to let the specific table win.
    /// </summary>
    private IEnumerable<ConfigSimpleSfx> AllConfigs =>
        (m_GenericConfigSfx?.All ?? []).Concat(m_SpecificConfigSfx?.All ?? []);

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

    /// <summary>Plays every configuration of the key, each by its kind. An unknown key is silent.</summary>
    public void PlaySfx(string sfxID)
    {
        if (!m_KeyToConfig.TryGetValue(sfxID, out var configs))
        {
            ContentFaults.Report("sound", sfxID);
            return;
        }
        foreach (var config in configs)
        {
            // Nothing could be picked from an empty list, so it is reported and skipped while the
            // key's other configurations still play.
            if (config.m_SFXIDDictionary.Count == 0)
                Log.Error($"{LogTag}{config.m_IDTypeSfx} is empty");
            else
                m_ConfigToMethod[config.GetType()](config, Rand.Pick(config.m_SFXIDDictionary), sfxID);
        }
    }

    public void PlaySimpleSFX(ConfigSimpleSfx config, string assetID, string keyID)
    {
        // Zero volume is how a sound is muted: no source is created at all.
        if (config.m_Volume <= 0)
            return;
        // Looping sounds branch off before the cooldown check, so a rest does not hold them back
        // here.
        if (config.m_IsLooping)
            PlayLoop(config, assetID, keyID);
        else if (!IsCoolingDown(config.m_PersonnalIDConfig))
            Play(keyID, assetID, config.m_Volume, Vary(config.m_MinPitch, config.m_MaxPitch));
    }

    /// <summary>
    /// Without a configuration there is no personal ID, so the cooldown is checked against the key
    /// itself.
    /// </summary>
    public void PlaySimpleSFX(float volume, string assetID, string keyID, float minPitch, float maxPitch)
    {
        if (volume > 0 && !IsCoolingDown(keyID))
            Play(keyID, assetID, volume, Vary(minPitch, maxPitch));
    }

    public void PlayCooldownSFX(ConfigSimpleSfx config, string assetID, string keyID)
    {
        // Playing must come before the rest begins, or the sound would silence itself. A call
        // during a rest neither plays a one-shot nor prolongs the rest, because CoolDown is
        // skipped while the ID is listed.
        PlaySimpleSFX(config, assetID, keyID);
        if (config is ConfigCoolDownSfx { m_MaxCoolDown: > 0 } resting && !IsCoolingDown(config.m_PersonnalIDConfig))
            CoolDown(resting);
    }

    /// <summary>Plays after its delay, unless a cooldown drawn longer than the delay has silenced it meanwhile.</summary>
    public void PlayFrenzySFX(ConfigSimpleSfx config, string assetID, string keyID)
    {
        if (config is not ConfigFrenzy frenzy)
            return;
        // The volume is read now, so a change made during the delay does not reach this sound. The
        // rest below also starts now rather than when the sound is heard: with a delay of 3
        // seconds and a rest of 1 it plays, with a delay of 1 and a rest of 3 it stays silent.
        if (frenzy.m_TimeBeforeAppearing > 0)
            StartTask(PlayLater(frenzy, assetID, frenzy.m_Volume));
        else
            PlaySimpleSFX(config, assetID, keyID);
        if (frenzy is { m_MaxCoolDown: > 0, m_Volume: > 0 } && !IsCoolingDown(frenzy.m_PersonnalIDConfig))
            CoolDown(frenzy);
    }

    /// <summary>A one-shot. The key's oldest source gives way when the key already has as many as it may.</summary>
    public void Play(string keyID, string assetID, float volume, float pitch)
    {
        if (GetSFXInstance(assetID) is not { } source)
            return;
        (source.Volume, source.Pitch) = (volume, pitch);
        if (!m_AllSfxPlaying.TryGetValue(keyID, out var playing))
            m_AllSfxPlaying[keyID] = playing = new();
        // Each call adds one source, so dropping one is enough to keep the limit: with a limit of
        // 3, the fourth sound replaces the first. The second test guards the empty list when the
        // limit is below 1, which then behaves like a limit of 1.
        if (playing.m_PlayingAudioSources.Count >= m_NbSfxPlayedInSameTime && playing.m_PlayingAudioSources.Count > 0)
            playing.RemoveAt(0);
        playing.m_PlayingAudioSources.Add(source);
        // Added right after its source, so that both lists of SfxData keep matching indexes.
        playing.m_CoroutineSfx.Add(StartTask(RemoveAfterClip(playing, source)));
        source.Play();
    }

    /// <summary>Unless it is immediate, the effects are left to end by themselves.</summary>
    public void StopSfx(string idSfx, bool immediate)
    {
        if (!m_AllSfxPlaying.TryGetValue(idSfx, out var playing) || playing.m_PlayingAudioSources.Count == 0)
            return;
        if (!immediate)
        {
            StopSFX(idSfx, 0);
            return;
        }
        // The entries stay in the lists, which must not change during this loop; each one's own
        // task removes it later. Until then it still counts towards the limit, and RemoveAt has to
        // expect a dead source.
        foreach (var source in playing.m_PlayingAudioSources.Where(source => source.IsAlive()))
        {
            source.Volume = 0;
            source.Node.Destroy();
        }
    }

    /// <summary>Fades out what plays under the key, over <paramref name="newCurve"/> squared seconds.</summary>
    public void StopSFX(string idSfx, float newCurve)
    {
        if (!m_AllSfxPlaying.TryGetValue(idSfx, out var playing) || playing.m_PlayingAudioSources.Count == 0)
            return;
        // Takes the first match from m_ConfigSimpleSfx of each table, so there are at most two
        // shapes. Each source gets one fade per shape, and a key found in neither list starts no
        // fade.
        var shapes = new[] { m_GenericConfigSfx, m_SpecificConfigSfx }
            .Select(table => table?.m_ConfigSimpleSfx.Find(config => config.m_IDTypeSfx == idSfx))
            .OfType<ConfigSimpleSfx>()
            .ToList();
        foreach (var source in playing.m_PlayingAudioSources)
        {
            foreach (var shape in shapes)
                StartTask(FadeSFX(source, shape, newCurve));
        }
    }

    /// <summary>Sources already playing keep their volume.</summary>
    public void ChangeSFXVolume(float volume)
    {
        foreach (var config in AllConfigs.Where(config => config is not ConfigMusic))
            CheckVolumeSfx(config, volume);
    }

    public void ChangePreciseSfxVolume(string SfxId, float newVolume)
    {
        foreach (var config in AllConfigs.Where(config => config is not ConfigMusic && config.m_IDTypeSfx == SfxId))
            CheckVolumeSfx(config, newVolume);
    }

    /// <summary>
    /// Caps the request at the configuration's own maximum: with a maximum of 0.6, asking for 1
    /// gives 0.6 and asking for 0.3 gives 0.3. There is no lower bound, but zero or less simply
    /// mutes.
    /// </summary>
    public void CheckVolumeSfx(ConfigSimpleSfx sfx, float newVolume) =>
        sfx.m_Volume = MathF.Min(sfx.m_MaxVolume, newVolume);

    /// <summary>Tics, and then beeps, through the last seconds of a wait.</summary>
    public Routine StartCountDown(float timeTotal) => StartTask(CountDown(timeTotal));

    public void StopCorout(Routine? routine) => routine?.Stop();

    /// <summary>A fresh source of the sound under this view, or nothing when the sound cannot be had.</summary>
    public AudioSource? GetSFXInstance(string assetID) =>
        Engine.Audio.Sounds.Get(assetID) is { } clip ? Node.Add(new AudioSource(clip)) : null;

    private void Register(ConfigSfx? table, string missing)
    {
        if (table is null)
        {
            Log.Error($"{LogTag} {missing}");
            return;
        }
        foreach (var config in table.All)
        {
            if (!m_KeyToConfig.TryGetValue(config.m_IDTypeSfx, out var configs))
                m_KeyToConfig[config.m_IDTypeSfx] = configs = [];
            configs.Add(config);
        }
    }

    private bool IsCoolingDown(string personalID) => m_SfxCooldowns.Contains(personalID);

    private void CoolDown(ConfigCoolDownSfx config)
    {
        // Copied so that the timer removes the very ID that was added.
        var id = config.m_PersonnalIDConfig;
        m_SfxCooldowns.Add(id);
        Stage.Current.Tasks.After(
            Vary(config.m_MinCoolDown, config.m_MaxCoolDown),
            () => m_SfxCooldowns.Remove(id),
            this
        );
    }

    private IEnumerator PlayLater(ConfigFrenzy config, string assetID, float volume)
    {
        // The cooldown is tested after the wait, since a rest may have begun or ended meanwhile.
        // The source is then filed under the personal ID, which is the name the limit and the stop
        // methods know it by.
        yield return Wait.Seconds(config.m_TimeBeforeAppearing);
        if (volume > 0 && !IsCoolingDown(config.m_PersonnalIDConfig))
            Play(config.m_PersonnalIDConfig, assetID, volume, Vary(config.m_MinPitch, config.m_MaxPitch));
    }

    private IEnumerator RemoveAfterClip(SfxData playing, AudioSource source)
    {
        yield return Wait.Seconds(source.Length);
        yield return Wait.EndOfFrame;
        playing.Remove(source);
    }

    /// <summary>
    /// Equal bounds give a fixed value without using up a random draw.
    /// </summary>
    private static float Vary(float min, float max) => min == max ? min : Rand.Range(min, max);

    private IEnumerator CountDown(float timeTotal)
    {
        var frenzies = AllConfigs.OfType<ConfigFrenzy>().ToList();
        // The last match wins, so a specific configuration overrides a generic one.
        var tic = frenzies.FindLast(config => config.m_IDTypeSfx == KeySounds.CountDown_Tic);
        var beep = frenzies.FindLast(config => config.m_IDTypeSfx == KeySounds.CountDown_Beep);
        // The beep governs the whole count-down: if it is missing or muted, the tics are not
        // played either.
        if (beep is null || beep.m_Volume == 0)
            yield break;
        var (tics, beeps) = (tic?.m_TimeRemainingFrenzy ?? 0, beep.m_TimeRemainingFrenzy);
        // With a total of 30 seconds, tics from 10 and beeps from 3, this waits 20 seconds, tics
        // for 7 and beeps for the last 3.
        yield return Wait.Seconds(timeTotal - tics);
        yield return Repeat(tic, tics - beeps);
        yield return Repeat(beep, beeps);
    }

    /// <summary>Starts the sound, then again every second while the seconds last, and lets it go.</summary>
    private IEnumerator Repeat(ConfigFrenzy? config, float seconds)
    {
        // Uses the first sound listed, not a random one, and replays a single source. If there is
        // no source the waits still run, which keeps the following beeps on time.
        var source = config?.m_SFXIDDictionary.FirstOrDefault() is { } id ? GetSFXInstance(id) : null;
        source?.Play();
        for (var time = 0; time < seconds; time++)
        {
            yield return Wait.Seconds(1);
            source?.Play();
        }
        source?.Node.Destroy();
    }

    /// <summary>The one-shots playing under one key, oldest first, each with the task that lets it go.</summary>
    public sealed record SfxData
    {
        public List<AudioSource> m_PlayingAudioSources { get; } = [];
        public List<Routine> m_CoroutineSfx { get; } = [];

        public void RemoveAt(int index)
        {
            // The two lists are parallel, so both lose the same index. A source that StopSfx has
            // already destroyed is not touched again.
            var source = m_PlayingAudioSources[index];
            if (source.IsAlive())
            {
                source.Stop();
                source.Node.Destroy();
            }
            m_CoroutineSfx[index].Stop();
            m_PlayingAudioSources.RemoveAt(index);
            m_CoroutineSfx.RemoveAt(index);
        }

        public void Remove(AudioSource source)
        {
            // Does nothing when the source has already given way to a newer one.
            if (m_PlayingAudioSources.IndexOf(source) is var index and >= 0)
                RemoveAt(index);
        }
    }
}
