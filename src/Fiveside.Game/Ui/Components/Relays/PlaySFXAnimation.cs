namespace Fiveside.Game.Ui.Components.Relays;

/// <summary>Sounds as events of a clip.</summary>
public static class PlaySFXAnimation
{
    /// <summary>Plays a sound effect as the current step begins.</summary>
    public static AnimationClip PlaySfx(this AnimationClip clip, string id) =>
        clip.Call(() => SoundManagerView.Instance?.PlaySfx(id));
}
