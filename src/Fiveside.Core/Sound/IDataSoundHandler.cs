namespace Fiveside.Core.Sound;

/// <summary>The saved sound settings, which the sound manager finds among the save roots and follows.</summary>
public interface IDataSoundHandler
{
    event Action<float>? OnMusicVolumeChange;
    event Action<bool>? OnMusicVolumeStateChange;
    event Action<float>? OnSFXVolumeChange;
    event Action<bool>? OnSFXVolumeStateChange;

    /// <summary>Carries true while music and effects are to be silenced.</summary>
    event Action<bool>? OnToggleSFX;

    bool HasSFX { get; set; }
    bool HasMusic { get; set; }
    float SFXVolume { get; set; }
    float MusicVolume { get; set; }
}
