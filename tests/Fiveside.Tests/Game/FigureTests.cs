/*
 * Checks the drawn side of a match: the footballer's figure, the ball and the full-screen effects.
 * The tests drive the views as a match would, with a look, clips, speeds or effects, then read the
 * result back from skeleton slots, tracks, clip names or raised events. Figures are built straight
 * from PlayerAppearanceView, while the ball and the screen effects are added to the stage's Root
 * so that RunFor can move them through time. The running stride and the memory cost are measured
 * on the skeleton itself, posed by hand.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Tests.Game;

public sealed class FigureTests : StageTest
{
    /// <summary>
    /// The three club colours differ, so a tint read back from a slot tells which entry of the list
    /// it came from. The beard is left unset, which a test relies on to see an earlier one taken
    /// off.
    /// </summary>
    private static PlayerAppearance Look(bool keeper = false, bool home = true) =>
        new()
        {
            m_IsGoalKeeper = keeper,
            m_Haircut = 4,
            m_MouthType = 2,
            m_ClubAppearance = new()
            {
                m_TeamKitKey = "TeamKit_003",
                m_ClubColors = ["#ff0000", "#00ff00", "#0000ff"],
                m_HomeJerseyDisplayed = home,
            },
        };

    /// <summary>
    /// An outfield shirt takes the first two colours at home and swaps them away. A keeper's shirt
    /// takes the third colour, and its second tint is the colour his team mates wear as their main
    /// one: the first at home, the second away.
    /// </summary>
    [Theory]
    [InlineData(false, true, "#ff0000", "#00ff00")]
    [InlineData(false, false, "#00ff00", "#ff0000")]
    [InlineData(true, true, "#0000ff", "#ff0000")]
    [InlineData(true, false, "#0000ff", "#00ff00")]
    public void DressingReplacesWhatWasWornBefore(bool keeper, bool home, string first, string second)
    {
        var player = PlayerAppearanceView.Figure(400);
        // The first look is the opposite in both flags and has a beard, so anything the second
        // dressing forgets to reset shows up as a wrong tint, a glove, a bare hand or a beard.
        var before = Look(!keeper, !home);
        before.m_Beard = 2;
        player.SoccerPlayerInitialization(before);
        player.SoccerPlayerInitialization(Look(keeper, home));

        var shirt = player.Skeleton.FindSlot("Shirt")!;
        Assert.Equal(
            ("TeamKit_003", Color.Hex(first), Color.Hex(second)),
            (shirt.Attachment, shirt.Tint, shirt.SecondTint)
        );
        // Glove and bare hand exclude each other: a keeper has the glove's picture and an empty
        // hand slot, an outfield player the reverse.
        Assert.Equal(keeper, player.Skeleton.FindSlot("NearGlove")!.Picture is not null);
        Assert.Equal(keeper, player.Skeleton.FindSlot("NearHand")!.Picture is null);
        Assert.Null(player.Skeleton.FindSlot("Beard")!.Picture);
        Assert.DoesNotContain(Logged.Lines, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void BodyAndFacePlayTogetherAndOnlyTheRunTakesTheRunSpeed()
    {
        var player = PlayerAppearanceView.Figure(400);
        // The run plays on track 1 and the expression on track 2, so the second call does not
        // replace the first.
        player.SetAnimation(MATCH_Run, true);
        player.SetAnimation(EXPRESSION_Focus, true);
        player.SetAnimationSpeed(0.5f);
        player.SetRunSpeed(2);
        // The run multiplies both speeds, 0.5 × 2 = 1, while the face keeps the general 0.5.
        Assert.Equal((1, 0.5f), (player.Skeleton.OnTrack(1)!.Speed, player.Skeleton.OnTrack(2)!.Speed));

        player.SetAnimation(MATCH_Wait, true);
        // Waiting is no run, so the factor of 2 drops out although nobody reset it.
        Assert.Equal(0.5f, player.Skeleton.OnTrack(1)!.Speed);
        Assert.Equal((MATCH_Wait, EXPRESSION_Focus), (player.GetCurrentAnimation(1), player.GetCurrentAnimation(2)));
        Assert.Equal(30, player.GetTrackOfAnimation("match_run"));
    }

    [Fact]
    public void APlantedFootKeepsPaceWithTheGround()
    {
        // Six samples 0.02 s apart cover the first 0.12 s of the stride, in which the near boot
        // must stay planted.
        const float Step = 0.02f;
        var skeleton = new Skeleton(FootballerRig.Rig);
        var boot = skeleton.FindSlot("NearBoot")!.Slot.Bone;
        // The figure runs on the spot, so the ground covered in that time, seconds × RunPace, is
        // added to the boot's place in the skeleton. A planted boot slides back by just that much
        // and the sum stays put; changing the pace or the clip alone breaks this.
        var overGround = Enumerable
            .Range(1, 6)
            .Select(step =>
            {
                // Each sample starts the clip afresh at its own time instead of advancing it, so
                // no error builds up from one to the next.
                skeleton.Play(1, MATCH_Run, start: step * Step);
                skeleton.Pose();
                return skeleton.Placement(boot).Translation + new Vector2(step * Step * FootballerRig.RunPace, 0);
            })
            .ToList();
        // Distances are taken from the first sample, not the previous one, so a slow drift counts
        // in full against the 4 units allowed.
        Assert.All(overGround, place => Assert.InRange(Vector2.Distance(place, overGround[0]), 0, 4));
    }

    [Fact]
    public void APlayerMovesWithoutAllocating()
    {
        var player = PlayerAppearanceView.Figure(400);
        foreach (var clip in (string[])[MATCH_Run, EXPRESSION_Stun, Fx_SkillReady_Intro, Fx_OffensiveFrenzy])
            player.SetAnimation(clip, true);
        // It is enough that one of the two seconds allocates nothing: work done once, on the first
        // frames, may cost memory in the first second, but a cost on each frame would show in
        // both.
        Assert.Contains(0, (long[])[AllocatedByASecond(), AllocatedByASecond()]);

        long AllocatedByASecond()
        {
            // The counter covers this thread alone, so tests running beside this one do not
            // disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                player.Skeleton.Advance((float)FrameSeconds);
                player.Skeleton.Pose();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void TheBallLoopsItsSidesShieldAndAcceptsAllItsOwnEvents()
    {
        var ball = Root.Add(BallAppearanceView.OnPitch(400));
        ball.Initialization("2", 0);
        ball.IsHome = true;
        var events = new List<string>();
        ball.OnSpineEvent += events.Add;
        foreach (
            var clip in (string[])
                [
                    "Fx_ResistanceToTackle_Intro",
                    "Ball_TackleSuccess",
                    "Ball_FlowGoalThrow_Down",
                    "Ball_FlowPassing_Down",
                ]
        )
        {
            // Clips are played once, not looped, and each gets a second to reach the event it
            // raises before the next one starts.
            ball.SetAnimation(clip, false);
            RunFor(1);
        }
        Assert.Equal(
            ["Trigger_ResistanceToTackle_Idle", "Trigger_ENDTackle", "Trigger_END_Throw", "Trigger_END_Passing"],
            events
        );
        // The intro's event led on to the idle clip of the home side, chosen by IsHome, and the
        // three ball clips played since have not displaced it.
        Assert.True(ball.IsSameAnimation("Fx_ResistanceToTackle_Home_Idle"));
        Assert.DoesNotContain(Logged.Lines, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void AScreenEffectLastsUntilItsLastHolderLosesItAndCanComeBack()
    {
        const int Track = (int)SpineSoccerScreenFxAnimationTrack.OffensiveCooling;
        var screen = Root.Add(new ScreenFxAppearanceView());
        screen.Initialization("5", 1);
        screen.AddEffect(EffectType.OffensiveCooling);
        RunFor(3);
        // The effect now has two holders, so the single removal below leaves one and the idle clip
        // goes on.
        screen.AddEffect(EffectType.OffensiveCooling);
        screen.RemoveEffect(EffectType.OffensiveCooling);
        Assert.Equal("Fx_OffensiveCooling_Idle", screen.GetCurrentAnimation(Track));

        screen.RemoveEffect(EffectType.OffensiveCooling);
        // One removal too many must not count below zero, or the next AddEffect would only bring
        // the count back to zero and the effect would not return.
        screen.RemoveEffect(EffectType.OffensiveCooling);
        // Another effect starting must leave this one's track alone, where the outro is playing.
        screen.AddEffect(EffectType.DefensiveFrenzy);
        Assert.Equal("Fx_OffensiveCooling_Outro", screen.GetCurrentAnimation(Track));

        // No time has passed since the outro began, so the intro must cut it short rather than
        // wait for it.
        screen.AddEffect(EffectType.OffensiveCooling);
        Assert.Equal("Fx_OffensiveCooling_Intro", screen.GetCurrentAnimation(Track));
    }
}
