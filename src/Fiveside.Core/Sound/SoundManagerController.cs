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
        UserData.OnMusicVolumeChange += ApplyMusicVolume;
        UserData.OnSFXVolumeChange += ApplySFXVolume;
        UserData.OnMusicVolumeStateChange += EnableMusic;
        UserData.OnSFXVolumeStateChange += EnableSFX;
        UserData.OnToggleSFX += ToggleSFX;
        ApplyVolumes();
        base.OnViewReady();
        m_Report.CompleteProcess();
    }

    public override void Destroy()
    {
        UserData.OnMusicVolumeChange -= ApplyMusicVolume;
        UserData.OnSFXVolumeChange -= ApplySFXVolume;
        UserData.OnMusicVolumeStateChange -= EnableMusic;
        UserData.OnSFXVolumeStateChange -= EnableSFX;
        UserData.OnToggleSFX -= ToggleSFX;
        base.Destroy();
    }

    /// <summary>Silences everything while an ad plays.</summary>
    public void ToggleSFX(bool disableSfx)
    {
        m_Muted = disableSfx;
        ApplyVolumes();
    }

    private void ApplyMusicVolume(float volume) => SetMusic(UserData.HasMusic, volume);

    private void ApplySFXVolume(float volume) => SetEffects(UserData.HasSFX, volume);

    private void EnableMusic(bool on) => SetMusic(on, UserData.MusicVolume);

    private void EnableSFX(bool on) => SetEffects(on, UserData.SFXVolume);

    private void SetMusic(bool on, float volume) => m_View.ChangeLoopVolume(on && !m_Muted ? volume : 0);

    private void SetEffects(bool on, float volume) => m_View.ChangeSFXVolume(on && !m_Muted ? volume : 0);

    private void ApplyVolumes()
    {
        EnableMusic(UserData.HasMusic);
        EnableSFX(UserData.HasSFX);
    }
}
