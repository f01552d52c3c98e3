/*
 * Plays a staged match in fixed time steps and compares what the pitch shows (actors, ball, goal,
 * scrolling background) with the state the rules hold. Each test shapes the match through m_Match,
 * by attacker count, tackle result or shot result, then advances it with Until, Wait or Tick
 * before asserting. Data and Field read through that same staged match, so a change made on Data
 * is visible in the next check on Field. Several tests write to Data directly to reach a situation
 * without playing up to it.
 */
using Fiveside.Workbench.Balancing;

namespace Fiveside.Tests.Game.Ui.Screens.Match;

public sealed class MatchFieldTests : GameTest
{
    private readonly StagedMatch m_Match;

    public MatchFieldTests()
    {
        // Waits and frame counts below rest on this step of 0.05 s: Wait(3), for instance, covers
        // 60 frames.
        Game.FrameSeconds = 1 / 20.0;
        m_Match = new(Game);
    }

    private MatchData Data => m_Match.Data;
    private MatchFieldSubView Field => m_Match.Field;

    [Fact]
    public void AfterEveryTackleTheBallIsDribbledByWhoeverHasIt()
    {
        // One match goes through all the results in turn, so possession carries over from each
        // tackle to the next.
        foreach (var result in Enum.GetValues<TackleResult>())
        {
            m_Match.WithAttackers(2).Tackle(result);
            m_Match.Until(() => !Data.m_IsTacklePending);
            // Play goes back to point 0 because the position expected below is read from
            // Formation.Midfield[0].
            Data.SetMidfieldPoint(0);
            m_Match.WithAttackers(Data.AttackingGroupCount);

            // The expected spot is taken for whichever side has the ball now, so the same check
            // serves tackles that win it and tackles that fail.
            Assert.Equal(
                Formation.Midfield[0].For(Data.m_CurrentBallPossession),
                Field.GetPlayerView(Data.BallCarrier).m_Position
            );
            // As many actors in sight as there are attackers means that no beaten or spent tackler
            // is still on screen.
            Assert.Equal(Data.AttackingGroupCount, Field.Players.Count(Field.IsOnScreen));
            // The next tackle must not start while the ball is hidden or still on its way back to
            // its carrier.
            m_Match.Until(() => Field.Ball is { Node.Active: true, m_BallIsComingBack: false });
            Data.SetMidfieldPoint(0);
        }
        Assert.Equal(MatchSide.Away, Data.m_CurrentBallPossession);
    }

    [Theory]
    [InlineData(TackleResult.CriticalSuccess)]
    [InlineData(TackleResult.Success)]
    public void ATackleThatTakesTheBallOnTheWayToGoalLeavesNoShotToTake(TackleResult result)
    {
        m_Match.WithAttackers(1).Tackle(result);
        m_Match.Attack(GSOResult.Success);
        // The tackle has to be undecided once the attack is launched; otherwise it would not fall
        // on the way to goal and the test would prove nothing.
        Assert.True(Data.m_IsTacklePending);

        // Both conditions are needed: the ball has changed sides and the tackle is settled. The
        // three seconds that follow leave time for a stray shot to be scored.
        m_Match.Until(() => Data.m_CurrentBallPossession == MatchSide.Away && !Data.m_IsTacklePending);
        Game.Wait(3);

        // Every shot is told to go in, and the away side is still far from the other goal: a shot taken after the ball
        // changed hands would have scored for one side or the other.
        Assert.Equal((0, 0), (Data.m_HomeTeam.m_GoalScored, Data.m_AwayTeam.m_GoalScored));
    }

    [Fact]
    public void APassDuringATacklersLastStretchEndsTheSlowMotion()
    {
        m_Match.WithAttackers(3).Tackle(TackleResult.Success);
        var tackler = Field.GetPlayerView(Data.m_TacklingPlayers[0]);
        // The tackler's X falls as he closes in, and below TackleCompute.X he is in the last
        // stretch.
        m_Match.Until(() => tackler.m_Position.X < Formation.TackleCompute.X);
        // Far from goal, so that the pass cannot bring on a shot, which stops the clock.
        Data.SetMidfieldPoint(0);
        Game.Tap("Pass");
        m_Match.Until(() => Data.UserTeam.m_PassingSequenceDone == 1);
        // The match clock counts down, so the earlier reading is the larger. One tick must take
        // off a full 0.05 s; a clock still at half speed would lose only 0.025 s.
        var before = Data.m_CurrentMatchTime;
        Game.Tick();

        Assert.Equal(Game.FrameSeconds, before - Data.m_CurrentMatchTime, tolerance: 0.001);
    }

    [Fact]
    public void EachBackgroundLayerKeepsToItsOwnGridAndPaceAndTheSkylineStartsOverTheCentre()
    {
        var scroll = Field.FieldScroll;
        var layers = scroll.Node.FindAll<FieldElements>().ToList();
        // Behind the pitch, on it, and in front of it.
        var (far, close) = (layers[0], layers[^1]);
        // Half the visible width, in the field units that Placed also returns, so the two can be
        // compared.
        var half = scroll.m_CurrentScreenScale.VisibleFieldSize / 2;

        scroll.RefreshPosition(0, 5, displayGoal: false);
        Assert.Contains(Placed(far, 0), at => MathF.Abs(at) < 0.001f);

        // The first pair is the scroll's own setting, read before the loop overwrites it; the
        // other two show that the rule holds for other values as well.
        foreach (
            var (spacing, factor) in ((float, float)[])
                [
                    (scroll.m_DistanceBetweenFarBackgroundObjects, scroll.m_SpeedFactorFarBackgroundObjects),
                    (0.7f, 0.5f),
                    (2.5f, 1.2f),
                ]
        )
        {
            (scroll.m_DistanceBetweenFarBackgroundObjects, scroll.m_SpeedFactorFarBackgroundObjects) = (
                spacing,
                factor
            );
            // The centre, then a point on either side of it, the negative one showing that the
            // grid rounds down and not towards zero.
            foreach (var position in (float[])[0, 3.3f, -7.9f])
            {
                scroll.RefreshPosition(position, 5, displayGoal: false);
                // The layer moves by its own share of the scroll: position 3.3 at factor 0.5 gives
                // 1.65.
                var shifted = position * factor;
                var placed = Placed(far, shifted);
                // IEEERemainder measures to the nearest multiple, so a copy a hair below a grid
                // line gives almost 0, where % would give almost a whole spacing.
                Assert.All(placed, at => Assert.Equal(0, MathF.IEEERemainder(at, spacing), tolerance: 0.001));
                // The first copy stands on the last grid line at or before the left edge. With a
                // half width of 5, a shift of -3.95 and a spacing of 0.7, -8.95 / 0.7 rounds down
                // to -13, which is -9.1.
                Assert.Equal(spacing * MathF.Floor((shifted - half) / spacing), placed[0], tolerance: 0.001);
                // The last copy starts inside the right edge and the next would start on or past
                // it, so the view is covered with no copy to spare.
                Assert.True(placed[^1] + spacing >= shifted + half && placed[^1] < shifted + half);
                // The close layer is untouched by the far one's values.
                var closeAt = position * scroll.m_SpeedFactorCloseBackgroundObjects;
                Assert.Equal(
                    scroll.m_DistanceBetweenCloseBackgroundObjects
                        * MathF.Floor((closeAt - half) / scroll.m_DistanceBetweenCloseBackgroundObjects),
                    Placed(close, closeAt)[0],
                    tolerance: 0.001
                );
            }
        }

        // Where each shown copy stands on its layer's grid, from where it is drawn.
        static List<float> Placed(FieldElements layer, float current) =>
            [
                .. layer
                    .Node.Children.Where(copy => copy.Active)
                    .Select(copy => copy.AnchoredPosition.X / Pitch.Unit / Pitch.FieldUnit + current),
            ];
    }

    [Fact]
    public void AtTopSpeedOnLongFramesTheGoalStopsInPlaceAndThePassLeavesNobodyBehind()
    {
        // Triple speed on frames of Time.MaxDelta makes each step long, which is when a movement
        // is likeliest to run past its stopping point.
        m_Match.WithAttackers(3);
        (Data.MatchSpeed, Game.FrameSeconds) = (3, Time.MaxDelta);
        Field.OnPassingOpportunityClicked.Invoke();
        m_Match.Until(() => Data.UserTeam.m_PassingSequenceDone == 1);
        m_Match.Attack(GSOResult.Failure);
        m_Match.Until(() => Data.m_ShooterIndex == 1);

        Assert.All(Data.m_AttackingGroup, player => Assert.True(Field.IsOnScreen(Field.GetPlayerView(player))));
        Assert.Equal(
            Field.MinDistanceBetweenPositionAndGoal * Pitch.FieldUnit,
            Field.FieldScroll.ShownGoal.Node.AnchoredPosition.X / Pitch.Unit,
            tolerance: 0.05
        );
        // Reaching this shows that the failed chance still plays out to the change of possession
        // at this speed.
        m_Match.Until(() => Data.m_CurrentBallPossession == MatchSide.Away);
    }

    [Fact]
    public void OnlyTheBotsReadySkillsAreSignalledOnThePitchAndNoneDuringAShot()
    {
        m_Match.WithAttackers(2);
        foreach (var player in Data.Players)
        {
            // Mana is filled for both roles, since the one that counts depends on whether the
            // player's side has the ball.
            player.ForceAddMana(1000, isAttacking: true);
            player.ForceAddMana(1000, isAttacking: false);
        }
        Game.Wait(0.5);
        var bot = Data.BotTeam;
        var ready = bot.m_MidfieldPlayers.FindAll(player =>
            player.SkillReadyToUse(bot.m_TeamSide == Data.m_CurrentBallPossession, excludeSilence: true)
        );

        // Assert.All passes on an empty list, so the next check means something only if some bot
        // is ready.
        Assert.NotEmpty(ready);
        Assert.All(ready, player => Assert.True(Signalled(player)));
        // Our players were given the same mana, so it is their side alone that keeps the sign off.
        Assert.All(Data.UserTeam.Players, player => Assert.False(Signalled(player)));
        // However far up the pitch he stands, his sign keeps the least size of text.
        Game.Stage.Run(() => Field.GetPlayerView(ready[0]).SetPosition(new(0, Pitch.FarTouchline)));
        Game.Tick();
        Assert.DoesNotContain(TextSizeCheck.Scaled(Game.Stage), fault => fault.Contains(nameof(MatchPlayerField)));
        m_Match.Attack(GSOResult.Failure);
        Game.Wait(0.3);
        Assert.All(Data.Players, player => Assert.False(Signalled(player)));

        bool Signalled(MatchPlayerData player) =>
            Field.GetPlayerView(player).Animator.GetBool("SkillReadyAndDisplayed");
    }

    [Fact]
    public void ThePassButtonWaitsForASkillsCutsceneToEnd()
    {
        m_Match.WithAttackers(2);
        // Players with no active skill, or whose skill has no configuration, give null here and
        // are passed over.
        var skill = Data
            .Players.Select(player => player.ActiveSkill(true))
            .First(each => each?.SkillConfig?.TriggerSequence == TimeType.Short)!;
        Game.Screen<MatchController>()!.LaunchSkill(Data.BallCarrier, skill);
        Field.OnPassingOpportunityClicked.Invoke();
        // The click comes with no frame in between, while the cutscene is running, and must not
        // count as a pass.
        Assert.Equal(0, Data.UserTeam.NbPassDone);

        Game.Wait(1.5);
        Field.OnPassingOpportunityClicked.Invoke();
        m_Match.Until(() => Data.UserTeam.m_PassingSequenceDone == 1);
    }

    [Fact]
    public void WhenASkillsTackleWinsTheBallTheOtherTacklersOfItsSideRunOffUpright()
    {
        m_Match.WithAttackers(1).Tackle(TackleResult.Success);
        var skill = m_Match
            .Rules.Config.GetCH<PlayerCH>()
            .m_PlayerSkillsHandler.First(each =>
                each.TriggerSequence == TimeType.No
                && each.GameplayParameters.Any(parameter => parameter.m_EffectType == EffectType.Tackle)
            );
        // He must not be tackling already, so that his skill adds a second tackler beside the
        // staged one.
        var poker = Data.DefendingTeam.m_MidfieldPlayers.First(player => !Data.m_TacklingPlayers.Contains(player));
        poker.m_PlayerData.DefenseSkill!.ReplaceSkill(skill.Id, 1);
        m_Match.Rules.m_CurrentMatch.LaunchSkill(poker, poker.m_PlayerData.DefenseSkill!);
        Assert.Equal(2, Data.m_TacklingPlayers.Count);

        m_Match.Until(() => Data.m_CurrentBallPossession == MatchSide.Away);
        // From the change of sides on, only the side without the ball may slide, and the home side has nobody left to.
        for (var frame = 0; frame < 40; frame++)
        {
            // The carrier is read again in each frame and left out of the check, as he may still
            // be finishing the slide that won him the ball.
            var carrier = Field.GetPlayerView(Data.BallCarrier);
            Assert.DoesNotContain(Field.AwayPlayers, actor => actor.IsTackling && actor != carrier);
            Game.Tick();
        }
    }
}
