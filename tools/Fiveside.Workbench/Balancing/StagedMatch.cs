namespace Fiveside.Workbench.Balancing;

/// <summary>A match on the real screen whose tackles and shots turn out as they are told to.</summary>
public sealed class StagedMatch
{
    private const double Patience = 60;
    private const float Never = 1000;
    private readonly GameSession m_Game;

    /// <summary>Opens the screen, and stops as the kick-off is lined up. Home kick off; neither side has mana.</summary>
    /// <param name="dress">Changes the looks of the two clubs, home then away, before they take the field.</param>
    public StagedMatch(
        GameSession game,
        int theme = 1,
        MatchSide userSide = MatchSide.Home,
        int level = MatchBench.OrdinaryLevel,
        Action<ClubSubGSH, ClubSubGSH>? dress = null
    )
    {
        (m_Game, Rules) = (game, game.GetMC<MatchManagementMC>());
        var (home, away) = new MatchBench(game).Clubs();
        dress?.Invoke(home, away);
        game.Open(new MatchController(home, away, userSide, level, theme, 0), settleSeconds: 0);
        Until(() => Rules.m_MatchData?.m_HomeTeam.m_TeamData == home && Data.m_State == MatchState.KickOff);
        Field = game.Stage.Root.Find<MatchFieldSubView>()!;
        Rules.Debug.IsActive = true;
        Rules.m_HomeArtificialIntelligence.m_IsActivated = Rules.m_AwayArtificialIntelligence.m_IsActivated = false;
    }

    public MatchManagementMC Rules { get; }
    public MatchFieldSubView Field { get; }
    public MatchData Data => Rules.m_MatchData;

    public void Until(Func<bool> condition)
    {
        if (!m_Game.WaitUntil(condition, Patience))
            throw new WorkbenchException("the match never got there");
    }

    /// <summary>Plays on, far from goal and with nobody tackling, until this many run with the ball.</summary>
    public StagedMatch WithAttackers(int count)
    {
        Until(() =>
        {
            Data.m_TackleCooldown = Never;
            Data.m_AllyJoinCooldown = Data.AttackingGroupCount < count ? 0 : Never;
            return Data.m_State == MatchState.Midfield && Data.AttackingGroupCount == count;
        });
        m_Game.Wait(1);
        return this;
    }

    /// <summary>Sends a tackler.</summary>
    public void Tackle(TackleResult result)
    {
        (Rules.Debug.TackleResult, Data.m_TackleCooldown) = (result, m_Game.GetCH<MatchCH>().NewTackleFeedbackTimer);
        Until(() => Data.m_IsTacklePending);
    }

    /// <summary>Starts the run to the goal.</summary>
    public void Attack(GSOResult result)
    {
        Rules.Debug.GSOResult = result;
        Data.SetMidfieldPoint(Data.AttackedGoalPoint);
        Until(() => Data.m_State == MatchState.GSO);
    }
}
