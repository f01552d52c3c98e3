/*
 * Photographs skills in their detail popup, boosts tooltip, upgrade cutscene, inventory and bench.
 * The recipes rest on two ways of preparing a session, both stocked by SkillsAndCraftsSave: Club
 * returns the save for recipes that open a controller of their own, while Inventory keeps the home
 * open and switches it to the inventory. The empty inventory pictures skip that stocking and set
 * currency records to zero instead. Changes to a player's skill come after stocking and before the
 * controller that shows them opens.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>A skill's details, its boosts and its upgrade; the inventory with its cards and a skill's bench.</summary>
public sealed class SkillsGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        studio.Game("Details", game => Details(game, canUpgrade: true));
        studio.Game("DetailsReadOnly", game => Details(game, canUpgrade: false));
        studio.Game("DetailsPassive", game =>
        {
            var save = Club(game);
            var player = SkillsAndCraftsSave.Striker(save);
            // Takes the first passive skill found in the squad, whoever holds it; if nobody has
            // one, the striker's defence skill stands in, so the picture can still be taken.
            var skill = save.SelectedClub!.m_AvailablePlayers.SelectMany(p => p.PassiveSkills).FirstOrDefault()
                ?? player.DefenseSkill!;
            game.Open(new SkillDetailController(skill, player, true, false));
        });
        studio.Game("DetailsTopLevel", game =>
        {
            var player = SkillsAndCraftsSave.Striker(Club(game));
            // The maximum is read from the skill's own configuration, so the picture stays at the
            // top level if that configuration changes.
            player.AttackSkill!.Level = player.AttackSkill.SkillConfig!.MaxLevel;
            game.Open(new SkillDetailController(player.AttackSkill, player, true, false));
        });
        studio.Game("Boosts", game =>
            game.Open(
                new SkillFavourabletooltipController(SkillsAndCraftsSave.Striker(Club(game)).AttackSkill!.SkillConfig!)
            )
        );
        // Cutscene returns after 0.05 seconds, so these 8 frames follow the animation from near
        // its start; "UpgradeEnd" waits 4 seconds instead to show how it finishes.
        studio.Take("UpgradeStrip", (game, path) =>
        {
            Cutscene(game.Start());
            game.Strip(path, frames: 8, seconds: 2.8);
        });
        studio.Game("UpgradeEnd", game => Cutscene(game).Wait(4));
        studio.Game("Inventory", game => Inventory(game).Wait(1));
        studio.Game("InventoryOverlay", game =>
        {
            Inventory(game).Wait(1);
            // The card's name holds the skill's id, so the striker is looked up again in the
            // session's save, as Inventory returns only the session.
            game.Tap($"Item_SKILL_{SkillsAndCraftsSave.Striker(game.GetGSH<GlobalGSH>()).AttackSkill!.Id}");
            game.Wait(1);
        });
        studio.Game("InventoryKeys", game =>
        {
            Inventory(game).Wait(1);
            game.Tap("TabKeys");
            game.Wait(2);
        });
        studio.Game("InventoryEmpty", game =>
        {
            game.Loaded().Cleared();
            // Sets each currency record to zero and adds no stock, whereas "InventoryEmptyTab"
            // clears the chest keys alone and then opens their tab.
            HomeScenes.Open(game, SkillsAndCraftsSave.Level, save =>
                save.User.Currency.m_CurrencyHandlers.ForEach(record => record.SetAmount(0))
            );
            game.Stage.Run(() => game.Screen<HomeController>()!.SwitchView(FooterButtonType.INVENTORY));
            game.Wait(2);
        });
        studio.Game("InventorySigning", game =>
        {
            Inventory(game).Wait(1);
            game.Tap("TabSigning");
            game.Wait(2);
        });
        studio.Game("InventoryEmptyTab", game =>
        {
            game.Loaded().Cleared();
            HomeScenes.Open(game, SkillsAndCraftsSave.Level, save =>
                save.User.Currency.GetCategoryList(CurrencyType.CHEST_KEY).ForEach(record => record.SetAmount(0))
            );
            game.Stage.Run(() => game.Screen<HomeController>()!.SwitchView(FooterButtonType.INVENTORY));
            game.Wait(2);
            game.Tap("TabKeys");
            game.Wait(0.4);
        });
        studio.Game("Bench", game =>
        {
            var save = Club(game);
            game.Open(new InventorySkillController(SkillsAndCraftsSave.Striker(save).AttackSkill!.Id, true));
        });
        studio.Game("BenchNobody", game =>
        {
            var save = Club(game);
            // Picks the first skill with a display order of zero or more that no squad player has,
            // compared by id. The squad must be stocked by then, and First throws if somebody has
            // each candidate.
            var nobody = game.GetCH<PlayerCH>()
                .m_PlayerSkillsHandler.First(skill =>
                    skill.InventoryDisplayOrder >= 0
                    && !save.SelectedClub!.m_AvailablePlayers.Any(p => p.Skills.Any(s => s.Id == skill.Id))
                );
            game.Open(new InventorySkillController(nobody.Id, false));
        });
    }

    /// <summary>
    /// Stocks the save through the home's opening, then clears the session again, a step Inventory
    /// leaves out because it needs the home to stay.
    /// </summary>
    private static GlobalGSH Club(GameSession game)
    {
        game.Loaded().Cleared();
        var save = game.GetGSH<GlobalGSH>();
        HomeScenes.Open(game, SkillsAndCraftsSave.Level, stocked => SkillsAndCraftsSave.Stock(game, stocked));
        game.Cleared();
        return save;
    }

    private static void Details(GameSession game, bool canUpgrade)
    {
        var player = SkillsAndCraftsSave.Striker(Club(game));
        game.Open(new SkillDetailController(player.AttackSkill!, player, canUpgrade, false));
    }

    /// <summary>
    /// The level is raised before the controller is built, so a skill at level 3 enters the
    /// cutscene already at 4.
    /// </summary>
    private static GameSession Cutscene(GameSession game)
    {
        var player = SkillsAndCraftsSave.Striker(Club(game));
        player.AttackSkill!.Level++;
        game.Open(new SkillCutsceneController(player.AttackSkill, player, null), 0.05);
        return game;
    }

    private static GameSession Inventory(GameSession game)
    {
        game.Loaded().Cleared();
        var home = HomeScenes.Open(game, SkillsAndCraftsSave.Level, stocked =>
            SkillsAndCraftsSave.Stock(game, stocked)
        );
        game.Stage.Run(() => home.SwitchView(FooterButtonType.INVENTORY));
        return game;
    }
}
