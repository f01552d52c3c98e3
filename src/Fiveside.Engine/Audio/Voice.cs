namespace Fiveside.Engine.Audio;

/// <summary>A source as the mixer sees it. The game writes its settings; the mixer picks them up between blocks.</summary>
internal sealed class Voice
{
    private AudioClip m_Clip = null!;
    private double m_Frame;
    private float m_Gain;

    public AudioClip Clip => m_Clip;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Stopping { get; set; }

    public void Rewind(AudioClip clip) => (m_Clip, m_Frame, m_Gain) = (clip, 0, Volume);

    /// <summary>Adds its next block, gliding to the new volume so that no change clicks. False once it has ended.</summary>
    public bool AddTo(Span<Vector2> block)
    {
        var (stopping, frames) = (Stopping, m_Clip.Frames);
        var glide = ((stopping ? 0 : Volume) - m_Gain) / block.Length;
        var step = (double)Pitch * m_Clip.SampleRate / Mixer.SampleRate;
        foreach (ref var output in block)
        {
            if (m_Frame >= frames && !Loop)
                return false;
            m_Frame %= frames;
            var index = (int)m_Frame;
            var next =
                index + 1 < frames ? index + 1
                : Loop ? 0
                : index;
            output += m_Gain * Vector2.Lerp(m_Clip.ReadFrame(index), m_Clip.ReadFrame(next), (float)(m_Frame - index));
            m_Frame += step;
            m_Gain += glide;
        }
        return !stopping;
    }
}
