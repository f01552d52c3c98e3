/*
 * Ties the headquarters' saved gem and cup amounts to the two bubbles over the building. Amount
 * events from the save redraw a bubble, while a tap on a bubble collects its one currency and a
 * tap on the building tries both. OnViewReady must run before any of this, because it fetches the
 * save, the wallet and the config that the other methods read.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.Buildings;

/// <summary>
/// The headquarters on the club map. A tap collects the gems and cups they have earned, each saved at once, and opens
/// their popup only when nothing waits.
/// </summary>
public sealed class HQBuildingSubController(BuildingSubGSH building) : ClubMapBuildingSubController(building)
{
    private const float FactorJuicy = 0.5f;
    private ClubBuildingSubGSH m_ClubBuildingSubGsh = null!;
    private ClubBuildingCH m_ClubBuildingCh = null!;
    private CurrencyContainerSubGSH m_Currency = null!;

    /// <summary>
    /// The cast holds only while the map pairs this controller with an HQBuildingSubView, so that
    /// view must be the one listed for BuildingType.HQ.
    /// </summary>
    private HQBuildingSubView HQView => (HQBuildingSubView)m_View;

    public override void OnViewReady()
    {
        m_ClubBuildingSubGsh = m_GlobalGSH.User.ClubBuilding;
        m_Currency = m_GlobalGSH.User.Currency;
        m_ClubBuildingCh = Config.GetCH<ClubBuildingCH>();
        HQView.HCView.OnButtonClick.AddListener(CollectHC);
        HQView.CUPView.OnButtonClick.AddListener(CollectCUP);
        m_ClubBuildingSubGsh.OnHCAmountChange += UpdateHC;
        m_ClubBuildingSubGsh.OnCUPAmountChange += UpdateCUP;
        UpdateHC();
        UpdateCUP();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        if (m_View is HQBuildingSubView view)
        {
            view.HCView.OnButtonClick.RemoveListener(CollectHC);
            view.CUPView.OnButtonClick.RemoveListener(CollectCUP);
        }
        // The field stays null until OnViewReady has run, so a controller destroyed earlier has
        // nothing to unsubscribe.
        if (m_ClubBuildingSubGsh is { } grounds)
        {
            grounds.OnHCAmountChange -= UpdateHC;
            grounds.OnCUPAmountChange -= UpdateCUP;
        }
        base.Destroy();
    }

    public void UpdateHC() => HQView.HCView.SetAmount(m_ClubBuildingSubGsh.HCAmount, m_ClubBuildingCh.HCMaxAmount);

    public void UpdateCUP() => HQView.CUPView.SetAmount(m_ClubBuildingSubGsh.CUPAmount, m_ClubBuildingCh.CUPMaxAmount);

    public void CollectHC()
    {
        // The amount is read once, so the flight and the wallet get the same number even though
        // the store is emptied below.
        var amount = m_ClubBuildingSubGsh.HCAmount;
        if (amount <= 0)
            return;
        HQView.CollectCurrency(CurrencyType.HC, -1, amount, FactorJuicy, HQView.HCView.Node);
        m_Currency.Add(CurrencyType.HC, amount, 0, true);
        m_ClubBuildingSubGsh.HCAmount = 0;
        Mediators.GetMC<UserManagementMC>().Save(true);
    }

    public void CollectCUP()
    {
        var amount = m_ClubBuildingSubGsh.CUPAmount;
        if (amount <= 0)
            return;
        HQView.CollectCurrency(CurrencyType.CUP, -1, amount, FactorJuicy, HQView.CUPView.Node);
        m_Currency.Add(CurrencyType.CUP, amount, 0, true);
        m_ClubBuildingSubGsh.CUPAmount = 0;
        Mediators.GetMC<UserManagementMC>().Save(true);
    }

    public override void InteractWithBuilding()
    {
        // The popup opens only when both amounts are below one whole unit: 0.4 and 0.7 open it,
        // while 3 and 0.4 collect both, since collecting takes anything above zero.
        if (m_ClubBuildingSubGsh.HCAmount < 1 && m_ClubBuildingSubGsh.CUPAmount < 1)
        {
            base.InteractWithBuilding();
            return;
        }
        CollectHC();
        CollectCUP();
    }
}
