namespace Fiveside.Game.Ui.Screens.Match.Hud;

/// <summary>Where the ball is between the goals: the ground each side has won, and between them the length of a pass.</summary>
public sealed class MatchFieldProgressionJauge : Widget
{
    private const string JaugeStateKey = "JaugeState";
    private const float BallSize = 58;

    private readonly Image m_Ball = Picture("Icon_Ball", BallSize);
    private readonly Image m_Glow = Kit.Glow(Palette.Lemon, 3 * BallSize);
    private readonly Node m_Marker = Point();

    /// <summary>Left to right.</summary>
    public IReadOnlyList<Panel> Bars { get; } = [new Panel().Fill(), new Panel().Fill(), new Panel().Fill()];

    /// <summary>Where the ball is drawn, as a share of the pitch from the home goal.</summary>
    public float BallShare { get; private set; }

    /// <summary>1 or 2 while the home or the away side's pass is in the air, else 0.</summary>
    public int JaugeState
    {
        set => Animator.SetInteger(JaugeStateKey, value);
    }

    /// <param name="percentages">Where each bar ends, as shares of the pitch.</param>
    public void RefreshBars(ReadOnlySpan<float> percentages, int ballPositionIndex)
    {
        for (var i = 0; i < Math.Min(percentages.Length + 1, Bars.Count); i++)
        {
            Bars[i].Node.AnchorMin = new(i == 0 ? 0 : percentages[i - 1], 0);
            Bars[i].Node.AnchorMax = new(i < percentages.Length ? percentages[i] : 1, 1);
        }
        BallShare = percentages[ballPositionIndex];
        m_Marker.AnchorMin = m_Marker.AnchorMax = new(BallShare, 0.5f);
        m_Ball.Node.Rotation = -1440 * BallShare;
    }

    protected override Node Compose() =>
        Box(
                Plates.Pill(Palette.Ink).Fill(),
                Box(Box(Bars).Clipped(Space.Pill), Solid(Palette.Ink.WithAlpha(0.5f)).Wide(Space.ThinLine)).Fill(6),
                Goalmouth().On(Anchor.Left, -Space.Small, 4).Mirrored(),
                Goalmouth().On(Anchor.Right, Space.Small, 4),
                m_Marker.Holding(m_Glow, m_Ball)
            )
            .Sized(720, 36)
            .PassThrough();

    protected override Animator Animate() => new(Choice(JaugeStateKey, Case(1, Flying(1)), Case(2, Flying(-1))));

    private static Image Goalmouth() => Picture("Match_GaugeGoal", 64);

    private AnimationClip Flying(int direction) =>
        Clip(0.3f)
            .Show(m_Glow)
            .Pulse(m_Ball, 0.3f)
            .Bob(m_Glow, -direction * Space.Medium, 0)
            .Blink(Bars[1], 0.5f)
            .Loop();
}
