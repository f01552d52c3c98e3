namespace Fiveside.Game.Match.Ai;

/// <summary>Auto-play for the user's side: it launches every skill the moment it is ready, and passes by weighted draws.</summary>
public class MatchArtificialIntelligence(
    MatchData matchData,
    IMatchFlow flow,
    MatchSide side,
    MatchManagementMC matchMC
)
{
    private float? m_PassingSequenceCooldown;
    private float m_LastTriggerTest;

    public bool m_IsActivated { get; set; }
    public MatchSide m_Side => side;
    public bool IsAttacking => matchData.m_CurrentBallPossession == side;

    protected MatchManagementMC Rules => matchMC;
    protected MatchTeamData Team => matchData.GetTeam(side);

    /// <summary>The seconds until it next launches a skill, or the largest float for never.</summary>
    public float GetNextSkillTrigger(float teamManaGenerationPerSecond)
    {
        var soonest = float.MaxValue;
        if (!m_IsActivated)
            return soonest;
        foreach (var player in Team.m_MidfieldPlayers)
        {
            var (lacking, rate) = (
                player.GetMaxMana(IsAttacking) - player.GetMana(IsAttacking),
                player.PlayerManaGenerationFactor * teamManaGenerationPerSecond
            );
            if (CheckNextSkillMidfieldReady(player))
                soonest = MathF.Min(soonest, GetNextSkillTriggerTime(player, 0));
            else if (lacking > 0 && rate > 0 && player.SkillIsAvailable(IsAttacking, excludeSilence: false, out _))
                soonest = MathF.Min(soonest, GetNextSkillTriggerTime(player, lacking / rate));
        }
        return soonest;
    }

    /// <summary>True when it launched at least one.</summary>
    public bool CheckSkillsTrigger()
    {
        var launched = false;
        foreach (var player in Team.m_MidfieldPlayers)
        {
            if (
                !m_IsActivated
                || matchData.m_State != MatchState.Midfield
                || !CheckNextSkillMidfieldReady(player)
                || DelayOf(player) > 0
            )
                continue;
            launched = true;
            flow.OnLaunchSkill?.Invoke(player);
            OnLaunched(player);
        }
        return launched;
    }

    public virtual void ConsumeTime(float time) => CheckPassingOpportunityCall(time);

    /// <summary>The ball has changed sides.</summary>
    public virtual void RefreshMatchSide() { }

    protected bool CheckNextSkillMidfieldReady(MatchPlayerData player) =>
        matchMC.CanUseSkill(player, IsAttacking, excludeSilence: false);

    /// <summary>How long a player still holds back once his skill is ready.</summary>
    protected virtual float DelayOf(MatchPlayerData player) => 0;

    protected virtual void OnLaunched(MatchPlayerData player) { }

    protected virtual bool DecidesToPass() => matchMC.ResolveAiUserPassingSequenceCall(side);

    protected virtual float GetPassingSequenceCooldown() => matchMC.GetAiUserPassingSequenceTriggerDelay(side);

    // Both timers run only while a pass is on offer, and keep their values from one offer to the next.
    private void CheckPassingOpportunityCall(float time)
    {
        if (!m_IsActivated || !Team.PassingOpportunityInProgress || !matchMC.CheckPassAvailability(side))
            return;
        if (m_PassingSequenceCooldown is null)
            m_PassingSequenceCooldown = PassingOpportunityIsTriggered(time) ? GetPassingSequenceCooldown() : null;
        else if ((m_PassingSequenceCooldown -= time) <= 0)
        {
            m_PassingSequenceCooldown = null;
            flow.OnTriggerPassingSequence?.Invoke(Team);
        }
    }

    private float GetNextSkillTriggerTime(MatchPlayerData player, float timeToFill) => DelayOf(player) + timeToFill;

    private bool PassingOpportunityIsTriggered(float time)
    {
        if (m_LastTriggerTest > 0)
        {
            m_LastTriggerTest -= time;
            return false;
        }
        m_LastTriggerTest = matchMC.GetPassingEventCooldownByDelta(side);
        return DecidesToPass();
    }
}
