/*
 * Plays a match from a list of timed actions instead of drawing it. OverrideStartScriptedMatch
 * lays out the opening, then OverrideTickScriptedMatch advances the script's time and derives the
 * clock, the home gauges and the ball's place from it. The list is used in two ways:
 * m_NextScriptedAction walks through it and fires what has come due, while LastDue and Required
 * look back through it when a player or a result must be decided. Both need the list to be in
 * order of time. Times are compared exactly where a chance is paired with its cutscene, so the two
 * must carry the same value.
 */
namespace Fiveside.Game.Match;

// The first match, in which a script decides everything that is otherwise drawn. An action is due once its time has come.
public sealed partial class MatchManagementMC
{
    // A double adds frames up exactly, so no key point, such as a goal, can fall between two of them.
    private double m_ScriptedTimePassed;
    /// <summary>
    /// Set by a RunSpeed action and kept until the next one; 1 at the start.
    /// </summary>
    private float m_ScriptedSpeedField = 1;
    /// <summary>
    /// Index of the first action not yet fired. It only moves forward between resets, so an action
    /// listed behind a later one waits for that one.
    /// </summary>
    private int m_NextScriptedAction;
    /// <summary>
    /// A grant for one passing sequence: TriggerPassingOppFreeze gives it and
    /// TakeScriptedPassPermission uses it up.
    /// </summary>
    private bool m_ScriptedPermissionPassingFlow;

    // Words that stop the match are on screen: a whistle that comes due meanwhile waits for them to be read.
    private bool m_ScriptedNarrationShown;

    // The clock is read off the script's own time, so that it shows full time when the script's whistle is due.
    private float m_ScriptedClockStart;

    private ScriptableMatchCH Script => Config.GetCH<ScriptableMatchCH>();
    private List<MatchActionSubCH> Actions => Script.m_ScriptableMatchActionHandlers;
    private MatchActionSubCH ScriptedPass => Required(ActionType.TriggerPassingOpportunity);
    /// <summary>
    /// The ball can reach the goal before the chance's own time, and then no chance is due yet; the
    /// first one in the list is used instead. A script without any GSOResolution makes First throw.
    /// </summary>
    private MatchActionSubCH ScriptedChance =>
        LastDue(ActionType.GSOResolution) ?? Actions.First(action => action.Type == ActionType.GSOResolution);

    public void GenerateScriptedMatch(Action? onEndMatch)
    {
        var levels = Mediators.GetMC<LDProgressionManagementMC>();
        GoTo(
            new MatchController(
                levels.GenerateClub(Script.m_ClubHandlers[0]),
                levels.GenerateClub(Script.m_ClubHandlers[1]),
                MatchSide.Home,
                onEndMatch
            )
        );
    }

    /// <summary>
    /// Looks in the team the action names, whereas Attacker ignores that team and takes whichever
    /// side is attacking.
    /// </summary>
    public MatchPlayerData GetPlayerFromScriptableAction(MatchActionSubCH action) =>
        m_MatchData.GetTeam(action.Team).PlayerAt(action.PlayerPosition);

    /// <summary>A curve through key points. One that came due in the last step is hit exactly, so no peak is missed.</summary>
    internal static float Follow(IEnumerable<MatchActionSubCH> keys, double time, float step)
    {
        // The last key point left behind. Keys must come in ascending time, since the first one
        // not yet reached ends the search.
        MatchActionSubCH? passed = null;
        foreach (var key in keys)
        {
            // Before the first key its value is held; between two keys the value is interpolated.
            // With 20 at 10 s and 60 at 20 s, time 15 gives 40.
            if (key.Time >= time)
                return passed is null
                    ? key.SpecificValue
                    : Maths.Lerp(
                        passed.SpecificValue,
                        key.SpecificValue,
                        Maths.InverseLerp(passed.Time, key.Time, (float)time)
                    );
            // With a key at 10 s, a step of 0.05 and time 10.02, the previous tick was at 9.97, so
            // the key was crossed just now and its own value is returned instead of a point
            // slightly beyond it.
            if (key.Time > time - step)
                return key.SpecificValue;
            passed = key;
        }
        // Past the last key its value is held; with no keys at all the result is 0.
        return passed?.SpecificValue ?? 0;
    }

    /// <summary>
    /// The script stores positions as floats, which are cut to whole numbers before they become a
    /// PlayerPosition. The order of the list is kept, and it matters because the first player of an
    /// attacking group is the carrier.
    /// </summary>
    private static List<MatchPlayerData> PlayersAt(MatchTeamData team, IEnumerable<float> positions) =>
        [.. positions.Select(position => team.PlayerAt((PlayerPosition)(int)position))];

    /// <summary>
    /// An action due at this very instant counts. FindLast goes by place in the list, which is the
    /// latest action only while the list is in order of time.
    /// </summary>
    private MatchActionSubCH? LastDue(ActionType type) =>
        Actions.FindLast(action => action.Type == type && action.Time <= m_ScriptedTimePassed);

    /// <summary>
    /// For decisions that cannot be made without the script: it throws with the kind and the time
    /// instead of letting a null travel on.
    /// </summary>
    private MatchActionSubCH Required(ActionType type) =>
        LastDue(type) ?? throw new InvalidOperationException($"The script has no {type} by {m_ScriptedTimePassed} s.");

    /// <summary>The script's action at that place in its list, or none past its end.</summary>
    public MatchActionSubCH? GetNextScriptableMatchAction(int index) => Actions.ElementAtOrDefault(index);

    /// <summary>The script's first action of that kind at exactly that time, or none.</summary>
    public MatchActionSubCH? GetNextScriptableMatchAction(ActionType type, float? time) =>
        Actions.Find(action => action.Type == type && action.Time == time);

    /// <summary>
    /// Speed returns to 1, not 0. The clock start is left alone because OverrideStartScriptedMatch
    /// sets it again.
    /// </summary>
    private void ResetScript() =>
        (
            m_ScriptedTimePassed,
            m_NextScriptedAction,
            m_ScriptedSpeedField,
            m_ScriptedPermissionPassingFlow,
            m_ScriptedNarrationShown
        ) = (0, 0, 1, false, false);

    private void OverrideStartScriptedMatch()
    {
        var match = m_MatchData;
        (match.m_HomeTeam.m_GoalScored, match.m_AwayTeam.m_GoalScored) = (
            Script.HomeInitialScore,
            Script.AwayInitialScore
        );
        // Passed on as it stands, unlike the key points of the ball's curve, which are percentages
        // and go through GetFieldPositionFromScriptedActionValue.
        match.SetMidfieldPoint(Script.FieldInitialPosition);
        match.m_CurrentBallPossession = Script.InitialPossession;
        // InitialCooldown counts in displayed time and is converted to the match's own time. With
        // 90 displayed for a length of 180, a value of 30 takes off 60.
        match.m_CurrentMatchTime -=
            Script.InitialCooldown * match.m_InitialMatchTime / m_MatchConfig.MatchDurationDisplayed;
        // Has to follow the subtraction above: each tick computes the clock from this value, so an
        // earlier reading would undo the subtraction at once.
        m_ScriptedClockStart = match.m_CurrentMatchTime;
        match.m_TackleCooldown = m_MatchConfig.NewTackleFeedbackTimer;
        // One cutscene action anywhere in the script sets this for the whole match, and StartGSO
        // then takes the cutscene path for each chance.
        match.IsScriptedMatchCutscene = Actions.Exists(action => action.Type == ActionType.GsoCutsceneFlow);
        m_CurrentMatch.OnTryLaunchScriptedKickoffNarration += TryLaunchScriptedKickoffNarration;
        m_CurrentMatch.OnTryLaunchScriptedConclusionGoalNarration += TryLaunchScriptedConclusionGoalNarration;
        m_CurrentMatch.OnTryLaunchScriptedEndGsoNarration += TryLaunchScriptedEndGsoNarration;
    }

    /// <summary>False for a script that opens with an ordinary kick-off.</summary>
    private bool TryStartInFrontOfGoal()
    {
        // Only a chance at exactly 0 counts; one at 0.1 s still leaves the ordinary kick-off in
        // place.
        if (GetNextScriptableMatchAction(ActionType.GSOResolution, 0) is not { } chance)
            return false;
        (m_MatchData.m_CurrentBallPossession, m_MatchData.m_State) = (chance.Team, MatchState.GSO);
        // Possession is set first, because the attacked goal and the attacking team depend on who
        // has the ball.
        m_MatchData.SetMidfieldPoint(m_MatchData.AttackedGoalPoint);
        if (GetNextScriptableMatchAction(ActionType.GsoCutsceneFlow, 0) is null)
            StartMatchwithGso();
        else
            StartMatchWithGsoCutscene(chance);
        return true;
    }

    private void StartMatchwithGso()
    {
        SetAttackingGroup(
            PlayersAt(m_MatchData.AttackingTeam, Script.InitialGsoPlayers.Select(position => (float)position))
        );
        m_CurrentMatch.StartForcedGso();
    }

    private void StartMatchWithGsoCutscene(MatchActionSubCH chance)
    {
        // With a cutscene, the chance's list holds the attackers' positions. Without one, the same
        // list holds a result for each shooter, as GetScriptedGSOResult reads it, and the players
        // come from InitialGsoPlayers.
        SetAttackingGroup(PlayersAt(m_MatchData.AttackingTeam, chance.SpecificListValues));
        StartGSOScriptedCutscene(forced: true);
    }

    /// <summary>
    /// Time moves first, since the clock, the curves and the due actions are all read from it. When
    /// the ball reaches the goal no action is fired in that tick; the index has not moved, so those
    /// actions stay due for a later one.
    /// </summary>
    private void OverrideTickScriptedMatch(float time)
    {
        m_ScriptedTimePassed += time;
        // Computed afresh from the start value instead of being reduced each frame, so float
        // rounding does not pile up.
        m_MatchData.m_CurrentMatchTime = m_ScriptedClockStart - (float)m_ScriptedTimePassed;
        GenerateScriptedMatchMana(time);
        m_MatchData.ConsumeSkillEffectDuration(time);
        if (ComputeNewScriptedFieldPosition(time))
            ComputeNextScriptedMatchAction();
    }

    /// <summary>Moves the ball along the script. False when it reached the goal, which starts the chance.</summary>
    public bool ComputeNewScriptedFieldPosition(float time)
    {
        m_MatchData.SetMidfieldPoint(GetScriptableFieldPosition(time));
        if (!m_MatchData.IsMidfieldDone())
            return true;
        StartGSO();
        return false;
    }

    private float GetScriptableFieldPosition(float step)
    {
        var percentOfHalf = Follow(
            Actions.Where(action => action.Type == ActionType.FieldJaugePosition),
            m_ScriptedTimePassed,
            step
        );
        return GetFieldPositionFromScriptedActionValue(percentOfHalf);
    }

    /// <summary>
    /// 100 gives the away goal point, 50 half of it, and a negative percentage lies on the other
    /// side of 0.
    /// </summary>
    private float GetFieldPositionFromScriptedActionValue(float percentOfHalf) =>
        percentOfHalf / Percent * m_MatchData.m_AwayGoalPoint;

    // Only the home side's gauges are scripted, and they only ever rise.
    private void GenerateScriptedMatchMana(float step)
    {
        foreach (var player in m_MatchData.m_HomeTeam.m_MidfieldPlayers)
        {
            foreach (var isAttacking in (ReadOnlySpan<bool>)[true, false])
            {
                // With a maximum of 200 and the curve at 50 percent the target is 100: a gauge at
                // 80 gets 20, one at 120 gets nothing. A gauge emptied by a launch is filled up to
                // the curve again on the next tick, so the curve must drop for it to stay empty.
                var lacking = GetScriptableMana(player, isAttacking, step) - player.GetMana(isAttacking);
                if (lacking > 0)
                    player.ForceAddMana(lacking, isAttacking);
            }
        }
    }

    private float GetScriptableMana(MatchPlayerData player, bool isAttacking, float step)
    {
        var type = isAttacking ? ActionType.ManaPointAttack : ActionType.ManaPointDefense;
        // A player without key points of this kind gets 0 from Follow, and so is not topped up.
        var percent = Follow(
            Actions.Where(action =>
                action.Type == type && action.Team == player.m_TeamSide && action.PlayerPosition == player.Position
            ),
            m_ScriptedTimePassed,
            step
        );
        // A full key point overfills, so that rounding cannot leave the gauge a hair short.
        return player.GetMaxMana(isAttacking) * (percent >= Percent ? 2 : percent / Percent);
    }

    private void ComputeNextScriptedMatchAction()
    {
        // Several actions can come due within one frame, and they fire in list order. The state is
        // tested again on each turn because an action may have ended the match.
        while (
            m_MatchData.m_State != MatchState.EndMatch
            && GetNextScriptableMatchAction(m_NextScriptedAction) is { } action
            && action.Time <= m_ScriptedTimePassed
        )
        {
            // Moved on before the action runs, because a narration action pushes the index further
            // itself.
            m_NextScriptedAction++;
            ExecuteScriptedAction(action);
        }
    }

    // The other kinds do nothing when their time comes: they are looked up when something needs deciding.
    private void ExecuteScriptedAction(MatchActionSubCH action)
    {
        switch (action.Type)
        {
            case ActionType.TriggerSkillFreeze:
                m_CurrentMatch.TriggerScriptedFreezeSkill(action);
                break;
            case ActionType.TriggerSkill:
                m_CurrentMatch.OnLaunchSkill?.Invoke(GetPlayerFromScriptableAction(action));
                break;
            case ActionType.TriggerNewAlly:
                // Nobody is named here. ChooseScriptedPlayerForNewAlly finds him through LastDue,
                // which by now returns this kind of action.
                StartAllyJoin(null, null);
                break;
            case ActionType.TriggerTackle:
                // StartTackle is called without a length and so takes it from the cooldown;
                // setting it here gives the tackler a full run.
                m_MatchData.m_TackleCooldown = m_MatchConfig.NewTackleFeedbackTimer;
                StartTackle();
                break;
            case ActionType.RunSpeed:
                m_ScriptedSpeedField = action.SpecificValue;
                break;
            case ActionType.ForceEndOfMatch:
                // The index has already moved past the whistle, so it does not fire a second time
                // from the list.
                if (!m_ScriptedNarrationShown)
                    EndOfMatch();
                break;
            case ActionType.TriggerNarration:
                // Narration of one moment is started as a whole, so the rest of its group is
                // skipped. The loop has already stepped over this action, hence the minus one: a
                // group of 3 moves the index by 2 more. The group must therefore stand together in
                // the list.
                m_NextScriptedAction += GetLastNarrationActions(action.Time).Count - 1;
                TriggerNarrationAction(action, null);
                break;
            case ActionType.TriggerPassingOppFreeze:
                // Granted before the sequence is launched, so that the permission is there as soon
                // as it is asked for.
                m_ScriptedPermissionPassingFlow = true;
                m_CurrentMatch.TriggerScriptedFreezePassingSequence(action);
                break;
            case ActionType.TriggerPassingOpportunity:
                TriggerPassingOpportunity(m_MatchData.GetTeam(action.Team));
                break;
        }
    }

    private bool TakeScriptedPassPermission()
    {
        // Read and cleared in one go: a second call returns false until another grant is made.
        var permitted = m_ScriptedPermissionPassingFlow;
        m_ScriptedPermissionPassingFlow = false;
        return permitted;
    }

    /// <summary>
    /// Both kick-off actions must already be due, or Required throws.
    /// </summary>
    private void ChooseScriptedPlayerForKickOff() =>
        SetupGroupForKickoff(
            (int)Required(ActionType.KickoffPlayer1).PlayerPosition,
            (int)Required(ActionType.KickoffPlayer2).PlayerPosition
        );

    private MatchPlayerData Attacker(MatchActionSubCH action) =>
        m_MatchData.AttackingTeam.PlayerAt(action.PlayerPosition);

    private MatchPlayerData? ChooseScriptedPlayerForNewAlly()
    {
        // Null means that the script names nobody, either because the match is not scripted or
        // because no such action has come due.
        if (!m_MatchData.IsScriptedMatch || LastDue(ActionType.TriggerNewAlly) is not { } action)
            return null;
        var ally = Attacker(action);
        Trace($" last action ? {action.Type} {action.Time} {action.Team} {action.PlayerPosition}");
        Trace($" new ally chosen: {ally.m_TeamSide} {ally.Position}");
        return ally;
    }

    /// <summary>
    /// The index counts the allies summoned by one skill, so the list of the latest SkillOutcome
    /// needs at least as many positions as the skill brings in.
    /// </summary>
    private void StartScriptedSkillAllyJoin(SkillEffect effect, int index) =>
        StartAllyJoin(
            effect,
            PlayersAt(m_MatchData.AttackingTeam, Required(ActionType.SkillOutcome).SpecificListValues)[index]
        );

    private MatchPlayerData ChooseScriptedPlayerForTackle() =>
        m_MatchData.DefendingTeam.PlayerAt(Required(ActionType.TriggerTackle).PlayerPosition);

    private TackleResult GetScriptedTackleResult(MatchPlayerData tackler)
    {
        // A tackle made by a skill has its result in a SkillOutcome action, an ordinary one in the
        // action that set it off.
        var type = tackler.GetActiveEffect(EffectType.Tackle) is null
            ? ActionType.TriggerTackle
            : ActionType.SkillOutcome;
        // The result is asked for when the run is over, so the script is searched around the
        // moment the run began. At 32 s with a run of 2 s, an entry at 30 is chosen over one at
        // 33. The script must hold at least one entry of that kind for this position.
        var setOffAt = m_ScriptedTimePassed - m_MatchConfig.NewTackleFeedbackTimer;
        var action = Actions
            .Where(each => each.Type == type && each.PlayerPosition == tackler.Position)
            .MinBy(each => Math.Abs(each.Time - setOffAt))!;
        Trace(
            $"tackle result: {action.ActionResult}({(int)action.ActionResult}) (from tackle trigger time: {action.Time})"
        );
        return (TackleResult)action.ActionResult;
    }

    private GSOResult GetScriptedGSOResult()
    {
        var chance = ScriptedChance;
        // Without a cutscene the list gives each shooter his own result, so it needs an entry for
        // each shot that can be taken. With a cutscene a single value settles the whole chance:
        // above 0 is a goal, anything else a failure.
        if (GetNextScriptableMatchAction(ActionType.GsoCutsceneFlow, chance.Time) is null)
            return (GSOResult)(int)chance.SpecificListValues[m_MatchData.m_ShooterIndex];
        return chance.SpecificValue > 0 ? GSOResult.Success : GSOResult.Failure;
    }

    private void StartGSOScriptedCutscene(bool forced)
    {
        // Callers must make sure that a cutscene action exists at the chance's exact time. Its
        // value is the Id of the cutscene to play, and First throws when no cutscene has it.
        var id = GetNextScriptableMatchAction(ActionType.GsoCutsceneFlow, ScriptedChance.Time)!.SpecificValue;
        var cutscene = Script.m_ScriptableMatchGsoCutscenesHandlers.First(each => each.Id == id);
        var defenders = PlayersAt(
            m_MatchData.DefendingTeam,
            cutscene.DefensivePlayers.Select(position => (float)position)
        );
        if (forced)
            m_CurrentMatch.StartForcedGsoCutscene(
                defenders,
                cutscene.CutsceneIdsList,
                cutscene.CutscenePercentages,
                cutscene.FlowId
            );
        else
            m_CurrentMatch.StartGsoCutscene(
                defenders,
                cutscene.CutsceneIdsList,
                cutscene.CutscenePercentages,
                cutscene.FlowId
            );
    }

    private void Trace(string message) => Log.Info($"<color=purple>[{(float)m_ScriptedTimePassed}]></color> {message}");
}
