namespace Fiveside.Game.Ui.Screens.Player.MaxRank;

/// <summary>A starter's card, his maximum rank now and after the purchase, the slider that chooses, and the price.</summary>
[Asset("PlayerMaxRankUpgradeView")]
public sealed partial class PlayerMaxRankUpgradeView : MainView
{
    private const string IsMaxKey = "isMax";
    private const string IsActiveKey = "IsActive";

    private readonly Signal m_BackgroundClicked = new();

    public event Action<List<MainTooltipAppearance>>? OnTooltipLaunched
    {
        add => m_Tooltip.OnTooltipPreOpened += value;
        remove => m_Tooltip.OnTooltipPreOpened -= value;
    }

    public Signal OnExitButtonClick => m_Frame.CloseButton.Clicked;
    public Signal OnBackgroundButtonClick => m_BackgroundClicked;
    public PlayerCardSubView PlayerCardSubView { get; } = new();
    public CurrencyButton CurrencyButton { get; } = new CurrencyButton().Named("BuyMaxRank");
    public Slider Slider => m_Slider.Slider;

    /// <summary>The club's discount is running, and shown beside the price.</summary>
    public bool HCCostAnimatorIsActive
    {
        set => Animator.SetBool(IsActiveKey, value);
    }

    public bool IsMax
    {
        set => Animator.SetBool(IsMaxKey, value);
    }

    /// <summary>Gems per rank, already rounded.</summary>
    public float CostPerRankValue
    {
        set => m_CostPerRanksText.Text = "PlayerMaxRankUpgrade_Description2".Translate(value);
    }

    public void SetRanks(int currentRank, int nextRank)
    {
        (m_CurrentRankText.Text, m_NextRankText.Text) = ($"{currentRank}", $"{nextRank}");
        m_DiffRankText.Text = "Generic_Add".Translate(nextRank - currentRank);
    }

    /// <summary>The slider runs from one rank to as many as are left, and is still when none is.</summary>
    public void SetSliderRange(int ranksLeft)
    {
        Slider.MaxValue = Math.Max(ranksLeft, 1);
        Slider.Node.Interactable = ranksLeft > 1;
    }
}
