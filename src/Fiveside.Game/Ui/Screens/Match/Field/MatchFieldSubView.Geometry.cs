namespace Fiveside.Game.Ui.Screens.Match.Field;

// The tuning of the show, and where everybody goes. Scroll speeds are field units a second; durations are seconds.
public sealed partial class MatchFieldSubView
{
    public float MinDistanceBetweenPositionAndGoal => 0.64f;
    public float GoalThrowScrollFieldSpeed => 4.2f;
    public float GoalThrowScrollFieldDuration => 0.7f;
    public float PassingSequenceThrowScrollFieldSpeed => 4.6f;
    public float PassingFlowReceiverChargingTime => 0.25f;
    public float GoalPostCelebScrollFieldSpeed => 5;
    public float GoalPostCelebScrollFieldDuration => 0.6f;
    public float KickoffPause => 0.4f;
    public float GoalRunSpeed => 1.7f;
    public float CelebrationDuration => 3;
    public float AllyEffectDuration => 0.8f;
    public float TackleSlowDurationBeforeCompute => 0.28f;
    public float TackleSlowFactor => 0.2f;
    public float TackleSuccessSpeedFactor => 2;
    public float TackleSuccessBoostSpeedDuration => 1;
    public float TacklerComputeReactionTime => 0.12f;
    public float AngularSpeed => 8;
    public float CurveCenterDistanceFactor => 1;
    public float ShootTime => 0.2f;
    public float FirstShootCrouchTimer => 0.1f;

    // World units a second from the end of a dive, slow enough for its landing to be seen.
    public float BeatenKeeperSpeed => 0.9f;
    public float ParryingKeeperSpeed => 3;

    /// <summary>The ball finishes its flight unseen, slowly enough for the net to be seen swelling before the banner.</summary>
    public float NettedBallSpeed => 4.5f;

    public IReadOnlyList<Vector2> MidfieldHomePlayerSlots => Formation.Midfield;
    public IReadOnlyList<Vector2> MidfieldAwayPlayerSlots { get; } = ForAway(Formation.Midfield);
    public IReadOnlyList<Vector2> MidfieldHomePlayerStartSlots => Formation.Entry;
    public IReadOnlyList<Vector2> MidfieldAwayPlayerStartSlots { get; } = ForAway(Formation.Entry);
    public IReadOnlyList<Vector2> GSOHomePlayersSlots => Formation.Shooting;
    public IReadOnlyList<Vector2> GSOAwayPlayerSlots { get; } = ForAway(Formation.Shooting);

    public Vector2 GetKickOffBallCarrierSlot(MatchSide side) => Formation.KickOffCarrier.For(side);

    public Vector2 GetKickOffReceiverStartSlot(MatchSide side) => Formation.KickOffReceiverStart.For(side);

    public Vector2 GetKickOffReceiverEndSlot(MatchSide side) => Formation.KickOffReceiverEnd.For(side);

    /// <param name="side">The side whose shot was saved.</param>
    public Vector2 GetGoalThrowTargetPosition(MatchSide side) => Formation.ThrowTarget.For(Other(side));

    /// <param name="start">Where the pass leaves the screen, rather than where it comes back.</param>
    public Vector2 GetPassingSequenceThrowTargetPosition(MatchSide side, bool start) =>
        Formation.PassEntry.For(start ? Other(side) : side);

    public Vector2 GetTackleStartPosition(MatchSide tacklerSide) =>
        Vector2.Lerp(Formation.TackleStartTop, Formation.TackleStartBottom, Rand.Value).For(Other(tacklerSide));

    public Vector2 GetTackleComputePosition(MatchSide tacklerSide) => Formation.TackleCompute.For(Other(tacklerSide));

    public Vector2 GetTackleEndSlot(MatchSide tacklerSide) => Formation.TackleEnd.For(Other(tacklerSide));

    /// <param name="normalizedTiming">1 at the start of the stretch, 0 at its end.</param>
    public Vector2 GetTacklePosition(
        MatchSide side,
        float normalizedTiming,
        bool tackleComputed,
        Vector2 startPosition
    ) =>
        tackleComputed
            ? Vector2.Lerp(GetTackleEndSlot(side), GetTackleComputePosition(side), normalizedTiming)
            : Vector2.Lerp(GetTackleComputePosition(side), startPosition, normalizedTiming);

    public Vector2 GetNewCallCarrierTacklePosition(MatchSide side, float normalizedTiming) =>
        Vector2.Lerp(Formation.Midfield[0].For(side), GetTackleComputePosition(side), normalizedTiming);

    public Vector2 GetTackledEndSlot(MatchSide side, bool reversedSituation) =>
        Formation.Stock.For(reversedSituation ? Other(side) : side);

    public Vector2 GetReceptioningSlot(MatchSide side) => Formation.Stock.For(Other(side));

    public Vector2 GetGoalPosition(MatchSide side) => FieldScroll.GoalOf(side).GoalKeeperBaseSlot;

    public GoalTargetsData GetGoalTargets(int shootIndex, MatchSide side) =>
        FieldScroll.GoalOf(side).GetGoalTargets(shootIndex);

    private static MatchSide Other(MatchSide side) => side == MatchSide.Home ? MatchSide.Away : MatchSide.Home;

    private static Vector2[] ForAway(Vector2[] places) => Array.ConvertAll(places, place => place.For(MatchSide.Away));
}
