namespace Fiveside.Game.Ui.Screens.Home.Tab;

/// <summary>The pitch, and the places on it for the field, the strips and the side widgets.</summary>
public sealed partial class HomeSubView : SubView
{
    public const float SecondsBeforeDestroyingTutorial = 3;
    private const string AnimatorFtueStateKey = "FtueState";
    private const string AnimatorFtueChestStateKey = "FirstChestAvailable";
    private const string ChestsShownKey = "ChestsShown";
    private const int HelpersAboveScreen = 3;

    public Signal OnSettingsClicked => m_SettingsButton.Clicked;
    public Signal OnShareClicked => m_ShareButton.Clicked;

    public bool CanShare
    {
        set => m_ShareButton.SetActive(value);
    }

    /// <summary>1 points at the first match.</summary>
    public int FtueState
    {
        set => Animator.SetInteger(AnimatorFtueStateKey, value);
    }
    public bool FtueChestState
    {
        set => Animator.SetBool(AnimatorFtueChestStateKey, value);
    }
    public bool AppUpdateAvailable
    {
        set => m_AppUpdateContainer.Active = value;
    }

    /// <summary>
    /// The running upgrades' tiles stand on the grass where the first chest's bubble opens, which then gives way and
    /// leaves its hand on the chest.
    /// </summary>
    public bool ShowsUpgrades
    {
        set => m_ChestHint.HasRoomForBubble = !value;
    }

    /// <summary>How many running upgrades have no tile.</summary>
    public int UpgradesLeftOut
    {
        set => m_MoreUpgrades.Text = "Generic_Add".Translate(value);
    }

    public void ShowChests() => Animator.SetBool(ChestsShownKey, true);

    public bool GetHomeHasFocus() => this.GameMediator.HomeViewHasFocus;

    public IEnumerator CollectCurrency(
        CurrencyType currencyType,
        int subId,
        double amountToCollect,
        float factorJuicy,
        Node? fxStartPosition
    )
    {
        yield return Wait.EndOfFrame;
        this.FlyCurrency(currencyType, subId, amountToCollect, factorJuicy, fxStartPosition ?? Node);
    }

    /// <summary>The hand draws above the whole screen, the header included.</summary>
    public void SetFtueHandCanvas() =>
        FTUEHand.SetupCanvas(MainView.SortingLayer, MainView.SortingOrderStart + HelpersAboveScreen);

    protected override void OnCreate() => SetFtueHandCanvas();
}
