namespace Fiveside.Game.Match.Model;

/// <summary>One side of a match. Its club has one keeper and at least one other player.</summary>
public sealed class MatchTeamData
{
    public MatchTeamData(ClubSubGSH teamData, MatchSide teamSide, bool isUser, MatchCH matchCH)
    {
        (m_TeamData, m_TeamSide, m_IsUser) = (teamData, teamSide, isUser);
        var players = teamData.m_AvailablePlayers.ConvertAll(player => new MatchPlayerData(player, teamSide, matchCH));
        m_Goal = players.First(player => player.Position == PlayerPosition.GoalKeeper);
        m_MidfieldPlayers = players.FindAll(player => player.Position != PlayerPosition.GoalKeeper);
    }

    public ClubSubGSH m_TeamData { get; }
    public MatchSide m_TeamSide { get; }
    public bool m_IsUser { get; }

    /// <summary>The keeper.</summary>
    public MatchPlayerData m_Goal { get; }

    /// <summary>Most valuable first. Re-sorting replaces the list, because it can happen while the list is being walked.</summary>
    public List<MatchPlayerData> m_MidfieldPlayers { get; internal set; }

    /// <summary>The keeper, then the others.</summary>
    public IEnumerable<MatchPlayerData> Players => m_MidfieldPlayers.Prepend(m_Goal);

    /// <summary>Latest first, as are the allies.</summary>
    public List<MatchPlayerData> m_TackleLastPicks { get; } = [];
    public List<MatchPlayerData> m_NewAllyLastPicks { get; } = [];

    /// <summary>The mean value of its players.</summary>
    public float m_TeamValue { get; internal set; }
    public int m_GoalScored { get; set; }
    public int NbSkillsUsed { get; set; }
    public int NbGSOs { get; set; }

    /// <summary>Tacklers sent since the side lost the ball.</summary>
    public int NbTacklingPlayer { get; set; }

    /// <summary>Passes begun.</summary>
    public int NbPassDone { get; set; }

    /// <summary>Passes completed.</summary>
    public int m_PassingSequenceDone { get; set; }

    /// <summary>Set while a pass is offered to the side, until a sequence starts or the offer is withdrawn.</summary>
    public bool m_PassingOpportunityInProgress;
    public bool PassingOpportunityInProgress => m_PassingOpportunityInProgress;

    public MatchPlayerData PlayerAt(PlayerPosition position) => Players.First(player => player.Position == position);

    public void ConsumeSkillEffectDuration(float time)
    {
        m_Goal.ConsumeSkillEffectDuration(time);
        foreach (var player in m_MidfieldPlayers)
            player.ConsumeSkillEffectDuration(time);
    }

    public void GenerateMana(float time, float manaPerSec, bool isAttacking, float inactiveFactor)
    {
        m_Goal.GenerateMana(time, manaPerSec, isAttacking, inactiveFactor);
        foreach (var player in m_MidfieldPlayers)
            player.GenerateMana(time, manaPerSec, isAttacking, inactiveFactor);
    }
}
