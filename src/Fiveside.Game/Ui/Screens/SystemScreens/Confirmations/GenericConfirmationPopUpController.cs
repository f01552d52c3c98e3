/*
 * Passes a text key to the view and turns the two answers into closing the popup. A request to
 * close from outside counts as a cancel, and a cancel is ignored while the popup lacks focus.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Confirmations;

/// <summary>Asks one question, and runs the opener's action on a yes.</summary>
public sealed class GenericConfirmationPopUpController : BasicBehaviourController<GenericConfirmationPopupView>
{
    private readonly string m_TextKey;
    private readonly Action? m_OnConfirm;

    public GenericConfirmationPopUpController(string textKey, Action? onConfirm) =>
        (m_TextKey, m_OnConfirm, RouteLayerType) = (textKey, onConfirm, Route.CoverAll);

    public override void OnViewReady()
    {
        base.OnViewReady();
        m_View.OnCancelClicked.AddListener(Cancel);
        m_View.OnConfirmClicked.AddListener(Confirm);
        m_View.TextKey = m_TextKey;
    }

    public override void OnClose() => Cancel();

    public void Cancel()
    {
        if (HasFocus)
            Close(this);
    }

    public void Confirm()
    {
        // The action runs while the popup is still open; when it is null, a yes just closes.
        m_OnConfirm?.Invoke();
        Close(this);
    }
}
