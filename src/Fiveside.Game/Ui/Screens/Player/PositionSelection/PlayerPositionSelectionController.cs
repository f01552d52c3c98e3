/*
 * Places recruited players into the team one at a time. PreOpenProcess fetches the mediators,
 * OnViewReady shows the first newcomer and starts listening for taps on the pitch, and
 * SelectPosition gives each newcomer the tapped starter's position before moving on. After the
 * last one it signs him at once or opens a confirmation, whose answers come back as SignPlayer,
 * Purchase or Close. The first ending to run sets m_Closed, which turns the later ones and any
 * further taps away.
 */
namespace Fiveside.Game.Ui.Screens.Player.PositionSelection;

/// <summary>Asks, for each newcomer in turn, which starter of his kind he replaces, with those starters raised above the popup.</summary>
public sealed class PlayerPositionSelectionController : BasicBehaviourController<PlayerPositionSelectionView>
{
    private readonly List<PlayerSubGSH> m_PlayerDataList;
    private readonly PlayerRecruitmentSource m_RecruitmentSource;
    private readonly SpecialOfferSubGSH? m_SpecialOffer;
    private PlayerCardSubController? m_PlayerController;
    private PlayerManagementMC m_PlayerMC = null!;
    private ClubManagementMC m_ClubMC = null!;
    /// <summary>
    /// Set once the last newcomer has a position and not cleared again, so the index and the pitch
    /// stay as they are while a confirmation is open.
    /// </summary>
    private bool m_AllPlaced;
    private bool m_Closed;

    /// <summary>
    /// The list is kept by reference and must hold at least one player, since the first refresh
    /// reads entry 0.
    /// </summary>
    public PlayerPositionSelectionController(
        List<PlayerSubGSH> marketPlayerData,
        PlayerRecruitmentSource recruitmentSource,
        SpecialOfferSubGSH? specialOffer
    )
    {
        (m_PlayerDataList, m_RecruitmentSource, m_SpecialOffer) = (marketPlayerData, recruitmentSource, specialOffer);
        RouteLayerType = Route.Header;
    }

    /// <summary>
    /// Rises only while another newcomer follows, so after the final tap it still points at the
    /// last one, and that is who SignPlayer then reads.
    /// </summary>
    public int m_CurrentIndex { get; private set; }
    public bool IsPurchasing { get; private set; }
    public PlayerSubGSH Newcomer => m_PlayerDataList[m_CurrentIndex];

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_PlayerMC = Mediators.GetMC<PlayerManagementMC>();
        m_ClubMC = Mediators.GetMC<ClubManagementMC>();
        return base.PreOpenProcess(preLoadReport);
    }

    /// <summary>
    /// Init comes first because RefreshPlayer announces the opening, and the cards that answer it
    /// need the popup's sorting layer and order already in the mediator.
    /// </summary>
    public override void OnViewReady()
    {
        m_View.Init();
        RefreshPlayer();
        m_View.OnCancelButtonClicked.AddListener(Close);
        m_PlayerMC.OnPlayerClicked += SelectPosition;
        base.OnViewReady();
    }

    public override void Destroy()
    {
        // The mediator is still null if the controller is destroyed before PreOpenProcess has run.
        m_PlayerMC?.OnPlayerClicked -= SelectPosition;
        base.Destroy();
    }

    /// <summary>The back key.</summary>
    public override void OnClose() => Close();

    /// <summary>
    /// Runs once for each newcomer. The first call creates the card's controller and later calls
    /// only give it new data. The opened event is raised again each time, because the next newcomer
    /// may play in another kind of position and so raise other starters.
    /// </summary>
    public void RefreshPlayer()
    {
        var newcomer = Newcomer;
        if (m_PlayerController is null)
        {
            m_PlayerController = new(newcomer, PlayerCardState.none, isSpecialOffer: false);
            LoadDataSubController(m_PlayerController, m_View.PlayerCardSubView);
        }
        else
            m_PlayerController.UpdateData(newcomer);
        // The newcomer's card is only shown: the taps that matter are on the pitch, where his place's card has the
        // name that his own card would take.
        m_View.PlayerCardSubView.IsPressable = false;
        m_View.PlayerCardSubView.Node.Name = "Newcomer";
        m_View.SetPlayerName(newcomer.Name);
        m_View.SetCounter(m_CurrentIndex + 1, m_PlayerDataList.Count);
        m_PlayerMC.OnPlayerPositionSelectionOpened?.Invoke(m_PlayerMC.GetPositionType(newcomer.Position));
    }

    /// <summary>
    /// The argument is the starter who was tapped. With three newcomers, the taps at index 0 and 1
    /// place a man and move on, and the tap at index 2 leads to the signing or a question.
    /// </summary>
    public void SelectPosition(PlayerSubGSH player)
    {
        // One tap places one newcomer; taps after the last one wait for the answer to the question it raised.
        if (m_AllPlaced || m_Closed)
            return;
        var newcomer = Newcomer;
        // Written before the event, so that its listeners find the newcomer already in his new
        // position.
        newcomer.Position = player.Position;
        m_PlayerMC.OnPlayerPlaced?.Invoke(newcomer);
        if (m_CurrentIndex < m_PlayerDataList.Count - 1)
        {
            m_CurrentIndex++;
            RefreshPlayer();
            return;
        }
        m_AllPlaced = true;
        // A special offer is confirmed as a whole, with the full list. Otherwise a starter of
        // strictly lower potential is replaced without a question, while one of equal or higher
        // potential needs a confirmation.
        if (m_RecruitmentSource == PlayerRecruitmentSource.SpecialOffer && m_SpecialOffer is not null)
            GoTo(new SpecialPlayerConfirmationController(m_SpecialOffer, m_PlayerDataList, Purchase, Close));
        else if (player.Potential < newcomer.Potential)
            SignPlayer();
        else
            GoTo(new ReplaceConfirmationController<ReplaceConfirmationView>(newcomer, player, SignPlayer, Close));
    }

    public void SignPlayer()
    {
        if (m_Closed)
            return;
        var newcomer = Newcomer;
        var club = GameSave.GetGSH<GlobalGSH>().UserClub;
        // The purchase is handed over as a callback. The result decides only the signing screen,
        // the analytics event and the save; on false the popup closes all the same.
        if (Mediators.GetMC<NarrationManagementMC>().SignAheadOfItsWelcome(() => m_ClubMC.TryBuyPlayer(newcomer, club)))
        {
            if (newcomer.Potential > PlayerPotential.Common)
                GoTo(new SigningController(m_PlayerDataList, null));
            Services
                .Get<AnalyticsTP>()
                .EventPlayerRecruited(
                    (int)newcomer.Position,
                    newcomer.Rank,
                    (int)newcomer.Potential,
                    m_RecruitmentSource
                );
            Mediators.GetMC<UserManagementMC>().Save(true);
        }
        // Set ahead of the event and the closing, so that a call to Close() coming back from
        // either returns at once instead of closing and saving a second time.
        m_Closed = true;
        m_PlayerMC.OnPlayerPositionSelectionClosed?.Invoke();
        Close(this);
    }

    /// <summary>
    /// Does nothing while a purchase is under way or when the offer has no config, and the popup
    /// then stays open. Otherwise the popup closes whether or not the store took the request; a
    /// refusal shows an error dialog first and frees IsPurchasing.
    /// </summary>
    public void Purchase()
    {
        if (IsPurchasing || m_SpecialOffer?.SOConfig is not { } config)
            return;
        IsPurchasing = true;
        if (
            !Services
                .Get<IapTP>()
                .CallPurchaseProduct(config.ProductID, nameof(ShopTriggerSource.SpecialOffer), config.Id)
        )
        {
            Services
                .Get<MiscTP>()
                .NativeDialogPopup(
                    "IAP_Purchase_ErrorPopup_Title".Translate(),
                    "IAP_Purchase_ErrorPopup_Content".Translate()
                );
            IsPurchasing = false;
        }
        Close();
    }

    /// <summary>Nothing is bought; the positions already given stay on the newcomers' records.</summary>
    public void Close()
    {
        if (m_Closed)
            return;
        m_Closed = true;
        Close(this);
        m_PlayerMC.OnPlayerPositionSelectionClosed?.Invoke();
        // Nothing was signed here, but SelectPosition may already have changed positions, so the
        // save is still asked for.
        Mediators.GetMC<UserManagementMC>().Save(true);
    }
}
