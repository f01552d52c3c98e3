using System.Collections.Concurrent;

namespace Fiveside.Engine.Audio;

/// <summary>Sums the playing sources into stereo frames. The sound device calls <see cref="Mix"/> from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Above this level the sum is bent towards full scale instead of being cut off.
    private const float Knee = 0.8f;

    private readonly ConcurrentQueue<(Voice Voice, AudioClip Clip)> m_Starting = [];
    private readonly List<Voice> m_Voices = [];

    public void Mix(Span<Vector2> block)
    {
        while (m_Starting.TryDequeue(out var start))
        {
            start.Voice.Rewind(start.Clip);
            if (!m_Voices.Contains(start.Voice))
                m_Voices.Add(start.Voice);
        }
        block.Clear();
        for (var i = m_Voices.Count - 1; i >= 0; i--)
        {
            if (!m_Voices[i].AddTo(block))
                m_Voices.RemoveAt(i);
        }
        foreach (ref var frame in block)
            frame = new(Limit(frame.X), Limit(frame.Y));
    }

    internal void Start(Voice voice, AudioClip clip)
    {
        voice.Stopping = false;
        m_Starting.Enqueue((voice, clip));
    }

    private static float Limit(float sample) =>
        MathF.Abs(sample) - Knee is > 0 and var excess
            ? MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample)
            : sample;
}
