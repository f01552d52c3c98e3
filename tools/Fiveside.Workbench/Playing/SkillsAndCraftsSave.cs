namespace Fiveside.Workbench.Playing;

/// <summary>
/// A club past its tutorial at a level where the club map is open: tokens of its squad's skills and spare ones of the
/// lowest tier, jokers, signing tokens, keys, cups for the recipes, and a craft building that makes them all.
/// </summary>
public sealed class SkillsAndCraftsSave : PreparedSave
{
    public const int Level = 12;
    public const int CraftBuildingLevel = 3;
    private const int MatchesPlayed = 30;

    /// <summary>
    /// The spare tokens the journey picks in the workshop by name (<c>Token21</c> ...): three for a lucky token and four
    /// for a squad one, all of the lowest tier, which the squad's skills are of too.
    /// </summary>
    public static readonly int[] WorkshopPicks = [14, 21, 27, 30, 34, 38];

    public override string Name => "skills-and-crafts";

    protected override void Prepare(GameSession game)
    {
        game.Loaded().Cleared();
        HomeScenes.Open(game, Level, save =>
        {
            Stock(game, save);
            // The matches behind a club this far on, which have opened the VIP offer.
            for (var match = 1; match < MatchesPlayed; match++)
                save.UserInfos.RegisterMatchFinished(match % 4 == 0 ? MatchResult.Lose : MatchResult.Win);
        });
        CheckWorkshopPicks(game.GetCH<PlayerCH>());
    }

    /// <summary>A change to the skill catalogue that takes away a pick of the journey is told here, not as a tap that fails.</summary>
    private static void CheckWorkshopPicks(PlayerCH skills)
    {
        foreach (var id in WorkshopPicks)
            if (skills.GetPlayerSkillById(id) is not { Tier: SkillTier.D, InventoryDisplayOrder: >= 0 })
                throw new WorkbenchException(
                    $"the workshop of this journey picks the tokens of skills {string.Join(", ", WorkshopPicks)}, "
                        + $"each a tier D skill of the bag, and skill {id} is "
                        + (skills.GetPlayerSkillById(id) is { } skill ? $"of tier {skill.Tier}" : "gone")
                        + ": choose the picks again from what the workshop lists"
                );
    }

    /// <summary>What the journey spends: enough tokens for one upgrade of the striker's attack skill, Quick Feet, and no more.</summary>
    public static void Stock(GameSession game, GlobalGSH save)
    {
        var (wallet, skills) = (save.User.Currency, game.GetCH<PlayerCH>());
        var striker = Striker(save);
        var attack = striker.AttackSkill!;
        (attack.Id, attack.Level) = (SkillCatalog.FirstAttackSkill, 1);
        wallet.SetAmount(
            CurrencyType.SKILL,
            skills.GetPlayerSkillById(attack.Id)!.GetUpgradeCostByLevel(attack.Level),
            attack.Id
        );
        foreach (
            var skill in skills.m_PlayerSkillsHandler.Where(skill =>
                skill is { Tier: SkillTier.D, InventoryDisplayOrder: >= 0 }
            )
        )
            if (skill.Id != attack.Id)
                wallet.Add(CurrencyType.SKILL, 4, skill.Id);
        wallet.Add(CurrencyType.JOKER_TOKEN, 2, BuiltInShop.JokerId(SkillTier.D));
        wallet.Add(CurrencyType.REQUIREMENT_TOKEN, 3, 1);
        wallet.Add(CurrencyType.REQUIREMENT_TOKEN, 1, 4);
        wallet.Add(CurrencyType.CHEST_KEY, 4, 1);
        wallet.SetAmount(CurrencyType.CUP, 120);
        wallet.SetAmount(CurrencyType.HC, 60);
        var grounds = save.User.ClubBuilding;
        foreach (var type in new[] { BuildingType.HQ, BuildingType.Craft })
            grounds.GetBuilding(type)!.Level = CraftBuildingLevel + (type == BuildingType.HQ ? 1 : 0);
        save.Ftue.FtueClubBuildingHqCompleted = true;
    }

    public static PlayerSubGSH Striker(GlobalGSH save) =>
        save.SelectedClub!.GetCurrentPlayerAtPosition(PlayerPosition.AttackerLeft)!;
}
