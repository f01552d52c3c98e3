namespace Fiveside.Game.Ui.Screens.SystemScreens.SaveNotices;

/// <summary>Says once, over the game and without stopping it, that progress is no longer being stored.</summary>
public sealed class SaveWarningController : BasicBehaviourController<SaveWarningView>
{
    private const float ShownSeconds = 8;

    private readonly WriteProblem? m_Problem;

    /// <param name="problem">Why the save failed; by default, what the preferences last heard from the system.</param>
    public SaveWarningController(WriteProblem? problem = null) =>
        (m_Problem, RouteLayerType) = (problem, Route.CoverAll);

    public override void OnViewReady()
    {
        base.OnViewReady();
        m_View.Problem = m_Problem
            ?? (Host.Current.Preferences as IPreferenceCopies)?.LastWriteProblem
            ?? WriteProblem.Other;
        m_View.OnDismissed.AddListener(Dismiss);
        StartTask(CloseLater());
    }

    public override void OnClose() => Dismiss();

    private IEnumerator CloseLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        Dismiss();
    }

    private void Dismiss()
    {
        if (m_View.IsAlive())
            Close(this);
    }
}
