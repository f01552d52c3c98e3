/*
 * Holds the names of the clips for outfield players and keepers and maps each to its track. The
 * class is left open because the keeper's class derives from it and adds nothing. Each value is
 * the constant's own identifier through nameof, so odd spellings are part of the string and a
 * rename changes which clip is asked for. TrackOf compares whole names, with case, and does not go
 * by prefix. A new clip needs a constant and an arm there, or it falls to the default track.
 */
namespace Fiveside.Game.Ui.Figures.Names;

/// <summary>The footballer's clips, grouped by track.</summary>
public class SpineSoccerPlayerAnimations
{
    /// <summary>
    /// The string "None", not null or empty. It has no arm in TrackOf, so it gets the default
    /// track.
    /// </summary>
    public const string None = nameof(None);

    /// <summary>
    /// From here to SKILL_Def_Tackle_END_Fail the clips move the whole body and share MainMovement,
    /// so starting one takes the place of another. Faces and effects are on other tracks and can go
    /// on over them.
    /// </summary>
    public const string IdleCards = nameof(IdleCards);
    public const string MATCH_Run = nameof(MATCH_Run);
    public const string MATCH_Wait = nameof(MATCH_Wait);
    public const string MATCH_Defeat = nameof(MATCH_Defeat);
    public const string MATCH_Victory = nameof(MATCH_Victory);
    public const string MATCH_Shoot = nameof(MATCH_Shoot);
    /// <summary>
    /// A separate clip from MATCH_Shoot, matched by its full name; the number at the end is not
    /// read by TrackOf.
    /// </summary>
    public const string MATCH_ShootReprise01 = nameof(MATCH_ShootReprise01);
    public const string MATCH_Shoot_Header = nameof(MATCH_Shoot_Header);
    public const string MATCH_ShootVolley = nameof(MATCH_ShootVolley);
    public const string MATCH_ShootBicycleKick = nameof(MATCH_ShootBicycleKick);
    /// <summary>
    /// A tackle is cut into a start and a failed end, both on MainMovement, so the end takes over
    /// from the start and does not play over it.
    /// </summary>
    public const string MATCH_Tackle_START = nameof(MATCH_Tackle_START);
    public const string MATCH_Tackle_END_Fail = nameof(MATCH_Tackle_END_Fail);
    /// <summary>
    /// The spelling of this name and the next is part of the string, so correcting it would ask for
    /// another clip.
    /// </summary>
    public const string MATCH_Tackeled_Back = nameof(MATCH_Tackeled_Back);
    public const string MATCH_Tackeled_Front = nameof(MATCH_Tackeled_Front);
    public const string MATCH_BasicEsquive = nameof(MATCH_BasicEsquive);
    public const string MATCH_Esquive = nameof(MATCH_Esquive);
    public const string MATCH_Dribble01 = nameof(MATCH_Dribble01);
    public const string MATCH_DribbleUp = nameof(MATCH_DribbleUp);
    public const string MATCH_DribbleDown = nameof(MATCH_DribbleDown);
    /// <summary>
    /// The body's part of a passing run. FX_PassingRun is on its own track and can be laid over it.
    /// </summary>
    public const string MATCH_RunPassing_Opportunity = nameof(MATCH_RunPassing_Opportunity);
    public const string MATCH_PassingReceiver_Anticipation = nameof(MATCH_PassingReceiver_Anticipation);
    public const string MATCH_ShootPassing = nameof(MATCH_ShootPassing);
    public const string MATCH_ShootPassing_Anticipation = nameof(MATCH_ShootPassing_Anticipation);
    /// <summary>
    /// The keeper's clips are kept here with the others and use the same MainMovement track, so one
    /// TrackOf serves both kinds of figure.
    /// </summary>
    public const string GOAL_Idle = nameof(GOAL_Idle);
    public const string GOAL_BlockBall = nameof(GOAL_BlockBall);
    public const string GOAL_BlockBall_Critical = nameof(GOAL_BlockBall_Critical);
    public const string GOAL_ThrowBack = nameof(GOAL_ThrowBack);
    public const string GOAL_ReflectMiddle = nameof(GOAL_ReflectMiddle);
    /// <summary>
    /// The dives and impacts come in numbered pairs for each side. The caller must give the full
    /// name with its number, as GOAL_DiveLeft alone matches no arm and gets the default track.
    /// </summary>
    public const string GOAL_DiveLeft_01 = nameof(GOAL_DiveLeft_01);
    public const string GOAL_DiveLeft_02 = nameof(GOAL_DiveLeft_02);
    public const string GOAL_DiveRight_01 = nameof(GOAL_DiveRight_01);
    public const string GOAL_DiveRight_02 = nameof(GOAL_DiveRight_02);
    public const string GOAL_ImpactLeft_01 = nameof(GOAL_ImpactLeft_01);
    public const string GOAL_ImpactLeft_02 = nameof(GOAL_ImpactLeft_02);
    public const string GOAL_ImpactRight_01 = nameof(GOAL_ImpactRight_01);
    public const string GOAL_ImpactRight_02 = nameof(GOAL_ImpactRight_02);
    public const string GOAL_Crouch = nameof(GOAL_Crouch);
    public const string GOAL_DashLeft = nameof(GOAL_DashLeft);
    public const string GOAL_DashRight = nameof(GOAL_DashRight);
    /// <summary>
    /// A skill can be shown in three layers: this clip for the body, EXPRESSION_Trigger for the
    /// face and Fx_SkillTrigger for the effect. Each has its own track, so none of them stops the
    /// others.
    /// </summary>
    public const string SKILL_Trigger = nameof(SKILL_Trigger);
    public const string SKILL_TriggerBOT = nameof(SKILL_TriggerBOT);
    /// <summary>
    /// The body's clip, on MainMovement; the effect FX_Atk_Acceleration is a different name on a
    /// different track.
    /// </summary>
    public const string SKILL_Atk_Acceleration_Idle = nameof(SKILL_Atk_Acceleration_Idle);
    public const string SKILL_Def_RemoveAttacker = nameof(SKILL_Def_RemoveAttacker);
    /// <summary>
    /// Cut into a start and a failed end like MATCH_Tackle, but with names of its own, so a test
    /// for the MATCH_ clips does not catch these.
    /// </summary>
    public const string SKILL_Def_Tackle_START = nameof(SKILL_Def_Tackle_START);
    public const string SKILL_Def_Tackle_END_Fail = nameof(SKILL_Def_Tackle_END_Fail);

    /// <summary>
    /// The faces share the Expression track: a new face replaces the last one and leaves the body's
    /// movement running.
    /// </summary>
    public const string EXPRESSION_PlayerDefault = nameof(EXPRESSION_PlayerDefault);
    public const string EXPRESSION_Neutral = nameof(EXPRESSION_Neutral);
    public const string EXPRESSION_Smile = nameof(EXPRESSION_Smile);
    public const string EXPRESSION_Focus = nameof(EXPRESSION_Focus);
    public const string EXPRESSION_Sad = nameof(EXPRESSION_Sad);
    public const string EXPRESSION_Happy = nameof(EXPRESSION_Happy);
    public const string EXPRESSION_Provocative = nameof(EXPRESSION_Provocative);
    /// <summary>
    /// Changes the face only. Fx_SkillReady_Stun is a separate clip on the FxSkillReady track.
    /// </summary>
    public const string EXPRESSION_Stun = nameof(EXPRESSION_Stun);
    public const string EXPRESSION_Trigger = nameof(EXPRESSION_Trigger);
    public const string EXPRESSION_PassingShout = nameof(EXPRESSION_PassingShout);

    /// <summary>
    /// Several effects below come as an intro, an idle and an outro on one track, so each stage
    /// replaces the one before and the effect is never doubled with itself.
    /// </summary>
    public const string Fx_AttackSpeed_Intro = nameof(Fx_AttackSpeed_Intro);
    public const string Fx_AttackSpeed_Idle = nameof(Fx_AttackSpeed_Idle);
    public const string Fx_AttackSpeed_Outro = nameof(Fx_AttackSpeed_Outro);

    /// <summary>
    /// Its track is named FxManaGeneration, not after the clip, so the track cannot be found from
    /// the clip's name.
    /// </summary>
    public const string Fx_ManaBoost_Intro = nameof(Fx_ManaBoost_Intro);
    public const string Fx_ManaBoost_Idle = nameof(Fx_ManaBoost_Idle);
    public const string Fx_ManaBoost_Outro = nameof(Fx_ManaBoost_Outro);

    /// <summary>
    /// Goes to the FxUnstealable track. The ball has a clip of the same name, for which its own
    /// TrackOf gives a track of another enum, so the name must be looked up in the class of the
    /// figure that plays it. There is no outro here, unlike the effects around it.
    /// </summary>
    public const string Fx_ResistanceToTackle_Intro = nameof(Fx_ResistanceToTackle_Intro);
    public const string Fx_ResistanceToTackle_Idle = nameof(Fx_ResistanceToTackle_Idle);

    /// <summary>
    /// Four clips on one track: the stun form takes the place of the idle one and is not drawn over
    /// it.
    /// </summary>
    public const string Fx_SkillReady_Intro = nameof(Fx_SkillReady_Intro);
    public const string Fx_SkillReady_Idle = nameof(Fx_SkillReady_Idle);
    public const string Fx_SkillReady_Outro = nameof(Fx_SkillReady_Outro);
    public const string Fx_SkillReady_Stun = nameof(Fx_SkillReady_Stun);

    public const string Fx_StatBoost_Intro = nameof(Fx_StatBoost_Intro);
    public const string Fx_StatBoost_Idle = nameof(Fx_StatBoost_Idle);
    public const string Fx_StatBoost_Outro = nameof(Fx_StatBoost_Outro);

    /// <summary>
    /// The Def_ in the name is needed for a match; the track is plain FxDeceleration.
    /// </summary>
    public const string Fx_Def_Deceleration_Intro = nameof(Fx_Def_Deceleration_Intro);
    public const string Fx_Def_Deceleration_Idle = nameof(Fx_Def_Deceleration_Idle);
    public const string Fx_Def_Deceleration_Outro = nameof(Fx_Def_Deceleration_Outro);

    public const string Fx_Silence_Intro = nameof(Fx_Silence_Intro);
    public const string Fx_Silence_Idle = nameof(Fx_Silence_Idle);
    public const string Fx_Silence_Outro = nameof(Fx_Silence_Outro);

    /// <summary>
    /// A single clip with a track to itself, so it can play while the silence effect is still on
    /// its own track.
    /// </summary>
    public const string Fx_Cleanse = nameof(Fx_Cleanse);

    /// <summary>
    /// FX_ is in capitals here and in FX_PassingRun, while the other effects have Fx_. The
    /// comparison minds case, so Fx_Atk_Acceleration would get the default track.
    /// </summary>
    public const string FX_Atk_Acceleration = nameof(FX_Atk_Acceleration);

    /// <summary>
    /// This effect is on the figure. The screen's clip is Fx_OffensiveFrenzy_Idle, in a class with
    /// its own TrackOf.
    /// </summary>
    public const string Fx_OffensiveFrenzy = nameof(Fx_OffensiveFrenzy);

    public const string Fx_DefenseFrenzy = nameof(Fx_DefenseFrenzy);

    /// <summary>
    /// The gesture has one set of clips with the ball and one without. Only the set without it has
    /// an outro. Both sets share the Attitude track, so they cannot overlap.
    /// </summary>
    public const string ATTITUDE_ThumbsUp_Ball_Intro = nameof(ATTITUDE_ThumbsUp_Ball_Intro);
    public const string ATTITUDE_ThumbsUp_Ball_Idle = nameof(ATTITUDE_ThumbsUp_Ball_Idle);
    public const string ATTITUDE_ThumbsUp_NoBall_Idle = nameof(ATTITUDE_ThumbsUp_NoBall_Idle);
    public const string ATTITUDE_ThumbsUp_NoBall_Intro = nameof(ATTITUDE_ThumbsUp_NoBall_Intro);
    public const string ATTITUDE_ThumbsUp_NoBall_Outro = nameof(ATTITUDE_ThumbsUp_NoBall_Outro);

    /// <summary>
    /// On the Immobilisation track in spite of its SKILL_ prefix, so it can play over a body clip,
    /// where SKILL_Trigger would replace it.
    /// </summary>
    public const string SKILL_Immobilisation = nameof(SKILL_Immobilisation);

    /// <summary>
    /// The ball has a clip of this same name, with a track in its own enum.
    /// </summary>
    public const string Fx_CriticalTackleFlow = nameof(Fx_CriticalTackleFlow);

    /// <summary>
    /// Spelt Attakers, here and in the track; the screen's clip is Fx_SummonAttackers, and neither
    /// name is known to the other's TrackOf.
    /// </summary>
    public const string Fx_SummonAttakers_Trail_Idle = nameof(Fx_SummonAttakers_Trail_Idle);

    public const string FX_PassingRun = nameof(FX_PassingRun);

    public const string Fx_SkillTrigger = nameof(Fx_SkillTrigger);

    /// <summary>
    /// Only the effect: the body's movement is in the tackle clips on MainMovement.
    /// </summary>
    public const string Fx_Tackle = nameof(Fx_Tackle);

    /// <summary>The default track for a name that is no clip.</summary>
    public static SpineSoccerPlayerAnimationTrack TrackOf(string name) =>
        name switch
        {
            IdleCards
            or MATCH_Run
            or MATCH_Wait
            or MATCH_Defeat
            or MATCH_Victory
            or MATCH_Shoot
            or MATCH_ShootReprise01
            or MATCH_Shoot_Header
            or MATCH_ShootVolley
            or MATCH_ShootBicycleKick
            or MATCH_Tackle_START
            or MATCH_Tackle_END_Fail
            or MATCH_Tackeled_Back
            or MATCH_Tackeled_Front
            or MATCH_BasicEsquive
            or MATCH_Esquive
            or MATCH_Dribble01
            or MATCH_DribbleUp
            or MATCH_DribbleDown
            or MATCH_RunPassing_Opportunity
            or MATCH_PassingReceiver_Anticipation
            or MATCH_ShootPassing
            or MATCH_ShootPassing_Anticipation
            or GOAL_Idle
            or GOAL_BlockBall
            or GOAL_BlockBall_Critical
            or GOAL_ThrowBack
            or GOAL_ReflectMiddle
            or GOAL_DiveLeft_01
            or GOAL_DiveLeft_02
            or GOAL_DiveRight_01
            or GOAL_DiveRight_02
            or GOAL_ImpactLeft_01
            or GOAL_ImpactLeft_02
            or GOAL_ImpactRight_01
            or GOAL_ImpactRight_02
            or GOAL_Crouch
            or GOAL_DashLeft
            or GOAL_DashRight
            or SKILL_Trigger
            or SKILL_TriggerBOT
            or SKILL_Atk_Acceleration_Idle
            or SKILL_Def_RemoveAttacker
            or SKILL_Def_Tackle_START
            or SKILL_Def_Tackle_END_Fail => SpineSoccerPlayerAnimationTrack.MainMovement,
            EXPRESSION_PlayerDefault
            or EXPRESSION_Neutral
            or EXPRESSION_Smile
            or EXPRESSION_Focus
            or EXPRESSION_Sad
            or EXPRESSION_Happy
            or EXPRESSION_Provocative
            or EXPRESSION_Stun
            or EXPRESSION_Trigger
            or EXPRESSION_PassingShout => SpineSoccerPlayerAnimationTrack.Expression,
            Fx_AttackSpeed_Intro or Fx_AttackSpeed_Idle or Fx_AttackSpeed_Outro =>
                SpineSoccerPlayerAnimationTrack.FxAttackSpeed,
            Fx_ManaBoost_Intro or Fx_ManaBoost_Idle or Fx_ManaBoost_Outro =>
                SpineSoccerPlayerAnimationTrack.FxManaGeneration,
            Fx_ResistanceToTackle_Intro or Fx_ResistanceToTackle_Idle => SpineSoccerPlayerAnimationTrack.FxUnstealable,
            Fx_SkillReady_Intro or Fx_SkillReady_Idle or Fx_SkillReady_Outro or Fx_SkillReady_Stun =>
                SpineSoccerPlayerAnimationTrack.FxSkillReady,
            Fx_StatBoost_Intro or Fx_StatBoost_Idle or Fx_StatBoost_Outro =>
                SpineSoccerPlayerAnimationTrack.FxStatsBoost,
            Fx_Def_Deceleration_Intro or Fx_Def_Deceleration_Idle or Fx_Def_Deceleration_Outro =>
                SpineSoccerPlayerAnimationTrack.FxDeceleration,
            Fx_Silence_Intro or Fx_Silence_Idle or Fx_Silence_Outro => SpineSoccerPlayerAnimationTrack.FxSilence,
            Fx_Cleanse => SpineSoccerPlayerAnimationTrack.FxCleanse,
            FX_Atk_Acceleration => SpineSoccerPlayerAnimationTrack.FxAcceleration,
            Fx_OffensiveFrenzy => SpineSoccerPlayerAnimationTrack.FxOffensiveFrenzy,
            Fx_DefenseFrenzy => SpineSoccerPlayerAnimationTrack.FxDefensiveFrenzy,
            ATTITUDE_ThumbsUp_Ball_Intro
            or ATTITUDE_ThumbsUp_Ball_Idle
            or ATTITUDE_ThumbsUp_NoBall_Idle
            or ATTITUDE_ThumbsUp_NoBall_Intro
            or ATTITUDE_ThumbsUp_NoBall_Outro => SpineSoccerPlayerAnimationTrack.Attitude,
            SKILL_Immobilisation => SpineSoccerPlayerAnimationTrack.Immobilisation,
            Fx_CriticalTackleFlow => SpineSoccerPlayerAnimationTrack.FxCriticalTackle,
            Fx_SummonAttakers_Trail_Idle => SpineSoccerPlayerAnimationTrack.SummonAttakers,
            FX_PassingRun => SpineSoccerPlayerAnimationTrack.FxPassingRun,
            Fx_SkillTrigger => SpineSoccerPlayerAnimationTrack.FxSkillTrigger,
            Fx_Tackle => SpineSoccerPlayerAnimationTrack.FxTackle,
            _ => SpineSoccerPlayerAnimationTrack.DefaultTrack,
        };
}
