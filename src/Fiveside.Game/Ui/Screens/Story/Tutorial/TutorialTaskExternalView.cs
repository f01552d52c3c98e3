namespace Fiveside.Game.Ui.Screens.Story.Tutorial;

/// <summary>The task list alone, at the foot of whatever is on screen. It takes no presses.</summary>
[Asset("TutorialTasksExternal")]
public sealed class TutorialTaskExternalView : MainView
{
    public float m_SecondsBeforeInitTasks => 1;
    public float m_SecondsBeforeClosing => 3;
    public TutorialTasksSubView m_TutorialTaskSubView { get; } = new TutorialTasksSubView().Hidden();

    protected override Node Compose() =>
        Box(Box(m_TutorialTaskSubView).FillWidth().Tall(420).At(Anchor.Bottom, 0, 220)).PassThrough();
}
