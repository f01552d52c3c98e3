/*
 * Draws the ball and plays its clips, sounds and effects. Moving is left to the flow methods,
 * which set m_MatchBallState; that state decides how the ball is sorted against the players. Clips
 * report back through AnalyzeSpineEvent, which runs the OnEnd action that the current flow has
 * stored. InitializeBall must run before those events are heard.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerBallAnimations;
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerBallEvents;

namespace Fiveside.Game.Ui.Screens.Match.Field.Actors;

/// <summary>How the ball moves: the three flights are timed, and in every other state it walks to its target.</summary>
public enum MatchBallState
{
    kickoff,
    midfield,
    preGso,
    GsoHitGoal,
    GsoGoalBounce,
    GsoThrowBack,
    GsoCeleb,
    PassingThrowBack,
}

/// <summary>The ball on the pitch: its looks, its speed of play and the effects on its carrier.</summary>
public sealed partial class BallField : MatchActor
{
    public const string LayerName = "Ball";
    private const float Diameter = 2 * Pitch.BallRadius * Pitch.Unit;
    private readonly BallAppearanceView m_BallSpine = BallAppearanceView.OnPitch(Pitch.PlayerHeight * Pitch.Unit);
    private readonly Trail m_BallTrail = new()
    {
        Color = Palette.Lemon,
        Width = Diameter * 0.8f,
        Lifetime = 0.2f,
    };
    private readonly Image m_Explosion = Picture("Fx_Burst", 280).Tinted(Palette.Lemon).Faded(0);
    /// <summary>
    /// How many of each effect are on: an effect's visuals end only when its count is back to 0.
    /// </summary>
    private readonly Dictionary<EffectType, int> m_Effects = [];
    private float m_GameSpeed = 1;

    public bool IsGameFrozen { get; private set; }
    public Action? OnEndTackleFlow { get; set; }
    public Action? OnEndGoalThrowbackFlow { get; set; }
    public Action? OnEndPassingFlow { get; set; }

    public bool IsJiggling
    {
        set => Animator.SetBool("IsJiggling", value);
    }
    public bool HasTrail
    {
        set => Animator.SetBool("HasTrail", value);
    }

    /// <summary>Stops its animations; what moves it is the match clock.</summary>
    public bool IsFrozen
    {
        // The flag must be set before RefreshAnimationSpeed, which reads it. Animator and the
        // ball's clips have separate speeds, so both are stopped here.
        set
        {
            (IsGameFrozen, Animator.Speed) = (value, value ? 0 : 1);
            RefreshAnimationSpeed();
        }
    }

    // In the air, it passes in front of everybody.
    protected override float GroundY =>
        m_MatchBallState is MatchBallState.kickoff or MatchBallState.midfield or MatchBallState.preGso
            ? m_Position.Y - 2 * Pitch.BallRadius
            : Pitch.NearTouchline;

    public void InitializeBall()
    {
        StopHighlightBall();
        m_BallSpine.Initialization(MatchLayerName.MatchFieldPlayers.Name(), 0);
        // Subscribes on each call, so a second InitializeBall would make every clip event run its
        // action twice.
        m_BallSpine.OnSpineEvent += AnalyzeSpineEvent;
    }

    public void HighlightBall() => SetupLayerName(MatchLayerName.MatchFieldPlayersFrontOfInterface);

    public void StopHighlightBall() => SetupLayerName(MatchLayerName.MatchFieldPlayers);

    public void TriggerCriticalOutcomeExplosion() => Animator.SetTrigger("IsExploding");

    public void SetGameSpeed(float speed)
    {
        m_GameSpeed = speed;
        RefreshAnimationSpeed();
    }

    /// <summary>
    /// A game speed set during a freeze is only remembered, and takes hold when the freeze ends.
    /// </summary>
    public void RefreshAnimationSpeed() => m_BallSpine.SetAnimationSpeed(IsGameFrozen ? 0 : m_GameSpeed);

    public void SetBallSpineAnimation(string animation, bool loop, float startingTime = 0) =>
        m_BallSpine.SetAnimation(animation, loop, startingTime);

    public void Roll(MatchSide attackers, bool loop = true) =>
        SetBallSpineAnimation(attackers == MatchSide.Away ? Ball_RollAway : Ball_RollHome, loop);

    public void ClearTrack(string animation) => m_BallSpine.ClearTrack(animation);

    /// <summary>
    /// The base sorts by GroundY, where less is nearer the front. With a ball radius of 0.25, a
    /// ball on the ground at Y 1 counts as 0.5 and gets order -50, in front of an actor whose
    /// ground is at 1, with -100.
    /// </summary>
    public override void RefreshZPosition()
    {
        base.RefreshZPosition();
        Node.AnchoredPosition = m_Position * Pitch.Unit;
    }

    public void AddEffect(EffectType effect, bool IsHome)
    {
        m_BallSpine.IsHome = IsHome;
        // Both checks below run whichever effect was added, and look at the counts, so this must
        // come first.
        m_Effects[effect] = m_Effects.GetValueOrDefault(effect) + 1;
        // The "or" belongs to the pattern, so both values are compared with the clip on the track.
        // A protection gained while the last one is still breaking replaces the breaking clip; one
        // already showing is not restarted.
        if (Has(EffectType.Unstealable) && Playing(Fx_ResistanceToTackle_Intro) is "" or Fx_BallProtection)
            Show(KeySounds.BallProtection_Activation, Fx_ResistanceToTackle_Intro, loop: false);
        // The track is looked up by the Away clip for both sides, here and in RemoveEffect, which
        // relies on the Home clip sharing it.
        if (Has(EffectType.NerfResistanceToTackles) && Playing(Fx_TackleResistanceNerf_Away) is "")
            Show(
                KeySounds.TackleResistanceNerf_Activation,
                IsHome ? Fx_TackleResistanceNerf_Away : Fx_TackleResistanceNerf_Home,
                loop: true
            );

        bool Has(EffectType type) => m_Effects.GetValueOrDefault(type) > 0;
        string Playing(string onTrackOf) => m_BallSpine.GetCurrentAnimationInTrack(onTrackOf);
        void Show(string sound, string animation, bool loop)
        {
            SoundManagerView.Instance?.PlaySfx(sound);
            SetBallSpineAnimation(animation, loop);
        }
    }

    /// <param name="duration">What was left of the effect: a protection that had time left is seen to break.</param>
    public void RemoveEffect(EffectType effect, float duration)
    {
        // With two on, the first removal leaves 1 and stops here; the second leaves 0 and ends the
        // visuals. The floor at 0 keeps an unmatched removal from cancelling a later AddEffect.
        if ((m_Effects[effect] = Math.Max(m_Effects.GetValueOrDefault(effect) - 1, 0)) > 0)
            return;
        if (effect == EffectType.Unstealable && duration > 0)
            SetBallSpineAnimation(Fx_BallProtection, loop: false);
        else if (effect == EffectType.Unstealable)
            ClearTrack(Fx_ResistanceToTackle_Intro);
        else if (effect == EffectType.NerfResistanceToTackles)
            ClearTrack(Fx_TackleResistanceNerf_Away);
    }

    protected override Node Compose() =>
        new Node { Tag = LayerName }
            .Sized(Diameter)
            .With(m_Canvas)
            .Holding(m_BallTrail, m_Explosion, m_BallSpine);

    protected override Animator Animate() =>
        new(
            Flag("IsJiggling", Clip(0.18f).Shake(m_BallSpine, 9).Loop()),
            Flag("HasTrail", on => m_BallTrail.Emitting = on),
            Trigger(
                "IsExploding",
                Clip(0.12f).Scale(m_Explosion, 0.2f, 1).FadeIn(m_Explosion).Next(0.2f).FadeOut(m_Explosion)
            )
        );

    /// <summary>
    /// Other event names are ignored. An action is not cleared once it has run, so it stays until a
    /// later flow replaces it.
    /// </summary>
    private void AnalyzeSpineEvent(string eventName) =>
        (
            eventName switch
            {
                Trigger_ENDTackle => OnEndTackleFlow,
                Trigger_END_Passing => OnEndPassingFlow,
                Trigger_END_Throw => OnEndGoalThrowbackFlow,
                _ => null,
            }
        )?.Invoke();
}
