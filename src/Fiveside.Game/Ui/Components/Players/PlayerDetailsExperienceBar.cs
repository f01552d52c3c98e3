namespace Fiveside.Game.Ui.Components.Players;

/// <summary>How far a player is into his current star. A new star fills it to the end, empties it and fills it again.</summary>
public sealed class PlayerDetailsExperienceBar : Widget
{
    private const string StateKey = "state";
    private const int NewStarState = 4;
    private const int PercentPerState = 25;
    private const double FullBar = 1000;
    private const double FillPerPercent = FullBar / 100;

    private static readonly Color[] s_StateColors =
    [
        Palette.Sky,
        Palette.Cyan,
        Color.Hex("#2fe0b0"),
        Color.Hex("#7ee03a"),
        Palette.Gold,
    ];

    private readonly ProgressBar m_Bar = new(Palette.Sky, 60) { Glides = false };
    private readonly SmoothDampValue m_ExpBarSmoothDampValue = new()
    {
        m_IncrementSpeedT = 0.08,
        m_NegligibleMargin = 2,
    };
    private float m_Percentage;
    private int m_nbStars;

    public PlayerDetailsExperienceBar() => m_ExpBarSmoothDampValue.OnValueChanged = Fill;

    public event Action? OnLevelUp;

    /// <summary>Written across the bar.</summary>
    public Label Caption => m_Bar.Caption;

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

    protected override Node Compose() => Box(m_Bar.FillWidth()).Tall(60).With(m_ExpBarSmoothDampValue);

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
