namespace Fiveside.Core.Widgets;

/// <summary>Lets a developer freeze the game with the P key. On a player's device it removes itself.</summary>
public sealed class KeyPauseTool : Component
{
    private readonly PauseTool m_PauseTool = new();

    protected override void OnStart()
    {
        if (!Host.Current.Device.IsTestDevice)
            Node.Destroy();
    }

    protected override void OnUpdate()
    {
        if (Pointer.PausePressed && !Node.IsDying)
            m_PauseTool.PlayPause();
    }

    protected override void OnDestroy()
    {
        if (m_PauseTool.Paused)
            m_PauseTool.PlayPause();
    }
}
