/*
 * Shows a skill from its launch to the end of its effects. LaunchSkill plays the sounds, then
 * either runs a cut-scene or shows the skill on the pitch, and raises OnApplySkill when the rules
 * may apply it. ReceiveSkillEffect and RemoveSkillEffect are a pair: both sort the effect by where
 * it shows, on the screen edges, the ball or the player, and both take the player's clips from
 * s_EffectLooks. An effect missing from a table simply has no sound or no clips.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Game.Ui.Screens.Match;

// How a skill is launched, and what its effects look like while they last.
public sealed partial class MatchController
{
    /// <summary>
    /// Played at launch, once for each matching gameplay parameter, on top of the common trigger
    /// sound. A skill with both Acceleration and ManaBoost plays three sounds.
    /// </summary>
    private static readonly Dictionary<EffectType, string> s_EffectSounds = new()
    {
        [EffectType.Acceleration] = KeySounds.Acceleration_Activation,
        [EffectType.Tackle] = KeySounds.SuperTackle_Spawn_001,
        [EffectType.Decceleration] = KeySounds.Deceleration,
        [EffectType.Immobilization] = KeySounds.Immobilisation_Start,
        [EffectType.RemoveAttackers] = KeySounds.RemoveAttacker_Impact,
        [EffectType.ManaBoost] = KeySounds.Skill_ManaBoost,
        [EffectType.SilencePsk] = KeySounds.Silence_Activation,
    };

    /// <summary>
    /// Cleared need not repeat Loops: it may name a clip that is not started from this table, as
    /// OffensiveFrenzy does, which starts none and clears one.
    /// </summary>
    private static readonly Dictionary<EffectType, EffectLook> s_EffectLooks = new()
    {
        [EffectType.ResistanceToTackles] = new()
        {
            Intro = Fx_ResistanceToTackle_Intro,
            Cleared = [Fx_ResistanceToTackle_Idle],
        },
        [EffectType.Acceleration] = new() { Loops = [FX_Atk_Acceleration], Cleared = [FX_Atk_Acceleration] },
        [EffectType.OffensiveFrenzy] = new() { Cleared = [Fx_OffensiveFrenzy] },
        [EffectType.SummonAttacker] = new() { Cleared = [Fx_OffensiveFrenzy, Fx_SummonAttakers_Trail_Idle] },
        [EffectType.Cleanse] = new() { Intro = Fx_Cleanse, Cleared = [Fx_Cleanse] },
        [EffectType.Tackle] = new() { Loops = [SKILL_Def_Tackle_START, Fx_DefenseFrenzy] },
        [EffectType.Decceleration] = new() { Intro = Fx_Def_Deceleration_Intro, Outro = Fx_Def_Deceleration_Outro },
        [EffectType.Immobilization] = new() { Loops = [SKILL_Immobilisation], Cleared = [SKILL_Immobilisation] },
        [EffectType.DefensiveFrenzy] = new() { Cleared = [Fx_DefenseFrenzy] },
        [EffectType.ManaBoost] = new() { Intro = Fx_ManaBoost_Intro, Outro = Fx_ManaBoost_Outro },
        [EffectType.SilencePsk] = new() { Intro = Fx_Silence_Intro, Outro = Fx_Silence_Outro },
    };

    public void LaunchSkill(MatchPlayerData player, SkillSubGSH skill)
    {
        // The skill must come with its config, since the effects and the kind of cut-scene are
        // both read from it.
        var config = skill.SkillConfig!;
        PlaySfx(KeySounds.SkillTrigger);
        foreach (var parameter in config.GameplayParameters)
        {
            if (s_EffectSounds.TryGetValue(parameter.m_EffectType, out var sound))
                PlaySfx(sound);
        }
        // Counted at launch, before any cut-scene, and so ahead of OnApplySkill.
        MatchData.RegisterSkillTriggered(player.m_TeamSide);
        switch (config.TriggerSequence)
        {
            case TimeType.Short:
                // False stops the match clock through the cut-scene count but does not call
                // FreezeGame on the field, which has the cut-scene to play.
                FreezeTime(false);
                m_Field.StartSkillShortCutscene(player, skill, EndCutscene);
                break;
            case TimeType.Long:
                FreezeTime(false);
                m_Field.StartSkillCutscene(player, skill, EndCutscene);
                break;
            default:
                // With no cut-scene, time keeps flowing and the rules apply the skill within this
                // same call.
                TriggerDisplayedSkill(player, skill);
                OnApplySkill?.Invoke(player, skill);
                break;
        }

        void EndCutscene()
        {
            // Time is released before the rules apply the skill, so what they start in reply is
            // not held by this cut-scene's own count.
            UnfreezeTime(true);
            OnApplySkill?.Invoke(player, skill);
        }
    }

    public void ReceiveSkillEffect(MatchPlayerData player, SkillEffect effect)
    {
        var home = player.m_TeamSide == MatchSide.Home;
        // At most one of these branches runs, and the player's clips are looked up afterwards in
        // either case. SummonAttacker plays a screen effect and then finds a look with nothing to
        // start; Acceleration matches no branch and only starts its loop.
        if (IsOnScreenEdges(effect.m_Type))
            m_Field.AddSkillFx(effect.m_Type, home);
        else if (IsOnBall(effect.m_Type))
            m_Field.SetBallEffect(effect.m_Type, home);
        else if (effect.m_Type == EffectType.SummonAttacker)
            m_Field.PlayScreenFx(SpineSoccerScreenFxAnimations.Fx_SummonAttackers, home);
        else if (effect.m_Type == EffectType.RemoveAttackers)
            m_Field.KickPlayerFromRemovalSkill(player);

        if (!s_EffectLooks.TryGetValue(effect.m_Type, out var look))
            return;
        if (look.Intro is not null)
            m_Field.SetPlayerAnimation(player, look.Intro, loop: false);
        foreach (var animation in look.Loops)
            m_Field.SetPlayerAnimation(player, animation, loop: true);
    }

    public void RemoveSkillEffect(MatchPlayerData player, SkillEffect effect)
    {
        if (IsOnScreenEdges(effect.m_Type))
            m_Field.RemoveSkillFx(effect.m_Type, player.m_TeamSide == MatchSide.Home);
        else if (IsOnBall(effect.m_Type))
            m_Field.RemoveBallEffect(effect.m_Type, effect.m_Type == EffectType.Unstealable ? effect.m_Duration : 0);

        // A player may hold two effects of one type. If two Accelerations overlap, the end of the
        // first leaves the clip running and the end of the second clears it. This needs the ended
        // effect to be off the player before the call, or his clips would stay.
        if (
            player.GetActiveEffect(effect.m_Type) is not null
            || !s_EffectLooks.TryGetValue(effect.m_Type, out var look)
        )
            return;
        if (look.Outro is not null)
            m_Field.SetPlayerAnimation(player, look.Outro, loop: false);
        foreach (var animation in look.Cleared)
            m_Field.ClearTrack(player, animation);
    }

    /// <summary>
    /// Asked both when an effect starts and when it ends, so a type added here is put on the edges
    /// and taken off them alike.
    /// </summary>
    private static bool IsOnScreenEdges(EffectType type) =>
        type is EffectType.OffensiveFrenzy or EffectType.OffensiveCooling or EffectType.DefensiveFrenzy;

    private static bool IsOnBall(EffectType type) =>
        type is EffectType.NerfResistanceToTackles or EffectType.Unstealable;

    /// <summary>The clips that an effect starts on a player, and how they are ended.</summary>
    private sealed class EffectLook
    {
        public string? Intro { get; init; }
        /// <summary>
        /// Empty rather than null by default, so the callers loop over it without a check.
        /// </summary>
        public string[] Loops { get; init; } = [];
        public string? Outro { get; init; }
        public string[] Cleared { get; init; } = [];
    }
}
