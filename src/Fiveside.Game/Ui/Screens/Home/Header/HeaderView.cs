/*
 * Offers the controller setters and signals over the header's parts. The state setters write
 * animator flags, which Animate in the layout half turns into clips; the text and crest setters go
 * straight to their nodes. Presses come back through the collectors' signals, the club button and
 * OnLevelUpGetClicked. OnCreate wires the inner parts together, and Display shares the header's
 * sorting place with the game mediator.
 */
namespace Fiveside.Game.Ui.Screens.Home.Header;

/// <summary>The crest, the club's name and level, five counters and the VIP badge.</summary>
[Asset("Header")]
public sealed partial class HeaderView : MainView
{
    // Our animator knows its parameters by name, so these ids are the names themselves.
    private const string Trigger_IsCollectingHash = "IsCollecting";
    private const string Trigger_IsGettingXPHash = "IsGettingXP";
    private const string ClubBuildingContextHash = "IsClubBuilding";
    private const string ClubLogoPointedHash = "ClubLogoPointed";
    private const string ConfirmLevelUpHash = "ConfirmLevelUp";

    /// <summary>
    /// Each read makes a new array over the same five collectors, so compare the collectors by
    /// reference and not the arrays.
    /// </summary>
    public CurrencyCollectorSubView[] Collectors => [Coins, Gems, Cups, Experience, Energy];
    public Signal OnClubButtonClick => m_ClubButton.Clicked;
    public Signal OnSCButtonClicked => Coins.OnAddButtonClick;
    public Signal OnHCButtonClicked => Gems.OnAddButtonClick;
    public Signal OnCUPButtonClicked => Cups.OnAddButtonClick;
    public Signal OnEnergyButtonClicked => Energy.OnAddButtonClick;

    /// <summary>The level counter was pressed.</summary>
    public event Action? OnLevelUpGetClicked;

    /// <summary>Raised with the coins' tooltip as it opens, to be filled.</summary>
    public event Action<List<MainTooltipAppearance>>? OnScTooltipLaunched
    {
        add => ScTooltipLauncher.OnTooltipPreOpened += value;
        remove => ScTooltipLauncher.OnTooltipPreOpened -= value;
    }

    public Func<double, string> AmountConverterSC
    {
        set => Coins.AmountConverter = value;
    }

    public int XPLevel
    {
        // Hands over a function rather than finished text, so the translation is looked up when
        // the label composes it.
        set => Experience.m_CurrencyText.ShowComposed(() => "Header_UserLevel".Translate(value));
    }
    public ClubAppearance ClubAppearance
    {
        set => m_ClubLogo.SetClubLogoAppearance(value);
    }
    public string ClubName
    {
        set => m_ClubName.Text = value;
    }
    public bool ConfirmLevelUpState
    {
        set => Animator.SetBool(ConfirmLevelUpHash, value);
    }
    public bool SetClubDetailsPointed
    {
        set => Animator.SetBool(ClubLogoPointedHash, value);
    }
    public bool IsClubBuildingContext
    {
        set => Animator.SetBool(ClubBuildingContextHash, value);
    }

    /// <summary>Takes the flying coins back from whichever screen had them.</summary>
    public void RegisterCurrencyAttractors() =>
        Array.ForEach(Collectors, collector => collector.RegisterMediatorAttractor());

    public void OnLevelUpClicked() => OnLevelUpGetClicked?.Invoke();

    /// <summary>The header answers each coin or point that lands.</summary>
    public void IsCollectingCurrency(CurrencyType type)
    {
        // Currencies other than these two have no trigger and pass without a reaction.
        if (type == CurrencyType.XP)
            Animator.SetTrigger(Trigger_IsGettingXPHash);
        else if (type == CurrencyType.SC)
            Animator.SetTrigger(Trigger_IsCollectingHash);
    }

    public override void Display(bool instant)
    {
        base.Display(instant);
        var shared = this.GameMediator;
        (shared.m_HeaderLayer, shared.m_HeaderSortingOrder) = (SortingLayer, SortingOrderStart);
        shared.CurrencyCollectionMainViewLayerName = SortingLayer;
        // Collected currency gets an order beyond the header's own: with a start of 100 and a
        // delta of 10, the header has 100 and the collection 110.
        shared.CurrencyCollectionMainViewLayerOrderIndex = SortingOrderStart + SortingDeltaNeeded;
    }

    protected override void OnCreate()
    {
        m_LevelButton.Clicked.AddListener(OnLevelUpClicked);
        Coins.OnIsCollecting += IsCollectingCurrency;
        Experience.OnIsCollecting += IsCollectingCurrency;
        // The whole counter acts as its plus, even while the plus is hidden, so whoever listens
        // must check that the shop is open. Coins are left out because their body opens the
        // tooltip, and experience because m_LevelButton already covers it.
        foreach (var collector in new[] { Gems, Cups, Energy })
            Kit.Pressable(collector).Clicked.AddListener(collector.OnAddButtonClick.Invoke);
    }
}
