/*
 * Fills the view with a title, a text and the amount of HC held, and runs the opener's action on a
 * yes. The back button closes the popup only while it has focus, whereas Cancel and Confirm close
 * it without asking. Changes of focus are logged and passed to the base class.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Confirmations;

/// <summary>Asks before the club is started afresh, showing the gems that are held.</summary>
public sealed class RestartClubConfirmationPopUpController : BasicBehaviourController<RestartClubConfirmationPopUpView>
{
    private readonly string m_TextKey;
    private readonly string m_TitleKey;
    private readonly Action? m_OnConfirm;

    public RestartClubConfirmationPopUpController(string textKey, string titleKey, Action? onConfirm) =>
        (m_TextKey, m_TitleKey, m_OnConfirm, RouteLayerType) = (textKey, titleKey, onConfirm, Route.OverHidden);

    public override void OnViewReady()
    {
        base.OnViewReady();
        m_View.OnCancelClicked.AddListener(Cancel);
        m_View.OnConfirmClicked.AddListener(Confirm);
        m_View.AddListenerOnBackButtonPressed(BackButtonPressed);
        (m_View.TextKey, m_View.TitleKey) = (m_TextKey, m_TitleKey);
        // Read once, when the view is ready, so a later change in the amount does not show.
        m_View.HCValue = GameSave.GetGSH<GlobalGSH>().User.Currency.GetAmount(CurrencyType.HC);
    }

    public override void OnGetFocus()
    {
        Log.Info("ConfPopup OnGetFocus");
        base.OnGetFocus();
    }

    public override void OnLostFocus()
    {
        Log.Info("ConfPopup OnLostFocus");
        base.OnLostFocus();
    }

    public void BackButtonPressed()
    {
        Log.Info($"ConfPopup: Back button pressed: {HasFocus}");
        if (HasFocus)
            Close(this);
    }

    public void Cancel() => Close(this);

    public void Confirm()
    {
        // Comes before Close, so if the action throws, the popup is not closed.
        m_OnConfirm?.Invoke();
        Close(this);
    }
}
