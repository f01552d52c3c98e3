/*
 * Stages a goal in three flights of the ball, followed by the impact and its drop to the ground.
 * Direct cues the keeper and the opening sound by absolute times, while the flights are chained
 * segments whose lengths are differences of those times; both must stay in step.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Game.Ui.Screens.Match.Scenes;

/// <summary>The ball brushes past the keeper's fingertips and into the net.</summary>
[Asset("Cutscene_Goal")]
public sealed class GoalScene : PitchScene
{
    /// <summary>
    /// The segments last 0.35, 0.6 and 0.13 s. The ball covers 570 units across in the first, 210
    /// in the second and 410 in the third, so it slows beside the keeper and then shoots into the
    /// net.
    /// </summary>
    private const float Near = 0.35f,
        Past = 0.95f,
        InNet = 1.08f;
    /// <summary>
    /// Shared by the end of the last flight, the impact and the start of the drop, so the ball does
    /// not jump between them.
    /// </summary>
    private static readonly Vector2 s_Net = new(390, 170);

    protected override AnimationClip Direct()
    {
        var goal = Cast.Add(Picture("Match_SceneGoal").Sized(620, 780).On(Anchor.Center, 240, -20));
        Player(Keeper, 110, Ground + 90, 470);
        // A dive lasting DiveSeconds at normal speed is fitted into 0.7 s.
        Cue(0, Keeper, GOAL_DiveLeft_01, speed: FootballerRig.DiveSeconds / 0.7f);
        Cue(InNet, Keeper, EXPRESSION_Sad);
        Sound(0, KeySounds.Match_Passing_BallTravel);

        Vector2 near = new(-230, 170),
            past = new(-20, 215);
        var clip = Fly(Clip(Near), new(-800, -40), near, 20);
        Fly(clip.Next(Past - Near), near, past, 6);
        Fly(clip.Next(InNet - Past), past, s_Net, 10);
        return Impact(clip, InNet, s_Net)
            .Punch(goal, 0.07f)
            .Call(() => Sounds?.PlaySfx(KeySounds.Match_GoalScored_HitNet))
            .From(InNet, 0.5f)
            .Move(Ball, s_Net, new(s_Net.X - 20, Ground + 150), Ease.OutBounce);
    }
}
