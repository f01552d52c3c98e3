/*
 * Checks the recipes of the craft building, picked from its boons by their family. Check compares
 * their number and largest cost with what the enum and the panels allow, then CheckRecipe tests
 * each one. Skill recipes are judged by the skills of their tier and leave early; the others turn
 * items of one rarity into one of the next.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>
/// Every recipe of the craft building is priced, takes time, makes an item that exists from items that exist, and gives
/// back less than it takes, so that crafting is never a free source.
/// </summary>
public sealed class RecipesRule : ConfigurationRule<ClubBuildingCH>
{
    protected override void Check(Lint lint, ClubBuildingCH handler)
    {
        var recipes = handler.BoonHandlers.FindAll(boon => CraftManagementMC.FamilyOf(boon.Id) != CraftFamily.None);
        // Counts the enum values from the first recipe to the last, hence the + 1: ends at 10 and
        // 14 make five. This needs the recipes to stay together in the enum.
        lint.Count(recipes, BoonType.ChestKey_3 - BoonType.SkillToken_D_Random + 1);
        var skillRecipes = recipes.FindAll(IsSkillRecipe);
        lint.That(
            skillRecipes.Max(recipe => recipe.CraftItemCost) == CraftPanelSubView.PickPlaces,
            "the skill panels need a place for each token of their largest recipe, and no more"
        );
        lint.That(CraftManagementMC.WaitingSlots >= 7, "the queue needs a waiting slot for each kind that may queue");
        lint.Rows(recipes, (at, recipe) => CheckRecipe(at, recipe), recipe => recipe.Id);
    }

    private void CheckRecipe(Lint lint, BoonSubCH recipe)
    {
        lint.That(recipe.BuildingId == BuildingType.Craft, "a recipe belongs to the craft building");
        // Both ends are included: levels 1 to 3 give a count of 3 - 1 + 1 = 3.
        foreach (var level in Enumerable.Range(recipe.MinLevel, recipe.MaxLevel - recipe.MinLevel + 1))
        {
            lint.That(recipe.GetUpgradeCost(level) > 0, $"level {level} is free");
            lint.That(recipe.GetUpgradeDuration(level) >= 1, $"level {level} takes no time");
            lint.Sprite($"CurrencyIcon_{recipe.GetUpgradeCurrency(level)}");
        }
        lint.Sprite($"Boon_{recipe.Id}");
        // This is the rarity of what the recipe takes, and it makes rarity + 1. At 0 it takes no
        // item.
        var rarity = recipe.CraftItemRarityRequired;
        if (IsSkillRecipe(recipe))
        {
            var tier = CraftManagementMC.TierOf(recipe);
            // Disabled skills and those with a negative display order don't count towards the two
            // that a tier needs.
            var kinds = Players.m_PlayerSkillsHandler.Count(skill =>
                skill is { Enabled: true, InventoryDisplayOrder: >= 0 } && skill.Tier == tier
            );
            lint.That(tier is >= SkillTier.S and <= SkillTier.D, $"there is no tier {(int)tier}");
            lint.That(kinds >= 2, $"tier {tier} needs two skills, so that a craft can make another than it takes");
            lint.That(recipe.CraftItemCost >= 2, "one token of a tier would make one of the same tier for nothing");
            // The currency and rarity checks below apply only to chest keys and requirement
            // tokens.
            return;
        }
        var type = CraftManagementMC.GetCurrencyType(recipe.Id);
        Item(lint, type, rarity + 1);
        lint.Sprite(
            type == CurrencyType.CHEST_KEY ? $"ChestItem_CHEST_KEY_{rarity + 1}" : $"RequirementToken_{rarity + 1}"
        );
        // The first kind has no lower item to look up or compare, so the check ends here.
        if (rarity == 0)
        {
            lint.That(
                !recipe.IsActive || recipe.GetUpgradeCost(recipe.MinLevel) > 0,
                "the first kind is made from its price alone"
            );
            return;
        }
        Item(lint, type, rarity);
        lint.That(recipe.CraftItemCost >= 2, "one of a kind would become one of the next for its price alone");
        if (type == CurrencyType.REQUIREMENT_TOKEN)
        {
            var shop = Config.GetCH<ShopCH>();
            var (taken, made) = (
                shop.GetRequirementTokenSpecByType(rarity),
                shop.GetRequirementTokenSpecByType(rarity + 1)
            );
            // Compares the worth of the tokens taken with that of the one made: three at 10 each
            // may make one worth 30, but not 31. If either token has no entry in the shop, there
            // is nothing to compare.
            lint.That(
                taken is null
                    || made is null
                    || recipe.CraftItemCost * taken.NotEnoughPricePerToken >= made.NotEnoughPricePerToken,
                "what it makes is worth more than what it takes"
            );
        }
    }

    /// <summary>
    /// Both skill families follow the same rules; Check uses this for the panel size and
    /// CheckRecipe to choose its branch.
    /// </summary>
    private static bool IsSkillRecipe(BoonSubCH recipe) =>
        CraftManagementMC.FamilyOf(recipe.Id) is CraftFamily.RandomSkill or CraftFamily.DeluxeSkill;
}
