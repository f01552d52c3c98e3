/*
 * Holds the settings and consent answers, decides when a consent popup is due, and checks a save
 * text before it is used. Most settings are written through Change.Set together with the event
 * that belongs to them, while fields exposed by reference are written without one.
 * BuildSubHandlers prepares the object for use: it applies the clock offset, starts the play time
 * count and builds Services. The clock offset is static, so it affects every user of QuorvelDate
 * and not just this object.
 */
namespace Fiveside.Game.Data.Save.LocalUser;

/// <summary>The save root of this device and its user: settings, consent and statistics. It survives a club reset.</summary>
public sealed partial class LocalUserGSH
    : ModelGSH<LocalUserGSHData>,
        ISaveRoot,
        IDataSoundHandler,
        ILocalUserDataHandler
{
    public const string PreferencesKey = "GameSave_LocalUser";

    /// <summary>
    /// How long an accepted consent holds before MustShowGDPRPopup asks for it again.
    /// </summary>
    private readonly TimeSpan m_TimeBeforeRefreshGDPR = TimeSpan.FromDays(180);

    public LocalUserGSH() => m_ExternalDataKey = PreferencesKey;

    /// <summary>Whether the device limits ad tracking.</summary>
    public enum LATStatus
    {
        LAT = 0,
        NonLAT = 1,
        Undefined = 2,
    }

    public event Action<float>? OnMusicVolumeChange;
    public event Action<bool>? OnMusicVolumeStateChange;
    public event Action<float>? OnSFXVolumeChange;
    public event Action<bool>? OnSFXVolumeStateChange;
    public event Action<bool>? OnToggleSFX;
    public event Action<GDPRState>? OnGDPRStateChanged;
    public event Action<ATTStatus>? OnATTStateChanged;
    public event Action<ATTCustomConsentStatus>? OnATTCustomConsentStateChanged;

    public ServicesSubGSH Services { get; private set; } = null!;
    /// <summary>
    /// Writes through these references go straight to the stored fields and notify nobody.
    /// </summary>
    public ref GameSaveStateType State => ref Data.m_State;
    public ref CloudSaveStatus CloudSaveStatus => ref Data.m_CloudSaveStatus;
    public ref string LanguageKey => ref Data.m_LanguageKey;
    public ref string? DeviceAdvertisingID => ref Data.m_DeviceAdvertisingID;
    public ref bool ResetAskedByUser => ref Data.m_ResetAskedByUser;
    public ref bool IsFirstAppLaunch => ref Data.m_IsFirstAppLaunch;
    public ref bool OverrideNoTestDevice => ref Data.m_OverrideNoTestDevice;
    public ref bool DestroyOverrideNoTestDevice => ref Data.m_DestroyOverrideNoTestDevice;
    public long InstallDate => Data.m_InstallDate;

    public bool IsTestDevice
    {
        get => Data.m_IsTestDevice;
        set => Data.m_IsTestDevice = value;
    }

    public bool HasSFX
    {
        get => Data.m_HasSFX;
        set => Change.Set(ref Data.m_HasSFX, value, OnSFXVolumeStateChange);
    }

    public bool HasMusic
    {
        get => Data.m_HasMusic;
        set => Change.Set(ref Data.m_HasMusic, value, OnMusicVolumeStateChange);
    }

    public float SFXVolume
    {
        get => Data.m_SFXVolume;
        set => Change.Set(ref Data.m_SFXVolume, value, OnSFXVolumeChange);
    }

    public float MusicVolume
    {
        get => Data.m_MusicVolume;
        set => Change.Set(ref Data.m_MusicVolume, value, OnMusicVolumeChange);
    }

    public GDPRState GDPRState
    {
        get => Data.m_GDPRState;
        set
        {
            Change.Set(ref Data.m_GDPRState, value, OnGDPRStateChanged);
            // Writing Accepted again renews the date and so starts the 180 days afresh. A refusal
            // leaves the old date, which does no harm because MustShowGDPRPopup looks at the state
            // first.
            if (value == GDPRState.Accepted)
                Data.m_LastTimeGDPRStateWasAccepted = QuorvelDate.NowLong;
        }
    }

    public ATTStatus ATTState
    {
        get => Data.m_ATTState;
        set => Change.Set(ref Data.m_ATTState, value, OnATTStateChanged);
    }

    public ATTCustomConsentStatus ATTCustomConsentState
    {
        get => Data.m_ATTCustomConsentState;
        set => Change.Set(ref Data.m_ATTCustomConsentState, value, OnATTCustomConsentStateChanged);
    }

    /// <summary>The debug offset of the game clock, in milliseconds.</summary>
    public long DeltaCheatTime
    {
        get => Data.m_DeltaCheatTime;
        set
        {
            Data.m_DeltaCheatTime = value;
            // The stored value alone has no effect on the clock; it has to be passed on to
            // QuorvelDate.
            ApplyClockOffset();
        }
    }

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        // Applied before Services is built, so that dates read from then on already include the
        // offset.
        ApplyClockOffset();
        // Time that passed since the start but before this point is not counted as play.
        RecordOriginTime = Time.SinceStart;
        Services = new ServicesSubGSH(Data.m_ServicesData, Context, this).Built();
    }

    public override object GenerateNewSave(NewSaveOption newSaveOption)
    {
        // A restart asked for by the user keeps the settings, consent and statistics and only
        // marks the state. Any other option replaces everything with the defaults, whose state is
        // NewUser.
        if (newSaveOption == NewSaveOption.UserRestart)
            State = GameSaveStateType.Restart;
        else
            Data = new();
        return Data;
    }

    /// <summary>
    /// Loads the text into a separate instance, so this object's own data is not replaced by the
    /// check. The state must be present and known, whereas numbers out of range are handed to the
    /// mender, which is told whether it may repair.
    /// </summary>
    public CheckedSave Check(string text, bool mayRepair)
    {
        var trial = new LocalUserGSH();
        trial.SetDataFromJSON(text);
        SaveIntegrity.Require(text, trial.Data, nameof(Data.m_State));
        SaveMender.Require(Enum.IsDefined(trial.State), $"Unknown save state {trial.State}");
        var mender = new SaveMender(mayRepair);
        mender.Sweep(trial.Data, "the settings");
        mender.Within(ref trial.Data.m_MusicVolume, 0, 1, "the music's volume");
        mender.Within(ref trial.Data.m_SFXVolume, 0, 1, "the effects' volume");
        // Play time is stored in seconds, hence the division of the clock's range by 1,000.
        mender.Within(ref trial.Data.m_TotalTimePlayed, 0, SaveMender.ClockRange / 1000.0, "the time played");
        // Without repairs the given text is returned as it came. After a repair the trial is
        // turned back into text, and the end mark has to be added again.
        return new(mender.Repairs.Count == 0 ? text : trial + LocalGameSaveTPA.EndSafeguard, mender.Repairs);
    }

    /// <summary>Silences music and effects for a while, as during an ad, without changing the settings.</summary>
    public void ToggleSFX(bool toggle) => OnToggleSFX?.Invoke(toggle);

    /// <summary>
    /// Due for any answer but Accepted, and for an acceptance that is 180 days old or more: after
    /// 179 days it is false, after exactly 180 it is true.
    /// </summary>
    public bool MustShowGDPRPopup() =>
        GDPRState != GDPRState.Accepted
        || QuorvelDate.LongToDate(Data.m_LastTimeGDPRStateWasAccepted) + m_TimeBeforeRefreshGDPR <= QuorvelDate.Now;

    public bool MustShowATTCustomPopup() => ATTCustomConsentState == ATTCustomConsentStatus.Notviewed;

    /// <summary>A device that limits tracking reports an id made of zeros.</summary>
    public LATStatus GetLATStatus(out string advId)
    {
        // A missing id becomes an empty string, so advId is not null in any of the three cases.
        advId = DeviceAdvertisingID ?? "";
        // Tested before the check for zeros, because All is true for an empty string and would
        // report LAT for an id that is merely unknown.
        if (advId.Length == 0)
            return LATStatus.Undefined;
        return advId.All(character => character is '0' or '-') ? LATStatus.LAT : LATStatus.NonLAT;
    }

    public string GetLATStringStatus() => GetLATStatus(out _).ToString();

    /// <summary>
    /// Gives null both for an id made of zeros and for one that is not known yet.
    /// </summary>
    public string? GetValidAdvertisingIdOrNone() => GetLATStatus(out var id) == LATStatus.NonLAT ? id : null;

    private void ApplyClockOffset() => QuorvelDate.DeltaTime = TimeSpan.FromMilliseconds(DeltaCheatTime);
}
