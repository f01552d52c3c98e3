using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Game.Ui.Screens.Match.Field.Scenery;

/// <summary>One way a shot can go, in world units: where the ball flies, and how the keeper gets there and back.</summary>
public sealed record GoalTargetsData(
    Vector2 m_BallTarget,
    Vector2 m_GoalKeeperSaveSlot,
    Vector2 m_GoalKeeperGuardSlot,
    string m_GoalKeeperDiveAnimation,
    string m_GoalKeeperImpactAnimation,
    string m_GoalKeeperRecenterAnimation
);

/// <summary>A goal, on the goal line: its frame and net, its keeper's places and the shots that can be aimed at it.</summary>
public sealed class GoalSlot(MatchSide side) : Widget
{
    private const float KeeperOffLine = 0.7f;
    private const float DiveOffLine = 0.2f;
    private const float Recoil = 0.45f;
    private const float OrdersPerUnit = 10;

    // A goal's flight is prolonged through the save point, so each rank only gets the shots whose line ends in the net.
    private static readonly Shot[] s_Shots =
    [
        new(
            [true, true, false, true],
            Pitch.Lane - 1,
            IsHigh: true,
            GOAL_DiveRight_01,
            GOAL_ImpactRight_01,
            GOAL_DashLeft
        ),
        new(
            [false, true, false, false],
            Pitch.Lane + 0.4f,
            IsHigh: true,
            GOAL_DiveLeft_01,
            GOAL_ImpactLeft_01,
            GOAL_DashRight
        ),
        new(
            [true, false, true, true],
            Pitch.Lane + 0.8f,
            IsHigh: false,
            GOAL_DiveLeft_02,
            GOAL_ImpactLeft_02,
            GOAL_DashRight
        ),
        new(
            [true, false, true, false],
            Pitch.Lane - 0.3f,
            IsHigh: false,
            GOAL_DiveRight_02,
            GOAL_ImpactRight_02,
            GOAL_DashLeft
        ),
    ];

    private readonly Image m_NettedBall = Picture("Figure_Ball", 2.2f * Pitch.BallRadius * Pitch.Unit).Hidden();
    private int m_PreviousIndex;

    /// <summary>1 for the goal on the right.</summary>
    public int Way { get; } = -side.Forward();

    /// <summary>How far the back of the net is pushed out, in world units.</summary>
    public float Bulge { get; private set; }
    public ColliderTriggerDetection Collider { get; } = new();
    public Vector2 GoalKeeperBaseSlot => Ground(-KeeperOffLine, Pitch.Lane);

    /// <param name="shootIndex">The shooter's rank in the attacking group.</param>
    public GoalTargetsData GetGoalTargets(int shootIndex)
    {
        var shots = Array.FindAll(s_Shots, shot => shot.m_AvailableShooterSlots[shootIndex]);
        var shot = shots[m_PreviousIndex = (m_PreviousIndex + Rand.Range(0, shots.Length)) % shots.Length];
        var save = Ground(-DiveOffLine, shot.Y);
        var reach = (shot.IsHigh ? FootballerRig.DivePoints.High : FootballerRig.DivePoints.Low).For(side);
        var guard = save + (GoalKeeperBaseSlot - save).Unit() * Recoil;
        return new(
            save + reach * Pitch.RigUnit * Pitch.ScaleAt(shot.Y),
            save,
            guard,
            shot.Dive,
            shot.Impact,
            shot.Recenter
        );
    }

    /// <summary>The net swells, and the ball drops inside it.</summary>
    public void TakeBall(Vector2 place)
    {
        var rest = Ground(GoalFrame.Depth * 0.6f, Pitch.Lane - 0.6f) + new Vector2(0, Pitch.BallRadius);
        m_NettedBall.Node.AnchoredPosition = rest * Pitch.Unit - Node.AnchoredPosition;
        this.Play(
            Clip(0.7f)
                .Show(m_NettedBall)
                .SlideIn(m_NettedBall, 0, (place.Y - rest.Y) * Pitch.Unit, Ease.OutBounce)
                .Tween(1.3f, 0, bulge => Bulge = bulge, Ease.OutElastic)
        );
    }

    public void Clear() => m_NettedBall.SetActive(false);

    protected override Node Compose() =>
        Point()
            .Holding(
                Half(MatchLayerName.GoalBack, Pitch.Lane, isFront: false).Holding(m_NettedBall),
                Half(MatchLayerName.GoalFront, GoalFrame.NearPost, isFront: true),
                Collider
                    .Sized(8 * Pitch.Unit, 20 * Pitch.Unit)
                    .Shifted(Way * (4 + GoalFrame.Depth * 0.6f) * Pitch.Unit, 0)
            );

    private GoalFrame Half(MatchLayerName layer, float groundY, bool isFront) =>
        new GoalFrame(this, isFront).With(new Canvas(layer.Name(), (int)(-OrdersPerUnit * groundY)));

    private Vector2 Ground(float behindLine, float y) =>
        Pitch.Project(Node.AnchoredPosition.X / Pitch.Unit + Way * behindLine, y);

    /// <param name="Y">The ground that the keeper dives to.</param>
    private sealed record Shot(
        bool[] m_AvailableShooterSlots,
        float Y,
        bool IsHigh,
        string Dive,
        string Impact,
        string Recenter
    );
}
