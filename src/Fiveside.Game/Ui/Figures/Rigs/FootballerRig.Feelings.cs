/*
 * Adds the faces, the endings of a match, the skill shout and the thumbs-up to the footballer's
 * rig. Faces set only eyes, mouth and brows, and gestures only arms, hands and, if asked, the
 * ball, so both can lie over a body clip. Endings and the skill shout are whole-body moves between
 * keyed stances. AddFeelings is the entry point; it adds the faces, calls AddEndings, then builds
 * the gestures.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerEvents;
using static Fiveside.Game.Ui.Figures.Rigs.Motes;

namespace Fiveside.Game.Ui.Figures.Rigs;

// Faces, gestures, and how a match ends. Still photographs use the first frame of these, so it already shows the pose.
public sealed partial class FootballerRig
{
    private void AddFeelings()
    {
        Face(EXPRESSION_PlayerDefault, "", "");
        Face(EXPRESSION_Neutral, "", "Flat");
        Face(EXPRESSION_Smile, "", "Smile", lift: 2);
        Face(EXPRESSION_Happy, "Joy", "Laugh", lift: 5, frown: -6);
        Face(EXPRESSION_Focus, "Narrow", "Grit", lift: -7, frown: 18);
        Face(EXPRESSION_Trigger, "Narrow", "Shout", lift: -8, frown: 24);
        Face(EXPRESSION_PassingShout, "", "Shout", lift: 5);
        Face(EXPRESSION_Sad, "Sad", "Frown", lift: -4, frown: -22);
        // Face gives both brows the same lift and opposite angles. The two holds after it set the
        // far brow again, so it sits raised at 2 while the near one stays at -9.
        Face(EXPRESSION_Provocative, "Sly", "Smirk", lift: -9, frown: 14)
            .Hold(m_FarBrow.Y, 2)
            .Hold(m_FarBrow.Angle, -6);
        // Made on the head bone, so the stars follow the head. Their path is 80 wide and 16 high
        // each way, and they shrink at its top to look farther off.
        var stars = new Motes(m_Rig, m_Head).Stream("Figure_Star", Color.White, InFront, 3, (_, lap) =>
            new(80 * Cos(lap), 160 + 16 * Sin(lap), 0.6f - 0.15f * Sin(lap), 1, 144 * lap)
        );
        stars(Face(EXPRESSION_Stun, "Dizzy", "Wobble", lift: 4, frown: -16));

        AddEndings();
        ThumbsUp(ATTITUDE_ThumbsUp_NoBall_Intro, ATTITUDE_ThumbsUp_NoBall_Idle, withBall: false);
        ThumbsUp(ATTITUDE_ThumbsUp_Ball_Intro, ATTITUDE_ThumbsUp_Ball_Idle, withBall: true);
        // The arms stay in the raised pose while the weight falls from 1 at 0.35 seconds to 0 at
        // 0.7, which gives them back to whatever plays below.
        Gesture(ATTITUDE_ThumbsUp_NoBall_Outro, 0.7f, withBall: false, _ => 0)
            .Weigh(new(0.35f, 1), new(0.7f, 0))
            .Raise(Trigger_ThumbsUp_Outro_End);
    }

    /// <summary>
    /// Lift moves both brows alike, while frown turns them against each other: 18 gives -18 near
    /// and 18 far. A negative frown tilts them the other way, as for the sad face.
    /// </summary>
    private RigClip Face(string name, string eyes, string mouth, float lift = 0, float frown = 0) =>
        m_Rig
            .AddClip(name, 1)
            .Show(m_EyesSlot, eyes)
            .Show(m_MouthSlot, mouth)
            .Hold(m_NearBrow.Y, lift)
            .Hold(m_FarBrow.Y, lift)
            .Hold(m_NearBrow.Angle, -frown)
            .Hold(m_FarBrow.Angle, frown);

    private void AddEndings()
    {
        var cheer = s_Stand.Feet(-32, 30).Lean(-5, 6).Arms(-112, -36, 110, 36);
        // Both this crouch and the jump are derived from cheer, so a change to cheer carries
        // through the whole victory clip.
        var gather = cheer.Hips(0, -26).Lean(8, 2).Arms(-60, -76, 56, 96).Stretch(-0.05f);
        var jump = cheer.Air(0, 76).Legs(-26, 70, 30, 90).Arms(-134, -14, 128, 14).Reach(0.16f).Stretch(0.05f);
        // He crouches before and after each of two jumps, the second higher at 96 against 76. The
        // clip begins and ends on cheer, so it can repeat without a jump in the pose.
        Move(
            MATCH_Victory,
            (0, cheer),
            (0.16f, gather),
            (0.4f, jump),
            (0.64f, gather),
            (0.9f, jump.Air(0, 96, 6).Legs(-10, 20, 84, 110).Arms(-50, 90, 140, 14)),
            (1.16f, gather),
            (1.34f, cheer.Stretch(0.03f)),
            (1.6f, cheer)
        );

        var despair = s_Stand.Lean(-12, 18).Arms(-118, -84, 124, 70);
        // Both feet are placed behind him and turned by -120 while the hips drop by 60, which
        // brings him to his knees.
        var slumped = s_Stand
            .Hips(-4, -60)
            .Lean(14, -14)
            .NearFoot(-66, 12, -120)
            .FarFoot(-38, 12, -120)
            .Arms(4, 8, 22, 8);
        OpenHands(
            Move(
                MATCH_Defeat,
                (0, s_Ready),
                (0.2f, despair),
                (0.55f, despair.Lean(-15, 22)),
                (0.85f, slumped.Lean(24, -18).Stretch(-0.05f)),
                (1.05f, slumped),
                (1.5f, slumped.Lean(18, -18))
            )
        );

        var charging = s_Ready.Hips(0, -34).Feet(-42, 40).Lean(24, -8).Arms(30, 110, 20, 110).Stretch(-0.06f);
        var roaring = charging.Hips(0, -10).Lean(-12, 8).Arms(-82, -80, 78, 84).Stretch(0.06f);
        // Both names get the same movement. Trigger_Skill_Roll is raised at 0.4 seconds, the
        // moment of the roaring key, so the two times must change together.
        foreach (var name in (string[])[SKILL_Trigger, SKILL_TriggerBOT])
        {
            Move(
                    name,
                    (0, s_Ready),
                    (0.18f, charging),
                    (0.28f, charging.Lean(28, -10)),
                    (0.4f, roaring),
                    (0.55f, roaring.Stretch(0.01f)),
                    (0.9f, roaring.Stretch(0.03f))
                )
                .Raise(Trigger_Skill_Roll, 0.4f)
                .Raise(Trigger_Skill_End);
        }
    }

    private void ThumbsUp(string intro, string idle, bool withBall)
    {
        const float IntroSeconds = 0.55f,
            IdleSeconds = 2.2f;
        // The arms start 26 degrees short and reach their place after 60% of the intro, 0.33
        // seconds, overshooting slightly on the way.
        Gesture(intro, IntroSeconds, withBall, time => -26 * (1 - Ease.OutBack.Apply(time / (IntroSeconds * 0.6f))))
            .Raise(Trigger_ThumbsUp_Intro_End);
        // The sine is 0 at time 0, so the idle starts from the pose in which the intro settles.
        Gesture(idle, IdleSeconds, withBall, time => 5 * Sin(time / IdleSeconds));
    }

    /// <summary>Only the arms, so that the body goes on breathing below them.</summary>
    private RigClip Gesture(string name, float length, bool withBall, Func<float, float> pump)
    {
        // The upper arm moves half as far as the forearm: a pump of -26 puts them at 31 and 46
        // instead of 44 and 72.
        var clip = m_Rig
            .AddClip(name, length)
            .Drive(m_FarArm.Upper.Angle, time => 44 + pump(time) / 2)
            .Drive(m_FarArm.Lower.Angle, time => 72 + pump(time))
            .Hold(m_FarArm.End.Angle, -18);
        if (!withBall)
            return Hands(clip, "Thumb", "Thumb")
                .Drive(m_NearArm.Upper.Angle, time => -6 + pump(time) / 2)
                .Drive(m_NearArm.Lower.Angle, time => 104 + pump(time));
        foreach (var slot in m_BallSlots)
            clip.Hold(slot.Alpha, 1);
        // With a ball the near arm is held still instead of pumped, because the ball is held at a
        // fixed point beside it.
        return Hands(clip, "Open", "Thumb")
            .Hold(m_NearArm.Upper.Angle, -66)
            .Hold(m_NearArm.Lower.Angle, 68)
            .Hold(m_Ball.X, -50)
            .Hold(m_Ball.Y, 152);
    }
}
