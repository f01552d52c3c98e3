/*
 * Takes the header's values and passes them to labels, the gauge or animator keys. Scores and the
 * timer also keep their last value, so that a change can be told from a repeat. The gauge works in
 * shares of the pitch, which ShareOf derives from field points, and a pass moves it through
 * StartClearBallDistance, repeated RefreshBallClearDistance calls and EndClearBallDistance.
 * SetOvertime holds an action until the animator reports the end of the banner.
 */
namespace Fiveside.Game.Ui.Screens.Match.Hud;

/// <summary>The scoreboard along the top of its parent.</summary>
/// <param name="isLive">False for a final score, which has no clock and no gauge and is sorted with its screen.</param>
public sealed partial class MatchHeaderSubView(bool isLive = true) : SubView
{
    /// <summary>The share of regular time after which the clock ticks aloud.</summary>
    public const float ClosingStages = 5f / 6;

    private const string TIMER_PROGRESSION_KEY = "TimerProgression";
    private const string IS_OVERTIME_KEY = "IsOvertime";
    private const string OVERTIME_KICKOFF_TRIGGER_KEY = "OvertimeKickoffTrigger";
    private const string OVERTIME_STEP_KEY = "OvertimeStep";
    private const string JAUGE_STATE_KEY = "JaugeState";
    private const string MATCH_STATE_KEY = "MatchState";
    private const string BumpHomeKey = "bumpHome";
    private const string BumpAwayKey = "bumpAway";

    private Action? m_OnAnimationEnd;

    public string HomeTeam
    {
        set => m_Home.Name.Text = value;
    }

    public string AwayTeam
    {
        set => m_Away.Name.Text = value;
    }

    public int HomeScore
    {
        get;
        // Stores the number as it writes the label, because the controller reads it back to detect
        // a goal.
        set => m_Home.Score.Text = $"{field = value}";
    }

    public int AwayScore
    {
        get;
        set => m_Away.Score.Text = $"{field = value}";
    }

    public int Timer
    {
        get;
        set
        {
            // The initial -1 makes a first value of 0 count as a change and be written as 00'.
            // Later, the text is rebuilt only when the minute differs; 7 shows as 07'.
            if (value != field)
                m_TimerText.Text = $"{field = value:00}'";
        }
    } = -1;

    /// <summary>
    /// Crossing ClosingStages changes the timer plate in Animate, so this expects a share from 0 to
    /// 1, not minutes.
    /// </summary>
    public float TimerProgression
    {
        set => Animator.SetFloat(TIMER_PROGRESSION_KEY, value);
    }

    /// <summary>Where the gauge shows the ball, as a share of the pitch from the home goal.</summary>
    public float GaugeBallShare => m_FieldProgression.BallShare;

    public int JaugeState
    {
        set => Animator.SetInteger(JAUGE_STATE_KEY, value);
    }

    public MatchState MatchState
    {
        set => Animator.SetInteger(MATCH_STATE_KEY, (int)value);
    }

    public void SetupLayer()
    {
        if (isLive)
            m_Canvas.SortAt("5", 4);
    }

    public void SetTeamsColor(Color home, Color away)
    {
        m_Home.Bar.Shaded(home);
        m_Away.Bar.Shaded(away);
        m_FieldProgression.Bars[0].Shaded(home);
        m_FieldProgression.Bars[^1].Shaded(away);
    }

    public void SetLogos(ClubAppearance home, ClubAppearance away)
    {
        m_Home.Logo.SetClubLogoAppearance(home);
        m_Away.Logo.SetClubLogoAppearance(away);
    }

    public void SetMiddleProgressBarColor(Color color) => m_FieldProgression.Bars[1].Shaded(color.Lighter(0.5f));

    public void SetAnimatorSpeed(float speed) => Animator.Speed = speed;

    public void SetOvertimeStep(int step) => Animator.SetInteger(OVERTIME_STEP_KEY, step);

    public void SetOvertime(bool value, Action? action)
    {
        // The action is in place before the flag starts the banner that ends by invoking it. Each
        // call replaces the previous action, even when the value is false.
        m_OnAnimationEnd = action;
        Animator.SetBool(IS_OVERTIME_KEY, value);
    }

    public void OnOvertimeAnimationEnd() => m_OnAnimationEnd?.Invoke();

    public void TriggerOvertimeKickoffText() => Animator.SetTrigger(OVERTIME_KICKOFF_TRIGGER_KEY);

    public void TriggerGoal(MatchSide side) => Animator.SetTrigger(side == MatchSide.Away ? BumpAwayKey : BumpHomeKey);

    public void SetMatchProgression(float fieldSize, float midfieldPoint)
    {
        var share = ShareOf(midfieldPoint, fieldSize);
        // Giving the same share twice leaves the middle bar no width, so the two clubs' bars meet
        // at the ball.
        m_FieldProgression.RefreshBars([share, share], 0);
    }

    /// <summary>
    /// The gauge state is 1 for a home pass, 2 for an away pass and 0 at rest.
    /// </summary>
    public void StartClearBallDistance(MatchSide ballSide) => JaugeState = ballSide == MatchSide.Away ? 2 : 1;

    public void RefreshBallClearDistance(
        float fieldSize,
        float midfieldPoint,
        float targetPoint,
        float percentage,
        MatchSide ballSide
    )
    {
        var (moving, target) = (
            ShareOf(Maths.Lerp(midfieldPoint, targetPoint, percentage), fieldSize),
            ShareOf(targetPoint, fieldSize)
        );
        // The lower share comes first, and the second argument is the index of the moving one. On
        // a field of 100 with the ball at 0 and half the pass done, a home target of 20 gives
        // [0.6, 0.7] and 0; an away target of -20 gives [0.3, 0.4] and 1.
        if (ballSide == MatchSide.Away)
            m_FieldProgression.RefreshBars([target, moving], 1);
        else
            m_FieldProgression.RefreshBars([moving, target], 0);
    }

    public void EndClearBallDistance() => JaugeState = 0;

    /// <summary>
    /// Points are measured from the centre spot: on a field of 100, -50 gives 0, 0 gives 0.5 and 50
    /// gives 1. Nothing is clamped, and the field size must not be zero.
    /// </summary>
    public static float ShareOf(float point, float fieldSize) => point / fieldSize + 0.5f;
}
