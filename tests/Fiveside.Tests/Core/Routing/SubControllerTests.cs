/*
 * Checks the life of the parts that a screen loads into itself: when they are ready, in what order
 * they end, and what becomes of their views. A part loaded with LoadDataSubController uses a view
 * the screen already has, while LoadDataViewSubController makes one for it, and the tests follow
 * that difference to the end.
 */
namespace Fiveside.Tests.Core.Routing;

public sealed class SubControllerTests : RoutingTest
{
    [Fact]
    public void PartsAreReadyAtOnceAndGoLastFirstButStayInSightWhileTheirScreenLeaves()
    {
        var screen = Open(new Probe(Route.Over, Popup));
        var (built, made, gone) = (new Part(), new Part(), new List<SubController>());
        screen.LoadDataSubController(built, screen.View.Part);
        screen.LoadDataViewSubController(made, screen.View.Node);
        Assert.True(built.IsReady && made is { IsReady: true, View.Interactive: true });
        Assert.Same(Router.AssetManager, made.View.AssetBank);
        built.OnDestroy += gone.Add;
        made.OnDestroy += gone.Add;
        var madeView = made.View;

        screen.OnClose();
        Tick();
        Assert.Equal([made, built], gone);
        Assert.True(madeView.Node.ActiveInHierarchy);

        RunFor(0.3);
        // The view made for the part is destroyed, while the one composed into the pooled popup
        // stays with it for its next use.
        Assert.True(madeView.IsDestroyed);
        Assert.False(screen.View.Part.IsDestroyed);
    }

    [Theory]
    [InlineData("is destroyed first")]
    [InlineData("fails")]
    [InlineData("throws")]
    public void APartThatNeverGetsReadyIsDisposedOfWithoutItsCallback(string fate)
    {
        var screen = Open(new Probe());
        var (loading, view, calledBack) = ((AsyncProcessReport?)null, (PartView?)null, false);
        // In the throwing case the assignment never happens, so loading stays null and the
        // completion below is skipped.
        var part = new Part(report => loading = fate == "throws" ? throw new InvalidOperationException() : report);
        screen.LoadDataViewSubController(part, screen.View.Node, made => view = made, (_, _) => calledBack = true);

        if (fate == "is destroyed first")
            part.Destroy();
        // For the part destroyed first, this success arrives too late and must not make it ready.
        loading?.CompleteProcess(fate == "fails" ? ErrorTypes.NotFind : ErrorTypes.OK);
        Tick(2);

        Assert.Equal(fate == "throws" ? 1 : 0, ClaimExceptions().Count);
        Assert.False(calledBack || part.IsReady);
        Assert.True(part.IsDestroyed && view!.IsDestroyed);
    }

    [Fact]
    public void AViewMovedToAnotherScreenFollowsThatOne()
    {
        var (behind, front) = (Open(new Probe()), Open(new Probe(Route.Over, Popup)));
        var part = front.View.Node.Add(behind.View.Part);

        // The part looks up its new screen before the old one is switched off, so the switch must
        // no longer reach it.
        part.FindContext();
        behind.View.SwitchInteractivity(false);

        Assert.True(part.Interactive);
        Assert.Same(front.View.LocalMediator, part.LocalMediator);
    }
}
