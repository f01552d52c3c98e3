/*
 * Drives one card of a player on offer, in the market or in the tutorial. UpdatePlayerData is the
 * one way to give the card a player: it moves the model listener from the old player to the new
 * and calls Init, which fills the view and the price. The same Init runs again whenever the
 * player's model reports a change. Taps on the card and on its price button take the same path,
 * which opens the details or, in the tutorial, recruits and then calls back.
 */
namespace Fiveside.Game.Ui.Screens.Player.MarketCard;

/// <summary>A player on offer. A tap opens his details or, in the tutorial, signs him at once for nothing.</summary>
public sealed class TransferMarketPlayerCardSubController(
    PlayerSubGSH player,
    bool isFtue,
    Action? onPlayerRecruited,
    PlayerRecruitmentSource recruitmentSource
) : SubController<TransferMarketPlayerCardSubView>
{
    private SkillContainerSubController? m_SkillContainerController;

    public PlayerSubGSH m_PlayerData { get; private set; } = player;

    private ClubManagementMC ClubMC => Mediators.GetMC<ClubManagementMC>();
    private PlayerManagementMC PlayerMC => Mediators.GetMC<PlayerManagementMC>();

    public override void OnViewReady()
    {
        m_View.OnPlayerCardClicked.AddListener(OpenPlayerDetails);
        m_View.CurrencyButton.OnClicked = OnCurrencyButtonClicked;
        // Created before UpdatePlayerData below, because Init passes the skills on to it.
        m_SkillContainerController = new(m_PlayerData, canOpenPSU: false, isLight: true, isBasicState: true);
        LoadDataSubController(m_SkillContainerController, m_View.SkillContainerSubView);
        // The constructor only stores the player; this call subscribes to his model and fills the
        // card.
        UpdatePlayerData(m_PlayerData);
        base.OnViewReady();
    }

    public override void Destroy()
    {
        // Without this the player's model, which can outlive the card, would keep calling Init on
        // it.
        m_PlayerData.RemoveListenerToModel(Init);
        m_View?.OnPlayerCardClicked.RemoveListener(OpenPlayerDetails);
        m_View?.CurrencyButton.OnClicked = null;
        base.Destroy();
    }

    public void UpdatePlayerData(PlayerSubGSH playerData)
    {
        // The old player must be released before the field changes, or his later changes would
        // still redraw a card that shows someone else. Passing the same player again leaves one
        // subscription, not two.
        m_PlayerData.RemoveListenerToModel(Init);
        m_PlayerData = playerData;
        m_PlayerData.AddListenerToModel(Init);
        Init();
    }

    public void Init()
    {
        // A model change can arrive when the view is gone.
        if (!m_View.IsAlive())
            return;
        m_View.SetPosition(m_PlayerData.Position, PlayerMC.GetPositionType(m_PlayerData.Position).ToString());
        (m_View.Name, m_View.PlayerPotential) = (m_PlayerData.LastName, m_PlayerData.Potential);
        m_View.SetPlayerAppearance(m_PlayerData.PlayerAppearance);
        m_View.PlayerRankComponent.Init(m_PlayerData);
        m_SkillContainerController?.UpdateSkills(m_PlayerData);
        // A text is given only in the tutorial, and only for a player with exactly one passive
        // skill that has a config; none or two give null.
        m_View.Speciality = isFtue ? Speciality(m_PlayerData) : null;
        ShowPrice();
    }

    // The tutorial's candidates share rank, potential and active skills; their passive is what there is to choose.
    private static string? Speciality(PlayerSubGSH player) =>
        player.PassiveSkills is [{ SkillConfig: { } config } passive]
            ? SkillTexts.Description(config.Name, SkillTexts.DescriptionValues(config, passive.Level))
            : null;

    public void OpenPlayerDetails()
    {
        if (isFtue)
            RecruitFTUE();
        else
            GoTo(new TMPlayerDetails(m_PlayerData, recruitmentSource, ClubMC.IsFreePlayer(m_PlayerData)));
    }

    /// <summary>The details open whatever the wallet holds: they are where more coins are offered.</summary>
    public void OnCurrencyButtonClicked(PriceClick click) => OpenPlayerDetails();

    public void RecruitFTUE()
    {
        // The player joins the club before the callback runs, so the listener finds him already
        // signed.
        ClubMC.AddAndReplacePlayer(m_PlayerData, isFirstPlayer: true, callNarrationPopup: true);
        onPlayerRecruited?.Invoke();
    }

    private void ShowPrice()
    {
        var wallet = GameSave.GetGSH<GlobalGSH>().User.Currency;
        // Every signing is charged at the market's price, whichever list the player was found in.
        var cost = isFtue ? 0 : PlayerMC.GetHiringCost(m_PlayerData, PlayerRecruitmentSource.TransferMarket);
        // Having exactly the price is enough: 500 coins pay for a cost of 500, 499 do not. In the
        // tutorial the cost is 0, which also marks the button as free. The result sets the
        // button's look; a tap opens the details either way.
        var affordable = cost <= wallet.GetAmount(CurrencyType.SC);
        m_View.CurrencyButton.SetupCurrencyButton(
            affordable,
            affordable,
            "Signing_Recruit_Button".Translate(),
            wallet.GetDisplayForm(cost, sc: true),
            isFree: cost == 0
        );
    }
}
