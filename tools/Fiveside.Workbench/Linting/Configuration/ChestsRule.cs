/*
 * Checks that chests can be found, opened and drawn from. Check looks at the chests as a whole,
 * CheckChest at one chest and its categories, and CheckDraw at the types, token amounts and ids
 * within one category. At each of these stages Drawable tests the weighted lists that a draw picks
 * from.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>Every chest can be drawn, and all that it gives has a place in the wallet.</summary>
public sealed class ChestsRule : ConfigurationRule<ChestGenerationCH>
{
    private const int LastPriority = 20;

    protected override void Check(Lint lint, ChestGenerationCH handler)
    {
        var chests = handler.Data.m_Chests;
        lint.That(handler.NbTokenToUnlock > 0);
        lint.That(
            chests.Exists(chest => chest.m_ChestType == (int)ChestType.Free_Chest),
            "a new save needs a free chest"
        );
        Chest(lint, "ID_Chest_Slots_League_001");
        lint.Unique(chests.Select(chest => chest.m_ChestId));
        // A key id of -1 marks a chest without a key and is left out. The rest must be 1, 2 and 3
        // once each, in any order.
        lint.That(
            chests.Select(chest => chest.m_ChestKeyId).Where(key => key != -1).Order().SequenceEqual([1, 2, 3]),
            "keys 1 to 3 must each open one chest"
        );
        SpriteSet(lint, chests.Select(chest => chest.m_Icon));
        lint.Rows(chests, CheckChest, chest => chest.m_ChestId);
    }

    private void CheckChest(Lint lint, ChestSubCHData chest)
    {
        lint.Text(chest.m_ChestId);
        lint.That(chest.m_ChestType != (int)ChestType.League_Chest || chest.m_UnlockTime > 0);
        lint.Unique(chest.m_Ids);
        // The lists are matched to m_Ids by position, as the two dictionaries below do.
        Lists(lint, chest, name => name.Contains("Priorities") || name.Contains("Pickabilities"), chest.m_Ids.Count);
        Drawable(lint, chest.m_Quantities, chest.m_Weights);
        var priorities = chest.m_Ids.Select(id => (CurrencyType)id).Zip(chest.m_PickabilityPriorities).ToDictionary();
        var draws = priorities.Keys.Zip(chest.m_ItemPickabilities).ToDictionary();
        // The range test is evaluated first and then compared with the category test. A priority
        // of 5 passes for coins and fails for jokers, and 0 does the reverse.
        foreach (var (category, priority) in priorities)
            lint.At(category)
                .That(
                    priority is >= 1 and <= LastPriority == (category != CurrencyType.JOKER_TOKEN),
                    "only jokers have a priority outside 1 to 20"
                );
        // Strictly less, because the count includes the joker entry, whose priority must lie
        // outside the range. With 6 categories, the largest draw is 5.
        lint.That(chest.m_Quantities.Max() < priorities.Count, "it draws more categories than it has");
        lint.Rows(draws, (at, draw) => CheckDraw(at, draw.Key, draw.Value), draw => draw.Key);
        lint.In(CurrencyType.SC, draws.Keys);
        // The lookups below would throw on a missing category, so the check stops once it is
        // reported.
        if (!lint.In(CurrencyType.SKILL, draws.Keys) || !lint.In(CurrencyType.JOKER_TOKEN, draws.Keys))
            return;

        // Skills and jokers share one draw, and are told apart afterwards by id alone.
        var skills = draws[CurrencyType.SKILL].m_Ids;
        lint.Unique(skills.Concat(draws[CurrencyType.JOKER_TOKEN].m_Ids), "the list of skill and joker ids");
        lint.In(Config.GetCH<FtueCH>().ForcedSkillIdInChestUntilPsu, skills);
    }

    private void CheckDraw(Lint lint, CurrencyType category, ItemPickabilitySubCHData draw)
    {
        Drawable(lint, draw.m_TypePickedQuantities, draw.m_TypePickedWeights);
        Drawable(lint, draw.m_NbTokenPickedQuantities, draw.m_NbTokenPickedWeights);
        Drawable(lint, draw.m_Ids, draw.m_IdsWeights);
        draw.m_Ids.ForEach(id => Item(lint, category, id));
        if (category == CurrencyType.CHEST_KEY)
            return;
        // The worst cases are compared: the largest number of kinds against the ids with a
        // positive weight, and against the smallest number of tokens. With 3 kinds, 2 weighted ids
        // or a possible 2 tokens fail.
        var kinds = draw.m_TypePickedQuantities.Max();
        lint.That(kinds <= draw.m_IdsWeights.Count(weight => weight > 0), "it draws more kinds than it has candidates");
        lint.That(kinds <= draw.m_NbTokenPickedQuantities.Min(), "it draws more kinds than tokens");
    }

    private static void Drawable(Lint lint, List<int> values, List<int> weights)
    {
        // Each value needs its own weight at the same position.
        lint.Count(weights, values.Count);
        Weights(lint, weights);
    }
}
