/*
 * Takes a gift code from the text field to the last opened chest. TestCodeValidity sends the text
 * to ServicesMC, which answers through OnValidCodeReceived or OnCodeInvalid. A good answer has its
 * gifts processed and listed in the view, and its chests queued in m_SpecialOpeningGifts. OK then
 * calls TryCloseAfterReceivingGifts, which opens one chest and is called again when that chest's
 * screen closes, until the queue is empty and the popup can close.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.GiftCode;

/// <summary>
/// Sends a typed code to be checked, grants and lists what it gives, then opens the chests among the gifts one after
/// another. Everything is granted and saved on the answer; only the opening of the chests waits for OK.
/// </summary>
public sealed class GiftCodeController : BasicBehaviourController<GiftCodeView>
{
    private GlobalGSH m_GlobalGSH = null!;
    private UserManagementMC m_UserMC = null!;
    private ServicesMC m_ServicesMC = null!;
    /// <summary>
    /// True from the sending of a code until its answer, so that further presses of the send button
    /// start no second request.
    /// </summary>
    private bool m_CodeAlreadyTested;
    /// <summary>
    /// Chests still to be opened, the next one at index 0; null until a code has been accepted.
    /// </summary>
    private List<Gift>? m_SpecialOpeningGifts;

    public GiftCodeController() => RouteLayerType = Route.Over;

    public override void AssignContext(Context context)
    {
        base.AssignContext(context);
        (m_GlobalGSH, m_UserMC, m_ServicesMC) = (
            GameSave.GetGSH<GlobalGSH>(),
            Mediators.GetMC<UserManagementMC>(),
            Mediators.GetMC<ServicesMC>()
        );
    }

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        Services.Get<AnalyticsTP>().EventShowScreen(AnalyticsTP.ScreenName.GiftCodePopup);
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        m_CodeAlreadyTested = false;
        m_View.OnCloseClicked.AddListener(Close);
        m_View.OnOkClicked.AddListener(TryCloseAfterReceivingGifts);
        m_View.OnEnterCodeClicked.AddListener(TestCodeValidity);
        m_View.OnCodeChanged.AddListener(RefreshCodeInvalid);
        m_View.AddListenerOnBackButtonPressed(Close);
        base.OnViewReady();
    }

    public override void OnClose() => Close();

    public override void Destroy()
    {
        m_View?.RemoveListenerOnBackButtonPressed(Close);
        base.Destroy();
    }

    public void TestCodeValidity()
    {
        if (m_CodeAlreadyTested)
            return;
        m_CodeAlreadyTested = true;
        m_View.IsWaiting = true;
        m_ServicesMC.GetGiftCodeResult(m_View.CodeInput, OnValidCodeReceived, OnCodeInvalid);
    }

    public void RefreshCodeInvalid(string text) => m_View.RefreshCode();

    /// <summary>
    /// A destroyed screen is left alone, as its view must no longer be touched. A report that
    /// carries no GiftCodeResult is shown as UNDEFINED.
    /// </summary>
    public void OnCodeInvalid(AsyncProcessReport report)
    {
        if (IsDestroyed)
            return;
        m_CodeAlreadyTested = false;
        m_View.IsWaiting = false;
        InvalidCode(report.Subject as GiftCodeResult);
    }

    public void InvalidCode(GiftCodeResult? result) => m_View.CodeInvalid(result?.Error ?? GiftCodeError.UNDEFINED);

    /// <summary>The gifts are granted even when the screen has closed meanwhile: the code is spent either way.</summary>
    public void OnValidCodeReceived(AsyncProcessReport report)
    {
        m_CodeAlreadyTested = false;
        // The pattern asks for at least one gift, so an answer with an empty list takes the same
        // path as a refusal.
        if (report.Subject is not GiftCodeResult { Gifts: [_, ..] gifts } result)
        {
            if (!IsDestroyed)
                OnCodeInvalid(report);
            return;
        }
        // The filter itself processes each gift, so ToList is needed to run it once, here, before
        // the check for a destroyed screen. Left lazy, the gifts would be processed again at each
        // later use of the list. Gifts for which ProcessGiftCode returns false are not shown.
        var shown = gifts.OrderBy(gift => (int)gift.Type).Where(m_ServicesMC.ProcessGiftCode).ToList();
        if (IsDestroyed)
            return;
        m_View.IsWaiting = false;
        if (shown.Count == 0)
        {
            m_View.CodeInvalid(
                result.Error is GiftCodeError.UNDEFINED ? GiftCodeError.ERR_UNKNOWN_ERROR : result.Error
            );
            return;
        }
        // Chests of an earlier code that are still shut are opened too: their contents are already in the bag.
        m_SpecialOpeningGifts = [.. m_SpecialOpeningGifts ?? [], .. shown.Where(gift => gift.Chest is not null)];
        foreach (var gift in shown.Where(IsListed))
            m_View.CreateItem(gift, IconOf(gift));
        m_View.PlayGiftCodeReceivedAnimation();
    }

    /// <summary>
    /// Serves both the OK button and the closing of a chest's screen. With two chests queued, OK
    /// opens the first, its closing opens the second, and the next closing finds the queue empty
    /// and closes the popup if it has focus.
    /// </summary>
    public void TryCloseAfterReceivingGifts()
    {
        if (m_SpecialOpeningGifts is [_, ..])
            OpenSpecialGifts();
        else if (HasFocus)
            Close(this);
    }

    public void OpenSpecialGifts()
    {
        if (m_SpecialOpeningGifts is not [var first, ..])
            return;
        // Removed before its screen opens, so that the callback on closing finds only the chests
        // that remain.
        m_SpecialOpeningGifts.RemoveAt(0);
        if (first.Chest is not { } chest)
            return;
        var opening = new ChestOpeningController(chest);
        opening.OnchestOpeningClose += TryCloseAfterReceivingGifts;
        GoTo(opening);
    }

    public void Close()
    {
        if (HasFocus)
            Close(this);
    }

    /// <summary>
    /// A VIP gift gets a row only when its value is "1"; with another value it has still been
    /// processed.
    /// </summary>
    private static bool IsListed(Gift gift) => gift.Type != GiftType.VIP || gift.Value == "1";

    /// <summary>
    /// An empty key makes the item choose an icon by the gift's type. A building of value "3" ends
    /// its key in lv3, and one whose value is not a number in lv0.
    /// </summary>
    private string IconOf(Gift gift) =>
        gift.Type switch
        {
            GiftType.ChestKey => m_UserMC.GetCurrencyIconKey(CurrencyType.CHEST_KEY, gift.SubType),
            GiftType.Chest => gift.Chest?.ChestConfig?.Icon ?? "",
            GiftType.ClubBuilding => $"BuildingIcon_{(BuildingType)gift.SubType}_lv{AsLevel(gift.Value)}",
            GiftType.SKILL_TOKEN => m_UserMC.GetCurrencyIconKey(CurrencyType.SKILL, gift.SubType),
            GiftType.R_TOKEN => m_UserMC.GetCurrencyIconKey(CurrencyType.REQUIREMENT_TOKEN, gift.SubType),
            GiftType.JOKER_TOKEN => m_UserMC.GetCurrencyIconKey(CurrencyType.JOKER_TOKEN, gift.SubType),
            _ => "",
        };

    private static int AsLevel(string value) => int.TryParse(value, out var level) ? level : 0;
}
