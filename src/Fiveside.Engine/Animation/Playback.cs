/*
 * Moves a clip through time, applying its tracks and firing its events in order. Start shows the
 * first pose, and Advance then runs to the end or, for a loop, on into further laps. An event's
 * action may start or stop this same playback, so Stop changes m_Playing and RunTo gives up when
 * it sees that.
 */
namespace Fiveside.Engine.Animation;

/// <summary>Plays one clip at a time.</summary>
internal sealed class Playback
{
    /// <summary>
    /// Apply leaves out its lower bound, so starting from 0 would miss what begins at time 0.
    /// </summary>
    private const float BeforeStart = -1;
    private int m_NextEvent;
    private int m_Playing;
    private int m_Laps;
    private float m_Time;

    public AnimationClip? Clip { get; private set; }
    public bool IsOver { get; private set; } = true;

    /// <summary>1 at the end of the clip; a loop counts on.</summary>
    public float NormalizedTime => Clip is { Length: > 0 } ? m_Laps + m_Time / Clip.Length : 1;

    /// <summary>Shows the pose at once. Events wait for <see cref="Advance"/>, and those before the start are skipped.</summary>
    public void Start(AnimationClip? clip, float normalizedTime = 0)
    {
        Stop();
        (Clip, IsOver, m_Laps) = (clip, clip is null, 0);
        if (clip is null)
            return;
        m_Time = Maths.Clamp01(normalizedTime) * clip.Length;
        for (m_NextEvent = 0; m_NextEvent < clip.Events.Count && clip.Events[m_NextEvent].Time < m_Time; )
            m_NextEvent++;
        // Must precede Apply, or the waiting values would overwrite the pose.
        clip.Prime();
        clip.Apply(BeforeStart, m_Time);
    }

    public void Stop()
    {
        m_Playing++;
        if (!IsOver)
            Clip?.Interrupt();
        IsOver = true;
    }

    public void Advance(float seconds)
    {
        // Time left over is carried on: 0.3 seconds from 0.9 in a loop of length 1 ends at 0.2 in
        // the next lap.
        while (!IsOver && Clip is { } clip)
        {
            var end = m_Time + seconds;
            if (!RunTo(clip, MathF.Min(end, clip.Length)) || end < clip.Length)
                return;
            // A loop of no length ends too, or this would never return.
            IsOver = !clip.Loops || clip.Length <= 0;
            if (IsOver)
                return;
            (seconds, m_Time, m_NextEvent) = (end - clip.Length, 0, 0);
            m_Laps++;
            clip.Prime();
            clip.Apply(BeforeStart, 0);
        }
    }

    /// <summary>False when an event replaced or stopped the clip.</summary>
    private bool RunTo(AnimationClip clip, float time)
    {
        var playing = m_Playing;
        while (m_NextEvent < clip.Events.Count && clip.Events[m_NextEvent].Time <= time)
        {
            var (at, action) = clip.Events[m_NextEvent++];
            // The action finds the pose as of its own time, not the frame's.
            MoveTo(clip, at);
            action();
            if (playing != m_Playing)
                return false;
        }
        MoveTo(clip, time);
        return true;
    }

    private void MoveTo(AnimationClip clip, float time)
    {
        var from = m_Time;
        m_Time = time;
        clip.Apply(from, time);
    }
}
