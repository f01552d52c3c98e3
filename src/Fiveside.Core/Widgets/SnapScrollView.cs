namespace Fiveside.Core.Widgets;

/// <summary>A row or column of equal buttons that always comes to rest with one of them on the snap point.</summary>
public sealed class SnapScrollView : ScrollView
{
    // A glide only ever closes in on its end, so it needs a distance that counts as there.
    private const float NearEnough = 0.5f;
    private readonly SnapScrollViewSettings m_SnapSettings;
    private readonly StackLayout m_LayoutGroup;
    private readonly List<Button> m_ItemsButtons = [];
    private readonly HashSet<Button> m_BoundButtons = [];
    private readonly int m_Axis;
    private float m_MinPosition;
    private float m_OffsetBetweenEachItem;
    private float m_OldPosition;
    private float m_CurrentTime;
    private int m_RealContentChildCount;
    private Phase m_Phase;

    public SnapScrollView(StackLayout items, SnapScrollViewSettings settings)
    {
        (m_LayoutGroup, m_SnapSettings, m_Axis) = (items, settings, settings.ScrollingIsHorizontal ? 0 : 1);
        (Horizontal, Vertical, Bounded) = (settings.ScrollingIsHorizontal, !settings.ScrollingIsHorizontal, false);
        this.Scrolling(items);
    }

    private enum Phase
    {
        Still,
        Coasting,
        Gliding,
    }

    /// <summary>Counted among the items that are shown.</summary>
    public int IndexItemTargeted { get; private set; }

    private int LastIndex => Math.Max(0, m_RealContentChildCount - 1);
    private Node? FirstItemTarget =>
        m_SnapSettings.GetFirstItemTarget() ?? Content.Children.FirstOrDefault(item => item.Active);

    private float Position
    {
        get => Content.LocalPosition[m_Axis];
        set => Content.LocalPosition = Content.LocalPosition.WithElement(m_Axis, value);
    }

    /// <summary>To be called after items were added, removed, shown or hidden.</summary>
    public void UpdateContent()
    {
        InitScript();
        SetButtonItem();
    }

    /// <summary>Measures the items and their ends, and targets the first item.</summary>
    public void InitScript()
    {
        Measure();
        IndexItemTargeted = ClampIndex(FirstItemTarget?.SiblingIndex ?? 0);
    }

    /// <summary>Makes a click on a shown item glide to it.</summary>
    public void SetButtonItem()
    {
        m_ItemsButtons.Clear();
        foreach (var item in Content.Children.Where(item => item.Active))
        {
            if (item.Find<Button>() is not { } button)
                continue;
            m_ItemsButtons.Add(button);
            if (m_BoundButtons.Add(button))
                button.Activated += () => OnClickSnapTo(item.SiblingIndex);
        }
        m_BoundButtons.RemoveWhere(button => button.Node.IsDying);
    }

    /// <param name="indexToTarget">Counted among all the items, hidden ones too.</param>
    public void OnClickSnapTo(int indexToTarget) => SetIndexItemTargeted(ClampIndex(indexToTarget));

    public void SetIndexItemTargeted(int newIndex)
    {
        StopMovement();
        (IndexItemTargeted, m_CurrentTime, m_Phase) = (newIndex, 0, Phase.Gliding);
    }

    public Node? GetCurrentElementSnap() => m_ItemsButtons.ElementAtOrDefault(IndexItemTargeted)?.Node;

    public void SetContentPosition() => SetContentPosition(ClampIndex(FirstItemTarget?.SiblingIndex ?? 0));

    public void SetContentPosition(int index) => Position = PositionOf(index);

    public override void OnBeginDrag(PointerDrag drag)
    {
        base.OnBeginDrag(drag);
        m_Phase = Phase.Still;
    }

    public override void OnEndDrag(PointerDrag drag)
    {
        base.OnEndDrag(drag);
        (m_OldPosition, m_Phase) = (Position, Phase.Coasting);
    }

    public override void OnWheel(float notches) => Choose(IndexItemTargeted - Math.Sign(notches));

    protected override void OnStart()
    {
        UpdateContent();
        SetContentPosition(IndexItemTargeted);
    }

    protected override void OnEnable()
    {
        m_Phase = Phase.Still;
        SetContentPosition(IndexItemTargeted);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (m_Phase == Phase.Gliding)
            Glide();
        Position = WithinEnds(Position);
        if (m_Phase == Phase.Coasting)
            WatchSpeed();
    }

    private void Measure()
    {
        Content.RebuildLayout();
        // Later items lie to the right or below, so the content moves left or up to reach them.
        var (size, direction) = (
            (m_SnapSettings.GetItemLayoutElement() ?? FirstItemTarget)?.Size[m_Axis] ?? 0,
            Horizontal ? -1 : 1
        );
        var snap = m_SnapSettings.GetSnapPosition()?.LocalPosition ?? Node.Rect.Center;
        m_MinPosition = snap[m_Axis] + direction * size / 2;
        m_OffsetBetweenEachItem = direction * (size + m_LayoutGroup.Spacing);
        m_RealContentChildCount = Content.Children.Count(item => item.Active);
    }

    private float PositionOf(int index) => m_MinPosition + m_OffsetBetweenEachItem * index;

    private float WithinEnds(float position)
    {
        var (first, last) = (PositionOf(0), PositionOf(LastIndex));
        return Math.Clamp(position, MathF.Min(first, last), MathF.Max(first, last));
    }

    private int ClampIndex(int index) => index - Content.Children.Take(index).Count(item => !item.Active);

    private void WatchSpeed()
    {
        var travelled = MathF.Abs(Position - m_OldPosition);
        m_OldPosition = Position;
        if (travelled >= m_SnapSettings.GetLimitSpeedBeforeSnap() * Time.UnscaledDelta)
            return;
        // From the target rather than from where the drag began, which may have been in the middle of a glide.
        var steps =
            m_OffsetBetweenEachItem == 0 ? 0 : (Position - PositionOf(IndexItemTargeted)) / m_OffsetBetweenEachItem;
        Choose(IndexItemTargeted + Maths.RoundToInt(steps));
    }

    // The owner hears of it as a click, however the item was reached.
    private void Choose(int index)
    {
        SetIndexItemTargeted(Math.Clamp(index, 0, LastIndex));
        m_ItemsButtons.ElementAtOrDefault(IndexItemTargeted)?.Clicked.Invoke();
    }

    private void Glide()
    {
        m_CurrentTime += Time.UnscaledDelta;
        var pace = Maths.Clamp01(m_CurrentTime * (1 - Maths.Clamp01(m_SnapSettings.GetTotalTimeRatioLerp())));
        var end = WithinEnds(PositionOf(IndexItemTargeted));
        Position = Maths.Lerp(Position, end, pace * Maths.Clamp01(m_SnapSettings.GetRatioOfInterpolation()));
        if (MathF.Abs(Position - end) < NearEnough)
            (Position, m_Phase) = (end, Phase.Still);
    }
}
