namespace Fiveside.Workbench.Balancing;

/// <summary>
/// A match played aside in which the user's side plays as the career's thumb does on the match screen: each card the
/// moment it reads ready, and each pass the moment its button shows, a look later. The opponent is the usual bot.
/// </summary>
public sealed class ThumbPlayedMatch(MatchData match) : MatchSimulation(match, useAis: true)
{
    /// <summary>How long a look at the screen takes before the pass button is pressed.</summary>
    private const float LookSeconds = 0.5f;

    public override void EndStartMatch()
    {
        base.EndStartMatch();
        var side = MatchData.UserTeam.m_TeamSide;
        var thumb = new Thumb(MatchData, this, side, MatchManagementMc) { m_IsActivated = true };
        if (side == MatchSide.Home)
            MatchManagementMc.m_HomeArtificialIntelligence = thumb;
        else
            MatchManagementMc.m_AwayArtificialIntelligence = thumb;
    }

    private sealed class Thumb : MatchArtificialIntelligence
    {
        private readonly MatchData m_Match;
        private readonly IMatchFlow m_Flow;
        private float m_Offered;

        public Thumb(MatchData match, IMatchFlow flow, MatchSide side, MatchManagementMC rules)
            : base(match, flow, side, rules) => (m_Match, m_Flow) = (match, flow);

        public override void ConsumeTime(float time)
        {
            if (!Team.PassingOpportunityInProgress || m_Match.m_PassingSequenceInProgress)
            {
                m_Offered = 0;
                return;
            }
            if ((m_Offered += time) < LookSeconds)
                return;
            m_Offered = 0;
            m_Flow.OnTriggerPassingSequence?.Invoke(Team);
        }
    }
}
