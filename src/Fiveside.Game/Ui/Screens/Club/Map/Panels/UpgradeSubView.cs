namespace Fiveside.Game.Ui.Screens.Club.Map.Panels;

/// <summary>
/// The parts that every upgrade panel shares: the price and finish-now buttons, the ad button and the texts of the next
/// level. Each kind of panel lays them out in its own way, in its own sizes, and may leave the texts of the level out.
/// </summary>
public abstract class UpgradeSubView(TextStyle cost, TextStyle duration, TextStyle countdown) : SubView
{
    public const string UPGRADE_STATE_KEY = "State";
    public const string FTUEARROW_STATE_KEY = "DisplayFtueArrow";

    public UpgradeState UpgradeState
    {
        set => Animator.SetInteger(UPGRADE_STATE_KEY, (int)value);
    }

    public bool DisplayFtueArrow
    {
        set => Animator.SetBool(FTUEARROW_STATE_KEY, value);
    }

    public CurrencyButton? UpgradeButton => m_UpgradeButton;
    public CurrencyButton? ClearCooldownButton => m_ClearCooldownButton;
    public RvAdsSubView? RvAdsSubView => m_RvAdsSubView;

    public string CostAmount
    {
        set => m_CostAmount.Text = value;
    }

    public string UpgradeTime
    {
        set => m_UpgradeTime.Text = value;
    }

    public string CountdownTimer
    {
        set => m_CountdownTimer.Text = value;
    }

    protected CurrencyButton m_UpgradeButton { get; } = new(Tone.Go);
    protected CurrencyButton m_ClearCooldownButton { get; } = new(Tone.Play, stacked: true);
    protected RvAdsSubView m_RvAdsSubView { get; } = new() { HideOnNoMoreAds = true };
    protected Label m_CostAmount { get; } = Text("", cost);
    protected Label m_UpgradeTime { get; } = Text("", duration);
    protected Label m_CountdownTimer { get; } = Text("", countdown);
    protected virtual Label? m_UpgradeName => null;
    protected virtual Label? m_UpgradeDescription => null;
    protected virtual Label? m_UpgradeEffect => null;
    protected virtual Image? m_UpgradeIcon => null;

    public abstract void SetLevel(int currentLevel, int levelMax);
}
