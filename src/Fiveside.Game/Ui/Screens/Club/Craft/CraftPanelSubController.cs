namespace Fiveside.Game.Ui.Screens.Club.Craft;

/// <summary>
/// A craft panel of the craft building. Opening a recipe shows its price, time and items; the craft button queues one,
/// paying for it, and is on only when the recipe would make something.
/// </summary>
public abstract class CraftPanelSubController : SubController<CraftPanelSubView>
{
    protected ClubBuildingSubGSH m_ClubBuildingGsh = null!;
    protected BoonSubGSH? m_BoonSubGsh;
    protected CurrencyContainerSubGSH m_CurrencyContainerSubGsh = null!;
    protected readonly List<CurrencySubController?> m_RecipeItemSubController = [];
    protected CurrencySubController? m_CraftItemSubController;

    public BoonSubGSH? OpenedRecipe => m_BoonSubGsh;
    public CraftState State { get; private set; } = CraftState.NoOutput;

    protected CraftManagementMC Crafts => Mediators.GetMC<CraftManagementMC>();

    /// <summary>What the opened recipe would take besides its own items: the tokens picked so far.</summary>
    protected virtual IReadOnlyList<CurrencySubGSH> Picks => [];

    public static CurrencyType GetCurrencyType(BoonType type) => CraftManagementMC.GetCurrencyType(type);

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        var user = GameSave.GetGSH<GlobalGSH>().User;
        (m_ClubBuildingGsh, m_CurrencyContainerSubGsh) = (user.ClubBuilding, user.Currency);
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        m_View.UpdateLayering();
        RefreshButton();
        m_View.OnCollapseButtonClicked.AddListener(ClosePanel);
        foreach (var button in m_View.CraftButtonSubViews)
            button.OnBoonClicked += OpenPanel;
        m_View.OnCraftButtonClicked.AddListener(Craft);
        m_ClubBuildingGsh.OnCraftListChange += RefreshCraftButton;
        m_View.RebuildLayout();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        if (m_View is { } view)
        {
            view.OnCollapseButtonClicked.RemoveListener(ClosePanel);
            foreach (var button in view.CraftButtonSubViews)
                button.OnBoonClicked -= OpenPanel;
            view.OnCraftButtonClicked.RemoveListener(Craft);
        }
        m_ClubBuildingGsh?.OnCraftListChange -= RefreshCraftButton;
        base.Destroy();
    }

    /// <summary>Locked recipes still open, to show what they would need.</summary>
    public void RefreshButton()
    {
        foreach (var button in m_View.CraftButtonSubViews)
            button.IsAvailable =
                Crafts.Recipe(button.BoonType) is { MeetRequirement: true, UpgradeConfig.IsActive: true };
    }

    public virtual void OpenPanel(BoonType type)
    {
        m_View.IsOpen = true;
        m_BoonSubGsh = Crafts.Recipe(type);
        if (m_BoonSubGsh is not { } recipe)
            return;
        var (currency, price) = Crafts.PriceOf(recipe);
        var priceText = m_CurrencyContainerSubGsh.GetDisplayForm(
            price,
            CurrencyContainerSubGSH.ChosenTranslation,
            sc: true
        );
        m_View.SetCraftPriceAndTime(currency, priceText, Crafts.TimeOf(recipe));
        m_View.RecipeName = $"Boon_{type}_Name";
        foreach (var button in m_View.CraftButtonSubViews)
            button.IsSelected = button.BoonType == type;
        UpdatePanel();
        RefreshCraftButton();
        m_View.RebuildLayout();
    }

    public void ClosePanel()
    {
        m_View.IsOpen = false;
        m_View.RebuildLayout();
    }

    public abstract void UpdatePanel();

    /// <summary>Queues one craft of the opened recipe, paying its price and its items. A price out of reach leads to the shop.</summary>
    public virtual void Craft()
    {
        if (m_BoonSubGsh is not { } recipe)
            return;
        var state = Crafts.Evaluate(recipe.Type, Picks);
        if (state == CraftState.NotEnoughCurrency)
        {
            m_View.Sounds?.PlaySfx(KeySounds.Not_Enough_Currencies);
            GoTo(new NotEnoughCurrencyController(ShopTriggerSource.ClubBuilding, Crafts.PriceOf(recipe).Currency));
        }
        else if (Crafts.TryCraft(recipe.Type, Picks))
        {
            m_View.Sounds?.PlaySfx(KeySounds.Crafting_Launch);
            OnCrafted();
        }
        RefreshCraftButton();
    }

    /// <summary>After a craft has been queued and paid.</summary>
    protected virtual void OnCrafted() => UpdatePanel();

    protected void RefreshCraftButton()
    {
        if (!m_View.IsAlive() || m_BoonSubGsh is not { } recipe)
            return;
        State = Crafts.Evaluate(recipe.Type, Picks);
        m_View.CraftButton.Interactable = State is CraftState.Craftable or CraftState.NotEnoughCurrency;
        m_View.Refusal = State switch
        {
            CraftState.Craftable or CraftState.NotEnoughCurrency => null,
            CraftState.NoOutput when this is not BasicCraftPanelSubController => "Craft_Refusal_PickTokens",
            _ => $"Craft_Refusal_{State}",
        };
    }
}
