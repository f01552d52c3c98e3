using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Game.Ui.Screens.Match.Field;

/// <summary>One shot at goal, and the draw of shot kinds, which carries over from one chance to the next.</summary>
public sealed record ShootingData(
    int ShootIndex,
    string GoalDiveAnimation,
    string GoalImpactAnimation,
    string GoalRecenterAnimation,
    Vector2 BallInitialPosition,
    Vector2 BallTarget,
    Vector2 GoalKeeperTarget,
    Vector2 GoalKeeperGuardTarget,
    Vector2 GoalCageTarget,
    float ShootTime
)
{
    public const int FirstShootIndex = 0;
    public const int LastShootIndex = 3;
    private static readonly string[] ShootAnimations =
    [
        MATCH_Shoot,
        MATCH_Shoot_Header,
        MATCH_ShootVolley,
        MATCH_ShootBicycleKick,
    ];

    /// <summary>Drawn a turn ahead, because the next shooter winds up while the rebound is in the air.</summary>
    public static int NextShootIndex { get; private set; }
    public static List<int> AvailableShootIndex { get; private set; } = AllKinds();

    public float CurrentShootTime { get; set; } = ShootTime;
    public float Progress => 1 - CurrentShootTime / ShootTime;

    public static string GetShootAnimation(int index) => ShootAnimations[index];

    public static void ResetAvailableIndex() => AvailableShootIndex = AllKinds();

    /// <summary>Takes the kind of this shooter's shot out of those left, and draws the next one's.</summary>
    public static int GetShootIndex(int shooterIndex)
    {
        var kind = shooterIndex == 0 ? FirstShootIndex : NextShootIndex;
        AvailableShootIndex.Remove(kind);
        if (AvailableShootIndex.Count > 0)
            NextShootIndex = Rand.Pick(AvailableShootIndex);
        return kind;
    }

    private static List<int> AllKinds() => [.. Enumerable.Range(FirstShootIndex, LastShootIndex + 1)];
}
