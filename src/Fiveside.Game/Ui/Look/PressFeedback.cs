namespace Fiveside.Game.Ui.Look;

/// <summary>Makes a button answer: it sinks while held, springs back, and clicks.</summary>
public sealed class PressFeedback(Button button) : Component
{
    private const float SinkSpeed = 22;
    private const float Shrink = 0.05f;
    private float m_Depth;

    /// <summary>The face that sinks into its lip, and what is written on it.</summary>
    public (Panel Face, Node Content)? Key { get; init; }

    /// <summary>Null for a button whose screen plays a sound of its own.</summary>
    public string? Sound { get; set; } = KeySounds.Tap_Open;

    protected override void OnCreate() => button.Activated += PlaySound;

    protected override void OnDisable() => Pose(0);

    protected override void OnUpdate() =>
        Pose(Maths.MoveTowards(m_Depth, button.IsPressed ? 1 : 0, SinkSpeed * Time.UnscaledDelta));

    private void PlaySound()
    {
        if (Sound is not null)
            SoundManagerView.Instance?.PlaySfx(Sound);
    }

    private void Pose(float depth)
    {
        if (depth == m_Depth)
            return;
        Node.Scale *= (1 - Shrink * depth) / (1 - Shrink * m_Depth);
        m_Depth = depth;
        if (Key is not var (face, content))
            return;
        face.Sink = face.Lip * 0.7f * depth;
        content.Offset = new(0, -face.Sink);
    }
}
