/*
 * Names the events raised by the clips of the footballer, and of the keeper, whose class derives
 * from this one. Each value is the identifier itself, so a rename breaks the match with the event
 * that a clip raises.
 */
namespace Fiveside.Game.Ui.Figures.Names;

/// <summary>What the footballer's clips announce.</summary>
public class SpineSoccerPlayerEvents
{
    public const string Trigger_BallShoot = nameof(Trigger_BallShoot);
    public const string Trigger_Shoot_End = nameof(Trigger_Shoot_End);
    public const string Trigger_BallRelance = nameof(Trigger_BallRelance);
    public const string Trigger_Relance_END = nameof(Trigger_Relance_END);
    public const string Trigger_Esquive_END = nameof(Trigger_Esquive_END);
    public const string Trigger_Skill_End = nameof(Trigger_Skill_End);
    public const string Trigger_Skill_Roll = nameof(Trigger_Skill_Roll);
    public const string Trigger_PassingShoot_END = nameof(Trigger_PassingShoot_END);
    /// <summary>
    /// The idle events mark where an idle clip can follow. Their names do not follow the clips'
    /// exactly: this one has Skill_Ready where the clip has SkillReady, so one cannot be built from
    /// the other.
    /// </summary>
    public const string Trigger_Skill_Ready_Idle = nameof(Trigger_Skill_Ready_Idle);
    public const string Trigger_FX_StatBoost_Idle = nameof(Trigger_FX_StatBoost_Idle);
    public const string Trigger_FX_AttackSpeed_Idle = nameof(Trigger_FX_AttackSpeed_Idle);
    public const string Trigger_FX_ManaBoost_Idle = nameof(Trigger_FX_ManaBoost_Idle);
    /// <summary>
    /// Not the ball's event, which is Trigger_ResistanceToTackle_Idle.
    /// </summary>
    public const string Trigger_Fx_Atk_ResistanceToTackle_Idle = nameof(Trigger_Fx_Atk_ResistanceToTackle_Idle);
    public const string Trigger_Fx_Def_Deceleration_Idle = nameof(Trigger_Fx_Def_Deceleration_Idle);
    public const string Trigger_Fx_Silence_Idle = nameof(Trigger_Fx_Silence_Idle);
    public const string Trigger_ThumbsUp_Intro_End = nameof(Trigger_ThumbsUp_Intro_End);
    public const string Trigger_ThumbsUp_Outro_End = nameof(Trigger_ThumbsUp_Outro_End);
}
