/*
 * Runs the sheet from which a player is signed. PreOpenProcess fetches the club that the later
 * steps rely on, and OnViewReady binds the buttons and listens to the coins and to each token the
 * player asks for. Every change in those balances reruns InitialiseForTransferMarket, which
 * redraws tokens and price and records whether the tokens suffice. SigningPlayerClicked reads that
 * record, then hands the signing over, calls SignPlayer, or passes SignPlayer to a confirmation.
 * m_Signed is shared by these paths and stops a second signing.
 */
namespace Fiveside.Game.Ui.Screens.Player.MarketDetails;

/// <summary>The sheet of a player who can be signed: his price and the tokens he asks for, and the way to his signing.</summary>
public sealed class TMPlayerDetails : PlayerInformationController
{
    private readonly Subscriptions m_WalletListeners = new();
    private ClubSubGSH m_Club = null!;
    /// <summary>
    /// InitialiseForTransferMarket starts it at true and lowers it at the first token held short,
    /// so a player who asks for no tokens leaves it true.
    /// </summary>
    private bool m_TransferMarketEnoughTokens;
    /// <summary>
    /// Set when the signing is handed over or the purchase succeeds, and not reset, so a later
    /// click or a late confirmation does nothing.
    /// </summary>
    private bool m_Signed;

    public TMPlayerDetails(PlayerSubGSH player, PlayerRecruitmentSource recruitmentSource, bool isFreeVIPSigning)
        : base(player) => (m_RecruitmentSource, m_IsFreeVIPSigning) = (recruitmentSource, isFreeVIPSigning);

    public PlayerRecruitmentSource m_RecruitmentSource { get; }
    public bool m_IsFreeVIPSigning { get; }

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_Club = m_GlobalData.SelectedClub!;
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        m_View.TransferMarketButton.OnClicked = SigningPlayerClicked;
        var coins = Wallet.Require(CurrencyType.SC);
        // The listener is given with both its adding and its removal, which is what lets Destroy
        // drop it through Clear.
        m_WalletListeners.Add<double>(
            on => coins.OnAmountChange += on,
            on => coins.OnAmountChange -= on,
            RefreshRecruitementButton
        );
        foreach (var token in m_PlayerGsh.RequirementTokens)
        {
            // Declared inside the loop, so each pair of lambdas captures its own token's balance
            // and is removed from the one it was added to.
            var held = Wallet.Require(CurrencyType.REQUIREMENT_TOKEN, token.Type);
            m_WalletListeners.Add<double>(
                on => held.OnAmountChange += on,
                on => held.OnAmountChange -= on,
                InitialiseForTransferMarket
            );
        }
        m_View.OnNotEnoughToken += OpenNotEnoughToken;
        m_View.CompareClicked.AddListener(OpenComparison);
        base.OnViewReady();
    }

    public override void Destroy()
    {
        m_View?.TransferMarketButton.OnClicked = null;
        m_View?.OnNotEnoughToken -= OpenNotEnoughToken;
        m_WalletListeners.Clear();
        base.Destroy();
    }

    public void SigningPlayerClicked(PriceClick click)
    {
        var (enabled, enoughCurrency) = click;
        if (!enabled || m_Signed)
            return;
        // Coins are looked at before tokens: a user short of both is sent to the coins popup
        // alone.
        if (!enoughCurrency)
        {
            GoTo(
                new NotEnoughCurrencyController(
                    ShopTriggerSource.NotEnoughSC_PlayerDetails_BasicUpgrade,
                    CurrencyType.SC
                )
            );
            return;
        }
        if (!m_TransferMarketEnoughTokens)
        {
            OpenNotEnoughToken();
            return;
        }
        if (m_RecruitmentSource == PlayerRecruitmentSource.TransferMarket)
        {
            // The home screen takes the signing over: it asks for the place first.
            m_Signed = true;
            m_ClubManagementMC.OnSigningViewClosed?.Invoke([m_PlayerGsh], PlayerRecruitmentSource.TransferMarket, null);
            ClosePopup();
            return;
        }
        // With the place empty he signs at once, which is why starter cannot be null in the
        // confirmation below. Otherwise a better potential signs at once and a lower one asks
        // first. An equal one depends on the signing: a free VIP signing asks, any other goes
        // straight through.
        var starter = m_Club.GetCurrentPlayerAtPosition(m_PlayerGsh.Position);
        var signsAtOnce =
            starter is null
            || (
                m_IsFreeVIPSigning
                    ? m_PlayerGsh.Potential > starter.Potential
                    : m_PlayerGsh.Potential >= starter.Potential
            );
        if (signsAtOnce)
            SignPlayer();
        else
            GoTo(new ReplaceConfirmationController<ReplaceConfirmationView>(m_PlayerGsh, starter!, SignPlayer, null));
    }

    public void SignPlayer()
    {
        // m_Signed is tested first, so a repeated call does not reach TryBuyPlayer. When the
        // purchase does not go through, m_Signed stays false and the user can try again.
        if (
            m_Signed
            || !Mediators
                .GetMC<NarrationManagementMC>()
                .SignAheadOfItsWelcome(() => m_ClubManagementMC.TryBuyPlayer(m_PlayerGsh, m_Club))
        )
            return;
        m_Signed = true;
        if (m_PlayerGsh.Potential == PlayerPotential.Common)
            m_ClubManagementMC.OnSigningViewClosed?.Invoke([m_PlayerGsh], m_RecruitmentSource, null);
        else
            GoTo(new SigningController([m_PlayerGsh], null));
        // The club has already marked the free signing as used, and reported it.
        if (m_IsFreeVIPSigning)
            m_GlobalData.User.HasFreePlayer = false;
        Services
            .Get<AnalyticsTP>()
            .EventPlayerRecruited(
                (int)m_PlayerGsh.Position,
                m_PlayerGsh.Rank,
                (int)m_PlayerGsh.Potential,
                m_RecruitmentSource
            );
        // Comes after HasFreePlayer is cleared, so that the save holds the used-up free signing
        // together with the new player.
        Mediators.GetMC<UserManagementMC>().Save(true);
        ClosePopup();
    }

    public void OpenNotEnoughToken() =>
        GoTo(new NotEnoughTokenPopupController(CurrencyType.REQUIREMENT_TOKEN, m_PlayerGsh));

    /// <summary>Weighs him against the starter he would replace.</summary>
    public void OpenComparison()
    {
        // Does nothing when nobody holds his position, the same condition that sets CanCompare in
        // InitInformation.
        if (m_Club.GetCurrentPlayerAtPosition(m_PlayerGsh.Position) is { } starter)
            GoTo(new PlayerComparisonController(m_PlayerGsh, starter, PlayerComparisonState.PlayerDetails));
    }

    /// <summary>
    /// The amount is ignored: it only makes the method fit the wallet listeners, and the balances
    /// are read afresh.
    /// </summary>
    public void InitialiseForTransferMarket(double amount) => InitialiseForTransferMarket();

    public void RefreshRecruitementButton(double amount) => InitialiseForTransferMarket();

    protected override void InitInformation()
    {
        base.InitInformation();
        m_View.PlayerDetailsMode = PlayerDetailsMode.TRANSFERT_MARKET;
        m_CanGenerate = false;
        InitialiseForTransferMarket();
        m_View.IsFreeVIPSigning = m_IsFreeVIPSigning;
        m_View.CanCompare = m_Club.GetCurrentPlayerAtPosition(m_PlayerGsh.Position) is not null;
    }

    private void InitialiseForTransferMarket()
    {
        if (m_View is null)
            return;
        m_View.CashGenerationTitle = "PlayerComparison_MaxIncome";
        // The tokens are added one by one below, so without this each wallet change would list
        // them again.
        m_View.ClearRequirementToken();
        m_TransferMarketEnoughTokens = true;
        foreach (var token in m_PlayerGsh.RequirementTokens)
        {
            // The cast drops any fraction: 2.9 held counts as 2 and falls short of an amount of 3.
            var held = (int)Wallet.GetAmount(CurrencyType.REQUIREMENT_TOKEN, token.Type);
            m_View.AddRequirementToken(token.IconID, held, token.Amount);
            m_TransferMarketEnoughTokens &= held >= token.Amount;
        }
        m_View.TransferMarketPlayerHasRequirementToken = m_PlayerGsh.RequirementTokens.Count > 0;
        var price = m_PlayerManager.GetHiringCost(m_PlayerGsh, PlayerRecruitmentSource.TransferMarket);
        m_View.TransferMarketButton.ErrorMessage = "TransferMarket_ShopLocked";
        // The button is told of coins only. Missing tokens leave it enabled, and
        // SigningPlayerClicked answers them with their own popup.
        m_View.TransferMarketButton.SetupCurrencyButton(
            m_FtueMC.IsContentAvailable(ContentAvailabilityTypes.ShopAvailable),
            price <= Wallet.GetAmount(CurrencyType.SC),
            "Signing_Recruit_Button".Translate(),
            Wallet.GetDisplayForm(price, CurrencyContainerSubGSH.ChosenTranslation),
            isFree: price == 0
        );
    }
}
