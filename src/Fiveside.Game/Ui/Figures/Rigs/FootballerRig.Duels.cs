/*
 * Adds the clips for sliding tackles, falls and dribbles to the footballer's rig. Repeating clips
 * go through Cycle, which takes one of the pose functions at the end and asks it for a stance at
 * each lap. Single actions go through Move, as a list of times and stances mostly derived from a
 * few shared poses. Dust and flames are flourishes, put on a clip by calling them with it.
 * AddDuels is the entry point and calls AddDribbles last.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerEvents;
using static Fiveside.Game.Ui.Figures.Rigs.Motes;

namespace Fiveside.Game.Ui.Figures.Rigs;

// Tackles, dribbles and falls.
public sealed partial class FootballerRig
{
    private void AddDuels()
    {
        var ground = new Motes(m_Rig, m_Root);
        // Puffs drift from x 10 back to -220 as they age, growing from 0.3 to 0.8, and begin to
        // fade at half their life.
        var dust = ground.Stream("Fx_Puff", new(0.93f, 1, 0.88f), Behind, 5, (side, age) =>
            new(10 - 230 * age, 16 + (34 + 16 * side) * age, 0.3f + 0.5f * age, 2 * (1 - age), 90 * side)
        );
        var flames = ground.Stream("Figure_Flame", Fire, Behind, 6, (side, age) =>
            new(110 - 300 * age, 44 + 26 * side + 30 * age, 2.2f - age, 3 * Swell(age), 75)
        );
        dust(OpenHands(Cycle(MATCH_Tackle_START, 0.36f, Sliding)));
        (dust + flames)(Cycle(SKILL_Def_Tackle_START, 0.3f, Sliding));
        dust(OpenHands(Cycle(MATCH_Tackle_END_Fail, 0.5f, Sprawling)));
        dust(OpenHands(Cycle(SKILL_Def_Tackle_END_Fail, 0.4f, Sprawling)));
        OpenHands(Cycle(MATCH_BasicEsquive, 0.4f, Stumbling));
        // Tumbling leaves the air dials alone, so the spin is set here. It covers exactly 360
        // degrees a lap, 30 to 390, so the loop closes; the next clip turns the other way.
        OpenHands(Cycle(MATCH_Tackeled_Back, 0.6f, lap => Tumbling(lap).Air(0, 110, 30 + 360 * lap)));
        OpenHands(Cycle(MATCH_Tackeled_Front, 0.6f, lap => Tumbling(lap).Air(0, 110, -30 - 360 * lap)));

        // The pose he ends in. The keys before it reuse it with other heights and tilts, so that
        // he drops, bounces up a little and settles.
        var seated = s_Stand.Air(-50, -100, 12).Lean(4, -8).Legs(84, 16, 92, 40).Arms(-44, 10, 30, 30);
        OpenHands(
            Move(
                SKILL_Def_RemoveAttacker,
                (0, s_Ready.Lean(-20, 16).Stretch(-0.08f)),
                (0.18f, Tumbling(0).Air(-26, 80, 44)),
                (0.42f, seated.Air(-46, -100, 30).Stretch(-0.1f)),
                (0.56f, seated.Air(-50, -82, 18)),
                (0.7f, seated)
            )
        );
        AddDribbles();
    }

    private void AddDribbles()
    {
        // Ball positions below are mostly offsets from the point at his feet, so they follow if
        // BallAtFeet moves.
        var (x, y) = (BallAtFeet.X, BallAtFeet.Y);
        var hurdle = s_Stand.Air(6, 104, -4).Lean(16, -4).Legs(84, 118, 56, 124).Arms(-100, -10, 110, 20);
        foreach (var name in (string[])[MATCH_Dribble01, MATCH_Esquive])
        {
            Dribble(
                name,
                (0.1f, s_Dip.NearFoot(30).Ball(x - 6, y, -40)),
                (0.2f, Leaping(56).Legs(56, 40, -20, 30).Ball(x + 16, 130, -120)),
                (0.36f, hurdle.Ball(x + 34, 200, -260)),
                (0.5f, hurdle.Air(6, 60).Legs(40, 40, -10, 80).Ball(x + 26, 130, -380)),
                (0.6f, s_Landing.Ball(x + 12, y, -460))
            );
        }
        // Also the last key of MATCH_DribbleDown, so a change here alters both dribbles.
        var cut = s_Ready.Hips(-14, -20).Lean(-12, -14).Feet(-40, 46).Arms(-80, 20, 84, 20);
        Dribble(
            MATCH_DribbleUp,
            (0.1f, cut.Ball(x + 6, y, -60)),
            (0.24f, Running(0.4f).Air(0, 24).Depth(58).Arms(-90, 20, 100, 20).Ball(x + 20, y + 20, -200)),
            (0.38f, Running(0.62f).Depth(76).Ball(x + 4, y, -320)),
            (0.54f, Running(0.88f).Air(0, 14).Depth(40).Ball(x + 16, y + 8, -430))
        );
        // Turned gives the middle keys the pivot seen from the other side, while Depth goes
        // negative, opposite to MATCH_DribbleUp.
        var pivot = s_Ready.Hips(0, -6).Lean(-4, -14).NearFoot(-20).FarFoot(52, 56, -6).Arms(-86, 14, 86, 14);
        Dribble(
            MATCH_DribbleDown,
            (0.12f, pivot.Depth(-14).Ball(62, y, 30)),
            (0.26f, pivot.Turned().Air(0, 14).Depth(-56).Ball(6, y, 140)),
            (0.38f, pivot.Turned().Depth(-70).Ball(-30, y, 200)),
            (0.52f, cut.Depth(-44).Ball(x - 10, y, -120))
        );

        // Each dribble starts and ends on Running(0), so it can join the run at that stride. Keys
        // passed in must lie between 0 and 0.72 seconds. The ball finishes at -540, one and a half
        // turns.
        void Dribble(string name, params (float, Stance)[] keys) =>
            Move(name, [(0, Running(0).Ball(x, y)), .. keys, (0.72f, Running(0).Ball(x, y, -540))])
                .Raise(Trigger_Esquive_END);
    }

    private static Stance Sliding(float lap) =>
        s_Stand
            .Air(14, -92 + 2 * Sin(2 * lap), 62 + 1.5f * Sin(lap))
            .Lean(22, -22)
            .Legs(26, 4, 62, 92)
            .Arms(-100, 14, 84 + 8 * Sin(lap), 30);

    /// <summary>
    /// The upper legs swing in opposition: when one is at 68 the other is at 32.
    /// </summary>
    private static Stance Sprawling(float lap) =>
        s_Stand
            .Air(14, -88 + 3 * Sin(2 * lap), 78)
            .Lean(10, -16)
            .Legs(50 + 18 * Sin(lap), 40, 50 - 18 * Sin(lap), 50)
            .Arms(-128 + 10 * Cos(lap), -10, 70 - 22 * Cos(lap), 30);

    /// <summary>
    /// The arms windmill half a turn apart, one whole turn each lap, so the loop has no jump.
    /// </summary>
    private static Stance Stumbling(float lap) =>
        Running(lap).Lean(38 + 5 * Sin(lap), 28).Arms(-360 * lap, 24, 180 - 360 * lap, 24);

    private static Stance Tumbling(float lap)
    {
        // Swings twice a lap and is added to one limb as it is taken from the other; the near
        // thigh moves between -44 and 4.
        var flail = 24 * Sin(2 * lap);
        return s_Stand.Lean(10, -6).Legs(-20 + flail, 50, 62 - flail, 44).Arms(-112 - flail, -16, 108 + flail, 20);
    }
}
