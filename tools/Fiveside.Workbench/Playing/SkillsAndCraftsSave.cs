namespace Fiveside.Workbench.Playing;

/// <summary>
/// A club past its tutorial at a level where the club map is open: tokens of its squad's skills and spare ones of the
/// lowest tier, jokers, signing tokens, keys, cups for the recipes, and a craft building that makes them all.
/// </summary>
public sealed class SkillsAndCraftsSave : PreparedSave
{
    public const int Level = 12;
    public const int CraftBuildingLevel = 3;

    public override string Name => "skills-and-crafts";

    protected override void Prepare(GameSession game)
    {
        game.Loaded().Cleared();
        HomeScenes.Open(game, Level, save => Stock(game, save));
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
