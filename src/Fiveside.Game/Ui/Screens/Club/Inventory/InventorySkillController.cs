/*
 * Runs the popup in which one skill is raised for one of the club's players. OnViewReady gathers
 * the players who have the skill, sorts them, builds a bench card for each and selects the first;
 * with no players it shows a skill object made for display. A tap on a bench card goes to
 * CardSelected, which changes m_PlayerSelected and m_SkillSelected, and the large card, levels,
 * values and price are redrawn from these two. An upgrade goes through PlayerManagementMC, whose
 * callback sorts and refreshes the bench. Changes in the token count reach RefreshSkill by event.
 */
namespace Fiveside.Game.Ui.Screens.Club.Inventory;

/// <summary>A skill's bench in the inventory: pick a player who has it, and raise his skill with the tokens held.</summary>
public sealed class InventorySkillController : BasicBehaviourController<InventorySkillView>
{
    /// <summary>
    /// The weights rank the criteria: one step of potential equals 1,000 steps of MaxRank, and
    /// being upgradable equals 100 steps of potential. The ranking holds while MaxRank differs by
    /// less than 1,000 and potential by less than 100.
    /// </summary>
    private const int UpgradableScore = 10_000_000;
    private const int PotentialScore = 100_000;
    private const int MaxRankScore = 100;

    private readonly int m_SkillId;
    private readonly bool m_UpgradablePlayers;
    /// <summary>
    /// Holds one card per entry of m_Players and must keep the same order, which
    /// RefreshBenchSorting restores after a sort.
    /// </summary>
    private readonly List<PRUPlayerCardSubController> m_BenchPlayers = [];
    private List<PlayerSubGSH> m_Players = [];
    private PlayerSkillsSubCH m_SkillConfig = null!;
    private GlobalGSH m_GlobalGSH = null!;
    private CurrencyContainerSubGSH m_Currency = null!;
    private FtueSubGSH m_FtueData = null!;
    private FtueManagementMC m_FtueMC = null!;
    /// <summary>
    /// Null when the wallet has no entry for this skill; kept so that Destroy unsubscribes from the
    /// same object.
    /// </summary>
    private CurrencySubGSH? m_Tokens;
    private PRUPlayerCardSubController? m_DetailCard;
    private bool m_DetailsStateOpen;

    /// <param name="upgradablePlayers">Whether some starter has the skill; without one the popup opens on its details.</param>
    public InventorySkillController(int skillId, bool upgradablePlayers) =>
        (m_SkillId, m_UpgradablePlayers, RouteLayerType) = (skillId, upgradablePlayers, Route.OverHidden);

    public int SkillId => m_SkillId;
    public IReadOnlyList<PlayerSubGSH> Players => m_Players;
    public IReadOnlyList<PRUPlayerCardSubController> BenchPlayers => m_BenchPlayers;
    public PlayerSubGSH? m_PlayerSelected { get; private set; }
    public SkillSubGSH m_SkillSelected { get; private set; } = null!;
    public bool DetailsOpen => m_DetailsStateOpen;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_GlobalGSH = GameSave.GetGSH<GlobalGSH>();
        (m_Currency, m_FtueData) = (m_GlobalGSH.User.Currency, m_GlobalGSH.Ftue);
        m_FtueMC = Mediators.GetMC<FtueManagementMC>();
        // The id must be known to the config, since the rest of the class reads the result without
        // a null check.
        m_SkillConfig = Config.GetCH<PlayerCH>().GetPlayerSkillById(m_SkillId)!;
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        m_Players = SkillHolders.Of(m_GlobalGSH.SelectedClub, m_SkillId, m_SkillConfig.ConfigType);
        if (m_Players.Count == 0)
        {
            SetupEmptySkill();
            m_View.NoPlayerState = true;
        }
        else
        {
            // Sorting comes first, because the bench takes its order and its first selection from
            // the list.
            SortPlayers(ref m_Players);
            InitBenchContent(overrideFirst: true);
            RefreshSelectedPlayer();
            m_View.NoPlayerState = false;
        }
        // Writes the field along with the view, so that the next press on the skill closes the
        // details instead of opening them again.
        if (!m_UpgradablePlayers)
            m_View.SkillDetailsState = m_DetailsStateOpen = true;
        // Both cells take the selected skill and player at creation, so they are loaded after the
        // selection above.
        LoadDataSubController(
            new SkillSubController(
                m_SkillSelected,
                canOpenPSU: false,
                BaseStateType.NORMAL,
                isBasicState: true,
                m_PlayerSelected
            ),
            m_View.SkillSubViewDetails
        );
        LoadDataSubController(
            new SkillSubController(
                m_SkillSelected,
                canOpenPSU: false,
                BaseStateType.LIGHT,
                isBasicState: true,
                m_PlayerSelected
            ),
            m_View.SkillSubViewButton
        );
        // For a skill without players this is the first refresh; the other branch already ran one
        // through RefreshSelectedPlayer.
        RefreshSkill(0);
        m_View.SkillType = m_SkillConfig.ConfigType;
        m_View.SkillName = m_SkillConfig.Name;
        m_View.SkillCurrencyButton.OnClicked += UpgradeSkill;
        m_Tokens = m_Currency.Get(CurrencyType.SKILL, m_SkillId);
        m_Tokens?.OnAmountChange += RefreshSkill;
        m_View.OnBackgroundClicked.AddListener(ClosePopup);
        m_View.OnSkillButtonClicked.AddListener(ClickOnSkill);
        m_View.OnOpenDetailsButtonClicked.AddListener(OpenDetails);
        m_View.OnCloseDetailsButtonClicked.AddListener(CloseDetails);
        m_View.OnSkillFavourableTooltipButtonClicked.AddListener(OpenFavourableContextTooltip);
        base.OnViewReady();
    }

    public override void Destroy()
    {
        m_Tokens?.OnAmountChange -= RefreshSkill;
        if (m_View is not null)
            m_View.SkillCurrencyButton.OnClicked -= UpgradeSkill;
        RemoveCardListeners();
        base.Destroy();
    }

    /// <summary>The close button and the back key.</summary>
    public override void OnClose() => ClosePopup();

    /// <summary>Those who can raise the skill now first, then by potential, then by how high they may rise.</summary>
    public void SortPlayers(ref List<PlayerSubGSH> players) =>
        players = [
            .. players
                .Select(player => new PlayerSorting(player, Score(player)))
                .OrderByDescending(sorting => sorting.Value)
                .Select(sorting => sorting.Player),
        ];

    /// <summary>
    /// Needs the skill, a level below the last and enough tokens. With 10 costs configured, level 9
    /// can still rise and level 10 cannot; the cost is looked up only after that check.
    /// </summary>
    public bool GetPlayerUpgradability(PlayerSubGSH player) =>
        SkillOf(player) is { } skill
        && skill.Level < m_SkillConfig.UpgradeCostPerLevel.Count
        && m_SkillConfig.GetUpgradeCostByLevel(skill.Level) <= m_Currency.GetAmount(CurrencyType.SKILL, m_SkillId);

    public void InitBenchContent(bool overrideFirst)
    {
        // On a rebuild the handlers come off first, while the list still holds the cards to walk
        // through.
        if (m_BenchPlayers.Count > 0)
        {
            RemoveCardListeners();
            m_BenchPlayers.ForEach(card => card.Destroy());
            m_BenchPlayers.Clear();
            m_View.ClearBench();
        }
        foreach (var (index, player) in m_Players.Index())
        {
            // Relies on m_Players being sorted: index 0 is drawn as selected and becomes
            // m_PlayerSelected below. With overrideFirst false the selection stays as it was, and
            // no card is drawn as selected.
            var state = index == 0 && overrideFirst ? PRUPlayerCardState.SELECTED : PRUPlayerCardState.NOT_SELECTED;
            var card = new PRUPlayerCardSubController(
                state,
                player,
                m_SkillId,
                GetPlayerUpgradability(player),
                displayIndicators: false
            );
            m_BenchPlayers.Add(card);
            LoadDataViewSubController(card, m_View.BenchContainer);
            card.OnCardClicked += CardSelected;
        }
        if (overrideFirst && m_Players.Count > 0)
            m_PlayerSelected = m_Players[0];
    }

    public void CardSelected(PlayerSubGSH? player)
    {
        if (player is null)
            return;
        // Clearing the old card before marking the new one means that a second tap on the same
        // card leaves it selected.
        CardOf(m_PlayerSelected)?.SetState(PRUPlayerCardState.NOT_SELECTED);
        m_PlayerSelected = player;
        CardOf(player)?.SetState(PRUPlayerCardState.SELECTED);
        RefreshSelectedPlayer();
    }

    public void RefreshSelectedPlayer()
    {
        if (m_PlayerSelected is not { } player || SkillOf(player) is not { } skill)
            return;
        m_SkillSelected = skill;
        RefreshDetailPlayer();
        RefreshSkill(0);
    }

    /// <summary>The large card of the selected player. It is made once, then given each new selection.</summary>
    public void RefreshDetailPlayer()
    {
        if (m_DetailCard is { IsDestroyed: false } card)
        {
            card.SetPlayer(m_PlayerSelected);
            return;
        }
        m_DetailCard = new PRUPlayerCardSubController(
            PRUPlayerCardState.NOT_SELECTED,
            m_PlayerSelected,
            displayIndicators: false
        );
        LoadDataSubController(m_DetailCard, m_View.PRUPlayerCardSubView);
    }

    /// <summary>Brings the skill part up to date. The argument is not read.</summary>
    public void RefreshSkill(double amount)
    {
        if (!m_View.IsAlive() || m_SkillSelected is null)
            return;
        var lastLevel = m_SkillConfig.UpgradeCostPerLevel.Count;
        m_View.SkillSubViewDetails.Level = m_SkillSelected.Level;
        // With no player chosen the popup describes level 1.
        var current = m_PlayerSelected is null ? 1 : m_SkillSelected.Level;
        // Capped at the last level: of 10 levels, 4 leads to 5 and 10 stays at 10.
        var next = Math.Min(current + 1, lastLevel);
        m_View.SetupLevels(current, next);
        m_View.DescribeSkill(m_SkillConfig, current);
        m_View.SetSkillValue(m_SkillConfig.GetScalableValue(current), m_SkillConfig.ValueFormatKey);
        if (
            m_SkillConfig.SkillContext is SkillContext.Attack or SkillContext.Transversal
            && m_FtueMC.IsContentAvailable(ContentAvailabilityTypes.FavourableContextsTooltip)
        )
        {
            m_View.DisplayFavourableTooltip = true;
            // The hint shows until the tooltip has been opened once.
            m_View.DisplayFavourableTooltipFtue = !m_FtueData.FtueFavourableContextTooltipDisplayed;
        }
        var button = m_View.SkillCurrencyButton;
        // At the last level there is no further cost to look up, so the button gets zeros and the
        // method ends here.
        if (m_SkillSelected.Level >= lastLevel)
        {
            button.SetupCurrencyButton(
                m_SkillConfig.IconID,
                false,
                false,
                "SkillDetail_CurrencyButton_MaxLevel".Translate(),
                0,
                0
            );
            button.IsMaxLevel = true;
            return;
        }
        m_View.SetNextSkillValue(m_SkillConfig.GetScalableValue(next), m_SkillConfig.ValueFormatKey);
        // The cost is filed under the present level, not under the one being bought.
        var price = m_SkillConfig.GetUpgradeCostByLevel(m_SkillSelected.Level);
        var held = m_Currency.GetAmount(CurrencyType.SKILL, m_SkillSelected.Id);
        var enough = price <= held;
        button.SetupCurrencyButton(
            m_SkillConfig.IconID,
            enough,
            enough,
            "SkillDetail_CurrencyButton_Upgrade".Translate(m_SkillSelected.Level + 1),
            held,
            price
        );
        button.IsMaxLevel = false;
    }

    public void RefreshBenchPlayers()
    {
        SortPlayers(ref m_Players);
        RefreshBenchSorting();
        foreach (var card in m_BenchPlayers)
            card.RefreshSkillUp(card.m_PlayerData is { } player && GetPlayerUpgradability(player));
    }

    public void RefreshBenchSorting()
    {
        // Cards follow the positions of their players in m_Players, and the nodes are then moved
        // to match, so no card is rebuilt.
        m_BenchPlayers.Sort((a, b) => m_Players.IndexOf(a.m_PlayerData!).CompareTo(m_Players.IndexOf(b.m_PlayerData!)));
        foreach (var (index, card) in m_BenchPlayers.Index())
            card.m_ViewTransform?.SiblingIndex = index;
    }

    /// <summary>
    /// Makes a skill object that belongs to no player, so that the skill cells and RefreshSkill
    /// have something to show.
    /// </summary>
    public void SetupEmptySkill() =>
        m_SkillSelected = new SkillSubGSH(
            new(m_SkillConfig.Type, m_SkillConfig.Id, 1),
            m_GlobalGSH.Context,
            m_GlobalGSH
        ).Built();

    /// <summary>
    /// A press that the button reports as disabled or short of tokens still goes to the mediator,
    /// with false. The callback handed over refreshes the popup.
    /// </summary>
    public void UpgradeSkill(PriceClick click)
    {
        var (available, enough) = (click.IsEnabled, click.HasEnoughCurrency);
        if (m_PlayerSelected is not { } player)
            return;
        Mediators
            .GetMC<PlayerManagementMC>()
            .UpgradeSkill(player, m_SkillSelected, available && enough, UpgradeSkillSuccessFeedback);
    }

    /// <summary>Called as the upgrade's cut-scene closes.</summary>
    public void UpgradeSkillSuccessFeedback()
    {
        if (!m_View.IsAlive())
            return;
        RefreshBenchPlayers();
        RefreshSkill(0);
    }

    public void ClickOnSkill() => m_View.SkillDetailsState = m_DetailsStateOpen = !m_DetailsStateOpen;

    public void OpenDetails() => m_View.SkillDetailsState = m_DetailsStateOpen = true;

    public void CloseDetails() => m_View.SkillDetailsState = m_DetailsStateOpen = false;

    /// <summary>
    /// Does nothing while the popup lacks focus.
    /// </summary>
    public void ClosePopup()
    {
        if (HasFocus)
            Close(this);
    }

    public void OpenFavourableContextTooltip()
    {
        // Kept in the save's data, so the hint stays off in later popups too.
        m_FtueData.FtueFavourableContextTooltipDisplayed = true;
        m_View.DisplayFavourableTooltipFtue = false;
        GoTo(new SkillFavourabletooltipController(m_SkillConfig));
    }

    public void RemoveCardListeners()
    {
        foreach (var card in m_BenchPlayers)
            card.OnCardClicked -= CardSelected;
    }

    /// <summary>
    /// Passive skills are a list searched by id, while attack and defence are single slots; the
    /// attack slot is taken only when its id matches.
    /// </summary>
    private SkillSubGSH? SkillOf(PlayerSubGSH player) =>
        m_SkillConfig.ConfigType == SkillConfigType.Passive ? player.PassiveSkills.Find(skill => skill.Id == m_SkillId)
        : player.AttackSkill?.Id == m_SkillConfig.Id ? player.AttackSkill
        : player.DefenseSkill;

    private PRUPlayerCardSubController? CardOf(PlayerSubGSH? player) =>
        player is null ? null : m_BenchPlayers.Find(card => card.m_PlayerData == player);

    /// <summary>
    /// An upgradable player with potential 2 and MaxRank 10 scores 10,000,000 + 200,000 + 1,000 =
    /// 10,201,000, ahead of one with potential 5 and MaxRank 20 who cannot upgrade, at 502,000.
    /// </summary>
    private int Score(PlayerSubGSH player) =>
        (GetPlayerUpgradability(player) ? UpgradableScore : 0)
        + (int)player.Potential * PotentialScore
        + player.MaxRank * MaxRankScore;
}

/// <summary>A player with his place on a skill's bench: higher comes first.</summary>
public readonly record struct PlayerSorting(PlayerSubGSH Player, int Value);
