/*
 * Pictures the crafting page in its different states. Each scene calls Page, which loads a game,
 * stocks the save, changes it if asked, and only then builds the page's controller on an Easel.
 * The scenes then open a recipe, either by tapping its node on the stage or through Open, which
 * clicks a button within a given panel.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>The craft building's page: its queue, and each kind of panel opened on a recipe.</summary>
public sealed class CraftsGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        studio.Game("Idle", game => Page(game));
        studio.Game("Queue", game =>
        {
            Page(game, queue: true);
            game.Wait(1);
        });
        studio.Game("Signing", game =>
        {
            Page(game);
            game.Tap("Recipe_RequirementToken_C_Random");
            game.Wait(1);
        });
        studio.Game("Keys", game =>
        {
            Page(game);
            game.Tap("Recipe_ChestKey_2");
            game.Wait(1);
        });
        studio.Game("Random", game =>
        {
            var page = Page(game);
            Open(game, page, page.View.RandomSkillsPanel, "Recipe_SkillToken_D_Random");
            // The first three tokens are copied to a list before any click, since a click may
            // change the tree being searched. The clicks run through the stage, as the other
            // changes to the game here do.
            foreach (var token in game.Stage.Root.FindAll<RecipeItemSubView>().Take(3).ToList())
                game.Stage.Run(() => token.OnButtonClick.Invoke());
            game.Wait(1);
        });
        studio.Game("Deluxe", game =>
        {
            var page = Page(game);
            Open(game, page, page.View.DeluxeSkillsPanel, "Recipe_SkillToken_D_Deluxe");
        });
        // The timer is started through prepare, so the building is already busy when the page is
        // first built.
        studio.Game("Busy", game =>
            Page(game, prepare: save => save.User.ClubBuilding.GetBuilding(BuildingType.Craft)!.StartTimer())
        );
        studio.Game("BusyQueue", game => Page(game, queue: true, closed: true));
    }

    /// <summary>
    /// Finds the button by its node's name within one panel and clicks it directly, so its place on
    /// the screen does not matter. A recipe missing from that panel makes First throw.
    /// </summary>
    private static void Open(GameSession game, CraftBoonSubController page, CraftPanelSubView panel, string recipe)
    {
        game.Stage.Run(() => panel.CraftButtonSubViews.First(button => button.Node.Name == recipe).Clicked());
        game.Wait(1);
    }

    /// <summary>The page as the building popup would hold it, on a stocked club.</summary>
    private static CraftBoonSubController Page(
        GameSession game,
        bool queue = false,
        Action<GlobalGSH>? prepare = null,
        bool closed = false
    )
    {
        game.Loaded().Cleared();
        var save = game.GetGSH<GlobalGSH>();
        HomeScenes.Open(game, SkillsAndCraftsSave.Level, stocked => SkillsAndCraftsSave.Stock(game, stocked));
        game.Cleared();
        var crafts = game.GetMC<CraftManagementMC>();
        game.Stage.Run(() =>
        {
            // prepare runs for every page that passes it, but closed has an effect only together
            // with queue, because of the early return.
            prepare?.Invoke(save);
            if (!queue)
                return;
            crafts.TryCraft(BoonType.RequirementToken_D_Random, []);
            crafts.TryCraft(BoonType.ChestKey_2, []);
            // This recipe is paid for with chosen tokens, so up to three that the save can offer
            // are passed; the two crafts before it pass none.
            var tokens = crafts
                .ListedTokens(crafts.Recipe(BoonType.SkillToken_D_Random)!.UpgradeConfig)
                .Take(3)
                .ToList();
            crafts.TryCraft(BoonType.SkillToken_D_Random, tokens);
            // The builders may come in while crafts are queued.
            if (closed)
                save.User.ClubBuilding.GetBuilding(BuildingType.Craft)!.StartTimer();
        });
        var easel = new Easel(game, Palette.Paper);
        var page = new CraftBoonSubController(save.User.ClubBuilding.GetBuilding(BuildingType.Craft)!);
        var host = easel.Board.Add(Box().FillWidth(Space.Large, Space.Large).FillHeight(140, 140));
        // Constructing the Easel opened the SampleController fetched here. Its own Load is not
        // used because it centres a part on a point, whereas this host fills the board within
        // margins.
        game.Stage.Run(() => game.Screen<SampleController>()!.LoadDataViewSubController(page, host));
        game.Wait(1);
        return page;
    }
}
