namespace Fiveside.Core.Widgets;

/// <summary>Freezes and resumes everything that runs on scaled time. The game clock goes on.</summary>
public sealed class PauseTool
{
    public bool Paused { get; private set; }

    public void PlayPause()
    {
        Paused = !Paused;
        Time.Scale = Paused ? 0 : 1;
    }
}
