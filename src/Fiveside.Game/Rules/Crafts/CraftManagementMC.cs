namespace Fiveside.Game.Rules.Crafts;

/// <summary>
/// The craft building's recipes: what one craft takes and makes, and the queue's payments. A craft is paid when it is
/// queued, given back if it is called off before the workshop reaches it, and credited once, saving at each step.
/// </summary>
public sealed class CraftManagementMC : MediatorController
{
    /// <summary>Entries that wait behind the running one.</summary>
    public const int WaitingSlots = 7;

    private readonly GlobalGSH m_GlobalGSH;

    public CraftManagementMC(ContextMC context)
        : base(context)
    {
        GUIName = "Crafts";
        ExecutionOrder = (int)MCExecutionOrderType.clubBuildings;
        m_GlobalGSH = GameSave.GetGSH<GlobalGSH>();
    }

    /// <summary>Raised after a craft was queued, called off or collected, and saved.</summary>
    public event Action? OnCraftsSaved;

    private ClubBuildingSubGSH Grounds => m_GlobalGSH.User.ClubBuilding;
    private CurrencyContainerSubGSH Wallet => m_GlobalGSH.User.Currency;
    private PlayerCH Players => Config.GetCH<PlayerCH>();
    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();

    public static CraftFamily FamilyOf(BoonType type) =>
        type switch
        {
            >= BoonType.SkillToken_D_Random and <= BoonType.SkillToken_S_Random => CraftFamily.RandomSkill,
            >= BoonType.SkillToken_D_Deluxe and <= BoonType.SkillToken_S_Deluxe => CraftFamily.DeluxeSkill,
            >= BoonType.RequirementToken_D_Random and <= BoonType.RequirementToken_S_Random =>
                CraftFamily.RequirementToken,
            >= BoonType.ChestKey_1 and <= BoonType.ChestKey_3 => CraftFamily.ChestKey,
            _ => CraftFamily.None,
        };

    /// <summary>The wallet kind of a basic recipe's items; <see cref="CurrencyType.TP"/> for any other recipe.</summary>
    public static CurrencyType GetCurrencyType(BoonType type) =>
        FamilyOf(type) switch
        {
            CraftFamily.RequirementToken => CurrencyType.REQUIREMENT_TOKEN,
            CraftFamily.ChestKey => CurrencyType.CHEST_KEY,
            _ => CurrencyType.TP,
        };

    /// <summary>The tier of the tokens that a skill recipe takes and makes.</summary>
    public static SkillTier TierOf(BoonSubCH recipe) =>
        (SkillTier)(
            FamilyOf(recipe.Id) == CraftFamily.RandomSkill
                ? recipe.CraftItemRarityRequired + 1
                : recipe.CraftItemRarityRequired
        );

    public BoonSubGSH? Recipe(BoonType type) => FamilyOf(type) == CraftFamily.None ? null : Grounds.GetBoon(type);

    /// <summary>The item a basic recipe takes, or none for the lowest kind, which is made from the price alone.</summary>
    public CurrencySubGSH? ConsumedItem(BoonSubCH recipe) =>
        IsSkillRecipe(recipe.Id) ? null : Find(GetCurrencyType(recipe.Id), recipe.CraftItemRarityRequired);

    /// <summary>The item a basic recipe makes, or none when there is no next kind.</summary>
    public CurrencySubGSH? CraftedItem(BoonSubCH recipe) =>
        IsSkillRecipe(recipe.Id) ? null : Find(GetCurrencyType(recipe.Id), recipe.CraftItemRarityRequired + 1);

    /// <summary>The price of one craft at the recipe's level, in its currency.</summary>
    public (CurrencyType Currency, double Amount) PriceOf(BoonSubGSH recipe) =>
        (recipe.UpgradeConfig.GetUpgradeCurrency(recipe.Level), recipe.UpgradeConfig.GetUpgradeCost(recipe.Level));

    /// <summary>Whole seconds, as the crafting-speed boon makes them.</summary>
    public long TimeOf(BoonSubGSH recipe) =>
        (long)(
            Grounds.GetBoonValue(BoonType.CraftingSpeed) * recipe.UpgradeConfig.GetUpgradeDuration(recipe.Level) / 100f
        );

    /// <summary>The tokens a skill recipe may take: those of its tier, and for a deluxe one only those held.</summary>
    public List<CurrencySubGSH> ListedTokens(BoonSubCH recipe)
    {
        var tier = TierOf(recipe);
        return Wallet
            .GetCategoryList(CurrencyType.SKILL)
            .FindAll(entry =>
                Players.GetPlayerSkillById(entry.SubId)?.Tier == tier
                && (FamilyOf(recipe.Id) == CraftFamily.RandomSkill || entry.Amount > 0)
            );
    }

    /// <summary>The skills that a skill recipe could make from these picks. Empty when it would make nothing.</summary>
    public List<PlayerSkillsSubCH> PossibleOutputs(BoonSubCH recipe, IReadOnlyList<CurrencySubGSH> picks)
    {
        var tier = TierOf(recipe);
        if (
            !IsSkillRecipe(recipe.Id)
            || picks.Count != recipe.CraftItemCost
            || !picks.All(pick =>
                pick.Id == (int)CurrencyType.SKILL && Players.GetPlayerSkillById(pick.SubId)?.Tier == tier
            )
        )
            return [];
        var candidates =
            FamilyOf(recipe.Id) == CraftFamily.RandomSkill
                ? Players.m_PlayerSkillsHandler.Where(skill => skill.Tier == tier)
                : SquadSkills().Where(skill => skill.Tier == tier);
        var made = candidates
            .Where(skill => skill is { Enabled: true, InventoryDisplayOrder: >= 0 })
            .Where(skill => Wallet.Get(CurrencyType.SKILL, skill.Id) is not null)
            .Distinct()
            .ToList();
        // A draw that gives back what went in would be no craft at all.
        var fresh = made.FindAll(skill => !picks.Any(pick => pick.SubId == skill.Id));
        return fresh.Count > 0 ? fresh : made;
    }

    public CraftState Evaluate(BoonType type, IReadOnlyList<CurrencySubGSH> picks)
    {
        if (Recipe(type) is not { UpgradeConfig: { IsActive: true } config } recipe || !recipe.MeetRequirement)
            return CraftState.Locked;
        if (Grounds.GetBuilding(BuildingType.Craft) is not { IsOver: true })
            return CraftState.BuildingBusy;
        var output = OutputKind(config, picks);
        if (output is null)
            return CraftState.NoOutput;
        if (!Ingredients(config, picks).All(item => Wallet.CanSpend(item.Type, item.Amount, item.SubId)))
            return CraftState.MissingItems;
        var (currency, price) = PriceOf(recipe);
        if (price < 0 || !Wallet.CanSpend(currency, price))
            return CraftState.NotEnoughCurrency;
        var needsEntry = output.Value.SubId == 0 || !Grounds.HasCraftOf(output.Value.Type, output.Value.SubId);
        return needsEntry && Grounds.m_CraftHandlers.Count > WaitingSlots ? CraftState.QueueFull : CraftState.Craftable;
    }

    /// <summary>Takes the price and the items, queues one craft and saves. False, changing nothing, unless craftable.</summary>
    public bool TryCraft(BoonType type, IReadOnlyList<CurrencySubGSH> picks)
    {
        if (Evaluate(type, picks) != CraftState.Craftable)
            return false;
        var recipe = Recipe(type)!;
        var config = recipe.UpgradeConfig;
        var (currency, price) = PriceOf(recipe);
        var (outputType, outputId) = DrawOutput(config, picks);
        List<(CurrencyType Type, int SubId, double Amount)> paid =
        [
            (currency, 0, price),
            .. Ingredients(config, picks),
        ];
        foreach (var (kind, subId, amount) in paid)
            Wallet.TrySpend(kind, amount, subId);
        var craft = Grounds.AddCraft(
            outputType,
            outputId,
            config.GetUpgradeDuration(recipe.Level) * TimeSpan.MillisecondsPerSecond
        );
        foreach (var (kind, subId, amount) in paid)
            craft.RecordPayment(kind, amount, subId);
        Saved();
        return true;
    }

    /// <summary>Calls a craft off. What it took comes back only while it still waits for the workshop.</summary>
    public void CancelCraft(CraftSubGSH craft)
    {
        if (!Grounds.m_CraftHandlers.Contains(craft))
            return;
        if (craft.IsWaiting)
        {
            foreach (var paid in craft.Paid)
                Wallet.Add(paid.m_CurrencyType, paid.m_Amount, paid.m_SubId);
        }
        Grounds.RemoveCraft(craft);
        Saved();
    }

    /// <summary>Hands a finished craft's items over, once.</summary>
    public void CollectCraft(CraftSubGSH craft)
    {
        if (!craft.IsOver || !Grounds.m_CraftHandlers.Contains(craft))
            return;
        Grounds.CreditCraft(craft);
        Saved();
    }

    /// <summary>The hard currency that finishes the running craft now.</summary>
    public int FinishPrice(CraftSubGSH craft) =>
        Config.GetCH<CurrencyCH>().ConvertTimerToHCAmount((int)craft.RemainingTimeInS);

    /// <summary>Pays to finish a craft at once and hands it over. False when the price is not held.</summary>
    public bool TryFinishNow(CraftSubGSH craft)
    {
        if (!Grounds.m_CraftHandlers.Contains(craft) || !Wallet.TrySpend(CurrencyType.HC, FinishPrice(craft)))
            return false;
        Grounds.CreditCraft(craft);
        Saved();
        return true;
    }

    /// <summary>Takes seconds off a craft, and moves those behind it forward.</summary>
    public void Shorten(CraftSubGSH craft, int seconds)
    {
        if (!Grounds.m_CraftHandlers.Contains(craft))
            return;
        craft.AddDuration(-seconds * TimeSpan.MillisecondsPerSecond);
        Grounds.RefreshCraftTimers();
        Saved();
    }

    private static bool IsSkillRecipe(BoonType type) =>
        FamilyOf(type) is CraftFamily.RandomSkill or CraftFamily.DeluxeSkill;

    private CurrencySubGSH? Find(CurrencyType type, int subId) =>
        Wallet.GetCategoryList(type).Find(entry => entry.SubId == subId);

    /// <summary>The kind a craft makes; a sub-id of 0 stands for a skill drawn when it is queued.</summary>
    private (CurrencyType Type, int SubId)? OutputKind(BoonSubCH recipe, IReadOnlyList<CurrencySubGSH> picks)
    {
        if (IsSkillRecipe(recipe.Id))
            return PossibleOutputs(recipe, picks) is [_, ..] ? (CurrencyType.SKILL, 0) : null;
        return CraftedItem(recipe) is { } crafted ? ((CurrencyType)crafted.Id, crafted.SubId) : null;
    }

    private (CurrencyType Type, int SubId) DrawOutput(BoonSubCH recipe, IReadOnlyList<CurrencySubGSH> picks)
    {
        if (!IsSkillRecipe(recipe.Id))
            return OutputKind(recipe, picks)!.Value;
        var outputs = PossibleOutputs(recipe, picks);
        return (
            CurrencyType.SKILL,
            FamilyOf(recipe.Id) == CraftFamily.RandomSkill ? Rand.Pick(outputs).Id : Neediest(outputs).Id
        );
    }

    /// <summary>Of the squad's skills, the one whose next level is nearest.</summary>
    private PlayerSkillsSubCH Neediest(List<PlayerSkillsSubCH> skills) =>
        skills.MinBy(skill =>
            SquadSkillRecords()
                .Where(record => record.Id == skill.Id && record.Level < skill.MaxLevel)
                .Select(record =>
                    skill.GetUpgradeCostByLevel(record.Level) - Wallet.GetAmount(CurrencyType.SKILL, skill.Id)
                )
                .DefaultIfEmpty(double.MaxValue)
                .Min()
        )!;

    private IEnumerable<(CurrencyType Type, int SubId, double Amount)> Ingredients(
        BoonSubCH recipe,
        IReadOnlyList<CurrencySubGSH> picks
    ) =>
        IsSkillRecipe(recipe.Id)
            ? picks.GroupBy(pick => pick.SubId).Select(group => (CurrencyType.SKILL, group.Key, (double)group.Count()))
        : ConsumedItem(recipe) is { } consumed
            ? [((CurrencyType)consumed.Id, consumed.SubId, (double)recipe.CraftItemCost)]
        : [];

    private IEnumerable<SkillSubGSH> SquadSkillRecords() =>
        m_GlobalGSH.SelectedClub?.m_AvailablePlayers.SelectMany(player => player.Skills) ?? [];

    private IEnumerable<PlayerSkillsSubCH> SquadSkills() =>
        SquadSkillRecords().Select(skill => skill.SkillConfig).OfType<PlayerSkillsSubCH>();

    private void Saved()
    {
        UserMC.Save(true);
        OnCraftsSaved?.Invoke();
    }
}
