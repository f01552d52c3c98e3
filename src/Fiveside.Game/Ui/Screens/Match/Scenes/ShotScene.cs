/*
 * Stages a chased shot: Direct casts two players, cues the pursuit, chains clips for the stands,
 * ball and bodies, and leaves the kick itself to the shared Strike.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Game.Ui.Screens.Match.Scenes;

/// <summary>The scorer lets fly, a stride ahead of the defender.</summary>
[Asset("Cutscene_Shot")]
public sealed class ShotScene : PitchScene
{
    protected override AnimationClip Direct()
    {
        var defender = Player(Defender, -250, Ground + 190, 420);
        var scorer = Player(Scorer, 90, Ground + 70, 600);
        // Player turns defenders to face left, but this one chases the scorer rightwards, so the
        // mirroring is undone.
        defender.Mirrored = false;
        Run(Defender, 0, 0.5f);
        Cue(0.6f, Defender, MATCH_Tackle_START, speed: 0.4f);

        var contact = PointOf(scorer, FootballerRig.BallAtFeet);
        var clip = Track(Clip(0.6f), 260, Ease.Out)
            .SlideIn(scorer, -160, 0)
            .Move(Ball, contact - new Vector2(90, 0), contact, Ease.Out);
        // The strike starts at 0.1, so the foot meets the ball at 0.1 + 0.47 + 0.6 = 1.17, just
        // inside the defender's slide of 1.3 seconds.
        return Strike(clip.From(0, 1.3f).SlideIn(defender, -380, 0), MATCH_Shoot, 0.1f, contact, out _);
    }
}
