/*
 * Stages the dribble on one clock of 1.6 seconds: Direct places the two figures, cues their
 * animations and the sound, then returns the clip that moves the defender, the ball and the
 * scorer. The cues and the clip share the constants below, so a changed moment shifts both
 * together.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Game.Ui.Screens.Match.Scenes;

/// <summary>The scorer skips over a sliding defender.</summary>
[Asset("Cutscene_Dribble")]
public sealed class DribbleScene : PitchScene
{
    /// <summary>
    /// The scorer runs until 0.5 s, dribbles until 1.22 s, then runs off for the remaining 0.38 s.
    /// </summary>
    private const float Skip = 0.5f,
        Away = Skip + 0.72f,
        Length = 1.6f;

    protected override AnimationClip Direct()
    {
        var scorer = Player(Scorer, -120, Ground + 50, 560);
        var defender = Player(Defender, 0, Ground - 10, 560);
        Run(Scorer, 0, Skip);
        Cue(Skip, Scorer, MATCH_Dribble01);
        Cue(Skip, Scorer, EXPRESSION_Provocative);
        Run(Scorer, Away, Length);
        Cue(0, Defender, MATCH_Tackle_START, speed: 0.4f);
        // The defender's linear slide passes its midpoint at 0.8 s, during the dribble; the failed
        // tackle and the stun follow at 0.9 s.
        Cue(0.9f, Defender, MATCH_Tackle_END_Fail, speed: 0.7f);
        Cue(0.9f, Defender, EXPRESSION_Stun);
        Sound(Skip, KeySounds.Match_Tackle_CritFail);

        // Needs the scorer to be placed already, since the point is taken from his figure.
        var atFeet = PointOf(scorer, FootballerRig.BallAtFeet) + new Vector2(40, 0);
        Ball.AnchoredPosition = atFeet;
        // The dribble draws a ball of its own.
        return Track(Clip(Length), 1500, Ease.Linear)
            .Move(defender, new(1250, 0), new(-1250, 0), Ease.Linear)
            .Tween(0, -1440, degrees => Ball.PoseRotation = degrees, Ease.Linear)
            .From(Skip, 0)
            .Hide(Ball)
            .From(Away, Length - Away)
            .Show(Ball)
            .SlideOut(scorer, 260, 0)
            .SlideOut(Ball, 300, 0);
    }
}
