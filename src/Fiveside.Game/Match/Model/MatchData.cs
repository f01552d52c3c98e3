namespace Fiveside.Game.Match.Model;

/// <summary>
/// One running match. The field is one axis with 0 in the middle; home attacks towards the positive end. Times are
/// seconds of match time. It is never saved.
/// </summary>
public sealed class MatchData(
    ClubSubGSH homeClub,
    ClubSubGSH awayClub,
    MatchSide userSide,
    MatchCH matchCh,
    int level,
    int theme
)
{
    private const float Percent = 100;

    public int Level => level;
    public int Theme => theme;
    public bool IsFTUEMatch { get; set; }
    public bool IsScriptedMatch { get; set; }
    public bool IsScriptedMatchCutscene { get; set; }
    public bool IsSimulation { get; set; }
    public bool IsOvertime { get; set; }

    /// <summary>Lent to each of the user's players for this match only.</summary>
    public float UserAddedValue { get; init; }
    public MatchState m_State { get; set; }
    public bool m_IsFirstKickOff { get; set; } = true;

    public MatchTeamData m_HomeTeam { get; } = new(homeClub, MatchSide.Home, userSide == MatchSide.Home, matchCh);
    public MatchTeamData m_AwayTeam { get; } = new(awayClub, MatchSide.Away, userSide == MatchSide.Away, matchCh);
    public MatchSide m_CurrentBallPossession { get; set; }
    public MatchTeamData AttackingTeam => GetTeam(m_CurrentBallPossession);
    public MatchTeamData DefendingTeam => OpponentOf(m_CurrentBallPossession);
    public MatchTeamData UserTeam => m_HomeTeam.m_IsUser ? m_HomeTeam : m_AwayTeam;
    public MatchTeamData BotTeam => m_AwayTeam.m_IsUser ? m_HomeTeam : m_AwayTeam;
    public IEnumerable<MatchPlayerData> Players => m_HomeTeam.Players.Concat(m_AwayTeam.Players);
    public float GetAttackingTeamDelta => GetTeamDelta(m_CurrentBallPossession);
    public float GetDefendingTeamDelta => -GetAttackingTeamDelta;

    public float m_InitialMatchTime { get; private set; }

    /// <summary>The time left, which goes below 0 in overtime.</summary>
    public float m_CurrentMatchTime { get; set; }
    public float m_FieldSize { get; private set; }
    public float m_HomeGoalPoint => -m_FieldSize / 2;
    public float m_AwayGoalPoint => m_FieldSize / 2;

    /// <summary>Where the ball is.</summary>
    public float m_MidfieldPoint { get; private set; }

    /// <summary>1 while home has the ball, -1 while away has it.</summary>
    public int AttackDirection => m_CurrentBallPossession == MatchSide.Home ? 1 : -1;
    public float AttackedGoalPoint => AttackDirection * m_AwayGoalPoint;

    /// <summary>Those running with the ball, in the order they joined. The first carries it.</summary>
    public List<MatchPlayerData> m_AttackingGroup { get; set; } = [];

    /// <summary>0 in midfield; in front of goal, the member whose turn it is.</summary>
    public int m_ShooterIndex { get; set; }
    public int AttackingGroupCount => m_AttackingGroup.Count;
    public MatchPlayerData BallCarrier => m_AttackingGroup[m_ShooterIndex];
    public MatchPlayerData NextShooter => m_AttackingGroup[m_ShooterIndex + 1];
    public bool HasAvailableShooter => m_ShooterIndex < AttackingGroupCount;
    public bool IsLastShooter => m_ShooterIndex == AttackingGroupCount - 1;
    public float m_AllyJoinCooldown { get; set; }

    public List<MatchPlayerData> m_TacklingPlayers { get; } = [];
    public bool m_IsTacklePending => m_TacklingPlayers.Count > 0;

    /// <summary>A tackle that the cooldown sent, rather than a skill, is under way.</summary>
    public bool m_IsBasicTacklePending { get; set; }
    public float m_TackleCooldown { get; set; }

    public void SetNewAllyJoinCooldown(float seconds) => m_AllyJoinCooldown = seconds;

    public void SetTackleCooldown(float seconds) => m_TackleCooldown = seconds;

    /// <summary>The carrier is slowed after riding a tackle.</summary>
    public bool m_IsTackleMalusInProgress { get; private set; }
    public float m_TackleMalusProgression { get; private set; }
    public int NbTackleOverride { get; set; }

    public bool m_PassingSequenceInProgress { get; set; }
    public List<MatchPlayerData> m_ReceptionnistPlayers { get; set; } = [];
    public float m_CurrentPassingSequenceNewPoint { get; set; }

    public int MatchSpeed
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnMatchSpeedUpdated?.Invoke(value);
        }
    } = 1;

    public event Action<int>? OnMatchSpeedUpdated;

    public MatchTeamData GetTeam(MatchSide side) => side == MatchSide.Home ? m_HomeTeam : m_AwayTeam;

    public MatchTeamData OpponentOf(MatchSide side) => side == MatchSide.Home ? m_AwayTeam : m_HomeTeam;

    public float GetTeamDelta(MatchSide side) => GetTeam(side).m_TeamValue - OpponentOf(side).m_TeamValue;

    public int GetLead(MatchSide side) => GetTeam(side).m_GoalScored - OpponentOf(side).m_GoalScored;

    /// <summary>A ball that the new ends leave outside is brought back onto the goal point.</summary>
    public void SetupField(float fieldSize)
    {
        m_FieldSize = fieldSize;
        SetMidfieldPoint(m_MidfieldPoint);
    }

    public void SetupInitialMatchParameters(float matchTime, float fieldSize)
    {
        m_CurrentMatchTime = m_InitialMatchTime = matchTime;
        SetupField(fieldSize);
    }

    /// <summary>Changes the match's length, keeping the share already played. A length of 0 is ignored.</summary>
    public void SetMatchTime(float time)
    {
        if (time > 0)
            (m_CurrentMatchTime, m_InitialMatchTime) = (m_CurrentMatchTime / m_InitialMatchTime * time, time);
    }

    public void SetMidfieldPoint(float point) => m_MidfieldPoint = Maths.Clamp(point, m_HomeGoalPoint, m_AwayGoalPoint);

    // Exact, because the clamp stores the goal point itself.
    public bool IsMidfieldDone() => m_MidfieldPoint == AttackedGoalPoint;

    /// <summary>A distance, which the scheduler takes for a time.</summary>
    public float GetTimeToGoalPoint() => (AttackedGoalPoint - m_MidfieldPoint) * AttackDirection;

    public void SwitchMidfieldSide()
    {
        m_CurrentBallPossession = DefendingTeam.m_TeamSide;
        m_AttackingGroup.Clear();
        m_ShooterIndex = 0;
        ClearTackleMalus();
    }

    public void ClearTackleMalus() => (m_TackleMalusProgression, m_IsTackleMalusInProgress) = (0, false);

    public void TriggerTackleMalus() => (m_TackleMalusProgression, m_IsTackleMalusInProgress) = (0, true);

    public void ConsumeMidfieldTime(float time, float movementSpeedFactor)
    {
        m_CurrentMatchTime -= time;
        ConsumeSkillEffectDuration(time);
        m_AllyJoinCooldown -= AllyJoinSpeed() * time;
        m_TackleCooldown -= TackleSpeed() * time;
        SetMidfieldPoint(m_MidfieldPoint + AttackDirection * time * movementSpeedFactor);
        if (m_IsTackleMalusInProgress)
            m_TackleMalusProgression += time;
    }

    public void ConsumeSkillEffectDuration(float time)
    {
        AttackingTeam.ConsumeSkillEffectDuration(time);
        DefendingTeam.ConsumeSkillEffectDuration(time);
    }

    /// <summary>A passive summed over players, each stacking at his place in the list.</summary>
    public static float GetRawFactorFromPassiveSkillValues(List<MatchPlayerData> players, EffectType effectType)
    {
        var sum = 0f;
        for (var i = 0; i < players.Count; i++)
            sum += players[i].m_PlayerData.GetRawPassiveSKillMultiplier(effectType, i);
        return sum;
    }

    /// <summary>A passive's added value summed over players, each stacking at his place in the list.</summary>
    public static float GetAdditionFromPassiveSkillValues(List<MatchPlayerData> players, EffectType effectType)
    {
        var sum = 0f;
        for (var i = 0; i < players.Count; i++)
            sum += players[i].m_PlayerData.GetPassiveSkillAddedValue(effectType, i);
        return sum;
    }

    public void RegisterSkillTriggered(MatchSide teamSide) => GetTeam(teamSide).NbSkillsUsed++;

    public int GetNbSkillsUsedByUser() => UserTeam.NbSkillsUsed;

    public int GetNbPassesByUser() => UserTeam.NbPassDone;

    private float AllyJoinSpeed() =>
        AttackingTeam.m_MidfieldPlayers[0].AttackGenerationSpeedFactor
        + BallCarrier.m_PlayerData.GetRawPassiveSKillMultiplier(EffectType.OffensiveFrenzyBallCarrier) / Percent;

    private float TackleSpeed()
    {
        var defenders = DefendingTeam.m_MidfieldPlayers;
        var inOwnHalf = m_MidfieldPoint * AttackDirection > 0;
        var pressing = inOwnHalf
            ? GetRawFactorFromPassiveSkillValues(defenders, EffectType.DefensiveFrenzyOpposingAttackersInOwnMidfield)
            : 0;
        return defenders[0].TacklerGenerationSpeedFactor * (1 + pressing / Percent);
    }
}
