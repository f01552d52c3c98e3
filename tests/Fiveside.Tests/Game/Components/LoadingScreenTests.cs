/*
 * Checks the timing of two waiting screens: the quotes that alternate on the preload screen, and
 * the loader that ServicesMC shows while the screen is locked. Both tests drive game time with
 * Wait and read what is on show.
 */
namespace Fiveside.Tests.Game.Components;

public sealed class LoadingScreenTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QuotesTakeTurnsInTheirTwoSlotsAndNoneComesBackBeforeAllHaveBeenShown(bool ftue)
    {
        // A step that never ends keeps the screen open.
        var schedule = new ExecutionProcessHandler();
        schedule.ScheduleExecution(new(_ => { }, 0, true, false) { TimeLimit = 1000 });
        Game.Open(new PreLoadController(schedule, new AsyncProcessReport()), settleSeconds: 0.1);
        var view = Game.Stage.Root.Find<PreLoadView>()!;
        var quotes = Game.GetCH<LoadingCH>().MakeQuotesArray(ftue);
        view.ListQuotes = quotes;
        view.StartCoroutineQuote(ftue, 0);
        Game.Tick();

        var slots = view.Node.FindAll<Quote>().ToList();
        string Text(int slot) => slots[slot].Node.FindAll<Label>().First().Text;
        List<string> shown = [];
        // The first quote goes to the second slot, and then they take turns.
        for (var turn = 0; turn < quotes.Count + 1; turn++)
        {
            // The slot shown last turn must still hold its quote while the other takes the new
            // one. On turn 0 slot 0 is empty and slot 1 gets the first quote; on turn 1 they swap.
            Assert.Equal(shown.LastOrDefault() ?? "", Text(turn % 2));
            shown.Add(Text((turn + 1) % 2));
            Game.Wait(quotes[0].Duration);
        }
        var all = quotes.Select(quote => quote.QuoteTextID.Translate()).ToList();
        Assert.Equal(all.Order(), shown.Take(quotes.Count).Order());
        // With ftue set the quotes keep the array's order, and the one extra turn of the loop
        // shows the first quote coming round again.
        if (ftue)
            Assert.Equal([.. all, all[0]], shown);
    }

    [Fact]
    public void ALoaderAskedToGoBeforeItHasAppearedGoesOnceItHas()
    {
        var services = Game.GetMC<ServicesMC>();
        services.LockScreen(true);
        services.LockScreen(true);
        Game.Wait(0.5);
        Assert.Single(Game.Screens, nameof(LoaderController));

        // No frame passes between these calls. Locks are not counted: three against two unlocks
        // still end with no loader, because the last request decides.
        services.LockScreen(false);
        services.LockScreen(true);
        services.LockScreen(false);
        Game.Wait(0.5);
        Assert.DoesNotContain(nameof(LoaderController), Game.Screens);
    }
}
