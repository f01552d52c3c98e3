/*
 * Adds the goalkeeper's clips: waiting, dives with their impacts, dashes, catches and the throw.
 * Guard, crouch and holding are shared stances from which most keys are derived, and most moves
 * end in one of them so that the next can follow. Dive makes a dive and its impact from a single
 * stretched pose; Dash makes either side from one sign. AddKeeping is the entry point, and
 * OpenHands is applied to every clip made here.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerEvents;
using static Fiveside.Game.Ui.Figures.Rigs.Motes;

namespace Fiveside.Game.Ui.Figures.Rigs;

// The keeper. Each side has a high dive, 01, and a low one, 02.
public sealed partial class FootballerRig
{
    private static readonly Stance s_Guard = s_Ready.Hips(-4, -14).Feet(-50, 44).Lean(12, 11).Arms(-42, 74, 62, 52);
    /// <summary>
    /// Derived from s_Guard, so it must stay below it: static fields initialise from top to bottom.
    /// </summary>
    private static readonly Stance s_Crouch = s_Guard.Hips(-8, -32).Lean(24, 21).Arms(-44, 52, 80, 36);
    private static readonly Stance s_Holding = s_Ready
        .Hips(-2, -10)
        .Lean(6, -4)
        .Arms(42, 44, 44, 40)
        .Ball(HandPoint.X, HandPoint.Y);

    private void AddKeeping()
    {
        // Four bounces and two sideways sways fit in one lap of 2.4 seconds, so he bounces every
        // 0.6 seconds.
        Blink(
            OpenHands(Cycle(GOAL_Idle, 2.4f, lap => Bouncing(s_Guard.Hips(-4 + 7 * Sin(2 * lap), -12), 4 * lap))),
            1.3f
        );
        OpenHands(Cycle(GOAL_Crouch, 0.4f, lap => Bouncing(s_Crouch, lap)));

        // Supplies the dives with the same stretch and reach; each one then sets its own air,
        // lean, legs and arms.
        var reaching = s_Stand.Lean(-4, 24).Legs(-14, 14, 16, 50).Stretch(0.04f).Reach(0.28f);
        Dive(
            GOAL_DiveLeft_01,
            GOAL_ImpactLeft_01,
            reaching.Air(64, 40, 22).Lean(-10, 4).Legs(6, 10, 46, 60).Arms(-130, -10, 92, 8)
        );
        Dive(GOAL_DiveRight_01, GOAL_ImpactRight_01, reaching.Air(-44, 100, -48).Lean(-8, 36).Arms(104, 6, 146, 4));
        Dive(
            GOAL_DiveLeft_02,
            GOAL_ImpactLeft_02,
            reaching.Air(-44, -20, -66).Lean(-6, 40).Legs(-30, 50, 6, 10).Arms(-70, -10, 132, 4)
        );
        Dive(GOAL_DiveRight_02, GOAL_ImpactRight_02, reaching.Air(-44, -30, -82).Lean(-8, 48).Arms(128, 8, 158, 4));

        var star = s_Stand
            .Air(0, 44)
            .Lean(-4, 4)
            .Legs(-40, 6, 48, 8)
            .Arms(-116, -14, 112, 14)
            .Reach(0.2f)
            .Stretch(0.03f);
        // Uses DiveSeconds for its stretched peak as the dives do, so a middle save is timed like
        // one to the side.
        OpenHands(
            Move(
                GOAL_ReflectMiddle,
                (0, s_Crouch),
                (0.08f, s_Dip),
                (0.26f, star),
                (DiveSeconds, star.Air(0, 50)),
                (0.62f, s_Landing),
                (0.85f, s_Guard)
            )
        );
        Dash(GOAL_DashLeft, -1);
        Dash(GOAL_DashRight, 1);

        // Ball positions are offsets from HandPoint: pushed back by 22, dropped by 30 as he folds
        // over it, then back in his hands.
        OpenHands(
            Move(
                GOAL_BlockBall,
                (0, s_Holding.Hips(-12, -16).Lean(-6, -10).Ball(HandPoint.X - 22, HandPoint.Y + 2)),
                (0.12f, s_Holding.Hips(-14, -30).Lean(20, -8).Ball(HandPoint.X - 2, HandPoint.Y - 30).Stretch(-0.04f)),
                (0.4f, s_Holding)
            )
        );
        // The match shows its own ball in his hands for this one.
        var firm = s_Ready.Hips(-6, -16).Feet(-52, 40).Lean(2, 4).Arms(36, 58, 44, 70);
        OpenHands(
            Move(
                GOAL_BlockBall_Critical,
                (0, firm.Hips(-22, -28).Lean(-14, -10).Stretch(-0.07f)),
                (0.14f, firm.Lean(10, 4).Stretch(0.04f)),
                (0.35f, firm)
            )
        );

        // Times both the key where the arm comes over and Trigger_BallRelance, so the event stays
        // with the pose.
        const float Release = 0.5f;
        var drawn = s_Ready.Hips(-18, -10).Lean(-18, -8).FarFoot(40, 26, 20).Arms(-112, -44, 92, 12);
        var thrown = s_Ready.Hips(18, -16).Lean(28, 20).NearFoot(-44, 22, -50).FarFoot(46).Arms(-290, 8, -24, 50);
        // The last key's near arm is at -402, which is the guard's -42 less a full turn. The arm
        // thus finishes its circle forwards; with -42 it would swing all the way back.
        OpenHands(
                Move(
                    GOAL_ThrowBack,
                    (0, s_Holding),
                    (0.16f, s_Holding.Lean(-4).Arms(-30, 20, 60, 40).Ball(-80, 124)),
                    (0.3f, drawn.Ball(-158, 262)),
                    (0.4f, drawn.Lean(-23, -10).Ball(-168, 254)),
                    (Release, thrown.Lean(14, 14).Arms(-250, -6, 20, 50).Ball(132, 230)),
                    (0.64f, thrown),
                    (1, s_Guard.Arms(-402, 74, 62, 52))
                )
            )
            .Raise(Trigger_BallRelance, Release)
            .Raise(Trigger_Relance_END);
    }

    private void Dive(string dive, string impact, Stance stretched)
    {
        // Drifts a little beyond the stretched pose, from (-44, 100) to (-40, 106) in the high
        // right dive. The spin is read back and passed on unchanged.
        var hanging = stretched.Air(
            stretched.Get(Dial.AirX) + 4,
            stretched.Get(Dial.AirY) + 6,
            stretched.Get(Dial.Spin)
        );
        OpenHands(
            Move(
                dive,
                (0, s_Crouch),
                (0.09f, s_Dip),
                (0.28f, stretched),
                (DiveSeconds, hanging),
                (0.62f, stretched),
                (0.86f, s_Landing),
                (1.1f, s_Guard)
            )
        );
        // Starts from the very pose the dive has at DiveSeconds, so switching clips at that moment
        // shows no jump. He then recoils, lands and returns to guard.
        OpenHands(Move(impact, (0, hanging), (0.08f, stretched.Stretch(-0.08f)), (0.34f, s_Landing), (0.55f, s_Guard)));
    }

    /// <summary>
    /// The sign of way only chooses which way he tilts, 10 degrees for the left and -10 for the
    /// right. The sideways air dial stays 0, so the clip itself moves him nowhere.
    /// </summary>
    private void Dash(string name, float way) =>
        OpenHands(
            Move(
                name,
                (0, s_Landing),
                (0.12f, s_Guard.Air(0, 22, -10 * way).Legs(-8, 30, 20, 40)),
                (0.24f, s_Crouch),
                (0.36f, s_Guard.Air(0, 14, -6 * way).Legs(-8, 30, 20, 40)),
                (0.5f, s_Crouch)
            )
        );
}
