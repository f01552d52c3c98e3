/*
 * Stands between the rules of the match and what is on the screen. PreOpenProcess creates the
 * match data; OnViewReady builds the header, field, footer and tutorial controllers, gives this
 * object to the rules as their flow and starts the match. The rules then call a method for each
 * step, and an event ending in End tells them that it has been shown. The view's frame event
 * drives UpdateTime, where the two counters and the throw-back flags decide how far each frame's
 * time goes. EndOfMatch, or Destroy if the match is broken off, lets go of it all.
 */
namespace Fiveside.Game.Ui.Screens.Match;

/// <summary>The match screen: it shows each step that the rules call, answers when the step is over, and feeds them time.</summary>
public sealed partial class MatchController : BasicBehaviourController<MatchView>, IMatchFlow
{
    /// <summary>
    /// Keeps the constructor's arguments until PreOpenProcess can supply the match config that
    /// MatchData also needs.
    /// </summary>
    private readonly Func<MatchCH, MatchData> m_CreateMatch;
    private MatchManagementMC m_MatchMC = null!;
    /// <summary>
    /// This and the three controllers below are null until OnViewReady, so no flow method may run
    /// before it.
    /// </summary>
    private MatchHeaderSubController m_Header = null!;
    private MatchFieldSubController m_Field = null!;
    private MatchFooterController m_Footer = null!;
    private MatchFtueSubController m_Ftue = null!;

    /// <summary>While above 0, nothing of the match advances.</summary>
    private int m_CutsceneCount;

    /// <summary>While above 0, only the actors move.</summary>
    private int m_HoldMidfieldCount;

    /// <param name="userAddAttribute">Value lent to each of the user's players, for this match only.</param>
    public MatchController(
        ClubSubGSH homeClub,
        ClubSubGSH awayClub,
        MatchSide userSide,
        int level,
        int theme,
        float userAddAttribute
    )
        : this(config => new(homeClub, awayClub, userSide, config, level, theme) { UserAddedValue = userAddAttribute })
    { }

    /// <summary>The scripted match.</summary>
    public MatchController(ClubSubGSH homeClub, ClubSubGSH awayClub, MatchSide userSide, Action? onEndMatch)
        : this(config => new(homeClub, awayClub, userSide, config, level: 0, theme: 1) { IsScriptedMatch = true }) =>
        OnScriptedEndMatch = onEndMatch;

    /// <summary>
    /// Both public constructors end here, and neither creates the match: MatchData stays null until
    /// PreOpenProcess.
    /// </summary>
    private MatchController(Func<MatchCH, MatchData> createMatch)
    {
        (m_CreateMatch, SceneSwitch) = (createMatch, RouteScene.Empty);
        AssociateTransition("Transition_Default", needToWaitLoader: true);
    }

    public MatchData MatchData { get; set; } = null!;

    /// <summary>Run at the end of the scripted match, which hands back to whoever started it.</summary>
    public Action? OnScriptedEndMatch { get; }

    /// <summary>Checks run on every frame in which time flows.</summary>
    public event Action? OnFtueCheckCalls;

    /// <summary>
    /// A count rather than a flag, because freezes can overlap. If a prompt opens during a
    /// cut-scene the count is 2, and ending either one leaves the match stopped.
    /// </summary>
    private bool IsCutscenePending => m_CutsceneCount > 0;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        (m_MatchMC, MatchData) = (Mediators.GetMC<MatchManagementMC>(), m_CreateMatch(Config.GetCH<MatchCH>()));
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        base.OnViewReady();
        StopLooping(KeySounds.Main_Loop);
        PlaySfx(KeySounds.Match_Loop);
        LoadDataSubController(m_Header = new(MatchData), m_View.Header);
        LoadDataSubController(m_Field = new(MatchData), m_View.Field);
        GoTo(m_Footer = new(MatchData));
        LoadDataSubController(m_Ftue = new(), m_View.Ftue);
        m_View.Field.Cutscenes.UserSide = MatchData.UserTeam.m_TeamSide;
        // The flow is handed over after the controllers exist, since its methods use them, and
        // before StartMatch, so that the rules have somewhere to send their steps.
        m_MatchMC.SetupMatchFlow(this);
        m_MatchMC.StartMatch(MatchData);
        Subscribe();
        m_Header.RefreshScore();
        m_Header.RefreshMatch();
        ReportScripted(AnalyticsTP.EventType.ftue_FirstMatchStarted);
    }

    public override void Destroy()
    {
        // The view lasts until the end of the frame, the field does not.
        m_View?.OnRefreshMatchTime -= UpdateTime;
        LeaveCaptureSwitches();
        // Only a match broken off midway is let go of here, as EndOfMatch does it for one played
        // to its end.
        if (IsReady && MatchData.m_State != MatchState.EndMatch)
        {
            LetGoOfMatch();
            StopMatchSounds();
        }
        base.Destroy();
    }

    public void Close() => Close(this);

    public void FreezeTime(bool freezeGame)
    {
        // Each call must be matched by one UnfreezeTime, whatever the argument: the count always
        // rises, and the argument only decides whether the field is frozen too.
        m_CutsceneCount++;
        if (freezeGame)
            m_Field.FreezeGame();
    }

    public void UnfreezeTime(bool unfreezeGame)
    {
        // The count drops on every call, but the field is released only by the call that brings it
        // to 0, and only if that call asks for it. After two freezes, the first unfreeze leaves 1
        // and releases nothing.
        if (--m_CutsceneCount <= 0 && unfreezeGame)
            m_Field.UnFreezeGame();
    }

    public void EndStartMatch()
    {
        m_Header.SetupMatch();
        m_Field.SetupMatch();
        StartTask(StartWhenReady());
    }

    public void Kickoff()
    {
        PlaySfx(KeySounds.Match_Start);
        m_Ftue.RefreshMatchState(MatchState.Midfield);
        m_Field.ResetPlayers();
        m_Header.RefreshMatch();
        m_Field.SetupKickoff();
        // LaunchKickoff is handed on as a continuation where something comes first: the narration
        // in the scripted match, the header's announcement in overtime. Otherwise it runs at once.
        if (MatchData.IsScriptedMatch)
            OnTryLaunchScriptedKickoffNarration?.Invoke(m_Field.LaunchKickoff);
        else if (MatchData.IsOvertime)
            m_Header.SetOvertime(LaunchOvertimeKickoff);
        else
            m_Field.LaunchKickoff();
        // Zero seconds, so the pitch is brought up to date now, without match time passing.
        m_Field.RefreshMatch(0);
        m_Field.RefreshActors(0);
        ReportScripted(AnalyticsTP.EventType.ftue_ScriptedMatchKickoff);
    }

    public void StartMidfield()
    {
        m_Field.StartMidfield();
        // During a keeper's throw this waits for Resume; otherwise it runs at once. The rules
        // therefore do not go on with midfield play while the pitch is still scrolling.
        AnswerOnceInPlay(() =>
        {
            m_Footer.UpdateMidfield();
            OnStartMidFieldEnd?.Invoke();
        });
    }

    /// <summary>While held, only the actors move.</summary>
    public void HoldTime() => m_HoldMidfieldCount++;

    /// <summary>
    /// Must pair with HoldTime. Holds are counted, so time flows again only when the last one is
    /// given back.
    /// </summary>
    public void UnholdTime() => m_HoldMidfieldCount--;

    /// <summary>A skill with no cut-scene, shown on the pitch only.</summary>
    public void TriggerDisplayedSkill(MatchPlayerData player, SkillSubGSH skill) =>
        m_Field.StartSkillNoCutscene(player, skill);

    public void WaitForNextAction(float time)
    {
        // Time is fed on every frame, asked for or not.
    }

    public void StartTackle(MatchPlayerData player, float feedbackDuration) =>
        m_Field.LaunchNewTackler(player, feedbackDuration);

    public void TackleResolution(MatchPlayerData player, TackleResult result)
    {
        // A tackler whose own side now has the ball has nobody left to tackle, so his run is
        // aborted and the result is not shown.
        if (player.m_TeamSide == MatchData.m_CurrentBallPossession)
            m_Field.AbortTackle(player);
        else
            m_Field.ComputeTackle(player, result, FreezeTime, UnfreezeTime);
    }

    public void RemoveAttackingPlayer(
        MatchPlayerData player,
        TackleResult result,
        BowlingOutcomeParams? bowlingOutcomeParams
    ) => m_Field.RemoveAttackingPlayer(player, result, bowlingOutcomeParams);

    public void RevertMidfieldAttackingTeam()
    {
        m_Field.SetMatchSide();
        m_Ftue.RefreshMatchState(MatchState.Midfield);
        // The run belonged to the side that has just lost the ball. The flag must go down with it,
        // or the next chance would start with a stale one.
        if (m_MidfieldGSOTransitionInProgress)
        {
            m_Field.AbortGSOTransition();
            m_MidfieldGSOTransitionInProgress = false;
        }
        // After a goal or a save the cards rest until play resumes.
        if (!m_ThrowBackPending && !m_IsGoalBeingCredited)
            m_Footer.UpdateMidfield();
    }

    public void StartNewAlly()
    {
        m_Field.StartNewAlly();
        m_Field.SetMidfieldPosition(false, false);
        AnswerOnceInPlay(() => OnStartNewAllyEnd?.Invoke());
    }

    public void ClearTacklers() => m_Field.CleanTacklesInProgress(m_PassingSequenceThrowBackPending);

    public void TimesUp()
    {
        PlaySfx(KeySounds.Match_Overtime_AutobattleEnd);
        StopLooping(KeySounds.Match_Loop);
        // Held until the banner has swept past; the callback below gives this freeze back.
        FreezeTime(true);
        m_Field.EndGame();
        m_Field.StopScrollField();
        m_Footer.EndGame();
        m_View.TimesUp(() =>
        {
            PlaySfx(KeySounds.Match_Overtime_Crowd);
            m_Field.ClearEndGame();
            // Time is released before the rules are answered, so their next step does not start
            // under this freeze.
            UnfreezeTime(true);
            OnTimesUpEnd?.Invoke();
        });
    }

    public void EndOfMatch()
    {
        PlaySfx(KeySounds.Match_Whistle_x3);
        m_Field.EndGame();
        LetGoOfMatch();
        // Overtime has already had its say, so it goes straight on. Otherwise the view plays its
        // closing banner, whose end raises OnOpenPostMatchNeeded and so reaches GoToPostMatch.
        if (MatchData.IsOvertime)
            GoToPostMatch();
        else
            m_View.EndGame();
    }

    private static void PlaySfx(string sound) => SoundManagerView.Instance?.PlaySfx(sound);

    private static void StopLooping(string sound) => SoundManagerView.Instance?.StopLooping(sound, immediate: false);

    private static void StopMatchSounds()
    {
        StopLooping(KeySounds.Match_Loop);
        StopLooping(KeySounds.Match_Overtime_Crowd);
    }

    private void Subscribe()
    {
        m_View.OnRefreshMatchTime += UpdateTime;
        m_View.OnOpenPostMatchNeeded += GoToPostMatch;
        MatchData.OnMatchSpeedUpdated += UpdateMatchSpeed;
        m_Field.OnGSOReady += GSOReady;
        m_Field.OnComputeGoalEnd += ComputeGoalEnd;
        // Asked once per match. The check is added to the frame only if the lesson is due; once
        // given, it stays subscribed but returns early.
        m_IsPlayerSkillFtueDue = m_MatchMC.IsInPlayerSkillFtueMode();
        if (m_IsPlayerSkillFtueDue)
            OnFtueCheckCalls += TryCallPlayerSkillFtueCutscene;
        FollowCaptureSwitches();
    }

    private IEnumerator StartWhenReady()
    {
        // The rules hear that the match has started only when all four controllers are ready,
        // since the kick-off uses them straight away.
        yield return Wait.Until(() => m_Field.IsReady && m_Header.IsReady && m_Footer.IsReady && m_Ftue.IsReady);
        Log.Info("<color=yellow>></color> Match ready");
        OnStartMatchEnd?.Invoke();
    }

    /// <summary>
    /// Time passes through a series of gates. A freeze stops everything; a throw lets through only
    /// the tutorial and the actors; a hold also stops the rules' clock, the header and the field's
    /// match refresh.
    /// </summary>
    private void UpdateTime(float frameSeconds)
    {
        // A frame of 0.02 s at speed 2 counts as 0.04 s. While a tackle is about to be computed
        // the slow factor applies as well, so a factor of 0.5 would bring it back to 0.02 s.
        var time = frameSeconds * MatchData.MatchSpeed * (m_Field.IsTackleWillCompute ? m_Field.TackleSlowFactor : 1);
        if (MatchData.m_State is MatchState.NotStarted or MatchState.EndMatch || IsCutscenePending)
            return;
        m_Ftue.ConsumeTime(time);
        OnFtueCheckCalls?.Invoke();
        // Checked again because the checks just run can open a lesson, which freezes the match.
        if (!IsCutscenePending)
            m_Field.RefreshActors(time);
        // A prompt or an arrival may just have frozen the match, and counts on finding it as it left it.
        if (IsCutscenePending || m_ThrowBackPending || m_PassingSequenceThrowBackPending)
            return;
        if (MatchData.m_State == MatchState.GSO && m_MidfieldGSOTransitionInProgress)
            m_Field.CheckIfGoalIsLaunched();
        else if (MatchData.m_State == MatchState.Midfield && m_HoldMidfieldCount < 1)
        {
            OnWaitForNextActionEnd?.Invoke(time);
            m_Field.RefreshMidfieldSpeed();
        }
        // Read again rather than joined to the test above, because the rules may have taken a hold
        // while they were being fed time.
        if (m_HoldMidfieldCount >= 1)
            return;
        m_Header.RefreshMatch();
        m_Field.RefreshMatch(time);
    }

    private void UpdateMatchSpeed(int speed)
    {
        m_Field.UpdateMatchSpeed(speed);
        m_Header.UpdateMatchSpeed(speed);
        m_Footer.UpdateMatchSpeed(speed);
    }

    /// <summary>A duration given for speed 1, at the speed of the moment.</summary>
    private float AtMatchSpeed(float seconds) => seconds / MatchData.MatchSpeed;

    private void LaunchOvertimeKickoff()
    {
        m_Field.SetOvertime();
        m_Field.LaunchKickoff();
    }

    /// <summary>
    /// The footer was opened with GoTo as a controller of its own, so it has to be closed here
    /// explicitly.
    /// </summary>
    private void LetGoOfMatch()
    {
        StopTask(m_PassingOpportunity);
        Close(m_Footer);
        m_MatchMC.RemoveListenerToCurrentMatch();
    }

    private void GoToPostMatch()
    {
        // The callback decides, not IsScriptedMatch: a scripted match created without one also
        // goes to the post-match screen.
        if (OnScriptedEndMatch is null)
        {
            GoTo(new PostmatchController(MatchData, Close));
            return;
        }
        StopMatchSounds();
        OnScriptedEndMatch();
        ReportScripted(AnalyticsTP.EventType.ftue_FirstMatchFinished);
    }

    private void ReportScripted(AnalyticsTP.EventType milestone)
    {
        if (MatchData.IsScriptedMatch)
            Services.Get<AnalyticsTP>().SimpleEventWithTimePlayedOnlyOnce(milestone);
    }
}
