using System.Collections.Concurrent;

namespace Fiveside.Engine.Audio;

/// <summary>Sums the playing sources into stereo frames. The sound device calls <see cref="Mix"/> from its own thread.</summary>
/// <param name="budgetBytes">
/// What the decoded clips may keep between plays. Past it, those started longest ago that nothing plays are let go, and
/// decoded again when next played.
/// </param>
public sealed class Mixer(long budgetBytes = Mixer.DefaultBudgetBytes)
{
    public const int SampleRate = 44100;

    // Decoded, the clips take ten times their files: the two music loops alone 20 MB, every sound 44 MB. One loop and
    // the effects of a screen fit with room to spare; the loop of the screen left behind is decoded again on return.
    public const long DefaultBudgetBytes = 16 << 20;

    // Above this level the sum is bent towards full scale instead of being cut off.
    private const float Knee = 0.8f;

    private readonly ConcurrentQueue<(Voice Voice, AudioClip Clip)> m_Starting = [];
    private readonly List<Voice> m_Voices = [];

    // Every clip with decoded samples, the one started longest ago first.
    private readonly List<AudioClip> m_Decoded = [];

    /// <summary>What the clips' decoded samples take, in bytes, as the mixer's thread last counted.</summary>
    public long DecodedBytes { get; private set; }

    public void Mix(Span<Vector2> block)
    {
        var started = false;
        while (m_Starting.TryDequeue(out var start))
        {
            start.Voice.Rewind(start.Clip);
            if (!m_Voices.Contains(start.Voice))
                m_Voices.Add(start.Voice);
            m_Decoded.Remove(start.Clip);
            m_Decoded.Add(start.Clip);
            started = true;
        }
        block.Clear();
        for (var i = m_Voices.Count - 1; i >= 0; i--)
        {
            if (!m_Voices[i].AddTo(block))
                m_Voices.RemoveAt(i);
        }
        foreach (ref var frame in block)
            frame = new(Limit(frame.X), Limit(frame.Y));
        // A clip's samples are made, whole, in the block that first plays it.
        if (started)
            KeepToBudget();
    }

    internal void Start(Voice voice, AudioClip clip)
    {
        voice.Stopping = false;
        m_Starting.Enqueue((voice, clip));
    }

    private void KeepToBudget()
    {
        var bytes = 0L;
        foreach (var clip in m_Decoded)
            bytes += clip.DecodedBytes;
        for (var i = 0; i < m_Decoded.Count && bytes > budgetBytes; )
        {
            var clip = m_Decoded[i];
            if (IsPlaying(clip))
            {
                i++;
                continue;
            }
            bytes -= clip.DecodedBytes;
            clip.Forget();
            m_Decoded.RemoveAt(i);
        }
        DecodedBytes = bytes;
    }

    private bool IsPlaying(AudioClip clip)
    {
        foreach (var voice in m_Voices)
        {
            if (voice.Clip == clip)
                return true;
        }
        return false;
    }

    private static float Limit(float sample) =>
        MathF.Abs(sample) - Knee is > 0 and var excess
            ? MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample)
            : sample;
}
