namespace Fiveside.Tests.Core.Assets;

using Fiveside.Tests.Game.Rules;

public sealed class ScreenVisitTests : SquadTest
{
    [Fact]
    public void EveryScreenThatTheBenchVisitsAgainLeavesNoScreenBehind()
    {
        var catalogue = new ScreenCatalogue(Game);
        Game.Cleared();
        var before = Game.Router.Screens.Count();
        var left = new List<string>();
        foreach (var type in ScreenCatalogue.Built().Where(ScreenVisits.Revisited))
        {
            if (catalogue.Make(type, out _) is not { } screen)
                continue;
            Game.Stage.Run(() => Game.Router.GoTo(screen));
            Game.Tick(2);
            // A screen may hand over to another as it closes (a cutscene to its narration); the next clearing takes that.
            Game.Cleared().Cleared();
            if (Game.Router.Screens.Count() > before)
                left.Add(
                    $"{type.Name}: {string.Join(", ", Game.Router.Screens.Skip(before).Select(s => s.GetType().Name))}"
                );
            before = Game.Router.Screens.Count();
        }
        Assert.Empty(left);
        // Screens made with made-up arguments may ask for texts the game never shows; the bench tells those.
        ContentFaults.Clear();
    }
}
