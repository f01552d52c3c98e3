/*
 * Drives one rung: it compares the row's club number with the club's rank, fills the view from the
 * result and does so again when the coins or the rank change. PreOpenProcess fetches the shared
 * data and the boon, OnViewReady draws the rung and subscribes, and Destroy undoes the
 * subscriptions. Two states work together: m_State tells where the rung stands on the ladder,
 * m_UpgradeState whether the climb can be bought. The rungs work on the same boon, so a climb that
 * runs on one changes what the others offer.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.Progression;

/// <summary>
/// A rung of the club's ladder. Climbing is the upgrade of the headquarters' first boon, whose level is the club's rank,
/// so every rung shows that boon's upgrade; only the next rank's rung offers the climb, and only the current one runs it.
/// </summary>
public sealed class ProgressionULUElementSubController()
    : UpgradeSubController<BoonSubGSH, BoonSubCH, ProgressionULUElementSubView>(null!),
        ISubControllerListElement<ClubEconomicSpecsSubCH>
{
    private const float FactorJuicy = 0.5f;
    private GlobalGSH m_GlobalGsh = null!;
    private ClubCH m_ClubCH = null!;
    private ClubMapMC m_ClubMC = null!;
    private ProgressionULUState m_State;
    private int m_KeyId;
    private string m_ChestIconId = "";
    private CurrencySubGSH? m_Coins;
    /// <summary>
    /// Kept from the moment of subscribing, so that Destroy unsubscribes from the same club even if
    /// another one has been selected since.
    /// </summary>
    private ClubSubGSH? m_Club;

    public ClubEconomicSpecsSubCH Data { get; set; } = null!;
    public ProgressionULUState RungState => m_State;

    private bool IsVip => m_GlobalGsh.User.IsVip;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_GlobalGsh ??= GameSave.GetGSH<GlobalGSH>();
        m_ClubCH ??= Config.GetCH<ClubCH>();
        m_ClubMC ??= Mediators.GetMC<ClubMapMC>();
        // The constructor hands the base a null upgrade, so the real one is set here before the
        // base's opening is called. The headquarters must exist and have at least one boon, or
        // this throws.
        m_UpgradeGsh = m_GlobalGsh.User.ClubBuilding.GetBuilding(BuildingType.HQ)!.GetBoons()[0];
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        if (string.IsNullOrEmpty(Data.ChestId))
            (m_KeyId, m_ChestIconId) = (1, "");
        else if (Config.GetCH<ChestGenerationCH>().GetChestConfigById(Data.ChestId) is { } chest)
            (m_KeyId, m_ChestIconId) = (chest.ChestKeyId, chest.Icon);
        // Runs after the chest has been looked up, because Init passes the key id and the chest
        // icon on to the view.
        Init();
        m_Coins = m_GlobalGsh.User.Currency.Get(CurrencyType.SC);
        m_Coins?.OnAmountChange += Refresh;
        m_Club = m_GlobalGsh.SelectedClub;
        m_Club?.OnClubRankChange += OnClubRankChange;
        m_View.OnSkipTimeButtonClicked.AddListener(CallBoonQuickAccessPopup);
        m_View.OnRequirementsButtonClicked.AddListener(CallBuildingInterface);
        m_View.OnVipButtonClick.AddListener(GoToVipPopup);
        base.OnViewReady();
    }

    public override void Destroy()
    {
        m_Coins?.OnAmountChange -= Refresh;
        m_Club?.OnClubRankChange -= OnClubRankChange;
        // The rung can be destroyed before it has a view, so the listeners are removed only if
        // there is one. The coins and the club are shared objects that would otherwise go on
        // calling a destroyed rung.
        if (m_View is { } view)
        {
            view.OnSkipTimeButtonClicked.RemoveListener(CallBoonQuickAccessPopup);
            view.OnRequirementsButtonClicked.RemoveListener(CallBuildingInterface);
            view.OnVipButtonClick.RemoveListener(GoToVipPopup);
        }
        base.Destroy();
    }

    /// <summary>
    /// The amount is ignored; the parameter is there to fit the coins' event, and the refresh reads
    /// what it needs itself.
    /// </summary>
    public void Refresh(double amount) => RefreshUpgrade();

    public override void RefreshUpgrade()
    {
        if (m_View is null || m_IsClosing)
            return;
        // The base's refresh goes first so that the check after it has the last word. With a climb
        // running at rank 4, rung 5 may come out as Upgradable and is then set to Not_Avaibable.
        base.RefreshUpgrade();
        // While the climb runs on the current rung, the others offer nothing to buy.
        if (!m_UpgradeGsh.IsOver && m_UpgradeState is UpgradeState.Upgradable or UpgradeState.Not_Enough_Currencies)
            m_View.UpgradeState = m_UpgradeState = UpgradeState.Not_Avaibable;
        Init();
        m_View.UpgradeButton?.CurrencyIcon = $"CurrencyIcon_{GetBuildCostCurrency()}";
    }

    /// <summary>Only the rung of the current rank shows the climb running.</summary>
    public override bool IsUpgradeInProgress() => !m_UpgradeGsh.IsOver && m_UpgradeGsh.Level == Data.ClubNumber;

    public override void PlayUpgradeSfx() => Sounds?.PlaySfx(KeySounds.Boon_Upgrade_Launch);

    public void OnClubRankChange(int rank)
    {
        if (m_View is null)
            return;
        // Every open rung hears the change, but only the one whose number is the new rank plays
        // and reports the reward. Going from 4 to 5, that is rung 5 alone.
        if (Data.ClubNumber == m_Club?.Rank)
        {
            m_View.PulseCollectHcFx(Data.PrestigeHCBonus, FactorJuicy);
            Analytics.CurrencyCollected(
                CurrencyType.HC,
                nameof(CurrencyItemId.Prestige_Reward_HC),
                Data.PrestigeHCBonus
            );
            if (IsVip)
            {
                m_View.PulseCollectKeyFx(Data.NbKey, m_KeyId, 1);
                Analytics.CurrencyCollected(
                    CurrencyType.CHEST_KEY,
                    nameof(CurrencyItemId.Prestige_Reward_Key),
                    Data.NbKey
                );
            }
            // Inside the branch, so the rung that was reached saves, not each rung on the ladder.
            UserMC.Save(true);
        }
        // Needed on the other rungs too: after a climb from 4 to 5, rung 4 turns Previous, 5
        // Current and 6 Unlockable.
        Init();
    }

    /// <summary>The climb starts from the next rank's rung alone.</summary>
    protected override bool MayStartUpgrade(double cost) =>
        m_State == ProgressionULUState.Unlockable && base.MayStartUpgrade(cost);

    private void Init()
    {
        var rows = m_ClubCH.m_ClubSpecsPerNumbHandlers;
        // Takes the last row as the top rank, so the config's rows must be in ascending order and
        // not empty.
        m_View.IsLevelMax = Data.ClubNumber == rows[^1].ClubNumber;
        m_View.IsVIP = IsVip;
        var rank = m_GlobalGsh.SelectedClub?.Rank ?? 1;
        // With no club selected the rank counts as 1. At rank 4, rung 3 is Previous, 4 Current, 5
        // Unlockable, and 6 and above are Locked.
        m_State =
            Data.ClubNumber < rank ? ProgressionULUState.Previous
            : Data.ClubNumber == rank ? ProgressionULUState.Current
            : Data.ClubNumber == rank + 1 ? ProgressionULUState.Unlockable
            : ProgressionULUState.Locked;
        m_View.InitView(
            Data.ClubNumber,
            m_UpgradeGsh.UpgradeConfig.GetValue(Data.ClubNumber),
            Data.PrestigeHCBonus,
            m_State
        );
        m_View.SetVIPChest(m_ChestIconId, m_KeyId, Data.NbKey);
        m_View.HaveNoChest = string.IsNullOrEmpty(m_ChestIconId);
        m_View.IsFtue =
            m_UpgradeGsh.Level == Data.ClubNumber
            && m_ClubMC.ShouldDisplayFtueBoon(out _, out var boon)
            && boon == BoonType.SCMultiplicator;
    }

    private void CallBuildingInterface() =>
        m_ClubMC.OnOpenBuildingRequired?.Invoke(
            m_GlobalGsh.User.ClubBuilding.GetBuilding(m_UpgradeGsh.UpgradeConfig.BuildingId)!
        );

    private void CallBoonQuickAccessPopup() => GoTo(new ClubBoonQuickAccessController(m_UpgradeGsh));

    private void GoToVipPopup()
    {
        // VIP status is read at the press, while the view's flag dates from the last Init, so a
        // player who became a VIP in between is not sent to the offer.
        if (!IsVip)
            GoTo(new VIPController(VIPPopupTriggerSource.PULU));
    }
}
