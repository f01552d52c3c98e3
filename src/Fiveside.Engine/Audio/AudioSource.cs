namespace Fiveside.Engine.Audio;

/// <summary>Plays one clip. Its state follows the frame clock, so the game acts the same with or without a device.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    private readonly Voice m_Voice = new();
    private float m_Position;

    public AudioClip? Clip { get; set; } = clip;
    public bool IsPlaying { get; private set; }

    /// <summary>The clip's length in seconds, at normal pitch.</summary>
    public float Length => Clip?.Length ?? 0;

    public float Volume
    {
        get => m_Voice.Volume;
        set => m_Voice.Volume = Maths.Clamp01(value);
    }

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch
    {
        get => m_Voice.Pitch;
        set => m_Voice.Pitch = MathF.Max(value, 0);
    }

    public bool Loop
    {
        get => m_Voice.Loop;
        set => m_Voice.Loop = value;
    }

    /// <summary>Starts from the beginning, even if already playing.</summary>
    public void Play()
    {
        if (Clip is null || IsDestroyed)
            return;
        (IsPlaying, m_Position) = (true, 0);
        Host.Current.Mixer?.Start(m_Voice, Clip);
    }

    public void Stop() => (IsPlaying, m_Voice.Stopping) = (false, true);

    protected override void OnUpdate()
    {
        m_Position += Time.UnscaledDelta * Pitch;
        IsPlaying &= Loop || m_Position < Length;
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();
}
