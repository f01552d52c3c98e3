/*
 * Adds training, rank-up, replacement and paging to the readable sheet. OnViewReady binds the
 * buttons and prepares the first player, then the base class attaches his listeners and calls
 * InitInformation. From then on a change in his experience or rank arrives through
 * OnPlayerUpgrade, and a change of coins through OnCoinsChanged; both end in RefreshActions, which
 * works out again what can be done and at what price. Turning a page swaps m_PlayerGsh and moves
 * the listeners along with it, while the view stays the same.
 */
namespace Fiveside.Game.Ui.Screens.Player.Details;

/// <summary>The sheet of one of the club's own players, where he is trained, ranked up or replaced.</summary>
public sealed partial class PlayerDetailsController(PlayerSubGSH player) : PlayerInformationController(player)
{
    private readonly Subscriptions m_WalletListener = new();
    private IndicatorsState m_IndicatorState;
    /// <summary>
    /// Set by RefreshPruButton and spent by RankupPlayer, so the price charged is the one last put
    /// on the button.
    /// </summary>
    private double m_RankUpgradeCost;

    public List<PlayerSubGSH> m_PlayerSubGSHes { get; private set; } = [player];

    private UserInfosSubGSH UserInfos => m_GlobalData.UserInfos;
    /// <summary>
    /// The page is not stored but found from the shown player. He must be in the list, since
    /// IndexOf gives -1 for a stranger.
    /// </summary>
    private int Page => m_PlayerSubGSHes.IndexOf(m_PlayerGsh);

    /// <summary>The screen for a starter, paging through his team-mates in their order on the home field.</summary>
    public static PlayerDetailsController WithSquad(PlayerSubGSH player, Action? onReady = null)
    {
        var details = new PlayerDetailsController(player) { OnViewReadyFeedback = onReady };
        details.SetPlayerList([.. player.Club!.m_AvailablePlayers.OrderBy(mate => mate.HomePositionOrder)]);
        return details;
    }

    /// <summary>The players to page through, the shown one among them. Given before the view is ready.</summary>
    public void SetPlayerList(List<PlayerSubGSH> players) => m_PlayerSubGSHes = players;

    public override void OnViewReady()
    {
        m_View.SetPageCount(m_PlayerSubGSHes.Count);
        m_View.NavigationBullets.SetElement(Page);
        BindButtons();
        // Must come before base.OnViewReady, whose InitInformation updates the experience bar that
        // is set up here.
        BeginWithPlayer();
        m_FtueMC.m_LastPlayerDetailOpenningDate = QuorvelDate.NowLong;

        var coins = Wallet.Require(CurrencyType.SC);
        m_View.Coins.SetupSmoothDampValue(Math.Floor(coins.Amount), "", Price);
        m_WalletListener.Add<double>(
            on => coins.OnAmountChange += on,
            on => coins.OnAmountChange -= on,
            OnCoinsChanged
        );
        base.OnViewReady();
    }

    public override void Destroy()
    {
        m_WalletListener.Clear();
        m_SkillListener.Clear();
        base.Destroy();
    }

    public void NextPlayer() => TurnPage(1);

    public void PreviousPlayer() => TurnPage(-1);

    public void RankupPlayer(PriceClick click)
    {
        if (!click.IsEnabled)
            return;
        // The button stays enabled without enough coins, so that such a press leads to the shop
        // offer. TrySpend both checks and pays, so nothing below it runs unpaid.
        if (!click.HasEnoughCurrency || !Wallet.TrySpend(CurrencyType.SC, m_RankUpgradeCost))
        {
            GoTo(new NotEnoughCurrencyController(ShopTriggerSource.NotEnoughSC_TransferMarket, CurrencyType.SC));
            return;
        }
        GoTo(
            new PRUCutsceneController(
                m_PlayerGsh,
                m_PlayerManager.GetNextRankPlayer(m_PlayerGsh),
                m_PlayerManager.GetPruUpgradeAttackSkillChance(m_PlayerGsh),
                m_PlayerManager.GetPruUpgradeDefenseSkillChance(m_PlayerGsh),
                m_PlayerManager.GetPruUpgradePassiveSkillChance(m_PlayerGsh)
            )
        );
        ClosePopup();
    }

    public void OpenIncreaseMaxRank()
    {
        // Until the content is available, a press names the player rank it requires instead of
        // opening the popup.
        if (m_FtueMC.IsContentAvailable(ContentAvailabilityTypes.MPRU))
            GoTo(new PlayerMaxRankUpgradeController(m_PlayerGsh, _ => OnPlayerUpgrade()));
        else
            m_View.MPRUErrorMessage.ShowErrorMessage(
                "Ftue_PlayerRankRequired",
                Config.GetCH<FtueCH>().GetContentAvailability(ContentAvailabilityTypes.MPRU)!.MinPlayerRank
            );
    }

    public void OpenReplacePlayer()
    {
        GoTo(new PlayerReplacementController(m_PlayerGsh));
        Close();
    }

    public void OpenTransferMarket()
    {
        m_PlayerManager.OnReplacementButtonClicked?.Invoke();
        ClosePopup();
    }

    protected override void InitInformation()
    {
        // The base call sets the simple mode and its two flags, so the details mode must overwrite
        // them afterwards. The attributes are then set again, because the base drew them with
        // generation off.
        base.InitInformation();
        m_View.PlayerDetailsMode = PlayerDetailsMode.DETAILS;
        (m_IsSkillBasicState, m_CanGenerate) = (false, true);
        SetPlayerAttributes(upgrade: false, m_CanGenerate);
        if (m_PlayerManager.GetFirstUpgradableSkill(m_PlayerGsh, withJoker: true) is not null)
            UserInfos.HasOpenPlayerDetailForPSU = true;
        m_View.ActiveMPRU(m_FtueMC.IsContentAvailable(ContentAvailabilityTypes.MPRU));
        RefreshExperience();
        RefreshActions();
    }

    protected override void OnPlayerUpgrade()
    {
        // A popup opened from here may report back after this screen has gone.
        if (IsDestroyed)
            return;
        // The bar moves to its new value here, while BeginWithPlayer sets it up afresh when
        // another player is shown.
        RefreshExperience();
        RefreshActions();
        base.OnPlayerUpgrade();
    }

    private void BindButtons()
    {
        m_View.PreviousClicked.AddListener(PreviousPlayer);
        m_View.NextClicked.AddListener(NextPlayer);
        m_View.MultiplierPicked += SetupTrainingMultiplier;
        m_View.XpUpgradeButton.OnClicked = PurchaseBasicUpgrades;
        m_View.PlayerRankUpgradeButton.OnClicked = RankupPlayer;
        m_View.ReplacementButton.OnButtonClick.AddListener(OpenTransferMarket);
        m_View.IncreaseMaxRankClicked.AddListener(OpenIncreaseMaxRank);
        m_View.ReplacePlayerButton.Clicked.AddListener(OpenReplacePlayer);
    }

    private void TurnPage(int direction)
    {
        // Adding the count keeps the remainder from going negative: with five players, back from
        // page 0 is (0 - 1 + 5) % 5 = 4, and on from page 4 is (4 + 1 + 5) % 5 = 0.
        var page = (Page + direction + m_PlayerSubGSHes.Count) % m_PlayerSubGSHes.Count;
        m_View.NavigationBullets.SetElement(page);
        SwapPlayer(m_PlayerSubGSHes[page]);
        m_View.ShowPageTurn(direction);
    }

    private void SwapPlayer(PlayerSubGSH newPlayer)
    {
        // The old player's listeners go before the new one's are added, since both use the same
        // subscriptions, and AddPlayerListeners reads m_PlayerGsh, so it must follow the
        // assignment.
        RemovePlayerListeners();
        m_PlayerGsh = newPlayer;
        AddPlayerListeners();
        // Removed at once, because the hand for the new player may only be placed after
        // RefreshHand's delay.
        m_View.RemoveFtueHand();
        BeginWithPlayer();
        InitInformation();
        m_SkillSubController?.UpdateSkills(newPlayer);
    }

    private void BeginWithPlayer()
    {
        m_View.ExperienceBar.InitExperienceBar(m_PlayerGsh.PercentExpBar, m_PlayerGsh.Stars);
        m_HasFillXpBarOnceAtOpenning = UserInfos.HasFillXpBarOnce;
        ListenToSkillUpgrades();
    }

    private void OnCoinsChanged(double amount)
    {
        // Only whole coins are shown, so 12.9 reads as 12; the buttons are judged by the wallet
        // itself.
        m_View.Coins.UpdateValue(Math.Floor(amount));
        RefreshActions();
    }

    private void RefreshExperience()
    {
        m_View.ExperienceBar.UpdateExperienceBar(m_PlayerGsh.PercentExpBar, m_PlayerGsh.Stars);
        var config = m_PlayerGsh.PlayerConfig;
        m_View.SetTrainingProgress(m_PlayerGsh.Xp, config.NbExpPerStar, config.MaxExp);
    }

    /// <summary>Everything that depends on both the player and the wallet.</summary>
    private void RefreshActions()
    {
        // SetupState comes first because it stores the state that the helpers and the hand go by.
        // The tooltips come last and wait for the end of the frame, so several refreshes in one
        // frame show them once.
        SetupState();
        RefreshMultipliers();
        RefreshPruButton();
        m_View.PlayerReplacementAvailableMode = m_PlayerManager.HasEnoughSCToReplacePlayer(m_PlayerGsh);
        UpdateTooltips();
    }

    private void SetupState()
    {
        // Kept in the field as well as given to the view, since RefreshFtueIndicators and
        // RefreshHand read it below.
        m_View.IndicatorState = m_IndicatorState = m_PlayerManager.GetIndicatorsState(m_PlayerGsh);
        if (m_FtueMC.IsContentAvailable(ContentAvailabilityTypes.TransferMarket))
            m_View.ReplacementButton.InitReplacementButton(
                m_ClubManagementMC.NbBuyableHighPotentialTMPlayer(),
                enoughSC: false
            );
        else
            m_View.DisableReplacementButton();
        RefreshFtueIndicators();
        RefreshHand();
    }

    private void RefreshPruButton()
    {
        m_RankUpgradeCost = m_PlayerManager.GetRankUpgradeCost(m_PlayerGsh);
        m_View.PRUDescriptionText = "PlayerRankUpgrade_Description";
        // Always enabled, with affordability passed separately; RankupPlayer relies on this to
        // offer coins. The label names the rank to be reached, so a player at rank 3 reads 4.
        m_View.PlayerRankUpgradeButton.SetupCurrencyButton(
            enabled: true,
            Wallet.CanSpend(CurrencyType.SC, m_RankUpgradeCost),
            "PlayerRankUpgrade_RankText".Translate(m_PlayerGsh.Rank + 1),
            Price(m_RankUpgradeCost)
        );
    }

    private string Price(double coins) => Wallet.GetDisplayForm(coins, sc: true);
}
