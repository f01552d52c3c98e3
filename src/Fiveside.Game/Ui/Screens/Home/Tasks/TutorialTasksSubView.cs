namespace Fiveside.Game.Ui.Screens.Home.Tasks;

/// <summary>A strip of task cards, each as large as the strip. It fills its parent.</summary>
[Asset("TutorialTasks")]
public sealed class TutorialTasksSubView : SubView
{
    private const float BrowsingSeconds = 3;
    private const float OffScreen = -700;

    private readonly SnapScrollRect m_SnapScrollRect = new(Row()) { m_ImmediateLerpT = 0.45f };
    private int? m_CurrentTaskId;
    private float m_SecondsAstray;

    public Node Viewport => m_SnapScrollRect.Viewport;
    public Node TasksContainer => m_SnapScrollRect.Content;
    public float SecondsBeforeScrollingToNextTask => 0.7f;

    /// <summary>A task's id is also the index of its card.</summary>
    public int CurrentTaskId
    {
        set
        {
            Log.Info($"<color=magenta>FTUE</color> Tutorial: snap to current task {value}");
            m_SnapScrollRect.RegisterElements(0);
            m_SnapScrollRect.SelectElement(value, snapTo: true, immediate: m_CurrentTaskId is null);
            m_CurrentTaskId = value;
        }
    }

    protected override Node Compose() =>
        Box(m_SnapScrollRect).Playing(strip => Clip(0.4f).SlideIn(strip, 0, OffScreen, Ease.OutBack));

    // The other tasks may be looked at, but the one that can be done always comes back.
    protected override void OnUpdate()
    {
        if (m_CurrentTaskId is not { } current)
            return;
        m_SecondsAstray =
            m_SnapScrollRect.SelectedIndex == current || Pointer.IsHeld ? 0 : m_SecondsAstray + Time.Delta;
        if (m_SecondsAstray > BrowsingSeconds)
            m_SnapScrollRect.SelectElement(current, snapTo: true, immediate: false);
    }
}
