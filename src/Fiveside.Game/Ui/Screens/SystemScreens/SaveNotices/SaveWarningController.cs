namespace Fiveside.Game.Ui.Screens.SystemScreens.SaveNotices;

/// <summary>Says once, over the game and without stopping it, that progress is no longer being stored.</summary>
public sealed class SaveWarningController : BasicBehaviourController<SaveWarningView>
{
    private const float ShownSeconds = 8;

    public SaveWarningController() => RouteLayerType = Route.CoverAll;

    public override void OnViewReady()
    {
        base.OnViewReady();
        m_View.Problem = (Host.Current.Preferences as IPreferenceCopies)?.LastWriteProblem ?? WriteProblem.Other;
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
