namespace Fiveside.Game.Ui.Screens.Home;

/// <summary>The footer and its tabs, around the place where the current tab stands.</summary>
[Asset("Home")]
public sealed partial class HomeView : MainView
{
    /// <summary>A tab covers the whole screen, and keeps its content clear of these two bands.</summary>
    public const float HeaderHeight = 214;
    public const float FooterHeight = 168;
    private const string FooterStateHash = "FooterState";
    private const string IsPlayingHash = "IsPlaying";
    private const string FinaleFtueKey = "finaleFtue";
    private const float SecondsBeforeLateFinaleFtue = 1;

    public bool SubViewLoaded { get; private set; }
    public Action<FooterButtonType>? OnFooterButtonClicked { get; set; }
    public Action? OnFtueFinaleLastParticleReached { get; set; }

    /// <summary>The tutorial's end reward is playing.</summary>
    public bool FinaleFtue
    {
        set => Animator.SetBool(FinaleFtueKey, value);
    }

    public bool TrailActive
    {
        set => this.GameMediator.m_SwipeTrail.SetActive(value);
    }

    /// <summary>In the order of <see cref="FooterButtonType"/>.</summary>
    private FooterTab[] Tabs => [PULUTabButton, TransferTabButton, HomeTabButton, InventoryTabButton, ShopTabButton];

    // The tabs are code and their sprites are found by key, so there is nothing to wait for but this moment.
    public override void DeclareAssetDependencies(AssetDependencyClaim claim) => SubViewLoaded = true;

    public override void Display(bool instant)
    {
        if (Sounds?.IsAlreadyLooping(KeySounds.Main_Loop) == false)
            Sounds.PlayMainLoop();
        m_KeyAttractor.Initialize();
        m_TokenAttractor.Initialize();
        base.Display(instant);
    }

    public SubView GetSubViewInstance(string viewID)
    {
        var view = AssetBank.GetAssetAsInstance<SubView>(viewID, m_SubViewContainer);
        view.SubViewType = SubViewType.Dynamic;
        view.Render(true);
        return view;
    }

    public void ToggleDeferedLoading(bool active) => Animator.SetBool(IsPlayingHash, active);

    public void SetFooterState(FooterButtonType type)
    {
        Animator.SetInteger(FooterStateHash, (int)type);
        foreach (var (index, tab) in Tabs.Index())
            tab.Selected = index == (int)type;
    }

    public void HomeViewFocusChanged(bool hasFocus, FooterButtonType currentSubView)
    {
        this.GameMediator.HomeViewFocusChanged(hasFocus, currentSubView);
        if (hasFocus)
            this.GameMediator.OnHeaderLayerSwitch?.Invoke(true);
    }

    /// <summary>The tutorial's last reward flies to the chest slots.</summary>
    public IEnumerator TriggerLateFinaleValue(int rewardAmount)
    {
        yield return Wait.Seconds(SecondsBeforeLateFinaleFtue);
        FinaleFtue = true;
        this.FlyCurrency(
            CurrencyType.CHEST_TOKEN,
            0,
            rewardAmount,
            1,
            m_FinaleFtueCollectEmission
        ).OnLastParticleReached += EndCollectFinaleFtue;
    }

    public void EndCollectFinaleFtue() => OnFtueFinaleLastParticleReached?.Invoke();

    /// <param name="i">The tab's number, in the order of <see cref="FooterButtonType"/>.</param>
    public void FooterButtonClickHandler(int i) => OnFooterButtonClicked?.Invoke((FooterButtonType)i);

    protected override void OnCreate()
    {
        foreach (var (index, tab) in Tabs.Index())
            tab.Clicked.AddListener(() => FooterButtonClickHandler(index));
    }
}
