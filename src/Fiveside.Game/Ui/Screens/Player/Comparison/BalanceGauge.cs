namespace Fiveside.Game.Ui.Screens.Player.Comparison;

/// <summary>The candidate's green against the starter's grey, meeting at a ball, gliding to where they balance.</summary>
public sealed class BalanceGauge : Widget
{
    private const float Height = 56;
    private const float Glide = 5;

    // Even a lopsided pair leaves a stub of each colour.
    private const float Stub = 0.06f;
    private readonly Panel m_Candidate = Plates.Pill(Palette.Green).Shaded(Palette.Green);
    private float m_Shown = 0.5f;

    /// <summary>The candidate's share, from 0 to 1.</summary>
    public float Value { get; set; } = 0.5f;

    protected override Node Compose() =>
        Box(
                Plates.Pill(Palette.Slate).Shaded(Palette.Slate).Fill(),
                m_Candidate.Fill().Holding(Picture("Icon_Ball", Height * 1.5f).On(Anchor.Right, -Space.Small).Raised())
            )
            .Tall(Height);

    protected override void OnUpdate()
    {
        m_Shown = Maths.Lerp(m_Shown, Maths.Clamp01(Value), Maths.Clamp01(Glide * Time.UnscaledDelta));
        m_Candidate.Node.AnchorMax = new(Maths.Lerp(Stub, 1 - Stub / 2, m_Shown), 1);
    }
}
