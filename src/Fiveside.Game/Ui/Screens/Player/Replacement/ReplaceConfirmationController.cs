/*
 * Shows a newcomer beside the starter he would replace and reports the answer through two optional
 * callbacks. OnViewReady loads both cards and wires the buttons: Confirm and Cancel each run their
 * callback and then close, while OpenMPRU leaves for the maximum rank screen and runs neither. The
 * type parameter and the virtual Confirm let a derived dialog bring its own view and its own
 * confirmation.
 */
namespace Fiveside.Game.Ui.Screens.Player.Replacement;

/// <summary>Asks whether a new player is to take a starter's place.</summary>
public class ReplaceConfirmationController<T> : BasicBehaviourController<T>
    where T : ReplaceConfirmationView
{
    private readonly Action? m_OnConfirm;
    private readonly Action? m_OnCancel;

    public ReplaceConfirmationController(PlayerSubGSH player, PlayerSubGSH starter, Action? onConfirm, Action? onCancel)
    {
        (m_Player, m_CurrenStarter, m_OnConfirm, m_OnCancel) = (player, starter, onConfirm, onCancel);
        RouteLayerType = Route.OverHidden;
    }

    protected PlayerSubGSH m_Player { get; }
    protected PlayerSubGSH m_CurrenStarter { get; set; }
    /// <summary>
    /// Fetched from the save at each read, so nothing has to be set up before the first use.
    /// </summary>
    protected GlobalGSH m_GlobalGSH => GameSave.GetGSH<GlobalGSH>();

    public override void OnViewReady()
    {
        LoadCard(m_Player, m_View.NewPRUPlayerCard);
        LoadCard(m_CurrenStarter, m_View.CurrentPRUPlayerCard);
        m_View.ReplacementDescriptionText.Text = "TransferMarket_Replacement_Desc".Translate(
            $"PlayerPosition_{m_CurrenStarter.Position}".Translate()
        );
        m_View.AreYouSureText = "PlayerReplacementConfirmation_AreYouSure".Translate();
        m_View.OnCloseButtonClicked.AddListener(Cancel);
        m_View.OnReplaceButtonClicked.AddListener(Confirm);
        // The signal is null when the view does not offer the maximum rank shortcut, and then
        // there is nothing to listen to.
        m_View.OnMPRUButtonClicked?.AddListener(OpenMPRU);
        base.OnViewReady();
    }

    /// <summary>The cross and the back key.</summary>
    public override void OnClose() => Cancel();

    public virtual void Confirm()
    {
        // The callback runs while the dialog is still open; closing comes after it.
        m_OnConfirm?.Invoke();
        Close(this);
    }

    public void Cancel()
    {
        // Both the cancel button and the back key end here. Without the focus check, one that came
        // while another screen was on top would run the cancel callback and close the dialog
        // underneath.
        if (!HasFocus)
            return;
        m_OnCancel?.Invoke();
        Close(this);
    }

    public void OpenMPRU()
    {
        // The club's current player at the newcomer's position is preferred, and the starter given
        // to the constructor serves only if the club has nobody there.
        GoTo(
            new PlayerMaxRankUpgradeController(
                m_GlobalGSH.UserClub.GetCurrentPlayerAtPosition(m_Player.Position) ?? m_CurrenStarter,
                null
            )
        );
        Close(this);
    }

    private void LoadCard(PlayerSubGSH player, PlayerCardSubView card) =>
        LoadDataSubController(
            new PlayerCardSubController(player, PlayerCardState.replaceConfirmation, isSpecialOffer: false),
            card
        );
}
