/*
 * Adds the clips for shots and passes, each a list of timed stances. The shared poses run from
 * wind-up through contact to landing, and a clip adjusts them where it differs. AddShots sends
 * most lists through Shot, which bakes them with Move and raises the ball's trigger at the contact
 * time. That time must also be the time of a key, or the ball would leave before or after the pose
 * that strikes it.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerEvents;

namespace Fiveside.Game.Ui.Figures.Rigs;

// Shots and passes.
public sealed partial class FootballerRig
{
    private static readonly Stance s_Dip = s_Ready.Hips(-6, -30).Lean(22, 18).Arms(-62, 30, -36, 40).Stretch(-0.05f);
    private static readonly Stance s_Landing = s_Ready.Hips(4, -26).Lean(16, 4).Arms(-48, 40, 56, 36).Stretch(-0.06f);
    private static readonly Stance s_Backswing = s_Ready
        .Hips(4, -10)
        .Lean(14, 0)
        .NearFoot(-96, 88, -125)
        .FarFoot(10)
        .Arms(-84, 26, 104, 24);
    private static readonly Stance s_Contact = s_Ready
        .Hips(10, -9)
        .Lean(-6, -14)
        .NearFoot(42, 17, -16)
        .FarFoot(10)
        .Arms(-58, 30, 66, 50);
    private static readonly Stance s_FollowThrough = s_Ready
        .Hips(16, -2)
        .Air(8, 22, 10)
        .Lean(-12, -10)
        .Legs(92, 4, -22, 24)
        .Arms(-74, 22, 30, 76)
        .Stretch(0.04f);

    private void AddShots()
    {
        // The four full shots share this contact time. ShotPoints holds the centre of the ball for
        // each, so a contact pose that moves needs its point moved as well.
        const float Hit = ShotContactSeconds;
        Shot(
            MATCH_Shoot,
            Hit,
            (0, s_Ready),
            (0.16f, s_Ready.Hips(-22, -10).Lean(-4, -8).FarFoot(22, 26, 14).Arms(10, 60, -10, 50)),
            (0.36f, s_Backswing.Hips(-2, -6).NearFoot(-74, 44, -90)),
            (0.51f, s_Backswing.Stretch(-0.03f)),
            (Hit, s_Contact),
            (0.7f, s_FollowThrough),
            (0.82f, s_FollowThrough.Air(12, 18, 6)),
            (1, s_Landing),
            (1.2f, s_Ready)
        );

        // The nod comes from the trunk: the lean goes from -24 here to 24 at contact, a tenth of a
        // second later.
        var arched = s_Stand.Air(-4, 78, 8).Lean(-24, 6).Legs(-24, 74, -6, 84).Arms(-70, 50, 84, 46).Stretch(0.04f);
        var nodding = s_Stand.Air(16, 86, -8).Lean(24, -4).Legs(34, 30, 48, 50).Arms(-72, 30, -30, 40);
        Shot(
            MATCH_Shoot_Header,
            Hit,
            (0, s_Ready),
            (0.22f, s_Dip),
            (0.34f, Leaping(30)),
            (0.5f, arched),
            (Hit, nodding),
            (0.72f, nodding.Air(20, 66, -10).Lean(32, -10)),
            (0.9f, s_Landing),
            (1.2f, s_Ready)
        );

        // Holds the near foot back at -44, for it to whip through to 50 at contact within 0.09
        // seconds while the body tips from 12 to 42 degrees.
        var coiled = s_Stand.Air(-6, 44, 12).Lean(8, 0).Legs(-44, 96, 62, 84).Arms(-90, 30, 96, 30);
        var lashing = s_Stand.Air(10, 58, 42).Lean(6, -26).Legs(50, 0, -26, 84).Arms(-96, 20, 60, 60);
        Shot(
            MATCH_ShootVolley,
            Hit,
            (0, s_Ready),
            (0.24f, s_Dip),
            (0.38f, Leaping(20)),
            (0.51f, coiled),
            (Hit, lashing),
            (0.72f, lashing.Air(14, 50, 46).Legs(78, 0, -34, 50)),
            (0.94f, s_Landing),
            (1.2f, s_Ready)
        );

        // Turned mirrors the whole figure, so he has his back to the goal while the spin carries
        // him over.
        var overhead = s_Stand.Turned().Air(0, 126, 122).Lean(4, -16).Legs(56, 0, -18, 70).Arms(-80, 20, -40, 30);
        // The spin only grows, from 24 through 122 at contact to 360, and the last key keeps 360
        // although it looks the same as 0. Ending on 0 would roll him backwards through the whole
        // turn as he settles. That key also drops Turned, which brings him round to face right
        // again.
        Shot(
            MATCH_ShootBicycleKick,
            Hit,
            (0, s_Ready),
            (0.1f, s_Ready.Turned().Air(0, 10)),
            (0.26f, s_Dip.Turned()),
            (0.38f, Leaping(46).Turned().Air(0, 46, 24).Legs(-10, 20, 80, 60)),
            (0.51f, overhead.Air(0, 108, 82).Legs(-30, 70, 76, 10)),
            (Hit, overhead),
            (0.72f, overhead.Air(0, 134, 196).Lean(20, -10).Legs(96, 30, 60, 100)),
            (0.86f, overhead.Air(0, 70, 306).Lean(26, -10).Legs(84, 110, 80, 110).Arms(30, 60, 50, 60)),
            (0.98f, s_Landing.Turned().Air(0, 0, 360)),
            (1.06f, s_Landing.Turned().Air(0, 0, 360).Lean(8)),
            (1.25f, s_Ready.Air(0, 0, 360))
        );

        var sideFoot = s_Contact.NearFoot(76, 36, 24).Lean(-9, -4);
        // Meets the ball at 0.3 rather than at ShotContactSeconds, so whatever times a ball to
        // this clip cannot use that constant.
        Shot(
            MATCH_ShootReprise01,
            0.3f,
            (0, s_Ready),
            (0.2f, s_Backswing.NearFoot(-66, 36, -70).Arms(-52, 40, 64, 40)),
            (0.3f, s_Contact),
            (0.42f, sideFoot),
            (0.7f, s_Ready)
        );

        // Starts from the run at half a lap, with the near foot already behind him, and ends on
        // s_Backswing. The passing shot below opens on that same stance, so the pose does not jump
        // when one follows the other.
        Hands(
                Move(
                    MATCH_ShootPassing_Anticipation,
                    (0, Running(0.5f)),
                    (0.16f, s_Ready.Hips(-10, -18).Lean(-10, 6).Feet(-50, 10).Arms(-40, 50, 96, 10)),
                    (0.4f, s_Backswing)
                ),
                "",
                "Open"
            )
            .Raise(Trigger_PassingShoot_END);
        Shot(
            MATCH_ShootPassing,
            0.1f,
            (0, s_Backswing),
            (0.1f, s_Contact),
            (0.22f, s_FollowThrough),
            (0.46f, s_Landing),
            (0.66f, s_Ready)
        );
    }

    /// <summary>
    /// A leap straight up, drawn out by the stretch: 7% taller and, through Solve, about 5%
    /// narrower.
    /// </summary>
    private static Stance Leaping(float height) =>
        s_Stand.Air(0, height).Lean(-4, 12).Legs(-10, 10, 10, 30).Arms(-50, 60, 110, 30).Stretch(0.07f);

    private void Shot(string name, float contact, params (float, Stance)[] keys) =>
        Move(name, keys).Raise(Trigger_BallShoot, contact).Raise(Trigger_Shoot_End);
}
