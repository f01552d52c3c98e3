/*
 * Draws the contents of a chest and credits them to the user. GenerateChest gets its categories
 * from GetItemCategoryList, which picks by priority, then has GetItemList draw ids and token
 * amounts from weighted rules. Jokers compete with the skills in one draw and are split off
 * afterwards. A real chest goes on to AddChestContentToInventory, which pays the wallet, saves and
 * logs through a shared text builder that it clears first.
 */
using System.Text;

namespace Fiveside.Game.Rules.Chests;

public sealed partial class ChestManagementMC
{
    /// <summary>
    /// Priorities run from 1, taken first, up to this value; an id with a priority outside that
    /// range is never taken.
    /// </summary>
    private const int LowestPriority = 20;
    private readonly StringBuilder m_DebugChestGenerationInformation = new();

    /// <param name="isReal">When false nothing is credited or saved.</param>
    public ChestSubGSH GenerateChest(string chestId, bool isReal = true)
    {
        var config = m_ChestGenerationConfig.GetChestConfigById(chestId)
            ?? throw new KeyNotFoundException($"There is no chest {chestId}");
        var chest = m_GlobalGSH.User.CreateChest(chestId);
        // A category absent from the chest gives index -1, for which ElementAtOrDefault returns
        // null, and the loop skips it.
        ItemPickabilitySubCH? RuleOf(CurrencyType category) =>
            config.ItemPickabilityHandlers.ElementAtOrDefault(config.Ids.IndexOf((int)category));
        // Appends to what is there, since jokers can come with the skills and also from a category
        // of their own.
        void Put(CurrencyType category, IEnumerable<ChestContent> contents) =>
            chest.ChestContents[category] = [.. chest.ChestContents.GetValueOrDefault(category, []), .. contents];

        foreach (var category in GetItemCategoryList(config))
        {
            if (RuleOf(category) is not { } rule)
                continue;
            if (category == CurrencyType.SKILL)
            {
                var jokers = RuleOf(CurrencyType.JOKER_TOKEN);
                // An id listed in both rules counts as a skill; only ids found in the joker rule
                // alone get the true key.
                var drawn = GetItemList(rule, category, jokers)
                    .ToLookup(item => !rule.Ids.Contains(item.Id) && jokers?.Ids.Contains(item.Id) == true);
                Put(CurrencyType.SKILL, drawn[false]);
                Put(CurrencyType.JOKER_TOKEN, drawn[true]);
            }
            else if (GetItemList(rule, category, null) is var contents && contents.Sum(item => item.Amount) >= 1)
            {
                // Reached only when the amounts total at least 1, so a draw of zero tokens leaves
                // no entry.
                Put(category, contents);
            }
        }
        if (isReal)
            AddChestContentToInventory(chest);
        return chest;
    }

    /// <summary>Coins are counted in seconds of the club's income.</summary>
    public void AddChestContentToInventory(ChestSubGSH chest)
    {
        ResetDebugChestGenerationInformation();
        foreach (var (category, contents) in chest.ChestContents)
        foreach (var item in contents)
        {
            AddNewLineToDebugChestGenerationInformation(
                $"ItemCategory: {category} / ChestContent: {category} - {item.Id} - {item.Amount}"
            );
            if (
                category
                is CurrencyType.XP
                    or CurrencyType.UC
                    or CurrencyType.TP
                    or CurrencyType.ENERGY
                    or CurrencyType.UNKNOWN
            )
                continue;
            // An SC amount of 60 at an income rate of 5 pays 300; the other categories pay the
            // amount as it is.
            var unit = category == CurrencyType.SC ? Mediators.GetMC<RevenueGenerationMC>().IncomeRate : 1;
            Wallet.Add(category, item.Amount * unit, item.Id);
            if (category == CurrencyType.HC)
                Services.Get<AnalyticsTP>().CurrencyCollected(category, nameof(CurrencyItemId.Chest_HC), item.Amount);
        }
        UserMC.Save(true);
        LogDebugChestGenerationInformation();
    }

    /// <summary>
    /// Every item that opening the chest can give, by category in the chest's order: a category whose priority is ever
    /// drawn, and the jokers that come with its skill tokens; in each, the ids that have a chance to be drawn.
    /// </summary>
    public static List<(CurrencyType Type, int Id)> GetPossibleItems(ChestSubCH chestConfig)
    {
        var drawn = chestConfig
            .Ids.Where(
                (_, index) => chestConfig.PickabilityPriorities.ElementAtOrDefault(index) is >= 1 and <= LowestPriority
            )
            .Select(id => (CurrencyType)id)
            .ToList();
        if (drawn.Contains(CurrencyType.SKILL) && !drawn.Contains(CurrencyType.JOKER_TOKEN))
            drawn.Add(CurrencyType.JOKER_TOKEN);
        // Going through the chest's own ids keeps their order, and the joker category added above
        // yields nothing if the chest has no rule for it.
        return
        [
            .. chestConfig
                .Ids.Zip(chestConfig.ItemPickabilityHandlers)
                .Where(category => drawn.Contains((CurrencyType)category.First))
                .SelectMany(category =>
                    category
                        .Second.Ids.Where((_, index) => category.Second.IdsWeights.ElementAtOrDefault(index) > 0)
                        .Select(id => ((CurrencyType)category.First, id))
                ),
        ];
    }

    public static List<CurrencyType> GetItemCategoryList(ChestSubCH chestConfig) =>
        GetIndexByPriority(
                chestConfig.PickabilityPriorities,
                chestConfig.Ids,
                chestConfig.Quantities.GetRandomIntFromWeights(chestConfig.Weights)
            )
            .ConvertAll(id => (CurrencyType)id);

    /// <summary>Takes ids from priority 1 downwards; those that tie for the last places are drawn.</summary>
    public static List<int> GetIndexByPriority(List<int> pickabilityPriorities, List<int> ids, int quantity)
    {
        // With no priorities the answer is the single id 0, whatever the quantity.
        if (pickabilityPriorities.Count == 0)
            return [0];
        if (pickabilityPriorities.Count < quantity)
        {
            Log.Error(
                "ChestManagementMC - GetIndexByPriority - ERROR: Can't get this quantity of items: "
                    + $"Nb available items = {pickabilityPriorities.Count}, Nb items to get = {quantity}"
            );
            return [];
        }
        List<int> taken = [];
        for (var priority = 1; priority <= LowestPriority && taken.Count < quantity; priority++)
        {
            // Priorities pair with ids by index, so there must be at least one priority per id.
            var tied = ids.Where((_, index) => pickabilityPriorities[index] == priority).ToList();
            // With ids 10, 20, 30 at priorities 1, 2, 2 and a quantity of 2, 10 is taken outright,
            // then 20 and 30 compete for one place and one is drawn at random. A group that fits
            // whole is taken in list order.
            var allFit = taken.Count + tied.Count <= quantity;
            while (tied.Count > 0 && taken.Count < quantity)
            {
                var next = allFit ? 0 : Rand.Range(0, tied.Count);
                taken.Add(tied[next]);
                tied.RemoveAt(next);
            }
        }
        // Falls short when priorities lie outside the range; the ids taken so far are still
        // returned.
        if (taken.Count < quantity)
            Log.Error(
                $"ChestManagementMC - GetIndexByPriority - ERROR: Somethings went wrong the index priority is to hight ({LowestPriority})"
            );
        return taken;
    }

    /// <summary>Draws which items a category gives and shares its tokens out among them. Jokers are drawn with skills.</summary>
    public List<ChestContent> GetItemList(
        ItemPickabilitySubCH rule,
        CurrencyType itemCategory,
        ItemPickabilitySubCH? jokerRule
    )
    {
        var kinds = rule.TypePickedQuantities.GetRandomIntFromWeights(rule.TypePickedWeights);
        var tokens = kinds;
        // For chest keys the number drawn is the token count of a single kind: a 3 means one id
        // with 3 tokens.
        if (itemCategory == CurrencyType.CHEST_KEY)
            kinds = 1;
        else
            tokens = rule.NbTokenPickedQuantities.GetRandomIntFromWeights(rule.NbTokenPickedWeights);

        var isSkill = itemCategory == CurrencyType.SKILL;
        var candidates = CandidatesOf(rule);
        if (isSkill)
        {
            // Disabled or unknown skills stay in the list at weight 0, so the number of ids that
            // GetRandomIds checks does not shrink.
            candidates = candidates.ConvertAll(skill =>
                m_PlayerConfig.GetPlayerSkillById(skill.Id) is { Enabled: true } ? skill : skill with { Weight = 0 }
            );
            candidates.AddRange(jokerRule is null ? [] : CandidatesOf(jokerRule));
        }
        var picked = GetRandomIds(
            kinds,
            candidates.ConvertAll(item => item.Id),
            candidates.ConvertAll(item => item.Weight)
        );
        if (isSkill && picked.Count > 0)
            ForceTutorialSkill(picked);
        // A single pick takes the whole token count, even 0, which is why GenerateChest checks the
        // sum.
        if (picked is [var only])
            return [new(only, tokens)];

        var contents = picked.ConvertAll(id => new ChestContent(id, 1));
        // Weights line up with picked by index. For a forced skill that is not a candidate, Find
        // returns a default Candidate, whose cap of 0 gives weight 0, so it keeps just its first
        // token.
        var weights = picked.ConvertAll(id =>
            candidates.Find(item => item.Id == id) is { Cap: > 1 } open ? open.Weight : 0
        );
        // With 7 tokens and 3 kinds, 4 are left to share out by weight; if no pick has any weight,
        // they are dropped.
        for (var left = tokens - kinds; left > 0 && weights.Sum() > 0; left--)
            contents[weights.RandWeighted()].Amount++;
        return contents;
    }

    /// <summary>
    /// Fewer ids than wanted gives the single id 0, not a shorter draw.
    /// </summary>
    public static List<int> GetRandomIds(int typePickedQuantity, List<int> ids, List<int> idsWeights) =>
        ids.Count >= typePickedQuantity
            ? ids.GetMultipleUniqueRandomIntFromWeights(typePickedQuantity, idsWeights)
            : [0];

    /// <summary>
    /// The forced id replaces the drawn one only while the FTUE flag is unset and the check
    /// succeeds.
    /// </summary>
    public int SafeguardFtueForcedSkillIdUntilPsu(int currentId) =>
        !m_GlobalGSH.Ftue.ChestForcedSkillIdUntilPsuDone
        && Mediators.GetMC<FtueManagementMC>().CheckChestForcedSkillIdUntilPsuDone(out var forcedId)
            ? forcedId
            : currentId;

    /// <summary>
    /// A weight is required for each id, while a missing cap becomes int.MaxValue.
    /// </summary>
    private static List<Candidate> CandidatesOf(ItemPickabilitySubCH rule) =>
        [
            .. rule.Ids.Select(
                (id, index) =>
                    new Candidate(
                        id,
                        rule.IdsWeights[index],
                        index < rule.MaxTokenPerIds.Count ? rule.MaxTokenPerIds[index] : int.MaxValue
                    )
            ),
        ];

    private void ResetDebugChestGenerationInformation() => m_DebugChestGenerationInformation.Clear();

    private void AddNewLineToDebugChestGenerationInformation(string line) =>
        m_DebugChestGenerationInformation.AppendLine(line);

    private void LogDebugChestGenerationInformation() =>
        Log.Info($"<color=purple> Chest Generation Information: </color>\n{m_DebugChestGenerationInformation}");

    // When the forced skill was drawn anyway it changes places with the first pick, so that no item shows twice.
    private void ForceTutorialSkill(List<int> picked)
    {
        var first = SafeguardFtueForcedSkillIdUntilPsu(picked[0]);
        // With picks 4, 7, 9 and a forced 7, the list becomes 7, 4, 9. Index 0 or -1 needs no
        // swap: the skill is already first, or was not drawn.
        if (picked.IndexOf(first) is > 0 and var twin)
            picked[twin] = picked[0];
        picked[0] = first;
    }

    /// <summary>An item whose cap is 1 or less gets its first token and no more.</summary>
    private readonly record struct Candidate(int Id, int Weight, int Cap);
}
