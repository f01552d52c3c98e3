/*
 * Gives the market controller setters, click signals and a scouting state over the nodes of the
 * layout. Most setters write an animator value, and the layout's Animate decides what that looks
 * like. Scouting covers the grid for a time and then calls back, which lets the controller change
 * the players behind the cover; overlapping scoutings are counted so that the cover stays until
 * the last has ended. The first-visit filter goes away by a tap on it or when its tooltip hides.
 */
namespace Fiveside.Game.Ui.Screens.Player.Market;

/// <summary>The market's grid of cards under its tabs and its timer, with the scouting that hides every new batch.</summary>
[Asset("TransferMarket")]
public sealed partial class TransferMarketSubView : SubView
{
    /// <summary>
    /// Animate listens to these same keys, so a setter and its reaction meet through the constant.
    /// </summary>
    public const string IS_VIP_KEY = "IsVIP";
    public const string MODE_KEY = "Mode";
    public const string HAS_FREE_PLAYER = "HasFreePlayer";
    public const string VIEW_QUALITY_KEY = "ViewQuality";
    private const string IsPlayingKey = "IsPlaying";

    /// <summary>
    /// How many scoutings are still waiting; the cover is up while it is above zero.
    /// </summary>
    private int m_ScoutingCount;

    public Node GridContainer => m_GridContainer;
    public CustomTooltip VIPTooltip => m_VIPTooltip;
    public CustomTooltip Tooltip => m_Tooltip;
    public Signal OnFreePlayerButtonClicked => m_FreePlayerButton.Clicked;
    public Signal OnNormalTMButtonClicked => NormalTMButton.Clicked;
    public Signal OnVIPTMButtonClicked => VIPTMButton.Clicked;
    public Signal OnRefreshBatchClicked => m_RefreshBatchButton.Clicked;

    public bool IsVIP
    {
        set
        {
            // The button's wording depends on VIP as well, and it is translated once, when this is
            // set.
            FreePlayerTextVip = (
                value ? "VIP_TransferMarket_FreePlayer" : "VIP_TransferMarket_FreePlayer_nonVip"
            ).Translate();
            Animator.SetBool(IS_VIP_KEY, value);
        }
    }

    public bool HasFreePlayer
    {
        set => Animator.SetBool(HAS_FREE_PLAYER, value);
    }

    public TransferMarketMode Mode
    {
        set => Animator.SetInteger(MODE_KEY, (int)value);
    }

    /// <summary>On the first visit a dark filter and a bubble explain the market.</summary>
    public bool IsFirstOpenning
    {
        set
        {
            if (value)
            {
                m_BlackFilter.SetActive(true);
                m_Tooltip.ShowTooltip(1, false);
            }
            else
                m_BlackFilter.SetActive(false);
        }
    }

    public string RefreshBatchCost
    {
        set => m_RefreshBatchCost.Text = value;
    }

    public string FreePlayerTextVip
    {
        set => m_FreePlayerText?.Text = value;
    }

    public void RefreshNewBatchTimer(float remainingTimeDelta, float remainingTimeInSeconds)
    {
        // The bar takes the delta and the label the seconds, so the two arguments are not
        // interchangeable.
        m_TimerProgressBar.Value = remainingTimeDelta;
        m_TimerText?.Text = TimeSpan
            .FromSeconds(remainingTimeInSeconds)
            .TimeSpanToStringWithExplicitUnits(false, true, true, true);
    }

    /// <summary>Shows the scouting for that long, then calls back. Several may overlap; each ends its own.</summary>
    public void EnterScoutingState(float durationInS, Action? onExitingScoutingState) =>
        StartTask(Scouting(durationInS, onExitingScoutingState));

    public void RemoveBlackFilter() => m_BlackFilter.SetActive(false);

    /// <summary>The filter lies between the content and the bubble.</summary>
    public void SetTootlipLayering()
    {
        // Without a main view there is no layer to sort in, and the orders are left as they are.
        if (MainView is not { } view)
            return;
        (m_VIPTooltip.SortingLayer, m_VIPTooltip.SortingOrder) = (view.SortingLayer, view.SortingOrderStart + 3);
        (m_Tooltip.SortingLayer, m_Tooltip.SortingOrder) = (view.SortingLayer, view.SortingOrderStart + 4);
        // One below the tooltip's +4, so the tooltip stays readable above the darkened screen.
        m_BlackFilterCanvas.SortAt(view.SortingLayer, view.SortingOrderStart + 3);
    }

    public void SetViewQuality(ViewQualityTypes quality) => ChangeViewQuality(quality);

    public override void ChangeViewQuality(ViewQualityTypes quality)
    {
        // The animator gets the value here, and not in SetViewQuality, so that a change made
        // through the base type reaches it too.
        base.ChangeViewQuality(quality);
        Animator.SetInteger(VIEW_QUALITY_KEY, (int)quality);
    }

    public void RefreshLayout() => m_RefreshBatchButton.Node.InvalidateLayout();

    /// <summary>
    /// Each card pops in 0.06 seconds after the one before: the sixth starts 0.3 seconds after the
    /// first.
    /// </summary>
    public void DealCards() =>
        this.Play(Clip(0.3f).Stagger(GridContainer.Children, 0.06f, (clip, card) => clip.PopIn(card)));

    protected override void OnCreate()
    {
        m_BlackFilterButton?.Clicked.AddListener(RemoveBlackFilter);
        // Hiding the tooltip also removes the filter, which would otherwise stay over the market
        // with nothing left to explain.
        m_Tooltip.OnHidetooltip += RemoveBlackFilter;
    }

    private IEnumerator Scouting(float seconds, Action? then)
    {
        m_ScoutingCount++;
        Animator.SetBool(IsPlayingKey, true);
        yield return Wait.Seconds(seconds);
        // Only the last one to end lifts the cover. With waits of 0 and 2 seconds begun together
        // the count is 2; the first end leaves 1 and the cover stays, the second leaves 0 and
        // clears the flag.
        if (--m_ScoutingCount == 0)
            Animator.SetBool(IsPlayingKey, false);
        // Called at the end of each wait, even while another scouting keeps the cover up.
        then?.Invoke();
    }
}
