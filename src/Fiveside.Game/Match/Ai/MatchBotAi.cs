/*
 * Adds a random hesitation per player to the shared auto-play, which launches a skill only once
 * DelayOf has reached 0. Delays are drawn at the start, at each change of sides and after each
 * launch, and ConsumeTime counts them down. Passing keeps the base timing but asks the opponent's
 * rules.
 */
namespace Fiveside.Game.Match.Ai;

/// <summary>The opponent: always on, and each of its players hesitates a little before using a ready skill.</summary>
public sealed class MatchBotAi : MatchArtificialIntelligence
{
    /// <summary>
    /// Seconds left, indexed by position, so two midfield players at one position would share a
    /// slot.
    /// </summary>
    private readonly float[] m_TimeBeforeUsingSkill = new float[Enum.GetValues<PlayerPosition>().Length];

    public MatchBotAi(MatchData matchData, IMatchFlow flow, MatchSide side, MatchManagementMC matchMC)
        : base(matchData, flow, side, matchMC)
    {
        m_IsActivated = true;
        RefreshPlayersTimeBeforeUseSkills();
    }

    public override void ConsumeTime(float time)
    {
        base.ConsumeTime(time);
        foreach (var player in Team.m_MidfieldPlayers)
        {
            // Only a ready skill uses up its delay: 0.5 s in steps of 0.2 goes 0.3, 0.1, 0.
            // Otherwise the rest is kept.
            if (CheckNextSkillMidfieldReady(player))
                m_TimeBeforeUsingSkill[(int)player.Position] = MathF.Max(DelayOf(player) - time, 0);
        }
    }

    /// <summary>
    /// The active skill depends on IsAttacking, so the old delays belong to other skills.
    /// </summary>
    public override void RefreshMatchSide() => RefreshPlayersTimeBeforeUseSkills();

    protected override float DelayOf(MatchPlayerData player) => m_TimeBeforeUsingSkill[(int)player.Position];

    protected override void OnLaunched(MatchPlayerData player) => RefreshPlayerTimeBeforeUseSkill(player);

    protected override bool DecidesToPass() => Rules.ResolveAiOpponentPassingSequenceCall(m_Side);

    protected override float GetPassingSequenceCooldown() => Rules.GetAiOpponentPassingSequenceTriggerDelay(m_Side);

    private void RefreshPlayersTimeBeforeUseSkills() => Team.m_MidfieldPlayers.ForEach(RefreshPlayerTimeBeforeUseSkill);

    private void RefreshPlayerTimeBeforeUseSkill(MatchPlayerData player) =>
        m_TimeBeforeUsingSkill[(int)player.Position] = player.ActiveSkill(IsAttacking)?.SkillConfig is { } skill
            ? Rand.Range(skill.AiMinTriggerDelay, skill.AiMaxTriggerDelay)
            : 0;
}
