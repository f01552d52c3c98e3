namespace Fiveside.Game.Ui.Components.Basics;

/// <summary>Plays sounds, in order, when the button on its node is pressed.</summary>
public sealed class PlaySFXOnButtonClick(params string[] keySounds) : Component
{
    protected override void OnStart() => Node.Get<Button>()?.Activated += Play;

    private void Play()
    {
        foreach (var key in keySounds)
            SoundManagerView.Instance?.PlaySfx(key);
    }
}
