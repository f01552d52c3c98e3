namespace Fiveside.Game.Ui.Components.Relays;

/// <summary>Lets a clip's event reach listeners that the clip knows nothing of.</summary>
public sealed class PlayActionOnAnimation : Component
{
    public Signal m_ActionToPlay { get; } = new();

    public void PlayAnimationAction() => m_ActionToPlay.Invoke();
}
