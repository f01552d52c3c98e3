namespace Fiveside.Game.Rules.Chests;

/// <summary>Pours chest tokens into the slots, runs their timers, and draws a chest's contents as it is opened.</summary>
public sealed partial class ChestManagementMC : MediatorController
{
    private const string FallbackChestId = "ID_Chest_Slots_League_001";

    private readonly ChestGenerationCH m_ChestGenerationConfig;
    private readonly PlayerCH m_PlayerConfig;
    private readonly GlobalGSH m_GlobalGSH;

    public ChestManagementMC(ContextMC context)
        : base(context)
    {
        GUIName = "Chest";
        ExecutionOrder = (int)MCExecutionOrderType.chest;
        m_ChestGenerationConfig = Config.GetCH<ChestGenerationCH>();
        m_PlayerConfig = Config.GetCH<PlayerCH>();
        m_GlobalGSH = GameSave.GetGSH<GlobalGSH>();
    }

    private CurrencyContainerSubGSH Wallet => m_GlobalGSH.User.Currency;
    private List<ChestSlotSubGSH> Slots => m_GlobalGSH.User.ChestSlotHandlers;
    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();

    public override void Initialize()
    {
        base.Initialize();
        Wallet.Require(CurrencyType.CHEST_TOKEN).OnAmountChange += UpdateChestSlots;
    }

    public override void Update(double deltaTime)
    {
        base.Update(deltaTime);
        foreach (var slot in Slots)
        {
            if (slot is { SlotType: ChestSlotType.Free_Chest, FreeChestTimer: { IsOver: false } cooldown })
                cooldown.UpdateTimer();
            if (slot.Chest.OpenningStarted)
                slot.Chest.OpenningTimer?.UpdateTimer();
        }
    }

    public ChestSlotSubGSH? GetChestSlotOpenningInProgress() => FirstSlot(ChestSlotType.Chest_OpenningInProgress);

    /// <summary>
    /// Seconds until the soonest chest can be opened, 0 when one can be now, the free chest among them; none when no
    /// chest is on its timer. A chest whose opening is not started yet is not on its way.
    /// </summary>
    public double? GetSecondsToNextOpenableChest() =>
        Slots
            .Select(slot =>
                slot switch
                {
                    { SlotType: ChestSlotType.Chest_Openable } => 0,
                    { SlotType: ChestSlotType.Chest_OpenningInProgress, Chest.OpenningTimer: { } timer } => SecondsLeft(
                        timer
                    ),
                    { SlotType: ChestSlotType.Free_Chest, FreeChestTimer: { } cooldown } => SecondsLeft(cooldown),
                    _ => (double?)null,
                }
            )
            .Min();

    /// <summary>Gives a full slot one of the chests of the highest level reached.</summary>
    public void SelectChestToUnlock(ChestSlotSubGSH slot)
    {
        var level = m_GlobalGSH.User.LDProgression.GetMaxLevelReached();
        var ids = Config.GetCH<LDProgressionCH>().GetLevelConfigByLevel(level).ChestSlotIds;
        if (ids.Count == 0)
            Log.Error($"Invalid Chest IDs for Level {level}");
        slot.SetChest(ids.Count > 0 ? Rand.Pick(ids) : FallbackChestId);
        slot.SlotType = ChestSlotType.Chest_Unlockable;
    }

    public int GetNbKeys() => Wallet.GetCategoryList(CurrencyType.CHEST_KEY).Sum(keys => (int)keys.Amount);

    public int GetUpgradableItemSkillsCount() =>
        Wallet
            .GetCategoryList(CurrencyType.SKILL)
            .Count(tokens => tokens.Amount > 0 && GetIfItemSkillIsUpgradable(tokens));

    /// <summary>These tokens are enough to upgrade their skill on some player of the squad.</summary>
    public bool GetIfItemSkillIsUpgradable(CurrencySubGSH skill)
    {
        if (skill.Id != (int)CurrencyType.SKILL || m_PlayerConfig.GetPlayerSkillById(skill.SubId) is not { } config)
            return false;
        SkillSubGSH? Learned(PlayerSubGSH player) =>
            config.IsTypeCompatible(SkillType.Attack) ? player.AttackSkill
            : config.IsTypeCompatible(SkillType.Defense) ? player.DefenseSkill
            : player.PassiveSkills.Find(passive => passive.Id == config.Id);
        return m_GlobalGSH
            .UserClub.m_AvailablePlayers.Select(Learned)
            .Any(learned => learned?.Id == config.Id && SkillItemUpgradable(learned, config, skill.Amount));
    }

    public static bool SkillItemUpgradable(
        SkillSubGSH playerSkill,
        PlayerSkillsSubCH skillConfig,
        double skillAmount
    ) =>
        playerSkill.Level < skillConfig.MaxLevel && skillAmount >= skillConfig.GetUpgradeCostByLevel(playerSkill.Level);

    /// <summary>The order in which the opening screen shows the categories, each a <see cref="CurrencyType"/> number.</summary>
    public List<(int Priority, int Category)> GetChestDisplayPriorities(ChestSubGSH chest) =>
        chest.ChestConfig is { } config ? [.. config.DisplayPriorities.Zip(config.Ids)] : [];

    // From the clock rather than the last update, which comes only once a frame.
    private static double SecondsLeft(TimerSubGSH timer) =>
        Math.Max(0, timer.EndTime - QuorvelDate.NowLong) / (double)TimeSpan.MillisecondsPerSecond;

    private ChestSlotSubGSH? FirstSlot(ChestSlotType type) => Slots.Find(slot => slot.SlotType == type);

    // One gain reaches two slots at most; what is left over is lost. Emptying the wallet calls this again with 0.
    private void UpdateChestSlots(double amount)
    {
        if (amount == 0)
            return;
        var (tokens, needed) = ((int)amount, m_ChestGenerationConfig.NbTokenToUnlock);
        if (FirstSlot(ChestSlotType.Chest_UnlockInProgress) is { } filling)
        {
            tokens += filling.NbToken;
            filling.NbToken = Math.Min(tokens, needed);
            tokens -= filling.NbToken;
            if (filling.NbToken == needed)
                SelectChestToUnlock(filling);
        }
        if (tokens > 0 && FirstSlot(ChestSlotType.Chest_Empty) is { } empty)
        {
            empty.NbToken = tokens;
            empty.SlotType = ChestSlotType.Chest_UnlockInProgress;
            if (tokens == needed)
                SelectChestToUnlock(empty);
        }
        Wallet.TrySpend(CurrencyType.CHEST_TOKEN, amount);
        UserMC.Save(true);
    }
}
