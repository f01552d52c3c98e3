/*
 * Carries the saved sound settings over to the sound view. OnViewReady finds the settings,
 * subscribes to their events and applies the current volumes; later changes arrive through the
 * same Apply methods. ToggleSFX writes zero straight to the view and leaves the settings as they
 * are. Destroy undoes the subscriptions.
 */
namespace Fiveside.Core.Sound;

/// <summary>Keeps the sound manager open, and in step with the player's sound settings.</summary>
[DontCloseOnSceneChange]
public sealed class SoundManagerController : BasicBehaviourController<SoundManagerView>
{
    private readonly AsyncProcessReport m_Report;
    private IDataSoundHandler? m_UserData;

    public SoundManagerController(AsyncProcessReport report) =>
        (m_Report, RouteLayerType, ViewID) = (report, Route.Background, "SoundManager");

    private IDataSoundHandler UserData => m_UserData ?? throw new InvalidOperationException("the view is not ready");

    public override void OnViewReady()
    {
        m_UserData = GameSave.GetGSH<IDataSoundHandler>();
        m_UserData.OnMusicVolumeChange += ApplyMusicVolume;
        m_UserData.OnSFXVolumeChange += ApplySFXVolume;
        m_UserData.OnMusicVolumeStateChange += EnableMusic;
        m_UserData.OnSFXVolumeStateChange += EnableSFX;
        m_UserData.OnToggleSFX += ToggleSFX;
        ApplyMusicVolume(m_UserData.MusicVolume);
        ApplySFXVolume(m_UserData.SFXVolume);
        base.OnViewReady();
        // Completed last, so whoever waits for the report finds the volumes already applied.
        m_Report.CompleteProcess();
    }

    public override void Destroy()
    {
        // Null if the controller goes before its view was ready; then there is nothing to
        // unsubscribe.
        if (m_UserData is { } user)
        {
            user.OnMusicVolumeChange -= ApplyMusicVolume;
            user.OnSFXVolumeChange -= ApplySFXVolume;
            user.OnMusicVolumeStateChange -= EnableMusic;
            user.OnSFXVolumeStateChange -= EnableSFX;
            user.OnToggleSFX -= ToggleSFX;
        }
        base.Destroy();
    }

    /// <summary>
    /// A switch that is off counts as volume 0 while the stored level stays: with MusicVolume 0.6
    /// and HasMusic false the view gets 0, and 0.6 once it is on again.
    /// </summary>
    public void ApplyMusicVolume(float volume) => m_View.ChangeLoopVolume(UserData.HasMusic ? volume : 0);

    public void ApplySFXVolume(float volume) => m_View.ChangeSFXVolume(UserData.HasSFX ? volume : 0);

    /// <summary>The switch itself is read from the settings.</summary>
    public void EnableMusic(bool on) => ApplyMusicVolume(UserData.MusicVolume);

    public void EnableSFX(bool on) => ApplySFXVolume(UserData.SFXVolume);

    /// <summary>Silences music and effects while an ad plays, and brings the settings back after it.</summary>
    public void ToggleSFX(bool disableSfx)
    {
        if (disableSfx)
        {
            m_View.ChangeLoopVolume(0);
            m_View.ChangeSFXVolume(0);
            return;
        }
        // Going through the Apply methods keeps music or effects silent if the player has switched
        // them off.
        ApplyMusicVolume(UserData.MusicVolume);
        ApplySFXVolume(UserData.SFXVolume);
    }
}
