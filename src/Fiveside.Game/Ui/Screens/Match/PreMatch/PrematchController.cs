/*
 * Sets the opponent, the odds, the price and the ad's offer before the user, then starts the
 * match. OnViewReady fills the view, wires the buttons and attaches the ad. The odds hang on the
 * ad's refresh event: RefreshRvAd updates the offer and calls InitBalanceOfPower, which sets the
 * gauge, the team values, the advice and the play button. GoToMatch sets m_KickedOff, which then
 * blocks closing, going home and a second start. Destroy detaches the handlers of the ad and of
 * the saved progress.
 */
namespace Fiveside.Game.Ui.Screens.Match.PreMatch;

/// <summary>Presents a level's opponent, the odds and the rewards, and kicks the match off for its price in energy.</summary>
[OpenOnce]
public sealed class PrematchController : BasicBehaviourController<PrematchView>
{
    private readonly LevelDifficultyCurveSubCH m_LevelConfig;
    private readonly bool m_FromHomeScreen;
    /// <summary>
    /// Kept so that a press on one card can be applied to all of them.
    /// </summary>
    private readonly List<PreMatchPlayerCardSubController> m_PlayerControllers = [];
    private readonly RvAdsSubController m_RvAds = new(AdPlacement.RV_PrematchReward, 0);
    /// <summary>
    /// Holds the subscription to the saved progress, which outlives this screen, until Destroy
    /// clears it.
    /// </summary>
    private readonly Subscriptions m_Listening = new();
    /// <summary>
    /// Goes from false to true once, in GoToMatch, and is not set back.
    /// </summary>
    private bool m_KickedOff;

    public PrematchController(LevelDifficultyCurveSubCH levelConfig, bool fromHomeScreen) =>
        (RouteLayerType, m_LevelConfig, m_FromHomeScreen) = (Route.OverHidden, levelConfig, fromHomeScreen);

    private int Level => m_LevelConfig.Level;
    private GlobalGSH Save => GameSave.GetGSH<GlobalGSH>();
    private LDProgressionSubGSH Progress => Save.User.LDProgression;
    private LDProgressionManagementMC Levels => Mediators.GetMC<LDProgressionManagementMC>();
    private ClubSubGSH UserClub => Save.SelectedClub!;
    private ClubSubGSH OpponentClub => Levels.GetClub(m_LevelConfig);
    /// <summary>
    /// Read from the saved progress by level, so a boost already recorded there is found again when
    /// the screen is reopened.
    /// </summary>
    private bool IsBoosted => Progress.GetPrematchRvAdStatus(Level);

    /// <summary>What the ad adds to the user's players for this match.</summary>
    private float Boost => IsBoosted ? m_RvAds.GetBonusAmount() : 0;

    public override void OnViewReady()
    {
        InitPlayers();
        m_View.InitOpponentInformation(
            Progress.GetStarsByLevel(Level),
            m_LevelConfig.ClubAppearance,
            m_LevelConfig.TeamClass
        );
        m_View.Level = Level;
        m_View.InitSpecialReward(Levels.GetSpecialRewards(m_LevelConfig));
        m_View.IsVip = Save.User.IsVip;
        m_View.UnselectPlayers += UnselectAllPlayers;
        m_View.PlayButton.OnClicked = GoToMatch;
        m_View.OnTrainButtonClick.AddListener(BackToHome);
        m_View.OnBackgroundCloseButtonClicked.AddListener(OnClose);
        RvAdOnViewReady();
        InitDifficultyMode();
        InitTooltip();
        InitRanking();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        m_Listening.Clear();
        DestroyRvAd();
        base.Destroy();
    }

    public override void OnClose()
    {
        // A close request is dropped while another screen has the focus or once the match has been
        // started.
        if (HasFocus && !m_KickedOff)
            base.OnClose();
    }

    public void BackToHome()
    {
        // OnClose has the same check, but OnBackHome is raised before it, so without this line a
        // late press would still announce a return home.
        if (m_KickedOff)
            return;
        Levels.OnBackHome?.Invoke();
        OnClose();
    }

    public void OpenRanking() => GoTo(new RankingController(RankingScreenTriggerSource.Prematch, true));

    public void GoToMatch(PriceClick click)
    {
        var user = Mediators.GetMC<UserManagementMC>();
        if (m_KickedOff)
            return;
        // Checked before m_KickedOff is set, so a user short of energy is sent to the drinks and
        // can press play again afterwards.
        if (!user.HasEnoughEnergyForMatch(m_LevelConfig.EnergyAdditionalCost))
        {
            GoTo(new EnergyDrinksController(EnergyDrinksTriggerSource.WorldMap));
            return;
        }
        // Set before the energy is taken, so that a second press can neither pay twice nor open a
        // second match.
        m_KickedOff = true;
        Mediators.GetMC<MatchManagementMC>().m_PrematchLaunchedFromHome = m_FromHomeScreen;
        user.ConsumeEnergyForMatch(Level);
        // A true Location means that the user plays away: the opponent's club is passed as home,
        // and the side tells the match which club is the user's.
        var (home, away, side) = m_LevelConfig.Location
            ? (OpponentClub, UserClub, MatchSide.Away)
            : (UserClub, OpponentClub, MatchSide.Home);
        GoTo(new MatchController(home, away, side, Level, m_LevelConfig.Theme, Boost));
        Services
            .Get<AnalyticsTP>()
            .EventMatchStartedSource(
                m_FromHomeScreen ? AnalyticsTP.MatchStartTrigger.Home : AnalyticsTP.MatchStartTrigger.WorldMap
            );
    }

    private void InitPlayers()
    {
        // A player's star flag is found by his index in the club. Where the list of flags is
        // shorter, the default false applies: with two flags, the third player is an ordinary one.
        foreach (var (index, player) in OpponentClub.m_AvailablePlayers.Index())
        {
            var card = new PreMatchPlayerCardSubController(
                player,
                m_LevelConfig.LDPlayerData.IsStarPlayer.ElementAtOrDefault(index)
            );
            card.OnClick += SelectCard;
            m_PlayerControllers.Add(card);
            LoadDataViewSubController(card, m_View.PlayerContainer);
        }
    }

    private void SelectCard(PreMatchPlayerCardSubController pressed, Node area)
    {
        // Taken before the loop, which changes IsSelected. Pressing a closed card opens it and
        // closes the rest; pressing the open one gives false and closes them all.
        var selects = !pressed.IsSelected;
        m_View.SelectedPlayerTransform = area;
        m_PlayerControllers.ForEach(card => card.SelectCard(selects && card == pressed));
    }

    private void UnselectAllPlayers() => m_PlayerControllers.ForEach(card => card.SelectCard(false));

    private void RvAdOnViewReady()
    {
        // Attached before the offer is loaded, so that a refresh raised during loading is not
        // lost. The odds are filled only through that refresh.
        m_RvAds.OnGetReward += GetRvAdReward;
        m_RvAds.OnRefreshAds += RefreshRvAd;
        LoadDataSubController(m_RvAds, m_View.RvAds);
    }

    /// <summary>The offer outlives nothing, but stops reporting to a sheet that is going.</summary>
    private void DestroyRvAd()
    {
        m_RvAds.OnGetReward -= GetRvAdReward;
        m_RvAds.OnRefreshAds -= RefreshRvAd;
    }

    private void GetRvAdReward()
    {
        // This record is what IsBoosted reads, so from here on Boost returns the bonus. The view
        // itself changes with the next refresh of the ad.
        Progress.AddPrematchRvAdActivation(Level);
        Mediators.GetMC<UserManagementMC>().Save(true);
    }

    /// <summary>
    /// The gain is the difference between two team values: 64 with the bonus and 60 without it
    /// reads as 4. It uses the ad's amount and not Boost, which is still 0 while the ad is only on
    /// offer.
    /// </summary>
    private void RefreshRvAd()
    {
        // The ad's figure is in attribute points, which the user only ever sees as team value.
        var gain =
            Levels.GetTeamDisplayedValue(UserClub, false, m_RvAds.GetBonusAmount())
            - Levels.GetTeamDisplayedValue(UserClub);
        m_RvAds.SetCustomBonusText(m_View.BoostText = "Generic_Add".Translate(gain));
        m_View.AdsAnimatorStatusAvailable = m_RvAds.AdsButtonActive;
        m_View.AdsAnimatorStatusCollected = IsBoosted;
        InitBalanceOfPower();
    }

    private void InitBalanceOfPower()
    {
        var boosted = Levels.GetBalanceOfPower(UserClub, OpponentClub, Boost);
        // Judged on the boosted odds, so a bonus can remove the advice to train. A class equal to
        // the threshold still counts as needing it.
        var hasToTrain = boosted.Class <= Config.GetCH<LDProgressionCH>().PlayAnywaysThreshold;
        m_View.SetBalanceOfPower(boosted, Levels.GetBalanceOfPower(UserClub, OpponentClub).Value);
        m_View.SetTeamValue(
            Boost > 0 ? Levels.GetTeamDisplayedValue(UserClub, false, Boost) : UserClub.DisplayedTeamValue,
            OpponentClub.DisplayedTeamValue
        );
        m_View.SetHasToTrain(hasToTrain);
        m_View.Reach = ReachWords.Of(
            Levels.GetReachAdvice(m_LevelConfig, Boost),
            Mediators.GetMC<RevenueGenerationMC>()
        );
        RefreshNextMatchAvailability(hasToTrain);
    }

    // Always pressable: the energy is counted when it is pressed.
    private void RefreshNextMatchAvailability(bool hasToTrain)
    {
        // The same extra cost goes into the energy check in GoToMatch. A base of 5 and an extra 2
        // would show 7.
        var price = Config.GetCH<ShopCH>().EnergySystem.EnergyRequiredToPlayMatch + m_LevelConfig.EnergyAdditionalCost;
        m_View.PlayButton.SetupCurrencyButton(
            true,
            true,
            (hasToTrain ? "Play_Anyway" : "Home_Button_Play").Translate(),
            $"{price}"
        );
    }

    private void InitDifficultyMode()
    {
        // Without the hard mode there is nothing to choose between, so the mode stays off the
        // poster and no switch is listened for.
        if (!Levels.IsDifficultyModeEnabled(LevelDifficultyMode.Hard))
            return;
        m_View.DifficultyModeEnabled = true;
        m_Listening.Add(
            l => Progress.OnSwitchDifficultyMode += l,
            l => Progress.OnSwitchDifficultyMode -= l,
            RefreshDifficultyMode
        );
        // The event reports only later switches, so the current mode is shown by hand once.
        RefreshDifficultyMode();
    }

    private void RefreshDifficultyMode() => m_View.DifficultyMode = Progress.CurrentDifficultyMode;

    private void InitTooltip()
    {
        // The filler is attached in every case, as the bubble needs its content however it is
        // opened. Only the automatic pointing depends on the lesson, and it waits until the sheet
        // is fully displayed.
        m_View.OnTooltipPreLaunched += FillTooltip;
        if (!Save.Ftue.FtuePrematchTopPlayerClicked && m_LevelConfig.ForceDisplayPrematchTooltip)
            m_View.OnFullyDisplayed += m_View.PointOutPlayers;
    }

    /// <summary>
    /// Fills the first appearance only, so the list must hold at least one.
    /// </summary>
    public void FillTooltip(List<MainTooltipAppearance> appearances) =>
        Mediators.GetMC<TooltipFillerMC>().FillPreMatchAppearance(appearances[0]);

    private void InitRanking()
    {
        // The ranking belongs to the user's current level, so a replay of an earlier one shows
        // none, even against a ranked team.
        if (Level != Progress.CurrentLevel || !m_LevelConfig.IsRankedTeam)
            return;
        var isAvailable = Mediators.GetMC<FtueManagementMC>().IsContentAvailable(ContentAvailabilityTypes.Ranking);
        m_View.IsLeagueMatch = true;
        m_View.RankingComponent.SetRank(Levels.GetUserRanking() - 1, isAvailable);
        // The league match and the rank are shown even while the ranking is locked, but the three
        // ways into its screen are connected only once it is available.
        if (!isAvailable)
            return;
        m_View.RankingComponent.OnButtonClick.AddListener(OpenRanking);
        m_View.OnHeaderRankingButtonClick.AddListener(OpenRanking);
        m_View.OnClubLogoButtonClick.AddListener(OpenRanking);
    }
}
