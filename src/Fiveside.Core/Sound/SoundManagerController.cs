namespace Fiveside.Core.Sound;

/// <summary>Keeps the sound manager open, and in step with the player's sound settings.</summary>
[DontCloseOnSceneChange]
public sealed class SoundManagerController : BasicBehaviourController<SoundManagerView>
{
    private readonly AsyncProcessReport m_Report;
    private bool m_Muted;

    public SoundManagerController(AsyncProcessReport report) =>
        (m_Report, RouteLayerType, ViewID) = (report, Route.Background, "SoundManager");

    private IDataSoundHandler UserData => GameSave.GetGSH<IDataSoundHandler>();

    public override void OnViewReady()
    {
        UserData.OnMusicVolumeChange += OnVolumeChange;
        UserData.OnSFXVolumeChange += OnVolumeChange;
        UserData.OnMusicVolumeStateChange += OnSwitch;
        UserData.OnSFXVolumeStateChange += OnSwitch;
        UserData.OnToggleSFX += ToggleSFX;
        ApplyVolumes();
        base.OnViewReady();
        m_Report.CompleteProcess();
    }

    public override void Destroy()
    {
        UserData.OnMusicVolumeChange -= OnVolumeChange;
        UserData.OnSFXVolumeChange -= OnVolumeChange;
        UserData.OnMusicVolumeStateChange -= OnSwitch;
        UserData.OnSFXVolumeStateChange -= OnSwitch;
        UserData.OnToggleSFX -= ToggleSFX;
        base.Destroy();
    }

    /// <summary>Silences everything while an ad plays.</summary>
    public void ToggleSFX(bool disableSfx)
    {
        m_Muted = disableSfx;
        ApplyVolumes();
    }

    private void OnVolumeChange(float volume) => ApplyVolumes();

    private void OnSwitch(bool on) => ApplyVolumes();

    private void ApplyVolumes()
    {
        m_View.ChangeLoopVolume(UserData.HasMusic && !m_Muted ? UserData.MusicVolume : 0);
        m_View.ChangeSFXVolume(UserData.HasSFX && !m_Muted ? UserData.SFXVolume : 0);
    }
}
