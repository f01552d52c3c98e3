/*
 * Plays whole matches without a screen, to check what no single rule shows: that matches end, that
 * results are balanced, that a seed repeats itself and that the scripted first match keeps to its
 * script. Bench supplies matches and statistics, while MatchSimulation queues the flow's events
 * and hands them out one by one through Step. NarratedMatch, at the end, adds the commentary a
 * screen would ask for, either passing over each line at once or holding it until the test reads
 * it.
 */
namespace Fiveside.Tests.Game.Match;

public sealed class MatchSimulationTests : MatchTest
{
    [Fact]
    public void MatchesEndCleanlyAndTheBetterClubUsuallyWins()
    {
        // The bounds are wide because the samples are small: 24 to 56 home wins in 80 even
        // matches, and at least 32 in 40 with three ranks of lead.
        var (even, uneven) = (Bench.Run(80), Bench.Run(40, rankLead: 3));

        Assert.Equal(0, even.Unfinished + uneven.Unfinished);
        Assert.InRange(even.HomeWinRate, 0.3, 0.7);
        Assert.InRange(even.GoalsPerMatch, 2, 5);
        Assert.InRange(uneven.HomeWinRate, 0.8, 1);
        Assert.Empty(Logged.Errors);
    }

    [Fact]
    public void TheSameSeedPlaysTheSameMatches()
    {
        Game.Close();
        // The averages are compared exactly, with no tolerance, so a single draw taken in another
        // order between two runs can show.
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));

        (double, double, double) Play(int seed)
        {
            // Each run gets a session of its own with the seed set before Start, so nothing drawn
            // in an earlier run carries over.
            using var game = new GameSession(Logged) { Seed = seed }
                .Start()
                .Loaded()
                .Cleared();
            var figures = new MatchBench(game).Run(4);
            return (figures.GoalsPerMatch, figures.SkillsPerMatch, figures.PassesPerMatch);
        }
    }

    [Fact]
    public void TheFirstMatchTellsItsWholeStoryEveryTimeAndAtAnyFrameRate()
    {
        var (script, levels) = (Game.GetCH<ScriptableMatchCH>(), Game.GetMC<LDProgressionManagementMC>());
        foreach (var framesPerSecond in (int[])[60, 24, 10])
        {
            var match = Bench.NewMatch(
                (levels.GenerateClub(script.m_ClubHandlers[0]), levels.GenerateClub(script.m_ClubHandlers[1])),
                level: 0
            );
            match.IsScriptedMatch = true;
            // A step is at most one frame long, from about 0.017 s to 0.1 s, so the coarse rates
            // show any cue that a long step would jump over or fire twice.
            var flow = new NarratedMatch(match) { LongestStep = 1f / framesPerSecond };

            Assert.True(flow.Play(Rules));
            Assert.Equal((2, 1), (match.m_HomeTeam.m_GoalScored, match.m_AwayTeam.m_GoalScored));
            // Compares the lines in order, so one that is missing, repeated or early fails.
            Assert.Equal(script.m_ScriptableMatchNarrationHandlers, flow.Lines);
            Assert.Equal((1, 1, 1), (flow.NbSkillHome, flow.NbSkillAway, match.m_HomeTeam.NbPassDone));
            // Each scripted tackle and each scripted skill outcome counts as one tackle result, on
            // either side.
            Assert.Equal(
                script.m_ScriptableMatchActionHandlers.Count(action =>
                    action.Type is ActionType.TriggerTackle or ActionType.SkillOutcome
                ),
                flow.HomeTackleResult.Values.Sum() + flow.AwayTackleResult.Values.Sum()
            );
        }
        Assert.Empty(Logged.Errors);
    }

    // The screen stops the match while the commentator speaks, so the last words are read before the match ends; and
    // the winner, which he calls one of the very last minute, is scored with 89' on the clock.
    [Fact]
    public void TheWinnerComesInTheLastMinuteTheFinalWordsAtFullTimeAndTheMatchEndsOnceTheyAreRead()
    {
        var (script, levels) = (Game.GetCH<ScriptableMatchCH>(), Game.GetMC<LDProgressionManagementMC>());
        var match = Bench.NewMatch(
            (levels.GenerateClub(script.m_ClubHandlers[0]), levels.GenerateClub(script.m_ClubHandlers[1])),
            level: 0
        );
        match.IsScriptedMatch = true;
        var flow = new NarratedMatch(match) { LongestStep = 1f / 60, HoldsLines = true };
        (flow.MatchManagementMc, match.IsSimulation) = (Rules, true);
        Rules.SetupMatchFlow(flow);
        Rules.StartMatch(match);
        // The limit on steps only keeps a match that never ends from hanging the test.
        for (var steps = 0; !flow.IsEnded && steps < 100_000; steps++)
        {
            // A held line comes first: play goes on only once it is read. Without one, a step that
            // finds nothing to do means the match has stalled, which the check on IsEnded then
            // reports.
            if (flow.Held is { } read)
                read();
            else if (!flow.Step())
                break;
        }
        Rules.RemoveListenerToCurrentMatch();

        Assert.True(flow.IsEnded);
        var fullTime = flow.Readings.Single(reading => reading.Line == "FirstMatch_FullTime");
        Assert.Equal((90, false), (fullTime.Minute, fullTime.EndedBeforeRead));
        Assert.Equal(89, flow.Readings.Single(reading => reading.Line == "FirstMatch_Winner").Minute);
        Assert.Equal("FirstMatch_YourTurn", flow.Readings[^1].Line);
    }

    /// <summary>
    /// The first row shows the shortest wait, 0.01, to which 0.004 is raised so that time always
    /// moves on.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 0.004f, "wait 0.01 | wait 0.01")]
    [InlineData(new[] { 0.3f }, 0.5f, "wait 0.3 | end 0")] // cut short at the tackler's arrival, who then ends
    [InlineData(new[] { 0.5f }, 0.5f, "wait 0.5 | end 0")]
    [InlineData(new[] { 0.2f, 0.6f }, 0.1f, "wait 0.1 | wait 0.1")] // only the next to arrive runs down
    [InlineData(new[] { 0.2f, 0.2f }, 0.3f, "wait 0.2 | end 0")] // a tie goes to the first to have started
    public void TimePassesOnlyUntilTheNextTacklerArrives(float[] tacklers, float wait, string answers)
    {
        // These players belong to another match than the simulation's; they only serve as marks
        // whose index names who arrived.
        var players = Bench.NewMatch(Bench.Clubs()).m_AwayTeam.m_MidfieldPlayers;
        var simulation = new MatchSimulation(Bench.NewMatch(Bench.Clubs()), useAis: false);
        List<string> heard = [];
        simulation.OnWaitForNextActionEnd = seconds => heard.Add($"wait {seconds:0.##}");
        simulation.OnTackleEnd = player => heard.Add($"end {players.IndexOf(player)}");
        foreach (var (index, seconds) in tacklers.Index())
        {
            simulation.StartTackle(players[index], seconds);
            // Each start is itself an event in the queue, so it is worked off here, and what it
            // reported is cleared before the waits are asked for.
            simulation.Step();
        }
        heard.Clear();
        // The second wait shows what the first left behind: a tackler whose time has run out is
        // answered before any more time passes.
        for (var i = 0; i < 2; i++)
        {
            simulation.WaitForNextAction(wait);
            simulation.Step();
        }
        Assert.Equal(answers, string.Join(" | ", heard.Take(2)));
        // A tackler still on his way is not an event: in the fourth row both are still running,
        // yet nothing is left to do until the next wait is asked for.
        Assert.False(simulation.Step());
    }

    /// <summary>Asks for the commentary where the match screen does.</summary>
    private sealed class NarratedMatch(MatchData match) : MatchSimulation(match, useAis: false)
    {
        public List<ScriptableMatchNarrationSubCH> Lines { get; } = [];

        /// <summary>Keeps each line on screen until the test reads it, as a player does.</summary>
        public bool HoldsLines { get; init; }
        /// <summary>
        /// Reads the line now on screen and lets play go on; null while there is none.
        /// </summary>
        public Action? Held { get; private set; }
        /// <summary>
        /// Filled only when lines are held, at the moment each is read.
        /// </summary>
        public List<(string Line, int Minute, bool EndedBeforeRead)> Readings { get; } = [];

        /// <summary>
        /// The kickoff is handed over as what follows the commentary, so the ball does not roll
        /// before the lines are through.
        /// </summary>
        public override void Kickoff() => OnTryLaunchScriptedKickoffNarration!(base.Kickoff);

        /// <summary>
        /// The words on the duel come first; the goal is counted only as what follows the
        /// concluding lines, so the score changes after they are read.
        /// </summary>
        public override void ComputeGoal(GSOResult result)
        {
            OnTryLaunchScriptedEndGsoNarration!();
            OnTryLaunchScriptedConclusionGoalNarration!(() => base.ComputeGoal(result));
        }

        public override void TriggerScriptedFreezeSkill(MatchActionSubCH action)
        {
            var player = MatchManagementMc.GetPlayerFromScriptableAction(action);
            // The script must call for a skill only when its player could really use it, attacking
            // or defending according to who has the ball at that moment.
            Assert.True(
                MatchManagementMc.CanUseSkill(
                    player,
                    action.Team == MatchData.m_CurrentBallPossession,
                    excludeSilence: false
                )
            );
            base.TriggerScriptedFreezeSkill(action);
        }

        public override void TriggerScriptedNarration(
            List<ScriptableMatchNarrationSubCH> actions,
            Action OnEndNarration
        )
        {
            Lines.AddRange(actions);
            // The clock counts down, so the share already played is scaled to 90 and cut to a
            // whole minute: with 1/180 of the time left, 89.5 gives 89. It is taken when the line
            // appears, not when it is read.
            var minute = (int)(
                (MatchData.m_InitialMatchTime - MatchData.m_CurrentMatchTime) / MatchData.m_InitialMatchTime * 90
            );
            if (!HoldsLines)
            {
                OnEndNarration();
                return;
            }
            Held = () =>
            {
                // Cleared before going on, since what follows may bring up the next line at once,
                // and clearing afterwards would wipe that one out.
                Held = null;
                // Noted before going on as well, because what follows the last words may end the
                // match and IsEnded would then say so.
                Readings.AddRange(actions.Select(line => (line.TextId, minute, IsEnded)));
                OnEndNarration();
            };
        }
    }
}
