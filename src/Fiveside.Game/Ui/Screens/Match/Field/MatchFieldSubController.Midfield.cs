/*
 * Places the attacking group and the ball for midfield play. SetupKickoff lines up two players,
 * LaunchKickoff has the carrier play the ball to Group[1] after a pause, and EndKickoff, run when
 * the ball's kick-off flow ends, sends the group running. While m_KickoffInProgress is set,
 * SetMidfieldPosition leaves the kicker out and SetMatchSide leaves the ball alone. StartNewAlly
 * brings on the last player of the group.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Game.Ui.Screens.Match.Field;

// The kick-off, the run through midfield, and allies joining it.
public sealed partial class MatchFieldSubController
{
    private static readonly EffectType[] s_OffensiveFrenzies =
    [
        EffectType.OffensiveFrenzy,
        EffectType.OffensiveFrenzyBallCarrier,
        EffectType.OffensiveFrenzyClearingBall,
        EffectType.OffensiveFrenzyRetrievedBall,
    ];

    private bool m_KickoffInProgress;

    private IReadOnlyList<Vector2> MidfieldSlots =>
        Attackers == MatchSide.Home ? m_View.MidfieldHomePlayerSlots : m_View.MidfieldAwayPlayerSlots;

    /// <summary>
    /// Needs at least two players in Group, the second being the receiver. The ball is placed last,
    /// since its place is taken from the carrier's foot.
    /// </summary>
    public void SetupKickoff()
    {
        ResetFieldPosition(0);
        (m_Speed, m_GoalIsLaunched) = (0, false);
        var receiver = ActorOf(Group[1]);
        LineUp(receiver, m_View.GetKickOffReceiverStartSlot(Attackers));
        LineUp(Carrier, m_View.GetKickOffBallCarrierSlot(Attackers));
        Ball.PlaceForKickoff(Carrier.BasicShootPositionTransform);

        static void LineUp(MatchPlayerField actor, Vector2 slot)
        {
            actor.SetRunSpeed();
            actor.SetPosition(slot);
            actor.SetIdle();
            actor.Appear();
        }
    }

    public void LaunchKickoff()
    {
        // Both are picked before the pause, so the delayed kick and EndKickoff deal with the same
        // two players even if the carrier or the group changes meanwhile.
        var (kicker, receiver) = (m_MatchData.BallCarrier, ActorOf(Group[1]));
        m_KickoffInProgress = true;
        After(AtMatchSpeed(m_View.KickoffPause), () => ActorOf(kicker).SetShortShoot(Kick));

        void Kick()
        {
            Play(KeySounds.Match_BallKick_SmallTouch);
            receiver.SetRun();
            receiver.SetTarget(m_View.GetKickOffReceiverEndSlot(Attackers));
            Ball.StartKickoffFlow(Attackers, () => EndKickoff(kicker));
            Ball.Roll(Attackers);
        }
    }

    public void StartMidfield() => SetMatchSide();

    public void SetMatchSide()
    {
        if (!m_KickoffInProgress)
            Ball.InitializeMidfield(Attackers, immediate: false);
        m_View.FieldScroll.ClearFieldCenterPositionOverride(force: false);
        SetMidfieldPosition(false, false);
        RefreshBotSkillLabels();
    }

    /// <param name="ballCarrierHasBeenTackled">He is about to leave the group, so the others move up a place.</param>
    public void SetMidfieldPosition(bool ballCarrierHasBeenTackled, bool immediate)
    {
        // With A, B and C in the group, a kick-off skips A and sends B to slot 1 and C to slot 2.
        // After a tackle A is skipped too, but B takes slot 0 and C slot 1. If both hold, the
        // kick-off's numbering applies.
        var slot = m_KickoffInProgress ? 1 : 0;
        foreach (var player in Group.Skip(m_KickoffInProgress || ballCarrierHasBeenTackled ? 1 : 0))
        {
            Log.Info($"<color=yellow>></color> player: {Attackers} {player.Position} slot: {slot}");
            var actor = ActorOf(player);
            actor.SetTarget(MidfieldSlots[slot++]);
            if (immediate)
                actor.TeleportToTarget();
            actor.SetRun();
        }
    }

    /// <summary>
    /// The newcomer must already be last in Group: with three players his rank is 2, which picks
    /// both his entry slot and his midfield slot. A summoning effect of his own takes precedence
    /// over the carrier's frenzy.
    /// </summary>
    public void StartNewAlly()
    {
        var (newcomer, rank) = (ActorOf(Group[^1]), Group.Count - 1);
        if (Group[^1].GetActiveEffect(EffectType.SummonAttacker) is not null)
            ShowOnTheWayIn(newcomer, Fx_SummonAttakers_Trail_Idle);
        else if (s_OffensiveFrenzies.Any(frenzy => m_MatchData.BallCarrier.GetActiveEffect(frenzy) is not null))
        {
            Play(KeySounds.OffensiveFrenzy_Attacker_Spawn);
            ShowOnTheWayIn(newcomer, Fx_OffensiveFrenzy);
        }
        var entries =
            Attackers == MatchSide.Home ? m_View.MidfieldHomePlayerStartSlots : m_View.MidfieldAwayPlayerStartSlots;
        newcomer.SetPosition(entries[rank]);
        newcomer.SetTarget(MidfieldSlots[rank]);
    }

    // Timed rather than ended by his arrival, whose action the regrouping that follows would replace.
    private void ShowOnTheWayIn(MatchPlayerField newcomer, string effect)
    {
        newcomer.SetAnimation(effect, loop: true);
        After(AtMatchSpeed(m_View.AllyEffectDuration), () => newcomer.ClearTrack(effect));
    }

    private void EndKickoff(MatchPlayerData kicker)
    {
        if (!m_KickoffInProgress)
            return;
        // Listeners run while the kick-off still counts as in progress. The flag falls before
        // SetMidfieldPosition, so that the regrouping fills the slots from 0 and skips nobody.
        OnKickOffEnd?.Invoke();
        m_KickoffInProgress = false;
        // The rules may already have called him back as an ally.
        if (!Group.Contains(kicker))
            m_View.SetPlayerToStockPosition(kicker, immediate: false, revert: false);
        ActorOf(kicker).SetRunSpeed();
        SetMidfieldPosition(false, false);
        Ball.InitializeMidfield(Attackers, immediate: false);
    }
}
