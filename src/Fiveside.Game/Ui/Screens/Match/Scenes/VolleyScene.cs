/*
 * Stages a cross and an overhead kick: Direct casts three players, has Strike time the kick, then
 * fills the wait before contact with the ball's flight from the partner.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Game.Ui.Screens.Match.Scenes;

/// <summary>A cross clears the defender's head, and the scorer meets it with an overhead kick.</summary>
[Asset("Cutscene_Volley")]
public sealed class VolleyScene : PitchScene
{
    /// <summary>
    /// When the ball leaves the partner, in seconds; his cue, the pass's sound, the flight and the
    /// strike are all timed from it.
    /// </summary>
    private const float Cross = 0.45f;

    protected override AnimationClip Direct()
    {
        var partner = Player(Partner, -430, Ground + 250, 330);
        Player(Defender, -170, Ground + 160, 410);
        var scorer = Player(Scorer, 170, Ground + 50, 540);
        Cue(Cross - 0.3f, Partner, MATCH_ShootReprise01);
        Cue(0, Scorer, MATCH_PassingReceiver_Anticipation);
        Cue(0.3f, Defender, MATCH_Shoot_Header, speed: 0.8f);
        Sound(Cross, KeySounds.Match_Passing_Shoot);

        var contact = PointOf(scorer, FootballerRig.ShotPoints[^1]);
        var clip = Strike(Clip(), MATCH_ShootBicycleKick, Cross + 0.1f, contact, out var contactTime);
        // Written after Strike because it needs contactTime, here 0.55 + 0.47 + 0.6 = 1.62: the
        // cross flies for 1.17 seconds and ends at the contact point, where the shot takes the
        // ball over.
        return Fly(
                clip.From(Cross, contactTime - Cross),
                PointOf(partner, FootballerRig.BallAtFeet),
                contact,
                300,
                Ease.Out
            )
            .Scale(Ball, 0.6f, 0.95f);
    }
}
