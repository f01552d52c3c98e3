/*
 * Takes the player's data from its owner and passes the user's presses back. Plain texts and
 * badges are written straight to their nodes, while anything that changes what is shown or how it
 * moves is stored as an animator parameter, to which the rules in Animate react. The mode and the
 * indicator state are kept only there and read back from it. Presses leave through the Signal
 * properties and the two events, with the multiplier tabs wired up in OnCreate. SetPageCount has
 * to be called before NavigationBullets is used.
 */
namespace Fiveside.Game.Ui.Screens.Player.Details;

/// <summary>What the sheet is for: reading, working on a starter, or signing.</summary>
public enum PlayerDetailsMode
{
    /// <summary>
    /// Animate has no case for this mode, so the actions, purse, arrows and signing column all stay
    /// hidden.
    /// </summary>
    SIMPLE,
    DETAILS,
    TRANSFERT_MARKET,
}

/// <summary>The button that the tutorial is pointing at.</summary>
public enum SheetHelper
{
    /// <summary>
    /// Any other value brings up the hand, and both others point at the same spot, since the main
    /// buttons of those blocks stand in one place.
    /// </summary>
    None,
    Training,
    RankUpgrade,
}

/// <summary>A player on his stage, his figures and skills, and under them what can be done with him.</summary>
[Asset("PlayerDetails")]
public sealed partial class PlayerInformationView : MainView
{
    private const string FtueTypeKey = "FTUEType";
    private const string PotentialKey = "playerPotential";
    private const string PositionKey = "playerPosition";
    private const string ModeKey = "playerDetailsMode";
    private const string IndicatorStateKey = "indicatorState";
    private const string HasRequirementTokenKey = "HasRequirementToken";
    private const string ReplacementAvailableKey = "BasicReplacementAvailable";
    private const string RankMaxUpgradedKey = "isRankMaxUpgraded";
    private const string AttributeUpdateKey = "update";
    private const string MaxRankAvailableKey = "IsAvailable";
    private const string FullyTrainedKey = "FullyTrained";

    /// <summary>
    /// Kept apart from m_ActionHand, which the animator places and removes, so that clearing one
    /// hand leaves the other standing.
    /// </summary>
    private FTUEHand? m_FtueHand;

    /// <summary>The add button of a requirement token was pressed.</summary>
    public event Action? OnNotEnoughToken;
    public event Action<int>? MultiplierPicked;

    public Signal BackgroundClicked => m_BackgroundCloseButton.Clicked;
    public Signal PreviousClicked => m_PreviousPlayer.Clicked;
    public Signal NextClicked => m_NextPlayer.Clicked;
    public Signal IncreaseMaxRankClicked => m_IncreaseMaxRankButton.Clicked;
    public Signal CompareClicked => m_CompareButton.Clicked;
    /// <summary>
    /// Null until SetPageCount runs, and replaced by each further call, so read it afresh rather
    /// than keeping a reference.
    /// </summary>
    public NavigationBullets NavigationBullets { get; private set; } = null!;

    public string PlayerName
    {
        set => m_PlayerName.Text = value;
    }

    /// <summary>
    /// Needs both steps: Init fills the badge, and the parameter makes Animate colour the frame to
    /// match, slightly darkened.
    /// </summary>
    public PlayerPotential PlayerPotential
    {
        set
        {
            m_PlayerPotential.Init(value);
            Animator.SetInteger(PotentialKey, (int)value);
        }
    }

    public PlayerDetailsMode PlayerDetailsMode
    {
        get => (PlayerDetailsMode)Animator.GetInteger(ModeKey);
        set => Animator.SetInteger(ModeKey, (int)value);
    }

    /// <summary>
    /// The conditions in Animate read this property to choose the action block. The training block
    /// is shown for every value up to BasicUpgrade_ThreeArrow, so the numeric order of
    /// IndicatorsState matters.
    /// </summary>
    public IndicatorsState IndicatorState
    {
        get => (IndicatorsState)Animator.GetInteger(IndicatorStateKey);
        set => Animator.SetInteger(IndicatorStateKey, (int)value);
    }

    public bool TransferMarketPlayerHasRequirementToken
    {
        set => Animator.SetBool(HasRequirementTokenKey, value);
    }

    public bool PlayerReplacementAvailableMode
    {
        set => Animator.SetBool(ReplacementAvailableKey, value);
    }

    public bool IsFreeVIPSigning
    {
        set => m_VIPBanner.SetActive(value);
    }

    /// <summary>A signing has a starter to be weighed against.</summary>
    public bool CanCompare
    {
        // The button stands in the signing column, so it is seen only in TRANSFERT_MARKET. Without
        // it the sign button grows to fill the row.
        set => m_CompareButton.SetActive(value);
    }

    /// <summary>A text key.</summary>
    public string CashGenerationTitle
    {
        set => PlayerCashGeneration.Title = value.Translate();
    }

    /// <summary>A text key.</summary>
    public string PRUDescriptionText
    {
        set => m_PRUDescriptionText.Text = value.Translate();
    }

    public int IncomeGenerationLoop
    {
        set => m_IncomeGenerationLoop.Text = $"{value}";
    }

    public override void DeclareAssetDependencies(AssetDependencyClaim claim) =>
        claim.NeedDictionaries("PlayerDetailsDictionary", "RequirementTokens", "Flag", "ChestItems");

    public void SetPosition(PlayerPosition position, string positionType)
    {
        // The long name and the icon come from the enum, the short name from positionType, so the
        // caller has to pass two values that agree.
        m_PlayerPosition.Text = $"PlayerPosition_{position}".Translate();
        m_PlayerShortPosition.Text = ("PlayerPosition_UltraShort_" + positionType).Translate();
        Animator.SetInteger(PositionKey, (int)position);
    }

    public void SetPageCount(int count)
    {
        // The old dots go first, otherwise a second call would leave two sets side by side.
        m_Bullets.DestroyChildren();
        NavigationBullets = m_Bullets.Add(new NavigationBullets(count));
    }

    /// <param name="points">The training bought since the last rank-up.</param>
    /// <param name="pointsPerPiece">What lights one more fifth of a star, which is what the bar counts.</param>
    public void SetTrainingProgress(int points, int pointsPerPiece, int maxPoints)
    {
        // Shows only the part gained towards the next piece: with 5 points a piece, 7 points read
        // as 2 of 5, and 10 as 0 of 5. pointsPerPiece must not be zero, as the remainder would
        // throw.
        ExperienceBar.Caption = "PlayerDetails_NextStarPiece".Translate(points % pointsPerPiece, pointsPerPiece);
        // At the maximum the remainder may well be back at 0, as with 25 points at 5 a piece, so
        // the full bar is laid over the caption.
        Animator.SetBool(FullyTrainedKey, points >= maxPoints);
    }

    public void SetupMaxRankBoon(BoonSubGSH boon, int baseValue) =>
        m_MaxRankBoon.Setup(boon, baseValue, boon.UpgradeConfig.GetValue(boon.Level));

    /// <summary>
    /// The badge wants the boon's share, not the total: a base of 80 and an actual value of 92 give
    /// 12.
    /// </summary>
    public void SetupBBTalentBoon(BoonSubGSH boon, int baseValue, int actualValue) =>
        m_TalentBoon.Setup(boon, baseValue, actualValue - baseValue);

    public void TriggerPlayerAttributeUpdate() => Animator.SetTrigger(AttributeUpdateKey);

    public void TriggerPlayerRankMaxUpgraded() => Animator.SetTrigger(RankMaxUpgradedKey);

    /// <summary>
    /// Greys each multiplier whose press cannot buy its full count now; the tabs keep their names, and the train button
    /// alone says what one press buys.
    /// </summary>
    public void SetMultipliersShort(IReadOnlyList<bool> isShort)
    {
        // isShort needs an entry for each tab, in tab order; a shorter list throws, and extra
        // entries are ignored.
        foreach (var (index, tab) in m_Multipliers.Index())
            tab.Short = isShort[index];
    }

    public void ActiveXpAnimator(int id)
    {
        // Selecting one tab clears the others. An id that matches no index, such as -1, leaves
        // none selected.
        foreach (var (index, button) in m_Multipliers.Index())
            button.Selected = index == id;
    }

    public void ActiveMPRU(bool isAvailable) => Animator.SetBool(MaxRankAvailableKey, isAvailable);

    public void DisableReplacementButton() => ReplacementButton.Unactive();

    public void AddRequirementToken(string sprite, int amount, int totalNeeded)
    {
        // Tokens add up from call to call, so ClearRequirementToken has to come before filling the
        // grid for another player.
        var token = m_RequirementTokenGrid.Add(new RequirementTokenComponent(TokenSize, withAddButton: true));
        token.InitWithEnoughState(AssetBank.GetAsset(sprite), amount, totalNeeded);
        // The event is looked up at the press, so handlers added after the token was made are
        // still called.
        token.OnAddButtonClicked = () => OnNotEnoughToken?.Invoke();
    }

    public void ClearRequirementToken() => m_RequirementTokenGrid.DestroyChildren();

    public void ActiveFTUEHelpers(SheetHelper helper) => Animator.SetInteger(FtueTypeKey, (int)helper);

    public void UnactiveFTUEHelpers() => ActiveFTUEHelpers(SheetHelper.None);

    public void DisplayFTUELevelTooltip(bool display) => Pin(m_FTUELevelUpTooltip, display);

    public void DisplayFTUE5StarsTooltip(bool display) => Pin(m_FTUE5StarsTooltip, display);

    public void DisplayFTUEMaxTooltip(bool display) => Pin(m_FTUEMaxTooltip, display);

    public void InitFTUEHand(Node target)
    {
        // Removes the former hand first, since overwriting the field would leave that hand on the
        // sheet with nothing able to remove it.
        RemoveFtueHand();
        m_FtueHand = PointAt(target);
    }

    public void RemoveFtueHand()
    {
        m_FtueHand?.DestroyMe();
        m_FtueHand = null;
    }

    protected override void OnCreate()
    {
        // Each pass has its own index, so each listener reports its own tab and not the last one.
        foreach (var (index, button) in m_Multipliers.Index())
            button.Clicked.AddListener(() => MultiplierPicked?.Invoke(index));
        ExperienceBar.OnLevelUp += TriggerPlayerHappyAnimation;
        m_PlayerAppearance.OnSpineEvent += OnFigureEvent;
    }

    private static void Pin(CustomTooltip tooltip, bool display)
    {
        // The bubble is told to stay, so a call with false has to follow to take it down.
        if (display)
            tooltip.ShowTooltip(1, stayDisplayed: true);
        else
            tooltip.HideTooltip();
    }
}
