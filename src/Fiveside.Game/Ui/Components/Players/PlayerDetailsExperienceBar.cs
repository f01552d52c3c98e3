namespace Fiveside.Game.Ui.Components.Players;

/// <summary>How far a player is into his current star. A new star fills it to the end, empties it and fills it again.</summary>
public sealed class PlayerDetailsExperienceBar : Widget
{
    private const string StateKey = "state";
    private const int NewStarState = 4;
    private const int PercentPerState = 25;
    private const double FullBar = 1000;
    private const double FillPerPercent = FullBar / 100;
    private const float Height = 60;

    private static readonly Color[] s_StateColors =
    [
        Palette.Sky,
        Palette.Cyan,
        Color.Hex("#2fe0b0"),
        Color.Hex("#7ee03a"),
        Palette.Gold,
    ];

    private readonly ProgressBar m_Bar = new(Palette.Sky, Height) { Glides = false };

    // As wide as its words and at the bar's left end, so that a bubble opening over the bar's right end hides none.
    private readonly Label m_Caption = Text("", Styles.Tag.Sized(34));
    private readonly SmoothDampValue m_ExpBarSmoothDampValue = new()
    {
        m_IncrementSpeedT = 0.08,
        m_NegligibleMargin = 2,
    };
    private float m_Percentage;
    private int m_nbStars;

    public PlayerDetailsExperienceBar() => m_ExpBarSmoothDampValue.OnValueChanged = Fill;

    public event Action? OnLevelUp;

    /// <summary>Written at the bar's left end: what the bar counts.</summary>
    public string Caption
    {
        get => m_Caption.Text;
        set => m_Caption.Text = value;
    }

    /// <summary>From 0 to 1, as drawn now.</summary>
    public float Shown => m_Bar.Value;

    public void InitExperienceBar(float percentage, int nbStars)
    {
        (m_Percentage, m_nbStars) = (percentage, nbStars);
        m_ExpBarSmoothDampValue.SetupSmoothDampValue(percentage * FillPerPercent, "", null, FullBar);
        PlayAnim(percentage);
    }

    public void UpdateExperienceBar(float percentage, int nbStars)
    {
        if (nbStars != m_nbStars)
        {
            Animator.SetInteger(StateKey, NewStarState);
            OnLevelUp?.Invoke();
            m_ExpBarSmoothDampValue.UpdateValue(FullBar);
        }
        else if (percentage != m_Percentage)
        {
            m_ExpBarSmoothDampValue.UpdateValue(percentage * FillPerPercent);
            PlayAnim(percentage);
        }
        (m_Percentage, m_nbStars) = (percentage, nbStars);
    }

    public void ResetExperienceBar()
    {
        m_ExpBarSmoothDampValue.SetupSmoothDampValue(0, "", null, FullBar);
        m_ExpBarSmoothDampValue.UpdateValue(m_Percentage * FillPerPercent);
        PlayAnim(0);
    }

    public void PlayAnim(float percentage) => Animator.SetInteger(StateKey, (int)percentage / PercentPerState);

    protected override Node Compose() =>
        Box(m_Bar.FillWidth(), m_Caption.At(Anchor.Left, Space.Large).PassThrough())
            .Tall(Height)
            .With(m_ExpBarSmoothDampValue);

    protected override Animator Animate() =>
        new(
            Choice(StateKey, state => m_Bar.Color = s_StateColors[state]),
            When(animator => animator.GetInteger(StateKey) == NewStarState, Clip(0.35f).Punch(m_Bar, 0.05f))
        );

    private void Fill(float value)
    {
        m_Bar.Value = (float)(value / FullBar);
        if (value >= FullBar)
            ResetExperienceBar();
    }
}
