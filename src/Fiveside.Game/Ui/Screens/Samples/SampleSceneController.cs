/*
 * Runs a sample screen that has its own scene, and keeps its coin counter in step with the wallet.
 * The counter is set up when the view is ready, then follows the wallet's change event until the
 * controller is destroyed. The add button credits the wallet and plays the coin effect, and
 * another button leads home.
 */
namespace Fiveside.Game.Ui.Screens.Samples;

/// <summary>A sample of a screen with a scene of its own, bound to the wallet and to a tooltip.</summary>
[OpenOnce]
public sealed class SampleSceneController : BasicBehaviourController<SampleSceneView>
{
    private const int Gift = 10;

    public SampleSceneController(bool withTransition)
    {
        SceneSwitch = RouteScene.SampleScene;
        if (withTransition)
            AssociateTransition("Scene_Transition", needToWaitLoader: true);
    }

    /// <summary>
    /// Looked up in the save on each use, so no reference to the wallet is kept here.
    /// </summary>
    private CurrencyContainerSubGSH Wallet => GameSave.GetGSH<GlobalGSH>().User.Currency;

    public override void OnViewReady()
    {
        m_View.OnSwitch.AddListener(() => GoTo(new HomeController(true, "")));
        m_View.OnAddingCurrency.AddListener(AddCurrencyWithFX);
        m_View.OnSampleTooltipLaunched += FillSampleTooltip;
        var counter = m_View.CurrencyCollector;
        // The converter and the refresh handler are attached before Initialize hands over the
        // first amount.
        counter.AmountConverter = Wallet.GetSimpleDisplayForm;
        counter.OnAskRefreshCurrencyValue += currency => ShowAmount(Wallet.GetAmount(currency));
        counter.Initialize(Wallet.GetAmount(CurrencyType.SC), displayAddButton: true);
        Wallet.Require(CurrencyType.SC).OnAmountChange += ShowAmount;
        base.OnViewReady();
    }

    /// <summary>
    /// The wallet belongs to the save rather than to this screen, so a handler left on it would
    /// keep this controller reachable after its end.
    /// </summary>
    public override void Destroy()
    {
        Wallet.Require(CurrencyType.SC).OnAmountChange -= ShowAmount;
        base.Destroy();
    }

    /// <summary>
    /// Tolerates a missing view, since the wallet can change at a moment when there is none.
    /// </summary>
    private void ShowAmount(double amount) => m_View?.CurrencyCollector.UpdateTargetCurrencyValue(amount);

    private void AddCurrencyWithFX()
    {
        // The coins are credited before the effect starts, so the flight is only for show and
        // cutting it short loses nothing.
        Wallet.Add(CurrencyType.SC, Gift);
        m_View.CollectCurrency(CurrencyType.SC, Gift, factorJuicy: 1);
    }

    /// <summary>
    /// Fills the first appearance only, so the list must hold at least one.
    /// </summary>
    private void FillSampleTooltip(List<MainTooltipAppearance> appearances) =>
        Mediators
            .GetMC<TooltipFillerMC>()
            .FillTextandIconAppearanceTooltip(appearances[0], "Generic_Cancel", "Generic_Confirm", "Tooltip_Sample");
}
