/*
 * Checks the rules of a match step by step, without a screen. Start sets up a match with a given
 * number of attackers; SendTackler, Land and Shoot then hand the rules a chosen outcome instead of
 * a drawn one, and Pass lets play go on. The rules change Data, and Flow records the shots and
 * tackle runs they ask for, so the tests compare those two. Changes to Config must be made before
 * Start when they concern the kickoff.
 */
namespace Fiveside.Tests.Game.Match;

public sealed class MatchRulesTests : MatchTest
{
    /// <summary>
    /// A success takes one attacker and a critical success the whole group. Protection lowers the
    /// result by one grade: a critical success then costs one attacker, and a plain success only
    /// makes the carrier stumble, as a failure does.
    /// </summary>
    [Theory]
    [InlineData(TackleResult.CriticalFailure, 3, false, 3, false)]
    [InlineData(TackleResult.Failure, 3, false, 3, true)]
    [InlineData(TackleResult.Success, 3, false, 2, false)]
    [InlineData(TackleResult.Success, 1, false, 0, false)]
    [InlineData(TackleResult.CriticalSuccess, 3, false, 0, false)]
    [InlineData(TackleResult.CriticalSuccess, 3, true, 2, false)]
    [InlineData(TackleResult.Success, 1, true, 1, true)]
    public void ATackleThinsOrEndsTheAttackAndProtectionSoftensIt(
        TackleResult drawn,
        int attackers,
        bool isProtected,
        int left,
        bool stumbles
    )
    {
        Start(attackers);
        var before = Group.ToList();
        if (isProtected)
            Apply(Data.BallCarrier, EffectType.Unstealable);
        var tackler = SendTackler();
        Land(tackler, drawn);

        // Attackers are lost from the front, the carrier first, so the rest move up. When none is
        // left, the tackler alone forms the other side's attack.
        Assert.Equal(left == 0 ? [tackler] : before.TakeLast(left), Group);
        Assert.Equal(left == 0 ? MatchSide.Away : MatchSide.Home, Data.m_CurrentBallPossession);
        Assert.Equal(SkillFavourableContext.Leader, Data.BallCarrier.SkillContext);
        Assert.Equal(stumbles, Data.m_IsTackleMalusInProgress);
        // The carrier's protection is used up by the tackle, even where he keeps the ball.
        Assert.Empty(before[0].m_SkillEffect);
        Assert.False(Data.m_IsBasicTacklePending);
    }

    [Fact]
    public void ADueTackleWaitsForAFreeDefenderAndNeverRunsForNegativeTime()
    {
        Start();
        // Sends all four defenders out at once, so the overdue tackle finds nobody free and the
        // count stays at 4.
        Data.DefendingTeam.m_MidfieldPlayers.ForEach(player => Apply(player, EffectType.Tackle));
        Data.m_TackleCooldown = -1;
        Pass();
        Assert.Equal(4, Flow.TackleRuns.Count);

        Land(Defender, TackleResult.CriticalFailure);
        // The defender who has just landed is free again and takes the tackle that was due. Its
        // run lasts 0, not the -1 of the cooldown.
        Assert.Equal([0], Flow.TackleRuns.Skip(4));
        Assert.Empty(Logged.Errors);
    }

    /// <summary>
    /// After a plain failure the next attacker shoots, so three attackers give three shots; a
    /// critical failure ends the attack at the first.
    /// </summary>
    [Theory]
    [InlineData(GSOResult.Failure, 3, 0)]
    [InlineData(GSOResult.CriticalFailure, 1, 0)]
    [InlineData(GSOResult.Success, 1, 1)]
    public void AttackersShootInTurnAndTheOtherSideRestarts(GSOResult result, int shots, int goals)
    {
        Start(attackers: 3);
        var shooter = Data.BallCarrier;
        Shoot(result);

        Assert.Equal((shots, goals), (Flow.Shots.Count, Data.m_HomeTeam.m_GoalScored));
        // The keeper earns one point for the attack he stopped, not one for each shot.
        Assert.Equal((goals, 1 - goals), (shooter.m_PointsMade, Data.m_AwayTeam.m_Goal.m_PointsMade));
        Assert.Equal((MatchState.Midfield, MatchSide.Away), (Data.m_State, Data.m_CurrentBallPossession));
        // Read after the shots, when the other side attacks, so the delta is that side's. A missed
        // attack restarts this far out from the goal, a scored one from the centre, 0.
        var cleared = Data.m_AwayGoalPoint - Config.GetClearingDistanceByDelta(Data.GetAttackingTeamDelta, Data.Level);
        Assert.Equal(goals == 1 ? 0 : cleared, Data.m_MidfieldPoint, 0.001f);
    }

    [Fact]
    public void ADrawGoesToAShrinkingOvertimeThatOnlyAGoalEnds()
    {
        Start();
        // Runs the clock out while the score is level, which must lead to overtime at its first
        // field size.
        Rules.EndcurrentMatch(0);
        Pass();
        Assert.Equal((true, Config.GetFieldSizePerOvertimeStep(0)), (Data.IsOvertime, Data.m_FieldSize));

        // The field shrinks past the ball, which must become a shot and not a stall.
        var tackler = SendTackler();
        // The clock counts down through zero, so this is a whole match length into overtime, where
        // the field is smaller.
        Data.m_CurrentMatchTime = -Data.m_InitialMatchTime;
        Data.SetMidfieldPoint(Data.m_AwayGoalPoint - 0.1f);
        Land(tackler, TackleResult.CriticalFailure);
        Assert.Equal([GSOResult.Failure], Flow.Shots);
        Assert.Equal(MatchState.Midfield, Data.m_State);

        // The failed shot gave the ball to the away side, so this goal is theirs and the home lead
        // is -1.
        Shoot(GSOResult.Success);
        Assert.Equal((MatchState.EndMatch, -1), (Data.m_State, Data.GetLead(MatchSide.Home)));
        Assert.Empty(Logged.Errors);
    }

    [Fact]
    public void APassMovesTheBallAndTheLeadersBonusUntilNoneAreLeft()
    {
        Start();
        var team = Data.m_HomeTeam;
        for (var pass = 0; pass < Config.MaxPassInMatch; pass++)
        {
            // After a pass the receiver stands alone, with nobody to pass to, so an ally has to
            // join before the next one.
            Assert.False(Rules.ResolvePassingOpportunity(MatchSide.Home));
            Rules.ChooseNewAllyJoinPlayer(null);
            var (passer, receiver) = (Group[0], Group[1]);
            // Puts the ball back at the centre, so the check for a gain below measures this pass
            // alone.
            Data.SetMidfieldPoint(0);
            Pass();
            Assert.True(team.PassingOpportunityInProgress);
            // The rules wait here for the passing sequence to be played; the test answers in the
            // screen's place.
            Flow.OnTriggerPassingSequence!(team);

            Assert.Equal([receiver], Group);
            Assert.Equal(
                (SkillFavourableContext.None, SkillFavourableContext.Leader),
                (passer.SkillContext, receiver.SkillContext)
            );
            Assert.True(Data.m_MidfieldPoint > 0);
        }
        Rules.ChooseNewAllyJoinPlayer(null);
        // An ally is there once more, so this refusal comes from the spent passes.
        Assert.False(Rules.ResolvePassingOpportunity(MatchSide.Home));
    }

    [Fact]
    public void EffectsAreScaledForTheLeaderStackByStrengthAndWearOff()
    {
        Start();
        var carrier = Data.BallCarrier;
        // Cast by a team mate who does not lead, the effect reaches the carrier at its plain
        // strength, the measure for the rest of the test.
        Apply(Data.AttackingTeam.m_MidfieldPlayers.First(player => player != carrier), EffectType.ResistanceToTackles);
        var (plain, seconds) = (carrier.PlayerValueAddWhenTackled, carrier.m_SkillEffect[0].m_Duration);
        // Ages the first effect by one second, so that the two do not run out together.
        Data.ConsumeSkillEffectDuration(1);
        Apply(carrier, EffectType.ResistanceToTackles);

        var second = carrier.m_SkillEffect[0].m_SkillConf.GetSimilarEffectCumulativeFactor(1);
        // The stronger, cast by the leader, counts in full, and the older, weaker one only by the
        // factor for a second similar effect, though it came first.
        Assert.Equal(plain * (Config.HugeFavourableContextFactor + second), carrier.PlayerValueAddWhenTackled);
        // With the second already spent, this ends the first effect while the other still has one
        // to go.
        Data.ConsumeSkillEffectDuration(seconds - 1);
        Assert.Equal(plain * Config.HugeFavourableContextFactor, carrier.PlayerValueAddWhenTackled);
    }

    /// <summary>
    /// One attacker other than the carrier goes; a lone carrier has nobody to lose.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    public void RemovingAttackersSparesTheCarrier(int attackers, int left)
    {
        Start(attackers);
        var carrier = Data.BallCarrier;
        Apply(Defender, EffectType.RemoveAttackers);
        Assert.Equal((left, carrier), (Group.Count, Data.BallCarrier));
    }

    [Fact]
    public void AutoPlayLaunchesOnlyWhenOnAndTheOtherGaugePaysToo()
    {
        Start();
        var player = Data.BallCarrier;
        (player.PlayerAttackMana, player.PlayerDefenseMana) = (
            player.m_PlayerAttackMaxMana,
            player.m_PlayerDefenseMaxMana
        );
        Pass();
        // The skill is still ready after play went on, so nothing was launched while auto-play was
        // off.
        Assert.True(Rules.CanUseSkill(player, isAttacking: true, excludeSilence: false));

        Rules.m_HomeArtificialIntelligence.m_IsActivated = true;
        Pass();
        Assert.Equal(0, player.PlayerAttackMana);
        // The setting is a percentage taken from the full gauge: 25 would leave three quarters.
        Assert.Equal(
            player.m_PlayerDefenseMaxMana * (1 - Config.ManaLostOnInactiveSkill / 100),
            player.PlayerDefenseMana,
            0.001f
        );
    }

    [Fact]
    public void DrawsWithoutWeightsStillPickOnlyEligiblePlayers()
    {
        // Leaves the draws no weight to work with: the only ally weight is 0, and below, only the
        // goalkeeper, who does not play in midfield, may be drawn for the kickoff.
        Config.NewAllyPlayerValueWeight.Clear();
        Config.NewAllyPlayerValueWeight.Add(0);
        // Leaves room for more allies, so the refusal below comes from having no player left.
        Config.Data.m_MidfieldMaxAllies = 5;
        foreach (var row in Game.GetCH<PlayerCH>().Data.m_PlayerPositions)
            row.m_KickoffWeight = row.m_PositionId == (int)PlayerPosition.GoalKeeper ? 1 : 0;
        Start(attackers: 4);

        Assert.False(Rules.ChooseNewAllyJoinPlayer(null));
        Assert.Equal(Data.m_HomeTeam.m_MidfieldPlayers.ToHashSet(), Group.ToHashSet());
    }

    [Fact]
    public void TheWhistleSettlesTheMatchAndUnwiringSparesOtherListeners()
    {
        Start();
        var heard = 0;
        // Added beside the rules' own listener. It hears the kickoff after the goal and then the
        // call made by hand below, hence 2.
        Flow.OnKickoffEnd += () => heard++;
        var scorer = Data.BallCarrier;
        Shoot(GSOResult.Success);
        Rules.EndCurrentMatch();
        Pass();
        Assert.Equal((MatchState.EndMatch, false), (Data.m_State, Data.IsOvertime));

        // After this the rules no longer answer the flow: the kickoff called by hand must not
        // bring the ended match back to life.
        Rules.RemoveListenerToCurrentMatch();
        Flow.OnKickoffEnd!();
        Assert.Equal((2, MatchState.EndMatch, null), (heard, Data.m_State, Flow.OnWaitForNextActionEnd));

        Rules.ProceedEnfOfMatch(Data, MatchResult.Win, out _, out var tokens, out var experience);
        Assert.True(Config.Postmatch_VictoryChestSlotPoints[tokens] > 0 && experience > 0);
        Assert.Same(scorer.m_PlayerData, Rules.GetBestPlayer(Data));
        // The match must already be in the save, as the session is killed and loaded again before
        // the count is read.
        Game.Kill(0);
        Game.Loaded();
        Assert.Equal(1, Save.UserInfos.NbMatchesPlayed);
    }
}
