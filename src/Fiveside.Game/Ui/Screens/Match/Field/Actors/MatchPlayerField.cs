using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Game.Ui.Screens.Match.Field.Actors;

/// <summary>One of the ten players on the pitch. He always faces the way his side attacks.</summary>
public sealed partial class MatchPlayerField : MatchActor
{
    /// <summary>World units a second.</summary>
    public const float RunSpeed = 15;
    private const float RunPassingSpeed = 19;
    private const int ZPositionGapWhenTackleEsquive = 100;
    private const int ZPositionGapWhenTackle = 10;

    /// <summary>Further than this from the middle, nothing of him can be seen at any zoom.</summary>
    private const float OutOfSight = 10;

    /// <summary>Between these heights on screen, a player knocked skywards fades away.</summary>
    private static readonly Curve s_Opacity = new((3.5f, 1), (6, 0));

    private float m_GameSpeed = 1;
    private int m_CurrentZPositionGap;
    private float m_AngularSpeed;
    private float m_CenterDistanceFactor;
    private float m_BowlingVelocity;
    private KnockAway? m_Bowling;
    private int m_BowlingTurn;
    private Vector2? m_LeftBehindAt;

    public MatchPlayerData m_Data { get; private set; } = null!;
    public MatchSide Side => m_Data.m_TeamSide;
    public float Speed => RunSpeed;
    public bool IsGameFrozen { get; set; }
    public bool IsTackling { get; private set; }
    public bool m_IsBowling => m_Bowling is not null;
    public Node PlayerTransform => Node;

    // Where the ball's centre is when he plays it.
    public Vector2 BasicShootPositionTransform => PointOf(FootballerRig.BallAtFeet);
    public IReadOnlyList<Vector2> ShootPositionTransforms => [.. FootballerRig.ShotPoints.Select(PointOf)];
    public Vector2 HandPositionTransform => PointOf(FootballerRig.HandPoint);
    public Vector2 ThrowPosition => PointOf(FootballerRig.ReleasePoint);
    public Vector2 TackleFootPosition => PointOf(FootballerRig.TackleFoot);

    public void Initialization(MatchPlayerData playerData)
    {
        m_Data = playerData;
        SetupLayerName(MatchLayerName.MatchFieldPlayers);
        m_PlayerSoccerAppearanceView.SoccerPlayerInitialization(playerData.m_PlayerData.PlayerAppearance, "", 0);
        m_PlayerSoccerAppearanceView.Mirrored = Side == MatchSide.Away;
        m_PlayerSoccerAppearanceView.OnSpineEvent = AnalyzeSpineEvent;
        SetRunSpeed();
    }

    /// <summary>Dresses him in his club's other jersey, for a match against a side that looks too much like his.</summary>
    public void WearOtherJersey() => m_PlayerSoccerAppearanceView.WearOtherJersey();

    public void SetRunSpeed() => SetSpeed(RunSpeed);

    public void SetPassingRunSpeed() => SetSpeed(RunPassingSpeed);

    public void SetAnimationRunSpeed(float speed) => m_PlayerSoccerAppearanceView.SetRunSpeed(speed);

    public void SetGameSpeed(float speed)
    {
        m_GameSpeed = speed;
        RefreshAnimationSpeed();
    }

    public void RefreshAnimationSpeed() =>
        m_PlayerSoccerAppearanceView.SetAnimationSpeed(IsGameFrozen ? 0 : m_GameSpeed);

    public void HighlightPlayer() => SetupLayerName(MatchLayerName.MatchFieldPlayersFrontOfInterface);

    public void StopHighlightPlayer() => SetupLayerName(MatchLayerName.MatchFieldPlayers);

    // Being sent or put anywhere ends a flight, which would otherwise swallow the new arrival.
    public override void SetTarget(Vector2 targetPosition, Action? onTargetReached = null)
    {
        StopBowling();
        m_LeftBehindAt = null;
        base.SetTarget(targetPosition, onTargetReached);
    }

    public override void SetPosition(Vector2 targetPosition)
    {
        StopBowling();
        m_LeftBehindAt = null;
        base.SetPosition(targetPosition);
    }

    /// <summary>Though he has been put elsewhere, he is seen standing here until the ground carries him off.</summary>
    public void LeaveBehindAt(Vector2 place)
    {
        m_LeftBehindAt = place;
        SetIdle();
        RefreshZPosition();
    }

    /// <param name="distance">How far the ground moved on the ball's lane.</param>
    public void RideGround(float distance)
    {
        if (m_LeftBehindAt is not { } place)
            return;
        m_LeftBehindAt = place + new Vector2(distance * Pitch.ScaleAt(place.Y), 0);
        RefreshZPosition();
    }

    public override void RefreshPosition(float time)
    {
        if (m_Bowling is { } flight)
            Fly(flight, time);
        else
            base.RefreshPosition(time);
        RefreshZPosition();
    }

    public override void RefreshZPosition()
    {
        base.RefreshZPosition();
        m_Canvas.SortingOrder += m_CurrentZPositionGap + (IsTackling ? ZPositionGapWhenTackle : 0);
        m_Canvas.Enabled = MathF.Abs(SeenAt.X) < OutOfSight;
        (Node.AnchoredPosition, Node.Alpha) = (SeenAt * Pitch.Unit, s_Opacity.Evaluate(SeenAt.Y));
        Node.Scale = new(Pitch.ScaleAt(SeenAt.Y));
    }

    public void SetRollingBowlingParams(float angularSpeed, float centerDistanceFactor) =>
        (m_AngularSpeed, m_CenterDistanceFactor) = (angularSpeed, centerDistanceFactor);

    /// <summary>The task that knocks him away after the flight's delay, unless he is wanted elsewhere by then.</summary>
    public IEnumerator SetBowling(BowlingOutcomeParams parameters, bool isHome, Action onTargetReached)
    {
        var turn = m_BowlingTurn;
        yield return Wait.Seconds(parameters.m_Delay);
        if (turn != m_BowlingTurn)
            yield break;
        m_Bowling = new(m_Position, parameters, isHome, m_CenterDistanceFactor);
        (m_OnTargetReached, m_BowlingVelocity, DisplaySkillReady) = (onTargetReached, parameters.m_Velocity, false);
        ClearTrack(Fx_SkillReady_Idle);
        var backwards = m_Bowling.Direction.X * (isHome ? 1 : -1) < 0;
        Act(backwards ? MATCH_Tackeled_Back : MATCH_Tackeled_Front, loop: true, EXPRESSION_Stun);
        SetAnimation(Fx_CriticalTackleFlow, loop: false);
    }

    public void StopBowling() => (m_Bowling, m_BowlingTurn) = (null, m_BowlingTurn + 1);

    public Vector2 GetOffScreenPoint() => m_Bowling?.Target ?? m_Position;

    protected override float GroundY => SeenAt.Y;

    private Vector2 SeenAt => m_LeftBehindAt ?? m_Position;

    private Vector2 PointOf(Vector2 rigPoint) =>
        m_Position + rigPoint.For(Side) * Pitch.RigUnit * Pitch.ScaleAt(m_Position.Y);

    private void Fly(KnockAway flight, float time)
    {
        m_Position = flight.Advance(m_AngularSpeed * m_BowlingVelocity * m_Speed * time);
        if (!flight.IsOver)
            return;
        (m_Bowling, m_Target) = (null, m_Position);
        Arrive();
    }
}
