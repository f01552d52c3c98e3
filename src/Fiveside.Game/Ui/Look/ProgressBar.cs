namespace Fiveside.Game.Ui.Look;

/// <summary>A groove that fills from the left, gliding to each new value, with an optional caption.</summary>
public sealed class ProgressBar(Color color, float height = 52) : Widget
{
    private const float GlideRate = 12;
    private readonly Panel m_Fill = new Panel { Radius = Space.Pill, Gloss = 0.3f }.Shaded(color);
    private float m_Shown;
    private bool m_Seen;

    public Label Caption { get; } = Text("", Styles.Tag.Sized(Math.Clamp(height * 0.7f, 28, 40)));

    /// <summary>From 0 to 1. The first value, and any set while hidden, shows at once.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            if (!m_Seen || !Glides)
                Display(field);
        }
    }

    public bool Glides { get; init; } = true;

    public Color Color
    {
        set => m_Fill.Shaded(value);
    }

    protected override Node Compose() =>
        Box(Box(m_Fill.Fill().Hidden()).Fill(MathF.Min(6, height / 6)), Caption.FillWidth(Space.Small))
            .Tall(height)
            .With(Plates.Slot())
            .PassThrough();

    protected override void OnEnable() => Display(Value);

    protected override void OnDisable() => m_Seen = false;

    protected override void OnUpdate()
    {
        m_Seen = true;
        if (m_Shown != Value)
            Display(
                Maths.MoveTowards(
                    m_Shown,
                    Value,
                    MathF.Max(0.002f, MathF.Abs(Value - m_Shown) * GlideRate * Time.UnscaledDelta)
                )
            );
    }

    private void Display(float value)
    {
        m_Shown = value;
        m_Fill.SetActive(value > 0);
        m_Fill.Node.AnchorMax = new(value, 1);
        // A sliver still has room for its round ends.
        m_Fill.Node.Pivot = Anchor.Left;
        m_Fill.Node.SizeDelta = new((1 - value) * height / 2, 0);
    }
}
