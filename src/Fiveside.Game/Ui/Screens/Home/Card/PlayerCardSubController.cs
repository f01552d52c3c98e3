/*
 * Fills one player's card and keeps it current. OnViewReady fills the view and then starts
 * listening; from there the player's events lead back into Initialization, Refresh or the narrower
 * refreshes of hints and income. Initialization redraws the whole card, while Refresh covers the
 * rank, the texts and the skill hint. UpdateData swaps the player while the listeners are off, and
 * Destroy takes them off for good.
 */
namespace Fiveside.Game.Ui.Screens.Home.Card;

/// <summary>Where a card is shown. Only the one on the home field, <see cref="none"/>, is live.</summary>
public enum PlayerCardState
{
    /// <summary>
    /// The constructor's default, so a card made without a state is live.
    /// </summary>
    none,
    postMatch,
    replaceConfirmation,
    maxRankUpgrade,
    specialOffer,
}

/// <summary>One player's card. On the home field it follows him, pays out under a swipe and opens his details.</summary>
public sealed partial class PlayerCardSubController(
    PlayerSubGSH player,
    PlayerCardState state = PlayerCardState.none,
    bool isSpecialOffer = false
) : SubController<PlayerCardSubView>
{
    public PlayerSubGSH Player { get; private set; } = player;
    public bool SkillUpgradeAvailable { get; private set; }
    public bool ViewLoaded => m_View.IsAlive();

    private bool IsLive => state == PlayerCardState.none;
    /// <summary>
    /// Read from the save at each use, while the three mediators below are looked up once and kept.
    /// </summary>
    private GlobalGSH Global => GameSave.GetGSH<GlobalGSH>();
    private UserInfosSubGSH UserInfos => Global.UserInfos;
    private PlayerManagementMC PlayerMC => field ??= Mediators.GetMC<PlayerManagementMC>();
    private RevenueGenerationMC Revenue => field ??= Mediators.GetMC<RevenueGenerationMC>();
    private FtueManagementMC Ftue => field ??= Mediators.GetMC<FtueManagementMC>();

    public override void OnViewReady()
    {
        m_View.SetUpgradeTextLayering();
        // Plays a pending new-starter or rank banner as the card appears, as if home had just
        // taken focus.
        HomeFocusChange(true, FooterButtonType.HOME);
        Initialization();
        SetListeners();
        if (state == PlayerCardState.postMatch)
            m_View.TriggerPlayerHappyAnimation(stayHappy: true);
        else
            m_View.TriggerPlayerNeutralAnimation();
        m_View.FooterState = state == PlayerCardState.specialOffer ? 0 : 1;
        m_View.IsPressable = IsLive;
        base.OnViewReady();
    }

    public override void Destroy()
    {
        RemoveListeners();
        base.Destroy();
    }

    /// <summary>Moves the card to another player.</summary>
    public void UpdateData(PlayerSubGSH player)
    {
        RemoveListeners();
        Player = player;
        // Without a view yet, storing the player is enough: OnViewReady fills the card from
        // Player.
        if (!IsReady)
            return;
        Initialization();
        SetListeners();
    }

    public void RefreshData() => Initialization();

    public void Initialization()
    {
        m_View.Named($"Card_{Player.Position}").Initialization(Player.PlayerAppearance);
        m_View.CardPotentialState = Player.Potential;
        m_View.RefreshPlayerPosition(Player.Position, isSpecialOffer);
        m_View.UpdateLayerForPositionSelection(m_IsSelectingPosition);
        Refresh();
        RefreshGenerationDelays(Player.GenerationProgression);
        RefreshFtueInfos();
        OnBestPlayerBoostDurationChange();
    }

    /// <summary>
    /// The parameter lets this serve as a listener to OnChangeRank and OnChangeXp; the rank shown
    /// is read from Player.
    /// </summary>
    public void Refresh(int rank = 0)
    {
        m_View.SetAilettesAndColorsWithRank(Player.Rank, Player.Potential);
        SetInformations();
        RefreshSkillUpgrade();
    }

    public void SetInformations()
    {
        (m_View.Rank, m_View.Name, m_View.Potential) = ($"{Player.Rank}", Player.LastName, Player.Potential);
        m_View.SetPosition(Player.Position, $"{PlayerMC.GetPositionType(Player.Position)}");
        m_View.PlayerStars.Init(Player.Stars, displayEmptyStars: false);
        if (IsLive)
            RefreshFtueInfos();
    }

    public void UpdateInformation(double amount) => SetInformations();

    public void HomeFocusChange(bool hasFocus, FooterButtonType type)
    {
        if (type != FooterButtonType.HOME || !hasFocus || !(Player.IsNewStarter || Player.RankHasChange))
            return;
        // A new starter whose rank has also changed gets the new-starter text only. Both flags are
        // then dropped and saved, so the banner is not played again for the same event.
        m_View.UpgradeText = Player.IsNewStarter ? "PlayerCard_NewStarter" : "PlayerCard_Upgrade";
        m_View.IsNewStarter = true;
        (Player.IsNewStarter, Player.RankHasChange) = (false, false);
        Mediators.GetMC<UserManagementMC>().Save(true);
    }
}
