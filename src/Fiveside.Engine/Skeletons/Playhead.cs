namespace Fiveside.Engine.Skeletons;

/// <summary>A clip playing on a track. One that has finished keeps its last pose.</summary>
public sealed class Playhead
{
    private long m_NextEvent;

    internal Playhead(RigClip clip, bool loop, float start)
    {
        (Clip, Loop, Time) = (clip, loop && clip.Length > 0, start);
        while (NextEventTime < start)
            m_NextEvent++;
    }

    public RigClip Clip { get; }
    public bool Loop { get; }
    public float Speed { get; set; } = 1;

    /// <summary>Seconds played, over all laps. Moving it neither skips an event nor repeats one.</summary>
    public double Time { get; set; }

    internal float ClipTime => (float)(Loop ? Time % Clip.Length : Math.Min(Time, Clip.Length));
    internal float Weight { get; set; } = 1;

    /// <summary>Above 0 once the track is fading to empty.</summary>
    internal float FadeSeconds { get; set; }

    /// <summary>The number of the skeleton's step during which, or after which, it began.</summary>
    internal long BornAt { get; init; }

    private double NextEventTime =>
        Clip.Events.Count is var count and > 0 && (Loop || m_NextEvent < count)
            ? m_NextEvent / count * (double)Clip.Length + Clip.Events[(int)(m_NextEvent % count)].Time
            : double.PositiveInfinity;

    internal string? TakeDueEvent() =>
        NextEventTime <= Time ? Clip.Events[(int)(m_NextEvent++ % Clip.Events.Count)].Name : null;
}
