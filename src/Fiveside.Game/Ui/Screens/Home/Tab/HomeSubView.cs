namespace Fiveside.Game.Ui.Screens.Home.Tab;

/// <summary>The pitch, and the places on it for the field, the strips and the side widgets.</summary>
public sealed partial class HomeSubView : SubView
{
    public const float SecondsBeforeDestroyingTutorial = 3;
    private const string FtueStateKey = "FtueState";
    private const string FtueChestStateKey = "FirstChestAvailable";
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
        set => Animator.SetInteger(FtueStateKey, value);
    }
    public bool FtueChestState
    {
        set => Animator.SetBool(FtueChestStateKey, value);
    }
    public bool AppUpdateAvailable
    {
        set => m_AppUpdateContainer.Active = value;
    }

    /// <summary>How many running upgrades have no tile.</summary>
    public int UpgradesLeftOut
    {
        set => (m_MoreUpgrades.Text, m_MoreUpgrades.Node.Parent!.Active) = ("Generic_Add".Translate(value), value > 0);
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

    protected override void OnCreate() =>
        FTUEHand.SetupCanvas(MainView.SortingLayer, MainView.SortingOrderStart + HelpersAboveScreen);
}
