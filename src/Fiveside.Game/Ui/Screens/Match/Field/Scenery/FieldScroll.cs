namespace Fiveside.Game.Ui.Screens.Match.Field.Scenery;

/// <summary>
/// The stadium going by. It has a position along the field, in the rules' units, and lays a few tiles out around it:
/// grass, the centre, a goal, and two layers of background that move more slowly. Its node is the middle of the screen.
/// </summary>
public sealed class FieldScroll : Widget
{
    public const float DistanceBetweenFields = 0.5f;
    public const float DistanceBetweenGSOFieldAndGoalObject = 0.6f;
    private const float SamePosition = 0.01f;

    /// <summary>The share of the visible half-span within which the centre's markings are at full strength.</summary>
    private const float CenterFadeStart = 0.75f;

    // Wider than the screen: the far side of the pitch is foreshortened, and the camera pulls back near goal.
    private static readonly ScreenScaleComponent[] s_ScreenScales =
    [
        new("Portrait", 0.4f, 0.8f, 3 * Pitch.FieldUnit, 3, 1.6f),
    ];

    private readonly Stadium m_Stadium = new();
    private readonly FieldElements m_FieldLoop = new(() => new PitchTile());
    private readonly FieldElements m_CloseBackgroundElements;
    private readonly FieldElements m_FarBackgroundElements;
    private readonly PitchTile m_FieldCenter = new CenterTile();
    private readonly PitchTile[] m_GoalTiles;

    // Each background layer is laid out on a grid of its own, in field units, and moves at its own share of the pitch's
    // speed. The grids are as wide as the layers' drawings.
    internal float m_DistanceBetweenCloseBackgroundObjects = Stadium.StandWidth / Pitch.Unit / Pitch.FieldUnit;
    internal float m_SpeedFactorCloseBackgroundObjects = Pitch.ScaleAt(Pitch.Horizon);
    internal float m_DistanceBetweenFarBackgroundObjects = Stadium.SkylineWidth / Pitch.Unit / Pitch.FieldUnit;
    internal float m_SpeedFactorFarBackgroundObjects = 0.14f;
    private float m_DistanceFromCenter;
    private float m_GoalVirtualPosition;
    private MatchSide m_GoalSide;

    /// <summary>Where the centre tile was first put, and stays.</summary>
    private float? m_OverrideFieldCenterPosition;

    public FieldScroll()
    {
        (m_CloseBackgroundElements, m_FarBackgroundElements) = (new(m_Stadium.NewStand), new(m_Stadium.NewSkyline));
        m_GoalTiles = [new GoalTile(MatchSide.Home, m_Stadium), new GoalTile(MatchSide.Away, m_Stadium)];
    }

    /// <summary>Raised while the goal is placed, with <see cref="DistanceToGoal"/>.</summary>
    public event Action<float>? OnCheckGoalDistance;

    public ScreenScaleComponent m_CurrentScreenScale { get; private set; } = s_ScreenScales[0];

    /// <summary>By the side that defends each.</summary>
    public IReadOnlyList<GoalSlot> Goals { get; } = [new(MatchSide.Home), new(MatchSide.Away)];
    public GoalSlot ShownGoal => GoalOf(m_GoalSide);

    private float HalfSpan => m_CurrentScreenScale.VisibleFieldSize / 2;
    private int GoalWay => -m_GoalSide.Forward();
    private float GoalTilePosition =>
        MathF.Ceiling(m_GoalVirtualPosition / DistanceBetweenFields - 0.5f) * DistanceBetweenFields;
    private float GoalFramePosition => GoalTilePosition + GoalWay * DistanceBetweenGSOFieldAndGoalObject;

    public static float CalculateLeftestDisplayedObject(float leftScreenEdgePosition, float distanceBetweenObjects) =>
        MathF.Floor(leftScreenEdgePosition / distanceBetweenObjects) * distanceBetweenObjects;

    public GoalSlot GoalOf(MatchSide side) => Goals[(int)side];

    /// <summary>Call it once, before anything is placed.</summary>
    public void Initialize(int theme)
    {
        m_Stadium.Theme = StadiumTheme.Of(theme);
        SetupScreenScale();
    }

    public void SetupScreenScale() =>
        m_CurrentScreenScale = ScreenScaleComponent.Choose(s_ScreenScales, Camera.ScreenWidth / Camera.ScreenHeight);

    public void Cheer(float seconds) => m_Stadium.Cheer(seconds);

    /// <param name="distanceFromCenter">From this position to the centre of the pitch.</param>
    public void RefreshPosition(float scrollFieldPosition, float distanceFromCenter, bool displayGoal)
    {
        m_DistanceFromCenter = distanceFromCenter;
        RefreshScrollingItemsPositions(scrollFieldPosition, displayGoal);
    }

    public void RefreshScrollingItemsPositions(float currentPosition, bool displayGoal)
    {
        PlaceFieldObjects(currentPosition, displayGoal);
        PlaceBackgroundObjects(currentPosition, close: true);
        PlaceBackgroundObjects(currentPosition, close: false);
    }

    public void SetupFieldGoal(float fieldPosition, MatchSide goalSide) =>
        SetGoal(goalSide, fieldPosition - goalSide.Forward() * m_CurrentScreenScale.DistanceBetweenScreenAndGoalSpawn);

    /// <summary>Moves the position to a given distance from the goal, at once.</summary>
    public void ForceSetupFieldGoal(
        ref float fieldPosition,
        float distanceBetweenPositionAndGoalField,
        MatchSide goalSide
    )
    {
        SetGoal(goalSide, DistanceBetweenFields);
        fieldPosition = GoalFramePosition - GoalWay * distanceBetweenPositionAndGoalField;
        RefreshScrollingItemsPositions(fieldPosition, displayGoal: true);
    }

    /// <summary>To the goal frame, and negative once past it.</summary>
    public float DistanceToGoal(float currentPosition) => (GoalFramePosition - currentPosition) * GoalWay;

    /// <summary>Lets the centre be put where the rules have it, unless it is in plain sight.</summary>
    public void ClearFieldCenterPositionOverride(bool force)
    {
        if (force || MathF.Abs(m_DistanceFromCenter) >= m_CurrentScreenScale.VisibleFieldSize / 3)
            m_OverrideFieldCenterPosition = null;
    }

    /// <summary>In world units from the middle of the screen.</summary>
    public float GetFieldObjectScreenPosition(float fieldPosition, float currentPosition) =>
        (fieldPosition - currentPosition) * m_CurrentScreenScale.ScreenSize / m_CurrentScreenScale.VisibleFieldSize;

    protected override Node Compose() =>
        Point()
            .PassThrough()
            .Holding([
                m_Stadium.Sky,
                m_FarBackgroundElements,
                m_Stadium.Grass,
                m_FieldLoop,
                m_FieldCenter.Hidden(),
                .. m_GoalTiles.Select(tile => tile.Hidden()),
                m_CloseBackgroundElements,
                m_Stadium,
                .. Goals.Select(goal => goal.Hidden()),
            ]);

    private void SetGoal(MatchSide side, float position)
    {
        (m_GoalSide, m_GoalVirtualPosition) = (side, position);
        ShownGoal.Clear();
    }

    private void SetupFieldObjectPosition(IElement element, float fieldPosition, float currentPosition) =>
        element.Node.AnchoredPosition = element.Node.AnchoredPosition with
        {
            X = GetFieldObjectScreenPosition(fieldPosition, currentPosition) * Pitch.Unit,
        };

    private void PlaceBackgroundObjects(float currentPosition, bool close)
    {
        var (layer, spacing, factor) = close
            ? (m_CloseBackgroundElements, m_DistanceBetweenCloseBackgroundObjects, m_SpeedFactorCloseBackgroundObjects)
            : (m_FarBackgroundElements, m_DistanceBetweenFarBackgroundObjects, m_SpeedFactorFarBackgroundObjects);
        var (current, used) = (currentPosition * factor, 0);
        for (
            var at = CalculateLeftestDisplayedObject(current - HalfSpan, spacing);
            at < current + HalfSpan;
            at += spacing
        )
            SetupFieldObjectPosition(layer.Take(used++), at, current);
        layer.HideFrom(used);
    }

    private void PlaceFieldObjects(float current, bool displayGoal)
    {
        var (used, hasCenter, hasGoal) = (0, false, false);
        for (
            var at = CalculateLeftestDisplayedObject(current - HalfSpan, DistanceBetweenFields);
            at < current + HalfSpan;
            at += DistanceBetweenFields
        )
        {
            IElement tile;
            if (displayGoal && MathF.Abs(at - GoalTilePosition) <= SamePosition)
                (tile, hasGoal) = (m_GoalTiles[(int)m_GoalSide], true);
            else if (!hasCenter && IsCenter(at, current))
                (tile, hasCenter, m_OverrideFieldCenterPosition) = (m_FieldCenter, true, at);
            else
                tile = m_FieldLoop.Take(used++);
            SetupFieldObjectPosition(tile, at, current);
        }
        m_FieldLoop.HideFrom(used);
        m_FieldCenter.SetActive(hasCenter);
        m_FieldCenter.Strength = Maths.InverseLerp(
            HalfSpan,
            HalfSpan * CenterFadeStart,
            MathF.Abs(m_DistanceFromCenter)
        );
        for (var side = 0; side < Goals.Count; side++)
            m_GoalTiles[side].Node.Active = Goals[side].Node.Active = hasGoal && side == (int)m_GoalSide;
        // Even out of sight, so that its keeper is never stood where the last goal was.
        SetupFieldObjectPosition(ShownGoal, GoalFramePosition, current);
        if (hasGoal)
            OnCheckGoalDistance?.Invoke(DistanceToGoal(current));
    }

    private bool IsCenter(float tile, float current) =>
        MathF.Abs(m_DistanceFromCenter) < HalfSpan
        && (
            m_OverrideFieldCenterPosition is { } pinned
                ? MathF.Abs(tile - pinned) <= SamePosition
                : MathF.Abs(tile - (current + m_DistanceFromCenter)) <= DistanceBetweenFields / 2
        );
}
