namespace Fiveside.Game.Rules.Clubs;

/// <summary>The user's club: its squad, signings and details, and the generation of every player and club in the game.</summary>
public sealed partial class ClubManagementMC : MediatorController
{
    private readonly PlayerCH m_PlayerConfig;
    private readonly FtueCH m_FtueConfig;
    private readonly PlayerGenerationCH m_PlayerGenerationConfig;
    private readonly GlobalGSH m_GlobalData;
    private readonly ClubCH m_ClubCH;
    private readonly TransferMarketCH m_TransferMarketConfig;
    private readonly ShopCH m_ShopCH;

    // Who each signing of this run replaced, for the welcome that follows it; it holds on to nobody.
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<PlayerSubGSH, string> m_Replaced = [];

    public ClubManagementMC(ContextMC context)
        : base(context)
    {
        ExecutionOrder = (int)MCExecutionOrderType.team;
        GUIName = "Team";
        m_PlayerConfig = Config.GetCH<PlayerCH>();
        m_FtueConfig = Config.GetCH<FtueCH>();
        m_PlayerGenerationConfig = Config.GetCH<PlayerGenerationCH>();
        m_GlobalData = GameSave.GetGSH<GlobalGSH>();
        m_ClubCH = Config.GetCH<ClubCH>();
        m_TransferMarketConfig = Config.GetCH<TransferMarketCH>();
        m_ShopCH = Config.GetCH<ShopCH>();
    }

    public event Action<PlayerSubGSH>? OnNewPlayerBought;
    public event Action? OnClubDetailsChanged;

    /// <summary>Coins, paid for what a replaced starter had earned and not handed over.</summary>
    public event Action<PlayerSubGSH, double>? OnLeaverPaidOut;

    /// <summary>The screens raise it and listen to it; they only meet here.</summary>
    public Action<List<PlayerSubGSH>, PlayerRecruitmentSource, SpecialOfferSubGSH?>? OnSigningViewClosed { get; set; }
    public bool PrestigeInProgress { get; set; }

    /// <summary>The user's club. There is none before the first launch has made it.</summary>
    public ClubSubGSH m_Club => m_GlobalData.SelectedClub!;

    private UserManagementMC UserMC => field ??= Mediators.GetMC<UserManagementMC>();
    private PlayerManagementMC PlayerMC => field ??= Mediators.GetMC<PlayerManagementMC>();
    private FtueManagementMC FtueMC => field ??= Mediators.GetMC<FtueManagementMC>();
    private CurrencyContainerSubGSH Wallet => m_GlobalData.User.Currency;

    public override void Initialize()
    {
        if (m_GlobalData.SelectedClub is { } club)
        {
            club.m_AvailablePlayers.ForEach(FollowPlayer);
            FollowClub();
            UpdateUserClubDisplayedValue();
        }
        base.Initialize();
    }

    public void InitializeNewClubForUser()
    {
        m_Club.Built().BuildPlayerData(isUserClub: true);
        FollowClub();
        m_Club.UpdateAppearance(m_FtueConfig.ClubAppearance);
        Wallet.SetAmount(CurrencyType.SC, m_Club.ConfigEconomicOrder.InitialSC);
    }

    public void UpdateUserClubDisplayedValue() =>
        m_Club.DisplayedTeamValue = Mediators.GetMC<LDProgressionManagementMC>().GetTeamDisplayedValue(m_Club);

    /// <summary>Buys a player from whichever market holds him.</summary>
    public bool TryBuyPlayer(PlayerSubGSH playerToBuy, ClubSubGSH clubMarket)
    {
        if (clubMarket.GetMarket(TransferMarketMode.VIP).Contains(playerToBuy))
            return TryBuyPlayer(playerToBuy, clubMarket, TransferMarketMode.VIP);
        if (!clubMarket.GetMarket(TransferMarketMode.FreePlayer).Contains(playerToBuy))
            return TryBuyPlayer(playerToBuy, clubMarket, TransferMarketMode.Normal);
        if (!TryBuyPlayer(playerToBuy, clubMarket, TransferMarketMode.FreePlayer))
            return false;
        m_GlobalData.User.HasFreePlayer = false;
        Services.Get<AnalyticsTP>().EventVIPFreePlayerSigned(playerToBuy.Potential);
        UserMC.Save(true);
        return true;
    }

    /// <summary>Only the fee can refuse the purchase: the screens see to the tokens beforehand.</summary>
    public bool TryBuyPlayer(PlayerSubGSH playerToBuy, ClubSubGSH clubMarket, TransferMarketMode mode)
    {
        if (
            !Wallet.TrySpend(
                CurrencyType.SC,
                PlayerMC.GetHiringCost(playerToBuy, PlayerRecruitmentSource.TransferMarket)
            )
        )
            return false;
        foreach (var token in playerToBuy.RequirementTokens)
            Wallet.TrySpend(CurrencyType.REQUIREMENT_TOKEN, token.Amount, token.Type);
        AddAndReplacePlayer(playerToBuy, isFirstPlayer: false, callNarrationPopup: true);
        RemoveAndRegenerateMarketPlayer(playerToBuy, clubMarket, mode);

        // The signing has already been saved, with the player still on the market.
        UserMC.Save(true);
        return true;
    }

    public void AddAndReplacePlayer(PlayerSubGSH newPlayer, bool isFirstPlayer = false, bool callNarrationPopup = true)
    {
        var oldPlayer = m_Club.GetCurrentPlayerAtPosition(newPlayer.Position);
        if (oldPlayer is not null && !isFirstPlayer)
            m_Replaced.AddOrUpdate(newPlayer, oldPlayer.Name);
        PayOutLeaver(oldPlayer);
        m_Club.AddAndReplacePlayer(newPlayer);
        PlayerMC.SetNarrationSelectionLastPlayer(NarrationLastPlayerType.recruitment, newPlayer.Position);
        if (!isFirstPlayer && callNarrationPopup)
            Mediators.GetMC<NarrationManagementMC>().CheckNarrationScreenOnRecruit(newPlayer, oldPlayer);
        OnNewPlayerBought?.Invoke(newPlayer);
        FollowPlayer(newPlayer);
        m_Club.OnPlayerUpdated(newPlayer.BasePlayerAttribute);
        GenerateReplacementPlayers(newPlayer);
        if (!isFirstPlayer)
            m_GlobalData.UserInfos.NbPlayerReplacement++;
        UserMC.Save(false);
    }

    /// <summary>What a leaving starter has earned and not yet handed over is the club's: it is paid before he goes.</summary>
    private void PayOutLeaver(PlayerSubGSH? leaver)
    {
        if (leaver is not { AvailableAmount: > 0 and var earned })
            return;
        Wallet.Add(CurrencyType.SC, earned);
        leaver.ResetAvailableAmount();
        OnLeaverPaidOut?.Invoke(leaver, earned);
    }

    /// <summary>The name of the starter whose place a signing took, who left the club for it; none for a free place.</summary>
    public string? NameOfPlayerReplacedBy(PlayerSubGSH newcomer) =>
        m_Replaced.TryGetValue(newcomer, out var name) ? name : null;

    public bool IsFreePlayer(PlayerSubGSH player) =>
        m_GlobalData.User.HasFreePlayer
        && player.Club?.GetMarket(TransferMarketMode.FreePlayer).Contains(player) == true;

    public float GetAttributeBaseAverageForFtue() =>
        m_Club.m_AvailablePlayers.Select(player => player.BasePlayerAttribute).DefaultIfEmpty().Average();

    public void ComputeAttributeBaseAverageForFTUE() =>
        m_GlobalData.UserInfos.BaseAverageAttribute = GetAttributeBaseAverageForFtue();

    /// <summary>Each change of the club's details makes the next one dearer, and waiting brings the price back down.</summary>
    /// <returns>The count that sets the price, the milliseconds until it falls, and the price in seconds of income.</returns>
    public (int Count, long UntilDecrease, int PriceInSeconds) GetEffectiveClubUpdatesParams()
    {
        var elapsed = QuorvelDate.NowLong - m_Club.LastTimeUpdateClubDetails;
        var count = m_Club.ClubDetailsModificationDone;
        while (true)
        {
            var row = m_ClubCH.GetCostByUpdateNumber(count);
            var step = TimerData.Milliseconds(row.NbSecondsToDecreaseCost);
            var hasFallen = elapsed >= step;
            if (hasFallen)
                (elapsed, count) = (elapsed - step, count - 1);
            if (!hasFallen || count < 0 || elapsed <= 0)
                return (count, step - elapsed, row.NumberOfSeconds);
        }
    }

    public double GetUpdateCostDecreased() =>
        Mediators.GetMC<RevenueGenerationMC>().IncomeRate * GetEffectiveClubUpdatesParams().PriceInSeconds;

    public bool TryUpdateClubDetails(ClubAppearance newAppearance, bool isFTUE = false)
    {
        var hasIncome = Mediators.GetMC<RevenueGenerationMC>().IncomeRate > 0;
        if (!Wallet.TrySpend(CurrencyType.SC, GetUpdateCostDecreased()))
            return false;
        m_GlobalData.UserInfos.NbClubDetailsEdited++;
        m_Club.ChangeClubDetails(newAppearance, increaseUpdatesDone: isFTUE || hasIncome);
        OnClubDetailsChanged?.Invoke();
        UserMC.Save(true);
        return true;
    }

    // A new club can be set up more than once, as when its country is chosen.
    private void FollowClub()
    {
        m_Club.OnUpdatePlayer -= UpdateUserClubDisplayedValue;
        m_Club.OnUpdatePlayer += UpdateUserClubDisplayedValue;
    }

    private void FollowPlayer(PlayerSubGSH player)
    {
        player.OnChangeRank += _ => PlayerMC.RefreshPlayerAttributes(player);
        player.OnChangeXp += _ => PlayerMC.RefreshPlayerAttributes(player);
        player.OnSkillUpgraded += () => m_Club.OnPlayerUpdated(player.BasePlayerAttribute);
    }
}
