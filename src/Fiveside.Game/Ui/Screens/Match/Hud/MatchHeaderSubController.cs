/*
 * Copies the shared match data into the header view, one way, when the match calls for it.
 * PreOpenProcess has to run before RefreshMatch or RefreshMatchTimer, since it fetches the two
 * objects they read. OnViewReady then fills in colours, logos, names and score, and the refresh
 * methods keep the changing parts current. Control comes back from the view in one case: the end
 * of the overtime banner, which leads to the stored kick-off action.
 */
namespace Fiveside.Game.Ui.Screens.Match.Hud;

/// <summary>Keeps the clubs, the score, the clock and the field gauge in step with the match.</summary>
public sealed class MatchHeaderSubController(MatchData matchData) : SubController<MatchHeaderSubView>
{
    private MatchManagementMC m_MatchMC = null!;
    private MatchCH m_MatchCH = null!;
    /// <summary>
    /// Holds the last minute that ticked, not the last one shown, so it stays at 0 until the
    /// closing stages.
    /// </summary>
    private int m_CurrentTimer;

    /// <summary>What runs when the overtime banner has been shown.</summary>
    private Action? StartKickOff { get; set; }

    private ClubAppearance Home => matchData.m_HomeTeam.m_TeamData.Appearance;
    private ClubAppearance Away => matchData.m_AwayTeam.m_TeamData.Appearance;

    /// <summary>
    /// There is no yield here, so both fields are set as soon as this is called, not when the
    /// enumerator is first advanced.
    /// </summary>
    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        (m_MatchMC, m_MatchCH) = (Mediators.GetMC<MatchManagementMC>(), Config.GetCH<MatchCH>());
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        m_View.SetupLayer();
        m_View.SetTeamsColor(Home.PrimaryColor, Away.SecondaryColor);
        m_View.SetLogos(Home, Away);
        SetupTeamNames();
        RefreshScore();
        base.OnViewReady();
    }

    public void SetupMatch() => SetupTeamNames();

    public void SetupTeamNames() => (m_View.HomeTeam, m_View.AwayTeam) = (Home.ClubFullName, Away.ClubFullName);

    public void RefreshScore()
    {
        var (home, away) = (matchData.m_HomeTeam.m_GoalScored, matchData.m_AwayTeam.m_GoalScored);
        // The view's score serves as the memory of what was last shown, so it must be compared
        // before it is overwritten below. Going from 0 to 1 bumps that side once, and a repeated
        // call with equal scores bumps nothing.
        if (home != m_View.HomeScore)
            m_View.TriggerGoal(MatchSide.Home);
        if (away != m_View.AwayScore)
            m_View.TriggerGoal(MatchSide.Away);
        (m_View.HomeScore, m_View.AwayScore) = (home, away);
    }

    public void RefreshMatch()
    {
        m_View.SetOvertimeStep(m_MatchCH.GetOvertimeUIState(m_MatchMC.GetOvertimeStep()));
        RefreshMatchTimer();
        RefreshMatchFieldPosition();
    }

    public void RefreshMatchTimer()
    {
        // The match time counts down. With 120 at the start and 30 left, progress is 0.75, and a
        // displayed duration of 90 gives 67.5, cut to minute 67.
        var progress = (matchData.m_InitialMatchTime - matchData.m_CurrentMatchTime) / matchData.m_InitialMatchTime;
        var minute = (int)(progress * m_MatchCH.MatchDurationDisplayed);
        (m_View.Timer, m_View.TimerProgression) = (minute, progress);
        if (matchData.IsOvertime || progress <= MatchHeaderSubView.ClosingStages || minute == m_CurrentTimer)
            return;
        // Remembering the minute limits the tick to one per displayed minute, however often the
        // timer is refreshed.
        m_CurrentTimer = minute;
        m_View.Sounds?.PlaySfx(KeySounds.Match_CountDown_Tic);
    }

    public void RefreshMatchFieldPosition() =>
        m_View.SetMatchProgression(matchData.m_FieldSize, matchData.m_MidfieldPoint);

    public void UpdateMatchSpeed(float speed) => m_View.SetAnimatorSpeed(speed);

    /// <summary>Announces overtime, and then runs the action.</summary>
    public void SetOvertime(Action? action)
    {
        // Stored before the banner starts, because its end calls StartOvertimeKickOff, which reads
        // it. With null, the kick-off text still appears and nothing follows.
        StartKickOff = action;
        m_View.SetOvertime(true, StartOvertimeKickOff);
    }

    public void StartOvertimeKickOff()
    {
        m_View.TriggerOvertimeKickoffText();
        StartKickOff?.Invoke();
    }

    public void StartJaugeBallClearDistance()
    {
        m_View.StartClearBallDistance(matchData.m_CurrentBallPossession);
        // The middle bar takes the colour of the side without the ball, matching the colours given
        // to SetTeamsColor.
        m_View.SetMiddleProgressBarColor(
            matchData.m_CurrentBallPossession == MatchSide.Away ? Home.PrimaryColor : Away.SecondaryColor
        );
    }

    public void RefreshJaugeBallClearDistance(float percentage) =>
        m_View.RefreshBallClearDistance(
            matchData.m_FieldSize,
            matchData.m_MidfieldPoint,
            matchData.m_CurrentPassingSequenceNewPoint,
            percentage,
            matchData.m_CurrentBallPossession
        );

    public void EndJaugeBallClearDistance() => m_View.EndClearBallDistance();

    public void StartTransitionToGsoCutscene() => m_View.MatchState = MatchState.GSO;

    public void EndGsoCutscene() => m_View.MatchState = MatchState.Midfield;
}
