namespace Fiveside.Game.Pending;

/// <summary>Stands in for a screen that is not built yet: one plain popup, which closes and runs its callback.</summary>
public abstract class PendingScreen : BasicBehaviourController<PendingView>
{
    private readonly Action? m_OnClosed;

    protected PendingScreen(Action? onClosed = null) => (m_OnClosed, RouteLayerType) = (onClosed, Route.CoverAll);

    public override void OnClose()
    {
        base.OnClose();
        m_OnClosed?.Invoke();
    }
}

/// <summary>The "not built yet" popup.</summary>
public sealed class PendingView : MainView
{
    protected override Node Compose() =>
        Kit.Popup("Pending_Title", Picture("Icon_Hammer", 200), Kit.Body("Pending_Body"));
}
