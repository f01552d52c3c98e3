/*
 * Counts how many holders each team-skill effect has and turns the counts into looping screen
 * animations and sounds. AddEffect raises a count and lets Show start whatever is not running;
 * RemoveEffect lowers it and winds the effect down once no holder is left. Cooling and defensive
 * frenzy begin with an intro, and a clip event reaching AnalyseEvent moves them on to their idle
 * loop, so Initialization must have hooked that handler first. Offensive frenzy goes straight into
 * its loop.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerScreenFxAnimations;
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerScreenFxTriggers;

namespace Fiveside.Game.Ui.Figures;

/// <summary>One side's team-skill effects, over the whole of its parent. Each lasts while anybody has it.</summary>
public sealed class ScreenFxAppearanceView() : SpineAppearanceView(ScreenFxRig.Rig)
{
    /// <summary>
    /// Holders per effect. An entry is removed when its count falls to zero, so the keys are the
    /// effects now held.
    /// </summary>
    private readonly Dictionary<EffectType, int> m_Effects = [];

    public override void Initialization(string layer, int order)
    {
        base.Initialization(layer, order);
        // Unhooking first keeps a single subscription however often this runs; a second one would
        // start each idle sound twice.
        OnSpineEvent -= AnalyseEvent;
        OnSpineEvent += AnalyseEvent;
    }

    public override int GetTrackOfAnimation(string animationName)
    {
        var track = TrackOf(animationName);
        // An unmapped name is logged, yet the default track's number is still returned and the
        // caller carries on with it.
        if (track == SpineSoccerScreenFxAnimationTrack.DefaultTrack)
            Log.Error("ScreenFxAppearance> Animation> issue: track of animation not handled: " + animationName);
        return (int)track;
    }

    public void AddEffect(EffectType effect)
    {
        m_Effects[effect] = m_Effects.GetValueOrDefault(effect) + 1;
        // Offers every held effect again, not just the new one. The guards in Show leave running
        // ones alone.
        foreach (var counted in m_Effects.Keys)
            Show(counted);
    }

    public void RemoveEffect(EffectType effect)
    {
        // The lowered count is stored inside the condition: 2 becomes 1 and the method returns,
        // while 1 becomes 0 and falls through to the wind-down.
        if (m_Effects.TryGetValue(effect, out var count) && (m_Effects[effect] = count - 1) > 0)
            return;
        m_Effects.Remove(effect);
        switch (effect)
        {
            case EffectType.OffensiveFrenzy:
                StopLoop(KeySounds.OffensiveFrenzy_Loop);
                // No outro is played here; the emptied track is the state Show looks for before it
                // starts this effect again.
                ClearTrack(Fx_OffensiveFrenzy_Idle);
                break;
            case EffectType.OffensiveCooling:
                StopLoop(KeySounds.OffensiveCooling_Loop);
                SetAnimation(Fx_OffensiveCooling_Outro, loop: false);
                break;
            case EffectType.DefensiveFrenzy:
                StopLoop(KeySounds.DefenseFrenzy_Loop);
                SetAnimation(Fx_DefenseFrenzy_Outro, loop: false);
                break;
        }
    }

    protected override Node Compose()
    {
        (Graphic.Frame, Graphic.Stretches) = (ScreenFxRig.Frame, true);
        return base.Compose().Fill();
    }

    protected override void OnDestroy() => OnSpineEvent -= AnalyseEvent;

    private static void StopLoop(string sound) => SoundManagerView.Instance?.StopLooping(sound, immediate: false);

    private void Show(EffectType effect)
    {
        switch (effect)
        {
            case EffectType.OffensiveFrenzy when GetCurrentAnimationInTrack(Fx_OffensiveFrenzy_Idle) is "":
                SoundManagerView.Instance?.PlaySfx(KeySounds.OffensiveFrenzy_Activation);
                Play(KeySounds.OffensiveFrenzy_Loop, Fx_OffensiveFrenzy_Idle, loop: true);
                break;
            // An outro on the track counts as not running, so an effect regained while it fades
            // goes back to its intro.
            case EffectType.OffensiveCooling
                when GetCurrentAnimationInTrack(Fx_OffensiveCooling_Idle) is "" or Fx_OffensiveCooling_Outro:
                Play(KeySounds.OffensiveCooling_Activation, Fx_OffensiveCooling_Intro, loop: false);
                break;
            case EffectType.DefensiveFrenzy
                when GetCurrentAnimationInTrack(Fx_DefenseFrenzy_Idle) is "" or Fx_DefenseFrenzy_Outro:
                Play(KeySounds.DefenseFrenzy_Activation, Fx_DefenseFrenzy_Intro, loop: false);
                break;
        }
    }

    private void AnalyseEvent(string eventName)
    {
        if (eventName == Trigger_DefenseFrenzy_Idle)
            Play(KeySounds.DefenseFrenzy_Loop, Fx_DefenseFrenzy_Idle, loop: true);
        else if (eventName == Trigger_OffensiveCooling_Idle)
            Play(KeySounds.OffensiveCooling_Loop, Fx_OffensiveCooling_Idle, loop: true);
        else
            Log.Error("ScreenFxAppearance> Event not handled: " + eventName);
    }

    private void Play(string sound, string animation, bool loop)
    {
        SoundManagerView.Instance?.PlaySfx(sound);
        SetAnimation(animation, loop);
    }
}
