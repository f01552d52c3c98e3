/*
 * Shows one player's figures and keeps them current through listeners on his experience and rank.
 * OnViewReady attaches the listeners, fills the view through InitInformation and only then creates
 * the skills controller, which needs a flag set on the way. Each later change goes through
 * OnPlayerUpgrade, which compares the new figures with those in m_Shown and displays the gains.
 * Subclasses override InitInformation and OnPlayerUpgrade to add to the sheet, and may replace
 * m_PlayerGsh if they move the listeners too.
 */
namespace Fiveside.Game.Ui.Screens.Player.Details;

/// <summary>A player's sheet, kept up to date while it is open. By itself it is only there to be read.</summary>
public class PlayerInformationController : BasicBehaviourController<PlayerInformationView>
{
    private readonly Subscriptions m_PlayerListeners = new();
    /// <summary>
    /// The figures last put on view, from which the next upgrade measures its gains.
    /// </summary>
    private Figures m_Shown;

    public PlayerInformationController(PlayerSubGSH player) =>
        (m_PlayerGsh, RouteLayerType) = (player, Route.OverHidden);

    public PlayerSubGSH m_PlayerGsh { get; protected set; }

    /// <summary>
    /// This and the mediators below are looked up on first use and then kept.
    /// </summary>
    protected GlobalGSH m_GlobalData => field ??= GameSave.GetGSH<GlobalGSH>();
    protected PlayerManagementMC m_PlayerManager => field ??= Mediators.GetMC<PlayerManagementMC>();
    protected RevenueGenerationMC m_RevenueManager => field ??= Mediators.GetMC<RevenueGenerationMC>();
    protected ClubManagementMC m_ClubManagementMC => field ??= Mediators.GetMC<ClubManagementMC>();
    protected FtueManagementMC m_FtueMC => field ??= Mediators.GetMC<FtueManagementMC>();
    protected CurrencyContainerSubGSH Wallet => m_GlobalData.User.Currency;
    /// <summary>
    /// Null until OnViewReady has run InitInformation, so calls made before that must allow for it.
    /// </summary>
    protected SkillContainerSubController? m_SkillSubController { get; private set; }
    protected bool m_IsSkillBasicState { get; set; }
    protected bool m_CanGenerate { get; set; }

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        Services.Get<AnalyticsTP>().EventShowScreen(AnalyticsTP.ScreenName.PlayerDetails);
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        // A click on the background closes the sheet outright, while the back button goes through
        // Close and is ignored unless the sheet has focus.
        m_View.BackgroundClicked.AddListener(ClosePopup);
        m_View.AddListenerOnBackButtonPressed(Close);
        AddPlayerListeners();
        // Must run before the skills controller is made, since it sets m_IsSkillBasicState, in a
        // subclass to another value.
        InitInformation();
        m_SkillSubController = new(m_PlayerGsh, canOpenPSU: true, isLight: false, m_IsSkillBasicState);
        LoadDataSubController(m_SkillSubController, m_View.SkillsContainerSubView);
        base.OnViewReady();
    }

    public override void Destroy()
    {
        RemovePlayerListeners();
        base.Destroy();
    }

    public void Close()
    {
        if (HasFocus)
            ClosePopup();
    }

    public void ClosePopup() => Close(this);

    protected virtual void InitInformation()
    {
        // Mode and flags are set before the information is filled in, because SetPlayerInformation
        // passes m_CanGenerate on to the attributes.
        m_View.PlayerDetailsMode = PlayerDetailsMode.SIMPLE;
        (m_IsSkillBasicState, m_CanGenerate) = (true, false);
        SetPlayerInformation();
        SetPlayerAppearance();
        SetBoonImpact();
    }

    protected virtual void OnPlayerUpgrade()
    {
        m_View.PlayerRank.Init(m_PlayerGsh);
        m_View.Stars.UpdateState(m_PlayerGsh.Stars, displayEmptyStars: true);
        m_SkillSubController?.UpdateSkills(m_PlayerGsh);
        SetPlayerAttributes(upgrade: true, canGenerate: true);
        SetBoonImpact();
    }

    protected void AddPlayerListeners()
    {
        // The lambdas hold this local rather than the property, so removal reaches the same player
        // even if m_PlayerGsh has changed by then.
        var player = m_PlayerGsh;
        m_PlayerListeners
            .Add<int>(on => player.OnChangeXp += on, on => player.OnChangeXp -= on, RefreshPlayerExperience)
            .Add<int>(on => player.OnChangeRank += on, on => player.OnChangeRank -= on, RefreshPlayerRank);
    }

    protected void RemovePlayerListeners() => m_PlayerListeners.Clear();

    protected void SetPlayerInformation()
    {
        m_View.PlayerRank.Init(m_PlayerGsh);
        (m_View.PlayerName, m_View.PlayerPotential) = (m_PlayerGsh.Name, m_PlayerGsh.Potential);
        m_View.SetPosition(m_PlayerGsh.Position, $"{m_PlayerManager.GetPositionType(m_PlayerGsh.Position)}");
        m_View.Stars.Init(m_PlayerGsh.Stars, displayEmptyStars: true);
        SetPlayerAttributes(upgrade: false, m_CanGenerate);
    }

    protected void SetPlayerAppearance()
    {
        m_View.SetPlayerAppearance(m_PlayerGsh.PlayerAppearance);
        m_View.SetPlayerCardAppearance(m_PlayerGsh.Potential);
    }

    /// <param name="upgrade">The figures count up and announce their gains, rather than show at once.</param>
    protected void SetPlayerAttributes(bool upgrade, bool canGenerate)
    {
        var now = new Figures(
            m_RevenueManager.GetPlayerIncomeRateWithBoosts(m_PlayerGsh),
            m_PlayerGsh.ActualBasketBallAttribute,
            m_PlayerGsh.PlayerConfig.GetLevelSpecsByLevel(m_PlayerGsh.Level)
        );
        // Gains need an earlier call with upgrade false for the same player, which InitInformation
        // makes. It also resets m_Shown on a page turn, so two players are never compared.
        if (upgrade)
            ShowGains(m_Shown, now);
        else
        {
            m_View.PlayerCashGeneration.Initialize(now.Income, amount => m_RevenueManager.GetDisplayForm(amount));
            m_View.PlayerAttributes.Init(m_PlayerGsh, m_RevenueManager);
        }
        m_View.PlayerCashGeneration.IsGenerating = canGenerate;
        m_View.IncomeGenerationLoop = m_PlayerGsh.GetMaxGenerationLoop();
        // Stored last, since ShowGains still needs the old figures.
        m_Shown = now;
    }

    protected void SetBoonImpact()
    {
        var (player, buildings) = (m_PlayerGsh, m_GlobalData.User.ClubBuilding);
        m_View.SetupMaxRankBoon(buildings.GetBoon(player.MaxRankBoonType)!, player.BaseMaxRank);
        m_View.SetupBBTalentBoon(
            buildings.GetBoon(player.BasketBallTalentBoonType)!,
            player.BaseBasketBallAttribute,
            player.ActualBasketBallAttribute
        );
    }

    private void ShowGains(Figures old, Figures now)
    {
        // With income unchanged the boosts are not announced either. Gains are new minus old,
        // except for the delay multiplier: a fall from 1 to 0.8 is passed as a gain of 0.2.
        if (now.Income != old.Income)
            m_View.PlayerCashGeneration.UpdateValue(
                now.Income,
                now.Level.IncomeBoost - old.Level.IncomeBoost,
                now.Level.IncomeAFKBoost - old.Level.IncomeAFKBoost,
                // It multiplies the delay, so less is faster.
                old.Level.GenerationBoostSpeed - now.Level.GenerationBoostSpeed,
                now.Level.NbGenerationLoop - old.Level.NbGenerationLoop
            );
        m_View.PlayerAttributes.UpdateAttributes(m_PlayerGsh);
        // The attributes are refreshed on every upgrade, but the view's update is triggered only
        // when talent has changed.
        if (now.Talent != old.Talent)
            m_View.TriggerPlayerAttributeUpdate();
    }

    private void RefreshPlayerExperience(int xp)
    {
        // The first star on any player marks the bar as filled for good. This precedes
        // OnPlayerUpgrade, because overrides choose their lessons by the flag.
        if (m_PlayerGsh.Stars > 0)
            m_GlobalData.UserInfos.HasFillXpBarOnce = true;
        OnPlayerUpgrade();
    }

    private void RefreshPlayerRank(int rank) => OnPlayerUpgrade();

    private readonly record struct Figures(double Income, int Talent, PlayerExperienceSubCH Level);
}
