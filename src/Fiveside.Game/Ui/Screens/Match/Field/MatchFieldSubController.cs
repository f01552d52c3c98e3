/*
 * Turns the match data into movement on the pitch: it places and animates the players and the
 * ball, scrolls the field and raises callbacks when a step has played out. PreOpenProcess and
 * OnViewReady must have run before SetupMatch parks everybody; after that RefreshActors and
 * RefreshMatch advance the show by slices of match time. Who attacks, who carries the ball and who
 * tackles is read afresh from the match data, while the scroll position and speed are kept here.
 * Delayed steps go through After and AtMatchSpeed, so that they keep pace with the match speed.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerBallAnimations;

namespace Fiveside.Game.Ui.Screens.Match.Field;

/// <summary>Plays each step of the match on the pitch, and tells the rules when it has been seen.</summary>
public sealed partial class MatchFieldSubController(MatchData matchData) : SubController<MatchFieldSubView>
{
    private readonly MatchData m_MatchData = matchData;
    private readonly MatchKits m_Kits = new(matchData);
    /// <summary>
    /// Both are filled in PreOpenProcess and are null until then.
    /// </summary>
    private MatchCH m_MatchConfig = null!;
    private MatchManagementMC m_MatchMC = null!;
    /// <summary>
    /// Moves up or down with the attack direction, so the sign of a change tells which way the play
    /// goes.
    /// </summary>
    private float m_FieldVirtualPosition;

    /// <summary>Field units scrolled in a second of match time.</summary>
    private float m_Speed;
    /// <summary>
    /// True between EndGame and ClearEndGame; delayed steps check it so as not to move players
    /// after the whistle.
    /// </summary>
    private bool m_IsEndGame;

    public Action? OnKickOffEnd { get; set; }
    public Action<Action>? OnTryLaunchScriptedKickoffNarration { get; set; }
    public Action<Action>? OnTryLaunchScriptedConclusionGoalNarration { get; set; }
    public Func<bool>? OnTryLaunchScriptedEndGsoNarration { get; set; }
    public MatchCutsceneFlowSubController m_MatchCutsceneFlow { get; private set; } = null!;

    private BallField Ball => m_View.Ball;
    private MatchSide Attackers => m_MatchData.m_CurrentBallPossession;
    private MatchSide Defenders => m_MatchData.DefendingTeam.m_TeamSide;
    private List<MatchPlayerData> Group => m_MatchData.m_AttackingGroup;
    /// <summary>
    /// Looked up on each read, so it changes with the ball. Code that waits should keep the actor
    /// in a local if it must finish with the same player.
    /// </summary>
    private MatchPlayerField Carrier => ActorOf(m_MatchData.BallCarrier);
    private MatchPlayerField Keeper => ActorOf(m_MatchData.DefendingTeam.m_Goal);

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        (m_MatchConfig, m_MatchMC) = (Config.GetCH<MatchCH>(), Mediators.GetMC<MatchManagementMC>());
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        m_View.InitializeView(m_MatchData.Theme);
        // Only the bot team's midfield players get a ready sign here.
        foreach (var player in m_MatchData.BotTeam.m_MidfieldPlayers)
            LoadDataViewSubController(
                m_SkillReadySignControllers[player] = new(player),
                m_View.SkillReadySignContainer
            );
        m_View.Cutscenes.Kits = m_Kits;
        m_MatchCutsceneFlow = new(m_MatchData.Theme, EndCutsceneFlow, m_Kits);
        LoadDataSubController(m_MatchCutsceneFlow, m_View.MatchCutsceneFlow);
        m_View.OnPassingOpportunityClicked.AddListener(TriggerPassingSequence);
        base.OnViewReady();
    }

    public override void Destroy()
    {
        // The view may be null if this is destroyed before it has one; the listener added in
        // OnViewReady is removed only when there is a view.
        m_View?.OnPassingOpportunityClicked.RemoveListener(TriggerPassingSequence);
        base.Destroy();
    }

    public void SetupMatch()
    {
        foreach (var player in m_MatchData.Players)
        {
            ActorOf(player).Initialization(player);
            if (m_Kits.WearsOtherJersey(player.m_PlayerData))
                ActorOf(player).WearOtherJersey();
            ActorOf(player).SetRollingBowlingParams(m_View.AngularSpeed, m_View.CurveCenterDistanceFactor);
            SendToStockAtOnce(player);
        }
        Ball.InitializeBall();
    }

    public void ResetPlayers()
    {
        // Slow motion and the reception task are stopped before the players are parked, so neither
        // carries on into the new situation.
        EndSlowMotion();
        StopTask(m_Reception);
        foreach (var player in m_MatchData.Players)
            SendToStockAtOnce(player);
    }

    /// <param name="time">Match time, like that of every refresh.</param>
    public void RefreshActors(float time)
    {
        // The players move before the ball, because the ball is given a tackler's foot position,
        // which has to be this refresh's and not the last one's.
        RefreshTeam(m_View.AwayPlayers, time);
        RefreshTeam(m_View.HomePlayers, time);
        // With several tacklers on the list, only the first one's foot counts for the ball; with
        // none, the override is switched off.
        if (m_MatchData.m_TacklingPlayers is [var first, ..])
            Ball.SetupTacklersOverride(true, ActorOf(first).TackleFootPosition);
        else
            Ball.SetupTacklersOverride(false, Vector2.Zero);
        Ball.RefreshPosition(time);
    }

    public void RefreshMatch(float time)
    {
        m_View.SetOvertimeStep(m_MatchConfig.GetOvertimeUIState(m_MatchMC.GetOvertimeStep()));
        // A boost factor of 2, a speed of 1.5 and a time of 0.02 give a step of 0.06. The step is
        // cut to the room left before the goal, then signed by the attack direction.
        var step = m_TackleSuccessSpeedFactor * m_Speed * time;
        m_FieldVirtualPosition += m_MatchData.AttackDirection * MathF.Min(step, RoomBeforeGoal());
        RefreshMatchFieldPosition();
        RefreshSkillReadyStates(m_MatchData.m_HomeTeam);
        RefreshSkillReadyStates(m_MatchData.m_AwayTeam);
        if (m_MatchData.m_State == MatchState.GSO && m_GoalIsLaunched)
            RefreshMatchPlayersGSO(immediate: false);
    }

    public void RefreshMatchFieldPosition() => RefreshMatchFieldPosition(m_MatchData.m_MidfieldPoint);

    /// <summary>
    /// Lets a caller place the centre at another distance than the midfield point; the goal is
    /// displayed only once it is launched.
    /// </summary>
    public void RefreshMatchFieldPosition(float forceDistanceFromCenter) =>
        m_View.FieldScroll.RefreshPosition(m_FieldVirtualPosition, -forceDistanceFromCenter, m_GoalIsLaunched);

    public void ResetFieldPosition(float position)
    {
        // The centre override is dropped along with the old position. The field itself is not
        // redrawn until the next RefreshMatchFieldPosition.
        m_View.FieldScroll.ClearFieldCenterPositionOverride(force: true);
        m_FieldVirtualPosition = position;
    }

    /// <summary>
    /// The speed is kept, not read on every refresh, so this must be called again when the team's
    /// speed changes or after StopScrollField. The ball and the group's running animation get the
    /// same value, to match the ground.
    /// </summary>
    public void RefreshMidfieldSpeed()
    {
        m_Speed = m_MatchMC.GetTeamMovementSpeedFactor();
        Ball.SetBallFieldSpeed(m_Speed);
        foreach (var player in Group)
            ActorOf(player).SetAnimationRunSpeed(m_Speed);
    }

    /// <summary>
    /// Hands the speed to whatever animates. Waits made by AtMatchSpeed take theirs from the match
    /// data instead, and one already started keeps its length.
    /// </summary>
    public void UpdateMatchSpeed(int speed)
    {
        m_View.MatchFieldInterface.SetGameSpeed(speed);
        Ball.SetGameSpeed(speed);
        foreach (var actor in m_View.Players)
            actor.SetGameSpeed(speed);
        m_View.SetAnimatorSpeed(speed);
        m_View.Cutscenes.SetAnimatorSpeed(speed);
    }

    public void SetOvertime() => m_View.IsOvertime = true;

    public void StopScrollField() => m_Speed = 0;

    public void EndGame()
    {
        m_IsEndGame = true;
        EndSlowMotion();
        // The players first: a dodge that is cut short sets the ball rolling again.
        foreach (var player in m_MatchData.Players)
        {
            StopPlayer(player);
            ActorOf(player).IsEndGame = true;
        }
        m_View.Cutscenes.IsEndGame = m_View.MatchFieldInterface.IsEndGame = true;
        Ball.SetBallSpineAnimation(Ball_NotRoll, loop: false);
        // Its own position as target keeps the ball from travelling on towards an earlier one.
        Ball.SetTarget(Ball.m_Position);
    }

    public void ClearEndGame()
    {
        m_IsEndGame = false;
        foreach (var player in m_MatchData.Players)
            ActorOf(player).IsEndGame = false;
        m_View.Cutscenes.IsEndGame = m_View.MatchFieldInterface.IsEndGame = false;
    }

    public void StopPlayer(MatchPlayerData player)
    {
        // Idling leaves a player where he stands, so one who is being bowled over is parked first;
        // otherwise he would stop in the middle of his roll.
        if (ActorOf(player).m_IsBowling)
            SendToStockAtOnce(player);
        m_View.SetPlayerToIdle(player.m_TeamSide, player.Position);
    }

    public void SetPlayerAnimation(MatchPlayerData player, string animation, bool loop) =>
        ActorOf(player).SetAnimation(animation, loop);

    public void ClearTrack(MatchPlayerData player, string animation) => ActorOf(player).ClearTrack(animation);

    private static void Play(string sound) => SoundManagerView.Instance?.PlaySfx(sound);

    /// <summary>
    /// Found by side and position, not by identity: two players' data with the same side and
    /// position share one actor.
    /// </summary>
    private MatchPlayerField ActorOf(MatchPlayerData player) => m_View.GetPlayerView(player);

    private void SendToStockAtOnce(MatchPlayerData player) =>
        m_View.SetPlayerToStockPosition(player, immediate: true, revert: false);

    /// <summary>
    /// Turns match seconds into a real wait: 0.12 at match speed 2 waits 0.06. The speed must be
    /// above zero.
    /// </summary>
    private Wait AtMatchSpeed(float seconds) => Wait.Seconds(seconds / m_MatchData.MatchSpeed);

    /// <summary>
    /// The returned routine can be stopped before the wait is over, and then the action does not
    /// run.
    /// </summary>
    private Routine After(Wait wait, Action action)
    {
        return StartTask(Steps());

        IEnumerator Steps()
        {
            yield return wait;
            action();
        }
    }

    private void RefreshTeam(IReadOnlyList<MatchPlayerField> actors, float time)
    {
        for (var i = 0; i < actors.Count; i++)
        {
            actors[i].RefreshPosition(time);
            // The shooter check comes first, so the carrier is not asked for when there is none.
            // The ring is written on every refresh, null included, and so follows the ball from
            // player to player.
            var hasBall = m_MatchData.HasAvailableShooter && actors[i].m_Data == m_MatchData.BallCarrier;
            actors[i].CarrierRing =
                !hasBall ? null
                : m_MatchData.AttackingTeam.m_IsUser ? Palette.Lemon
                : Palette.Red;
        }
    }

    /// <summary>Parks everybody for a dash across the field; those in view go by with the ground instead of vanishing.</summary>
    private void LeavePlayersBehind()
    {
        // The list is built before the reset on purpose: a lazy query would run afterwards and see
        // everybody already in stock.
        var inView = m_View.Players.Where(m_View.IsOnScreen).Select(actor => (actor, actor.m_Position)).ToList();
        ResetPlayers();
        foreach (var (actor, place) in inView)
            actor.LeaveBehindAt(place);
    }

    private void DashField(float distance)
    {
        m_FieldVirtualPosition += distance;
        // The actors shift against the scroll, so those left behind stay with their patch of
        // ground.
        foreach (var actor in m_View.Players)
            actor.RideGround(-distance * Pitch.FieldUnit);
    }
}
