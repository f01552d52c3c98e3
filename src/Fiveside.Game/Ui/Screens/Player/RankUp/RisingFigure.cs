namespace Fiveside.Game.Ui.Screens.Player.RankUp;

/// <summary>A captioned number that counts up to its new value, with the difference on a green tag.</summary>
public sealed class RisingFigure(string icon, string captionKey) : Widget
{
    private const string RisenKey = "Risen";

    private readonly Label m_Value = Kit.Figure();
    private readonly Label m_Gain = Text("", Styles.Sticker.Sized(38));
    private readonly Node m_GainTag = Layers().Hidden();
    private Func<double, string> m_Format = null!;

    private SmoothDampValue Counter => field ??= new(m_Value);

    /// <summary>It shows the value that it was last given.</summary>
    public bool IsSettled => Counter.m_CurrentAmount == Counter.m_TargetAmount;

    /// <param name="sentenceKey">A text whose {0} is the number, or empty.</param>
    public void Init(double value, string sentenceKey, Func<double, string> format) =>
        Counter.SetupSmoothDampValue(value, sentenceKey, m_Format = format);

    public void RiseTo(double value)
    {
        var gain = Math.Round(value) - Math.Round(Counter.m_TargetAmount);
        m_Gain.Text = "Generic_Add".Translate(m_Format(Math.Max(gain, 0)));
        Counter.UpdateValue(value);
        Animator.SetBool(RisenKey, gain > 0);
    }

    protected override Node Compose() =>
        Row(
                gap: Space.Small,
                Picture(icon, 104),
                Column(Kit.Label(captionKey, Styles.LightCaption), m_Value).Aligned(Anchor.Left).Grow(),
                m_GainTag.Holding(Kit.Chip(Palette.Green, m_Gain)).At(Anchor.TopRight, -12, 34)
            )
            .Padded(Space.Medium, Space.Small)
            .Sized(460, 170)
            .With(Plates.Dark());

    protected override Animator Animate() =>
        new(Flag(RisenKey, Clip(0.35f).Show(m_GainTag).PopIn(m_GainTag).Punch(m_Value, 0.25f)));
}
